namespace Vestra.Game;

// The backdrop behind everything; the list, whose rows' labels hang under the text root; the dimming the list puts
// over itself; the header in front. The back button is made under "root".
public sealed partial class SceneSubQuestSelectManager
{
    public const string SCENE_BG_FILE_NAME = "sub_quest_bg";

    [Scene(DefineData.SCENE_SUB_QUEST_SELECT)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_SUB_QUEST_SELECT,
            ScreenRig.Layout(
                new Node(
                    "Backdrop",
                    Kit.Sprites.Image(nameof(sceneBg), null, DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT),
                    Kit.Sprites.Fill("Shade", Kit.Everywhere, Kit.Everywhere, Palette.Ink.WithAlpha(0.45f))
                ).Sorted(SortingLayer.Default, -10),
                QuestInfoListWindow.Layout(),
                WorkshopPagedList.TextLabelRootLayout(),
                WorkshopListFade.Layout(),
                UserStatusWindow2.Layout()
            ),
            new Node(nameof(root)),
            MyAdMovieManager.Layout(),
            new Node(nameof(SceneSubQuestSelectManager)).With<SceneSubQuestSelectManager>()
        ).OnLayer(RenderLayer.UiLayer);
}
