namespace Vestra.Content.Audio;

/// <summary>A tune, jingle or effect that has been read and can be synthesised.</summary>
abstract class Sound(string name, int line)
{
    public string Name { get; } = name;

    /// <summary>The line of its heading.</summary>
    public int Line { get; } = line;

    public abstract Signal Render();
}
