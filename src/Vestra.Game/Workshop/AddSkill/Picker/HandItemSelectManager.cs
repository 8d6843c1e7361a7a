/*
 * Runs one picking session as a state machine: SetOpen enters OPEN, a timer leads to WAIT, and a
 * pick, SetClose or the end of the empty-list message leads to CLOSE, whose timer removes the
 * picker and ends in NONE. SetPage filters the source by item type into two parallel lists, and
 * SetContainers spreads the current page of them over a fixed set of rows. Rows report touches
 * through the listener methods, where selection is handled here and dragging is passed to the
 * paged list. The result is an index into the unfiltered source, not a position in the filtered
 * list.
 */
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;

namespace Vestra.Game;

/// <summary>
/// The paged list from which the add-skill flow picks one item: a weapon of a unit's hands or of the storage, or a
/// material of the storage. Each pick makes a new picker, which closes and removes itself after the pick, or after
/// telling the player that there is nothing to pick. The flow then reads <see cref="selectItemIndexList"/> and
/// <see cref="page"/>, which outlive it.
/// </summary>
public sealed partial class HandItemSelectManager : Component, WorkshopListContainer.EventListner
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/HandItemSelectManager";

    public const int DRAW_TYPE_WEAPON_ADD_SKILL = 0;
    public const int DRAW_TYPE_MATERIAL_ADD_SKILL = 1;
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const float OUT_POS_X = WorkshopPagedList.OUT_POS_X;
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;

    public const string NoWeaponText = "武器を持っていません。";

    const float PageY = 260;
    const float OpenTime = 0.3f;
    const float CloseTime = 0.3f;
    const int MessageHeight = 180;
    static readonly Vector2 SortButtonAt = new(170, -446);
    const float SortButtonScale = 0.89f;

    /// <summary>
    /// One table serves every picker; what differs between pickers lives in their own fields, which
    /// the actions receive as their argument.
    /// </summary>
    static readonly StateTable<HandItemSelectManager, State> States = new(PickStates());

    public int drawType;
    public UnitData? unitData;
    public List<ItemData> sellList = [];
    /// <summary>
    /// Runs parallel to sellList: the entry at a position is that item's index in the unit's hands
    /// or the storage. The two must be cleared and filled together.
    /// </summary>
    public List<int> sellIndexList = [];
    public int selectNumMax = 1;
    public List<int> selectItemIndexList = [];
    /// <summary>
    /// True when the last fill put no item into any row. It describes the page on show, and
    /// EnterWait reads it to decide on the message.
    /// </summary>
    public bool noneSellFlg;
    public CommonButton? storageOrderButton;
    public StorageNumberWindow? storageNumberWindow;
    public MessageWindow? messageWindow;
    public State state;
    public WaitTimeObject waitTime = new();

    public readonly WorkshopPagedList list = new();

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONFIRM,
        CONNECT,
        MESSAGE,
        CLOSE,
    }

    public int page => list.page;

    public int pageMax => list.pageMax;

    /// <summary>
    /// Builds a new list on each read, so adding to or removing from the result does not change the
    /// picker's rows.
    /// </summary>
    public List<HandItemListContainer> containers => [.. list.containers.Cast<HandItemListContainer>()];

    public Node listObj => list.listObj;

    public Node bgCollider => list.bgCollider;

    public Node textLabelRoot => list.textLabelRoot;

    public Node pageObject => list.pageObject;

    public bool dragFlg => list.dragFlg;

    public static HandItemSelectManager CreateObject(Node parent)
    {
        var picker = Templates.Create<HandItemSelectManager>(TemplatePath, parent, new(0, 0, -1));
        picker.Init();
        return picker;
    }

    public void Init()
    {
        // The count window is optional: when the node is not found the field stays null, and its
        // uses are null-conditional for that reason.
        storageNumberWindow = Node.Find("StorageNumberWindow")?.Get<StorageNumberWindow>();
        Node.Child("Page").Y = PageY;
        list.pageSound = SoundManager.SE_DECISION;
        // Gives the paged list the method that refills the rows, so that a page change can reuse
        // the filtered lists without reading the source again.
        list.onSetContainer = SetContainers;
        list.Init(Node, index => HandItemListContainer.CreateObject(Node.Child("List"), this, index));
        foreach (var row in containers)
            row.SetData(null, false);
        storageNumberWindow?.setActive(false);
        selectItemIndexList = [];
        state = State.NONE;
    }

    /// <summary>Opens on a unit's hands, or on the storage for none, at a page that is kept within the list.</summary>
    public void SetOpen(UnitData? unitData, int drawType, int page)
    {
        (this.unitData, this.drawType, list.page) = (unitData, drawType, Math.Max(0, page));
        // The fields above are set first because entering OPEN builds the list from them.
        SetState(State.OPEN);
    }

    public void SetClose() => SetState(State.CLOSE);

    /// <summary>
    /// NONE is the state after Init as well as after closing, so this is also true for a picker
    /// that has not been opened yet.
    /// </summary>
    public bool isFinish() => state == State.NONE;

    public bool isSelectFinish() => selectItemIndexList.Count >= selectNumMax;

    public List<int> getSelectIndexList() => selectItemIndexList;

    public int getPageNumber() => page;

    /// <summary>
    /// WAIT has no step: it lasts until a pick, SetClose or the message's end changes the state.
    /// Removal hangs on leaving CLOSE, so the closing time has passed before the nodes go.
    /// </summary>
    static StateActions<HandItemSelectManager, State>[] PickStates() =>
        [
            new(State.OPEN, Enter: p => p.EnterOpen(), Step: p => p.AfterTimer(State.WAIT)),
            new(State.WAIT, Enter: p => p.EnterWait()),
            new(
                State.CLOSE,
                Enter: p => p.EnterClose(),
                Step: p => p.AfterTimer(State.NONE),
                Leave: (p, _) => p.RemoveAll()
            ),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    bool FromStorage => unitData == null;

    void EnterOpen()
    {
        // Filling comes first, so noneSellFlg is already settled when the timer moves on to WAIT.
        SetPage();
        // Only the storage gets its page controls, item count and sort button switched on; a
        // unit's hands show the rows alone.
        if (FromStorage)
        {
            list.pageObject.Active = true;
            storageNumberWindow?.setActive(true);
            storageNumberWindow?.createText();
            list.SetPageLabelActive(true);
            if (!storageOrderButton.IsAlive())
            {
                storageOrderButton = CommonButton.CreateObject(
                    Node,
                    ButtonTextType.STORAGE_SORT,
                    SortButtonAt.X,
                    SortButtonAt.Y,
                    false
                );
                storageOrderButton.Node.Scale = new(SortButtonScale, SortButtonScale, 1);
                storageOrderButton.Node.Z = -1;
                MyEventListener.Get(storageOrderButton.buttonSp.Node).onUp = OnButton_storageOrder;
                storageOrderButton.Open(0);
            }
        }
        waitTime.setTime(OpenTime);
    }

    /// <summary>Right after opening, a drag has to start on a row: the background takes none until the next build.</summary>
    void EnterWait()
    {
        // With nothing to pick, the message takes over and closes the picker when it finishes, so
        // no touch on a row is needed to get out.
        if (noneSellFlg)
        {
            messageWindow = MessageWindow.CreateObject(
                GlobalData.Get().uiPanel?.Node,
                drawType == DRAW_TYPE_WEAPON_ADD_SKILL ? NoWeaponText : WeaponAddSkillManager.NoMaterialText,
                MessageHeight,
                true
            );
            messageWindow.onFinish += SetClose;
        }
        SetBgColliderEnable(false);
    }

    void EnterClose()
    {
        // The sort button goes as soon as closing starts, while the rows stay until the closing
        // timer has run out.
        storageOrderButton.IfAlive()?.Cancel(0, false);
        storageOrderButton = null;
        waitTime.setTime(CloseTime);
    }

    void RemoveAll()
    {
        foreach (var row in containers)
            row.destroy();
        list.Destroy();
        Node.Destroy();
    }

    /// <summary>Lists anew from the source: the unit's hands, or the storage, in their order.</summary>
    public void SetPage()
    {
        sellList.Clear();
        sellIndexList.Clear();
        // A null unit makes the whole expression fall through to the storage list.
        var source = unitData?.equipItem ?? UserVestraData.Get().storageItemList;
        var kind = drawType == DRAW_TYPE_WEAPON_ADD_SKILL ? DefineData.ITEM_TYPE_WEAPON : DefineData.ITEM_TYPE_MATERIAL;
        foreach (var (index, item) in source.Index())
        {
            if (item.type != kind)
                continue;
            sellList.Add(item);
            // With a source of weapon, material, weapon and weapons wanted, the indexes kept are 0
            // and 2, so the second row leads back to source index 2.
            sellIndexList.Add(index);
        }
        SetContainers();
    }

    /// <summary>Fills the rows with the current page of the list as it stands.</summary>
    void SetContainers()
    {
        list.SetEntryCount(sellList.Count);
        noneSellFlg = true;
        foreach (var row in containers)
        {
            var entry = list.EntryIndex(row.index);
            // Rows past the end of the list, as on a partly filled last page, get null and are
            // hidden.
            var item = entry < sellList.Count ? sellList[entry] : null;
            row.SetData(item, false);
            if (item != null)
                noneSellFlg = false;
        }
        // Each fill switches the background's touch box on again, which is how sorting or turning
        // a page ends the block set by EnterWait.
        SetBgColliderEnable(true);
    }

    void SetBgColliderEnable(bool enable) => list.bgCollider.Require<TouchBox>().Enabled = enable;

    /// <summary>
    /// Takes the row's position on the page, not an entry of the list. The refusal is tested first,
    /// so a full weapon sounds the error and leaves the state as it was.
    /// </summary>
    public void OnEventSelect(int index)
    {
        var row = containers[index];
        if (row.notSellFlag)
        {
            Sfx.Play(SoundManager.SE_NG);
            return;
        }
        // After the pick the rows are still there during the closing time; this stops a second
        // touch from adding another index.
        if (isSelectFinish())
            return;
        var entry = list.EntryIndex(index);
        if (entry >= sellIndexList.Count)
            return;
        // Stores the source index: if the touched entry is 1 and sellIndexList holds 0 and 2, the
        // result is 2.
        selectItemIndexList.Add(sellIndexList[entry]);
        Sfx.Decision();
        row.SetDecisionEffect();
        SetState(State.CLOSE);
    }

    public void OnButton_storageOrder(Node go)
    {
        Sfx.Decision();
        UserVestraData.Get().sortStorage();
        // Sorting changes the order of the storage, so the source indexes collected before no
        // longer hold and both lists are built again.
        SetPage();
    }

    public void OnEventPageLeft(Node go) => list.OnButtonPageLeft(go);

    public void OnEventPageRight(Node go) => list.OnButtonPageRight(go);

    public void OnEventContainerSelect(int index) => OnEventSelect(index);

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        list.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => list.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => list.OnEventContainerRelease();
}
