/*
 * Moves a cursor up and down between its rest position and `rise` above it. `Create` builds the
 * shared template, attaches the subclass and calls `Init`, which must record the rest position
 * before `setActive` is used.
 */
namespace Vestra.Game;

/// <summary>A pointer that bobs over a unit while it is shown.</summary>
public abstract partial class BobbingCursor(float rise, float seconds, MyTween.Easing? easing) : Component
{
    const string TemplatePath = "Prefabs/MapUI/ActiveCursor";

    public MyTween? myTween;

    /// <summary>The rest position.</summary>
    public Vector3 baseV;

    public void Init() => baseV = Node.Position;

    public void setActive(bool active)
    {
        Node.Active = active;
        // Returns to the rest height first, so that a cursor stopped in mid-bob does not start its
        // next bob from there.
        Node.Y = baseV.Y;
        myTween?.Stop();
        myTween = active
            ? MyTween.Add(Node, seconds, 0, MyTween.Loop.PING_PONG_LOOP).Move(new(baseV.X, baseV.Y + rise, 0), easing)
            : null;
    }

    protected static T Create<T>(Node? parent, float x, float y)
        where T : BobbingCursor, new()
    {
        var cursor = Templates.Create(TemplatePath, parent, new(x, y, -1)).Add<T>();
        cursor.Init();
        return cursor;
    }
}
