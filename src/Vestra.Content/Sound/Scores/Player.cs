namespace Vestra.Content.Audio;

/// <summary>Who plays a part, written before its colon: "harp@c3 .5 +12".</summary>
/// <param name="Floor">The lowest key for chord tones, and the key of drum strokes.</param>
/// <param name="Shift">A transposition in semitones.</param>
sealed record Player(Patch Patch, int Floor, double Gain, int Shift)
{
    public static Player Parse(string[] words, IReadOnlyDictionary<string, Patch> patches)
    {
        var name = words[0].Split('@');
        var player = new Player(
            Patch.Find(patches, name[0]),
            name.Length > 1 ? Pitch.Parse(name[1]) : Pitch.MiddleC,
            1,
            0
        );
        foreach (var word in words[1..])
        {
            player = word[0] is '+' or '-'
                ? player with
                {
                    Shift = (int)SoundLine.Parse(word),
                }
                : player with
                {
                    Gain = SoundLine.Positive(word),
                };
        }
        return player;
    }
}
