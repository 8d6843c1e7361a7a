/*
 * Prepares the acting unit and plays what its condition and its cell do to it before it may act.
 * Entering STATE_UNIT_HEALING saves, works out the turn order and fills actionBeforEffectList; the
 * step then takes one effect from the front each time the wait runs out. Once the list is empty, a
 * stunned unit goes straight to the end of its action, and any other goes to the AI, the end of
 * the turn or the player's input.
 */
namespace Vestra.Game;

// What happens to a unit just before it acts.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] ActionStartStates() =>
        [new(STATE_UNIT_HEALING, Enter: c => c.EnterUnitHealing(), Step: c => c.StepUnitHealing())];

    const int HealingCellPercent = 30;

    void EnterUnitHealing()
    {
        // Comes first, so that the save is made before poison and stun are counted down and
        // turnOnceEffectFlag is set.
        SaveAtActionStart();
        var stillToAct = unitList.Skip(activeIndex).Where(CanAct).ToList();
        // Null when nobody else can still act, whereas orderUnitLast may be the acting unit
        // itself.
        orderUnitNext = stillToAct.Find(unit => unit != Actor);
        orderUnitLast = stillToAct.LastOrDefault();

        actionBeforEffectList.Clear();
        foreach (var unit in unitList.Where(IsInPlay))
            unit.updataSkillIdList(true);

        // A unit that put its action off comes here twice in one turn.
        if (!Actor.turnOnceEffectFlag)
            QueueEffects(Actor);
        Actor.turnOnceEffectFlag = true;
        waitTime = null;
        mapWarpIndex = -1;
        Actor.resetMoveFlag();
        sendItemList.Clear();
    }

    /// <summary>Saves before each of the player's units, and once more at the first automatic unit after them.</summary>
    void SaveAtActionStart()
    {
        // The first action after a restore writes no save; it only moves the flag on, so later
        // actions save as usual.
        if (interruptFlag == RESUME_RESTORED)
        {
            interruptFlag = RESUME_REPLAYING;
            return;
        }
        var playerActs = !Actor.autoFlag && !turnEndSelectFlag;
        if (playerActs || interruptSaveFlag)
            WriteSuspendRecord(INTERRUPT_TYPE_NORMAL, saveInterruptDataForcingFlag);
        // Remembers whether the player acted, for the next call. For player, player, enemy, enemy,
        // saves come before the first three and not the fourth.
        interruptSaveFlag = playerActs;
    }

    /// <summary>
    /// Effects play in the order queued here. Skill, poison and cell damage are summed into one
    /// effect: 5 from a skill and 10 from poison show as a single 15.
    /// </summary>
    void QueueEffects(UnitObject unit)
    {
        var damage = unit.checkSkillTurnDamage();
        if (unit.poisonFlag)
        {
            damage += unit.poisonDamage;
            unit.poisonTurn--;
        }
        // Counted down before the test, so a stanTurn of 2 becomes 1 and costs this action, while
        // 1 becomes 0 and the stun is lifted in time to act.
        if (unit.stanFlag && --unit.stanTurn < 1)
            unit.setStan(false, false);
        if (unit.stanFlag)
            Queue(ActionBeforEffect.TYPE_STUN);
        if (unit.darkFlag && --unit.darkTurn < 1)
            unit.setDark(false, false);
        damage += getMapChipDamage();
        if (damage > 0)
            Queue(ActionBeforEffect.TYPE_DAMAGE, damage);
        if (unit.checkSkillSelfHeal() + unit.checkSkillSelfHeal_2() is > 0 and var healing)
            Queue(ActionBeforEffect.TYPE_HEAL, healing);
        if (unit.checkSkillAreaAllyHeal())
            Queue(ActionBeforEffect.TYPE_AREA_HEAL);
        if (unit.Cell.checkHealing())
            Queue(ActionBeforEffect.TYPE_HEAL, HealingCellPercent);

        void Queue(int type, int value = 0) => actionBeforEffectList.Add(new() { type = type, value = value });
    }

    void StepUnitHealing()
    {
        if (!WaitIsOver())
            return;
        // Checked before each effect, so a unit without HP falls at once and the rest of the queue
        // is not played.
        if (Actor.hpNow < 1)
        {
            FallBeforeActing();
        }
        else if (actionBeforEffectList is [var effect, ..])
        {
            actionBeforEffectList.RemoveAt(0);
            StartWait(Paced(PlayEffect(effect, Actor)));
        }
        else if (Actor.stanFlag)
        {
            Actor.setState(UnitObject.STATE_STAN_EFFECT);
            setWaitTimeState(STATE_UNIT_END, Paced(1));
        }
        else
        {
            Actor.setState(UnitObject.STATE_WAIT_ACTIVE);
            setState(
                Actor.autoFlag ? STATE_ENEMY_AI_WAIT
                : turnEndSelectFlag ? STATE_WAIT_TURN_END
                : STATE_INPUT_UNIT
            );
        }
    }

    void FallBeforeActing()
    {
        // No unit struck the blow, so only triggers for a death by anyone are taken, and
        // treasureUnit is cleared below.
        TakeDeathTrigger(Actor, trigger => trigger.state == DeathByAnyone ? trigger.eventId : null);
        (deadUnit, treasureUnit) = (Actor, null);
        deadMessageUnit = Actor.growFlag ? Actor : null;
        setState(STATE_UNIT_DEAD);
    }

    /// <returns>How long the effect shows at game speed 1.</returns>
    static float PlayEffect(ActionBeforEffect effect, UnitObject unit)
    {
        switch (effect.type)
        {
            case ActionBeforEffect.TYPE_HEAL:
                ShowHealing(unit, effect.value);
                return 1.6f;
            case ActionBeforEffect.TYPE_DAMAGE:
                unit.damage_2(effect.value, minHp: 1);
                // Poison picks the animation, so it must be lifted only afterwards. QueueEffects
                // has already lowered poisonTurn, so the last dose still shows as poison.
                unit.setState(unit.poisonFlag ? UnitObject.STATE_POISON_EFFECT_2 : UnitObject.STATE_DAMAGE_TEXT_EFFECT);
                if (unit.poisonFlag && unit.poisonTurn < 1)
                    unit.setPoison(false);
                return 1.4f;
            case ActionBeforEffect.TYPE_AREA_HEAL:
                // A heal that reports false takes no time, so the queue moves on without a pause.
                return unit.exeSkillAreaAllyHeal() ? 1.4f : 0;
            default:
                unit.setState(UnitObject.STATE_STAN_EFFECT);
                return 1;
        }
    }
}
