/*
 * Runs the friend search as a table of states, in which SetState leaves one state and enters the
 * next, and Step polls the current one. From the menu a player goes either to the random list or
 * through the id popup to a single found player, and both ways end in the same question and friend
 * request. The server states share one pattern: their Enter calls Request, and their Step reads
 * Answered until it is no longer null. The selected player, the open question and the running
 * request live in fields, so each must be set by one state before a later one uses it. The
 * backdrop's move() calls come in pairs, one on the way out of the menu and one on the way back or
 * on closing.
 */
namespace Vestra.Game;

// The states: the host's menu, the random list, the id popup and its search, the request and the unit detail. A state
// left undoes what it showed before the next one is entered.
public sealed partial class FriendSearchWindow
{
    const float CloseTime = 0.3f;
    const float StripFrom = -1000;
    const float StripTime = 0.4f;
    /// <summary>
    /// Strip i starts after 0.2 + 0.1 * i and slides for 0.4, so the first stands at 0.6 and the
    /// second at 0.7.
    /// </summary>
    const float StripDelay = 0.2f;
    const float StripDelayPerIndex = 0.1f;
    const float HintX = -30;
    const float HintRise = 20;
    const float CommandDelayPerIndex = 0.2f;
    const float CancelDelayPerIndex = 0.1f;

    /// <summary>Clear above the question that asks whether to send the request.</summary>
    const float FoundY = 230;

    static readonly Vector2 MessagePos = new(-30, -110);

    /// <summary>On the name plate of the host's speech, where the tavern writes the hostess's name.</summary>
    static readonly LabelSlot NameSlot = new(null, 160, -10, 26, Anchor.Center, MAIN_MENU_CHAR_NAME);
    /// <summary>
    /// The index ties a command to its handler in EnterWait, its strip in buttonsBg and its hint in
    /// BUTTON_INFO_MSG, so reordering one means reordering them all.
    /// </summary>
    static readonly (string Name, string Text)[] Commands =
    [
        ("ButtonGetList", "ランダム表示"),
        ("ButtonIdSerch", "ID検索"),
    ];

    static readonly StateTable<FriendSearchWindow, int> States = new(MenuStates(), SearchStates());

