namespace Vestra.Engine;

/// <summary>A named animation: tracks and events over a length in seconds.</summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loop { get; } = loop;

    public List<Track> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    public List<ClipEvent> Events { get; } = [];

    public Clip Animate(string path, Channel channel, params Key[] keys)
    {
        Tracks.Add(new(path, channel, keys));
        return this;
    }

    /// <summary>Shows the sprites in turn, evenly over the clip.</summary>
    public Clip Flipbook(string path, IReadOnlyList<Sprite?> sprites)
    {
        var keys = sprites.Select((_, index) => new Key(Length * index / sprites.Count, index));
        Tracks.Add(new(path, Channel.Sprite, [.. keys]) { Sprites = sprites });
        return this;
    }

    public Clip Event(float time, string name, int argument = 0)
    {
        Events.Insert(
            Events.FindLastIndex(earlier => earlier.Time <= time) + 1,
            new(Math.Min(time, Length), name, argument)
        );
        return this;
    }
}

public readonly record struct ClipEvent(float Time, string Name, int Argument);

/// <summary>A component, on the animator's node, that hears the events of its clips.</summary>
public interface IClipListener
{
    void OnClipEvent(string name, int argument);
}
