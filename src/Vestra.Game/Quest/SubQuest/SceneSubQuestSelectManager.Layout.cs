namespace Vestra.Game;

// The backdrop behind everything; the list, whose rows' labels hang under the text root; the dimming the list puts
// over itself; the header in front. The back button is made under "root".
public sealed partial class SceneSubQuestSelectManager
{
    [Scene(DefineData.SCENE_SUB_QUEST_SELECT)]
    internal static Node Layout() =>
        new Node(
            DefineData.SCENE_SUB_QUEST_SELECT,
            ScreenRig.Layout(
                Kit.Frame("Backdrop", Kit.Everywhere, Kit.Everywhere, Skin.Backdrop),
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
