using static Vestra.Dev.HandOffSample;
using static Vestra.Game.DefineData;
using State = Vestra.Game.HandOffItemListWindow.State;
using TextIndex = Vestra.Game.ItemTradeListContainer.TextIndex;

namespace Vestra.Tests;

/// <summary>The keeper's hand-off list by taps on its rows and buttons, and what its rows say of each thing.</summary>
public sealed class HandOffListTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public HandOffListTests() => Load();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    static string Shown(NGUILabel label) => label.uiLabel.Text;

    static (string Level, string Points, string Most) Panel(HandOffItemListWindow window) =>
        (
            Shown(window.handOffItemSumWindow.labelPootLv),
            Shown(window.handOffItemSumWindow.labelPoint),
            Shown(window.handOffItemSumWindow.labelPointMax)
        );

    static bool PointsGreen(HandOffItemListWindow window) =>
        window.handOffItemSumWindow.labelPoint.colorId == NGUILabel.COLOR_GREEN;

    void Choose(HandOffItemListWindow window, params int[] rows)
    {
        foreach (var row in rows)
            host.Tap(window.containers[row].Node);
        host.Wait(0.4f);
    }

    void Confirm(HandOffItemListWindow window, string question, bool yes = true)
    {
        // Whatever was open last has let go of the screen.
        host.Wait(0.5f);
        host.Tap(window.handOffButton!.buttonSp.Node);
        host.WaitText(question);
        host.Wait(0.5f);
        host.Tap(yes ? Captions.Yes : Captions.No);
    }

    /// <summary>
    /// An unset keeper takes at most 5 points. Choices over two pages add up the table's points; refused things and
    /// choices beyond the most change nothing, though a choice can be taken back. The confirmed entries leave the
    /// storage from the last down, each logged as handed to the hunt, and the list reopens on two pages.
    /// </summary>
    [Fact]
    public void ChoicesCountUpToTheKeepersMostAndTheConfirmedEntriesLeaveLogged()
    {
        Keeper(-1, -1);
        var window = HandOffSample.Open(host);
        var labels = SampleData.Root.GetAll<NGUILabel>().Count;
        Assert.Equal(("1", "0", "5"), Panel(window));
        Assert.Equal(3, window.pageMax);
        Assert.Null(window.handOffButton);

        // The salve and the fang; then the bound sword, which the keeper refuses.
        Choose(window, 0, 2, 4);
        Assert.Equal((2, 4), (window.selectNum, window.monsterPointAfter));
        Assert.False(PointsGreen(window));
        Assert.NotNull(window.handOffButton);
        Assert.True(window.containers[2].decisionPlanSp.Node.Active);
        Assert.False(window.containers[4].decisionPlanSp.Node.Active);

        // The left button wraps to the last page; the medal there is refused, the salve after it fills the keeper.
        host.Tap(window.paging.pageButtonLeft);
        host.Tap(window.paging.pageButtonLeft);
        Assert.Equal(1, window.page);
        Choose(window, 0, 1);
        Assert.Equal((3, 5), (window.selectNum, window.monsterPointAfter));
        Assert.True(PointsGreen(window));
        Choose(window, 2);
        host.Dismiss(HandOffItemListWindow.TEXT_FULL);
        Assert.Equal(3, window.selectNum);
        // Taking one back frees the room for another.
        Choose(window, 1, 2);
        Assert.Equal((3, 5), (window.selectNum, window.monsterPointAfter));

        Confirm(window, HandOffItemListWindow.TEXT_CONFIRM);
        host.WaitUntil(window.isFinish, "the list to close");
        Assert.True(window.execHandOffFlg);
        Assert.True(window.checkHandOffPoint());
        Assert.Equal(0, window.getHuntAfterPoint());
        Assert.Equal(9, User.storageItemList.Count);
        Assert.Equal(
            [(ITEM_TYPE_ITEM, Salve), (ITEM_TYPE_MATERIAL, StrengthFang), (ITEM_TYPE_ITEM, Salve)],
            User.deleteItemList!.Select(entry => (entry.itemType, entry.itemId))
        );
        Assert.All(User.deleteItemList!, entry => Assert.Equal(DELETE_ITEM_TYPE_HUNT, entry.getType));
        Assert.Equal(
            [(ITEM_TYPE_WEAPON, IronSword), (ITEM_TYPE_ITEM, StarSilver), (ITEM_TYPE_WEAPON, KeepersSword)],
            User.storageItemList.Take(3).Select(item => (item.type, item.id))
        );

        HandOffSample.Open(host, window: window);
        Assert.Equal((2, false), (window.pageMax, window.execHandOffFlg));
        // Opening again reuses the labels of the first opening.
        Assert.Equal(labels, SampleData.Root.GetAll<NGUILabel>().Count);
    }

    /// <summary>
    /// At his most the keeper already shows the button with nothing chosen, refuses every further choice, and a
    /// confirmation hands him nothing yet counts as a hand-off; his points carried over are what lies beyond the most.
    /// </summary>
    [Theory]
    [InlineData(30, 150, 150, 0)]
    [InlineData(30, 160, 150, 10)]
    public void AKeeperAtHisMostTakesAHandOffOfNothing(int level, int points, int most, int carried)
    {
        Keeper(level, points);
        var window = HandOffSample.Open(host);
        Assert.Equal(($"{level}", $"{points}", $"{most}"), Panel(window));
        Assert.True(PointsGreen(window));
        Choose(window, 0);
        host.Dismiss(HandOffItemListWindow.TEXT_FULL);
        Confirm(window, HandOffItemListWindow.TEXT_CONFIRM);
        host.WaitUntil(window.isFinish, "the list to close");
        Assert.Equal(
            (true, true, carried),
            (window.execHandOffFlg, window.checkHandOffPoint(), window.getHuntAfterPoint())
        );
        Assert.Equal(12, User.storageItemList.Count);
        Assert.Null(User.deleteItemList);
    }

    /// <summary>
    /// Star silver of rarity 4 adds the warning to the question, a weapon alone does not; "no" keeps the choice, the
    /// sort drops every choice, and back leaves storage and log as they were.
    /// </summary>
    [Fact]
    public void TheWarningTheSortAndBackLeaveTheStorageAlone()
    {
        Keeper(30, 0);
        var window = HandOffSample.Open(host);
        Choose(window, 1);
        Confirm(window, HandOffItemListWindow.TEXT_CONFIRM, yes: false);
        host.WaitUntil(() => window.state == State.WAIT, "the list again");
        host.Wait(0.5f);
        Assert.DoesNotContain(HandOffItemListWindow.TEXT_RARE_WARNING.Trim(), string.Concat(host.Texts));
        Choose(window, 3);
        Confirm(window, HandOffItemListWindow.TEXT_CONFIRM + HandOffItemListWindow.TEXT_RARE_WARNING, yes: false);
        host.WaitUntil(() => window.state == State.WAIT, "the list again");
        host.Wait(0.5f);
        Assert.Equal((2, 10), (window.selectNum, window.monsterPointAfter));

        host.Tap(window.storageOrderButton!.buttonSp.Node);
        host.Wait(0.5f);
        Assert.Equal((0, 0, 0), (window.selectNum, window.getNum, window.monsterPointAfter));
        Assert.Null(window.handOffButton);
        Assert.DoesNotContain(window.containers, row => row.decisionPlanSp.Node.Active);

        Choose(window, 0);
        host.Tap(window.backButton!.buttonSp.Node);
        host.WaitUntil(window.isFinish, "the list to close");
        Assert.False(window.execHandOffFlg);
        Assert.Equal(12, User.storageItemList.Count);
        Assert.Null(User.deleteItemList);
    }

    /// <summary>A sideways drag from a row turns the page and chooses nothing; on a single page it does nothing.</summary>
    [Theory]
    [InlineData(12, -160, 1)]
    [InlineData(12, 160, 2)]
    [InlineData(12, -90, 0)]
    [InlineData(4, -160, 0)]
    public void ADragFromARowTurnsThePageWithoutChoosing(int entries, float distance, int page)
    {
        FillStorage(entries);
        Keeper(30, 0);
        var window = HandOffSample.Open(host);
        var from = host.PointOf(window.containers[0].Node);
        host.Drag(from, from + new Vector2(distance, 0));
        host.Wait(2);
        Assert.Equal((page, 0), (window.page, window.selectNum));
        Assert.InRange(window.listObj.X, -1, 1);
    }

    /// <summary>A unit's hands list on one page without the page bar or the sort; the hand-off empties the slot.</summary>
    [Fact]
    public void AUnitsHandsAreHandedFromItsSlots()
    {
        Keeper(30, 0);
        var unit = SampleData.Roster[0];
        unit.deleteAllHandItem();
        unit.setEquipItem(0, ITEM_TYPE_ITEM, Salve, 3);
        unit.setEquipItem(1, ITEM_TYPE_MATERIAL, StrengthFang, 1);
        var window = HandOffSample.Open(host, unit);
        Assert.False(window.pageObject.Active);
        Assert.Null(window.storageOrderButton);
        Assert.Equal(2, window.containers.Count(row => row.IsShown));
        Choose(window, 0);
        Confirm(window, HandOffItemListWindow.TEXT_CONFIRM);
        host.WaitUntil(window.isFinish, "the list to close");
        Assert.Equal([ITEM_TYPE_MATERIAL, ITEM_TYPE_NON], unit.equipItem.Take(2).Select(item => item.type));
    }

    [Fact]
    public void AnEmptyStorageSaysSoAndCloses()
    {
        FillStorage(0);
        var window = HandOffSample.Stage();
        window.Init();
        window.SetOpen(null);
        host.Dismiss(HandOffItemListWindow.TEXT_NOTHING);
        host.WaitUntil(window.isFinish, "the list to close");
        Assert.False(window.execHandOffFlg);
    }

    /// <summary>
    /// What a row writes of a thing: the uses, the points or "渡し不可" (a weapon or material by its price, an item by
    /// its points, whatever the other says) and a weapon's range.
    /// </summary>
    [Theory]
    [InlineData(ITEM_TYPE_WEAPON, IronSword, 12, "12/90", "ポイント 2", false, "1")]
    [InlineData(ITEM_TYPE_WEAPON, KeepersSword, -1, "∞", "渡し不可", true, "1")]
    [InlineData(ITEM_TYPE_WEAPON, 305, 30, "30/90", "渡し不可", true, "2")]
    [InlineData(ITEM_TYPE_WEAPON, 4, 80, "80/90", "ポイント 2", false, "1～2")]
    [InlineData(ITEM_TYPE_ITEM, Salve, 2, "2/3", "ポイント 1", false, null)]
    [InlineData(ITEM_TYPE_ITEM, Medal, 1, "1/1", "渡し不可", true, null)]
    [InlineData(ITEM_TYPE_MATERIAL, StrengthFang, 1, "", "ポイント 3", false, null)]
    public void ARowWritesUsesPointsAndRange(
        int type,
        int id,
        int uses,
        string useText,
        string value,
        bool refused,
        string? range
    )
    {
        Keeper(30, 0);
        SampleData.Storage.Clear();
        SampleData.Storage.Add(ItemData.CreateData(type, id, uses, null));
        var window = HandOffSample.Open(host);
        var row = window.containers[0];
        Assert.Equal(
            (useText, value, refused),
            (Shown(row.dicText[TextIndex.USE_NUM_VALUE]), Shown(row.dicText[TextIndex.SELL_VALUE]), row.notSellFlag)
        );
        Assert.Equal(range != null, row.dicText[TextIndex.RANGE_VALUE].Node.Active);
        if (range != null)
            Assert.Equal(range, Shown(row.dicText[TextIndex.RANGE_VALUE]));
        Choose(window, 0);
        Assert.Equal(refused ? 0 : 1, window.selectNum);
        Assert.Equal(!refused, row.decisionPlanSp.Node.Active);
    }
}
