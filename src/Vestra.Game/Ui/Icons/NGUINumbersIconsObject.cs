/*
 * Builds a badge node from widget images, with its texts at size 20.
 */
namespace Vestra.Game;

/// <summary>A count badge of widgets.</summary>
public sealed class NGUINumbersIconsObject : CountBadge
{
    public static Node Layout(string name) =>
        new Node(name, Faces(Kit.Image, (face, count) => Kit.Text(face, count, 20))).With<NGUINumbersIconsObject>();
}
