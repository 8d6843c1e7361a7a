/*
 * Filters a signal in place, one block of Synth.Block samples at a time. The cutoff is read once
 * at the start of each block, while the two states carry on across blocks so that the sound has no
 * seams.
 */
namespace Vestra.Content.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
static class Filter
{
    public enum Pass
    {
        Low,
        Band,
        High,
    }

    /// <param name="cutoff">The cutoff in hertz at a time in seconds.</param>
    public static void Apply(Signal signal, Pass pass, Func<double, double> cutoff, double resonance = .7)
    {
        var samples = signal.Samples;
        var (damping, bandState, lowState) = (1 / resonance, 0.0, 0.0);
        for (var start = 0; start < samples.Length; start += Synth.Block)
        {
            // The cutoff as a share of the sampling rate: 35 Hz at 32000 gives about .0011. It is
            // capped because the tangent below grows without limit towards one half.
            var share = Math.Min(cutoff((double)start / signal.Rate) / signal.Rate, Synth.Bandwidth);
            var gain = Math.Tan(Math.PI * share);
            var scale = 1 / (1 + gain * (gain + damping));
            foreach (ref var sample in samples[start..Math.Min(start + Synth.Block, samples.Length)])
            {
                var band = scale * (bandState + gain * (sample - lowState));
                var low = lowState + gain * band;
                (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
                // The high output is what remains of the input, so the sample is overwritten only
                // after band and low are known.
                sample = (float)(
                    pass switch
                    {
                        Pass.Low => low,
                        Pass.Band => band,
                        _ => sample - damping * band - low,
                    }
                );
            }
        }
    }
}
