namespace Vestra.Game;

// The filter and sort buttons above the rows, the rows under "List" with the drag surface behind them, the page bar
// at the foot beside the back button, and the detail window that opens over the list. The dimming, the touch blocker,
// the rows' text root and the header are the scene's.
public sealed partial class QuestInfoListWindow
{
    static readonly Vector2 PageAt = new(150, -445);
    const float ChoiceButtonY = 300;

    public static Node Layout() =>
        new Node(
            nameof(QuestInfoListWindow),
            [
                new Node("List", new Node("BgCollider").Touchable(700, 700).At(0, -90, 5)),
                WorkshopPagedList.PageLayout().At(PageAt.X, PageAt.Y),
                ChoiceButton("FilterButton", "絞り込み").At(-130, ChoiceButtonY),
                ChoiceButton("SortButton", "並び替え").At(130, ChoiceButtonY),
                QuestDetailExecWindow2.Layout(),
            ]
        ).With<QuestInfoListWindow>();

    static Node ChoiceButton(string name, string text) =>
        Kit.Button(name, text, 220, 56, Enamel.Navy).Containing(Kit.Flash(ButtonFlash, 220, 56));
}
