/*
 * Loads six text tables, each keyed by chip set name, and serves lookups by chip id from the rows
 * of one selected set. The constructor fills the tables through Loading; readData must then pick a
 * set before the getters can be used, because the rows start empty. The instance is shared, so
 * selecting a set changes the answers for all its callers.
 */
using ChipTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<int>>;

namespace Vestra.Game;

/// <summary>The six chip tables, and the rows and sprites of the current chip set. A chip id indexes all of them.</summary>
public sealed partial class MapChipData
{
    public const int DRAW_STATE_COVER = 1;
    /// <summary>
    /// States from here up are hidden: checkDrawMapChip draws only those below 5, so both edge
    /// states count as hidden too.
    /// </summary>
    public const int DRAW_STATE_HIDDEN = 5;
    public const int DRAW_STATE_RIGHT_EDGE = 6;
    public const int DRAW_STATE_LEFT_EDGE = 7;

    const int ChipSetCount = 11;

    public Sprite?[] mapChipSprite = [];
    public ChipTable mapChipTypeList = [];
    public ChipTable mapChipDrawFlagList = [];
    public ChipTable mapChipBattleBgIdList = [];
    public ChipTable mapChipTerrainDefenceList = [];
    public ChipTable mapChipTerrainAvoidList = [];
    public ChipTable mapChipTerrainEffectList = [];
    public List<int> mapChipType = [];
    public List<int> mapChipDrawFlag = [];
    public List<int> mapChipBattleBgId = [];
    public List<int> mapChipTerrainDefence = [];
    public List<int> mapChipTerrainAvoid = [];
    public List<int> mapChipTerrainEffect = [];
    public int mapBattleBgId;
    /// <summary>
    /// The number in a set's name, 4 for "map_4", or 0 for a name outside map_1 to map_11. The
    /// moss, water and snow rules go by it.
    /// </summary>
    public int mapChipImageId;

    MapChipData() => Loading();

    public static MapChipData Instance => PerRun.Get(() => new MapChipData());

    public void Loading()
    {
        mapChipTypeList = readTextData("mapChipDataMoveCost");
        mapChipDrawFlagList = readTextData("mapChipDataDrawState");
        mapChipBattleBgIdList = readTextData("mapChipDataBattleBg");
        mapChipTerrainDefenceList = readTextData("mapChipDataTerrainDefense");
        mapChipTerrainAvoidList = readTextData("mapChipDataTerrainAvoid");
        mapChipTerrainEffectList = readTextData("mapChipDataTerrainEffect");
    }

    public static ChipTable readTextData(string fileName) => ParseTable(MapData.LoadText(fileName));

    /// <summary>Reads lines of "name,columns,rows,values..." up to the first empty one.</summary>
    public static ChipTable ParseTable(string text)
    {
        var table = new ChipTable();
        using var reader = new StringReader(text);
        // An empty line ends the table, even if more rows follow it.
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            var fields = line.Split(',');
            // A line "a,2,3,..." has 2 * 3 = 6 values, taken from field 3 on. Further fields are
            // ignored; too few throw.
            var count = int.Parse(fields[1]) * int.Parse(fields[2]);
            // Add throws on a repeated name, so each set may have only one row in a table.
            table.Add(fields[0], [.. fields[3..(3 + count)].Select(int.Parse)]);
        }
        return table;
    }

    /// <summary>Selects a chip set.</summary>
    public void readData(string mapId, int battleBgId)
    {
        // The sprites are replaced before the rows are looked up. A name missing from any table
        // throws there, with the selection only partly changed.
        mapChipSprite = [.. AssetBundleManager.instance.LoadSliceSpritesFromFileName("Sprites/MapChip", mapId, ".png")];
        mapBattleBgId = battleBgId;
        mapChipType = mapChipTypeList[mapId];
        mapChipDrawFlag = mapChipDrawFlagList[mapId];
        mapChipBattleBgId = mapChipBattleBgIdList[mapId];
        mapChipTerrainDefence = mapChipTerrainDefenceList[mapId];
        mapChipTerrainAvoid = mapChipTerrainAvoidList[mapId];
        mapChipTerrainEffect = mapChipTerrainEffectList[mapId];
        // A set that the rules do not know by number (map_clock, map_13) has none of them, whatever set came before it.
        mapChipImageId = Enumerable.Range(1, ChipSetCount).FirstOrDefault(n => mapId == $"map_{n}");
    }

    /// <summary>
    /// Gives null for an id outside the sheet, whereas the row lookups below throw for one.
    /// </summary>
    public Sprite? getMapChipSprite(int id) => mapChipSprite.ElementAtOrDefault(id);

    /// <summary>The move cost: -1 leaves it to the chip below, and 0 is impassable.</summary>
    public int getMapChipType(int id) => mapChipType[id];

    /// <summary>The draw state; with <paramref name="checkFlag"/> the hidden states read as 0.</summary>
    public int getMapChipDrawFlag(int id, bool checkFlag) =>
        checkFlag && !checkDrawMapChip(id) ? 0 : mapChipDrawFlag[id];

    public bool checkDrawMapChip(int id) => mapChipDrawFlag[id] < DRAW_STATE_HIDDEN;

    public bool checkDrawMapChipScreenRight(int id) => mapChipDrawFlag[id] == DRAW_STATE_RIGHT_EDGE;

    public bool checkDrawMapChipScreenLeft(int id) => mapChipDrawFlag[id] == DRAW_STATE_LEFT_EDGE;

    /// <summary>
    /// Rows hold offsets from the map's own background: with a base of 20, an offset of 3 gives 23.
    /// A negative offset means that the chip has no say, and setMapChipSpriteInfo then keeps the
    /// cell's present background.
    /// </summary>
    public int getMapChipBattleBgId(int id) => mapChipBattleBgId[id] < 0 ? -1 : mapBattleBgId + mapChipBattleBgId[id];

    public int getMapChipBattleBgId() => mapBattleBgId;

    public int getMapChipTerrainDefence(int id) => mapChipTerrainDefence[id];

    public int getMapChipTerrainAvoid(int id) => mapChipTerrainAvoid[id];

    /// <summary>
    /// A set whose effect row has no values counts as flat throughout.
    /// </summary>
    public int getMapChipTerrainEffect(int id) =>
        mapChipTerrainEffect.Count == 0 ? DefineData.TERRIAN_EFFECT_FLAT : mapChipTerrainEffect[id];

    public void DestoryMapChipSprite()
    {
        // Clearing the array before dropping it also releases the sprites for anyone who still
        // holds that array. Afterwards getMapChipSprite gives null until readData runs again.
        Array.Clear(mapChipSprite);
        mapChipSprite = [];
    }
}
