namespace Vestra.Game;

// The cells and units around a place, and the harm that the ground does.
public abstract partial class BattleMapController
{
    /// <summary>The direction code with which a walk over a range starts.</summary>
    const int RangeWalkStart = -1;

    /// <summary>
    /// The steps that follow each direction code, from the start's on, with the code that each arrives by. Four arms lead
    /// out from the start and each sweeps the quadrant on its right, so that no cell is seen twice.
    /// </summary>
    static readonly (int X, int Y, int Code)[][] RangeWalkSteps =
    [
        [(0, -1, 0), (1, 0, 1), (0, 1, 2), (-1, 0, 3)],
        [(0, -1, 0), (1, 0, 4)],
        [(1, 0, 1), (0, 1, 5)],
        [(0, 1, 2), (-1, 0, 6)],
        [(0, -1, 7), (-1, 0, 3)],
        [(1, 0, 4)],
        [(0, 1, 5)],
        [(-1, 0, 6)],
        [(0, -1, 7)],
    ];

    /// <summary>The units in play within so many steps of a unit, and at least its neighbours.</summary>
    /// <param name="checkType">0 for its own side, anything else for the other sides.</param>
    public List<UnitObject> searchRangeUnitList(UnitObject target, int range, int checkType)
    {
        List<UnitObject> found = [];
        if (target.nowMapChip is { } cell)
            searchRangeUnitList_2(found, cell, range, target.attribute, checkType, RangeWalkStart);
        return found;
    }

    public void searchRangeUnitList_2(
        List<UnitObject> list,
        MapChipObject start,
        int range,
        int attribute,
        int checkType,
        int dir
    )
    {
        foreach (var step in RangeWalkSteps[dir - RangeWalkStart])
        {
            if (PlayableCellAt(start.posX + step.X, start.posY + step.Y) is not { } cell)
                continue;
            if (
                cell.unitObject is { } unit
                && unit.checkAttribute(attribute, checkType)
                && !unit.checkObject()
                && IsInPlay(unit)
                && !list.Contains(unit)
            )
                list.Add(unit);
            if (range > 1)
                searchRangeUnitList_2(list, cell, range - 1, attribute, checkType, step.Code);
        }
    }

    /// <param name="attribute">The side wanted; negative for all.</param>
    public List<UnitObject> getAdjacentUnitList(int x, int y, int attribute) =>
        [
            .. PlayableNeighbours(x, y)
                .Select(cell => cell.unitObject)
                .OfType<UnitObject>()
                .Where(unit => !unit.checkDead() && (attribute < 0 || unit.attribute == attribute)),
        ];

    /// <summary>What the ground costs the acting unit. Rules for its own chip take the place of those for all cells.</summary>
    public int getMapChipDamage() => TerrainRulesAt(Actor.Cell).Sum(rule => TerrainDamageTo(Actor, rule));

    static int StepsBetween(MapChipObject one, MapChipObject other) =>
        Math.Abs(one.posX - other.posX) + Math.Abs(one.posY - other.posY);

    static int MovePowerAt(MapChipObject cell) => cell.getRouteObject().movePower;

    MapChipObject? CellOrNull(int x, int y) => map.ElementAtOrDefault(x)?.ElementAtOrDefault(y);

    MapChipObject? PlayableCellAt(int x, int y)
    {
        var area = SearchArea.Movable(Global);
        return x >= area.Left && x < area.Right && y >= area.Top && y < area.Bottom ? CellOrNull(x, y) : null;
    }

    /// <summary>Above, below, left and right.</summary>
    IEnumerable<MapChipObject> PlayableNeighbours(int x, int y) =>
        GridStep.All.Select(step => PlayableCellAt(x + step.X, y + step.Y)).OfType<MapChipObject>();

    /// <summary>The playable cells from so many to so many steps away, column by column.</summary>
    IEnumerable<MapChipObject> RingAround(MapChipObject centre, int min, int max) =>
        CellsIn(centre.posX - max, centre.posY - max, 2 * max + 1, 2 * max + 1)
            .Where(cell =>
                StepsBetween(cell, centre) is var steps
                && steps >= min
                && steps <= max
                && PlayableCellAt(cell.posX, cell.posY) != null
            );

    IEnumerable<MapChipObject> CellsUnder(UnitObject unit) =>
        CellsIn(unit.Cell.posX, unit.Cell.posY, unit.sizeWidth, unit.sizeHeight);
}
