/*
 * Drives the pause menu as a state machine: setState goes through the States table, whose actions
 * open the window, swap pages, ask questions and pass commands to the map controller. open enters
 * STATE_OPEN, and the end of the growing animation moves on to STATE_WAIT. The back button goes
 * through STATE_CLOSE, which ends in STATE_NON, where the title is destroyed and the nodes are
 * hidden. Dialog states hide the menu on entry and show it again on leaving.
 */
namespace Vestra.Game;

/// <summary>The battle map's pause menu: a page of commands for the controller, and a page of settings.</summary>
public sealed partial class UiOptionWindow : Component
{
    /// <summary>
    /// Zero is also the default of the state field, so checkFinish is true for a window that has
    /// not been opened yet.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    /// <summary>
    /// Has no row in the table: the menu rests here until something else changes the state.
    /// </summary>
    public const int STATE_WAIT = 2;

    /// <summary>The settings page.</summary>
    public const int STATE_WAIT_2 = 3;
    public const int STATE_CLOSE = 4;
    public const int STATE_WAIT_MESSAGE = 5;
    public const int STATE_DIALOG_RETRY = 6;
    public const int STATE_DIALOG_INTERRUPT = 7;
    public const int STATE_MESSAGE_INTERRUPT = 8;
    public const int STATE_CLEAR_CONDITION = 9;
    public const int STATE_TURN_END = 10;
    public const int STATE_RANKING_DATA = 11;
    /// <summary>
    /// Only a request: setState replaces it with STATE_CLOSE, so it does not become the current
    /// state and needs no row.
    /// </summary>
    public const int STATE_BACK = 12;
    public const int STATE_WAIT_TIME = 13;

    /// <summary>Values of <see cref="optionType"/>; any other forbids only suspending.</summary>
    public const int AllCommands = 0;
    public const int NoLeaving = 1;

    const float ScaleTime = 0.2f;
    const float FlashPause = 0.5f;

    public int state;
    public int optionType;

    /// <summary>Shown in place of the quest's name.</summary>
    public string? originalTitle;

    readonly WaitTimeObject waitTime = new();
    NGUIOptionTitle? nguiOptionTitle;
    MessageWindow? messageWindow;
    SelectWindow? selectWindow;
    /// <summary>
    /// Read when the pause of STATE_WAIT_TIME ends. Enter that state through setWaitTimeState, or
    /// the window moves on to whatever was left here.
    /// </summary>
    int nextState;

    Node windowObject => Node.Child("window");

    Node menuLabel => Node.Child("menuLabel");

    Node optionLabel => Node.Child("optionLabel");

    static GlobalData Global => GlobalData.Get();

    public void open(int optionType)
    {
        // Stored before the state changes, so that it is in place when entering STATE_OPEN runs
        // Init.
        this.optionType = optionType;
        setState(STATE_OPEN);
    }

    /// <summary>At once; the back button closes with an animation.</summary>
    public void close() => setState(STATE_NON);

    public bool checkFinish() => state == STATE_NON;

    public void setActive(bool active)
    {
        windowObject.Active = active;
        // The title hangs under the UI panel and not under this window, so hiding the window does
        // not hide it.
        nguiOptionTitle.IfAlive()?.Node.Active = active;
        objectList.ForEach(button => button.nonDecision());
    }

    public void setTitleMessage(string? title) => originalTitle = title;

    /// <summary>Lets a button's flash play before the next state.</summary>
    public void setWaitTimeState(int next)
    {
        nextState = next;
        setState(STATE_WAIT_TIME);
    }

    /// <summary>The back state closes the window.</summary>
    public void setState(int s) => States.Change(this, ref state, s == STATE_BACK ? STATE_CLOSE : s);

    protected override void Step() => States.Step(this, state);

    static string QuestTitle()
    {
        var (chapterId, stageId) = (Global.selectChapterId, Global.selectStageId);
        // A main quest with chapter 2 and section 3 reads as the chapter's title followed by
        // "2-3". If the master data lacks the chapter or section, the arm's condition fails and
        // the result is an empty string, not an exception.
        return Global.selectQuestTypeId switch
        {
            GlobalData.QUEST_TYPE_MAIN
                when QuestMainMasterData.Get.GetChapterData(chapterId) is { } chapter
                    && QuestMainMasterData.Get.GetSectionData(stageId) is { } section =>
                $"{chapter.title} {chapter.chapter}-{section.section}",
            GlobalData.QUEST_TYPE_SUB when QuestSubMasterData.Get.GetChapterData(chapterId) is { } story =>
                $"No.{story.chapter} {story.title}",
            GlobalData.QUEST_TYPE_EVENT => QuestEventMasterData.Get.GetSectionData(stageId)?.title ?? "",
            _ => "",
        };
    }

    /// <summary>
    /// One table serves all windows of this class, so its actions take the window as an argument
    /// and must keep no state of their own.
    /// </summary>
    static readonly StateTable<UiOptionWindow, int> States = new(Rows());

