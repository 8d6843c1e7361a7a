/*
 * Stacks three blank sprites, ground first and frame last, under the names that Init looks up to
 * fill them.
 */
namespace Vestra.Game;

public sealed partial class ItemIconObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(ItemIconObject),
            Kit.Sprites.Image("iconBg"),
            Kit.Sprites.Image("icon"),
            Kit.Sprites.Image("frame")
        )
            .Sorted(SortingLayer.MapInfo, Order)
            .With<ItemIconObject>();
}
