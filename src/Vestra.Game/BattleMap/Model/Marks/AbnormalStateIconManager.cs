/*
 * Runs a row of four tappable state icons and the explanation window behind them. `Init` must come
 * first, since it binds the icon nodes that `setIcon` and the other methods use. A tap goes
 * through `Select`, which marks the icon, stores `selectType` and enters STATE_DETAIL_WAIT. After
 * 0.3 seconds the state table moves on to STATE_DETAIL_WAIT_2, which opens the window. When that
 * closes, `windowFinish` reports it and returns to STATE_WAIT, where the marks are hidden again.
 */
namespace Vestra.Game;

/// <summary>A unit window's row of state icons, each of which opens its explanation. The window embeds <see cref="Layout"/>.</summary>
public sealed class AbnormalStateIconManager : Component
{
    public const int STATE_WAIT = 0;
    public const int STATE_DETAIL_WAIT = 1;
    public const int STATE_DETAIL_WAIT_2 = 2;

    public const int ABNORMAL_STATE_TYPE_SLEEP = 1;
    public const int ABNORMAL_STATE_TYPE_POISON = 2;
    public const int ABNORMAL_STATE_TYPE_DARK = 3;
    public const int ABNORMAL_STATE_TYPE_STUN = 4;

    public const float SPACE_X = -55;

    public int state;
    public Node iconSleep = null!;
    public Node iconPoison = null!;
    public Node iconDark = null!;
    public Node iconStun = null!;

    /// <summary>The tapped state, as one of <see cref="DefineData"/>'s.</summary>
    public int selectType;
    public WaitTimeObject? waitTime;

    /// <summary>An explanation is about to open.</summary>
    public Action? onStart { get; set; }

    /// <summary>The explanation has closed.</summary>
    public Action? onFinish { get; set; }

    /// <summary>
    /// The order is a contract with `setIcon`, which pairs these nodes with its flags by position.
    /// </summary>
    Node[] Icons => [iconSleep, iconPoison, iconDark, iconStun];

    /// <summary>
    /// The names looked up here must match those in `Layout`; the dark and stun icons are called
    /// "phantasm" and "faint" there.
    /// </summary>
    public void Init()
    {
        iconSleep = Bind("sleep", onSleepIcon);
        iconPoison = Bind("poison", onPoisonIcon);
        iconDark = Bind("phantasm", onDarkIcon);
        iconStun = Bind("faint", onStunIcon);
    }

    /// <summary>Lines up the icons that apply, leftwards, or rightwards when reversed.</summary>
    public void setIcon(bool sleep, bool poison, bool dark, bool stun, bool revers)
    {
        // Counts only the icons that apply, so the row has no gaps. With sleep and dark set, sleep
        // sits at 0 and dark at -55, or at 55 when reversed.
        var shown = 0;
        foreach (var (icon, applies) in Icons.Zip([sleep, poison, dark, stun]))
        {
            icon.Active = applies;
            if (applies)
                icon.X = shown++ * (revers ? -SPACE_X : SPACE_X);
        }
    }

    /// <summary>
    /// Governs taps only; which icons are visible is left to `setIcon`.
    /// </summary>
    public void setIconCollider(bool active)
    {
        foreach (var icon in Icons)
            icon.Require<TouchBox>().Enabled = active;
    }

    public void onSleepIcon(Node go) => Select(iconSleep, DefineData.ABNORMAL_STATE_SLEEP);

    public void onPoisonIcon(Node go) => Select(iconPoison, DefineData.ABNORMAL_STATE_POISON);

    public void onDarkIcon(Node go) => Select(iconDark, DefineData.ABNORMAL_STATE_DARK);

    public void onStunIcon(Node go) => Select(iconStun, DefineData.ABNORMAL_STATE_STAN);

    public void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<AbnormalStateIconManager, int> States = new(Rows());

    static StateActions<AbnormalStateIconManager, int>[] Rows() =>
        [
            new(STATE_WAIT, Enter: m => Array.ForEach(m.Icons, icon => ShowMark(icon, false))),
            new(
                STATE_DETAIL_WAIT,
                Enter: m => m.waitTime = WaitTimeObject.startTime(0.3f),
                Step: m => m.StepDetailWait()
            ),
            new(STATE_DETAIL_WAIT_2, Enter: m => m.OpenDetail()),
        ];

    void StepDetailWait()
    {
        // `waitTime` is set on entering STATE_DETAIL_WAIT, so it exists by the time this step
        // runs.
        if (waitTime!.checkWaitTime())
            setState(STATE_DETAIL_WAIT_2);
    }

    public void windowFinish()
    {
        // The callback runs before the state changes, so it still sees STATE_DETAIL_WAIT_2, and
        // any state it sets is replaced by STATE_WAIT.
        onFinish?.Invoke();
        setState(STATE_WAIT);
    }

    /// <summary>The row, unsorted and with every icon hidden.</summary>
    public static Node Layout(string name = "AbnormalStateIconManager")
    {
        return new Node(
            name,
            Icon("sleep"),
            Icon("poison"),
            Icon("phantasm"),
            Icon("faint")
        ).With<AbnormalStateIconManager>();

        static Node Icon(string state) =>
            Kit
                .Sprites.Image(state, $"Map/Marks/state_{state}")
                .Containing(Kit.Sprites.Flash("decision", 48, 48).Hidden())
                .Touchable(48, 48)
                .Hidden();
    }

    protected override void Step() => States.Step(this, state);

    static void ShowMark(Node icon, bool shown) => icon.Find("decision")?.Active = shown;

    Node Bind(string name, MyEventListener.VoidDelegate tapped)
    {
        var icon = Node.Child(name);
        MyEventListener.Get(icon).onUp = tapped;
        MyTween.Add(icon, 1, 0, MyTween.Loop.PING_PONG_LOOP).Scale(new(1.2f, 1.2f, 1));
        return icon;
    }

    void Select(Node icon, int abnormalState)
    {
        // Switching the mark off first makes it activate afresh even if it was already showing.
        ShowMark(icon, false);
        ShowMark(icon, true);
        selectType = abnormalState;
        // `selectType` is already set here, so a listener can read which state was tapped.
        onStart?.Invoke();
        setState(STATE_DETAIL_WAIT);
    }

    void OpenDetail()
    {
        var window = NGUIAbnormalStateDetailWindow.CreateObject(true, false);
        window.SetData(selectType);
        window.SetStart();
        window.onFinish = windowFinish;
    }
}
