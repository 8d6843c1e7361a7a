namespace Vestra.Game;

public sealed partial class TutorialWindowNGUI
{
    // Narrow enough to stand between the battle map's terrain panel and its side buttons, and low enough to stay above
    // the unit that the acting one faces, yet wide and tall enough for the longest hint. The heading stands at the
    // right, clear of the action points.
    const float FrameWidth = 420;
    const float FrameHeight = 150;
    const float TextWidth = 404;
    const float BlockerZ = -75;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(TutorialWindowNGUI),
            new Node("collider").Touchable(Kit.Everywhere, Kit.Everywhere).AtZ(BlockerZ),
            new Node("colliderNGUI").Clickable(Kit.Everywhere, Kit.Everywhere),
            Kit.Frame("windowObject", FrameWidth, FrameHeight, Skin.WindowBlue)
                .Containing(
                    Kit.Plate("heading", "ヒント", 150, 40, "Ui/plate_teal")
                        .At(FrameWidth / 2 - 95, FrameHeight / 2 - 4),
                    Kit.Image("prompt", "Ui/arrow_next")
                        .At(FrameWidth / 2 - 44, 4 - FrameHeight / 2)
                        .Swaying(Channel.Y, -6)
                        .Hidden()
                ),
            NGUILabel.Layout("NGUILabel").Pivoted(Pivot.Center).Sized(TextWidth, 112).At(0, -2)
        ).With(new Panel { Depth = PanelDepth.Dialog }, new TutorialWindowNGUI());
}
