namespace Vestra.Game;

/// <summary>For each kind of data, the version that the server last announced and the one this run has acknowledged.</summary>
public sealed class DataVersionUpdateMasterData : MasterTable<DataVersionUpdateMasterData>
{
    public enum ID_PATTERN
    {
        MASTER_DATA_ID = 1,
        ASSETBUNDLE_DATA_ID,
        SAVE_DATA_ID,
        AGREEMENT_ID,
        STAGE_DATA_ID,
    }

    /// <summary>An announcement. A timing of 0 means that the change takes effect at once.</summary>
    public sealed record Data(int id, int version, string url, int timing);

    readonly Dictionary<ID_PATTERN, Data> dic = [];
    readonly Dictionary<ID_PATTERN, int> dicNowVersion = [];

    public static DataVersionUpdateMasterData Get => Instance;

    /// <summary>Kinds that the reply leaves out keep their record. A kind's first version counts as acknowledged.</summary>
    public void LoadServerData(IEnumerable<DataVersion> section)
    {
        foreach (var record in section)
        {
            var url = record.access_url is { } text and not "0" ? text : "";
            var data = new Data(record.id, record.version, url, record.timing ?? 0);
            dic[(ID_PATTERN)data.id] = data;
            dicNowVersion.TryAdd((ID_PATTERN)data.id, data.version);
        }
    }

    /// <summary>Whether the server has announced a version that this run has not acknowledged.</summary>
    public bool CheckVersionUp(ID_PATTERN id) =>
        dicNowVersion.TryGetValue(id, out var version) ? CheckVersionUp(id, version) : dic.ContainsKey(id);

    public bool CheckVersionUp(ID_PATTERN id, int version) =>
        dic.TryGetValue(id, out var data) && version < data.version;

    public int GetVersionValue(ID_PATTERN id) => dic.GetValueOrDefault(id)?.version ?? 0;

    public int GetTiming(ID_PATTERN id) => dic.GetValueOrDefault(id)?.timing ?? 0;

    /// <summary>Acknowledges the announced version.</summary>
    public void SetVersionUp(ID_PATTERN id) => SetVersionUp(id, GetVersionValue(id));

    public void SetVersionUp(ID_PATTERN id, int value)
    {
        if (dic.ContainsKey(id))
            dicNowVersion[id] = value;
    }

    /// <summary>The table's copy for a suspended battle.</summary>
    public JsonRecord getInterruptData()
    {
        var json = new JsonRecord();
        foreach (var (i, data) in dic.Values.Index())
        {
            json.Add("key" + i, data.id);
            json.Add("d_ver" + i, data.version);
            json.Add("d_url" + i, data.url);
            json.Add("d_tim" + i, data.timing);
        }
        json.Add("dicCounter", dic.Count);
        foreach (var (i, (id, version)) in dicNowVersion.Index())
        {
            json.Add("keyN" + i, (int)id);
            json.Add("dN_ver" + i, version);
        }
        json.Add("dicNowCounter", dicNowVersion.Count);
        return json;
    }

    /// <summary>Replaces the table by a suspended battle's copy, unless that is absent or empty.</summary>
    public void setInterruptData(JsonRecord? json)
    {
        if (json == null)
            return;
        var announced = json.GetCount("dicCounter");
        var acknowledged = json.GetCount("dicNowCounter");
        if (announced == 0 && acknowledged == 0)
            return;
        dic.Clear();
        for (var i = 0; i < announced; i++)
        {
            var data = new Data(
                json.GetInt("key" + i),
                json.GetInt("d_ver" + i),
                json.GetString("d_url" + i),
                json.GetInt("d_tim" + i)
            );
            dic.Add((ID_PATTERN)data.id, data);
        }
        dicNowVersion.Clear();
        for (var i = 0; i < acknowledged; i++)
            dicNowVersion.Add((ID_PATTERN)json.GetInt("keyN" + i), json.GetInt("dN_ver" + i));
    }
}
