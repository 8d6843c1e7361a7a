namespace Vestra.Game;

/// <summary>
/// Returns beasts to the forest, in the temple: the player picks a beast, sees the gift that its level earns, confirms,
/// and the beast leaves its gift and its hand items in the storage. It runs until the player backs out; its owner starts
/// it with <see cref="SetStateStart"/> and polls <see cref="CheckFinished"/>.
/// </summary>
public sealed partial class MonsterChangeItemWindow2 : Component
{
    public const string TemplatePath = "Prefabs/SceneClassChange/MonsterChangeItemWindow2";

    public const int ICON_SIZE = 64;
    public const int ICON_BG_SIZE = 84;

    const string NoBeastText = "森へ帰せるベスティアがいません。";
    const string RefusedText = "森へ帰すことができません";
    const string ConfirmText = "ベスティアを森に帰しますか？\n※銀塊は倉庫に送られます";
    const int ResultHeight = 258;
    const float FadeAlpha = 0.7f;
    const float FadeTime = 0.3f;
    const float ListDelay = 0.3f;
    const float EndDelay = 0.3f;
    const float UnitPanelY = 50;
    const float UnitTouchY = -50;
    const float DebugButtonX = 170;
    const float BackButtonX = -170;

    public Node touchArea = null!;
    public Picture nguiFade = null!;

    /// <summary>Set by the scene; it runs after every farewell that has been played.</summary>
    public Action? onFinishItem;

    public Node itemObj = null!;
    public Dictionary<SpriteIndex, Picture> dicSprite = [];
    public LabelTable dicText = new();
    public State state;
    public UnitSelectManager? unitSelectManager;
    public int unitSelectPage;
    public int unitSelectSortId;
    public List<CommonButton> buttonList = [];
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public MonsterChangeItemAnimeWindow? animeWindow;
    public UnitObject? unitObject;
    public UiUnitInfoWindow? uiUnitWindow;

    /// <summary>The scene's full status window; without one the panel offers no details.</summary>
    public UiUnitDetailInfoWindow? uiUnitDetailInfoWindow;

    /// <summary>The scene's header, hidden while the full status shows.</summary>
    public UserStatusWindow2? userStatusWindow2;

    /// <summary>The live record in the roster, never a copy.</summary>
    public UnitData? selectUnitData;

    public Loading? loadingObj;
    public ChangeItemListMasterData.Data? changeItemMstData;
    public int targetItemType;
    public int targetItemId;
    public ItemGetWindow? itemGetWindow;
    public CommonButton? debugButton;

    readonly WaitTimeObject waitTime = new();

    public enum State
    {
        NONE,
        START,
        WAIT,
        LOAD_ASSET_BUNDLE,
        CHANGE_ITEM_SELECT,
        CHANGE_ITEM_CONFIRM,
        CHANGE_ITEM_CONNECT,

        /// <summary>Never entered: a failed request ends the window.</summary>
        CHANGE_ITEM_CONNECT_ERROR,
        CHANGE_ITEM_ANIME,
        CHANGE_ITEM_MESSAGE,
        UNIT_DETAIL_INFO,
        END,
    }

    public enum SpriteIndex
    {
        ICON_SP,
        ICON_BG_SP,
        ICON_FRAME_SP,
        TYPE_BG_SP,
        WEAPON_WINDOW_SP,
        ITEM_WINDOW_SP,
        PARTS_SP,
        ARROW_SP,
    }

    static readonly string[] SpriteNames =
    [
        "IconSp",
        "IconBgSp",
        "IconFrameSp",
        "TypeBgSp",
        "WeaponWindowSp",
        "ItemWindowSp",
        "PartsSp",
        "ArrowSp",
    ];

    static readonly StateTable<MonsterChangeItemWindow2, State> States = new(ListStates(), ExchangeStates());

    static StateActions<MonsterChangeItemWindow2, State>[] ListStates() =>
        [
            new(State.START, Enter: w => w.EnterStart(), Step: w => w.StepStart(), Leave: (w, _) => w.LeaveStart()),
            new(State.WAIT, Step: w => w.StepWait()),
            new(
                State.LOAD_ASSET_BUNDLE,
                Enter: w => w.EnterLoad(),
                Step: w => w.StepLoad(),
                Leave: (w, _) => w.DropLoading()
            ),
            new(State.CHANGE_ITEM_SELECT, Enter: w => w.EnterSelect(), Leave: (w, _) => w.LeaveSelect()),
            new(
                State.UNIT_DETAIL_INFO,
                Enter: w => w.userStatusWindow2.IfAlive()?.SetViewActive(false),
                Step: w => w.StepUnitDetail(),
                Leave: (w, _) => w.userStatusWindow2.IfAlive()?.SetViewActive(true)
            ),
            new(State.END, Enter: w => w.EnterEnd(), Step: w => w.StepEnd()),
        ];

