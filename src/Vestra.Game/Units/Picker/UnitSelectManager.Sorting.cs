/*
 * Sorts the picker's unit list and lets the player change the order through a chooser popup. A tap
 * on the sort button enters the chooser state, whose enter action opens the popup and the dimming.
 * The popup's finish callback brings the chosen id to unitSortSelect, which applies it and goes
 * back to waiting, and leaving the state lifts the dimming.
 */
using static Vestra.Game.UnitSortSelectWindow;

namespace Vestra.Game;

public sealed partial class UnitSelectManager
{
    // The monster collection's order, which the chooser does not offer.
    const int SortMonsters = 7;
    const float DimAlpha = 0.7f;

    public int sortId;

    UnitSortSelectWindow? unitSortSelectWindow;
    NGUIFadeObject? nguiFade;

    /// <summary>
    /// Draw types 2 to 5 and 8 get the temple form, which has no first button, so the eligibility
    /// order cannot be chosen there.
    /// </summary>
    int ChooserType =>
        drawType switch
        {
            DRAW_TYPE_EQUIP => WINDOW_TYPE_BUY,
            (>= DRAW_TYPE_CAMP and <= DRAW_TYPE_EVOLUTION) or DRAW_TYPE_CHANGE_ITEM => WINDOW_TYPE_TEMPLE,
            _ => WINDOW_TYPE_SORTIE,
        };

    public int getSortId() => sortId;

    public void setActiveSortButton(bool active) => unitSortButton.Node.Active = active;

    public void onUnitSort(Node go)
    {
        // Leaving a page turn halfway would strand the tiles off screen.
        if (IsTurning)
            return;
        Sfx.Decision();
        setState(STATE_SORT_SELECT_WINDOW);
    }

    public void unitSortSelect(int id)
    {
        // The popup reports only after its closing animation, so a picker that has changed state
        // meanwhile ignores the choice.
        if (state != STATE_SORT_SELECT_WINDOW)
            return;
        onButtonUnitSort(id);
        setState(STATE_WAIT);
    }

    /// <summary>Clears the selection and applies an order, which becomes the player's unless it depends on the screen.</summary>
    public void onButtonUnitSort(int id)
    {
        // The back button's id 0 comes through here too: the selection is cleared and sortId
        // becomes 0, but the list and the page stay as they are.
        initSelectState();
        unitSort(id);
        unitSortSelectWindow = null;
        if (id == SortNone)
            return;
        if (id != SortEligible)
            UserVestraData.Get().unitSortId = id;
        page = 0;
        pageChange(0);
    }

    void unitSort(int id)
    {
        sortId = id;
        var orders = new MySortUnitList();
        Comparison<UnitData>? order = id switch
        {
            SortEligible => drawType == DRAW_TYPE_EQUIP ? orders.beforEquip : orders.sortiePossible,
            SortRecent => orders.beforSortieNumber,
            SortLevel => orders.sortieParamLevelEntry,
            SortEntry => orders.entryOrder,
            SortSorties => orders.sortieNumber,
            SortClass => orders.sortieParamClassEntry,
            SortMonsters => orders.sortieParamMonsterCollection,
            _ => null,
        };
        // An id without an order leaves the list alone. List.Sort is not stable, so units that
        // compare equal may swap places.
        if (order != null)
            unitList.Sort(order);
    }

    void OpenSortChooser()
    {
        var root = GlobalData.Get().uiPanel?.Node;
        unitSortButton.Enabled = false;
        unitSortSelectWindow = UnitSortSelectWindow.CreateObject(root, ChooserType);
        unitSortSelectWindow.onFinish = unitSortSelect;
        nguiFade = NGUIFadeObject.CreateObject(root);
        nguiFade.fadeIn(WindowMotion.Time, 0, DimAlpha);
    }

    void LiftDimming()
    {
        unitSortButton.Enabled = true;
        nguiFade.IfAlive()?.fadeOut(0.2f, DimAlpha, 0);
        // Forgotten here so that Destroyed does not start a second fade-out.
        nguiFade = null;
    }
}
