namespace Vestra.Game;

public sealed partial class TutorialWindowNGUI
{
    const float TextWidth = 540;
    const float BlockerZ = -75;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(TutorialWindowNGUI),
            new Node("collider").Touchable(Kit.Everywhere, Kit.Everywhere).AtZ(BlockerZ),
            new Node("colliderNGUI").Clickable(Kit.Everywhere, Kit.Everywhere),
            Kit.Frame("windowObject", 610, 190, Skin.WindowBlue)
                .Containing(
                    Kit.Plate("heading", "ヒント", 150, 40, "Ui/plate_teal").At(-200, 90),
                    Kit.Image("prompt", "Ui/arrow_next").At(266, -62).Swaying(Channel.Y, -6).Hidden()
                ),
            NGUILabel.Layout("NGUILabel").Pivoted(Pivot.Center).Sized(TextWidth, 124).At(0, -2)
        ).With(new Panel { Depth = PanelDepth.Dialog }, new TutorialWindowNGUI());
}
