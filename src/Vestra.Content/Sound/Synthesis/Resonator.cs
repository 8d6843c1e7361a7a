namespace Vestra.Content.Audio;

/// <summary>Struck and plucked things, as a sum of partials of which the higher die sooner.</summary>
static class Resonator
{
    const int StringPartials = 18;

    /// <summary>Where a string is struck, as a share of its length; partials with a node there are weak.</summary>
    const double StrikePoint = .13;

    /// <summary>A real string's stiffness pulls its upper partials slightly sharp.</summary>
    const double Stiffness = .0001;

    public static void Render(Signal output, Layer layer, double note)
    {
        var hertz = layer.Frequency.At(0, note);
        var partials = layer.Source == LayerSource.String ? OfString(layer.Tilt) : layer.Partials;
        foreach (var (ratio, level) in partials.Where(partial => partial.Ratio * hertz < output.Rate * Synth.Bandwidth))
        {
            var decay = (layer.Decay ?? 1) / Math.Pow(Math.Max(ratio, 1), layer.Damping);
            Ring(output, hertz * ratio, level, decay);
        }
    }

    static IEnumerable<(double Ratio, double Level)> OfString(double tilt) =>
        from n in Enumerable.Range(1, StringPartials)
        select (n * Math.Sqrt(1 + Stiffness * (n * n - 1)), Math.Sin(n * Math.PI * StrikePoint) / Math.Pow(n, tilt));

    static void Ring(Signal output, double hertz, double level, double decay)
    {
        var angle = Math.Tau * hertz / output.Rate;
        var loss = Math.Exp(-Envelope.DecayDepth / (decay * output.Rate));
        var (feedback, drag) = (2 * loss * Math.Cos(angle), loss * loss);
        var (current, next) = (0.0, level * loss * Math.Sin(angle));
        foreach (ref var sample in output.Samples[..Math.Min(output.Length, output.Count(decay * 1.3))])
        {
            sample += (float)current;
            (current, next) = (next, feedback * next - drag * current);
        }
    }
}
