namespace Vestra.Game;

/// <summary>The pointer over the unit whose turn it is.</summary>
public sealed class ActiveCursor() : BobbingCursor(rise: 20, seconds: 0.3f, easing: null)
{
    public static ActiveCursor CreateObject(Node? parent, float x, float y) => Create<ActiveCursor>(parent, x, y);
}
