/*
 * Builds the card that shows the name and the customer code, with buttons to mail them or take a
 * screenshot. The three labels start empty, and the window fills them once the server has replied.
 * The name label has markup turned off, so a name that contains markup characters is shown as
 * typed. The white "Flash" covers the whole window at zero opacity until the screenshot state
 * fades it in.
 */
namespace Vestra.Game;

public sealed partial class InheritWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new InheritWindow(),
            Kit.Window("Frame", 600, 640),
            Kit.Title("Title", Captions.CustomerCode).At(0, 252),
            Kit.Paragraph(
                    "Explanation",
                    "端末を替えるときは、この名前とコードで\nデータを引き継げます。",
                    530,
                    60,
                    22,
                    Pivot.Center
                )
                .At(0, 175),
            Kit.Frame("Card", 520, 150, Skin.Parchment).At(0, 55),
            new Node(
                "Labels",
                Kit.Text("LabelName", "", 26, 470).Inked().Set<Label>(label => label.Markup = false).At(0, 90),
                Kit.Text("LabelPublish", "", 42, 470).Inked().At(0, 32),
                Kit.Text("LabelLimit", "", 20, 540).Tinted(Palette.Warning).At(0, -50)
            ),
            new Node(
                "Buttons",
                [
                    .. Kit.Pair(
                        Kit.Button("ButtonMail", "メールで送る", 256),
                        Kit.Button("ButtonScreenShot", "スクリーンショット", 256),
                        y: -130,
                        pitch: 268
                    ),
                    Kit.BackButton("ButtonBack").At(0, -236),
                ]
            ),
            Kit.Fill("Flash", Kit.Everywhere, Kit.Everywhere, Color.White).Faded(0)
        );
}
