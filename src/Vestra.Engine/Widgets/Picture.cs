namespace Vestra.Engine;

/// <summary>A sprite stretched over a widget; one with borders is a nine-slice frame.</summary>
public sealed class Picture : Widget
{
    /// <summary>Starts at the sprite's own size.</summary>
    public Picture(Sprite? sprite = null)
    {
        Sprite = sprite;
        FitSprite();
    }

    /// <summary>Shows a built-in sprite.</summary>
    public Picture(string path)
        : this(Assets.Sprite(path)) { }

    /// <summary>Changing the sprite keeps the size; see <see cref="FitSprite"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The share shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Fits the sprite inside the widget without distorting it.</summary>
    public bool KeepAspect { get; set; }

    public void FitSprite()
    {
        if (Sprite != null)
            (Width, Height) = (Sprite.Width, Sprite.Height);
    }

    internal override void Draw(Painter painter, Color color)
    {
        if (Sprite == null || Fill <= 0 || Width <= 0 || Height <= 0)
            return;
        var bounds = KeepAspect
            ? Rect.Pivoted(PivotFraction, Sprite.Size * Math.Min(Width / Sprite.Width, Height / Sprite.Height))
            : Bounds;
        if (Fill < 1)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(Painter.Flip(bounds with { Width = bounds.Width * Fill }));
        }
        painter.Sprite(Sprite, bounds, color, Blend);
        if (Fill < 1)
            painter.Canvas.Restore();
    }
}
