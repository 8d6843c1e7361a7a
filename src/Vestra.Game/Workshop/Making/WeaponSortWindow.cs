namespace Vestra.Game;

/// <summary>Orders the making list by recipe number or by the weapon's attack or healing power.</summary>
public sealed partial class WeaponSortWindow : RecipeChoiceWindow
{
    public const string TemplatePath = "Prefabs/Common/WeaponSortWindow";

    public enum SortType
    {
        ID_DESC,
        ID_ASC,
        VALUE_DESC,
        VALUE_ASC,
    }

    /// <summary>What the sort button reads for each order.</summary>
    public static readonly IReadOnlyDictionary<SortType, string> SORT_BUTTON_TEXT = new Dictionary<SortType, string>
    {
        [SortType.ID_DESC] = "No降順",
        [SortType.ID_ASC] = "No昇順",
        [SortType.VALUE_DESC] = "攻撃/回復\n降順",
        [SortType.VALUE_ASC] = "攻撃/回復\n昇順",
    };

    /// <summary>The making list, which orders itself anew.</summary>
    public interface EventListner
    {
        void OnExecSort(SortType sortType);
    }

    public EventListner listner = null!;

    public List<Node?> buttonSortTypeList => choices;

    public static WeaponSortWindow CreateObject(EventListner listener)
    {
        var window = Templates.Create<WeaponSortWindow>(TemplatePath, UiRoot);
        window.Init(listener);
        return window;
    }

    public void Init(EventListner listener)
    {
        listner = listener;
        Init(Enum.GetValues<SortType>().Select(sort => (Node?)Node.Child($"Buttons/{sort}")));
    }

    public void OnEventSortTypeTouch(Node go) => OnChoice(go);

    protected override void OnChoiceTouch(Node go) => OnEventSortTypeTouch(go);

    protected override void Report(int index) => listner.OnExecSort((SortType)index);
}
