using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>An entry of skeletons.yaml. Lengths are art units, y down, with the origin on the ground.</summary>
sealed class Skeleton
{
    public const string Root = "hip";
    public const string HeadBone = "head";
    public const string FaceBone = "face";

    /// <summary>Parent, x and y by the bone's name, back to front.</summary>
    public Dictionary<string, string?[]> Bones { get; init; } = [];

    /// <summary>How far down its bone each sole is. A skeleton without soles hovers.</summary>
    public Dictionary<string, float> Soles { get; init; } = [];

    /// <summary>Bones whose sprite is drawn flipped, such as the far one of two spread wings.</summary>
    public List<string> Mirrored { get; init; } = [];

    /// <summary>The width of the shadow in a fight.</summary>
    public float Shadow { get; init; } = 220;

    public HeadSizes Head { get; init; } = new();

    /// <summary>The middle of the face on the head, or on the root when there is no head.</summary>
    public float[] Face { get; init; } = [0, 0];

    public Framing Portrait { get; init; } = new();

    /// <summary>Layout units to an art unit of the head in the turn icon.</summary>
    public float Icon { get; init; } = 1;

    public string? Parent(string bone) => Bones[bone][0];

    public SKPoint Joint(string bone) => new(float.Parse(Bones[bone][1]!), float.Parse(Bones[bone][2]!));

    public bool IsOnHead(string bone) => bone == HeadBone || Parent(bone) is { } parent && IsOnHead(parent);

    public sealed class HeadSizes
    {
        public float Battle { get; init; } = 1;

        public float Map { get; init; } = 1;

        public float Portrait { get; init; } = 1;
    }

    public sealed class Framing
    {
        public float Scale { get; init; } = 1;

        /// <summary>Where the middle of the face lies, in layout units from the picture's centre, y up.</summary>
        public float[] At { get; init; } = [0, 0];

        /// <summary>
        /// The whole figure is shown, as large as it fits where every window shows the portrait, in place of
        /// <see cref="Scale"/> and <see cref="At"/>: for a kind too broad or too flat for a head and chest to stand for it.
        /// </summary>
        public bool Whole { get; init; }
    }
}
