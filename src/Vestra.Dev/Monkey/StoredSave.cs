namespace Vestra.Dev;

/// <summary>What the server keeps of a player's save set: the purse and the rows, as the device sent them.</summary>
public sealed record StoredSave(
    int Silver,
    int Tickets,
    List<SavedUnit> Units,
    List<SavedItem> Equipment,
    List<SavedItem> Storage
)
{
    /// <summary>The pieces in the units' hands, then those in the storage.</summary>
    public IEnumerable<SavedItem> Items => Equipment.Concat(Storage);
}
