using static Vestra.Game.DefineData;
using Weapon = Vestra.Game.WeaponMasterData.Data;

namespace Vestra.Dev;

/// <summary>
/// What a careful new player chooses to do in the town between chapters, read from the player's data: which storage
/// goods go into whose hands, which weapons go to the smith, and whose class changes. Nothing here changes the data.
/// </summary>
public static class ErrandChoices
{
    /// <summary>A weapon is worn once no more than this share of its full uses is left.</summary>
    public const float WornShare = 0.5f;

    /// <summary>The temple shows at most this many classes that a unit may change into.</summary>
    const int CandidatesShown = 2;

    /// <summary>A storage entry to go into a unit's hands, in place of what that hand slot holds, or into a free one.</summary>
    /// <param name="HandSlot">The slot whose weapon goes back to the storage; -1 for the first free slot.</param>
    public sealed record HandMove(UnitData Unit, int StorageIndex, int HandSlot, string What);

    /// <summary>A class change that the unit meets now, by its place among the unit's candidates.</summary>
    public sealed record ClassChange(UnitData Unit, int Candidate, ClassChangeMasterData.Data Change, int Gain);

    /// <summary>What the smith is asked for: every worn weapon at once, or these hand weapons one by one.</summary>
    public sealed record Repairs(bool All, List<(UnitData Unit, ItemData Weapon)> Singles, int Cost);

    /// <summary>
    /// The next storage entry worth carrying: the weapon swap that strengthens a unit most, a weapon of a kind that it
    /// holds none of into a free slot, and else a healing item for a unit with room and none in hand.
    /// </summary>
    public static HandMove? NextHandMove(UserVestraData user) => StrongestWeapon(user) ?? HealingItem(user);

    /// <summary>
    /// Where the tell stone goes before a stage of that level, whose holder learns from every fight of the company: to
    /// the lowest of those who went out last while it lags more than <see cref="StageLevels.AnySent"/> levels behind
    /// the stage, since it will most likely go out again and one blow of the foes there can fell it; else to the hero
    /// while it lags behind the stage, since it goes out on every stage and must not fall; else to the lowest again.
    /// None at its level cap gains from it. Given to the hero a level behind, the stone ran it five levels ahead of the
    /// foes while one who had joined at 5 went out at 5 against foes of 13.
    /// </summary>
    public static UnitData? TellStoneHolder(UserVestraData user, int stageLevel)
    {
        var lowest = user
            .unitList.Where(unit =>
                !unit.CheckLevelMax() && !unit.CheckChangeItemUnit() && unit.getLogSortieWaitCount() == 0
            )
            .MinBy(unit => unit.level);
        if (lowest != null && lowest.level < stageLevel - StageLevels.AnySent)
            return lowest;
        var hero = user.getUnitData(BattleMapController.HeroUnitId);
        return hero != null && !hero.CheckLevelMax() && hero.level < stageLevel ? hero : lowest;
    }

    /// <summary>
    /// The next move of the tell stone towards the unit that should hold it before a stage of that level: from the unit
    /// that holds it now back to the storage, in place of an item of the storage that is not a weapon, and from the
    /// storage into a free hand slot of the new holder, or in place of its last item that is not a weapon. Null once
    /// the stone is where it should be, or when the hands or the storage leave no room for the move.
    /// </summary>
    public static HandMove? TellStoneMove(UserVestraData user, int stageLevel)
    {
        var wanted = TellStoneHolder(user, stageLevel);
        var stone = ItemMasterData.Get(ITEM_ID_TELL_STONE).name;
        if (user.unitList.Find(unit => unit.checkExpLearning()) is { } holder)
        {
            var item = user.storageItemList.FindIndex(item =>
                item.type == ITEM_TYPE_ITEM && item.id != ITEM_ID_TELL_STONE
            );
            return holder == wanted || item < 0
                ? null
                : new(
                    holder,
                    item,
                    holder.equipItem.FindIndex(IsTellStone),
                    $"{holder.name} gives {stone} back for {ItemMasterData.Get(user.storageItemList[item].id).name}"
                );
        }
        var index = user.storageItemList.FindIndex(IsTellStone);
        if (index < 0 || wanted == null)
            return null;
        var slot =
            wanted.getBlankHandItemIndex() >= 0
                ? -1
                : wanted.equipItem.FindLastIndex(item => item.type == ITEM_TYPE_ITEM);
        if (slot < 0 && wanted.getBlankHandItemIndex() < 0)
            return null;
        var place = slot < 0 ? "into a free slot" : $"in place of {ItemMasterData.Get(wanted.equipItem[slot].id).name}";
        return new(wanted, index, slot, $"{wanted.name} takes {stone} {place}");
    }

