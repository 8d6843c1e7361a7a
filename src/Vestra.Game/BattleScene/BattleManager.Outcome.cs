/*
 * Keeps the outcome of one fight, which setters fill in before the tokens are built and played.
 * Attacks are numbered 1 to 4, and StrikeOf and SetStrike translate that number into the fields
 * with the matching suffix. HP changes and skill lists are instead kept by side and by first or
 * second attack. dataCommit reads the turn flags, ApplyShare uses up the HP values as the fight
 * plays, and the suspend code saves and restores both. setHpDamage also moves the gauges, so
 * battleWindow must be set before it is called.
 */
using static Vestra.Game.BattleUnitObject;
using Skill = Vestra.Game.SkillMasterData.Data;

namespace Vestra.Game;

// The outcome as the map hands it over. What Init does not reset keeps its value from the last fight.
public sealed partial class BattleManager
{
    // The values of attributeColor, for fights within one side.
    public const int COLOR_BY_SIDE = 0;
    /// <summary>
    /// DrawnSide then answers the ally side for every unit, whatever its own attribute.
    /// </summary>
    public const int COLOR_ALL_ALLY = 1;
    public const int COLOR_ALL_ENEMY = 2;

    public int attackAttribute;
    public int attackClassId;
    public int attackCharaId;
    public int attackWeaponType;
    /// <summary>
    /// Never null when it comes through setDataWeapon, which turns null into an empty string.
    /// </summary>
    public string attackWeaponImageId = "";
    public int attackWeaponEffectId;

    public int defenseAttribute;
    public int defenseClassId;
    public int defenseCharaId;
    public int defenseWeaponType;
    public string defenseWeaponImageId = "";
    public int defenseWeaponEffectId;

    /// <summary>
    /// False leaves out turn 1 altogether, so the fight can open with the counter.
    /// </summary>
    public bool normalAttackFlag;
    /// <summary>
    /// Adds turn 2, and is also a condition for turn 4.
    /// </summary>
    public bool counterFlag;
    /// <summary>
    /// Chooses between CommitHeal and CommitFight. setData clears it and setDataHeal sets it.
    /// </summary>
    public bool healFlag;
    /// <summary>
    /// Adds turn 3, with or without a counter before it.
    /// </summary>
    public bool doubleAttackFlag_1;
    /// <summary>
    /// Adds turn 4, but only together with counterFlag.
    /// </summary>
    public bool doubleAttackFlag_2;
    /// <summary>
    /// Gives the name on the plate of turn 3; with id 0 the plate shows SKILL_NAME_DOUBLE_ATTACK.
    /// </summary>
    public Skill doubleAttackSkill_1 = new();
    public Skill doubleAttackSkill_2 = new();
    /// <summary>
    /// setFirstAttack can only switch this on, so ResetOutcome has to switch it off before the next
    /// fight.
    /// </summary>
    public bool firstAttackFlag;
    public Skill firstAttackSkill = new();
    public int attributeColor;

    // How each attack of the fight turns out: turn 1 the attacker's, 2 the counter, 3 and 4 the second attacks.
    public bool deadFlag_1,
        deadFlag_2,
        deadFlag_3,
        deadFlag_4;
    public bool missFlag_1,
        missFlag_2,
        missFlag_3,
        missFlag_4;
    public bool criticalFlag_1,
        criticalFlag_2,
        criticalFlag_3,
        criticalFlag_4;
    public bool guardFlag_1,
        guardFlag_2,
        guardFlag_3,
        guardFlag_4;
    /// <summary>
    /// An id rather than a flag; ResetOutcome puts it back to 0 through the default StrikeResult.
    /// </summary>
    public int abnormalStateId_1,
        abnormalStateId_2,
        abnormalStateId_3,
        abnormalStateId_4;

    /// <summary>
    /// The four turns in playing order. The suspend code also appends these numbers to its keys.
    /// </summary>
    static readonly int[] AttackNumbers = [1, 2, 3, 4];

