namespace Vestra.Game;

/// <summary>
/// The tavern's book of beasts: every beast that takes part in the collection, in the unit picker, one type to a run of
/// pages with a tab for each type above. A found beast opens its detail panel and can tell its habitat; one not found yet
/// tells only its habitat. The first opening in a visit asks the server for the unit collection.
/// </summary>
public sealed partial class MonsterCollectionListWindow : Component
{
    public const string TITLE_LIVE_INFO = "生息場所\n\n";
    const string CounterCaption = "ベスティア数\u3000";
    const int NoticeHeight = 258;

    public enum State
    {
        NONE,
        CONNECT,
        INIT,
        LOAD,
        START,
        WAIT,
        UNIT_ADV_LOAD,
        UNIT_DETAIL_INFO,
        UNIT_NON_INFO,
        CLOSE,
    }

    /// <summary>The types by the first class id of their block, in tab order.</summary>
    public static IReadOnlyList<int> MonsterTypes => UnitSelectManager.monsterClassIdList;

    static readonly StateTable<MonsterCollectionListWindow, State> States = new(ListStates(), DetailStates());

    // Set by the scene.
    public Node touchArea = null!;
    public Picture nguiFade = null!;
    public FadeObject fadeObject = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;

    public Loading? loading;
    public Node? cursorObject;
    public UnitSelectManager? unitSelectManager;
    public NGUICollectionDetailContainer? nguiCollectionDetail;
    public MessageWindow? messageWindow;
    public State state;
    public ConnectObject? connectObject;
    public WaitTimeObject? waitTime;
    public CommonButton? backButton;
    public CommonButton? getInfoButton;
    public bool getCollectionFlag;
    public UnitObject? selectUnit;
    public Node? collectionInfoWindow;
    public NGUILabel? collectionInfoText;
    public Node? monsterTypeIcon;
    public Dictionary<int, Node> monsterTypeIconList = [];
    public int selectMonsterType = MonsterTypes[0];

    /// <summary>The first picker page of each type that has one; a type with nothing at or after it has none.</summary>
    public Dictionary<int, int> monsterTypePageNoList = [];
    public Dictionary<int, bool> monsterTypeNonFlagList = [];
    public Dictionary<int, bool> monsterTypeNewFlagList = [];
    public int selectUnitPage = -1;

    /// <summary>Whether the message over the detail panel is the habitat asked for there, which hides the panel.</summary>
    bool infoOverDetail;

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

    /// <summary>The type of a class: the block it lies in, the first block below 2020 and the last from 2140 on.</summary>
    public static int getMonterTypeClassId(int classId) =>
        MonsterTypes.LastOrDefault(type => classId >= type, MonsterTypes[0]);

    /// <summary>
    /// The type whose pages hold a picker page: the last type whose first page is not beyond it. A type without a first
    /// page is passed over.
    /// </summary>
    public int getMonterTypeDrawPage(int page)
    {
        var found = MonsterTypes[0];
        foreach (var type in MonsterTypes)
            if (monsterTypePageNoList.TryGetValue(type, out var first) && page >= first)
                found = type;
        return found;
    }

    /// <summary>The beasts that take part in the book, in table order.</summary>
    public static List<UnitMasterData.Data> ListedMonsters() =>
        [
            .. UnitMasterData
                .GetDataList()
                .Where(record => UnitData.checkMonster(record.classId) && record.collectionInfo != "0"),
        ];

    /// <summary>
    /// Where each type's pages begin in the sorted, padded list of the picker: from the place where the type before it
    /// was found, the first entry whose class is of this type or a later one.
    /// </summary>
    public static Dictionary<int, int> FirstPages(IReadOnlyList<UnitData?> entries)
    {
        var pages = new Dictionary<int, int>();
        var at = 0;
        foreach (var type in MonsterTypes)
        {
            while (at < entries.Count && (entries[at] is not { } unit || unit.classId < type))
                at++;
            if (at < entries.Count)
                pages[type] = at / UnitSelectManager.PAGE_DRAW_MAX;
        }
        return pages;
    }

    public void OnEventBack(Node go)
    {
        Sfx.Cancel();
        if (state == State.UNIT_DETAIL_INFO && !messageWindow.IsAlive())
        {
            nguiCollectionDetail.IfAlive()?.Close();
            SetState(State.WAIT);
        }
        else if (state == State.WAIT)
            Close();
    }

    public void OnGetInfoButton(Node go)
    {
        if (state != State.UNIT_DETAIL_INFO || messageWindow.IsAlive())
            return;
        Sfx.Decision();
        infoOverDetail = true;
        ShowDetailParts(false);
        OpenLiveInfo();
    }

    public void OnEventMonsterTypeIconUp(int type)
    {
        if (state != State.WAIT || !monsterTypePageNoList.TryGetValue(type, out var first))
            return;
        Sfx.Play(SoundManager.SE_SELECT);
        SetMonsterTypeIcon(type);
        ChangeMonsterType();
        unitSelectManager?.setPageChange(first);
    }

    public void SetMonsterTypeIcon(int type)
    {
        if (monsterTypeIconList.TryGetValue(selectMonsterType, out var before))
            before.Child("buttonHover").Active = false;
        selectMonsterType = type;
        if (monsterTypeIconList.TryGetValue(type, out var icon))
            icon.Child("buttonHover").Active = true;
    }

    public void ChangeMonsterType()
    {
        if (!monsterTypeIconList.TryGetValue(selectMonsterType, out var icon))
            return;
        icon.Child("buttonDecision").Replay(FlashTime);
        cursorObject?.Position = icon.Position;
    }

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);
}
