namespace Vestra.Game;

/// <summary>
/// One row of the delivery orders: the order's title, its reward and the up to three things it wants with their
/// numbers, white when the player holds enough and red when not, a mark when it can be handed in, and a new or a
/// cleared mark by how often it was. It slides with the list and turns touches into a choice or a drag of the list.
/// </summary>
public sealed partial class QuestDeliveryContainer : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneBar/QuestDeliveryContainer";
    public const int ICON_SIZE = 30;
    public new const float BASE_POS_Y = 200;
    public new const float OFFSET_POS_Y = 110;

    const float InDelayPerRow = 0.15f;
    const float OutDelayPerRow = 0.05f;
    const float OutTime = 0.9f;
    const float ClearFrom = 2;
    const float ClearTo = 0.7f;
    const float ClearTime = 0.3f;
    const float ClearHold = 0.5f;

    public enum TextIndex
    {
        TITLE,
        REWARD_NUM,
        DELIVERY_1_NUM,
        DELIVERY_2_NUM,
        DELIVERY_3_NUM,
    }

    static readonly TextIndex[] SlotNumbers =
    [
        TextIndex.DELIVERY_1_NUM,
        TextIndex.DELIVERY_2_NUM,
        TextIndex.DELIVERY_3_NUM,
    ];

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.TITLE, -245, 20, 20, Anchor.LeftMid, Width: 250, Height: 30),
        new(TextIndex.REWARD_NUM, -110, -36, 16, Anchor.RightBottom, Width: 34, Height: 20),
        new(TextIndex.DELIVERY_1_NUM, 150, -36, 16, Anchor.RightBottom, Width: 34, Height: 20),
        new(TextIndex.DELIVERY_2_NUM, 192, -36, 16, Anchor.RightBottom, Width: 34, Height: 20),
        new(TextIndex.DELIVERY_3_NUM, 236, -36, 16, Anchor.RightBottom, Width: 34, Height: 20),
    ];

    public SpriteView rewardIconSp = null!;
    public List<SpriteView> deliveryIconSpList = [];
    public SpriteView okSp = null!;
    public SpriteView ngSp = null!;
    public SpriteView newSp = null!;
    public SpriteView clearSp = null!;
    public QuestDeliveryMasterData.Data? data;
    public bool execFlg;

    /// <summary>The rows that leave before this one, counted from the lowest, as the list's close gives them.</summary>
    int outRows;

    protected override float BaseY => BASE_POS_Y;

    protected override float PitchY => OFFSET_POS_Y;

    protected override float OpenDelay => (index + 1) * InDelayPerRow;

    protected override float CloseDelay => Math.Max(0, outRows - index - 1) * OutDelayPerRow;

    protected override float CloseTime => OutTime;

    /// <summary>The window plays the choice's sound.</summary>
    protected override int SelectSound => -1;

    public Vector3 initPos => HomePosition;

    public static QuestDeliveryContainer CreateObject(Node parent, EventListner listner, int index)
    {
        var row = Templates.Create<QuestDeliveryContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listner, index);
        return row;
    }

    public void Init(EventListner listner, int index)
    {
        rewardIconSp = Node.Child<SpriteView>("RewardIconSp");
        deliveryIconSpList =
        [
            .. Enumerable.Range(1, 3).Select(slot => Node.Child<SpriteView>($"DeliveryIconSp{slot}")),
        ];
        okSp = Node.Child<SpriteView>("OkSp");
        ngSp = Node.Child<SpriteView>("NgSp");
        newSp = Node.Child<SpriteView>("NewSp");
        clearSp = Node.Child<SpriteView>("ClearSp");
        Init(listner, index, Slots);
    }

    /// <summary>Shows the order, or hides the row and its labels when there is none.</summary>
    public void SetData(QuestDeliveryMasterData.Data? order)
    {
        data = order;
        SetInitPos();
        if (order == null)
        {
            ShowEntry(false);
            return;
        }
        ShowEntry(true);
        var met = DeliveryIcons.Met(order);
        dicText.Set(TextIndex.TITLE, order.title);
        dicText.Set(TextIndex.REWARD_NUM, DeliveryIcons.Count(order.rewardItemNum));
        foreach (var (i, slot) in order.Slots.Index())
        {
            dicText.Set(
                SlotNumbers[i],
                DeliveryIcons.Count(slot.Num),
                met[i] ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED
            );
            SetIconSp(slot.Type, slot.Id, deliveryIconSpList[i], ICON_SIZE);
            // An order that wants fewer things leaves no empty slot where the rest would stand.
            Node.Child($"DeliverySlot{i + 1}").Active = deliveryIconSpList[i].Sprite != null;
        }
        SetIconSp(order.rewardItemType, order.rewardItemId, rewardIconSp, ICON_SIZE);
        execFlg = met.All(held => held);
        okSp.Node.Active = execFlg;
        clearSp.Node.Active = order.userDeliveryCount > 0;
        newSp.Node.Active = order.userDeliveryCount < 1;
    }

    public void SetViewText(bool active) => dicText.SetActive(active);

    /// <summary>Back to the list's left edge, at the row's own height.</summary>
    public void SetInitPos()
    {
        Node.Get<MyTween>()?.Clear();
        Node.Position = Node.Position with { X = 0 };
    }

    public void MoveInAnime() => Open();

    /// <param name="max">How many rows leave: the lowest of them leaves first.</param>
    public void MoveOutAnime(int max)
    {
        outRows = max;
        Close();
    }

    public bool CheckTargetDataContainer(QuestDeliveryMasterData.Data order) => ReferenceEquals(data, order);

    /// <summary>The cleared mark lands on the row, and the board sounds.</summary>
    public IEnumerator StartClearAnimetion()
    {
        newSp.Node.Active = false;
        clearSp.Node.Active = true;
        clearSp.Node.Scaled(ClearFrom);
        MyTween.Add(clearSp.Node, ClearTime).Scale(new(ClearTo, ClearTo, 1), MyTween.EaseBackIn);
        yield return Wait.Seconds(ClearTime);
        Sfx.Play(SoundManager.SE_BOARD);
        yield return Wait.Seconds(ClearHold);
    }

    /// <summary>The kind's picture at the given size, or none.</summary>
    public static void SetIconSp(int kind, int id, SpriteView renderer, float size)
    {
        renderer.Sprite = DeliveryIcons.Of(kind, id).Icon;
        if (renderer.Sprite != null)
            SetSpriteRnederSize(renderer, size);
    }

    public static void SetSpriteRnederSize(SpriteView renderer, float size) =>
        renderer.Node.Scaled(Util.getTargetSizeSpriteScale(renderer.Sprite, size));
}
