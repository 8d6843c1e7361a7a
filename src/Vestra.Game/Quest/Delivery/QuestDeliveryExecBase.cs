namespace Vestra.Game;

/// <summary>
/// What both designs of the delivery confirmation share: the children they find, the slide in from the right and out
/// again, the buttons' boxes, and the filling of the labels, icons and exec button from an order. The window waits off
/// screen to the right between uses and tells its owner of exec and back.
/// </summary>
public abstract partial class QuestDeliveryExecBase : Component
{
    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = Vector3.Zero;
    public const int DELIVERY_ICON_MARGIN = 90;

    protected const float MoveTime = 0.3f;
    const float PopupWait = 0.3f;

    static readonly Color Disabled = new(0.5f, 0.5f, 0.5f);

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public enum TextIndex
    {
        TITLE,
        DETAIL,
        REWARD,
        REWARD_NUM,
        DELIVERY,
        DELIVERY_1_NUM,
        DELIVERY_2_NUM,
        DELIVERY_3_NUM,
    }

    protected static readonly TextIndex[] SlotNumbers =
    [
        TextIndex.DELIVERY_1_NUM,
        TextIndex.DELIVERY_2_NUM,
        TextIndex.DELIVERY_3_NUM,
    ];

    public Node buttonExec = null!;
    public Node buttonExecEffect = null!;
    public Node buttonBack = null!;
    public Node labels = null!;
    public Picture rewardIconSp = null!;
    public Picture rewardIcpnFrameSp = null!;
    public List<Picture> deliveryIconSpList = [];
    public List<Picture> deliveryIconFrameSpList = [];
    public State state;
    public WaitTimeObject waitTime = new();
    public LabelTable dicText = new();
    public QuestDeliveryMasterData.Data? data;
    public bool execFlg;

    /// <summary>The labels of the design, as the fill writes them.</summary>
    protected abstract LabelSlot[] Slots { get; }

    /// <summary>The size of the reward's icon, and of the wanted things'.</summary>
    protected abstract Vector2 RewardIconSize { get; }

    protected abstract Vector2 DeliveryIconSize { get; }

    /// <summary>Where the icon row is centred, and where its numbers stand beside each icon.</summary>
    protected abstract float IconRowCentre { get; }

    protected abstract Vector2 NumberPlace(float iconX);

    /// <summary>How long the window waits before it slides out.</summary>
    protected virtual float CloseDelay => 0;

    static readonly StateTable<QuestDeliveryExecBase, State> States = new(Slides());

