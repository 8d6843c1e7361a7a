using System.Text.Json;

namespace Vestra.Server;

/// <summary>
/// A skill added to a weapon from a material. The device has drawn the outcome, spent the material and the silver and
/// written the skill into the weapon in the save set that comes with the request; the addition is kept only when the
/// material's row allows it and the set before held what it took. Gold is charged here, one bar for a certain success,
/// in place of the silver.
/// </summary>
static class SkillAdding
{
    public const string RefusedText = "武器の強化を受け付けられませんでした。";

    const int Succeeded = 1;
    const int Failed = 2;
    const int GoldForCertainty = 1;
    const int AttributeSkill = 151;
    const int WeaponTypeSkill = 176;
    const int Positions = 4;

    /// <summary>The request of the path's other sender, which names no tier-up record.</summary>
    public static void AddSkill(Call call)
    {
        if (UnitChange.SetBefore(call, RefusedText) is not { } before)
            return;
        var request = call.Read<ExecWeaponStrength>();
        var material = Material(call, request.material_id);
        UnitChange.CheckFigures([(nameof(request.price), request.price, material._addCost)], RefusedText);
        var usesGold = request.used_gold_flg.Within(nameof(request.used_gold_flg), 0, 1) == 1;
        var succeeded = request.result.Within(nameof(request.result), Succeeded, Failed) == Succeeded;
        if (usesGold && !succeeded)
            throw Refused("gold makes the addition certain, yet it failed");

        var (weaponId, materialId) = (request.weapon_id, material.id);
        var change = new WorkshopChange(call, before, RefusedText);
        change.Takes((int)Goods.Material, materialId, 1);
        // The weapon stays: it was held, and is held no more often than before.
        change.Keeps((int)Goods.Weapon, weaponId);
        change.Check();
        change.CheckPaid(usesGold ? 0 : material._addCost);

        var weapon = call.Content.OptionalRow<MasterWeapon>(weaponId) ?? throw Refused($"no weapon {weaponId}");
        var after = call.Player.Get<SaveSet>();
        var (had, has) = (Holders(before, weaponId, materialId).Count(), Holders(after, weaponId, materialId).Count());
        if (has != had + (succeeded ? 1 : 0))
            throw Refused($"weapons {weaponId} with material {materialId}'s skill went from {had} to {has}");
        foreach (var skills in Holders(after, weaponId, materialId))
            CheckHolder(call, skills, weapon, material);
        if (succeeded)
            Ledger.AddSkill(
                call,
                weaponId,
                Added(call, CheckReport(request.add_skill, material, usesGold), weapon, material)
            );
        else if (request.add_skill != "")
            throw Refused("a failed addition reports a skill");

        change.ChargeGold(usesGold ? GoldForCertainty : 0);
    }

    static MasterMaterial Material(Call call, int id) =>
        call.Content.OptionalRow<MasterMaterial>(id) ?? throw Refused($"there is no material {id}");

    /// <summary>The added skills of each copy of the weapon that holds one from the material.</summary>
    static IEnumerable<List<AddedSkill>> Holders(SaveSet save, int weaponId, int materialId) =>
        save
            .Storage.Concat(save.Equipment)
            .Where(item => item._type == (int)Goods.Weapon && item._id == weaponId)
            .Select(AddedSkills)
            .Where(skills => skills.Exists(skill => skill.MaterialId == materialId));

    /// <summary>A weapon holding the material's skill obeys the rules by which the workshop adds one.</summary>
    static void CheckHolder(Call call, List<AddedSkill> skills, MasterWeapon weapon, MasterMaterial material)
    {
        var slots = weapon._addSkillSlot ?? 0;
        if (skills.Count > slots)
            throw Refused($"{skills.Count} skills are added to a weapon with {slots} slots");
        if (skills.DistinctBy(skill => skill.MaterialId).Count() < skills.Count)
            throw Refused("a weapon holds two skills from one material");
        var types = skills.Select(skill => SkillType(call, skill.SkillId)).ToList();
        if (types.Distinct().Count() < types.Count)
            throw Refused("a weapon holds two added skills of one type");

        var added = skills.Single(skill => skill.MaterialId == material.id);
        if (added.SkillId != material._addSkillId)
            throw Refused($"material {material.id} does not add skill {added.SkillId}");
        var skill = call.Content.Row<MasterSkill>(added.SkillId);
        var first = skill._arg_1;
        if (skill._skillType == AttributeSkill && first != weapon._effectId)
            throw Refused($"skill {added.SkillId} is for attribute {first}");
        if (skill._skillType == WeaponTypeSkill && first != weapon._type)
            throw Refused($"skill {added.SkillId} is for weapon type {first}");
        foreach (var (position, min, max) in Ranges(material))
        {
            var value = added.Param.ElementAtOrDefault(position - 1);
            if (!Drawable(value, min, max) && !Drawable(value, GoldsLeast(min, max), max))
                throw Refused($"parameter {position} is {value}, which no draw from {min} to below {max} gives");
        }
    }

