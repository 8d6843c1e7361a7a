namespace Vestra.Content.Audio;

/// <summary>A score that is played as a loop, or once through to its ending.</summary>
sealed class MusicSound : Sound
{
    /// <summary>Music is nearly all of the download, so it takes a lower rate than the effects.</summary>
    const int Rate = 22050;

    readonly bool loops;
    readonly double room;
    readonly double level;

    public MusicSound(SoundLine heading, int line, bool loops)
        : base(heading.NextWord(), line)
    {
        this.loops = loops;
        Score = new(heading.Number("tempo") ?? 120, heading.Number("beats") ?? 4);
        room = heading.Number("room") ?? .3;
        level = heading.Decibels("level") ?? -21;
    }

    public Score Score { get; }

    public override Signal Render()
    {
        var (synth, mix, touch) = (new Synth(Rate), new Signal(Rate), new Random(1));
        foreach (var note in Score.Notes)
        {
            // No player strikes twice alike, or exactly with the others.
            var (late, force) = (.006 * touch.NextDouble(), .9 + .2 * touch.NextDouble());
            mix.Mix(synth.Play(note.Patch, note.Key, note.Length), note.Start + late, note.Gain * force);
        }
        Mastering.Shape(mix, room, loops ? Score.Seconds : null);
        Mastering.SetLevel(mix, mix.Average(), level);
        return mix;
    }
}
