namespace Vestra.Game;

/// <summary>The depths of widget panels. Among equals the newer panel is in front, so windows stack as they open.</summary>
public static class PanelDepth
{
    /// <summary>The scene's own widgets, and the labels of sprite windows.</summary>
    public const int Screen = 0;
    public const int Window = 10;
    public const int Dialog = 100;

    /// <summary>Loading marks and the like, above every dialog.</summary>
    public const int Overlay = 1000;
}
