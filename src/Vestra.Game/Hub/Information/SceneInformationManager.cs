/*
 * Runs the notices scene as a state machine: Created finds the nodes and enters
 * CONNECT_GET_MESSAGE, Step runs the current state's row in the table, and SetState moves on. The
 * usual path is fetch, OPEN, WAIT, then DETAIL and DETAIL_END for an opened notice, and back to
 * WAIT, or to a new fetch after a failure. Requests do not block; a state's Step polls its
 * ConnectObject until it has finished. The open notice is known only by page and selectIndex,
 * which must still point at it in messageList when its receipt is answered.
 */
namespace Vestra.Game;

/// <summary>
/// The notices inbox: the server's notices five to a page, each opened in the detail window. Opening one that has not
/// been received receives it; its gift and its operator commands are taken into the save and sent at once, so that
/// nothing is lost if the game ends while the player is still reading.
/// </summary>
public sealed partial class SceneInformationManager : Component, InfomationContainer.EventListner
{
    public const string TITLE_MAIN_MENU = "お知らせ";
    public const int PAGE_ITEM_MAX = 5;
    const int DialogHeight = 180;
    const float OpenTime = 0.8f;
    const float CloseTime = 0.3f;
    const float FlashTime = 0.5f;

    public enum State
    {
        NONE,
        CONNECT_GET_MESSAGE,
        OPEN,
        WAIT,
        DETAIL,
        DETAIL_END,

        // A notice is neither deleted nor kept from this scene: nothing enters these.
        CONFIRM_DELETE,
        CONNECT_DELETE,
        CONNECT_PROTECT_SET,
        CONNECT_PROTECT_CANCEL,
        CONNECT_SAVE,
        SKILL_RESET,
        DIALOG_MESSAGE,
        GIFT_MESSAGE,
        CLOSE,
    }

    public Node root = null!;
    public Panel uiRoot = null!;
    public WorkshopListFade fade = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public InfomationMessageWindow infoMessageWindow = null!;
    public State state;
    /// <summary>
    /// One timer shared by OPEN and CLOSE: the Enter of each sets its own duration, and After reads
    /// it.
    /// </summary>
    public WaitTimeObject waitTime = new();
    public ConnectObject? connectObject;
    public MessageWindow? messageWindow;
    public Node listObj = null!;
    public Node pageObject = null!;
    public Node pageButtonLeft = null!;
    public Node pageButtonRight = null!;
    public List<UserMessageData.Data> messageList = [];
    public readonly List<InfomationContainer> containers = [];
    public readonly List<CommonButton> buttonList = [];
    /// <summary>
    /// Counted from zero, while the label shows it from one; it survives a new fetch, and ShowList
    /// then clamps it to the pages that are left.
    /// </summary>
    public int page;
    public int pageMax = 1;
    public NGUILabel pageLabelTitle = null!;
    public NGUILabel pageLabelNum = null!;
    public Action? onDialogMessageFinish;
    public int selectIndex;
    public bool receiveConnectExecFlg;
    /// <summary>
    /// True while the receipt request is unanswered; DETAIL cannot be left before it falls, even
    /// when the window has already closed.
    /// </summary>
    public bool receiveConnectFlag;
    public bool saveConnectFlag;
    /// <summary>
    /// Set when a receipt or a save fails; StepDetailEnd then fetches the list again instead of
    /// trusting the one in memory.
    /// </summary>
    public bool errorCheck;
    public bool skillResetFlag;
    public int skillResetUnitId = -1;
    public DebugSkillLearningWindow? skillLearningWindow;
    public UnitObject? skillResetUnitObject;
    public string? commandDataText;

    /// <summary>The save that a receipt sends while the notice is still open.</summary>
    public ConnectObject? saveConnectObject;

    /// <summary>The notice that the player has open.</summary>
    int SelectedIndex => page * PAGE_ITEM_MAX + selectIndex;

    static readonly StateTable<SceneInformationManager, State> States = new(Rows());