    // The skills that trigger with a side's first or second attack (AT), and when it takes one (DT).
    public readonly List<Skill> attackSkillTriggerATList_1 = [];
    /// <summary>
    /// Plates of turn 3. The defender's two AT lists belong to turns 2 and 4.
    /// </summary>
    public readonly List<Skill> attackSkillTriggerATList_2 = [];
    public readonly List<Skill> defenseSkillTriggerATList_1 = [];
    public readonly List<Skill> defenseSkillTriggerATList_2 = [];
    /// <summary>
    /// The attacker is struck in the defender's turns, so its DT lists serve turns 2 and 4, and the
    /// defender's serve turns 1 and 3.
    /// </summary>
    public readonly List<Skill> attackSkillTriggerDTList_1 = [];
    public readonly List<Skill> attackSkillTriggerDTList_2 = [];
    public readonly List<Skill> defenseSkillTriggerDTList_1 = [];
    public readonly List<Skill> defenseSkillTriggerDTList_2 = [];

    // Fractions of the unit's maximum HP: what it has, what it loses to each attack, what it regains with each of its own.
    public float allyHpNow;
    /// <summary>
    /// The loss over the whole first attack on the ally. ApplyShare takes it off in shares, and
    /// uses allyHpDamage_2 from turn 3 on.
    /// </summary>
    public float allyHpDamage;
    public float allyHpDamage_2;
    /// <summary>
    /// Gained when the enemy is struck, in the same shares as the enemy's loss.
    /// </summary>
    public float allyHpDrain;
    public float allyHpDrain_2;
    /// <summary>
    /// In a heal the enemy fields hold the unit that is healed, even when it is an ally.
    /// </summary>
    public float enemyHpNow;
    public float enemyHpDamage;
    public float enemyHpDamage_2;
    public float enemyHpDrain;
    public float enemyHpDrain_2;

    public int allyDrawDamage;
    public int enemyDrawDamage;

    public void setAttackData(int classId, int charaId) => (attackClassId, attackCharaId) = (classId, charaId);

    public void setDefenseData(int classId, int charaId) => (defenseClassId, defenseCharaId) = (classId, charaId);

    /// <summary>
    /// The defender is the other side: 1 - attackAttribute turns 0 into 1 and 1 into 0. Clearing
    /// healFlag matters, because a heal before this fight would otherwise be committed again.
    /// </summary>
    public void setData(int attackAttribute, bool normalAttackFlag, bool counterFlag)
    {
        (this.attackAttribute, defenseAttribute, healFlag) = (attackAttribute, 1 - attackAttribute, false);
        (this.normalAttackFlag, this.counterFlag) = (normalAttackFlag, counterFlag);
    }

    /// <summary>
    /// Healer and healed are on the same side, so the healed unit gets an attribute of its own to
    /// keep the two apart.
    /// </summary>
    public void setDataHeal(int attribute)
    {
        healFlag = true;
        (attackAttribute, defenseAttribute) =
            attribute == ATTRIBUTE_ALLY
                ? (ATTRIBUTE_ALLY, ATTRIBUTE_ALLY_HEAL)
                : (ATTRIBUTE_ENEMY, ATTRIBUTE_ENEMY_HEAL);
    }

    public void setDataWeapon(
        int attackWeaponType,
        int defenseWeaponType,
        string? attackWeaponImageId,
        string? defenseWeaponImageId
    )
    {
        (this.attackWeaponType, this.attackWeaponImageId) = (attackWeaponType, attackWeaponImageId ?? "");
        (this.defenseWeaponType, this.defenseWeaponImageId) = (defenseWeaponType, defenseWeaponImageId ?? "");
    }

    public void setDataWeaponEffect(int attackWeaponEffectId, int defenseWeaponEffectId) =>
        (this.attackWeaponEffectId, this.defenseWeaponEffectId) = (attackWeaponEffectId, defenseWeaponEffectId);

    /// <summary>
    /// Argument n belongs to turn n, so turn1 and turn3 describe the attacker's blows, turn2 and
    /// turn4 the defender's. The same goes for the three setters that follow and for
    /// setAbnormalState.
    /// </summary>
    public void setDataDead(bool turn1, bool turn2, bool turn3, bool turn4) =>
        (deadFlag_1, deadFlag_2, deadFlag_3, deadFlag_4) = (turn1, turn2, turn3, turn4);

    public void setDataMiss(bool turn1, bool turn2, bool turn3, bool turn4) =>
        (missFlag_1, missFlag_2, missFlag_3, missFlag_4) = (turn1, turn2, turn3, turn4);