    static bool IsTellStone(ItemData item) => item.Is(ITEM_TYPE_ITEM, ITEM_ID_TELL_STONE);

    /// <summary>
    /// The storage weapon that gains a unit most over the best weapon of its kind in its hands (its type, striking or
    /// healing, and its reach); the weakest of that kind goes back. A broken weapon in the storage stays there.
    /// </summary>
    public static HandMove? StrongestWeapon(UserVestraData user)
    {
        HandMove? best = null;
        var bestGain = 0;
        foreach (var unit in user.unitList)
        foreach (var (index, stored) in user.storageItemList.Index())
        {
            if (!Wieldable(unit, stored))
                continue;
            var weapon = WeaponMasterData.Get(stored.id);
            var (slot, gain) = Replaced(unit, weapon);
            if (gain <= bestGain)
                continue;
            bestGain = gain;
            var place =
                slot < 0 ? "into a free slot" : $"in place of {WeaponMasterData.Get(unit.equipItem[slot].id).name}";
            best = new(unit, index, slot, $"{unit.name} takes {weapon.name} {place}");
        }
        return best;
    }

    /// <summary>
    /// The strongest healing item of the storage for the first unit, in roster order, with a free slot and no healing
    /// item in hand.
    /// </summary>
    public static HandMove? HealingItem(UserVestraData user)
    {
        var stored = user
            .storageItemList.Index()
            .Where(entry => Heals(entry.Item))
            .OrderByDescending(entry => ItemMasterData.Get(entry.Item.id).resultValue)
            .Select(entry => (int?)entry.Index)
            .FirstOrDefault();
        if (stored is not { } index)
            return null;
        var unit = user.unitList.Find(unit => unit.getBlankHandItemIndex() >= 0 && !unit.equipItem.Exists(Heals));
        return unit == null
            ? null
            : new(unit, index, -1, $"{unit.name} takes {ItemMasterData.Get(user.storageItemList[index].id).name}");
    }

    /// <summary>
    /// The weapons in the units' hands with few uses left: all at once when they are all that needs the smith and the
    /// silver pays for them, and otherwise one by one, the most worn first, as far as the silver goes.
    /// </summary>
    public static Repairs? Repair(UserVestraData user)
    {
        var worn = user
            .unitList.SelectMany(unit => unit.equipItem.Where(Worn).Select(weapon => (unit, weapon)))
            .OrderBy(each => Share(each.weapon))
            .ToList();
        if (worn.Count == 0)
            return null;
        var silver = user.getMoneyHand();
        // All at once only when that repairs nothing but the worn: the storage's and the barely used stay as they are.
        var (count, all) = WeaponClaftRepairListWindow.CountAllRepair(user);
        if (count == worn.Count && all <= silver)
            return new(true, [], all);
        var singles = new List<(UnitData, ItemData)>();
        var cost = 0;
        foreach (var (unit, weapon) in worn)
        {
            var price = WeaponClaftRepairListWindow.RepairCost(weapon);
            if (cost + price > silver)
                continue;
            cost += price;
            singles.Add((unit, weapon));
        }
        return singles.Count == 0 ? null : new(false, singles, cost);
    }

    /// <summary>
    /// The class change that a unit meets now (level, crest and silver) and that raises its stats most, as the unit
    /// would start its new class; none once the company has made its one change and none that gains nothing, unless it
    /// may change again, when a unit high in its level may start the new class weaker, for the growth to come.
    /// </summary>
    public static ClassChange? BestClassChange(UserVestraData user, bool again = false)
    {
        // The company changes class once: the single change that a new player makes by the seventh chapter.
        if (!again && user.unitList.Exists(unit => unit.classChangeHistory is { Count: > 0 }))
            return null;
        ClassChange? best = null;
        foreach (var unit in user.unitList.Where(unit => !unit.checkMonster()))
        {
            var changes = ClassChangeMasterData.Instance.GetHighClassList(unit.classId).Take(CandidatesShown);
            foreach (var (candidate, change) in changes.Index())
            {
                if (!ClassChangeMasterData.IsAvailableClassChange(change, unit))
                    continue;
                var gain = StatTotal(ClassChangeWindow2.Projected(unit, change.highClassId)) - StatTotal(unit);
                if (gain > (best?.Gain ?? (again ? int.MinValue : 0)))
                    best = new(unit, candidate, change, gain);
            }
        }
        return best;
    }

