/*
 * Runs the purchase window as a state machine whose table joins WindowStates with PurchaseStates.
 * SetStart leads to START, which either refuses with a message or shows the list and, once it has
 * grown, moves to WAIT. A tap stores its selection in onButtonId, and after a short pause Decide
 * closes the window, opens a web page or starts a purchase. Closing passes through BACK_END to
 * END, where the owner's onFinish handlers are called. Init must have filled the rows before the
 * list is shown.
 */
namespace Vestra.Game;

/// <summary>Sells the premium currency. Owners call <see cref="SetStart"/> and wait for its end.</summary>
public sealed partial class JemBuyListWindow()
    : PhasedWindow<JemBuyListWindow.State>(State.START, State.WAIT, State.BACK_END)
{
    public const string TemplatePath = "Prefabs/Common/JemBuyListWindow";

    public const int LIST_NUM = 6;
    public const int WINDOW_DEFAULT_WIDTH = 600;
    public const int WINDOW_DEFAULT_HEIGHT = 180;

    // The selections that follow the product rows.
    const int CloseId = LIST_NUM;
    /// <summary>
    /// With six rows, selections 0 to 5 are products, 6 closes, and 7 and 8 open pages. Decide
    /// relies on these ranges not overlapping.
    /// </summary>
    const int TradeId = LIST_NUM + 1;
    const int PaymentId = LIST_NUM + 2;

    /// <summary>
    /// 248, for the messages of three lines or long ones; SetMessage moves the gears to match.
    /// </summary>
    const int LongMessageHeight = WINDOW_DEFAULT_HEIGHT + 68;
    const float DecisionTime = 0.5f;
    const float MessageGuardTime = 0.2f;
    const float DimAlpha = 0.7f;

    List<PurchaseMasterData.Data> mstPurchaseDataList = [];
    UserStatusWindow2? userStatusWindow2;
    /// <summary>
    /// When false, Dim does nothing, so the window opens and closes without touching the dimmer.
    /// </summary>
    bool fadeFlag = true;
    /// <summary>
    /// The last selection: a row's index or one of the ids above. Decide reads it after the pause,
    /// and Product throughout a purchase.
    /// </summary>
    int onButtonId;

    public enum State
    {
        NONE,
        START,
        WAIT,
        MESSAGE,
        CONNECT_GET,
        PURCHASE,
        CONNECT_PURCHASE_WAIT,
        CONNECT_EXEC,
        WINDOW_ACTIVE,
        WINDOW_NONE_ACTIVE,
        CHILD_LOCK_MESSAGE,
        WAIT_BUTTON_DECISION,
        HAVE_GOLD_MAX_ERROR,
        BACK_END,
        END,
        NO_BUY_MESSAGE,
    }

    /// <summary>
    /// Read anew at each use, so the title and the limit check see the current amount.
    /// </summary>
    static int Balance => UserVestraData.Get().chargeMoneyHand;

    Node view => Node.Child("View");

    Node fadeSp => Node.Child("Fade");

    Node listWindow => view.Child("ListWindow");

    Node messageWindow => view.Child("MessageWindow");

    Node messageWindowCollider => messageWindow.Child("collider");

    Node messageWindowGearTop => messageWindow.Child("GearTop");

    Node messageWindowGearBottom => messageWindow.Child("GearBottom");

    /// <summary>The balance under the list's title.</summary>
    Label titleText_2 => listWindow.Child<Label>("LabelTitle_2");

    /// <summary>
    /// Creates and fills the window but does not choose the fade; that comes with SetStart.
    /// </summary>
    public static JemBuyListWindow CreateObject(Node? parent, UserStatusWindow2? userStatusWindow2, bool selfDestroy)
    {
        var window = Templates.Create<JemBuyListWindow>(TemplatePath, parent);
        window.Init(userStatusWindow2, selfDestroy);
        return window;
    }

    public void Init(UserStatusWindow2? userStatusWindow2, bool selfDestroy)
    {
        (this.userStatusWindow2, this.selfDestroy) = (userStatusWindow2, selfDestroy);
        // GetList builds a new list, so later changes to the master table do not alter what a row
        // sells until Init runs again.
        mstPurchaseDataList = PurchaseMasterData.Get().GetList();
        foreach (var (index, row) in listWindow.Child("List").Children.Index())
            FillRow(row, index);
        Button("BackButton").OnTap(OnButtonEventClose);
        Button("Window_2").OnTap(OnEventButtonTrade);
        Button("Window_3").OnTap(OnEventButtonPayment);
        messageWindowCollider.OnTap(OnButtonEventMessageEnd);
    }

    /// <summary>Opens the window from any state.</summary>
    public void SetStart(bool fadeFlag)
    {
        // Set before the state changes, because entering START ends in Dim, which reads it. The
        // dimmer is cleared so that it fades in from nothing.
        this.fadeFlag = fadeFlag;
        fadeSp.Faded(0);
        SetState(State.START);
    }

    /// <summary>
    /// Closes with the shrinking motion; the window has finished only once END has run.
    /// </summary>
    public void SetEnd() => SetState(State.BACK_END);

    public bool isFinished() => isFinish();

    /// <summary>
    /// One table serves all windows of this type, so its actions take the window as an argument
    /// instead of capturing one.
    /// </summary>
    static readonly StateTable<JemBuyListWindow, State> States = new(WindowStates(), PurchaseStates());

    /// <summary>
    /// WAIT has no row here or in PurchaseStates: the window simply stays there until a button is
    /// tapped.
    /// </summary>
    static StateActions<JemBuyListWindow, State>[] WindowStates() =>
        [
            new(State.START, Enter: w => w.EnterStart()),
            new(State.WAIT_BUTTON_DECISION, Enter: w => w.Later(DecisionTime, w.Decide)),
            new(State.MESSAGE, Enter: w => w.ShowMessage()),
            new(State.WINDOW_NONE_ACTIVE, Enter: w => w.EnterWindowNoneActive()),
            new(State.WINDOW_ACTIVE, Enter: w => w.EnterWindowActive()),
            new(State.BACK_END, Enter: w => w.EnterBackEnd()),
            new(State.END, Enter: w => w.Later(0, w.End)),
            new(
                State.HAVE_GOLD_MAX_ERROR,
                Enter: w =>
                    w.Refuse(
                        $"その数の金塊を購入することはできません\n金塊の持てる数({DefineData.MAXNUM_COIN}個)を超えてしまいます"
                    )
            ),
            new(
                State.CHILD_LOCK_MESSAGE,
                Enter: w =>
                    w.Refuse(
                        "チャイルドロックがONになっているため\n購入することができません。\n購入を行う場合はOFFにしてください。"
                    )
            ),
            new(State.NO_BUY_MESSAGE, Enter: w => w.Refuse("現在、金塊を販売しておりません。")),
        ];

    protected override void StartState() => States.Enter(this, state);

    protected override void StepState() => States.Step(this, state);

    /// <summary>
    /// The page may have closed before the shrinking ends. The state is therefore tested when the
    /// motion is over, so that a view already reopened by WINDOW_ACTIVE is not hidden again.
    /// </summary>
    void EnterWindowNoneActive() => view.ScaleOut().Then(() => view.Active = state != State.WINDOW_NONE_ACTIVE);

    /// <summary>
    /// Returns from a web page. Rows accept taps only after the view has grown back, when the state
    /// becomes WAIT.
    /// </summary>
    void EnterWindowActive()
    {
        Grow();
        Later(WindowMotion.Time, () => SetState(State.WAIT));
    }

    protected override void Paused(bool paused)
    {
        if (!paused)
            HideHighlights();
    }

    protected override void Created()
    {
        iap = InAppPurchase.instance;
        // Paired with the removal in Destroyed; without that, the purchase service would keep
        // calling a destroyed window.
        iap.onPurchased += OnPurchased;
    }

    protected override void Destroyed() => iap.onPurchased -= OnPurchased;

    void FillRow(Node row, int index)
    {
        // Rows beyond the products are hidden and get neither text nor a tap handler: with four
        // products, indexes 4 and 5 stay empty. Products after the sixth have no row.
        row.Active = index < mstPurchaseDataList.Count;
        if (!row.Active)
            return;
        row.Child<Label>("LabelNum").Text = $"{mstPurchaseDataList[index].targetCount}個";
        row.Child<Label>("LabelValue").Text = $"￥{mstPurchaseDataList[index].priceReal}";
        row.Child("Button").OnTap(button => OnButtonEventBuy(button, index));
    }

    void OnButtonEventBuy(Node button, int index)
    {
        // A row counts only in WAIT, so tapping one while the window grows or during the decision
        // pause is ignored. The close and page buttons lack this test and can replace a pending
        // choice.
        if (state == State.WAIT)
            Select(button, index);
    }

    void OnButtonEventClose(Node button) => Select(button, CloseId);

    void OnEventButtonTrade(Node button) => Select(button, TradeId);

    void OnEventButtonPayment(Node button) => Select(button, PaymentId);

    void OnButtonEventMessageEnd(Node go)
    {
        Sfx.Decision();
        // After the limit message the list is shown again, so that a smaller product can be
        // chosen. Other messages go straight to END, without the shrinking of BACK_END.
        SetState(state == State.HAVE_GOLD_MAX_ERROR ? State.START : State.END);
    }

    /// <summary>A later press within the pause replaces an earlier one.</summary>
    void Select(Node button, int id)
    {
        Sfx.Play(id == CloseId ? SoundManager.SE_CANCEL : SoundManager.SE_DECISION);
        button.Child(Kit.ButtonEffect).Replay();
        // Only stored here; Decide acts on it after DecisionTime, which leaves the button's flash
        // time to play.
        onButtonId = id;
        SetState(State.WAIT_BUTTON_DECISION);
    }

    /// <summary>
    /// The special ids are tested first, so whatever reaches Buy is a row's index and can be used
    /// by Product.
    /// </summary>
    void Decide()
    {
        if (onButtonId == CloseId)
            SetEnd();
        else if (onButtonId is TradeId or PaymentId)
            OpenPage(
                onButtonId == TradeId ? DefineData.POST_URL_AGREEMENT_TRADE : DefineData.POST_URL_AGREEMENT_PAYMENT
            );
        else
            Buy();
    }

    /// <summary>
    /// Shrinks this window away while the web page is open and brings it back when the page
    /// finishes.
    /// </summary>
    void OpenPage(string path)
    {
        HideHighlights();
        SetState(State.WINDOW_NONE_ACTIVE);
        var page = WebViewWindow.CreateObject(
            DefineData.GetPostUrlWeb() + path,
            WebWindow.PageHeight,
            WebWindow.PageWidth,
            true
        );
        page.Open();
        // This window may be destroyed while the page is open, hence the test when the page ends.
        page.onFinish += () => this.IfAlive()?.SetState(State.WINDOW_ACTIVE);
    }

    /// <summary>
    /// A closed sale is reported before the child lock, so with both in force only the sale message
    /// appears. Neither refusal shows the list.
    /// </summary>
    void EnterStart()
    {
        if (DefineData.FLAG_PURCHASE == 0)
            SetState(State.NO_BUY_MESSAGE);
        else if (UserSystemData.Get().childLockFlg == 1)
            SetState(State.CHILD_LOCK_MESSAGE);
        else
            ShowList();
    }

    void ShowList()
    {
        (listWindow.Active, messageWindow.Active) = (true, false);
        // Clears the flash left by the tap that led away from the list, as when the limit message
        // returns here.
        HideHighlights();
        titleText_2.Text = $"現在の所持数 {Balance}個";
        Grow();
        Later(WindowMotion.Time, () => SetState(State.WAIT));
    }

    /// <summary>
    /// The wait equals the length of the shrinking, so END runs when the view is gone.
    /// </summary>
    void EnterBackEnd()
    {
        Dim(0);
        view.ScaleOut();
        Later(WindowMotion.Time, () => SetState(State.END));
    }

    /// <summary>Unlike other windows, this one keeps its <c>onFinish</c> for the next time.</summary>
    void End()
    {
        // onFinish is empty while Finish runs, so Finish can neither call the handlers nor drop
        // them. They are put back before being called, so a handler that adds or removes itself
        // changes the lasting list.
        var handlers = onFinish;
        onFinish = null;
        Finish();
        onFinish = handlers;
        handlers?.Invoke();
    }

    /// <summary>
    /// Shows a reason without changing the state. OnButtonEventMessageEnd depends on that to tell
    /// the limit message from the others. Grow is needed because a refusal at START comes before
    /// the window has been opened.
    /// </summary>
    void Refuse(string reason)
    {
        Grow();
        SetMessage(reason, LongMessageHeight);
        ShowMessage();
    }

    void SetMessage(string text, int height)
    {
        messageWindow.Child<Label>("MessageLabel").Text = text;
        messageWindow.Require<Picture>().Height = height;
        // Half the height less the inset, measured from the centre: 180 puts the gears at 83 and
        // -83, 248 at 117 and -117. Dividing by 2f keeps the half of an odd height.
        messageWindowGearTop.Y = height / 2f - CrestInset;
        messageWindowGearBottom.Y = CrestInset - height / 2f;
    }

    void ShowMessage()
    {
        (view.Active, listWindow.Active, messageWindow.Active) = (true, false, true);
        // The message ignores taps for the first 0.2 seconds, so that a tap meant for the list
        // does not dismiss it unread.
        messageWindowCollider.EnableBoxes(false);
        Later(MessageGuardTime, () => messageWindowCollider.EnableBoxes(true));
    }

    void Grow()
    {
        // Both nodes are switched on before the motion starts, since a purchase or a web page may
        // have left the view inactive.
        Node.Active = view.Active = true;
        Dim(DimAlpha);
        view.ScaleIn();
    }

    void Dim(float alpha)
    {
        if (fadeFlag)
            MyTween.Add(fadeSp, WindowMotion.Time).FadeUIWidget(alpha);
    }

    /// <summary>
    /// Finds the flashes by name among all descendants, so it covers the rows as well as the
    /// buttons below them.
    /// </summary>
    void HideHighlights() =>
        listWindow.Descendants().FindAll(node => node.Name == Kit.ButtonEffect).ForEach(flash => flash.Active = false);
}
