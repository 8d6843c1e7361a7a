using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>A skeleton with its clips and sizes: all that the classes of one template share.</summary>
sealed class Rig
{
    public const string WeaponSprite = "weapon";

    static readonly string[] Grips = ["grip", "farGrip"];

    public Rig(int id, RigEntry entry, Skeleton skeleton, Dictionary<string, MotionKey[]> clips, Fingerprint source)
    {
        (Id, Entry, Skeleton, Clips, Source) = (id, entry, skeleton, clips, source);
        Bones = [.. skeleton.Bones.Keys.Where(bone => !Grips.Contains(bone) || entry.Holds.Contains(bone))];
        foreach (var bone in entry.Wears)
            Bones.Insert(Bones.IndexOf(skeleton.Parent(bone)!) + 1, bone);
    }

    public int Id { get; }

    public RigEntry Entry { get; }

    public Skeleton Skeleton { get; }

    public Dictionary<string, MotionKey[]> Clips { get; }

    /// <summary>Covers everything but the clips.</summary>
    public Fingerprint Source { get; }

    /// <summary>The bones in use, back to front.</summary>
    public List<string> Bones { get; }

    /// <summary>The face that goes with a clip.</summary>
    public static string FaceFor(string clip) =>
        clip switch
        {
            "damage" or "map_dead" => "face_hurt",
            "guard" => "face_fierce",
            _ when clip.StartsWith("attack") || clip.StartsWith("run") => "face_fierce",
            _ => Skeleton.FaceBone,
        };

    public static bool IsGrip(string bone) => Grips.Contains(bone);

    public static string SpriteOf(string bone, string face) =>
        IsGrip(bone) ? WeaponSprite
        : bone == Skeleton.FaceBone ? face
        : bone;

    /// <summary>Degrees clockwise against the parent. A bone that the pose leaves out turns with its parent.</summary>
    public float LocalAngle(string bone, MotionKey key) =>
        Skeleton.Parent(bone) is { } parent ? Angle(bone, key) - Angle(parent, key) : Angle(bone, key) + key["spin"];

    /// <summary>Where the root must be for the lowest sole to touch the ground, moved by "x" and "lift".</summary>
    public SKPoint RootAt(MotionKey key)
    {
        var root = Skeleton.Joint(Skeleton.Root);
        var y = Skeleton.Soles.Count == 0 ? root.Y : -Skeleton.Soles.Max(sole => Depth(sole.Key, new(0, sole.Value)));
        return new(root.X + key["x"], y - key["lift"]);

        float Depth(string bone, SKPoint point) =>
            SKMatrix.CreateRotationDegrees(Angle(bone, key)).MapPoint(point).Y
            + (Skeleton.Parent(bone) is { } parent ? Depth(parent, Skeleton.Joint(bone)) : 0);
    }

    /// <summary>From a bone's own space to the figure's.</summary>
    public SKMatrix Place(string bone, MotionKey key, float headSize)
    {
        var parent = Skeleton.Parent(bone);
        var joint = parent == null ? RootAt(key) : Skeleton.Joint(bone) + new SKPoint(key.Slide(bone), 0);
        var size = bone == Skeleton.HeadBone ? headSize : 1;
        return (parent == null ? SKMatrix.Identity : Place(parent, key, headSize))
            .PreConcat(SKMatrix.CreateTranslation(joint.X, joint.Y))
            .PreConcat(SKMatrix.CreateRotationDegrees(LocalAngle(bone, key)))
            .PreConcat(SKMatrix.CreateScale(size, size));
    }

    float Angle(string bone, MotionKey key)
    {
        var inherited = Skeleton.Parent(bone) is { } parent ? Angle(parent, key) : 0;
        return Entry.Wears.Contains(bone) ? inherited + 180 : key[bone, inherited];
    }
}
