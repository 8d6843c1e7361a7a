/*
 * Turns presses, drags and releases on the tiles into page turns or selections. Press and Drag
 * feed the shared drag only in STATE_WAIT; a release enters through setUnitInfoWindow or
 * setSelectStorageFlag, and goes on to Toggle only if ReleaseIsTap reports a tap. The selection is
 * held as unit data and flags, not as tiles, so createIcon can mark the tiles again after a page
 * is rebuilt.
 */
namespace Vestra.Game;

// What the pointer does on the tiles.
public sealed partial class UnitSelectManager
{
    /// <summary>The tile of the unit selected last; deselecting it does not clear this.</summary>
    public UnitSelectIcon? selectUnitIcon;

    /// <summary>In the order of selection.</summary>
    public List<UnitData> selectUnitList = [];
    public bool selectStorageFlag;
    public bool selectGarbageChuteFlag;
    public int selectButtonType = PickerTile.BUTTON_TYPE_SELECT;
    /// <summary>
    /// Units and place tiles share this count and its limit, so a selected storage uses up the
    /// place of one unit.
    /// </summary>
    public int selectIconCount;
    public int selectIconCountMax = 1;

    /// <summary>The unit stays readable after its tile, or the whole picker, has gone.</summary>
    public UnitObject? getSelectUnit() => selectUnitIcon?.unitObject;

    public UnitSelectIcon? getSelectUnitIcon() => selectUnitIcon;

    public List<UnitData> getSelectUnitDataList() => selectUnitList;

    public bool getSelectStorageFlag() => selectStorageFlag;

    public void setSelectStorageFlag(bool flag) => selectStorageFlag = flag;

    public bool getSelectGarbageChuteFlag() => selectGarbageChuteFlag;

    public void setSelectGarbageChuteFlag(bool flag) => selectGarbageChuteFlag = flag;

    public int getSelectIconCount() => selectIconCount;

    public void setSelectIconMax(int max) => selectIconCountMax = max;

    public void setSelectButtonType(int type) => selectButtonType = type;

    public void initSelectState()
    {
        // Only the current page has tiles to reset; other pages are built later from the cleared
        // selection.
        foreach (var tile in Tiles)
            tile.setButtonLabel(PickerTile.BUTTON_TYPE_NON);
        selectUnitList.Clear();
        (selectUnitIcon, selectIconCount) = (null, 0);
        selectStorageFlag = selectGarbageChuteFlag = false;
    }

    public void onUnitIconClick(UnitSelectIcon icon) => Press(icon);

    public void onUnitIconClick(StorageSelectIcon icon) => Press(icon);

    public void onUnitIconDrag(UnitSelectIcon icon, Vector2 delta) => Drag(delta);

    public void onUnitIconDrag(StorageSelectIcon icon, Vector2 delta) => Drag(delta);

    public void setUnitInfoWindow(UnitSelectIcon icon)
    {
        // ReleaseIsTap is asked first, since a release on a tile without a unit must also end the
        // hold and may turn the page.
        if (!ReleaseIsTap() || icon.unitData is not { } unit)
            return;
        // Removes the unit and learns in one step whether it was selected. If Toggle then refuses
        // at the limit, the unit was not in the list and nothing is lost.
        var wasSelected = selectUnitList.Remove(unit);
        if (!Toggle(icon, wasSelected))
            return;
        selectUnitIcon = icon;
        selectUnitList.Add(unit);
    }

    public void setSelectStorageFlag(StorageSelectIcon icon)
    {
        if (!ReleaseIsTap())
            return;
        // A refusal at the limit answers false, which is what the flag already was.
        if (icon.iconType == StorageSelectIcon.ICON_TYPE_STORAGE)
            selectStorageFlag = Toggle(icon, selectStorageFlag);
        else
            selectGarbageChuteFlag = Toggle(icon, selectGarbageChuteFlag);
    }

    void Press(PickerTile tile)
    {
        if (state != STATE_WAIT)
            return;
        tile.Hold(Tiles);
        drag.Press();
    }

    void Drag(Vector2 delta)
    {
        if (state == STATE_WAIT)
            drag.Drag(delta);
    }

    bool ReleaseIsTap()
    {
        // In any state: a tile pressed just before a lock would otherwise keep the whole screen.
        GridTile.ReleaseAll(Tiles);
        if (state != STATE_WAIT)
            return false;
        var outcome = drag.Release(pageMax);
        if (outcome is PageDrag.Outcome.Next or PageDrag.Outcome.Before)
            Turn(outcome == PageDrag.Outcome.Next);
        return outcome == PageDrag.Outcome.Tap;
    }

    /// <summary>Answers whether the tile is selected now.</summary>
    bool Toggle(PickerTile tile, bool selected)
    {
        // Tested before the limit, so that a tile can still be deselected when the selection is
        // full.
        if (selected)
        {
            Sfx.Cancel();
            tile.setButtonLabel(PickerTile.BUTTON_TYPE_NON);
            selectIconCount--;
            return false;
        }
        // With a limit of 1, a second tile is refused without a sound until the first has been
        // deselected.
        if (selectIconCount >= selectIconCountMax)
            return false;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        tile.dicision();
        tile.setButtonLabel(selectButtonType);
        selectIconCount++;
        return true;
    }
}
