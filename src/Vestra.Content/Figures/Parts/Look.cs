using System.Collections.Immutable;
using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>The pieces that a figure wears and the colours they are painted in.</summary>
sealed record Look(ImmutableList<Piece> Pieces, ImmutableSortedDictionary<string, SKColor> Colours)
{
    const string Far = "far";

    /// <summary>Several pieces of these kinds are worn together; of any other kind only the last one put on.</summary>
    static readonly string[] Stacking = ["mark", "over", "kit"];

    /// <summary>How much broader (x) and longer (y) than the common body the shapes of a bone are drawn.</summary>
    public ImmutableSortedDictionary<string, SKPoint> Build { get; init; } =
        ImmutableSortedDictionary<string, SKPoint>.Empty;

    public Fingerprint Source =>
        Fingerprint.Of(
            Pieces.Select(piece => piece.Source),
            Colours.Select(pair => $"{pair.Key}{pair.Value}"),
            Build.Select(pair => $"{pair.Key}{pair.Value}")
        );

    public static bool IsFar(string sprite) => sprite.StartsWith(Far);

    public Look Wearing(Piece piece)
    {
        var worn = Stacking.Contains(piece.Kind) ? null : Pieces.Find(other => other.Kind == piece.Kind);
        return this with { Pieces = worn == null ? Pieces.Add(piece) : Pieces.Replace(worn, piece) };
    }

    /// <summary>The shapes of a sprite, back to front. A far limb ("farArm") also takes those of the near one.</summary>
    public Shape[] ShapesOf(string sprite)
    {
        var near = IsFar(sprite) ? char.ToLowerInvariant(sprite[Far.Length]) + sprite[(Far.Length + 1)..] : sprite;
        Shape[] shapes =
        [
            .. Pieces
                .SelectMany(piece => piece.Layers.Value)
                .Where(layer => layer.Sprites.Contains(sprite) || layer.Sprites.Contains(near))
                .OrderBy(layer => layer.Order)
                .SelectMany(layer => layer.Shapes),
        ];
        // "torso_back" and "face_hurt" are built as their bone is.
        return Build.TryGetValue(near.Split('_')[0], out var size)
            ? [.. shapes.Select(shape => shape.Scaled(size))]
            : shapes;
    }
}
