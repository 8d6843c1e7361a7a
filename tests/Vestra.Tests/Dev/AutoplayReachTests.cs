using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The autoplayer scrolls the map's last rows out from under the unit card and taps them.</summary>
public sealed class AutoplayReachTests : IDisposable
{
    const int Shizuku = 16;

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheSwordswomanAtTheMapsFootActsRatherThanWaiting()
    {
        // The harbour's swordswoman stands on the map's second row from the foot, with the jetty's end around her, and
        // acts first: each of her cells lies under the card until the map is scrolled as far up as it goes.
        host.SignIn();
        host.Recruit(Shizuku, 1);
        host.StartTrialStage("005-1");
        var player = new Autoplayer(host);

        Assert.Null(player.Play(stopAt: STATE_COMMAND_ATTACK));

        var name = host.Read(() => GlobalData.Get().gameManager!.actionUnit?.getParamName() ?? "nobody");
        Assert.True(
            name == "シズク",
            $"{name} is the first to choose a command, after:\n{string.Join("\n", player.Moves)}"
        );
        Assert.DoesNotContain(player.Moves, move => move.Reason.Contains("waits where it stands"));
    }
}
