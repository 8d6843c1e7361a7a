namespace Vestra.Content.Figures;

/// <summary>An entry of a file in motions/: poses and clips, added to those of its base.</summary>
sealed class MotionSet
{
    public string? Base { get; init; }

    public Dictionary<string, Dictionary<string, float>> Poses { get; init; } = [];

    /// <summary>Each key is a time followed by words: poses, settings, an ease and marks.</summary>
    public Dictionary<string, List<string>> Clips { get; init; } = [];

    public MotionSet Over(MotionSet under) =>
        new() { Poses = Merge(under.Poses, Poses), Clips = Merge(under.Clips, Clips) };

    static Dictionary<string, T> Merge<T>(Dictionary<string, T> under, Dictionary<string, T> over) =>
        under.Where(entry => !over.ContainsKey(entry.Key)).Concat(over).ToDictionary();
}
