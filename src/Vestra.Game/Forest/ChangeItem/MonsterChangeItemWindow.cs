namespace Vestra.Game;

/// <summary>
/// The first, plainer form of the return of a beast to the forest: the beast's portrait and a few lines beside the gift,
/// without the full unit panel, the kept page of the list, the result popup or the borrowed looks of a unit without a
/// record. No scene opens it; <see cref="MonsterChangeItemWindow2"/> took its place in the temple.
/// </summary>
public sealed partial class MonsterChangeItemWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneClassChange/MonsterChangeItemWindow";

    public const int ICON_SIZE = 80;

    const string ConfirmText = "アイテム化しますか？\n※所持アイテムは倉庫に送られます";
    const string Heading = "アイテム化で獲得出来るアイテム";
    const string NoGift = "なし";
    const float FadeAlpha = 0.7f;
    const float FadeTime = 0.3f;
    const float ListDelay = 0.3f;
    const float PortraitHeight = 300;
    static readonly Vector2 ChangeButtonAt = new(68, -190);
    static readonly Vector2 BackButtonAt = new(DefineData.BACK_BUTTON_POS_2.X, DefineData.BACK_BUTTON_POS_2.Y);

    public enum State
    {
        NONE,
        START,
        WAIT,
        CHANGE_ITEM_SELECT,
        CHANGE_ITEM_CONFIRM,
        CHANGE_ITEM_CONNECT,

        /// <summary>Never entered.</summary>
        CHANGE_ITEM_CONNECT_ERROR,
        CHANGE_ITEM_ANIME,

        /// <summary>Never entered.</summary>
        CHANGE_ITEM_MESSAGE,
        END,
    }

    enum TextIndex
    {
        NAME,
        CLASS,
        LEVEL,
        HEADING,
        GIFT,
    }

    static readonly LabelSlot[] TextSlots =
    [
        new(TextIndex.NAME, -300, 35, 26),
        new(TextIndex.CLASS, -300, -30, 24),
        new(TextIndex.LEVEL, -300, -60, 24),
        new(TextIndex.HEADING, -300, -90, 24, Text: Heading),
        new(TextIndex.GIFT, -200, -150, 30),
    ];

    public State state;

    /// <summary>Where the scene has the picker made.</summary>
    public Node? root;
    public Node touchArea = null!;
    public Picture nguiFade = null!;
    public Node unitInfo = null!;
    public SpriteView unitSp = null!;
    public SpriteView itemIconSp = null!;
    public MonsterChangeItemAnimeWindow? animeWindow;
    public UnitSelectManager? unitSelectManager;
    public List<CommonButton> buttonList = [];
    public SelectWindow? selectWindow;
    public ConnectObject? connectObject;
    public UnitData? selectUnitData;
    public ChangeItemListMasterData.Data? changeItemMstData;
    public int targetItemType;
    public int targetItemId;

    readonly WaitTimeObject waitTime = new();
    readonly LabelTable texts = new();

    /// <summary>Where the beast stood and how full the storage was, to put back if the server turns the return down.</summary>
    (int UnitIndex, int StorageCount) undo;

    static readonly StateTable<MonsterChangeItemWindow, State> States = new(EarlierStates());

    static StateActions<MonsterChangeItemWindow, State>[] EarlierStates() =>
        [
            new(State.START, Enter: w => w.EnterStart(), Step: w => w.After(State.WAIT), Leave: (w, _) => w.ShowList()),
            new(State.WAIT, Step: w => w.StepWait()),
            new(State.CHANGE_ITEM_SELECT, Enter: w => w.EnterSelect(), Leave: (w, _) => w.LeaveSelect()),
            new(State.CHANGE_ITEM_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.CHANGE_ITEM_CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.CHANGE_ITEM_ANIME, Enter: w => w.EnterAnime(), Step: w => w.StepAnime()),
            new(State.END, Enter: w => w.EnterEnd(), Step: w => w.After(State.NONE)),
        ];

    public void Init()
    {
        unitInfo = Node.Child("UnitInfo");
        unitSp = unitInfo.Child<SpriteView>("UnitSp");
        itemIconSp = unitInfo.Child<SpriteView>("ItemIconSp");
        touchArea = Node.Child("Front/touchArea");
        nguiFade = Node.Child<Picture>("Front/nguiFade");
        texts.AddRange(TextSlots);
        texts.SetActive(false);
        animeWindow ??= Scenes.Find<MonsterChangeItemAnimeWindow>();
        animeWindow?.Init();
        state = State.NONE;
    }

    public void SetStateStart() => SetState(State.START);

    public void SetStateEnd() => SetState(State.END);

    public bool CheckFinished() => state == State.NONE;

    public void OnButtonBack(Node go)
    {
        Sfx.Decision();
        SetState(state == State.CHANGE_ITEM_SELECT ? State.START : State.END);
    }

    public void OnButtonChangeItem(Node go)
    {
        Sfx.Decision();
        SetState(State.CHANGE_ITEM_CONFIRM);
    }

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void After(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void FadeIn()
    {
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, FadeTime).FadeUIWidget(FadeAlpha);
    }

    void FadeOut() => MyTween.Add(nguiFade.Node, FadeTime).FadeUIWidget(0).Then(() => touchArea.Active = false);

    /// <summary>Only beasts with a record that lets them go; an empty list opens an empty picker.</summary>
    void EnterStart()
    {
        var list = UserVestraData.Get().unitList.FindAll(unit => unit.CheckChangeItemUnit());
        unitSelectManager = UnitSelectManager.CreateObject(
            root ?? Node,
            0,
            0,
            list,
            false,
            false,
            UnitSelectManager.DRAW_TYPE_NORMAL,
            0
        );
        unitSelectManager.setActive(false);
        waitTime.setTime(ListDelay);
    }

    void ShowList()
    {
        unitSelectManager?.setActive(true);
        AddButton(MenuButtonBase.ButtonTextType.BACK, BackButtonAt, false, OnButtonBack);
    }

    void StepWait()
    {
        if (unitSelectManager?.getSelectUnit() is not { } picked)
            return;
        selectUnitData = picked.unitData;
        unitSp.Sprite = CharaData.getCharaSprite(selectUnitData.charaId, -1);
        if (unitSp.Sprite is { } portrait)
            unitSp.Size = new(PortraitHeight * portrait.Width / portrait.Height, PortraitHeight);
        SetState(State.CHANGE_ITEM_SELECT);
    }

    void EnterSelect()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        CancelButtons();
        var unit = selectUnitData!;
        changeItemMstData = ChangeItemListMasterData.Get.GetData(unit.unitId, unit.unitMstData.rare);
        var gift = changeItemMstData == null ? null : MonsterChangeItemWindow2.GiftOf(changeItemMstData, unit.level);
        if (gift is { } found)
            (targetItemType, targetItemId) = found;

        unitInfo.Active = true;
        texts.SetActive(true);
        texts.Set(TextIndex.NAME, unit.name);
        texts.Set(TextIndex.CLASS, "職業:" + unit.classMstData.name);
        texts.Set(TextIndex.LEVEL, "Lv:" + unit.level);
        texts.Set(TextIndex.GIFT, gift == null ? NoGift : ItemFacts.Of(targetItemType, targetItemId)?.Name ?? NoGift);
        var (icon, _) = gift == null ? default : ItemIcons.Of(targetItemType, targetItemId);
        itemIconSp.Sprite = icon;
        itemIconSp.Node.Active = icon != null;
        if (icon != null)
            itemIconSp.Size = new(ICON_SIZE, icon.Height * ICON_SIZE / icon.Width);

        // A beast without a gift would go for nothing, so it is not offered.
        if (gift != null)
            AddButton(MenuButtonBase.ButtonTextType.CHANGE_ITEM, ChangeButtonAt, true, OnButtonChangeItem);
        AddButton(MenuButtonBase.ButtonTextType.BACK, BackButtonAt, false, OnButtonBack);
    }

    void LeaveSelect()
    {
        unitInfo.Active = false;
        texts.SetActive(false);
        CancelButtons();
    }

    void EnterConfirm()
    {
        FadeIn();
        selectWindow = SelectWindow.CreateObject(GlobalData.Get().uiPanel!.Node, ConfirmText, false, true);
    }

    void StepConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
            SetState(State.CHANGE_ITEM_CONNECT);
        else
        {
            FadeOut();
            SetState(State.CHANGE_ITEM_SELECT);
        }
    }

    /// <summary>What the exchange request tells the server: the beast given up and the gift taken for it.</summary>
    internal static ExecChangeItem ExchangeFields(
        UnitData unit,
        ChangeItemListMasterData.Data? exchange,
        int itemType,
        int itemId
    ) => new(unit.dataId, exchange?.id ?? -1, unit.unitId, unit.unitMstData.rare, unit.level, itemType, itemId);

    /// <summary>
    /// The gift, and a new stack of each hand item that may leave its unit, go to the storage; the beast leaves the
    /// roster. No log entry is written.
    /// </summary>
    void EnterConnect()
    {
        var unit = selectUnitData!;
        var fields = ExchangeFields(unit, changeItemMstData, targetItemType, targetItemId);
        var user = UserVestraData.Get();
        undo = (user.unitList.IndexOf(unit), user.storageItemList.Count);
        user.addStorageItem(targetItemType, targetItemId);
        foreach (var item in unit.equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON && !item.IsBoundWeapon))
            user.addStorageItem(item.type, item.id, item.number, item.addSkillString);
        user.deleteUnitData(unit);
        user.Save(false);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_CHANGE_ITEM, null, null, false);
        connectObject.dicSendParam = fields;
    }

    void StepConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        if (connectObject.Succeeded)
        {
            SetState(State.CHANGE_ITEM_ANIME);
            return;
        }
        // A server that turned the return down has stored nothing of it.
        if (connectObject.connectResult == ConnectObject.CONNECT_RESULT_SUCCESS)
        {
            var user = UserVestraData.Get();
            user.storageItemList.RemoveRange(undo.StorageCount, user.storageItemList.Count - undo.StorageCount);
            user.unitList.Insert(Math.Clamp(undo.UnitIndex, 0, user.unitList.Count), selectUnitData!);
            user.Save(false);
        }
        FadeOut();
        SetState(State.END);
    }

    void EnterAnime()
    {
        var unit = selectUnitData!;
        animeWindow.IfAlive()?.SetStart(unit.classId, unit.charaId, targetItemType, targetItemId, unit.name);
    }

    void StepAnime()
    {
        if (animeWindow.IfAlive()?.isFinish() == false)
            return;
        FadeOut();
        SetState(State.START);
    }

    void EnterEnd()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        CancelButtons();
        waitTime.setTime(ListDelay);
    }

    void AddButton(MenuButtonBase.ButtonTextType text, Vector2 at, bool positive, Action<Node> handler)
    {
        var button = CommonButton.CreateObject(Node, text, at.X, at.Y, positive);
        button.buttonSp.Node.OnTap(handler);
        button.Open(0);
        buttonList.Add(button);
    }

    void CancelButtons()
    {
        foreach (var button in buttonList)
            button.IfAlive()?.Cancel(0, false);
        buttonList.Clear();
    }
}
