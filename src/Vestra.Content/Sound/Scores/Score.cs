namespace Vestra.Content.Audio;

/// <summary>A piece of music, gathered section by section into a list of timed notes.</summary>
sealed class Score(double tempo, double beats)
{
    /// <summary>One note, with its start and length in seconds.</summary>
    public readonly record struct Note(Patch Patch, int Key, double Start, double Length, double Gain);

    /// <summary>Slack in bars, for comparing times that came from dividing a bar in thirds.</summary>
    const double Slack = 1e-6;

    /// <summary>A note lets go slightly before the next, or repeated notes would run together.</summary>
    const double Held = .94;

    const double SoftStroke = .5;
    const double OffBeat = .86;

    readonly double barSeconds = 60 / tempo * beats;
    List<(Bars.Step Step, Chord Chord)> chords = [];
    Bars? lastPart;
    int sectionStart;
    int sectionBars;

    public List<Note> Notes { get; } = [];

    public double Seconds => (sectionStart + sectionBars) * barSeconds;

    /// <summary>Starts the next section, which lasts as long as its chords.</summary>
    public void AddSection(Bars harmony)
    {
        sectionStart += sectionBars;
        sectionBars = harmony.Count;
        chords = [.. harmony.Fill(sectionBars).Select(step => (step, Chord.Parse(step.Word)))];
    }

    /// <summary>Adds a part to the section. "same" doubles the part written before it and "under" harmonises it.</summary>
    public void AddPart(Player player, string text)
    {
        if (sectionBars == 0)
            throw new SoundMistake("a part needs a section", "put a 'chords:' line above it");
        var bars = text is "same" or "under" ? lastPart : lastPart = new Bars(text);
        foreach (var step in (bars ?? throw new SoundMistake($"'{text}' needs a part above it")).Fill(sectionBars))
        {
            if (step.Word is "x" or "o")
                Add(player, step, [player.Floor], step.Word == "o" ? SoftStroke : 1);
            else if (!Pitch.TryParse(step.Word, out var key))
                AddChordTones(player, step);
            else
                Add(player, step, [text == "under" ? ChordsDuring(step).First().Chord.Under(key) : key], 1);
        }
    }

    /// <summary>A chord tone that is held over a change of chord moves with it.</summary>
    void AddChordTones(Player player, Bars.Step step)
    {
        foreach (var (span, chord) in ChordsDuring(step))
        {
            int[] keys =
                step.Word == "*" ? [.. chord.Voicing(player.Floor)]
                : int.TryParse(step.Word, out var degree) && degree >= 0 ? [chord.Degree(degree, player.Floor)]
                : throw new SoundMistake($"'{step.Word}' is not a note, a chord tone or a stroke");
            var start = Math.Max(step.Start, span.Start);
            Add(player, new(step.Word, start, Math.Min(step.End, span.End) - start), keys, 1 / Math.Sqrt(keys.Length));
        }
    }

    IEnumerable<(Bars.Step Step, Chord Chord)> ChordsDuring(Bars.Step step) =>
        chords.FindAll(chord => chord.Step.Start < step.End - Slack && chord.Step.End > step.Start + Slack)
            is [_, ..] found
            ? found
            : throw new SoundMistake($"bar {(int)step.Start + 1} has no chord for '{step.Word}' to follow");

    void Add(Player player, Bars.Step step, int[] keys, double gain)
    {
        var beat = step.Start * beats;
        var accent = Math.Abs(beat - Math.Round(beat)) < Slack ? 1 : OffBeat;
        var (start, length) = ((sectionStart + step.Start) * barSeconds, step.Length * barSeconds * Held);
        foreach (var key in keys)
            Notes.Add(new(player.Patch, key + player.Shift, start, length, player.Gain * gain * accent));
    }
}