    /// <summary>
    /// The skill that the addition wrote into one of the weapons, as its mark: the skill's own values with the drawn ones
    /// in their places; and the uses that it fills the weapon to, when it raises them.
    /// </summary>
    static (string Skill, int? FullUses) Added(
        Call call,
        Dictionary<string, int> drawn,
        MasterWeapon weapon,
        MasterMaterial material
    )
    {
        var skill = call.Content.Row<MasterSkill>(material._addSkillId);
        var values = skill.Args.ToList();
        foreach (var (position, _, _) in Ranges(material))
            if (drawn.TryGetValue($"p{position - 1}", out var value) && position <= values.Count)
                values[position - 1] = value;
        var uses = weapon._maxUseCount;
        var fills = skill._skillType == WeaponRepairs.DurabilitySkillType && uses >= 0;
        return (AddedSkillMarks.Skill(material._addSkillId, values), fills ? uses + values[0] : null);
    }

    /// <summary>The drawn values that the request reports lie in the ranges, the upper halves when gold was paid.</summary>
    static Dictionary<string, int> CheckReport(string report, MasterMaterial material, bool usesGold)
    {
        Dictionary<string, int> drawn;
        try
        {
            drawn = JsonSerializer.Deserialize<Dictionary<string, int>>(report) ?? [];
        }
        catch (JsonException)
        {
            throw Refused($"the added skill is reported as {report}");
        }
        var ranges = Ranges(material).ToList();
        if (drawn.Count != ranges.Count)
            throw Refused($"{drawn.Count} values are reported for {ranges.Count} ranges");
        foreach (var (position, min, max) in ranges)
        {
            var least = usesGold ? GoldsLeast(min, max) : min;
            if (!drawn.TryGetValue($"p{position - 1}", out var value) || !Drawable(value, least, max))
                throw Refused($"parameter {position} is not reported as a draw from {least} to below {max}");
        }
        return drawn;
    }

    /// <summary>
    /// Whether the workshop's draw from the least value up to the top of a range can give the value: the top itself is
    /// never drawn, unless the least value has reached it.
    /// </summary>
    static bool Drawable(int value, int least, int max) => value >= least && (value < max || value == least);

    /// <summary>The least value that a range gives when gold is paid: its upper half.</summary>
    static int GoldsLeast(int min, int max) => Math.Min(max, min + (max - min + 1) / 2);

    /// <summary>The material's two ranges, each for a position of the skill's parameters; other positions draw nothing.</summary>
    static IEnumerable<(int Position, int Min, int Max)> Ranges(MasterMaterial material) =>
        material.Ranges.Where(range => range.Position is >= 1 and <= Positions);

    static int SkillType(Call call, int skillId) =>
        call.Content.OptionalRow<MasterSkill>(skillId)?._skillType ?? throw Refused($"there is no skill {skillId}");

    internal readonly record struct AddedSkill(int MaterialId, int SkillId, List<int> Param);

    /// <summary>The weapon's added skills as the device writes them: a count "no", then "d0", "d1"… of each skill.</summary>
    internal static List<AddedSkill> AddedSkills(SavedItem item)
    {
        if (item._addskill is not { } text || text is "" or "0")
            return [];
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            var count = root.GetProperty("no").GetInt32();
            return
            [
                .. Enumerable
                    .Range(0, Math.Clamp(count, 0, Positions))
                    .Select(i => root.GetProperty($"d{i}"))
                    .Select(skill => new AddedSkill(
                        Number(skill, "mid"),
                        Number(skill, "id"),
                        [.. Enumerable.Range(0, Positions).Select(k => Number(skill, $"p{k}"))]
                    )),
            ];
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw Refused($"a weapon's added skills read {text}");
        }

        static int Number(JsonElement skill, string name) =>
            skill.TryGetProperty(name, out var value) ? value.GetInt32() : 0;
    }

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);
}
