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
}
