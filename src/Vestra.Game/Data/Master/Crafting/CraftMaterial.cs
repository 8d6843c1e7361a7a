namespace Vestra.Game;

/// <summary>One material slot of a recipe or a tier-up. A slot of type 0 is empty.</summary>
public readonly record struct CraftMaterial(int Type, int Id, int Num)
{
    public bool IsEmpty => Type == DefineData.ITEM_TYPE_NON;

    /// <summary>The matching entries in the storage, each counted once whatever its uses. Hand items do not count.</summary>
    public int CountInStorage() => UserVestraData.Get().getStrorageHasNum(Type, Id);

    public bool IsCovered() => IsEmpty || CountInStorage() >= Num;

    internal static CraftMaterial[] Slots(IEnumerable<(int Type, int Id, int Num)> slots) =>
        [.. slots.Select(slot => new CraftMaterial(slot.Type, slot.Id, slot.Num))];
}
