using static Vestra.Game.DefineData;
using HuntData = Vestra.Game.ItemHuntMasterData.HuntData;

namespace Vestra.Game;

/// <summary>
/// The forest's hunt list: every weapon a hunt can bring now for the kinds the company holds, grouped by kind and the
/// highest level first, then the items, five rows a page. A tap opens the entry's detail. The list is made once, when
/// the scene starts, and the view reopens on the page last shown.
/// </summary>
public sealed partial class MonsterHuntInfoWindow : Component, MonsterHuntInfoContainer.EventListner
{
    public const string TITLE_MAIN_MENU = "探索情報";
    public const float OUT_POS_X = WorkshopPagedList.OUT_POS_X;
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;

    public enum State
    {
        NONE,
        LOADING,
        START,
        WAIT,
        END,
    }

    public WorkshopListFade listFade = null!;

    /// <summary>Set by the scene.</summary>
    public UserStatusWindow2? userStatusWindow2;
    public readonly WorkshopPagedList paging = new();
    public State state;
    public readonly WaitTimeObject waitTime = new();
    public List<CommonButton> buttonList = [];
    public List<HuntData> itemHuntDataList = [];
    public Loading? loading;
    public Action? onChangePikcUp;

    public List<MonsterHuntInfoContainer> containers => [.. paging.containers.Cast<MonsterHuntInfoContainer>()];

    public Node touchArea => listFade.touchArea;

    public Widget nguiFade => listFade.nguiFade;

    public Node listObj => paging.listObj;

    public Node bgCollider => paging.bgCollider;

    public Node pageObject => paging.pageObject;

    public Node textLabelRoot => paging.textLabelRoot;

    public int page => paging.page;

    public int pageMax => paging.pageMax;

    public bool dragFlg => paging.dragFlg;

    public NGUILabel pageLabelTitle => paging.pageLabelTitle;

    public NGUILabel pageLabelNum => paging.pageLabelNum;

    /// <summary>Called once by the scene. The pick-up button calls <paramref name="onChangePikcUp"/>.</summary>
    public void Init(Action? onChangePikcUp)
    {
        this.onChangePikcUp = onChangePikcUp;
        listFade = Node.Child<WorkshopListFade>("ListFade");
        paging.Init(Node, index => MonsterHuntInfoContainer.CreateObject(paging.listObj, this, index));
        paging.onSetContainer = SetPageData;
        itemHuntDataList = BuildEntryList();
        paging.page = 0;
        paging.SetEntryCount(itemHuntDataList.Count);
        state = State.NONE;
        Node.Active = false;
    }

    public void SetStart()
    {
        Node.Active = true;
        SetState(State.LOADING);
    }

    public void SetEnd() => SetState(State.END);

    public bool CheckFinished() => state == State.NONE;

    /// <summary>Darkens the list and blocks it; the list itself never does.</summary>
    public void FadeIn() => listFade.FadeIn();

    public void FadeOut() => listFade.FadeOut();

    /// <summary>The open weapons in their level bands, grouped by kind with the highest level first, then the open items.</summary>
    public static List<HuntData> BuildEntryList()
    {
        var table = ItemHuntMasterData.Get;
        return
        [
            .. table.GetUnlockUnitItemHuntDataListWithEquipLvSort(ITEM_HUNT_LIST_ID),
            .. table.GetUnlockUnitItemHuntDataListWithItem(ITEM_HUNT_LIST_ID),
        ];
    }

    /// <summary>Shows the page's entries in the rows; rows past the last entry are hidden.</summary>
    public void SetPageData()
    {
        paging.RefreshPageLabel();
        foreach (var row in containers)
        {
            var position = paging.EntryIndex(row.index);
            row.SetData(position < itemHuntDataList.Count ? itemHuntDataList[position] : null);
        }
    }

    /// <summary>Opens the detail of the entry over the list, which stays blocked until the detail closes.</summary>
    public void SelectContainer(int index, HuntData huntData)
    {
        DetailPopup popup;
        if (huntData.itemType == ITEM_TYPE_WEAPON)
        {
            var weapon = WeaponDetailWindow.CreateObject(true, false);
            weapon.SetData(WeaponMasterData.Get(huntData.itemId), -1);
            popup = weapon;
        }
        else
        {
            var item = ItemDetailWindow.CreateObject(true, false);
            item.SetData(ItemMasterData.Get(huntData.itemId), -1);
            popup = item;
        }
        popup.SetStart();
        popup.onFinish += () => touchArea.IfAlive()?.Active = false;
        touchArea.Active = true;
    }

    public void OnEventContainerSelect(int index)
    {
        if (containers[index].huntData is { } entry)
            SelectContainer(index, entry);
    }

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        paging.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => paging.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => paging.OnEventContainerRelease();

    public void OnEventButtonPageLeft(Node go) => paging.OnButtonPageLeft(go);

    public void OnEventButtonPageRight(Node go) => paging.OnButtonPageRight(go);

    public void OnEventButtonBack(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Cancel();
        SetState(State.END);
    }

    /// <summary>The scene opens the pick-up view within the call, and this list then ends.</summary>
    public void OnEventButtonPickUp(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        onChangePikcUp?.Invoke();
        SetState(State.END);
    }

    protected override void Destroyed() => paging.Destroy();
}
