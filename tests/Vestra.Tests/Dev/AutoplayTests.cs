namespace Vestra.Tests;

public sealed class AutoplayTests : IDisposable
{
    readonly BareBattle battle = new();

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void TheTacticsStrikeTheFoeThatCanBeFelled(int woundedX, int woundedY)
    {
        var actor = battle.Ally(5, 5, level: 5);
        actor.updateAttackRange();
        var sound = battle.Enemy(5 + 1 - woundedX, 5 + 1 - woundedY);
        var wounded = battle.Enemy(5 + woundedX, 5 + woundedY);
        wounded.hpNow = 1;
        var tactics = new FieldTactics(Controller);

        var plan = tactics.Best(actor, actor.Cell);

        Assert.Same(wounded, plan.Target);
        Assert.False(plan.Heals);
        Assert.True(tactics.AttackScore(actor, actor.Cell, wounded) > tactics.AttackScore(actor, actor.Cell, sound));
    }

    /// <summary>
    /// The last blow is worth most to the unit that lags furthest behind the strongest of the company, and least to one
    /// at its level cap, which would keep none of the experience; the blow itself is the same. Where a foe left standing
    /// would fell it, the laggard weighs the blow as one at its cap does.
    /// </summary>
    [Fact]
    public void AKillIsWorthMostToTheUnitThatLagsAndLeastToOneAtItsCapUnlessItWouldFallForIt()
    {
        var actor = battle.Ally(5, 5);
        actor.updateAttackRange();
        var cap = actor.getUnitData().GetLevleMax();
        battle.Ally(9, 9, level: cap);
        var foe = battle.Enemy(5, 6);
        foe.hpNow = 1;
        var tactics = new FieldTactics(Controller);
        var levels = new[] { cap - 12, cap - 4, cap - 1, cap };
        List<double> Scores() =>
            [
                .. levels.Select(level =>
                {
                    actor.getUnitData().level = level;
                    return tactics.AttackScore(actor, actor.Cell, foe);
                }),
            ];

        var safe = Scores();
        Assert.True(cap > 12);
        Assert.Equal(safe.OrderDescending(), safe);
        Assert.Equal(safe.Count, safe.Distinct().Count());

        // The felled foe strikes no more, but another beside the unit would fell it.
        actor.hpNow = 1;
        Assert.Equal(safe, Scores());
        battle.Enemy(4, 5).updateAttackRange();
        Assert.Single(Scores().Distinct());
    }

    [Fact]
    public void WithNothingInReachAUnitWaitsAndTheGoalIsCountedRoundAWall()
    {
        var actor = battle.Ally(2, 5);
        battle.Enemy(8, 5);
        for (var y = 2; y <= 8; y++)
            Controller.map[5][y].moveCost = 0;

        var goals = GoalMap.For(Controller, actor);

        Assert.Null(new FieldTactics(Controller).Best(actor, actor.Cell).Target);
        Assert.Equal(0, goals.StepsFrom(Controller.map[8][5]));
        // Round an end of the wall: 3 across and 4 up to it, and as many on to the foe.
        Assert.Equal(2 * (3 + 4), goals.StepsFrom(actor.Cell));
        Assert.Null(goals.StepsFrom(Controller.map[5][5]));
    }

    /// <summary>
    /// In a battle that stands still, foes that stand in every way to the place the stage asks the company to reach, none
    /// of them on the move, are the goal until one falls: the unit counts its way to them and closes in, rather than wait
    /// out of their reach for a way that they never leave. With one way left open, or a foe on the move that may yet open
    /// one, the place stays the goal; so it does while blows still land.
    /// </summary>
    [Theory]
    [InlineData(4, false, true, 6)]
    [InlineData(4, false, false, null)]
    [InlineData(3, false, true, 13)]
    [InlineData(4, true, true, null)]
    public void FoesThatBarEveryWayToThePlaceToReachAreTheGoalUntilOneFalls(
        int guards,
        bool oneMoves,
        bool standoff,
        int? stepsFromFar
    )
    {
        var place = Controller.map[5][10];
        Controller.winConditionsArrive.Add(new(id: -1, x: place.posX, y: place.posY, w: 1, h: 1));
        (int X, int Y)[] round = [(0, -1), (1, 0), (-1, 0), (0, 1)];
        foreach (var (x, y) in round.Take(guards))
        {
            // Gunners that never leave their posts and strike only what stands beside them.
            var guard = battle.Enemy(place.posX + x, place.posY + y);
            guard.updateAttackRange();
            guard.aiMoveState = UnitObject.AI_MOVE_STATE_STOP;
        }
        if (oneMoves)
            battle.Enemy(15, 15).aiMoveState = UnitObject.AI_MOVE_STATE_MOVE;
        var actor = battle.Ally(5, 3);
        actor.updateAttackRange();
        var (near, far) = (Controller.map[5][7], Controller.map[5][3]);
        var tactics = new FieldTactics(Controller, standoff: standoff);

        double ScoreAt(MapChipObject cell)
        {
            actor.setNowMapChip(cell);
            return tactics.Plans(actor).Single(plan => plan.Cell == cell).Score;
        }

        var goals = GoalMap.For(Controller, actor, standoff);
        Assert.Equal(stepsFromFar != 6, goals.IsArrival);
        // Round the gunners to the open side below the place, or straight down to the gunner above it.
        Assert.Equal(stepsFromFar, goals.StepsFrom(far));
        if (stepsFromFar != null)
            Assert.True(ScoreAt(near) > ScoreAt(far));
    }

