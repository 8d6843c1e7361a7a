namespace Vestra.Content.Figures;

/// <summary>One key of a clip: a whole pose at a time, and what happens there.</summary>
sealed class MotionKey
{
    /// <summary>Every key starts from these two poses, so a clip can be shared by figures that carry different things.</summary>
    static readonly string[] StartingPoses = ["rest", "hold"];

    static readonly string[] Eases = ["linear", "in", "out"];

    public MotionKey(string text, MotionSet motions, Fault fault)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Time =
            words is [var first, ..] && float.TryParse(first, out var time)
                ? time
                : throw fault($"The key \"{text}\" has no time", "start it with seconds");
        foreach (var word in StartingPoses.Where(motions.Poses.ContainsKey).Concat(words.Skip(1)))
            if (word == "end")
                IsEnd = true;
            else if (word == "loop")
                Loops = true;
            else if (Eases.Contains(word))
                Ease = word;
            else if (motions.Poses.TryGetValue(word, out var pose))
                foreach (var (name, value) in pose)
                    Values[name] = value;
            else if (word.Split('=') is [var name, var number] && float.TryParse(number, out var value))
                Values[name] = value;
            else
                throw fault($"\"{word}\" in the key \"{text}\" is no pose", "add it to the poses");
    }

    public float Time { get; }

    public string Ease { get; } = "smooth";

    public bool IsEnd { get; }

    public bool Loops { get; }

    /// <summary>Angles and slides by bone, and the settings "x", "lift", "spin", "facing" and "sound".</summary>
    public SortedDictionary<string, float> Values { get; } = new(StringComparer.Ordinal);

    public int? Sound => Values.TryGetValue("sound", out var id) ? (int)id : null;

    public float this[string name, float absent = 0] => Values.GetValueOrDefault(name, absent);

    /// <summary>How far a joint moves along its parent's x ("armX"), as a shoulder does when the body twists.</summary>
    public float Slide(string bone) => this[bone + "X"];

    public override string ToString() => string.Join(' ', Values);
}
