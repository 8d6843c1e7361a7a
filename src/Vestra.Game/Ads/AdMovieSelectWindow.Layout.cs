namespace Vestra.Game;

public sealed partial class AdMovieSelectWindow
{
    // The message and the two buttons stand where they belong in a window of six lines.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(AdMovieSelectWindow),
                -10,
                DEFAULT_WINDOW_HEIGHT,
                TextLayout().At(0, 92),
                new Node(
                    "Buttons",
                    Kit.ImageButton(
                            "ButtonMovie",
                            Skin.Button(Enamel.Teal),
                            300,
                            84,
                            Kit.Icon("Icon", "Ui/sign_right", 44).At(-112, 1),
                            Kit.Text("Label", "動画を見る", 28, 210).At(20, 1)
                        )
                        .At(0, -14),
                    Kit.BackButton("ButtonBack").At(0, -52)
                )
            )
            .With<AdMovieSelectWindow>();
}
