/*
 * Divides the picker's entries into pages of 15 slots and builds the tiles of the current page
 * alone. ListEntries chooses the entries by drawType, CountPages derives pageMax from them, and
 * createIcon fills the slots. A turn changes the page number and the state first; StartTurn then
 * slides out the old tiles, and FinishTurn rebuilds the page, slides it in and returns to
 * STATE_WAIT. setPageNo wraps by pageMax, so the pages must be counted before a number is set.
 */
namespace Vestra.Game;

// Which tiles a page holds, and turning from one to another.
public sealed partial class UnitSelectManager
{
    public const int PAGE_DRAW_MAX = 15;

    const int Columns = 3;

    /// <summary>The first class of each family in the monster collection.</summary>
    public static readonly int[] monsterClassIdList = [2000, 2020, 2040, 2060, 2080, 2100, 2140];

    public int page;
    public int pageMax;
    public List<UnitSelectIcon> iconList = [];
    public StorageSelectIcon? storageSelectIcon;
    public StorageSelectIcon? garbageChuteSelectIcon;

    /// <summary>
    /// The position of slot 0, from which PlaceOf fills rows of three. Slot 4 is column 1 of row 1,
    /// so it lies at x -212 + 212 = 0 and y 224 - 122 = 102.
    /// </summary>
    float baseX = -212;
    float baseY = 224;

    IEnumerable<PickerTile> Tiles =>
        new[] { storageSelectIcon, garbageChuteSelectIcon }.OfType<PickerTile>().Concat(iconList);

    /// <summary>
    /// Counts the flags rather than the tiles, because the units on later pages stay shifted
    /// although the place tiles stand only on page 0.
    /// </summary>
    int PlaceTileCount => (storageFlag ? 1 : 0) + (garbageChuteFlag ? 1 : 0);

    /// <summary>
    /// Depends on the order of the draw type constants: those below DRAW_TYPE_REPAIR also show the
    /// unfilled places of the roster.
    /// </summary>
    bool ShowsFreePlaces => drawType < DRAW_TYPE_REPAIR;

    bool IsTurning =>
        state is STATE_PAGE_NEXT or STATE_PAGE_BEFOR or STATE_PAGE_SET or STATE_PAGE_NEXT_WAIT or STATE_PAGE_BEFOR_WAIT;

    public int getPage() => page;

    public StorageSelectIcon? getStorageSelectIcon() => storageSelectIcon;

    public StorageSelectIcon? getGarbageChuteSelectIcon() => garbageChuteSelectIcon;

    public void setPageChange(int pageNo)
    {
        if (pageNo == page)
            return;
        // Taken before setPageNo overwrites page, which the direction is judged against.
        var next = pageNo > page;
        setPageNo(pageNo);
        setState(next ? STATE_PAGE_NEXT : STATE_PAGE_BEFOR);
    }

    /// <summary>Rebuilds the current page, whatever the argument says.</summary>
    public void pageChange(int _)
    {
        // Must come first: createIcon appends to iconList and replaces the place tiles, so the old
        // tiles could no longer be reached through them.
        deleteIcon();
        createIcon();
        reloadPageText();
    }

    public void onPageChangeLeft(Node go) => Turn(false);

    public void onPageChangeRight(Node go) => Turn(true);

    /// <summary>
    /// Inserts nulls so that each family of a list sorted by class opens a page. A family with no beasts of its own is
    /// passed over, so the one after it still keeps its members together.
    /// </summary>
    public static List<UnitData?> InFamilies(List<UnitData> monsters)
    {
        List<UnitData?> entries = [];
        var family = 0;
        foreach (var monster in monsters)
        {
            // Climbs past each threshold the class has reached. From family 0, class 2045 passes
            // 2020 and 2040 but not 2060, and so lands in family 2. It never steps back, hence the
            // need for a sorted list.
            var reached = family;
            while (reached + 1 < monsterClassIdList.Length && monster.classId >= monsterClassIdList[reached + 1])
                reached++;
            if (reached != family)
            {
                // Pads to the next multiple of 15: after 17 entries, 13 nulls bring the next
                // family to index 30. An empty list or a full page gets none.
                while (entries.Count % PAGE_DRAW_MAX != 0)
                    entries.Add(null);
                family = reached;
            }
            entries.Add(monster);
        }
        return entries;
    }

