/*
 * Opens the add-skill picker on a storage filled with chosen materials and drives it by taps and
 * drags. Both tests go through Open, which loads the data, spawns the layout and then the picker,
 * and waits for it to settle. One test follows the page caption and the number of shown rows; the
 * other follows a pick back to its place in the storage.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The add-skill picker by itself: its pages, its kept page, the storage's order and a drag on one page.</summary>
public sealed class HandItemPickerTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The ids run 1, 2, 3, 4 and start over, so 11 materials end with 1, 2, 3.
    /// </summary>
    HandItemSelectManager Open(int materials, int page = 0) =>
        Open([.. Enumerable.Range(0, materials).Select(i => 1 + i % 4)], page);

    HandItemSelectManager Open(int[] materials, int page = 0)
    {
        // Loading no items keeps the storage down to the given materials, so row and storage
        // positions can be compared directly.
        SampleData.Load(units: 1, items: 0);
        foreach (var id in materials)
            SampleData.Storage.Add(ItemData.CreateUnused(ITEM_TYPE_MATERIAL, id));
        WorkshopPagedList.TextLabelRootLayout().Spawn(SampleData.Root);
        var picker = HandItemSelectManager.CreateObject(SampleData.Root);
        picker.SetOpen(null, HandItemSelectManager.DRAW_TYPE_MATERIAL_ADD_SKILL, page);
        host.Wait(0.5f);
        return picker;
    }

    int ShownRows(HandItemSelectManager picker) => picker.containers.Count(row => row.IsShown);

    [Fact]
    public void ElevenMaterialsPageThreeTimesRoundAndAKeptPageBeyondTheLastShowsTheLast()
    {
        var picker = Open(materials: 11);
        Assert.Contains("1/3", host.Texts);
        host.Tap("RightButton");
        host.Tap("RightButton");
        Assert.Contains("3/3", host.Texts);
        // Eleven materials at five rows a page make 5 + 5 + 1, so the last page has a single row.
        Assert.Equal(1, ShownRows(picker));
        host.Tap("RightButton");
        Assert.Contains("1/3", host.Texts);
        Assert.Equal(5, ShownRows(picker));

        picker.SetClose();
        host.WaitUntil(picker.isFinish, "the picker to close");
        var reopened = HandItemSelectManager.CreateObject(SampleData.Root);
        reopened.SetOpen(null, HandItemSelectManager.DRAW_TYPE_MATERIAL_ADD_SKILL, 7);
        host.Wait(0.5f);
        // The page counts from zero while the caption counts from one: the kept page 7 is cut to 2
        // and reads 3/3.
        Assert.Equal(2, reopened.page);
        Assert.Contains("3/3", host.Texts);
    }

    [Fact]
    public void APickNamesTheStorageIndexAlsoAfterSortingAndADragOnOnePagePicksNothing()
    {
        // Out of the storage's order, which the sort button restores.
        var picker = Open([4, 1, 3]);
        host.Tap("CommonButton/ButtonNegativeSp");
        Assert.Equal([1, 3, 4], SampleData.Storage.Select(item => item.id));

        host.Drag(new(0, 170), new(60, 170));
        host.Wait(0.5f);
        Assert.Empty(picker.selectItemIndexList);
        Assert.Equal(0, picker.listObj.X);

        host.Tap(0, 170 - 110);
        host.WaitUntil(picker.isFinish, "the picker to close");
        var picked = Assert.Single(picker.selectItemIndexList);
        // The tap lands on the second row. After the sort the storage is 1, 3, 4, so index 1 is
        // material 3, whereas before it was material 1.
        Assert.Equal(1, picked);
        Assert.Same(picker.containers[1].itemData, SampleData.Storage[picked]);
        Assert.False(picker.IsAlive());
    }
}
