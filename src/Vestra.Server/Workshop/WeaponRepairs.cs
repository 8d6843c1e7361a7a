using System.Text.Json;

namespace Vestra.Server;

/// <summary>
/// Weapons' uses refilled at the workshop, one weapon or all of them. The device has refilled and paid in the save set
/// that comes with the request, which is stored by now; the repair is kept only when each weapon was held worn, now
/// stands full, and its cost by the table left the silver that the set stored before held. A weapon repaired for a
/// gold bar instead takes that bar here.
/// </summary>
static class WeaponRepairs
{
    public const string RefusedText = "武器を修理できませんでした。";

    /// <summary>The owner that a repair names for a weapon in the storage.</summary>
    const int StorageOwner = -1;

    const int GoldPerRepair = 1;

    /// <summary>The skill type that raises a weapon's uses by its first parameter.</summary>
    public const int DurabilitySkillType = 174;

    [Handler("/exec_weapon_repair")]
    internal static void Repair(Call call)
    {
        if (UnitChange.SetBefore(call, RefusedText) is not { } before)
            return;

        var after = call.Player.Get<SaveSet>();
        var list = call.Read<ExecWeaponRepair>().weapon_repair_list;
        if (list.Count == 0)
            throw Refused("the list names no weapon");
        var (silver, gold) = (0, 0);
        var repaired = new HashSet<(int, int)>();
        foreach (var ((key, record), index) in list.Select((entry, index) => (entry, index)))
        {
            if (key != index)
                throw new FormatException($"The repair list's key {key} stands where {index} should.");
            var (owner, slot) = (record.data_id, record.slot.Within(nameof(record.slot), 0));
            if (!repaired.Add((owner, slot)))
                throw Refused($"the weapon of {owner} in slot {slot} is repaired twice");
            var cost = CheckRefilled(call, record, Weapon(before, owner, slot), Weapon(after, owner, slot));
            if (record.used_gold_flg.Within(nameof(record.used_gold_flg), 0, 1) == 1)
                gold += GoldPerRepair;
            else
                silver += cost;
        }
        var change = new WorkshopChange(call, before, RefusedText);
        change.CheckPaid(silver);
        change.ChargeGold(gold);
    }

    /// <summary>The silver that the refill costs by the table, which the record must name unless it pays in gold.</summary>
    static int CheckRefilled(Call call, WeaponRepair record, SavedItem was, SavedItem now)
    {
        var weaponId = record.weapon_id;
        if (was._type != (int)Goods.Weapon || was._id != weaponId)
            throw Refused($"the slot held no weapon {weaponId}");
        if (now._type != was._type || now._id != was._id || AddedSkills(was) != AddedSkills(now))
            throw Refused($"weapon {weaponId} is not the one that was repaired");
        var row =
            call.Content.OptionalRow<MasterWeapon>(weaponId) ?? throw Refused($"the tables hold no weapon {weaponId}");
        var full = FullUses(call, row, AddedSkills(was));
        if (full < 0)
            throw Refused($"weapon {weaponId} never wears out");
        var count = record.repair_cnt.Within(nameof(record.repair_cnt), 1);
        var (had, has) = (was._number, now._number);
        if (had + count != full || has != full)
            throw Refused($"weapon {weaponId} went from {had} to {has} of {full} uses by a repair of {count}");
        Ledger.Refill(call, was, full);
        var cost = row._repair * count;
        var paid = record.repair_pay;
        if (paid != (record.used_gold_flg == 1 ? 0 : cost))
            throw Refused($"a repair of {count} uses of weapon {weaponId} names {paid} silver, not {cost}");
        return cost;
    }

    static SavedItem Weapon(SaveSet save, int owner, int slot) =>
        (
            owner == StorageOwner
                ? save.Storage.Find(item => item._slot == slot)
                : save.Equipment.Find(item => item._dataId == owner && item._slot == slot)
        ) ?? throw Refused($"nothing lay in slot {slot} of {owner}");

    static string AddedSkills(SavedItem item) => item._addskill ?? "0";

    /// <summary>
    /// The table's uses, with the bonus of the last added skill that raises them; negative for a weapon that does not
    /// wear out, which no skill changes.
    /// </summary>
    public static int FullUses(Call call, MasterWeapon weapon, string addedSkills)
    {
        var uses = weapon._maxUseCount;
        if (uses < 0 || addedSkills == "0")
            return uses;
        var bonus = 0;
        try
        {
            using var json = JsonDocument.Parse(addedSkills);
            var skills = json.RootElement;
            var count = skills.TryGetProperty("no", out var no) ? no.GetInt32() : 0;
            for (var i = 0; i < count; i++)
            {
                var skill = skills.GetProperty($"d{i}");
                var skillId = skill.GetProperty("id").GetInt32();
                if (call.Content.OptionalRow<MasterSkill>(skillId)?._skillType == DurabilitySkillType)
                    bonus = skill.TryGetProperty("p0", out var first) ? first.GetInt32() : 0;
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new FormatException($"A weapon's added skills do not read: {error.Message}", error);
        }
        return uses + bonus;
    }

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);
}