    /// <summary>
    /// A foe that the unit is to win over still strikes it on the way there, unless it stays rooted out of reach; only
    /// from the cell where the unit makes its plea is the foe no longer a danger.
    /// </summary>
    [Fact]
    public void AFoeToBeWonOverThreatensTheOneWhoWillPleadUntilThePlea()
    {
        var listener = battle.Enemy(5, 8, level: 20);
        listener.setPersuasionEventParcent_2(100, BareBattle.Fencer, -1, 0, -1, -1);
        listener.updateAttackRange();
        var actor = battle.Ally(5, 5);
        actor.updateAttackRange();

        double ScoreAt(int y, int moveState)
        {
            listener.aiMoveState = moveState;
            actor.setNowMapChip(Controller.map[5][y]);
            return new FieldTactics(Controller).Plans(actor).Single(plan => plan.Cell == actor.nowMapChip).Score;
        }

        Assert.True(ScoreAt(5, UnitObject.AI_MOVE_STATE_MOVE) < ScoreAt(5, UnitObject.AI_MOVE_STATE_STOP));
        var plea = new FieldTactics(Controller).Best(actor, Controller.map[5][7]);
        Assert.True(plea.Persuades);
        Assert.Equal(ScoreAt(7, UnitObject.AI_MOVE_STATE_STOP), ScoreAt(7, UnitObject.AI_MOVE_STATE_MOVE));
    }

    /// <summary>
    /// A foe that never leaves its cell threatens only the cells in its weapon's range, so that a gun that cannot answer
    /// a foe beside it is no danger there; one that comes on, or that its group can rouse, threatens all it can walk to.
    /// </summary>
    [Theory]
    [InlineData(UnitObject.AI_MOVE_STATE_STOP, 0, 1, false)]
    [InlineData(UnitObject.AI_MOVE_STATE_STOP, 0, 2, true)]
    [InlineData(UnitObject.AI_MOVE_STATE_STOP, 0, 4, false)]
    [InlineData(UnitObject.AI_MOVE_STATE_STOP, 3, 1, true)]
    [InlineData(UnitObject.AI_MOVE_STATE_MOVE, 0, 1, true)]
    [InlineData(UnitObject.AI_MOVE_STATE_MOVE, 0, 4, true)]
    public void ARootedGunThreatensOnlyWhatItsRangeHolds(int moveState, int group, int distance, bool threatened)
    {
        var gunner = battle.Enemy(5, 2, level: 20);
        gunner.updateAttackRange();
        (gunner.attackRangeMin, gunner.attackRangeMax) = (2, 3);
        (gunner.aiMoveState, gunner.aiLinkId) = (moveState, group);
        var actor = battle.Ally(5, 2 + distance);

        var threat = new FieldTactics(Controller).Threat(actor, actor.Cell);

        Assert.Equal(threatened, threat > 0);
    }

    /// <summary>
    /// A unit too wounded to take a foe's blow back does not hold the cell beside a foe that never attacks on its turn,
    /// where it would stand for good without striking and keep out those who could: it steps back. A sound one takes
    /// the cell and strikes; beside a foe that attacks, the wounded one weighs the cell as before.
    /// </summary>
    [Theory]
    [InlineData(true, UnitObject.AI_NEAR_ATTACK_OFF, true)]
    [InlineData(false, UnitObject.AI_NEAR_ATTACK_OFF, false)]
    [InlineData(true, UnitObject.AI_NEAR_ATTACK_ON, false)]
    public void AUnitThatWouldNotStrikeAFoeThatNeverAttacksStepsBackOutOfTheDoorway(
        bool wounded,
        int attacks,
        bool stepsBack
    )
    {
        var foe = battle.Enemy(5, 8, level: 20);
        foe.updateAttackRange();
        foe.aiNearAttack = attacks;
        var actor = battle.Ally(5, 5, level: 5);
        actor.updateAttackRange();
        if (wounded)
            actor.hpNow = 1;
        var (beside, back) = (Controller.map[5][7], Controller.map[5][6]);
        var tactics = new FieldTactics(Controller);

        double ScoreAt(MapChipObject cell)
        {
            actor.setNowMapChip(cell);
            return tactics.Plans(actor).Single(plan => plan.Cell == cell).Score;
        }

        Assert.Equal(!wounded, tactics.AttackScore(actor, beside, foe) > 0);
        Assert.Equal(stepsBack, ScoreAt(back) > ScoreAt(beside));
    }