    List<UnitData?> ListEntries() =>
        drawType switch
        {
            DRAW_TYPE_REPAIR => [.. unitList.Where(unit => unit.checkWeaponRepair())],
            DRAW_TYPE_COLLECTION_MONSTER => InFamilies(unitList),
            _ => [.. unitList],
        };

    void CountPages()
    {
        unitCount = ListEntries().Count + PlaceTileCount;
        // The larger number wins, so that units beyond the roster's capacity still have a page: 55
        // entries with 50 places count as 55 slots.
        var slots = ShowsFreePlaces ? Math.Max(unitCount, UserVestraData.Get().boxUnitMax) : unitCount;
        pageMax = PageSwitch.CountPages(slots, PAGE_DRAW_MAX);
    }

    /// <summary>
    /// Changes only the number and its text; the tiles remain those of the old page until
    /// pageChange runs.
    /// </summary>
    void setPageNo(int pageNo)
    {
        page = PageSwitch.Wrap(pageNo, pageMax);
        reloadPageText();
    }

    void reloadPageText() => pageObject.Show(page, pageMax);

    // A further press in the same direction only prolongs the turn under way.
    void Turn(bool next)
    {
        if (pageMax < 2)
            return;
        setPageNo(page + (next ? 1 : -1));
        var (start, wait) = next ? (STATE_PAGE_NEXT, STATE_PAGE_NEXT_WAIT) : (STATE_PAGE_BEFOR, STATE_PAGE_BEFOR_WAIT);
        // During the wait of the same direction the wait is set again, which skips the start
        // state. The other direction's wait does not match, so a press the opposite way starts a
        // turn of its own.
        setState(state == wait ? wait : start);
    }

    void StartTurn(bool next)
    {
        drag.SlideOut(next);
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        pageObject.Flash(next);
    }

    void FinishTurn(bool next)
    {
        // The page is rebuilt before the slide, so that the new tiles are the ones that come in.
        // STATE_WAIT is set last, as presses and drags count only in that state.
        pageChange(0);
        drag.SlideIn(next);
        setState(STATE_WAIT);
    }

    void deleteIcon()
    {
        foreach (var tile in Tiles)
            tile.destroy();
        // Cleared only after the loop, since Tiles reads the list and both references.
        iconList.Clear();
        storageSelectIcon = garbageChuteSelectIcon = null;
    }

    void createIcon()
    {
        // Place tiles take the first slots: with both flags the units begin at slot 2, with one
        // flag at slot 1.
        var slot = 0;
        if (page == 0 && storageFlag)
            storageSelectIcon = CreatePlaceTile(slot++, StorageSelectIcon.ICON_TYPE_STORAGE, selectStorageFlag);
        if (page == 0 && garbageChuteFlag)
            garbageChuteSelectIcon = CreatePlaceTile(
                slot++,
                StorageSelectIcon.ICON_TYPE_GARBAGE_CHUTE,
                selectGarbageChuteFlag
            );

        var entries = ListEntries();
        for (; slot < PAGE_DRAW_MAX; slot++)
        {
            // With both place tiles, page 0 holds entries 0 to 12 in slots 2 to 14, and page 1
            // starts at 15 + 0 - 2 = 13.
            var index = page * PAGE_DRAW_MAX + slot - PlaceTileCount;
            var withinCapacity = index < UserVestraData.Get().boxUnitMax;
            // A null entry becomes an unframed spacer. Past the entries, a place within the
            // capacity is drawn vacant if free places are shown and otherwise gets no tile; one
            // beyond the capacity is a spacer. With 50 places and no place tiles, the fourth page
            // can show vacancies up to index 49 and spacers from 50 to 59.
            if (index < entries.Count)
                AddTile(slot, entries[index], framed: entries[index] != null);
            else if (ShowsFreePlaces || !withinCapacity)
                AddTile(slot, null, framed: withinCapacity);
        }
    }

