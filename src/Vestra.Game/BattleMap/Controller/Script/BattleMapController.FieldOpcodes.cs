/*
 * Carries out the script's orders that alter the battle map while it is in play. RunFieldOpcode
 * picks a case by p[0], wraps the token in the operand struct that names its numbers, and calls a
 * small method that does the work. Chip changes meet in ChangeChip, which lays or lifts a picture,
 * rebuilds the cell's routes and records the change. Traps are built by kind first and given their
 * id and cell afterwards in PlaceTrap. Warps, traps, chip damage rules and chip changes are kept
 * in lists on the controller.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes that change the field: its areas, ground, traps and air.
public abstract partial class BattleMapController
{
    /// <summary>
    /// In seconds. Serves callers that only say whether to fade, and scripts of stage data too old
    /// to have their own time honoured (see ChipFadeOf).
    /// </summary>
    const float ChipFadeTime = 0.3f;
    /// <summary>
    /// Stands in for a chip id in ChangeChip and goes into the history as it is, so an entry of -1
    /// there means that a picture was lifted.
    /// </summary>
    const int DeletedChip = -1;

    /// <summary>Lays the four bands that shade what lies outside the playable area.</summary>
    public void setMapChipAreaOutSprite()
    {
        const float Size = DefineData.MAP_CHIP_SIZE;
        var (columns, rows) = (Global.mapChipNumber_w, Global.mapChipNumber_h);
        // Cell centres lie at multiples of Size, with y falling as rows go down. Ten columns
        // therefore have their middle at 4.5 cells, and ten rows at -4.5.
        var middle = new Vector2(columns - 1, 1 - rows) * Size / 2;

        // Each band runs from the camera's margin to the playable area, and overlaps the map's edge by a pixel.
        var (left, right) = (
            (From: Global.cameraMoveArea_x, To: Global.mapMovePossible_x),
            (From: Global.mapMovePossible_w, To: columns - Global.cameraMoveArea_w)
        );
        var (top, bottom) = (
            (From: Global.cameraMoveArea_y, To: Global.mapMovePossible_y),
            (From: Global.mapMovePossible_h, To: rows - Global.cameraMoveArea_h)
        );
        // The side bands span the rows and the other two span the columns. Centre grows downwards
        // while the map's y falls, hence the minus sign for the last two bands.
        Shade(ref mapChipAreaOutSprite_1, 0, left, rows, Centre(left) - 1, middle.Y);
        Shade(ref mapChipAreaOutSprite_2, 180, right, rows, Centre(right) + 1, middle.Y);
        Shade(ref mapChipAreaOutSprite_3, 270, top, columns, middle.X, 1 - Centre(top));
        Shade(ref mapChipAreaOutSprite_4, 90, bottom, columns, middle.X, -1 - Centre(bottom));

        // From is the first cell covered and To the first one past it: 0 to 3 covers cells 0, 1
        // and 2, whose centre is 1 cell along. Size is a float, so 0 to 2 gives half a cell
        // instead of being cut to 0.
        static float Centre((int From, int To) span) => Size * (span.From + span.To - 1) / 2;

        void Shade(ref MapChipAreaOutSprite? band, float angle, (int From, int To) span, int length, float x, float y)
        {
            // A living band is used again, so calling this after each change of area restretches
            // the same four sprites and does not pile up new ones.
            band = band.IfAlive() ?? MapChipAreaOutSprite.CreateObject(mapLayerPanel[MAP_LAYER_EFFECT], 0, 0);
            // The first scale is the band's depth in cells and the second its length along the
            // edge; the turn comes on top. A span that is empty or runs backwards, as when margin
            // and playable area meet, hides the band.
            band.Node.Turned(angle).Scaled(span.To - span.From, length + 1).At(x, y).Active = span.To > span.From;
        }
    }

    /// <summary>Lays a chip picture on top of a cell.</summary>
    public void addMapChip(MapChipObject targetMap, int id, bool effectFlag) =>
        LayChip(targetMap, id, effectFlag ? ChipFadeTime : 0);

    /// <summary>Takes a cell's top picture off.</summary>
    public void deleteMapChip(MapChipObject targetMap, bool effectFlag) =>
        LiftChip(targetMap, effectFlag ? ChipFadeTime : 0);

    /// <summary>A random cell of the rectangle without unit or trap, or else its corner.</summary>
    public (int x, int y) getTrapRandomPosition(int x, int y, int w, int h) =>
        RandomCell(
            x,
            y,
            w,
            h,
            cell =>
                !cell.unitObject.IsAlive() && cell.trapObject == null && cell.checkMoveCost(DefineData.MOVE_TYPE_LIGHT)
        )
            is { } cell
            ? (cell.posX, cell.posY)
            : (x, y);

    /// <summary>
    /// A token whose opcode has no case here falls through to the traps, and one that is no trap
    /// either changes nothing in this switch.
    /// </summary>
    void RunFieldOpcode(List<int> p)
    {
        const int Swamp = 2;
        switch (p[0])
        {
            case UNIT_MOVE_AREA_SET:
                SetPlayableArea(new(p));
                break;
            case CAMERA_MOVE_AREA_SET:
                SetCameraMargins(new(p));
                break;
            // With another ambience the guard fails and the token goes to the default branch,
            // which ignores it. The sound object is made once and kept, so a repeated order adds
            // no second one.
            case MAP_CONDITION_INDOOR_SET when new MapConditionIndoorSet(p).Ambience == Swamp:
                environSoundObject ??= EnvironSoundObject.CreateObject(Node, 0);
                break;
            case MAP_CLOUD_SET:
                SetClouds(new(p));
                break;
            case MAP_SET_LIGHT_ID:
                mapFilterObject.Init(new MapSetLightId(p).Light);
                break;
            case MAP_CHIP_SET_DAMAGE:
                SetChipDamage(new MapChipSetDamage(p));
                break;
            case MAP_CHIP_SET_DAMAGE_AREA:
                SetChipDamage(new MapChipSetDamageArea(p));
                break;
            case MAP_CHIP_ADD:
                AddChip(new(p));
                break;
            case MAP_CHIP_DELETE:
                DeleteChip(new(p));
                break;
            case MAP_WARP_SET:
                AddWarp(new(p));
                break;
            case MAP_WARP_DELETE:
                RemoveWarp(new(p));
                break;
            default:
                RunTrapOpcode(p);
                break;
        }
        // These two see the token even when a case above has already acted on it.
        RunObjectOpcode(p);
        RunSnowOpcode(p);
    }

    /// <summary>
    /// Only the kind and its own numbers are filled in here; PlaceTrap adds what all four kinds
    /// share. The operand struct's type selects the Trap overload.
    /// </summary>
    void RunTrapOpcode(List<int> p)
    {
        TrapObject? trap = p[0] switch
        {
            TRAP_SET_EXPLOSION => Trap(new TrapSetExplosion(p)),
            TRAP_SET_POISON => Trap(new TrapSetPoison(p)),
            TRAP_SET_DARK => Trap(new TrapSetDark(p)),
            TRAP_SET_STAN => Trap(new TrapSetStan(p)),
            _ => null,
        };
        if (trap != null)
            PlaceTrap(p, trap);
    }

    static TrapObject Trap(TrapSetExplosion op) =>
        new() { trapType = TrapObject.TRAP_TYPE_EXPLOSION, explosionDamage = op.Percent };

    static TrapObject Trap(TrapSetPoison op) =>
        new()
        {
            trapType = TrapObject.TRAP_TYPE_POISON,
            poisonDamage = op.Damage,
            poisonTurn = op.Turns,
        };

    static TrapObject Trap(TrapSetDark op) =>
        new()
        {
            trapType = TrapObject.TRAP_TYPE_DARK,
            darkDownHit = op.HitLoss,
            darkTurn = op.Turns,
        };

    static TrapObject Trap(TrapSetStan op) => new() { trapType = TrapObject.TRAP_TYPE_STAN, stanTurn = op.Turns };

    /// <summary>
    /// The id is not checked against warps already listed. RemoveWarp matches by id alone, so warps
    /// that share one are removed together.
    /// </summary>
    void AddWarp(MapWarpSet op) =>
        mapWarpAreaList.Add(
            new()
            {
                id = op.As,
                a_posX = op.Ax,
                a_posY = op.Ay,
                b_posX = op.Bx,
                b_posY = op.By,
                warpType = op.Way,
            }
        );

    void RemoveWarp(OfWarp op) => mapWarpAreaList.RemoveAll(warp => warp.id == op.Warp);

    /// <summary>
    /// The map is indexed by column, then row, with no range check, so the script must name a cell
    /// that exists.
    /// </summary>
    void AddChip(MapChipAdd op) => ChangeChip(map[op.X][op.Y], op.Chip, ChipFadeOf(op.Time));

    void DeleteChip(MapChipDelete op) => ChangeChip(map[op.X][op.Y], DeletedChip, ChipFadeOf(op.Time));

    void SetPlayableArea(Margins op) => SetPlayableArea(op.Left, op.Top, op.Right, op.Bottom);

    static void SetCameraMargins(Margins op) => SetCameraMargins(op.Left, op.Top, op.Right, op.Bottom);

    void SetClouds(MapCloudSet op) => SetClouds(op.Speed, op.Angle, op.Count, op.Size);

    /// <summary>
    /// One chip is a range whose two ends are equal.
    /// </summary>
    void SetChipDamage(MapChipSetDamage op) => SetChipDamage(op.Chip, op.Chip, op.Kind, op.Damage);

    void SetChipDamage(MapChipSetDamageArea op) => SetChipDamage(op.FirstChip, op.LastChip, op.Kind, op.Damage);

    /// <summary>
    /// Left and top are the first playable cell, while right and bottom are margins turned into the
    /// first cell past the area. With 20 columns and a right margin of 3, mapMovePossible_w is 17
    /// and column 16 is the last playable one.
    /// </summary>
    void SetPlayableArea(int left, int top, int rightMargin, int bottomMargin)
    {
        (Global.mapMovePossible_x, Global.mapMovePossible_y) = (left, top);
        (Global.mapMovePossible_w, Global.mapMovePossible_h) = (
            Global.mapChipNumber_w - rightMargin,
            Global.mapChipNumber_h - bottomMargin
        );
        // The bands are measured from the bounds just stored, so this has to come last.
        setMapChipAreaOutSprite();
    }

    /// <summary>
    /// Unlike the playable area, right and bottom are stored as margins; setMapChipAreaOutSprite
    /// subtracts them from the map's size itself.
    /// </summary>
    static void SetCameraMargins(int left, int top, int right, int bottom) =>
        (Global.cameraMoveArea_x, Global.cameraMoveArea_y, Global.cameraMoveArea_w, Global.cameraMoveArea_h) = (
            left,
            top,
            right,
            bottom
        );

    /// <summary>
    /// The values are also kept in the controller's own fields, besides being handed to the cloud
    /// manager.
    /// </summary>
    void SetClouds(int speed, int angle, int number, int size)
    {
        (cloudSpeed, cloudKakudo, cloudNumber, cloudSize) = (speed, angle, number, size);
        mapCloudManager.Node.Active = true;
        mapCloudManager.setCloudData(speed, angle, number, size);
    }

    /// <summary>Sets the damage of a range of chip ids; less than 1 takes an existing rule away.</summary>
    void SetChipDamage(int firstChipId, int lastChipId, int damageType, int damage)
    {
        // Both ends are included; a last id below the first changes nothing. Looking for an
        // existing rule first keeps this method from adding a second one for the same id.
        for (var id = firstChipId; id <= lastChipId; id++)
        {
            if (mapChipDamageDataList.Find(rule => rule.mapChipId == id) is not { } rule)
                mapChipDamageDataList.Add(
                    new()
                    {
                        mapChipId = id,
                        damageType = damageType,
                        damageValue = damage,
                    }
                );
            else if (damage < 1)
                mapChipDamageDataList.Remove(rule);
            else
                (rule.damageType, rule.damageValue) = (damageType, damage);
        }
    }

    void PlaceTrap(List<int> p, TrapObject trap)
    {
        var (area, op) = (new OfArea(p), new TrapSet(p));
        var (x, y) = getTrapRandomPosition(area.X, area.Y, area.W, area.H);
        (trap.mapId, trap.onType) = (op.As, op.On);
        // The trap is held twice, by its cell and by trapObjectList.
        map[x][y].setTrapObject(trap);
        trapObjectList.Add(trap);
    }

    /// <summary>
    /// Turns a script's tenths into seconds. With 5 tenths, data of version 45 or later gives 0.5
    /// and older data gives the fixed 0.3; zero tenths or skip mode gives 0, which means no fade.
    /// </summary>
    float ChipFadeOf(int tenths)
    {
        const int TimedFadesSince = 45;
        return mapEventSkipFlag || tenths == 0 ? 0
            : stageData.dataVersion >= TimedFadesSince ? tenths / 10f
            : ChipFadeTime;
    }

    /// <summary>Lays a picture, or lifts one for <see cref="DeletedChip"/>, and notes that for the suspend record.</summary>
    void ChangeChip(MapChipObject cell, int chipId, float fadeTime)
    {
        // In the second branch "is var" matches whatever LayChip returns, so the picture is laid
        // in any case, and only the two edge states then hide it.
        if (chipId == DeletedChip)
        {
            LiftChip(cell, fadeTime);
            // Comes after the lift, because the move cost must be judged on what is left of the
            // cell.
            StepOffLostGround(cell);
        }
        else if (
            LayChip(cell, chipId, fadeTime) is var picture
            && MapChipData.Instance.getMapChipDrawFlag(chipId, false)
                is MapChipData.DRAW_STATE_RIGHT_EDGE
                    or MapChipData.DRAW_STATE_LEFT_EDGE
        )
            picture.setHide();
        cell.createRouteObject(map);
        mapChipAddHistoryDataList.Add(
            new()
            {
                x = cell.posX,
                y = cell.posY,
                mapChipId = chipId,
            }
        );
    }

    /// <summary>
    /// A unit whose ground was lifted from under it, as a gear swung away from over a shaft, steps off to the nearest
    /// cell where it can stand, rather than stay hanging over the drop.
    /// </summary>
    void StepOffLostGround(MapChipObject cell)
    {
        // A unit stays put if its own current cell is another one, if it can still stand here, or
        // if no free cell is found for its way of moving.
        if (
            cell.unitObject is { } unit
            && unit.nowMapChip == cell
            && !cell.checkMoveCost(unit.getParamMoveType())
            && serchSpaceMapChip(cell.posX, cell.posY, unit.getParamMoveType()) is { } ground
        )
            PutUnitAnywhere(unit, ground.posX, ground.posY);
    }

    /// <summary>
    /// Takes the order one above the cell's last, so the new picture covers the earlier ones.
    /// Routes and history are left to ChangeChip, so addMapChip updates neither.
    /// </summary>
    MapChipSprite LayChip(MapChipObject cell, int chipId, float fadeTime)
    {
        var picture = MapChipSprite.CreateObject(
            mapLayerPanel[MAP_LAYER_6],
            cell.x,
            cell.y,
            cell.getMapChipLastOrder() + 1,
            chipId
        );
        cell.setMapChipSprite_2(picture);
        if (fadeTime > 0)
            picture.fadeIn(fadeTime);
        return picture;
    }

    /// <summary>
    /// The cell gives up its picture before any fade begins, so the fade is only for show. A cell
    /// with no picture to give up is left alone.
    /// </summary>
    static void LiftChip(MapChipObject cell, float fadeTime)
    {
        var picture = cell.deleteMapChipSprite();
        if (fadeTime > 0)
            picture?.fadeOut(fadeTime);
        else
            picture?.Node.Destroy();
    }
}
