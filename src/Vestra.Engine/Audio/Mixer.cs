namespace Vestra.Engine;

/// <summary>Sums the playing sources into stereo frames for a host that has an audio device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    readonly List<Voice> voices = [];

    public static Mixer Current => Runtime.Current.Mixer;

    /// <summary>The volume of all sound together, 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>Set by a host that will call <see cref="Read"/>; until then no samples are loaded.</summary>
    public bool HasDevice { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Fills the buffer with the next left and right samples. Safe to call from any thread.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        if (IsPaused)
            return;
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output, MasterVolume))
                    voices.RemoveAt(i);
        }
        foreach (ref var frame in output)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    internal Voice? Start(AudioClip clip, float volume, float pan, bool loop)
    {
        if (!HasDevice)
            return null;
        var voice = new Voice(clip.ReadSamples(), clip.Channels, clip.SampleRate)
        {
            Volume = volume,
            Pan = pan,
            Loop = loop,
        };
        lock (voices)
            voices.Add(voice);
        return voice;
    }
}