    /// <summary>
    /// The blows that a unit would give and take from a cell are reckoned with that cell's cover, not with the cover of
    /// the cell it stands on before it moves.
    /// </summary>
    [Fact]
    public void APlanIsForecastWithTheCoverOfItsOwnCell()
    {
        var foe = battle.Enemy(5, 8, level: 20);
        foe.updateAttackRange();
        var actor = battle.Ally(5, 5, level: 5);
        actor.updateAttackRange();
        var (open, covered) = (Controller.map[5][7], Controller.map[4][8]);
        (covered.terrainDefence, covered.terrainAvoid) = (10, 40);
        var tactics = new FieldTactics(Controller);

        Assert.True(tactics.Threat(actor, covered) < tactics.Threat(actor, open));
        Assert.True(tactics.AttackScore(actor, covered, foe) > tactics.AttackScore(actor, open, foe));
        Assert.Same(Controller.map[5][5], actor.nowMapChip);
    }

    /// <summary>
    /// A unit whose fall loses the stage drinks its potion where the foes that could reach it would likely fell it,
    /// rather than strike the foe beside it; it keeps the potion where only every blow landing would fell it, where it is
    /// safe, where the potion would give back little, and when the stage can go on without it. Where it can step out of
    /// their reach, it does that instead.
    /// </summary>
    [Theory]
    [InlineData("cut off and wounded", true)]
    [InlineData("felled only if every blow lands", false)]
    [InlineData("out of harm's way", false)]
    [InlineData("barely scratched", false)]
    [InlineData("not vital", false)]
    [InlineData("no potion", false)]
    public void AVitalUnitInMortalDangerDrinksItsPotion(string situation, bool drinks)
    {
        var actor = battle.Ally(5, 5, level: 10);
        actor.updateAttackRange();
        if (situation != "not vital")
            Controller.loseConditionsTarget.Add(actor.mapUnitId);
        // A fencer carries a small potion; the test gives it the large one, or none.
        const int Potion = 1;
        if (situation == "no potion")
            actor.deleteHandItem(Potion);
        else
            actor.setHandItem(Potion, DefineData.ITEM_TYPE_ITEM, HighPotion, 3);
        // Four foes round it, who would fell it from full health with every blow landing.
        (int X, int Y)[] round = [(0, 1), (1, 0), (-1, 0), (0, -1)];
        var (x, y) = situation == "out of harm's way" ? (16, 16) : (5, 5);
        var foes = round
            .Take(situation == "felled only if every blow lands" ? 2 : 4)
            .Select(step => battle.Enemy(x + step.X, y + step.Y))
            .ToList();
        foes.ForEach(foe => foe.updateAttackRange());
        var tactics = new FieldTactics(Controller);
        var blows = tactics.Threat(actor, actor.Cell, everyBlowLands: true);
        actor.hpNow = situation switch
        {
            "barely scratched" => actor.getParamHpMax() * 9 / 10,
            "felled only if every blow lands" => (int)tactics.Threat(actor, actor.Cell) + 1,
            _ => actor.getParamHpMax() / 2,
        };
        Assert.True(
            situation switch
            {
                "out of harm's way" => blows == 0,
                "felled only if every blow lands" => actor.hpNow <= blows && actor.getParamHpNowPercent() <= 75,
                _ => blows >= actor.getParamHpMax(),
            },
            $"{blows} against {actor.hpNow}"
        );

        var plan = tactics.Best(actor, actor.Cell);

        Assert.Equal(drinks ? Potion : null, plan.Potion);
        if (!drinks)
            return;
        Assert.Null(plan.Target);
        // With room to move from foes that have yet to come on, it walks out of their reach and keeps the potion.
        foreach (var (foe, step) in foes.Zip(round))
            foe.setNowMapChip(Controller.map[5 + step.X][9 + step.Y]);
        Assert.True(tactics.Threat(actor, actor.Cell, everyBlowLands: true) >= actor.hpNow);
        foreach (var cell in Controller.map.SelectMany(column => column))
            if (cell != actor.nowMapChip && Math.Abs(cell.posX - 5) + Math.Abs(cell.posY - 5) <= actor.getParamMove())
            {
                cell.setActiveFlash(MapChipFlashSprite.FLASH_TYPE_MOVE, 0);
                cell.setActiveCollider(true);
            }
        var best = tactics.Plans(actor).First();
        Assert.Null(best.Potion);
        Assert.Equal(0, tactics.Threat(actor, best.Cell, everyBlowLands: true));
    }

    /// <summary>The potion that gives back 90.</summary>
    const int HighPotion = 3;

    [Fact]
    public void ACellUnderAWindowCannotBeReachedThoughItsBoxIsOn()
    {
        // Cell (10, 10) is in the middle of the screen, and the unit card covers the screen's foot.
        Controller.panelMap.Position += new Vector3(800, -800, 0);
        var unit = battle.Ally(10, 10);
        UiUnitInfoWindow.CreateObject(Controller.layerUi, unit, true, false, true);
        var (under, open) = (Controller.map[10][15], Controller.map[10][11]);
        under.setActiveCollider(true);
        open.setActiveCollider(true);
        battle.Host.Wait(1);

        battle.Host.Read(() =>
        {
            Assert.Null(ScreenReader.Reach(under.boxCollider));
            Assert.NotNull(ScreenReader.Reach(open.boxCollider));
            return 0;
        });
    }
}
