/*
 * Drives the sortie menu as a state machine. Step runs the current state's step from the States
 * table, and setState runs the leave and enter actions around a change. A button leads through
 * STATE_WAIT_TIME or a question to its own state, and from there back to STATE_MENU or, for a
 * start, to STATE_CLOSE and STATE_NON. Init must have bound the child windows before anything else
 * is called; Created and open both see to that. The states share waitTime, selectWindow and
 * dragArea, so a state sets up what it needs on entry.
 */
namespace Vestra.Game;

/// <summary>The menu before a stage's first turn. It stays open, but hidden, while the controller shows other things.</summary>
public sealed partial class UiSortiePrepareWindow : Component
{
    /// <summary>
    /// Also the starting value, so checkFinish is true before open as well as after closing.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_MENU = 2;

    // The item exchange: picking the parties, then loading for and using a unit's hands (1) or the storage (2).
    public const int STATE_GROOMING_SELECT = 3;
    public const int STATE_GROOMING_DICISION_1 = 4;
    public const int STATE_GROOMING_DICISION_2 = 5;
    public const int STATE_GROOMING_WAIT_1 = 6;
    public const int STATE_GROOMING_WAIT_2 = 7;

    public const int STATE_VICTORY_CONDITION = 8;
    public const int STATE_MAP_SET = 9;
    public const int STATE_FRIEND_SELECT = 10;
    public const int STATE_GAMEOUT_CONFIRM = 11;
    public const int STATE_SHORTAGE_HANDITEM_CONFIRM = 12;
    public const int STATE_SORT_SELECT_WINDOW = 13;
    public const int STATE_CLOSE = 14;
    public const int STATE_WAIT_MESSAGE = 15;
    public const int STATE_WAIT_TIME = 16;

    /// <summary>
    /// Serves twice: as the pause after a button's flash, and as the shortest time an exchange load
    /// takes.
    /// </summary>
    const float FlashPause = 0.5f;
    const float DimAlpha = 0.7f;

    /// <summary>
    /// Assigned in setState alone; writing it directly would skip the leave and enter actions and
    /// the dimming.
    /// </summary>
    public int state;

    /// <summary>The player has confirmed giving the stage up.</summary>
    public bool backGameFlag;
    public UiSortieUnitSelect uiSortieUnitSelect = null!;

    UiTitleWindow titleWindow = null!;

    /// <summary>A second bar of the template's, which this window only raises, lowers and takes down; its owner
    /// gives it its text and opens it.</summary>
    UiTitleWindow titleSubWindow = null!;
    /// <summary>
    /// One timer for the flash pause, the exchange load and the map set, restarted as their states
    /// are entered.
    /// </summary>
    WaitTimeObject? waitTime;
    NGUIFadeObject? nguiFade;
    /// <summary>
    /// Where EndPause goes after the pause.
    /// </summary>
    int nextState;

    /// <summary>The menu disappears at the end of the pause.</summary>
    bool hideFlag;
    bool initFlag;

    Node buttonParent => Node.Child(nameof(buttonParent));

    /// <summary>Keeps presses from the menu while it is shown.</summary>
    Node dragArea => Node.Child(nameof(dragArea));

    /// <summary>
    /// Follows state, so setState gets the old state's answer before the assignment and the new
    /// one's after it.
    /// </summary>
    bool IsDimmed => state is STATE_GAMEOUT_CONFIRM or STATE_SHORTAGE_HANDITEM_CONFIRM or STATE_SORT_SELECT_WINDOW;

    static GlobalData Global => GlobalData.Get();

    static UserVestraData User => UserVestraData.Get();

    public void Init()
    {
        // Called by both Created and open. The flag keeps the second call from binding the buttons
        // again.
        if (initFlag)
            return;
        initFlag = true;
        uiSortieUnitSelect = Node.Child<UiSortieUnitSelect>(nameof(UiSortieUnitSelect));
        titleWindow = Node.Child<UiTitleWindow>("TitleWindow");
        titleSubWindow = Node.Child<UiTitleWindow>("TitleSubWindow");
        // The grid hangs from the top of the screen and the button row from the grid: with Top at
        // 600, baseY is 130 and the row stands at 10.
        uiSortieUnitSelect.baseY = MapHud.Top - 470;
        buttonParent.Y = uiSortieUnitSelect.baseY - 120;
        BindButtons();
    }

    public void open()
    {
        Init();
        // STATE_OPEN lasts until the next step, which moves on to the menu.
        setState(STATE_OPEN);
    }

    /// <summary>Showing returns to the menu.</summary>
    public void setActive(bool active)
    {
        titleWindow.setActive(active);
        ShowMenu(active);
        // Hiding leaves the state alone, so the victory condition and map set stay current while
        // the controller shows its own things.
        if (!active)
            return;
        HideFlashes();
        setState(STATE_MENU);
    }

