/*
 * Offers comparison methods for sorting units, battle icons and strengthening materials. The
 * simple ones compare one value through Ascending or Descending, and the compound ones chain these
 * with First, which moves on to the next criterion only on a tie. Many chains end in entryOrder,
 * so units with different dataId values never tie there. The class keeps no state, so one instance
 * can serve many sorts.
 */
namespace Vestra.Game;

/// <summary>The orders of units. Each comparer is negative when its first argument goes first.</summary>
public sealed class MySortUnitList
{
    public const int SORT_CHANGE = 1;
    public const int SORT_NO_CHANGE = -1;

    public int entryOrder(UnitData a, UnitData b) => Ascending(a.dataId, b.dataId);

    public int idOrder(UnitData a, UnitData b) => Ascending(a.unitId, b.unitId);

    public int classOrder(UnitData a, UnitData b) => Ascending(a.classId, b.classId);

    /// <summary>
    /// Equal levels give 0, and List.Sort may then leave them in either order;
    /// sortieParamLevelEntry settles such ties by dataId.
    /// </summary>
    public int sortieParamLevel(UnitData a, UnitData b) => Descending(a.level, b.level);

    public int sortieParamInitLevel(UnitData a, UnitData b) =>
        Ascending(a.unitMstData.initParamLevel, b.unitMstData.initParamLevel);

    /// <summary>Most sorties first.</summary>
    public int sortieNumber(UnitData a, UnitData b) =>
        First(Descending(a.logSortieCount, b.logSortieCount), entryOrder(a, b));

    /// <summary>Most recently out first.</summary>
    public int beforSortieNumber(UnitData a, UnitData b) =>
        First(Ascending(a.logSortieWaitCount, b.logSortieWaitCount), sortieNumber(a, b));

    /// <summary>
    /// Compares up to four things in turn: sortie rank, shorter wait since the last sortie, more
    /// sorties, and lower dataId.
    /// </summary>
    public int canSortieNumber(UnitData a, UnitData b) => First(ForcedFreeBarred(a, b), beforSortieNumber(a, b));

    public int sortiePossible(UnitData a, UnitData b) => First(ForcedFreeBarred(a, b), entryOrder(a, b));

    /// <summary>Those who can equip the weapon on offer first.</summary>
    public int beforEquip(UnitData a, UnitData b) => First(b.equipState.CompareTo(a.equipState), entryOrder(a, b));

    public int sortieParamLevelEntry(UnitData a, UnitData b) => First(sortieParamLevel(a, b), entryOrder(a, b));

    public int sortieParamClassEntry(UnitData a, UnitData b) => First(classOrder(a, b), entryOrder(a, b));

    /// <summary>
    /// Lower starting level first, then lower unit id.
    /// </summary>
    public int sortieParamCharacterCollection(UnitData a, UnitData b) =>
        First(sortieParamInitLevel(a, b), idOrder(a, b));

    public int sortieParamMonsterCollection(UnitData a, UnitData b) => First(classOrder(a, b), idOrder(a, b));

    /// <summary>The chosen units first. Two of them each claim to precede the other, so their order is arbitrary.</summary>
    public int nowSortieNumber(UnitData a, UnitData b) =>
        a.sortieFlag ? SORT_NO_CHANGE
        : b.sortieFlag ? SORT_CHANGE
        : beforSortieNumber(a, b);

    public int levelOrder(UnitObject a, UnitObject b) => Descending(a.getParamLevel(), b.getParamLevel());

    public int speedOrder(UnitObject a, UnitObject b) => Descending(a.getParamSpeed(), b.getParamSpeed());

    /// <summary>
    /// The last resort of behaviorOrder, reached when level and speed are both equal.
    /// </summary>
    public int createOrder(UnitObject a, UnitObject b) => Ascending(a.createIndex, b.createIndex);

    /// <summary>The order in which units act.</summary>
    public int behaviorOrder(UnitObject a, UnitObject b) =>
        First(levelOrder(a, b), First(speedOrder(a, b), createOrder(a, b)));

    /// <summary>Not for the turn-end marker, which has no unit.</summary>
    public int behaviorOrder(UiActiveBattleIcon a, UiActiveBattleIcon b) => behaviorOrder(a.unit!, b.unit!);

    /// <summary>
    /// Lower rarity first, then lower id. The result is a plain difference, so only its sign has
    /// meaning, not its size.
    /// </summary>
    public int sortieMaterialCollection(
        WeaponStrengthMaterialMasterData.Data a,
        WeaponStrengthMaterialMasterData.Data b
    ) => First(a.rare - b.rare, a.id - b.id);

    static int ForcedFreeBarred(UnitData a, UnitData b) => Ascending(SortieRank(a), SortieRank(b));

    /// <summary>
    /// A forced unit ranks as -1 and other types keep their own number, so types of 0 and above
    /// follow it in numeric order.
    /// </summary>
    static int SortieRank(UnitData unit) => unit.sortieType == UnitData.SortieForced ? -1 : unit.sortieType;

    /// <summary>
    /// Both arguments are computed before the call, so the tie-break costs time even when it is not
    /// used.
    /// </summary>
    static int First(int order, int tieBreak) => order != 0 ? order : tieBreak;

    /// <summary>
    /// Sign narrows the result to -1, 0 or 1, and CompareTo avoids the overflow that subtracting
    /// extreme values could cause.
    /// </summary>
    static int Ascending(int a, int b) => Math.Sign(a.CompareTo(b));

    /// <summary>
    /// Swaps the arguments: levels 10 and 12 become Ascending(12, 10) = 1, which puts the 12 first.
    /// </summary>
    static int Descending(int a, int b) => Ascending(b, a);
}
