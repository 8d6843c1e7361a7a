/*
 * Ties one animation track to the property its channel names, on the node or on the node's
 * drawable. The constructor resolves the drawable and keeps the value found there; Apply then
 * samples the track at a time and writes the result, and Restore writes the kept value back. Read
 * and Write must cover the same channels, because one missing from Read would be restored to 0.
 */
namespace Vestra.Engine;

/// <summary>A track tied to its node, with the value to put back when the clip is left.</summary>
sealed class TrackBinding
{
    readonly Track track;
    readonly Node node;
    readonly Drawable? drawable;
    readonly float rest;

    public TrackBinding(Track track, Node node)
    {
        this.track = track;
        this.node = node;
        // The range test relies on Red, Green, Blue and Alpha standing together in the enum. Read
        // and Write use the drawable of these four without a null check.
        drawable = track.Channel is (>= Channel.Red and <= Channel.Alpha) or Channel.Sprite
            ? node.Require<Drawable>()
            : null;
        // Must come last, since Read uses the three fields set above.
        rest = Read();
    }

    public void Apply(float time) => Write(track.ValueAt(time));

    /// <summary>Undoes the track; a sprite stays as it was last shown.</summary>
    public void Restore()
    {
        if (track.Channel != Channel.Sprite)
            Write(rest);
    }

    float Read() =>
        track.Channel switch
        {
            Channel.X => node.X,
            Channel.Y => node.Y,
            Channel.Z => node.Z,
            Channel.Rotation => node.Rotation.Z,
            Channel.Scale or Channel.ScaleX => node.Scale.X,
            Channel.ScaleY => node.Scale.Y,
            Channel.Red => drawable!.Color.R,
            Channel.Green => drawable!.Color.G,
            Channel.Blue => drawable!.Color.B,
            Channel.Alpha => drawable!.Alpha,
            Channel.Active => node.Active ? 1 : 0,
            _ => 0,
        };

    void Write(float value)
    {
        switch (track.Channel)
        {
            case Channel.X:
                node.X = value;
                break;
            case Channel.Y:
                node.Y = value;
                break;
            case Channel.Z:
                node.Z = value;
                break;
            case Channel.Rotation:
                node.Rotation.Z = value;
                break;
            case Channel.Scale:
                node.Scaled(value);
                break;
            case Channel.ScaleX:
                node.Scale.X = value;
                break;
            case Channel.ScaleY:
                node.Scale.Y = value;
                break;
            case Channel.Red:
                drawable!.Color = drawable.Color with { R = value };
                break;
            case Channel.Green:
                drawable!.Color = drawable.Color with { G = value };
                break;
            case Channel.Blue:
                drawable!.Color = drawable.Color with { B = value };
                break;
            case Channel.Alpha:
                drawable!.Alpha = value;
                break;
            case Channel.Active:
                // Read gives 1 or 0, so a restored state lands on the right side of the threshold;
                // exactly 0.5 counts as inactive.
                node.Active = value > 0.5f;
                break;
            // The cast drops the fraction, so 2.9 still shows sprite 2. A drawable that is neither
            // type is left alone.
            case Channel.Sprite:
                (drawable as SpriteView)?.Sprite = track.Sprites[(int)value];
                (drawable as Picture)?.Sprite = track.Sprites[(int)value];
                break;
        }
    }
}
