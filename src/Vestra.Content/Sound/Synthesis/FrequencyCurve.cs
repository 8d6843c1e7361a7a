namespace Vestra.Content.Audio;

/// <summary>A frequency that glides through evenly spaced points, written "880>220" or "4x>1x".</summary>
sealed class FrequencyCurve(FrequencyCurve.Point[] points)
{
    /// <summary>A frequency in hertz, or a multiple of the note being played.</summary>
    public readonly record struct Point(double Value, bool Relative)
    {
        public double Hertz(double note) => Relative ? Value * note : Value;
    }

    public static readonly FrequencyCurve PlayedNote = new([new(1, Relative: true)]);

    public static FrequencyCurve Parse(string text) => new([.. text.Split('>').Select(ParsePoint)]);

    public double Highest(double note) => points.Max(point => point.Hertz(note));

    /// <summary>The frequency at a progress from 0 to 1. Glides are even in pitch, not in hertz.</summary>
    public double At(double progress, double note)
    {
        var position = progress * (points.Length - 1);
        if (position >= points.Length - 1)
            return points[^1].Hertz(note);
        var index = (int)position;
        var from = points[index].Hertz(note);
        return from * Math.Pow(points[index + 1].Hertz(note) / from, position - index);
    }

    static Point ParsePoint(string text)
    {
        if (Pitch.TryParse(text, out var key))
            return new(Pitch.Hertz(key), Relative: false);
        return new(SoundLine.Positive(text.TrimEnd('x')), text.EndsWith('x'));
    }
}
