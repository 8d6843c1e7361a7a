using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// The workshop's break-down: every weapon that carries added skills, stored ones first, five to a page. A chosen
/// weapon is confirmed twice, loses its added skills, is saved and reported, and the smith plays the break-down. The
/// scene calls <see cref="Init"/> once, <see cref="Open"/> for each visit of the list and polls <see cref="isFinish"/>.
/// </summary>
public sealed partial class WeaponBreakListWindow
    : Component,
        WeaponBreakContainer.EventListner,
        WeaponBreakExecWindow.EventListner
{
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const float OUT_POS_X = WorkshopPagedList.OUT_POS_X;
    public const string NGUI_INFO_MESSAGE = "分解する武器を選択してください";
    public const string NO_WEAPON_MESSAGE = "分解できる武器がありません。";
    public const string ERROR_MESSAGE = "エラーが発生しました。";

    const float OpenWait = 0.1f;
    const float WaitTime = 0.3f;
    const float ExecDelay = 0.3f;
    const int MessageHeight = 180;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONFIRM_DIALOG,
        CONNECT,
        ANIMETION,
        SKIP_MESSAGE,
        RESULT_DIALOG,
        CLOSE,
    }

    /// <summary>One weapon of the list: a copy to show, and where the player's own item is held.</summary>
    public sealed class SelectData
    {
        public ItemData itemData = null!;

        /// <summary>Null for the storage.</summary>
        public UnitData? unit;

        /// <summary>The index in the unit's hands, or in the storage.</summary>
        public int hasIndex;
    }

    static readonly StateTable<WeaponBreakListWindow, State> States = new(Rows());

    public readonly WorkshopPagedList list = new();
    public WorkshopListFade listFade = null!;
    public WeaponBreakExecWindow execWindow = null!;
    public WeaponBreakAnimeWindow breakAnimetionWindow = null!;
    public State state;
    public WaitTimeObject? waitTime;
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public List<SelectData> selectDataList = [];
    public List<CommonButton> buttonList = [];
    public CommonButton? debugButton;
    public NGUIInfoTextObject? nguiInfoTextObject;
    public SelectData? selectBreakData;

    /// <summary>What the break-down under way changed on the device, until the server has answered.</summary>
    HeldGoods? undo;

    public Node touchArea => listFade.touchArea;

    public Widget nguiFade => listFade.nguiFade;

    public IEnumerable<WeaponBreakContainer> containers => list.containers.Cast<WeaponBreakContainer>();

    public int page => list.page;

    public int pageMax => list.pageMax;

    static Node UiRoot => GlobalData.Get().uiPanel!.Node;

    /// <summary>Once, after the scene has supplied <see cref="listFade"/> and <see cref="breakAnimetionWindow"/>.</summary>
    public void Init()
    {
        execWindow = Node.Child<WeaponBreakExecWindow>(nameof(WeaponBreakExecWindow));
        list.onSetContainer = SetContainer;
        list.Init(Node, index => WeaponBreakContainer.CreateObject(list.listObj, this, index));
        execWindow.Init(this);
        breakAnimetionWindow.Init();
        list.bgCollider.Require<TouchBox>().Enabled = false;
        state = State.NONE;
    }

    public void Open() => SetState(State.OPEN);

    public void Close() => SetState(State.CLOSE);

    public bool isFinish() => state == State.NONE;

    public void SetState(State next) => States.Change(this, ref state, next);

    public void FadeIn() => listFade.FadeIn();

    public void FadeOut() => listFade.FadeOut();

    /// <summary>
    /// Taken only once the confirmation has parked again: its close outlasts the lightening, and opening it before would
    /// leave the list dark with nothing over it.
    /// </summary>
    public void OnEventContainerSelect(int index)
    {
        if (execWindow.state != WeaponBreakExecWindow.State.NONE)
            return;
        FadeIn();
        selectBreakData = selectDataList[list.EntryIndex(index)];
        execWindow.SetData(selectBreakData.itemData);
        execWindow.Open();
    }

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        list.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => list.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => list.OnEventContainerRelease();

    public void OnEventBreakExec() => After(ExecDelay, () => SetState(State.CONFIRM_DIALOG));

    public void OnEventBreakClose() => FadeOut();

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        SetState(State.CLOSE);
    }

    /// <summary>Plays the break-down for the page's first weapon, and changes nothing.</summary>
    public void OnButtonEventDebugAnimetion(Node go)
    {
        var first = list.EntryIndex(0);
        if (first >= selectDataList.Count)
            return;
        selectBreakData = selectDataList[first];
        FadeIn();
        SetState(State.ANIMETION);
    }

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed() => list.Destroy();

    /// <summary>Stored weapons first, whatever they are; then the units' in roster order, if they may leave a hand.</summary>
    public void RefreshDataList()
    {
        selectDataList.Clear();
        var player = UserVestraData.Get();
        foreach (var (index, item) in player.storageItemList.Index())
            if (HasAddedSkills(item))
                selectDataList.Add(Entry(item, null, index));
        foreach (var unit in player.unitList)
        foreach (var (index, item) in unit.equipItem.Index())
            if (HasAddedSkills(item) && WeaponMasterData.Get(item.id).passFlag)
                selectDataList.Add(Entry(item, unit, index));
        list.SetEntryCount(selectDataList.Count);
    }

    public void SetContainer()
    {
        foreach (var row in containers)
        {
            var entry = list.EntryIndex(row.index);
            if (entry >= selectDataList.Count)
            {
                row.SetDate(null, 0, -1);
                continue;
            }
            var data = selectDataList[entry];
            row.SetDate(data.itemData, data.itemData.number, data.unit?.charaId ?? -1);
        }
    }

    /// <summary>The player's own weapon behind an entry.</summary>
    public static ItemData HeldItem(SelectData data) =>
        data.unit is { } unit ? unit.equipItem[data.hasIndex] : UserVestraData.Get().getStorageItem(data.hasIndex);

    static bool HasAddedSkills(ItemData item) =>
        item.type == DefineData.ITEM_TYPE_WEAPON && item.addSkillList is { Count: > 0 };

    static SelectData Entry(ItemData item, UnitData? unit, int index) =>
        new()
        {
            itemData = ItemData.CreateData(item.type, item.id, item.number, item.getAddSkillString()),
            unit = unit,
            hasIndex = index,
        };
}
