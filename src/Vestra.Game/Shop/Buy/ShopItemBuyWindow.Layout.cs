namespace Vestra.Game;

public sealed partial class ShopItemBuyWindow
{
    public const string TemplatePath = "Prefabs/SceneShop/ShopItemBuyWindow";

    /// <summary>The window as its owner's layout holds it.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() => CardLayout(nameof(ShopItemBuyWindow)).With<ShopItemBuyWindow>();
}
