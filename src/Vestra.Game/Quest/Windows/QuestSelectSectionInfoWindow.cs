namespace Vestra.Game;

/// <summary>
/// The last look at a stage before departure: its cost, rewards, unlock conditions and best clear turns, with buttons to
/// start, to go back and to see what it drops.
/// </summary>
public sealed partial class QuestSelectSectionInfoWindow : StageInfoWindow<QuestSelectSectionInfoWindow.TextIndex>
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectSectionInfoWindow";

    const float OpenDelay = 0.2f;
    const float ExecDelay = 0.3f;
    const float BackDelay = 0.2f;
    const float DropListWait = 0.3f;

    static readonly LabelSlot[] Table =
    [
        Slot(TextIndex.TITLE, 0, TitleY, Anchor.CenterMid, 36, 380, 40),
        Slot(TextIndex.LV, 130, 320, Anchor.LeftMid, 24, 250, 30),
        Slot(TextIndex.LV_VALUE, 240, 320, Anchor.CenterMid, 24, 60, 30),
        Slot(TextIndex.USE_AP, -170, 120, Anchor.LeftMid, 24, 250, 30, Captions.ApCost),
        Slot(TextIndex.USE_AP_VALUE, -35, 120, Anchor.RightMid, 24, 50, 30),
        Slot(TextIndex.REWARD, 130, 60, Anchor.CenterMid, 26, 250, 30, "クリア報酬"),
        Slot(TextIndex.REWARD_1_VALUE, 105, -43, Anchor.RightBottom, 22, 70, 25),
        Slot(TextIndex.REWARD_2_VALUE, 215, -43, Anchor.RightBottom, 22, 70, 25),
        Slot(TextIndex.UNLOCK, -130, 60, Anchor.CenterMid, 26, 250, 30, Captions.UnlockCondition),
        Slot(TextIndex.UNLOCK_MSG_1, -126, 20, Anchor.CenterMid, 20, 300, 23),
        Slot(TextIndex.UNLOCK_MSG_2, -126, -10, Anchor.CenterMid, 20, 300, 23),
        Slot(TextIndex.UNLOCK_MSG_3, -126, -40, Anchor.CenterMid, 20, 300, 23),
        Slot(TextIndex.MESSAGE, 0, -110, Anchor.CenterMid, 24, 400, 30),
        Slot(TextIndex.CLEAR_TUEN_1, 0, -340, Anchor.CenterMid, 24, 400, 30),
        Slot(TextIndex.CLEAR_TUEN_2, -20, -375, Anchor.RightMid, 22, 400, 30),
        Slot(TextIndex.CLEAR_TUEN_3, 20, -375, Anchor.LeftMid, 22, 400, 30),
        Slot(TextIndex.CLEAR_TUEN_4, 0, -375, Anchor.CenterMid, 24, 400, 30, "/"),
    ];

    public float delayTime;
    public string selectStageDataId = "";
    public Node buttonExecEffect = null!;
    public Picture apBgSp = null!;
    public Picture lvBgSp = null!;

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

    protected override LabelSlot[] Slots => Table;

    public static QuestSelectSectionInfoWindow CreateObject(EventListner listner) =>
        Create<QuestSelectSectionInfoWindow>(TemplatePath, listner);

    protected override void FindChildren()
    {
        base.FindChildren();
        buttonExecEffect = buttonExec.Child(Kit.ButtonEffect);
        apBgSp = Node.Child<Picture>("Sprites/ApBgSp");
        lvBgSp = Node.Child<Picture>("Sprites/LvBgSp");
    }

    public override void CreateText()
    {
        base.CreateText();
        // The level row is not used: the cost takes the middle of its background.
        apBgSp.Node.Active = true;
        apBgSp.Node.X = 0;
        lvBgSp.Node.Active = false;
        dicText[TextIndex.USE_AP].Node.X = -70;
        dicText[TextIndex.USE_AP_VALUE].Node.X = 65;
    }

    // No sounds here: the owner plays them.
    public override void OnEventExec(Node go)
    {
        if (listner == null)
            return;
        delayTime = ExecDelay;
        buttonExecEffect.Replay();
        listner.OnEventExecSelectSection();
    }

    public override void OnEventBack(Node go)
    {
        if (listner == null)
            return;
        delayTime = BackDelay;
        listner.OnEventBackSectionInfo();
    }

    // The list hides the window, which stops its tasks: a reward's detail asked for meanwhile would never open, and
    // the window, slid away for it, would not come back. So the rewards wait until the list has gone. So does the
    // departure: the list stands in front of any message, so a refused start's message would open behind it, where
    // neither could be closed.
    protected override IEnumerator OpenDropItemDetailWindow()
    {
        if (state != State.WAIT)
            yield break;
        Sfx.Decision();
        SetColliders(false);
        yield return Wait.Seconds(DropListWait);
        var list = StageDropItemInfoWindow.CreateObject(GlobalData.Get().uiPanel?.Node, selectStageDataId);
        list.onFinish += () =>
        {
            if (!Node.IsAlive())
                return;
            Node.Active = true;
            SetColliders(state == State.WAIT);
        };
        Node.Active = false;
    }

    // The slides wait for the delay that the last button left: a close after start lets its flash play out.
    protected override void EnterOpen()
    {
        delayTime = OpenDelay;
        SetColliders(false);
        SlideIn(delayTime);
    }

    protected override void EnterBack()
    {
        delayTime = 0;
        SlideOut(delayTime);
    }

    protected override void EnterClose() => SlideOut(delayTime);
}
