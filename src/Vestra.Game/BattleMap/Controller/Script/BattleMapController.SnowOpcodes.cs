/*
 * Runs the snow of a map: the falling effects in front of the camera or over the field, and the
 * snow objects lying on cells. RunSnowOpcode chooses the cells, either the whole map, the part in
 * view or a rectangle from the script, and hands them to ClearSnow or RenewSnow. Lying snow is an
 * ordinary map object of type TYPE_ID_SNOW, so it is placed and deleted by the same methods as
 * other objects. Trodden cells are marked on the cell itself, and only marked cells can be
 * renewed.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes for snow in the air and on the ground.
public abstract partial class BattleMapController
{
    /// <summary>
    /// The three modes must stay consecutive, because the opcode's check accepts the range from the
    /// first to the last.
    /// </summary>
    const int NoSnowfall = 0;
    const int FallingSnow = 1;
    const int Snowstorm = 2;

    bool IsSnowMap => MapChipData.Instance.checkSnowObject(stageData.mapChipImageId);

    /// <summary>
    /// The outer index of map is x and the inner is y, so the cells come column by column.
    /// </summary>
    IEnumerable<MapChipObject> AllCells => map.SelectMany(column => column);

    /// <summary>
    /// The camera's w and h are margins at the far side, not sizes: with 30 columns, x 2 and w 3,
    /// the view is 25 columns wide and starts at 2.
    /// </summary>
    IEnumerable<MapChipObject> CellsInView =>
        CellsIn(
            Global.cameraMoveArea_x,
            Global.cameraMoveArea_y,
            Global.mapChipNumber_w - Global.cameraMoveArea_w - Global.cameraMoveArea_x,
            Global.mapChipNumber_h - Global.cameraMoveArea_h - Global.cameraMoveArea_y
        );

    void RunSnowOpcode(List<int> p)
    {
        switch (p[0])
        {
            // A mode outside 0 to 2 fails the pattern and leaves the present weather alone.
            case MAP_EFFECT_SET_SNOW when new MapEffectSetSnow(p).Snow is >= NoSnowfall and <= Snowstorm and var mode:
                SetSnowfall(mode);
                break;
            case MAP_OBJECT_MAP_SNOW_SET when IsSnowMap:
                CoverWithSnow();
                break;
            case MAP_OBJECT_MAP_SNOW_DELETE when IsSnowMap:
                ClearSnow(AllCells, trodden: false);
                break;
            case MAP_OBJECT_MAP_SNOW_ON:
                ClearSnow(CellsIn(new(p)), trodden: true);
                break;
            case MAP_OBJECT_MAP_SNOW_REBORN when IsSnowMap:
                RenewSnow(CellsInView, underFliers: false);
                break;
            case MAP_OBJECT_MAP_SNOW_OFF:
                RenewSnow(CellsIn(new(p)), underFliers: true);
                break;
        }
    }

    IEnumerable<MapChipObject> CellsIn(OfArea area) => CellsIn(area.X, area.Y, area.W, area.H);

    /// <summary>
    /// IfAlive keeps an object already destroyed from counting as snow.
    /// </summary>
    static bool HasSnow(MapChipObject cell) => cell.mapObject.IfAlive()?.typeId == MapObject.TYPE_ID_SNOW;

    void SetSnowfall(int mode)
    {
        snowEffectId = mode;
        // Whatever does not belong to the new mode is closed first; mode 0 thus closes both
        // effects.
        if (mode != Snowstorm)
        {
            mapEffectSnowstorm?.Close();
            mapEffectSnowstorm = null;
        }
        if (mode != FallingSnow)
        {
            mapEffectFallingSnow?.Close();
            mapEffectFallingSnow = null;
        }

        // Can only switch the camera on; mode 0 leaves it as it is.
        cameraMapEffect3D.Active |= mode != NoSnowfall;
        // The null test lets a repeated command keep the running effect instead of opening a
        // second.
        if (mode == FallingSnow && mapEffectFallingSnow == null)
            (
                mapEffectFallingSnow = MapEffectFallingSnow.CreateObject(
                    rootMapEffect3D,
                    Global.mapChipNumber_w,
                    Global.mapChipNumber_h,
                    0,
                    0
                )
            ).Open();
        if (mode == Snowstorm && mapEffectSnowstorm == null)
            (mapEffectSnowstorm = MapEffectSnowstorm.CreateObject(cameraMapEffect3D, 0, 0)).Open();
    }

    void CoverWithSnow()
    {
        foreach (
            var cell in AllCells.Where(cell =>
                MapChipData.Instance.checkSnowId(cell.getMapChipLastId()) && !HasSnow(cell)
            )
        )
        {
            // An occupied cell gets no snow object and is marked as trodden instead. A unit whose
            // move type is above MOVE_TYPE_WEIGHT leaves the cell untouched. The unit cannot be
            // null there, since the cell is not empty and has no living object.
            if (IsEmptyCell(cell))
                PlaceMapObject(cell, MapObject.TYPE_ID_SNOW, None);
            else if (cell.mapObject.IsAlive() || cell.unitObject!.getParamMoveType() <= DefineData.MOVE_TYPE_WEIGHT)
                cell.OnSnowMapChip();
        }
    }

    void ClearSnow(IEnumerable<MapChipObject> cells, bool trodden)
    {
        // The filter runs cell by cell during the loop, which is harmless because deleting changes
        // mapObjectList and not the cells walked.
        foreach (var cell in cells.Where(HasSnow))
        {
            deleteMapObject(cell.mapObject);
            if (trodden)
                cell.OnSnowMapChip();
        }
    }

    /// <summary>Lays fresh snow on the trodden cells where nothing stands.</summary>
    void RenewSnow(IEnumerable<MapChipObject> cells, bool underFliers)
    {
        foreach (var cell in cells.Where(cell => cell.onSnowFlag && (HasSnow(cell) || !cell.mapObject.IsAlive())))
        {
            // Old snow goes first, so the cell does not end up with two snow objects.
            deleteMapObject(cell.mapObject.IfAlive());
            // A standing unit prevents new snow, unless underFliers is set and the terrain has no
            // effect on that unit.
            if (cell.unitObject.IsAlive() && !(underFliers && !cell.unitObject.checkImpactTerainEffect()))
                continue;
            cell.RebornSnowMapChip(true);
            PlaceMapObject(cell, MapObject.TYPE_ID_SNOW, None);
        }
    }
}
