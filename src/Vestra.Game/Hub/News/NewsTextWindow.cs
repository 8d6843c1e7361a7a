namespace Vestra.Game;

/// <summary>One piece of news as plain text on a full-screen panel, with a back button.</summary>
public sealed partial class NewsTextWindow() : PhasedWindow<NewsTextWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/NewsTextWindow";

    /// <summary>Kept from the panel's first design; nothing is placed by it.</summary>
    public const float GEAR_OFFSET_Y = -30;

    /// <summary>The text hangs from its top edge here, in a box that it is shrunk to fit.</summary>
    static readonly LabelSlot TextSlot = new(null, 0, 370, 23, Anchor.Center, Width: 560, Height: 600, Depth: 120);

    public Node windowSp = null!;
    public Node buttonBack = null!;
    public NGUILabel textLabel = null!;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public static NewsTextWindow CreateObject(string text, bool selfDestroy)
    {
        var window = Templates.Create<NewsTextWindow>(TemplatePath, UiRoot);
        window.Init(text, selfDestroy);
        return window;
    }

    public void Init(string text, bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        windowSp = Node.Child("WindowSp");
        buttonBack = Node.Child("ButtonBack");
        buttonBack.OnTap(OnEventButtonBack);
        textLabel = TextSlot.Create(Node);
        textLabel.setText(text);
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    public void OnEventButtonBack(Node go)
    {
        Sfx.Cancel();
        Close();
    }

    static readonly StateTable<NewsTextWindow, State> States = new(WindowStates());

    static StateActions<NewsTextWindow, State>[] WindowStates() =>
        [new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)), new(State.CLOSE, Enter: w => w.SlideOut(w.Finish))];

    protected override void StartState() => States.Enter(this, state);
}
