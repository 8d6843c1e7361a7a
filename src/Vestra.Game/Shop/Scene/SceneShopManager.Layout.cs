namespace Vestra.Game;

// The shop behind everything; the keeper's speech frame and the hint plates over it; the root where the menu buttons,
// the pickers and the back buttons are made; the lists, whose rows' labels hang under the text root; the dimming the
// lists put over themselves; the buy windows and the header in front.
public sealed partial class SceneShopManager
{
    const float HintPlateWidth = 352;
    const float HintPlateHeight = 62;
    const float SpeechY = -104;

    /// <summary>A plate for each row of the menu: buy, sell, the video and barter.</summary>
    const int HintPlates = 4;

    /// <summary>Where the unit count stands: under the header, as in the other places, clear of the menu's hints.</summary>
    static readonly Vector2 UnitCountAt = new(-150, 300);

    [Scene(DefineData.SCENE_SHOP)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_SHOP,
            ScreenRig.Layout(
                AllShopsBase.Layout(SpeechY),
                ShopItemBuyListWindow.Layout(),
                ShopSellListWindow.Layout(),
                QuestDeliveryWindow.Layout(),
                WorkshopPagedList.TextLabelRootLayout(),
                WorkshopListFade.Layout(),
                ShopItemBuyWindow.Layout(),
                ShopWeaponBuyWindow.Layout(),
                ShopMaterialBuyWindow.Layout(),
                UserStatusWindow2.Layout()
            ),
            new Node(
                "buttonsBg",
                Enumerable
                    .Range(0, HintPlates)
                    .Select(i =>
                        Kit.Sprites.Frame($"buttonBg_{i}", HintPlateWidth, HintPlateHeight, Skin.Panel).Hidden()
                    )
            ).Sorted(SortingLayer.Default, 1),
            new Node(nameof(root)),
            UnitNumberWindow.Layout().At(UnitCountAt.X, UnitCountAt.Y),
            MyAdMovieManager.Layout(),
            new Node(nameof(SceneShopManager)).With<SceneShopManager>()
        ).OnLayer(RenderLayer.UiLayer);
}