    static StateActions<UiOptionWindow, int>[] Rows() =>
        [
            new(STATE_NON, Enter: w => w.EnterClosed()),
            new(STATE_OPEN, Enter: w => w.EnterOpen()),
            new(STATE_WAIT_2, Enter: w => w.ShowSettingsPage(), Leave: (w, _) => w.ShowMainPage()),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
            new(
                STATE_WAIT_MESSAGE,
                Enter: w => w.setActive(false),
                Step: w => w.StepWaitMessage(),
                Leave: (w, _) => w.setActive(true)
            ),
            new(
                STATE_DIALOG_RETRY,
                Enter: w => w.AskRetry(),
                Step: w => w.StepDialog(),
                Leave: (w, _) => w.setActive(true)
            ),
            new(
                STATE_DIALOG_INTERRUPT,
                Enter: w =>
                    w.Ask(
                        "ゲームを中断して\nタイトル画面へ戻りますか？\n\n中断したところから、\nゲームを再開することが出来ます。"
                    ),
                Step: w => w.StepDialog(),
                Leave: (w, _) => w.setActive(true)
            ),
            new(
                STATE_MESSAGE_INTERRUPT,
                Enter: w => w.EnterMessageInterrupt(),
                Step: w => w.StepMessageInterrupt(),
                Leave: (w, _) => w.setActive(true)
            ),
            new(STATE_CLEAR_CONDITION, Enter: _ => MapHud.Controller?.onButtonOptionClearCondition()),
            new(STATE_TURN_END, Enter: _ => MapHud.Controller?.onButtonOptionTurnEnd()),
            new(STATE_RANKING_DATA, Enter: _ => MapHud.Controller?.onButtonOptionRankingData()),
            new(STATE_WAIT_TIME, Enter: w => w.waitTime.setTime(FlashPause), Step: w => w.StepWaitTime()),
        ];

    void EnterClose()
    {
        // Runs again in EnterClosed, because close can go to STATE_NON without passing through
        // here. The clean-up therefore has to bear a second call.
        objectDestory();
        // STATE_NON hides the nodes at once, so it has to wait for the end of the shrinking.
        windowObject.ScaleOut(ScaleTime).OnFinish = close;
        nguiOptionTitle?.Node.Fold(ScaleTime);
    }

    void AskRetry()
    {
        // Outside the normal mode, leaving counts as a defeat, so the warning differs. The answer
        // is handled by StepDialog in both cases.
        if (Global.gameModeType != DefineData.GAME_MODE_NORMAL)
            Ask("投了しますか？\n※あなたの負けになります");
        else
            Ask(
                "ワールドマップへ戻りますか？\n※このステージで手に入れた\nアイテム、経験値、仲間にした\nユニットを全て失います"
            );
    }

    void EnterMessageInterrupt()
    {
        messageWindow = MapHud.Tell("中断セーブしました。\nタイトル画面へ戻ります。");
        setActive(false);
    }

    void StepWaitMessage()
    {
        // A missing window gives null, and null != false is true, so the menu comes back instead
        // of waiting for ever.
        if (messageWindow?.checkFinish() != false)
            setState(STATE_WAIT);
    }

    void StepDialog()
    {
        if (!selectWindow!.checkFinish())
            return;
        // Any answer but yes leads back to the menu. The retry and interrupt dialogs share this
        // step, and LeaveStage tells them apart by the state.
        if (selectWindow.select == SelectWindow.SELECT_YES)
            LeaveStage();
        else
            setState(STATE_WAIT);
    }

    void StepMessageInterrupt()
    {
        // There is no choice here: once the message has been read, the stage is left by the
        // interrupt branch of LeaveStage.
        if (messageWindow!.checkFinish())
            LeaveStage();
    }

    void StepWaitTime()
    {
        if (waitTime.checkWaitTime())
            setState(nextState);
    }

    void EnterOpen()
    {
        Init();
        // Both nodes start hidden in the layout and are hidden again on closing, so switching on
        // just one of them would show nothing.
        Node.Active = windowObject.Active = true;
        Global.fade.IfAlive()?.fadeIn();
        windowObject.ScaleIn(ScaleTime).OnFinish = openFinish;

        var user = UserVestraData.Get();
        // Made anew for each showing and destroyed in EnterClosed. It stands 90 lower while the ad
        // banner flag is set.
        nguiOptionTitle = NGUIOptionTitle.CreateObject(Global.uiPanel?.Node, 0, Global.adBannerFlag ? 350 : 440);
        nguiOptionTitle.Node.Unfold(ScaleTime);
        // With a negative chapter id no title is written, not even originalTitle. Otherwise
        // originalTitle wins unless it is null; an empty one still counts and gives a blank title.
        if (Global.selectChapterId >= 0)
            nguiOptionTitle.setText(originalTitle ?? QuestTitle());
        nguiOptionTitle.setApText($"{user.oneActionAct}");
        nguiOptionTitle.setGoldText($"{user.chargeMoneyHand}");
        nguiOptionTitle.setSilverText($"{user.getMoneyHand()}");
    }

    // A button pressed while the window grew has moved the state on already.
    void openFinish()
    {
        if (state == STATE_OPEN)
            setState(STATE_WAIT);
    }

    void EnterClosed()
    {
        objectDestory();
        Global.fade.IfAlive()?.fadeOut();
        nguiOptionTitle?.Node.Destroy();
        // Cleared so that the null checks in setActive and EnterClose skip the destroyed title.
        nguiOptionTitle = null;
        Node.Active = windowObject.Active = false;
    }

    void Ask(string question)
    {
        selectWindow = MapHud.Ask(question);
        setActive(false);
    }

    void LeaveStage()
    {
        // The state must still be the one that asked, since it decides between retiring and
        // interrupting. That is why close comes last.
        if (state == STATE_DIALOG_RETRY)
            MapHud.Controller?.onButtonOptionRetire();
        else
            MapHud.Controller?.onButtonOptionInterrupt();
        close();
    }
}
