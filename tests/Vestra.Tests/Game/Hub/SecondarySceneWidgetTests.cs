/*
 * Checks the back button, text button, title bars and news window by running them in a blank game
 * host. Every test gets its own host, which Dispose closes, and nearly all widgets are spawned
 * under SampleData.Root. A test calls a widget's methods or taps it through the host, then lets
 * game time pass with Step, Wait or WaitUntil, because slides and stage changes only advance with
 * frames. Positions, states and active child nodes are read after that.
 */
namespace Vestra.Tests;

/// <summary>The small pieces of the secondary scenes: the back button, the text button, the title bar and the news text.</summary>
public sealed class SecondarySceneWidgetTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    static Node Root => SampleData.Root;

    [Fact]
    public void TheBackButtonSlidesInFromBeyondTheLeftEdgeAndAClosingDuringItsDelayTakesItAway()
    {
        var button = SceneBackButton.CreateOcject(Root);
        Assert.Equal(new Vector3(-360, 20, -3), button.Node.Position);
        button.open(0.3f);
        // The wait covers the 0.3 s delay and leaves 0.4 s for the slide from -360 to -272.
        host.Wait(0.7f);
        // The easing ends a hair short of its goal.
        Assert.Equal(-272, button.Node.X, 0.5f);
        Assert.Equal(20, button.Node.Y);

        var second = SceneBackButton.CreateOcject(Root);
        second.open(0.3f);
        host.Wait(0.1f);
        // Closed 0.1 s into a delay of 0.3 s, so the slide has not begun yet.
        second.close();
        // The greatest X is sampled at every poll, since the final position alone would not show a
        // slide that began and was then undone.
        var farthest = float.MinValue;
        host.WaitUntil(
            () =>
            {
                farthest = Math.Max(farthest, second.Node.X);
                return !second.IsAlive();
            },
            "the second button to go"
        );
        Assert.True(farthest <= -360, $"the cancelled slide-in still moved it to {farthest}");
        Assert.True(button.IsAlive());
    }

    [Fact]
    public void ATextButtonsCaptionStandsInTheRootsSpaceAndKeepsItsSizeWhenTheButtonIsScaled()
    {
        var parent = new Node("Parent").Spawn(Root).At(100, 50);
        var button = KariButtonObject.CreateObject(parent, "申請中", 10, 20);
        var caption = button.textButton!;

        Assert.Equal(new Vector3(10, 20, -1), button.Node.Position);
        // The caption hangs under Root and not under the button. Its place is the button's own 10,
        // 20 with 2 added to Y, and the parent's 100, 50 does not enter into it.
        Assert.Same(Root, caption.Node.Parent);
        Assert.Equal((10f, 22f), (caption.Node.X, caption.Node.Y));
        button.setButtonSize(2, 1.5f);
        Assert.Equal((2f, 1.5f), (button.Node.Scale.X, button.Node.Scale.Y));
        // The button's scale of 2 by 1.5 cannot reach a caption outside its subtree, so width and
        // font size stay as made.
        Assert.Equal((188f, 22), (caption.uiLabel.Width, caption.uiLabel.FontSize));

        button.decision();
        button.setActive(false);
        Assert.False(caption.Node.Active || button.Node.Active);
        button.setActive(true);
        Assert.True(caption.Node.Active && button.Node.Active);
        // Hiding and showing the button again must not bring decisionObject back with it.
        Assert.False(button.decisionObject.Active);

        // Destroying the button's node would not remove the caption by itself, so destroy has to
        // take both.
        button.destroy();
        host.Step();
        Assert.False(caption.IsAlive() || button.IsAlive());
    }

    [Fact]
    public void ATitleBarShowsItsTextOnlyWhileItStands()
    {
        var bar = TitleWindow.Layout("Title").Spawn(Root).At(0, 150).Require<TitleWindow>();
        bar.close();
        Assert.True(bar.checkFinish());
        bar.setTextTitle("ユニットを選択してください");
        // A text set on a closed bar makes no label yet; it is kept and shows once the bar has
        // opened.
        Assert.Null(bar.textTitle);

        bar.open();
        Assert.Equal(TitleWindow.STATE_OPEN, bar.state);
        Assert.Equal(["start"], ShownStages(bar));
        host.Wait(0.4f);
        Assert.Equal(TitleWindow.STATE_WAIT, bar.state);
        Assert.Equal(["wait"], ShownStages(bar));
        Assert.True(host.Shows("ユニットを選択してください"));
        Assert.Equal(160, bar.textTitle!.Node.Y);
        bar.setFontSize(24);
        Assert.Equal(24, bar.textTitle.uiLabel.FontSize);

        bar.close();
        Assert.Equal(["end"], ShownStages(bar));
        // The label goes as soon as closing starts, while the "end" stage is still showing.
        Assert.Null(bar.textTitle);
        host.Wait(0.4f);
        Assert.True(bar.checkFinish());
        Assert.Empty(ShownStages(bar));
        Assert.False(host.Shows("ユニットを選択してください"));
    }

    [Fact]
    public void TheMenuBarTakesATouchOnlyWhileItStandsAndDimsTheScreenOnlyForItsMenu()
    {
        var bar = TitleMenuWindow.Layout("MenuBar").Spawn(Root).At(0, 150).Require<TitleMenuWindow>();
        bar.fade = FadeObject.Layout("dim", 0.3f, 0.6f, SortingLayer.Front, 0).Spawn(Root).Require<FadeObject>();
        var flash = bar.Node.Child("dicision");
        var dimmed = false;
        bar.fade.onFadeIn += () => dimmed = true;

        bar.open();
        host.Tap(bar.Node);
        // The bar is still opening, so this tap must have no effect.
        Assert.False(flash.Active);
        host.Wait(0.4f);
        Assert.Equal(TitleMenuWindow.STATE_WAIT, bar.state);
        // A bar without a menu, as the camp's is, only flashes and goes on standing, undimmed.
        host.Tap(bar.Node);
        Assert.True(flash.Active);
        host.Wait(0.5f);
        Assert.Equal(TitleMenuWindow.STATE_WAIT, bar.state);
        Assert.False(dimmed);

        // Its state dims the screen, and a closing from it lifts the dim and shows the closing bar.
        bar.setState(TitleMenuWindow.STATE_MENU);
        Assert.True(dimmed);
        bar.close();
        Assert.Equal(FadeObject.STATE_FADE_OUT, bar.fade.state);
        Assert.True(bar.Node.Child("end").Active);
        host.Wait(0.4f);
        Assert.Equal(TitleMenuWindow.STATE_NON, bar.state);
    }

    [Fact]
    public void AKeptNewsWindowIgnoresItsBackButtonWhileSlidingAndOpensAgainWithItsText()
    {
        var news = NewsTextWindow.CreateObject("王国だより", false);
        var finished = 0;
        news.onFinish += () => finished++;
        news.Open();

        host.Step(2);
        host.Tap(news.buttonBack);
        Assert.Equal(NewsTextWindow.State.OPEN, news.state);
        host.WaitUntil(() => news.state == NewsTextWindow.State.WAIT, "the news to stand");
        Assert.Equal(0, news.Node.X, 1f);
        // Two taps in a row on the same button: the count of one below shows that the second does
        // not finish the window twice.
        host.Tap("ButtonBack");
        host.Tap(news.buttonBack);
        host.WaitUntil(() => news.isFinish(), "the news to close");

        Assert.Equal(1, finished);
        Assert.True(news.IsAlive());
        Assert.False(news.Node.Active);
        news.Open();
        host.WaitUntil(() => news.state == NewsTextWindow.State.WAIT, "the news to stand again");
        Assert.True(host.Shows("王国だより"));
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// Lists the showing stages in a fixed order, so two stages showing at once would fail a
    /// comparison with one name.
    /// </summary>
    static string[] ShownStages(TitleWindow bar) =>
        [.. new[] { "start", "wait", "end" }.Where(stage => bar.Node.Child(stage).Active)];
}
