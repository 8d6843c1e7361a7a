namespace Vestra.Game;

public abstract partial class ShopCardBuyWindow
{
    /// <summary>The item card with its rarity and uses chips and the description beside them.</summary>
    protected static Node CardLayout(string name) =>
        BuyLayout(
            name,
            top: 150,
            bottom: -300,
            priceRow: -80,
            ITEM_ICON_POS,
            [
                Kit.Frame("ItemBgSp", 560, 130, Skin.Row).At(0, 45),
                Kit.Frame("WeaponBgSp", 560, 130, "Ui/row_blue").At(0, 45).Hidden(),
                Kit.Frame("NameBand", 210, 30, Skin.PlateDark).At(-90, 75),
                Kit.Frame("DetailFrame", 256, 92, Skin.Inset).At(148, 30),
                Kit.Rule("MoneyRule", 520).At(0, -115),
            ]
        );
}
