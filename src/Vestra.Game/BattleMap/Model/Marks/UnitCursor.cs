namespace Vestra.Game;

/// <summary>A calmer pointer, the same for every side.</summary>
public sealed class UnitCursor() : BobbingCursor(rise: 5, seconds: 0.4f, MyTween.EaseLiner)
{
    public static UnitCursor CreateObject(Node? parent, int attribute, float x, float y) =>
        Create<UnitCursor>(parent, x, y);
}
