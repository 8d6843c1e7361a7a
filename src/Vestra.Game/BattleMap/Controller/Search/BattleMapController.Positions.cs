namespace Vestra.Game;

// Choosing a cell to go to. All but the search for a free cell read the result of the last route search.
public abstract partial class BattleMapController
{
    /// <summary>The bit of an option flag that rules out cells with a unit on them.</summary>
    const int OnlyEmptyCells = 1;

    /// <summary>The weapon choice that counts only a unit's shortest ranges.</summary>
    const int ShortRangeWeapons = 1;

    /// <summary>The cell itself if it is free, or else the nearest free one.</summary>
    public MapChipObject? serchSpaceMapChip(int x, int y, int moveType)
    {
        return CellOrNull(x, y) is { } wanted && IsFree(wanted)
            ? wanted
            : PlayableCells().Where(IsFree).MinBy(cell => Math.Abs(cell.posX - x) + Math.Abs(cell.posY - y));

        bool IsFree(MapChipObject cell) =>
            cell.checkMoveCost(moveType) && cell.unitObject == null && cell.mapObject is not { moveFlag: false };
    }

    /// <summary>The neighbour of a cell that a unit gets to soonest, which may be beyond this turn's move.</summary>
    public MapChipObject? getNearPosition(UnitObject actionUnit, MapChipObject targetMapChip, int optionFlag) =>
        SoonestReached(actionUnit, RingAround(targetMapChip, 1, 1), onlyEmpty: (optionFlag & OnlyEmptyCells) != 0);

    /// <summary>The cell within this turn's move that is nearest to a unit.</summary>
    public MapChipObject? getNearPosition(UnitObject targetUnit) =>
        PlayableCells().Where(cell => MovePowerAt(cell) > 0).MinBy(cell => StepsBetween(cell, targetUnit.Cell));

    public MapChipObject? getNearHealPosition(UnitObject actionUnit, UnitObject targetUnit) =>
        getNearHealPosition(actionUnit, targetUnit.Cell);

    public MapChipObject? getNearHealPosition(UnitObject actionUnit, MapChipObject targetMapChip) =>
        SoonestReached(
            actionUnit,
            RingAround(targetMapChip, actionUnit.healRangeMin, actionUnit.healRangeMax),
            onlyEmpty: true
        );

    /// <summary>Where to strike a unit from: out of its reach if that can be done this turn, otherwise the soonest cell.</summary>
    public MapChipObject? getNearAttackPosition(UnitObject actionUnit, UnitObject? targetUnit, int weaponSelectType)
    {
        if (!targetUnit.IsAlive() || targetUnit.nowMapChip == null)
            return null;
        var (min, max) =
            weaponSelectType == ShortRangeWeapons
                ? (actionUnit.attackRangeMin_short, actionUnit.attackRangeMax_short)
                : (actionUnit.attackRangeMin_2, actionUnit.attackRangeMax_2);
        var (safeMin, safeMax) = SafeDistances(min, max, targetUnit);

        MapChipObject? best = null;
        foreach (var covered in CellsUnder(targetUnit))
        {
            var found =
                BestFiringCell(actionUnit, RingAround(covered, safeMin, safeMax), leastPower: 1)
                ?? BestFiringCell(actionUnit, RingAround(covered, min, max), leastPower: int.MinValue);
            if (found?.unitObject == actionUnit)
                return found;
            if (found != null && (best == null || MovePowerAt(found) > MovePowerAt(best)))
                best = found;
        }
        return best;
    }

    /// <summary>The empty cell nearest to a unit on the route that leads to it.</summary>
    public MapChipObject? getNearMovePosition(UnitObject actionUnit, UnitObject targetUnit) =>
        RouteBackFrom(targetUnit.Cell).Find(cell => IsFreeFor(actionUnit, cell));

    /// <summary>Whether a unit could stop with its top left on a cell: nobody stands there or under the rest of it.</summary>
    static bool IsFreeFor(UnitObject unit, MapChipObject cell) => cell.unitObject == null && unit.HasRoomAt(cell);

