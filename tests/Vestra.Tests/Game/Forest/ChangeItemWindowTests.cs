/*
 * Plays the return of a beast to the forest through the screen: a tile is tapped, the card shows
 * the gift, a question is answered, and the farewell plays before the result. StoreABeast,
 * OpenOnTheBeast and Confirm carry out those steps in that order, and Holdings takes a snapshot of
 * the counts to compare before and after. Most of the tests drive the newer window, some call its
 * parts directly, and the last two cover the earlier window, which shares the list and the refusal
 * message. Accounts, tables and the server's options live in the host and in shared data, so each
 * test prepares its own.
 */
using static Vestra.Dev.ChangeItemPreviews;
using static Vestra.Game.DefineData;
using State = Vestra.Game.MonsterChangeItemWindow2.State;

namespace Vestra.Tests;

/// <summary>Returning a beast to the forest in the temple, by taps, against the local server.</summary>
public sealed class ChangeItemWindowTests : IDisposable
{
    const int FinestIngot = 23;
    const int Sword = 1;
    const int OrcAxe = 10001;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>A high orc at level 26, which gives the third gift, holding its own axe, a sword and a potion; stored.</summary>
    UnitData StoreABeast()
    {
        // The beast joins the opened account and is saved and sent to the server before the window
        // opens, because the return is a request that the server must be able to match with a
        // beast it knows.
        host.OpenAccount();
        var orc = Join(SampleData.Unit(HighOrc, 26));
        orc.setEquipItem(1, ITEM_TYPE_WEAPON, Sword, 40);
        orc.setEquipItem(2, ITEM_TYPE_ITEM, SampleData.Potion, 2);
        User.Save(false);
        Assert.True(host.RequestSetUp(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        return orc;
    }

    MonsterChangeItemWindow2 OpenOnTheBeast(MonsterChangeItemWindow2? window = null)
    {
        // Without a window a new one is staged. Passing one in starts that same window again, as
        // the retry after a refusal does.
        window ??= Stage();
        window.SetStateStart();
        host.Wait(1);
        host.Tap(Tile(0));
        host.WaitUntil(() => window.state == State.CHANGE_ITEM_SELECT, "the card");
        host.Wait(0.5f);
        return window;
    }

    void Confirm(MonsterChangeItemWindow2 window)
    {
        // The first button on the card is the one that asks for the return. The half second after
        // the question lets its popup settle before the answer is tapped.
        host.Tap(window.buttonList[0].buttonSp.Node);
        host.WaitText("ベスティアを森に帰しますか？");
        host.Wait(0.5f);
        host.Tap("はい");
    }

    (int Units, int Ingots, int Swords, int Potions, int Axes) Holdings() =>
        (
            User.unitList.Count,
            User.getStrorageHasNum(ITEM_TYPE_ITEM, FinestIngot),
            User.getStrorageHasNum(ITEM_TYPE_WEAPON, Sword),
            User.getStrorageHasNum(ITEM_TYPE_ITEM, SampleData.Potion),
            User.getBothAllItemCounter(ITEM_TYPE_WEAPON, OrcAxe)
        );

    [Fact]
    public void ABeastLeavesItsGiftAndItsPassableHandItemsAndATapSkipsToTheResult()
    {
        StoreABeast();
        var before = Holdings();
        var window = OpenOnTheBeast();
        var farewells = 0;
        window.onFinishItem = () => farewells++;
        Assert.Contains("極上の銀塊", host.Texts);

        Confirm(window);
        host.WaitUntil(() => window.state == State.CHANGE_ITEM_ANIME, "the farewell");
        var anime = window.animeWindow!;
        // The tap must wait for the scene to play, since earlier taps are ignored.
        host.WaitUntil(() => anime.state == MonsterChangeItemAnimeWindow.State.ANIMETION, "the farewell to play");
        host.Wait(2);
        host.Tap(0, 0);
        host.WaitText("ハイオークは森へ帰った");
        Assert.Contains("ハイオークは森へ帰った\nかわりに極上の銀塊をもらった", host.Texts);
        Assert.Equal(1, farewells);
        // The popup's message, then the gift's description.
        while (window.state == State.CHANGE_ITEM_MESSAGE)
        {
            host.Tap(0, -400);
            host.Wait(0.5f);
        }

        // The last beast has gone, so the list gives way to the message, and the window ends after it.
        host.Dismiss("森へ帰せるベスティアがいません。");
        host.WaitUntil(window.CheckFinished, "the window to end");
        // The sword and the potion go to storage while the orc's own axe is lost, which is why
        // axes are counted in storage and in hands together. The potion held with number 2 adds
        // one to the count, not two.
        var after = before with
        {
            Units = before.Units - 1,
            Ingots = before.Ingots + 1,
            Swords = before.Swords + 1,
            Potions = before.Potions + 1,
            Axes = 0,
        };
        Assert.Equal(after, Holdings());
        // Fetching the units again from the server must leave the same counts, which shows that
        // the server made the same changes as the client.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.Equal(after, Holdings());
    }

    [Fact]
    public void AFarewellWatchedToItsEndKeepsTheGiftOnScreenUntilATapAndShowsNoPopup()
    {
        StoreABeast();
        var window = OpenOnTheBeast();
        Confirm(window);
        var anime = window.animeWindow!;
        host.WaitUntil(() => anime.state == MonsterChangeItemAnimeWindow.State.LOAD, "the farewell");
        // Taps before the scene plays are ignored.
        host.Tap(0, 0);
        host.WaitUntil(() => anime.state == MonsterChangeItemAnimeWindow.State.ANIMETION_WAIT, "the end", 30);
        // Once the scene has reached its end there is nothing left to skip, so the next tap closes
        // the band instead.
        Assert.False(anime.checkSkip());
        Assert.Contains("ハイオークは森へ帰った\nかわりに極上の銀塊をもらった", host.Texts);

        host.Tap(0, 0);
        host.WaitUntil(() => window.state != State.CHANGE_ITEM_ANIME, "the band to close");
        // The text was already shown at the end of the scene, so the result popup is not created
        // on this path.
        Assert.Null(window.itemGetWindow);
        host.WaitText("森へ帰せるベスティアがいません。");
    }

    [Fact]
    public void ARefusedReturnPutsEverythingBackAndASecondTryWorks()
    {
        var orc = StoreABeast();
        var before = Holdings();
        // The server now refuses the change, so the client has to give back the beast and the
        // items.
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        var window = OpenOnTheBeast();
        Confirm(window);
        host.Dismiss("ベスティアを森へ帰せませんでした。");
        host.WaitUntil(window.CheckFinished, "the window to end");
        Assert.Equal(before, Holdings());
        // The very same object must be back in the roster, not an equal copy, so references held
        // elsewhere stay valid.
        Assert.Same(orc, User.getUnitDataDataId(orc.dataId));

        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        OpenOnTheBeast(window);
        Confirm(window);
        host.WaitUntil(() => window.state == State.CHANGE_ITEM_ANIME, "the farewell");
        Assert.Null(User.getUnitDataDataId(orc.dataId));
    }

    /// <summary>
    /// The thresholds are inclusive: level 9 still gives item 20 and level 10 already gives 21,
    /// level 19 gives 21 and level 20 gives 22. Level 30 shows that nothing follows the third tier.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(9, 20)]
    [InlineData(10, 21)]
    [InlineData(19, 21)]
    [InlineData(20, 22)]
    [InlineData(30, 22)]
    public void EachThresholdBelongsToItsOwnTier(int level, int gift)
    {
        // The window is filled by hand here and no list is opened, so SetTargetItem depends on the
        // unit and the gift record being set before it is called.
        SampleData.Load(units: 0);
        var window = Stage();
        window.selectUnitData = SampleData.Unit(Beasts[0], level);
        window.selectUnitData.level = level;
        window.changeItemMstData = ChangeItemListMasterData.Get.GetData(Beasts[0], 0);
        window.SetTargetItem();
        Assert.Equal((ITEM_TYPE_ITEM, gift), (window.targetItemType, window.targetItemId));
    }

    [Theory]
    [InlineData(2001, 500031)]
    [InlineData(2022, 500061)]
    [InlineData(2062, 500071)]
    [InlineData(2081, 500051)]
    [InlineData(2063, 500041)]
    [InlineData(2100, 500041)]
    public void AUnitWithoutARecordBorrowsTheFirstOfItsFamily(int classId, int standIn) =>
        Assert.Equal(standIn, MonsterChangeItemWindow2.StandInUnitId(classId));

    [Fact]
    public void AUnitWithoutARecordLooksLikeItsFamilyOnScreenOnly()
    {
        SampleData.Load(units: 0);
        var wraith = Join(StageUnit());
        var window = OpenOnTheBeast(Stage());

        Assert.Contains("ウィスプロード", host.Texts);
        Assert.Contains("銀塊", host.Texts);
        host.Tap("ButtonNegativeSp");
        host.WaitUntil(() => window.state == State.WAIT, "the list");
        // The borrowed looks must not leak into the unit itself, which would then be saved under
        // another name, character and class.
        Assert.Equal(("さまよう亡霊", 2061, 2061), (wraith.name, wraith.charaId, wraith.classId));
    }

    [Fact]
    public void TheFullStatusOpensFromThePanelWithoutTheHeaderAndReturnsToTheSameCard()
    {
        SampleData.Load(units: 0);
        Join(SampleData.Unit(HighOrc, 26));
        var window = OpenOnTheBeast();
        host.Tap("unitInfoButton");
        host.WaitUntil(() => window.state == State.UNIT_DETAIL_INFO, "the full status");
        host.Wait(1);
        // The header is hidden while the full status is open and has to come back with the card.
        Assert.False(window.userStatusWindow2!.Node.Active);

        // The card has a button of the same name, so the one to tap is looked up inside the status
        // window.
        host.Tap(
            host.PointOf(
                window.uiUnitDetailInfoWindow!.Node.Descendants().First(node => node.Name == "ButtonNegativeSp")
            )
        );
        host.WaitUntil(() => window.state == State.CHANGE_ITEM_SELECT, "the card again");
        host.Wait(0.5f);
        Assert.True(window.userStatusWindow2.Node.Active);
        Assert.Contains("極上の銀塊", host.Texts);
    }

    [Fact]
    public void TheTempleOpensTheWindowFromItsMenuAndTakesItsMenuBackWhenThePlayerLeaves()
    {
        TempleSample.Open(host, MenuUnlockMasterData.MenuType.MONSTER_CHANGE_ITEM);
        // The beast joins after the temple has opened but before the window is chosen, so the list
        // must read the roster when it starts.
        Join(SampleData.Unit(HighOrc, 26));
        var manager = TempleSample.Manager;
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.MAIN_MENU, "the main menu");
        host.Wait(1);
        host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_CHANGE_ITEM].buttonSp.Node);
        var window = manager.monsterChangeItemWindow;
        host.WaitUntil(() => window.state == State.WAIT, "the list");
        host.Wait(0.5f);
        Assert.Contains("アイテム化", host.Texts);
        Assert.Contains("ハイオーク", host.Texts);

