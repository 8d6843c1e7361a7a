/*
 * Plays the first stage in a hosted game until a tutorial hint opens, then compares the hint's
 * rectangles with those of the panels that must stay visible. WorldRect brings nodes from
 * different parents into one coordinate space, and Overlap and Inside judge the results. A hint is
 * measured only after it has reached its key wait state, since its place is not final before that.
 * Visibility is checked along with position where a hidden panel would otherwise pass unnoticed.
 */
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
        // Taps through whatever precedes the hint, one tap a second, and stops as soon as it
        // exists. The limit of 400 keeps a hint that never comes from hanging the run;
        // Assert.Single then reports it.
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
        // Makes sure that this is the hint about the glowing unit, as another hint could stand
        // elsewhere and make the measurements meaningless.
        Assert.Contains("光っているユニット", text.Text);
        Assert.True(
            text.TextBounds.Width <= text.Width,
            $"The hint's lines wrap: {text.TextBounds.Width} > {text.Width}."
        );

        // The keys serve only as names in the failure messages.
        var covered = new Dictionary<string, Node>
        {
            ["the action points"] = battle.uiActWindow.Node.Child("plate"),
            ["the terrain panel"] = battle.uiTerrainWindow.Node.Child("window/frame"),
            ["the wait button"] = battle.uiActiveBattleWindow.Node.Child("waitButton"),
            ["the action button"] = battle.uiActiveBattleWindow.Node.Child("actionButton"),
        };
        foreach (var (name, node) in covered)
        {
            // Checked before the overlap, because a hidden panel covers no view and would make the
            // comparison below worthless.
            Assert.True(node.ActiveInHierarchy, $"{name} is hidden.");
            var panel = WorldRect(node);
            Assert.False(Overlap(frame, panel) || Overlap(heading, panel), $"The hint {frame} covers {name} {panel}.");
        }
    }

    /// <summary>
    /// The forecast's hint stands clear of the two portraits, whose heads reach almost to the action points, also where
    /// the banner strip lowers the map's panels; it keeps the action points and the turn order in view and its text
    /// inside its frame. Once the forecast has closed, the next hint stands in its usual place again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheForecastsHintLeavesThePortraitsTheActionPointsAndTheTurnOrderInView(bool banner)
    {
        // Set before signing in, so the session runs with banners from its start. The record is
        // copied with a single option changed.
        if (banner)
            host.Server.Options = host.Server.Options with { ShowsBanners = true };
        host.SignIn();
        host.StartStage(101);
        var battle = GlobalData.Get().gameManager!;
        new Autoplayer(host).Play(stopAt: BattleMapController.STATE_UNIT_WEAPON_SELECT);
        var hint = host.WaitFor<TutorialWindowNGUI>();
        host.WaitUntil(() => hint.state == TutorialWindowNGUI.STATE_KEY_WAIT, "the hint to stand open");
        host.Wait(1);
        Assert.Contains("戦う前に", hint.textObject.uiLabel.Text);
        // Confirms that each case really ran with or without the strip; otherwise both could pass
        // on the same layout.
        Assert.Equal(banner, BannerAreaObject.checkDraw());

        var frame = WorldRect(hint.Node.Child("windowObject"));
        var heading = WorldRect(hint.Node.Child("windowObject/heading"));
        var prompt = WorldRect(hint.Node.Child("prompt"));
        var band = WorldRect(battle.uiActiveBattleWindow.Node.Child("band"));
        foreach (var portrait in new[] { "charaAlly", "charaEnemy" })
        {
            var node = battle.uiWeaponChangeWindow.Node.Child(portrait);
            Assert.True(node.ActiveInHierarchy, $"The {portrait} portrait is hidden.");
            var face = WorldRect(node);
            Assert.False(Overlap(frame, face) || Overlap(heading, face), $"The hint {frame} covers {portrait} {face}.");
        }
        // The prompt is compared with the turn order only; the portrait and action point checks
        // cover just the frame and heading.
        foreach (var part in new[] { frame, heading, prompt })
            Assert.False(Overlap(part, band), $"The hint's {part} covers the turn order {band}.");
        // Measured while the forecast is open and used again below for the turn's hint, so it
        // relies on the plate keeping its place in between.
        var points = WorldRect(battle.uiActWindow.Node.Child("plate"));
        foreach (var part in new[] { frame, heading })
            Assert.False(Overlap(part, points), $"The hint's {part} covers the action points {points}.");

        var label = hint.textObject.uiLabel;
        // Uses the bounds of the text as laid out, not the label's own box, so lines that outgrow
        // the label are noticed.
        var text = WorldRect(hint.textObject.Node, label.TextBounds);
        Assert.True(Inside(text, frame), $"The hint's text {text} runs out of its frame {frame}.");
        Assert.False(Overlap(text, heading), $"The heading {heading} covers the text {text}.");

        // Once the forecast has closed, the turn's end shows its hint in the usual place, below the action points.
        new Autoplayer(host).Play(stopAt: BattleMapController.STATE_TURN_END);
        // The forecast's hint is done with by now, so the variable is pointed at the window that
        // is currently open.
        hint = host.WaitFor<TutorialWindowNGUI>();
        host.WaitUntil(() => hint.state == TutorialWindowNGUI.STATE_KEY_WAIT, "the turn's hint to stand open");
        host.Wait(1);
        Assert.Contains("ターンが終わります", hint.textObject.uiLabel.Text);
        frame = WorldRect(hint.Node.Child("windowObject"));
        Assert.False(Overlap(frame, points), $"The turn's hint {frame} covers the action points {points}.");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one from X 0 to
    /// 10 and one starting at 10 are clear of each other.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Equal edges count as inside, so text may reach right up to the frame's border.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X
        && inner.Y >= outer.Y
        && inner.X + inner.Width <= outer.X + outer.Width
        && inner.Y + inner.Height <= outer.Y + outer.Height;

    /// <summary>
    /// Takes the first size the node offers, in the order widget, sprite, touch box. A node with
    /// none of them throws, as an empty rectangle could let an overlap check pass without meaning.
    /// </summary>
    static Rect WorldRect(Node node) =>
        WorldRect(
            node,
            node.Get<Widget>()?.Bounds
                ?? node.Get<SpriteView>()?.Bounds
                ?? node.Get<TouchBox>()?.Bounds
                ?? throw new InvalidOperationException($"{node.Path} has no size.")
        );

    /// <summary>
    /// Converts two opposite corners, which is enough as long as the node is not rotated.
    /// </summary>
    static Rect WorldRect(Node node, Rect local)
    {
        var corners = new[]
        {
            node.ToWorld(new(local.X, local.Y)),
            node.ToWorld(new(local.X + local.Width, local.Y + local.Height)),
        };
        // A mirrored node swaps its corners, so they are sorted first. A local 10 by 4 rectangle
        // at the origin, flipped in X, has corners (0, 0) and (-10, 4) and becomes X -10, Y 0,
        // width 10, height 4 instead of having a negative width.
        var (min, max) = (Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
