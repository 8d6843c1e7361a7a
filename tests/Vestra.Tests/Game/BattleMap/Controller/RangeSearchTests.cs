/*
 * Checks the controller's searches over the map on a bare battle: the cells shown as reach, the
 * targets in range, the cell to attack from, the route walked, the nearest free cell, and the
 * areas that wake sleeping enemies. Able gives a unit an exact move and attack range. SearchFrom
 * then runs the route search from its cell and leaves the result on the map, where
 * getNearAttackPosition and mapChipMove are asked next, so it has to come after the units are
 * placed and before those calls. Cells are addressed as map[x][y].
 */
using static Vestra.Game.UnitObject;

namespace Vestra.Tests;

public sealed class RangeSearchTests : IDisposable
{
    readonly BareBattle battle = new();

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void ReachIsShownOverTheAreasOfAllMarkedEnemies()
    {
        var ally = Controller.actionUnit = Able(battle.Ally(3, 0), move: 2);
        Able(battle.Enemy(7, 0), move: 2).areaDrawFlag = true;
        Able(battle.Enemy(10, 0), move: 2).areaDrawFlag = true;

        Controller.setMovePossibleAlly(ally, drawOnlyFlag: false, resetFlashArea: true);

        // The ally at column 3 walks to columns 1 to 5 and strikes columns 0 and 6. The enemies at
        // 7 and 10 together threaten columns 4 to 13. Where the two overlap the flash differs: 7
        // on the walkable columns 4 and 5, and 6 on column 6.
        Assert.Equal(
            "10037761111111.",
            Row(0, 15, cell => cell.getActiveFlashType() is >= 0 and var type ? $"{type}" : ".")
        );
        // Presses are taken on the walkable columns 1 to 5 and on the two marked enemies' own
        // cells.
        Assert.Equal(".xxxxx.x..x....", Row(0, 15, cell => cell.checkCollider() ? "x" : "."));
    }

    [Fact]
    public void TargetsAreListedOnceForEachCellInRange()
    {
        var healer = Controller.actionUnit = Able(battle.Ally(5, 5), move: 0, max: 2);
        (healer.healRangeMin, healer.healRangeMax) = (1, 1);
        var giant = battle.Enemy(6, 5);
        giant.sizeWidth = giant.sizeHeight = 2;
        // Placed again after its size changes, the giant fills (6, 5), (7, 5), (6, 6) and (7, 6).
        // The first three lie within 2 steps of the healer and the last is 3 away, hence three
        // entries.
        giant.setUnitObject(false);
        // The third ally is neither hurt nor poisoned and must turn up in neither list.
        var (hurt, poisoned, _) = (battle.Ally(4, 5), battle.Ally(5, 4), battle.Ally(5, 6));
        hurt.hpNow--;
        poisoned.poisonFlag = true;
        healer.equipWeaponType = DefineData.WEAPON_TYPE_RING;

        Controller.drawAttackRange(0);

        Assert.Equal([giant, giant, giant], Controller.attackTargetList);
        Assert.Equal([hurt], Controller.healTargetList);
        Assert.Equal([poisoned], Controller.medicalTargetList);
    }

    /// <summary>
    /// A range of 1 to 2 against a foe that reaches 1 gives distance 2, and against one that
    /// reaches only 2 it gives distance 1. In the last case no distance escapes the foe and 2 is
    /// taken. One step from (2, 2) still leaves the attacker 7 away, so the answer is not limited
    /// to this turn's move.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 1, 9, 2)]
    [InlineData(1, 2, 2, 2, 9, 1)]
    [InlineData(1, 1, 3, 4, 9, 1)]
    [InlineData(3, 4, 1, 1, 9, 4)]
    [InlineData(1, 2, 1, 2, 1, 2)]
    public void AnAttackerPrefersCellsOutOfItsTargetsReach(
        int min,
        int max,
        int foeMin,
        int foeMax,
        int move,
        int steps
    )
    {
        var attacker = Able(battle.Enemy(2, 2), move, min, max);
        var target = Able(battle.Ally(6, 6), 0, foeMin, foeMax);
        SearchFrom(attacker);

        var cell = Controller.getNearAttackPosition(attacker, target, 0)!;

        Assert.Equal(steps, Math.Abs(cell.posX - 6) + Math.Abs(cell.posY - 6));
    }

