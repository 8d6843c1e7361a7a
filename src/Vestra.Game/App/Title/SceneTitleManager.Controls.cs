/*
 * Turns taps on the title into state changes. PrepareControls has to run first: it attaches the
 * handlers and works out the side buttons' homes, which SideButtons then hands to the slides.
 * Entering STATE_WAIT slides the buttons in and leaving it slides them out, while onTouch decides
 * by the current state what a tap on the screen means. The first choice closes with a flash and
 * changes state after a delay. The option and invitation windows remember the state they were
 * opened from and return to it.
 */
namespace Vestra.Game;

// What the player can touch: the screen itself, the side buttons, the first choice and the version label.
public sealed partial class SceneTitleManager
{
    /// <summary>
    /// STATE_WAIT and STATE_INIT_CONFIRM have no Step: a tap handler moves the title on from them.
    /// </summary>
    static StateActions<SceneTitleManager, int>[] ControlsStates() =>
        [
            new(STATE_WAIT, Enter: c => c.EnterWait(), Leave: (c, _) => c.LeaveWait()),
            new(STATE_INIT_CONFIRM, Enter: c => c.EnterFirstChoice()),
            new(STATE_OPTION_WINDOW, Enter: c => c.OpenOptions(), Step: c => c.PollSideWindow(c.optionSettingWindow)),
            new(
                STATE_SNS_INDUCTION_WINDOW,
                Enter: c => c.OpenInvitation(),
                Step: c => c.PollSideWindow(c.snsInductionWindow)
            ),
        ];

    /// <summary>Where the side buttons wait, from their home.</summary>
    public const float SUPPORT_BUTTON_OUT_OFFSET_X = -100;

    const float SlideTime = 0.3f;
    /// <summary>
    /// Seconds between one button's start and the next. The four start at 0, 0.05, 0.1 and 0.15, so
    /// the last one arrives after 0.45 seconds.
    /// </summary>
    const float SlideStagger = 0.05f;
    const float SideButtonZ = -1;
    const float FlashTime = 0.5f;
    /// <summary>
    /// A little longer than FlashTime: the next state is entered at 0.5 seconds and the choice
    /// disappears at 0.55, so there is no empty moment between them.
    /// </summary>
    const float ChoiceHideTime = 0.55f;

    /// <summary>Where the option and invitation windows lead back to.</summary>
    int optionBackState;

    OptionSettingWindow optionSettingWindow = null!;
    SnsInductionWindow snsInductionWindow = null!;
    NGUILabel versionText = null!;
    /// <summary>
    /// Stays null when the release server is in use, which is why OnDebugText checks it.
    /// </summary>
    NGUILabel? confirmPostText;

    // The side buttons' homes, set once the screen's size is known.
    float tovanelAppButtonPosX;
    float tovanelAppButtonPosY;
    float snsButtonPosX;
    float snsButtonPosY;
    float supportButtonPosX;
    float supportButtonPosY;
    float optionButtonPosX;
    float optionButtonPosY;

    /// <summary>From the bottom up, each with its home.</summary>
    (Node Button, float X, float Y)[] SideButtons =>
        [
            (tovanelAppButton, tovanelAppButtonPosX, tovanelAppButtonPosY),
            (snsButton, snsButtonPosX, snsButtonPosY),
            (supportButton, supportButtonPosX, supportButtonPosY),
            (optionButton, optionButtonPosX, optionButtonPosY),
        ];

    /// <summary>Opens a mail without escaping its parts; <see cref="Util.MailTo"/> takes any text.</summary>
    public static void MailTo(string address, string subject, string body) =>
        Util.OpenUrl($"mailto:{address}?subject={subject}&body={body.Replace("\n", "%0A%0D")}");

    /// <summary>
    /// The touch area covers the whole screen, so one handler serves several states. A tap in a
    /// state that isn't listed does nothing.
    /// </summary>
    public void onTouch(Node go)
    {
        switch (state)
        {
            case STATE_PROLOG:
                TouchPrologue();
                break;
            case STATE_START_TITLE or STATE_TITLELOGO_FADEIN:
                SkipOpening();
                break;
            case STATE_WAIT:
                TouchTitle();
                break;
            case STATE_RES_DOWNLOAD_TOUCH_WAIT:
                TouchDownloadDone();
                break;
        }
    }

