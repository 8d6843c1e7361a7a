using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The triggers that change the field: its objects, areas, ground, warps and traps.
public abstract partial class BattleMapController
{
    Func<bool>? FieldTrigger(List<int> p) =>
        p[0] switch
        {
            TRIGGER_SET_MAP_OBJECT_SET => AtOnce(() => PlaceObjectByTrigger(p)),
            TRIGGER_SET_MAP_OBJECT_DELETE => AtOnce(() => deleteMapObject(getMapObjectMapId(p[1]))),
            TRIGGER_SET_MAP_CHEST_SET => AtOnce(() => PlaceChest(HidingPlace(p), p[6], p[7], p[8])),
            TRIGGER_SET_MAP_TREASURE_SET => AtOnce(() =>
                PlaceTreasure(Util.successCheck(p[5]) ? VacantCell(p, underUnits: false) : null, p[6], p[7])
            ),
            TRIGGER_SET_DOOR_OPEN => () => getMapObjectMapId(p[1]) is { } target && OperateObject(target, p),
            TRIGGER_SET_ENEMY_SPAWN_SET => AtOnce(() => AddSpawn(new TriggerSetEnemySpawnSet(p))),
            TRIGGER_SET_ENEMY_SPAWN_DELETE => AtOnce(() => rebornEnemyList.RemoveAll(rule => rule.id == p[1])),
            TRIGGER_SET_MAP_CHIP_SET_DAMAGE => AtOnce(() => SetChipDamage(p[1], p[1], p[2], p[3])),
            TRIGGER_SET_MAP_CHIP_SET_DAMAGE_AREA => AtOnce(() => SetChipDamage(p[1], p[2], p[3], p[4])),
            TRIGGER_SET_MAP_WARP_SET => AtOnce(() => AddWarp(p)),
            TRIGGER_SET_MAP_WARP_DELETE => AtOnce(() => mapWarpAreaList.RemoveAll(warp => warp.id == p[1])),
            TRIGGER_SET_TRAP_DELETE => AtOnce(() => RemoveTraps(p[1])),
            TRIGGER_SET_UNIT_MOVE_AREA_SET => AtOnce(() => SetPlayableArea(p[1], p[2], p[3], p[4])),
            TRIGGER_SET_CAMERA_MOVE_AREA_SET => AtOnce(() =>
            {
                SetCameraMargins(p[1], p[2], p[3], p[4]);
                setMapChipAreaOutSprite();
            }),
            _ => null,
        };

    void PlaceObjectByTrigger(List<int> p)
    {
        // Old files name one cell in place of a rectangle.
        if (p is [_, var x, var y, var mapObjectId, var typeId, _, _])
            PlaceMapObject(map[x][y], typeId, mapObjectId);
        else if (VacantCell(p, underUnits: MapObject.checkOnUnit(p[6])) is { } cell)
            setHouseObject(PlaceMapObject(cell, p[6], p[5]));
    }

    /// <summary>A cell of the rectangle p[1] to p[4], passable or not, that has no object but snow.</summary>
    MapChipObject? VacantCell(List<int> p, bool underUnits) =>
        RandomCell(
            p[1],
            p[2],
            p[3],
            p[4],
            cell => HasSnow(cell) || (cell.mapObject == null && (underUnits || cell.unitObject == null))
        );

    /// <summary>Opens a chest, or turns a switch or a door to its other position.</summary>
    bool OperateObject(MapObject target, List<int> p)
    {
        // Old files cannot ask to be shown it: chests open and doors close in motion, and nothing is waited for.
        var old = p is [_, _, _, _];
        var shown = !old && p[2] == 1 && !mapEventSkipFlag;
        if (target.checkDoor())
            return TurnDoor(target, shown, old);
        if (target.checkSwitch())
            target.setSwitch(!target.checkOpenDoor(), shown);
        else if (target.checkChest())
            target.openChest(shown || old);
        else
            return false;
        if (shown)
            waitAnimationObject = target;
        return shown && TriggerWaitsIn(STATE_DOOR_OPEN);
    }

    /// <param name="old">Old files only toggle, also a door that waits for its unit to leave before it closes.</param>
    bool TurnDoor(MapObject door, bool shown, bool old)
    {
        if (!old && door.closeReserveFlag)
        {
            door.openDoor(false);
            return false;
        }
        if (shown)
        {
            waitAnimationObject = door;
            waitAnimationBackX = (int)(panelMap.X - Global.mapBaseX);
            waitAnimationBackY = (int)(panelMap.Y - Global.mapBaseY);
            Detour(STATE_DOOR_GO_MOVE, returnTo: STATE_DOOR_BACK_MOVE);
            return true;
        }
        if (door.checkOpenDoor())
            door.closeDoor(old);
        else
            door.openDoor(false);
        return false;
    }

    void RemoveTraps(int mapId)
    {
        foreach (var trap in trapObjectList.FindAll(trap => trap.mapId == mapId))
        {
            trap.mapChipObject?.deleteTrapObject();
            trapObjectList.Remove(trap);
        }
    }
}
