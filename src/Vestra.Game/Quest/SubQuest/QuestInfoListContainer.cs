/*
 * Shows one sub-story quest as a row whose place in the list follows from its index. CreateObject
 * and Init bind the nodes, and SetQuestSubChapterData then fills the row or hides it for null. The
 * labels hang under the widget root instead of the row, so they do not move with it: the slides
 * hide them and bring them back at rest, and DestroyText must clear them. MoveInAnime and
 * MoveOutAnime serve the list, while SetClearAnimetion and ClearAnimeEnd play a cleared quest's
 * entrance and exit, with clearAnimeState telling how far that has come.
 */
namespace Vestra.Game;

/// <summary>
/// The first design of a sub-story row, which nothing makes now: an open or a shut plate with the quest's number,
/// title and state, and the chapter's two rewards in their rarity frames. A tap asks for the detail at once, after
/// clearing the quest's new mark; the row has no drag. Its labels are made anew each time it is filled.
/// </summary>
public sealed partial class QuestInfoListContainer : Component
{
    public const string TemplatePath = "Prefabs/SceneBar/QuestInfoListContainer";
    public static readonly Vector2 WINDOW_SIZE = new(640, 100);
    public const float ICON_SIZE = 50;
    /// <summary>
    /// The distance from one row to the next: the row's height of 100 and a gap of 3, downwards.
    /// </summary>
    public const float OFFSET_POS_Y = -103;

    const float IconBoxSize = 60;
    const float OutX = 800;
    const float SlideTime = 0.3f;
    const float InDelayPerRow = 0.15f;
    const float OutDelayPerRow = 0.05f;
    const float OutTime = 0.9f;
    const float ClearShowWait = 1;
    const float ClearHold = 0.8f;

    /// <summary>The labels stand this far above the row's own place.</summary>
    static readonly Vector2 LabelOffset = new(0, 259);

    public enum ClearAnimeState
    {
        NONE,
        IN,
        WAIT,
        OUT,
    }

    public interface EventListner
    {
        void OnEventDetailButton(QuestSubMasterData.ChapterData chapterData);

        void OnEventReceiveButton(QuestSubMasterData.ChapterData chapterData);
    }

    public Node okWindow = null!;
    public Node ngWindow = null!;
    public Node eventWindow = null!;
    public Node buttonLock = null!;
    public List<SpriteView> rewardIcons = [];
    public List<SpriteView> rewardIconFrames = [];
    public List<NGUILabel> textList = [];
    /// <summary>
    /// Also held in textList, which owns its removal; DestroyText clears this reference so that
    /// nobody writes to a dead label.
    /// </summary>
    public NGUILabel? stateLabel;
    public EventListner? listner;
    public int index;
    public QuestSubMasterData.ChapterData? chapterData;
    readonly Dictionary<(int Kind, int Id), IconDetailPopup> popups = [];

    public ClearAnimeState clearAnimeState { get; private set; }

    /// <summary>
    /// Row 0 stands at 0 and row 2 at -206. Computed from index each time, so it holds while the
    /// node is sliding elsewhere.
    /// </summary>
    public Vector3 HomePosition => new(0, OFFSET_POS_Y * index, Node.Z);