    /// <summary>
    /// STATE_OPEN shows nothing and passes to the menu on its first step. STATE_WAIT has no Step,
    /// because only taps lead out of it.
    /// </summary>
    static StateActions<FriendSearchWindow, int>[] MenuStates() =>
        [
            new(STATE_OPEN, Step: w => w.SetState(STATE_WAIT)),
            new(STATE_WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.DestroyMenu()),
            new(
                STATE_UNIT_DETAIL,
                Enter: w => w.EnterUnitDetail(),
                Step: w => w.StepUnitDetail(),
                Leave: (w, _) => w.LeaveUnitDetail()
            ),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    /// <summary>
    /// The request states need no Leave, since Answered has already dropped the request by the time
    /// they move on.
    /// </summary>
    static StateActions<FriendSearchWindow, int>[] SearchStates() =>
        [
            new(STATE_CONNECT_GET_USER_LIST, Enter: w => w.EnterGetUserList(), Step: w => w.StepGetUserList()),
            new(STATE_USER_LIST, Enter: w => w.EnterUserList(), Leave: (w, _) => w.LeaveUserList()),
            new(STATE_FRIEND_ID_INPUT, Enter: w => w.EnterIdInput(), Step: w => w.StepIdInput()),
            new(STATE_CONNECT_GET_FRIEND_ID, Enter: w => w.EnterGetFriendId(), Step: w => w.StepGetFriendId()),
            new(
                STATE_DRAW_FRIEND_ID,
                Enter: w => w.EnterDrawFriendId(),
                Step: w => w.StepQuestion(STATE_CONNECT_FRIEND_REQUEST, w.BackToMenu),
                Leave: (w, _) => w.LeaveDrawFriendId()
            ),
            new(
                STATE_DIALOG_FRIEND_REQUEST,
                Enter: w =>
                    w.Ask($"フレンド申請しますか？\n\n{w.selectFriend.usreName} Rank.{w.selectFriend.userLevel}"),
                Step: w => w.StepQuestion(STATE_CONNECT_FRIEND_REQUEST, () => w.SetState(STATE_USER_LIST))
            ),
            new(STATE_CONNECT_FRIEND_REQUEST, Enter: w => w.EnterFriendRequest(), Step: w => w.StepFriendRequest()),
        ];

    public void SetState(int next)
    {
        // Kept before Change overwrites state, because EnterClose reads it to learn where the
        // closing began.
        previousState = state;
        States.Change(this, ref state, next);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Keeps the request in connectObject, where Answered polls it, so one request runs at a time.
    /// </summary>
    void Request(int connectId) => connectObject = ConnectObject.createObject(Node, connectId, fade, null, false);

    /// <summary>Once the request has finished, whether the server carried it out; null while it runs.</summary>
    bool? Answered()
    {
        if (connectObject == null || !connectObject.checkFinish())
            return null;
        var succeeded = connectObject.Succeeded;
        // The reply goes into UserFriendData before the caller sees true, so a step may read
        // Friends.listUser at once. A failed request adds nothing.
        if (succeeded)
            FriendReply.Take(connectObject);
        // Dropping the request makes the answer readable once: a further call gives null, as if
        // nothing had finished.
        connectObject = null;
        return succeeded;
    }

    /// <summary>The backdrop comes back from its list look, and the host's menu with it.</summary>
    void BackToMenu()
    {
        // Undoes the move() made by EnterGetUserList or EnterIdInput, so call this only from a
        // state reached through one of them. From the menu itself it would put the backdrop out of
        // step.
        allBarBase.IfAlive()?.move();
        SetState(STATE_WAIT);
    }

    void EnterWait()
    {
        message = MessageObject.CreateObject(
            GlobalData.Get().uiPanel?.Node,
            MAIN_MENU_CHAR_MESSAGE,
            MessagePos.X,
            MessagePos.Y
        );
        charNameText = NameSlot.Create();
        userStatusWindow.IfAlive()?.openSub_1(SUB_TITLE);
        userStatusWindow2.IfAlive()?.SetTitle(SUB_TITLE);
        Action<Node>[] pressed = [OnButtonGetList, OnButtonIdSerch];
        var at = DefineData.MENU_BUTTON_BASE_POS;
        for (var i = 0; i < CommandCount; i++)
        {
            var y = at.Y + DefineData.MENU_BUTTON_ADD_POSY * i;
            var button = UiUnitCommandButton_3.CreateObject(Node, Commands[i].Text, at.X, y);
            button.Node.Name = Commands[i].Name;
            button.Node.OnTap(pressed[i]);
            button.open(CommandDelayPerIndex * i);
            buttonList.Add(button);
            ShowStrip(i, y);
        }
        // The back button outlives the menu, since the list uses it too, so it is made only when
        // missing: on the first entry, or after EnterIdInput has taken it away.
        if (!backButton.IsAlive())
        {
            var back = DefineData.BACK_BUTTON_POS;
            backButton = UiUnitCommandButton_3.CreateObject(Node, UiUnitCommandButton_3.BUTTON_ID_BACK, back.X, back.Y);
            backButton.Node.Name = nameof(backButton);
            backButton.Node.OnTap(OnButtonBack);
            backButton.open(0);
        }
    }

    /// <summary>A hint strip slides in from the left, and its hint is written once it stands, unless the menu has gone.</summary>
    void ShowStrip(int index, float y)
    {
        var strip = buttonsBg[index];
        strip.Node.Active = true;
        strip.Node.Position = new(StripFrom, y, strip.Node.Z);
        MyTween
            .Add(strip.Node, StripTime, StripDelay + StripDelayPerIndex * index)
            .Move(new(0, y, 0))
            .Then(() =>
            {
                // The slide ends later than it was started, and by then the player may have chosen
                // a command. A hint written then would stay on screen after DestroyMenu had
                // cleared the list.
                if (state == STATE_WAIT && strip.Node.Active)
                    textList.Add(new LabelSlot(null, HintX, y + HintRise, 20, Text: BUTTON_INFO_MSG[index]).Create());
            });
    }

    /// <summary>
    /// Runs on leaving STATE_WAIT and again from Destroyed, so each part copes with being gone
    /// already. The strips belong to the layout and are hidden for reuse, while the buttons and
    /// labels are made anew by each EnterWait.
    /// </summary>
    void DestroyMenu()
    {
        message?.setActive(false);
        message = null;
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        foreach (var (i, button) in buttonList.Index())
            button.IfAlive()?.cancel(CancelDelayPerIndex * i);
        buttonList.Clear();
        foreach (var strip in buttonsBg)
        {
            // Stops a slide still under way, so that its Then does not write a hint for a menu
            // that has closed.
            strip.Node.Get<MyTween>()?.Clear();
            strip.Node.Active = false;
        }
        textList.DestroyAll();
    }

    void EnterGetUserList()
    {
        allBarBase.IfAlive()?.move();
        Friends.clear();
        // EnterUserList keeps the page it finds, so a new search has to go back to the first page
        // here.
        pages.page = 0;
        Request(ConnectObject.CONNECT_ID_GET_USER_LIST);
    }

    void StepGetUserList()
    {
        switch (Answered())
        {
            case true:
                SetState(STATE_USER_LIST);
                break;
            case false:
                BackToMenu();
                break;
        }
    }

    void EnterUserList()
    {
        // Entered again after a declined question or a unit detail, hence keepPage: with 14
        // players pageMax is 13 / 6 + 1 = 3, and page index 2 is shown again. An empty list still
        // counts as one page. The pages get a copy of the list, so clearing Friends later leaves
        // the shown entries alone.
        pages.SetList([.. Friends.listUser], FriendIcon.TAG_NONE, keepPage: true);
        pages.SetPageTextActive(true);
        pageObject.Active = true;
    }

    void LeaveUserList()
    {
        pages.RemoveRows();
        pages.SetPageTextActive(false);
        pageObject.Active = false;
    }

    void EnterIdInput()
    {
        allBarBase.IfAlive()?.move();
        // open() takes the popup out of STATE_NON, so StepIdInput does not mistake the idle popup
        // for a finished one.
        inputFriendIdWindow.open();
        // The popup brings its own back button. Clearing the field lets EnterWait make this one
        // again.
        backButton.IfAlive()?.cancel(0);
        backButton = null;
    }

    /// <summary>The search button goes on to the search whatever the field holds; backing out goes back to the menu.</summary>
    void StepIdInput()
    {
        if (!inputFriendIdWindow.checkFinish())
            return;
        if (inputFriendIdWindow.inputText != null)
            SetState(STATE_CONNECT_GET_FRIEND_ID);
        else
            BackToMenu();
    }

    /// <summary>The search by id asks the server for the one player with that id, who then heads the list of users.</summary>
    void EnterGetFriendId()
    {
        // Emptied first, so that entry 0 of the list is the player found now and not one from an
        // earlier search.
        Friends.clear();
        ConnectObject.targetUserId = inputFriendIdWindow.inputText ?? "";
        Request(ConnectObject.CONNECT_ID_GET_STATUS_TARGET);
    }

    void StepGetFriendId()
    {
        switch (Answered())
        {
            // A search can succeed and find nobody, which goes back to the menu like a failure.
            // The count check also guards the listUser[0] read in EnterDrawFriendId. A null answer
            // matches no case and keeps waiting.
            case true when Friends.listUser.Count > 0:
                SetState(STATE_DRAW_FRIEND_ID);
                break;
            case true or false:
                BackToMenu();
                break;
        }
    }

    void EnterDrawFriendId()
    {
        selectFriend = Friends.listUser[0];
        selectFriendIcon = FriendIcon.CreateObject(Node, 0, FoundY, 0, FriendIcon.TAG_NONE);
        selectFriendIcon.setMessageData(selectFriend);
        selectFriendIcon.setFriendSearchWindow(this);
        selectFriendIcon.open(0);
        Ask("フレンド申請しますか？");
    }

    void LeaveDrawFriendId()
    {
        selectFriendIcon.IfAlive()?.close(0);
        selectFriendIcon = null;
    }

    /// <summary>
    /// Must run in the Enter of a state that steps with StepQuestion, which reads selectWindow
    /// without a null check.
    /// </summary>
    void Ask(string text) =>
        selectWindow = SelectWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, false, true);

    /// <summary>
    /// The caller chooses what a no means: the found player's question returns to the menu, the
    /// list's question to the list at the same page.
    /// </summary>
    void StepQuestion(int yes, Action no)
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
            SetState(yes);
        else
            no();
    }

