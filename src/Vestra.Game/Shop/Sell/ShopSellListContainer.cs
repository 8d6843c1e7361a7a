namespace Vestra.Game;

/// <summary>
/// One row of the sell list: an owned weapon, item or material with its name, kind, rarity or skill slots, uses, the
/// silver it fetches or "売却不可", and its description or stats. A marked row greys out under a stamp; a row that
/// cannot be sold is grey without one.
/// </summary>
public sealed partial class ShopSellListContainer : WorkshopListContainer
{
    public const string TemplatePath = "Prefabs/SceneShop/ShopSellListContainer";
    public const int ICON_SIZE = 64;
    public const int ICON_BG_SIZE = 84;
    public new const float BASE_POS_Y = 170;
    public new const float OFFSET_POS_Y = 110;

    public const string NOT_SELL_TEXT = "売却不可";

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>What the sell list hears of its rows, besides their drags.</summary>
    public new interface EventListner : WorkshopListContainer.EventListner;

    public ItemData? itemData;
    public bool notSellFlag;
    public SellPlanSp sellPlanSp = null!;
    public SpriteView itemBgSp = null!;
    public SpriteView weaponBgSp = null!;
    public SpriteView iconSp = null!;
    public SpriteView iconBgSp = null!;
    public SpriteView iconFrameSp = null!;
    public SpriteView partsSp = null!;
    public SpriteView typeBgSp = null!;

    protected override float BaseY => BASE_POS_Y;

    protected override float PitchY => OFFSET_POS_Y;

    /// <summary>The list plays the sound of a mark, which depends on what the mark became.</summary>
    protected override int SelectSound => -1;

    public static ShopSellListContainer CreateObject(Node parent, EventListner listner, int index)
    {
        var row = Templates.Create<ShopSellListContainer>(TemplatePath, parent, new(0, 0, -1));
        row.Init(listner, index);
        return row;
    }

    public void Init(EventListner listner, int index)
    {
        itemBgSp = Node.Child<SpriteView>("ItemBgSp");
        weaponBgSp = Node.Child<SpriteView>("WeaponBgSp");
        iconSp = Node.Child<SpriteView>("IconSp");
        iconBgSp = Node.Child<SpriteView>("IconBgSp");
        iconFrameSp = Node.Child<SpriteView>("IconFrameSp");
        partsSp = Node.Child<SpriteView>("PartsSp");
        typeBgSp = Node.Child<SpriteView>("TypeBgSp");
        Init(listner, index, Slots);
        sellPlanSp = SellPlanSp.CreateObject(textLabelRoot, HomePosition.X, HomePosition.Y, 0);
    }

    /// <summary>Shows the entry with its mark, or hides the row when there is none.</summary>
    public void SetData(ItemData? itemData, bool selectFlg)
    {
        this.itemData = itemData;
        InitPos();
        if (itemData == null || itemData.type == DefineData.ITEM_TYPE_NON)
        {
            this.itemData = null;
            sellPlanSp.Close();
            ShowEntry(false);
            return;
        }
        ShowEntry(true);
        notSellFlag = false;
        Fill(itemData);
        SetSelect(selectFlg);
    }

    /// <summary>Grey under the stamp when marked, grey alone when it cannot be sold, white otherwise.</summary>
    public void SetSelect(bool selectFlg)
    {
        var grey = selectFlg || notSellFlag;
        var tint = grey ? Grey : Color.White;
        var isWeapon = itemData?.type is not (DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL);
        foreach (
            var sprite in (SpriteView[])
                [isWeapon ? weaponBgSp : itemBgSp, iconSp, iconBgSp, iconFrameSp, partsSp, typeBgSp]
        )
            sprite.Color = tint;
        foreach (var label in dicText)
            label.setFontColor(grey ? NGUILabel.COLOR_GRAY : NGUILabel.COLOR_WHITE);
        if (selectFlg)
            sellPlanSp.Open();
        else
            sellPlanSp.Close();
        if (notSellFlag)
            dicText[TextIndex.SELL_VALUE].setFontColor(NGUILabel.COLOR_RED);
    }

    /// <summary>
    /// The silver one entry fetches: the table's price, for a weapon or item prorated by the uses left when its
    /// maximum is 1 or more; an unbreakable weapon or an item of unlimited uses fetches the whole price.
    /// </summary>
    public static int SellPrice(ItemData item)
    {
        switch (item.type)
        {
            case DefineData.ITEM_TYPE_WEAPON:
            {
                var price = WeaponMasterData.Get(item.id).price;
                var max = ItemData.getItemNumberMax(item);
                return max >= 1 ? item.number * price / max : price;
            }
            case DefineData.ITEM_TYPE_ITEM:
            {
                var record = ItemMasterData.Get(item.id);
                return record.maxUseCounter >= 1 ? item.number * record.price / record.maxUseCounter : record.price;
            }
            case DefineData.ITEM_TYPE_MATERIAL:
                return WeaponStrengthMaterialMasterData.Get(item.id).price;
            default:
                return 0;
        }
    }

    /// <summary>Items and materials of rarity 4 or more ask for a second thought; weapons never do.</summary>
    public static bool IsRare(ItemData item) =>
        item.type switch
        {
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(item.id).rare > 3,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(item.id).rare > 3,
            _ => false,
        };

    /// <summary>A negative price in the table marks a thing the shop never buys, as the bound weapons.</summary>
    public static bool IsSellable(ItemData item) =>
        item.type switch
        {
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(item.id).price >= 0,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(item.id).price >= 0,
            _ => WeaponMasterData.Get(item.id).price >= 0,
        };

    protected override void Destroyed()
    {
        base.Destroyed();
        sellPlanSp.IfAlive()?.Node.Destroy();
    }
}
