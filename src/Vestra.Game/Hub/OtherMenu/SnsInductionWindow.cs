/*
 * Offers two share buttons and a back button, driven by a small state machine. Opening enters
 * INIT, which parks and activates the node, then OPEN slides it in to WAIT, and CLOSE slides it
 * out and finishes. The tap handlers act only in WAIT, and sharing leaves that state unchanged, so
 * the player can use both services before going back.
 */
namespace Vestra.Game;

/// <summary>Invites the player to tell others of the game, on either of two services; it stays open after each.</summary>
public sealed partial class SnsInductionWindow()
    : PhasedWindow<SnsInductionWindow.State>(State.INIT, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/SceneTitle/SnsLnductionWindow";

    const string Lead = "【エルナのヴェストラ Zunei】\n『最後の戦い、涙が止まらない……』\n感動のラストを見届けろ！\n";

    public enum State
    {
        NONE,

        /// <summary>Parked off screen; it slides in on the next frame.</summary>
        INIT,
        OPEN,
        WAIT,
        CLOSE,
    }

    /// <summary>The buttons, children of "Buttons".</summary>
    public enum ButtonPattern
    {
        TWITTER,
        LINE,
        BACK,
    }

    /// <summary>
    /// Indexed by the value of ButtonPattern, so both must keep the same order.
    /// </summary>
    static readonly string[] ButtonNames = ["ButtonTwitter", "ButtonLine", "ButtonBack"];

    public readonly Dictionary<ButtonPattern, Node> buttons = [];

    /// <summary>
    /// Lead ends in a line break, so the link starts a line of its own; the hashtag follows it here
    /// but not in LineText.
    /// </summary>
    public static string TwitterText => Lead + DefineData.WEB_URL_VESTRA_ZUNEI + " #エルナのヴェストラZunei";

    public static string LineText => Lead + DefineData.WEB_URL_VESTRA_ZUNEI;

    public static SnsInductionWindow CreateObject(bool selfDestroy)
    {
        var window = Templates.Create<SnsInductionWindow>(TemplatePath, UiRoot);
        window.Init(selfDestroy);
        return window;
    }

    public void Init(bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        for (var pattern = ButtonPattern.TWITTER; pattern <= ButtonPattern.BACK; pattern++)
            buttons[pattern] = Node.Child($"Buttons/{ButtonNames[(int)pattern]}");
        buttons[ButtonPattern.TWITTER].OnTap(OnEventButtonTwitter);
        buttons[ButtonPattern.LINE].OnTap(OnEventButtonLine);
        buttons[ButtonPattern.BACK].OnTap(OnEventButtonBack);
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    static readonly StateTable<SnsInductionWindow, State> States = new(WindowStates());

    static StateActions<SnsInductionWindow, State>[] WindowStates() =>
        [
            new(State.INIT, Enter: w => w.EnterInit()),
            new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)),
            new(State.CLOSE, Enter: w => w.SlideOut(w.Finish)),
        ];

    protected override void StartState() => States.Enter(this, state);

    void EnterInit()
    {
        // Clears the pause that an earlier back press left in delayTime, so a reused window opens
        // without it.
        delayTime = 0;
        // Keeps the buttons from taking taps while the window is still off screen or moving.
        SetButtonColliderEnable(false);
        Node.Position = OUT_POS;
        // Active, or it would not step.
        Node.Active = true;
        Later(0, () => SetState(State.OPEN));
    }

    void OnEventButtonTwitter(Node button)
    {
        if (state != State.WAIT)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        Util.TsubuyakiTwitter(TwitterText);
    }

    void OnEventButtonLine(Node button)
    {
        if (state != State.WAIT)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        Util.TsubuyakiLine(LineText);
    }

    void OnEventButtonBack(Node button)
    {
        // After the first tap Close takes the window out of WAIT, so a repeated tap neither
        // replays the sound nor closes twice.
        if (state != State.WAIT)
            return;
        Sfx.Cancel();
        delayTime = PressDelay;
        Close();
    }
}