    public void OnInitButton(Node go)
    {
        // Without an id, the next status request creates an account.
        (User.userId, User.ver_user) = (UserVestraData.NoUserId, "0");
        CloseFirstChoice(initButtonObj);
        if (inheritInputWindow.isFinish())
            StartTask(setStateDelay(STATE_GET_STATE, FlashTime));
    }

    public void OnInheritButton(Node go)
    {
        CloseFirstChoice(inheritButtonObj);
        // Waits for the pressed button's flash. CloseFirstChoice has already switched the boxes
        // off, so no second tap can queue another change.
        StartTask(setStateDelay(STATE_SELECT_INHERT, FlashTime));
    }

    public void OnSupportButton(Node go)
    {
        // No window opens here and the state stays the same, so the light that Acknowledge
        // switched off is lit by hand and put out after FlashTime.
        var light = Acknowledge(supportButton);
        light.Active = true;
        StartTask(Util.DelaySetActive(light, false, FlashTime));
        Util.MailTo(DefineData.SUPPORT_MAIL_ADDRESS, DefineData.SUPPORT_MAIL_SUBJECT, DefineData.SUPPORT_MAIL_BODY);
    }

    public void OnOptionButton(Node go) => OpenSideWindow(optionButton, STATE_OPTION_WINDOW);

    public void OnSnsAppButton(Node go) => OpenSideWindow(snsButton, STATE_SNS_INDUCTION_WINDOW);

    public void OnTovanelAppButton(Node go)
    {
        Acknowledge(tovanelAppButton);
        Util.OpenUrl(DefineData.TOVANEL_APP_URL);
    }

    public void OnDebugText(Node go)
    {
        // The box that takes the tap sits on this label's node, so hiding the node also ends the
        // taps.
        versionText.Node.Active = false;
        confirmPostText?.Node.Active = false;
    }

    void PrepareControls()
    {
        initButtonObj.OnTap(OnInitButton);
        inheritButtonObj.OnTap(OnInheritButton);
        touchArea.Scaled(Global.screenWidth, Global.screenHeight).OnTap(onTouch).Hidden();

        versionText = CornerLabel("ver " + Global.app_version, below: 32);
        versionText.Node.With(new WidgetBox(200, 100) { Offset = new(100, 0), Click = OnDebugText });
        if (DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE)
            confirmPostText = CornerLabel("接続先：" + EnvironmentName(DebugDefine.postUrlFlag), below: 74);

        // The origin is the middle of the screen. At 640 by 960 homeX is -275 and bottom is -480,
        // so the lowest button's home is at -400 and the highest one's at -100; all of them wait
        // at x -375.
        var (homeX, bottom) = (45 - Global.screenWidth / 2, -Global.screenHeight / 2);
        (tovanelAppButtonPosX, tovanelAppButtonPosY) = (homeX, bottom + 80);
        (snsButtonPosX, snsButtonPosY) = (homeX, bottom + 180);
        (supportButtonPosX, supportButtonPosY) = (homeX, bottom + 280);
        (optionButtonPosX, optionButtonPosY) = (homeX, bottom + 380);
        // In the order of SideButtons, as the loop pairs the two by index. SideButtons reads the
        // home fields at each call, so the loop has to come after they are set.
        Action<Node>[] handlers = [OnTovanelAppButton, OnSnsAppButton, OnSupportButton, OnOptionButton];
        foreach (var (i, (button, x, y)) in SideButtons.Index())
            button.At(x + SUPPORT_BUTTON_OUT_OFFSET_X, y, SideButtonZ).OnTap(handlers[i]).Hidden();
    }

    static string EnvironmentName(int postUrlFlag) =>
        postUrlFlag switch
        {
            DebugDefine.POST_URL_FLAG_DEVELOP => "開発",
            DebugDefine.POST_URL_FLAG_STAGING => "ステージング",
            _ => "不明",
        };

    NGUILabel CornerLabel(string text, float below)
    {
        // below is measured down from the top edge: on a screen of 640 by 960, 32 gives y 448, and
        // x is -310.
        var (x, y) = (10 - Global.screenWidth / 2, Global.screenHeight / 2 - below);
        var label = NGUILabel.CreateObject(uiPanel.Node, text, x, y).Outlined(32);
        // A quiet corner note rather than a heading: a thin, soft edge keeps it readable on the sky.
        label.uiLabel.Outline = new Color(0.08f, 0.06f, 0.14f, 0.55f);
        label.uiLabel.OutlineWidth = 1;
        return label;
    }

