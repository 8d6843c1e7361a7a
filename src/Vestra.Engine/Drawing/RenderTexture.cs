using SkiaSharp;

namespace Vestra.Engine;

/// <summary>A texture that shader passes draw into. They run on the CPU, so keep the result and do not redraw each frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture("", null)
{
    public override int Width { get; } = Math.Max(width, 1);

    public override int Height { get; } = Math.Max(height, 1);

    public bool IsCreated => Pixels != null;

    /// <summary>Replaces the contents with a texture run through one pass of a material.</summary>
    public void Render(Texture source, Material material, int pass = 0) => Render(Sprite.Of(source), material, pass);

    public void Render(Sprite source, Material material, int pass = 0)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var shader = material.Bind(pass, source);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.Scale(Width, Height);
        if (shader != null)
            surface.Canvas.DrawPaint(paint);
        Release();
        Pixels = surface.Snapshot();
    }
}
