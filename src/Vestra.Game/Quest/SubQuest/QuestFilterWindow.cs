/*
 * Lets the player choose one filter type and hands the choice to a listener. CreateObject makes
 * the window under the widget root and calls Init, which stores the listener before the buttons
 * are set up. Taps go on to the shared choice window, and Report is where the chosen type comes
 * back and reaches OnExecFilter.
 */
namespace Vestra.Game;

/// <summary>
/// The sub-story list's filter: which quests come first. The list shows the matching quests first and starts the others
/// on a new page; a filter never hides a quest.
/// </summary>
public sealed partial class QuestFilterWindow : QuestListChoiceWindow<QuestFilterWindow.FilterType>
{
    public const string TemplatePath = "Prefabs/Common/QuestFilterWindow";

    public enum FilterType
    {
        ALL,
        UNLOCK,
        LOCK,
        CLEAR,
        NONE_CLEAR,
        NEW,
        NONE_NEW,
    }

    /// <summary>
    /// Layout looks up each button's text here by its type, so a FilterType without an entry throws
    /// when its text is asked for.
    /// </summary>
    public static readonly Dictionary<FilterType, string> FILTER_BUTTON_TEXT = new()
    {
        [FilterType.ALL] = "全て",
        [FilterType.UNLOCK] = "開放",
        [FilterType.LOCK] = "未開放",
        [FilterType.CLEAR] = "クリア済み",
        [FilterType.NONE_CLEAR] = "未クリア",
        [FilterType.NEW] = "新規",
        [FilterType.NONE_NEW] = "新規以外",
    };

    public interface EventListner
    {
        void OnExecFilter(FilterType filterType);
    }

    public EventListner listner = null!;

    public List<Node> buttonFilterTypeList => buttonTypeList;

    public static QuestFilterWindow CreateObject(EventListner listener)
    {
        var window = Templates.Create<QuestFilterWindow>(TemplatePath, GlobalData.Get().uiPanel!.Node, Vector3.Zero);
        window.Init(listener);
        return window;
    }

    public void Init(EventListner listener)
    {
        listner = listener;
        InitButtons();
    }

    /// <summary>
    /// Passes the tap on unchanged, keeping no choice of its own.
    /// </summary>
    public void OnEventFilterTypeTouch(Node go) => OnEventTypeTouch(go);

    protected override void Report(FilterType type) => listner.OnExecFilter(type);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        ChoiceLayout(nameof(QuestFilterWindow), "絞り込み", type => FILTER_BUTTON_TEXT[type])
            .At(OUT_POS.X, 0)
            .With<QuestFilterWindow>();
}
