namespace Vestra.Game;

/// <summary>The buy windows whose card is an item's: icon, name, kind, rarity, uses and description.</summary>
public abstract partial class ShopCardBuyWindow : ShopBuyWindow<ShopCardBuyWindow.TextIndex>
{
    public static readonly Vector3 ITEM_ICON_POS = new(-238, 60, -1);

    /// <summary>Keys 12 to 25 belong to the weapon window's card and have no label here.</summary>
    public enum TextIndex
    {
        BUY_NUM,
        PAY_ONE_VALUE,
        PAY_SUM,
        HAS,
        SHORT_ERROR,
        MULTIPLY,
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        ITEM_DETAIL,
    }

    protected override (float Price, float Total, float Refusal) MoneyRows => (-80, -150, -185);

    /// <summary>The width of the description beside the card.</summary>
    protected abstract float DetailWidth { get; }

    protected override IEnumerable<LabelSlot> CardSlots =>
        [
            new(TextIndex.NAME, -190, 75, 20, Anchor.LeftMid, Width: 200),
            new(TextIndex.TYPE, -236, 10, 18, Anchor.CenterMid, Width: 80),
            new(TextIndex.RARE, -180, 40, 16, Anchor.LeftMid, "レアリティ", Width: 100),
            new(TextIndex.RARE_VALUE, -60, 40, 16, Anchor.CenterMid, Width: 120),
            new(TextIndex.ITEM_DETAIL, 30, 50, 16, Anchor.Left, Width: DetailWidth, Height: 40),
            new(TextIndex.USE_NUM, -180, 20, 18, Anchor.LeftMid, Width: 100),
            new(TextIndex.USE_NUM_VALUE, -60, 20, 18, Anchor.CenterMid, Width: 100),
        ];

    /// <summary>The card's texts, its icon and its background, which the enlarged view shows too.</summary>
    protected void ShowCard(
        string name,
        string type,
        int rare,
        string uses,
        string usesValue,
        string info,
        Sprite? icon,
        Sprite? background
    )
    {
        Set(TextIndex.NAME, name);
        Set(TextIndex.TYPE, type);
        Set(TextIndex.RARE, "レアリティ");
        Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(rare));
        Set(TextIndex.USE_NUM, uses);
        Set(TextIndex.USE_NUM_VALUE, usesValue);
        Set(TextIndex.ITEM_DETAIL, info);
        iconSp.Sprite = icon;
        iconBgSp.Sprite = background;
        zoom.scaleUpBgSp.Sprite = background;
    }
}
