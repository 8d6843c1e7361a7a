namespace Vestra.Engine;

/// <summary>Draws a sprite with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Renderer
{
    /// <summary>Shows a built-in sprite.</summary>
    public SpriteView(string path)
        : this(Assets.Sprite(path)) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Stretches the sprite to this size, keeping its borders; null draws it as it is.</summary>
    public Vector2? Size { get; set; }

    public Rect Bounds => Sprite == null ? default : Rect.Pivoted(Sprite.Pivot, Size ?? Sprite.Size);

    internal override void Draw(Painter painter, Color color)
    {
        if (Sprite != null)
            painter.Sprite(Sprite, Bounds, color, Material?.Shader.Blend ?? Blend, Material);
    }
}
