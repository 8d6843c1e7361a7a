/*
 * Builds the sharing window's node tree: a message, a framed preview, two service buttons and a
 * back button. The preview shows Lead, the text both posts begin with, minus its final line break
 * and without the link. Init finds the buttons by name, so these must match ButtonNames.
 */
namespace Vestra.Game;

public sealed partial class SnsInductionWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new SnsInductionWindow(),
            Kit.Window("Frame", 560, 560),
            Kit.Title("Title", Captions.TellFriends).At(0, 212),
            Kit.Paragraph("Message", "ヴェストラの物語を、\n友だちにも教えてあげましょう！", 460, 80, 24, Pivot.Top)
                .At(0, 168),
            Kit.Frame("Preview", 480, 124, Skin.Parchment)
                .At(0, 20)
                .Containing(Kit.Paragraph("Text", Lead.TrimEnd('\n'), 440, 100, 20, Pivot.Top).Inked().At(0, 42)),
            new Node(
                "Buttons",
                [
                    .. Kit.Pair(
                        Kit.Button("ButtonTwitter", "ポストする", 220, enamel: Enamel.Blue),
                        Kit.Button("ButtonLine", "LINEで送る", 220, enamel: Enamel.Green),
                        y: -120
                    ),
                    Kit.BackButton("ButtonBack").At(0, -210),
                ]
            )
        );
}
