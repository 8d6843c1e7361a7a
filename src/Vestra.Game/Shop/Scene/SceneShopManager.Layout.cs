namespace Vestra.Game;

// The shop behind everything; the keeper's speech frame and the hint plates over it; the root where the menu buttons,
// the pickers and the back buttons are made; the lists, whose rows' labels hang under the text root; the dimming the
// lists put over themselves; the buy windows and the header in front.
public sealed partial class SceneShopManager
{
    const float HostX = 160;
    const float HostY = 84;
    const float HintPlateWidth = 352;
    const float HintPlateHeight = 62;
    const float SpeechWidth = 620;
    const float SpeechHeight = 128;
    const float SpeechY = -104;
    const float NamePlateWidth = 150;
    const float NamePlateHeight = 40;

    /// <summary>Where the unit count stands, under the menu and beside the back buttons.</summary>
    static readonly Vector2 UnitCountAt = new(170, -428);

    Node speechFrame => Node.Parent!.Child(nameof(speechFrame));

    [Scene(DefineData.SCENE_SHOP)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_SHOP,
            ScreenRig.Layout(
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
            AllShopsBase.Layout(HostX, HostY),
            new Node(
                nameof(speechFrame),
                Kit.Sprites.Window("frame", SpeechWidth, SpeechHeight).At(0, SpeechY),
                Kit.Sprites.Frame("name", NamePlateWidth, NamePlateHeight, Skin.Ribbon).At(NameAt.X, NameAt.Y - 14)
            )
                .Sorted(SortingLayer.Default, 1)
                .Hidden(),
            new Node(
                "buttonsBg",
                BUTTON_INFO_MSG.Select(
                    (_, i) => Kit.Sprites.Frame($"buttonBg_{i}", HintPlateWidth, HintPlateHeight, Skin.Panel).Hidden()
                )
            ).Sorted(SortingLayer.Default, 1),
            new Node(nameof(root)),
            UnitNumberWindow.Layout().At(UnitCountAt.X, UnitCountAt.Y),
            MyAdMovieManager.Layout(),
            new Node(nameof(SceneShopManager)).With<SceneShopManager>()
        ).OnLayer(RenderLayer.UiLayer);
}
