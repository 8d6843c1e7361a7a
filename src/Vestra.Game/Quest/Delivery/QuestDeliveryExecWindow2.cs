namespace Vestra.Game;

/// <summary>
/// The confirmation of one delivery order: its title, its description with the list of wanted things and how many
/// the player holds, the reward, the wanted things as icons whose numbers turn red when short, an exec button that works
/// only when every slot is met, and a back button. A tap on an icon opens that thing's detail and brings the window
/// back when it closes. The owner asks the question and hands the order in.
/// </summary>
public sealed partial class QuestDeliveryExecWindow2 : QuestDeliveryExecBase
{
    public const string TemplatePath = "Prefabs/SceneBar/QuestDeliveryExecWindow2";
    public static readonly Vector2 ICON_SIZE_REWARD = new(100, 100);
    public static readonly Vector2 ICON_SIZE_DELIVERY = new(60, 60);

    public const string TEXT_HELD_LIST = "\n＜納品物リスト＞";

    const float ExecDelay = 0.1f;
    const float ReportDelay = 0.4f;
    const float FlashTime = 0.5f;
    const int LabelDepth = 200;

    /// <summary>What the delivery window hears of the player's choice.</summary>
    public interface EventListner
    {
        void OnQuestDeliveryWindowExec();

        void OnQuestDeliveryWindowBack();
    }

    static readonly LabelSlot[] Labels =
    [
        new(TextIndex.TITLE, 0, 265, 26, Anchor.CenterMid, Width: 380, Height: 36, Depth: LabelDepth),
        new(TextIndex.DETAIL, -260, 228, 22, Anchor.Left, Width: 520, Height: 300, Depth: LabelDepth),
        new(TextIndex.REWARD, -135, -124, 22, Anchor.CenterMid, "報酬", 180, 30, Depth: LabelDepth),
        new(TextIndex.REWARD_NUM, -88, -246, 20, Anchor.RightBottom, Width: 90, Height: 25, Depth: LabelDepth),
        new(TextIndex.DELIVERY, 135, -124, 22, Anchor.CenterMid, "納品物", 180, 30, Depth: LabelDepth),
        .. SlotNumbers.Select(index => new LabelSlot(
            index,
            25,
            -228,
            16,
            Anchor.RightBottom,
            Width: 50,
            Height: 20,
            Depth: LabelDepth
        )),
    ];

    public Picture rewardIcpnBgSp = null!;
    public List<Picture> deliveryIconBgSpList = [];
    public EventListner? listner;

    /// <summary>0 until the first exec, and 0.1 from then on.</summary>
    public float delay;

    protected override LabelSlot[] Slots => Labels;

    protected override Vector2 RewardIconSize => ICON_SIZE_REWARD;

    protected override Vector2 DeliveryIconSize => ICON_SIZE_DELIVERY;

    protected override float IconRowCentre => 135;

    protected override float CloseDelay => delay;

    protected override bool PlaysSounds => true;

    protected override Vector2 NumberPlace(float iconX) => new(ICON_SIZE_DELIVERY.X * 0.5f - 5 + iconX, -228);

    public void Init(EventListner listner)
    {
        this.listner = listner;
        FindChildren();
        rewardIcpnBgSp = rewardIcpnFrameSp.Node.Child<Picture>("DeliveryBgSp");
        deliveryIconBgSpList = [.. deliveryIconFrameSpList.Select(frame => frame.Node.Child<Picture>("DeliveryBgSp"))];
    }

    /// <summary>
    /// A line for each wanted weapon or item: its name and the entries held against the number wanted. Other kinds
    /// have none.
    /// </summary>
    public static string GetDetailDeliveryItemInfo(int itemType, int itemId, int itemNum)
    {
        var name = itemType switch
        {
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(itemId).name,
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(itemId).name,
            _ => null,
        };
        if (name == null)
            return "";
        var held = UserVestraData.Get().getStrorageHasNum(itemType, itemId);
        return $"\n【{name}】 ・・・ 現在 {held}/{itemNum}個";
    }

    /// <summary>The icon, its frame and its background for a kind; the frame is hidden where there is no icon.</summary>
    public static void SetIcon(int type, int id, Picture iconSp, Picture iconFrameSp, Picture iconBg)
    {
        var (icon, background) = DeliveryIcons.Of(type, id);
        iconSp.Sprite = icon;
        iconBg.Sprite = background;
        iconFrameSp.Node.Active = icon != null;
    }

    /// <summary>
    /// The order's words, then what is held of each wanted item or weapon; an order of silver, gold or materials alone
    /// has no such lines, and so no heading over them either.
    /// </summary>
    protected override string Detail(QuestDeliveryMasterData.Data order)
    {
        var held = string.Concat(order.Slots.Select(slot => GetDetailDeliveryItemInfo(slot.Type, slot.Id, slot.Num)));
        return held.Length == 0 ? order.detail : order.detail + TEXT_HELD_LIST + held;
    }

    protected override void SetIcons(QuestDeliveryMasterData.Data order)
    {
        SetIcon(order.rewardItemType, order.rewardItemId, rewardIconSp, rewardIcpnFrameSp, rewardIcpnBgSp);
        foreach (var (i, slot) in order.Slots.Index())
            SetIcon(slot.Type, slot.Id, deliveryIconSpList[i], deliveryIconFrameSpList[i], deliveryIconBgSpList[i]);
    }

    protected override void OnEventExec(Node go)
    {
        Sfx.Decision();
        buttonExecEffect.Replay(FlashTime);
        if (state != State.WAIT)
            return;
        delay = ExecDelay;
        SetState(State.CLOSE);
        StartTask(OnQuestDeliveryWindowExecDelay(ReportDelay));
    }

    /// <summary>The owner hears of the exec once the window has begun to leave.</summary>
    public IEnumerator OnQuestDeliveryWindowExecDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        listner?.OnQuestDeliveryWindowExec();
    }

    public override void OnEventBack(Node go)
    {
        if (state != State.WAIT)
            return;
        SetState(State.CLOSE);
        listner?.OnQuestDeliveryWindowBack();
    }
}
