/*
 * Builds the node tree for MaterialDetailWindow's template path by adding a description sheet and
 * a skill sheet to the shared ItemLayout. MaterialDetailWindow.Init finds the labels by their name
 * strings, so a rename must be made in both places.
 */
namespace Vestra.Game;

public sealed partial class MaterialDetailWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        ItemLayout(
                nameof(MaterialDetailWindow),
                290,
                [
                    Kit.Frame("sheet", 544, 50, Skin.Parchment).At(0, -1),
                    Kit.Frame("skill", 544, 92, Skin.Inset).At(0, -74),
                ],
                Kit.Paragraph("LabelDetail", "", 504, 40, 20, Pivot.Left).Inked().At(-252, -1),
                Kit.Text("LabelAddSkillName", "", 20, 504, Pivot.Left).Tinted(Palette.Teal).At(-252, -47),
                Kit.Paragraph("LabelAddSkillInfo", "", 504, 46, 19).At(-252, -65)
            )
            .With<MaterialDetailWindow>();
}
