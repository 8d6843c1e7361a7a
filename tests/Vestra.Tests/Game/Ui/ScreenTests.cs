/*
 * Checks how the camera fits different screens and how tap ripples are reused.
 */
namespace Vestra.Tests;

public sealed class ScreenTests
{
    /// <summary>
    /// The view never gets smaller than 640 by 960. A tall 1080 by 1920 screen keeps the width and
    /// shows 640 * 1920 / 1080 = 1137.8, cut to 1137; a wide 1536 by 2048 one keeps the height.
    /// </summary>
    [Theory]
    [InlineData(640, 960, 640, 960)]
    [InlineData(1080, 1920, 640, 1137)]
    [InlineData(1536, 2048, 720, 960)]
    public void CamerasKeepOneDesignSideOnAnyScreen(int width, int height, int shownWidth, int shownHeight)
    {
        using var host = GameHost.Blank(
            new() { Configure = options => options with { ScreenWidth = width, ScreenHeight = height } }
        );
        var camera = Scenes.Find<CameraMap>()!;

        Assert.Equal((shownWidth, shownHeight), ((int)camera.manualWidth, (int)(camera.camera.HalfHeight * 2)));
    }

    [Fact]
    public void FourTapsShowThreeRipplesAndADragNone()
    {
        using var host = GameHost.Blank();
        var ripples = TouchViewer._instance!.Node.Children;
        host.Drag(default, new(50, 0));
        Assert.Empty(ripples);

        for (var tap = 1; tap <= 4; tap++)
            host.Tap(tap * 10, 0);

        // The fourth tap, at 40, takes over the oldest ripple in slot 0 instead of adding another.
        Assert.Equal([40, 20, 30], ripples.Select(ripple => ripple.X));
    }
}
