namespace Vestra.Tests;

/// <summary>Where the first stage's hints stand among the battle map's panels.</summary>
public sealed class HintPlacementTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstHintLeavesTheActionPointsTheTerrainPanelAndTheSideButtonsInView()
    {
        host.SignIn();
        host.StartStage(101);
        var battle = GlobalData.Get().gameManager!;
        for (var taps = 0; taps < 400 && Scenes.FindAll<TutorialWindowNGUI>().Count == 0; taps++)
        {
            host.Tap(0, -200);
            host.Wait(1);
        }
        var hint = Assert.Single(Scenes.FindAll<TutorialWindowNGUI>());
        host.WaitUntil(() => hint.state == TutorialWindowNGUI.STATE_KEY_WAIT, "the hint to stand open");
        Assert.Equal(BattleMapController.STATE_INPUT_UNIT, battle.state);

        var frame = WorldRect(hint.Node.Child("windowObject"));
        var heading = WorldRect(hint.Node.Child("windowObject/heading"));
        var text = hint.textObject.uiLabel;
        Assert.Contains("光っているユニット", text.Text);
        Assert.True(
            text.TextBounds.Width <= text.Width,
            $"The hint's lines wrap: {text.TextBounds.Width} > {text.Width}."
        );

        var covered = new Dictionary<string, Node>
        {
            ["the action points"] = battle.uiActWindow.Node.Child("plate"),
            ["the terrain panel"] = battle.uiTerrainWindow.Node.Child("window/frame"),
            ["the wait button"] = battle.uiActiveBattleWindow.Node.Child("waitButton"),
            ["the action button"] = battle.uiActiveBattleWindow.Node.Child("actionButton"),
        };
        foreach (var (name, node) in covered)
        {
            Assert.True(node.ActiveInHierarchy, $"{name} is hidden.");
            var panel = WorldRect(node);
            Assert.False(Overlap(frame, panel) || Overlap(heading, panel), $"The hint {frame} covers {name} {panel}.");
        }
    }

    static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    static Rect WorldRect(Node node)
    {
        var local =
            node.Get<Widget>()?.Bounds
            ?? node.Get<SpriteView>()?.Bounds
            ?? node.Get<TouchBox>()?.Bounds
            ?? throw new InvalidOperationException($"{node.Path} has no size.");
        var corners = new[]
        {
            node.ToWorld(new(local.X, local.Y)),
            node.ToWorld(new(local.X + local.Width, local.Y + local.Height)),
        };
        var (min, max) = (Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
