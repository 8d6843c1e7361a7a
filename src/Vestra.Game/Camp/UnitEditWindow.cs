/*
 * Lets the player page through the roster and read one unit's status, driven by its owner through
 * open and checkFinish. setState runs the old state's Leave and the new state's Enter, and Step
 * polls the current state: picker, portrait loading, status, then the picker again. The picker is
 * built anew for each visit, while selectUnit and selectUnitPage carry the choice across the
 * states. Going back from the picker leads to STATE_CLOSE, in a debug build by way of a save, and
 * ends in STATE_NON.
 */
namespace Vestra.Game;

/// <summary>
/// The camp's unit browser: the picker over the roster, and a tapped unit's full status over the dimmed screen. Closing
/// the status brings the picker back on the page it was on.
/// </summary>
public sealed partial class UnitEditWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_UNIT_SELECT = 2;
    public const int STATE_UNIT_INFO = 3;
    public const int STATE_CLOSE = 4;
    public const int STATE_CHANGE_CONNECT = 5;
    public const int STATE_ASSETBUNDLE_LOADING = 6;

    /// <summary>The screen's title, in the header and on the bar over the picker.</summary>
    public const string Title = "ユニット詳細";

    const float CloseTime = 0.3f;

    public int state;
    public TitleMenuWindow titleWindow = null!;
    public Node touchArea = null!;
    public FadeObject fade = null!;
    public UnitSelectManager? unitSelectManager;
    public UiUnitDetailInfoWindow uiUnitDetailInfoWindow = null!;
    public UserStatusWindow2? userStatusWindow2;
    public UnitNumberWindow? unitNumberWindow;
    public CommonButton? backButton;
    public UnitObject? selectUnit;
    /// <summary>
    /// Reset to 0 at each opening, then copied from the picker as a unit is chosen, so that the
    /// next picker can start there.
    /// </summary>
    public int selectUnitPage;
    public ConnectObject? connectObject;

    /// <summary>Cleared as a save begins; the browser itself changes nothing.</summary>
    public bool changeFlg;

    public WaitTimeObject waitTime = new();

    public void open() => setState(STATE_OPEN);

    /// <summary>
    /// Also true before the first open, since state starts at 0, which is STATE_NON.
    /// </summary>
    public bool checkFinish() => state == STATE_NON;

    public void setState(int state)
    {
        States.Leave(this, this.state, next: state);
        this.state = state;
        States.Enter(this, state);
    }

    /// <summary>Offered only while the picker stands: a debug build saves on leaving, changed or not.</summary>
    public void OnButton_back(Node go)
    {
        // Cancelled and forgotten before setState, so that LeaveUnitSelect finds null and does not
        // cancel the button again with other arguments.
        backButton.IfAlive()?.Cancel(0, true);
        backButton = null;
        if (state == STATE_UNIT_SELECT)
            setState(Device.IsDebugBuild ? STATE_CHANGE_CONNECT : STATE_CLOSE);
        else
            setState(STATE_UNIT_SELECT);
    }

    protected override void Created()
    {
        titleWindow = Node.Child<TitleMenuWindow>(nameof(titleWindow));
        titleWindow.setTextTitle(Title);
        touchArea = Node.Child(nameof(touchArea));
        fade = Node.Child<FadeObject>(nameof(fade));
        fade.Init();
        uiUnitDetailInfoWindow = Node.Child<UiUnitDetailInfoWindow>(nameof(UiUnitDetailInfoWindow));
        // The header and the unit count are looked up from this window's parent; they are hidden
        // while a status is shown.
        var scene = Node.Parent!;
        userStatusWindow2 = scene.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        unitNumberWindow = scene.Child<UnitNumberWindow>(nameof(UnitNumberWindow));
    }

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<UnitEditWindow, int> States = new(Rows());

    static StateActions<UnitEditWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.setState(STATE_UNIT_SELECT)),
            new(
                STATE_UNIT_SELECT,
                Enter: w => w.EnterUnitSelect(),
                Step: w => w.StepUnitSelect(),
                Leave: (w, _) => w.LeaveUnitSelect()
            ),
            new(STATE_ASSETBUNDLE_LOADING, Enter: w => w.EnterLoading(), Step: w => w.StepLoading()),
            new(
                STATE_UNIT_INFO,
                Enter: w => w.EnterUnitInfo(),
                Step: w => w.StepUnitInfo(),
                Leave: (w, _) => w.LeaveUnitInfo()
            ),
            new(STATE_CHANGE_CONNECT, Enter: w => w.EnterChangeConnect(), Step: w => w.StepChangeConnect()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    void EnterOpen()
    {
        selectUnitPage = 0;
        Node.Active = true;
    }

    /// <summary>
    /// Runs at opening and again after each status, so the title bar that EnterUnitInfo closed is
    /// opened here again.
    /// </summary>
    void EnterUnitSelect()
    {
        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            false,
            false,
            UnitSelectManager.DRAW_TYPE_CAMP,
            selectUnitPage
        );
        backButton = CampWindowParts.Offer(Node, backButton, OnButton_back);
        titleWindow.open();
    }

    /// <summary>
    /// Does nothing while there is no picker or no chosen unit. The page is read before setState,
    /// because leaving this state closes the picker and drops the reference to it.
    /// </summary>
    void StepUnitSelect()
    {
        if (unitSelectManager?.getSelectUnit() is not { } unit)
            return;
        selectUnit = unit;
        selectUnitPage = unitSelectManager.getPage();
        setState(STATE_ASSETBUNDLE_LOADING);
    }

    /// <summary>
    /// Covers both ways out. After a chosen unit the back button is still there to cancel; after a
    /// tap on it, just the picker is left to close.
    /// </summary>
    void LeaveUnitSelect()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
    }

    /// <summary>
    /// Loads the portrait of the chosen unit before its status opens. selectUnit is not null here,
    /// because StepUnitSelect sets it right before entering this state.
    /// </summary>
    void EnterLoading() =>
        StartTask(
            AssetBundleManager.instance.AssetBundleLoadFileList(
                [CampWindowParts.PortraitOf(selectUnit!)],
                AssetBundleManager.LOADTYPE_QUEST
            )
        );

    void StepLoading()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            setState(STATE_UNIT_INFO);
    }

    /// <summary>
    /// Whatever is dimmed or hidden here has to be undone in LeaveUnitInfo, so change the two
    /// together. The title bar is the exception: EnterUnitSelect brings it back.
    /// </summary>
    void EnterUnitInfo()
    {
        titleWindow.close();
        uiUnitDetailInfoWindow.setUnitObject(selectUnit!, true);
        uiUnitDetailInfoWindow.open();
        fade.fadeIn();
        userStatusWindow2?.SetViewActive(false);
        unitNumberWindow?.setActive(false);
    }

    void StepUnitInfo()
    {
        if (uiUnitDetailInfoWindow.checkFinish())
            setState(STATE_UNIT_SELECT);
    }

    void LeaveUnitInfo()
    {
        fade.fadeOut();
        userStatusWindow2?.SetViewActive(true);
        unitNumberWindow?.setActive(true);
    }

    /// <summary>
    /// The blocker goes up before the save starts and stays until StepChangeConnect sees it finish.
    /// </summary>
    void EnterChangeConnect()
    {
        touchArea.Active = true;
        changeFlg = false;
        connectObject = CampWindowParts.Save(Node);
    }

    /// <summary>
    /// A null connectObject counts as unfinished, because null is not equal to true. SaveLetsClose
    /// then judges the finished save; if it answers false, the window stays in this state.
    /// </summary>
    void StepChangeConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        touchArea.Active = false;
        if (CampWindowParts.SaveLetsClose(connectObject))
            setState(STATE_CLOSE);
    }

    void EnterClose()
    {
        titleWindow.close();
        waitTime.setTime(CloseTime);
    }

    /// <summary>
    /// STATE_NON is set last, after the closing time has passed and the node is hidden, because it
    /// is what tells the polling owner that the window is done.
    /// </summary>
    void StepClose()
    {
        if (!waitTime.checkWaitTime())
            return;
        Node.Active = false;
        setState(STATE_NON);
    }
}
