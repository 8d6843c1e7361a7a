/*
 * Builds one wave table per layer, then adds a pass over it to the output for each unison voice.
 * Render sizes the table for the highest pitch the layer reaches, AddVoice walks it with glide,
 * vibrato and phase modulation, and Read interpolates between entries. Voices add to what the
 * samples already hold, so the output must have its full length beforehand.
 */
namespace Vestra.Content.Audio;

/// <summary>Periodic sources, read from a table that holds only the harmonics the sample rate can carry.</summary>
static class Oscillator
{
    const int TableSize = 2048;
    const int MostHarmonics = 64;

    /// <summary>Vibrato sets in gradually, as a player's does.</summary>
    const double VibratoOnset = .3;

    static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, TableSize + 1).Select(i => (float)Math.Sin(Math.Tau * i / TableSize)),
    ];

    public static void Render(Signal output, Layer layer, double note, double gate, Random random)
    {
        // At 44100 samples a second and a highest pitch of 440 Hz, 20286 / 440 leaves 46
        // harmonics.
        var table = Table(layer, (int)(output.Rate * Synth.Bandwidth / layer.Frequency.Highest(note)));
        var (count, cents) = layer.Unison;
        for (var voice = 0; voice < count; voice++)
        {
            // Uneven spacing and levels keep the voices from cancelling one another in step.
            var side = voice % 2 == 0 ? 1 : -1;
            // The first voice stays in tune; with 10 cents, the second lands 5 to 10 below it and
            // the third 5 to 10 above.
            var detune = voice == 0 ? 0 : side * cents * (.5 + .5 * random.NextDouble());
            var player = new Player(
                Math.Pow(2, detune / 1200),
                voice == 0 ? 0 : random.NextDouble(),
                voice == 0 ? 1 : .6f
            );
            AddVoice(output, layer, table, note, layer.Glide ?? gate, player);
        }
    }

    readonly record struct Player(double Detune, double Phase, float Level);

    static void AddVoice(Signal output, Layer layer, float[] table, double note, double glide, Player player)
    {
        var samples = output.Samples;
        var (ratio, index) = layer.Modulation ?? (0, 0);
        // Phase counts cycles, so an index in radians is divided by a full turn.
        var depth = index / Math.Tau;
        var phase = player.Phase;
        for (var start = 0; start < samples.Length; start += Synth.Block)
        {
            var time = (double)start / output.Rate;
            var hertz = layer.Frequency.At(time / glide, note) * player.Detune;
            if (layer.Vibrato is var (rate, semitones))
            {
                var swing = Math.Sin(Math.Tau * (rate * time * (1 + player.Phase / 5) + player.Phase));
                hertz *= Math.Pow(2, swing * semitones * Math.Min(time / VibratoOnset, 1) / Pitch.Octave);
            }
            var step = hertz / output.Rate;
            foreach (ref var sample in samples[start..Math.Min(start + Synth.Block, samples.Length)])
            {
                // The phase is left unwrapped because a fractional ratio would make the modulator
                // jump at each wrap.
                var bent = depth == 0 ? phase : phase + depth * Read(SineTable, phase * ratio);
                sample += player.Level * Read(table, bent);
                phase += step;
            }
        }
    }

    static float Read(float[] table, double phase)
    {
        var position = (phase - Math.Floor(phase)) * TableSize;
        // A tiny negative phase can round up to a whole cycle, position 2048; the cap then reads
        // entry 2047 with fraction 1.
        var index = Math.Min((int)position, TableSize - 1);
        return table[index] + (table[index + 1] - table[index]) * (float)(position - index);
    }

    static float[] Table(Layer layer, int harmonics)
    {
        var table = new float[TableSize + 1];
        for (var n = 1; n <= Math.Clamp(harmonics, 1, MostHarmonics); n++)
        {
            var level = (float)Harmonic(layer, n);
            // Stepping n entries at a time gives the nth harmonic; the last entry wraps to the
            // first, so Read can interpolate across the seam.
            for (var i = 0; level != 0 && i <= TableSize; i++)
                table[i] += level * SineTable[i * n % TableSize];
        }
        return table;
    }

    static double Harmonic(Layer layer, int n) =>
        layer.Source switch
        {
            LayerSource.Saw => 1.0 / n,
            LayerSource.Square => n % 2 / (double)n,
            LayerSource.Triangle => n % 2 * (n % 4 == 1 ? 1.0 : -1.0) / (n * n),
            LayerSource.Wave => n <= layer.Partials.Length ? layer.Partials[n - 1].Level : 0,
            _ => n == 1 ? 1 : 0,
        };
}
