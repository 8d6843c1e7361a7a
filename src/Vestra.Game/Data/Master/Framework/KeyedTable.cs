namespace Vestra.Game;

/// <summary>A stored table of records under their "id" field. A repeated id fails the load.</summary>
public abstract class KeyedTable<TSelf, TData>(string fileName) : StoredTable<TSelf>(fileName)
    where TSelf : KeyedTable<TSelf, TData>, new()
{
    /// <summary>The records in load order. Nothing is ever removed singly, which is what keeps the order.</summary>
    protected readonly Dictionary<int, TData> dic = [];

    public static int Length => Instance.dic.Count;

    /// <summary>Whether the table holds an id. Unlike a lookup, this logs nothing.</summary>
    public static bool CheckExistingId(int id) => Instance.dic.ContainsKey(id);

    /// <summary>A new list of all records, in load order.</summary>
    public static List<TData> GetDataList() => [.. Instance.dic.Values];

    protected abstract TData Read(MasterRecord record);

    protected override void Clear() => dic.Clear();

    protected override void Add(MasterRecord record) => dic.Add(record.Int("id"), Read(record));
}
