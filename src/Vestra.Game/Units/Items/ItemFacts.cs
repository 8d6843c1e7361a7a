namespace Vestra.Game;

/// <summary>What the records of weapons, items and materials have in common.</summary>
public sealed record ItemFacts(string Name, string Info, int Rare)
{
    /// <summary>Null for the kinds that no hand or storage can hold.</summary>
    public static ItemFacts? Of(int type, int id) =>
        type switch
        {
            DefineData.ITEM_TYPE_WEAPON when WeaponMasterData.Get(id) is var it => new(it.name, it.info, it.rare),
            DefineData.ITEM_TYPE_ITEM when ItemMasterData.Get(id) is var it => new(it.name, it.info, it.rare),
            DefineData.ITEM_TYPE_MATERIAL when WeaponStrengthMaterialMasterData.Get(id) is var it => new(
                it.name,
                it.info,
                it.rare
            ),
            _ => null,
        };

    /// <summary>A negative count is never used up.</summary>
    public static string CountText(int count) => count < 0 ? "∞" : $"{count}";
}