    public bool checkFinish() => state == STATE_NON;

    /// <summary>Whether the window is open, shown or hidden.</summary>
    public bool checkPause() => state != STATE_NON;

    public bool checkBackGame() => backGameFlag;

    /// <summary>
    /// Needs Init to have run, as do the next two: the grid's field is null until then.
    /// </summary>
    public void setSortieBanUnitId(int unitId) => uiSortieUnitSelect.setSortieBanUnitId(unitId);

    public void setSortieForceUnitId(int unitId) => uiSortieUnitSelect.setSortieForceUnitId(unitId);

    public void setSortieCondition(int type) => uiSortieUnitSelect.setSortieCondition(type);

    /// <summary>Lets a button's flash play before the next state.</summary>
    public void setWaitState(int next)
    {
        nextState = next;
        setState(STATE_WAIT_TIME);
    }

    /// <summary>Takes the menu down; the window itself lasts as long as the scene.</summary>
    public void destroy()
    {
        buttonParent.Active = dragArea.Active = false;
        uiSortieUnitSelect.close();
    }

    // The dimming of a question or of the sort chooser is lifted as its state is left, and laid as one is entered.
    public void setState(int s)
    {
        // Leave still sees the old state and Enter already the new one. Going from 12 to 14, for
        // example, lifts the dimming, runs EnterClose and lays no new dimming; going from 2 to 13
        // opens the sort chooser and then dims.
        States.Leave(this, state, s);
        if (IsDimmed)
            LiftDimming();
        state = s;
        States.Enter(this, state);
        if (IsDimmed)
            Dim();
    }

    protected override void Created() => Init();

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<UiSortiePrepareWindow, int> States = new(Rows());

