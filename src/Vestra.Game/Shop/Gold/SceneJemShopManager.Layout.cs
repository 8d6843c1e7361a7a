namespace Vestra.Game;

// The keeper's room behind everything; the balloons about the root where the buttons are made; the two counts; the
// blocker that holds the menu still under a dialog or popup; the header in front.
public sealed partial class SceneJemShopManager
{
    const float BalloonWidth = 690;
    const float BalloonHeight = 64;
    const float CountY = 300;

    [Scene(DefineData.SCENE_JEM_SHOP)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_JEM_SHOP,
            ScreenRig.Layout(
                AllJemShopBase.Layout(),
                new Node(
                    "Balloons",
                    MenuRows.Select(
                        (_, i) =>
                            Kit.Sprites.Frame($"ButtonBg{i}", BalloonWidth, BalloonHeight, Skin.PlateDark).Hidden()
                    )
                ).Sorted(SortingLayer.MapInfo, 5),
                new Node("root"),
                UnitNumberWindow.Layout().At(-150, CountY),
                StorageNumberWindow.Layout().At(150, CountY),
                new Node("TouchArea", Kit.Blocker("touchArea").AtZ(Kit.WindowBlockerZ).Hidden()).With(
                    new Panel { Depth = PanelDepth.Window - 1 }
                ),
                UserStatusWindow2.Layout()
            ),
            new Node(nameof(SceneJemShopManager)).With<SceneJemShopManager>()
        );
}
