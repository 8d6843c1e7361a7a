namespace Vestra.Game;

/// <summary>
/// The tavern's book of weapons: every weapon of the table that has a collection text, under the weapon-type tabs, five
/// a page. One obtained opens its detail popup, one not yet obtained the popup that tells where to find it. Its first
/// opening asks the server for the weapon collection; closing clears the NEW marks.
/// </summary>
public sealed partial class WeaponCollectionListWindow : Component, WeaponCollectionListContaier.EventListner
{
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const float BASE_POS_Y = WeaponCollectionListContaier.BOOK_BASE_POS_Y;
    public const float OFFSET_POS_Y = WeaponCollectionListContaier.BOOK_OFFSET_POS_Y;
    public const float OUT_POS_X = WorkshopPagedList.OUT_POS_X;
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;
    const string CounterCaption = "武器数\u3000";

    public enum State
    {
        NONE,
        CONNECT,
        INIT,
        LOAD,
        LOAD_WAIT,
        START,
        WAIT,
        WAIT_MESSAGE,
        WEAPON_DETAIL_INFO,
        WEAPON_NON_INFO,
        CLOSE,
    }

    static readonly StateTable<WeaponCollectionListWindow, State> States = new(ListStates(), PopupStates());

    // Set by the scene.
    public Node touchArea = null!;

    public readonly WorkshopPagedList paging = new();
    public WeaponTypeTabRow<int> tabs = null!;
    public ConnectObject? connectObject;
    public State state;
    public WaitTimeObject? waitTime;
    public CommonButton? backButton;
    public Node? collectionInfo;
    public NGUILabel? collectionInfoText;
    public bool closeFlg;
    public int shopType;
    public float containerOpenTime;
    public int contaierOpenType;
    public bool getCollectionFlag;
    public bool loadFlg;
    public Loading? loadingObj;
    public int weaponGetAllNumber;
    public int weaponAllNumber;
    public WeaponDetailWindow? weaponDetailWindow;
    public WeaponNonGotWindow? weaponNonGotWindow;

    public List<WeaponCollectionListContaier> containers => [.. paging.containers.Cast<WeaponCollectionListContaier>()];

    public int page => paging.page;

    public int pageMax => paging.pageMax;

    public int selectWeaponType => tabs.selectWeaponType;

    public Node cursorObject => tabs.cursorObject;

    /// <summary>The listed weapon ids of the chosen tab, in table order.</summary>
    IReadOnlyList<int> Entries => tabs.SelectedEntries;

    /// <summary>Finds the parts and makes the rows, the tabs and the labels the first time; later visits keep the lists.</summary>
    public void Init(int shopType)
    {
        this.shopType = shopType;
        if (paging.listObj == null)
        {
            paging.pageSound = SoundManager.SE_DECISION;
            paging.Init(Node, i => WeaponCollectionListContaier.CreateRow(this, paging, i));
            paging.onTurnPage = TurnPage;
            containers.ForEach(row => row.SetData(DefineData.ITEM_TYPE_NON, 0, false, false));
            tabs = new WeaponTypeTabRow<int>(Node.Child("TypeIcon"), OnEventWeaponTypeIconUp);
            collectionInfo = Node.Child("CollectionInfo");
            collectionInfoText = NGUILabel
                .CreateObject(GlobalData.Get().uiPanel!.Node, "", CounterAt.X, CounterAt.Y, NGUILabel.ANCHOR_CENTER)
                .Outlined(22);
        }
        paging.textLabelRoot.Position = Vector3.Zero;
        SetActiveList(false);
        tabs.Mark(tabs.selectWeaponType);
        state = State.NONE;
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(getCollectionFlag ? State.INIT : State.CONNECT);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public bool isFinish() => state == State.NONE;

    /// <summary>Whether the book lists a weapon: one with a collection text, of a type that a tab takes.</summary>
    public static bool IsListed(WeaponMasterData.Data weapon) =>
        weapon.collectionInfo is { } info
        && info != "0"
        && WeaponTypeTabs.getWeaponType(weapon.weaponType) != DefineData.WEAPON_TYPE_NON;

    public void OnEventBack(Node go)
    {
        Sfx.Cancel();
        Close();
    }

    public void OnEventPageLeft(Node go) => paging.OnButtonPageLeft(go);

    public void OnEventPageRight(Node go) => paging.OnButtonPageRight(go);

    /// <summary>
    /// One page back or on; past the first or last page of a tab, the last or first page of the next tab in tab order
    /// that has entries.
    /// </summary>
    void TurnPage(int step)
    {
        if (closeFlg || !tabs.isFilled)
            return;
        Sfx.Decision();
        (step < 0 ? paging.pageButtonLeft : paging.pageButtonRight)
            .Child(WorkshopPagedList.PageButtonFlash)
            .Replay(FlashTime);
        var turned = paging.page + step;
        if (turned >= 0 && turned < paging.pageMax)
            paging.page = turned;
        else
        {
            tabs.Mark(tabs.getNextWeaponType(selectWeaponType, step));
            paging.page = step < 0 ? tabs.PageCount(PAGE_ITEM_MAX) - 1 : 0;
        }
        contaierOpenType =
            step < 0 ? WeaponCollectionListContaier.OPEN_FROM_LEFT : WeaponCollectionListContaier.OPEN_FROM_RIGHT;
        SetState(loadFlg ? State.LOAD_WAIT : State.LOAD);
    }

    /// <summary>A tab with entries is chosen wherever the tabs show; it opens on its first page.</summary>
    public void OnEventWeaponTypeIconUp(int tab)
    {
        if (closeFlg || !tabs.isFilled || !tabs.Choose(tab))
            return;
        paging.page = 0;
        contaierOpenType = WeaponCollectionListContaier.OPEN_FIRST;
        SetState(loadFlg ? State.LOAD_WAIT : State.LOAD);
    }

    public void OnEventTouchContainer(int itemType, int itemId, bool hideFlag)
    {
        if (closeFlg)
            return;
        if (hideFlag)
        {
            weaponNonGotWindow = WeaponNonGotWindow.CreateObject(true, false);
            weaponNonGotWindow.SetData(itemId, -1);
            weaponNonGotWindow.SetStart();
            SetState(State.WEAPON_NON_INFO);
        }
        else
        {
            weaponDetailWindow = WeaponDetailWindow.CreateObject(true, false);
            weaponDetailWindow.SetData(itemId, -1);
            weaponDetailWindow.SetStart();
            SetState(State.WEAPON_DETAIL_INFO);
        }
    }

    // The rows report taps through their own call above.
    public void OnEventContainerSelect(int index) { }

    public void OnEventContainerDragStart(int index, TouchBox collider)
    {
        if (!paging.dragFlg)
            paging.bgCollider.Require<TouchBox>().Enabled = false;
        paging.OnEventContainerDragStart(index, collider);
    }

    public void OnEventContainerDrag(Vector2 delta) => paging.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => paging.OnEventContainerRelease();

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed()
    {
        paging.Destroy();
        loadingObj.IfAlive()?.Node.Destroy();
    }
}
