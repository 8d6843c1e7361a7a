using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>A foe on the map's first row can be picked as a target, clear of the bar that asks whom to strike.</summary>
public sealed class TargetReachTests
{
    [Theory]
    // On the first row, under the bar that asks whom to strike.
    [InlineData("test_11", 5, 1, 5, 0)]
    public void AFoeOnAnEdgeRowCanBeTappedWhenTheChoiceOfTargetOpens(string stage, int x, int y, int foeX, int foeY)
    {
        using var field = new TrialField(stage);
        var battle = TrialField.Battle;
        Assert.Equal((x, y), (TrialField.Actor.Cell.posX, TrialField.Actor.Cell.posY));
        field.Walk(x, y, "攻撃");
        field.Host.WaitUntil(() => battle.state == STATE_UNIT_ATTACK_SELECT && !battle.mapMoveFlag, "the choice");
        field.Host.Wait(1);

        var foe = TrialField.Cell(foeX, foeY);
        var point = field.Host.PointOf(foe.Node);
        Assert.True(
            field.Host.Read(() => ScreenReader.Reach(foe.boxCollider)) != null,
            $"the foe's cell at {point} is under:\n{field.Host.Read(() => ScreenReader.DescribePoint(point))}"
        );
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
}
