/*
 * Checks which cell, target and patient the enemy planner chooses on a flat, open map. The
 * constructor prepares the cells' route and range objects and puts the acting enemy at (10, 10).
 * Each test then places units around it, sets its priorities and calls Decide, which runs the
 * route search to its end before asking AiPlanner. Distances are counted in steps along the two
 * axes.
 */
using static Vestra.Game.UnitObject;

namespace Vestra.Tests;

public sealed class AiPlannerTests : IDisposable
{
    readonly BareBattle battle = new();
    readonly UnitObject unit;

    public AiPlannerTests()
    {
        Field.map.ForEach(column => column.ForEach(cell => cell.createRouteObject(Field.map)));
        foreach (var cell in Field.map.SelectMany(column => column))
            (cell.attackRangeObject = new()).setMapChipObject(Field.map, cell.posX, cell.posY);
        unit = battle.Enemy(10, 10);
        unit.updateAttackRange();
        unit.aiMoveState = AI_MOVE_STATE_MOVE;
        Field.actionUnit = unit;
    }

    BattleMapController Field => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(AI_ATTACK_PRIORITY_NORMAL, 1)]
    [InlineData(AI_ATTACK_PRIORITY_HP_LOW, 1)]
    [InlineData(AI_ATTACK_PRIORITY_HP_HI, 0)]
    [InlineData(AI_ATTACK_PRIORITY_USE_HEAL, 2)]
    public void ThePriorityPicksAmongThoseInReachAndTheEarlierWinsATie(int priority, int chosen)
    {
        // The first three stand two steps away and the last twenty. The last has the least health,
        // 1, yet must not be chosen as it is out of reach. Allies 1 and 2 tie at 2 health, and the
        // earlier one wins.
        UnitObject[] allies = [battle.Ally(8, 10), battle.Ally(12, 10), battle.Ally(10, 12), battle.Ally(0, 0)];
        (allies[1].hpNow, allies[2].hpNow, allies[3].hpNow) = (2, 2, 1);
        allies[2].useHealFlag = true;
        unit.aiAttackPriority = priority;

        var plan = Decide();

        Assert.Same(allies[chosen], plan.Attack);
        Assert.Equal(1, Steps(plan.Destination, allies[chosen].Cell));
    }

    [Fact]
    public void WithNobodyInReachItHeadsForTheNearest()
    {
        battle.Ally(0, 0);
        // 9 + 2 = 11 steps away, against 20 for the ally in the corner.
        var nearer = battle.Ally(19, 12);

        var plan = Decide();

        Assert.Null(plan.Attack);
        Assert.Equal(1, Steps(plan.Destination, nearer.Cell));
    }

    [Theory]
    [InlineData(AI_ATTACK_PRIORITY_NORMAL, true)]
    [InlineData(AI_ATTACK_PRIORITY_TARGET_ONLY, false)]
    public void AHunterTakesWhatLiesOnItsWayUnlessItWantsOnlyItsPrey(int priority, bool distracted)
    {
        var (bystander, prey) = (battle.Ally(10, 12), battle.Ally(0, 0));
        // The shared id 7 is what makes the far ally the prey; the bystander is only two steps
        // away.
        unit.moveTargetUnitMapId = prey.mapUnitId = 7;
        unit.aiAttackPriority = priority;

        var plan = Decide();

        Assert.Same(distracted ? bystander : null, plan.Attack);
        Assert.Equal(1, Steps(plan.Destination, (distracted ? bystander : prey).Cell));
    }

    [Fact]
    public void AUnitSentToATakenCellGoesBesideItAndIgnoresDistantFoes()
    {
        battle.Ally(0, 0);
        unit.moveTargetMapChip = battle.Enemy(18, 10).Cell;

        // The cell asked for is occupied, so the plan ends on the near side of it, with no attack.
        Assert.Equal(new AiPlan(Field.map[17][10]), Decide());
    }

    [Fact]
    public void AHealerTendsTheWorstHurtBeforeItFightsButNobodyWhoIsWell()
    {
        battle.Ally(10, 11);
        var (scratched, hurt) = (battle.Enemy(8, 10), battle.Enemy(12, 10));
        (unit.aiHealParcent, unit.healRangeMin, unit.healRangeMax) = (100, 1, 1);
        // Both fellows are at full health, so the plan holds no patient. It also holds no attack,
        // although a foe stands next to the healer.
        Assert.Equal(new AiPlan(Field.map[9][10]), Decide());

        (scratched.hpNow, hurt.hpNow) = (scratched.hpNow - 1, 1);
        // Both are now wounded, and the one with 1 health is preferred to the one that lost a
        // single point.
        Assert.Equal(new AiPlan(Field.map[11][10], Heal: hurt), Decide());
    }

    /// <summary>
    /// A plan without a destination gives -1, which fails the comparison with 1 instead of
    /// throwing.
    /// </summary>
    static int Steps(MapChipObject? from, MapChipObject to) =>
        from == null ? -1 : Math.Abs(from.posX - to.posX) + Math.Abs(from.posY - to.posY);

    /// <summary>
    /// Old routes and the finished flag are cleared first, as a test may decide twice; with the
    /// flag still set, the wait would end before the new search had run.
    /// </summary>
    AiPlan Decide()
    {
        Field.map.ForEach(column => column.ForEach(cell => cell.clearRouteObject()));
        Field.searchUnitRouteFlg = false;
        Field.StartTask(Field.searchUnitRoute(unit));
        battle.Host.WaitUntil(() => Field.searchUnitRouteFlg);
        return new AiPlanner(Field, unit).Decide();
    }
}
