/*
 * Collects what skills and states do to the unit's figures, for the stat and battle rules to read.
 * A pass begins with addParamInit, and then the adders are called one effect at a time. Numeric
 * adders sum up, the damage cut adders gather records in lists, and the remaining setters keep
 * just the latest value. The order of calls therefore matters for those setters but not for the
 * sums.
 */
namespace Vestra.Game;

// The modifiers that passive skills and abnormal states fill in.
public partial class UnitObject
{
    /// <summary>Clears everything that a pass over the passive skills builds up.</summary>
    public void addParamInit()
    {
        // The numeric adders build on what is already there, so a second pass without this reset
        // would turn a bonus of 10 into 20.
        addParamHpMax = addParamPower = addParamMagic = addParamTechnique = addParamSpeed = 0;
        addParamLuck = addParamCharm = addParamDefence = addParamMagicDefence = addParamMove = 0;
        addParamAttack = addParamHit = addParamAvoid = addParamCritical = addParamHealPower = addGetExpValue = 0;
        addMoveType = addWeaponAttackType = -1;

        // Record 0 stands for no skill, so the getters of these four fields have a record to
        // return before any skill sets one.
        var none = SkillMasterData.Get(0);
        addSpUnAvailableSkill = addPerfectAvoidSkill = addPerfectAvoidAttackSkill = addPerfectAvoidMagicSkill = none;
        addDamageCutPowerSkill.Clear();
        addDamageCutMagicSkill.Clear();
        addDamageCutSkill.Clear();

        skillParamUnitListUp.Clear();
        skillParamUnitListDown.Clear();
        skillAttackTargetUnitObject = null;
        // While skillUnavailable is up, getHandSkillCount gives 0 and HeldSkills is empty.
        // setOnSnowOk can only raise its flag, so the flag has to be lowered here.
        skillUnavailable = onSnowOkFlag = false;
    }

    /// <summary>
    /// A percentage, which getParamHpMax applies to the unit's own maximum. The current HP is not
    /// touched here.
    /// </summary>
    public void addParamAddHpMax(int add) => addParamHpMax += add;

    public void addParamAddPower(int add) => addParamPower += add;

    public void addParamAddMagic(int add) => addParamMagic += add;

    public void addParamAddTechnique(int add) => addParamTechnique += add;

    public void addParamAddSpeed(int add) => addParamSpeed += add;

    public void addParamAddLuck(int add) => addParamLuck += add;

    public void addParamAddDefence(int add) => addParamDefence += add;

    public void addParamAddMagicDefence(int add) => addParamMagicDefence += add;

    public void addParamAddMove(int add) => addParamMove += add;

    public void addParamAddAttack(int add) => addParamAttack += add;

    public void addParamAddHit(int add) => addParamHit += add;

    public void addParamAddAvoid(int add) => addParamAvoid += add;

    /// <summary>
    /// Counted in points that getParamCriticalHit adds on, whereas the attack, hit, avoid and
    /// healing bonuses are percentages.
    /// </summary>
    public void addParamAddCritical(int add) => addParamCritical += add;

    public void addParamAddHealPower(int add) => addParamHealPower += add;

    /// <summary>
    /// Replaces the record set before it, so of two such skills the later one counts.
    /// </summary>
    public void addParamSpUnAvailableSkill(SkillMasterData.Data sm) => addSpUnAvailableSkill = sm;

    public SkillMasterData.Data getParamSpUnAvailableSkill() => addSpUnAvailableSkill;

    public void addParamPerfectAvoidSkill(SkillMasterData.Data sm) => addPerfectAvoidSkill = sm;

    public SkillMasterData.Data getParamPerfectAvoidSkill() => addPerfectAvoidSkill;

    public void addParamPerfectAvoidAttackSkill(SkillMasterData.Data sm) => addPerfectAvoidAttackSkill = sm;

    public SkillMasterData.Data getParamPerfectAvoidAttackSkill() => addPerfectAvoidAttackSkill;

    public void addParamPerfectAvoidMagicSkill(SkillMasterData.Data sm) => addPerfectAvoidMagicSkill = sm;

    public SkillMasterData.Data getParamPerfectAvoidMagicSkill() => addPerfectAvoidMagicSkill;

    public void addParamDamageCutPowerSkill(SkillMasterData.Data sm) => addDamageCutPowerSkill.Add(sm);

    /// <summary>
    /// Hands out the list itself, which addParamInit empties, so a caller that keeps it loses its
    /// entries at the next reset.
    /// </summary>
    public List<SkillMasterData.Data> getParamDamageCutPowerSkill() => addDamageCutPowerSkill;

    public void addParamDamageCutMagicSkill(SkillMasterData.Data sm) => addDamageCutMagicSkill.Add(sm);

    public List<SkillMasterData.Data> getParamDamageCutMagicSkill() => addDamageCutMagicSkill;

    public void addParamDamageCutSkill(SkillMasterData.Data sm) => addDamageCutSkill.Add(sm);

    public List<SkillMasterData.Data> getParamDamageCutSkill() => addDamageCutSkill;

    /// <summary>
    /// Assigns instead of adding: 20 followed by 30 leaves 30.
    /// </summary>
    public void addParamGetExpValue(int value) => addGetExpValue = value;

    public int getParamGetExpValue() => addGetExpValue;

    public void addParamMoveType(int value) => addMoveType = value;

    public int getAddParamWeaponAttackType() => addWeaponAttackType;
}
