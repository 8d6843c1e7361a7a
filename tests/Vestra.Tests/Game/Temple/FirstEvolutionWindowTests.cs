/*
 * Drives the first evolution window by taps after creating it directly from its template, with an
 * orc that can reach only its first form. One test reads the tree for which branch is live,
 * covered or greyed. The other two evolve the beast: through a refusal that leaves the change in
 * place, and up to the cut-scene, which a test enters by setting the state itself. Unlike the
 * level-keeping evolution, this one starts the unit at its table's level and sends its equipment
 * to storage.
 */
namespace Vestra.Tests;

/// <summary>The first evolution window and its tree, which no scene opens.</summary>
public sealed class FirstEvolutionWindowTests : IDisposable
{
    const int Orc = 500031;
    const int HighOrc = 500032;
    const int Fruit = 102;
    static readonly Vector2 LeftButton = new(-225, -18);
    static readonly Vector2 RightButton = new(105, -18);

    readonly GameHost host = GameHost.Blank();
    EvolutionWindow window = null!;

    public FirstEvolutionWindowTests()
    {
        host.OpenAccount();
        host.Recruit(Orc, 1);
        host.Train(Orc, 16, []);
        User.setMoneyHand(5000);
        User.addStorageItem(DefineData.ITEM_TYPE_ITEM, Fruit);
        host.SaveSetUp();
    }

    static UserVestraData User => UserVestraData.Get();

    /// <summary>
    /// Accepts both ids, so the lookup holds before and after the evolution, and reads the roster
    /// anew each time.
    /// </summary>
    static UnitData Beast => User.unitList.Single(unit => unit.unitId is Orc or HighOrc);

    public void Dispose() => host.Dispose();

    void Open()
    {
        window = Templates.Create<EvolutionWindow>(EvolutionWindow.TemplatePath, SampleData.Root);
        window.Init();
        window.SetSelectUnitData(Beast);
        window.Open();
        host.WaitUntil(() => window.state == EvolutionWindow.State.WAIT, "the window to wait");
    }

    [Fact]
    public void TheTreeOffersOnlyTheBranchInReachAndItsGreyedTwinTakesNoTaps()
    {
        Open();
        var tree = window.wait;
        // The filter covers a branch out of reach, so it is off on the left, whose fruit is held,
        // and on over the right.
        Assert.Equal((false, true), (tree.leftFilterJobWindow.Active, tree.rightFilterJobWindow.Active));
        // Entry 0 of each pair is the button that works and entry 1 its greyed twin; one of the
        // two is shown.
        Assert.Equal((true, false), (tree.leftClassChangeButtons[0].Active, tree.leftClassChangeButtons[1].Active));
        Assert.Equal((false, true), (tree.rightClassChangeButtons[0].Active, tree.rightClassChangeButtons[1].Active));
        Assert.Equal((true, false), (tree.leftAvailableButtons[0].Active, tree.leftAvailableButtons[1].Active));
        Assert.Null(tree.rightClassChangeButtons[1].Get<TouchBox>());

        // The stats of the form read white; only their differences from the beast's take the colour of their sign.
        var left = window.newLeftEvolutionTextList;
        // Picks the labels of one column by their x position, which leaves out the differences
        // beside them. Of the nine found, the first eight must be white.
        var values = left.Where(label => label.Node.X == -165 + EvolutionWindow.PARAM_NOW_POS_X).ToList();
        Assert.Equal(9, values.Count);
        Assert.All(values.Take(8), label => Assert.Equal(NGUILabel.COLOR_WHITE, label.colorId));
        Assert.Contains(left, label => label.uiLabel.Text.StartsWith('+') && label.colorId == NGUILabel.COLOR_GREEN);

        // A tap on the greyed side must not open the question.
        host.Tap(RightButton);
        host.Wait(0.5f);
        Assert.False(host.Shows("に進化しますか？"));

        // With neither branch in reach, both covers are on and neither working button is left.
        tree.SetAvailable(false, false);
        Assert.All([tree.leftFilterJobWindow, tree.rightFilterJobWindow], cover => Assert.True(cover.Active));
        Assert.All(
            [tree.leftClassChangeButtons[0], tree.rightClassChangeButtons[0]],
            button => Assert.False(button.Active)
        );
    }

    [Fact]
    public void AnEvolutionStartsTheUnitAnewSendsItsEquipmentToStorageAndIsKeptThoughRefused()
    {
        Beast.setEquipItem(3, DefineData.ITEM_TYPE_WEAPON, 1, 20);
        Beast.setEquipItem(4, DefineData.ITEM_TYPE_ITEM, 1, 2);
        // Saved again, because the constructor stored the account before these two items were put
        // in the beast's hands.
        host.SaveSetUp();
        // At least one bound weapon must be carried, or the count below could not show that it
        // stays out of storage.
        var bound = Beast.equipItem.Count(item => item.IsBoundWeapon);
        Assert.True(bound > 0);
        var stored = User.getStorageItemNumber();
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        Open();

        host.Tap(LeftButton);
        host.Wait(0.5f);
        Assert.True(host.Shows("ハイオークに進化しますか？"));
        host.Tap("はい");
        host.WaitUntil(() => host.CanTap("collider") || window.state == EvolutionWindow.State.WAIT, "the answer");
        for (var taps = 0; taps < 10 && window.state != EvolutionWindow.State.WAIT; taps++)
        {
            host.Wait(0.5f);
            if (host.CanTap("collider"))
                host.Tap("collider");
        }

        // The fruit's entry is gone; the sword and the salve come back as fresh entries, the bound weapon not.
        Assert.Equal(EvolutionWindow.State.WAIT, window.state);
        // The level is the new form's starting level from the unit table, not the 16 the orc was
        // trained to.
        Assert.Equal((HighOrc, UnitMasterData.Get(HighOrc).initParamLevel), (Beast.unitId, Beast.level));
        // One entry goes with the fruit and two come with the sword and the salve. A bound weapon
        // sent along would make it one more.
        Assert.Equal(stored - 1 + 2, User.getStorageItemNumber());
        // The salve was carried with a number of 2 but is stored with the number of an unused one.
        Assert.Equal(ItemData.CreateUnused(DefineData.ITEM_TYPE_ITEM, 1).number, User.storageItemList[^1].number);
        // Reads the stored data back, so the evolution is shown to be kept and not just left in
        // memory.
        UserVestraData.Get().Load(false);
        Assert.Equal(HighOrc, Beast.unitId);
        Assert.Contains("ハイオーク", host.Texts);
    }

    [Fact]
    public void AnAcceptedEvolutionTellsTheBeastByTheNameItHad()
    {
        Open();
        host.Tap(LeftButton);
        host.Wait(0.5f);
        host.Tap("はい");
        host.WaitUntil(() => window.state == EvolutionWindow.State.EVOLUTION_CONNECT, "the request");
        // The beast is already evolved while the request is under way, so the old name has to be
        // remembered for the cut-scene.
        Assert.Equal(HighOrc, Beast.unitId);
        // The local server keeps no evolution that starts a beast again at its table's level, as this window does: the
        // cut-scene is entered as an accepted answer enters it.
        window.SetState(EvolutionWindow.State.EVOLUTION_ANIMETION);
        host.WaitUntil(() => window.animeWindow.state == TempleAnimeWindow.State.ANIMETION_WAIT, "the cut-scene", 30);

        // Compared in full, because the new name ends with the old one: a search for the old name
        // would also be met by the new one.
        Assert.Equal("オークは\nハイオークに進化しました", window.animeWindow.animeResultLabel.Text);
    }
}
