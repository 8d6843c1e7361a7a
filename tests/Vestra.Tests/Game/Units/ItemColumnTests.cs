/*
 * Plays the storage, discard and send lists with a simulated pointer and checks what they show and
 * what they tell their owner. The test class is that owner: Place hands it to a column together
 * with the drag surface, and the column's calls come back through the interface methods as short
 * strings in `reports`. Comparing that list checks both the content and the order of the calls.
 * The surface is made in the constructor because Place needs it for each column.
 */
namespace Vestra.Tests;

public sealed class ItemColumnTests : IDisposable, IItemColumnOwner
{
    readonly GameHost host = GameHost.Blank();
    readonly List<string> reports = [];
    readonly DragArea surface;

    public ItemColumnTests()
    {
        SampleData.Load(items: 10);
        surface = new Node("DragArea").With<DragArea>().AtZ(DragArea.RestZ).Spawn(SampleData.Root).Require<DragArea>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheStoragePagesWithAnEmptySlotAtTheEndAndStepsBackWhenItShrinks()
    {
        var storage = OpenStorage();
        Assert.Equal(NGUILabel.COLOR_RED, storage.itemIconList[3].textItemName.colorId);

        // Ten items and the empty slot after them make eleven entries, five to a page, so turning
        // left from the first page wraps to page 3. Its first row is entry 10, the empty slot, and
        // row 1 is entry 2 * 5 + 1 = 11; a row of -1 gives -1.
        host.Tap("pageButtonLeft");
        Assert.Contains("3/3", host.Texts);
        Assert.Equal((false, 11, -1), (storage.checkItem(0), storage.getIndex(1), storage.getIndex(-1)));

        // Nine items and the empty slot fit two pages, so the column must leave the third page,
        // which is gone. Row 3 is then the ninth item and row 4 the empty slot.
        SampleData.Storage[0].type = DefineData.ITEM_TYPE_NON;
        storage.reloadItemList();
        Assert.Contains("2/2", host.Texts);
        Assert.Contains("9/20", host.Texts);
        Assert.Equal((true, false), (storage.checkItem(3), storage.checkItem(4)));

        storage.close();
        host.Wait(0.5f);
        Assert.Empty(host.Texts);
    }

    [Fact]
    public void TapsAreReportedOnlyWhileTheColumnWaits()
    {
        var storage = OpenStorage();

        // The same row is tapped twice, which selects and then cancels. After the state change
        // neither a row nor the page button may add a report.
        host.Tap(-164, -157);
        host.Tap(-164, -157);
        storage.setState(StorageWindow.STATE_NON_ACTIVE);
        host.Tap(-164, -100);
        host.Tap("pageButtonRight");

        Assert.Equal(["select 1 1", "cancel"], reports);
    }

    [Theory]
    [InlineData(164, -214)]
    [InlineData(160, -420)]
    public void ADraggedEntryFollowsThePointerAndIsDroppedEvenOnAButton(float x, float y)
    {
        var storage = OpenStorage();
        // The button lies under the second drop point, so that case shows that a button there does
        // not swallow the release.
        UiUnitCommandButton.CreateObject(SampleData.Root, UiUnitCommandButton.BUTTON_ID_DECISION, 50, -420).open(0);

        Carry(new(-164, -157), new(x, y));

        Assert.Equal(["reset", "drop 1 1"], reports);
        // The carried icon may trail the pointer, so its position is checked as a range up to the
        // drop point.
        Assert.InRange(surface.getMoveObjectX(), 50, x);
        Assert.Equal(ItemColumn.STATE_WAIT, storage.state);
        // One icon for each of the five rows: the drag has left no extra one behind.
        Assert.Equal(5, Scenes.FindAll<NGUIItemIcon>().Count);
    }

    [Fact]
    public void TheDiscardListReportsItsSideHoldsFiveAndStartsEmpty()
    {
        var garbage = Place<GarbageWindow>(GarbageWindow.Layout());
        garbage.open(true);
        host.Wait(0.5f);
        // Dragging from an empty row reports nothing, not even the reset that begins a real drag.
        Carry(new(164, -100), new(-164, -100));
        Assert.Empty(reports);

        // A negative index means that no blank is left. Each pass fills one, which ends the loop
        // at five entries.
        while (garbage.getBlankHandItemIndex() >= 0)
            garbage.addItem(DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, -1, null);
        garbage.reloadItemIcon();
        host.Tap(164, -328);
        Assert.Equal(["select 0 4"], reports);
        Assert.Equal(5, host.Texts.Count(text => text == "∞"));

        // Opened with false the list stands on the left and reports side 1 instead of 0. Reopening
        // has emptied it, yet a tap on an empty row is still reported.
        garbage.open(false);
        host.Wait(0.5f);
        host.Tap(-164, -100);
        Assert.Equal(("select 1 0", 0), (reports[^1], garbage.getItemCount()));
    }

    [Fact]
    public void TheSendListOutlastsAClosing()
    {
        var send = Place<SendItemWindow>(SendItemWindow.Layout());
        // The item goes in before the first opening and is not added again, so its name after the
        // second opening shows that closing keeps the content.
        send.addItem(DefineData.ITEM_TYPE_ITEM, SampleData.Potion, 2, null);
        send.open();
        host.WaitText("倉庫へ送るアイテム");
        send.close();
        host.WaitUntil(send.checkFinish);
        Assert.Empty(host.Texts);

        send.open();
        host.WaitText(ItemMasterData.Get(SampleData.Potion).name);
    }

    void IItemColumnOwner.itemIconSelect(NGUIItemIcon icon, int side, int row) => reports.Add($"select {side} {row}");

    void IItemColumnOwner.itemIconSelectCancel(NGUIItemIcon icon) => reports.Add("cancel");

    void IItemColumnOwner.itemIconMoveFinish(int side, int row) => reports.Add($"drop {side} {row}");

    void IItemColumnOwner.closeDetailItemWeaponWindow() { }

    void IItemColumnOwner.allItemIconSelectCancel() => reports.Add("reset");

    T Place<T>(Node layout)
        where T : ItemColumn
    {
        // Both links are set before the caller opens the column, so its first report already has
        // an owner to go to.
        var column = layout.Spawn(SampleData.Root).Require<T>();
        (column.dragArea, column.uiUnitHandItemWindow) = (surface, this);
        return column;
    }

    StorageWindow OpenStorage()
    {
        var storage = Place<StorageWindow>(StorageWindow.Layout());
        storage.open();
        host.Wait(0.5f);
        return storage;
    }

    // Gathers speed as a hand does: a slot is picked up when the pointer's step changes.
    void Carry(Vector2 from, Vector2 to)
    {
        host.Press(from);
        // The share of the way is i² / 400: 1/400 after the first move, 1/4 after the tenth and
        // all of it after the twentieth. Each step is therefore longer than the one before.
        for (var i = 1; i <= 20; i++)
            host.Move(Vector2.Lerp(from, to, i * i / 400f));
        host.Release(to);
        host.Step(2);
    }
}
