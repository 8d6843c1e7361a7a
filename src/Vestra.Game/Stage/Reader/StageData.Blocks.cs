/*
 * Turns the bytes of a stage file into a header, lists of rows and lists of command tokens.
 * ReadStage calls the block readers in file order, and they draw on b_data through Take, which
 * moves the shared index on, so a block that reads too little or too much shifts those after it.
 * LoadText must have filled strList first, because the header names its strings by index. LoadAdv
 * also serves story-only files, once SetDataForOut has set the position.
 */
using System.Buffers.Binary;

namespace Vestra.Game;

// The blocks of the data file, in the order in which they stand. docs/stages.md has the layout.
public partial class StageData
{
    const int NextStageSince = 22;
    const int SubRoutinesSince = 26;
    const int TreasureCountSince = 38;
    const int WorldMapSince = 40;

    public short getShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public int getInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    /// <summary>Reads the story block at <see cref="index"/>.</summary>
    public void LoadAdv()
    {
        // The lengths of the scripts come first, then the scripts themselves: counts of 2 and 3
        // are followed by two commands and then three.
        var counts = Repeat(ReadBlockCount(), ReadWord);
        advNumber.AddRange(counts);
        foreach (var count in counts)
            advData.Add(Repeat(count, () => ReadToken(ReadWord, AdvDefine.paramNumber)));
    }

    void ReadStage()
    {
        ReadHeader();
        ReadMapEvents();
        unitListData = ReadRows(StageUnitRow.Width(dataVersion));
        unitAiData = Repeat(ReadBlockCount(), () => ReadToken(ReadWord, UnitAiDefine.paramNumber));
        LoadAdv();
        treasureListData = ReadRows(dataVersion >= TreasureCountSince ? 6 : 5);
        // For a file of an older version both world-map fields keep their value, which is null in
        // a new object.
        if (dataVersion < WorldMapSince)
            return;
        worldMapEventDataBefor = ReadWorldMapEvents();
        worldMapEventDataAfter = ReadWorldMapEvents();
    }

    void ReadHeader()
    {
        // Has to be read first, since the version decides the widths and blocks that follow.
        dataVersion = getShort();
        stageId = getShort();
        mapDataId = ReadString();
        mapChipImageId = ReadString();
        stageAdvBefor = getShort();
        stageAdvAfter = getShort();
        battleBgId = getShort();
    }

    void ReadMapEvents()
    {
        var count = ReadBlockCount();
        if (MapEventDefine.ParamNumberOf(dataVersion) is not { } paramNumber)
            return;
        mapEventData = Repeat(count, () => ReadToken(getInt, paramNumber));

        if (dataVersion >= NextStageSince && Last(MapEventDefine.NEXT_STAGE_ID) != null)
            continueStageFlag = 1;
        if (dataVersion < SubRoutinesSince)
            return;
        sortieNumber = Last(MapEventDefine.PHASE_UNIT_SELECT_START) is { } sortie
            ? new BattleMapController.PhaseUnitSelectStart(sortie).Units
            : 0;
        waterObjectId = Last(MapEventDefine.MAP_SET_WATER_ID) is { } water ? new MapSetWaterId(water).Water : 0;
        IndexSubRoutines(
            mapEventData,
            MapEventDefine.SUB_ROUTINE_START,
            MapEventDefine.SUB_ROUTINE_END,
            subRoutineDataList,
            token => new MapRoutine(token).Routine
        );

        // The last token with the code wins; null means that the script has none.
        List<int>? Last(int opcode) => mapEventData.FindLast(token => token[0] == opcode);
    }

    List<List<int>>? ReadWorldMapEvents()
    {
        var script = Repeat(ReadBlockCount(), () => ReadToken(getInt, WorldMapEventDefine.paramNumber));
        IndexSubRoutines(
            script,
            WorldMapEventDefine.SUB_ROUTINE_START,
            WorldMapEventDefine.SUB_ROUTINE_END,
            subRoutineDataList_2,
            token => new WorldRoutine(token).Routine
        );
        // An empty script becomes null, so users of the two fields have to allow for that, as
        // PrepareStageAssets does.
        return script.Count > 0 ? script : null;
    }

    static void IndexSubRoutines(
        List<List<int>> script,
        int start,
        int end,
        Dictionary<int, SubRoutineData> table,
        Func<List<int>, int> routineOf
    )
    {
        // Positions count tokens, not ints or bytes: a start token in fifth place gives startIndex
        // 4. Whichever end is met first makes the entry, and the other completes it.
        foreach (var (position, token) in script.Index())
        {
            if (token[0] != start && token[0] != end)
                continue;
            var id = routineOf(token);
            if (!table.TryGetValue(id, out var routine))
                table[id] = routine = new SubRoutineData();
            if (token[0] == start)
                routine.startIndex = position;
            else
                routine.endIndex = position;
        }
    }

    List<List<int>> ReadRows(int width) => Repeat(ReadBlockCount(), () => Repeat(width, getInt));

    List<int> ReadToken(Func<int> read, int[] paramNumber)
    {
        var code = read();
        if (code < 0 || code >= paramNumber.Length)
            throw Damaged($"unknown code {code}");
        // The code stays at index 0, so the operand structs find the first parameter at p[1].
        return [code, .. Repeat(paramNumber[code], read)];
    }

    int ReadBlockCount()
    {
        // Every block opens with a reserved word.
        getShort();
        return getShort();
    }

    string ReadString()
    {
        var entry = getShort();
        return entry >= 0 && entry < strList.Count ? strList[entry] : throw Damaged($"there is no text {entry}");
    }

    /// <summary>
    /// Widens to int, keeping the sign, so that blocks of 16-bit and 32-bit values can share
    /// ReadToken.
    /// </summary>
    int ReadWord() => getShort();

    ReadOnlySpan<byte> Take(int length)
    {
        // Comparing with Length - length avoids a sum that could overflow. In 10 bytes a 4-byte
        // read may start at 6 but not at 7, and a failed read leaves index where it was.
        if (index < 0 || index > b_data.Length - length)
            throw Damaged("the data ends too early");
        index += length;
        return b_data.AsSpan(index - length, length);
    }

    // The list grows only as data is read, so a damaged count cannot reserve memory.
    static List<T> Repeat<T>(int count, Func<T> read)
    {
        var items = new List<T>();
        // A zero or negative count gives an empty list without a single read.
        while (items.Count < count)
            items.Add(read());
        return items;
    }

    InvalidDataException Damaged(string reason) => new($"Damaged stage data near byte {index}: {reason}.");
}
