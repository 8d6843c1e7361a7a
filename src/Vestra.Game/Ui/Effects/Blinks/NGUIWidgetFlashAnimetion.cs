namespace Vestra.Game;

/// <summary>Blinks its node's widget.</summary>
public sealed class NGUIWidgetFlashAnimetion : BlinkLoop
{
    protected override Drawable? Target => Node.Get<Widget>();
}
