/*
 * Runs units through walking, warping, dying, reviving and status effects, frame by frame, on an 8
 * by 8 grid of cost 1. The constructor loads the tables before any unit is made, since Place
 * builds units from master data. A typical test places a unit, queues cells or sets a state, then
 * lets FramesUntil step the runtime until a condition holds and checks position, sprites and
 * occupied cells. Grid, field node and test run are shared by the helpers, and settings in
 * GlobalData are changed by single tests. Dispose also fails a test that logged anything above
 * information level.
 */
using static Vestra.Game.UnitObject;

namespace Vestra.Tests;

/// <summary>Units with their real figures on a small flat grid.</summary>
public sealed class UnitOnMapTests : IDisposable
{
    const int Size = 8;
    const int Fencer = 3,
        Dragon = 206;
    const int RevivalSkill = 66;

    readonly TestRun run = new();
    readonly Node field = new("field");
    readonly List<List<MapChipObject>> map = [];

    public UnitOnMapTests()
    {
        ShippedTables.Load();
        field.Spawn();
        for (var x = 0; x < Size; x++)
            map.Add([
                .. Enumerable.Range(0, Size).Select(y => MapChipObject.CreateObject(field, x * 80, y * -80, x, y)),
            ]);
        map.ForEach(column => column.ForEach(cell => cell.moveCost = 1));
        // The movable area starts as the whole grid; a test about its edges narrows it.
        GlobalData.Get().mapMovePossible_w = GlobalData.Get().mapMovePossible_h = Size;
    }

    public void Dispose()
    {
        // ToList takes the entries before the run is disposed, and the assertion comes last so
        // that a failure cannot skip the clean-up.
        var faults = run.Logged.Where(entry => entry.Kind != LogKind.Info).ToList();
        run.Dispose();
        Assert.Empty(faults);
    }

    [Fact]
    public void ASideDecidesTheSheetTheFacingAndTheDrawingOrder()
    {
        var (friend, enemy) = (Place(Fencer, 3, 2, ATTRIBUTE_FRIEND), Place(Fencer, 3, 2, ATTRIBUTE_ENEMY));
        // A friend fights as an ally; its own side survives just in the colour id.
        Assert.Equal((ATTRIBUTE_ALLY, ATTRIBUTE_FRIEND), (friend.attribute, friend.attributeColorId));
        Assert.Equal((234, 1f), (friend.layerNumberNow, friend.Node.Scale.X));
        Assert.Equal((166, -1f), (enemy.layerNumberNow, enemy.Node.Scale.X));
        // One layer number spans three sorting orders, so the difference of 68 becomes 204 between
        // the two figures.
        Assert.Equal(3 * (234 - 166), Figure(friend).SortingOrder - Figure(enemy).SortingOrder);
        Assert.NotSame(Figure(friend).Sprite!.Texture, Figure(enemy).Sprite!.Texture);

        // Recruiting swaps the enemy's sheet for the ally one and adds its data to the user's
        // list, but leaves it facing left. The friend is refused and not added.
        Assert.True(enemy.getFellow());
        Assert.Same(Figure(friend).Sprite!.Texture, Figure(enemy).Sprite!.Texture);
        Assert.False(enemy.rightFlag);
        Assert.False(friend.getFellow());
        Assert.Same(enemy.unitData, Assert.Single(UserVestraData.Get().unitList));
    }

