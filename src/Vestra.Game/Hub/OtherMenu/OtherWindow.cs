/*
 * Runs the hub's menu as a state machine whose tap handlers choose the next state. Init binds the
 * buttons and parks the window; opening slides it in to WAIT, where it rests until a tap. Handlers
 * that open a child window go through StandAside, and the child's onFinish sets TMP_OEPN to bring
 * the menu back. Saving runs through SAVE_QUIT_CONFIRM, SAVE_CONNECT and APP_QUIT, and a refusal
 * or a failed save also ends in TMP_OEPN. Press leaves its pause in delayTime for the slide that
 * follows, so it has to come before the state change.
 */
namespace Vestra.Game;

/// <summary>
/// The hub's other menu: notices, settings, a present code or an invitation to share, the support mail, help and legal
/// pages, saving and going back to the title, and in debug builds the debug scene. A child window takes the menu's place
/// while it is open, and the menu comes back when it closes.
/// </summary>
public sealed partial class OtherWindow() : PhasedWindow<OtherWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/OtherWindow";

    const float OptionFlashTime = 0.3f;
    const float FlashTime = 0.5f;
    const float TitleFadeTime = 0.3f;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,

        /// <summary>Coming back after a child window.</summary>
        TMP_OEPN,

        /// <summary>Away while a child window is open.</summary>
        TMP_CLOSE,
        SAVE_QUIT_CONFIRM,
        SAVE_CONNECT,
        APP_QUIT,
        CLOSE,
    }

    /// <summary>
    /// The order matters: the values index ButtonNames, and Init walks NORTIFICATION to BACK for
    /// the nodes and NORTIFICATION to SAVE_APP_QUIT for the press effects. A new button with an
    /// effect belongs before BACK, with its name at the same place in ButtonNames.
    /// </summary>
    public enum ButtonPattern
    {
        NORTIFICATION,
        OPTION_SETTING,
        GIFT_CODE,
        MAIL,
        SNS_INDUCTION,
        HELP,
        SAVE_APP_QUIT,
        BACK,
        DEBUG,
    }

    static readonly string[] ButtonNames =
    [
        "ButtonNotification",
        "ButtonOption",
        "ButtonGiftCode",
        "ButtonMail",
        "ButtonSns",
        "ButtonHelp",
        "ButtonQuit",
        "ButtonBack",
        "ButtonDebug",
    ];

    /// <summary>
    /// Holds DEBUG only where HasDebugButton is true, so look that key up with care.
    /// </summary>
    public readonly Dictionary<ButtonPattern, Node> buttons = [];
    /// <summary>
    /// Has no entry for BACK or DEBUG; indexing it with either throws.
    /// </summary>
    public readonly Dictionary<ButtonPattern, Node> buttonEffects = [];
    /// <summary>
    /// Null until SAVE_CONNECT is entered, which sets it before the first step polls it.
    /// </summary>
    public ConnectObject? connectObject;
    public SelectWindow? selectWindow;
    public UserStatusWindow2? userStatusWindow2;

    /// <summary>The owner's screen cover, a widget made opaque on the way to the title; may be absent.</summary>
    public Node? fadeObj;
    public NGUINumbersIconsObject notificationNumObj = null!;

    /// <summary>Set on the way to the title, which keeps the banner as it is.</summary>
    public bool adNotHideFlag;

    /// <summary>
    /// Needs both a debug build and a post URL flag other than the release one, so a debug build
    /// set to the release flag hides the button as well.
    /// </summary>
    static bool HasDebugButton => Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;

    static MyAdManager? Banner => GlobalData.Get().myAdManager.IfAlive();

    public static OtherWindow CreateObject(UserStatusWindow2? userStatusWindow2, bool selfDestroy, Node? fadeObj)
    {
        var window = Templates.Create<OtherWindow>(TemplatePath, UiRoot);
        window.Init(userStatusWindow2, selfDestroy, fadeObj);
        return window;
    }

    /// <summary>
    /// Leaves the window at OUT_POS in NONE, so nothing shows until the owner opens it.
    /// </summary>
    public void Init(UserStatusWindow2? userStatusWindow2, bool selfDestroy, Node? fadeObj)
    {
        (this.userStatusWindow2, this.selfDestroy, this.fadeObj) = (userStatusWindow2, selfDestroy, fadeObj);
        for (var pattern = ButtonPattern.NORTIFICATION; pattern <= ButtonPattern.BACK; pattern++)
            buttons[pattern] = Node.Child($"Buttons/{ButtonNames[(int)pattern]}");

        // Exactly one of the two shares a place on the menu.
        var codes = UserVestraData.Get().preCodeFlag;
        // The inactive button of the pair still gets its node, effect and handler below, so the
        // lookups need no special case for it.
        buttons[ButtonPattern.GIFT_CODE].Active = codes;
        buttons[ButtonPattern.SNS_INDUCTION].Active = !codes;

        var debug = Node.Child("Buttons/ButtonDebug");
        debug.Active = HasDebugButton;
        if (HasDebugButton)
        {
            buttons[ButtonPattern.DEBUG] = debug;
            debug.OnTap(OnEventDebug);
        }
        for (var pattern = ButtonPattern.NORTIFICATION; pattern <= ButtonPattern.SAVE_APP_QUIT; pattern++)
            buttonEffects[pattern] = buttons[pattern].Child(Kit.ButtonEffect);
        notificationNumObj = buttons[ButtonPattern.NORTIFICATION].Child<NGUINumbersIconsObject>("NGUINumbersIcons");
        notificationNumObj.Init();

        buttons[ButtonPattern.NORTIFICATION].OnTap(OnEventNotification);
        buttons[ButtonPattern.OPTION_SETTING].OnTap(OnEventOptionSetting);
        buttons[ButtonPattern.GIFT_CODE].OnTap(OnGiftCode);
        buttons[ButtonPattern.MAIL].OnTap(OnEventMail);
        buttons[ButtonPattern.SNS_INDUCTION].OnTap(OnEventSns);
        buttons[ButtonPattern.HELP].OnTap(OnEventHelp);
        buttons[ButtonPattern.SAVE_APP_QUIT].OnTap(OnEventSaveAppQuit);
        buttons[ButtonPattern.BACK].OnTap(OnEventButtonBack);
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    public bool CheckClosed() => isFinish();

    /// <summary>Opens a mail with line breaks written as the mail programs of phones expect them.</summary>
    public static void MailTo(string address, string subject, string body) =>
        Util.OpenUrl($"mailto:{address}?subject={subject}&body={body.Replace("\n", "%0A%0D")}");

    /// <summary>
    /// The scene change hangs on onFinish and is added before Close, so the menu slides out first
    /// and the new scene loads only once the window finishes.
    /// </summary>
    public void OnEventNotification(Node button)
    {
        Press(ButtonPattern.NORTIFICATION, SoundManager.SE_DECISION, FlashTime);
        onFinish += () => SceneTransition.LoadLevel(DefineData.SCENE_INFOMATION);
        Close();
    }

    public void OnEventOptionSetting(Node button)
    {
        Press(ButtonPattern.OPTION_SETTING, SoundManager.SE_DECISION, OptionFlashTime);
        StandAside(() =>
        {
            var window = OptionSettingWindow.CreateObject(userStatusWindow2, true);
            // Attached before Open, so the way back to the menu is in place however soon the child
            // finishes.
            window.onFinish += () => SetState(State.TMP_OEPN);
            window.Open();
        });
    }

    /// <summary>The button shows only while the server takes present codes.</summary>
    public void OnGiftCode(Node button)
    {
        Press(ButtonPattern.GIFT_CODE, SoundManager.SE_DECISION_SHORT, FlashTime);
        StandAside(() =>
        {
            var window = GiftCodeInputWindow.CreateObject(true);
            window.onFinish += () =>
            {
                // Recounts before the menu returns, because TMP_OEPN does not pass through
                // EnterOpen, the other place that sets the badge.
                SetNotificationNumber();
                SetState(State.TMP_OEPN);
            };
            window.Open();
        });
    }

    /// <summary>
    /// Changes no state: the menu stays open in WAIT behind the mail program.
    /// </summary>
    public void OnEventMail(Node button)
    {
        Sfx.Decision();
        this.FlashButton(button);
        Util.MailTo(DefineData.SUPPORT_MAIL_ADDRESS, DefineData.SUPPORT_MAIL_SUBJECT, DefineData.SUPPORT_MAIL_BODY);
    }

    /// <summary>Slides away at once: unlike the others, this button leaves the pause as it was.</summary>
    public void OnEventSns(Node button)
    {
        Sfx.Decision();
        this.FlashButton(button);
        StandAside(() =>
        {
            // Created with selfDestroy false, so the callback below destroys the node itself once
            // it has sent the menu back.
            var window = SnsInductionWindow.CreateObject(false);
            window.onFinish += () =>
            {
                SetState(State.TMP_OEPN);
                window.Node.Destroy();
            };
            window.Open();
        });
    }

    public void OnEventHelp(Node button)
    {
        Press(ButtonPattern.HELP, SoundManager.SE_DECISION, FlashTime);
        StandAside(() =>
        {
            var window = HelpWindow.CreateObject(true);
            window.onFinish += () => SetState(State.TMP_OEPN);
            window.Open();
        });
    }

    public void OnEventSaveAppQuit(Node button)
    {
        Press(ButtonPattern.SAVE_APP_QUIT, SoundManager.SE_DECISION, FlashTime);
        // The state changes only when the slide ends, so until then the menu still counts as
        // waiting. With the colliders off, a second tap cannot start another slide or open a child
        // meanwhile.
        SetButtonColliderEnable(false);
        Node.SlideOut(delayTime).Then(() => SetState(State.SAVE_QUIT_CONFIRM));
    }

    public void OnEventButtonBack(Node button)
    {
        Sfx.Cancel();
        delayTime = PressDelay;
        Close();
    }

    public void OnEventDebug(Node button)
    {
        Sfx.Decision();
        // This path loads the scene without Close, so FinishClosing does not run and the banner
        // has to be hidden here.
        Banner?.SetVisible(false);
        SceneTransition.LoadLevel(DefineData.SCENE_DEBUG);
    }

    /// <summary>
    /// Enter runs once on a change of state and Step while the state lasts. The two save states
    /// need a Step because they poll an object for its end; the others move on through callbacks.
    /// </summary>
    static readonly StateTable<OtherWindow, State> States = new(
        AsideStates<OtherWindow>(State.TMP_CLOSE, State.TMP_OEPN, State.WAIT),
        [
            new(State.OPEN, Enter: w => w.EnterOpen()),
            new(State.SAVE_QUIT_CONFIRM, Enter: w => w.EnterSaveQuitConfirm(), Step: w => w.StepSaveQuitConfirm()),
            new(State.SAVE_CONNECT, Enter: w => w.EnterSaveConnect(), Step: w => w.StepSaveConnect()),
            new(State.APP_QUIT, Enter: w => w.QuitToTitle()),
            new(State.CLOSE, Enter: w => w.SlideOut(w.FinishClosing)),
        ]
    );

    protected override void StartState() => States.Enter(this, state);

    protected override void StepState() => States.Step(this, state);

    void EnterOpen()
    {
        SlideIn(State.WAIT);
        SetNotificationNumber();
        // The banner comes up only for a staminaFreeFlag of 0, whereas FinishClosing hides it
        // without looking at that flag.
        if (UserVestraData.Get().staminaFreeFlag == 0)
            Banner?.SetVisible(true);
    }

    void EnterSaveQuitConfirm() =>
        selectWindow = SelectWindow.CreateObject(UiRoot, "保存してタイトル画面へ戻りますか？", false, true);

    /// <summary>
    /// Polls the dialog; any answer other than SELECT_YES brings the menu back with nothing saved.
    /// </summary>
    void StepSaveQuitConfirm()
    {
        if (selectWindow!.checkFinish())
            SetState(selectWindow.select == SelectWindow.SELECT_YES ? State.SAVE_CONNECT : State.TMP_OEPN);
    }

    /// <summary>
    /// Combines two option flags, so one request covers both unit data and box items.
    /// </summary>
    void EnterSaveConnect()
    {
        connectObject = Request(ConnectObject.CONNECT_ID_EXEC_SAVE);
        connectObject.execSaveOptions =
            ConnectObject.ExecSaveOptions.UNIT_DATA | ConnectObject.ExecSaveOptions.BOX_ITEM;
    }

    /// <summary>
    /// Only a successful save goes on to the title. After a failure the menu returns, so the player
    /// can try again instead of leaving with unsaved progress.
    /// </summary>
    void StepSaveConnect()
    {
        if (connectObject!.checkFinish())
            SetState(connectObject.Succeeded ? State.APP_QUIT : State.TMP_OEPN);
    }

    void SetNotificationNumber()
    {
        var unread = UserMessageData.Get().getUnreadMessageList().Count;
        // No unread messages are passed on as -1 rather than 0; other counts go through unchanged,
        // so 3 stays 3.
        notificationNumObj.SetButtonNumber(unread < 1 ? -1 : unread);
    }

    /// <summary>
    /// Takes only patterns that have an entry in buttonEffects, NORTIFICATION to SAVE_APP_QUIT. The
    /// pause it stores is read later by the slide, not waited for here.
    /// </summary>
    void Press(ButtonPattern pattern, int sound, float flashTime)
    {
        Sfx.Play(sound);
        buttonEffects[pattern].Replay(flashTime);
        delayTime = PressDelay;
    }

    /// <summary>
    /// Queues the child before changing state, so the callback is already there when TMP_CLOSE
    /// begins.
    /// </summary>
    void StandAside(Action openChild)
    {
        onTmpClose += openChild;
        SetState(State.TMP_CLOSE);
    }

    void QuitToTitle()
    {
        adNotHideFlag = true;
        var sound = GlobalData.Get().soundManager.IfAlive();
        sound?.stopBgm();
        sound?.stopBgmField();
        sound?.clearTitleBgm();
        // The owner may have passed no cover, or it may have been destroyed since. Without a live
        // one there is no fade to wait for, and the title loads at once.
        if (fadeObj.IsAlive())
            MyTween
                .Add(fadeObj!, TitleFadeTime)
                .FadeUIWidget(1)
                .Then(() => SceneTransition_2.LoadLevel(DefineData.SCENE_TITLE));
        else
            SceneTransition_2.LoadLevel(DefineData.SCENE_TITLE);
    }

    /// <summary>
    /// Hides the banner before Finish, since the onFinish callbacks may already be loading another
    /// scene.
    /// </summary>
    void FinishClosing()
    {
        if (!adNotHideFlag)
            Banner?.SetVisible(false);
        Finish();
    }
}
