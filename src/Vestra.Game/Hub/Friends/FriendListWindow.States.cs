/*
 * Drives the window by a table of states whose Enter starts something, whose Step polls for its
 * end and whose Leave puts it away. A list state sends a request, and its answer sets tagId before
 * STATE_WAIT shows that tab. From there a touched row leads to a question or the friend menu, a
 * yes leads to an action, and a successful action leads back to a list state. The states share one
 * waitTime, one connectObject and the chosen selectFriend, so only one wait and one request are
 * followed at a time.
 */
namespace Vestra.Game;

// The states: the three lists and their tabs, the questions and the actions they lead to, the friend menu and the unit
// detail. A state left undoes what it showed before the next one is entered.
public sealed partial class FriendListWindow
{
    /// <summary>
    /// Not a state: passed to AfterRequest as the next state, it means that relistAfter decides.
    /// </summary>
    const int ConnectNone = -1;

    static readonly StateTable<FriendListWindow, int> States = new(ListStates(), QuestionStates(), MenuStates());

    /// <summary>
    /// STATE_WAIT has no Step, as it is left by touches alone. STATE_CLOSE ends in STATE_NON, which
    /// is what checkFinish looks for.
    /// </summary>
    static StateActions<FriendListWindow, int>[] ListStates() =>
        [
            List(STATE_CONNECT_GET_FRIEND, ConnectObject.CONNECT_ID_GET_FRIEND_LIST, FriendIcon.TAG_FRIEND),
            List(
                STATE_CONNECT_GET_APPROVAL,
                ConnectObject.CONNECT_ID_GET_FRIEND_APPROVAL_LIST,
                FriendIcon.TAG_APPROVAL
            ),
            List(STATE_CONNECT_GET_REQUEST, ConnectObject.CONNECT_ID_GET_FRIEND_REQUEST_LIST, FriendIcon.TAG_REQUEST),
            new(STATE_WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.LeaveWait()),
            new(
                STATE_UNIT_DETAIL,
                Enter: w => w.EnterUnitDetail(),
                Step: w => w.StepUnitDetail(),
                Leave: (w, _) => w.LeaveUnitDetail()
            ),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.After(STATE_NON)),
        ];

    /// <summary>
    /// A no is not always a way back: refusing to approve asks whether to deny, and only a no to
    /// that returns to the list. A no to the removal goes to STATE_FRIEND_MENU_OPEN rather than to
    /// the menu's wait, because leaving that wait hid the plate and it has to grow again.
    /// </summary>
    static StateActions<FriendListWindow, int>[] QuestionStates() =>
        [
            Question(
                STATE_CONFIRM_APPROVAL_OK,
                "フレンド申請を承認しますか？",
                STATE_CONNECT_APPROVAL_OK,
                STATE_CONFIRM_APPROVAL_NG
            ),
            Question(STATE_CONFIRM_APPROVAL_NG, "フレンド申請を拒否しますか？", STATE_CONNECT_APPROVAL_NG, STATE_WAIT),
            Question(STATE_CONFIRM_REQUEST, "フレンド申請をキャンセルしますか？", STATE_CONNECT_REQUEST, STATE_WAIT),
            Question(STATE_CONFIRM_DELETE, "フレンドを解除しますか？", STATE_CONNECT_DELETE, STATE_FRIEND_MENU_OPEN),
            Action(
                STATE_CONNECT_APPROVAL_OK,
                ConnectObject.CONNECT_ID_EXEC_FRIEND_REQUEST_OK,
                STATE_CONNECT_GET_APPROVAL
            ),
            Action(
                STATE_CONNECT_APPROVAL_NG,
                ConnectObject.CONNECT_ID_EXEC_FRIEND_REQUEST_NG,
                STATE_CONNECT_GET_APPROVAL
            ),
            Action(
                STATE_CONNECT_REQUEST,
                ConnectObject.CONNECT_ID_EXEC_FRIEND_REQUEST_CANCEL,
                STATE_CONNECT_GET_REQUEST
            ),
            Action(STATE_CONNECT_DELETE, ConnectObject.CONNECT_ID_EXEC_FRIEND_CANCEL, STATE_CONNECT_GET_FRIEND),
        ];

    /// <summary>
    /// The opening state has no Leave, so the plate stays up for STATE_FRIEND_MENU_WAIT, whose
    /// Leave hides it.
    /// </summary>
    static StateActions<FriendListWindow, int>[] MenuStates() =>
        [
            new(STATE_FRIEND_MENU_OPEN, Enter: w => w.EnterMenuOpen(), Step: w => w.After(STATE_FRIEND_MENU_WAIT)),
            new(STATE_FRIEND_MENU_WAIT, Enter: w => w.EnterMenuWait(), Leave: (w, _) => w.LeaveMenuWait()),
        ];

    /// <summary>A list asked for anew: its tab on success, no tab and no rows on failure.</summary>
    static StateActions<FriendListWindow, int> List(int state, int connectId, int tab) =>
        new(
            state,
            Enter: w =>
            {
                // Cleared before the request goes out; done after the answer, it would drop the
                // players just taken in.
                Friends.clear();
                w.Request(connectId);
            },
            Step: w => w.AfterRequest(succeeded => w.tagId = succeeded ? tab : FriendIcon.TAG_NONE, STATE_WAIT)
        );

    static StateActions<FriendListWindow, int> Question(int state, string text, int yes, int no) =>
        new(
            state,
            Enter: w =>
                w.selectWindow = SelectWindow.CreateObject(
                    GlobalData.Get().uiPanel!.Node,
                    text + "\n\n" + w.selectFriend.usreName,
                    false,
                    true
                ),
            Step: w =>
            {
                // Anything but SELECT_YES counts as a no.
                if (w.selectWindow!.checkFinish())
                    w.SetState(w.selectWindow.select == SelectWindow.SELECT_YES ? yes : no);
            }
        );

    /// <summary>An action on the chosen player; the list that it changed is asked for again, or a refusal waits on the list shown.</summary>
    static StateActions<FriendListWindow, int> Action(int state, int connectId, int relist) =>
        new(
            state,
            Enter: w =>
            {
                // Request is given only the connect id, so the player acted on has to be set here
                // beforehand.
                ConnectObject.targetUserId = w.selectFriend.userId;
                w.Request(connectId, take: false);
            },
            Step: w => w.AfterRequest(succeeded => w.relistAfter = succeeded ? relist : STATE_WAIT, ConnectNone)
        );

    /// <summary>Where an action goes once answered.</summary>
    int relistAfter = STATE_WAIT;

    /// <summary>
    /// Set by Request and read by AfterRequest: true for a list, whose answer brings players, false
    /// for an action, after which the list is asked for again.
    /// </summary>
    bool takeReply;

    public void SetState(int next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Only for states whose Enter has set waitTime; otherwise it would go by a wait left from an
    /// earlier state.
    /// </summary>
    void After(int next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void Request(int connectId, bool take = true)
    {
        takeReply = take;
        connectObject = ConnectObject.createObject(Node, connectId, fade, null, false);
    }

    /// <summary>Once the request has finished, takes its players in and goes on; <see cref="ConnectNone"/> goes where the answer said.</summary>
    void AfterRequest(Action<bool> answered, int next)
    {
        // Step comes here repeatedly, and until the request has finished nothing changes.
        if (connectObject == null || !connectObject.checkFinish())
            return;
        var succeeded = connectObject.Succeeded;
        if (succeeded && takeReply)
            FriendReply.Take(connectObject);
        // Dropped before SetState, because the next state may send its own request on entering.
        // Cleared afterwards, that new request would be lost and its list state would never end.
        connectObject = null;
        answered(succeeded);
        // answered has to run first, as it sets what is used here. An approval that succeeds sets
        // relistAfter to STATE_CONNECT_GET_APPROVAL and the list is fetched anew; one that fails
        // sets STATE_WAIT, and the list already held is shown.
        SetState(next == ConnectNone ? relistAfter : next);
    }

    void EnterWait()
    {
        pageObject.Active = true;
        ShowTab(tagId);
        pages.SetPageTextActive(true);
        CreateTabs();
        // The back button and the tabs outlast this state, so coming back from a question or the
        // menu must not make them twice.
        if (!backButton.IsAlive())
        {
            var at = DefineData.BACK_BUTTON_POS;
            backButton = UiUnitCommandButton_3.CreateObject(Node, UiUnitCommandButton_3.BUTTON_ID_BACK, at.X, at.Y);
            backButton.Node.Name = nameof(backButton);
            backButton.Node.OnTap(OnButtonBack);
            backButton.open(0);
        }
    }

    /// <summary>
    /// Puts away the rows and the paging only; the tabs and the back button stay for the states
    /// that follow.
    /// </summary>
    void LeaveWait()
    {
        pages.RemoveRows();
        pageObject.Active = false;
        pages.SetPageTextActive(false);
    }

    /// <summary>Shows a tab's list from its first page; no tab shows nothing.</summary>
    void ShowTab(int tab)
    {
        // Done before the tab is looked at, so that a failed list leaves no old rows on show.
        pages.RemoveRows();
        tagId = tab;
        List<UserFriendData.Data>? shown = tab switch
        {
            FriendIcon.TAG_FRIEND => Friends.listFriend,
            FriendIcon.TAG_APPROVAL => Friends.listapproval,
            FriendIcon.TAG_REQUEST => Friends.listRequest,
            _ => null,
        };
        if (shown == null)
            return;
        userStatusWindow.IfAlive()?.openSub_1(TAB_NAMES[tab]);
        userStatusWindow2.IfAlive()?.SetTitle(TAB_NAMES[tab]);
        // The pages get a copy, so that their list is separate from the one Friends holds.
        pages.SetList([.. shown], tab);
        foreach (var (i, button) in Tabs.Index())
            button?.bgObject.Tinted(i == tab ? Color.White : TabIdle);
    }

    /// <summary>
    /// Ordered by tab, since the place in this array is compared with tagId. Read from the fields
    /// at each call, so it holds null for a button not yet made.
    /// </summary>
    KariButtonObject?[] Tabs => [friendButton, approvalButton, requestButton];

    void CreateTabs()
    {
        friendButton ??= Tab(FriendIcon.TAG_FRIEND, nameof(friendButton), OnButtonFriend);
        approvalButton ??= Tab(FriendIcon.TAG_APPROVAL, nameof(approvalButton), OnButtonApproval);
        requestButton ??= Tab(FriendIcon.TAG_REQUEST, nameof(requestButton), OnButtonRequest);
        // Tinted here as well because on the first entry ShowTab ran before there were buttons.
        // With tagId at -1 no place matches and all three look idle.
        foreach (var (i, button) in Tabs.Index())
            button?.bgObject.Tinted(i == tagId ? Color.White : TabIdle);
    }

    KariButtonObject Tab(int tab, string name, Action<Node> pressed)
    {
        var button = KariButtonObject.CreateObject(Node, TAB_NAMES[tab], TabX[tab], TabY);
        button.Node.Name = name;
        button.setButtonSize(TabScale, 1);
        MyEventListener.Get(button.Node).onUp = go => pressed(go);
        return button;
    }

    void SetTabsActive(bool active)
    {
        foreach (var button in Tabs)
            button.IfAlive()?.setActive(active);
    }

    /// <summary>
    /// The fields are set to null as well because CreateTabs makes a button only where its field is
    /// null.
    /// </summary>
    void DestroyTabs()
    {
        foreach (var button in Tabs)
            button.IfAlive()?.destroy();
        (friendButton, approvalButton, requestButton) = (null, null, null);
    }

    /// <summary>
    /// Needs a chosen player with a unit: the menu's button checks for one, and a row passes on a
    /// touch on its face only when it has one.
    /// </summary>
    void EnterUnitDetail()
    {
        detail.Open(Node, uiUnitDetailInfoWindow, fade, selectFriend.unitData!);
        userStatusWindow.IfAlive()?.setActive(false);
        userStatusWindow2.IfAlive()?.SetViewActive(false);
        SetTabsActive(false);
        backButton.IfAlive()?.Node.Active = false;
    }

    void StepUnitDetail()
    {
        // Whoever opened the detail pushed the state to return to: STATE_WAIT from a row,
        // STATE_FRIEND_MENU_OPEN from the menu, which then grows again.
        if (uiUnitDetailInfoWindow.checkFinish())
            SetState(backState.Count > 0 ? backState.Pop() : STATE_WAIT);
    }

    void LeaveUnitDetail()
    {
        detail.Close(fade);
        userStatusWindow.IfAlive()?.setActive(true);
        userStatusWindow2.IfAlive()?.SetViewActive(true);
        SetTabsActive(true);
        backButton.IfAlive()?.Node.Active = true;
    }

    void EnterMenuOpen()
    {
        friendMenuWindow.Active = true;
        // An earlier opening left the plate at full size, so it is set back to nothing before it
        // grows.
        friendMenuWindow.Scale = Vector3.Zero;
        MyTween.Add(friendMenuWindow, MenuOpenTime).Scale(Vector3.One);
        waitTime.setTime(MenuOpenTime);
    }

    /// <summary>The chosen friend's row stands on the menu's plate.</summary>
    const int MenuRowOrder = 20;

    /// <summary>
    /// The order here must match both the handlers in pressed and the fields that EnterMenuWait
    /// fills from buttons[0] to buttons[2].
    /// </summary>
    static readonly (string Name, string Text, float Y)[] MenuButtons =
    [
        (nameof(friendInfoButton), "情報を見る", 0),
        (nameof(friendDeleteButton), "削除", -100),
        (nameof(friendBackButton), Captions.Back, -200),
    ];

    void EnterMenuWait()
    {
        // The id of 0 chooses nothing: in this state a touch on the face goes by selectFriend, and
        // one on the plate is ignored.
        selectFriendIcon = FriendIcon.CreateObject(Node, 0, 160, 0, FriendIcon.TAG_FRIEND);
        selectFriendIcon.Node.Sorted(SortingLayer.MapInfo, MenuRowOrder);
        selectFriendIcon.setMessageData(selectFriend);
        selectFriendIcon.setFriendListWindow(this);
        selectFriendIcon.open(0);
        Action<Node>[] pressed = [OnButtonFriendMenuInfo, OnButtonFriendMenuDelete, OnButtonFriendMenuBack];
        var buttons = MenuButtons
            .Select(
                (entry, i) =>
                {
                    // The buttons hang on the menu's root, not on its plate, so hiding the plate
                    // does not remove them and LeaveMenuWait destroys them itself.
                    var button = KariButtonObject.CreateObject(friendMenuRoot, entry.Text, 0, entry.Y);
                    button.Node.Name = entry.Name;
                    MyEventListener.Get(button.Node).onUp = go => pressed[i](go);
                    return button;
                }
            )
            .ToArray();
        (friendInfoButton, friendDeleteButton, friendBackButton) = (buttons[0], buttons[1], buttons[2]);
        // Only the look changes; the press is turned away by OnButtonFriendMenuInfo.
        if (selectFriend.unitData == null)
            friendInfoButton.bgObject.Tinted(TabIdle);
    }

    /// <summary>
    /// Runs on every way out of the menu, be it back, removal, unit detail or closing, so the
    /// handlers only need to change the state.
    /// </summary>
    void LeaveMenuWait()
    {
        selectFriendIcon.IfAlive()?.close(0);
        selectFriendIcon = null;
        friendMenuWindow.Active = false;
        foreach (var button in (KariButtonObject?[])[friendInfoButton, friendDeleteButton, friendBackButton])
            button.IfAlive()?.destroy();
        (friendInfoButton, friendDeleteButton, friendBackButton) = (null, null, null);
    }

    /// <summary>
    /// The state left has already put away its rows or its menu, which leaves what outlasts them:
    /// tabs, back button and page label. The window itself stays, and since the button fields are
    /// emptied, a later open makes them anew.
    /// </summary>
    void EnterClose()
    {
        DestroyTabs();
        backButton.IfAlive()?.cancel(0);
        backButton = null;
        pages.DestroyPageText();
        waitTime.setTime(CloseTime);
    }
}