    public void setDataCritical(bool turn1, bool turn2, bool turn3, bool turn4) =>
        (criticalFlag_1, criticalFlag_2, criticalFlag_3, criticalFlag_4) = (turn1, turn2, turn3, turn4);

    public void setDataGuard(bool turn1, bool turn2, bool turn3, bool turn4) =>
        (guardFlag_1, guardFlag_2, guardFlag_3, guardFlag_4) = (turn1, turn2, turn3, turn4);

    public void setAbnormalState(int turn1, int turn2, int turn3, int turn4) =>
        (abnormalStateId_1, abnormalStateId_2, abnormalStateId_3, abnormalStateId_4) = (turn1, turn2, turn3, turn4);

    /// <summary>The outcome of attack <paramref name="number"/> (1 to 4), as the choreography reads it.</summary>
    StrikeResult StrikeOf(int number) =>
        number switch
        {
            1 => new(deadFlag_1, missFlag_1, criticalFlag_1, guardFlag_1, abnormalStateId_1),
            2 => new(deadFlag_2, missFlag_2, criticalFlag_2, guardFlag_2, abnormalStateId_2),
            3 => new(deadFlag_3, missFlag_3, criticalFlag_3, guardFlag_3, abnormalStateId_3),
            _ => new(deadFlag_4, missFlag_4, criticalFlag_4, guardFlag_4, abnormalStateId_4),
        };

    /// <summary>Sets the outcome of attack <paramref name="number"/> (1 to 4) at once.</summary>
    public void SetStrike(int number, StrikeResult strike)
    {
        // The parts come out by position, in the order that StrikeOf passes them in. Four of them
        // are bools, so a swapped pair would still compile.
        var (dead, missed, critical, guarded, abnormal) = strike;
        switch (number)
        {
            case 1:
                (deadFlag_1, missFlag_1, criticalFlag_1, guardFlag_1, abnormalStateId_1) = (
                    dead,
                    missed,
                    critical,
                    guarded,
                    abnormal
                );
                break;
            case 2:
                (deadFlag_2, missFlag_2, criticalFlag_2, guardFlag_2, abnormalStateId_2) = (
                    dead,
                    missed,
                    critical,
                    guarded,
                    abnormal
                );
                break;
            case 3:
                (deadFlag_3, missFlag_3, criticalFlag_3, guardFlag_3, abnormalStateId_3) = (
                    dead,
                    missed,
                    critical,
                    guarded,
                    abnormal
                );
                break;
            // Any number other than 1 to 3 ends up here, just as StrikeOf reads attack 4 for it;
            // nothing is thrown.
            default:
                (deadFlag_4, missFlag_4, criticalFlag_4, guardFlag_4, abnormalStateId_4) = (
                    dead,
                    missed,
                    critical,
                    guarded,
                    abnormal
                );
                break;
        }
    }

    /// <summary>A skill that triggers twice in one attack gets one plate.</summary>
    public static void setSkillTrigger(List<Skill> list, Skill data)
    {
        // Skills are compared by id and the first one stays in place: adding ids 5, 7 and 5 leaves
        // 5, 7. That order becomes the order of the plates.
        if (!list.Exists(skill => skill.id == data.id))
            list.Add(data);
    }

    /// <summary>
    /// attackNumber counts this side's own attacks, not the turns: 1 is the first, anything else
    /// the second. The attacker's second attack is turn 3 but is passed as 2.
    /// </summary>
    public void setSkillTriggerAttackAT(int attackNumber, Skill data) =>
        setSkillTrigger(attackNumber == 1 ? attackSkillTriggerATList_1 : attackSkillTriggerATList_2, data);

    /// <summary>
    /// For the defender 1 means the counter, turn 2, and the other list is shown in turn 4.
    /// </summary>
    public void setSkillTriggerDefenseAT(int attackNumber, Skill data) =>
        setSkillTrigger(attackNumber == 1 ? defenseSkillTriggerATList_1 : defenseSkillTriggerATList_2, data);

    /// <summary>
    /// Here attackNumber counts the blows that the attacker takes, matching the split at turn 3 in
    /// ShowDefencePlates.
    /// </summary>
    public void setSkillTriggerAttackDT(int attackNumber, Skill data) =>
        setSkillTrigger(attackNumber == 1 ? attackSkillTriggerDTList_1 : attackSkillTriggerDTList_2, data);

