using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The black that a new stage starts under, and what of its opening script the player sees.</summary>
public sealed class StartCoverTests : IDisposable
{
    readonly GameHost host = new(new() { Environment = ServerEnvironment.Development });

    public StartCoverTests()
    {
        host.SignIn();
        Assert.True(host.Request(ConnectObject.CONNECT_ID_DEBUG_QUEST_OPEN).Succeeded);
    }

    static BattleMapController Battle => GlobalData.Get().gameManager!;

    static bool IsBlack => Battle.fade.Node.Active && Battle.fade.GetAlpha() >= 1;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The second stage waits, pans to the square and walks the heroine there before its story: the field is shown for
    /// that, while the first stage opens straight on its prologue and stays black until it.
    /// </summary>
    [Theory]
    [InlineData(102, true)]
    [InlineData(101, false)]
    public void TheFieldComesOutOfTheBlackWhenTheOpeningScriptPlaysOnIt(int stage, bool playsOnTheField)
    {
        host.StartStage(stage);
        host.WaitUntil(
            () => Battle.state == STATE_EVENT_MAP_MOVE_CAMERA || Battle.advManager.IfAlive()?.checkStart() == true,
            "the opening's camera or story"
        );
        Assert.Equal(playsOnTheField, Battle.state == STATE_EVENT_MAP_MOVE_CAMERA);
        Assert.Equal(!playsOnTheField, IsBlack);

        host.WaitUntil(() => Battle.advManager.IfAlive()?.checkStart() == true, "the opening story");
        Assert.Equal(!playsOnTheField, IsBlack);
    }
}
