/*
 * Parses one line of a patch into read-only settings. The first word picks the source, which
 * decides what bare words may follow; the "name=value" settings are then read alike for every
 * source, with defaults for those left out. Envelope takes its times and levels from here, and
 * Gate decides how long the layer is held.
 */
namespace Vestra.Content.Audio;

/// <summary>What a layer's sound starts from. The names are the first word of its line.</summary>
enum LayerSource
{
    Sine,
    Triangle,
    Saw,
    Square,
    Wave,
    Modes,
    String,
    Noise,
    Crackle,
    Play,
}

/// <summary>One strand of a patch: a source, shaped by filters and an envelope. Times are in seconds.</summary>
sealed class Layer
{
    public Layer(string[] words, IReadOnlyDictionary<string, Patch> patches)
    {
        // The letter test is needed because Enum.TryParse also accepts numbers, so "3" would
        // otherwise pass as a source.
        if (!char.IsLetter(words[0][0]) || !Enum.TryParse(words[0], ignoreCase: true, out LayerSource source))
            throw new SoundMistake($"'{words[0]}' is not a source", $"use {string.Join(", ", SourceNames)}");
        Source = source;
        var settings = new SoundLine(words[1..]);
        switch (source)
        {
            case LayerSource.Wave:
                // A level's place in the list gives its ratio: "1,.5" becomes (1, 1) and (2, .5).
                Partials = [.. SoundLine.List(settings.NextWord()).Select((level, i) => (i + 1.0, level))];
                break;
            case LayerSource.Modes:
                Partials = [.. settings.NextWord().Split(',').Select(ParseMode)];
                break;
            case LayerSource.Play:
                Played = Patch.Find(patches, settings.NextWord());
                // With no keys written, the patch is played at middle C. The spread empties the
                // queue here, before RequireAllRead looks at it.
                Keys = [.. settings.RemainingWords().Select(Pitch.Parse).DefaultIfEmpty(Pitch.MiddleC)];
                break;
        }

        Frequency = settings.Curve("pitch") ?? FrequencyCurve.PlayedNote;
        (Low, High, Band) = (settings.Curve("low"), settings.Curve("high"), settings.Curve("band"));
        (Glide, Sweep) = (settings.Number("glide"), settings.Number("sweep"));
        (Length, Decay, Release) = (settings.Number("len"), settings.Number("decay"), settings.Number("release"));
        // Number refuses 0, so where the default is 0, as here, that value is had only by leaving
        // the setting out.
        Start = settings.Number("at") ?? 0;
        Attack = settings.Number("attack") ?? .002;
        // Without a decay the layer holds its full level; with one it falls towards silence unless
        // a sustain is given.
        Sustain = settings.Number("sustain") ?? (Decay == null ? 1 : 0);
        Gain = settings.Number("gain") ?? 1;
        Resonance = settings.Number("q") ?? .7;
        Drive = settings.Number("drive") ?? 0;
        Damping = settings.Number("damp") ?? .7;
        Tilt = settings.Number("tilt") ?? 1.3;
        Density = settings.Number("density") ?? 40;
        Step = settings.Number("step") ?? .06;
        Vibrato = settings.Pair("vibrato");
        Tremolo = settings.Pair("tremolo");
        Modulation = settings.Pair("fm");
        Unison = settings.Pair("unison") ?? (1, 0);
        Repeat = settings.Pair("repeat") ?? (1, 0);
        Fade = settings.Number("fade") ?? 1;
        // Must stay after the last setting is read, or valid settings would be reported as
        // unknown.
        settings.RequireAllRead();
    }

    public LayerSource Source { get; }
    /// <summary>
    /// Filled only for wave and modes, and empty for the other sources.
    /// </summary>
    public (double Ratio, double Level)[] Partials { get; } = [];
    /// <summary>
    /// Null unless the source is play.
    /// </summary>
    public Patch? Played { get; }
    public int[] Keys { get; } = [];
    public double Step { get; }

    public FrequencyCurve Frequency { get; }
    public double? Glide { get; }
    public (double Rate, double Semitones)? Vibrato { get; }
    public (double Ratio, double Index)? Modulation { get; }
    public (double Count, double Cents) Unison { get; }
    public double Damping { get; }
    public double Tilt { get; }
    public double Density { get; }

    public double Drive { get; }
    public FrequencyCurve? Low { get; }
    public FrequencyCurve? High { get; }
    public FrequencyCurve? Band { get; }
    public double Resonance { get; }
    public double? Sweep { get; }

    public double Start { get; }
    /// <summary>
    /// When set, it overrides both the note's length and the decay in Gate.
    /// </summary>
    public double? Length { get; }
    public double Attack { get; }
    /// <summary>
    /// With no length, release or sustain, Gate adds this to the attack: a decay of .3 and the
    /// default attack hold the layer for .302 seconds, whatever the note.
    /// </summary>
    public double? Decay { get; }
    public double Sustain { get; }
    /// <summary>
    /// Null differs from a short release: any written value makes a decaying layer follow the
    /// note's length in Gate. Envelope raises both to its shortest release.
    /// </summary>
    public double? Release { get; }
    /// <summary>
    /// Envelope swings the level between 1 and 1 - Depth, so a depth of .3 dips to .7.
    /// </summary>
    public (double Rate, double Depth)? Tremolo { get; }
    public double Gain { get; }
    public (double Count, double Interval) Repeat { get; }
    public double Fade { get; }

    static IEnumerable<string> SourceNames => Enum.GetNames<LayerSource>().Select(name => name.ToLowerInvariant());

    /// <summary>How long the layer is held. One that only decays rings out, however short the note.</summary>
    public double Gate(double noteLength) =>
        Length ?? (Decay is { } decay && Release == null && Sustain == 0 ? Attack + decay : noteLength);

    /// <summary>
    /// Both numbers must be above 0, unlike the levels of a wave, which may be zero or negative.
    /// </summary>
    static (double, double) ParseMode(string text) =>
        text.Split(':') is [var ratio, var level]
            ? (SoundLine.Positive(ratio), SoundLine.Positive(level))
            : throw new SoundMistake($"'{text}' is not a mode", "write ratio:level");
}
