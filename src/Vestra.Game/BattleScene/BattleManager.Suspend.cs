/*
 * Saves the outcome of a fight in a flat JsonRecord and restores it when a stage is resumed.
 * getInterruptData and setInterruptData must agree on every key: SkillLists serves both, while the
 * other keys are written out on each side. Skills are stored as ids and looked up again in
 * SkillMasterData. The token list is not stored, since dataCommit builds it anew from the restored
 * fields.
 */
using static Vestra.Game.BattleUnitObject;
using Skill = Vestra.Game.SkillMasterData.Data;

namespace Vestra.Game;

// The fight's part of the suspend record: the outcome, so that a resumed stage can show it.
public sealed partial class BattleManager
{
    /// <summary>
    /// The attack number is appended to each key, so "deadF_" for attack 3 becomes "deadF_3".
    /// setInterruptData spells these names out itself, so a change here needs the same change
    /// there.
    /// </summary>
    static readonly (string Key, Func<StrikeResult, bool> Of)[] StrikeKeys =
    [
        ("deadF_", strike => strike.Dead),
        ("missF_", strike => strike.Missed),
        ("criticalF_", strike => strike.Critical),
        ("guardF_", strike => strike.Guarded),
    ];

    /// <summary>The keys of a list's length and, with the index appended, of its ids.</summary>
    (string CountKey, string IdKey, List<Skill> Skills)[] SkillLists =>
        [
            ("attackSTALC_1", "attackSTALId_1", attackSkillTriggerATList_1),
            ("defenseSTALC_1", "defenseSTALId_1", defenseSkillTriggerATList_1),
            ("attackSTALC_2", "attackSTALId_2", attackSkillTriggerATList_2),
            ("defenseSTALC_2", "defenseSTALId_2", defenseSkillTriggerATList_2),
            ("attackSTDLC_1", "attackSTDLId_1", attackSkillTriggerDTList_1),
            ("defenseSTDLC_1", "defenseSTDLId_1", defenseSkillTriggerDTList_1),
            ("attackSTDLC_2", "attackSTDLId_2", attackSkillTriggerDTList_2),
            ("defenseSTDLC_2", "defenseSTDLId_2", defenseSkillTriggerDTList_2),
        ];

    public JsonRecord getInterruptData()
    {
        // The HP keys are "ally" or "enemy" plus an ending, because RestoreHp puts them together
        // that way: "enemy" and "HpDam2" give "enemyHpDam2".
        var json = new JsonRecord
        {
            { "allyHpN", allyHpNow },
            { "allyHpDam", allyHpDamage },
            { "allyHpDam2", allyHpDamage_2 },
            { "allyHpDra", allyHpDrain },
            { "allyHpDra2", allyHpDrain_2 },
            { "allyDrawD", allyDrawDamage },
            { "enemyHpN", enemyHpNow },
            { "enemyHpDam", enemyHpDamage },
            { "enemyHpDam2", enemyHpDamage_2 },
            { "enemyHpDra", enemyHpDrain },
            { "enemyHpDra2", enemyHpDrain_2 },
            { "enemyDrawD", enemyDrawDamage },
            { "attackAtt", attackAttribute },
            { "defenseAtt", defenseAttribute },
            { "attackCla", attackClassId },
            { "attackCha", attackCharaId },
            { "defenseCla", defenseClassId },
            { "defenseCha", defenseCharaId },
            { "attackWT", attackWeaponType },
            { "defenseWT", defenseWeaponType },
            { "attackWIId", attackWeaponImageId },
            { "defenseWIId", defenseWeaponImageId },
            { "attackWEId", attackWeaponEffectId },
            { "defenseWEId", defenseWeaponEffectId },
            { "normalAttackF", normalAttackFlag },
            { "counterFlag", counterFlag },
        };
        // Four flags for four attacks give 16 entries, whether or not the attack is fought.
        foreach (var (key, flagOf) in StrikeKeys)
        foreach (var number in AttackNumbers)
            json.Add(key + number, flagOf(StrikeOf(number)));
        // The state is an id and does not fit the bool functions of StrikeKeys, so it has a loop
        // of its own.
        foreach (var number in AttackNumbers)
            json.Add($"abnormal_{number}", StrikeOf(number).AbnormalStateId);
        json.Add("doubleAF_1", doubleAttackFlag_1);
        json.Add("doubleAF_2", doubleAttackFlag_2);
        // The id is enough to find the skill again; 0 is read back as an empty skill.
        json.Add("doubleSkill_1", doubleAttackSkill_1.id);
        json.Add("doubleSkill_2", doubleAttackSkill_2.id);
        json.Add("firstAF", firstAttackFlag);
        json.Add("firstSkill", firstAttackSkill.id);
        json.Add("healF", healFlag);
        json.Add("battleBgId_1", battleBgId_1);
        json.Add("battleBgId_2", battleBgId_2);
        foreach (var (countKey, idKey, skills) in SkillLists)
        {
            // The count tells the reader how many ids follow. Ids 12 and 30 in
            // attackSkillTriggerATList_1 give attackSTALC_1 = 2, attackSTALId_10 = 12 and
            // attackSTALId_11 = 30: the index follows the key without a separator.
            json.Add(countKey, skills.Count);
            foreach (var (i, skill) in skills.Index())
                json.Add(idKey + i, skill.id);
        }
        return json;
    }

