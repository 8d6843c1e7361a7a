namespace Vestra.Game;

/// <summary>The top of the widgets: it gives the cameras directly below it a whole number of design pixels in height.</summary>
public sealed class MyUIRoot : Component
{
    public static int VirtualHeight =>
        (float)Device.ScreenHeight / Device.ScreenWidth < FittedCamera.DesignAspect
            ? (int)DefineData.SCREEN_HEIGHT
            : Device.ScreenHeight * (int)DefineData.SCREEN_WIDTH / Device.ScreenWidth;

    protected override void Created()
    {
        foreach (var child in Node.Children)
            child.Get<Camera>()?.HalfHeight = VirtualHeight / 2f;
    }
}