        host.Tap(window.buttonList[0].buttonSp.Node);
        host.WaitUntil(() => manager.state == SceneClassChangeManager.State.MAIN_MENU, "the main menu again");
        Assert.True(window.CheckFinished());
    }

    [Fact]
    public void WithoutABeastTheMessageLeadsBackToTheMenu()
    {
        SampleData.Load(units: 3);
        var window = Stage();
        window.SetStateStart();
        host.Dismiss("森へ帰せるベスティアがいません。");
        host.WaitUntil(window.CheckFinished, "the window to end");
        // With no beast to offer, the list is never built, and no back button may be left to tap.
        Assert.Null(window.unitSelectManager);
        Assert.False(host.CanTap("ButtonNegativeSp"));
    }

    [Fact]
    public void ABeastBelowItsFirstGiftIsRefusedAndTheListComesBack()
    {
        SampleData.Load(units: 0);
        Join(SampleData.Unit(Beasts[0], 1));
        // Raises the first gift's level to 5 so that a beast at level 1 falls below it. The
        // changed rows then replace the loaded table.
        var rows = ShippedTables.Section("mst_change_item");
        ((Dictionary<string, object?>)rows[$"{Beasts[0]}"]!)["need_level_1"] = "5";
        ChangeItemListMasterData.Instance.LoadServerData(rows);
        ChangeItemListMasterData.Instance.LoadStorageData();
        var window = Stage();
        window.SetStateStart();
        host.Wait(1);
        host.Tap(Tile(0));

        host.Dismiss("森へ帰すことができません");
        host.WaitUntil(() => window.state == State.WAIT, "the list");
        Assert.Single(User.unitList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEarlierWindowReturnsABeastWithCopiesOfItsHandItemsAndNoResultPopup(bool refused)
    {
        var orc = StoreABeast();
        // Keeps hold of the potion's entry to look for it in storage afterwards.
        var potion = orc.equipItem[2];
        var before = Holdings();
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = refused };
        var window = Templates.Create<MonsterChangeItemWindow>(MonsterChangeItemWindow.TemplatePath, SampleData.Root);
        window.Init();
        window.SetStateStart();
        host.Wait(1);
        host.Tap(Tile(0));
        host.WaitText("極上の銀塊");
        host.Wait(0.5f);
        host.Tap(window.buttonList[0].buttonSp.Node);
        host.WaitText("アイテム化しますか？");
        host.Wait(0.5f);
        host.Tap("はい");
        if (refused)
        {
            host.Dismiss("ベスティアを森へ帰せませんでした。");
            host.WaitUntil(window.CheckFinished, "the window to end");
            // A refusal must leave the counts as they were, and the checks after this branch hold
            // only for a successful return.
            Assert.Equal(before, Holdings());
            return;
        }

        host.WaitUntil(() => window.state == MonsterChangeItemWindow.State.WAIT, "the list again", 30);
        Assert.Equal(
            before with
            {
                Units = before.Units - 1,
                Ingots = before.Ingots + 1,
                Swords = before.Swords + 1,
                Potions = before.Potions + 1,
                Axes = 0,
            },
            Holdings()
        );
        // The potion count has risen, yet the entry from the beast's hands is not in storage, so
        // storage received an entry of its own.
        Assert.DoesNotContain(potion, User.storageItemList);
        // No entry for the ingot may wait in the list of items got; a null list passes as well.
        Assert.Null(User.getItemList?.Find(entry => entry.itemId == FinestIngot));
    }

    [Fact]
    public void TheEarlierWindowOffersNoReturnForABeastWithoutAGift()
    {
        SampleData.Load(units: 0);
        Join(SampleData.Unit(Beasts[0], 1));
        var rows = ShippedTables.Section("mst_change_item");
        // With its row removed the beast has no gift, so the card says so and keeps a single
        // button, the one that does not confirm.
        rows.Remove($"{Beasts[0]}");
        ChangeItemListMasterData.Instance.LoadServerData(rows);
        ChangeItemListMasterData.Instance.LoadStorageData();
        var window = Templates.Create<MonsterChangeItemWindow>(MonsterChangeItemWindow.TemplatePath, SampleData.Root);
        window.Init();
        window.SetStateStart();
        host.Wait(1);
        host.Tap(Tile(0));

        host.WaitText("なし");
        Assert.Single(window.buttonList);
        Assert.False(host.CanTap("ButtonPositiveSp"));
    }
}
