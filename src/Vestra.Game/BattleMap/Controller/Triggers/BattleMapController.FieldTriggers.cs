using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The triggers that change the field: its objects, areas, ground, warps and traps.
public abstract partial class BattleMapController
{
    Func<bool>? FieldTrigger(List<int> p) =>
        p[0] switch
        {
            TRIGGER_SET_MAP_OBJECT_SET => AtOnce(() => PlaceObjectByTrigger(p)),
            TRIGGER_SET_MAP_OBJECT_DELETE => AtOnce(() => deleteMapObject(getMapObjectMapId(new OfObject(p).Object))),
            TRIGGER_SET_MAP_CHEST_SET => AtOnce(() => PlaceChest(new(p), new(p))),
            TRIGGER_SET_MAP_TREASURE_SET => AtOnce(() => PlaceTreasureByTrigger(new(p), new(p))),
            TRIGGER_SET_DOOR_OPEN => () => OperateObject(p),
            TRIGGER_SET_ENEMY_SPAWN_SET => AtOnce(() => AddSpawn(new TriggerSetEnemySpawnSet(p))),
            TRIGGER_SET_ENEMY_SPAWN_DELETE => AtOnce(() => RemoveSpawn(new(p))),
            TRIGGER_SET_MAP_CHIP_SET_DAMAGE => AtOnce(() => SetChipDamage(new MapChipSetDamage(p))),
            TRIGGER_SET_MAP_CHIP_SET_DAMAGE_AREA => AtOnce(() => SetChipDamage(new MapChipSetDamageArea(p))),
            TRIGGER_SET_MAP_WARP_SET => AtOnce(() => AddWarp(new(p))),
            TRIGGER_SET_MAP_WARP_DELETE => AtOnce(() => RemoveWarp(new(p))),
            TRIGGER_SET_TRAP_DELETE => AtOnce(() => RemoveTraps(new TriggerSetTrapDelete(p).Trap)),
            TRIGGER_SET_UNIT_MOVE_AREA_SET => AtOnce(() => SetPlayableArea(new Margins(p))),
            TRIGGER_SET_CAMERA_MOVE_AREA_SET => AtOnce(() =>
            {
                SetCameraMargins(new Margins(p));
                setMapChipAreaOutSprite();
            }),
            _ => null,
        };

    void PlaceObjectByTrigger(List<int> p)
    {
        // Old files name one cell in place of a rectangle.
        if (p is [_, var x, var y, var mapObjectId, var typeId, _, _])
        {
            PlaceMapObject(map[x][y], typeId, mapObjectId);
            return;
        }
        var op = new TriggerSetMapObjectSet(p);
        if (VacantCell(new(p), underUnits: MapObject.checkOnUnit(op.Type)) is { } cell)
            setHouseObject(PlaceMapObject(cell, op.Type, op.As));
    }

    void PlaceTreasureByTrigger(OfArea area, MapTreasureSet op) =>
        PlaceTreasure(Util.successCheck(op.Chance) ? VacantCell(area, underUnits: false) : null, op.Treasure, op.As);

    void RemoveSpawn(TriggerSetEnemySpawnDelete op) => rebornEnemyList.RemoveAll(rule => rule.id == op.Spawn);

    /// <summary>A cell of the area, passable or not, that has no object but snow.</summary>
    MapChipObject? VacantCell(OfArea area, bool underUnits) =>
        RandomCell(
            area.X,
            area.Y,
            area.W,
            area.H,
            cell => HasSnow(cell) || (cell.mapObject == null && (underUnits || cell.unitObject == null))
        );

    /// <summary>Opens a chest, or turns a switch or a door to its other position.</summary>
    bool OperateObject(List<int> p)
    {
        var op = new TriggerSetDoorOpen(p);
        if (getMapObjectMapId(op.Object) is not { } target)
            return false;
        // Old files cannot ask to be shown it: chests open and doors close in motion, and nothing is waited for.
        var old = p is [_, _, _, _];
        var shown = !old && op.Animate == 1 && !mapEventSkipFlag;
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
