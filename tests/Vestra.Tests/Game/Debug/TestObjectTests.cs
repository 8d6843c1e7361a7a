/*
 * Opens the scene of the test objects and follows its lettering through time, then checks the
 * logged lines and the banner's text.
 */
namespace Vestra.Tests;

/// <summary>The scene of the two test objects, as the development tool opens it.</summary>
public sealed class TestObjectTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheLetteringSpringsUpAgainEveryFourSecondsAndTheBannerIsShownPastTheLibrary()
    {
        host.LoadScene(TestObjectScene.SceneName);
        var font = host.WaitFor<TestObject>().font;
        host.Wait(2);
        Assert.Equal(1, font.Scale.X, 3);
        // This reaches 4.1 seconds, just after the lettering starts again, so its scale is off 1;
        // two seconds later it has settled again.
        host.Wait(2.1f);
        Assert.True(font.Active);
        Assert.True(Math.Abs(font.Scale.X - 1) > 0.01f, $"scale {font.Scale.X}");
        host.Wait(2);
        Assert.Equal(1, font.Scale.X, 3);

        var lines = host.Logged.Select(entry => entry.Text).Where(text => text.StartsWith("---")).ToList();
        Assert.Equal(["---AAAAAAAA", "---HandleAdLoaded event received"], lines);
        Assert.Contains(host.Texts, text => text.Contains("AdMob"));
    }
}
