/*
 * Compares two items for sorting, through a chain in which each rule is asked only when the ones
 * before it tie. The discard check comes first, then the item type, then a key that depends on the
 * type, and last the id. The single-rule comparers can also be used by themselves.
 */
namespace Vestra.Game;

/// <summary>The orders of items. Each comparer answers -1, 0 or 1.</summary>
public sealed class MySortItemList
{
    public const int SORT_CHANGE = 1;
    public const int SORT_NO_CHANGE = -1;

    /// <summary>The storage's order: what may be discarded first, then materials, items and weapons, each by kind and id.</summary>
    public int order(ItemData a, ItemData b)
    {
        if (dustOrder(a, b) is not 0 and var byDust)
            return byDust;
        if (typeOrder(a, b) is not 0 and var byType)
            return byType;
        // Both items have the same type here, so looking at a.type is enough to choose the records
        // to compare. Types not named below tie whatever their ids.
        return a.type switch
        {
            DefineData.ITEM_TYPE_MATERIAL => idOrder(a, b),
            DefineData.ITEM_TYPE_ITEM => ThenById(itemResultTypeOrder(a.ItemRecord, b.ItemRecord)),
            DefineData.ITEM_TYPE_WEAPON => ThenById(weaponTypeOrder(a.WeaponRecord, b.WeaponRecord)),
            _ => 0,
        };

        int ThenById(int first) => first != 0 ? first : idOrder(a, b);
    }

    public int dustOrder(ItemData a, ItemData b) =>
        UserVestraData.Get().checkDustItem(a).CompareTo(UserVestraData.Get().checkDustItem(b));

    /// <summary>
    /// The arguments are swapped, which puts higher type values first: for types 1 and 3 the answer
    /// is 1, so a goes after b.
    /// </summary>
    public int typeOrder(ItemData a, ItemData b) => Ascending(b.type, a.type);

    public int idOrder(ItemData a, ItemData b) => Ascending(a.id, b.id);

    public int weaponTypeOrder(WeaponMasterData.Data a, WeaponMasterData.Data b) =>
        Ascending(a.weaponType, b.weaponType);

    public int itemResultTypeOrder(ItemMasterData.Data a, ItemMasterData.Data b) =>
        Ascending(a.resultType, b.resultType);

    static int Ascending(int a, int b) =>
        a < b ? SORT_NO_CHANGE
        : a > b ? SORT_CHANGE
        : 0;
}
