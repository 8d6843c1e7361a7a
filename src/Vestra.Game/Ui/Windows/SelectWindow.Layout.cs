namespace Vestra.Game;

public sealed partial class SelectWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(SelectWindow),
                -10,
                DEFAULT_WINDOW_HEIGHT,
                [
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

    static Node Answer(string name, string caption, Enamel face, Enamel otherFace) =>
        Kit.ImageButton(
            name,
            Skin.Button(face),
            200,
            64,
            Kit.Frame("Background_2", 200, 64, Skin.Button(otherFace)).Hidden(),
            Kit.Text("Label", caption, 28, 170).At(0, 1)
        );
}
