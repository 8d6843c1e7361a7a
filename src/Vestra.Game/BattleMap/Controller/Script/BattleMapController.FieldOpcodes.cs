using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes that change the field: its areas, ground, traps and air.
public abstract partial class BattleMapController
{
    const float ChipFadeTime = 0.3f;
    const int DeletedChip = -1;

    /// <summary>Lays the four bands that shade what lies outside the playable area.</summary>
    public void setMapChipAreaOutSprite()
    {
        const float Size = DefineData.MAP_CHIP_SIZE;
        var (columns, rows) = (Global.mapChipNumber_w, Global.mapChipNumber_h);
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
        Shade(ref mapChipAreaOutSprite_1, 0, left, rows, Centre(left) - 1, middle.Y);
        Shade(ref mapChipAreaOutSprite_2, 180, right, rows, Centre(right) + 1, middle.Y);
        Shade(ref mapChipAreaOutSprite_3, 270, top, columns, middle.X, 1 - Centre(top));
        Shade(ref mapChipAreaOutSprite_4, 90, bottom, columns, middle.X, -1 - Centre(bottom));

        static float Centre((int From, int To) span) => Size * (span.From + span.To - 1) / 2;

        void Shade(ref MapChipAreaOutSprite? band, float angle, (int From, int To) span, int length, float x, float y)
        {
            band = band.IfAlive() ?? MapChipAreaOutSprite.CreateObject(mapLayerPanel[MAP_LAYER_EFFECT], 0, 0);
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

    void RunFieldOpcode(List<int> p)
    {
        const int Swamp = 2;
        switch (p[0])
        {
            case UNIT_MOVE_AREA_SET:
                SetPlayableArea(p[1], p[2], p[3], p[4]);
                break;
            case CAMERA_MOVE_AREA_SET:
                SetCameraMargins(p[1], p[2], p[3], p[4]);
                break;
            case MAP_CONDITION_INDOOR_SET when p[1] == Swamp:
                environSoundObject ??= EnvironSoundObject.CreateObject(Node, 0);
                break;
            case MAP_CLOUD_SET:
                SetClouds(p[1], p[2], p[3], p[4]);
                break;
            case MAP_SET_LIGHT_ID:
                mapFilterObject.Init(p[1]);
                break;
            case MAP_CHIP_SET_DAMAGE:
                SetChipDamage(p[1], p[1], p[2], p[3]);
                break;
            case MAP_CHIP_SET_DAMAGE_AREA:
                SetChipDamage(p[1], p[2], p[3], p[4]);
                break;
            case MAP_CHIP_ADD:
                ChangeChip(map[p[1]][p[2]], p[3], ChipFadeOf(p[4]));
                break;
            case MAP_CHIP_DELETE:
                ChangeChip(map[p[1]][p[2]], DeletedChip, ChipFadeOf(p[3]));
                break;
            case MAP_WARP_SET:
                AddWarp(p);
                break;
            case MAP_WARP_DELETE:
                mapWarpAreaList.RemoveAll(warp => warp.id == p[1]);
                break;
            case TRAP_SET_EXPLOSION:
                PlaceTrap(p, new() { trapType = TrapObject.TRAP_TYPE_EXPLOSION, explosionDamage = p[7] });
                break;
            case TRAP_SET_POISON:
                PlaceTrap(
                    p,
                    new()
                    {
                        trapType = TrapObject.TRAP_TYPE_POISON,
                        poisonDamage = p[7],
                        poisonTurn = p[8],
                    }
                );
                break;
            case TRAP_SET_DARK:
                PlaceTrap(
                    p,
                    new()
                    {
                        trapType = TrapObject.TRAP_TYPE_DARK,
                        darkDownHit = p[7],
                        darkTurn = p[8],
                    }
                );
                break;
            case TRAP_SET_STAN:
                PlaceTrap(p, new() { trapType = TrapObject.TRAP_TYPE_STAN, stanTurn = p[7] });
                break;
        }
        RunObjectOpcode(p);
        RunSnowOpcode(p);
    }

    void AddWarp(List<int> p) =>
        mapWarpAreaList.Add(
            new()
            {
                id = p[1],
                a_posX = p[2],
                a_posY = p[3],
                b_posX = p[4],
                b_posY = p[5],
                warpType = p[6],
            }
        );

    void SetPlayableArea(int left, int top, int rightMargin, int bottomMargin)
    {
        (Global.mapMovePossible_x, Global.mapMovePossible_y) = (left, top);
        (Global.mapMovePossible_w, Global.mapMovePossible_h) = (
            Global.mapChipNumber_w - rightMargin,
            Global.mapChipNumber_h - bottomMargin
        );
        setMapChipAreaOutSprite();
    }

    static void SetCameraMargins(int left, int top, int right, int bottom) =>
        (Global.cameraMoveArea_x, Global.cameraMoveArea_y, Global.cameraMoveArea_w, Global.cameraMoveArea_h) = (
            left,
            top,
            right,
            bottom
        );

    void SetClouds(int speed, int angle, int number, int size)
    {
        (cloudSpeed, cloudKakudo, cloudNumber, cloudSize) = (speed, angle, number, size);
        mapCloudManager.Node.Active = true;
        mapCloudManager.setCloudData(speed, angle, number, size);
    }

    /// <summary>Sets the damage of a range of chip ids; less than 1 takes an existing rule away.</summary>
    void SetChipDamage(int firstChipId, int lastChipId, int damageType, int damage)
    {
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
        var (x, y) = getTrapRandomPosition(p[1], p[2], p[3], p[4]);
        (trap.mapId, trap.onType) = (p[5], p[6]);
        map[x][y].setTrapObject(trap);
        trapObjectList.Add(trap);
    }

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
        if (chipId == DeletedChip)
            LiftChip(cell, fadeTime);
        else if (
            LayChip(cell, chipId, fadeTime) is var picture
            && MapChipData.Instance.getMapChipDrawFlag(chipId, false) is 6 or 7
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

    static void LiftChip(MapChipObject cell, float fadeTime)
    {
        var picture = cell.deleteMapChipSprite();
        if (fadeTime > 0)
            picture?.fadeOut(fadeTime);
        else
            picture?.Node.Destroy();
    }
}
