namespace Vestra.Dev;

/// <summary>One thing that the autoplayer does with the pointer, as a player would, and why.</summary>
/// <param name="Point">Where the finger goes down, in layout units from the centre of the screen, y up.</param>
/// <param name="DragTo">Where a drag ends; null for a tap.</param>
/// <param name="Reads">It turns a page of text, which a long text asks for many times over.</param>
public sealed record AutoplayMove(string Reason, Vector2 Point, Vector2? DragTo = null, bool Reads = false)
{
    /// <summary>Frames the finger rests at the end of a drag, so that the map does not coast on.</summary>
    const int RestFrames = 8;

    public static AutoplayMove Tap(string reason, Vector2 point) => new(reason, point);

    public static AutoplayMove Read(string reason, Vector2 point) => new(reason, point, Reads: true);

    public static AutoplayMove Drag(string reason, Vector2 from, Vector2 to) => new(reason, from, to);

    public void Perform(GameHost host)
    {
        if (DragTo is not { } to)
        {
            host.Tap(Point);
            return;
        }
        host.Press(Point);
        for (var i = 1; i <= 10; i++)
            host.Move(Vector2.Lerp(Point, to, i / 10f));
        for (var i = 0; i < RestFrames; i++)
            host.Move(to);
        host.Release(to);
    }

    public override string ToString() =>
        DragTo is { } to
            ? $"drag {Point.X:0} {Point.Y:0} {to.X:0} {to.Y:0}: {Reason}"
            : $"tap {Point.X:0} {Point.Y:0}: {Reason}";
}
