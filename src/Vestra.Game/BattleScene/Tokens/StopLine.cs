namespace Vestra.Game;

/// <summary>The modes of the line at which a moving fighter or effect stops, so that a film can wait for it.</summary>
public static class StopLine
{
    public const int None = 0;
    public const int Below = 1;
    public const int Above = 2;

    public static bool IsCrossed(int mode, float x, float line) =>
        (mode == Below && x < line) || (mode == Above && x > line);
}