    [Fact]
    public void AWideAttackerStrikesFromWhereItsWholeBodyFits()
    {
        // The nearest cells beside the target, above it and left of it, would put the giant's body on the target or
        // on the comrade beside it; only the cell below the target leaves room for all four of its cells.
        var giant = Able(battle.Enemy(2, 2), move: 9);
        giant.sizeWidth = giant.sizeHeight = 2;
        giant.setUnitObject(false);
        var target = Able(battle.Ally(6, 6), move: 0);
        // This comrade rules out the cell to the right as well: from (7, 6) the giant would also
        // cover (8, 6).
        battle.Ally(8, 6);
        SearchFrom(giant);

        var cell = Controller.getNearAttackPosition(giant, target, 0)!;

        Assert.Equal((6, 7), (cell.posX, cell.posY));
        Assert.True(giant.HasRoomAt(cell));
    }

    [Fact]
    public void AWalkFollowsCornersAndNeverEndsOnAComrade()
    {
        // A corridor: east along row 0, then south down column 2.
        foreach (var cell in Controller.map.SelectMany(column => column))
            cell.moveCost = (cell.posY == 0 && cell.posX <= 2) || cell.posX == 2 ? 1 : 0;
        // The goal (2, 3) is five steps away, and a cell with move cost 0 cannot be entered.
        var walker = battle.Enemy(0, 0);

        // The route holds only the corner and the end, not each cell passed.
        Assert.Equal([(2, 0), (2, 3)], Walk(move: 9, arrives: true));
        Assert.Equal([(2, 0)], Walk(move: 2, arrives: false));
        battle.Enemy(2, 0);
        // A comrade on the corner may be passed but not stopped on, so three steps end at (2, 1).
        // Once that is taken too, the walker falls back past both to (1, 0).
        Assert.Equal([(2, 0), (2, 1)], Walk(move: 3, arrives: false));
        battle.Enemy(2, 1);
        Assert.Equal([(1, 0)], Walk(move: 3, arrives: false));

        List<(int, int)> Walk(int move, bool arrives)
        {
            // The route of the walk before is emptied first, or its cells would still be in the
            // list that is returned.
            walker.clearNextMapChip();
            SearchFrom(Able(walker, move));
            Assert.Equal(arrives, Controller.mapChipMove(walker, 2, 3));
            return walker.move_route.ConvertAll(cell => (cell.posX, cell.posY));
        }
    }

    [Fact]
    public void ACrowdedWayIsLeftForTheFarthestCellBesideIt()
    {
        var walker = Able(battle.Enemy(0, 0), move: 3);
        for (var x = 1; x <= 3; x++)
            battle.Enemy(x, 0);
        SearchFrom(walker);

        Assert.True(Controller.mapChipMove(walker, 3, 0));
        // Row 0 is taken as far as the goal. The cell (2, 1) costs the full three steps and lies
        // right beside the blocked row.
        Assert.Same(Controller.map[2][1], walker.getMoveEndMapChip());
    }

    [Fact]
    public void TheNearestFreeCellIsInsideThePlayableAreaAndTiesGoLeft()
    {
        battle.Ally(5, 5);
        // A free cell is its own nearest; only the occupied (5, 5) makes the search look around.
        Assert.Same(Controller.map[6][5], Controller.serchSpaceMapChip(6, 5, DefineData.MOVE_TYPE_NORMAL));
        Assert.Same(Controller.map[4][5], Controller.serchSpaceMapChip(5, 5, DefineData.MOVE_TYPE_NORMAL));
        // With 5 as the first playable column, the left neighbour at column 4 drops out and the
        // cell above comes next.
        GlobalData.Get().mapMovePossible_x = 5;
        Assert.Same(Controller.map[5][4], Controller.serchSpaceMapChip(5, 5, DefineData.MOVE_TYPE_NORMAL));
    }

