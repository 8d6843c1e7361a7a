using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>The half-length story portrait and the round turn icon of a figure.</summary>
static class Portrait
{
    const float Density = PackedSheet.Density;
    const float Line = 2.5f;
    const float IconLine = 1.3f;
    const float IconRadius = 48 * Density;
    const float IconFaceDrop = 8 * Density;

    /// <summary>The widths over which the picture fades out, so that it can stand anywhere without a cut edge.</summary>
    const float BottomFade = 70 * Density;
    const float SideFade = 24 * Density;

    static readonly SKRect Frame = new(-240 * Density, -320 * Density, 240 * Density, 320 * Density);

    /// <summary>How far above the frame a hat, ears or horns may rise, and how far below the raised top they end.</summary>
    const float Headroom = 640 * Density;
    const float RaisedRoom = 6 * Density;

    /// <summary>
    /// The part of the frame, in layout units with y down, that every window shows: inside the fades, clear of the
    /// panel that stands below a face-off's portraits, and short of the screen's edge behind the figure, which the
    /// attack forecast puts 37 units inside the frame.
    /// </summary>
    static readonly SKRect Shown = new(-216, -296, 196, 90);

    /// <summary>Layout units to a pixel, and the pixels across, of the picture on which a whole figure is measured.</summary>
    const float MeasureScale = 0.5f;
    const int MeasureSide = 2048;

    /// <summary>The coverage above which a measured pixel counts as drawn, leaving out the faintest edge of a line.</summary>
    const byte DrawnAlpha = 8;

    static readonly SKRect IconFrame = new(-IconRadius, -IconRadius, IconRadius, IconRadius);
    static readonly SKColor IconLight = new(0xf4, 0xea, 0xd0);

    /// <param name="fault">Makes the error, at the framing's entry, for a whole figure that cannot be framed.</param>
    public static PackedSheet Draw(string name, Rig rig, Look look, Skeleton.Framing framing, Fault fault)
    {
        var placed = framing.Whole ? WholeFigure(rig, look, fault) : framing;
        var (frame, fadesTop) = Raised(rig, look, placed, fault);
        return new(
            name,
            Cutout.Draw(frame, canvas => PaintPortrait(canvas, frame, fadesTop, rig, look, placed)),
            fullColour: true
        );
    }

    /// <summary>
    /// The frame, its top raised as far as a tall hat, ears or horns reach above it, and whether its top fades: a head
    /// that reaches into the fade stands whole and unfaded, so that the windows can frame it by what it draws. The
    /// pivot stays at the middle of the usual frame, so that the figure stands where every other portrait stands.
    /// </summary>
    static (SKRect Frame, bool FadesTop) Raised(Rig rig, Look look, Skeleton.Framing framing, Fault fault)
    {
        // The figure is drawn as the picture draws it, so that the thin tip of a hat or a horn counts.
        var strip = new SKRect(Frame.Left, Frame.Top - Headroom, Frame.Right, Frame.Top + SideFade);
        var box = SKRectI.Ceiling(strip, outwards: true);
        var info = new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.Translate(-box.Left, -box.Top);
        PaintFigure(surface.Canvas, rig, look, framing);
        using var pixels = surface.PeekPixels();
        var alpha = pixels.GetPixelSpan();
        var row = 0;
        while (row < box.Height && !alpha.Slice(row * pixels.RowBytes, box.Width).ContainsAnyExcept((byte)0))
            row++;
        if (row == box.Height)
            return (Frame, true);
        if (row == 0)
            throw fault("The figure rises too far above its portrait", "lower its face by bust: { scale, at }");
        var top = MathF.Floor(Math.Min(Frame.Top, box.Top + row - RaisedRoom));
        return (Frame with { Top = top }, false);
    }

    /// <summary>The framing that sets the whole figure, as large as it fits, in the middle of what is shown.</summary>
    static Skeleton.Framing WholeFigure(Rig rig, Look look, Fault fault)
    {
        var drawn = Extent(rig, look, fault);
        var scale = Math.Min(Shown.Width / drawn.Width, Shown.Height / drawn.Height);
        var face = new SKPoint(Shown.MidX - drawn.MidX * scale, Shown.MidY - drawn.MidY * scale);
        return new() { Scale = scale, At = [face.X, -face.Y] };
    }

