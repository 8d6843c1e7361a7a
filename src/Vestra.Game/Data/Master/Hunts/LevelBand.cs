namespace Vestra.Game;

/// <summary>The levels at which a hunt can bring something.</summary>
static class LevelBand
{
    const int NoBound = -1;

    /// <summary>Both ends are included, and either may be -1 for no bound.</summary>
    public static bool Holds(int level, int min, int max) =>
        (min == NoBound || level >= min) && (max == NoBound || level <= max);
}
