namespace Vestra.Game;

/// <summary>
/// The last look at a stage before departure: its cost, rewards, unlock conditions and best clear turns, with buttons to
/// start, to go back and to see what it drops. Start and back are only reported; the owner decides what follows.
/// </summary>
public sealed partial class QuestSelectSectionInfoWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectSectionInfoWindow";

    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = new(0, 0, 0);

    const float SlideTime = 0.3f;
    const float OpenDelay = 0.2f;
    const float ExecDelay = 0.3f;
    const float BackDelay = 0.2f;
    const float PopupWait = 0.3f;
    const int LabelDepth = 200;

    static readonly LabelSlot[] Slots =
    [
        Slot(TextIndex.TITLE, 0, 200, Anchor.CenterMid, 36, 250, 40),
        Slot(TextIndex.LV, 130, 320, Anchor.LeftMid, 24, 250, 30),
        Slot(TextIndex.LV_VALUE, 240, 320, Anchor.CenterMid, 24, 60, 30),
        Slot(TextIndex.USE_AP, -170, 120, Anchor.LeftMid, 24, 250, 30, "消費AP"),
        Slot(TextIndex.USE_AP_VALUE, -35, 120, Anchor.RightMid, 24, 50, 30),
        Slot(TextIndex.REWARD, 130, 60, Anchor.CenterMid, 26, 250, 30, "クリア報酬"),
        Slot(TextIndex.REWARD_1_VALUE, 105, -43, Anchor.RightBottom, 22, 70, 25),
        Slot(TextIndex.REWARD_2_VALUE, 215, -43, Anchor.RightBottom, 22, 70, 25),
        Slot(TextIndex.UNLOCK, -130, 60, Anchor.CenterMid, 26, 250, 30, "開放条件"),
        Slot(TextIndex.UNLOCK_MSG_1, -126, 20, Anchor.CenterMid, 20, 300, 23),
        Slot(TextIndex.UNLOCK_MSG_2, -126, -10, Anchor.CenterMid, 20, 300, 23),
        Slot(TextIndex.UNLOCK_MSG_3, -126, -40, Anchor.CenterMid, 20, 300, 23),
        Slot(TextIndex.MESSAGE, 0, -110, Anchor.CenterMid, 24, 400, 30),
        Slot(TextIndex.CLEAR_TUEN_1, 0, -340, Anchor.CenterMid, 24, 400, 30),
        Slot(TextIndex.CLEAR_TUEN_2, -20, -375, Anchor.RightMid, 22, 400, 30),
        Slot(TextIndex.CLEAR_TUEN_3, 20, -375, Anchor.LeftMid, 22, 400, 30),
        Slot(TextIndex.CLEAR_TUEN_4, 0, -375, Anchor.CenterMid, 24, 400, 30, "/"),
    ];

    static readonly TextIndex[] UnlockLines = [TextIndex.UNLOCK_MSG_1, TextIndex.UNLOCK_MSG_2, TextIndex.UNLOCK_MSG_3];

    public EventListner? listner;
    public State state;
    public WaitTimeObject? waitTime;
    public readonly Dictionary<TextIndex, NGUILabel> dicText = [];
    public bool execFlg;
    public float delayTime;
    public int selectQuestType;
    public int sectionId;
    public int rewaedType1;
    public int rewaedId1;
    public int rewaedType2;
    public int rewaedId2;
    public string selectStageDataId = "";
    public Vector3 basePos;
    public Node buttonExec = null!;
    public Node buttonExecEffect = null!;
    public Node buttonBack = null!;
    public Node buttonDropItem = null!;
    public Picture rewardIconSp1 = null!;
    public Picture rewardIconFrameSp1 = null!;
    public Picture rewardIconSp2 = null!;
    public Picture rewardIconFrameSp2 = null!;
    public Node labels = null!;
    public Picture apBgSp = null!;
    public Picture lvBgSp = null!;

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
        CLEAR_TUEN_1,
        CLEAR_TUEN_2,
        CLEAR_TUEN_3,
        CLEAR_TUEN_4,
    }

    /// <summary>What the owner hears: it plays the sounds and closes the window.</summary>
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
        int size,
        float width,
        float height,
        string text = ""
    ) => new(index, x, y, size, anchor, text, width, height, Depth: LabelDepth);

    public static QuestSelectSectionInfoWindow CreateObject(EventListner listner)
    {
        var window = Templates.Create<QuestSelectSectionInfoWindow>(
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
        buttonExecEffect = buttonExec.Child(Kit.ButtonEffect);
        buttonBack = Node.Child("ButtonBack");
        buttonDropItem = Node.Child("ButtonDropItemInfo");
        rewardIconSp1 = Node.Child<Picture>("RewardIconSp1");
        rewardIconFrameSp1 = Node.Child<Picture>("RewardIconFrameSp1");
        rewardIconSp2 = Node.Child<Picture>("RewardIconSp2");
        rewardIconFrameSp2 = Node.Child<Picture>("RewardIconFrameSp2");
        labels = Node.Child("Labels");
        apBgSp = Node.Child<Picture>("Sprites/ApBgSp");
        lvBgSp = Node.Child<Picture>("Sprites/LvBgSp");
        buttonExec.OnTap(OnEventExec);
        buttonBack.OnTap(OnEventBack);
        buttonDropItem.OnTap(OnEventItemDropInfo);
        rewardIconSp1.Node.OnTap(OnEventRewardIcon1);
        rewardIconSp2.Node.OnTap(OnEventRewardIcon2);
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
        // The level row is not used: the cost takes the middle of its background.
        apBgSp.Node.Active = true;
        apBgSp.Node.X = 0;
        lvBgSp.Node.Active = false;
        dicText[TextIndex.USE_AP].Node.X = -70;
        dicText[TextIndex.USE_AP_VALUE].Node.X = 65;
    }

    public Node GetExecButton() => buttonExec;

    public Node GetBackButton() => buttonBack;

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

    public void SetButtonEventEnable(bool enable)
    {
        buttonExec.Require<WidgetBox>().Enabled = enable && execFlg;
        buttonBack.Require<WidgetBox>().Enabled = enable;
    }

    public void SetRewardIconEventEnable(bool enable) =>
        rewardIconSp1.Node.Require<WidgetBox>().Enabled = rewardIconSp2.Node.Require<WidgetBox>().Enabled = enable;

    public void OnEventExec(Node go)
    {
        if (listner == null)
            return;
        delayTime = ExecDelay;
        buttonExecEffect.Replay();
        listner.OnEventExecSelectSection();
    }

    public void OnEventBack(Node go)
    {
        if (listner == null)
            return;
        delayTime = BackDelay;
        listner.OnEventBackSectionInfo();
    }

    public void OnEventItemDropInfo(Node go) => StartTask(OpenDropItemDetailWindow());

    public void OnEventRewardIcon1(Node go) => StartTask(OpenRewardItemDetailWindow(rewaedType1, rewaedId1));

    public void OnEventRewardIcon2(Node go) => StartTask(OpenRewardItemDetailWindow(rewaedType2, rewaedId2));

    IEnumerator OpenRewardItemDetailWindow(int type, int id)
    {
        if (type is not (DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL))
            yield break;
        SetState(State.BACK);
        yield return Wait.Seconds(PopupWait);
        var popup = IconDetailPopup.For(type, id)!;
        popup.SetStart();
        popup.SetNoneFadeView();
        popup.onFinish += Open;
    }

    IEnumerator OpenDropItemDetailWindow()
    {
        Sfx.Decision();
        yield return Wait.Seconds(PopupWait);
        var list = StageDropItemInfoWindow.CreateObject(GlobalData.Get().uiPanel?.Node, selectStageDataId);
        list.onFinish += () => Node.IfAlive()?.Active = true;
        Node.Active = false;
    }

    void SetState(State next)
    {
        FinishState();
        state = next;
        StartState();
    }

    void StartState()
    {
        switch (state)
        {
            case State.OPEN:
                delayTime = OpenDelay;
                Node.Active = true;
                SetColliders(false);
                Node.Position = OUT_POS;
                MyTween.Add(Node, SlideTime, delayTime).Move(IN_POS);
                waitTime = WaitTimeObject.startTime(delayTime + SlideTime);
                break;
            case State.BACK:
                delayTime = 0;
                SlideOut();
                break;
            case State.CLOSE:
                SlideOut();
                break;
        }
    }

    void FinishState()
    {
        switch (state)
        {
            case State.OPEN:
                SetColliders(true);
                break;
            case State.CLOSE:
                Node.Destroy();
                break;
        }
    }

    void SlideOut()
    {
        SetColliders(false);
        MyTween.Add(Node, SlideTime, delayTime).Move(OUT_POS, MyTween.EaseBackIn);
        waitTime = WaitTimeObject.startTime(delayTime + SlideTime);
    }

    void SetColliders(bool enable)
    {
        SetRewardIconEventEnable(enable);
        SetButtonEventEnable(enable);
    }

    protected override void Step()
    {
        if (state is State.NONE or State.WAIT || !waitTime!.checkWaitTime())
            return;
        SetState(state == State.OPEN ? State.WAIT : State.NONE);
    }
}
