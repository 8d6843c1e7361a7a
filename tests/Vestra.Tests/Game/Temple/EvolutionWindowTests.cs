/*
 * Covers evolution from the window down to the unit. The first class plays the window by taps
 * against a local account: success, refusal, shortfalls, the confirmation text and a second
 * opening for another beast, and it calls UnitEvolution directly for the equipment. The second
 * enters through the temple scene and checks the way back to the picker. Window tests follow one
 * path: Open brings the window to WAIT, a tap on the first form opens the question or a message,
 * and the window's state tells when to go on.
 */
using static Vestra.Game.EvolutionWindow2;

namespace Vestra.Tests;

/// <summary>The evolution window played by taps against the local server.</summary>
public sealed class EvolutionWindowTests : IDisposable
{
    const int Orc = 500031;
    const int HighOrc = 500032;
    const int Fruit = 102;
    const int Level = 16;
    /// <summary>
    /// The point at which the first form's panel takes a tap; the form there is entry 0 of the
    /// beast's evolution list.
    /// </summary>
    static readonly Vector2 FirstForm = new(-160, -205);

    readonly GameHost host = GameHost.Blank();
    EvolutionWindow2 window = null!;

    /// <summary>
    /// Gives the account one orc at level 16 with the silver and fruit for its first form. The
    /// saving comes last so that it includes the silver and the fruit, which are set in memory.
    /// </summary>
    public EvolutionWindowTests()
    {
        host.OpenAccount();
        host.Recruit(Orc, 1);
        host.Train(Orc, Level, []);
        User.setMoneyHand(5000);
        User.addStorageItem(DefineData.ITEM_TYPE_ITEM, Fruit);
        host.SaveSetUp();
    }

    static UserVestraData User => UserVestraData.Get();

    /// <summary>
    /// Matches the unit under its old and its new id, so the same lookup works before and after the
    /// evolution. It reads the roster each time, and Single fails unless exactly one such unit
    /// exists.
    /// </summary>
    static UnitData Beast => User.unitList.Single(unit => unit.unitId is Orc or HighOrc);

    public void Dispose() => host.Dispose();

    void Open()
    {
        // The unit is set between Init and Open, since Open fills the panels from it.
        window = Templates.Create<EvolutionWindow2>(TemplatePath, SampleData.Root);
        window.Init();
        window.selectUnitData = Beast;
        window.Open();
        host.WaitUntil(() => window.state == State.WAIT, "the window to wait");
    }

    void Evolve()
    {
        host.Tap(FirstForm);
        host.Wait(0.5f);
        host.Tap("はい");
    }

    [Fact]
    public void AnEvolutionKeepsTheLevelPaysOnceAndNamesTheBeastAsItWas()
    {
        // Read before the window opens, so the price can be taken off a known amount.
        var silver = User.getMoneyHand();
        Open();
        Evolve();
        host.WaitUntil(() => window.state == State.EVOLUTION_ANIMETION, "the cut-scene");
        // The window's own state stays on the cut-scene while the inner window tells when that has
        // ended; the wait gets a limit of 30 of its own.
        host.WaitUntil(() => window.animeWindow.state == TempleAnimeWindow.State.ANIMETION_WAIT, "its end", 30);
        // The whole text: the new form's name ends with the old one's.
        Assert.Equal("オークは\nハイオークに進化しました", window.animeWindow.animeResultLabel.Text);
        host.Tap(0, 0);
        host.WaitUntil(window.isFinish, "the window to close");

        // This window keeps the level: the orc of level 16 is a high orc of level 16.
        Assert.Equal((HighOrc, Level), (Beast.unitId, Beast.level));
        Assert.Equal(0, User.getStrorageHasNum(DefineData.ITEM_TYPE_ITEM, Fruit));
        var record = EvolutionMasterData.Instance.GetEvolutionUnitList(Orc)[0];
        Assert.Equal(silver - record.price, User.getMoneyHand());
        // Once closed after a success, the window holds no unit any more.
        Assert.Null(window.selectUnitData);
        // The silver is read from the server's reply as well, so a payment made only in the client
        // would be noticed.
        var stored = host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Reply;
        Assert.Equal(silver - record.price, stored.Child("game").Int("gold"));
    }

