/*
 * Builds the ring and caption plate that CreateObject instantiates, with a UiObject to sort their
 * sprites onto the map's layer.
 */
namespace Vestra.Game;

public sealed partial class UiFriendIcon
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(UiFriendIcon),
            Kit.Sprites.Image("frame", "Ui/Turn/ring_gray"),
            Kit.Sprites.Plate("plate", "フレンド", 92, 26).At(0, -38)
        ).With(new UiObject(), new UiFriendIcon());
}
