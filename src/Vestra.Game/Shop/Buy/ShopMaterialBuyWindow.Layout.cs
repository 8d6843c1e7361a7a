namespace Vestra.Game;

public sealed partial class ShopMaterialBuyWindow
{
    public const string TemplatePath = "Prefabs/SceneShop/ShopMaterialBuyWindow";

    /// <summary>The window as its owner's layout holds it.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() => CardLayout(nameof(ShopMaterialBuyWindow)).With<ShopMaterialBuyWindow>();
}