    [Fact]
    public void ARefusedEvolutionLeavesAllAsItWasAndASecondTryEvolvesTheUnitOfTheRoster()
    {
        var silver = User.getMoneyHand();
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        Open();
        Evolve();
        host.WaitUntil(() => host.CanTap("collider"), "the refusal");
        // Taps messages away until the window waits again. CanTap is asked each round because
        // there may be none to tap at that moment, and ten rounds keep a stuck window from looping
        // for ever.
        for (var taps = 0; taps < 10 && window.state != State.WAIT; taps++)
        {
            host.Wait(0.5f);
            if (host.CanTap("collider"))
                host.Tap("collider");
        }
        Assert.Equal(State.WAIT, window.state);

        // Unit, silver and fruit are as before the try, so what was changed ahead of the answer
        // has been undone.
        Assert.Equal((Orc, silver, 1), (Beast.unitId, User.getMoneyHand(), User.getStrorageHasNum(2, Fruit)));
        // Must be the same object and not just an equal one: a second try on a record outside the
        // roster would evolve a unit the player does not own.
        Assert.Same(Beast, window.selectUnitData);

        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        host.Wait(0.5f);
        Evolve();
        host.WaitUntil(() => window.state == State.EVOLUTION_ANIMETION, "the cut-scene");
        Assert.Equal(HighOrc, Beast.unitId);
        // The evolution alters the roster's record in place, so the window still holds the same
        // unit under its new id.
        Assert.Same(Beast, window.selectUnitData);
    }

    [Fact]
    public void ABeastWithOneFormNeverShowsTheFormsOfTheBeastBefore()
    {
        const int Seira = 19;
        const int MoonFruit = 103;
        host.Recruit(Seira, 1);
        // The orc can take either form, so that its second panel names its form.
        User.addStorageItem(DefineData.ITEM_TYPE_ITEM, MoonFruit);
        Open();
        // Entry 1 is the orc's second form. Its name is first shown to be on screen, so that its
        // absence later means something.
        var secondForm = UnitMasterData.Get(EvolutionMasterData.Instance.GetEvolutionUnitList(Orc)[1].evolUnitId);
        host.Wait(0.5f);
        Assert.Contains(host.Texts, text => text.Contains(secondForm.name));
        host.Tap(DefineData.BACK_BUTTON_POS_2.X, DefineData.BACK_BUTTON_POS_2.Y);
        host.WaitUntil(window.isFinish, "the window to close");

        // Seira is below her form's level: the detail, its message and the way back show the panels again.
        window.selectUnitData = User.getUnitData_2(Seira);
        // The same window object is opened again, so its second panel still holds the orc's form
        // unless opening clears it.
        window.Open();
        host.WaitUntil(() => window.state == State.WAIT, "the window to wait");
        host.Tap(FirstForm);
        host.Wait(0.5f);
        host.Tap(DefineData.BACK_BUTTON_POS_2.X, DefineData.BACK_BUTTON_POS_2.Y);
        host.WaitUntil(() => window.state == State.WAIT, "the window to wait again");
        host.Wait(0.5f);

        // The text and the panel's data are both checked: a name that is merely hidden could come
        // back when the panels are shown again.
        Assert.DoesNotContain(host.Texts, text => text.Contains(secondForm.name));
        Assert.Null(window.nextJob2Window.unitData);
    }