    (float X, float Y) PlaceOf(int slot) =>
        (baseX + PickerTile.COLLIDER_SIZE.X * (slot % Columns), baseY - PickerTile.COLLIDER_SIZE.Y * (slot / Columns));

    StorageSelectIcon CreatePlaceTile(int slot, int iconType, bool selected)
    {
        var (x, y) = PlaceOf(slot);
        var tile = StorageSelectIcon.CreateObject(unitIconParent, x, y, 0, iconType, nguiLabelParent);
        tile.setManager(this);
        // The tile is new on each rebuild, so its glow has to be restored from the flag that
        // outlived the old one.
        if (selected)
            tile.setButtonLabel(selectButtonType);
        return tile;
    }

    void AddTile(int slot, UnitData? unit, bool framed)
    {
        var (x, y) = PlaceOf(slot);
        // A null unit fails this pattern and goes to CreateObject, whose Init draws the vacant
        // look.
        var tile = unit is { hideFlag: true }
            ? UnitSelectIcon.CreateObjectHide(unitIconParent, unit, x, y, nguiLabelParent)
            : UnitSelectIcon.CreateObject(unitIconParent, unit, x, y, nguiLabelParent);
        tile.setManager(this);
        tile.setActiveWindow(framed);
        iconList.Add(tile);
        if (unit == null)
            return;
        tile.setNewFlag(unit.newFlag);
        // Goes before the selection, because ShowButtonType keeps the plate when a tile becomes
        // selected, whereas setting a plate type afterwards would put the selection glow out.
        Annotate(tile, unit);
        if (selectUnitList.Contains(unit))
            tile.setButtonLabel(selectButtonType);
    }

    void Annotate(UnitSelectIcon tile, UnitData unit)
    {
        switch (drawType)
        {
            case DRAW_TYPE_HAND_ITEM or DRAW_TYPE_CAMP or DRAW_TYPE_SHOP:
                tile.setHandItemCount();
                break;
            case DRAW_TYPE_CLASS_CHANGE:
                tile.setButtonLabel(
                    CanChangeClass(unit) ? PickerTile.BUTTON_TYPE_CLASS_CHANGE : PickerTile.BUTTON_TYPE_NO_CLASS_CHANGE
                );
                break;
            case DRAW_TYPE_EVOLUTION:
                tile.setButtonLabel(
                    CanEvolve(unit) ? PickerTile.BUTTON_TYPE_EVOLUTION : PickerTile.BUTTON_TYPE_NO_EVOLUTION
                );
                break;
            case DRAW_TYPE_EQUIP:
                tile.setButtonLabel(unit.equipState ? PickerTile.BUTTON_TYPE_EQUIP : PickerTile.BUTTON_TYPE_NO_EQUIP);
                break;
            case DRAW_TYPE_REPAIR:
                tile.setButtonLabel(UnitSelectIcon.BUTTON_TYPE_REPAIR);
                break;
            // Undoes the mark that setUnitInfo may have shown when the tile was created.
            case DRAW_TYPE_COLLECTION_CHARACTER:
                tile.setActiveTellStone(false);
                break;
        }
    }

    /// <summary>
    /// One available change is enough, and a class with no higher classes listed gives false.
    /// </summary>
    static bool CanChangeClass(UnitData unit) =>
        ClassChangeMasterData
            .Instance.GetHighClassList(unit.classId)
            .Exists(change => ClassChangeMasterData.IsAvailableClassChange(change, unit));

    static bool CanEvolve(UnitData unit) =>
        EvolutionMasterData
            .Instance.GetEvolutionUnitList(unit.unitId)
            .Exists(evolution => EvolutionMasterData.IsAvailableClassChange(evolution, unit));
}
