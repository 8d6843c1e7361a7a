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
            // The box takes every tap while it shows, so everything behind it is dimmed: a command button seen through
            // the hint no longer looks as if it would answer.
            Kit.Dimmer("fade", 0),
            Kit.Frame("windowObject", FrameWidth, FrameHeight, Skin.WindowBlue)
                .Containing(
                    Kit.Plate("heading", "ヒント", 150, HeadingHeight, "Ui/plate_teal")
                        .At(FrameWidth / 2 - 95, HeadingY(FrameHeight)),
                    // The holder moves the prompt with the frame's lower edge. The prompt is a plate like the heading's,
                    // with the arrow swaying inside it: an arrow alone on the edge would read as the tail of a speech
                    // balloon, pointing at whatever stands below the hint.
                    new Node(
                        "promptHolder",
                        Kit.Frame("prompt", PromptWidth, PromptHeight, "Ui/plate_teal")
                            .Containing(
                                Kit.Image("arrow", "Ui/arrow_down", PromptArrow, PromptArrow)
                                    .At(0, PromptSway / 2)
                                    .Swaying(Channel.Y, -PromptSway)
                            )
                            .Hidden()
                    ).At(FrameWidth / 2 - 44, PromptY(FrameHeight))
                ),
            NGUILabel.Layout("NGUILabel").Pivoted(Pivot.Center).Sized(TextWidth, 112).At(0, TextY)
        ).With(new Panel { Depth = PanelDepth.Dialog }, new TutorialWindowNGUI());

    const float TextY = -2;

    /// <summary>
    /// The heading rides on the frame's upper edge, rising this far above it; on a frame made short for a forecast, far
    /// enough that only its foot lies on the trim.
    /// </summary>
    const float HeadingRise = 16;
    const float CompactHeadingRise = 32;

    const float HeadingHeight = 40;

    static float HeadingY(float frameHeight, float rise = HeadingRise) => frameHeight / 2 + rise - HeadingHeight / 2;

    const float PromptWidth = 56;
    const float PromptHeight = 30;
    const float PromptArrow = 26;
    const float PromptSway = 4;

    /// <summary>The prompt's plate rides on the frame's lower edge, as the heading does on its upper one.</summary>
    static float PromptY(float frameHeight) => 2 - frameHeight / 2;
}
