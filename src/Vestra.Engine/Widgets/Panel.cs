namespace Vestra.Engine;

/// <summary>
/// A group of widgets and widget boxes that sorts as one: by depth, and among equals the newer in front. A panel inside
/// another sorts on its own, but inherits alpha and clipping.
/// </summary>
public sealed class Panel : Component
{
    public int Depth { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>In the node's own space; nothing is drawn or hit outside it.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Another layer puts the panel among the sprites, with its depth as the sorting order.</summary>
    public string SortingLayer { get; set; } = SortingLayersAttribute.Widgets;

    internal Panel? Outer => Node.Parent?.GetAbove<Panel>();

    internal Panel? NearestClipping => Clip != null ? this : Outer?.NearestClipping;

    internal bool Shows(Vector2 worldPoint) =>
        (Clip is not { } clip || (Node.ToLocal(worldPoint) is { } local && clip.Contains(local)))
        && Outer?.Shows(worldPoint) != false;
}
