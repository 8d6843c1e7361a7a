/*
 * Builds the template of the item cell: the icon at the left, the name beside it and the counter
 * at the right, with the highlight and markers hidden at first. NGUIItemIcon finds these children
 * by name, so a name changed here must be changed there too.
 */
namespace Vestra.Game;

public sealed partial class NGUIItemIcon
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUIItemIcon),
            Kit.Frame("IconBg", 300, 55, Skin.Row),
            Kit.Frame("Selected", 312, 67, Skin.Highlight).Hidden(),
            Kit.Icon("ItemIconBgSp", size: 44).At(-121, 0),
            Kit.Icon("ItemIconSp", size: 44).At(-121, 0),
            Kit.Text("ItemName", "", 21, 184, Pivot.Left).With<NGUILabel>().At(-88, 0),
            Kit.Text("CounterText", Captions.Remaining, 13, 40).Tinted(Palette.Muted).At(120, 14),
            Kit.Text("ItemCounter", "", 22, 42).With<NGUILabel>().At(120, -7),
            Kit.Image("ItemEquip", Skin.Equipped, 24, 24).At(-103, -13).Hidden(),
            Kit.Image("ItemNoEquip", Skin.Barred, 24, 24).At(-103, -13).Hidden(),
            Kit.Icon("ItemNoChange", Skin.Lock, 22).At(-138, 14).Hidden()
        )
            .Clickable(300, 57)
            .With<NGUIItemIcon>();
}
