/*
 * Plays through the preparation before a battle: choosing the party, turning pages, sorting,
 * exchanging items, starting and quitting. Open prepares the sortie with a limit, after which the
 * tests tap units in the grid and read the result from the roster's flags through Chosen. Units
 * are named by their roster index throughout, which stays the same when the grid is sorted or
 * paged. Conditions on units, such as bars, forced places and wait counts, are set before Open,
 * because the first party is chosen there.
 */
namespace Vestra.Tests;

public sealed class SortieTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly SampleBattle battle = SampleBattle.Open(units: 20);

    /// <summary>
    /// Runs after the field initialisers, so the roster is loaded by then. With equal wait counts
    /// the first party is simply the first units, for example 0, 1 and 2 with a limit of 3.
    /// </summary>
    public SortieTests() => Roster.ForEach(unit => unit.logSortieWaitCount = 0);

    static List<UnitData> Roster => SampleData.Roster;

    /// <summary>
    /// Read from the roster instead of the grid, so the result comes in ascending order and does
    /// not depend on the page shown.
    /// </summary>
    static List<int> Chosen => [.. Roster.Index().Where(each => each.Item.sortieFlag).Select(each => each.Index)];

    UiSortiePrepareWindow Window => battle.uiSortiePrepareWindow;

    UiSortieUnitSelect Grid => battle.uiSortieUnitSelect;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheLimitTheForcedAndTheBarredHold()
    {
        // Unit 12 is forced, unit 0 is barred and unit 1 is passed over with its wait count of 3,
        // so 2 and 3 take the two remaining places.
        Roster[1].logSortieWaitCount = 3;
        Window.setSortieForceUnitId(Roster[12].unitId);
        Window.setSortieBanUnitId(Roster[0].unitId);
        Open();
        Assert.Equal([2, 3, 12], Chosen);
        // The forced unit leads the grid and the barred one ends it.
        Assert.Equal((Roster[12], Roster[0]), (Grid.unitList[0], Grid.unitList[^1]));

        // A forced unit cannot be dropped, and unit 4 finds the party full, so neither tap changes
        // anything.
        TapUnit(12);
        TapUnit(4);
        Assert.Equal([2, 3, 12], Chosen);
        TapUnit(2);
        TapUnit(3);
        TapUnit(4);
        Assert.True(host.Shows("2/3"));

        // The drag to the left turns to the second page and the button to the third, so both ways
        // of paging are covered.
        host.Drag(new(200, 166), new(-100, 166));
        host.Wait(1);
        host.Tap("pageButtonRight");
        host.WaitText("3/4");
        // At 2/3 a place is free, so it is not the limit that keeps unit 0 out.
        TapUnit(0);
        Assert.Equal([4, 12], Chosen);

        host.Tap("buttonUnitSort");
        host.Wait(0.5f);
        host.Tap("レベル順");
        // Sorting goes back to the first page and puts the highest level first, without touching
        // the choice.
        host.WaitText("1/4");
        Assert.Equal(Roster.Max(unit => unit.level), Grid.iconList[0].unitData!.level);
        Assert.Equal([4, 12], Chosen);
    }

    [Fact]
    public void APageTurnBegunAsTheMenuLeavesDoesNotChooseMoreUnits()
    {
        Open();
        host.Tap("交換");
        // A quarter second into the menu's departure the page button can still be hit. The grid is
        // then hidden in the middle of the turn, which is why its state stays at STATE_PAGE_NEXT.
        host.Wait(0.25f);
        host.Tap(Grid.Node.Child("pageButtonRight"));
        host.Wait(1);
        Assert.Equal((UiSortieUnitSelect.STATE_PAGE_NEXT, false), (Grid.state, Grid.Node.Active));

        host.Tap("戻る");
        host.Wait(2);
        // On return the turn is completed to page 2, but the party must not have been filled up a
        // second time.
        Assert.Equal([0, 1, 2], Chosen);
        Assert.Single(host.Texts, "3/3");
        Assert.True(host.Shows("2/4"));
    }

    [Fact]
    public void AConditionNeverFreesAUnitBarredByIdOrStandingOnAnotherSide()
    {
        var women = Roster.FindAll(unit => unit.checkSex(DefineData.SEX_TYPE_WOMAN));
        var other = Roster.Except(women).First();
        // The first two women are barred in different ways, one by her own sortieType and one by
        // her id, though both meet the condition.
        women[0].sortieType = UnitData.SortieBarred;
        Window.setSortieBanUnitId(women[1].unitId);
        battle.setSortieConditionList.AddRange([UiSortieUnitSelect.ConditionWoman, other.classId]);
        Open();
        battle.setState(GameManager_2.STATE_SORTIE_UNIT_SELECT);

        // Meeting either condition is enough, so the expected units are the women and those of the
        // other unit's class, less the two barred ones.
        var allowed = Roster.Where(unit => women.Contains(unit) || unit.classId == other.classId).Except(women[..2]);
        Assert.Equal(allowed, Roster.Where(unit => unit.sortieType == UnitData.SortieFree));
    }

    [Fact]
    public void StartingRefusesAnEmptyPartyAndWarnsOfTheUnarmed()
    {
        // Emptying the items and clearing the equipped index leaves unit 1 in the party without a
        // weapon.
        Roster[1].equipItem.ForEach(item => item.type = 0);
        Roster[1].equipItemIndex = -1;
        Open(limit: 2);
        host.Tap("button_3");
        host.WaitText($"{Roster[1].name}は\n何も装備していません。");
        host.Tap("ButtonNo");
        host.Wait(1);

        // With a limit of 2 the party is units 0 and 1, so these taps empty it.
        TapUnit(0);
        TapUnit(1);
        host.Tap("button_3");
        host.WaitText("出撃ユニットがいません");
        // Neither refused start may be counted as a sortie.
        Assert.All(Roster, unit => Assert.Equal(0, unit.logSortieCount));
    }

    // A unit this far below the foes' mean level is named before the start; a smaller gap asks as usual.
    [Theory]
    [InlineData(8, "出撃します！")]
    [InlineData(9, "はLv3です。")]
    public void StartingWarnsOfAUnitFarBelowTheFoes(int foesLevel, string asked)
    {
        (Roster[0].level, Roster[1].level) = (foesLevel, 3);
        // One foe below and one above make the mean equal foesLevel. Against level 3, a mean of 8
        // is a gap of 5 and passes, while 9 is a gap of 6 and is warned of.
        foreach (var level in new[] { foesLevel - 1, foesLevel + 1 })
        {
            var foe = UnitObject.CreateObjectSimple(SampleData.Root, SampleData.Unit(SampleUnits.Fencer, level));
            foe.InitAttribute(UnitObject.ATTRIBUTE_ENEMY);
            battle.unitList.Add(foe);
        }
        Open(limit: 2);
        host.Tap("button_3");
        host.WaitText(asked);
    }

    [Fact]
    public void AConfirmedStartIsCountedOnceWhateverIsPressedWhileItLoads()
    {
        Open();
        host.Tap("button_3");
        host.WaitText("準備はよろしいですか？");
        host.Tap("ButtonYes");
        host.WaitUntil(() => Window.state == UiSortiePrepareWindow.STATE_CLOSE);

        // Holds the load back.
        Window.StopAllTasks();
        battle.assetbundleLoadFlg = false;
        host.Tap(Window.Node.Child("buttonUnitSort"));
        // Calling the handler directly reaches it even if the button no longer takes taps.
        Window.onUnitSort(Window.Node);
        TapUnit(0);
        battle.assetbundleLoadFlg = true;
        host.WaitUntil(Window.checkFinish, timeout: 1);
        host.Wait(1);
        Assert.Equal([0, 1, 2], Chosen);
        Assert.Empty(host.Texts.Intersect(["出撃準備", "出撃枠", "ページ切替", Roster[0].name]));

        UserVestraData.Get().Load(true);
        // After reloading, unit 2, who went, has one sortie and no wait, while unit 3, who stayed
        // behind, has none and a wait of one. A second count would show as 2.
        Assert.Equal([(1, 0), (0, 1)], Roster[2..4].Select(unit => (unit.logSortieCount, unit.logSortieWaitCount)));
    }

    [Fact]
    public void TheSecondTitleBarIsTakenDownByTheMenuAndLoweredAgainAtTheStart()
    {
        // The bar is opened before the menu so that there is something to take down, and its
        // sprite orders are noted first as the level to return to.
        var sub = Window.Node.Child<UiTitleWindow>("TitleSubWindow");
        var sprites = sub.Node.Below<SpriteView>();
        var orders = sprites.ConvertAll(sprite => sprite.SortingOrder);
        sub.open();
        Open();
        Assert.Equal(UiTitleWindow.STATE_NON, sub.state);
        // While the menu is up, every sprite of the bar is raised by the same step, which keeps
        // their order among themselves.
        Assert.Equal(
            orders.Select(order => order + SortingLayer.WindowStep),
            sprites.Select(sprite => sprite.SortingOrder)
        );

        host.Tap("button_3");
        host.WaitText("準備はよろしいですか？");
        host.Tap("ButtonYes");
        host.WaitUntil(() => Window.state == UiSortiePrepareWindow.STATE_CLOSE);
        Assert.Equal(orders, sprites.Select(sprite => sprite.SortingOrder));
    }

    [Fact]
    public void AnExchangeReturnsToThePickerAndQuittingUndoesIt()
    {
        var user = UserVestraData.Get();
        // Saved first, so that quitting has a stored state to go back to.
        user.Save(true);
        var (id, free) = (Roster[0].dataId, Roster[0].getBlankHandItemNumber());
        Open();
        host.Tap("交換");
        var picker = host.WaitFor<UnitSelectManager>();
        host.Wait(1);
        host.Tap(picker.Node.GetAll<StorageSelectIcon>()[0].Node);
        host.Tap(picker.Node.GetAll<UnitSelectIcon>()[0].Node);
        host.WaitUntil(() => Window.state == UiSortiePrepareWindow.STATE_GROOMING_WAIT_2);
        // The item is put in while the exchange is open and takes up a slot. The unit is looked up
        // by id here and at the end, so the check does not depend on an object held from before.
        user.getUnitDataDataId(id)!.addHandItem(DefineData.ITEM_TYPE_ITEM, SampleData.Potion);
        host.Wait(1.5f);
        host.Tap("戻る");
        host.WaitText("交換するキャラを選んでください");
        host.Tap("戻る");

        host.Tap("撤退");
        host.WaitText("ワールドマップへ戻りますか？");
        host.Tap("ButtonYes");
        host.WaitUntil(Window.checkBackGame);
        Assert.Equal(free, user.getUnitDataDataId(id)!.getBlankHandItemNumber());
    }

    void Open(int limit = 3)
    {
        battle.PrepareSortie(limit);
        host.Wait(1);
    }

    /// <summary>
    /// The pause lets the previous tap or page turn settle. Single throws if the unit is not among
    /// the grid's icons, so turn to its page first.
    /// </summary>
    void TapUnit(int index)
    {
        host.Wait(0.5f);
        host.Tap(Grid.iconList.Single(icon => icon.unitData == Roster[index]).Node);
    }
}
