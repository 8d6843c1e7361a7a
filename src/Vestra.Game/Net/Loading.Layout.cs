/*
 * Builds the loading mark's tree: two gears that turn opposite ways and a pulsing caption, under
 * the child names that Init looks up.
 */
namespace Vestra.Game;

public sealed partial class Loading
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            "Loading",
            Kit.Gear("base", 64, degreesPerSecond: -120).At(-12, 10),
            Kit.Gear("image", 40, degreesPerSecond: 192, Skin.GearSmall).At(28, -10),
            Kit.Text("LoadingSprite", "読み込み中", 18, 104).At(0, -44).Pulsing()
        )
            .With(new Panel { Depth = 100 })
            .With<Loading>();
}
