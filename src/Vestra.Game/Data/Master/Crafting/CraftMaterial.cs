namespace Vestra.Game;

/// <summary>One material slot of a recipe or a tier-up. A slot of type 0 is empty.</summary>
public readonly record struct CraftMaterial(int Type, int Id, int Num)
{
    public bool IsEmpty => Type == DefineData.ITEM_TYPE_NON;

    /// <summary>The matching entries in the storage, each counted once whatever its uses. Hand items do not count.</summary>
    public int CountInStorage() => UserVestraData.Get().getStrorageHasNum(Type, Id);

    public bool IsCovered() => IsEmpty || CountInStorage() >= Num;

    internal static CraftMaterial[] ReadSlots(MasterRecord record, int count) =>
        [.. Enumerable.Range(1, count).Select(slot => Read(record, $"_mat_{slot}_"))];

    static CraftMaterial Read(MasterRecord record, string prefix) =>
        new(record.Int(prefix + "type"), record.Int(prefix + "id"), record.Int(prefix + "num"));
}
