/*
 * Handles taps on the map while units are being placed before a battle. TapToPlace goes by the
 * tapped cell's flash: FLASH_TYPE_SET can be picked or swapped with, FLASH_TYPE_SELECT is the
 * current pick, and other cells are only looked at. The pick lives in selectMapObject between
 * taps, so that field and the flash must change together, through PickStartCell and
 * UnpickStartCell.
 */
using static Vestra.Game.MapChipFlashSprite;

namespace Vestra.Game;

// Arranging the sortie: a first tap picks a start cell, and a second swaps what stands on the two.
public abstract partial class BattleMapController
{
    void TapToPlace(MapChipObject cell)
    {
        Sfx.Decision();
        switch (cell.getActiveFlashType())
        {
            case FLASH_TYPE_SET when selectMapObject is { } picked:
                SwapStartCells(picked, cell);
                break;
            case FLASH_TYPE_SET:
                PickStartCell(cell);
                ShowPickedUnit(cell.unitObject);
                break;
            case FLASH_TYPE_SELECT:
                UnpickStartCell();
                break;
            default:
                LookFromPlacement(cell);
                break;
        }
    }

    void LookFromPlacement(MapChipObject cell)
    {
        // An empty cell leaves the earlier selectUnit in place.
        selectUnit = cell.unitObject ?? selectUnit;
        if (cell.unitObject is { } unit && unit.checkDrawHpBar())
            LookAt(unit, returnTo: STATE_SORTIE_MAP_SET);
        else
            OpenObjectDetails(cell);
    }

    void PickStartCell(MapChipObject cell)
    {
        selectMapObject = cell;
        cell.setActiveFlash(FLASH_TYPE_SELECT, 0);
    }

    /// <summary>The info window takes the back button's place.</summary>
    void ShowPickedUnit(UnitObject? unit)
    {
        selectUnit = unit;
        // An empty start cell can be picked too, but it opens no window and leaves the back button
        // showing.
        if (unit == null)
            return;
        CloseUnitInfo();
        var enemy = unit.attribute == UnitObject.ATTRIBUTE_ENEMY;
        uiUnitInfoWindow = UiUnitInfoWindow.CreateObject(layerUi, unit, false, enemy, true);
        uiUnitInfoWindow.layerUp();
        cancelButton.IfAlive()?.setActive(false);
    }

    void UnpickStartCell()
    {
        selectMapObject?.setActiveFlash(FLASH_TYPE_SET, 0);
        selectMapObject = null;
        // No window means that the back button was not hidden for this pick.
        if (uiUnitInfoWindow == null)
            return;
        CloseUnitInfo();
        cancelButton.IfAlive()?.setActive(true);
    }

    void SwapStartCells(MapChipObject picked, MapChipObject tapped)
    {
        // Both units are read before anything moves, because Refill empties the cells.
        var (first, second) = (picked.unitObject, tapped.unitObject);
        UnpickStartCell();
        if (first == null && second == null)
        {
            // With nothing to swap, the pick simply moves to the tapped cell.
            PickStartCell(tapped);
        }
        else
        {
            Refill(picked, second);
            Refill(tapped, first);
        }
        RefreshActorSkills();
        drawSkillAll();

        void Refill(MapChipObject cell, UnitObject? unit)
        {
            // A cell that stays empty gets its snow back if it is a snow cell without a map
            // object.
            cell.unitObject = null;
            if (unit != null)
                PutUnitAnywhere(unit, cell.posX, cell.posY);
            else if (cell is { onSnowFlag: true, mapObject: null })
                RestoreSnow(cell);
        }
    }

    void RestoreSnow(MapChipObject cell)
    {
        PlaceMapObject(cell, MapObject.TYPE_ID_SNOW, None);
        cell.CancleSnowMapChip(false);
    }
}