    [Fact]
    public void CreationKeepsExperienceBelowTheNextLevelAndCountsVersusSerialsInTwos()
    {
        var record = SmallWorld.Unit(Fencer);
        var needed = ExpTableMasterData.Instance.getExpTable(UnitMasterData.Get(Fencer).expTable, record.level);
        record.exp = needed + 50;
        var first = CreateObject(field, record, ATTRIBUTE_ALLY, map[0][0], map, DATA_TYPE_MASTER);
        // CreateObject corrects the record it was given: experience of 50 past the requirement is
        // cut to one below it.
        Assert.Equal(needed - 1, record.exp);

        GlobalData.Get().gameModeType = DefineData.GAME_MODE_VS;
        List<UnitObject> versus = [Place(Fencer, 1, 0), Place(Fencer, 2, 0), Place(Fencer, 3, 0)];
        // Serials are compared with the first unit's, so the test does not rely on where the
        // counter stood. Versus mode moves it by two: +1, +3, +5.
        Assert.Equal(
            [first.createIndex + 1, first.createIndex + 3, first.createIndex + 5],
            versus.Select(unit => unit.createIndex)
        );
    }

    /// <summary>
    /// At speed 1 a cell takes 5 frames, so four cells take 20. At speed 2 the 2.5 frames round up
    /// to 3 per cell, giving 12. A cell of cost 2 doubles its own 5 frames, giving 25, unless the
    /// unit flies.
    /// </summary>
    [Theory]
    [InlineData(1, 1, DefineData.MOVE_TYPE_NORMAL, 20)]
    [InlineData(2, 1, DefineData.MOVE_TYPE_NORMAL, 12)]
    [InlineData(1, 2, DefineData.MOVE_TYPE_NORMAL, 25)]
    [InlineData(1, 2, DefineData.MOVE_TYPE_FLIGHT, 20)]
    public void AWalkFollowsTheGameSpeedAndTheGround(float gameSpeed, int cost, int moveType, int frames)
    {
        GlobalData.Get().gameSpeed = gameSpeed;
        (map[2][1].moveCost, map[2][1].terrainEffect) = (cost, DefineData.TERRIAN_EFFECT_GRASS);
        var unit = Place(Fencer, 0, 1);
        unit.addMoveType = moveType;

        Walk(unit, (1, 1), (2, 1), (3, 1), (3, 2));
        Assert.InRange(FramesUntil(unit.checkWalkFinish), frames, frames + 2);
        Assert.Equal([map[3][2]], Occupied());
        Assert.Equal((240f, -160f, DEFAULT_MOVE_SPEED), (unit.Node.X, unit.Node.Y, unit.move_speed));
        // The grass cell spawns an effect when walked on, but not when flown over.
        Assert.Equal(moveType == DefineData.MOVE_TYPE_NORMAL, field.GetAll<MapEffectObject>().Count > 0);

        // cancelMove goes back to the cell recorded by setStartMapChip in Walk and takes the goal
        // cell free again.
        unit.cancelMove();
        Assert.Equal([map[0][1]], Occupied());
        Assert.Equal((0f, -80f), (unit.Node.X, unit.Node.Y));
    }

    /// <summary>
    /// The third value is the lowest speed seen, as a percentage of the default. The light walker
    /// is slowed to 50 yet treads down neither drift.
    /// </summary>
    [Theory]
    [InlineData(DefineData.MOVE_TYPE_NORMAL, false, 30, 2)]
    [InlineData(DefineData.MOVE_TYPE_WEIGHT, false, 70, 2)]
    [InlineData(DefineData.MOVE_TYPE_NORMAL, true, 50, 0)]
    public void FreshSnowSlowsAWalkerAndStaysTroddenUntilTheMoveIsTakenBack(
        int moveType,
        bool light,
        int slowest,
        int trodden
    )
    {
        // Ten entries point at the same node, so effects can pick a map layer by index without a
        // real battle scene.
        GlobalData.Get().gameManager = new() { mapLayerPanel = [.. Enumerable.Repeat(field, 10)] };
        List<MapObject> drifts = [.. new[] { 1, 2 }.Select(x => LaySnow(x, 1))];
        var unit = Place(Fencer, 0, 1);
        (unit.addMoveType, unit.onSnowOkFlag) = (moveType, light);

        Walk(unit, (1, 1), (2, 1), (3, 1));
        var speeds = new List<float>();
        FramesUntil(() =>
        {
            // Speed is sampled before each finish check because it returns to the default once the
            // walk is over.
            speeds.Add(unit.move_speed);
            return unit.checkWalkFinish();
        });
        Assert.Equal(DEFAULT_MOVE_SPEED * slowest / 100, speeds.Min(), 0.001);
        Assert.Equal(trodden, unit.onSnowList.Count);
        Assert.Equal(trodden, drifts.Count(drift => drift.mapChipObject!.onSnowFlag));

        unit.cancelMove();
        Assert.Empty(unit.onSnowList);
        // Taking the move back must restore the drifts themselves, not just empty the unit's list.
        Assert.All(drifts, drift => Assert.True(drift.IsAlive() && !drift.mapChipObject!.onSnowFlag));
        Assert.Equal([map[0][1]], Occupied());
    }