    /// <summary>Gives a unit the waypoints towards a cell, as far as it can go this turn.</summary>
    /// <returns>Whether they end at that cell, or at the one chosen for it because the way is crowded.</returns>
    public bool mapChipMove(UnitObject unit, int x, int y)
    {
        var route = RouteBackFrom(map[x][y]);
        if (route.Count > 2 && StopBeside(route[..^1], unit) is { } substitute)
            route = RouteBackFrom(substitute);
        route.Reverse();
        AddWaypoints(unit, route);
        return unit.getMoveEndMapChip() == route[^1];
    }

    /// <summary>The part of a range from which the target cannot strike back; an empty one when there is none.</summary>
    static (int Min, int Max) SafeDistances(int min, int max, UnitObject target)
    {
        if (target.attackRangeMin > 0 && min < target.attackRangeMin)
            return (min, Math.Min(target.attackRangeMin - 1, max));
        if (target.attackRangeMax >= 1 && target.attackRangeMax < max)
            return (Math.Max(target.attackRangeMax + 1, min), max);
        return (1, 0);
    }

    static bool WasReachedBy(UnitObject unit, MapChipObject cell) =>
        cell.getRouteObject().befor != null && cell.checkMoveCost(unit.getParamMoveType());

    /// <summary>The cell that the unit stands on, or else the first that leaves it the most move.</summary>
    static MapChipObject? SoonestReached(UnitObject unit, IEnumerable<MapChipObject> cells, bool onlyEmpty)
    {
        var ring = cells.ToList();
        return ring.Find(cell => cell.unitObject == unit)
            ?? ring.Where(cell => WasReachedBy(unit, cell) && (!onlyEmpty || IsFreeFor(unit, cell))).MaxBy(MovePowerAt);
    }

    /// <summary>The cell that the unit stands on, or else the last of those with the most move left and cells crossed.</summary>
    static MapChipObject? BestFiringCell(UnitObject unit, IEnumerable<MapChipObject> cells, int leastPower)
    {
        var ring = cells.ToList();
        ring.Reverse();
        return ring.FindLast(cell => cell.unitObject == unit)
            ?? ring.Where(cell => IsFreeFor(unit, cell) && WasReachedBy(unit, cell) && MovePowerAt(cell) >= leastPower)
                .MaxBy(cell => (MovePowerAt(cell), cell.getRouteObject().moveNumber));
    }

    static List<MapChipObject> RouteBackFrom(MapChipObject goal)
    {
        List<MapChipObject> route = [];
        goal.getRouteObject().getMoveList(route);
        return route;
    }

    /// <summary>When comrades fill all of a route that is in reach, the farthest empty cell next to it.</summary>
    MapChipObject? StopBeside(List<MapChipObject> route, UnitObject unit) =>
        route.Exists(cell => MovePowerAt(cell) >= 1 && cell.unitObject?.attribute != unit.attribute)
            ? null
            : route
                .SelectMany(cell => PlayableNeighbours(cell.posX, cell.posY))
                .Where(cell => IsFreeFor(unit, cell) && MovePowerAt(cell) >= 1)
                .MinBy(MovePowerAt);

    /// <summary>Hands over the route's corners, and the last empty cell of it that the unit can reach.</summary>
    static void AddWaypoints(UnitObject unit, List<MapChipObject> route)
    {
        // A corner with a unit on it counts only once an empty cell has been found behind it.
        List<MapChipObject> corners = [];
        MapChipObject? stop = null;
        for (var i = 1; i < route.Count; i++)
        {
            var cell = route[i];
            if (cell.getActiveFlashType() == MapChipFlashSprite.FLASH_TYPE_ATTACK || MovePowerAt(cell) < 1)
                break;
            if (IsFreeFor(unit, cell))
            {
                corners.ForEach(unit.addNextMapChip);
                corners.Clear();
                stop = cell;
            }
            if (i + 1 < route.Count && (route[i - 1].posY == cell.posY) != (route[i + 1].posY == cell.posY))
                corners.Add(cell);
        }
        if (stop != null)
            unit.addNextMapChip(stop);
    }
}