    public static QuestInfoListContainer CreateObject(Node parent, EventListner? listener, int index)
    {
        var row = Templates.Create<QuestInfoListContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listener, index);
        return row;
    }

    public void Init(EventListner? listener, int index)
    {
        (listner, this.index) = (listener, index);
        okWindow = Node.Child("OkWindow");
        ngWindow = Node.Child("NgWindow");
        eventWindow = Node.Child("EventWindow");
        buttonLock = Node.Child("ButtonLock");
        rewardIcons = [.. Enumerable.Range(1, 2).Select(i => Node.Child<SpriteView>($"RewardIcon{i}"))];
        rewardIconFrames = [.. Enumerable.Range(1, 2).Select(i => Node.Child<SpriteView>($"RewardIconFrame{i}"))];
        // Both plates get the same handler, so a locked quest's detail can be asked for too.
        foreach (var plate in (Node[])[okWindow, ngWindow])
        {
            plate.Require<TouchBox>().Size = WINDOW_SIZE;
            plate.OnTap(OnButtonDetail);
        }
        rewardIcons[0].Node.OnTap(OnButtonRewardIcon1);
        rewardIcons[1].Node.OnTap(OnButtonRewardIcon2);
        Node.Position = HomePosition;
    }

    /// <summary>Shows the quest with labels made anew, or hides the row when there is none.</summary>
    public void SetQuestSubChapterData(QuestSubMasterData.ChapterData? chapter)
    {
        chapterData = chapter;
        // Done before the null check, because hiding the node would leave its labels standing on
        // the widget root.
        DestroyText();
        Node.Active = chapter != null;
        if (chapter == null)
            return;
        var unlocked = QuestUnlockMasterData.Get.CheckUnlock(
            QuestUnlockMasterData.QuestType.SUB_CHAPTER,
            chapter.id,
            false
        );
        okWindow.Active = unlocked;
        ngWindow.Active = buttonLock.Active = !unlocked;
        // The label places are worked out from the home position, not from the node, so they are
        // right only for a row at rest there. For row 1 the base height is -103 + 259 = 156.
        var at = new Vector2(HomePosition.X, HomePosition.Y) + LabelOffset;
        var progress = QuestPlayData.Get.GetSubChapter(chapter.id);
        AddText("No." + chapter.chapter, at.X - 300, at.Y + 38, 18, NGUILabel.ANCHOR_LEFT);
        AddText(chapter.title, at.X - 200, at.Y + 38, 18, NGUILabel.ANCHOR_LEFT);
        AddText("クリア報酬", at.X - 300, at.Y + 1, 16, NGUILabel.ANCHOR_LEFT);
        // Cleared wins over new, and a quest that is neither has an empty label, which the clear
        // animation can still write to.
        stateLabel = AddText(
            progress.clearFlg ? "Clear"
                : progress.viewNewFlg ? "New"
                : "",
            at.X + 215,
            at.Y + 30,
            18,
            NGUILabel.ANCHOR_CENTER_MID
        );
        SetReward(0, chapter.rewardType1, chapter.rewardId1, chapter.rewardNum1);
        SetReward(1, chapter.rewardType2, chapter.rewardId2, chapter.rewardNum2);
    }

    void SetReward(int slot, int kind, int id, int number)
    {
        var (icon, frame) = (rewardIcons[slot], rewardIconFrames[slot]);
        icon.Sprite = DeliveryIcons.Of(kind, id).Icon;
        frame.Sprite = QuestDetailExecWindow.RarityFrame(kind, id);
        if (icon.Sprite == null)
            return;
        var scale = Util.getTargetSizeSpriteScale(icon.Sprite, ICON_SIZE);
        icon.Node.Scaled(scale);
        if (frame.Sprite != null)
            frame.Node.Scaled(Util.getTargetSizeSpriteScale(frame.Sprite, ICON_SIZE));
        // Divided by the scale because the node's scaling applies to its box too: at 0.5 a box of
        // 120 covers 60 on screen.
        icon.Node.Require<TouchBox>().Size = new(IconBoxSize / scale, IconBoxSize / scale);
        if (number > 1)
        {
            var panel = GlobalData.Get().uiPanel!.Node;
            // Only X is measured from the icon, so the row must stand at its home X when it is
            // filled. The height comes from the index: 212 for row 0 and 109 for row 1.
            var x = panel.ToLocal(icon.Node.ToWorld(Vector2.Zero))?.X ?? 0;
            var label = AddText("x" + number, x + 25, HomePosition.Y + 212, 20, NGUILabel.ANCHOR_RIGHT_BOT);
            label.setWidth(50);
            label.setHeight(23);
        }
    }

    NGUILabel AddText(string text, float x, float y, int size, int anchor)
    {
        var label = NGUILabel.CreateObject(GlobalData.Get().uiPanel!.Node, text, x, y, anchor).Outlined(size);
        textList.Add(label);
        return label;
    }

    public void DestroyText()
    {
        textList.ForEach(label => label.IfAlive()?.Node.Destroy());
        textList.Clear();
        stateLabel = null;
    }

    public void SetTextActive(bool active) => textList.ForEach(label => label.IfAlive()?.Node.Active = active);

    /// <summary>The quest is no longer new once the player has looked at it.</summary>
    public void OnButtonDetail(Node go)
    {
        if (chapterData == null)
            return;
        // The flag is saved before the listener is told, so a list that refills its rows in answer
        // already reads the quest as seen. The label on this row stays until the next fill.
        var progress = QuestPlayData.Get.GetSubChapter(chapterData.id);
        progress.viewNewFlg = false;
        QuestPlayData.Get.SaveSubChapter(progress);
        listner?.OnEventDetailButton(chapterData);
    }

    public void OnButtonReceive(Node go)
    {
        if (chapterData != null)
            listner?.OnEventReceiveButton(chapterData);
    }

    public void OnButtonRewardIcon1(Node go) => OpenReward(chapterData?.rewardType1 ?? 0, chapterData?.rewardId1 ?? 0);

    public void OnButtonRewardIcon2(Node go) => OpenReward(chapterData?.rewardType2 ?? 0, chapterData?.rewardId2 ?? 0);

    /// <summary>Each reward's popup is made once and opened again on later taps.</summary>
    void OpenReward(int kind, int id)
    {
        if (!DeliveryIcons.HasDetail(kind))
            return;
        // A popup destroyed in the meantime is replaced; a kind for which none can be made leaves
        // the tap without effect.
        if (!popups.TryGetValue((kind, id), out var popup) || !popup.IsAlive())
        {
            if (IconDetailPopup.For(kind, id) is not { } made)
                return;
            popups[(kind, id)] = popup = made;
        }
        popup.SetStart();
    }

    public void MoveInAnime()
    {
        // A hidden row has no quest, so it is left where it is.
        if (!Node.Active)
            return;
        SetTextActive(false);
        // A slide still running would pull against the new one, so it is cleared before the row is
        // put outside.
        Node.Get<MyTween>()?.Clear();
        Node.Position = HomePosition with { X = OutX };
        // Rows enter one after another from the top: row 0 waits 0.15 seconds and row 2 waits
        // 0.45.
        var delay = (index + 1) * InDelayPerRow;
        MyTween.Move(Node, HomePosition, SlideTime, delay).Then(() => SetTextActive(true));
    }

    public void MoveOutAnime(int max)
    {
        if (!Node.Active)
            return;
        SetTextActive(false);
        // The last row leaves first: with max 5, row 4 goes at once and row 0 after 0.2 seconds.
        // An index at or beyond max would give a negative delay and is held at 0.
        MyTween.Move(Node, HomePosition with { X = OutX }, OutTime, Math.Max(0, max - index - 1) * OutDelayPerRow);
    }

    /// <summary>The cleared quest slides in, and "Clear" lands on it; taps on it are taken away.</summary>
    public void SetClearAnimetion(QuestSubMasterData.ChapterData chapter)
    {
        // Fills the row before the coroutine moves it to OutX, since the reward counts take their
        // X from where the icons stand. The state text is then emptied so that "Clear" can appear
        // later as its own step.
        SetQuestSubChapterData(chapter);
        stateLabel?.setText("");
        foreach (var node in (Node[])[okWindow, ngWindow, rewardIcons[0].Node, rewardIcons[1].Node])
            MyEventListener.Get(node).onUp = null;
        clearAnimeState = ClearAnimeState.IN;
        Node.Active = true;
        SetTextActive(false);
        StartTask(ClearAnimetion());
    }

    IEnumerator ClearAnimetion()
    {
        // The row slides along height 0, whatever its index. After 0.3 seconds the labels appear,
        // a second later "Clear" shrinks from double size to normal, and at about 2.1 seconds the
        // state becomes WAIT.
        Node.Position = new(OutX, 0, Node.Z);
        MyTween.Move(Node, Node.Position with { X = 0 }, SlideTime, 0);
        yield return Wait.Seconds(SlideTime);
        SetTextActive(true);
        yield return Wait.Seconds(ClearShowWait);
        // The label may have been destroyed during the waits, for instance by a refill or by
        // DestroyText, so it is checked again here.
        if (stateLabel.IsAlive())
        {
            stateLabel!.setText("Clear");
            stateLabel.Node.Scaled(2);
            MyTween.Add(stateLabel.Node, SlideTime).Scale(Vector3.One, MyTween.EaseBackIn);
        }
        yield return Wait.Seconds(ClearHold);
        clearAnimeState = ClearAnimeState.WAIT;
    }

    /// <summary>
    /// As an iterator it does nothing until it is run as a task. Labels go first because they would
    /// not slide along, and NONE is set only once the row is hidden.
    /// </summary>
    public IEnumerator ClearAnimeEnd()
    {
        DestroyText();
        MyTween.Move(Node, new(OutX, 0, Node.Z), SlideTime, 0);
        yield return Wait.Seconds(SlideTime);
        Node.Active = false;
        clearAnimeState = ClearAnimeState.NONE;
    }

    /// <summary>
    /// The labels live outside this node and would remain on screen after it.
    /// </summary>
    protected override void Destroyed() => DestroyText();
}
