namespace Vestra.Game;

/// <summary>A table that the server sends as one section and the device caches in one file.</summary>
public abstract class StoredTable<TSelf>(string fileName) : MasterTable<TSelf>
    where TSelf : StoredTable<TSelf>, new()
{
    /// <summary>Rewrites the cache file. The records change only at the next <see cref="LoadStorageData"/>.</summary>
    public void LoadServerData(Dictionary<string, object?> section) => Store(fileName, section);

    /// <summary>Rewrites the cache file from a reply's records.</summary>
    protected void Store<TRow>(IReadOnlyDictionary<string, TRow> rows)
        where TRow : ApiEntry => Store(fileName, rows);

    /// <summary>Replaces the records by those of the cache file; false when it is missing, damaged or malformed.</summary>
    public virtual bool LoadStorageData() => Restore(fileName, Clear, Add);

    protected abstract void Clear();

    /// <summary>Takes in one stored record; throwing fails the load.</summary>
    protected abstract void Add(MasterRecord record);
}
