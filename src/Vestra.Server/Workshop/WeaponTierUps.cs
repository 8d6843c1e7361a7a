namespace Vestra.Server;

/// <summary>
/// A weapon tiered up into another. The device has drawn the outcome, spent the materials and the silver and, on a
/// success, replaced the base weapon in the save set that comes with the request; the tier-up is kept only when the
/// table has it and the set before held the base and the materials. One gold makes a success certain.
/// </summary>
static class WeaponTierUps
{
    public const string RefusedText = "武器強化を受け付けられませんでした。";

    const int Failed = -1;

    /// <param name="strengthId">The tier-up's record, which the add-skill request on the same path does not name.</param>
    public static void TierUp(Call call, ExecWeaponStrength request, int strengthId)
    {
        if (UnitChange.SetBefore(call, RefusedText) is not { } before)
            return;
        var record = Record(call, request, strengthId);
        var change = new WorkshopChange(call, before, RefusedText);
        foreach (var (type, id, num) in record.Materials)
            change.Takes(type, id, num);

        var usesGold = request.used_gold_flg.Within(nameof(request.used_gold_flg), 0, 1) == 1;
        var obtained = request.weapon_id;
        var baseWeapon = record._base_weapon_id;
        if (obtained == Failed ? usesGold : !Results(call, record).Contains(obtained))
            throw change.Refused($"tier-up {record.id} does not give {obtained}");
        if (obtained == Failed)
        {
            change.Keeps((int)Goods.Weapon, baseWeapon);
        }
        else
        {
            change.Takes((int)Goods.Weapon, baseWeapon, 1);
            change.Adds((int)Goods.Weapon, obtained);
        }
        change.Check();
        change.CheckPaid(record._price);
        change.ChargeGold(usesGold ? 1 : 0);
    }

    /// <summary>The table's record, which must agree with the price that the device names.</summary>
    static MasterWeaponStrength Record(Call call, ExecWeaponStrength request, int id)
    {
        var record =
            call.Content.OptionalRow<MasterWeaponStrength>(id)
            ?? throw UnitChange.Refused($"there is no tier-up {id}", RefusedText);
        UnitChange.CheckFigures([(nameof(request.price), request.price, record._price)], RefusedText);
        return record;
    }

    /// <summary>The record's own weapon, or those of its random set when the set has weight.</summary>
    static IEnumerable<int> Results(Call call, MasterWeaponStrength record)
    {
        var set = call
            .Content.Table<MasterWeaponStrengthResult>()
            .Values.Where(row => row._rand_set_id == record._random_id && row._rate > 0)
            .Select(row => row._weapon_id)
            .ToList();
        return set.Count > 0 ? set : [record._strength_weapon_id];
    }
}
