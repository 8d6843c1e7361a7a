using System.Globalization;

namespace Vestra.Engine;

/// <summary>
/// A value of the store that the game itself never writes: a fraction, a number beyond 32 bits, a flag, a list. It is
/// kept as its text and written back unchanged, while an integer key still reads a number from it.
/// </summary>
sealed record StoredJson(string Text, bool IsNumber)
{
    /// <summary>The nearest integer toward zero, held within 32 bits; null for what is not a number.</summary>
    public int? AsInt()
    {
        if (!IsNumber || !double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;
        return double.IsNaN(number) ? 0 : (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
    }
}
