/*
 * Fills the grid with one page of unit tiles and handles sorting, paging and presses on them. A
 * press runs from onUnitIconClick through onUnitIconDrag to setUnitInfoWindow, where the release
 * becomes a page turn or a tap. Sorting and turning both end in pageChange, which rebuilds the
 * tiles from unitList and page. The tiles in iconList belong to the current page and are destroyed
 * with it.
 */
using static Vestra.Game.UnitSortSelectWindow;

namespace Vestra.Game;

// The tiles, their pages and their order.
public sealed partial class UiSortieUnitSelect
{
    /// <param name="id">One of <see cref="UnitSortSelectWindow"/>'s answers.</param>
    public void unitSort(int id)
    {
        // No choice leaves both the order and the page as they were.
        if (id == SortNone)
            return;
        var orders = new MySortUnitList();
        Comparison<UnitData>? order = id switch
        {
            SortEligible => orders.sortiePossible,
            SortRecent => orders.beforSortieNumber,
            SortLevel => orders.sortieParamLevel,
            SortEntry => orders.entryOrder,
            SortSorties => orders.sortieNumber,
            SortClass => orders.classOrder,
            _ => null,
        };
        // An unknown id keeps the order, yet still returns to the first page.
        if (order != null)
            unitList.Sort(order);
        page = 0;
        pageChange(0);
    }

    public void onUnitIconClick(UnitSelectIcon icon)
    {
        icon.Hold(iconList);
        drag.Press();
    }

    public void onUnitIconDrag(UnitSelectIcon icon, Vector2 delta)
    {
        // With a single page the movement is not passed on, as there is nothing to turn to.
        if (pageMax > 1)
            drag.Drag(delta);
    }

    public void setUnitInfoWindow(UnitSelectIcon icon)
    {
        GridTile.ReleaseAll(iconList);
        switch (drag.Release(pageMax))
        {
            case PageDrag.Outcome.Next:
                setState(STATE_PAGE_NEXT);
                break;
            case PageDrag.Outcome.Before:
                setState(STATE_PAGE_BEFOR);
                break;
            // A tap on an empty tile matches no case and does nothing.
            case PageDrag.Outcome.Tap when icon.unitData is { } unit:
                // The card is rebuilt unless it already shows this unit; the tap toggles the unit
                // either way.
                if (!uiUnitInfoWindow.IsAlive() || infoUnitIcon?.unitData != unit)
                    ShowCard(icon, false);
                Toggle(icon, unit);
                break;
        }
    }

    public void onPageChangeLeft(Node go) => TurnPage(STATE_PAGE_BEFOR);

    public void onPageChangeRight(Node go) => TurnPage(STATE_PAGE_NEXT);

    void TurnPage(int turning)
    {
        // The sound answers the tap even when there is just one page.
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        if (pageMax > 1)
            setState(turning);
    }

    void pageChange(int delta)
    {
        page = PageSwitch.Wrap(page + delta, pageMax);
        // The old tiles must go first: deleteIcon empties the whole list and would take the new
        // ones too.
        deleteIcon();
        createIcon();
        reloadPageText();
    }

    void reloadPageText() => pageObject.Show(page, pageMax);

    void createIcon()
    {
        var pitch = PickerTile.COLLIDER_SIZE;
        for (var place = 0; place < PAGE_DRAW_MAX; place++)
        {
            // Place 4 gives row 1, column 1: the middle column at x 0, one pitch below the first
            // row.
            var (row, column) = Math.DivRem(place, Columns);
            var (x, y) = ((column - 1) * pitch.X, baseY + FirstRowY - row * pitch.Y);
            var slot = page * PAGE_DRAW_MAX + place;
            var unit = unitList.ElementAtOrDefault(slot);
            var icon = UnitSelectIcon.CreateObject(unitIconParent, unit, x, y, nguiLabelParent);
            // Past the last unit, tiles stay visible up to the roster's capacity and are hidden
            // beyond it.
            icon.setActiveWindow(unit != null || slot < User.boxUnitMax);
            icon.uiSortieUnitSelect = this;
            iconList.Add(icon);
        }
        setSortieUnit();
    }

    void deleteIcon()
    {
        iconList.ForEach(icon => icon.destroy());
        iconList.Clear();
    }

    /// <summary>
    /// A sortie flag wins over a bar, and an empty tile matches neither pattern, so it gets no
    /// label.
    /// </summary>
    void setSortieUnit()
    {
        foreach (var icon in iconList)
            icon.setButtonLabel(
                icon.unitData switch
                {
                    { sortieFlag: true } => PickerTile.BUTTON_TYPE_SORTIE,
                    { sortieType: UnitData.SortieBarred } => PickerTile.BUTTON_TYPE_NO_SORTIE,
                    _ => PickerTile.BUTTON_TYPE_NON,
                }
            );
    }
}
