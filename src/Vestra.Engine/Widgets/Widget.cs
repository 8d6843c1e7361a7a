namespace Vestra.Engine;

/// <summary>
/// A rectangle of the interface, sorted by depth within its <see cref="Panel"/>. The widgets below it inherit its alpha,
/// so a plain one, which draws nothing, serves to fade a group.
/// </summary>
public class Widget : Drawable
{
    public virtual float Width { get; set; } = 100;

    public virtual float Height { get; set; } = 100;

    public int Depth { get; set; }

    public Pivot Pivot { get; set; } = Pivot.Center;

    public Rect Bounds => Rect.Pivoted(PivotFraction, new(Width, Height));

    /// <summary>The alpha that reaches the screen, after the widgets and panels above.</summary>
    public float FinalAlpha
    {
        get
        {
            var alpha = 1f;
            for (var node = Node; node != null; node = node.Parent)
                foreach (var component in node.Components.Where(component => component.IsRunning))
                    alpha *= (component as Widget)?.Alpha ?? (component as Panel)?.Alpha ?? 1;
            return alpha;
        }
    }

    private protected Vector2 PivotFraction => new((int)Pivot % 3 / 2f, 1 - (int)Pivot / 3 / 2f);

    internal override void Draw(Painter painter, Color color) { }
}
