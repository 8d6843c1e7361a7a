namespace Vestra.Dev;

/// <summary>
/// How far each cell of the playable area lies from a unit's goal, in the move it would spend on the way: a foe that it
/// can persuade, else the win areas, stairs, NEXT circles and spots still to examine meant for it when the stage has them, else the nearest
/// enemy that no one is to win over. Units other than enemies are walked through.
/// </summary>
public sealed class GoalMap
{
    readonly Dictionary<MapChipObject, int> steps = [];

    GoalMap(bool isArrival) => IsArrival = isArrival;

    /// <summary>Whether the goal is a place or a listener to reach rather than a foe to fight.</summary>
    public bool IsArrival { get; }

    /// <summary>Null where the goal cannot be reached from.</summary>
    public int? StepsFrom(MapChipObject cell) => steps.TryGetValue(cell, out var count) ? count : null;

    /// <param name="standoff">
    /// Whether the battle has stood still for turns, no blow landing on a foe: then foes that stand in every way to the
    /// place to reach, none of them on the move, are the goal until they fall.
    /// </param>
    public static GoalMap For(BattleMapController game, UnitObject actor, bool standoff = false)
    {
        var arrivals = game
            .winConditionsArrive.Where(area => IsMeantFor(area, actor))
            .SelectMany(area => Cells(game, area.x, area.y, area.w, area.h))
            .Concat(WaysOut(game, actor))
            .Concat(SpotsToExamine(game, actor))
            .ToList();
        var foes = game
            .unitList.Where(unit =>
                unit.attribute == UnitObject.ATTRIBUTE_ENEMY && unit.nowMapChip != null && unit.checkAttackTarget()
            )
            .ToList();
        var listeners = foes.Where(foe => FieldTactics.Persuades(actor, foe)).Select(foe => foe.Cell).ToList();
        var fought = foes.Where(foe => !FieldTactics.IsToBeWonOver(game, foe)).Select(foe => foe.Cell);
        // The others leave a foe that is to be won over alone, and out of the way of the one who should talk to it.
        var goals =
            listeners.Count > 0 ? listeners
            : arrivals.Count > 0 ? arrivals
            : fought;
        var map = new GoalMap(listeners.Count > 0 || arrivals.Count > 0);
        map.Fill(game, actor, goals, foes);
        // Foes that bar every way to the place and none of which is on the move do not open it by themselves: in a
        // standoff the unit closes in on them rather than wait out of their reach for good.
        if (
            standoff
            && listeners.Count == 0
            && arrivals.Count > 0
            && actor.nowMapChip is { } here
            && map.StepsFrom(here) == null
            && !foes.Exists(foe => foe.aiMoveState == UnitObject.AI_MOVE_STATE_MOVE)
        )
        {
            map = new GoalMap(false);
            map.Fill(game, actor, fought, foes);
        }
        return map;
    }

    /// <summary>The stairs and NEXT circles, where the stage asks the unit to take them.</summary>
    static IEnumerable<MapChipObject> WaysOut(BattleMapController game, UnitObject actor)
    {
        var named = game.winStepTargetUnitMapId;
        if (
            !game.winConditionStep
            || (named < 0 ? actor.attribute != UnitObject.ATTRIBUTE_ALLY : actor.mapUnitId != named)
        )
            return [];
        return game
            .mapObjectList.Where(way =>
                way.IsAlive()
                && way.typeId is MapObject.TYPE_ID_STEP_DOWN or MapObject.TYPE_ID_STEP_UP or MapObject.TYPE_ID_NEXT
            )
            .Select(way => way.mapChipObject)
            .OfType<MapChipObject>();
    }

    /// <summary>
    /// The cells of the areas that the company is to examine a given number of times, as capstans to wind. A lever or
    /// other object to examine is no goal: the stages that have them are won by fighting, and a lever is pulled on the way.
    /// </summary>
    public static IEnumerable<MapChipObject> SpotsToExamine(BattleMapController game, UnitObject actor) =>
        actor.attribute != UnitObject.ATTRIBUTE_ALLY
            ? []
            : game
                .triggerEventExamineDataList.Where(spot => spot.target == null && spot.examineCounter > 0)
                .SelectMany(spot => Cells(game, spot.x, spot.y, spot.w, spot.h));

    // A win area with the id 999 or above takes any ally, as one with a negative id does.
    static bool IsMeantFor(BattleMapController.ConditionsArriveData area, UnitObject actor) =>
        area.id >= 0 && area.id < 999 ? actor.mapUnitId == area.id : actor.attribute == UnitObject.ATTRIBUTE_ALLY;

    static IEnumerable<MapChipObject> Cells(BattleMapController game, int x, int y, int w, int h) =>
        from column in Enumerable.Range(x, w)
        from row in Enumerable.Range(y, h)
        where column >= 0 && column < game.map.Count && row >= 0 && row < game.map[column].Count
        select game.map[column][row];

    /// <summary>Walks out from the goal: a step onto a cell costs what entering it costs the unit.</summary>
    void Fill(BattleMapController game, UnitObject actor, IEnumerable<MapChipObject> goals, List<UnitObject> foes)
    {
        var global = GlobalData.Get();
        var moveType = actor.getParamMoveType();
        var blocked = foes.Select(foe => foe.Cell).ToHashSet();
        var queue = new PriorityQueue<MapChipObject, int>();
        foreach (var goal in goals)
        {
            steps[goal] = 0;
            queue.Enqueue(goal, 0);
        }
        while (queue.TryDequeue(out var cell, out var count))
        {
            if (count > steps[cell])
                continue;
            // Walking the other way, from the neighbour, this cell is the one entered.
            var through = count + Cost(cell, moveType);
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var (x, y) = (cell.posX + dx, cell.posY + dy);
                if (
                    x < global.mapMovePossible_x
                    || x >= global.mapMovePossible_w
                    || y < global.mapMovePossible_y
                    || y >= global.mapMovePossible_h
                )
                    continue;
                var next = game.map[x][y];
                if (!next.checkMoveCost(moveType) || blocked.Contains(next))
                    continue;
                if (steps.TryGetValue(next, out var known) && known <= through)
                    continue;
                steps[next] = through;
                queue.Enqueue(next, through);
            }
        }
    }

    static int Cost(MapChipObject cell, int moveType) =>
        moveType switch
        {
            DefineData.MOVE_TYPE_NORMAL or DefineData.MOVE_TYPE_WEIGHT => Math.Max(cell.moveCost, 1),
            _ => 1,
        };
}
