/*
 * Runs the detail of one sub-story quest as a panel that slides in from the right, rests and
 * slides out again. Init must come first, since it finds the child nodes and makes the labels that
 * SetData then writes to. SetData stores the chapter and fills conditions, rewards and clear turns
 * from it, and the stage figures come from the chapter's first section. The Enter and Leave
 * overrides do the sliding and switch the touch boxes, while the tap handlers act on the state
 * kept with waitTime, execFlg and chapterData. Start and back close the panel and report to the
 * listener, start only after the slide has ended.
 */
namespace Vestra.Game;

/// <summary>
/// One sub-story quest before it starts: its title and description, up to four unlock conditions, the two rewards of its
/// stage, the action points it costs and the best clear turns, with start, back and the stage's drop list. Start is
/// enabled only when every shown condition holds. The window does not start the quest: it tells its owner.
/// </summary>
public sealed partial class QuestDetailExecWindow2 : QuestDetailExecBase
{
    /// <summary>
    /// The window slides between these two places, which differ only in X, so 700 units to the
    /// right is its closed position. Layout builds the node at OUT_POS as well, so it starts out of
    /// the way even before Init.
    /// </summary>
    public static readonly Vector3 OUT_POS = new(700, 55, 0);
    public static readonly Vector3 IN_POS = new(0, 55, 0);
    public static readonly Vector2 ICON_SIZE = new(80, 80);

    public const string TEXT_NONE = "なし";
    const int MaxConditions = 4;
    const float MoveTime = 0.3f;
    const float ButtonDelay = 0.1f;
    /// <summary>
    /// Equals ButtonDelay plus MoveTime (0.1 + 0.3), so the owner hears of the start when the
    /// closing slide is over. Change the three together.
    /// </summary>
    const float ExecWait = 0.4f;
    const float FlashTime = 0.5f;
    const float PopupWait = 0.3f;
    /// <summary>
    /// Heights of the condition lines, indexed like UnlockLines, so all three arrays need
    /// MaxConditions entries. Loose lines are 30 apart and tight ones 24, which brings four tight
    /// lines (-152 to -224) into about the room of three loose ones (-160 to -220). The fourth
    /// loose height only ever goes to an empty line.
    /// </summary>
    static readonly float[] LooseLineY = [-160, -190, -220, -250];
    static readonly float[] TightLineY = [-152, -176, -200, -224];

    public enum TextIndex
    {
        TITLE,
        DETAIL,
        UNLOCK,
        UNLOCK_MESSAGE_1,
        UNLOCK_MESSAGE_2,
        UNLOCK_MESSAGE_3,
        UNLOCK_MESSAGE_4,
        REWARD,
        REWARD_NUM_1,
        REWARD_NUM_2,
        USE_AP,
        USE_AP_VALUE,
        RECOMMEND_LV,
        RECOMMEND_LV_VALUE,
        CLEAR_TUEN_1,
        CLEAR_TUEN_2,
        CLEAR_TUEN_3,
        CLEAR_TUEN_4,
    }

    /// <summary>
    /// The order is the order on screen: SetConditions puts the first shown condition on the first
    /// entry and takes the line's height from the same index.
    /// </summary>
    public static readonly TextIndex[] UnlockLines =
    [
        TextIndex.UNLOCK_MESSAGE_1,
        TextIndex.UNLOCK_MESSAGE_2,
        TextIndex.UNLOCK_MESSAGE_3,
        TextIndex.UNLOCK_MESSAGE_4,
    ];

    /// <summary>
    /// The back call comes at once, while the window is still sliding out; the exec call comes
    /// ExecWait seconds after the press.
    /// </summary>
    public interface EventListner
    {
        void OnEventQuestDetailExec();

        void OnEventQuestDetailBack();
    }

    const int Front = 110;
    const int Over = 200;

