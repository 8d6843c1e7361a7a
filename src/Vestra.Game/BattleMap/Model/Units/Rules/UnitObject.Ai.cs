/*
 * Turns the stage's AI rows into the fields that steer the unit: its state, targets, patrol and
 * priorities. readStageDataAi walks a chain of rows and hands each to ApplyOrder, which sets the
 * fields directly or through the public setters. Orders add up: where two rows write the same
 * field the later one holds, so their order in the chain matters. Reading a second chain builds on
 * what the first left behind.
 */
using Code = Vestra.Game.UnitAiDefine;

namespace Vestra.Game;

// The orders by which the AI plays the unit.
public partial class UnitObject
{
    /// <summary>The move state that goes with each AI state.</summary>
    static readonly int[] MoveStateOfAiState =
    [
        AI_MOVE_STATE_WAIT,
        AI_MOVE_STATE_MOVE,
        AI_MOVE_STATE_WAIT,
        AI_MOVE_STATE_WAIT,
        AI_MOVE_STATE_STOP,
        AI_MOVE_STATE_WAIT_2,
    ];

    /// <summary>Follows a chain of the stage's AI rows, each [code, next row, values]. A loop is read once.</summary>
    public void readStageDataAi(int start)
    {
        // Without stage data there are no rows, and the unit keeps the orders it has.
        var rows = GlobalData.Get().stageData?.unitAiData ?? [];
        var read = new HashSet<int>();
        var index = start;
        // The walk ends at AI_END, at an index outside the list, at a row of fewer than two values
        // or at an index met before. If row 4 leads to 7 and row 7 back to 4, both are applied
        // once and the return to 4 stops it.
        while (read.Add(index) && rows.ElementAtOrDefault(index) is [not Code.AI_END and var code, var next, ..] row)
        {
            ApplyOrder(code, row);
            index = next;
        }
    }

    public void setAiState(int state)
    {
        // The state is an index into MoveStateOfAiState, so the table must keep the order of the
        // AI_STATE values. A state outside it, below 0 or from 6 up, is stored but leaves
        // aiMoveState as it was.
        aiState = state;
        if (state >= 0 && state < MoveStateOfAiState.Length)
            aiMoveState = MoveStateOfAiState[state];
    }

    /// <summary>Waits until a turn.</summary>
    public void setAiMoveTurn(int turn)
    {
        setAiState(AI_STATE_WAIT_TURN);
        aiMoveTurn = turn;
    }

    /// <summary>Waits until someone enters an area.</summary>
    public void setAiMoveArea(int id)
    {
        setAiState(AI_STATE_WAIT_AREA);
        aiMoveAreaId = id;
    }

    /// <summary>
    /// Has to follow setAiState, which writes aiMoveState too.
    /// </summary>
    public void setAiMoveState(int state) => aiMoveState = state;

    public void setAiNearAttack(int value) => aiNearAttack = value;

    public void setAiCounterAttack(int value) => aiCounterAttack = value;

    public void setAiAttackPriority(int value) => aiAttackPriority = value;

    public void setAiAttackTargetMoveAfterNear(bool flag) => aiAttackTargetMoveAfterNear = flag;

    public bool checkAiAttackTargetMoveAfterNear() => aiAttackTargetMoveAfterNear;

    public void setAiAttackTargetShortRange(bool flag) => aiAttackTargetShortRange = flag;

    public bool checkAiAttackTargetShortRange() => aiAttackTargetShortRange;

    /// <summary>The cell for which the patrol is heading.</summary>
    public MapChipObject? getPatrolRoute() =>
        patrolRouteIndex < patrolRouteList.Count && patrolRouteList[patrolRouteIndex] is var point
            ? CellAt(point.x, point.y)
            : null;

    /// <summary>
    /// With three points the index runs 0, 1, 2, 0. With none it stays 0, and getPatrolRoute gives
    /// null.
    /// </summary>
    public void setNextPatrolRoute() =>
        patrolRouteIndex = patrolRouteIndex + 1 < patrolRouteList.Count ? patrolRouteIndex + 1 : 0;

