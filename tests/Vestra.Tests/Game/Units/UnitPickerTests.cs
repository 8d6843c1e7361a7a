/*
 * Exercises the paged unit picker: selecting, dragging, turning pages, locking, filtering by draw
 * type and sorting through the chooser, and the tiles and level texts it shows. Open creates a
 * picker and steps the host so that it is ready for taps, Slot turns a tile's number into a screen
 * point, and Shown reads back the units on the current page. Tests compare these with
 * SampleData.Roster, the order in which units fill the pages. A page has fifteen slots, and place
 * tiles take the first ones of page one.
 */
using static Vestra.Game.UnitSelectManager;

namespace Vestra.Tests;

public sealed class UnitPickerTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TapsSelectUpToTheMaximumAndThePickOutlivesThePicker()
    {
        SampleData.Load(units: 3);
        var picker = Open(DRAW_TYPE_CAMP, places: true);
        picker.selectIconCountMax = 2;

        // Two place tiles fill slots 0 and 1, so the three units sit in 2 to 4 and slot 5 is
        // empty. The storage in slot 0 counts towards the maximum of two: with it and the first
        // unit chosen, the tap on slot 3 is refused.
        foreach (var slot in (int[])[5, 0, 2, 3])
            host.Tap(Slot(slot));
        Assert.True(picker.selectStorageFlag);
        Assert.Equal([SampleData.Roster[0]], picker.selectUnitList);

        // Giving up the storage frees one place, and the same slot 3 is now accepted.
        host.Tap(Slot(0));
        host.Tap(Slot(3));
        Assert.False(picker.selectStorageFlag);
        Assert.Equal(SampleData.Roster[..2], picker.selectUnitList);

        picker.close();
        host.Step();
        Assert.Same(SampleData.Roster[1], picker.getSelectUnit()!.unitData);
        Assert.Empty(host.Texts);
    }

    [Theory]
    [InlineData(-14, 0, 1)]
    [InlineData(-99, 0, 0)]
    [InlineData(-101, 1, 0)]
    [InlineData(101, 2, 0)]
    public void ADragIsATapASnapBackOrAPageTurn(float distance, int page, int selected)
    {
        SampleData.Load(units: 35);
        var picker = Open(DRAW_TYPE_NORMAL);

        // Moving 14 still counts as a tap and 99 slides back without selecting, while 101 turns
        // the page. A drag to the right from page 0 wraps to the last of the three pages that 35
        // units need.
        host.Drag(Slot(1), Slot(1) + new Vector2(distance, 0));
        host.Wait(1);

        Assert.Equal((page, selected), (picker.page, picker.selectIconCount));
        Assert.Same(SampleData.Roster[page * 15], picker.iconList[0].unitData);
        // Tile 1 belongs to the middle column, whose resting X is 0, so this shows that the page
        // has come to rest in its place.
        Assert.InRange(host.PointOf(picker.iconList[1].Node).X, -2, 2);
        Assert.Contains($"{page + 1}/3", host.Texts);
    }

    [Fact]
    public void APressThatEndsOnAButtonOrInALockGivesTheScreenBack()
    {
        SampleData.Load();
        var picker = Open(DRAW_TYPE_NORMAL);

        host.Drag(Slot(14), new(242, -358));
        Assert.Equal(STATE_WAIT, picker.state);
        host.Wait(0.5f);
        // The lock falls between press and release. The selection at the end holds just unit 16,
        // which is slot 1 on the second page (15 + 1), so the interrupted press chose nothing and
        // the picker still takes taps.
        host.Press(Slot(0));
        picker.setLock();
        host.Release(Slot(0));
        host.Tap("pageButtonRight");
        host.Wait(1);
        host.Tap(Slot(1));

        Assert.Equal([SampleData.Roster[16]], picker.selectUnitList);
    }

    [Fact]
    public void PagesContinueAfterThePlaceTilesAndKeepTheSelection()
    {
        // The two place tiles leave 13 slots for units on the first page, so the last three of the
        // sixteen go to the second.
        SampleData.Load(units: 16);
        var picker = Open(DRAW_TYPE_CAMP, places: true);
        host.Tap(Slot(2));

        Turn("pageButtonRight");
        Assert.Equal(SampleData.Roster[13..], Shown(picker));
        // The tiles without a unit on this page keep their window active as well: 3 are filled,
        // but 13 are counted.
        Assert.Equal(13, picker.iconList.Count(tile => tile.windowObject.Active));

        // Turning right on the last page leads back to the first, where the unit tapped at the
        // start must still show its selection effect.
        Turn("pageButtonRight");
        Assert.Equal(SampleData.Roster[..13], Shown(picker));
        Assert.Equal(1, picker.iconList[0].effectOutObject.Require<SpriteView>().Alpha);
    }

    [Fact]
    public void RepairListsEveryRepairableUnitAfterTheStorageTile()
    {
        SampleData.Load(units: 32);
        foreach (var unit in SampleData.Roster)
        {
            // Hands are emptied first, so that just the units with an even number hold a sword
            // that can be repaired.
            unit.deleteAllHandItem();
            if (unit.dataId % 2 == 0)
                unit.setEquipItem(0, DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, 1);
        }
        var worn = SampleData.Roster.FindAll(unit => unit.dataId % 2 == 0);
        var picker = CreateObject(SampleData.Root, 0, 0, true, false, DRAW_TYPE_REPAIR, 0);

        // This picker has a single place tile, which leaves 14 slots on the first page. Turning
        // left from there wraps to the last page with the rest.
        Assert.Equal(worn[..14], Shown(picker));
        Turn("pageButtonLeft");
        Assert.Equal(worn[14..], Shown(picker));
    }

    [Fact]
    public void AnEmptyListHasOnePageAndNothingToSort()
    {
        SampleData.Load(units: 0);
        var picker = CreateObject(SampleData.Root, 0, 0, [], false, false, DRAW_TYPE_CHANGE_ITEM, 0);
        host.Step(2);

        // No units still make one page, not zero, so that the page text reads "1/1".
        Assert.Equal(1, picker.pageMax);
        Assert.DoesNotContain(picker.iconList, tile => tile.unitData != null || tile.windowObject.Active);
        Assert.Contains("1/1", host.Texts);
        Assert.False(host.CanTap("buttonUnitSort"));
    }

    [Fact]
    public void EachMonsterFamilyOpensAPage()
    {
        SampleData.Load(units: 19);
        // The 17 units of class 2000 fill two pages, and the two of class 2020 start a third,
        // although 19 units would fit on two. The picker is opened directly on page index 2, and
        // the roster's first two units are the ones found there.
        foreach (var (i, unit) in SampleData.Roster.Index())
            unit.SetClassData(i < 2 ? 2020 : 2000);
        var later = SampleData.Roster[..2];

        var picker = CreateObject(SampleData.Root, 0, 0, false, false, DRAW_TYPE_COLLECTION_MONSTER, 2);

        Assert.Equal(3, picker.pageMax);
        Assert.Equal(later, Shown(picker));
    }

    [Fact]
    public void TheChooserSortsAndRemembersButWaitsForAPageTurn()
    {
        var player = SampleData.Load();
        var picker = Open(DRAW_TYPE_NORMAL);
        host.Tap("pageButtonRight");
        // This point is the sort button's. The tap comes while the page is still turning, so the
        // chooser must not open.
        host.Tap(242, -358);
        host.Wait(1);
        Assert.False(host.Shows("レベル順"));
        Assert.InRange(host.PointOf(picker.iconList[1].Node).X, -2, 2);

        Choose("戻る");
        Assert.Equal(1, picker.page);

        // Choosing an order returns to the first page, while leaving with 戻る kept page 1. Equal
        // levels are ordered by registration.
        Choose("レベル順");
        Assert.Equal(
            SampleData.Roster.OrderByDescending(unit => unit.level).ThenBy(unit => unit.dataId).Take(15),
            Shown(picker)
        );

        var (barred, forced) = (SampleData.Roster[0], SampleData.Roster[9]);
        (barred.sortieType, forced.sortieType) = (UnitData.SortieBarred, UnitData.SortieForced);
        Choose("出撃可能順");
        // Sorting rearranges the roster itself, not just the tiles. The sortie order is applied
        // but not stored: unitSortId still names the level order chosen before.
        Assert.Equal((forced, barred), (SampleData.Roster[0], SampleData.Roster[^1]));
        Assert.Equal(UnitSortSelectWindow.SortLevel, player.unitSortId);

        void Choose(string order)
        {
            host.Tap("buttonUnitSort");
            host.Wait(0.5f);
            // The chooser lies over the tiles, so a tap where the first one stands must not select
            // it.
            host.Tap(Slot(0));
            Assert.Equal(0, picker.selectIconCount);
            Turn(order);
        }
    }

    [Fact]
    public void AnOwnerThatGoesWithoutClosingThePickerTakesItsChooserAlong()
    {
        SampleData.Load();
        var owner = new Node("owner").Spawn(SampleData.Root);
        CreateObject(owner, 0, 0, false, false, DRAW_TYPE_NORMAL, 0);
        host.Step(2);
        host.Tap("buttonUnitSort");
        host.Wait(0.5f);

        // The picker's own close is not called. The chooser and the fade behind it must disappear
        // with the owner's node all the same.
        owner.Destroy();
        host.Wait(0.5f);

        Assert.Empty(host.Texts);
        Assert.Empty(Scenes.FindAll<UnitSortSelectWindow>());
        Assert.Empty(Scenes.FindAll<NGUIFadeObject>());
    }

    [Fact]
    public void APlateOutlastsSelectionUnlessItSpeaksOfTheSortie()
    {
        SampleData.Load(units: 1).unitList[0].sortieType = UnitData.SortieForced;
        var tile = UnitSelectIcon.CreateObject(SampleData.Root, SampleData.Roster[0], 0, 0, null);
        (int Type, string? Plate)[] steps =
        [
            (PickerTile.BUTTON_TYPE_SORTIE, "textPlateForceSortie"),
            (PickerTile.BUTTON_TYPE_NON, null),
            (PickerTile.BUTTON_TYPE_EQUIP, "textPlateEquip"),
            (PickerTile.BUTTON_TYPE_SELECT, "textPlateEquip"),
            (PickerTile.BUTTON_TYPE_NON, "textPlateEquip"),
            (PickerTile.BUTTON_TYPE_WAIT, null),
        ];

        // One tile runs through all the steps, so their order matters: BUTTON_TYPE_NON removes the
        // sortie plate but leaves the equip plate, which goes only at BUTTON_TYPE_WAIT.
        foreach (var (type, plate) in steps)
        {
            tile.setButtonLabel(type);
            Assert.Equal(plate, tile.Node.Child("textPlate").Children.SingleOrDefault(each => each.Active)?.Name);
        }
    }

    [Theory]
    [InlineData(12, 15, "12 (CAP15)", NGUILabel.COLOR_WHITE)]
    [InlineData(12, 50, "12 (MAX20)", NGUILabel.COLOR_WHITE)]
    [InlineData(15, 15, "15 (CAP15)", NGUILabel.COLOR_RED)]
    [InlineData(20, 15, "20 (MAX20)", NGUILabel.COLOR_RED)]
    public void TheLevelNamesTheNearerLimit(int level, int cap, string text, int color)
    {
        // The class maximum is 20 in each case. A cap of 15 is nearer and is named, while a cap of
        // 50 gives way to MAX20. Level 15 has reached its cap and turns red; level 20 is already
        // past the cap, so the class maximum is named.
        SampleData.Load(units: 0).unitLevelMax = cap;
        var unit = SampleData.Unit(0);
        (unit.level, unit.classMstData.maxLevel) = (level, 20);

        Assert.Equal(new LevelText(text, color), LevelText.Of(unit));
    }

    /// <summary>
    /// Three columns 212 apart and rows 122 apart, counted from the top left: slot 5 is column 2 of
    /// row 1, at (212, 102).
    /// </summary>
    static Vector2 Slot(int slot) => new(slot % 3 * 212 - 212, 224 - slot / 3 * 122);

    /// <summary>
    /// Tiles without a unit are dropped, so the result can be shorter than the tile list.
    /// </summary>
    static IEnumerable<UnitData> Shown(UnitSelectManager picker) =>
        picker.iconList.Select(tile => tile.unitData).OfType<UnitData>();

    UnitSelectManager Open(int drawType, bool places = false)
    {
        var picker = CreateObject(SampleData.Root, 0, 0, places, places, drawType, 0);
        host.Step(2);
        return picker;
    }

    void Turn(string button)
    {
        host.Tap(button);
        host.Wait(1);
    }
}