    /// <summary>
    /// Besides making the labels, this table is the record of where they belong: PlaceRewards reads
    /// the home X of the count labels from it, so moving a count here is enough. The heights of the
    /// four condition lines are replaced by SetConditions on each fill. The two best-turn labels
    /// are aligned right and left at -20 and 20, so that they grow away from the slash at 0
    /// whatever their length.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.TITLE, 0, 285, 26, Anchor.CenterMid, Width: 380, Height: 36, Depth: Front),
        new(TextIndex.DETAIL, -260, 246, 22, Anchor.Left, Width: 520, Height: 300, Depth: Front),
        new(TextIndex.UNLOCK, -135, -122, 20, Anchor.CenterMid, "開放条件", 200, 30, Depth: Front),
        new(TextIndex.UNLOCK_MESSAGE_1, -230, -160, 18, Anchor.LeftMid, Width: 240, Height: 22, Depth: Front),
        new(TextIndex.UNLOCK_MESSAGE_2, -230, -190, 18, Anchor.LeftMid, Width: 240, Height: 22, Depth: Front),
        new(TextIndex.UNLOCK_MESSAGE_3, -230, -220, 18, Anchor.LeftMid, Width: 240, Height: 22, Depth: Front),
        new(TextIndex.UNLOCK_MESSAGE_4, -230, -250, 18, Anchor.LeftMid, Width: 240, Height: 22, Depth: Front),
        new(TextIndex.REWARD, 135, -122, 20, Anchor.CenterMid, "クリア報酬", 250, 22, Depth: Front),
        new(TextIndex.REWARD_NUM_1, 116, -220, 20, Anchor.RightBottom, Width: 70, Height: 23, Depth: Over),
        new(TextIndex.REWARD_NUM_2, 205, -220, 20, Anchor.RightBottom, Width: 70, Height: 23, Depth: Over),
        new(TextIndex.USE_AP, -68, -73, 24, Anchor.LeftMid, "消費AP", 250, 30, Depth: Over),
        new(TextIndex.USE_AP_VALUE, 63, -73, 24, Anchor.RightMid, Width: 50, Height: 30, Depth: Over),
        new(TextIndex.RECOMMEND_LV, 160, 410, 24, Anchor.LeftMid, Width: 250, Height: 30, Depth: Over),
        new(TextIndex.RECOMMEND_LV_VALUE, 265, 410, 24, Anchor.CenterMid, Width: 80, Height: 30, Depth: Over),
        new(TextIndex.CLEAR_TUEN_1, 0, -430, 24, Anchor.CenterMid, Width: 400, Height: 30, Depth: Over),
        new(TextIndex.CLEAR_TUEN_2, -20, -470, 22, Anchor.RightMid, Width: 400, Height: 30, Depth: Over),
        new(TextIndex.CLEAR_TUEN_3, 20, -470, 22, Anchor.LeftMid, Width: 400, Height: 30, Depth: Over),
        new(TextIndex.CLEAR_TUEN_4, 0, -470, 24, Anchor.CenterMid, "/", 400, 30, Depth: Over),
    ];

    public List<Picture> rewardIconSpList = [];
    public List<Picture> rewardIconBgSpList = [];
    public Node buttonExecEffect = null!;
    public Node buttonDropItemInfo = null!;
    public Node apBgSp = null!;
    public Node lvBgSp = null!;
    public EventListner listner = null!;

    /// <summary>Before the close slide; set by start and back and kept afterwards.</summary>
    public float delay;

    /// <summary>
    /// Null before a chapter is set and for a chapter without sections. Readers fall back to 0 or
    /// an empty text, or ignore the tap.
    /// </summary>
    QuestSubMasterData.SectionData? FirstSection => chapterData?.GetSectionList().FirstOrDefault();

    /// <summary>
    /// Binds the window to its template and leaves it closed at OUT_POS. The child names must match
    /// those in Layout, where the reward nodes count from 1 while the lists here count from 0.
    /// </summary>
    public void Init(EventListner listener)
    {
        listner = listener;
        rewardIconSpList = [.. Enumerable.Range(1, 2).Select(i => Node.Child<Picture>($"RewardSp{i}"))];
        rewardIconBgSpList = [.. Enumerable.Range(1, 2).Select(i => Node.Child<Picture>($"RewardBgSp{i}"))];
        // The tappable area is the full 80 by 80 of the ground, although the icon itself is laid
        // out 8 units smaller.
        foreach (var icon in rewardIconSpList)
            icon.Node.Require<WidgetBox>().Size = ICON_SIZE;
        buttonExec = Node.Child("Buttons/ButtonExec");
        buttonExecEffect = buttonExec.Child(Kit.ButtonEffect);
        buttonBack = Node.Child("Buttons/ButtonBack");
        buttonDropItemInfo = Node.Child("ButtonDropItemInfo");
        labels = Node.Child("Labels");
        apBgSp = Node.Child("UseApBg");
        lvBgSp = Node.Child("RecommendLvBg");
        buttonExec.OnTap(OnEventExec);
        buttonBack.OnTap(OnEventBack);
        buttonDropItemInfo.OnTap(OnButtonDropItemInfo);
        rewardIconSpList[0].Node.OnTap(OnEventRewardIcon1);
        rewardIconSpList[1].Node.OnTap(OnEventRewardIcon2);
        CreateText();
        apBgSp.Active = true;
        apBgSp.X = 0;
        // The plate of the recommended level stays hidden, and SetData keeps its value label empty
        // to match.
        lvBgSp.Active = false;
        Node.Position = OUT_POS;
        state = State.NONE;
    }

    void CreateText()
    {
        // The old entries go first and the parent is set before the slots are added, so that the
        // new labels belong to the "Labels" node and move with the window.
        dicText.Clear();
        dicText.Parent = labels;
        dicText.AddRange(Slots);
    }

    /// <summary>
    /// True while sliding in and while at rest, false once closing has begun.
    /// </summary>
    public bool checkOpen() => state is State.OPEN or State.WAIT;

    /// <summary>Fills the window for a quest; its stage is the first of its sections.</summary>
    public void SetData(QuestSubMasterData.ChapterData chapter)
    {
        // Stored before anything else because FirstSection reads it.
        chapterData = chapter;
        dicText.Set(TextIndex.TITLE, chapter.title);
        dicText.Set(TextIndex.DETAIL, chapter.detail);
        SetConditions(chapter);
        var first = FirstSection;
        SetRewards(first);
        TintExec();
        // Combining with the box's present state means this call can turn start off but never on:
        // a window filled while its buttons are disabled keeps start disabled even if every
        // condition holds.
        buttonExec.EnableBoxes(buttonExec.Require<WidgetBox>().Enabled && execFlg);
        dicText.Set(
            TextIndex.USE_AP_VALUE,
            first?.usedStamina.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? ""
        );
        dicText.Set(TextIndex.RECOMMEND_LV_VALUE, "");
        SetClearTurns(first);
    }

    /// <summary>The unlock conditions, red where unmet; start may be pressed once every shown one holds.</summary>
    void SetConditions(QuestSubMasterData.ChapterData chapter)
    {
        // Starts true and is only ever lowered, so a quest without conditions can be started.
        execFlg = true;
        var conditions = QuestUnlockMasterData.Get.GetUnlockMessage(
            QuestUnlockMasterData.QuestType.SUB_CHAPTER,
            chapter.id,
            false
        );
        // Past four, the last four are shown, and only they decide.
        var shown = conditions.Skip(Math.Max(0, conditions.Count - MaxConditions)).ToList();
        // Runs over all four lines, not just the filled ones, so that text from the quest shown
        // before is wiped. With no condition the first line reads TEXT_NONE and the rest are
        // empty; with five, the first is dropped and conditions two to five fill the lines.
        foreach (var (i, line) in UnlockLines.Index())
        {
            if (i < shown.Count)
            {
                dicText.Set(
                    line,
                    shown[i].unlockMessage,
                    shown[i].unlockClearFlg ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED
                );
                execFlg &= shown[i].unlockClearFlg;
            }
            else
                dicText.Set(line, i == 0 && shown.Count == 0 ? TEXT_NONE : "");
            // Two conditions stand at -160 and -190; with four or more the spacing tightens to
            // -152, -176, -200 and -224.
            var ys = conditions.Count >= MaxConditions ? TightLineY : LooseLineY;
            dicText[line].setXY(dicText[line].Node.X, ys[i]);
        }
    }

    /// <summary>The two rewards of the quest's stage.</summary>
    void SetRewards(QuestSubMasterData.SectionData? first)
    {
        SetRewardIcon(first?.rewardType1 ?? 0, first?.rewardId1 ?? 0, rewardIconSpList[0], rewardIconBgSpList[0]);
        SetRewardIcon(first?.rewardType2 ?? 0, first?.rewardId2 ?? 0, rewardIconSpList[1], rewardIconBgSpList[1]);
        dicText.Set(TextIndex.REWARD_NUM_1, Count(first?.rewardNum1 ?? 0));
        dicText.Set(TextIndex.REWARD_NUM_2, Count(first?.rewardNum2 ?? 0));
        // Comes last because it judges by the sprites that the two SetRewardIcon calls have just
        // set.
        PlaceRewards();
    }

    /// <summary>
    /// A reward without an icon, as a quest with only one reward has, draws no empty ground; the lone one then stands
    /// under the heading with its count, in the middle of the two places.
    /// </summary>
    void PlaceRewards()
    {
        TextIndex[] counts = [TextIndex.REWARD_NUM_1, TextIndex.REWARD_NUM_2];
        var shown = rewardIconSpList.Select(icon => icon.Sprite != null).ToArray();
        var lone = shown.Count(each => each) == 1;
        foreach (var (i, count) in counts.Index())
        {
            // With only the first reward the shift is 135 - 90 = 45, with only the second 135 -
            // 180 = -45, so either lands at 135. Positions are set from the constants rather than
            // added to the current ones, so filling the window again does not pile up shifts.
            var shift = lone ? RewardPairMiddle - RewardX[i] : 0;
            rewardIconBgSpList[i].Node.Active = shown[i];
            rewardIconSpList[i].Node.X = rewardIconBgSpList[i].Node.X = RewardX[i] + shift;
            dicText[count].Node.X = Slots.First(each => Equals(each.Index, count)).X + shift;
        }
    }

    /// <summary>The player's best clear turns of the stage, and the world's once the player has cleared it.</summary>
    void SetClearTurns(QuestSubMasterData.SectionData? first)
    {
        // A missing section asks for the record of id 0.
        var records = QuestPlayData.Get.GetSubSection(first?.id ?? 0);
        dicText.Set(TextIndex.CLEAR_TUEN_1, "クリアターン数");
        dicText.Set(TextIndex.CLEAR_TUEN_2, "自己ベスト：" + Turns(records.clearTurnPersonalBest));
        dicText.Set(
            TextIndex.CLEAR_TUEN_3,
            "全国ベスト：" + (records.clearFlg ? Turns(records.clearTurnWorldBest) : "???")
        );
    }

    /// <summary>
    /// A single reward shows no number: 1 gives an empty text, 3 gives "×3".
    /// </summary>
    static string Count(int number) => number >= 2 ? "×" + number : "";

    /// <summary>
    /// Anything below 1 counts as no record, so 0 gives dashes and 7 gives "7ターン".
    /// </summary>
    static string Turns(int best) => best < 1 ? "---" : best + "ターン";

    /// <summary>The kind's icon and background; silver, gold, experience and other kinds stand on the plain one.</summary>
    public static void SetRewardIcon(int kind, int id, Picture icon, Picture background)
    {
        var (sprite, bg) = DeliveryIcons.Of(kind, id);
        icon.Sprite = sprite;
        background.Sprite = DeliveryIcons.HasDetail(kind) ? bg : ItemMasterData.GetIconNormalBgSprite();
    }

    public void SetRewardIconEventEnable(bool enable) =>
        rewardIconSpList.ForEach(icon => icon.Node.EnableBoxes(enable));

    /// <summary>
    /// Sound and flash answer each tap, but only a press in the resting state goes on. The delay
    /// must be set before Close, because EnterClose builds the slide from it.
    /// </summary>
    public void OnEventExec(Node go)
    {
        Sfx.Decision();
        buttonExecEffect.Replay(FlashTime);
        if (state != State.WAIT)
            return;
        delay = ButtonDelay;
        Close();
        StartTask(ReportExec());
    }

    IEnumerator ReportExec()
    {
        yield return Wait.Seconds(ExecWait);
        listner.OnEventQuestDetailExec();
    }

    public void OnEventBack(Node go)
    {
        if (state != State.WAIT)
            return;
        delay = ButtonDelay;
        Close();
        listner.OnEventQuestDetailBack();
    }

    public void OnButtonDropItemInfo(Node go)
    {
        // Needs the resting state and a section, whose resName selects the stage for the drop
        // list.
        if (state == State.WAIT && FirstSection is { } first)
            StartTask(OpenDropItemInfo(first.resName));
    }

    IEnumerator OpenDropItemInfo(string resName)
    {
        Sfx.Decision();
        yield return Wait.Seconds(PopupWait);
        // Start or back pressed meanwhile has closed the window for good: the list would open over a quest on its way.
        if (state != State.WAIT)
            yield break;
        var drops = StageDropItemInfoWindow.CreateObject(GlobalData.Get().uiPanel!.Node, resName);
        // Hidden while the list is open and shown again when it finishes, provided the window
        // still exists by then.
        Node.Active = false;
        drops.onFinish += () => Node.IfAlive()?.Active = true;
    }

    public void OnEventRewardIcon1(Node go) => OpenReward(0);

    public void OnEventRewardIcon2(Node go) => OpenReward(1);

    void OpenReward(int slot)
    {
        // Without a section there is no reward to open, so the tap is dropped.
        if (FirstSection is not { } first)
            return;
        var (kind, id) = slot == 0 ? (first.rewardType1, first.rewardId1) : (first.rewardType2, first.rewardId2);
        StartTask(LeaveForReward(kind, id, true));
    }

    protected override void EnterOpen()
    {
        // Put back to OUT_POS first, so that each opening slides the whole way wherever the node
        // was left. The wait lasts exactly as long as the move.
        Node.Active = true;
        Node.Position = OUT_POS;
        MyTween.Add(Node, MoveTime).Move(IN_POS);
        waitTime.setTime(MoveTime);
    }

    /// <summary>The drop list's button is left as it is.</summary>
    protected override void LeaveOpen()
    {
        SetRewardIconEventEnable(true);
        SetButtonEventEnable(true);
    }

    protected override void EnterClose()
    {
        // Touch is taken away before the slide, so nothing can be tapped on the moving window. The
        // wait covers the delay as well as the move; with MoveTime alone it would run out before
        // the window is gone.
        SetRewardIconEventEnable(false);
        SetButtonEventEnable(false);
        MyTween.Add(Node, MoveTime, delay).Move(OUT_POS, MyTween.EaseBackIn);
        waitTime.setTime(delay + MoveTime);
    }
}
