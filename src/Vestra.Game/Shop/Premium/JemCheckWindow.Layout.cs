/*
 * Lays out the breakdown of held currency: a frame, an icon, a fixed heading, two amount labels
 * that SetParam fills, and a back button. The labels are named after TextIndex members so that
 * SetParam can find them.
 */
namespace Vestra.Game;

public sealed partial class JemCheckWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new JemCheckWindow(),
            Kit.Window("frame", 520, 310).At(0, -6),
            Kit.Frame("amounts", 440, 92, Skin.Inset).At(0, 20),
            Kit.Icon("gold", "Sprites/ItemIcon/gold_icon", 68).At(-166, 20),
            Kit.Text(nameof(TextIndex.MESSAGE), "所持金塊の内訳", 26).At(0, 94),
            Kit.Text(nameof(TextIndex.PAYMENT), "", 26, 250).Tinted(Palette.Heading).At(0, 40),
            Kit.Text(nameof(TextIndex.FREE), "", 26, 250).Tinted(Palette.Heading),
            Kit.BackButton("BackButton").At(0, -86)
        );
}
