/*
 * Builds the node tree for TemplatePath: turning rays, a panel frame and an item icon, which
 * AdvImageObject.CreateObject then fills with the weapon.
 */
namespace Vestra.Game;

public sealed partial class AdvImageObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(AdvImageObject),
            Kit.Sprites.Gear("rays", 280, 25, Skin.Rays).Tinted(Palette.Heading).Glowing(),
            Kit.Sprites.Frame("frame", 128, 128, Skin.Panel),
            Templates.Build("Prefabs/Common/ItemIconObject").Scaled(1.6f).Sorted(SortingLayer.Other, 1)
        )
            .Sorted(SortingLayer.Other, 10)
            .With<AdvImageObject>();
}
