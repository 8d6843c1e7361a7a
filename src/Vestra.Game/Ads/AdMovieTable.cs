namespace Vestra.Game;

/// <summary>A reward-video table. It lives in memory only, from one video check to the next.</summary>
public abstract class AdMovieTable<TSelf, TData> : MasterTable<TSelf>
    where TSelf : AdMovieTable<TSelf, TData>, new()
{
    /// <summary>Null until there is something to hold.</summary>
    protected Dictionary<int, TData>? dic;

    public static int Length => Instance.dic?.Count ?? 0;

    public static TSelf Get() => Instance;

    /// <summary>A new list of all records, in the order of the last reply.</summary>
    public static List<TData> GetDataList() => Instance.dic?.Values.ToList() ?? [];

    public TData GetData(int _id) =>
        dic != null && dic.TryGetValue(_id, out var data)
            ? data
            : throw new KeyNotFoundException($"{typeof(TSelf).Name} has no record {_id}.");

    public void LoadServerData(Dictionary<string, object?> values)
    {
        dic = [];
        foreach (var record in MasterRecord.All(values))
            dic.Add(record.Int("id"), Read(record));
    }

    /// <summary>Nothing is stored, so there is nothing that could fail to load.</summary>
    public bool LoadStorageData() => true;

    protected abstract TData Read(MasterRecord record);
}
