using static Vestra.Game.SkillTypeDefine;

namespace Vestra.Game;

// The unit's share of the controller's pass over the passive skills.
public partial class UnitObject
{
    /// <summary>Seals the skills of the opponents in reach.</summary>
    public void setSkillUnavailable()
    {
        foreach (var seal in SkillsOfType(SKILL_TYPE_AREA_ENEMY_UNAVAILABLE))
            OpponentsWithin(seal.param[0]).ForEach(opponent => opponent.skillUnavailable = true);
    }

    /// <summary>
    /// Off the field no pass over the map's units applies the skills, so a window that shows a unit's values there
    /// applies its own: those of its class, its level and its weapon.
    /// </summary>
    public void applyOwnSkills(bool firstFlag)
    {
        updataSkillIdList(true);
        addParamInit();
        setSkillParam(firstFlag);
    }

    /// <summary>The names of the held skills that change this unit's values only on a battle map, each once.</summary>
    public List<string> getFieldOnlySkillNames() =>
        [
            .. HeldSkills
                .Where(skill => PassiveSkill.WorksOnlyOnTheField(skill.type))
                .Select(skill => skill.name)
                .Distinct(),
        ];

    /// <summary>Applies the passive skills, to this unit and to those around it.</summary>
    /// <param name="firstFlag">The unit is entering the stage, so a raised maximum also fills its HP.</param>
    public void setSkillParam(bool firstFlag)
    {
        foreach (var skill in HeldSkills)
        {
            try
            {
                PassiveSkill.ByType.GetValueOrDefault(skill.type)?.Apply(this, skill);
                if (skill.type == SKILL_TYPE_ATTACK_TARGET_SELF)
                    OpponentsWithin(skill.param[0]).ForEach(opponent => opponent.skillAttackTargetUnitObject = this);
                if (skill.type == SKILL_TYPE_SELF_UP_HP && firstFlag)
                    setUnitHp(100);
            }
            catch (Exception error)
            {
                // A record too short for its type, above all. The skills before it keep their effect.
                throw new ArgumentException(
                    "original",
                    $"UnitObject:setSkillParam Error:{error.Message} unitId = {getParamUnitId()} errorSkillType = {skill.type}",
                    error
                );
            }
        }
    }

    /// <summary>Raises the modifier of a <see cref="SkillParam"/> code; an unknown code changes nothing.</summary>
    public void addSkillResult(int code, int value)
    {
        if ((SkillParam)code is (>= SkillParam.HpMax and <= SkillParam.Critical) or SkillParam.Attack)
            Modifier((SkillParam)code) += value;
    }

    /// <summary>The present value of a <see cref="SkillParam"/> code; 0 for an unknown code.</summary>
    public int getSkillResult(int code) =>
        (SkillParam)code switch
        {
            SkillParam.HpMax => getParamHpMax(),
            SkillParam.Power => getParamPower(),
            SkillParam.Magic => getParamMagic(),
            SkillParam.Technique => getParamTechnique(),
            SkillParam.Speed => getParamSpeed(),
            SkillParam.Luck => getParamLuck(),
            SkillParam.Defence => getParamDefense(),
            SkillParam.MagicDefence => getParamMagicDefense(),
            SkillParam.Hit => getParamHitPower(),
            SkillParam.Avoid => getParamAvoidPower(),
            SkillParam.Critical => getParamCriticalHit(),
            SkillParam.Attack => getParamAttackPower([]),
            _ => 0,
        };

    internal ref int Modifier(SkillParam param)
    {
        switch (param)
        {
            case SkillParam.HpMax:
                return ref addParamHpMax;
            case SkillParam.Power:
                return ref addParamPower;
            case SkillParam.Magic:
                return ref addParamMagic;
            case SkillParam.Technique:
                return ref addParamTechnique;
            case SkillParam.Speed:
                return ref addParamSpeed;
            case SkillParam.Luck:
                return ref addParamLuck;
            case SkillParam.Defence:
                return ref addParamDefence;
            case SkillParam.MagicDefence:
                return ref addParamMagicDefence;
            case SkillParam.Hit:
                return ref addParamHit;
            case SkillParam.Avoid:
                return ref addParamAvoid;
            case SkillParam.Critical:
                return ref addParamCritical;
            case SkillParam.Attack:
                return ref addParamAttack;
            case SkillParam.HealPower:
                return ref addParamHealPower;
            default:
                return ref addParamMove;
        }
    }

    internal List<UnitObject> AlliesWithin(int range) => UnitsWithin(range, SameSide);

    internal List<UnitObject> OpponentsWithin(int range) => UnitsWithin(range, OtherSide);
}
