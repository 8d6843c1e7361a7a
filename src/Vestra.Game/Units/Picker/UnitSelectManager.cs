namespace Vestra.Game;

/// <summary>
/// The paged grid from which every scene has units picked. It never acts on a unit: its owner polls
/// <see cref="getSelectUnit"/> and the two place flags, then calls <see cref="initSelectState"/> or <see cref="close"/>.
/// </summary>
public sealed partial class UnitSelectManager : Component, IUnitTileOwner
{
    public const string TemplatePath = "Prefabs/SceneCamp/UnitSelectManager";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_LOCK = 3;
    public const int STATE_PAGE_NEXT = 4;
    public const int STATE_PAGE_BEFOR = 5;
    public const int STATE_PAGE_SET = 6;
    public const int STATE_SORT_SELECT_WINDOW = 7;
    public const int STATE_PAGE_NEXT_WAIT = 8;
    public const int STATE_PAGE_BEFOR_WAIT = 9;
    public const int STATE_CLOSE = 10;

    public const int DRAW_TYPE_NORMAL = 0;
    public const int DRAW_TYPE_HAND_ITEM = 1;
    public const int DRAW_TYPE_CAMP = 2;
    public const int DRAW_TYPE_SHOP = 3;
    public const int DRAW_TYPE_CLASS_CHANGE = 4;
    public const int DRAW_TYPE_EVOLUTION = 5;
    public const int DRAW_TYPE_EQUIP = 6;
    public const int DRAW_TYPE_REPAIR = 7;
    public const int DRAW_TYPE_CHANGE_ITEM = 8;
    public const int DRAW_TYPE_COLLECTION_CHARACTER = 9;
    public const int DRAW_TYPE_COLLECTION_MONSTER = 10;

    const string LabelParentName = "nguiLabelParent";

    public int state;
    public int drawType;
    public bool storageFlag;
    public bool garbageChuteFlag;

    /// <summary>The owner's own list, which the picker sorts in place.</summary>
    public List<UnitData> unitList = [];

    /// <summary>The entries listed, the storage and discard tiles among them.</summary>
    public int unitCount;

    readonly WaitTimeObject waitTime = new();
    Node nguiLabelParent = null!;
    PageDrag drag = null!;

    Node unitIconParent => Node.Child("unitIconParent");

    PageSwitch pageObject => Node.Child<PageSwitch>("PageObject");

    TouchBox unitSortButton => Node.Child<TouchBox>("buttonUnitSort");

    /// <summary>A picker over the player's roster.</summary>
    public static UnitSelectManager CreateObject(
        Node? parent,
        float x,
        float y,
        bool storageFlag,
        bool garbageChuteFlag,
        int drawType,
        int page
    ) => CreateObject(parent, x, y, UserVestraData.Get().unitList, storageFlag, garbageChuteFlag, drawType, page);

    public static UnitSelectManager CreateObject(
        Node? parent,
        float x,
        float y,
        List<UnitData> unitList,
        bool storageFlag,
        bool garbageChuteFlag,
        int drawType,
        int page
    )
    {
        var picker = Templates.Create<UnitSelectManager>(TemplatePath, parent, new(0, 0, -1));
        picker.Init(x, y, unitList, storageFlag, garbageChuteFlag, drawType, page);
        return picker;
    }

    public void Init(
        float x,
        float y,
        List<UnitData> unitList,
        bool storageFlag,
        bool garbageChuteFlag,
        int drawType,
        int page
    )
    {
        (this.unitList, this.storageFlag, this.garbageChuteFlag) = (unitList, storageFlag, garbageChuteFlag);
        (this.drawType, this.page, baseX, baseY) = (drawType, page, baseX + x, baseY + y);
        if (drawType != DRAW_TYPE_COLLECTION_CHARACTER)
            unitSort(drawType == DRAW_TYPE_COLLECTION_MONSTER ? SortMonsters : UserVestraData.Get().unitSortId);

        var root = GlobalData.Get().uiPanel!.Node;
        nguiLabelParent = root.Find(LabelParentName) ?? new Node(LabelParentName).Spawn(root);
        drag = new(unitIconParent, nguiLabelParent);
        pageObject.Bind(onPageChangeLeft, onPageChangeRight);
        unitSortButton.Node.OnTap(onUnitSort);

        CountPages();
        setActiveSortButton(unitCount > 0);
        setState(STATE_OPEN);
    }

    public void close() => setState(STATE_CLOSE);

    /// <summary>False from creation on, even once closed.</summary>
    public bool checkFinish() => state == STATE_NON;

    /// <summary>Makes the tiles ignore the pointer until the next page turn.</summary>
    public void setLock() => setState(STATE_LOCK);

    public bool checkPause() => state == STATE_WAIT;

    public int getIconCounter() => unitCount;

    public void setActive(bool active)
    {
        pageObject.Labels.SetActive(active);
        foreach (var tile in Tiles)
            tile.setActive(active);
        Node.Active = active;
    }

    /// <summary>A closed picker takes no other state.</summary>
    public void setState(int state)
    {
        if (this.state != STATE_CLOSE)
            States.Change(this, ref this.state, state);
    }

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<UnitSelectManager, int> States = new(Rows());

    static StateActions<UnitSelectManager, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: m => m.EnterOpen(), Step: m => m.setState(STATE_WAIT)),
            new(STATE_PAGE_NEXT, Enter: m => m.StartTurn(true), Step: m => m.setState(STATE_PAGE_NEXT_WAIT)),
            new(STATE_PAGE_BEFOR, Enter: m => m.StartTurn(false), Step: m => m.setState(STATE_PAGE_BEFOR_WAIT)),
            new(STATE_PAGE_NEXT_WAIT, Enter: m => m.StartTurnWait(), Step: m => m.AfterTurn(true)),
            new(STATE_PAGE_BEFOR_WAIT, Enter: m => m.StartTurnWait(), Step: m => m.AfterTurn(false)),
            new(STATE_PAGE_SET, Step: m => m.AfterTurn(true)),
            new(STATE_SORT_SELECT_WINDOW, Enter: m => m.OpenSortChooser(), Leave: (m, _) => m.LiftDimming()),
            new(STATE_CLOSE, Enter: m => m.EnterClose()),
        ];

    void StartTurnWait() => waitTime.setTime(WindowMotion.Time);

    void AfterTurn(bool forward)
    {
        if (waitTime.checkWaitTime())
            FinishTurn(forward);
    }

    void EnterOpen()
    {
        // The label parent is shared with earlier pickers, whose slides left it slightly off.
        drag.PlaceAt(0);
        nguiLabelParent.Y = unitIconParent.Y;
        (selectUnitIcon, selectStorageFlag, selectUnitList) = (null, false, []);
        pageChange(0);
    }

    void EnterClose()
    {
        pageObject.Labels.Clear();
        DropSortChooser();
        deleteIcon();
        selectUnitList.Clear();
        Node.Destroy();
    }

    // The chooser and its dimming hang under the widget root: an owner that goes without closing the picker would
    // leave them on the screen.
    protected override void Destroyed()
    {
        DropSortChooser();
        nguiFade.IfAlive()?.fadeOut(0.2f, DimAlpha, 0);
    }

    void DropSortChooser()
    {
        if (!unitSortSelectWindow.IsAlive())
            return;
        unitSortSelectWindow.onFinish = null;
        unitSortSelectWindow.close();
    }
}