    /// <summary>
    /// With the bound weapon in slot 0, four items pass on and fit beside the new form's own
    /// weapon: 1 + 4 = 5, none over. With an ordinary weapon there, five pass on, 1 + 5 = 6, and
    /// one goes to storage.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AnEvolvedBeastKeepsItsLevelAndItsItemsButABoundWeaponAndStoresWhatItsHandsCannotHold(
        bool bound,
        int overflow
    )
    {
        // The orc's own weapon is bound to it; the evolved form brings one of its own, so five passable items leave
        // one over.
        var beast = Beast;
        // The case rests on this: if the orc's own weapon were not bound, both rows would have
        // five items to pass on.
        Assert.True(beast.equipItem[0].IsBoundWeapon);
        if (!bound)
            beast.setEquipItem(0, DefineData.ITEM_TYPE_WEAPON, 1, 20);
        (int Type, int Id, int Number)[] passable =
        [
            (DefineData.ITEM_TYPE_WEAPON, 1, 15),
            (DefineData.ITEM_TYPE_ITEM, 1, 2),
            (DefineData.ITEM_TYPE_ITEM, 2, 1),
            (DefineData.ITEM_TYPE_ITEM, 3, 1),
        ];
        // Index counts from 0, so i + 1 fills slots 1 to 4 and leaves slot 0 to the weapon chosen
        // above.
        foreach (var (i, item) in passable.Index())
            beast.setEquipItem(i + 1, item.Type, item.Id, item.Number);
        // Copied as plain values before the evolution, so later changes to the item objects cannot
        // alter what is compared.
        var carried = beast.equipItem.Where(item => !item.IsBoundWeapon).Select(Look).ToList();
        var stored = User.storageItemList.Count;

        // Called directly, so the equipment is checked without a window or a request.
        UnitEvolution.KeepingLevel(beast, EvolutionMasterData.Instance.GetEvolutionUnitList(Orc)[0]);

        Assert.Equal((HighOrc, Level), (beast.unitId, beast.level));
        var hands = beast.equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON).Select(Look).ToList();
        Assert.True(beast.equipItem[0].IsBoundWeapon);
        // Slot 0 now holds the new form's weapon, so the comparison starts at slot 1. With no
        // overflow ^0 keeps the whole list; with one, ^1 drops the last item, and the order of the
        // rest must be kept.
        Assert.Equal(carried[..^overflow], hands[1..]);
        // The fruit's stack of one went; what the hands could not hold is stored.
        Assert.Equal(stored - 1 + overflow, User.storageItemList.Count);
        if (overflow > 0)
            Assert.Equal(carried[^1], Look(User.storageItemList[^1]));
    }

    /// <summary>
    /// Reduces an item to type, id and number, so that two item objects with the same content
    /// compare as equal.
    /// </summary>
    static (int, int, int) Look(ItemData item) => (item.type, item.id, item.number);

    /// <summary>
    /// The first text is a key that the test takes apart, not something shown. "level, no item"
    /// matches both the level and the no-item branch, so the unit is short of a level and the form
    /// needs no item.
    /// </summary>
    public static TheoryData<string, string> Shortfalls =>
        new()
        {
            { "level", "進化するための\nレベルが足りません" },
            { "silver", "転職するための\n銀貨が足りません" },
            { "item", "進化するための\nアイテムがありません" },
            // A form that needs no item is never said to lack one.
            { "level, no item", "進化するための\nレベルが足りません" },
        };

    [Theory]
    [MemberData(nameof(Shortfalls))]
    public void AFormOutOfReachSaysWhatIsMissingAndSendsNothing(string shortOf, string message)
    {
        // The window reads this same row, so a change to it in the test changes what the form asks
        // for.
        var record = EvolutionMasterData.Instance.GetEvolutionUnitList(Orc)[0];
        // One level below the need, as the silver is one below the price: the nearest values that
        // must still be refused.
        if (shortOf.StartsWith("level"))
            Beast.initParam(record.needLevel - 1, false);
        if (shortOf == "silver")
            User.setMoneyHand(record.price - 1);
        if (shortOf == "item")
            User.storageItemList.Clear();
        // Storage is emptied too, so a window that still looked for an item would find none and
        // show the wrong message.
        if (shortOf.EndsWith("no item"))
            (record.itemType, User.storageItemList) = (DefineData.ITEM_TYPE_NON, []);
        // Counted before the window opens, so opening it, showing the message and going back must
        // all pass without a request.
        var requests = host.Server.Requests.Count;
        Open();

        host.Tap(FirstForm);
        host.Wait(0.5f);
        Assert.True(host.Shows(message), host.Dump());
        host.Tap(DefineData.BACK_BUTTON_POS_2.X, DefineData.BACK_BUTTON_POS_2.Y);
        host.WaitUntil(() => window.state == State.WAIT, "the window to wait again");
        Assert.Equal(requests, host.Server.Requests.Count);
        Assert.Equal(Orc, Beast.unitId);
    }

    [Fact]
    public void TheConfirmationCountsWhatTheFormNeedsOfItsOwnKind()
    {
        // A form that needs a weapon, held once in storage, beside two items of the same id in storage and a hand.
        var record = EvolutionMasterData.Instance.GetEvolutionUnitList(Orc)[0];
        (record.itemType, record.itemId) = (DefineData.ITEM_TYPE_WEAPON, 1);
        // One weapon is held. The items of id 1, in storage and in a hand, would raise the number
        // if the count went by id alone, or by id in the hands.
        User.addStorageItem(DefineData.ITEM_TYPE_WEAPON, 1);
        User.addStorageItem(DefineData.ITEM_TYPE_ITEM, 1);
        Beast.setEquipItem(4, DefineData.ITEM_TYPE_ITEM, 1, 3);
        Open();

        host.Tap(FirstForm);
        host.Wait(0.5f);
        Assert.True(host.Shows($"{WeaponMasterData.Get(1).name}を1個消費します。（1個所持）"), host.Dump());
    }
}

