/*
 * Registers the earlier row's template, built from the view and collider of ShopBuyListContainer2,
 * for CreateObject to instantiate.
 */
namespace Vestra.Game;

public sealed partial class ShopBuyListContainer
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(ShopBuyListContainer),
            ShopBuyListContainer2.View(earlier: true),
            ShopBuyListContainer2.Collider()
        ).With<ShopBuyListContainer>();
}