    public void Init()
    {
        itemObj = Node.Child("ItemObject");
        foreach (var (index, name) in SpriteNames.Index())
            dicSprite[(SpriteIndex)index] = itemObj.Child<Picture>(name);
        itemObj.OnTap(OnButtonDetailItem);
        touchArea = Node.Child("touchArea");
        nguiFade = Node.Child<Picture>("nguiFade");
        CreateText();
        SetTextActive(false);
        animeWindow ??= Scenes.Find<MonsterChangeItemAnimeWindow>();
        animeWindow?.Init();
        unitSelectSortId = UserVestraData.Get().unitSortId;
        state = State.NONE;
    }

    public void SetStateStart() => SetState(State.START);

    public void SetStateEnd() => SetState(State.END);

    public bool CheckFinished() => state == State.NONE;

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        SetState(state == State.CHANGE_ITEM_SELECT ? State.START : State.END);
    }

    public void OnButtonChangeItem(Node go)
    {
        Sfx.Decision();
        SetState(State.CHANGE_ITEM_CONFIRM);
    }

    /// <summary>Plays the farewell of the shown beast and its gift, without a request or any change.</summary>
    public void OnButtonEventDebugAnimetion(Node go)
    {
        FadeIn();
        SetState(State.CHANGE_ITEM_ANIME);
    }

    public void OnButtonDetailItem(Node go)
    {
        var popup = IconDetailPopup.For(targetItemType, targetItemId);
        if (popup == null)
            return;
        touchArea.Active = true;
        popup.onFinish = () => touchArea.Active = false;
        popup.SetStart();
    }

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>Dims the screen behind the window's dialogs and keeps taps from it.</summary>
    void FadeIn()
    {
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, FadeTime).FadeUIWidget(FadeAlpha);
    }

    void FadeOut() => MyTween.Add(nguiFade.Node, FadeTime).FadeUIWidget(0).Then(() => touchArea.Active = false);

    void EnterStart()
    {
        var list = UserVestraData.Get().unitList.FindAll(IsEligible);
        if (list.Count == 0)
        {
            // Nothing to list: the message leads straight back to the temple's menu.
            messageWindow = MessageWindow.CreateObject(UiRoot, NoBeastText, MessageWindow.DEFAULT_WINDOW_HEIGHT, true);
            messageWindow.onClose = () => SetState(State.END);
            return;
        }
        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            list,
            false,
            false,
            UnitSelectManager.DRAW_TYPE_CHANGE_ITEM,
            0
        );
        unitSelectManager.onButtonUnitSort(unitSelectSortId);
        // The list may have shrunk since the page was kept.
        unitSelectManager.page = Math.Clamp(unitSelectPage, 0, Math.Max(0, unitSelectManager.pageMax - 1));
        unitSelectManager.pageChange(unitSelectManager.page);
        unitSelectManager.setActive(false);
        waitTime.setTime(ListDelay);
    }

    /// <summary>A beast that the forest takes back, or a unit that a stage made and that has no record of its own.</summary>
    static bool IsEligible(UnitData unit) => unit.CheckChangeItemUnit() || unit.unitId < 0;

    void StepStart()
    {
        if (unitSelectManager != null && waitTime.checkWaitTime())
            SetState(State.WAIT);
    }

    void LeaveStart()
    {
        if (unitSelectManager == null)
            return;
        unitSelectManager.setActive(true);
        AddButton(MenuButtonBase.ButtonTextType.BACK, DefineData.BACK_BUTTON_POS_2.Y, false, OnButtonBack).Open(0);
    }

    void StepWait()
    {
        if (unitSelectManager?.getSelectUnit() is { } picked)
        {
            selectUnitData = picked.unitData;
            SetState(State.LOAD_ASSET_BUNDLE);
        }
    }

    void StepUnitDetail()
    {
        if (uiUnitDetailInfoWindow?.checkFinish() != false)
            SetState(State.CHANGE_ITEM_SELECT);
    }

    void EnterEnd()
    {
        ClosePicker();
        CancelButtons();
        waitTime.setTime(EndDelay);
    }

    void StepEnd()
    {
        if (waitTime.checkWaitTime())
            SetState(State.NONE);
    }

    /// <summary>Closes the picker, keeping its page and sort for its next opening in this scene.</summary>
    void ClosePicker()
    {
        if (!unitSelectManager.IsAlive())
        {
            unitSelectManager = null;
            return;
        }
        (unitSelectPage, unitSelectSortId) = (unitSelectManager.page, unitSelectManager.sortId);
        unitSelectManager.close();
        unitSelectManager = null;
    }

    CommonButton AddButton(
        MenuButtonBase.ButtonTextType text,
        float y,
        bool positive,
        Action<Node> handler,
        float x = BackButtonX
    )
    {
        var button = CommonButton.CreateObject(Node, text, x, y, positive);
        button.buttonSp.Node.OnTap(handler);
        buttonList.Add(button);
        return button;
    }

    void CancelButtons()
    {
        foreach (var button in buttonList)
            button.IfAlive()?.Cancel(0, false);
        buttonList.Clear();
    }

    static Node UiRoot => GlobalData.Get().uiPanel!.Node;
}
