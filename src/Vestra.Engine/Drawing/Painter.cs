/*
 * Draws sprites, meshes, rectangles and text on a Skia canvas, which must be assigned before any
 * drawing. Place sets the canvas matrix from a world matrix and View, and what follows is drawn in
 * that space until the matrix changes. Sprites and meshes share one paint, which Prepare loads
 * with alpha, blend and tint; rectangles and text share the other. Both paints keep their settings
 * between calls, so each method sets what it depends on.
 */
using SkiaSharp;

namespace Vestra.Engine;

/// <summary>The drawing primitives. Rectangles arrive with y up; the canvas has y down.</summary>
sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly SKPaint textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>From the world to the canvas, for what is placed in world space.</summary>
    public Matrix3x2 View { get; set; }

    public void Place(Matrix3x2 world)
    {
        var m = world * View;
        // Negating M21 and M22 undoes the y flip of the drawn shapes: the local point (0, 1) is
        // drawn at (0, -1) and still lands at (M21 + M31, M22 + M32).
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>
    /// The top edge comes from the upper y: a rectangle from y 10 to 30 gets top -30 and bottom
    /// -10.
    /// </summary>
    public static SKRect Flip(Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    public void Fill(Rect rect, Color color)
    {
        // Outlined text leaves this shared paint stroking, which would hollow the rectangle.
        textPaint.IsStroke = false;
        textPaint.Color = color.ToSkia();
        Canvas.DrawRect(Flip(rect), textPaint);
    }

    public void Sprite(Sprite sprite, Rect bounds, Color color, Blend blend, Material? material = null)
    {
        var target = Flip(bounds);
        // The reject test uses the current matrix and clip, so Place must come first.
        if (Canvas.QuickReject(target) || sprite.Texture.Image is not { } image)
            return;
        using var tint = Prepare(color, blend);
        if (material != null)
            Shade(sprite, target, material);
        else if (sprite.Border == default || bounds.Size == sprite.Size)
            Canvas.DrawImage(image, sprite.Pixels, target, Smooth, paint);
        else
            NineSlice(sprite, image, target);
    }

    public void Mesh(Mesh mesh, Color color, Blend blend, Material? material)
    {
        // Without texture coordinates a shader has nothing to map, so the mesh is drawn in plain
        // colour.
        using var shader = mesh.Uvs.Length == 0 ? null : material?.Bind(0, null);
        using var tint = Prepare(color, blend);
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(mesh.Vertices, vertex => new SKPoint(vertex.X, -vertex.Y)),
            shader == null ? null : Array.ConvertAll(mesh.Uvs, uv => new SKPoint(uv.X, 1 - uv.Y)),
            mesh.Colors.Length == 0 ? null : Array.ConvertAll(mesh.Colors, each => each.ToSkia()),
            Array.ConvertAll(mesh.Triangles, index => (ushort)index)
        );
        paint.Shader = shader;
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        // The paint outlives the shader, and the next sprite would otherwise be drawn with it
        // still set.
        paint.Shader = null;
    }

    public void Text(SKTextBlob text, float x, float y, Color color, float outlineWidth = 0)
    {
        textPaint.IsStroke = outlineWidth > 0;
        // A stroke is centred on the glyph's edge, so an outline of 3 needs a stroke of 6 to reach
        // 3 outwards.
        textPaint.StrokeWidth = outlineWidth * 2;
        textPaint.Color = color.ToSkia();
        Canvas.DrawText(text, x, y, textPaint);
    }

    public void Dispose()
    {
        paint.Dispose();
        textPaint.Dispose();
    }

    /// <summary>
    /// Returns the tint filter for the caller to dispose after drawing, or null for white, which
    /// changes nothing.
    /// </summary>
    SKColorFilter? Prepare(Color color, Blend blend)
    {
        // Images ignore the paint's colour but not its alpha, so alpha goes here and the colour
        // goes through the filter, made opaque so that alpha is not applied twice.
        paint.Color = Color.White.WithAlpha(color.A).ToSkia();
        paint.BlendMode = blend switch
        {
            Blend.Add => SKBlendMode.Plus,
            Blend.Multiply => SKBlendMode.Multiply,
            Blend.Screen => SKBlendMode.Screen,
            _ => SKBlendMode.SrcOver,
        };
        var tint = color.WithAlpha(1).ToSkia();
        var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return filter;
    }

    void Shade(Sprite sprite, SKRect target, Material material)
    {
        using var shader = material.Bind(0, sprite);
        Canvas.Save();
        // The material's picture covers the unit square, so the canvas is stretched to fit the
        // target; Save and Restore keep the matrix that Place set.
        Canvas.Translate(target.Left, target.Top);
        Canvas.Scale(target.Width, target.Height);
        paint.Shader = shader;
        Canvas.DrawRect(0, 0, 1, 1, paint);
        paint.Shader = null;
        Canvas.Restore();
    }

    void NineSlice(Sprite sprite, SKImage image, SKRect target)
    {
        var source = sprite.Pixels;
        // The border holds left, top, right and bottom in the sprite's units; density turns them
        // into source pixels, so 8 at density 2 cuts 16.
        var cut = sprite.Border * sprite.Density;
        // The share of both borders that fits on each axis: a width of 12 for borders of 8 and 8
        // gives 0.75, so each edge is drawn 6 wide and the middle column vanishes. An axis without
        // borders divides by zero, which yields infinity and leaves the factor at 1.
        var room = new Vector2(
            target.Width / (sprite.Border.X + sprite.Border.Z),
            target.Height / (sprite.Border.Y + sprite.Border.W)
        );
        var edge = sprite.Border * new Vector4(Shrink(room.X), Shrink(room.Y), Shrink(room.X), Shrink(room.Y));
        ReadOnlySpan<float> fromX = [source.Left, source.Left + cut.X, source.Right - cut.Z, source.Right];
        ReadOnlySpan<float> fromY = [source.Top, source.Top + cut.Y, source.Bottom - cut.W, source.Bottom];
        ReadOnlySpan<float> toX = [target.Left, target.Left + edge.X, target.Right - edge.Z, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + edge.Y, target.Bottom - edge.W, target.Bottom];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
            var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
            // Skips the cells that a missing border or a shrunken middle leaves empty.
            if (to.Width > 0 && to.Height > 0)
                Canvas.DrawImage(image, from, to, Smooth, paint);
        }

        // Borders shrink when the target is too small to hold them.
        static float Shrink(float room) => room < 1 ? room : 1;
    }
}
