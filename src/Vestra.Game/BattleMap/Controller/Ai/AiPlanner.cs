/*
 * Chooses where an automatic unit goes and whether it attacks, heals or opens a chest there.
 * Decide first finds the goal set by the unit's orders, then looks at a wanted chest, then pursues
 * the goal or surveys other units, and last ranks what was found into one AiPlan. The helpers pass
 * their findings through the option fields, which are not reset, so a planner serves a single
 * decision. Reach is judged from the move power that the route search left on the cells, so that
 * search must be complete for this unit beforehand.
 */
using static Vestra.Game.UnitObject;

namespace Vestra.Game;

/// <summary>One decision of an automatic unit, read from the route search that has just been run for it.</summary>
public sealed class AiPlanner(BattleMapController field, UnitObject unit)
{
    // Which of its weapons' ranges a unit looks for a cell with.
    const int AllWeapons = 0;
    const int ShortWeapons = 1;

    /// <summary>A unit to act on, and the cell to act from.</summary>
    sealed record Option(UnitObject Target, MapChipObject Cell);

    /// <summary>
    /// FindGoal sets at most one of these two. Pursue may later add the cell of a goal unit on the
    /// same side.
    /// </summary>
    MapChipObject? goalCell;
    UnitObject? goalUnit;

    /// <summary>The unit was sent to a cell, so only what is within reach may distract it.</summary>
    bool underOrders;

    // What the unit can do in this turn.
    Option? orderedAttack;
    Option? attack;
    Option? heal;

    // What it can only walk towards.
    MapChipObject? farGoal;
    /// <summary>
    /// Holds the cell with the highest RouteValue among attack cells out of reach, so the unit
    /// closes in on the enemy it can get at soonest.
    /// </summary>
    MapChipObject? farAttack;
    Option? farHeal;

    /// <summary>The score of the best attack that was weighed.</summary>
    public int ExpectedDamage { get; private set; }

    bool Engages => unit.aiNearAttack == AI_NEAR_ATTACK_ON;

    bool OnlyWantsGoal => unit.aiAttackPriority == AI_ATTACK_PRIORITY_TARGET_ONLY;

    /// <summary>The move power left on arriving: larger is nearer, and below 1 is out of this turn's reach.</summary>
    public static int RouteValue(MapChipObject cell) => cell.getRouteObject().movePower;

    public AiPlan Decide()
    {
        // The order matters: Pursue and FollowOrders need the goal, and LookAround relies on
        // underOrders, which FollowOrders sets.
        FindGoal();
        var chestPlan = PlanChest();
        if (!(goalUnit != null ? Pursue(goalUnit) : FollowOrders()))
            LookAround();

        if (chestPlan is { } errand)
            return errand.Chest == null && Engages && attack != null ? Strike(attack) : errand;
        if (orderedAttack != null)
            return Strike(orderedAttack);
        // Pursue weighs an ally without asking whether it is hurt, so at 100 percent the unit just
        // keeps close to it and heals nobody.
        if (heal != null)
            return new(heal.Cell, Heal: heal.Target.getParamHpNowPercent() < 100 ? heal.Target : null);
        // Here goalCell is null, because the goal is an enemy that could not be pursued. A unit
        // that wants only its goal therefore stays where it is instead of striking someone else.
        if (attack != null)
            return goalUnit != null && OnlyWantsGoal ? new(goalCell) : Strike(attack);
        // Nothing can be done this turn, so the unit walks towards the first aim that exists. If
        // all are null, it stays.
        return new(farGoal ?? farHeal?.Cell ?? farAttack ?? goalCell);

        static AiPlan Strike(Option option) => new(option.Cell, Attack: option.Target);
    }

    /// <summary>
    /// The unit's own cell counts as reached whatever move power is stored on it.
    /// </summary>
    bool Reaches(MapChipObject cell) => cell == unit.nowMapChip || RouteValue(cell) >= 1;

    bool CanAttack(UnitObject other) => other.attribute != unit.attribute && other.checkAttackTarget();

    int DistanceTo(UnitObject other) => MapUtil.getMapChipDistance(unit, other);

    void FindGoal()
    {
        // The first order that is set wins, even if its unit is not found. Ids below 0 mean that
        // no such order is given, and the patrol route comes last.
        if (unit.moveTargetMapChip is { } cell)
            goalCell = cell;
        else if (unit.moveTargetUnitMapId >= 0)
            goalUnit = field.getMapUnitIdObject(unit.moveTargetUnitMapId);
        else if (unit.moveTargetUnitId >= 0)
            goalUnit = field.getUnitIdObject(unit.moveTargetUnitId);
        else if (unit.moveTargetClassId >= 0)
            goalUnit = field
                .unitList.Where(other => CanAttack(other) && other.checkClassId(unit.moveTargetClassId))
                .MinBy(DistanceTo);
        else
            goalCell = unit.getPatrolRoute();
    }

    /// <summary>The plan holds the chest only when it can be opened in this turn.</summary>
    AiPlan? PlanChest()
    {
        if (unit.targetChestMapChip is not { } site)
            return null;
        // The site no longer holds a closed chest, so the errand is dropped for good and later
        // turns do not look for it.
        if (site.getMapObject() is not { openDoorFlag: false } chest || !chest.checkChest())
        {
            unit.targetChestMapChip = null;
            return null;
        }
        if (field.getNearPosition(unit, site, 1) is { } beside)
            return new(beside, Chest: Reaches(beside) ? chest : null);
        // With no cell found beside the chest, the unit only heads for the nearest position to it
        // and opens nothing.
        return field.getNearPosition(unit, site, 0) is { } taken ? new(taken) : null;
    }