    /// <summary>What the figure covers at a scale of one, in layout units with y down about the middle of its face.</summary>
    static SKRect Extent(Rig rig, Look look, Fault fault)
    {
        var info = new SKImageInfo(MeasureSide, MeasureSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.Translate(MeasureSide / 2f, MeasureSide / 2f);
        Paint(surface.Canvas, rig, look, MeasureScale, Line * MeasureScale / Density);
        using var pixels = surface.PeekPixels();
        var alpha = pixels.GetPixelSpan();
        var (left, top, right, bottom) = (MeasureSide, MeasureSide, -1, -1);
        for (var y = 0; y < MeasureSide; y++)
        for (var x = 0; x < MeasureSide; x++)
            if (alpha[y * pixels.RowBytes + x] > DrawnAlpha)
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );
        if (right < 0)
            throw fault("The figure draws nothing to frame whole", "give it parts that draw, or bust: { scale, at }");
        if (left == 0 || top == 0 || right == MeasureSide - 1 || bottom == MeasureSide - 1)
            throw fault("The figure is too large to be framed whole", "frame it by bust: { scale, at }");
        float Units(int pixel) => (pixel - MeasureSide / 2f) / MeasureScale;
        return new(Units(left), Units(top), Units(right + 1), Units(bottom + 1));
    }

    public static PackedSheet Icon(string name, Rig rig, Look look) =>
        new(name, Cutout.Draw(IconFrame, canvas => PaintIcon(canvas, rig, look)));

    static void PaintPortrait(
        SKCanvas canvas,
        SKRect frame,
        bool fadesTop,
        Rig rig,
        Look look,
        Skeleton.Framing framing
    )
    {
        PaintFigure(canvas, rig, look, framing);
        Fade(canvas, frame, new(0, frame.Bottom), new(0, frame.Bottom - BottomFade));
        if (fadesTop)
            Fade(canvas, frame, new(0, frame.Top), new(0, frame.Top + SideFade));
        Fade(canvas, frame, new(frame.Left, 0), new(frame.Left + SideFade, 0));
        Fade(canvas, frame, new(frame.Right, 0), new(frame.Right - SideFade, 0));
    }

    static void PaintFigure(SKCanvas canvas, Rig rig, Look look, Skeleton.Framing framing)
    {
        canvas.Save();
        canvas.Translate(framing.At[0] * Density, -framing.At[1] * Density);
        Paint(canvas, rig, look, framing.Scale * Density, Line);
        canvas.Restore();
    }

    static void PaintIcon(SKCanvas canvas, Rig rig, Look look)
    {
        using var disc = new SKRoundRect(SKRect.Inflate(IconFrame, -1, -1), IconRadius);
        canvas.ClipRoundRect(disc, antialias: true);
        canvas.DrawColor(Brush.Mix(look.Colours["accent"], IconLight, 0.7f), SKBlendMode.SrcOver);
        canvas.Translate(0, IconFaceDrop);
        Paint(canvas, rig, look, rig.Skeleton.Icon / rig.Skeleton.Head.Portrait * Density, IconLine);
    }

    /// <summary>Paints the figure with the middle of its face at the canvas's origin.</summary>
    static void Paint(SKCanvas canvas, Rig rig, Look look, float scale, float line)
    {
        var (skeleton, key) = (rig.Skeleton, rig.Clips["portrait"][0]);
        var headSize = skeleton.Head.Portrait;
        var head = rig.Bones.Contains(Skeleton.HeadBone) ? Skeleton.HeadBone : Skeleton.Root;
        var face = rig.Place(head, key, headSize).MapPoint(skeleton.Face[0], skeleton.Face[1]);
        canvas.Scale(scale);
        canvas.Translate(-face.X, -face.Y);
        using var brush = new Brush(canvas, look);
        foreach (var bone in rig.Bones)
        {
            canvas.Save();
            canvas.Concat(rig.Place(bone, key, headSize));
            canvas.Scale(skeleton.Mirrored.Contains(bone) ? -1 : 1, 1);
            var size = scale * (skeleton.IsOnHead(bone) ? headSize : 1);
            brush.Paint(look.ShapesOf(Rig.SpriteOf(bone, Skeleton.FaceBone)), line / size, Look.IsFar(bone));
            canvas.Restore();
        }
    }

    static void Fade(SKCanvas canvas, SKRect frame, SKPoint edge, SKPoint inside)
    {
        using var ramp = SKShader.CreateLinearGradient(
            edge,
            inside,
            [SKColors.Black, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var eraser = new SKPaint { Shader = ramp, BlendMode = SKBlendMode.DstOut };
        var strip = new SKRect(edge.X, edge.Y, inside.X, inside.Y).Standardized;
        strip.Inflate(strip.Width == 0 ? frame.Width : 0, strip.Height == 0 ? frame.Height : 0);
        canvas.DrawRect(strip, eraser);
    }
}
