/*
 * Plays the tokens that report the fight to the player: the start of a turn, changes to the HP
 * bars, texts and skill plates. StartTurn has to run before the others of its turn, because turn
 * decides which HP amounts and which defence plates they use. Texts are created ahead by
 * PrepareText and merely started by ShowText, so a text that was not prepared does not appear.
 */
using static Vestra.Game.BattleToken;
using static Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// The interpreter: the tokens that tell the player what happened, by turn mark, HP bar, text and plate.
public sealed partial class BattleManager
{
    /// <summary>
    /// Skills beyond the sixth get no plate.
    /// </summary>
    const int MaxDefencePlates = 6;
    /// <summary>
    /// Turns 3 and 4 are the second attacks; from here on the second HP amounts and skill lists
    /// apply.
    /// </summary>
    const int FirstDoubleTurn = 3;
    const int FrontRank = 2;
    const int BackRank = 1;
    const float TextY = 40;

    /// <summary>
    /// Closed plates stay in the list, so whoever goes through it has to check that each is still
    /// alive.
    /// </summary>
    public readonly List<SkillTriggerWindow> skillTriggerWindowList = [];
    public readonly List<BattleDamage> battleDamageList = [];

    public void addTextObject(BattleDamage text) => battleDamageList.Add(text);

    /// <summary>May answer a text that has destroyed itself, which then stands for its type until the list is emptied.</summary>
    public BattleDamage? searchTextObject(int type) => battleDamageList.Find(text => text.type == type);

    public void deleteTextObject()
    {
        // IfAlive passes over the texts that have already destroyed themselves.
        battleDamageList.ForEach(text => text.IfAlive()?.Node.Destroy());
        battleDamageList.Clear();
    }

    /// <summary>The text tokens are numbered in the order of the texts.</summary>
    static int TextTypeOf(BattleToken token) => BattleDamage.TYPE_MISS + token.type - TYPE_DRAW_MISS;

    void RunReportToken(BattleToken token)
    {
        switch (token.type)
        {
            case TYPE_TURN_SET:
                StartTurn(token.attribute, token.id);
                break;
            case TYPE_HP_GAUGE:
                ApplyShare(token.attribute, token.dis);
                break;
            // Token types and text types run in parallel: TYPE_DRAW_MISS + 2 gives TYPE_MISS + 2.
            // A text type added to one series needs its place in the other.
            case >= TYPE_DRAW_MISS and <= TYPE_DRAW_STUN:
                ShowText(token.attribute, TextTypeOf(token));
                break;
            case TYPE_DRAW_SKILL_TRIGGER:
                ShowPlate(token.attribute, token.text, token.counter, token.time);
                break;
            case TYPE_DRAW_SKILL_TRIGGER_DT_LIST:
                ShowDefencePlates(token.attribute);
                break;
        }
    }

    void StartTurn(int side, int number)
    {
        (turnAttribute, turn) = (side, number);
        battleWindow.setTurnMark(side);
        // The side whose turn it is gets rank 2 and the other 1; a unit that is gone is skipped.
        allyObject.IfAlive()?.setSortingOrder(side == ATTRIBUTE_ALLY ? FrontRank : BackRank);
        enemyObject.IfAlive()?.setSortingOrder(side == ATTRIBUTE_ENEMY ? FrontRank : BackRank);
        ClosePlates();
    }

    /// <summary>
    /// Applies one part of the turn's HP change, so several tokens can spread it over several
    /// blows. From 0.8 with a loss of 0.4, a share of 0.5 leaves 0.6. Shares that add up to 1 take
    /// the whole loss; nothing is clamped here.
    /// </summary>
    void ApplyShare(int struck, float share)
    {
        var second = turn >= FirstDoubleTurn;
        switch (struck)
        {
            case ATTRIBUTE_ALLY:
                battleWindow.damageAlly(allyHpNow -= (second ? allyHpDamage_2 : allyHpDamage) * share);
                // The striker regains its drain by the same share. The pattern is false for 0, so
                // without a drain its bar is not touched.
                if ((second ? enemyHpDrain_2 : enemyHpDrain) is not 0 and var enemyDrain)
                    battleWindow.damageEnemy(enemyHpNow += enemyDrain * share);
                break;
            case ATTRIBUTE_ENEMY:
                battleWindow.damageEnemy(enemyHpNow -= (second ? enemyHpDamage_2 : enemyHpDamage) * share);
                if ((second ? allyHpDrain_2 : allyHpDrain) is not 0 and var allyDrain)
                    battleWindow.damageAlly(allyHpNow += allyDrain * share);
                break;
            // The healed ally's values are in the enemy fields. The amount is subtracted here too,
            // so a negative one raises the HP: 0.5 with -0.3 and a share of 1 gives 0.8.
            case ATTRIBUTE_ALLY_HEAL when !second:
                battleWindow.healAlly(enemyHpNow -= enemyHpDamage * share);
                break;
        }
    }

    void PrepareText(int type)
    {
        // One text per type is enough, however many tokens of the turn show it.
        if (!searchTextObject(type).IsAlive())
            addTextObject(BattleDamage.CreateObject(layerUnit, type));
    }

    void ShowText(int side, int type)
    {
        // The text starts above the unit's present position, so a missing unit shows none; neither
        // do the heal attributes.
        if (
            side is ATTRIBUTE_ALLY or ATTRIBUTE_ENEMY
            && (side == ATTRIBUTE_ALLY ? allyObject : enemyObject).IfAlive() is { } unit
        )
            searchTextObject(type).IfAlive()?.startObject(unit.Node.X, TextY);
    }

    void ShowPlate(int side, string text, int row, float delay) =>
        skillTriggerWindowList.Add(SkillTriggerWindow.CreateObject(rootOther, side, text, row, delay));

    void ShowDefencePlates(int side)
    {
        // The side given is the one that is struck, so the attacker's lists are used when the
        // defender strikes.
        var (first, second) =
            side == attackAttribute
                ? (attackSkillTriggerDTList_1, attackSkillTriggerDTList_2)
                : (defenseSkillTriggerDTList_1, defenseSkillTriggerDTList_2);
        foreach (var (row, skill) in (turn >= FirstDoubleTurn ? second : first).Take(MaxDefencePlates).Index())
            ShowPlate(side, skill.name, row, delay: 0);
    }

    void ClosePlates() => skillTriggerWindowList.ForEach(plate => plate.IfAlive()?.close());
}
