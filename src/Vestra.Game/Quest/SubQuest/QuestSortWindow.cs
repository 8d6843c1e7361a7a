/*
 * Offers the two orders as buttons of the shared choice window and passes the tapped one to its
 * listener, which stores it and sorts the list; CreateObject only builds the window, and Open must
 * follow to slide it in.
 */
namespace Vestra.Game;

/// <summary>The sub-story list's order within each group, by the quests' numbers.</summary>
public sealed partial class QuestSortWindow : QuestListChoiceWindow<QuestSortWindow.SortType>
{
    public const string TemplatePath = "Prefabs/Common/QuestSortWindow";

    public enum SortType
    {
        /// <summary>
        /// The value is the button's index and the number kept in questListSortType, so reordering
        /// would change what a stored setting means. The name also serves as the button's node
        /// name.
        /// </summary>
        CHAPTER_DESC,
        CHAPTER_ASC,
    }

    static readonly Dictionary<SortType, string> ButtonText = new()
    {
        [SortType.CHAPTER_DESC] = "番号の大きい順",
        [SortType.CHAPTER_ASC] = "番号の小さい順",
    };

    public interface EventListner
    {
        void OnExecSort(SortType sortType);
    }

    public EventListner listner = null!;

    public List<Node> buttonSortTypeList => buttonTypeList;

    public static QuestSortWindow CreateObject(EventListner listener)
    {
        var window = Templates.Create<QuestSortWindow>(TemplatePath, GlobalData.Get().uiPanel!.Node, Vector3.Zero);
        window.Init(listener);
        return window;
    }

    public void Init(EventListner listener)
    {
        listner = listener;
        InitButtons();
    }

    public void OnEventSortTypeTouch(Node go) => OnEventTypeTouch(go);

    protected override void Report(SortType type) => listner.OnExecSort(type);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        ChoiceLayout(nameof(QuestSortWindow), "並び替え", type => ButtonText[type])
            .At(OUT_POS.X, 0)
            .With<QuestSortWindow>();
}
