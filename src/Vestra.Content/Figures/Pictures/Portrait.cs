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
    static readonly SKRect IconFrame = new(-IconRadius, -IconRadius, IconRadius, IconRadius);
    static readonly SKColor IconLight = new(0xf4, 0xea, 0xd0);

    public static PackedSheet Draw(string name, Rig rig, Look look, Skeleton.Framing framing) =>
        new(name, Cutout.Draw(Frame, canvas => PaintPortrait(canvas, rig, look, framing)), fullColour: true);

    public static PackedSheet Icon(string name, Rig rig, Look look) =>
        new(name, Cutout.Draw(IconFrame, canvas => PaintIcon(canvas, rig, look)));

    static void PaintPortrait(SKCanvas canvas, Rig rig, Look look, Skeleton.Framing framing)
    {
        canvas.Save();
        canvas.Translate(framing.At[0] * Density, -framing.At[1] * Density);
        Paint(canvas, rig, look, framing.Scale * Density, Line);
        canvas.Restore();
        Fade(canvas, new(0, Frame.Bottom), new(0, Frame.Bottom - BottomFade));
        Fade(canvas, new(0, Frame.Top), new(0, Frame.Top + SideFade));
        Fade(canvas, new(Frame.Left, 0), new(Frame.Left + SideFade, 0));
        Fade(canvas, new(Frame.Right, 0), new(Frame.Right - SideFade, 0));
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

    static void Fade(SKCanvas canvas, SKPoint edge, SKPoint inside)
    {
        using var ramp = SKShader.CreateLinearGradient(
            edge,
            inside,
            [SKColors.Black, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var eraser = new SKPaint { Shader = ramp, BlendMode = SKBlendMode.DstOut };
        var strip = new SKRect(edge.X, edge.Y, inside.X, inside.Y).Standardized;
        strip.Inflate(strip.Width == 0 ? Frame.Width : 0, strip.Height == 0 ? Frame.Height : 0);
        canvas.DrawRect(strip, eraser);
    }
}