/// <summary>The temple's road to the evolution window and back.</summary>
public sealed class TempleEvolutionRoadTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheEvolutionMenuOpensTheWindowOnThePickedBeastAndBackLeadsToThePicker()
    {
        var beast = TempleEvolutionSample.Open(host);
        var manager = TempleSample.Manager;

        var window = TempleEvolutionSample.OpenWindow(host, beast);
        Assert.Same(beast, window.selectUnitData);
        // The window shows the evolved form's class, so it was opened with the picked beast's
        // evolution and not just with the beast.
        Assert.True(host.Shows(ClassMasterData.Get(UnitMasterData.Get(TempleEvolutionSample.Evolved).classId).name));

        host.Tap(DefineData.BACK_BUTTON_POS_2.X, DefineData.BACK_BUTTON_POS_2.Y);
        host.WaitUntil(window.isFinish, "the window to close");
        // The window being finished is not enough: the scene's manager must also have gone back to
        // the picker.
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.EVOLUTION_SELECT, "the picker");
    }

    [Fact]
    public void AnEvolutionInTheTempleComesBackToThePickerWithTheEvolvedBeast()
    {
        host.OpenAccount();
        host.Recruit(TempleEvolutionSample.Rusty, 1);
        host.Train(TempleEvolutionSample.Rusty, 17, []);
        var user = UserVestraData.Get();
        user.setMoneyHand(5000);
        user.addStorageItem(DefineData.ITEM_TYPE_ITEM, 102);
        host.SaveSetUp();
        TempleSample.OpenMenus([MenuUnlockMasterData.MenuType.CLASS_CHANGE_EVOLUTION]);
        host.LoadScene(DefineData.SCENE_CLASS_CHANGE);
        // Fetched after the scene has loaded and used to the end, so the final check also shows
        // that this record was changed in place.
        var beast = user.getUnitData_2(TempleEvolutionSample.Rusty)!;
        var window = TempleEvolutionSample.OpenWindow(host, beast);

        host.Tap(-160, -205);
        host.Wait(0.5f);
        host.Tap("はい");
        host.WaitUntil(() => window.animeWindow.state == TempleAnimeWindow.State.ANIMETION_WAIT, "the blessing", 30);
        host.Tap(0, 0);
        var manager = TempleSample.Manager;
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.EVOLUTION_SELECT, "the picker");

        Assert.Equal((TempleEvolutionSample.Evolved, 17), (beast.unitId, beast.level));
        // Gives the picker a second to build its icons before they are searched.
        host.Wait(1);
        // Nodes without an icon, and icons without a unit, give null in this chain and do not
        // match, so the whole tree can be searched.
        Assert.Contains(
            manager.unitSelectManager!.Node.Descendants(),
            node => node.Get<UnitSelectIcon>()?.unitObject?.unitData.unitId == TempleEvolutionSample.Evolved
        );
    }
}
