/*
 * Runs tutorial windows from their scripts and checks that they block the screen, advance by taps
 * and always finish. Tests create a TutorialWindow, in one case swap its tutorialData for a script
 * of their own, and step the host. AssertFinishes then waits for checkFinish and makes sure that
 * no box is left.
 */
namespace Vestra.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATutorialDimsAndBlocksTheScreenUntilItIsTappedThrough()
    {
        var pressesBehind = 0;
        Kit.Button("widget", "").At(0, 400).Spawn(SampleData.Root).OnTap(_ => pressesBehind++);
        Kit.Sprites.Button("sprite", "").At(0, 400).Spawn(SampleData.Root).OnTap(_ => pressesBehind++);
        Assert.True(TutorialWindow.checkTutorialData("AdMovie"));
        var tutorial = TutorialWindow.CreateObject(null, "AdMovie");

        host.WaitText("動画広告が流れる");
        var box = Scenes.FindAll<TutorialWindowNGUI>().Single();
        var fade = box.Node.Child("fade");
        Assert.Equal(0.5f, fade.Require<Drawable>().Alpha, 3);
        // The fade offsets the position of its box, so that it stays centred on the screen.
        Assert.Equal(0, box.Node.Y + fade.Y, 3);
        host.Tap(0, 400);
        host.Wait(5);
        Assert.True(host.Shows("動画広告が流れる"), "A tap before the box is ready must not count.");
        host.Tap(0, 400);
        host.WaitText("冒険の続き", timeout: 0.2f);
        Assert.False(tutorial.checkClose());
        host.Tap(0, 400);
        AssertFinishes(tutorial);

        Assert.Equal(0, pressesBehind);
        host.Tap(0, 400);
        Assert.Equal(2, pressesBehind);
    }

    [Theory]
    [InlineData("@OPEN|0|@MES|上||下|@CLOSE", "上\n\n下")]
    [InlineData("@OPEN|0|@MES|@上|下", "@上\n下")]
    [InlineData("@POS_Y|high|@MES_ANC|L|@PLAY_SE|x|@MES|上|@CLOSE", "上")]
    [InlineData("@OPEN|100|@CLOSE", null)]
    [InlineData("@CLOSE", null)]
    public void AnUntidyScriptStillEnds(string script, string? page)
    {
        var tutorial = TutorialWindow.CreateObject(null, "AdMovie");
        // No frame has passed yet, so the window runs this script from its beginning.
        tutorial.tutorialData = [.. script.Split('|')];
        if (page != null)
        {
            host.Wait(1.5f);
            Assert.Contains(page, host.Texts);
            host.Tap(0, 0);
        }
        AssertFinishes(tutorial);
    }

    /// <summary>
    /// Covers closing before the first frame, shortly after it and much later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(60)]
    public void ClosingFromOutsideTakesTheBoxAway(int frames)
    {
        var tutorial = TutorialWindow.CreateObject(null, "AdMovie");
        host.Step(frames);
        tutorial.close();
        AssertFinishes(tutorial);
    }

    [Fact]
    public void AMissingScriptLeavesNoBlocker()
    {
        Assert.False(TutorialWindow.checkTutorialData("none"));
        AssertFinishes(TutorialWindow.CreateObject(null, "none"));
    }

    void AssertFinishes(TutorialWindow tutorial)
    {
        host.WaitUntil(tutorial.checkFinish, "the tutorial's end", timeout: 1.5f);
        Assert.Empty(Scenes.FindAll<TutorialWindowNGUI>());
    }
}