    void AwaitTouch(bool waiting) => touchArea.Active = touchTextSp.Active = waiting;

    void EnterWait()
    {
        AwaitTouch(true);
        foreach (var (i, (button, x, _)) in SideButtons.Index())
        {
            button.Active = true;
            // Slide switches the boxes off, so a button takes taps only after it has arrived.
            Slide(button, x, SlideStagger * i, () => button.EnableBoxes(true));
        }
    }

    /// <summary>
    /// The buttons leave together, without a stagger. If STATE_WAIT is entered again before they
    /// are out, the new slides replace these, and the ending that would hide a button doesn't run.
    /// </summary>
    void LeaveWait()
    {
        AwaitTouch(false);
        foreach (var (button, x, _) in SideButtons)
            Slide(button, x + SUPPORT_BUTTON_OUT_OFFSET_X, 0, () => button.Active = false);
    }

    /// <summary>A slide that is interrupted by the opposite one never runs its ending.</summary>
    static void Slide(Node button, float x, float delay, Action arrived)
    {
        button.EnableBoxes(false);
        MyTween.Add(button, SlideTime, delay).Move(new(x, button.Y, SideButtonZ)).OnFinish = arrived;
    }

    void TouchTitle()
    {
        Banner?.SetVisible(false);
        Sfx.Decision();
        // An unregistered player has no account to ask about, so the choice comes before the first
        // request.
        setState(User.initializeState == NotRegistered ? STATE_INIT_CONFIRM : STATE_GET_STATE);
    }

    void TouchDownloadDone()
    {
        Sfx.Decision();
        AwaitTouch(false);
        dlEndSp.Active = false;
        setState(StateAfterBundles);
    }

    void Connect(int next)
    {
        ShowConnectionNotice();
        setState(next);
    }

    void ShowConnectionNotice()
    {
        // Connect and EnterStatusRequest can both call this on one path, as after a registration.
        // The second call finds the label active and leaves it alone; otherwise it would jump to
        // transparent and fade in again.
        if (connectInfoLabel.Active)
            return;
        connectInfoLabel.Active = true;
        MyTween.Add(connectInfoLabel.Faded(0), 0.3f).FadeInUIWidget();
    }

    void EnterFirstChoice()
    {
        // Tells TakeStatus that the choice has been offered. If it stayed true, a nameless new
        // player would be sent back here after every status reply.
        initSelectFlag = false;
        initConfirmObj.Active = true;
        // CloseFirstChoice switched the boxes off, and the same node is shown again when a
        // transfer is abandoned.
        initConfirmObj.EnableBoxes(true);
        initButtonObj.Child(Kit.ButtonEffect).Active = inheritButtonObj.Child(Kit.ButtonEffect).Active = false;
        ShowIndicator(false);
    }

    void CloseFirstChoice(Node pressed)
    {
        Sfx.Decision();
        // Done at once, while the node stays visible for the flash, so that a second tap can't
        // start another delayed change.
        initConfirmObj.EnableBoxes(false);
        this.FlashButton(pressed);
        StartTask(Util.DelaySetActive(initConfirmObj, false, ChoiceHideTime));
    }

    /// <summary>What every side button does first. Returns the button's light, switched off.</summary>
    static Node Acknowledge(Node sideButton)
    {
        Sfx.Decision();
        Banner?.SetVisible(false);
        return sideButton.Child(SideButtonLight).Hidden();
    }

    void OpenSideWindow(Node button, int windowState)
    {
        // Has to be read before setState replaces it; PollSideWindow uses it to go back.
        optionBackState = state;
        Acknowledge(button);
        setState(windowState);
    }

    void OpenOptions()
    {
        optionSettingWindow = OptionSettingWindow.CreateObject(null, false);
        optionSettingWindow.Open();
        optionSettingWindow.SetTitleButton();
    }

    void OpenInvitation()
    {
        snsInductionWindow = SnsInductionWindow.CreateObject(false);
        snsInductionWindow.Open();
    }

    /// <summary>
    /// Takes the base class, so it serves both windows. They are created anew at each opening, so a
    /// window that has stopped running is destroyed before the title returns to the earlier state.
    /// </summary>
    void PollSideWindow(Component window)
    {
        if (window.IsRunning)
            return;
        window.Node.Destroy();
        setState(optionBackState);
    }
}
