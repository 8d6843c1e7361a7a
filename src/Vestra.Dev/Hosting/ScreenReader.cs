using System.Text;

namespace Vestra.Dev;

/// <summary>What a player could read and tap right now. Points are from the centre of the screen, y up.</summary>
public static class ScreenReader
{
    static readonly Vector2[] Probes =
    [
        new(0, 0),
        new(0, 0.3f),
        new(0, -0.3f),
        new(-0.35f, 0),
        new(0.35f, 0),
        new(-0.45f, 0.45f),
        new(0.45f, -0.45f),
    ];

    public static Vector2 Centre => new Vector2(Device.ScreenWidth, Device.ScreenHeight) / 2;

    public static List<(string Text, Vector2 Point)> Texts() =>
        [
            .. from label in Scenes.FindAll<Label>()
            where label.IsRunning && !string.IsNullOrWhiteSpace(label.Text) && label.FinalAlpha > 0.05f
            let point = Visible(label.Node, label.TextBounds.Center)
            where point != null
            select (label.PlainText, point.Value),
            .. from gui in Scenes.FindAll<ImmediateGui>()
            where gui.IsRunning && gui.FinalAlpha > 0.05f
            from shown in gui.Texts
            let point = Visible(gui.Node, shown.Point)
            where point != null
            select (shown.Text, point.Value),
        ];

    /// <summary>Every box that a press can reach, with a point at which it does.</summary>
    public static List<(Box Box, Vector2 Point)> Targets() => [.. Reachable(RunningBoxes())];

    public static Vector2? Locate(string name)
    {
        var boxes = RunningBoxes();
        return First(boxes.Where(box => box.Node.Path.EndsWith("/" + name)))
            ?? First(boxes.Where(box => !IsBlocker(box) && box.Node.Path.Contains($"/{name}/")))
            ?? Captions(name)
                .Where(point => BoxesAt(point).Any(box => !IsBlocker(box)))
                .Cast<Vector2?>()
                .FirstOrDefault()
            ?? First(boxes.Where(box => box.Node.Path.Contains($"/{name}/")));

        static Vector2? First(IEnumerable<Box> boxes) =>
            Reachable(boxes).Select(target => (Vector2?)target.Point).FirstOrDefault();
    }

    /// <summary>A point at which a press reaches a box of this node or of a node under it; null while none can be reached.</summary>
    public static Vector2? Reach(Node node) => FirstPoint(node.GetAll<Box>().Where(box => box.IsRunning));

    /// <summary>A point at which a press reaches this box; null while it is off, off the screen or covered.</summary>
    public static Vector2? Reach(Box box) => box.IsRunning ? FirstPoint([box]) : null;

    /// <summary>Whether every box that a press at that point reaches belongs to this node or to one under it.</summary>
    public static bool OnlyReaches(Vector2 point, Node node) =>
        BoxesAt(point).ToList() is { Count: > 0 } boxes && boxes.All(box => IsWithin(box.Node, node));

    /// <summary>The boxes that a press at that point reaches, one a line.</summary>
    public static string DescribePoint(Vector2 point) =>
        string.Concat(BoxesAt(point).Select(box => box.Node.Path + "\n")) is { Length: > 0 } boxes
            ? boxes
            : "nothing\n";

    public static Vector2? ToScreen(Node node, Vector2 local) =>
        Camera.Showing(node)?.WorldToScreen(node.ToWorld(local)) - Centre;

    public static string Describe()
    {
        var text = new StringBuilder($"scene {Scenes.Current}\n");
        foreach (var (shown, point) in Texts())
            text.Append($"text {point.X:0} {point.Y:0} {shown.Replace("\n", "\\n")}\n");
        foreach (var (box, point) in Targets())
            text.Append($"tap {point.X:0} {point.Y:0} {string.Join('/', box.Node.Path.Split('/').TakeLast(3))}\n");
        return text.ToString();
    }

    static Vector2? FirstPoint(IEnumerable<Box> boxes) =>
        Reachable(boxes).Select(target => (Vector2?)target.Point).FirstOrDefault();

    static bool IsWithin(Node? node, Node root)
    {
        for (; node != null; node = node.Parent)
            if (node == root)
                return true;
        return false;
    }

    static List<Box> RunningBoxes() => Scenes.FindAll<Box>().FindAll(box => box.IsRunning);

    // An immediate-mode GUI's one box covers all of its controls, however much of the screen they fill.
    static bool IsBlocker(Box box) =>
        box.Bounds is { Width: >= 600, Height: >= 900 } && box.Node.Get<ImmediateGui>() == null;

    static IEnumerable<Vector2> Captions(string caption)
    {
        var texts = Texts().Where(shown => shown.Text == caption).Select(shown => (Vector2?)shown.Point);
        var sprites = Scenes
            .FindAll<Drawable>()
            .Where(each =>
                each.IsRunning && ((each as SpriteView)?.Sprite ?? (each as Picture)?.Sprite)?.Name == caption
            )
            .Select(each => Visible(each.Node, default));
        return texts.Concat(sprites).Reverse().OfType<Vector2>();
    }

    static IEnumerable<(Box Box, Vector2 Point)> Reachable(IEnumerable<Box> boxes) =>
        from box in boxes
        from point in Probes
            .Select(probe => Visible(box.Node, box.Bounds.Center + probe * box.Bounds.Size))
            .OfType<Vector2>()
            .Where(point => BoxesAt(point).Contains(box))
            .Take(1)
        select (box, point);

    /// <summary>
    /// The top box of the widget path, and of the 2D path as each camera sees it. A camera that a
    /// <see cref="CameraMap"/> keeps behind its own sees the press only where neither path in front took it.
    /// </summary>
    static IEnumerable<Box> BoxesAt(Vector2 point)
    {
        var screen = point + Centre;
        var widget = WidgetBox.At(screen);
        if (widget != null)
            yield return widget;
        var (fronts, behind) = PerRun.Get<MapCameras>().OfThisFrame();
        foreach (var camera in Camera.InDrawingOrder.Where(camera => !behind.Contains(camera)))
        {
            var box = TouchBox.At(camera.ScreenToWorld(screen), camera.LayerMask);
            if (box == null && widget == null && fronts.TryGetValue(camera, out var front))
                box = front
                    .behind.Where(back => back.IsRunning && back.Covers(screen))
                    .Select(back => TouchBox.At(back.ScreenToWorld(screen), back.LayerMask))
                    .FirstOrDefault(hit => hit != null);
            if (box != null)
                yield return box;
        }
    }

    /// <summary>
    /// The map cameras, found once a frame: a search of the whole scene for each point would make a policy that
    /// probes many cells slower than the game.
    /// </summary>
    sealed class MapCameras
    {
        int frame = -1;
        Dictionary<Camera, CameraMap> fronts = [];
        HashSet<Camera> behind = [];

        public (Dictionary<Camera, CameraMap> Fronts, HashSet<Camera> Behind) OfThisFrame()
        {
            if (frame != Clock.Frame)
            {
                fronts = Scenes
                    .FindAll<CameraMap>()
                    .Where(front => front.IsRunning)
                    .ToDictionary(front => front.camera);
                behind = fronts.Values.SelectMany(front => front.behind).ToHashSet();
                frame = Clock.Frame;
            }
            return (fronts, behind);
        }
    }

    static Vector2? Visible(Node node, Vector2 local) =>
        Math.Abs(node.WorldMatrix.GetDeterminant()) > 0.01f
        && ToScreen(node, local) is { } point
        && Camera.Showing(node)!.Covers(point + Centre)
            ? point
            : null;
}
