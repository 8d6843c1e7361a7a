/*
 * Keeps integer counters by key and stores them as numbered key and value pairs in one JSON
 * record. The constructor gives every key its default and then loads the stored values over them.
 * Changes stay in memory until Save.
 */
namespace Vestra.Game;

/// <summary>The title scene's counters.</summary>
public sealed class TitleLocalSaveData
{
    /// <summary>The value of a counter that was never set.</summary>
    public const int DEFAULT_PARAM = -1;
    public const string SAVE_LABEL = "TitleLocalSaveData";

    public enum ParamKey
    {
        /// <summary>How often the prologue has been seen.</summary>
        PROLOG_CNT,
    }

    public readonly OrderedDictionary<ParamKey, int> dicParam = [];

    TitleLocalSaveData()
    {
        // The defaults must come before the load: a key missing from the store then still has an
        // entry, which GetParam and AddValueParam need, and stored values are not overwritten.
        InitParam();
        Load();
    }

    public static TitleLocalSaveData Get => PerRun.Get(() => new TitleLocalSaveData());

    public void InitParam()
    {
        dicParam.Clear();
        foreach (var key in Enum.GetValues<ParamKey>())
            dicParam[key] = DEFAULT_PARAM;
    }

    public void Load()
    {
        var json = JsonRecord.Load(SAVE_LABEL);
        for (var i = 0; i < json.GetCount("num"); i++)
            dicParam[(ParamKey)json.GetInt($"key_{i}")] = json.GetInt($"value_{i}");
    }

    public void Save()
    {
        var json = new JsonRecord { { "num", dicParam.Count } };
        foreach (var (i, (key, value)) in dicParam.Index())
        {
            json.Add($"key_{i}", (int)key);
            json.Add($"value_{i}", value);
        }
        json.Store(SAVE_LABEL);
    }

    public int GetParam(ParamKey key) => dicParam[key];

    public void SetParam(ParamKey key, int value) => dicParam[key] = value;

    /// <summary>
    /// An unset counter takes addValue itself, since adding 1 to the marker -1 would give 0.
    /// Otherwise the sum is capped: 9 plus 5 with a cap of 10 gives 10. Adding as long keeps a
    /// large sum from wrapping round before the cap applies.
    /// </summary>
    public void AddValueParam(ParamKey key, int addValue, int maxCap) =>
        dicParam[key] =
            dicParam[key] == DEFAULT_PARAM ? addValue : (int)Math.Min((long)dicParam[key] + addValue, maxCap);
}
