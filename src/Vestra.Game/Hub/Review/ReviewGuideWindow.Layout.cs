namespace Vestra.Game;

public sealed partial class ReviewGuideWindow
{
    const float FrameWidth = 560;

    /// <summary>Laid out for the smallest frame; taller texts stretch it, and the gears and buttons move with its edges.</summary>
    [Template(TemplatePath)]
    internal static Node Layout()
    {
        var frame = Kit.Window("windowObject", FrameWidth, DEFAULT_WINDOW_HEIGHT);
        frame.Child("GearTop").Y = 125 - 7;
        frame.Child("GearBottom").Y = 7 - 125;
        return new Node(
            nameof(ReviewGuideWindow),
            Kit.Dimmer("Fade", 1).Faded(0),
            // As near as the dialogs that the survey opens beside it, which take their taps as the newer ones.
            Kit.ScreenBlocker("blocker").AtZ(ModalDialog.BlockerZ + 1),
            new Node(
                "view",
                frame,
                NGUILabel.Layout("NGUILabel").Set<Label>(label => label.Pivot = Pivot.Center).At(0, 62.5f),
                Kit.Button("ButtonYes", "レビューを書く", 300),
                Kit.BackButton("ButtonNo", Captions.No).At(-120, -60),
                Kit.BackButton("ButtonAfter", "あとで").At(120, -60)
            )
        ).With(new Panel { Depth = PanelDepth.Window }, new ReviewGuideWindow());
    }
}
