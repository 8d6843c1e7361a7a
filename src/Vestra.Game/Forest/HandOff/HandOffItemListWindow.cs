namespace Vestra.Game;

/// <summary>
/// The list in which the player gives the forest's keeper things for his points: every entry of the storage, or of one
/// unit's hands, five to a page, with a running total against the most the keeper takes at his level. A confirmation,
/// which warns when rare items or materials are chosen, takes the chosen entries out of the player's data and logs
/// them. The window tells the server nothing and stores nothing: the hunt reads the result and pays with it or saves.
/// </summary>
public sealed partial class HandOffItemListWindow : Component, HandOffItemListContainer.EventListner
{
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const float OUT_POS_X = WorkshopPagedList.OUT_POS_X;
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;

    public const string TEXT_CONFIRM = "アイテムを渡しますか？";
    public const string TEXT_RARE_WARNING = ItemTradePicks.RARE_WARNING;
    public const string TEXT_NOTHING = "渡せるものがありません。";
    public const string TEXT_FULL = "これ以上選択できません";
    public const string TEXT_INFO = "dozに渡すアイテムを選択してください";

    const string ListFadeName = "ListFade";
    const float OpenTime = 0.3f;
    const float CloseTime = 0.1f;
    const int MessageHeight = 180;
    static readonly Vector2 PageAt = new(-100, 260);

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONFIRM,
        CONNECT,

