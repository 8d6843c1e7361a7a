/*
 * Fills and runs a quest detail window on top of the open and close states of its base class. Init
 * must come first, as it finds the nodes and makes the labels; SetData then writes the quest into
 * them and decides execFlg, and Open starts the slide. The base calls EnterOpen, LeaveOpen and
 * EnterClose as the state changes, and waits on the waitTime that Slide sets. Taps on start and
 * back close the window and go to the listener, while taps on a reward go to the base's
 * LeaveForReward.
 */
namespace Vestra.Game;

/// <summary>
/// The first design of a sub-story quest's detail, which nothing opens now: the title and description, up to three
/// unlock conditions with a check for each one met, and the chapter's own two rewards in rarity frames. Start and back
/// close the window and tell the owner at once.
/// </summary>
public sealed partial class QuestDetailExecWindow : QuestDetailExecBase
{
    /// <summary>
    /// One resting place for each end of the slide. Slide compares its target with IN_POS to know
    /// whether the window is opening.
    /// </summary>
    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = Vector3.Zero;
    public static readonly Vector2 ICON_SIZE = new(50, 50);

    const int MaxConditions = 3;
    const float MoveTime = 0.3f;

    public enum TextIndex
    {
        TITLE,
        DETAIL,
        UNLOCK,
        UNLOCK_MESSAGE_1,
        UNLOCK_MESSAGE_2,
        UNLOCK_MESSAGE_3,
        REWARD,
        REWARD_NUM_1,
        REWARD_NUM_2,
    }

    /// <summary>
    /// In the order of the conditions: line i shows condition i and goes with check i.
    /// </summary>
    static readonly TextIndex[] UnlockLines =
    [
        TextIndex.UNLOCK_MESSAGE_1,
        TextIndex.UNLOCK_MESSAGE_2,
        TextIndex.UNLOCK_MESSAGE_3,
    ];

    public interface EventListner
    {
        void OnEventQuestDetailExec();

        void OnEventQuestDetailBack();
    }

    const int Front = 110;
    /// <summary>
    /// Higher than Front, for the counts that lie over the reward icons.
    /// </summary>
    const int Over = 200;