    [Fact]
    public void ALargeUnitWalksSmoothlyEitherWayAndReachesAFreeGoal()
    {
        var dragon = Place(Dragon, 2, 2);
        Assert.Equal(4, Occupied().Count);
        Walk(dragon, (3, 2), (2, 2), (1, 2));
        var last = dragon.Node.X;
        FramesUntil(() =>
        {
            // A cell of 80 units in 5 frames is 16 per frame; the extra 0.1 allows for float
            // error. A jump at the turn from right to left would exceed it.
            Assert.InRange(Math.Abs(dragon.Node.X - last), 0, 16.1f);
            last = dragon.Node.X;
            return dragon.checkWait();
        });

        // The dragon is taken off its four cells first, so the check below sees nothing but its
        // goal.
        dragon.deleteUnitObject();
        dragon.setMovePositionAbsolutely_2(0, 0);
        FramesUntil(dragon.checkWait);
        // A unit of 2 by 2 cells is centred half a cell right of and below its top-left cell,
        // hence (40, -40) for cell (0, 0).
        Assert.Equal((40f, -40f), (dragon.Node.X, dragon.Node.Y));
        Assert.Equal([map[0][0], map[0][1], map[1][0], map[1][1]], Occupied());
    }

    [Fact]
    public void AWalkCanLeaveTheGridAndEndInARetreat()
    {
        var unit = Place(Fencer, 1, 1);
        unit.moveAfterTettai = MOVE_AFTER_RETREAT;
        // The off-grid position is walked last although it is added before the route: the unit
        // ends at -2 * 80 = -160, holding no cell.
        unit.addMapOffScreenPosition(-2, 1);
        Walk(unit, (0, 1));
        FramesUntil(() => unit.state == STATE_RETREAT_END);
        Assert.Equal(-160, unit.Node.X);
        Assert.Empty(Occupied());
        Assert.All(unit.charaSpriteRendererList, sprite => Assert.Equal(0, sprite.Alpha));
    }

    [Fact]
    public void AWarpEndsOnTheRoutesLastCellInPlainSight()
    {
        var unit = Place(Fencer, 1, 1, ATTRIBUTE_ENEMY);
        unit.addNextMapChip(map[5][6]);
        unit.setState(STATE_MOVE_WARP_START);
        FramesUntil(unit.checkWait);
        Assert.Equal([map[5][6]], Occupied());
        // The warp must restore full scale and keep the enemy's mirrored facing, which is the -1.
        Assert.Equal(new(-1, 1, 1), unit.Node.Scale);
        Assert.Contains(unit.charaSpriteRendererList, sprite => sprite is { IsRunning: true, Alpha: 1 });
    }

    [Fact]
    public void AFadeMovesTheHiddenFramesOfAnAnimationToo()
    {
        var unit = Place(Fencer, 1, 1);
        unit.setState(STATE_SET_EFFECT);
        FramesUntil(() => Figure(unit).Alpha > 0.4f);
        // Animation frames that are not showing must carry the same alpha, or the figure would
        // flicker when the next frame appears during the fade. The shadow fades in proportion.
        Assert.Single(unit.charaSpriteRendererList.Select(sprite => sprite.Alpha).Distinct());
        Assert.Equal(Figure(unit).Alpha * shadowAlpha, unit.shadowSpriteRendererList[0].Alpha, 0.001);
    }

