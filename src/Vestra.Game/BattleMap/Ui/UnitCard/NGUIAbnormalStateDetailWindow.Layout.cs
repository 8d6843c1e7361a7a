/*
 * Builds the abnormal-state popup: a head line with icon, name and kind above a sheet for the
 * description. The icons of all entries lie hidden on one spot, and SetData shows the one whose
 * name matches the chosen state.
 */
namespace Vestra.Game;

public sealed partial class NGUIAbnormalStateDetailWindow
{
    /// <summary>The line of the icon, the name and the kind, above the sheet of the description.</summary>
    const float HeadY = 64;
    /// <summary>
    /// The sheet spans -272 to 272 and its text -248 to 248, a margin of 24.
    /// </summary>
    const float SheetY = -42;
    const float IconX = -232;

    /// <summary>
    /// Init finds the window, IconSp and both labels by these names.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(NGUIAbnormalStateDetailWindow),
                Kit.Window("windowObject", Width, 260),
                Kit.Frame("iconFrame", 76, 76, Skin.Slot).At(IconX, HeadY),
                new Node(
                    "IconSp",
                    Entries.Select(entry => Kit.Icon(entry.Icon, $"Map/Marks/state_{entry.Picture}", 56).Hidden())
                ).At(IconX, HeadY),
                Kit.Plate("kind", "状態異常", 124, 32, "Ui/plate_purple").At(208, HeadY),
                Kit.Frame("sheet", 544, 112, Skin.Parchment).At(0, SheetY),
                new Node(
                    "Labels",
                    Kit.Text("LabelName", "", 32, 300, Pivot.Left).Tinted(Palette.Heading).At(-178, HeadY),
                    Kit.Paragraph("LabelDetail", "", 496, 84, 24, Pivot.Left).Inked().At(-248, SheetY)
                )
            )
            .With<NGUIAbnormalStateDetailWindow>();
}
