namespace Vestra.Game;

/// <summary>Narrows the making list to one weapon type, or shows them all.</summary>
public sealed partial class WeaponFilterWindow : RecipeChoiceWindow
{
    public const string TemplatePath = "Prefabs/Common/WeaponFilterWindow";

    /// <summary>The making list, which rebuilds itself for the type.</summary>
    public interface EventListner
    {
        /// <param name="filterType">0 for every type, else a weapon type.</param>
        void OnExecFilter(int filterType);
    }

    public EventListner listner = null!;

    public List<Node?> buttonWeaponTypeList => choices;

    public static WeaponFilterWindow CreateObject(EventListner listener)
    {
        var window = Templates.Create<WeaponFilterWindow>(TemplatePath, UiRoot);
        window.Init(listener);
        return window;
    }

    public void Init(EventListner listener)
    {
        listner = listener;
        Init(Enumerable.Range(0, DefineData.WEAPN_TYPE_NAMES.Length).Select(type => Node.Find(ChoiceName(type))));
    }

    public void OnEventWepanTypeTouch(Node go) => OnChoice(go);

    protected override void OnChoiceTouch(Node go) => OnEventWepanTypeTouch(go);

    protected override void Report(int index) => listner.OnExecFilter(index);

    static string ChoiceName(int type) => $"Buttons/Type{type}";
}