    public void setSkillTriggerDefenseDT(int attackNumber, Skill data) =>
        setSkillTrigger(attackNumber == 1 ? defenseSkillTriggerDTList_1 : defenseSkillTriggerDTList_2, data);

    /// <summary>Whether the attacker and the defender strike twice; a skill with id 0 stands for speed alone.</summary>
    public void setDoubleAttack(bool attacker, bool defender, Skill attackerSkill, Skill defenderSkill)
    {
        (doubleAttackFlag_1, doubleAttackSkill_1) = (attacker, attackerSkill);
        (doubleAttackFlag_2, doubleAttackSkill_2) = (defender, defenderSkill);
    }

    public void setFirstAttack(Skill skill) => (firstAttackFlag, firstAttackSkill) = (true, skill);

    public void setAttributeColor(int attributeColor) => this.attributeColor = attributeColor;

    /// <summary>For a unit that is healed, <paramref name="hpDamage"/> is what it gains.</summary>
    public void setHpDamage(int attribute, float hpNow, float hpDamage, float hpDamage_2)
    {
        // The ally has fields of its own; the enemy and the healed unit of either side share the
        // enemy fields and the enemy gauge.
        if (attribute == ATTRIBUTE_ALLY)
        {
            (allyHpNow, allyHpDamage, allyHpDamage_2) = (hpNow, hpDamage, hpDamage_2);
            battleWindow.setHpGaugeAlly(hpNow);
        }
        else if (attribute is ATTRIBUTE_ENEMY or ATTRIBUTE_ALLY_HEAL or ATTRIBUTE_ENEMY_HEAL)
        {
            (enemyHpNow, enemyHpDamage) = (hpNow, hpDamage);
            // A healed unit has no second amount: the heal case in ApplyShare reads enemyHpDamage
            // alone.
            if (attribute == ATTRIBUTE_ENEMY)
                enemyHpDamage_2 = hpDamage_2;
            battleWindow.setHpGaugeEnemy(hpNow);
        }
    }

    /// <summary>
    /// Stored under the side that gains. With allyHpDrain at 0.1 and a share of 0.5, a blow on the
    /// enemy gives the ally 0.05. Heal attributes are ignored.
    /// </summary>
    public void setHpDrain(int attribute, float hpDrain, float hpDrain_2)
    {
        if (attribute == ATTRIBUTE_ALLY)
            (allyHpDrain, allyHpDrain_2) = (hpDrain, hpDrain_2);
        else if (attribute == ATTRIBUTE_ENEMY)
            (enemyHpDrain, enemyHpDrain_2) = (hpDrain, hpDrain_2);
    }

    public void setDrawDamage(int attribute, int damage)
    {
        if (attribute == ATTRIBUTE_ALLY)
            allyDrawDamage = damage;
        else if (attribute == ATTRIBUTE_ENEMY)
            enemyDrawDamage = damage;
    }

    void ResetOutcome()
    {
        // Left set, these would add a turn or a plate to a fight whose caller does not mention
        // them.
        doubleAttackFlag_1 = doubleAttackFlag_2 = firstAttackFlag = false;
        (allyHpDrain, allyHpDrain_2, attributeColor) = (0, 0, COLOR_BY_SIDE);
        // Scripted fights give no abnormal states, and must not show those of the fight before.
        foreach (var number in AttackNumbers)
            SetStrike(number, default);
        // SkillLists is a new array at each call, but it refers to the real lists, so Clear
        // empties the fields themselves.
        foreach (var (_, _, skills) in SkillLists)
            skills.Clear();
    }

    /// <summary>The side whose colours a unit wears.</summary>
    int DrawnSide(int attribute) =>
        attributeColor switch
        {
            COLOR_ALL_ALLY => ATTRIBUTE_ALLY,
            COLOR_ALL_ENEMY => ATTRIBUTE_ENEMY,
            _ => attribute is ATTRIBUTE_ALLY or ATTRIBUTE_ALLY_HEAL ? ATTRIBUTE_ALLY : ATTRIBUTE_ENEMY,
        };
}
