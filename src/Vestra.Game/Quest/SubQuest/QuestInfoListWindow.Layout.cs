namespace Vestra.Game;

// The filter and sort buttons above the rows, the rows under "List" on their board with the drag surface behind them,
// the page bar at the foot beside the back button, and the detail window that opens over the list. The dimming, the touch blocker,
// the rows' text root and the header are the scene's.
public sealed partial class QuestInfoListWindow
{
    static readonly Vector2 PageAt = new(150, -445);
    const float ChoiceButtonY = 300;

    // The rows hang on a board of planks that has a berth for each row of the page, its tacks and the faded patch of
    // an old notice, so that a short page reads as a board with room on it and not as rows lost on the backdrop.
    const string BoardPicture = "Sprites/QuestSelect/quest_board";
    static readonly Vector2 BoardSize = new(640, 680);

    /// <summary>How far the picture's first berth lies below its top edge.</summary>
    const float FirstBerthDown = 65;

    /// <summary>Over the scene's backdrop and under the rows.</summary>
    const int BoardOrder = -8;

    public static Node Layout() =>
        new Node(
            nameof(QuestInfoListWindow),
            [
                new Node("List", Board(), new Node("BgCollider").Touchable(700, 700).At(0, -90, 5)),
                WorkshopPagedList.PageLayout().At(PageAt.X, PageAt.Y),
                ChoiceButton("FilterButton", "絞り込み").At(-130, ChoiceButtonY),
                ChoiceButton("SortButton", "並び替え").At(130, ChoiceButtonY),
                QuestDetailExecWindow2.Layout(),
            ]
        ).With<QuestInfoListWindow>();

    static Node Board() =>
        Kit
            .Sprites.Image("Board", BoardPicture, BoardSize.X, BoardSize.Y)
            .Sorted(SortingLayer.Default, BoardOrder)
            .At(0, QuestInfoListContainer2.BASE_POS_Y + FirstBerthDown - BoardSize.Y / 2);

    static Node ChoiceButton(string name, string text) =>
        Kit.Button(name, text, 220, 56, Enamel.Navy).Containing(Kit.Flash(ButtonFlash, 220, 56));
}
