namespace Vestra.Dev;

// Points are in layout units from the centre of the screen, y up.
public sealed partial class GameHost
{
    public void Press(Vector2 point) => Send(Runtime.Input.Press, point);

    public void Move(Vector2 point) => Send(Runtime.Input.Move, point);

    public void Release(Vector2 point) => Send(Runtime.Input.Release, point);

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Taps the middle of a node, whatever lies there.</summary>
    public void Tap(Node node) => Tap(PointOf(node));

    /// <summary>
    /// Waits until something of that name can be reached, then taps it. The name is that of a box's node or of one of its
    /// ancestors, the end of its path, or the text or sprite name shown on it.
    /// </summary>
    public void Tap(string name, float timeout = DefaultTimeout) => Tap(Locate(name, timeout));

    /// <summary>Waits until the target can be reached and has stopped moving, and says where it is.</summary>
    public Vector2 Locate(string name, float timeout = DefaultTimeout) =>
        Settled(() => ScreenReader.Locate(name), $"something to tap called \"{name}\"", timeout);

    /// <summary>
    /// Waits until a press can reach the battle map's cell in column x and row y, wherever the view stands, and the map
    /// has stopped scrolling, and says where it is.
    /// </summary>
    public Vector2 LocateCell(int x, int y, float timeout = DefaultTimeout) =>
        Settled(
            () =>
                GlobalData.Get().gameManager.IfAlive() is { } game
                && x >= 0
                && x < GlobalData.Get().mapChipNumber_w
                && y >= 0
                && y < GlobalData.Get().mapChipNumber_h
                    ? ScreenReader.Reach(game.getMapChip(x, y).boxCollider)
                    : null,
            $"the cell ({x}, {y}) of a battle map to come within reach",
            timeout
        );

    Vector2 Settled(Func<Vector2?> locate, string what, float timeout)
    {
        Vector2? before = null;
        WaitUntil(IsSettled, what, timeout);
        return before!.Value;

        bool IsSettled()
        {
            var now = locate();
            var settled = now != null && before != null && Vector2.Distance(now.Value, before.Value) < 2;
            before = now;
            return settled;
        }
    }

    public bool CanTap(string name) => Read(() => ScreenReader.Locate(name)) != null;

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            Move(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    public void Edit(EditKey key)
    {
        Runtime.Input.Edit(key);
        Step();
    }

    public void Back()
    {
        Runtime.Input.Back();
        Step();
    }

    /// <summary>Where a node's box, or else the node itself, is on the screen.</summary>
    public Vector2 PointOf(Node node) =>
        Read(() => ScreenReader.ToScreen(node, node.Get<Box>()?.Bounds.Center ?? default))
        ?? throw new HostFailure($"No camera shows {node.Path}.");

    public List<string> Texts => Read(() => ScreenReader.Texts().ConvertAll(shown => shown.Text));

    public bool Shows(string text) =>
        Texts.Exists(shown => shown.Contains(text) || shown.Replace("\n", "").Contains(text));

    /// <summary>The scene, the visible texts and what can be tapped.</summary>
    public string Dump() => Read(ScreenReader.Describe);

    /// <summary>Reads the game between two frames.</summary>
    public T Read<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }

    void Send(Action<Vector2> send, Vector2 point)
    {
        send(point + Read(() => ScreenReader.Centre));
        Step();
    }
}
