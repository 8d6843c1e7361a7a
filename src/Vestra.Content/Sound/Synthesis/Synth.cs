/*
 * Renders a note by mixing the layers of a patch, each repeated at its own interval and fade. Play
 * looks in its cache first; otherwise a strand comes from Render, or from Arpeggio, which calls
 * Play again for another patch. Render generates the source and then drives, filters, shapes and
 * normalises it. Notes share one random sequence, so the order in which they are first played
 * affects their noise.
 */
namespace Vestra.Content.Audio;

/// <summary>Plays patches. Its noise is seeded, so the same text always builds the same file.</summary>
sealed class Synth(int rate)
{
    /// <summary>Pitch, cutoff and level are worked out once per this many samples.</summary>
    public const int Block = 16;

    /// <summary>The highest usable frequency as a share of the sample rate.</summary>
    public const double Bandwidth = .46;

    readonly Random random = new(1);
    readonly Dictionary<(Patch, int, int), Signal> played = [];

    /// <summary>One note at loudness 1. Tunes repeat their notes, so the result is shared: do not change it.</summary>
    public Signal Play(Patch patch, int key, double length)
    {
        // Lengths are matched to the millisecond: .2496 and .2504 both become 250, and the first
        // one rendered serves for both.
        var id = (patch, key, (int)Math.Round(length * 1000));
        if (played.TryGetValue(id, out var known))
            return known;
        var note = new Signal(rate);
        foreach (var layer in patch.Layers)
        {
            for (var i = 0; i < layer.Repeat.Count; i++)
            {
                // An arpeggio takes its keys and length from the layer; the requested key and
                // length matter only to Render.
                var strand =
                    layer.Played != null ? Arpeggio(layer, layer.Played) : Render(layer, Pitch.Hertz(key), length);
                note.Mix(strand, layer.Start + i * layer.Repeat.Interval, layer.Gain * Math.Pow(layer.Fade, i));
            }
        }
        return played[id] = note.Normalize();
    }

    Signal Arpeggio(Layer layer, Patch patch)
    {
        var output = new Signal(rate);
        foreach (var (index, key) in layer.Keys.Index())
            output.Mix(Play(patch, key, layer.Length ?? .15), index * layer.Step, gain: 1);
        return output.Normalize();
    }

    Signal Render(Layer layer, double note, double length)
    {
        var gate = layer.Gate(length);
        var output = new Signal(rate);
        // Generators fill only the samples that exist, so room for the release has to be made
        // before they run.
        output.Resize(output.Count(gate + Envelope.ReleaseTime(layer)));
        Generate(output, layer, note, gate);
        // Drive precedes the filters so that they can trim the harmonics it adds, and the envelope
        // so that fading does not change the distortion.
        if (layer.Drive > 0)
            Overdrive(output, layer.Drive);
        Sweep(Filter.Pass.Low, layer.Low);
        Sweep(Filter.Pass.Band, layer.Band);
        Sweep(Filter.Pass.High, layer.High);
        Envelope.Apply(output, layer, gate);
        return output.Normalize();

        void Sweep(Filter.Pass pass, FrequencyCurve? cutoff)
        {
            if (cutoff != null)
                Filter.Apply(output, pass, time => cutoff.At(time / (layer.Sweep ?? gate), note), layer.Resonance);
        }
    }

    void Generate(Signal output, Layer layer, double note, double gate)
    {
        switch (layer.Source)
        {
            case LayerSource.Noise:
                foreach (ref var sample in output.Samples)
                    sample = Hiss();
                break;
            case LayerSource.Crackle:
                Crackle(output, layer.Density);
                break;
            case LayerSource.Modes or LayerSource.String:
                Resonator.Render(output, layer, note);
                break;
            default:
                Oscillator.Render(output, layer, note, gate, random);
                break;
        }
    }

    float Hiss() => random.NextSingle() * 2 - 1;

    /// <summary>Tiny bursts at random moments, most of them faint: fire, gravel, sparks.</summary>
    void Crackle(Signal output, double perSecond)
    {
        var loss = (float)Math.Exp(-700.0 / rate);
        // Starting above zero opens the sound with a burst, whatever the density.
        var level = .3f;
        foreach (ref var sample in output.Samples)
        {
            if (random.NextDouble() < perSecond / rate)
                level += MathF.Pow(random.NextSingle(), 3);
            sample = level * Hiss();
            level = level > 1e-6f ? level * loss : 0;
        }
    }

    static void Overdrive(Signal signal, double drive)
    {
        // The peak is brought to the drive before tanh: at drive 3 it lands near .995, and a tenth
        // of it near .29. The floor avoids dividing by zero on silence.
        var gain = (float)(drive / Math.Max(signal.Peak(), 1e-9));
        foreach (ref var sample in signal.Samples)
            sample = MathF.Tanh(sample * gain);
    }
}
