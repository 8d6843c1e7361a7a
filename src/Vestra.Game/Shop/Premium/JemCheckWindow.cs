namespace Vestra.Game;

/// <summary>Shows how much of the premium currency was bought and how much was given.</summary>
public sealed class JemCheckWindow() : PhasedWindow<JemCheckWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/JemCheckWindow";

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    enum TextIndex
    {
        MESSAGE,
        PAYMENT,
        FREE,
    }

    public static JemCheckWindow CreateObject(bool selfDestroy)
    {
        var window = Templates.Create<JemCheckWindow>(TemplatePath, UiRoot, OUT_POS);
        window.Init(selfDestroy);
        return window;
    }

    public void Init(bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        Button("BackButton").OnTap(OnEventButtonBack);
    }

    public void OnEventButtonBack(Node button)
    {
        Acknowledge(button, SoundManager.SE_CANCEL);
        Close();
    }

    static readonly StateTable<JemCheckWindow, State> States = new(WindowStates());

    static StateActions<JemCheckWindow, State>[] WindowStates() =>
        [new(State.OPEN, Enter: w => w.EnterOpen()), new(State.CLOSE, Enter: w => w.SlideOut(w.Finish))];

    protected override void StartState() => States.Enter(this, state);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new JemCheckWindow(),
            Kit.Window("frame", 520, 310).At(0, -6),
            Kit.Frame("amounts", 440, 92, Skin.Inset).At(0, 20),
            Kit.Icon("gold", "Sprites/ItemIcon/gold_icon", 68).At(-166, 20),
            Kit.Text(nameof(TextIndex.MESSAGE), "所持金塊の内訳", 26).At(0, 94),
            Kit.Text(nameof(TextIndex.PAYMENT), "", 26, 250).Tinted(Palette.Heading).At(0, 40),
            Kit.Text(nameof(TextIndex.FREE), "", 26, 250).Tinted(Palette.Heading),
            Kit.BackButton("BackButton").At(0, -86)
        );

    void EnterOpen()
    {
        SetParam();
        SlideIn(State.WAIT);
    }

    void SetParam()
    {
        Node.Child<Label>(nameof(TextIndex.PAYMENT)).Text = $"購入分：{GlobalData.Get().paymentGoldNum}個";
        Node.Child<Label>(nameof(TextIndex.FREE)).Text = $"無料分：{GlobalData.Get().freeGoldNum}個";
    }
}
