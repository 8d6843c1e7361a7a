namespace Vestra.Engine;

/// <summary>A component that draws, tinted by its colour.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Blend Blend { get; set; }

    /// <summary>Draws in the node's own space, with y pointing down.</summary>
    internal abstract void Draw(Painter painter, Color color);
}
