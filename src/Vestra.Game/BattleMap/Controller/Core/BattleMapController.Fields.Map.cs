namespace Vestra.Game;

// The grid and what stands on it.
public abstract partial class BattleMapController
{
    // Indexes of mapLayerPanel: the layout's six chip layers from the top one down, then the rest.
    public const int MAP_LAYER_1 = 0;
    public const int MAP_LAYER_2 = 1;
    public const int MAP_LAYER_3 = 2;
    public const int MAP_LAYER_4 = 3;
    public const int MAP_LAYER_5 = 4;
    public const int MAP_LAYER_6 = 5;
    public const int MAP_LAYER_EFFECT = 6;
    public const int MAP_LAYER_UNIT = 7;
    public const int MAP_LAYER_TOUCH = 8;
    public const int MAP_LAYER_WATER = 9;

    public const int SCREEN_SHAKE_NON = 0;
    public const int SCREEN_SHAKE_RUN = 1;
    public const int SCREEN_SHAKE_STOP = 2;

    /// <summary>The cells by column and then by row, from the top left.</summary>
    public readonly List<List<MapChipObject>> map = [];
    public Node[] mapLayerPanel = [];
    public float mapChipMagn = 1;
    public readonly List<MapChipWaterObject> mapWater = [];
    public readonly List<MapObject> mapObjectList = [];
    public readonly List<TrapObject> trapObjectList = [];
    public readonly TreasureManager treasureManager = new();

    /// <summary>The map camera's rig: the view moves with it.</summary>
    public Node panelMap = null!;

    /// <summary>The camera is panning.</summary>
    public bool mapMoveFlag;
    public float cameraSavePositionX;
    public float cameraSavePositionY;

    /// <summary>The rig's y at rest, about which a shake swings.</summary>
    public float cameraYNow;

    // The script's endless shake: amplitude in pixels, speed in degrees a second, phase in degrees.
    public int screenShakeState;
    public float screenShakeHeight;
    public float screenShakeSpeed;
    public float screenShakeKakudo;

    /// <summary>The cell picked first in a swap during the sortie's placement.</summary>
    public MapChipObject? selectMapObject;

    /// <summary>The most move power left on any cell of the shown range; it times the ripple.</summary>
    public int moveRangeMax;

    public MapChipObject? chestOnMapChipObect;
    public MapChipObject? doorOnMapChipObect;

    /// <summary>The door or chest whose animation is awaited.</summary>
    public MapObject? waitAnimationObject;

    // Where the camera returns afterwards.
    public int waitAnimationBackX;
    public int waitAnimationBackY;

    public readonly List<MapChipObject> eventMapChipList = [];
    public readonly List<EventMapChipData> eventMapChipDataList = [];
    public readonly List<mapChipDamageData> mapChipDamageDataList = [];
    public readonly List<MapChipAddHistoryData> mapChipAddHistoryDataList = [];
    public readonly List<mapWarpArea> mapWarpAreaList = [];

    /// <summary>The warp that the acting unit has taken, or -1.</summary>
    public int mapWarpIndex = -1;

    /// <summary><see cref="WarpFromA"/> from end a to end b, <see cref="WarpFromB"/> the other way.</summary>
    public int mapWarpType;
    const int WarpFromA = 0;
    const int WarpFromB = 1;

    // The shades outside the playable area.
    public MapChipAreaOutSprite? mapChipAreaOutSprite_1;
    public MapChipAreaOutSprite? mapChipAreaOutSprite_2;
    public MapChipAreaOutSprite? mapChipAreaOutSprite_3;
    public MapChipAreaOutSprite? mapChipAreaOutSprite_4;

    public MapFilterObject mapFilterObject = null!;
    public MapCloudManager mapCloudManager = null!;
    public int cloudSpeed;
    public int cloudKakudo;
    public int cloudNumber;
    public int cloudSize;

    /// <summary>0 none, 1 falling snow, 2 a snowstorm.</summary>
    public int snowEffectId;
    public MapEffectSnowstorm? mapEffectSnowstorm;
    public MapEffectFallingSnow? mapEffectFallingSnow;
    public Node rootMapEffect3D = null!;
    public EnvironSoundObject? environSoundObject;

    public MapChipObject getMapChip(int x, int y) => map[x][y];

    public float getMapChipX(int x, int y) => map[x][y].Node.X;

    public float getMapChipY(int x, int y) => map[x][y].Node.Y;

    /// <summary>The cells that units may enter, column by column.</summary>
    IEnumerable<MapChipObject> PlayableCells()
    {
        var (left, top) = (Global.mapMovePossible_x, Global.mapMovePossible_y);
        return CellsIn(left, top, Global.mapMovePossible_w - left, Global.mapMovePossible_h - top);
    }

    /// <summary>The cells of a rectangle that lie on the grid, column by column.</summary>
    IEnumerable<MapChipObject> CellsIn(int x, int y, int w, int h)
    {
        for (var column = Math.Max(x, 0); column < Math.Min(x + w, map.Count); column++)
        for (var row = Math.Max(y, 0); row < Math.Min(y + h, map[column].Count); row++)
            yield return map[column][row];
    }
}
