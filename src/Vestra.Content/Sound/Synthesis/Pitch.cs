namespace Vestra.Content.Audio;

/// <summary>Note names and key numbers, which count semitones with middle C ("c4") at 60.</summary>
static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    const string Letters = "c d ef g a b";

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / (double)Octave);

    public static int Parse(string text) =>
        TryParse(text, out var key) ? key : throw new SoundMistake($"'{text}' is not a note", "write one like f#4");

    public static bool TryParse(string text, out int key)
    {
        key = 0;
        var length = ReadName(text, out var semitone);
        if (length == 0 || text.Length != length + 1 || !char.IsAsciiDigit(text[^1]))
            return false;
        key = (text[^1] - '0' + 1) * Octave + semitone;
        return true;
    }

    /// <summary>Reads a letter with its sharp or flat, and returns how many characters that took: 0 for none.</summary>
    public static int ReadName(string text, out int semitone)
    {
        semitone = text.Length > 0 ? Letters.IndexOf(char.ToLowerInvariant(text[0])) : -1;
        if (semitone < 0)
            return 0;
        if (text.Length == 1 || text[1] is not ('#' or 'b'))
            return 1;
        semitone += text[1] == '#' ? 1 : -1;
        return 2;
    }

    /// <summary>The lowest key at or above <paramref name="floor"/> with the same name as the given one.</summary>
    public static int Above(int floor, int key) => floor + ((key - floor) % Octave + Octave) % Octave;
}