    [Theory]
    [InlineData(false, STATE_DEAD, 60, 0)]
    [InlineData(true, STATE_DEAD_2, 75, 1)]
    public void OnlyAFallenPartyMemberKeepsItsCell(bool fellow, int death, int frames, int cells)
    {
        var unit = Place(Fencer, 1, 1);
        unit.fellowFlag = fellow;
        unit.setPoison(true);
        unit.setStan(true, true);
        Assert.Single(unit.Node.GetAll<PoisonMark>());
        unit.dead();
        Assert.Equal(death, unit.state);
        Assert.InRange(FramesUntil(() => unit.state == STATE_DEAD_END), frames, frames + 3);
        Assert.Equal(cells, Occupied().Count);
        Assert.True(Figure(unit).Color is { R: < 0.05f, A: 0 });
        Assert.False(unit.checkMedical());
        Assert.Empty(unit.Node.GetAll<PoisonMark>());

        // dead() was called without damage, so hit points are cleared by hand to prove that
        // resurrection refills them. The figure stays half transparent until the state goes back
        // to waiting.
        unit.hpNow = 0;
        unit.setState(STATE_RESURRECTION);
        FramesUntil(unit.checkResurrection);
        Assert.Equal((unit.getParamHpMax(), Color.White.WithAlpha(0.5f)), (unit.hpNow, Figure(unit).Color));
        unit.setState(STATE_WAIT);
        FramesUntil(() => Figure(unit).Color == Color.White);
    }

    [Fact]
    public void ARevivalSkillCheatsDeathAsOftenAsItSays()
    {
        var unit = Place(Fencer, 1, 1, ATTRIBUTE_ENEMY);
        unit.skillLearning(RevivalSkill);
        unit.dead();
        // The unit counts as dead during the death animation, then stops doing so while it waits
        // to revive, although it cannot be attacked yet.
        Assert.True(unit.checkDead());
        FramesUntil(() => unit.state == STATE_WAIT_RESURRECTION);
        Assert.Equal((false, false, 2), (unit.checkDead(), unit.checkAttackTarget(), unit.resurrectionTurnCounter));

        unit.setState(STATE_RESURRECTION_EFFECT);
        FramesUntil(unit.checkWait);
        Assert.True(unit.checkAttackTarget());
        unit.dead();
        // The skill is used up, so the second death is final. It is also the first one that
        // deadCounter records.
        Assert.Equal((STATE_DEAD, 1), (unit.state, unit.deadCounter));
    }

    [Fact]
    public void EveryShortEffectPlaysInTurnAndLeavesItsState()
    {
        var unit = Place(Fencer, 1, 1);
        unit.setMarkIcon(1);
        // Effect states are consecutive numbers, so the range with + 1 takes in both ends. A state
        // inserted between them joins the test.
        List<int> queue = [.. Enumerable.Range(STATE_HEAL_EFFECT, STATE_GET_UP_EFFECT - STATE_HEAL_EFFECT + 1)];
        queue.ForEach(unit.addShortEffectId);
        unit.startShortEffect();
        foreach (var effect in queue)
        {
            // Waiting for the states in queue order makes a skipped effect run into the frame
            // limit.
            FramesUntil(() => unit.state == effect);
            Assert.False(unit.leaderMark!.Node.Active);
        }
        FramesUntil(unit.checkWait);
        Assert.True(unit.leaderMark!.Node.Active);
        // The status effects in the queue outlast their animations, and the figure keeps the
        // resulting tint.
        Assert.True(unit.poisonFlag && unit.stanObject.IsAlive() && unit.darkObject.IsAlive());
        Assert.Equal(new(0.9f, 0.5f, 0.9f), Figure(unit).Color);
    }

