namespace Vestra.Game;

public sealed partial class UiVictoryCondition
{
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
                    bottom: -56
                ),
                Block("敗北条件", "Ui/cross", Skin.PanelRed, Palette.Enemy, top: -60, bottom: -244)
            )
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<UiVictoryCondition>();

    static Node Block(string heading, string emblem, string skin, Color color, float top, float bottom) =>
        new Node(
            "block",
            Kit.Sprites.Frame("panel", 568, top - bottom, skin),
            Kit.Sprites.Fill("margin", 100, top - bottom - 14, Palette.Ink.WithAlpha(0.45f)).At(-227, 0),
            Kit.Sprites.Icon("emblem", emblem, 56).At(-227, 20),
            Kit.Sprites.Text("heading", heading, 22, 94).Tinted(color).At(-227, -28)
        ).At(0, (top + bottom) / 2);
}
