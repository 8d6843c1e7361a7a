/*
 * Carries an automatic unit through its turn as a chain of states. The wait state lays the route
 * search, the move state lets AiPlanner decide and stores the targets, and the second move state
 * walks and then branches to attack, heal, chest or the end of the action. The targets travel in
 * targetAttackEnemy, targetHealEnemy and targetChest, which are rewritten for each decision.
 * Attack and heal only prepare weapons and flags before handing over to the battle states, while
 * looting is finished here.
 */
namespace Vestra.Game;

// The action of an automatic unit: search, decide, walk, and then attack, heal or loot.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] EnemyAiStates() =>
        [
            new(STATE_ENEMY_AI_WAIT, Enter: c => c.EnterEnemyAiWait(), Step: c => c.StepEnemyAiWait()),
            new(
                STATE_ENEMY_AI_MOVE,
                Enter: c => c.EnterEnemyAiMove(),
                Step: c => c.StepEnemyAiMove(),
                Leave: (c, _) => c.offFlashMapChipAll()
            ),
            new(STATE_ENEMY_AI_MOVE_2, Enter: c => c.EnterEnemyAiMove2(), Step: c => c.StepEnemyAiMove2()),
            new(STATE_ENEMY_AI_ATTACK, Step: c => c.StepEnemyAiAttack()),
            new(STATE_ENEMY_AI_HEAL, Step: c => c.StepEnemyAiHeal()),
            new(STATE_ENEMY_AI_CHEST_OPEN, Enter: c => c.EnterEnemyAiChestOpen(), Step: c => c.StepEnemyAiChestOpen()),
            new(STATE_UNIT_GET_UP, Enter: c => c.EnterUnitGetUp(), Step: c => c.StepUnitGetUp()),
        ];

    const float AiPause = 0.3f;

    void EnterEnemyAiWait()
    {
        drawSkillAll();
        Actor.setMapChipFlash(MapChipFlashSprite.FLASH_TYPE_TARGET, 0);
        // The flag is lowered before the task starts, because StepEnemyAiWait takes a raised flag
        // as the sign that this unit's search is done.
        searchUnitRouteFlg = false;
        // Move power left by another unit's search would make AiPlanner misjudge what is within
        // reach.
        map.ForEach(column => column.ForEach(cell => cell.clearRouteObject()));
        StartTask(searchUnitRoute(Actor));
        StartWait(Paced(0.1f));
    }

    void StepEnemyAiWait()
    {
        if (WaitIsOver() && searchUnitRouteFlg)
            setState(STATE_ENEMY_AI_MOVE);
    }

    void EnterEnemyAiMove()
    {
        var unit = Actor;
        var planner = new AiPlanner(this, unit);
        var plan = planner.Decide();
        searchAiDamage = planner.ExpectedDamage;

        // A unit with no destination, or already standing on it, does not walk but may still act.
        // Otherwise its move orders decide both.
        var (walks, acts) = plan.Destination is { } goal && goal != unit.nowMapChip ? HeadFor(goal) : (false, true);
        if (!acts)
            plan = default;
        (targetAttackEnemy, targetHealEnemy, targetChest) = (plan.Attack, plan.Heal, plan.Chest);
        // The turn is counted down before the test: a count of 2 becomes 1 and waits on, a count
        // of 1 becomes 0 and frees the unit. This comes after HeadFor, so the new move state first
        // matters in its next decision.
        if (unit.aiState == UnitObject.AI_STATE_WAIT_TURN && --unit.aiMoveTurn < 1)
        {
            unit.aiMoveState = UnitObject.AI_MOVE_STATE_MOVE;
            aiLink(unit.aiLinkId);
        }

        AllowLookingAround(false);
        // From here a null waitTime means that the unit does nothing this turn. StepEnemyAiMove
        // reads it that way, so an idle unit adds no pause and a sleeper is not woken.
        waitTime = null;
        if (walks || plan is not { Attack: null, Heal: null, Chest: null })
            StartWait(Paced(AiPause));
    }

    /// <summary>Lays the acting unit's route, if its orders let it leave its cell.</summary>
    (bool Walks, bool Acts) HeadFor(MapChipObject goal)
    {
        var unit = Actor;
        switch (unit.aiMoveState)
        {
            case UnitObject.AI_MOVE_STATE_STOP:
                return (false, false);
            case UnitObject.AI_MOVE_STATE_WAIT or UnitObject.AI_MOVE_STATE_WAIT_2:
                // A waiting unit leaves its post only if it engages and the goal is within this
                // turn's reach; otherwise it neither walks nor acts.
                if (unit.aiNearAttack != UnitObject.AI_NEAR_ATTACK_ON || AiPlanner.RouteValue(goal) < 1)
                    return (false, false);
                // AI_MOVE_STATE_WAIT is given up at the first sortie, while WAIT_2 stays in force
                // and is tested again on each decision. Both alert the link group through aiLink.
                if (unit.aiMoveState == UnitObject.AI_MOVE_STATE_WAIT)
                    unit.aiMoveState = UnitObject.AI_MOVE_STATE_MOVE;
                aiLink(unit.aiLinkId);
                break;
            case UnitObject.AI_MOVE_STATE_MOVE when unit.aiNearAttack == UnitObject.AI_NEAR_ATTACK_BOSS:
                // Holds its cell but keeps the plan's targets, unlike the cases above that return
                // false for both.
                return (false, true);
        }
        // Whether the unit acts after the walk is the answer of mapChipMove.
        return (true, mapChipMove(unit, goal.posX, goal.posY));
    }

    void StepEnemyAiMove()
    {
        var stirs = waitTime != null;
        // A sleeper gets up only if it has something to do, and the exclamation mark is shown only
        // with an attack planned. Its flag is cleared so that it appears once.
        if ((stirs && Actor.sleepFlag) || (Actor.findExclamationFlag && targetAttackEnemy != null))
        {
            Actor.findExclamationFlag = false;
            setState(STATE_UNIT_GET_UP);
        }
        else if (stirs)
        {
            setWaitTimeState(STATE_ENEMY_AI_MOVE_2, Paced(AiPause));
        }
        else
        {
            setState(STATE_ENEMY_AI_MOVE_2);
        }
    }

    void EnterUnitGetUp()
    {
        Sfx.Play(SoundManager.SE_EXCLAMATION_MARK);
        Actor.setSleep(false);
        Actor.setState(UnitObject.STATE_GET_UP_EFFECT);
    }

    void StepUnitGetUp()
    {
        // The unit leaves the get-up state by itself when the effect ends, and only then does the
        // walk begin.
        if (Actor.state != UnitObject.STATE_GET_UP_EFFECT)
            setState(STATE_ENEMY_AI_MOVE_2);
    }

    void EnterEnemyAiMove2()
    {
        Actor.setMapChipFlash(MapChipFlashSprite.FLASH_TYPE_NON, 0);
        SetOff(Actor);
    }

    void StepEnemyAiMove2()
    {
        var unit = Actor;
        if (!unit.checkWait())
            return;
        RefreshActorSkills();
        drawSkillAll();
        unit.clearNextMapChip();
        // Arriving at an ordered cell comes before any action: when the story starts, the planned
        // attack, heal or chest is not begun here.
        if (StartArrivalStory(unit))
            return;
        if (targetHealEnemy != null)
        {
            itemResultType = DefineData.ITEM_RESULT_USE_HEAL_1;
            setState(STATE_ENEMY_AI_HEAL);
        }
        else if (targetAttackEnemy == null && targetChest != null)
        {
            setWaitTimeState(STATE_ENEMY_AI_CHEST_OPEN, AiPause);
        }
        else
        {
            // Used only when the plan held no attack, so a chosen target is not replaced by a
            // chance one.
            targetAttackEnemy ??= ChanceTarget(unit);
            setState(targetAttackEnemy != null ? STATE_ENEMY_AI_ATTACK : STATE_UNIT_END);
        }
    }

    bool StartArrivalStory(UnitObject unit)
    {
        if (unit.moveTargetMapChip != unit.Cell)
            return false;
        // The order is fulfilled even without a story, so the next decision moves on to the unit's
        // other goals.
        unit.moveTargetMapChip = null;
        if (unit.moveTargetMapChipAdvEventId < 0)
            return false;
        (advId, unit.moveTargetMapChipAdvEventId) = (unit.moveTargetMapChipAdvEventId, None);
        return Settle(STATE_EVENT_ADV_LOAD);
    }

    /// <summary>Some units strike whoever happens to stand in reach when their walk ends.</summary>
    UnitObject? ChanceTarget(UnitObject unit) =>
        unit.aiAttackTargetMoveAfterNear && getWeaponRangeUnitList(unit) is { Count: > 0 } inReach
            ? inReach[Global.getRandom(0, inReach.Count)]
            : null;

    void StepEnemyAiAttack()
    {
        attackTargetUnit = targetAttackEnemy;
        var distance = MapUtil.getMapChipDistance(Actor, Target);
        Arm(Actor);
        // A target that is not automatic gets no weapon chosen for it: the counter selection takes
        // over, and the flags below are left unset here.
        if (!Target.autoFlag)
        {
            setState(STATE_UNIT_COUNTER_SELECT);
            return;
        }
        Arm(Target);
        Actor.attackFlag = Target.attackFlag = true;
        battleHealFlag = false;
        setState(STATE_NPC_BATTLE_WAIT);

        void Arm(UnitObject unit)
        {
            // The weapon is changed only if at least one can strike at exactly this distance;
            // otherwise the present one stays in hand.
            if (unit.getAttackPossibleWeaponNumber(distance, distance) > 0)
                unit.bestWeapon(distance);
        }
    }

    void StepEnemyAiHeal()
    {
        attackTargetUnit = targetHealEnemy;
        // Neither side strikes during a heal. Together with battleHealFlag this sets it apart from
        // an attack, which enters the same battle state.
        Actor.attackFlag = Target.attackFlag = false;
        var distance = MapUtil.getMapChipDistance(Actor, Target);
        if (Actor.getHealPossibleWeaponNumber(distance) > 0)
            Actor.bestHealWeapon(distance);
        battleHealFlag = true;
        setState(STATE_NPC_BATTLE_WAIT);
    }

    void EnterEnemyAiChestOpen()
    {
        targetChest?.openChest(true);
        messageWindow = null;
    }

    void StepEnemyAiChestOpen()
    {
        // The step has two phases. While targetChest is set it waits for the lid's animation and
        // then loots; Loot clears the field, and later passes wait for the message and run the
        // triggers.
        if (targetChest != null)
        {
            if (!targetChest.checkAnimation())
                Loot(targetChest, Actor);
            return;
        }
        if (!MessageIsOver)
            return;
        var watchers = openChestTriggerEventList.FindAll(trigger => trigger.unitId == Actor.mapUnitId);
        // All of this unit's chest triggers are used up together, though only the last one's event
        // is run.
        openChestTriggerEventList.RemoveAll(watchers.Contains);
        if (watchers is [.., var last])
        {
            triggerEventId = last.eventId;
            if (RunTriggerChain(returnTo: STATE_UNIT_END))
                return;
        }
        setState(STATE_UNIT_END);
    }

    /// <summary>
    /// A thief with full hands empties the chest all the same, and says that the find is lost, since it has nothing of
    /// it to drop later. Silver is held as a hand slot whose id is the sum, as the treasure tables write a sum, so that
    /// the thief can drop all of it.
    /// </summary>
    void Loot(MapObject chest, UnitObject thief)
    {
        var (message, lines) = (EmptyChestMessage, 0);
        if (chest.treasureId >= 0)
        {
            var treasure = treasureManager.getTreasureData(chest.treasureId);
            var (type, id) =
                treasure.itemType == DefineData.ITEM_TYPE_MONEY
                    ? (treasure.itemType, treasure.getNumber)
                    : (treasure.itemType, treasure.itemId);
            var (name, find) = (thief.getParamName(), ItemName(type, id));
            // A negative index means that no hand slot is blank. It is stored in either case, so
            // the field also tells whether the thief holds a find from this chest.
            thief.chestGetItemIndex = thief.unitData.getBlankHandItemIndex();
            if (thief.chestGetItemIndex >= 0)
            {
                thief.addHandItem(type, id);
                message = $"{name}は{find}を手に入れた";
            }
            else
                (message, lines) = ($"{name}は持ち物がいっぱいで\n{find}を捨ててしまった", 1);
        }
        Tell(message, lines, dim: true);
        // Marks the chest as empty, since a treasureId below 0 leads to the empty message.
        chest.treasureId = -1;
        // This ends the looting phase of StepEnemyAiChestOpen; without it the chest would be
        // looted again on the next pass.
        targetChest = null;
        thief.targetChestMapChip = null;
    }
}
