using System.Text.Json.Nodes;
using static Vestra.Game.SkillTypeDefine;
using State = Vestra.Game.WeaponAddSkillManager.State;

namespace Vestra.Game;

/// <summary>
/// What adding a skill from a material does to a weapon: the rules that refuse it, the draw, the skill written into the
/// weapon, and the fields of the request that reports it. Nothing is saved here; the flow saves after the server's yes.
/// </summary>
public static class WeaponAddSkill
{
    public const int RESULT_SUCCESS = 1;
    public const int RESULT_FAILURE = 2;

    /// <summary>The outcome of one attempt: the parameters written into the weapon and their report, on success.</summary>
    public readonly record struct Outcome(bool Success, List<int> Param, string AddSkillText);

    /// <summary>The first rule that forbids the material on the weapon, or ADD_SKILL_INFO when none does.</summary>
    public static State CheckRules(
        ItemData weapon,
        WeaponMasterData.Data weaponRecord,
        WeaponStrengthMaterialMasterData.Data material
    )
    {
        var skill = SkillMasterData.Get(material.addSkillId);
        foreach (var added in weapon.addSkillList ?? [])
        {
            if (added.materialId == material.id)
                return State.NO_SAME_MATERIAL;
            var addedBy = WeaponStrengthMaterialMasterData.Get(added.materialId);
            if (SkillMasterData.Get(addedBy.addSkillId).type == skill.type)
                return State.NO_SAME_ADD_SKILL;
        }
        var first = skill.param is [var value, ..] ? value : 0;
        if (skill.type == SKILL_TYPE_AT_ATTRIBUTE_SELF_PARAM_UP && first != weaponRecord.effectId)
            return State.NO_ATTRIBUTE;
        if (skill.type == SKILL_TYPE_EQUIP_ALLY_SELF_UP_ATTACK_HIT && first != weaponRecord.weaponType)
            return State.NO_WEAPON_TYPE;
        return State.ADD_SKILL_INFO;
    }

    /// <summary>The least value a range can give; the premium option draws from its upper half.</summary>
    public static int LowerBound(int min, int max, bool useGold) =>
        useGold ? Math.Min(max, min + (max - min + 1) / 2) : min;

    /// <summary>
    /// Spends the material and, without the premium option, the silver; draws the success and, on success, writes the
    /// skill into the weapon, refilling its uses when the skill raises them.
    /// </summary>
    public static Outcome Apply(
        ItemData weapon,
        int materialIndex,
        WeaponStrengthMaterialMasterData.Data material,
        bool useGoldFlg
    )
    {
        var player = UserVestraData.Get();
        player.deleteStorageItem(materialIndex);
        if (!useGoldFlg)
            player.payMoneyHand(material.addCost);
        var success = useGoldFlg || Rng.Range(0, 100) < material.addSuccess;
        if (!success)
            return new(false, [], "");

        var skill = SkillMasterData.Get(material.addSkillId);
        var param = new List<int>(skill.param);
        var drawn = new JsonObject();
        Draw(material.param_1, material.param_min_1, material.param_max_1);
        Draw(material.param_2, material.param_min_2, material.param_max_2);
        weapon.addSkillData(
            new ItemData.AddSkillData
            {
                materialId = material.id,
                id = material.addSkillId,
                param = param,
                addSkillFlag = true,
            }
        );
        if (skill.type == SKILL_TYPE_ADD_DURABILITY_MAX)
            weapon.number = ItemData.getItemNumberMax(weapon);
        return new(true, param, drawn.ToJsonString());

        void Draw(int position, int min, int max)
        {
            if (position is < 1 or > 4 || position > param.Count)
                return;
            var value = Rng.Range(LowerBound(min, max, useGoldFlg), max);
            param[position - 1] = value;
            drawn[$"p{position - 1}"] = value;
        }
    }

    /// <summary>The six fields of the request, in their order; the price goes out also when gold paid instead.</summary>
    public static ExecWeaponStrength Fields(
        ItemData weapon,
        WeaponStrengthMaterialMasterData.Data material,
        bool useGoldFlg,
        Outcome outcome
    ) =>
        new(
            outcome.Success ? RESULT_SUCCESS : RESULT_FAILURE,
            material.addCost,
            useGoldFlg ? 1 : 0,
            weapon.id,
            material.id,
            outcome.AddSkillText
        );

    /// <summary>What the player reads of the outcome.</summary>
    public static string ResultText(WeaponStrengthMaterialMasterData.Data material, Outcome outcome)
    {
        if (!outcome.Success)
            return "武器の強化に失敗した……";
        var skill = SkillMasterData.Get(material.addSkillId);
        return "武器の強化に成功した！\n\n"
            + "付与スキル： "
            + skill.name
            + "\n"
            + SkillMasterData.conbertSkillInfo(skill.info, outcome.Param);
    }

    /// <summary>The slot of the skill just added: after the weapon's base skills and the skills added before it.</summary>
    public static int NewSkillSlot(ItemData weapon, WeaponMasterData.Data weaponRecord) =>
        weaponRecord.FixedSkillIds.Count() + (weapon.addSkillList?.Count ?? 0) - 1;
}
