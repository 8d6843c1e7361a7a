using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>
/// The frames of a map figure. Each is one whole picture, since a map shows dozens of figures at once and gives each
/// only three sorting orders.
/// </summary>
static class MapSheet
{
    /// <summary>Parts are painted this much too large, and turned and shrunk together.</summary>
    const float Oversize = 1.5f;
    const float Line = 1.7f;
    const string Back = "_back";

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Seen from behind, these bones come to the front, in this order.</summary>
    static readonly string[] FrontFromBehind = ["torso", "collar", "cape", "pack", "hair", "fall", "head", "hat"];

    public sealed record Frame(string Sprite, MotionKey Key, string Face, bool FromBehind);

    public sealed record Flipbook(string Name, float Length, Frame[] Frames);

    /// <summary>How far below the middle of its cells a figure stands.</summary>
    public static float FootOffset(Rig rig) => 18 + 36 * (rig.Entry.Cells - 1);

    public static Flipbook[] Flipbooks(Rig rig) =>
        [
            Book(rig, "wait", "map_wait"),
            Book(rig, "walk", "map_walk"),
            Book(rig, "back_walk", "map_walk", fromBehind: true),
            Book(rig, "dead", "map_dead"),
        ];

    public static PackedSheet Draw(Rig rig, Look look)
    {
        var parts = new Dictionary<string, Cutout>();
        var frames = Flipbooks(rig).SelectMany(book => book.Frames).DistinctBy(frame => frame.Sprite);
        var sheet = new PackedSheet(frames.Select(frame => (frame.Sprite, Compose(rig, look, frame, parts))));
        foreach (var part in parts.Values)
            part.Dispose();
        return sheet;
    }

    /// <summary>Each key but the one that closes the loop is a frame; keys of the same pose share a sprite.</summary>
    static Flipbook Book(Rig rig, string name, string clip, bool fromBehind = false)
    {
        var keys = rig.Clips[clip];
        var poses = keys.Select(key => key.ToString()).Distinct().ToList();
        var frames = keys.Where(key => !key.Loops)
            .Select(key => new Frame($"{name}_{poses.IndexOf(key.ToString())}", key, Rig.FaceFor(clip), fromBehind));
        return new(name, keys[^1].Loops ? keys[^1].Time : 1, [.. frames]);
    }

    static Cutout Compose(Rig rig, Look look, Frame frame, Dictionary<string, Cutout> parts)
    {
        var scale = rig.Entry.Map * PackedSheet.Density;
        var headSize = rig.Skeleton.Head.Map;
        var placed = new List<(Cutout Part, SKMatrix Matrix)>();
        foreach (var (bone, sprite) in Layers(rig, look, frame))
        {
            var size = scale * Oversize * (rig.Skeleton.IsOnHead(bone) ? headSize : 1);
            if (!parts.TryGetValue(sprite, out var part))
                part = parts[sprite] = Cutout.Of(look, sprite, size, Line, rig.Skeleton.Mirrored.Contains(bone));
            var matrix = SKMatrix
                .CreateScale(scale, scale)
                .PreConcat(rig.Place(bone, frame.Key, headSize))
                .PreConcat(SKMatrix.CreateScale(1 / size, 1 / size));
            placed.Add((part, matrix));
        }
        return Cutout.Draw(
            placed.Select(each => each.Matrix.MapRect(each.Part.Bounds)).Aggregate(SKRect.Union),
            canvas =>
            {
                foreach (var (part, matrix) in placed)
                {
                    canvas.Save();
                    canvas.Concat(matrix);
                    canvas.DrawImage(part.Image, part.Bounds, Smooth);
                    canvas.Restore();
                }
            }
        );
    }

    /// <summary>Only figures with a torso turn their backs; the others walk up the map side on.</summary>
    static IEnumerable<(string Bone, string Sprite)> Layers(Rig rig, Look look, Frame frame)
    {
        if (!frame.FromBehind || !rig.Bones.Contains("torso"))
            return rig.Bones.Select(bone => (bone, Rig.SpriteOf(bone, frame.Face)));
        return from bone in rig.Bones
            where bone != Skeleton.FaceBone
            orderby Array.IndexOf(FrontFromBehind, bone)
            select (bone, look.ShapesOf(bone + Back).Length > 0 ? bone + Back : Rig.SpriteOf(bone, frame.Face));
    }
}