    // csharpier-ignore
    void ApplyOrder(int code, List<int> row)
    {
        // A code without a case changes nothing, and the chain goes on.
        switch (code)
        {
            case Code.MOVE_SET_STOP: setAiState(AI_STATE_STOP); break;
            case Code.MOVE_SET_STOP_2: setAiState(AI_STATE_STOP_2); break;
            case Code.MOVE_SET_STOP_ABSOLUTELY: setAiState(AI_STATE_STOP_ABSOLUTELY); break;
            case Code.MOVE_SET_AUTO: setAiState(AI_STATE_ALWAYS); break;
            case Code.MOVE_WAIT_TURN: setAiMoveTurn(new MoveWaitTurn(row).Turns); break;
            case Code.SEARCH_AREA_SET: setAiMoveArea(new SearchAreaSet(row).Area); break;

            case Code.MOVE_SET_POS: MoveTowards(new(row)); break;
            // Leaves aiAttackPriority alone. ATTACK_TARGET_ONLY and HEAL_TARGET_ONLY write the
            // same target field, so the last of them in the chain decides.
            case Code.MOVE_SET_TARGET: moveTargetUnitMapId = new AiActor(row).Actor; break;
            case Code.MOVE_SET_TARGET_2: moveTargetUnitId = new AiUnit(row).Unit; break;
            case Code.PATROL_ROUTE_ADD: AddPatrolPoint(new(row)); break;
            // The index goes back with the list, or it could lie past the end of a shorter new
            // route.
            case Code.PATROL_ROUTE_CLEAR: (patrolRouteList, patrolRouteIndex) = ([], 0); break;

            case Code.ATTACK_ON: aiNearAttack = AI_NEAR_ATTACK_ON; break;
            case Code.ATTACK_BOSS: aiNearAttack = AI_NEAR_ATTACK_BOSS; break;
            case Code.ATTACK_OFF: aiNearAttack = AI_NEAR_ATTACK_OFF; break;
            case Code.COUNTER_ON: aiCounterAttack = AI_COUNTER_ATTACK_ON; break;
            case Code.COUNTER_OFF: aiCounterAttack = AI_COUNTER_ATTACK_OFF; break;

            case Code.ATTACK_PRIORITY_NORMAL: aiAttackPriority = AI_ATTACK_PRIORITY_NORMAL; break;
            case Code.ATTACK_PRIORITY_HP_LOW: aiAttackPriority = AI_ATTACK_PRIORITY_HP_LOW; break;
            case Code.ATTACK_PRIORITY_HP_HI: aiAttackPriority = AI_ATTACK_PRIORITY_HP_HI; break;
            case Code.ATTACK_PRIORITY_HEALER: aiAttackPriority = AI_ATTACK_PRIORITY_HEALER; break;
            case Code.ATTACK_PRIORITY_USE_HEAL: aiAttackPriority = AI_ATTACK_PRIORITY_USE_HEAL; break;
            case Code.ATTACK_PRIORITY_RANDOM: aiAttackPriority = AI_ATTACK_PRIORITY_RANDOM; break;
            case Code.ATTACK_PRIORITY_FIRST: aiAttackPriority = AI_ATTACK_PRIORITY_FIRST; break;
            case Code.ATTACK_PRIORITY_MORE_ATTACK: aiAttackPriority = AI_ATTACK_PRIORITY_MORE_ATTACK; break;
            // The row's value is turned round: 0 makes aiAttackObject true, anything else false.
            // aiAttackPriority is not touched.
            case Code.ATTACK_PRIORITY_OBJECT: aiAttackObject = new AttackPriorityObject(row).SpareObjects == 0; break;
            case Code.ATTACK_TARGET_ONLY: AttackOnly(out moveTargetUnitMapId, new AiActor(row).Actor); break;
            case Code.ATTACK_TARGET_ONLY_2: AttackOnly(out moveTargetUnitId, new AiUnit(row).Unit); break;
            case Code.ATTACK_CLASS_ONLY: AttackOnly(out moveTargetClassId, new AttackClassOnly(row).Class); break;
            case Code.ATTACK_TARGET_MOVE_AFTER_NEAR: aiAttackTargetMoveAfterNear = new AiSwitch(row).On != 0; break;
            case Code.ATTACK_TARGET_SHORT_RANGE: aiAttackTargetShortRange = new AiSwitch(row).On != 0; break;

            case Code.HEAL_ITEM_PARCENT: aiHealParcent = new HealItemParcent(row).Percent; break;
            case Code.HEAL_TARGET_AREA_SET: healSearchRange = new HealTargetAreaSet(row).Range; break;
            // Healing shares aiAttackPriority with the attack orders, so this replaces an attack
            // priority set earlier in the chain, and a later one replaces this.
            case Code.HEAL_TARGET_ONLY: (aiAttackPriority, moveTargetUnitMapId) = (AI_HEAL_PRIORITY_TARGET_ONLY, new AiActor(row).Actor); break;

            case Code.STATE_SET_SLEEP: setSleep(true); break;
            case Code.STATE_SET_POISION: StartPoisoned(new StateSetPoision(row)); break;
        }
    }

    void MoveTowards(AiPoint cell) => moveTargetMapChip = Controller?.getMapChip(cell.X, cell.Y);

    void AddPatrolPoint(AiPoint cell) => patrolRouteList.Add(new(cell.X, cell.Y));

    /// <summary>
    /// The out parameter lets the caller choose which field takes the id: actor, unit or class. The
    /// other two keep their values.
    /// </summary>
    void AttackOnly(out int target, int id) => (aiAttackPriority, target) = (AI_ATTACK_PRIORITY_TARGET_ONLY, id);

    void StartPoisoned(StateSetPoision op)
    {
        // The row's damage and turns are written after setPoison, so they are the figures that
        // stand.
        setPoison(true);
        (poisonDamage, poisonTurn) = (op.Damage, op.Turns);
    }
}
