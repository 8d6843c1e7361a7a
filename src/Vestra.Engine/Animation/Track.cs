namespace Vestra.Engine;

/// <summary>What a track animates. Colours act on the node's drawable; switches are on above 0.5 and never blend.</summary>
public enum Channel
{
    X,
    Y,
    Z,
    Rotation,

    /// <summary>Both axes at once.</summary>
    Scale,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Active,

    /// <summary>An index into the track's <see cref="Track.Sprites"/>.</summary>
    Sprite,
}

/// <summary>How a value travels to a key from the one before.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Keeps the earlier value, then jumps.</summary>
    Jump,
}

public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Keys, in order of time, for one channel of the child at a name or path ("" is the animator's own node).</summary>
public sealed record Track(string Path, Channel Channel, params Key[] Keys)
{
    public IReadOnlyList<Sprite?> Sprites { get; init; } = [];

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        var ease = Channel is Channel.Active or Channel.Sprite ? Ease.Jump : to.Ease;
        var eased = ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Jump => 0,
            _ => t,
        };
        return float.Lerp(from.Value, to.Value, eased);
    }
}
