namespace Vestra.Engine;

/// <summary>A rectangle around a node that the pointer can hit. Changes take effect at once, even in mid-gesture.</summary>
public abstract class Box : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>In the node's own space.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Takes every point, however its node is placed or scaled: for a blocker on a window that is still growing.</summary>
    public bool Unbounded { get; set; }

    public bool Contains(Vector2 worldPoint) =>
        Unbounded || (Node.ToLocal(worldPoint) is { } local && Bounds.Contains(local));
}