    /// <summary>
    /// A state without a row, such as WAIT, does nothing by itself and stands until a tap or a
    /// resume changes it. CLOSE ends by moving to NONE, and it is leaving CLOSE that loads the
    /// quest scene.
    /// </summary>
    static StateActions<SceneInformationManager, State>[] Rows() =>
        [
            new(State.CONNECT_GET_MESSAGE, Enter: m => m.EnterGetMessage(), Step: m => m.StepGetMessage()),
            new(State.OPEN, Enter: m => m.EnterOpen(), Step: m => m.After(() => m.SetState(State.WAIT))),
            new(State.DETAIL, Enter: m => m.EnterDetail(), Step: m => m.StepDetail()),
            new(State.SKILL_RESET, Enter: m => m.EnterSkillReset()),
            new(State.CONNECT_SAVE, Enter: m => m.EnterSave(), Step: m => m.StepSave()),
            new(State.DETAIL_END, Step: m => m.StepDetailEnd()),
            new(State.DIALOG_MESSAGE, Step: m => m.StepDialog()),
            new(
                State.CLOSE,
                Enter: m => m.EnterClose(),
                Step: m => m.After(() => m.SetState(State.NONE)),
                Leave: (m, _) => SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT)
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Created()
    {
        // Must come first: the panel handed to GlobalData and the fade used by the first state are
        // both found here.
        FindSceneObjects();
        GlobalData.Get().uiPanel = uiRoot;
        SoundManager.Get().playMapBgm(false);

        // A visit here arms the store prompt that the hub shows next; it must outlive the game ending before then.
        var review = UserSystemData.Get();
        if (review.reviewFlag == 2)
        {
            review.reviewFlag = 1;
            review.Save();
        }
        SetState(State.CONNECT_GET_MESSAGE);
    }

    protected override void Step() => States.Step(this, state);

    protected override void Paused(bool paused)
    {
        // Only an idle list is fetched again on resume; in another state a request, a dialog or an
        // open notice would be cut off.
        if (!paused && state == State.WAIT)
            SetState(State.CONNECT_GET_MESSAGE);
    }

    public void OnEventSelectInfomation(int index)
    {
        // Taps outside WAIT are dropped, so a second tap cannot move selectIndex while a notice is
        // open.
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        selectIndex = index;
        SetState(State.DETAIL);
    }

    public void OnButtonBack()
    {
        Sfx.Cancel();
        SetState(State.CLOSE);
    }

    public void OnPageButton(int step)
    {
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        (step < 0 ? pageButtonLeft : pageButtonRight).Child(Kit.ButtonEffect).Replay(FlashTime);
        // Adding pageMax keeps the sum from going negative, so the pages wrap both ways: of 3
        // pages, page 0 with step -1 gives 2 % 3 = 2, and page 2 with step 1 gives 6 % 3 = 0.
        page = (page + pageMax + step) % pageMax;
        ShowPageNumber();
        SetPageData();
    }

    void EnterGetMessage()
    {
        fade.FadeIn();
        // Emptied before the request, so that the list read after the reply holds nothing from an
        // earlier fetch.
        UserMessageData.Get().clear();
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_MESSAGE_GET, null, null, false);
    }

