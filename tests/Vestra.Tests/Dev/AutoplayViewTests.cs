using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>What the autoplayer chooses does not follow where the view stands.</summary>
[RunsLong(TakesUpTheRoad = true)]
public sealed class AutoplayViewTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The harbour's first turns as the road's company plays them, and again with the view thrown to a far corner of the
    /// map each time a unit is given its turn: every unit ends on the same cell with the same deed, and all stand alike.
    /// </summary>
    [Fact]
    public void TheSameTurnsArePlayedWhereverTheViewStandsWhenAUnitIsGivenItsTurn()
    {
        var save = Road.Through(4);
        var asItComes = FirstTurns(host, save, throwsTheView: false);
        using var other = new GameHost();
        var thrown = FirstTurns(other, save, throwsTheView: true);

        Assert.True(asItComes.Deeds.Count > 8, string.Join("\n", asItComes.Deeds));
        Assert.Equal(asItComes.Deeds, thrown.Deeds);
        Assert.Equal(asItComes.Standing, thrown.Standing);
    }

    const int TurnsPlayed = 3;

    /// <summary>
    /// The deeds chosen on the harbour's first turns, as the taps that give a unit its cell, and where every unit stands
    /// after them with its health.
    /// </summary>
    static (List<string> Deeds, List<string> Standing) FirstTurns(GameHost host, RoadSave save, bool throwsTheView)
    {
        host.TakeUp(save.Folder, save.Time);
        host.Launch();
        host.WaitScene(DefineData.SCENE_TITLE);
        host.ComeBackToHub();
        host.StartStage(501);
        var policy = new AutoplayPolicy(host);
        var deeds = new List<string>();
        var (given, corner) = ((UnitObject?)null, 0);
        for (var steps = 0; ; steps++)
        {
            Assert.True(steps < 5000, $"The harbour is still on turn {TurnsPlayed} or before:\n{host.Dump()}");
            if (host.Read(() => Scenes.Current) != DefineData.SCENE_BATTLE_FIELD)
                return (deeds, ["the stage has ended"]);
            var (game, actor) = host.Read(() =>
            {
                var game = GlobalData.Get().gameManager!;
                return (game, game.state == STATE_INPUT_UNIT ? game.actionUnit.IfAlive() : null);
            });
            if (host.Read(() => game.turn) > TurnsPlayed)
                break;
            if (throwsTheView && actor != null && actor != given)
            {
                given = actor;
                corner++;
                host.Read(() =>
                {
                    var (right, foot) = (game.map.Count - 1, game.map[0].Count - 1);
                    var (x, y) = (corner % 4) switch
                    {
                        0 => (0, 0),
                        1 => (right, foot),
                        2 => (right, 0),
                        _ => (0, foot),
                    };
                    game.setMapXY(x, y);
                    return 0;
                });
                host.Step();
            }
            if (policy.Decide() is not { } move)
            {
                host.Step(6);
                continue;
            }
            if (move.DragTo == null && move.Reason.Contains(" will "))
                deeds.Add(move.Reason);
            move.Perform(host);
            host.Wait(0.2f);
        }
        var standing = host.Read(() =>
            GlobalData
                .Get()
                .gameManager!.unitList.Where(unit => unit.nowMapChip != null)
                .Select(unit =>
                    $"{unit.getParamName()} at ({unit.nowMapChip!.posX}, {unit.nowMapChip.posY}) with {unit.hpNow} HP"
                )
                .Order()
                .ToList()
        );
        return (deeds, standing);
    }
}
