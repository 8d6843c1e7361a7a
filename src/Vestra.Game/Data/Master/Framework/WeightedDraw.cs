namespace Vestra.Game;

/// <summary>The draw behind hunts, gachas and crafting results: each candidate's chance is its share of the weights.</summary>
public static class WeightedDraw
{
    /// <summary>One of the candidates, or null when none carries weight.</summary>
    /// <param name="debugLabel">When given, debug builds log the drawn value and the total under this name.</param>
    public static T? Draw<T>(this IReadOnlyList<T> candidates, Func<T, int> weightOf, string? debugLabel = null)
        where T : class
    {
        var total = candidates.Sum(weightOf);
        var drawn = Rng.Range(0, total);
        if (debugLabel != null && Device.IsDebugBuild)
            Log.Info($"{debugLabel}:{drawn}/{total}");

        foreach (var candidate in candidates)
        {
            drawn -= weightOf(candidate);
            if (drawn < 0)
                return candidate;
        }
        return null;
    }
}
