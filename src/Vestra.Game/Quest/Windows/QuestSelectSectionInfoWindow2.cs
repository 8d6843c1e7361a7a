namespace Vestra.Game;

/// <summary>
/// The first stage info window, which nothing opens any more: the same stage facts with the recommended level, plain
/// slides, and a note in place of the drop list.
/// </summary>
public sealed partial class QuestSelectSectionInfoWindow2 : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectSectionInfoWindow2";

    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = new(0, 0, 0);

    const float SlideTime = 0.3f;
    const float NoteWait = 0.3f;
    const int LabelDepth = 200;

    static readonly LabelSlot[] Slots =
    [
        Slot(TextIndex.TITLE, 0, 216, Anchor.CenterMid, 250, 30),
        Slot(TextIndex.USE_AP, -170, 170, Anchor.LeftMid, 140, 30, "消費AP"),
        Slot(TextIndex.USE_AP_VALUE, -35, 170, Anchor.RightMid, 50, 30),
        Slot(TextIndex.LV, 40, 170, Anchor.LeftMid, 140, 30, "推奨Lv"),
        Slot(TextIndex.LV_VALUE, 170, 170, Anchor.RightMid, 50, 30),
        Slot(TextIndex.REWARD, 0, 120, Anchor.CenterMid, 250, 30, "報酬"),
        Slot(TextIndex.REWARD_1_VALUE, -50, 25, Anchor.RightBottom, 60, 23, size: 20),
        Slot(TextIndex.REWARD_2_VALUE, 110, 25, Anchor.RightBottom, 60, 23, size: 20),
        Slot(TextIndex.UNLOCK, 0, -3, Anchor.CenterMid, 250, 30, "開放条件"),
        Slot(TextIndex.UNLOCK_MSG_1, -200, -50, Anchor.LeftMid, 400, 30),
        Slot(TextIndex.UNLOCK_MSG_2, -200, -90, Anchor.LeftMid, 400, 30),
        Slot(TextIndex.UNLOCK_MSG_3, -200, -130, Anchor.LeftMid, 400, 30),
        Slot(TextIndex.MESSAGE, 0, -180, Anchor.CenterMid, 400, 30),
    ];

    static readonly TextIndex[] UnlockLines = [TextIndex.UNLOCK_MSG_1, TextIndex.UNLOCK_MSG_2, TextIndex.UNLOCK_MSG_3];

    public EventListner? listner;
    public State state;
    public WaitTimeObject? waitTime;
    public readonly Dictionary<TextIndex, NGUILabel> dicText = [];
    public bool execFlg;
    public int selectQuestType;
    public int sectionId;
    public int rewaedType1;
    public int rewaedId1;
    public int rewaedType2;
    public int rewaedId2;
    public Vector3 basePos;
    public Node buttonExec = null!;
    public Node buttonBack = null!;
    public Node buttonDropItem = null!;
    public Picture rewardIconSp1 = null!;
    public Picture rewardIconFrameSp1 = null!;
    public Picture rewardIconSp2 = null!;
    public Picture rewardIconFrameSp2 = null!;
    public Node labels = null!;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        BACK,
        CLOSE,
    }

    public enum TextIndex
    {
        TITLE,
        LV,
        LV_VALUE,
        USE_AP,
        USE_AP_VALUE,
        REWARD,
        REWARD_1_VALUE,
        REWARD_2_VALUE,
        UNLOCK,
        UNLOCK_MSG_1,
        UNLOCK_MSG_2,
        UNLOCK_MSG_3,
        MESSAGE,
    }

    /// <summary>The same two reports as the live window's.</summary>
    public interface EventListner
    {
        void OnEventExecSelectSection();

        void OnEventBackSectionInfo();
    }

    static LabelSlot Slot(
        TextIndex index,
        float x,
        float y,
        Anchor anchor,
        float width,
        float height,
        string text = "",
        int size = 24
    ) => new(index, x, y, size, anchor, text, width, height, Depth: LabelDepth);

    public static QuestSelectSectionInfoWindow2 CreateObject(EventListner listner)
    {
        var window = Templates.Create<QuestSelectSectionInfoWindow2>(
            TemplatePath,
            GlobalData.Get().uiPanel?.Node,
            IN_POS
        );
        window.Init(listner);
        return window;
    }

    public void Init(EventListner listner)
    {
        this.listner = listner;
        buttonExec = Node.Child("ButtonExec");
        buttonBack = Node.Child("ButtonBack");
        buttonDropItem = Node.Child("ButtonDropItemInfo");
        rewardIconSp1 = Node.Child<Picture>("RewardIconSp1");
        rewardIconFrameSp1 = Node.Child<Picture>("RewardIconFrameSp1");
        rewardIconSp2 = Node.Child<Picture>("RewardIconSp2");
        rewardIconFrameSp2 = Node.Child<Picture>("RewardIconFrameSp2");
        labels = Node.Child("Labels");
        buttonExec.OnTap(_ => listner.OnEventExecSelectSection());
        buttonBack.OnTap(_ => listner.OnEventBackSectionInfo());
        buttonDropItem.OnTap(_ => StartTask(ShowDropNote()));
        rewardIconSp1.Node.OnTap(_ => StartTask(OpenRewardItemDetailWindow(rewaedType1, rewaedId1)));
        rewardIconSp2.Node.OnTap(_ => StartTask(OpenRewardItemDetailWindow(rewaedType2, rewaedId2)));
        CreateText();
        Node.Position = OUT_POS;
    }

    public void CreateText()
    {
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Destroy();
        dicText.Clear();
        basePos = Node.Position;
        foreach (var slot in Slots)
            dicText[(TextIndex)slot.Index!] = slot.Create(labels);
    }

    public void SetData(int selectQuestType, int sectionId)
    {
        (this.selectQuestType, this.sectionId) = (selectQuestType, sectionId);
        var facts = QuestSelectSectionInfoWindow.Read(selectQuestType, sectionId);
        var record = facts.Record;
        (rewaedType1, rewaedId1, rewaedType2, rewaedId2) = record is null
            ? (0, 0, 0, 0)
            : (record.rewardType1, record.rewardId1, record.rewardType2, record.rewardId2);
        Set(TextIndex.TITLE, record?.title ?? "");
        Set(TextIndex.USE_AP_VALUE, record?.usedStamina.ToString() ?? "");
        Set(TextIndex.LV_VALUE, RecommendLevel(selectQuestType, record));
        execFlg = true;
        ShowConditions(facts.Conditions);
        QuestSelectSectionInfoWindow.SetRewardIconSp(rewardIconSp1, rewardIconFrameSp1, rewaedType1, rewaedId1);
        QuestSelectSectionInfoWindow.SetRewardIconSp(rewardIconSp2, rewardIconFrameSp2, rewaedType2, rewaedId2);
        Set(TextIndex.REWARD_1_VALUE, CountText(record?.rewardNum1 ?? 0));
        Set(TextIndex.REWARD_2_VALUE, CountText(record?.rewardNum2 ?? 0));
        Set(TextIndex.MESSAGE, execFlg ? "出発しますか？" : "条件を満たしていないため出発できません。");
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public Node GetExecButton() => buttonExec;

    public Node GetBackButton() => buttonBack;

    public void SetButtonEventEnable(bool enable)
    {
        buttonExec.Require<WidgetBox>().Enabled = enable && execFlg;
        buttonBack.Require<WidgetBox>().Enabled = enable;
    }

    public void SetRewardIconEventEnable(bool enable) =>
        rewardIconSp1.Node.Require<WidgetBox>().Enabled = rewardIconSp2.Node.Require<WidgetBox>().Enabled = enable;

    // The recommended level is the chapter's, of whichever table holds the stage.
    static string RecommendLevel(int questType, QuestSectionRow? record) =>
        record == null
            ? ""
            : questType switch
            {
                GlobalData.QUEST_TYPE_MAIN => QuestMainMasterData.Get.GetChapterData(record.chapterId)?.recommendLv
                    ?? "",
                GlobalData.QUEST_TYPE_SUB => QuestSubMasterData.Get.GetChapterData(record.chapterId)?.recommendLv ?? "",
                GlobalData.QUEST_TYPE_EVENT => QuestEventMasterData.Get.GetChapterData(record.chapterId)?.recommendLv
                    ?? "",
                _ => "",
            };

    void ShowConditions(List<QuestUnlockMasterData.UnlockInfo>? conditions)
    {
        if (conditions == null)
            Log.Info("unlockInfoList null:");
        for (var k = 0; k < UnlockLines.Length; k++)
        {
            var line = dicText[UnlockLines[k]];
            var (text, met) = conditions switch
            {
                null => (k == 0 ? "なし" : "", true),
                [] => (k == 0 ? "条件なし" : "", true),
                _ when k < conditions.Count => (conditions[k].unlockMessage, conditions[k].unlockClearFlg),
                _ => ("", true),
            };
            line.setText(text);
            line.setFontColor(met ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED);
            execFlg &= met;
        }
    }

    static string CountText(int count) => count < 2 ? count.ToString() : $"×{count}";

    void Set(TextIndex index, string text) => dicText[index].setText(text);

    IEnumerator OpenRewardItemDetailWindow(int type, int id)
    {
        if (type is not (DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL))
            yield break;
        SetState(State.BACK);
        yield return Wait.Seconds(SlideTime);
        var popup = IconDetailPopup.For(type, id)!;
        popup.SetStart();
        popup.SetNoneFadeView();
        popup.onFinish += Open;
    }

    IEnumerator ShowDropNote()
    {
        yield return Wait.Seconds(NoteWait);
        MessageWindow.CreateObject(Node, "出現アイテムの詳細", MessageWindow.DEFAULT_WINDOW_HEIGHT, false);
    }

    void SetState(State next)
    {
        if (state == State.OPEN)
        {
            SetRewardIconEventEnable(true);
            SetButtonEventEnable(true);
        }
        if (state == State.CLOSE)
            Node.Destroy();
        state = next;
        switch (state)
        {
            case State.OPEN:
                Node.Active = true;
                Node.Position = OUT_POS;
                MyTween.Move(Node, IN_POS, SlideTime, 0);
                waitTime = WaitTimeObject.startTime(SlideTime);
                break;
            case State.BACK:
            case State.CLOSE:
                SetRewardIconEventEnable(false);
                SetButtonEventEnable(false);
                MyTween.Add(Node, SlideTime).Move(OUT_POS, MyTween.EaseBackIn);
                waitTime = WaitTimeObject.startTime(SlideTime);
                break;
        }
    }

    protected override void Step()
    {
        if (state is State.NONE or State.WAIT || !waitTime!.checkWaitTime())
            return;
        SetState(state == State.OPEN ? State.WAIT : State.NONE);
    }
}
