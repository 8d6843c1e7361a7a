/*
 * Stacks a slot frame, a background and an icon, under the names by which NGUIItemIconObject looks
 * them up.
 */
namespace Vestra.Game;

public sealed partial class NGUIItemIconObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUIItemIconObject),
            Kit.Frame("IconBgFrameSp", 72, 72, Skin.Slot),
            Kit.Icon("IconBgSp"),
            Kit.Icon("IconSp")
        ).With<NGUIItemIconObject>();
}
