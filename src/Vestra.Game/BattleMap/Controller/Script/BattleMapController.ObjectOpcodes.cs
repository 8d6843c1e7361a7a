/*
 * Places, restyles and removes map objects as a script command asks. RunObjectOpcode picks the
 * case by the first integer of the command, then wraps the same list in an operand struct and
 * passes it to a small overload that turns the operands into cells, type ids and seconds. Each
 * placement here ends in Bind, which ties the object to its cell and enters it in mapObjectList.
 * Removal takes the object out of that list first and destroys it afterwards, at once or after a
 * shrinking animation.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes that put objects on the map and take them away.
public abstract partial class BattleMapController
{
    public void addMapObjectList(MapObject obj) => mapObjectList.Add(obj);

    public void deleteMapObjectList(MapObject obj) => mapObjectList.Remove(obj);

    /// <summary>Deletes the objects, and empties their list.</summary>
    public void deleteMapObjectList(List<MapObject>? objects)
    {
        // Needs a list other than mapObjectList itself: deleteMapObject removes from
        // mapObjectList, and List.ForEach throws when the list it walks is changed.
        objects?.ForEach(deleteMapObject);
        objects?.Clear();
    }

    /// <summary>
    /// Accepts null, so the result of a lookup that found nothing can be passed in directly.
    /// </summary>
    public void deleteMapObject(MapObject? mapObject)
    {
        if (mapObject == null)
            return;
        mapObjectList.Remove(mapObject);
        mapObject.delete();
    }

    /// <summary>
    /// The command's opcode is p[0]; an opcode without a case here is passed over silently.
    /// </summary>
    void RunObjectOpcode(List<int> p)
    {
        // Stage data below version 17 fails the guard of both treasure opcodes, so their commands
        // then do nothing.
        const int TreasureSince = 17;
        switch (p[0])
        {
            case MAP_CHEST_SET when stageData.dataVersion >= TreasureSince:
                // Both operand structs read the same list: one takes the rectangle, the other what
                // follows from the chest.
                PlaceChest(new(p), new(p));
                break;
            case MAP_TREASURE_SET when stageData.dataVersion >= TreasureSince:
                PlaceTreasure(new(p), new(p));
                break;
            case MAP_STEPS_SET:
                PlaceSteps(new(p));
                break;
            case MAP_OBJECT_SET:
                PlaceMapObject(new(p));
                break;
            case MAP_OBJECT_DELETE:
                deleteMapObject(getMapObjectMapId(new OfObject(p).Object));
                break;
            case MAP_OBJECT_SET_ALPHA:
                SetObjectAlpha(new(p));
                break;
            case MAP_OBJECT_SET_COLOR:
                SetObjectColor(new(p));
                break;
            case MAP_EFFECT_SET_SHINE_BOLL:
                RaiseShineBall(new(p));
                break;
            case MAP_EFFECT_DELETE_SHINE_BOLL:
                SinkShineBall(new(p));
                break;
        }
    }

    /// <summary>
    /// HidingPlace gives null when the chance fails or no cell suits, and the overload called here
    /// then places nothing.
    /// </summary>
    void PlaceChest(OfArea area, MapChestSet op) =>
        PlaceChest(HidingPlace(area, op.Chance), op.Treasure, op.Look, op.As);

    void PlaceTreasure(OfArea area, MapTreasureSet op) =>
        PlaceTreasure(HidingPlace(area, op.Chance), op.Treasure, op.As);

    /// <summary>
    /// Gives the steps no map object id, unlike PlaceMapObject, which assigns the one from the
    /// script.
    /// </summary>
    void PlaceSteps(MapStepsSet op) => PlaceFlatObject(map[op.X][op.Y], StepsType(op.Kind));

    /// <summary>
    /// A new house must also be linked to house units already standing there, hence setHouseObject
    /// on the result.
    /// </summary>
    void PlaceMapObject(MapObjectSet op) => setHouseObject(PlaceMapObject(map[op.X][op.Y], op.Type, op.As));

    /// <summary>
    /// Percent becomes a fraction, 50 giving 0.5; the float divisor keeps integer division from
    /// cutting it to 0. An unknown object is skipped.
    /// </summary>
    void SetObjectAlpha(MapObjectSetAlpha op) => getMapObjectMapId(op.Object)?.setAlpha(op.Percent / 100f);

    void SetObjectColor(MapObjectSetColor op) => getMapObjectMapId(op.Object)?.setColor(op.Red, op.Green, op.Blue);

    /// <summary>
    /// Time counts tenths of a second and is cut to whole seconds: 25 gives 2, and anything below
    /// 10 gives 0.
    /// </summary>
    void RaiseShineBall(MapEffectSetShineBoll op) => RaiseShineBall(map[op.X][op.Y], op.As, op.Scale, op.Time / 10);

    void SinkShineBall(MapEffectDeleteShineBoll op) => SinkShineBall(getMapObjectMapId(op.Object), op.Time / 10);

    static int StepsType(int kind) =>
        kind switch
        {
            0 => MapObject.TYPE_ID_STEP_DOWN,
            1 => MapObject.TYPE_ID_STEP_UP,
            _ => MapObject.TYPE_ID_NEXT,
        };

    /// <summary>
    /// Steps take the flat route so that they lie with the ground; other types are created without
    /// a sorting layer of their own. The id is set after Bind, so the object is already listed by
    /// then.
    /// </summary>
    MapObject PlaceMapObject(MapChipObject cell, int typeId, int mapObjectId)
    {
        var placed = typeId is MapObject.TYPE_ID_STEP_DOWN or MapObject.TYPE_ID_STEP_UP
            ? PlaceFlatObject(cell, typeId)
            : Bind(MapObject.CreateObject(mapLayerPanel[MAP_LAYER_UNIT], typeId, cell.x, cell.y, map), cell);
        placed.mapObjectId = mapObjectId;
        return placed;
    }

    /// <summary>An object that is drawn with the ground, under the highlights.</summary>
    MapObject PlaceFlatObject(MapChipObject cell, int typeId) =>
        Bind(
            MapObject.CreateObject(mapLayerPanel[MAP_LAYER_UNIT], typeId, cell.x, cell.y, SortingLayer.Map, -1, 0, map),
            cell
        );

    /// <summary>
    /// The shared last step of both creation routes; an object that skipped it would have no cell
    /// and be missing from mapObjectList.
    /// </summary>
    MapObject Bind(MapObject placed, MapChipObject cell)
    {
        placed.setMapChipObject(cell);
        placed.setMapObject();
        mapObjectList.Add(placed);
        return placed;
    }

    /// <summary>With the given chance, a cell of the area that is empty or only snowed over.</summary>
    MapChipObject? HidingPlace(OfArea area, int chance) =>
        Util.successCheck(chance)
            ? RandomCell(
                area.X,
                area.Y,
                area.W,
                area.H,
                cell => HasSnow(cell) || (IsEmptyCell(cell) && cell.checkMoveCost(DefineData.MOVE_TYPE_NORMAL))
            )
            : null;

    /// <param name="chestType">One of the chest kinds of <see cref="MapObject"/>; an opened kind places the chest open.</param>
    void PlaceChest(MapChipObject? cell, int treasureTable, int chestType, int mapObjectId)
    {
        if (cell == null)
            return;
        var chest = PlaceMapObject(
            cell,
            chestType is MapObject.ChestPlain or MapObject.ChestPlainOpened
                ? MapObject.TYPE_ID_TREASUREBOX
                : MapObject.TYPE_ID_TREASUREBOX_2,
            mapObjectId
        );
        (chest.treasureId, chest.chestType) = (
            treasureTable < 0 ? None : treasureManager.lotItem(treasureTable),
            chestType
        );
        // Must follow the assignment above, since it tests the lot just drawn. A chest with
        // nothing in it, or of a kind numbered above ChestLocked, stands open from the start.
        if (chest.treasureId < 0 || chestType > MapObject.ChestLocked)
            chest.openChest(false);
    }

    void PlaceTreasure(MapChipObject? cell, int treasureTable, int mapObjectId)
    {
        // A negative table means no draw at all, and the object is placed with None as its
        // treasure.
        if (cell != null)
            PlaceMapObject(cell, MapObject.TYPE_ID_DORPITEM, mapObjectId).treasureId =
                treasureTable < 0 ? None : treasureManager.lotItem(treasureTable);
    }

    /// <summary>
    /// Starts the ball at scale 0 and grows it to five times the operand, so 2 ends at 10.
    /// </summary>
    void RaiseShineBall(MapChipObject cell, int mapObjectId, int scale, int seconds) =>
        MyTween
            .Add(PlaceMapObject(cell, MapObject.TYPE_ID_SHINE_BALL, mapObjectId).Node.Scaled(0), seconds)
            .Scale(new(5 * scale));

    void SinkShineBall(MapObject? ball, int seconds)
    {
        if (ball == null)
            return;
        // The ball leaves the list and the map at once; only its node lives on for the animation.
        mapObjectList.Remove(ball);
        ball.deleteMapObject();
        if (seconds == 0)
        {
            ball.Node.Destroy();
            return;
        }
        MyTween.Add(ball.Node, seconds).Scale(Vector3.Zero);
        // The node outlasts the tween by 0.1 seconds, so 3 seconds of shrinking end before it is
        // destroyed at 3.1.
        StartTask(Util.DelayDestroy(ball.Node, seconds + 0.1f));
    }
}