    /// <summary>
    /// The two headings have their text here; the slots without one are filled by SetData.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.TITLE, 0, 316, 32, Anchor.CenterMid, Width: 280, Height: 36, Depth: Front),
        new(TextIndex.DETAIL, -250, 288, 24, Anchor.Left, Width: 500, Height: 350, Depth: Front),
        new(TextIndex.UNLOCK, 0, -84, 26, Anchor.CenterMid, "クエスト開放条件", 500, 30, Depth: Front),
        new(TextIndex.UNLOCK_MESSAGE_1, -200, -120, 20, Anchor.LeftMid, Width: 400, Height: 30, Depth: Front),
        new(TextIndex.UNLOCK_MESSAGE_2, -200, -150, 20, Anchor.LeftMid, Width: 400, Height: 30, Depth: Front),
        new(TextIndex.UNLOCK_MESSAGE_3, -200, -180, 20, Anchor.LeftMid, Width: 400, Height: 30, Depth: Front),
        new(TextIndex.REWARD, 0, -234, 26, Anchor.CenterMid, "クエストクリア報酬", 400, 30, Depth: Front),
        new(TextIndex.REWARD_NUM_1, -35, -318, 20, Anchor.RightBottom, Width: 50, Height: 23, Depth: Over),
        new(TextIndex.REWARD_NUM_2, 85, -318, 20, Anchor.RightBottom, Width: 50, Height: 23, Depth: Over),
    ];

    public List<Node> checkSpList = [];
    public List<Picture> rewardIconSpList = [];
    public List<Picture> rewardFrameSpList = [];
    public EventListner listner = null!;

    public void Init(EventListner listener)
    {
        listner = listener;
        buttonExec = Node.Child("Buttons/ButtonExec");
        buttonBack = Node.Child("Buttons/ButtonBack");
        labels = Node.Child("Labels");
        var sprites = Node.Child("SpObjects");
        checkSpList = [.. Enumerable.Range(1, MaxConditions).Select(i => sprites.Child($"CheckSp{i}"))];
        // No check shows before SetData has found a condition that is met.
        checkSpList.ForEach(check => check.Active = false);
        rewardIconSpList = [.. Enumerable.Range(1, 2).Select(i => sprites.Child<Picture>($"RewardSp{i}"))];
        rewardFrameSpList = [.. Enumerable.Range(1, 2).Select(i => sprites.Child<Picture>($"RewardFrameSp{i}"))];
        buttonExec.OnTap(OnEventExec);
        buttonBack.OnTap(OnEventBack);
        rewardIconSpList[0].Node.OnTap(OnEventRewardIcon1);
        rewardIconSpList[1].Node.OnTap(OnEventRewardIcon2);
        // Emptied first, so that a second Init does not add the same keys on top of the old ones.
        dicText.Clear();
        dicText.Parent = labels;
        dicText.AddRange(Slots);
        Node.Position = OUT_POS;
        // Set directly, so no slide or Leave action runs. Open works from NONE alone.
        state = State.NONE;
    }

    /// <summary>Fills the window from the quest's own record: the first three conditions and the chapter's rewards.</summary>
    public void SetData(QuestSubMasterData.ChapterData chapter)
    {
        chapterData = chapter;
        dicText.Set(TextIndex.TITLE, chapter.title);
        dicText.Set(TextIndex.DETAIL, chapter.detail);
        var conditions = QuestUnlockMasterData
            .Get.GetUnlockMessage(QuestUnlockMasterData.QuestType.SUB_CHAPTER, chapter.id, false)
            .Take(MaxConditions)
            .ToList();
        // True for an empty list as well, so a quest without conditions may start. Just the
        // conditions kept above are asked.
        execFlg = conditions.All(condition => condition.unlockClearFlg);
        foreach (var (i, line) in UnlockLines.Index())
        {
            var condition = conditions.ElementAtOrDefault(i);
            // With no conditions the first line says so and the others are blank. With a single
            // unmet one, the first line is red without a check and the other two are empty.
            dicText.Set(
                line,
                condition?.unlockMessage ?? (i == 0 && conditions.Count == 0 ? QuestDetailExecWindow2.TEXT_NONE : ""),
                condition is { unlockClearFlg: false } ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE
            );
            checkSpList[i].Active = condition is { unlockClearFlg: true };
        }
        SetReward(0, chapter.rewardType1, chapter.rewardId1, chapter.rewardNum1, TextIndex.REWARD_NUM_1);
        SetReward(1, chapter.rewardType2, chapter.rewardId2, chapter.rewardNum2, TextIndex.REWARD_NUM_2);
        // Must follow the setting of execFlg, which decides the tint.
        TintExec();
    }

    void SetReward(int slot, int kind, int id, int number, TextIndex count)
    {
        rewardIconSpList[slot].Sprite = DeliveryIcons.Of(kind, id).Icon;
        rewardFrameSpList[slot].Sprite = RarityFrame(kind, id);
        // A single reward shows no count: 1 gives an empty text, 3 gives "×3".
        dicText.Set(count, number >= 2 ? "×" + number : "");
    }

    /// <summary>A weapon, item or material stands in the frame of its rarity; other kinds have none.</summary>
    public static Sprite? RarityFrame(int kind, int id) =>
        kind switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.GetIconFrameSprite(WeaponMasterData.Get(id).rare),
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.GetIconFrameSprite(ItemMasterData.Get(id).rare),
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.GetIconFrameSprite(
                WeaponStrengthMaterialMasterData.Get(id).rare
            ),
            _ => null,
        };

    public void OnEventExec(Node go)
    {
        // Drops taps that come during a slide or after the window has begun to close. execFlg is
        // not asked here, because SetButtonEventEnable keeps start's boxes off while the quest may
        // not start.
        if (state != State.WAIT)
            return;
        // Closing comes first, so the window is already leaving when the owner hears of the tap.
        Close();
        listner.OnEventQuestDetailExec();
    }

    public void OnEventBack(Node go)
    {
        // The same guard as for start, so one opening cannot report both buttons.
        if (state != State.WAIT)
            return;
        Close();
        listner.OnEventQuestDetailBack();
    }

    /// <summary>
    /// The owner is not told, as the window comes back when the reward's detail closes. Passing
    /// false leaves the sound to that detail.
    /// </summary>
    public void OnEventRewardIcon1(Node go) =>
        StartTask(LeaveForReward(chapterData?.rewardType1 ?? 0, chapterData?.rewardId1 ?? 0, false));

    public void OnEventRewardIcon2(Node go) =>
        StartTask(LeaveForReward(chapterData?.rewardType2 ?? 0, chapterData?.rewardId2 ?? 0, false));

    void Slide(Vector3 to, MyTween.Easing? easing)
    {
        // A slide in begins from the right, wherever the window was left; a slide out goes from
        // where it stands.
        if (to == IN_POS)
            Node.Position = OUT_POS;
        MyTween.Add(Node, MoveTime).Move(to, easing);
        // As long as the tween, so the base changes state when the movement is over.
        waitTime.setTime(MoveTime);
    }

    protected override void EnterOpen() => Slide(IN_POS, null);

    /// <summary>
    /// Back takes touches from here on, and start too if execFlg is set.
    /// </summary>
    protected override void LeaveOpen() => SetButtonEventEnable(true);

    protected override void EnterClose()
    {
        // The boxes go off before the window moves, so nothing on the buttons can be pressed on
        // the way out.
        SetButtonEventEnable(false);
        Slide(OUT_POS, MyTween.EaseBackIn);
    }
}
