/*
 * Runs the unit selection grid as a state machine. open calls Init, which copies the roster,
 * chooses units by the rules and enters STATE_OPEN; Step then drives the States table to
 * STATE_WAIT, where the grid rests. A page turn passes through its own state and returns to
 * STATE_WAIT. close enters STATE_CLOSE, which clears labels, icons and conditions at once and
 * reaches STATE_NON only after a wait. The limit, the conditions and the forced and barred ids
 * must be set before open, because Init is where they decide the choice.
 */
namespace Vestra.Game;

/// <summary>The paged grid in which the player chooses who goes out. The choice is each unit's own sortie flag.</summary>
public sealed partial class UiSortieUnitSelect : Component, IUnitTileOwner
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_PAGE_NEXT = 3;
    public const int STATE_PAGE_BEFOR = 4;
    public const int STATE_UNIT_SORT = 5;
    public const int STATE_CLOSE = 6;

    public const int PAGE_DRAW_MAX = 9;

    public readonly List<UnitSelectIcon> iconList = [];
    public int state;
    public int page;
    public int pageMax;
    public float baseY;

    /// <summary>The roster, in the order shown.</summary>
    public List<UnitData> unitList = [];
    public UiUnitInfoWindow? uiUnitInfoWindow;

    readonly LabelTable textList = new();
    readonly WaitTimeObject waitTime = new();
    UnitSelectIcon? infoUnitIcon;
    /// <summary>
    /// Null until Init, which makes a new one for each opening.
    /// </summary>
    PageDrag drag = null!;

    /// <summary>Whether there is a grid to show; otherwise <see cref="open"/> must build one.</summary>
    public bool IsBuilt => state is not (STATE_NON or STATE_CLOSE);

    /// <summary>The chosen units over the limit.</summary>
    NGUILabel textSortieNumber => textList[TextIndex.SortieNumber];

    Node unitIconParent => Node.Child(nameof(unitIconParent));

    Node nguiLabelParent => Node.Child(nameof(nguiLabelParent));

    Node windowObject => Node.Child("window");

    PageSwitch pageObject => Node.Child<PageSwitch>("PageObject");

    static UserVestraData User => UserVestraData.Get();

    public void open()
    {
        Node.Active = true;
        Init();
    }

    public void close() => setState(STATE_CLOSE);

    /// <summary>
    /// There is nothing to commit here: every accepted tap has already changed the unit's own
    /// sortieFlag.
    /// </summary>
    public void onSortieButton(Node go) => close();

    public bool checkFinish() => state == STATE_NON;

    public bool checkPause() => state == STATE_WAIT;

    /// <summary>
    /// Init and EnterOpen read the value, so it has to be set before open.
    /// </summary>
    public void setBaseY(float y) => baseY = y;

    public void Init()
    {
        drag = new(unitIconParent, nguiLabelParent);
        drag.PlaceAt(0);
        pageObject.Bind(onPageChangeLeft, onPageChangeRight);
        // A copy of the list, so that sorting the grid leaves the roster's order alone; the units
        // themselves are shared, and their flags stay with the roster.
        unitList = [.. User.unitList];
        (page, pageMax) = (0, PageSwitch.CountPages(Math.Max(unitList.Count, User.boxUnitMax), PAGE_DRAW_MAX));
        // Needs the copied list, and must come before STATE_OPEN, whose entry counts the chosen
        // units for the label.
        ChooseByRules();
        pageObject.Node.Y = windowObject.Y = baseY + HeadY;
        setState(STATE_OPEN);
    }

    /// <summary>Hides or shows the grid, which keeps its page, and the card of the unit touched last.</summary>
    public void setActive(bool active)
    {
        if (!IsBuilt)
            return;
        Node.Active = active;
        textList.SetActive(active);
        pageObject.Labels.SetActive(active);
        pageObject.pageLeftButtonDecision.Active = pageObject.pageRightButtonDecision.Active = false;
        CloseCard();
        if (!active)
            return;

        // Hand items may have changed meanwhile, and a card reads them from its tile.
        var shown = infoUnitIcon?.unitData;
        pageChange(0);
        // The tile is sought by its unit, not reused, as the redraw may have replaced it. With no
        // match on this page the first tile is taken.
        ShowCard(iconList.Find(icon => shown != null && icon.unitData == shown) ?? iconList[0], true);
    }

    public void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<UiSortieUnitSelect, int> States = new(Rows());

    /// <summary>
    /// STATE_NON and STATE_WAIT have no row: nothing runs in them until setState moves on.
    /// </summary>
    static StateActions<UiSortieUnitSelect, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.setState(STATE_WAIT)),
            new(STATE_PAGE_NEXT, Enter: w => w.StartTurn(true), Step: w => w.StepTurn(true)),
            new(STATE_PAGE_BEFOR, Enter: w => w.StartTurn(false), Step: w => w.StepTurn(false)),
            new(STATE_UNIT_SORT, Step: w => w.setState(STATE_WAIT)),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    void StartTurn(bool next)
    {
        drag.SlideOut(next);
        pageObject.Flash(next);
        waitTime.setTime(WindowMotion.Time);
    }

    void StepTurn(bool next)
    {
        if (!waitTime.checkWaitTime())
            return;
        // The page changes only now, when the old one has had its time to slide out.
        pageChange(next ? 1 : -1);
        drag.SlideIn(next);
        setState(STATE_WAIT);
    }

    void StepClose()
    {
        if (!waitTime.checkWaitTime())
            return;
        // Hidden only after the wait, since an inactive node would not step and STATE_NON would
        // not be reached.
        Node.Active = false;
        setState(STATE_NON);
    }

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => textList.Clear();

    void EnterOpen()
    {
        textList.Origin = new(0, baseY);
        textList.AddRange(Slots);
        pageObject.Node.Active = windowObject.Active = true;
        pageChange(0);
        setSortieNumberText();
        ShowCard(iconList[0], true);
    }

    void EnterClose()
    {
        uiUnitInfoWindow.IfAlive()?.closeFinish();
        uiUnitInfoWindow = null;
        pageObject.Node.Active = windowObject.Active = false;
        textList.Clear();
        pageObject.Labels.Clear();
        deleteIcon();
        // Lets the first condition of the next selection bar everyone anew.
        ForgetConditions();
        waitTime.setTime(0.4f);
    }

    void ShowCard(UnitSelectIcon icon, bool touchAreaFlag)
    {
        CloseCard();
        // Remembered even when the tile has no unit object and so opens no card.
        infoUnitIcon = icon;
        if (icon.unitObject is not { } unit)
            return;
        uiUnitInfoWindow = UiUnitInfoWindow.CreateObject(Node, unit, true, false, touchAreaFlag);
        uiUnitInfoWindow.layerUp();
    }

    // A hidden card would not step to the end of its closing, and its labels would stay on the screen.
    void CloseCard()
    {
        if (Node.Active)
            uiUnitInfoWindow.IfAlive()?.close();
        else
            uiUnitInfoWindow.IfAlive()?.closeFinish();
        uiUnitInfoWindow = null;
    }
}
