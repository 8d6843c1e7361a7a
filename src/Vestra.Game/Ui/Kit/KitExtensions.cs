namespace Vestra.Game;

/// <summary>Chainable adjustments for the nodes that <see cref="Kit"/> builds, widgets and sprites alike.</summary>
public static class KitExtensions
{
    public static Node Sized(this Node node, float width, float height)
    {
        if (node.Get<Widget>() is { } widget)
            (widget.Width, widget.Height) = (width, height);
        else
            node.Require<SpriteView>().Size = new(width, height);
        return node;
    }

    public static Node Tinted(this Node node, Color color) => node.Set<Drawable>(drawable => drawable.Color = color);

    public static Node Faded(this Node node, float alpha) => node.Set<Drawable>(drawable => drawable.Alpha = alpha);

    /// <summary>Adds the picture's light to what lies behind it.</summary>
    public static Node Glowing(this Node node) => node.Set<Drawable>(drawable => drawable.Blend = Blend.Add);

    /// <summary>Makes text dark and drops its outline, for parchment.</summary>
    public static Node Inked(this Node node) => node.Tinted(Palette.Sepia).Set<Label>(label => label.Outline = null);

    public static Node Pivoted(this Node node, Pivot pivot) => node.Set<Widget>(widget => widget.Pivot = pivot);

    /// <summary>Raises every widget at and below the node by a depth.</summary>
    public static Node Raised(this Node node, int depth)
    {
        foreach (var widget in node.GetAll<Widget>())
            widget.Depth += depth;
        foreach (var box in node.GetAll<WidgetBox>())
            box.Depth = box.Depth + depth ?? (box.Node.GetAll<Widget>().Count == 0 ? depth : null);
        return node;
    }

    /// <summary>Puts every renderer at and below the node on a sorting layer, and raises its order.</summary>
    public static Node Sorted(this Node node, string layer, int order = 0)
    {
        foreach (var renderer in node.GetAll<Renderer>())
            (renderer.SortingLayer, renderer.SortingOrder) = (layer, renderer.SortingOrder + order);
        return node;
    }

    /// <summary>Adds a box on the widget path; without a size it follows the node's widget.</summary>
    public static Node Clickable(this Node node, float width = 0, float height = 0) =>
        node.With(new WidgetBox(width, height));

    /// <summary>Adds a 2D box.</summary>
    public static Node Touchable(this Node node, float width, float height) => node.With(new TouchBox(width, height));

    /// <summary>Turns the node for ever; a positive speed is clockwise.</summary>
    public static Node Spinning(this Node node, float degreesPerSecond)
    {
        if (degreesPerSecond == 0)
            return node;
        var seconds = 360 / Math.Abs(degreesPerSecond);
        return node.Looping(seconds, Channel.Rotation, (0, 0), (seconds, -degreesPerSecond * seconds, Ease.Linear));
    }

    /// <summary>Breathes between full alpha and a lower one.</summary>
    public static Node Pulsing(this Node node, float lowAlpha = 0.35f, float seconds = 1.2f) =>
        node.Looping(seconds, Channel.Alpha, (0, 1), (seconds / 2, lowAlpha), (seconds, 1));

    /// <summary>Sways along x or y from where the node stands now, so place it first.</summary>
    public static Node Swaying(this Node node, Channel axis, float distance = 6, float seconds = 0.9f)
    {
        var rest = axis == Channel.X ? node.X : node.Y;
        return node.Looping(seconds, axis, (0, rest), (seconds / 2, rest + distance), (seconds, rest));
    }

    static Node Looping(this Node node, float seconds, Channel channel, params Key[] keys) =>
        node.With(new Animator(new Clip("loop", seconds, loop: true).Animate("", channel, keys)));
}
