namespace Vestra.Content.Audio;

/// <summary>A mono recording that grows as sounds are mixed into it.</summary>
sealed class Signal(int rate)
{
    float[] samples = [];

    public int Rate { get; } = rate;

    public int Length { get; private set; }

    public Span<float> Samples => samples.AsSpan(0, Length);

    public int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Cuts the end off, or adds silence to it.</summary>
    public Signal Resize(int length)
    {
        if (length > samples.Length)
            Array.Resize(ref samples, Math.Max(length, samples.Length * 2));
        if (length < Length)
            Samples[length..].Clear();
        Length = length;
        return this;
    }

    public void Mix(Signal other, double at, double gain)
    {
        var start = Count(at);
        Resize(Math.Max(Length, start + other.Length));
        Span<float> from = other.Samples,
            to = Samples[start..];
        var factor = (float)gain;
        for (var i = 0; i < from.Length; i++)
            to[i] += from[i] * factor;
    }

    public void Scale(double gain)
    {
        foreach (ref var sample in Samples)
            sample *= (float)gain;
    }

    public double Peak()
    {
        var peak = 0f;
        foreach (var sample in Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public double Average() => Math.Sqrt(Energy(Samples) / Math.Max(Length, 1));

    /// <summary>The level of the loudest tenth of a second, which is about how the ear judges a short sound.</summary>
    public double Loudness()
    {
        var window = Rate / 10;
        var most = 0.0;
        for (var start = 0; start < Length; start += window / 2)
            most = Math.Max(most, Energy(Samples.Slice(start, Math.Min(window, Length - start))));
        return Math.Sqrt(most / window);
    }

    /// <summary>Brings the sound to loudness 1, so that a gain means the same whatever it is applied to.</summary>
    public Signal Normalize()
    {
        // A click has little energy for its height; by loudness alone it would tower over the mix.
        const double MaxCrest = 5;
        var level = Math.Max(Loudness(), Peak() / MaxCrest);
        if (level > 0)
            Scale(1 / level);
        return this;
    }

    static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum;
    }
}
