namespace Vestra.Game;

/// <summary>
/// One row of the sub-story list: the quest's number and title, a lock or an open mark, a clear or a new mark and the
/// two rewards of its stage. A tap asks the list for the quest's detail after a short flash; a sideways drag of 15 units
/// makes the row the drag surface of the whole list. The list's seventh row, which has no listener, plays the clear of
/// a quest.
/// </summary>
public sealed partial class QuestInfoListContainer2 : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneBar/QuestInfoListContainer2";
    public const float ICON_ITEM_SIZE = 45;
    public const float ICON_FRANE_SIZE = 50;
    public new const float BASE_POS_Y = 200;
    public new const float OFFSET_POS_Y = -110;

    const float InDelayPerRow = 0.15f;
    const float OutDelayPerRow = 0.05f;
    const float OutTime = 0.9f;
    const float DetailDelay = 0.4f;
    const float FlashTime = 0.5f;
    const float SlideTime = 0.3f;
    const float ClearShowWait = 1;
    const float ClearFrom = 2;
    const float ClearTo = 0.7f;
    const float ClearBoardWait = 0.5f;

    public enum ClearAnimeState
    {
        NONE,
        IN,
        WAIT,
        OUT,
    }

    public enum SpriteIndex
    {
        WINDOW,
        REWARD_ICON_1,
        REWARD_ICON_2,
        LOCK_ICON,
        UNLOCK_ICON,
        NEW_ICON,
        CLEAR_ICON,
    }

    public enum TextIndex
    {
        TITLE,
        CHAPTER,
        REWARD_NUM_1,
        REWARD_NUM_2,
    }

    /// <summary>What the list hears of a row beyond the drags: a tap on a quest.</summary>
    public new interface EventListner : WorkshopListContainer.EventListner
    {
        void OnEventDetailButton(QuestSubMasterData.ChapterData chapterData);
    }

    static readonly (SpriteIndex Index, string Child)[] SpriteChildren =
    [
        (SpriteIndex.WINDOW, "WindowSp"),
        (SpriteIndex.REWARD_ICON_1, "RewardIcon1"),
        (SpriteIndex.REWARD_ICON_2, "RewardIcon2"),
        (SpriteIndex.LOCK_ICON, "LockIconSp"),
        (SpriteIndex.UNLOCK_ICON, "UnlockIconSp"),
        (SpriteIndex.NEW_ICON, "NewIconSp"),
        (SpriteIndex.CLEAR_ICON, "ClearIconSp"),
    ];

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.TITLE, -215, -5, 20, Anchor.Left, Width: 280, Height: 27),
        new(TextIndex.CHAPTER, -210, 18, 18, Anchor.Left, Width: 80, Height: 25),
        new(TextIndex.REWARD_NUM_1, 168, -35, 16, Anchor.RightBottom, Width: 45, Height: 20),
        new(TextIndex.REWARD_NUM_2, 227, -35, 16, Anchor.RightBottom, Width: 45, Height: 20),
    ];

    /// <summary>The list's touch blocker, shown while a reward's popup is open.</summary>
    public Node? touchArea;
    public Node buttonEffect = null!;
    public Dictionary<SpriteIndex, SpriteView> dicSprendere = [];
    public QuestSubMasterData.ChapterData? chapterData;

    /// <summary>The quest's own listener; null on the clear row.</summary>
    public EventListner? questListner;

    /// <summary>The rows that leave in the list's close, counted from the lowest.</summary>
    int outRows;

    public ClearAnimeState clearAnimeState { get; private set; }

    public LabelTable dicTextTable => dicText;

    protected override float BaseY => BASE_POS_Y;

    // The base steps downwards by a positive pitch.
    protected override float PitchY => -OFFSET_POS_Y;

    protected override float OpenDelay => (index + 1) * InDelayPerRow;

    protected override float CloseDelay => Math.Max(0, outRows - index - 1) * OutDelayPerRow;

    protected override float CloseTime => OutTime;

    /// <summary>The row plays its own sound and flash, then reports after its delay.</summary>
    protected override int SelectSound => -1;

    public static QuestInfoListContainer2 CreateObject(Node parent, EventListner? listener, int index)
    {
        var row = Templates.Create<QuestInfoListContainer2>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listener, index);
        return row;
    }

    public void Init(EventListner? listener, int index)
    {
        questListner = listener;
        dicSprendere = SpriteChildren.ToDictionary(entry => entry.Index, entry => Node.Child<SpriteView>(entry.Child));
        buttonEffect = Node.Child("button effect questselect decision");
        Init(listener ?? (WorkshopListContainer.EventListner)NoListener.Instance, index, Slots);
    }

    public void SetInitPos()
    {
        Node.Get<MyTween>()?.Clear();
        Node.Position = HomePosition;
    }

    public void SetTextActive(bool active) => dicText.SetActive(active);

    /// <summary>Shows the quest, or hides the row and its labels when there is none.</summary>
    public void SetQuestSubChapterData(QuestSubMasterData.ChapterData? chapter)
    {
        chapterData = chapter;
        if (chapter == null)
        {
            ShowEntry(false);
            return;
        }
        ShowEntry(true);
        var unlocked = QuestUnlockMasterData.Get.CheckUnlock(
            QuestUnlockMasterData.QuestType.SUB_CHAPTER,
            chapter.id,
            false
        );
        Show(SpriteIndex.UNLOCK_ICON, unlocked);
        Show(SpriteIndex.LOCK_ICON, !unlocked);
        dicText.Set(TextIndex.TITLE, chapter.title);
        dicText.Set(TextIndex.CHAPTER, "No." + chapter.chapter);
        var progress = QuestPlayData.Get.GetSubChapter(chapter.id);
        Show(SpriteIndex.CLEAR_ICON, progress.clearFlg);
        Show(SpriteIndex.NEW_ICON, !progress.clearFlg && progress.viewNewFlg);
        var first = chapter.GetSectionList().FirstOrDefault();
        SetRewardSprite(
            dicSprendere[SpriteIndex.REWARD_ICON_1],
            TextIndex.REWARD_NUM_1,
            first?.rewardType1 ?? 0,
            first?.rewardId1 ?? 0,
            first?.rewardNum1 ?? 0
        );
        SetRewardSprite(
            dicSprendere[SpriteIndex.REWARD_ICON_2],
            TextIndex.REWARD_NUM_2,
            first?.rewardType2 ?? 0,
            first?.rewardId2 ?? 0,
            first?.rewardNum2 ?? 0
        );
        ShowRewardSlots();
    }

    /// <summary>A reward that is not there, as a quest with only one reward has, leaves no empty slot in the row.</summary>
    void ShowRewardSlots()
    {
        SpriteIndex[] icons = [SpriteIndex.REWARD_ICON_1, SpriteIndex.REWARD_ICON_2];
        foreach (var (i, icon) in icons.Index())
            Node.Child($"RewardSlot{i + 1}").Active = dicSprendere[icon].Sprite != null;
    }

    /// <summary>
    /// The kind's picture fitted to the icon size, and "x" and the count above 1. The icons take no touches of their own,
    /// so that a tap on them opens the quest like a tap anywhere on the row.
    /// </summary>
    public void SetRewardSprite(SpriteView icon, TextIndex label, int kind, int id, int num)
    {
        icon.Node.Active = true;
        icon.Sprite = DeliveryIcons.Of(kind, id).Icon;
        if (icon.Sprite == null)
        {
            dicText.Set(label, "");
            return;
        }
        icon.Node.Scaled(Util.getTargetSizeSpriteScale(icon.Sprite, ICON_ITEM_SIZE));
        dicText.Set(label, num > 1 ? "x" + num : "");
    }

    /// <summary>The row slides in from the right after those above it; its labels appear when it arrives.</summary>
    public void MoveInAnime() => Open();

    /// <param name="max">How many rows leave: the lowest of them leaves first.</param>
    public void MoveOutAnime(int max)
    {
        outRows = max;
        Close();
    }

    /// <summary>A tap: the flash, and the detail after a short delay during which the row takes no second tap.</summary>
    public void OnButtonDetail()
    {
        Sfx.Decision();
        buttonEffect.Replay(FlashTime);
        if (questListner == null || chapterData == null)
            return;
        SetColliderEnable(false);
        StartTask(OnEventDetailButtonDealy(DetailDelay));
    }

    public IEnumerator OnEventDetailButtonDealy(float delay)
    {
        yield return Wait.Seconds(delay);
        if (chapterData != null)
            questListner?.OnEventDetailButton(chapterData);
        SetColliderEnable(true);
    }

    public void OnButtonRewardIcon1(Node go)
    {
        if (chapterData != null)
            OpenRewardItemDetailWindow(chapterData.rewardType1, chapterData.rewardId1);
    }

    public void OnButtonRewardIcon2(Node go)
    {
        if (chapterData != null)
            OpenRewardItemDetailWindow(chapterData.rewardType2, chapterData.rewardId2);
    }

    /// <summary>The detail of a weapon, item or material over the list's blocker; other kinds have none.</summary>
    public void OpenRewardItemDetailWindow(int kind, int id)
    {
        if (!DeliveryIcons.HasDetail(kind) || IconDetailPopup.For(kind, id) is not { } popup)
            return;
        touchArea.IfAlive()?.Active = true;
        popup.onFinish += () => touchArea.IfAlive()?.Active = false;
        popup.SetStart();
    }

    /// <summary>The cleared quest slides in, its clear mark lands with the board's sound, and the list is told.</summary>
    public void SetClearAnimetion(QuestSubMasterData.ChapterData chapter)
    {
        SetQuestSubChapterData(chapter);
        SetInitPos();
        Node.X = OUT_POS_X;
        Show(SpriteIndex.CLEAR_ICON, false);
        clearAnimeState = ClearAnimeState.IN;
        SetColliderEnable(false);
        Node.Active = true;
        dicText.SetActive(false);
        StartTask(ClearAnimetion());
    }

    IEnumerator ClearAnimetion()
    {
        MyTween.Move(Node, HomePosition, SlideTime, 0);
        yield return Wait.Seconds(SlideTime);
        dicText.SetActive(true);
        yield return Wait.Seconds(ClearShowWait);
        var clear = dicSprendere[SpriteIndex.CLEAR_ICON].Node;
        clear.Active = true;
        clear.Scaled(ClearFrom);
        MyTween.Add(clear, SlideTime).Scale(new(ClearTo, ClearTo, 1), MyTween.EaseBackIn);
        yield return Wait.Seconds(SlideTime);
        Sfx.Play(SoundManager.SE_BOARD);
        yield return Wait.Seconds(ClearBoardWait);
        clearAnimeState = ClearAnimeState.WAIT;
    }

    /// <summary>The clear row leaves to the right once the list's message has gone.</summary>
    public IEnumerator ClearAnimeEnd()
    {
        dicText.SetActive(false);
        MyTween.Move(Node, HomePosition with { X = OUT_POS_X }, SlideTime, 0);
        yield return Wait.Seconds(SlideTime);
        Node.Active = false;
        clearAnimeState = ClearAnimeState.NONE;
    }

    void Show(SpriteIndex sprite, bool shown) => dicSprendere[sprite].Node.Active = shown;

    /// <summary>The clear row's stand-in listener: that row takes no touches.</summary>
    sealed class NoListener : WorkshopListContainer.EventListner
    {
        public static readonly NoListener Instance = new();

        public void OnEventContainerSelect(int index) { }

        public void OnEventContainerDragStart(int index, TouchBox collider) { }

        public void OnEventContainerDrag(Vector2 delta) { }

        public void OnEventContainerRelease() { }
    }
}
