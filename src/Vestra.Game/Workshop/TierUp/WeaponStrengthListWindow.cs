namespace Vestra.Game;

/// <summary>
/// The workshop's tier-up: the weapons that the player owns, then the tier-ups of the one chosen, each five to a page
/// with drag paging; a chosen tier-up opens its confirmation, a last question, the draw, the change of the player's
/// data, the request, the smith's scene and the result, and the base list comes back. A scene object of the workshop,
/// which polls <see cref="isFinish"/>.
/// </summary>
public sealed partial class WeaponStrengthListWindow
    : Component,
        WorkshopListContainer.EventListner,
        WeaponStrengthExecWindow.EventListner
{
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const float OUT_POS_X = WorkshopPagedList.OUT_POS_X;
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;
    public const string SELECT_BASE_WEAPON_MESSAGE = "強化元を選択してください";
    public const string SELECT_STRENGTH_WEAPON_MESSAGE = "強化先を選択してください";
    public const string TITLE = "武器強化";
    public const string NO_WEAPON_TEXT = "武器がありません。";
    public const string NO_TIER_UP_TEXT = "強化できません";
    public const string FAILED_TEXT = "強化に失敗したため、\n強化元の武器以外を失いました。";
    public const string STORED_TEXT = "を\n倉庫にしまいました。";

    public enum State
    {
        NONE,
        OPEN,
        BASE_SELECT,
        STRENGTH_SELECT,
        DIALOG_CONFIRM,
        DIALOG_CONNECT,
        LOAD_ASSETBUNDLE,
        ANIMETION,
        DIALOG_MESSAGE,
        ITEM_GET_WINDOW,
        CLOSE,
    }

    public enum PageIndex
    {
        SELECT_BASE,
        SELECT_STRENGTH,
    }

    public WorkshopListFade listFade = null!;
    public WeaponStrengthExecWindow execWindow = null!;
    public UserStatusWindow2? userStatusWindow2;
    public WeaponCompositionAnimeWindow compositionAnimeWindow = null!;

    public Node touchArea => listFade.touchArea;
    public Widget nguiFade => listFade.nguiFade;

    public readonly WorkshopPagedList pagedList = new();
    public State state;
    public WaitTimeObject? waitTime;
    public State messageDialogEndState = State.CLOSE;
    public readonly Dictionary<PageIndex, int> dicPage = new()
    {
        [PageIndex.SELECT_BASE] = 0,
        [PageIndex.SELECT_STRENGTH] = 0,
    };
    public readonly Dictionary<PageIndex, int> dicPageMax = new()
    {
        [PageIndex.SELECT_BASE] = 1,
        [PageIndex.SELECT_STRENGTH] = 1,
    };
    public NGUIInfoTextObject? nguiInfoTextObject;
    public List<CommonButton> buttonList = [];
    public CommonButton? debugButton;
    public List<WeaponStrengthContainer> baseContainers = [];
    public List<WeaponStrengthAfterContainer> strengthContainers = [];
    public List<SelectBaseData> selectBaseDataList = [];
    public List<WeaponStrengthMasterData.StrengthData> selectStrengthDataList = [];
    public SelectBaseData? selectBaseData;
    public WeaponStrengthMasterData.StrengthData? selectStrengthData;
    public int getWeaponId = WeaponMaking.FAILED;
    public int getResult = WeaponMaking.FAILED;
    public bool useGoldFlg;
    public MessageWindow? messageWindow;
    public ItemGetWindow? itemGetWindow;
    public SelectWindow? selectWindow;
    public ConnectObject? connectObject;

    /// <summary>What the tier-up under way changed on the device, until the server has answered.</summary>
    Undo? undo;

    /// <summary>The list that the page buttons and the background's drag act on.</summary>
    PageIndex ShownList => state == State.BASE_SELECT ? PageIndex.SELECT_BASE : PageIndex.SELECT_STRENGTH;

    public void Init()
    {
        var scene = Node;
        while (scene.Parent != null)
            scene = scene.Parent;
        listFade = scene.GetAll<WorkshopListFade>().First();
        userStatusWindow2 = scene.GetAll<UserStatusWindow2>().FirstOrDefault();
        compositionAnimeWindow = scene.GetAll<WeaponCompositionAnimeWindow>().First();
        execWindow = Node.Child<WeaponStrengthExecWindow>(nameof(WeaponStrengthExecWindow));
        execWindow.userStatusWindow = userStatusWindow2;

        pagedList.Init(
            Node,
            index =>
            {
                var row = WeaponStrengthContainer.CreateObject(pagedList.listObj, this, index);
                baseContainers.Add(row);
                strengthContainers.Add(WeaponStrengthAfterContainer.CreateObject(pagedList.listObj, this, index));
                return row;
            }
        );
        pagedList.onSetContainer = FillShownList;
        pagedList.bgCollider.EnableBoxes(false);
        execWindow.Init(this);
        compositionAnimeWindow.Init();
        state = State.NONE;
    }

    public void Open() => SetState(State.OPEN);

    public void Close() => SetState(State.CLOSE);

    public bool isFinish() => state == State.NONE;

    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>Leaves the state after a pause, enters the next after another; the pauses are skipped when 0.</summary>
    public void SetStateDelay(State next, float finishDelay, float startDelay) =>
        StartTask(ChangeLater(next, finishDelay, startDelay));

    public void FadeIn() => listFade.FadeIn();

    public void FadeOut() => listFade.FadeOut();

    public void OnEventContainerSelect(int index)
    {
        if (state == State.BASE_SELECT)
            OnEventSelectBaseWeapon(index);
        else if (state == State.STRENGTH_SELECT)
            OnEventSelectStrengthWeapon(index);
    }

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        pagedList.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => pagedList.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => pagedList.OnEventContainerRelease();

    public void OnEventSelectBaseWeapon(int index)
    {
        selectBaseData = selectBaseDataList[pagedList.EntryIndex(index)];
        SetStateDelay(State.STRENGTH_SELECT, 0, 0.35f);
    }

    /// <summary>Opens the confirmation over the dimmed list, which stays where it is.</summary>
    public void OnEventSelectStrengthWeapon(int index)
    {
        // The confirmation's close outlasts the lightening; opening it before it has parked would leave the list dark.
        if (execWindow.state != WeaponStrengthExecWindow.State.NONE)
            return;
        FadeIn();
        selectStrengthData = selectStrengthDataList[pagedList.EntryIndex(index)];
        execWindow.Open();
        execWindow.SetData(selectStrengthData, BaseHasNum(selectBaseData!), selectBaseData!.StoredItem);
    }

    public void OnEventStrengthExecWindowExec(WeaponStrengthMasterData.StrengthData strengthData, bool useGoldFlg)
    {
        this.useGoldFlg = useGoldFlg;
        SetStateDelay(State.DIALOG_CONFIRM, 0.3f, 0);
    }

    public void OnEventStrengthExecWindowClose() => FadeOut();

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        if (state == State.STRENGTH_SELECT)
            SetStateDelay(State.BASE_SELECT, 0, 0.35f);
        else if (state == State.BASE_SELECT)
            SetState(State.CLOSE);
    }

    /// <summary>Plays the smith's scene for the first tier-up of the page with a fresh draw; nothing changes.</summary>
    public void OnButtonEventDebugAnimetion(Node go)
    {
        if (state != State.STRENGTH_SELECT || selectStrengthDataList.Count == 0)
            return;
        selectStrengthData = selectStrengthDataList[pagedList.EntryIndex(0)];
        useGoldFlg = false;
        (getWeaponId, getResult) = RandamLots(selectStrengthData, false);
        FadeIn();
        SetState(State.ANIMETION);
    }

    protected override void Step() => States.Step(this, state);

    System.Collections.IEnumerator ChangeLater(State next, float finishDelay, float startDelay)
    {
        if (finishDelay > 0)
            yield return Wait.Seconds(finishDelay);
        States.Leave(this, state, next);
        state = next;
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);
        States.Enter(this, next);
    }

    void FillShownList()
    {
        if (ShownList == PageIndex.SELECT_BASE)
            SetPageBaseContainer();
        else
            SetPageStrengthContainer();
    }
}