    /// <summary>Call between <see cref="setActive"/> and <see cref="dataCommit"/>.</summary>
    public void setInterruptData(JsonRecord json)
    {
        RestoreHp(json, ATTRIBUTE_ALLY, "ally");
        // ATTRIBUTE_ENEMY is right even for a saved heal, because the enemy fields hold the healed
        // unit, and it restores the second amount and the drains as well.
        RestoreHp(json, ATTRIBUTE_ENEMY, "enemy");
        (attackAttribute, defenseAttribute) = (json.GetInt("attackAtt"), json.GetInt("defenseAtt"));
        setAttackData(json.GetInt("attackCla"), json.GetInt("attackCha"));
        setDefenseData(json.GetInt("defenseCla"), json.GetInt("defenseCha"));
        setDataWeapon(
            json.GetInt("attackWT"),
            json.GetInt("defenseWT"),
            json.GetString("attackWIId"),
            json.GetString("defenseWIId")
        );
        setDataWeaponEffect(json.GetInt("attackWEId"), json.GetInt("defenseWEId"));
        (normalAttackFlag, counterFlag) = (json.GetBool("normalAttackF"), json.GetBool("counterFlag"));
        // The values go into StrikeResult by position, so their order must stay dead, missed,
        // critical, guarded, abnormal state.
        foreach (var number in AttackNumbers)
            SetStrike(
                number,
                new(
                    json.GetBool($"deadF_{number}"),
                    json.GetBool($"missF_{number}"),
                    json.GetBool($"criticalF_{number}"),
                    json.GetBool($"guardF_{number}"),
                    json.GetInt($"abnormal_{number}")
                )
            );
        setDoubleAttack(
            json.GetBool("doubleAF_1"),
            json.GetBool("doubleAF_2"),
            SkillAt("doubleSkill_1"),
            SkillAt("doubleSkill_2")
        );
        (firstAttackFlag, firstAttackSkill) = (json.GetBool("firstAF"), SkillAt("firstSkill"));
        // Set directly, because setData and setDataHeal would also work out the sides, which the
        // record has already supplied.
        healFlag = json.GetBool("healF");
        setBackgroundImage(json.GetInt("battleBgId_1"), json.GetInt("battleBgId_2"));
        // AddRange appends without the duplicate check of setSkillTrigger, so the lists must be
        // empty at this point, as ResetOutcome leaves them. Otherwise old and restored skills
        // would both get plates.
        foreach (var (countKey, idKey, skills) in SkillLists)
            skills.AddRange(Enumerable.Range(0, json.GetCount(countKey)).Select(i => SkillAt(idKey + i)));

        // Id 0 means no skill and is not looked up. The empty skill makes NameOr fall back to the
        // plain name.
        Skill SkillAt(string key) => json.GetInt(key) is not 0 and var id ? SkillMasterData.Get(id) : new();
    }

    void RestoreHp(JsonRecord json, int side, string name)
    {
        // Going through the setter also puts the gauge at the saved HP.
        setHpDamage(side, json.GetFloat($"{name}HpN"), json.GetFloat($"{name}HpDam"), json.GetFloat($"{name}HpDam2"));
        setHpDrain(side, json.GetFloat($"{name}HpDra"), json.GetFloat($"{name}HpDra2"));
        setDrawDamage(side, json.GetInt($"{name}DrawD"));
    }
}
