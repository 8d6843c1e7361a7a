/*
 * Builds the item popup's template, 290 high, from the shared item layout, adding a parchment
 * sheet and the description label that Init looks up.
 */
namespace Vestra.Game;

public sealed partial class ItemDetailWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        ItemLayout(
                nameof(ItemDetailWindow),
                290,
                [Kit.Frame("sheet", 544, 128, Skin.Parchment).At(0, -52)],
                Kit.Paragraph("LabelDetail", "", 504, 96, 22, Pivot.Left).Inked().At(-252, -52)
            )
            .With<ItemDetailWindow>();
}
