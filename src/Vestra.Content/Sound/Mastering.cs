namespace Vestra.Content.Audio;

/// <summary>The last steps of every sound: its room, its loop or its ending, and its level.</summary>
static class Mastering
{
    /// <summary>Peaks are rounded off between these two, leaving headroom for an effect on top of the music.</summary>
    const float Knee = .4f,
        Ceiling = .7f;

    const double Rumble = 35;

    /// <summary>A tail this far below the peak is inaudible in the game.</summary>
    const double Silence = .012;

    /// <param name="loop">The length of the loop in seconds, or null for a sound that ends.</param>
    public static void Shape(Signal signal, double room, double? loop)
    {
        Reverb.Apply(signal, room);
        Filter.Apply(signal, Filter.Pass.High, _ => Rumble);
        if (loop is { } seconds)
            Wrap(signal, signal.Count(seconds));
        else
            TrimTail(signal);
    }

    /// <summary>Brings the sound from its measured level to the wanted one, in decibels below full scale.</summary>
    public static void SetLevel(Signal signal, double measured, double decibels)
    {
        if (!(measured > 0))
            throw new SoundMistake("the sound is silent", "give it a part or a layer");
        signal.Scale(Math.Pow(10, decibels / 20) / measured);
        const float Range = Ceiling - Knee;
        foreach (ref var sample in signal.Samples)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + Range * MathF.Tanh((Math.Abs(sample) - Knee) / Range), sample);
        }
    }

    /// <summary>Lays what rings past the end over the start, just as if the piece had been played twice.</summary>
    static void Wrap(Signal signal, int length)
    {
        var samples = signal.Samples;
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        signal.Resize(length);
    }

    static void TrimTail(Signal signal)
    {
        var floor = (float)(signal.Peak() * Silence);
        var end = signal.Length;
        while (end > 0 && Math.Abs(signal.Samples[end - 1]) <= floor)
            end--;
        var fade = Math.Max(signal.Count(.01), end / 20);
        var tail = signal.Resize(end + fade).Samples[end..];
        for (var i = 0; i < fade; i++)
            tail[i] *= 1 - (i + 1f) / fade;
    }
}
