/*
 * Lays out the window of victory and defeat conditions as two ruled blocks in one frame. The
 * first-line heights come from WinLine and LoseLine, the slots that also place the text, so moving
 * a slot moves its rules with it. The text itself is added later by the window.
 */
namespace Vestra.Game;

public sealed partial class UiVictoryCondition
{
    /// <summary>
    /// Two touch areas cover everything. The collider takes the closing tap and is switched off
    /// outside the wait state; the blocker behind it stays on, so taps during the animations do not
    /// reach the map.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(UiVictoryCondition),
            new Node("blocker").Touchable(Kit.Everywhere, Kit.Everywhere).AtZ(1),
            new Node("collider").Touchable(Kit.Everywhere, Kit.Everywhere),
            new Node(
                "window",
                Kit.Sprites.Window("frame", 612, 540),
                Kit.Sprites.Title("title", "勝敗条件", 340).At(0, 214),
                Block(
                    Captions.VictoryCondition,
                    "Ui/crown_gold",
                    Skin.PanelBlue,
                    Palette.Heading,
                    top: 174,
                    bottom: -56,
                    firstLine: WinLine.Y
                ),
                Block(
                    "敗北条件",
                    "Ui/cross",
                    Skin.PanelRed,
                    Palette.Enemy,
                    top: -60,
                    bottom: -244,
                    firstLine: LoseLine.Y
                )
            )
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<UiVictoryCondition>();

    /// <summary>
    /// Takes its edges in the window's coordinates and centres itself between them: 174 and -56
    /// give a panel 230 high at y 59. Everything inside is placed relative to that centre.
    /// </summary>
    static Node Block(
        string heading,
        string emblem,
        string skin,
        Color color,
        float top,
        float bottom,
        float firstLine
    ) =>
        new Node(
            "block",
            [
                Kit.Sprites.Frame("panel", 568, top - bottom, skin),
                Kit.Sprites.Fill("margin", 100, top - bottom - 14, Palette.Ink.WithAlpha(0.45f)).At(-227, 0),
                Kit.Sprites.Icon("emblem", emblem, 56).At(-227, 20),
                Kit.Sprites.Text("heading", heading, 22, 94).Tinted(color).At(-227, -28),
                .. Rules(top, bottom, firstLine),
            ]
        ).At(0, (top + bottom) / 2);

    // A rule under each line's place, as on a ledger, so that a stage with one condition reads as a list with
    // room to spare rather than as an empty box.
    static IEnumerable<Node> Rules(float top, float bottom, float firstLine)
    {
        const float Left = -172;
        const float Right = 270;
        var middle = (top + bottom) / 2;
        // Rules start half a pitch below the first line and stop 10 above the lower edge. For the
        // upper block y runs from 144.5 down to -29.5, which makes 7 rules; the lower block gets
        // 6. Subtracting the middle turns y into the block's own coordinates.
        for (var y = firstLine - LinePitch / 2; y > bottom + 10; y -= LinePitch)
            yield return Kit
                .Sprites.Fill("rule", Right - Left, 1.5f, Color.White.WithAlpha(0.13f))
                .At((Left + Right) / 2, y - middle);
    }
}
