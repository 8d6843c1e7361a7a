namespace Vestra.Engine;

/// <summary>One sounding clip. The game's thread sets its controls; the device's thread mixes it.</summary>
sealed class Voice(short[] samples, int channels, int sampleRate)
{
    // Gains glide to their targets, since a jump would click.
    const float Glide = 0.01f;

    readonly int frames = samples.Length / channels;
    Vector2? gain;
    double position;
    volatile bool stopped;

    public float Volume { get; set; }

    public float Pan { get; set; }

    public bool Loop { get; set; }

    public void Stop() => stopped = true;

    /// <summary>Adds the voice to stereo output; false once it has ended.</summary>
    public bool MixInto(Span<Vector2> output, float masterVolume)
    {
        var target = stopped ? default : Vector2.Min(new(1 - Pan, 1 + Pan), Vector2.One) * Volume * masterVolume;
        var level = gain ?? target;
        foreach (ref var frame in output)
        {
            if (position >= frames && (!Loop || frames == 0))
                return false;
            position %= frames;
            var index = (int)position;
            level += (target - level) * Glide;
            frame += level * Vector2.Lerp(At(index), At((index + 1) % frames), (float)(position - index));
            position += (double)sampleRate / Mixer.SampleRate;
        }
        gain = level;
        return !stopped || level.Length() > 0.001f;
    }

    Vector2 At(int frame) => new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / 32768;
}
