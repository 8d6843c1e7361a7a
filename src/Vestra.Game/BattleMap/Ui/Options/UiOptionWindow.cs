namespace Vestra.Game;

/// <summary>The battle map's pause menu: a page of commands for the controller, and a page of settings.</summary>
public sealed partial class UiOptionWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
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
    int nextState;

    Node windowObject => Node.Child("window");

    Node menuLabel => Node.Child("menuLabel");

    Node optionLabel => Node.Child("optionLabel");

    static GlobalData Global => GlobalData.Get();

    public void open(int optionType)
    {
        this.optionType = optionType;
        setState(STATE_OPEN);
    }

    /// <summary>At once; the back button closes with an animation.</summary>
    public void close() => setState(STATE_NON);

    public bool checkFinish() => state == STATE_NON;

    public void setActive(bool active)
    {
        windowObject.Active = active;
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

    public void setState(int s)
    {
        if (state == STATE_WAIT_2)
            ShowMainPage();
        else if (state is >= STATE_WAIT_MESSAGE and <= STATE_MESSAGE_INTERRUPT)
            setActive(true);
        state = s == STATE_BACK ? STATE_CLOSE : s;
        Enter();
    }

    protected override void Step()
    {
        switch (state)
        {
            case STATE_WAIT_MESSAGE when messageWindow?.checkFinish() != false:
                setState(STATE_WAIT);
                break;
            case STATE_DIALOG_RETRY or STATE_DIALOG_INTERRUPT when selectWindow!.checkFinish():
                if (selectWindow.select == SelectWindow.SELECT_YES)
                    LeaveStage();
                else
                    setState(STATE_WAIT);
                break;
            case STATE_MESSAGE_INTERRUPT when messageWindow!.checkFinish():
                LeaveStage();
                break;
            case STATE_WAIT_TIME when waitTime.checkWaitTime():
                setState(nextState);
                break;
        }
    }

    static string QuestTitle()
    {
        var (chapterId, stageId) = (Global.selectChapterId, Global.selectStageId);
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

    void Enter()
    {
        switch (state)
        {
            case STATE_NON:
                EnterClosed();
                break;
            case STATE_OPEN:
                EnterOpen();
                break;
            case STATE_WAIT_2:
                ShowSettingsPage();
                break;
            case STATE_CLOSE:
                objectDestory();
                windowObject.ScaleOut(ScaleTime).OnFinish = close;
                nguiOptionTitle?.Node.Fold(ScaleTime);
                break;
            case STATE_WAIT_MESSAGE:
                setActive(false);
                break;
            case STATE_DIALOG_RETRY when Global.gameModeType != DefineData.GAME_MODE_NORMAL:
                Ask("投了しますか？\n※あなたの負けになります");
                break;
            case STATE_DIALOG_RETRY:
                Ask(
                    "ワールドマップへ戻りますか？\n※このステージで手に入れた\nアイテム、経験値、仲間にした\nユニットを全て失います"
                );
                break;
            case STATE_DIALOG_INTERRUPT:
                Ask(
                    "ゲームを中断して\nタイトル画面へ戻りますか？\n\n中断したところから、\nゲームを再開することが出来ます。"
                );
                break;
            case STATE_MESSAGE_INTERRUPT:
                messageWindow = MapHud.Tell("中断セーブしました。\nタイトル画面へ戻ります。");
                setActive(false);
                break;
            case STATE_CLEAR_CONDITION:
                MapHud.Controller?.onButtonOptionClearCondition();
                break;
            case STATE_TURN_END:
                MapHud.Controller?.onButtonOptionTurnEnd();
                break;
            case STATE_RANKING_DATA:
                MapHud.Controller?.onButtonOptionRankingData();
                break;
            case STATE_WAIT_TIME:
                waitTime.setTime(FlashPause);
                break;
        }
    }

    void EnterOpen()
    {
        Init();
        Node.Active = windowObject.Active = true;
        Global.fade.IfAlive()?.fadeIn();
        windowObject.ScaleIn(ScaleTime).OnFinish = openFinish;

        var user = UserVestraData.Get();
        nguiOptionTitle = NGUIOptionTitle.CreateObject(Global.uiPanel?.Node, 0, Global.adBannerFlag ? 350 : 440);
        nguiOptionTitle.Node.Unfold(ScaleTime);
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
        if (state == STATE_DIALOG_RETRY)
            MapHud.Controller?.onButtonOptionRetire();
        else
            MapHud.Controller?.onButtonOptionInterrupt();
        close();
    }
}
