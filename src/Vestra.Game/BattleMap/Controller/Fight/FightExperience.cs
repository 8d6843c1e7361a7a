namespace Vestra.Game;

/// <summary>The experience that a fight or a heal is worth. Ask before the fight's damage or healing is applied.</summary>
public static class FightExperience
{
    /// <summary>An enemy that has fallen more often than this is worth nothing.</summary>
    const int RewardedFalls = 2;

    /// <param name="damage">The opponent's net loss of HP.</param>
    public static int ForAttack(UnitObject unit, UnitObject opponent, int damage)
    {
        var (worth, hp, hpMax) = (opponent.payExp, opponent.hpNow, opponent.getParamHpMax());
        var falls = damage >= hp;
        if (worth < 1 || (!falls && damage < 1) || opponent.deadCounter > RewardedFalls)
            return 0;
        var exp = Math.Max(1, falls ? worth + worth * hp / hpMax : worth * damage / hpMax);
        return WithBonuses(unit, exp / (opponent.deadCounter + 1));
    }

    /// <param name="resultType">Only a heal of HP is paid by how much of it was needed.</param>
    public static int ForHeal(UnitObject healer, UnitObject patient, int resultType, int amount)
    {
        var full = ExpTableMasterData.Instance.getHealExpTable(healer.getParamLevel());
        var needed = Math.Min(amount, patient.getParamHpMax() - patient.hpNow);
        var exp =
            resultType != DefineData.ITEM_RESULT_USE_HEAL_1 ? full / 2
            : amount == 0 ? 0
            : needed * full / amount;
        var levelGap = Math.Max(healer.getParamLevel() - patient.getParamLevel(), 0);
        return Math.Max(1, WithBonuses(healer, exp / (levelGap + 1)));
    }

    /// <summary>Splits a fighter's experience with the ally that learns by watching; a share of 0 leaves it out.</summary>
    public static (int Own, int Share) Split(int exp, UnitObject fighter, UnitObject? learner)
    {
        if (learner == null || learner == fighter || learner.checkLevelMax())
            return (exp, 0);
        return (fighter.checkLevelMax() ? exp : exp * 7 / 10 + 1, exp * 3 / 10 + 1);
    }

    /// <summary>Scales experience by the class changes that a person has been through.</summary>
    public static int Converted(UnitObject unit, int exp) =>
        unit.checkMonster() ? exp : unit.unitData.getClassChangeConvertExp(exp);

    static int WithBonuses(UnitObject unit, int exp)
    {
        if (unit.addGetExpValue > 0)
            exp += exp * unit.addGetExpValue / 100;
        if (unit.HoldsSkill(SkillTypeDefine.SKILL_TYPE_UP_EXP, out var skill))
            exp += exp * skill.param[0] / 100;
        return exp;
    }
}