    [Fact]
    public void ARangeHoldsItsWholeDiamondInClockwiseOrder()
    {
        var centre = battle.Ally(5, 5);
        foreach (
            var cell in Controller.map[2..9].SelectMany(column => column[2..9]).Where(cell => cell.unitObject == null)
        )
            battle.Enemy(cell.posX, cell.posY);

        // A range of 0 still finds the four neighbours, from the top clockwise.
        Assert.Equal([(5, 4), (6, 5), (5, 6), (4, 5)], Found(0));
        // The rings at 1, 2 and 3 steps hold 4, 8 and 12 cells, 24 in all. The filled square
        // reaches 3 cells each way, so its corners, up to 6 steps off, would show a search that is
        // too wide.
        Assert.Equal(24, Found(3).Count);
        Assert.All(Found(3), place => Assert.InRange(Math.Abs(place.X - 5) + Math.Abs(place.Y - 5), 1, 3));
        Assert.Empty(Controller.searchRangeUnitList(centre, 3, 0));

        List<(int X, int Y)> Found(int range) =>
            Controller.searchRangeUnitList(centre, range, 1).ConvertAll(unit => (unit.Cell.posX, unit.Cell.posY));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 7)]
    public void ASkillCutsOnlyItsOwnKindOfGroundDamage(int resistedKind, int expected)
    {
        var unit = Controller.actionUnit = battle.Ally(0, 0);
        unit.extensionSkillList = [Arena.Skill(SkillTypeDefine.SKILL_TYPE_TERRAIN_CUT_DAMAGE, resistedKind, 50)];
        // Only the first entry shows in the result: 7 points, which a cut of 50 percent brings to
        // 3.5 and rounding down to 3. Either entry of 100, if added, would push the sum far past
        // 7.
        foreach (var (chip, kind, value) in new[] { (-1, 1, 7), (-1, 0, 100), (12, 1, 100) })
            Controller.mapChipDamageDataList.Add(
                new()
                {
                    mapChipId = chip,
                    damageType = kind,
                    damageValue = value,
                }
            );

        Assert.Equal(expected, Controller.getMapChipDamage());
    }

    [Fact]
    public void OverlappingAreasWakeBothGroupsAndLinkZeroWakesNobody()
    {
        UnitObject[] sleepers = [battle.Enemy(0, 0), battle.Enemy(1, 0), battle.Enemy(2, 0)];
        // Each area is two cells wide and starts one column after the last: columns 5 to 6, 6 to 7
        // and 7 to 8. The point (6, 6) therefore lies in the first two only.
        foreach (var (area, enemy) in sleepers.Index())
        {
            (enemy.aiState, enemy.aiMoveState, enemy.aiMoveAreaId) = (AI_STATE_WAIT_AREA, AI_MOVE_STATE_WAIT, area);
            Controller.setAiWaitReleaseArea(area, 5 + area, 5, 2, 2);
        }

        Controller.aiLink(0);
        Controller.checkAiWaitReleaseArea(6, 6);

        Assert.Equal(
            [AI_MOVE_STATE_MOVE, AI_MOVE_STATE_MOVE, AI_MOVE_STATE_WAIT],
            sleepers.Select(unit => unit.aiMoveState)
        );
        // An area that has woken its group is taken off the list, so just the untouched one
        // remains.
        Assert.Equal(2, Assert.Single(Controller.aiWaitReleaseAreaData).id);
    }

    static UnitObject Able(UnitObject unit, int move, int min = 1, int max = 1)
    {
        // Adds the difference to the bonus, so that the total comes out as the wanted move
        // whatever the unit's own value is.
        unit.addParamMove += move - unit.getParamMove();
        (unit.attackRangeMin, unit.attackRangeMax) = (unit.attackRangeMin_2, unit.attackRangeMax_2) = (min, max);
        return unit;
    }

    void SearchFrom(UnitObject unit)
    {
        // Marks of an earlier search are cleared first so that they cannot mix with the new one.
        Controller.offFlashMapChipAll();
        unit.Cell.getRouteObject().search(unit, unit.getParamMove(), 0, 0, unit.attribute, true);
    }

    string Row(int y, int columns, Func<MapChipObject, string> mark) =>
        string.Concat(Controller.map[..columns].Select(column => mark(column[y])));
}
