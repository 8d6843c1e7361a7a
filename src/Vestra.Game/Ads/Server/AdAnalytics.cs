namespace Tovanel.Ad;

/// <summary>The analytics service. This platform has none of its own, so the events go to the log.</summary>
public static class AdAnalytics
{
    public static void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Log.Info($"Analytics event {name} {{{string.Join(", ", parameters.Select(p => $"{p.Key}: {p.Value}"))}}}");
}