    void StepGetMessage()
    {
        if (!connectObject!.checkFinish())
            return;
        // This state may wait on two requests in turn through the same field: the list, then the
        // save that Settle asked for. The id tells them apart, and without this test the save's
        // reply would be read as a new list.
        if (connectObject.connectId == ConnectObject.CONNECT_ID_EXEC_SAVE)
        {
            ShowList();
            return;
        }
        if (!connectObject.Succeeded)
        {
            Dialog("取得に失敗しました", () => SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT));
            return;
        }
        // A new list, so that TakeReceipt can replace an entry without changing the collection it
        // was read from.
        messageList = [.. UserMessageData.Get().getMessageList()];
        // Commands whose receipt the game did not see answered run now, if the server took it.
        if (NoticeCommandRecord.Settle(messageList))
            connectObject = SendSave();
        else
            ShowList();
    }

    void ShowList()
    {
        if (messageList.Count == 0)
        {
            (page, pageMax) = (0, 1);
            ShowPageNumber();
            // The fade stays until the player dismisses the dialog; the scene then still goes
            // through OPEN, which blanks the rows and makes the back button.
            Dialog(
                "お知らせはありません",
                () =>
                {
                    fade.FadeOut();
                    SetState(State.OPEN);
                }
            );
            return;
        }
        // Rounds up: 10 notices give 14 / 5 = 2 pages, 11 give 15 / 5 = 3.
        pageMax = Math.Max(1, (messageList.Count + PAGE_ITEM_MAX - 1) / PAGE_ITEM_MAX);
        page = Math.Min(page, pageMax - 1);
        ShowPageNumber();
        fade.FadeOut();
        SetState(State.OPEN);
    }

    void EnterOpen()
    {
        userStatusWindow2.SetTitle(TITLE_MAIN_MENU);
        SetPageData();
        containers.ForEach(row => row.Open());
        pageObject.Active = true;
        // OPEN is entered again after each later fetch, so the button is made only when there is
        // none yet.
        if (buttonList.Count == 0)
        {
            var place = DefineData.BACK_BUTTON_POS_2;
            var button = CommonButton.CreateObject(Node, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
            button.Open(0);
            button.buttonSp.Node.OnTap(_ => OnButtonBack());
            buttonList.Add(button);
        }
        waitTime.setTime(OpenTime);
    }

    public void SetPageData()
    {
        // Rows past the end of the list are blanked, or they would keep the last page's notices:
        // with 7 notices, page 1 covers 5 to 9, so two rows are filled and three emptied.
        for (var i = 0; i < PAGE_ITEM_MAX; i++)
        {
            var k = page * PAGE_ITEM_MAX + i;
            if (k >= messageList.Count)
                containers[i].SetNoneData();
            else
                containers[i].SetDate(messageList[k]);
        }
    }

    void EnterDetail()
    {
        fade.FadeIn();
        var notice = messageList[SelectedIndex];
        // The body is cut at the marker: the player reads what stands before it, and the marker
        // with all that follows is kept as the command block, null when there is none.
        var at = notice.body.IndexOf(COMMAND_MARKER, StringComparison.Ordinal);
        commandDataText = at < 0 ? null : notice.body[at..];
        infoMessageWindow.SetDate(notice.title, at < 0 ? notice.body : notice.body[..at]);
        infoMessageWindow.Open();
        (receiveConnectExecFlg, receiveConnectFlag, saveConnectFlag) = (false, false, false);
        // A received notice is only shown: with the flags just cleared, StepDetail has no reply to
        // wait for, and its commands are not run again.
        if (notice.receipt != 0)
            return;
        (receiveConnectExecFlg, receiveConnectFlag) = (true, true);
        if (commandDataText != null)
            NoticeCommandRecord.Mark(notice.messageId, commandDataText);
        // The request is given no parameters, so the id must be in this static field before it is
        // created.
        ConnectObject.get_message_id = notice.messageId;
        connectObject = ConnectObject.createObject(
            Node,
            ConnectObject.CONNECT_ID_MESSAGE_GET_SINGLE,
            null,
            null,
            false
        );
        errorCheck = false;
        // Lowered before the reply can come, so that a gift from an earlier notice does not count
        // as this one's.
        UserVestraData.Get().boxGiftGetFlag = false;
    }

    // The receipt is acted on as soon as the server confirms it, while the notice may still be open: the gift and the
    // commands go into the save and are sent at once. Only the relearning window waits for the notice to close.
    void StepDetail()
    {
        // The receipt is looked at before the save because TakeReceipt may start that save; the
        // exit test below then already sees it and holds the state.
        if (receiveConnectFlag && connectObject!.checkFinish())
            TakeReceipt();
        if (saveConnectFlag && saveConnectObject!.checkFinish())
        {
            saveConnectFlag = false;
            Saved(saveConnectObject);
        }
        if (receiveConnectFlag || saveConnectFlag || !infoMessageWindow.isFinidh())
            return;
        if (skillResetFlag)
        {
            // Lowered before the window opens, or the next notice to close would open it again.
            skillResetFlag = false;
            SetState(State.SKILL_RESET);
        }
        else
            SetState(State.DETAIL_END);
    }

    void TakeReceipt()
    {
        receiveConnectFlag = false;
        if (!connectObject!.Succeeded)
        {
            // The notice stays unreceived here and its commands stay due: the server may have
            // taken the receipt all the same, and Settle decides that from the next list.
            errorCheck = true;
            return;
        }
        // Marks the copy in memory too, so that opening the notice again without a fetch does not
        // ask for it a second time.
        messageList[SelectedIndex] = messageList[SelectedIndex] with { receipt = 1 };
        var user = UserVestraData.Get();
        // Granting the gift box is what the store does; the flag tells whether anything came.
        user.SaveBoxGift();
        // The commands must stand on the left: with the flag first, a gift would short-circuit the
        // test and they would not run. A notice with neither gives false, and no save is sent.
        saveConnectFlag = analysisCommand(commandDataText) || user.boxGiftGetFlag;
        // Comes before SendSave, whose store write then holds the result and the entry's new mark
        // together.
        if (commandDataText != null)
            NoticeCommandRecord.Ran(messageList[SelectedIndex].messageId, saveConnectFlag);
        if (saveConnectFlag)
            saveConnectObject = SendSave();
    }

    /// <summary>Only for a unit in the company: for anyone else the save goes ahead without the window.</summary>
    void EnterSkillReset()
    {
        if (UserVestraData.Get().getUnitData(skillResetUnitId) is not { } unit)
        {
            SetState(State.CONNECT_SAVE);
            return;
        }
        // Made only for the relearning window to work on; StepDetailEnd destroys it.
        skillResetUnitObject = UnitObject.CreateObjectSimple(Node, unit);
        skillLearningWindow = DebugSkillLearningWindow.CreateObject(skillResetUnitObject);
        skillLearningWindow.onFinish += () => SetState(State.CONNECT_SAVE);
    }

    /// <summary>
    /// The device's store first, so that a game ended before the reply keeps what the notice gave, and the record of
    /// the commands that have run with it.
    /// </summary>
    ConnectObject SendSave()
    {
        UserVestraData.Get().Save(true);
        return ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_SAVE, null, null, false);
    }

    /// <summary>
    /// A second save after the one sent with the receipt, since relearning may have changed the
    /// unit since then.
    /// </summary>
    void EnterSave() => connectObject = SendSave();

    void StepSave()
    {
        if (!connectObject!.checkFinish())
            return;
        Saved(connectObject);
        SetState(State.DETAIL_END);
    }

    /// <summary>
    /// Both saves end here. On failure the entries that ran stay recorded as unsent, and the error
    /// leads to a new fetch.
    /// </summary>
    void Saved(ConnectObject save)
    {
        if (save.Succeeded)
            NoticeCommandRecord.Sent();
        else
            errorCheck = true;
    }

    /// <summary>
    /// Runs a single time for each notice, because it leaves the state at its end; the rows are
    /// filled again to show the new receipt mark.
    /// </summary>
    void StepDetailEnd()
    {
        if (skillResetUnitObject.IsAlive())
            skillResetUnitObject!.Node.Destroy();
        userStatusWindow2.UpdateText();
        SetPageData();
        fade.FadeOut();
        SetState(errorCheck ? State.CONNECT_GET_MESSAGE : State.WAIT);
    }

    void StepDialog()
    {
        if (!messageWindow!.checkFinish())
            return;
        if (onDialogMessageFinish != null)
            Callback.RunOnce(ref onDialogMessageFinish);
        else
            SetState(State.CLOSE);
    }

    void EnterClose()
    {
        foreach (var button in buttonList)
            button.IfAlive()?.Cancel(0, false);
        buttonList.Clear();
        containers.ForEach(row => row.Close());
        waitTime.setTime(CloseTime);
    }

    /// <summary>
    /// Whoever calls this gives up the current state: what should follow the dialog belongs in the
    /// callback, which StepDialog runs once the window has finished.
    /// </summary>
    void Dialog(string text, Action then)
    {
        messageWindow = MessageWindow.CreateObject(uiRoot.Node, text, DialogHeight, true);
        onDialogMessageFinish = then;
        SetState(State.DIALOG_MESSAGE);
    }

    void ShowPageNumber() => pageLabelNum.setText($"{page + 1}/{pageMax}");

    /// <summary>
    /// Depends on the state's Enter having set waitTime; a new timed state must do the same.
    /// </summary>
    void After(Action then)
    {
        if (waitTime.checkWaitTime())
            then();
    }

    void FindSceneObjects()
    {
        // The manager's node is a sibling of the UI tree, so the search starts from their common
        // parent. The names and paths below must match those in Layout.
        var scene = Node.Parent!;
        uiRoot = scene.Child<Panel>("UI Root/Camera/Panel");
        root = uiRoot.Node;
        uiRoot.Node.Child<SpriteView>("Backdrop/sceneBg").Sprite =
            AssetBundleManager.instance.LoadResourceFromFileName<Sprite>("Sprites/SceneBg/", "sub_quest_bg", ".png");
        userStatusWindow2 = uiRoot.Node.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        fade = uiRoot.Node.Child<WorkshopListFade>("ListFade");
        infoMessageWindow = uiRoot.Node.Child<InfomationMessageWindow>(nameof(InfomationMessageWindow));
        // Creates the window's labels, which SetDate writes to, so it must run before a notice can
        // be opened.
        infoMessageWindow.Init();
        listObj = root.Child("List");
        for (var i = 0; i < PAGE_ITEM_MAX; i++)
        {
            var row = listObj.Child<InfomationContainer>($"InfomationContainer{i}");
            // The row gets its place on the page, not in the list; SelectedIndex adds the page's
            // offset, so row 2 on page 1 is notice 7.
            row.Init(i, this);
            containers.Add(row);
        }
        pageObject = listObj.Child("Page");
        pageButtonLeft = pageObject.Child("LeftButton");
        pageButtonRight = pageObject.Child("RightButton");
        pageButtonLeft.OnTap(_ => OnPageButton(-1));
        pageButtonRight.OnTap(_ => OnPageButton(1));
        pageLabelTitle = new LabelSlot(null, 0, 48, 20, Anchor.CenterMid, "ページ切替").Create(pageObject);
        pageLabelNum = new LabelSlot(null, 0, 0, 26, Anchor.CenterMid, "1/1").Create(pageObject);
        // Hidden until EnterOpen, so the page buttons do not show during the first fetch.
        pageObject.Active = false;
    }
}
