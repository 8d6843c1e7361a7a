/*
 * Builds battleToken, the flat list of steps that the interpreter plays, from the recorded outcome
 * of one fight. dataCommit lays down the opening, then either a heal or up to four numbered turns,
 * then the end token. CommitTurn works out the striking side and its strike from the turn number
 * alone. The outcome has to be complete before dataCommit runs, because its flags, ids and skill
 * lists are read while the list is built.
 */
using static Vestra.Game.BattleToken;
using Skill = Vestra.Game.SkillMasterData.Data;

namespace Vestra.Game;

// Turns the outcome into the token list.
public sealed partial class BattleManager
{
    /// <summary>
    /// Plate text that NameOr uses when the first strike has no skill behind it (id 0).
    /// </summary>
    public const string SKILL_NAME_FIRST_ATTACK = "先制攻撃";
    public const string SKILL_NAME_DOUBLE_ATTACK = "2回攻撃";

    /// <summary>The first turn's plates wait until the window has opened.</summary>
    const float OpeningPlateDelay = 1.5f;

    /// <summary>Compiles the turns that the outcome names. It drops none, even after a death: that is the map's decision.</summary>
    public void dataCommit()
    {
        battleToken = [];
        BattleTokenData.createUnit(battleToken, attackAttribute, attackClassId, attackCharaId, attackWeaponType);
        BattleTokenData.createUnit(battleToken, defenseAttribute, defenseClassId, defenseCharaId, defenseWeaponType);
        // This loadBattleEffect serves turn 1 or the heal. PrepareTurn looks ahead as far as the
        // next one, which CommitTurn adds for each later turn.
        battleToken.AddRange(
            unitWeapon(attackAttribute, attackWeaponType, attackWeaponImageId),
            unitWeapon(defenseAttribute, defenseWeaponType, defenseWeaponImageId),
            ready(),
            loadBattleEffect()
        );
        // A heal wins over the fight flags, so a normalAttackFlag or counterFlag left set has no
        // effect on it.
        if (healFlag)
            CommitHeal();
        else
            CommitFight();
        battleToken.Add(endBattle());
    }

    static IEnumerable<string> Names(List<Skill> skills) => skills.Select(skill => skill.name);

    static string NameOr(Skill skill, string plainName) => skill.id != 0 ? skill.name : plainName;

    void CommitHeal()
    {
        foreach (var name in Names(attackSkillTriggerATList_1))
            battleToken.Add(drawSkillTrigger(BattleUnitObject.ATTRIBUTE_ALLY, name, 0, OpeningPlateDelay));
        // Turn number 1 makes ApplyShare use the first amounts; its heal case does not apply from
        // turn 3 on.
        battleToken.Add(turnSet(attackAttribute, 1));
        BattleTokenData.healStart(battleToken, attackClassId);
    }

    void CommitFight()
    {
        // The first strike's plate leads, so it takes row 0 and the skills follow: with two skills
        // the rows are 0, 1 and 2.
        string[] firstStrike = firstAttackFlag ? [NameOr(firstAttackSkill, SKILL_NAME_FIRST_ATTACK)] : [];
        // Without a normal attack there is no turn 1, and the first strike's plate is the one
        // plate that can still appear.
        if (normalAttackFlag)
            CommitTurn(1, [.. firstStrike, .. Names(attackSkillTriggerATList_1)]);
        else
            CommitPlates(attackAttribute, firstStrike, OpeningPlateDelay);
        if (counterFlag)
            CommitTurn(2, [.. Names(defenseSkillTriggerATList_1)]);

        // A side that attacks twice in a row has to be brought back to its own ground first.
        if (doubleAttackFlag_1)
        {
            // With a counter, turn 2 already lies between the attacker's turns 1 and 3.
            if (!counterFlag)
                BattleTokenData.sceneBack(battleToken, attackAttribute);
            CommitTurn(
                3,
                [NameOr(doubleAttackSkill_1, SKILL_NAME_DOUBLE_ATTACK), .. Names(attackSkillTriggerATList_2)]
            );
        }
        // The defender's second attack needs a counter as its first; doubleAttackFlag_2 alone adds
        // nothing.
        if (doubleAttackFlag_2 && counterFlag)
        {
            // If the attacker doubled, turn 3 separates the defender's turns 2 and 4; otherwise
            // they follow each other directly.
            if (!doubleAttackFlag_1)
                BattleTokenData.sceneBack(battleToken, defenseAttribute);
            CommitTurn(
                4,
                [NameOr(doubleAttackSkill_2, SKILL_NAME_DOUBLE_ATTACK), .. Names(defenseSkillTriggerATList_2)]
            );
        }
    }

    /// <summary>
    /// Odd turns belong to the attacker and even ones to the defender: number 3 gives 3 % 2 == 1,
    /// so the attacker strikes with the result in StrikeOf(3).
    /// </summary>
    void CommitTurn(int number, string[] plates)
    {
        var (side, classId, weaponType, element) =
            number % 2 == 1
                ? (attackAttribute, attackClassId, attackWeaponType, attackWeaponEffectId)
                : (defenseAttribute, defenseClassId, defenseWeaponType, defenseWeaponEffectId);
        CommitPlates(side, plates, number == 1 ? OpeningPlateDelay : 0);
        battleToken.Add(turnSet(side, number));
        // Turn 1 is covered by the token in dataCommit. Another one here would end that token's
        // look-ahead before it reached the attack.
        if (number > 1)
            battleToken.Add(loadBattleEffect());
        BattleTokenData.attackStart(battleToken, side, classId, StrikeOf(number), weaponType, element);
    }

    void CommitPlates(int side, string[] names, float delay) =>
        battleToken.AddRange(names.Select((name, row) => drawSkillTrigger(side, name, row, delay)));
}
