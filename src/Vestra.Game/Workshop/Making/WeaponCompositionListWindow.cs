using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// The workshop's weapon making: recipes five to a page, narrowed to a weapon type and ordered by the filter and sort
/// popups. A chosen recipe opens its confirmation; once the player agrees the weapon is drawn, the materials and the
/// silver are spent, the weapon stored, the making sent and the smith's scene played. A scene object of the workshop,
/// which opens it in its making state and closes it from that state's back button; the list reports no end.
/// </summary>
public sealed partial class WeaponCompositionListWindow
    : Component,
        WorkshopListContainer.EventListner,
        WeaponFilterWindow.EventListner,
        WeaponSortWindow.EventListner,
        WeaponCompositionExecWindow.EventListner
{
    public const string TITLE_MAIN_MENU = "武器の制作";
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const string CONFIRM_TEXT = "武器合成をしますか？";
    public const string FAILED_TEXT = "制作に失敗し素材を失いました。";
    public const string STORED_TEXT = "を\n倉庫にしまいました。";
    public const string NO_RECIPE_TEXT = "合成データがありません";

    const float OpenTime = 0.5f;
    const float CloseTime = 0.5f;
    const int MessageHeight = 180;
    const string ButtonFlash = "button effect C decision";
    const float FlashTime = 0.5f;

    public enum State
    {
        NON,
        OPEN,
        WAIT,
        DIALOG_CONFIRM,
        DIALOG_CONNECT,
        DIALOG_CONNECT_ERROR,
        COMPOSITION_ANIMETION,
        DIALOG_MESSAGE,
        CLOSE,
    }

    public UserStatusWindow2? userStatusWindow2;
    public WorkshopListFade listFade = null!;
    public WeaponCompositionExecWindow weaponCompositonExecWindow = null!;
    public WeaponCompositionAnimeWindow compositionAnimeWindow = null!;

    public Node touchArea => listFade.touchArea;
    public Widget nguiFade => listFade.nguiFade;

    public State state;
    public WaitTimeObject waitTime = new();
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public CommonButton? debugButton;

    /// <summary>The recipes handed in by <see cref="SetList"/>.</summary>
    public List<WeaponCompMasterData.Data> compList = [];

    /// <summary>The recipes shown: filtered, then in order, those that can be made now first.</summary>
    public List<WeaponCompMasterData.Data> viewCompList = [];

    public readonly WorkshopPagedList pagedList = new();
    public WeaponCompositionFilterButton filterButton = null!;
    public WeaponCompositionSortButton sortButton = null!;
    public int selectIndex;
    public int filterType;
    public WeaponSortWindow.SortType sortType = WeaponSortWindow.SortType.ID_DESC;
    public int getWeaponId = WeaponMaking.FAILED;
    public int getResult = WeaponMaking.FAILED;
    public bool useGoldFlg;

    public List<WeaponCompositionListContainer> containers { get; } = [];

    public int page => pagedList.page;

    public int pageMax => pagedList.pageMax;

    /// <summary>
    /// The recipe that the player chose, and then confirmed: the one its window showed and checked. It is kept apart
    /// from the page and the order of the list, which may change while that window stands open.
    /// </summary>
    public WeaponCompMasterData.Data SelectedRecipe { get; private set; } = null!;

    public void Init()
    {
        var scene = SceneRoot();
        userStatusWindow2 = scene.GetAll<UserStatusWindow2>().FirstOrDefault();
        listFade = scene.GetAll<WorkshopListFade>().First();
        compositionAnimeWindow = scene.GetAll<WeaponCompositionAnimeWindow>().First();
        weaponCompositonExecWindow = Node.Child<WeaponCompositionExecWindow>(nameof(WeaponCompositionExecWindow));

        pagedList.Init(Node, index => CreateRow(index));
        pagedList.onSetContainer = SetData;
        // The making list turns its pages by the buttons alone.
        pagedList.bgCollider.EnableBoxes(false);
        containers.ForEach(row => row.Node.Active = false);

        filterButton = Node.Child<WeaponCompositionFilterButton>("FilterButton");
        sortButton = Node.Child<WeaponCompositionSortButton>("SortButton");
        filterButton.Node.OnTap(OnButtonFilter);
        sortButton.Node.OnTap(OnButtonSort);
        filterButton.Close();
        sortButton.Close();

        weaponCompositonExecWindow.Init(this);
        compositionAnimeWindow.Init();
        state = State.NON;
    }

    /// <summary>Takes the recipes and rebuilds the view; the page and the rows stay until the next fill.</summary>
    public void SetList(List<WeaponCompMasterData.Data> list)
    {
        compList = list;
        RebuildView();
    }

    public void Open() => SetState(State.OPEN);

    /// <summary>Heeded while the list waits and while it opens, so that back during the opening is not lost.</summary>
    public void Close()
    {
        if (state is State.WAIT or State.OPEN)
            SetState(State.CLOSE);
    }

    public void SetState(State next) => States.Change(this, ref state, next);

    public void FadeIn() => listFade.FadeIn();

    public void FadeOut() => listFade.FadeOut();

    public void OnEventContainerSelect(int index) => SelectComposition(index);

    /// <summary>Opens the confirmation of the recipe in that row.</summary>
    public void SelectComposition(int index)
    {
        // The confirmation's close outlasts the lightening; opening it before it has parked would leave the list dark.
        if (state != State.WAIT || weaponCompositonExecWindow.state != WeaponCompositionExecWindow.State.NONE)
            return;
        selectIndex = index;
        SelectedRecipe = viewCompList[pagedList.EntryIndex(index)];
        FadeIn();
        weaponCompositonExecWindow.Open();
        weaponCompositonExecWindow.SetData(SelectedRecipe);
    }

    // The making list's rows take no drag.
    public void OnEventContainerDragStart(int index, TouchBox collider) { }

    public void OnEventContainerDrag(Vector2 delta) { }

    public void OnEventContainerRelease() { }

    public void OnButtonFilter(Node go) => OpenPopup(go, () => WeaponFilterWindow.CreateObject(this));

    public void OnButtonSort(Node go) => OpenPopup(go, () => WeaponSortWindow.CreateObject(this));

    public void OnExecFilter(int filterType)
    {
        this.filterType = filterType;
        RebuildView();
        ShowFirstPage();
        filterButton.SetButtonLabel(
            filterType == 0 ? WeaponCompositionFilterButton.ALL_TEXT : DefineData.WEAPN_TYPE_NAMES[filterType]
        );
    }

    public void OnExecSort(WeaponSortWindow.SortType sortType)
    {
        this.sortType = sortType;
        viewCompList = Sort(viewCompList);
        ShowFirstPage();
    }

    public void OnEventCompositionExecWindowExec(WeaponCompMasterData.Data compData, bool useGoldFlg)
    {
        SelectedRecipe = compData;
        this.useGoldFlg = useGoldFlg;
        SetState(State.DIALOG_CONFIRM);
    }

    public void OnEventCompositionExecWindowClose() => FadeOut();

    /// <summary>The rows of the current page.</summary>
    public void SetData()
    {
        for (var i = 0; i < containers.Count; i++)
        {
            var entry = pagedList.EntryIndex(i);
            containers[i].SetData(entry < viewCompList.Count ? viewCompList[entry] : null);
        }
    }

    /// <summary>Filters <see cref="compList"/> to the weapon type, counts the pages and orders the view.</summary>
    public void RebuildView()
    {
        Fileter();
        viewCompList = Sort(viewCompList);
    }

    /// <summary>Keeps the recipes of the weapon type, or all of them for 0, and counts the pages.</summary>
    public void Fileter()
    {
        viewCompList =
        [
            .. compList.Where(recipe =>
                filterType == 0 || WeaponMasterData.Get(recipe.weaponId).weaponType == filterType
            ),
        ];
        pagedList.pageMax = PageSwitch.CountPages(viewCompList.Count, PAGE_ITEM_MAX);
    }

    /// <summary>Orders by recipe number, or by the weapon's attack or healing power, those that can be made first.</summary>
    public List<WeaponCompMasterData.Data> Sort(List<WeaponCompMasterData.Data> recipes)
    {
        sortButton.SetButtonLabel(sortType);
        var ordered = sortType switch
        {
            WeaponSortWindow.SortType.ID_ASC => recipes.OrderBy(recipe => recipe.id),
            WeaponSortWindow.SortType.VALUE_DESC => recipes.OrderByDescending(Power).ThenBy(recipe => recipe.id),
            WeaponSortWindow.SortType.VALUE_ASC => recipes.OrderBy(Power).ThenBy(recipe => recipe.id),
            _ => recipes.OrderByDescending(recipe => recipe.id),
        };
        return CanCompositionListFront([.. ordered]);

        static int Power(WeaponCompMasterData.Data recipe) => WeaponMasterData.Get(recipe.weaponId).attack;
    }

    /// <summary>The recipes that can be made now, then the others, each group keeping its order.</summary>
    public static List<WeaponCompMasterData.Data> CanCompositionListFront(List<WeaponCompMasterData.Data> recipes)
    {
        var table = WeaponCompMasterData.Get;
        return [.. recipes.OrderByDescending(recipe => table.CheckCanComposition(recipe.id))];
    }

    /// <summary>Plays the smith's scene for the first recipe of the page, with a fresh draw; nothing is spent or sent.</summary>
    public void OnButtonEventDebugAnimetion(Node go)
    {
        if (state != State.WAIT)
            return;
        FadeIn();
        if (viewCompList.Count == 0)
        {
            messageWindow = MessageWindow.CreateObject(UiRoot, NO_RECIPE_TEXT, MessageHeight, true);
            SetState(State.DIALOG_MESSAGE);
            return;
        }
        selectIndex = 0;
        SelectedRecipe = viewCompList[pagedList.EntryIndex(selectIndex)];
        (getWeaponId, getResult) = WeaponMaking.RandamLots(SelectedRecipe, useGoldFlg);
        SetState(State.COMPOSITION_ANIMETION);
    }

    protected override void Step() => States.Step(this, state);

    protected override void Destroyed()
    {
        filterButton.IfAlive()?.Close();
        sortButton.IfAlive()?.Close();
    }

    static Node UiRoot => GlobalData.Get().uiPanel!.Node;

    WeaponCompositionListContainer CreateRow(int index)
    {
        var row = WeaponCompositionListContainer.CreateObject(pagedList.listObj, this, index);
        containers.Add(row);
        return row;
    }

    Node SceneRoot()
    {
        var root = Node;
        while (root.Parent != null)
            root = root.Parent;
        return root;
    }

    void ShowFirstPage()
    {
        pagedList.page = 0;
        pagedList.RefreshPageLabel();
        SetData();
    }

    void OpenPopup(Node button, Func<RecipeChoiceWindow> create)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        button.Child(ButtonFlash).Replay(FlashTime);
        FadeIn();
        var popup = create();
        popup.onFinish += FadeOut;
        popup.Open();
    }
}