    void EnterFriendRequest()
    {
        // selectFriend was set by a tap on a list row or by EnterDrawFriendId, and outlives the
        // state that showed the player.
        ConnectObject.targetUserId = selectFriend.userId;
        Request(ConnectObject.CONNECT_ID_EXEC_FRIEND_REQUEST_POST);
    }

    /// <summary>Sent or refused, the search goes back to its menu; the server's refusal says why.</summary>
    void StepFriendRequest()
    {
        if (Answered() != null)
            BackToMenu();
    }

    void EnterUnitDetail()
    {
        detail.Open(Node, uiUnitDetailInfoWindow, fade, selectFriend.unitData!);
        // Header and back button are only hidden, because LeaveUnitDetail shows the same ones
        // again.
        userStatusWindow.IfAlive()?.setActive(false);
        userStatusWindow2.IfAlive()?.SetViewActive(false);
        backButton.IfAlive()?.Node.Active = false;
        pages.SetPageTextActive(false);
    }

    void StepUnitDetail()
    {
        if (uiUnitDetailInfoWindow.checkFinish())
            SetState(backState.Count > 0 ? backState.Pop() : STATE_WAIT);
    }

    void LeaveUnitDetail()
    {
        detail.Close(fade);
        userStatusWindow.IfAlive()?.setActive(true);
        userStatusWindow2.IfAlive()?.SetViewActive(true);
        backButton.IfAlive()?.Node.Active = true;
        pages.SetPageTextActive(true);
    }

    void EnterClose()
    {
        // From the menu the backdrop is already in its normal look, and a move() would turn it to
        // the list look. From the list it still has to come back.
        if (previousState != STATE_WAIT)
            allBarBase.IfAlive()?.move();
        pageObject.Active = false;
        // No Leave removes the back button or the page label, so closing has to.
        backButton.IfAlive()?.cancel(0);
        backButton = null;
        pages.DestroyPageText();
        waitTime.setTime(CloseTime);
    }

    void StepClose()
    {
        // STATE_NON is what checkFinish waits for, so the owner sees the window as finished only
        // after CloseTime.
        if (waitTime.checkWaitTime())
            SetState(STATE_NON);
    }
}
