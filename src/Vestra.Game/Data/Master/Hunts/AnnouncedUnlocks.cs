namespace Vestra.Game;

/// <summary>The ids of the forest unlocks that the hub has already announced, kept in the key-value store.</summary>
sealed class AnnouncedUnlocks(string storeKey, string idPrefix)
{
    const string CountKey = "num";

    List<int> ids = [];

    public bool Contains(int id) => ids.Contains(id);

    public void Load()
    {
        var json = JsonRecord.Load(storeKey);
        // A damaged count must not be trusted with the size of the list.
        var count = Math.Clamp(json.GetInt(CountKey), 0, short.MaxValue);
        ids = [.. Enumerable.Range(0, count).Select(i => json.GetInt(idPrefix + i))];
    }

    public void Save()
    {
        var json = new JsonRecord { { CountKey, ids.Count } };
        foreach (var (i, id) in ids.Index())
            json.Add(idPrefix + i, id);
        json.Store(storeKey);
    }

    public void ReplaceAndSave(IEnumerable<int> announced)
    {
        ids = [.. announced];
        Save();
    }
}
