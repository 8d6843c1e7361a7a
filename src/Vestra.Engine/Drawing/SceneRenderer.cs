/*
 * Walks the scene's nodes into one flat list of visible drawables, sorts it once and replays it
 * for each open camera. Collect hands placement, z, layer, alpha and panel down from parent to
 * child and gives each drawable a sort key; each camera then picks from the list by layer and
 * sorting layer. The list and the painter are shared by these steps, so an instance draws one
 * frame at a time, and the painter needs its Canvas, then its View, before anything is placed.
 */
using SkiaSharp;

namespace Vestra.Engine;

/// <summary>Draws the current run's cameras onto a canvas, on the GPU or the CPU alike.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>
    /// Drawables at or below this alpha are not listed, but their children are still visited, since
    /// a renderer there takes no alpha from above.
    /// </summary>
    const float Invisible = 0.002f;

    readonly List<Item> items = [];
    readonly Painter painter = new();

    /// <summary>A pixel on the graphics device, into which pictures decoded ahead are drawn so that they are uploaded.</summary>
    SKSurface? uploads;

    /// <summary>The screen as a PNG file, drawn on the CPU.</summary>
    public static byte[] CapturePng(float scale = 1)
    {
        using var picture = Capture(scale);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// The caller owns the bitmap. Its canvas has no graphics context, so Draw uploads nothing.
    /// </summary>
    public static SKBitmap Capture(float scale = 1)
    {
        // Rounded, since a scale such as 1 / 0.615 lands just short of the whole number that it stands for.
        var bitmap = new SKBitmap(
            (int)MathF.Round(Device.ScreenWidth * scale),
            (int)MathF.Round(Device.ScreenHeight * scale)
        );
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new SceneRenderer();
        renderer.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>Draws the virtual screen into an area of the canvas, and black around it.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        if (canvas.Context is { } device)
            Upload(device);
        canvas.Clear(SKColors.Black);
        painter.Canvas = canvas;
        var layers = LayoutRegistry.Current;
        foreach (var root in Scenes.Roots)
            Collect(root, new(Matrix3x2.Identity, 0, 0, 1, null), layers);
        // One order serves every camera. List.Sort is not stable, so the key ends in the index of
        // collection, which keeps ties in tree order, parent before child.
        items.Sort((a, b) => a.Key.CompareTo(b.Key));

        // Turns y up into y down: for a screen 1080 high in an area from 0 to 540, y = 0 lands at
        // 540 and y = 1080 at 540 - 1080 * 0.5 = 0.
        var toCanvas = new Matrix3x2(
            area.Width / Device.ScreenWidth,
            0,
            0,
            -area.Height / Device.ScreenHeight,
            area.Left,
            area.Bottom
        );
        foreach (var camera in Camera.InDrawingOrder.Where(camera => camera.IsOpen))
            Draw(camera, toCanvas);
        items.Clear();
    }

    public void Dispose()
    {
        uploads?.Dispose();
        painter.Dispose();
    }

    /// <summary>
    /// Uploads the pictures decoded ahead for the next scene as soon as they are decoded, while this one still stands,
    /// so that the first frame to draw a large picture does not wait for it to reach the graphics device. The device
    /// keeps what it has uploaded for as long as the picture lives.
    /// </summary>
    void Upload(GRRecordingContext device)
    {
        var pictures = PerRun.Get<DecodedTextures>().TakeForUpload();
        if (pictures.Count == 0)
            return;
        // Create gives null when it fails; the draws are then skipped, and the next batch tries
        // again.
        uploads ??= SKSurface.Create(device, false, new SKImageInfo(1, 1));
        foreach (var picture in pictures)
            uploads?.Canvas.DrawImage(
                picture,
                SKRect.Create(picture.Width, picture.Height),
                SKRect.Create(1, 1),
                Painter.Smooth
            );
    }

    void Collect(Node node, Inherited above, LayoutRegistry layers)
    {
        // Ends the whole branch, as a zero scale on either axis flattens all that is below it.
        if (!node.ActiveInHierarchy || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var here = above with
        {
            Matrix = node.LocalMatrix * above.Matrix,
            Z = above.Z + node.Z,
            Layer = node.Layer == Node.InheritLayer ? above.Layer : node.Layer,
        };
        if (node.Get<Panel>() is { IsRunning: true } panel)
            here = here with { Panel = panel, Alpha = here.Alpha * panel.Alpha };

        // Widgets multiply their alpha into their children; renderers neither pass alpha on nor
        // take it. Under a panel of 0.5, a widget of 0.5 draws at 0.25 and its child widget of 0.8
        // at 0.2, but a renderer of 0.8 stays at 0.8.
        var alphaBelow = here.Alpha;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Drawable { IsRunning: true } drawable)
                continue;
            var alpha = drawable is Widget ? here.Alpha * drawable.Alpha : drawable.Alpha;
            if (drawable is Widget)
                alphaBelow = alpha;
            if (alpha > Invisible)
                items.Add(new(drawable, here with { Alpha = alpha }, KeyOf(drawable, here, layers)));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], here with { Alpha = alphaBelow }, layers);
    }

    (int, int, long, float, int) KeyOf(Drawable drawable, Inherited here, LayoutRegistry layers) =>
        drawable is Renderer renderer
            ? (
                layers.SortingIndex(renderer.SortingLayer),
                renderer.SortingOrder,
                renderer.Material?.RenderQueue ?? 0,
                -here.Z,
                items.Count
            )
            : (
                layers.SortingIndex(here.Panel?.SortingLayer ?? SortingLayersAttribute.Widgets),
                here.Panel?.Depth ?? 0,
                here.Panel?.Serial ?? 0,
                ((Widget)drawable).Depth,
                items.Count
            );

    void Draw(Camera camera, Matrix3x2 toCanvas)
    {
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        painter.View = toCanvas;
        painter.Place(Matrix3x2.Identity);
        canvas.ClipRect(Painter.Flip(camera.PixelViewport));
        // Begun before the background so that it is tinted too; the filter takes effect when
        // RestoreToCount closes the layer.
        if (camera.Sepia > 0)
            BeginSepia(canvas, camera.Sepia);
        if (camera.Background is { } background)
            canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);

        // The viewport and background were in screen coordinates; items go through the camera as
        // well. A sorting layer left null leaves that end of the range open.
        painter.View = camera.View * toCanvas;
        var first = camera.FirstSortingLayer is { } back ? LayoutRegistry.Current.SortingIndex(back) : 0;
        var last = camera.LastSortingLayer is { } front ? LayoutRegistry.Current.SortingIndex(front) : int.MaxValue;
        foreach (var item in items)
            if (camera.Sees(item.State.Layer) && item.Key.Layer >= first && item.Key.Layer <= last)
                Draw(item);
        canvas.RestoreToCount(saved);
    }

    void Draw(Item item)
    {
        var clipper = item.Drawable is Widget ? item.State.Panel?.NearestClipping : null;
        if (clipper != null)
            painter.Canvas.Save();
        // Each ClipRect narrows the last, so a widget shows only where the clips of its panel and
        // the outer ones overlap. Each clip uses its own panel's matrix, so the item's must be set
        // after the loop.
        for (var panel = clipper; panel != null; panel = panel.Outer?.NearestClipping)
        {
            painter.Place(panel.Node.WorldMatrix);
            painter.Canvas.ClipRect(Painter.Flip(panel.Clip!.Value));
        }
        painter.Place(item.State.Matrix);
        item.Drawable.Draw(painter, item.Drawable.Color.WithAlpha(item.State.Alpha));
        if (clipper != null)
            painter.Canvas.Restore();
    }

    /// <summary>
    /// Mixes two matrices of 4 rows by 5 whose alpha rows are the same, so alpha is unchanged. At
    /// strength 0.5 the first entry is 1 + (0.39 - 1) * 0.5 = 0.695. The caller must restore the
    /// layer.
    /// </summary>
    static void BeginSepia(SKCanvas canvas, float strength)
    {
        float[] plain = [1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0];
        float[] sepia =
        [
            0.39f,
            0.77f,
            0.19f,
            0,
            0,
            0.35f,
            0.69f,
            0.17f,
            0,
            0,
            0.27f,
            0.53f,
            0.13f,
            0,
            0,
            0,
            0,
            0,
            1,
            0,
        ];
        using var filter = SKColorFilter.CreateColorMatrix(
            plain.Zip(sepia, (a, b) => float.Lerp(a, b, Math.Min(strength, 1))).ToArray()
        );
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
    }

    readonly record struct Inherited(Matrix3x2 Matrix, float Z, int Layer, float Alpha, Panel? Panel);

    /// <summary>
    /// Key fields compare from left to right. Group is a renderer's render queue or the serial of a
    /// widget's panel, which keeps panels of equal depth from interleaving. A renderer's Depth is
    /// its negated z, so greater z is drawn first and lies behind.
    /// </summary>
    readonly record struct Item(
        Drawable Drawable,
        Inherited State,
        (int Layer, int Order, long Group, float Depth, int Index) Key
    );
}
