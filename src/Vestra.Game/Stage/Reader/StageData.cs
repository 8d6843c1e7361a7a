namespace Vestra.Game;

/// <summary>
/// One stage or story file, split into tokens and rows for the game's interpreters. An object is loaded once.
/// A missing file throws <see cref="FileNotFoundException"/>, a damaged one <see cref="InvalidDataException"/>.
/// </summary>
public partial class StageData
{
    /// <summary>Where a subroutine's start and end tokens stand in their script.</summary>
    public sealed class SubRoutineData
    {
        public int startIndex;
        public int endIndex;
    }

    const string Bundle = "Data";

    /// <summary>The newest version of the stage files; the reader also knows every one before it.</summary>
    public const int LatestDataVersion = 51;

    public int dataVersion;
    public int stageId;
    public string mapDataId = "";
    public string mapChipImageId = "";

    /// <summary>The story played before the stage, counted from 1; 0 or less for none.</summary>
    public int stageAdvBefor;

    /// <summary>The story played after the clear, counted from 1; 0 or less for none.</summary>
    public int stageAdvAfter;
    public int battleBgId;

    /// <summary>1 when the script leads on to another map.</summary>
    public int continueStageFlag;
    public int waterObjectId;
    public int sortieNumber;

    public List<List<int>> mapEventData = [];

    /// <summary>The unit rows; <see cref="UnitRow"/> gives their columns by name.</summary>
    public List<List<int>> unitListData = [];
    public List<List<int>> unitAiData = [];
    public List<int> advNumber = [];
    public List<List<List<int>>> advData = [];
    public List<List<int>> treasureListData = [];
    public List<List<int>>? worldMapEventDataBefor;
    public List<List<int>>? worldMapEventDataAfter;
    public List<string> strList = [];

    /// <summary>The subroutines of the map event script, by id.</summary>
    public Dictionary<int, SubRoutineData> subRoutineDataList = [];

    /// <summary>The subroutines of both world-map scripts, by id.</summary>
    public Dictionary<int, SubRoutineData> subRoutineDataList_2 = [];

    public byte[] b_data = [];
    public int index;

    /// <summary>The version of the installed stage files, or 0 when they carry none.</summary>
    public static int getStageDataVersion() =>
        int.TryParse(FindFile("stageDataVersion", ".txt")?.Text, out var version) ? version : 0;

    public void Load(string _stageId) =>
        Load(ReadFile("stageDataText_" + _stageId, ".txt").Text, ReadFile("stageData_" + _stageId, ".bytes").Bytes);

    /// <summary>Reads a stage from the contents of its two files.</summary>
    public void Load(string text, byte[] data)
    {
        LoadText(text);
        b_data = data;
        ReadStage();
        PrepareStageAssets();
    }

    /// <summary>Reads a story-only file of the "Data" bundle.</summary>
    public void loadAdvData(string _fileName) =>
        loadAdvData(
            ReadFile("advDataText_" + _fileName, ".txt").Text,
            ReadFile("advData_" + _fileName, ".bytes").Bytes
        );

    /// <summary>Reads a story-only file from its contents, as the server also delivers them.</summary>
    public void loadAdvData(string text, byte[] data)
    {
        b_data = data;
        SetDataForOut(data, sizeof(short), getShort());
        LoadText(text);
        LoadAdv();
        LoadPrepareAdv();
    }

    /// <summary>Makes the object ready to read a lone story block at the given position.</summary>
    public void SetDataForOut(byte[] _b_data, int _index, int _version)
    {
        b_data = _b_data;
        index = _index;
        dataVersion = _version;
        strList = [];
        advData = [];
        advNumber = [];
        useSoundBgmList = [];
        useSoundSeList = [];
        advBgIdList = [];
        advBgLoadUrlList = [];
        advCharaIdList = [];
    }

    /// <summary>Appends the text's entries, which are divided by lines of a lone "@", to <see cref="strList"/>.</summary>
    public void LoadText(string text)
    {
        using var reader = new StringReader(text);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            if (line == "@")
            {
                strList.Add(string.Join('\n', lines));
                lines.Clear();
            }
            else if (lines.Count > 0 || line.Length > 0)
                lines.Add(line);
        }
        strList.Add(string.Join('\n', lines));
    }

    public StageUnitRow UnitRow(int row) => new(unitListData[row], dataVersion);

    /// <summary>Draws one of a group's unit rows by weight; -1 when the group weighs nothing.</summary>
    public int getGroupEnemy(int _groupId)
    {
        var rows = Enumerable.Range(0, unitListData.Count).Where(row => UnitRow(row).GroupId == _groupId).ToList();
        var sum = rows.Sum(row => UnitRow(row).GroupWeight);
        if (sum == 0)
            return -1;

        var draw = GlobalData.Get().getRandom(0, sum);
        var total = 0;
        foreach (var row in rows)
        {
            total += UnitRow(row).GroupWeight;
            if (draw < total)
                return row;
        }
        return -1;
    }

    static TextAsset? FindFile(string name, string extension) =>
        AssetBundleManager.instance.LoadResource<TextAsset>(Bundle, name, extension, false);

    static TextAsset ReadFile(string name, string extension) =>
        FindFile(name, extension) ?? throw new FileNotFoundException($"There is no stage file {name}{extension}.");
}
