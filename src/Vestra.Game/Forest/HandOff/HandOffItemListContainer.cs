namespace Vestra.Game;

/// <summary>
/// One row of the hand-off list: an owned thing with the points the keeper gives for it, or "渡し不可" when he takes
/// none. The points are the table's, for the whole entry, whatever its uses.
/// </summary>
public sealed partial class HandOffItemListContainer : ItemTradeListContainer
{
    public const string TemplatePath = "Prefabs/SceneMonster/HandOffItemListContainer";

    public const string NOT_HAND_OFF_TEXT = "渡し不可";

    /// <summary>"ポイント " and the points; the blank is part of the wording.</summary>
    public const string POINT_TEXT = "ポイント ";

    // The caption stays empty: the worth says what it counts.
    static readonly LabelSlot[] PointSlots =
    [
        new(TextIndex.SELL, 90, 25, 20, Anchor.LeftMid, Width: 80, Height: 24),
        new(TextIndex.SELL_VALUE, 170, 25, 20, Anchor.CenterMid, Width: 120, Height: 24),
    ];

    /// <summary>What the hand-off list hears of its rows.</summary>
    public new interface EventListner : WorkshopListContainer.EventListner;

    public DecisionPlanSp decisionPlanSp => (DecisionPlanSp)stamp;

    protected override string NotGivableText => NOT_HAND_OFF_TEXT;

    protected override LabelSlot[] ValueSlots => PointSlots;

    public static HandOffItemListContainer CreateObject(Node parent, EventListner listner, int index)
    {
        var row = Templates.Create<HandOffItemListContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listner, index);
        return row;
    }

    protected override string ValueText(ItemData item) => POINT_TEXT + HuntPoint(item);

    protected override bool IsGivable(ItemData item) => IsHandable(item);

    protected override RowStamp CreateStamp(Node parent, Vector3 at) => DecisionPlanSp.CreateObject(parent, at);

    /// <summary>The table's points for a weapon, item or material; any other kind is worth nothing.</summary>
    public static int HuntPoint(ItemData item) =>
        item.type switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(item.id).huntPoint,
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(item.id).huntPoint,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(item.id).huntPoint,
            _ => 0,
        };

    /// <summary>
    /// The keeper refuses the weapons and materials that the shop never buys, and the items that the table gives
    /// negative points. Another kind the row shows blank, and it may be handed for nothing.
    /// </summary>
    public static bool IsHandable(ItemData item) =>
        item.type switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(item.id).price >= 0,
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(item.id).huntPoint >= 0,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(item.id).price >= 0,
            _ => true,
        };
}
