namespace Vestra.Game;

// The backdrop, the five rows and the page controls, the dimming, the detail window over them and the header in front.
// The back button is made under the manager.
public sealed partial class SceneInformationManager
{
    const float RowTop = 250;
    const float RowStep = 118;
    const float PageY = -330;

    // Wide enough that the mark of the notice's kind stands left of its title.
    const float RowWidth = 620;

    [Scene(DefineData.SCENE_INFOMATION)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_INFOMATION,
            ScreenRig.Layout(
                new Node(
                    "Backdrop",
                    Kit.Sprites.Image("sceneBg", null, DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT),
                    Kit.Sprites.Fill("Shade", Kit.Everywhere, Kit.Everywhere, Palette.Ink.WithAlpha(0.55f))
                ).Sorted(SortingLayer.Default, -10),
                new Node(
                    "List",
                    new Node(
                        "Page",
                        Kit.Frame("PageFrame", 300, 64, Skin.Inset),
                        Kit.RoundButton("LeftButton", Sign.Left).At(-200, 0),
                        Kit.RoundButton("RightButton", Sign.Right).At(200, 0)
                    ).At(0, PageY)
                ).Containing(Enumerable.Range(0, PAGE_ITEM_MAX).Select(RowLayout)),
                WorkshopListFade.Layout(),
                InfomationMessageWindow.Layout(),
                UserStatusWindow2.Layout()
            ),
            new Node(nameof(SceneInformationManager)).With<SceneInformationManager>()
        ).OnLayer(RenderLayer.UiLayer);

    static Node RowLayout(int index) =>
        Kit.ImageButton(
                $"InfomationContainer{index}",
                Skin.Row,
                RowWidth,
                104,
                Kit.Icon("KindIcon", null, 56).At(-272, 0)
            )
            .At(0, RowTop - RowStep * index)
            .With<InfomationContainer>();
}
