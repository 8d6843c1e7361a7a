/*
 * Builds the node tree for SkillDetailWindow's template path: a window, a kind plate and a
 * parchment sheet with two labels. SkillDetailWindow.Init looks up "LabelName" and "LabelDetail"
 * by these strings, so they must stay the same in both places.
 */
namespace Vestra.Game;

public sealed partial class SkillDetailWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(SkillDetailWindow),
                Kit.Window("WindowSp", Width, 250),
                Kit.Frame("kindPlate", 96, 32, "Ui/plate_purple").At(-222, 72),
                Kit.Text("kind", Captions.Skill, 18, 80).At(-222, 72),
                Kit.Frame("sheet", 544, 134, Skin.Parchment).At(0, -29),
                new Node(
                    "Labels",
                    Kit.Text("LabelName", "", 30, 420, Pivot.Left).Tinted(Palette.Heading).At(-160, 72),
                    Kit.Paragraph("LabelDetail", "", 504, 104, 22, Pivot.Left).Inked().At(-252, -29)
                )
            )
            .With<SkillDetailWindow>();
}