    [Fact]
    public void AFallenHouseLeavesARuinOnItsCells()
    {
        var unit = Place(Fencer, 2, 2);
        // Pixel position (160, -160) is cell (2, 2), and the footprint reaches (4, 4), where the
        // ruin is looked up later. The night house must leave the night ruin.
        var house = unit.mapObject = MapObject.CreateObject(field, MapObject.TYPE_ID_HOUSE_1_night, 160, -160, map);
        house.setMapChipObject(map[2][2]);
        house.setMapObject();
        unit.dead();
        FramesUntil(() => unit.state == STATE_DEAD_END);
        Assert.False(house.IsAlive());
        Assert.Equal(MapObject.TYPE_ID_HOUSE_2_night, map[4][4].mapObject!.typeId);
        Assert.Empty(Occupied());
    }

    [Fact]
    public void AnAwakeningPulsesUntilItIsEnded()
    {
        var unit = Place(Fencer, 1, 1);
        unit.setEffectArousal(true, 3, 3, 200, 2);
        var copy = unit.arousalEffectObject!;
        // Growing close to twice the size and then shrinking below 1.9 shows a pulse rather than a
        // single growth.
        FramesUntil(() => copy.Node.Scale.X > 1.99f);
        FramesUntil(() => copy.Node.Scale.X < 1.9f);
        unit.setEffectArousal(false, 0, 0, 0, 0);
        FramesUntil(() => !copy.IsAlive());
        Assert.Equal([map[1][1]], Occupied());
    }

    [Fact]
    public void NeighboursAreListedInOrderAndOnlyInsideTheMovableArea()
    {
        var unit = Place(Fencer, 1, 1);
        var (right, left) = (Place(Fencer, 2, 1, ATTRIBUTE_ENEMY), Place(Fencer, 0, 1));
        var (below, above) = (Place(Fencer, 1, 2, ATTRIBUTE_ENEMY), Place(Fencer, 1, 0));
        // The order is above, below, left, right, whatever the order of placing; -1 accepts either
        // side.
        Assert.Equal([above, below, left, right], unit.getAdjacentUnitList(-1));
        Assert.Equal([below, right], unit.getAdjacentUnitList(ATTRIBUTE_ENEMY));
        (GlobalData.Get().mapMovePossible_y, GlobalData.Get().mapMovePossible_w) = (1, 2);
        Assert.Equal([below, left], unit.getAdjacentUnitList(-1));
    }

    static SpriteView Figure(UnitObject unit) => unit.charaSpriteRendererList[0];

    MapObject LaySnow(int x, int y)
    {
        var drift = MapObject.CreateObject(field, MapObject.TYPE_ID_SNOW, x * 80, y * -80, map);
        drift.setMapChipObject(map[x][y]);
        drift.setMapObject();
        return drift;
    }

    UnitObject Place(int unitId, int x, int y, int side = ATTRIBUTE_ALLY) =>
        CreateObject(field, SmallWorld.Unit(unitId), side, map[x][y], map, DATA_TYPE_MASTER);

    void Walk(UnitObject unit, params (int X, int Y)[] route)
    {
        // The start cell has to be recorded before the route, and the state set after it, so the
        // walk begins with a complete path.
        unit.setStartMapChip(unit.Cell);
        foreach (var (x, y) in route)
            unit.addNextMapChip(map[x][y]);
        unit.setState(STATE_WALK);
    }

    List<MapChipObject> Occupied() => [.. map.SelectMany(column => column).Where(cell => cell.unitObject != null)];

    /// <summary>
    /// Returns the number of steps taken, 0 if the condition already holds. The condition runs once
    /// before each step, so one with side effects, such as sampling speed, sees every frame. After
    /// 200 frames the test fails instead of hanging.
    /// </summary>
    int FramesUntil(Func<bool> done)
    {
        var frames = 0;
        for (; !done(); frames++)
        {
            Assert.True(frames < 200, "The unit never got there.");
            run.Runtime.Step();
        }
        return frames;
    }
}
