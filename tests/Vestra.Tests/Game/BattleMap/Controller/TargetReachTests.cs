using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>
/// A foe on the map's first row can be picked as a target, clear of the bar that asks whom to strike, and both fighters
/// stand whole under the bars at the top, or above the panels on the last rows, while the forecast stands over the lower
/// screen.
/// </summary>
public sealed class TargetReachTests
{
    [Theory]
    // On the first row, under the bar that asks whom to strike.
    [InlineData("test_11", 5, 1, 5, 0)]
    public void AFoeOnAnEdgeRowCanBeTappedWhenTheChoiceOfTargetOpens(string stage, int x, int y, int foeX, int foeY)
    {
        using var field = new TrialField(stage);
        var foe = ChooseTarget(field, x, y, foeX, foeY);

        var point = field.Host.PointOf(foe.Node);
        Assert.True(
            field.Host.Read(() => ScreenReader.Reach(foe.boxCollider)) != null,
            $"the foe's cell at {point} is under:\n{field.Host.Read(() => ScreenReader.DescribePoint(point))}"
        );
    }

    [Theory]
    // On the first rows, under the bars at the top.
    [InlineData("test_11", 5, 1, 5, 0)]
    // On the last rows, above the panels.
    [InlineData("test_12", 5, 11, 5, 12)]
    public void BothFightersStandInTheBandThatTheForecastLeavesFree(string stage, int x, int y, int foeX, int foeY)
    {
        using var field = new TrialField(stage);
        var battle = TrialField.Battle;
        var foe = ChooseTarget(field, x, y, foeX, foeY);
        field.Host.Tap(field.Host.PointOf(foe.Node));
        field.Host.WaitUntil(
            () => battle.state == STATE_UNIT_WEAPON_SELECT && !battle.mapMoveFlag && field.Host.CanTap("決定"),
            "the forecast"
        );

        // A figure's HP gauge stands over its head, the highest of it; its cell's middle must be above the panels.
        const float GaugeHalfHeight = 6;
        var barsFoot = field.Host.Read(() => MapHud.Top - MapHud.TopRoom);
        var panel = battle.uiWeaponChangeWindow.Node.FindDeep("charaInfoWindowAlly")!.FindDeep("guard")!;
        var panelsTop = field.Host.PointOf(panel).Y + field.Host.Read(() => panel.Get<TouchBox>()!.Size.Y) / 2;
        foreach (var unit in new[] { TrialField.Actor, battle.attackTargetUnit! })
        {
            var (top, middle) = (
                field.Host.PointOf(unit.hpGauge!.Node).Y + GaugeHalfHeight,
                field.Host.PointOf(unit.Cell.Node).Y
            );
            var where = $"{unit.getParamShortName()} at {unit.Cell.posX} {unit.Cell.posY}";
            Assert.True(top <= barsFoot, $"{where} reaches up to {top}, into the bars that end at {barsFoot}");
            Assert.True(
                middle >= panelsTop,
                $"{where} stands at {middle}, behind the panels that begin at {panelsTop}"
            );
        }
    }

    /// <summary>A drag at an even pace that starts on a lit cell scrolls the map, and its release moves no one there.</summary>
    [Fact]
    public void AnEvenDragBegunOnALitCellScrollsTheMap()
    {
        using var field = new TrialField("test_11");
        var battle = TrialField.Battle;
        var start = field.Host.PointOf(TrialField.Cell(4, 2).Node);
        var before = battle.panelMap.Y;

        field.Host.Drag(start, start + new Vector2(0, -160), frames: 16);
        field.Host.Wait(1);

        Assert.True(battle.panelMap.Y > before + 80, $"the map moved from {before} to {battle.panelMap.Y}");
        Assert.Equal(STATE_INPUT_UNIT, battle.state);
        Assert.Equal((5, 1), (TrialField.Actor.Cell.posX, TrialField.Actor.Cell.posY));
    }

    /// <summary>
    /// Swiped as far as the map goes, a foe on the first row stands whole under the turn-order bar and the action points.
    /// </summary>
    [Fact]
    public void ASwipeBringsAFigureOnTheFirstRowWholeUnderTheBars()
    {
        using var field = new TrialField("test_11");
        var foe = field.Host.Read(() => TrialField.Cell(5, 0).getUnitObject());
        Assert.NotNull(foe);
        field.Swipe(new(0, 100), new(0, -300));
        field.Swipe(new(0, 100), new(0, -300));
        field.Host.Wait(1);

        const float GaugeHalfHeight = 6;
        var barsFoot = field.Host.Read(() => MapHud.Top - MapHud.TopRoom);
        var top = field.Host.PointOf(foe.hpGauge!.Node).Y + GaugeHalfHeight;
        Assert.True(
            top <= barsFoot,
            $"the foe on the first row reaches up to {top}, into the bars that end at {barsFoot}"
        );
    }

    static MapChipObject ChooseTarget(TrialField field, int x, int y, int foeX, int foeY)
    {
        var battle = TrialField.Battle;
        Assert.Equal((x, y), (TrialField.Actor.Cell.posX, TrialField.Actor.Cell.posY));
        field.Walk(x, y, "攻撃");
        field.Host.WaitUntil(() => battle.state == STATE_UNIT_ATTACK_SELECT && !battle.mapMoveFlag, "the choice");
        field.Host.Wait(1);
        return TrialField.Cell(foeX, foeY);
    }
}