    /// <returns>Whether the goal leaves no room for other targets.</returns>
    bool Pursue(UnitObject goal)
    {
        if (goal.attribute == unit.attribute)
        {
            goalCell = goal.nowMapChip;
            if (unit.aiHealParcent > 0)
                WeighHeal(goal);
            return true;
        }
        if (!goal.checkAttackTarget())
            return false;
        var cell = field.getNearAttackPosition(unit, goal, AllWeapons);
        if (cell != null && Reaches(cell))
        {
            orderedAttack = new(goal, cell);
            return true;
        }
        // The plain approach without an attack cell is sought only for a unit that wants nothing
        // but its goal. Others return false and look for another target, keeping farGoal as a
        // fallback.
        farGoal = cell ?? (OnlyWantsGoal ? field.getNearMovePosition(unit, goal) : null);
        return OnlyWantsGoal && farGoal != null;
    }

    /// <returns>Whether a skill forces the attack.</returns>
    bool FollowOrders()
    {
        if (unit.skillAttackTargetUnitObject.IfAlive() is { } provoker)
        {
            // A provoked unit forgets its goal cell, and underOrders stays false, so it looks
            // around freely if the provoker cannot be attacked.
            goalCell = null;
            var cell = provoker.checkAttackTarget() ? field.getNearAttackPosition(unit, provoker, AllWeapons) : null;
            if (cell != null && RouteValue(cell) >= 0)
                orderedAttack = new(provoker, cell);
            return orderedAttack != null;
        }
        // Set before the cell is replaced, so the unit remains under orders even when no free
        // neighbour is found and goalCell becomes null.
        underOrders = goalCell != null;
        if (goalCell != null && goalCell.getUnitObject().IsAlive())
            goalCell = field.getNearPosition(unit, goalCell, 1);
        return false;
    }

    void LookAround()
    {
        if (unit.aiHealParcent >= 1)
            field.unitList.FindAll(NeedsHeal).ForEach(WeighHeal);
        if (unit.aiNearAttack != AI_NEAR_ATTACK_OFF)
            attack = (unit.aiAttackTargetShortRange ? ChooseAttack(ShortWeapons) : null) ?? ChooseAttack(AllWeapons);
        if (!underOrders)
            return;
        (farHeal, farAttack) = (null, null);
        if (!Engages)
            attack = heal = null;
    }

    bool NeedsHeal(UnitObject other) =>
        other != unit
        && other.attribute == unit.attribute
        && other.checkHealTarget()
        && !other.checkObject()
        && other.getParamHpNowPercent() <= unit.aiHealParcent
        && (unit.healSearchRange < 0 || DistanceTo(other) <= unit.healSearchRange);

    void WeighHeal(UnitObject patient)
    {
        if (field.getNearHealPosition(unit, patient) is not { } cell)
            return;
        // The ref picks the slot to compare and fill, so patients within reach compete only with
        // each other. In either slot the lowest percentage wins: 40 replaces 60, and a tie keeps
        // the earlier one.
        ref var best = ref Reaches(cell) ? ref heal : ref farHeal;
        if (best == null || patient.getParamHpNowPercent() < best.Target.getParamHpNowPercent())
            best = new(patient, cell);
    }

    Option? ChooseAttack(int weapons)
    {
        Option? best = null;
        var seen = 0;
        foreach (var other in field.unitList.Where(CanAttack))
        {
            if (other.checkObject() && !unit.aiAttackObject)
                continue;
            if (field.getNearAttackPosition(unit, other, weapons) is not { } cell)
                continue;
            if (!Reaches(cell))
            {
                if (weapons == AllWeapons && (farAttack == null || RouteValue(cell) > RouteValue(farAttack)))
                    farAttack = cell;
                continue;
            }
            seen++;
            // The first candidate within reach sets the score to beat. Only Outscores raises it
            // afterwards, so under the other priorities it remains the first candidate's score.
            if (best == null)
                ExpectedDamage = Score(other);
            if (best == null || Prefers(other, best.Target, seen))
                best = new(other, cell);
        }
        return best;
    }

    /// <param name="seen">The candidates so far, this one included.</param>
    bool Prefers(UnitObject other, UnitObject chosen, int seen) =>
        unit.aiAttackPriority switch
        {
            AI_ATTACK_PRIORITY_HP_LOW => other.hpNow < chosen.hpNow,
            AI_ATTACK_PRIORITY_HP_HI => other.hpNow > chosen.hpNow,
            AI_ATTACK_PRIORITY_HEALER => other.checkHealClass(),
            AI_ATTACK_PRIORITY_USE_HEAL => other.useHealFlag,
            AI_ATTACK_PRIORITY_RANDOM => GlobalData.Get().getRandom(0, seen) == 0,
            _ => Outscores(other),
        };

    bool Outscores(UnitObject other)
    {
        var score = Score(other);
        // A tie keeps the earlier target: with scores 5, 8 and 8 the second is chosen.
        if (score <= ExpectedDamage)
            return false;
        ExpectedDamage = score;
        return true;
    }

    int Score(UnitObject other) => MapUtil.getAiAttackTargetSerchDamage(unit, other, true);
}
