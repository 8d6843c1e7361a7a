namespace Vestra.Engine;

/// <summary>An orthographic view, centred on its node, of some object layers.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>The running camera that draws first.</summary>
    public static Camera? Main => FirstDrawing(layer: null);

    public static IEnumerable<Camera> InDrawingOrder =>
        World.Current.Cameras.Where(camera => camera.IsRunning).OrderBy(camera => camera.Order);

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>Bit n set means that object layer n is drawn.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>When set, the camera leaves out what sorts behind this layer.</summary>
    public string? FirstSortingLayer { get; set; }

    /// <summary>When set, the camera leaves out what sorts in front of this layer.</summary>
    public string? LastSortingLayer { get; set; }

    /// <summary>World units from the middle of the viewport to its top.</summary>
    public float HalfHeight { get; set; } = 480;

    /// <summary>In fractions of the screen from its bottom left; a height of 0 draws nothing.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Fills the viewport before drawing; null leaves what earlier cameras drew.</summary>
    public Color? Background { get; set; }

    /// <summary>How far, from 0 to 1, this camera's picture is turned to sepia.</summary>
    public float Sepia { get; set; }

    internal Rect PixelViewport =>
        new(
            Viewport.X * Device.ScreenWidth,
            Viewport.Y * Device.ScreenHeight,
            Viewport.Width * Device.ScreenWidth,
            Viewport.Height * Device.ScreenHeight
        );

    internal bool IsOpen => Viewport.Width > 0 && Viewport.Height > 0 && HalfHeight > 0;

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Node.WorldMatrix.Translation)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelViewport.Center);

    float PixelsPerUnit => IsOpen ? PixelViewport.Height / 2 / HalfHeight : 1;

    /// <summary>The first running camera that draws a node.</summary>
    public static Camera? Showing(Node node) => FirstDrawing(node.EffectiveLayer);

    public static int MaskOf(params IEnumerable<int> layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        (screen - PixelViewport.Center) / PixelsPerUnit + Node.WorldMatrix.Translation;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public bool Sees(Node node) => Sees(node.EffectiveLayer);

    public bool Covers(Vector2 screen) => IsOpen && PixelViewport.Contains(screen);

    internal bool Sees(int layer) => (LayerMask >> layer & 1) != 0;

    /// <summary>
    /// The first camera of <see cref="InDrawingOrder"/> that draws the layer, or the first of all without one, found
    /// without sorting: readers of the screen ask for each node they look at.
    /// </summary>
    static Camera? FirstDrawing(int? layer)
    {
        Camera? first = null;
        foreach (var camera in World.Current.Cameras)
            if (
                camera.IsRunning
                && (layer is not { } drawn || camera.Sees(drawn))
                && (first == null || camera.Order < first.Order)
            )
                first = camera;
        return first;
    }
}
