namespace Vestra.Content.Audio;

/// <summary>A patch that is played once as a sound of its own.</summary>
sealed class EffectSound(SoundLine heading, int line) : Sound(heading.NextWord(), line)
{
    const int Rate = 32000;

    /// <summary>How long a layer is held when it gives neither a length nor a decay.</summary>
    const double DefaultLength = .2;

    readonly double room = heading.Number("room") ?? 0;
    readonly double level = heading.Decibels("level") ?? -16;
    readonly double? loop = heading.Number("loop");

    public Patch Patch { get; } = new();

    public override Signal Render()
    {
        var signal = new Synth(Rate).Play(Patch, Pitch.MiddleC, DefaultLength);
        Mastering.Shape(signal, room, loop);
        Mastering.SetLevel(signal, signal.Loudness(), level);
        return signal;
    }
}
