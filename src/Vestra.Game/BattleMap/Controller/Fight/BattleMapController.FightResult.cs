/*
 * Settles a fight after its view closes. LeaveFightView looks ahead with damage totals not yet
 * applied and goes to the mourning window, to the experience windows or straight to
 * STATE_BATTLE_RESULT_2. EnterBattleResult2 is where hit points and ailments change, so
 * FallingAlly, Falls and WinsOfThisFight hold only before it, and the plain tests of hpNow only
 * after it. StepBattleResult2 waits for the effects, then tells of a worn-out weapon, ends the
 * unit's turn or records the kill and passes the victim to BringDown.
 */
using static Vestra.Game.SkillTypeDefine;

namespace Vestra.Game;

// Back on the map after a fight: experience, wounds and ailments, and who has fallen.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] FightResultStates() =>
        [
            new(STATE_BATTLE_RESULT, Enter: c => c.EnterBattleResult(), Step: c => c.StepBattleResult()),
            new(
                STATE_BATTLE_RESULT_EXP_LEARNING,
                Enter: c => c.EnterBattleResultExpLearning(),
                Step: c => c.StepBattleResultExpLearning()
            ),
            new(STATE_BATTLE_DEAD, Enter: c => c.EnterBattleDead(), Step: c => c.StepBattleDead()),
            new(STATE_BATTLE_RESULT_2, Enter: c => c.EnterBattleResult2(), Step: c => c.StepBattleResult2()),
        ];

    /// <summary>Below this height the action-point bar's text would show through the result window.</summary>
    const float ResultWindowTop = 465;

    /// <summary>The ally that this fight's damage, not yet applied, will bring down.</summary>
    UnitObject? FallingAlly =>
        battleHealFlag ? null
        : Defender.attribute == UnitObject.ATTRIBUTE_ALLY && damageDefenseAll >= Defender.hpNow ? Defender
        : Attacker.attribute == UnitObject.ATTRIBUTE_ALLY && damageAttackAll >= Attacker.hpNow ? Attacker
        : null;

    /// <summary>One of the player's own that will not get up again by itself.</summary>
    static bool IsMourned(UnitObject unit) => unit.growFlag && !unit.checkDeadResurrection();

    static bool GainsExperience(UnitObject unit) =>
        !unit.checkDead() && unit.attribute == UnitObject.ATTRIBUTE_ALLY && unit.growFlag;

    void LeaveFightView()
    {
        // Healing shares this path but sets off no battle trigger.
        if (!battleHealFlag)
            TakeBattleTrigger();
        // A fight that brings down an ally never enters STATE_BATTLE_RESULT, so it gives nobody
        // experience, not even a survivor.
        if (FallingAlly is not { } ally)
        {
            setState(STATE_BATTLE_RESULT);
        }
        else if (IsMourned(ally))
        {
            deadMessageUnit = ally;
            // The fall is mourned before the damage is applied; the GoBack in StepBattleDead then
            // leads to STATE_BATTLE_RESULT_2.
            Detour(STATE_BATTLE_DEAD, returnTo: STATE_BATTLE_RESULT_2);
        }
        else
        {
            fade.fadeOut();
            setState(STATE_BATTLE_RESULT_2);
        }
    }

    void TakeBattleTrigger()
    {
        // A trigger whose mapId is BattleOfUnit looks only at the acting unit, by name. Any other
        // matches either side by its id on the map. The first match is taken and removed, so it
        // fires once and further matches wait for later fights.
        var index = battleTriggerEventList.FindIndex(trigger =>
            trigger.mapId == BattleOfUnit
                ? IsNamed(Actor, trigger.unitId)
                : trigger.unitId == Actor.mapUnitId || trigger.unitId == Target.mapUnitId
        );
        if (index < 0)
            return;
        battleTriggerEventId = battleTriggerEventList[index].eventId;
        battleTriggerEventList.RemoveAt(index);
    }

    void EnterBattleResult()
    {
        // Cleared before the early returns, or StepBattleResult would pay the learner of an
        // earlier fight again.
        expLearningUnit = null;
        if (eventBattleFlag)
            return;
        // Only ever raised here, so a later attack does not wipe out the mark of a heal.
        Actor.useHealFlag |= battleHealFlag;
        // With a level cap set, nobody gains experience, healers included.
        if (vsLevelCap >= 1)
            return;
        // The attacker is asked first, so at most one side is paid. Each is rewarded for the
        // damage it dealt: the attacker for what the defender took, and the other way round.
        if (battleHealFlag)
            RewardHealer();
        else if (GainsExperience(Attacker))
            RewardFighter(Attacker, FightExperience.ForAttack(Attacker, Defender, damageDefenseAll));
        else if (GainsExperience(Defender))
            RewardFighter(Defender, FightExperience.ForAttack(Defender, Attacker, damageAttackAll));
    }

    void RewardHealer()
    {
        if (!Actor.growFlag)
            return;
        // Healing experience goes wholly to the healer; no learner gets a share.
        var exp = FightExperience.ForHeal(Actor, Target, itemResultType, itemResultValue);
        GiveExperience(Actor, FightExperience.Converted(Actor, exp), learning: false);
    }

    void RewardFighter(UnitObject unit, int exp)
    {
        if (exp < 1)
            return;
        var learner = getExpLearningUnit();
        // The raw amount is split first and each part is then converted for the unit that receives
        // it. The learner is remembered only with a share above 0, so otherwise no second round
        // follows.
        var (own, share) = FightExperience.Split(exp, unit, learner);
        if (learner != null && share > 0)
            (expLearningUnit, expLearningValue) = (learner, FightExperience.Converted(learner, share));
        GiveExperience(unit, FightExperience.Converted(unit, own), learning: false);
    }

    /// <summary>A player who skipped the fight sees the result window only for a level-up.</summary>
    void GiveExperience(UnitObject unit, int exp, bool learning)
    {
        // At the highest level nothing is added and no window opens, so the steps that wait for
        // the window can pass at once.
        if (unit.checkLevelMax())
            return;
        // Without a window the experience is added here directly; otherwise the amount is handed
        // to the window.
        if (battleManager.skipFlag && !unit.checkLevelUp(exp))
        {
            unit.setParamExp(unit.getParamExp() + exp);
            return;
        }
        uiBattleResultWindow.setActive(unit, exp, learning ? 0 : WinsOfThisFight(unit), learning);
        // The text stays hidden until StepBattleResultExpLearning turns it on again.
        if (uiActWindow.Node.Y < ResultWindowTop)
            uiActWindow.setActiveText(false);
    }

    /// <summary>
    /// The win that this fight will record for the unit once its damage is applied, which comes after the result
    /// window; the window adds it to the record it shows, so that the sheet after a kill counts that kill.
    /// </summary>
    int WinsOfThisFight(UnitObject unit)
    {
        if (battleHealFlag || attackTargetUnit == null || !unit.fellowFlag)
            return 0;
        // Follows the order of StepBattleResult2: the target's fall is looked at first, so if both
        // fall only the acting unit gets the win. A destroyed object counts for nobody.
        if (Falls(Target))
            return unit == Actor && !Target.checkObject() ? 1 : 0;
        return unit == Target && Falls(Actor) ? 1 : 0;
    }

    /// <summary>
    /// Any unit other than the defender is taken for the attacker, so pass only one of the two.
    /// With 12 hit points left, 12 damage fells and 11 does not; a negative total, which is a net
    /// heal, does not fell a living unit.
    /// </summary>
    bool Falls(UnitObject unit) => (unit == Defender ? damageDefenseAll : damageAttackAll) >= unit.hpNow;

    void StepBattleResult()
    {
        // While the window is open the other branch is taken, learner or not, and that step simply
        // returns until the window finishes.
        if (expLearningUnit != null && uiBattleResultWindow.chechFinish())
            setState(STATE_BATTLE_RESULT_EXP_LEARNING);
        else
            StepBattleResultExpLearning();
    }

    /// <summary>
    /// Entered only from StepBattleResult after it has found a learner, so the unit is not null
    /// here.
    /// </summary>
    void EnterBattleResultExpLearning() => GiveExperience(expLearningUnit!, expLearningValue, learning: true);

    void StepBattleResultExpLearning()
    {
        if (!uiBattleResultWindow.chechFinish())
            return;
        uiActWindow.setActiveText(true);
        fade.fadeOut();
        setState(STATE_BATTLE_RESULT_2);
    }

    void EnterBattleDead()
    {
        soundManager.IfAlive()?.playBgm(SoundManager.BGM_SAD_PIANO, false);
        uiBattleDeadWindow.open(Mourned);
    }

    void StepBattleDead()
    {
        if (!uiBattleDeadWindow.checkFinish())
            return;
        fade.fadeOut();
        GoBack();
    }

    void EnterBattleResult2()
    {
        if (Global.iPadFlag)
            uiActWindow.setActiveText(true);
        // The old effects must go before the results are applied, as those queue new ones in the
        // same lists. The effects start only when both sides are settled.
        ClearShortEffects();
        if (battleHealFlag)
            ApplyHeal(Target);
        else
            ApplyAttack();
        messageWindow = null;
        Attacker.startShortEffect();
        Defender.startShortEffect();
    }

    void ClearShortEffects()
    {
        Attacker.clearShortEffectList();
        Defender.clearShortEffectList();
    }

    void ApplyHeal(UnitObject patient)
    {
        // The first type restores hit points, the second lifts ailments. Any other type changes
        // nothing and shows no effect.
        if (itemResultType == DefineData.ITEM_RESULT_USE_HEAL_1)
        {
            patient.healing(itemResultValue);
            patient.addShortEffectId(UnitObject.STATE_HEAL_TEXT_EFFECT);
        }
        else if (itemResultType == DefineData.ITEM_RESULT_USE_HEAL_2)
        {
            if (patient.poisonFlag)
                patient.setPoison(false);
            if (patient.stanFlag)
                patient.setStan(false, false);
            if (patient.darkFlag)
                patient.setDark(false, false);
            patient.addShortEffectId(UnitObject.STATE_HEAL_EFFECT);
        }
    }

    void ApplyAttack()
    {
        // Wounds come before ailments, because Afflict passes over a victim whose hit points have
        // just run out.
        ApplyWounds(Defender, shortDrawDefense, damageDefenseAll);
        ApplyWounds(Attacker, shortDrawAttack, damageAttackAll);

        // A level gained by watching changes the gauge's maximum.
        expLearningUnit.IfAlive()?.damage(0);
        Afflict(Attacker, Defender, stunsTwice: false);
        Afflict(Defender, Attacker, stunsTwice: true);
    }

    static void ApplyWounds(UnitObject unit, int mark, int netDamage)
    {
        // Any mark other than none, miss and guard is shown as a critical hit.
        if (mark != FightSide.MarkNone)
            unit.addShortEffectId(
                mark switch
                {
                    FightSide.MarkMiss => UnitObject.STATE_MISS_EFFECT,
                    FightSide.MarkGuard => UnitObject.STATE_GAUDE_EFFECT,
                    _ => UnitObject.STATE_CRITICAL_EFFECT,
                }
            );
        // The total is damage minus healing. 8 wounds by 8, -8 heals 8 if the unit is below its
        // maximum, and 0 still calls damage but shows no number.
        if (netDamage >= 0)
        {
            unit.damage(netDamage);
            if (netDamage > 0)
                unit.addShortEffectId(UnitObject.STATE_DAMAGE_TEXT_EFFECT);
        }
        else if (unit.hpNow < unit.getParamHpMax())
        {
            unit.healing(-netDamage);
            unit.addShortEffectId(UnitObject.STATE_HEAL_TEXT_EFFECT);
        }
        unit.battleFinishHealValue = 0;
    }

    /// <summary>Gives the ailments of the skills that triggered. Each takes hold when its effect plays.</summary>
    /// <param name="stunsTwice">Whether a stun by the second blow counts after one by the first.</param>
    static void Afflict(UnitObject striker, UnitObject victim, bool stunsTwice)
    {
        if (victim.hpNow < 1)
            return;
        var stunned = false;
        for (var number = 1; number <= 2; number++)
        {
            // A null result or an id of 0 means that the skill did not trigger with this blow.
            if (striker.checkSkillBattleTriggerAT(number, SKILL_TYPE_ABNORMAL_POISON) is { id: not 0 } poison)
            {
                // A victim already poisoned gets no new effect, but its damage and turns are
                // replaced all the same. Darkness below works alike, with its turns drawn at
                // random.
                if (!victim.poisonFlag)
                    victim.addShortEffectId(UnitObject.STATE_POISON_EFFECT);
                (victim.poisonDamage, victim.poisonTurn) = (poison.param[1], poison.param[2]);
            }
            if (striker.checkSkillBattleTriggerAT(number, SKILL_TYPE_ABNORMAL_DARK) is { id: not 0 } dark)
            {
                if (!victim.darkFlag)
                    victim.addShortEffectId(UnitObject.STATE_DARK_EFFECT);
                (victim.darkDownHit, victim.darkTurn) = (dark.param[1], DrawTurns(dark, from: 2));
            }
            // With stunsTwice false, a stun by the first blow keeps the second from drawing. With
            // it true, the second draw replaces the first count, as long as the victim's flag is
            // not yet set.
            if (!stunned || stunsTwice)
                stunned |= Stun(striker, victim, number);
        }
    }

    static bool Stun(UnitObject striker, UnitObject victim, int number)
    {
        int? turns = null;
        // Parameters of 1 and 3 draw 1, 2 or 3 turns, which are stored as 2, 3 or 4.
        if (striker.checkSkillBattleTriggerAT(number, SKILL_TYPE_ABNORMAL_STAN) is { id: not 0 } stun)
            turns = DrawTurns(stun, from: 1);
        // When both skills trigger, this draw replaces the one above. Its range starts one
        // parameter later.
        if (striker.checkSkillBattleTriggerAT(number, SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN) is { id: not 0 } smash)
            turns = DrawTurns(smash, from: 2);
        // Unlike poison and darkness, a stun already in force keeps its remaining count.
        if (turns != null && !victim.stanFlag)
        {
            victim.addShortEffectId(UnitObject.STATE_STAN_EFFECT);

            // The count goes down before it is looked at.
            victim.stanTurn = turns.Value + 1;
        }
        // Tells whether a skill triggered, not whether the victim was newly stunned.
        return turns != null;
    }

    /// <summary>A number between two neighbouring parameters of a skill, both included.</summary>
    static int DrawTurns(SkillMasterData.Data skill, int from) =>
        Global.getRandom(skill.param[from], skill.param[from + 1] + 1);

    void StepBattleResult2()
    {
        if (!Attacker.checkWait() || !Defender.checkWait() || !MessageIsOver)
            return;
        // Reset before RecordKill looks for a death trigger, so that an earlier event does not
        // linger.
        unitDeadTriggerEventId = None;
        ClearShortEffects();
        // The order decides the outcome. An event's fight returns before any kill is recorded, and
        // when both units are down only the target's fall is recorded here.
        if (eventBattleFlag)
            GoBack();
        else if (weaponZeroFlag != NoWeaponWornOut)
            TellWeaponWornOut();
        else if (attackTargetUnit == null || (Actor.hpNow > 0 && Target.hpNow > 0))
            setState(STATE_UNIT_END);
        else if (Target.hpNow < 1)
            RecordKill(Actor, Target, countsAsWin: !Target.checkObject());
        else
            RecordKill(Target, Actor, countsAsWin: true);
    }

    void TellWeaponWornOut()
    {
        var power = weaponZeroFlag == HealWeaponWornOut ? "回復力" : "攻撃力";
        Tell($"武器の耐久度が0になりました。\n武器の耐久度が0になると\n{power}が通常の1/3になります。", lines: 2);
        // The state does not change here. With the flag cleared, the same step runs again after
        // the message and goes on to the kill or the end of the turn.
        weaponZeroFlag = NoWeaponWornOut;
    }

    void RecordKill(UnitObject killer, UnitObject victim, bool countsAsWin)
    {
        if (killer.fellowFlag && countsAsWin)
            killer.unitData.addLogWin();
        // In a ranking stage a fallen enemy counts whoever brought it down.
        if (
            Global.rankingStageType != DefineData.RANKING_STAGE_TYPE_NON
            && victim.attribute == UnitObject.ATTRIBUTE_ENEMY
        )
            rankingEnemyKillCounter++;
        // For DeathBySide the trigger holds two events: eventId when the killer's colour is the
        // ally's, mapId when it is the friend's. Null means that the trigger does not answer to
        // this killer.
        TakeDeathTrigger(
            victim,
            trigger =>
                (trigger.state, killer.attributeColorId) switch
                {
                    (DeathByAnyone, _) or (DeathBySide, UnitObject.ATTRIBUTE_ALLY) => trigger.eventId,
                    (DeathBySide, UnitObject.ATTRIBUTE_FRIEND) => trigger.mapId,
                    _ => null,
                }
        );
        // Comes last, once the win, the ranking count and the trigger have been settled for this
        // death.
        BringDown(victim, killer);
    }
}