        /// <summary>Kept for the list's twin in the shop; nothing leads here.</summary>
        MESSAGE,
        CLOSE,
    }

    /// <summary>The dimming and blocker under the widget root; found there unless the scene sets it.</summary>
    public WorkshopListFade? listFade;

    public HandOffItemSumWindow handOffItemSumWindow = null!;
    public NGUIInfoTextObject? nguiInfoTextObject;
    public State state;
    public WaitTimeObject waitTime = new();
    public readonly WorkshopPagedList paging = new();
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;

    /// <summary>The unit whose hands are listed; null lists the storage.</summary>
    public UnitData? unitData;
    public List<ItemData> sellList = [];
    public List<int> sellIndexList = [];
    public List<bool> selectList = [];
    public int selectNum;
    public int selectRareNum;
    public int getNum;
    public CommonButton? handOffButton;
    public CommonButton? storageOrderButton;
    public CommonButton? backButton;
    public int pootLv = 1;
    public int monsterPointBefor;
    public int monsterPointAfter;
    public int monsterPointMax;

    /// <summary>The page last drawn showed no entry.</summary>
    public bool noneHandOffFlg = true;

    /// <summary>The player confirmed a hand-off in this opening, of no entry perhaps.</summary>
    public bool execHandOffFlg;
    public bool initFlag;

    public List<HandOffItemListContainer> containers => [.. paging.containers.Cast<HandOffItemListContainer>()];

    public Node listObj => paging.listObj;

    public Node textLabelRoot => paging.textLabelRoot;

    public Node pageObject => paging.pageObject;

    public Node bgCollider => paging.bgCollider;

    public bool dragFlg => paging.dragFlg;

    public int page => paging.page;

    public int pageMax => paging.pageMax;

    public Node touchArea => Fade.touchArea;

    public Widget nguiFade => Fade.nguiFade;

    WorkshopListFade Fade => listFade ??= GlobalData.Get().uiPanel!.Node.Child<WorkshopListFade>(ListFadeName);

    static UserVestraData User => UserVestraData.Get();

    static GeneralParamData Params => GeneralParamData.Get;

    /// <summary>The list stands in the forest from the start, but takes no touch and shows nothing until it opens.</summary>
    protected override void Created()
    {
        Node.Child("List").Child("BgCollider").Active = false;
        Node.Child("Page").Active = false;
        Node.Child(nameof(HandOffItemSumWindow)).Active = false;
    }

    /// <summary>Readies the list for an opening, with the keeper's level and points as they now stand.</summary>
    public void Init()
    {
        if (!initFlag)
        {
            initFlag = true;
            handOffItemSumWindow = Node.Child<HandOffItemSumWindow>(nameof(HandOffItemSumWindow));
            // The page labels are made where the bar stands now.
            PlacePageBar();
            paging.Init(Node, i => HandOffItemListContainer.CreateObject(paging.listObj, this, i));
            paging.onSetContainer = ShowPage;
            paging.pageSound = SoundManager.SE_DECISION;
            paging.containers.ForEach(row => row.Node.Active = false);
            paging.bgCollider.Active = false;
        }
        paging.textLabelRoot.Position = Vector3.Zero;
        PlacePageBar();
        handOffItemSumWindow.Init();
        handOffItemSumWindow.Node.Active = false;

        pootLv = Math.Max(1, Params.GetParam(GeneralParamData.ParamKey.POOT_LV));
        monsterPointBefor = monsterPointAfter = Math.Max(0, Params.GetParam(GeneralParamData.ParamKey.MONSTER_POINT));
        monsterPointMax = MonsterPointTableMasterData.getMonsterPointMax(pootLv);
        handOffItemSumWindow.SetTextPootLv(pootLv);
        handOffItemSumWindow.SetTextPointMax(monsterPointMax);
        handOffItemSumWindow.SetTextPoint(monsterPointBefor);
        execHandOffFlg = false;
    }

    /// <summary>Opens on the unit's hands, or on the storage when there is no unit.</summary>
    public void SetOpen(UnitData? unitData)
    {
        this.unitData = unitData;
        paging.page = 0;
        SetState(State.OPEN);
    }

    public void SetClose() => SetState(State.CLOSE);

    public bool isFinish() => state == State.NONE;

    public bool getExecHandOffFlg() => execHandOffFlg;

    /// <summary>The chosen entries bring the keeper to his most or beyond.</summary>
    public bool checkHandOffPoint() => monsterPointAfter >= monsterPointMax;

    public int getAfterPoint() => monsterPointAfter;

    /// <summary>The points beyond the keeper's most, which a hunt carries over.</summary>
    public int getHuntAfterPoint() => monsterPointAfter - monsterPointMax;

    public void OnEventPageLeft(Node go) => paging.OnButtonPageLeft(go);

    public void OnEventPageRight(Node go) => paging.OnButtonPageRight(go);

    public void OnEventContainerDragStart(int index, TouchBox collider)
    {
        if (paging.pageMax == 1)
            return;
        paging.OnEventContainerDragStart(index, collider);
        paging.bgCollider.Require<TouchBox>().Enabled = false;
    }

    public void OnEventContainerDrag(Vector2 delta) => paging.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => paging.OnEventContainerRelease();

    public void OnEventContainerSelect(int index) => OnEventSelect(index);

    /// <summary>
    /// Chooses or unchooses the entry. Nothing more can be chosen once the keeper's most is reached, though choices can
    /// always be taken back; a thing he refuses only sounds the refusal.
    /// </summary>
    public void OnEventSelect(int index)
    {
        var position = paging.EntryIndex(index);
        if (state != State.WAIT || position >= sellList.Count)
            return;
        var row = containers[index];
        if (row.notSellFlag)
        {
            Sfx.Play(SoundManager.SE_NG);
            return;
        }
        if (!selectList[position] && monsterPointAfter >= monsterPointMax)
        {
            messageWindow = Message(TEXT_FULL);
            return;
        }
        var chosen = selectList[position] = !selectList[position];
        row.SetSelect(chosen);
        Sfx.Play(chosen ? SoundManager.SE_DECISION : SoundManager.SE_CANCEL);
        var item = sellList[position];
        var sign = chosen ? 1 : -1;
        selectNum += sign;
        getNum += sign * HandOffItemListContainer.HuntPoint(item);
        if (ItemTradeListContainer.IsRare(item))
            selectRareNum += sign;
        monsterPointAfter = getNum + monsterPointBefor;
        handOffItemSumWindow.SetTextPoint(monsterPointAfter);
        ApplyHandOffButton();
    }

    public void OnEventSellExec(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        SetState(State.CONFIRM);
    }

    public void OnButtonBack(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Cancel();
        SetState(State.CLOSE);
    }

    /// <summary>Sorts the storage and shows it again, with nothing chosen.</summary>
    public void OnButton_storageOrder(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        User.sortStorage();
        SetPage();
        monsterPointAfter = monsterPointBefor;
        handOffItemSumWindow.SetTextPoint(monsterPointAfter);
        ApplyHandOffButton();
    }

    public void FadeIn() => Fade.FadeIn();

    public void FadeOut() => Fade.FadeOut();

    /// <summary>
    /// The hand-off button stands while anything is chosen, or while the keeper is at his most already, when
    /// confirming hands over nothing and still sends him hunting.
    /// </summary>
    void ApplyHandOffButton()
    {
        if (selectNum >= 1 || monsterPointAfter >= monsterPointMax)
        {
            if (!handOffButton.IsAlive())
                handOffButton = WorkshopListButtons.Action(
                    Node,
                    MenuButtonBase.ButtonTextType.ITEM_HUNT_HAND,
                    OnEventSellExec
                );
        }
        else
            DropHandOffButton();
    }

    void PlacePageBar() => (Node.Child("Page").X, Node.Child("Page").Y) = (PageAt.X, PageAt.Y);

    void DropHandOffButton()
    {
        handOffButton.IfAlive()?.Cancel(0, false);
        handOffButton = null;
    }

    MessageWindow Message(string text) =>
        MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, MessageHeight, true);

    protected override void Destroyed() => paging.Destroy();
}