    static StateActions<QuestDeliveryExecBase, State>[] Slides() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterTimer(State.WAIT)),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterTimer(State.NONE)),
        ];

    protected void FindChildren()
    {
        buttonExec = Node.Child("Buttons/ButtonExec");
        buttonExecEffect = buttonExec.Child(Kit.ButtonEffect);
        buttonBack = Node.Child("Buttons/ButtonBack");
        labels = Node.Child("Labels");
        var sprites = Node.Child("SpObjects");
        rewardIconSp = sprites.Child<Picture>("RewardSp");
        rewardIcpnFrameSp = sprites.Child<Picture>("RewardFrameSp");
        deliveryIconSpList = [.. Enumerable.Range(1, 3).Select(slot => sprites.Child<Picture>($"DeliverySp{slot}"))];
        deliveryIconFrameSpList =
        [
            .. Enumerable.Range(1, 3).Select(slot => sprites.Child<Picture>($"DeliveryFrameSp{slot}")),
        ];
        rewardIconSp.Node.Require<WidgetBox>().Size = RewardIconSize;
        foreach (var icon in deliveryIconSpList)
            icon.Node.Require<WidgetBox>().Size = DeliveryIconSize;
        buttonExec.OnTap(OnEventExec);
        buttonBack.OnTap(OnEventBack);
        rewardIconSp.Node.OnTap(OnEventRewardIcon);
        deliveryIconSpList[0].Node.OnTap(OnEventDelivery1Icon);
        deliveryIconSpList[1].Node.OnTap(OnEventDelivery2Icon);
        deliveryIconSpList[2].Node.OnTap(OnEventDelivery3Icon);
        CreateText();
        Node.Position = OUT_POS;
        state = State.NONE;
    }

    /// <summary>Makes the labels anew under "Labels".</summary>
    public void CreateText()
    {
        dicText.Clear();
        dicText.Parent = labels;
        dicText.AddRange(Slots);
    }

    public void Open()
    {
        if (state == State.NONE)
        {
            Node.Active = true;
            SetState(State.OPEN);
        }
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public bool isFinish() => state == State.NONE;

    public void SetState(State next)
    {
        if (state == State.OPEN)
            SetButtonEventEnable(true);
        States.Change(this, ref state, next);
    }

    /// <summary>The exec button's box is on only while the order can be handed in.</summary>
    public void SetButtonEventEnable(bool enable)
    {
        buttonBack.EnableBoxes(enable);
        buttonExec.EnableBoxes(enable && execFlg);
    }

    /// <summary>The icons stay tappable whatever the window does.</summary>
    public void SetItemIconEventEnable(bool enable) { }

    /// <summary>Fills the window for an order: title, description, numbers and their colours, icons and exec button.</summary>
    public void SetData(QuestDeliveryMasterData.Data order)
    {
        data = order;
        var met = DeliveryIcons.Met(order);
        dicText.Set(TextIndex.TITLE, order.title);
        dicText.Set(TextIndex.DETAIL, Detail(order));
        dicText.Set(TextIndex.REWARD_NUM, DeliveryIcons.Count(order.rewardItemNum));
        foreach (var (i, slot) in order.Slots.Index())
            dicText.Set(
                SlotNumbers[i],
                DeliveryIcons.Count(slot.Num),
                met[i] ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED
            );
        execFlg = met.All(held => held);

        // The used slots stand centred, a margin apart; the division truncates, as the layout's numbers assume.
        var used = order.Slots.Count(slot => slot.Type != DefineData.ITEM_TYPE_NON);
        var x = IconRowCentre - (DELIVERY_ICON_MARGIN * used - DELIVERY_ICON_MARGIN) / 2;
        foreach (var i in Enumerable.Range(0, 3))
        {
            deliveryIconSpList[i].Node.X = x;
            deliveryIconFrameSpList[i].Node.X = x;
            var place = NumberPlace(x);
            dicText[SlotNumbers[i]].setXY(place.X, place.Y);
            x += DELIVERY_ICON_MARGIN;
        }
        SetIcons(order);
        var button = buttonExec.Child<Picture>("Background");
        button.Color = execFlg ? Color.White : Disabled;
        buttonExec.EnableBoxes(buttonExec.Require<WidgetBox>().Enabled && execFlg);
    }

    protected abstract string Detail(QuestDeliveryMasterData.Data order);

    protected abstract void SetIcons(QuestDeliveryMasterData.Data order);

    protected abstract void OnEventExec(Node go);

    /// <summary>Whether a tap on the exec button or on an icon sounds, and the detail opens without its own sound.</summary>
    protected abstract bool PlaysSounds { get; }

    public abstract void OnEventBack(Node go);

    public void OnEventRewardIcon(Node go) => OnEventIcon(data?.rewardItemType ?? 0, data?.rewardItemId ?? 0);

    public void OnEventDelivery1Icon(Node go) => OnSlotIcon(0);

    public void OnEventDelivery2Icon(Node go) => OnSlotIcon(1);

    public void OnEventDelivery3Icon(Node go) => OnSlotIcon(2);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// The window leaves, if it was waiting, and the detail of a weapon, item or material opens over the list; the window
    /// slides back in once the detail has closed, whatever its owner does meanwhile. Other kinds have no detail.
    /// </summary>
    public IEnumerator OpenItemDetailWindow(int type, int id)
    {
        if (!DeliveryIcons.HasDetail(type))
            yield break;
        if (PlaysSounds)
            Sfx.Decision();
        Close();
        yield return Wait.Seconds(PopupWait);
        if (IconDetailPopup.For(type, id) is not { } popup)
            yield break;
        popup.onFinish += () => this.IfAlive()?.Open();
        if (PlaysSounds)
            popup.startSeFlg = false;
        popup.SetStart();
        popup.SetNoneFadeView();
    }

    void OnEventIcon(int kind, int id) => StartTask(OpenItemDetailWindow(kind, id));

    void OnSlotIcon(int slot)
    {
        if (data?.Slots[slot] is { } wanted)
            OnEventIcon(wanted.Type, wanted.Id);
    }

    void EnterOpen()
    {
        Node.Position = OUT_POS;
        MyTween.Add(Node, MoveTime).Move(IN_POS);
        waitTime = WaitTimeObject.startTime(MoveTime);
    }

    void EnterClose()
    {
        SetButtonEventEnable(false);
        MyTween.Add(Node, MoveTime, CloseDelay).Move(OUT_POS, MyTween.EaseBackIn);
        waitTime = WaitTimeObject.startTime(CloseDelay + MoveTime);
    }

    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }
}