    public static bool Worn(ItemData item) => WeaponClaftRepairListWindow.NeedsRepair(item) && Share(item) <= WornShare;

    static float Share(ItemData weapon) => (float)weapon.number / ItemData.getItemNumberMax(weapon);

    static int StatTotal(UnitData unit) =>
        unit.getParamHpMax()
        + unit.getParamPower()
        + unit.getParamMagic()
        + unit.getParamTechnique()
        + unit.getParamSpeed()
        + unit.getParamLuck()
        + unit.getParamCharm()
        + unit.getParamDefense()
        + unit.getParamMagicDefense();

    static bool Heals(ItemData item) =>
        item.type == ITEM_TYPE_ITEM && ItemMasterData.Get(item.id).resultType == ITEM_RESULT_USE_HEAL_1;

    /// <summary>A weapon that the unit's class may wield, that can change hands, and that has uses left.</summary>
    static bool Wieldable(UnitData unit, ItemData item) =>
        item.IsWeapon
        && item.number != 0
        && !item.IsBoundWeapon
        && Role(WeaponMasterData.Get(item.id)) != null
        && unit.checkClassWeaponLimit(WeaponMasterData.Get(item.id)) == UnitData.WEAPON_LIMIT_NONE;

    /// <summary>
    /// Where the weapon would go and what it gains over the best weapon of its kind in the unit's hands: in place of the
    /// weakest of that kind that can go back to the storage, or else into a free slot. A weapon of a kind that the hands
    /// hold none of gains its whole strength, unless the unit already strikes, or heals, with another. A gain of 0 is no
    /// move.
    /// </summary>
    static (int Slot, int Gain) Replaced(UnitData unit, Weapon weapon)
    {
        var freeSlot = unit.getBlankHandItemIndex() >= 0 ? -1 : (int?)null;
        var same = unit
            .equipItem.Index()
            .Where(held => held.Item.IsWeapon && SameKind(WeaponMasterData.Get(held.Item.id), weapon))
            // A broken weapon is worth nothing until the smith has seen to it.
            .Select(held =>
                (
                    held.Index,
                    held.Item,
                    Strength: held.Item.number == 0 ? 0 : Strength(WeaponMasterData.Get(held.Item.id))
                )
            )
            .ToList();
        if (same.Count == 0)
        {
            var holdsRole = unit.equipItem.Exists(held =>
                Wieldable(unit, held) && Role(WeaponMasterData.Get(held.id)) == Role(weapon)
            );
            return !holdsRole && freeSlot is { } free ? (free, Strength(weapon)) : (-1, 0);
        }
        var gain = Strength(weapon) - same.Max(held => held.Strength);
        var slot =
            same.Where(held => !held.Item.IsBoundWeapon)
                .OrderBy(held => held.Strength)
                .Select(held => (int?)held.Index)
                .FirstOrDefault()
            ?? freeSlot;
        return gain > 0 && slot is { } taken ? (taken, gain) : (-1, 0);
    }

    /// <summary>
    /// Of one weapon type, striking or healing alike, and reaching as far: a unit keeps the reach it fights with.
    /// </summary>
    static bool SameKind(Weapon held, Weapon other) =>
        held.weaponType == other.weaponType
        && Role(held) == Role(other)
        && (held.rangeMin, held.rangeMax) == (other.rangeMin, other.rangeMax);

    /// <summary>Attack or healing power first; hit and critical rate only part weapons of equal power.</summary>
    static int Strength(Weapon weapon) => weapon.attack * 1_000_000 + weapon.hitAttack * 1_000 + weapon.spHit;

    /// <summary>Striking or healing; null for a weapon that does neither.</summary>
    static bool? Role(Weapon weapon) =>
        weapon.weaponEffectType switch
        {
            WEAPON_EFFECT_TYPE_POWER or WEAPON_EFFECT_TYPE_MAGIC => true,
            WEAPON_EFFECT_TYPE_HEAL => false,
            _ => null,
        };
}
