using System.Globalization;

namespace Vestra.Game;

/// <summary>
/// The tavern's book of the people met: every human unit that takes part in the collection, in the unit picker. A
/// collected one opens its detail panel; one not met yet is hidden and tells where to meet it. Nothing is asked of the
/// server: the collection is read as the device keeps it.
/// </summary>
public sealed partial class CharacterCollectionListWindow : Component
{
    public const string MARKER_SUB_STORY = "サブストーリーNo.";
    public const string MEET_TITLE = "出会える場所\n\n";
    const string CounterCaption = "人物数\u3000";
    const float NoticeDim = 0.7f;
    const float DimTime = 0.3f;
    const float CloseWait = 0.1f;
    const int NoticeLines = 3;

    public enum State
    {
        NONE,
        INIT,
        LOAD,
        START,
        WAIT,
        UNIT_ADV_LOAD,
        UNIT_DETAIL_INFO,
        UNIT_DETAIL_INFO_CLOSE,
        UNIT_NON_INFO,
        CLOSE,
    }

    static readonly StateTable<CharacterCollectionListWindow, State> States = new(Rows());

    public Node touchArea = null!;
    public Picture nguiFade = null!;
    public FadeObject fadeObject = null!;
    public Loading? loading;
    public UnitSelectManager? unitSelectManager;
    public NGUICollectionDetailContainer? nguiCollectionDetail;
    public MessageWindow? messageWindow;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public State state;
    public WaitTimeObject? waitTime;
    public CommonButton? backButton;
    public UnitObject? selectUnit;
    public Node? collectionInfoWindow;
    public NGUILabel? collectionInfoText;

    /// <summary>The records the picker shows, kept so that closing can reset their marks.</summary>
    List<UnitData> shown = [];

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.INIT);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public bool isFinish() => state == State.NONE;

    public void OnEventBack(Node go)
    {
        GlobalData.Get().soundManager.IfAlive()?.playSe(SoundManager.SE_CANCEL);
        if (state == State.UNIT_DETAIL_INFO)
        {
            nguiCollectionDetail.IfAlive()?.Close();
            SetState(State.WAIT);
        }
        else
            Close();
    }

    /// <summary>
    /// Where a character not met yet can be met: the collection text as it stands, or for a sub-story's character
    /// the marker, a line break ("@") and the chapter's title, or "？？？" while the chapter is not open to the player.
    /// </summary>
    public static string getGetInfoText(string text)
    {
        if (!text.StartsWith(MARKER_SUB_STORY, StringComparison.Ordinal))
            return text;
        // A marker followed by anything but a chapter number names no chapter the player could be sent to.
        if (
            !int.TryParse(
                text[MARKER_SUB_STORY.Length..],
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var number
            )
        )
            return text + "\n？？？";
        var chapter = QuestSubMasterData.Get.GetChapterList(true, true).Find(chapter => chapter.chapter == number);
        return chapter != null ? text + "@" + chapter.title : text + "\n？？？";
    }

    /// <summary>The human units that take part in the book, in table order.</summary>
    public static List<UnitMasterData.Data> ListedCharacters() =>
        [
            .. UnitMasterData
                .GetDataList()
                .Where(record => !UnitData.checkMonster(record.classId) && record.collectionInfo != "0"),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    static StateActions<CharacterCollectionListWindow, State>[] Rows() =>
        [
            new(State.INIT, Enter: w => w.EnterInit(), Step: w => w.SetState(State.LOAD)),
            new(
                State.LOAD,
                Enter: w => w.EnterLoad(),
                Step: w => w.AfterLoad(State.START),
                Leave: (w, _) => w.EndLoading()
            ),
            new(State.START, Enter: w => w.BuildList(), Step: w => w.SetState(State.WAIT)),
            new(State.WAIT, Step: w => w.StepWait()),
            new(
                State.UNIT_ADV_LOAD,
                Enter: w => w.EnterPortraitLoad(),
                Step: w => w.AfterLoad(State.UNIT_DETAIL_INFO),
                Leave: (w, _) => w.EndLoading()
            ),
            new(State.UNIT_DETAIL_INFO, Enter: w => w.EnterDetail(), Leave: (w, _) => w.LeaveDetail()),
            new(State.UNIT_DETAIL_INFO_CLOSE, Enter: w => w.EnterDetailClose(), Step: w => w.StepDetailClose()),
            new(State.UNIT_NON_INFO, Enter: w => w.EnterNotice(), Step: w => w.StepNotice()),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(State.NONE)),
        ];
}
