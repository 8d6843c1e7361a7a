namespace Vestra.Game;

/// <summary>
/// The first design of the delivery confirmation, which nothing opens any more: smaller icons framed by rarity, the
/// description alone, the icon row centred under the window, and an exec that closes and reports at once.
/// </summary>
public sealed partial class QuestDeliveryExecWindow : QuestDeliveryExecBase
{
    public const string TemplatePath = "Prefabs/SceneBar/QuestDeliveryExecWindow";
    public static readonly Vector2 ICON_SIZE = new(50, 50);

    public interface EventListner
    {
        void OnQuestDeliveryWindowExec();

        void OnQuestDeliveryWindowBack();
    }

    static readonly LabelSlot[] Labels =
    [
        new(TextIndex.TITLE, 0, 316, 32, Anchor.CenterMid, Width: 280, Height: 36),
        new(TextIndex.DETAIL, -250, 288, 24, Anchor.Left, Width: 500, Height: 350),
        new(TextIndex.REWARD, 0, -84, 26, Anchor.CenterMid, "報酬", 500, 350),
        new(TextIndex.REWARD_NUM, 25, -170, 16, Anchor.RightBottom, Width: 50, Height: 20),
        new(TextIndex.DELIVERY, 0, -200, 26, Anchor.CenterMid, "納品物", 400, 30),
        .. SlotNumbers.Select(index => new LabelSlot(index, 25, -290, 16, Anchor.RightBottom, Width: 50, Height: 20)),
    ];

    public EventListner? listner;

    protected override LabelSlot[] Slots => Labels;

    protected override Vector2 RewardIconSize => ICON_SIZE;

    protected override Vector2 DeliveryIconSize => ICON_SIZE;

    protected override float IconRowCentre => 0;

    /// <summary>Exec and the icons are silent, and the detail plays its own opening sound.</summary>
    protected override bool PlaysSounds => false;

    protected override Vector2 NumberPlace(float iconX) => new(ICON_SIZE.X * 0.5f + iconX, -290);

    public void Init(EventListner listner)
    {
        this.listner = listner;
        FindChildren();
    }

    /// <summary>The icon, and the frame of the thing's rarity; silver, gold and experience have an icon alone.</summary>
    public static void SetIcon(int type, int id, Picture iconSp, Picture iconFrameSp)
    {
        iconSp.Sprite = DeliveryIcons.Of(type, id).Icon;
        iconFrameSp.Sprite = type switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.GetIconFrameSprite(WeaponMasterData.Get(id).rare),
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.GetIconFrameSprite(ItemMasterData.Get(id).rare),
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.GetIconFrameSprite(
                WeaponStrengthMaterialMasterData.Get(id).rare
            ),
            _ => null,
        };
    }

    protected override string Detail(QuestDeliveryMasterData.Data order) => order.detail;

    protected override void SetIcons(QuestDeliveryMasterData.Data order)
    {
        SetIcon(order.rewardItemType, order.rewardItemId, rewardIconSp, rewardIcpnFrameSp);
        foreach (var (i, slot) in order.Slots.Index())
            SetIcon(slot.Type, slot.Id, deliveryIconSpList[i], deliveryIconFrameSpList[i]);
    }

    protected override void OnEventExec(Node go)
    {
        if (state != State.WAIT)
            return;
        SetState(State.CLOSE);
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
