namespace Vestra.Content.Audio;

/// <summary>A mistake in a sound file, thrown by code that does not know which line it is reading.</summary>
sealed class SoundMistake(string message, string mend = "see docs/sound.md") : Exception(message)
{
    public ContentException At(SourceFile file, int line) => new(file.Path, line, Message, mend);
}
