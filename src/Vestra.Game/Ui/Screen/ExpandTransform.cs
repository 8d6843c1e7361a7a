namespace Vestra.Game;

/// <summary>Gives its node's widget, if there is one, the screen's size in pixels.</summary>
public sealed class ExpandTransform : Component
{
    protected override void FirstFrame()
    {
        if (Node.Get<Widget>() is { } widget)
            (widget.Width, widget.Height) = (Device.ScreenWidth, Device.ScreenHeight);
    }
}