    static StateActions<UiSortiePrepareWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.setState(STATE_MENU)),
            new(STATE_MENU, Enter: w => w.EnterMenu()),
            new(
                STATE_GROOMING_SELECT,
                Enter: w => w.EnterPicking(),
                Step: w => w.StepPicking(),
                Leave: (w, _) => w.LeavePicking()
            ),
            new(
                STATE_GROOMING_DICISION_1,
                Enter: w => w.EnterExchangeLoad(),
                Step: w => w.StepExchangeLoad(),
                Leave: (w, _) => w.ClosePicker()
            ),
            new(
                STATE_GROOMING_DICISION_2,
                Enter: w => w.EnterExchangeLoad(),
                Step: w => w.StepExchangeLoad(),
                Leave: (w, _) => w.ClosePicker()
            ),
            new(
                STATE_GROOMING_WAIT_1,
                Enter: w => w.EnterExchange(),
                Step: w => w.StepExchange(),
                Leave: (w, _) => w.LeaveExchange()
            ),
            new(
                STATE_GROOMING_WAIT_2,
                Enter: w => w.EnterExchange(),
                Step: w => w.StepExchange(),
                Leave: (w, _) => w.LeaveExchange()
            ),
            new(STATE_VICTORY_CONDITION, Enter: w => w.EnterVictoryCondition()),
            new(STATE_MAP_SET, Enter: w => w.EnterMapSet(), Step: w => w.StepMapSet()),
            new(STATE_GAMEOUT_CONFIRM, Enter: w => w.AskToQuit(), Step: w => w.StepQuitAnswer()),
            new(STATE_SHORTAGE_HANDITEM_CONFIRM, Step: w => w.StepStartAnswer()),
            new(STATE_SORT_SELECT_WINDOW, Enter: w => w.OpenSortChooser()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
            new(STATE_WAIT_MESSAGE, Step: w => w.StepWaitMessage()),
            new(
                STATE_WAIT_TIME,
                Enter: w => w.waitTime = WaitTimeObject.startTime(FlashPause),
                Step: w => w.StepWaitTime()
            ),
        ];

    void EnterOpen()
    {
        // Blank until EnterMenu writes the caption.
        titleWindow.setTextTitle("");
        titleWindow.open();
        // EnterClose takes this raise back with layerDown.
        titleSubWindow.layerUp();
    }

    /// <summary>
    /// Closes the hint alone. The picker and the back button stay up through the loading or the
    /// pause, until ClosePicker.
    /// </summary>
    void LeavePicking()
    {
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = null;
    }

    void EnterExchangeLoad()
    {
        waitTime = WaitTimeObject.startTime(FlashPause);
        loadAssetBundleItemChangeAdv();
    }

    void StepExchange()
    {
        // Back to picking rather than to the menu, so several exchanges can be made in a row.
        if (uiUnitHandItemWindow.checkFinish())
            setState(STATE_GROOMING_SELECT);
    }

    void LeaveExchange()
    {
        // Normally the window has finished by itself; this covers a change of state from
        // elsewhere, such as setActive(true).
        if (!uiUnitHandItemWindow.checkFinish())
            uiUnitHandItemWindow.close();
    }

    /// <summary>
    /// The state has no step, so it lasts until setActive(true) or OnButton_back brings the menu
    /// back.
    /// </summary>
    void EnterVictoryCondition()
    {
        setActive(false);
        MapHud.Controller?.onButtonSortieClearCondition();
    }

    void EnterMapSet()
    {
        LoadUnits();
        // A short minimum wait, on top of the loading that StepMapSet also waits for.
        waitTime = WaitTimeObject.startTime(0.1f);
    }

    void StepMapSet()
    {
        // A missing timer counts as not ready. That makes the handover below happen once, because
        // the state stays STATE_MAP_SET after waitTime is cleared.
        if (waitTime?.checkWaitTime() != true || !UnitsAreLoaded)
            return;
        waitTime = null;
        setActive(false);
        MapHud.Controller?.uiSortiePrepareMapSet();
    }

    void StepQuitAnswer()
    {
        // selectWindow also carries the start question; the state decides which of the two answers
        // is being read.
        if (selectWindow!.checkFinish())
            AnswerQuit(selectWindow.select == SelectWindow.SELECT_YES);
    }

    void StepStartAnswer()
    {
        if (selectWindow!.checkFinish())
            AnswerStart(selectWindow.select == SelectWindow.SELECT_YES);
    }

    /// <summary>
    /// The chooser reports through unitSortSelect, which sorts and returns to the menu, so this
    /// state needs no step.
    /// </summary>
    void OpenSortChooser() =>
        UnitSortSelectWindow.CreateObject(Global.uiPanel?.Node, UnitSortSelectWindow.WINDOW_TYPE_SORTIE).onFinish =
            unitSortSelect;

    void StepClose()
    {
        if (!UnitsAreLoaded)
            return;
        // From here on checkFinish is true. No row handles STATE_NON, so destroy has to take down
        // the row, the touch area and the grid.
        setState(STATE_NON);
        destroy();
    }

    void StepWaitMessage()
    {
        if (messageWindow!.checkFinish())
            setState(STATE_MENU);
    }

    void StepWaitTime()
    {
        if (waitTime!.checkWaitTime())
            EndPause();
    }

    void LiftDimming()
    {
        // Fades from 0.7 to 0 in 0.2 seconds, but presses are let through at once. Clearing the
        // field lets the next Dim start a fade of its own.
        nguiFade.IfAlive()?.fadeOut(0.2f, DimAlpha, 0);
        (nguiFade, dragArea.Active) = (null, false);
    }

    void EnterMenu()
    {
        // Entered anew after each pause, question or exchange, so everything below must bear
        // repeating.
        titleSubWindow.close();

        // A grid that was hidden in the middle of a page turn is shown again, and finishes the turn.
        if (!uiSortieUnitSelect.IsBuilt)
            uiSortieUnitSelect.open();
        else if (!uiSortieUnitSelect.Node.Active)
            uiSortieUnitSelect.setActive(true);
        // Coming back from picking passes through the pause state, which closes nothing, so the
        // picker is still up here.
        ClosePicker();
        buttonParent.Active = true;
        // A versus match cannot be given up from this menu.
        gameoutButton.Active = Global.gameModeType != DefineData.GAME_MODE_VS;
        titleWindow.setTextTitle("出撃準備");
        Global.soundManager.IfAlive()?.playBgm(SoundManager.BGM_COMPATRIOT, true);
        BannerAreaObject.instance.IfAlive()?.setDrawBanner(false);
    }

    void EndPause()
    {
        // Giving up keeps the menu visible behind its question. On the way back from picking the
        // flag is still set, and EnterMenu shows the menu again.
        if (hideFlag)
            ShowMenu(false);
        HideFlashes();
        // Comes last, since entering the next state may show again what was hidden above.
        setState(nextState);
    }

    /// <summary>
    /// Leaves dragArea alone; that belongs to the dimming and to EnterClose.
    /// </summary>
    void ShowMenu(bool shown)
    {
        uiSortieUnitSelect.setActive(shown);
        buttonParent.Active = shown;
    }

    void Dim()
    {
        // setState calls this after the enter action, so the question or chooser already exists
        // when the fade is made.
        nguiFade = NGUIFadeObject.CreateObject(Global.uiPanel?.Node);
        nguiFade.fadeIn(WindowMotion.Time, 0, DimAlpha);
        dragArea.Active = true;
    }
}
