namespace Vestra.Game;

/// <summary>
/// The ids of all the things of one kind that the player ever obtained, in order, and those of them that are marked new.
/// </summary>
public abstract class CollectionData(string collectionKey, string newKey)
{
    protected List<int> Ids { get; } = Read(collectionKey);

    protected List<int> NewIds { get; } = Read(newKey);

    /// <summary>Replaces the collection with the server's. The new marks stay.</summary>
    public void LoadServerData(IReadOnlyList<int> ids)
    {
        Ids.Clear();
        Ids.AddRange(ids);
        SaveCollection();
    }

    /// <summary>Adds an id that is not yet collected and marks it new; both are stored at once.</summary>
    public void addCollection(int id)
    {
        if (Ids.Contains(id) || !Admits(id))
            return;
        Ids.Add(id);
        SaveCollection();
        MarkNew(id);
        SaveNewMarks();
    }

    /// <summary>In memory only.</summary>
    public void clearCollection() => Ids.Clear();

    /// <summary>Empties both lists and stores the new marks.</summary>
    public virtual void AllClear()
    {
        Ids.Clear();
        NewIds.Clear();
        SaveNewMarks();
    }

    public void SaveCollection() => Write(collectionKey, Ids);

    protected virtual bool Admits(int id) => true;

    protected void MarkNew(int id)
    {
        if (!NewIds.Contains(id))
            NewIds.Add(id);
    }

    protected void SaveNewMarks() => Write(newKey, NewIds);

    static List<int> Read(string key)
    {
        var json = JsonRecord.Load(key);
        return json.GetInt("dataLen") < 1
            ? []
            : [.. json.GetString("data").Split(',').Where(part => int.TryParse(part, out _)).Select(int.Parse)];
    }

    static void Write(string key, List<int> ids)
    {
        var json = new JsonRecord { { "dataLen", ids.Count } };
        if (ids.Count > 0)
            json.Add("data", string.Join(',', ids));
        json.Store(key);
    }
}
