/*
 * Draws the animated water as one SVG sheet of 6 by 4 frames, filled left to right and then down.
 * ToSvg puts the same ripples in every frame, each at its own point of a repeating life, and
 * ramps.Paint then colours the finished body.
 */
using System.Text;
using Vestra.Content.Drawings;

namespace Vestra.Content.Maps;

/// <summary>The frames of the animated water. Ripples keep clear of a frame's border, so that blocks join unseen.</summary>
static class WaterSheet
{
    public static readonly (string Name, string Colour)[] Kinds = [("day", "water"), ("night", "mere"), ("sea", "sea")];

    const int Size = 160;
    const int Columns = 6;
    const int Rows = 4;

    /// <summary>
    /// A ripple drifts 5 units to either side and grows to 16.5 times its Width from its centre, so
    /// at Width 1 it needs about 22 units to the left and right border.
    /// </summary>
    static readonly (int X, int Y, float Width)[] Ripples =
    [
        (34, 18, 1),
        (112, 26, 0.7f),
        (72, 50, 1.1f),
        (132, 66, 0.8f),
        (26, 80, 0.7f),
        (92, 96, 0.9f),
        (44, 118, 1.1f),
        (128, 126, 1),
        (80, 146, 0.7f),
    ];

    public static string ToSvg(Ramps ramps, string colour)
    {
        var body = new StringBuilder($"""<rect width="{Size * Columns}" height="{Size * Rows}" fill="$1.mid"/>""");
        for (var frame = 0; frame < Columns * Rows; frame++)
        {
            foreach (var (index, ripple) in Ripples.Index())
            {
                // Each index starts at another phase, and the remainder makes the last frame lead
                // back to the first. Opacity is 0 at both ends of a life, which hides the jump
                // back. Ripple 0 in frame 12 has life 0.5, so it lies at (34, 336.5), fully opaque
                // and 0.9 wide.
                var life = ((float)frame / (Columns * Rows) + index * 0.382f) % 1;
                var x = frame % Columns * Size + ripple.X + life * 10 - 5;
                var y = frame / Columns * Size + ripple.Y - life * 3;
                body.Append(
                    $"""
                    <g transform="translate({x:0.##} {y:0.##}) scale({ripple.Width
                        * (0.7f + life * 0.4f):0.##} 1)" opacity="{float.SinPi(life):0.##}">
                      <path d="M-15 4q8 4 15-1q7 5 15 1" stroke="$1.dark" stroke-width="3.5" opacity=".5"/>
                      <path d="M-15 0q8 4 15-2q7 6 15 2" stroke="$1.light" stroke-width="2"/>
                    </g>
                    """
                );
            }
        }
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Size * Columns}" height="{Size
                * Rows}" data-scale="1.5" data-grid="{Columns} {Rows}"
                 fill="none" stroke-linecap="round">{ramps.Paint(body.ToString(), [colour], TerrainArt.Fault)}</svg>
            """;
    }
}
