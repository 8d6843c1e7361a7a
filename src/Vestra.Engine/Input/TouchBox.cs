namespace Vestra.Engine;

/// <summary>A 2D box, found by point queries; the lowest z wins.</summary>
public sealed class TouchBox(float width = 0, float height = 0) : Box
{
    public Vector2 Size { get; set; } = new(width, height);

    public override Rect Bounds => Rect.Around(Offset, Size);

    /// <summary>The nearest running box at a world point, on any of the layers; the newest one breaks a tie.</summary>
    public static TouchBox? At(Vector2 worldPoint, int layerMask = Camera.AllLayers)
    {
        TouchBox? nearest = null;
        var nearestZ = float.PositiveInfinity;
        foreach (var box in World.Current.RunningTouchBoxes)
        {
            if (!box.IsRunning || box.Node.WorldZ > nearestZ || (layerMask >> box.Node.EffectiveLayer & 1) == 0)
                continue;
            if (box.Contains(worldPoint))
                (nearest, nearestZ) = (box, box.Node.WorldZ);
        }
        return nearest;
    }
}
