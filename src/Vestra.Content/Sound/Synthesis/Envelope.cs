namespace Vestra.Content.Audio;

/// <summary>A layer's level over time: attack, decay towards the sustain, tremolo and release.</summary>
static class Envelope
{
    /// <summary>A decay time is the time to fall by this many nepers, about 48 dB.</summary>
    public const double DecayDepth = 5.5;

    /// <summary>Long enough that no layer ends with a click.</summary>
    const double ShortestRelease = .015;

    public static double ReleaseTime(Layer layer) => Math.Max(layer.Release ?? 0, ShortestRelease);

    public static void Apply(Signal signal, Layer layer, double gate)
    {
        var samples = signal.Samples;
        var level = 0f;
        for (var start = 0; start < samples.Length; start += Synth.Block)
        {
            var target = (float)Level(layer, (double)(start + Synth.Block) / signal.Rate, gate);
            var slope = (target - level) / Synth.Block;
            foreach (ref var sample in samples[start..Math.Min(start + Synth.Block, samples.Length)])
            {
                sample *= level;
                level += slope;
            }
        }
    }

    static double Level(Layer layer, double time, double gate)
    {
        var level = time < layer.Attack ? Math.Pow(time / layer.Attack, 1.5) : 1;
        // A resonator's partials decay by themselves.
        if (
            layer.Decay is { } decay
            && time > layer.Attack
            && layer.Source is not (LayerSource.Modes or LayerSource.String)
        )
            level = layer.Sustain + (1 - layer.Sustain) * Math.Exp(-DecayDepth * (time - layer.Attack) / decay);
        if (layer.Tremolo is var (rate, depth))
            level *= 1 - depth * (.5 - .5 * Math.Cos(Math.Tau * rate * time));
        var left = Math.Clamp(1 - (time - gate) / ReleaseTime(layer), 0, 1);
        return level * left * left;
    }
}
