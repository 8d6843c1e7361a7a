namespace Vestra.Engine;

/// <summary>A box on the widget path: the highest depth wins, and the engine raises its handlers with its node.</summary>
public sealed class WidgetBox(float width = 0, float height = 0) : Box
{
    /// <summary>Zero follows the node's widget.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>Without a depth of its own the box has that of its node's widget, or of the highest widget below.</summary>
    public int? Depth { get; set; }

    /// <summary>Pressed and released on this box, without a drag between.</summary>
    public Action<Node>? Click { get; set; }

    /// <summary>True on the press; false on the release, wherever that happens.</summary>
    public Action<Node, bool>? Press { get; set; }

    public Action<Node>? DragStart { get; set; }

    /// <summary>The pointer's step, for the box on which the press began.</summary>
    public Action<Node, Vector2>? Drag { get; set; }

    public Action<Node>? DragEnd { get; set; }

    /// <summary>The pointer entered (true) or left the box, held or not.</summary>
    public Action<Node, bool>? Hover { get; set; }

    public override Rect Bounds =>
        Size == default && Node.Get<Widget>() is { } widget
            ? Rect.Around(widget.Bounds.Center + Offset, widget.Bounds.Size)
            : Rect.Around(Offset, Size);

    int EffectiveDepth =>
        Depth
        ?? Node.Get<Widget>()?.Depth
        ?? Node.GetAll<Widget>().Select(widget => widget.Depth).DefaultIfEmpty().Max();

    /// <summary>The box that a press at this screen position would reach.</summary>
    public static WidgetBox? At(Vector2 screenPoint)
    {
        foreach (var camera in Camera.InDrawingOrder.Reverse().Where(camera => camera.Covers(screenPoint)))
        {
            var point = camera.ScreenToWorld(screenPoint);
            var top = World
                .Current.WidgetBoxes.Where(box => box.IsRunning && camera.Sees(box.Node) && box.IsHit(point))
                .MaxBy(box => box.Rank);
            if (top != null)
                return top;
        }
        return null;
    }

    (int, long, int, long) Rank =>
        Node.GetAbove<Panel>() is { } panel
            ? (panel.Depth, panel.Serial, EffectiveDepth, Serial)
            : (0, 0, EffectiveDepth, Serial);

    bool IsHit(Vector2 worldPoint) => Contains(worldPoint) && Node.GetAbove<Panel>()?.Shows(worldPoint) != false;
}
