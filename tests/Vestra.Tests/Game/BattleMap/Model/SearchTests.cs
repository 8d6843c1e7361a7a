/*
 * Checks how movement and range searches spread over small grids written as strings, where a digit
 * is a cell's move cost, 0 a wall and ~ ice. An Arena builds the grid and places units by column
 * and row; a search started from the mover's cell leaves its results on the cells' route or range
 * objects. The tests draw those results back as strings, so expected and actual maps can be
 * compared row by row.
 */
using static Vestra.Game.UnitObject;

namespace Vestra.Tests;

public sealed class SearchTests
{
    /// <summary>
    /// A digit is the power on entering a cell, before that cell's own cost is paid. Walking with
    /// 3, the cell below is entered with 3 and costs 1, the next to its right is entered with 2 and
    /// costs 2, and nothing is left. Flight pays 1 per cell but still stops at the wall and the
    /// enemy.
    /// </summary>
    [Theory]
    [InlineData(DefineData.MOVE_TYPE_NORMAL, "-3...", "32...", "-....")]
    [InlineData(DefineData.MOVE_TYPE_FLIGHT, "-321.", "321..", "-....")]
    public void RoughGroundSlowsAWalkerAndEnemiesAndWallsBlock(int moveType, params string[] expected)
    {
        using var arena = new Arena("13111", "12111", "10111");
        var mover = arena.Place(0, 0, ATTRIBUTE_ALLY);
        arena.Place(0, 2, ATTRIBUTE_ENEMY);
        mover.addMoveType = moveType;

        mover.Cell.getRouteObject().search(mover, 3, 0, 0, ATTRIBUTE_ALLY, false);

        Assert.Equal(expected, PowerLeft(arena));
    }

    [Fact]
    public void TurningOnIceCostsTheRestOfAMoveAndGoingStraightDoesNot()
    {
        using var arena = new Arena("1~~1", "0111");
        var mover = arena.Place(0, 0, ATTRIBUTE_ALLY);

        mover.Cell.getRouteObject().search(mover, 5, 0, 0, ATTRIBUTE_ALLY, false);

        // The cell below the first ice stays unreached because turning there ends the move. The
        // one below the second ice holds 1, which is the way round: 5, 4, 3, 2, 1.
        Assert.Equal(["-543", "..12"], PowerLeft(arena));
    }

    [Fact]
    public void OfTwoEqualRoutesTheOneOverFreeCellsWins()
    {
        using var arena = new Arena("11", "11");
        var mover = arena.Place(0, 0, ATTRIBUTE_ALLY);
        arena.Place(0, 1, ATTRIBUTE_ALLY);
        var route = new List<MapChipObject>();

        mover.Cell.getRouteObject().search(mover, 3, 0, 0, ATTRIBUTE_ALLY, false);
        arena.Map[1][1].getRouteObject().getMoveList(route);

        // getMoveList fills the route from the goal back to the start. Both ways cost the same,
        // but the one through (0, 1) crosses an ally.
        Assert.Equal([(1, 1), (1, 0), (0, 0)], route.Select(cell => (cell.posX, cell.posY)));
    }

    [Fact]
    public void ASearchBeyondReachMayCrossOpponentsAtAPrice()
    {
        using var arena = new Arena("1111");
        var mover = arena.Place(0, 0, ATTRIBUTE_ENEMY);
        arena.Place(1, 0, ATTRIBUTE_ALLY);
        // This flag is static on RouteObject and must be set before the search reads it.
        RouteObject.enemyOverAreaflag = true;

        mover.Cell.getRouteObject().search(mover, 2, 0, 0, ATTRIBUTE_ENEMY, true);

        // Plain counting would enter the three cells with 2, 1 and 0; the expected value lies 20
        // below that.
        Assert.Equal(-20, arena.Map[3][0].getRouteObject().getMovePower());
    }

    [Fact]
    public void RangesKeepTheirMinimumPassWallsAndHealOnlyThoseInNeed()
    {
        using var arena = new Arena("10111", "11111");
        var (archer, _, poisoned) = (
            arena.Place(0, 0, ATTRIBUTE_ALLY),
            arena.Place(0, 1, ATTRIBUTE_ALLY),
            arena.Place(1, 1, ATTRIBUTE_ALLY)
        );
        poisoned.poisonFlag = true;
        var global = GlobalData.Get();
        (global.activeUnitAttackRangeMin, global.activeUnitAttackRangeMax) = (2, 3);
        (global.activeUnitHealRangeMin, global.activeUnitHealRangeMax) = (1, 2);

        archer.Cell.attackRangeObject.search(archer, 3, 2, ATTRIBUTE_ALLY);

        // Distance is counted in steps and ignores the wall: range 2 to 3 covers columns 2 and 3
        // of the top row and columns 1 and 2 of the lower. The healthy ally at distance 1 gets no
        // heal mark; the poisoned one at distance 2 does.
        Assert.Equal(["..xx.", ".xx.."], arena.Draw(cell => cell.attackRangeObject.chechAttackRange() ? 'x' : '.'));
        Assert.Equal([".....", ".+..."], arena.Draw(cell => cell.attackRangeObject.searchHealFlag_2 ? '+' : '.'));
    }

    static string[] PowerLeft(Arena arena) =>
        arena.Draw(cell =>
            cell.getRouteObject().chechActive() ? (char)('0' + cell.getRouteObject().getMovePower())
            : cell.unitObject != null ? '-'
            : '.'
        );
}
