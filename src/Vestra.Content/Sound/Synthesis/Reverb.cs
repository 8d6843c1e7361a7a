namespace Vestra.Content.Audio;

/// <summary>A room: eight delay lines that feed one another, behind diffusers that smear the first echoes.</summary>
static class Reverb
{
    static readonly double[] LineSeconds = [.0297, .0371, .0411, .0437, .0533, .0613, .0719, .0839];
    static readonly double[] DiffuserSeconds = [.0047, .0083, .0127];

    /// <summary>Walls swallow what lies above this many hertz.</summary>
    const double Brightness = 4200;

    /// <summary>Adds the room and its tail. A larger amount, up to 1, is both wetter and longer.</summary>
    public static void Apply(Signal signal, double amount)
    {
        if (amount <= 0)
            return;
        var seconds = .5 + 3.5 * amount;
        var wet = new Signal(signal.Rate).Resize(signal.Length + signal.Count(seconds));
        wet.Mix(signal, at: .015, gain: 1);
        // Bass in a room is only mud.
        Filter.Apply(wet, Filter.Pass.High, _ => 220);
        foreach (var delay in DiffuserSeconds)
            Diffuse(wet.Samples, new float[wet.Count(delay)]);
        Circulate(wet, seconds);
        if (wet.Peak() > 0)
            signal.Mix(wet, at: 0, gain: .5 * Math.Sqrt(amount / seconds));
    }

    static void Diffuse(Span<float> samples, float[] delay)
    {
        const float Feedback = .6f;
        var position = 0;
        foreach (ref var sample in samples)
        {
            var delayed = delay[position];
            delay[position] = sample + Feedback * delayed;
            sample = delayed - Feedback * delay[position];
            if (++position == delay.Length)
                position = 0;
        }
    }

    static void Circulate(Signal signal, double seconds)
    {
        var lines = LineSeconds.Select(delay => new float[signal.Count(delay)]).ToArray();
        var losses = LineSeconds.Select(delay => (float)Math.Pow(.001, delay / seconds)).ToArray();
        var smoothing = (float)(1 - Math.Exp(-Math.Tau * Brightness / signal.Rate));
        var (positions, echoes) = (new int[lines.Length], new float[lines.Length]);
        foreach (ref var sample in signal.Samples)
        {
            var (sum, heard) = (0f, 0f);
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += smoothing * (lines[i][positions[i]] * losses[i] - echoes[i]);
                sum += echoes[i];
                heard = echoes[i] - heard;
            }
            // Taking this share of the sum from each line mixes them without adding or losing energy.
            var input = sample - sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][positions[i]] = echoes[i] + input;
                if (++positions[i] == lines[i].Length)
                    positions[i] = 0;
            }
            sample = heard;
        }
    }
}
