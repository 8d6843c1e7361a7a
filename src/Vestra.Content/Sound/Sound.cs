namespace Vestra.Content.Audio;

/// <summary>A tune, jingle or effect that has been read and can be synthesised.</summary>
public abstract class Sound
{
    private protected Sound(string name, int line) => (Name, Line) = (name, line);

    public string Name { get; }

    /// <summary>The line of its heading.</summary>
    public int Line { get; }

    public byte[] ToWave() => WaveFile.Encode(Render());

    private protected abstract Signal Render();
}
