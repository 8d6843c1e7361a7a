using static Vestra.Game.GeneralParamData;
using static Vestra.Game.MenuUnlockMasterData;
using FilterType = Vestra.Game.QuestFilterWindow.FilterType;
using SortType = Vestra.Game.QuestSortWindow.SortType;

namespace Vestra.Game;

/// <summary>
/// The full-screen, paged list of sub-story quests, six to a page, in the sub-story scene and in the tavern. The stored
/// filter puts the matching quests first and starts the rest on a new page; the stored sort orders each group by number.
/// A tapped row opens the quest's detail; its start runs the checks of action points, storage and roster and starts the
/// stage. The first opening in a scene refreshes the status and loads the rewards' icons; a quest cleared since is
/// played on a seventh row first. Owners call <see cref="Init"/> once, then <see cref="Open"/> or
/// <see cref="QuestClear"/>, and poll <see cref="isFinished"/>.
/// </summary>
public sealed partial class QuestInfoListWindow
    : Component,
        QuestInfoListContainer2.EventListner,
        QuestDetailExecWindow2.EventListner,
        QuestFilterWindow.EventListner,
        QuestSortWindow.EventListner
{
    public const int PAGE_VIEW_NUM = 6;
    public const float OUT_POS_X = 700;
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;

    public const string TEXT_NO_QUEST = "現在クエストはありません。";
    public const string TEXT_NO_MATCH = "のサブストーリーはありません。";
    public const string TEXT_CLEARED = "\nをクリアしました";
    const int MessageHeight = 180;
    const float FlashTime = 0.5f;

    public static readonly MenuType[] MENU_TYPES =
    [
        MenuType.BAR,
        MenuType.SHOP,
        MenuType.WEAPON,
        MenuType.MONSTER,
        MenuType.CLASS_CHANGE,
        MenuType.SUB_QUEST,
    ];

    public static readonly ParamKey[] GENERAL_PARAMS =
    [
        ParamKey.MENU_UNLOCK_BAR,
        ParamKey.MENU_UNLOCK_SHOP,
        ParamKey.MENU_UNLOCK_WEAPON,
        ParamKey.MENU_UNLOCK_MONSTER,
        ParamKey.MENU_UNLOCK_CLASS_CHANGE,
        ParamKey.MENU_UNLOCK_SUB_QUEST,
    ];

    public enum State
    {
        NON,
        OPEN,
        WAIT,
        CONFIRM,
        CONFIRM_MESSAGE,
        QUEST_START_CONNECT,
        NONE_CONTAINE_MESSAGE,
        QUEST_START_WAIT,
        CONNECT_GET_STATE,
        LOAD_ASSET_BUNDLE,
        QUEST_CLEAR,
        QUEST_CLEAR_MESSAGE,
        QUEST_CLEAR_END,
        DIALOG_ACT_SHORTAGE,
        AD_MOVIE_WINDOW,
        CONFIRM_USE_GOLD_WINDOW,
        MESSAGE_ACT_RECOVERY,
        JEM_BUY,
        CONNECT_ACT_RECOVERY,
        CONNECT_BUY_ITEM_BOX,
        CONNECT_BUY_UNIT_BOX,
        CONFIRM_MESSAGE_SAVE,
        BUY_ITEM_BOX_CONFIRM,
        BUY_UNIT_BOX_CONFIRM,
        GOLD_BUY_CONFIRM,
        CLOSE,
    }

    // Set by the scene: the root of the back button, the dimming with its blocker, the header and the video flow.
    public Node root = null!;
    public WorkshopListFade listFade = null!;
    public UserStatusWindow2? userStatusWindow2;
    public MyAdMovieManager? myAdMovieManager;

    public QuestDetailExecWindow2 detailExecWindow = null!;
    public readonly WorkshopPagedList paging = new() { pageItemMax = PAGE_VIEW_NUM };
    public QuestInfoListContainer2 clearContainer = null!;
    public Node sortButton = null!;
    public Node sortButtonEffect = null!;
    public Node filterButton = null!;
    public Node filterButtonEffect = null!;
    public State state;
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public JemBuyListWindow? jemBuyListWindow;
    public ApRecoverySelectWindow? apRecoverySelectWindow;
    public WaitTimeObject waitTime = new();
    public List<CommonButton> buttonList = [];
    public List<QuestSubMasterData.ChapterData> subList = [];

    /// <summary>The list as paged: the first group, empty places up to a page's end, the second group.</summary>
    public List<QuestSubMasterData.ChapterData?> viewList = [];
    public List<QuestSubMasterData.ChapterData> filterPriority1List = [];
    public List<QuestSubMasterData.ChapterData> filterPriority2List = [];
    public QuestSubMasterData.ChapterData? selectChapter;
    public bool getStateFlg;
    public int clearChapterId = -1;
    public Loading? loadingObj;
    public bool fadeFlag;
    public List<State> backState = [];

    public List<QuestInfoListContainer2> containers => [.. paging.containers.Cast<QuestInfoListContainer2>()];

    public Node touchArea => listFade.touchArea;

    public Widget nguiFade => listFade.nguiFade;

    public Node listObj => paging.listObj;

    public Node pageObj => paging.pageObject;

    public Node textLabelRoot => paging.textLabelRoot;

    public Node bgCollider => paging.bgCollider;

    public NGUILabel pageLabelTitle => paging.pageLabelTitle;

    public NGUILabel pageLabelNum => paging.pageLabelNum;

    public bool dragFlg => paging.dragFlg;

    public int page
    {
        get => paging.page;
        set => paging.page = value;
    }

    public int pageMax => paging.pageMax;

    static UserVestraData User => UserVestraData.Get();

    static UserSystemData Settings => UserSystemData.Get();

    public void Init()
    {
        filterButton = Node.Child("FilterButton");
        filterButtonEffect = filterButton.Child(ButtonFlash);
        sortButton = Node.Child("SortButton");
        sortButtonEffect = sortButton.Child(ButtonFlash);
        filterButton.OnTap(OnButtonFilter);
        sortButton.OnTap(OnButtonSort);
        paging.pageSound = SoundManager.SE_DECISION;
        paging.onTurnPage = TurnPage;
        paging.onSetContainer = SetPage;
        paging.Init(Node, i => CreateRow(i));
        clearContainer = QuestInfoListContainer2.CreateObject(Node, null, 0);
        clearContainer.Node.Active = false;
        page = 0;
        detailExecWindow = Node.Child<QuestDetailExecWindow2>(nameof(QuestDetailExecWindow2));
        detailExecWindow.Init(this);
        SetControlsActive(false);
        listObj.Active = false;
        state = State.NON;
    }

    QuestInfoListContainer2 CreateRow(int index)
    {
        var row = QuestInfoListContainer2.CreateObject(paging.listObj, this, index);
        row.touchArea = touchArea;
        return row;
    }

    /// <summary>Opens the list, refreshing the status first unless that has succeeded in this scene.</summary>
    public void Open() => SetState(getStateFlg ? State.OPEN : State.CONNECT_GET_STATE);

    /// <summary>Plays the clear of a quest before the list opens; the status is always refreshed first.</summary>
    public void QuestClear(int clearChapterId)
    {
        this.clearChapterId = clearChapterId;
        SetState(State.CONNECT_GET_STATE);
    }

    public void Close() => SetState(State.CLOSE);

    public bool isFinished() => state == State.NON;

    // --- The list ---

    /// <summary>Takes the quests anew, groups and orders them, and fills the page, or the stored one when asked.</summary>
    public void RefreshPage(bool selectStagePage)
    {
        subList = QuestSubMasterData.Get.GetChapterList(true, true);
        Filter();
        if (selectStagePage)
            page = GlobalData.Get().barQuestPage;
        SetPage();
    }

    public void Filter()
    {
        viewList.Clear();
        filterPriority1List.Clear();
        filterPriority2List.Clear();
        var filter = (FilterType)Settings.questListFilterType;
        foreach (var chapter in subList)
            (Matches(filter, chapter) ? filterPriority1List : filterPriority2List).Add(chapter);
        Sort();
        viewList.AddRange(filterPriority1List);
        // The rest start at the top of a page of their own.
        while (filterPriority1List.Count > 0 && viewList.Count % PAGE_VIEW_NUM != 0)
            viewList.Add(null);
        viewList.AddRange(filterPriority2List);
        if (viewList.Count > 0)
            return;
        Tell(FilterText(filter) + TEXT_NO_MATCH);
        setBackState(State.WAIT);
        SetState(State.CONFIRM_MESSAGE);
    }

    static string FilterText(FilterType filter) => QuestFilterWindow.FILTER_BUTTON_TEXT.GetValueOrDefault(filter, "");

    /// <summary>Whether the quest belongs to the filter's first group.</summary>
    public static bool Matches(FilterType filter, QuestSubMasterData.ChapterData chapter)
    {
        var progress = QuestPlayData.Get.GetSubChapter(chapter.id);
        return filter switch
        {
            FilterType.UNLOCK => IsUnlocked(chapter),
            FilterType.LOCK => !IsUnlocked(chapter),
            FilterType.CLEAR => progress.clearFlg,
            FilterType.NONE_CLEAR => !progress.clearFlg,
            FilterType.NEW => progress.viewNewFlg,
            FilterType.NONE_NEW => !progress.viewNewFlg,
            _ => true,
        };
    }

    static bool IsUnlocked(QuestSubMasterData.ChapterData chapter) =>
        QuestUnlockMasterData.Get.CheckUnlock(QuestUnlockMasterData.QuestType.SUB_CHAPTER, chapter.id, false);

    public void Sort()
    {
        var sort = (SortType)Settings.questListSortType;
        foreach (var group in (List<QuestSubMasterData.ChapterData>[])[filterPriority1List, filterPriority2List])
        {
            if (sort is not (SortType.CHAPTER_ASC or SortType.CHAPTER_DESC))
                continue;
            var ordered =
                sort == SortType.CHAPTER_ASC
                    ? group.OrderBy(chapter => chapter.chapter).ToList()
                    : group.OrderByDescending(chapter => chapter.chapter).ToList();
            group.Clear();
            group.AddRange(ordered);
        }
    }

    /// <summary>Counts the pages, keeps the page within them and fills the six rows in place.</summary>
    public void SetPage()
    {
        paging.SetEntryCount(viewList.Count);
        foreach (var (i, row) in containers.Index())
        {
            row.SetInitPos();
            row.SetQuestSubChapterData(viewList.ElementAtOrDefault(paging.EntryIndex(i)));
        }
    }

    /// <summary>Entries on the current page, the empty places included.</summary>
    int EntriesOnPage => page + 1 == pageMax ? viewList.Count - PAGE_VIEW_NUM * page : PAGE_VIEW_NUM;

    // --- Touches ---

    const string ButtonFlash = "button effect C decision";

    void TurnPage(int step)
    {
        if (state == State.WAIT)
            paging.SelectPage(step);
    }

    public void OnButtonPageLeft(Node go) => paging.OnButtonPageLeft(go);

    public void OnButtonPageRight(Node go) => paging.OnButtonPageRight(go);

    public void OnEventClickCollider(Node go) => paging.OnEventClickCollider(go);

    public void OnEventDragCollider(Node go, Vector2 delta) => paging.OnEventDragCollider(go, delta);

    public void OnEventHoverCollider(Node go, bool isOver) => paging.OnEventHoverCollider(go, isOver);

    public void OnEventUpCollider(Node go) => paging.OnEventUpCollider(go);

    public void OnEventContainerSelect(int index) => containers[index].OnButtonDetail();

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        paging.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => paging.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => paging.OnEventContainerRelease();

    public void OnEventDetailButton(QuestSubMasterData.ChapterData chapterData)
    {
        if (state != State.WAIT)
            return;
        selectChapter = chapterData;
        FadeIn();
        detailExecWindow.SetData(chapterData);
        detailExecWindow.Open();
    }

    public void OnEventQuestDetailBack()
    {
        Sfx.Cancel();
        FadeOut();
    }

    public void OnButtonFilter(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        filterButtonEffect.Replay(FlashTime);
        FadeIn();
        var window = QuestFilterWindow.CreateObject(this);
        window.onFinish += FadeOut;
        window.Open();
    }

    public void OnButtonSort(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        sortButtonEffect.Replay(FlashTime);
        FadeIn();
        var window = QuestSortWindow.CreateObject(this);
        window.onFinish += FadeOut;
        window.Open();
    }

    /// <summary>Another filter is stored for good and the list starts again from its first page.</summary>
    public void OnExecFilter(FilterType filterType)
    {
        if ((int)filterType == Settings.questListFilterType)
            return;
        Settings.questListFilterType = (int)filterType;
        Settings.Save();
        Filter();
        page = 0;
        SetPage();
    }

    public void OnExecSort(SortType sortType)
    {
        if ((int)sortType == Settings.questListSortType)
            return;
        Settings.questListSortType = (int)sortType;
        Settings.Save();
        Filter();
        page = 0;
        SetPage();
    }

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    // --- Dimming and the back-state stack ---

    public void FadeIn()
    {
        if (fadeFlag)
            return;
        fadeFlag = true;
        listFade.FadeIn();
    }

    public void FadeOut()
    {
        if (!fadeFlag)
            return;
        // The mark goes down with the blocker, once the list is light.
        MyTween
            .Add(nguiFade.Node, WorkshopListFade.FADE_TIME)
            .FadeUIWidget(0)
            .Then(() =>
            {
                touchArea.IfAlive()?.Active = false;
                fadeFlag = false;
            });
    }

    public void setBackState(State next) => backState.Add(next);

    public State getBackState()
    {
        var last = backState[^1];
        backState.RemoveAt(backState.Count - 1);
        return last;
    }

    public State checkBackState() => backState.Count > 0 ? backState[^1] : State.NON;

    public void clearBackState() => backState.Clear();

    void SetControlsActive(bool active)
    {
        sortButton.Active = filterButton.Active = pageObj.Active = active;
        paging.SetPageLabelActive(active);
    }

    void Tell(string text) =>
        messageWindow = MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, MessageHeight, true);

    protected override void Destroyed() => paging.Destroy();
}
