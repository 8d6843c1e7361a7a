namespace Vestra.Content.Audio;

/// <summary>A chord symbol such as "F#m7" or "G/B", from which the accompaniment takes its notes.</summary>
sealed record Chord(int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord Parse(string text)
    {
        var parts = text.Split('/');
        var length = Pitch.ReadName(parts[0], out var root);
        if (
            length == 0
            || !Qualities.TryGetValue(parts[0][length..], out var intervals)
            || Pitch.ReadName(parts[^1], out var bass) == 0
        )
            throw new SoundMistake(
                $"'{text}' is not a chord",
                $"write a letter and one of{string.Join(' ', Qualities.Keys)}"
            );
        return new(root, bass, intervals);
    }

    /// <summary>Every note of the chord within the octave that starts at <paramref name="floor"/>.</summary>
    public IEnumerable<int> Voicing(int floor) => Intervals.Select(interval => Pitch.Above(floor, Root + interval));

    /// <summary>A chord tone by its degree, counted from the first root at or above the floor; 0 is the bass.</summary>
    public int Degree(int degree, int floor)
    {
        if (degree == 0)
            return Pitch.Above(floor, Bass);
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (step % 2 != 0)
            throw new SoundMistake($"{degree} is not a chord tone", "use 0, 1, 3, 5, 7, 8, 10, 12 or 15");
        var interval = step / 2 < Intervals.Length ? Intervals[step / 2] : Pitch.Octave;
        return Pitch.Above(floor, Root) + octaves * Pitch.Octave + interval;
    }

    /// <summary>The nearest chord tone at least a third below a melody note, avoiding the tritone.</summary>
    public int Under(int key) => Voicing(key - 2 - Pitch.Octave).Where(tone => key - tone != 6).Max();
}
