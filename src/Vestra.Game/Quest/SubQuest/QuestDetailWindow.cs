/*
 * Drives a sub-story quest's detail through a small timed cycle: Open shows the start picture,
 * Step swaps it for the filled page when the time is up, Close shows the end picture, and Step
 * then returns to NON. Fill makes the labels, check marks, rewards and receive button for the
 * stored chapter. Because the labels are not children of this window's node, textList records them
 * and DestroyText removes them on refill, closing and destruction. A tap on the receive button
 * goes to the listener only while the page is shown and receiveFlg is set.
 */
namespace Vestra.Game;

/// <summary>
/// The earliest design of a sub-story quest's detail, which nothing opens now: an opening picture, then the quest with
/// its conditions, their check marks and the chapter's rewards, and a receive button enabled only when every condition
/// holds; a closing picture ends it. Its labels hang under the widget root.
/// </summary>
public sealed partial class QuestDetailWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneBar/QuestDetailWindow";
    public static readonly Vector2 BUTTON_SIZE = new(200, 80);

    const float OpenTime = 0.4f;
    const float CloseTime = 0.2f;
    const float RewardSize = 50;
    const float RewardBox = 60;
    const int MaxConditions = 3;
    static readonly Color Disabled = new(0.5f, 0.5f, 0.5f);

    public enum State
    {
        NON,
        OPEN,
        WAIT,
        CLOSE,
    }

    public interface EventListner
    {
        void OnEventDetailReceiveButton(QuestSubMasterData.ChapterData chapterData);
    }

    public Node start = null!;
    public Node wait = null!;
    public Node end = null!;
    /// <summary>
    /// One mark for each possible condition line, in the same order as the texts that Fill writes.
    /// </summary>
    public List<Node> checkMarks = [];
    public List<SpriteView> rewardIcons = [];
    public List<SpriteView> rewardFrames = [];
    public SpriteView button = null!;
    public Node touchArea = null!;
    public State state;
    public EventListner? listner;
    public WaitTimeObject waitTime = new();
    /// <summary>
    /// Every label made by AddText, including the reward counts. A label made another way would
    /// outlive the page.
    /// </summary>
    public List<NGUILabel> textList = [];
    public QuestSubMasterData.ChapterData? chapterData;
    public bool receiveFlg;
    /// <summary>
    /// Keyed by kind and id together, so that two rewards with the same id but different kinds get
    /// popups of their own.
    /// </summary>
    readonly Dictionary<(int Kind, int Id), IconDetailPopup> popups = [];

    public void Init(EventListner listener) => listner = listener;

    protected override void Created()
    {
        start = Node.Child("start");
        wait = Node.Child("wait");
        end = Node.Child("end");
        var detail = wait.Child("Bar qest detail wait");
        checkMarks = [.. Enumerable.Range(0, MaxConditions).Select(i => detail.Child($"1 Quest_0/{i} Chack mark"))];
        var rewards = detail.Child("2 Quest_1");
        rewardIcons = [rewards.Child<SpriteView>("IconSp1"), rewards.Child<SpriteView>("IconSp2")];
        rewardFrames = [rewards.Child<SpriteView>("IconFrameSp1"), rewards.Child<SpriteView>("IconFrameSp2")];
        button = detail.Child<SpriteView>("ButtonSp");
        button.Node.Require<TouchBox>().Size = BUTTON_SIZE;
        button.Node.OnTap(OnButtonReceive);
        // The handlers read chapterData when tapped, so attaching them once serves every quest
        // opened later. Without a chapter they pass kind 0 and id 0.
        rewardIcons[0].Node.OnTap(_ => OpenReward(chapterData?.rewardType1 ?? 0, chapterData?.rewardId1 ?? 0));
        rewardIcons[1].Node.OnTap(_ => OpenReward(chapterData?.rewardType2 ?? 0, chapterData?.rewardId2 ?? 0));
        touchArea = Node.Child("touchArea");
        touchArea.Active = false;
        start.Active = wait.Active = end.Active = false;
        state = State.NON;
    }

    /// <summary>
    /// Also true before the first Open, since Created sets NON.
    /// </summary>
    public bool isFinished() => state == State.NON;

    /// <summary>
    /// Only the start picture appears here; the page is filled by Step after OpenTime, from the
    /// chapter stored now.
    /// </summary>
    public void Open(QuestSubMasterData.ChapterData chapter)
    {
        chapterData = chapter;
        (start.Active, wait.Active, end.Active) = (true, false, false);
        state = State.OPEN;
        waitTime.setTime(OpenTime);
    }

    public void Close()
    {
        // Only a resting page can be closed. A call during the opening or a second call during the
        // closing does nothing.
        if (state != State.WAIT)
            return;
        wait.Active = false;
        DestroyText();
        end.Active = true;
        state = State.CLOSE;
        waitTime.setTime(CloseTime);
    }

    protected override void Step()
    {
        // NON and WAIT have no timed end, so only the two passing states look at the clock.
        if (state is not (State.OPEN or State.CLOSE) || !waitTime.checkWaitTime())
            return;
        if (state == State.OPEN)
        {
            (start.Active, wait.Active) = (false, true);
            // The chapter is present here because Open stores it before it sets OPEN.
            Fill(chapterData!);
            state = State.WAIT;
        }
        else
        {
            end.Active = false;
            state = State.NON;
        }
    }

    /// <summary>The labels, check marks, rewards and receive button for the quest.</summary>
    void Fill(QuestSubMasterData.ChapterData chapter)
    {
        // Removes the labels of the previous fill, which would otherwise stay beneath the new
        // ones.
        DestroyText();
        AddText(chapter.detail, -290, -100, 20, NGUILabel.ANCHOR_LEFT).setWidth(580);
        // The last entry is the detail text, as AddText has just appended it; a label added in
        // between would receive this height instead.
        textList[^1].setHeight(130);
        AddText("受注条件", -230, -256, 18, NGUILabel.ANCHOR_LEFT);
        // The first three conditions are taken, and they alone are shown and decide receiveFlg.
        var conditions = QuestUnlockMasterData
            .Get.GetUnlockMessage(QuestUnlockMasterData.QuestType.SUB_CHAPTER, chapter.id, false)
            .Take(MaxConditions)
            .ToList();
        foreach (var (i, condition) in conditions.Index())
            AddText(condition.unlockMessage, -200, -282 - 23 * i, 18, NGUILabel.ANCHOR_LEFT)
                .setFontColor(condition.unlockClearFlg ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED);
        if (conditions.Count == 0)
            AddText(QuestDetailExecWindow2.TEXT_NONE, -200, -282, 18, NGUILabel.ANCHOR_LEFT);
        // Past the last condition the lookup gives a default that does not match the pattern, so
        // spare marks go off together with those of unmet conditions.
        foreach (var (i, mark) in checkMarks.Index())
            mark.Active = conditions.ElementAtOrDefault(i) is { unlockClearFlg: true };
        AddText(chapter.title, 0, -50, 24, NGUILabel.ANCHOR_CENTER);
        AddText("クリア報酬", -220, -364, 16, NGUILabel.ANCHOR_LEFT);
        // All is true for an empty list, so a quest without conditions can be received.
        receiveFlg = conditions.All(condition => condition.unlockClearFlg);
        button.Color = receiveFlg ? Color.White : Disabled;
        button.Node.EnableBoxes(receiveFlg);
        SetReward(0, chapter.rewardType1, chapter.rewardId1, chapter.rewardNum1);
        SetReward(1, chapter.rewardType2, chapter.rewardId2, chapter.rewardNum2);
    }

    /// <summary>Weapons, items, silver, experience and materials have icons; premium currency has none here.</summary>
    void SetReward(int slot, int kind, int id, int number)
    {
        var (icon, frame) = (rewardIcons[slot], rewardFrames[slot]);
        icon.Sprite = kind == DefineData.ITEM_TYPE_PAY ? null : DeliveryIcons.Of(kind, id).Icon;
        frame.Sprite = icon.Sprite == null ? null : QuestDetailExecWindow.RarityFrame(kind, id);
        // Without an icon there is nothing to scale and no count to write; the frame has been
        // cleared just above.
        if (icon.Sprite == null)
            return;
        var scale = Util.getTargetSizeSpriteScale(icon.Sprite, RewardSize);
        icon.Node.Scaled(scale);
        if (frame.Sprite != null)
            frame.Node.Scaled(Util.getTargetSizeSpriteScale(frame.Sprite, RewardSize));
        // The box lies inside the scaled node, so its size is divided by the scale to stay 60 on
        // screen: at a scale of 0.5 it is 120 wide before scaling.
        icon.Node.Require<TouchBox>().Size = new(RewardBox / scale, RewardBox / scale);
        if (number <= 1)
            return;
        // The count hangs under the widget root, so the icon's place is converted to that root's
        // coordinates before the offset is added.
        var at = GlobalData.Get().uiPanel!.Node.ToLocal(icon.Node.ToWorld(Vector2.Zero)) ?? Vector2.Zero;
        var label = AddText("x" + number, at.X + 25, at.Y - 12, 16, NGUILabel.ANCHOR_RIGHT);
        (label.uiLabel.Width, label.uiLabel.Height) = (50, 16);
    }

    NGUILabel AddText(string text, float x, float y, int size, int anchor)
    {
        var label = NGUILabel.CreateObject(GlobalData.Get().uiPanel!.Node, text, x, y, anchor).Outlined(size);
        textList.Add(label);
        return label;
    }

    void DestroyText()
    {
        // A label may already have been destroyed along with the widget root, hence the check
        // before each.
        textList.ForEach(label => label.IfAlive()?.Node.Destroy());
        textList.Clear();
    }

    public void OnButtonReceive(Node go)
    {
        if (state == State.WAIT && receiveFlg && chapterData != null)
            listner?.OnEventDetailReceiveButton(chapterData);
    }

    /// <summary>Each reward's popup is made once and kept; the window's blocker stands behind it while it is open.</summary>
    void OpenReward(int kind, int id)
    {
        if (!DeliveryIcons.HasDetail(kind))
            return;
        // A kept popup that has since been destroyed is made anew and replaces the dead entry.
        // When none can be made the blocker stays off.
        if (!popups.TryGetValue((kind, id), out var popup) || !popup.IsAlive())
        {
            if (IconDetailPopup.For(kind, id) is not { } made)
                return;
            popups[(kind, id)] = popup = made;
        }
        touchArea.Active = true;
        popup.onFinish += () => touchArea.IfAlive()?.Active = false;
        popup.SetStart();
    }

    /// <summary>
    /// The labels are not under this node, so they must be removed by hand when it goes.
    /// </summary>
    protected override void Destroyed() => DestroyText();
}
