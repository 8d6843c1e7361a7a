/*
 * Builds the node tree from which CreateObject makes a SelectWindow. The positions are only a
 * start: Init moves the buttons for the real height and FitWell resizes the well, both finding
 * their nodes by the names given here.
 */
namespace Vestra.Game;

public sealed partial class SelectWindow
{
    /// <summary>
    /// FitWell adds half of this to the buttons' Y to find their top edge.
    /// </summary>
    const float AnswerHeight = 64;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(SelectWindow),
                -10,
                DEFAULT_WINDOW_HEIGHT,
                [
                    Kit.Frame("well", MinFrameWidth - WellMargin * 2, 100, Skin.Inset),
                    TextLayout().At(0, 36),
                    .. Kit.Pair(
                        Answer("ButtonYes", Captions.Yes, Enamel.Teal, Enamel.Red),
                        Answer("ButtonNo", Captions.No, Enamel.Navy, Enamel.Blue),
                        y: -62,
                        pitch: 250
                    ),
                ]
            )
            .With<SelectWindow>();

    /// <summary>
    /// Background_2 starts hidden; changeButtonImage swaps it with the first face.
    /// </summary>
    static Node Answer(string name, string caption, Enamel face, Enamel otherFace) =>
        Kit.ImageButton(
            name,
            Skin.Button(face),
            200,
            AnswerHeight,
            Kit.Frame("Background_2", 200, AnswerHeight, Skin.Button(otherFace)).Hidden(),
            Kit.Text("Label", caption, 28, 170).At(0, 1)
        );
}
