/*
 * Builds the help menu's node tree, with a button for each LegalPages entry under the name by
 * which Init later looks it up.
 */
namespace Vestra.Game;

public sealed partial class HelpWindow
{
    /// <summary>
    /// The legal rows start at 60 and go down by this: 60, -24, -108 and -192, which leaves 94 to
    /// the back button at -286.
    /// </summary>
    const float RowPitch = 84;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new HelpWindow(),
            Kit.Window("Frame", 600, 720),
            Kit.Title("Title", Captions.HelpAndTerms).At(0, 292),
            Kit.Text("Note", "ヘルプはブラウザで開きます。", 20).Tinted(Palette.Muted).At(0, 144),
            Kit.Rule("Rule", 500).At(0, 114),
            new Node(
                "Buttons",
                [
                    Kit.Button("ButtonHelp", "ヘルプ", 460).At(0, 200),
                    .. LegalPages.Select(
                        (page, row) =>
                            Kit.Button(page.Button, page.Caption, 460, enamel: Enamel.Blue).At(0, 60 - row * RowPitch)
                    ),
                    Kit.BackButton("ButtonBack").At(0, -286),
                ]
            )
        );
}
