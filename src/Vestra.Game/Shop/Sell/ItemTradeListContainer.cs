namespace Vestra.Game;

/// <summary>
/// A row of the lists in which the player gives owned things away, the shop's sell list and the keeper's hand-off
/// list: a weapon, item or material with its name, kind, rarity or skill slots, uses, what it is worth to the taker or
/// that it cannot be given, and its description or stats. A chosen row greys out under a stamp; a row that cannot be
/// given is grey without one. Each list words the worth and decides what cannot be given.
/// </summary>
public abstract partial class ItemTradeListContainer : WorkshopListContainer
{
    public const int ICON_SIZE = 64;
    public const int ICON_BG_SIZE = 84;
    public new const float BASE_POS_Y = 170;
    public new const float OFFSET_POS_Y = 110;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public ItemData? itemData;

    /// <summary>The shown entry cannot be given.</summary>
    public bool notSellFlag;
    public SpriteView itemBgSp = null!;
    public SpriteView weaponBgSp = null!;
    public SpriteView iconSp = null!;
    public SpriteView iconBgSp = null!;
    public SpriteView iconFrameSp = null!;
    public SpriteView partsSp = null!;
    public SpriteView typeBgSp = null!;

    protected RowStamp stamp = null!;

    protected override float BaseY => BASE_POS_Y;

    protected override float PitchY => OFFSET_POS_Y;

    /// <summary>The list plays the sound of a choice, which depends on what the choice became.</summary>
    protected override int SelectSound => -1;

    /// <summary>What the row writes in place of the worth of a thing that cannot be given.</summary>
    protected abstract string NotGivableText { get; }

    /// <summary>The caption of the worth, and the worth itself, placed as the list wants them.</summary>
    protected abstract LabelSlot[] ValueSlots { get; }

    protected abstract string ValueText(ItemData item);

    protected abstract bool IsGivable(ItemData item);

    protected abstract RowStamp CreateStamp(Node parent, Vector3 at);

    /// <summary>A range of several cells as the list writes it.</summary>
    protected virtual string RangeText(WeaponMasterData.Data weapon) => WeaponMasterData.getRangeText(weapon);

    const float RowWidth = 624;
    const float RowHeight = 104;
    static readonly Vector2 IconPos = new(-260, 8);

    /// <summary>The kind's plate, over the foot of the icon's frame and within the row.</summary>
    static readonly Vector2 TypeAt = new(-260, -34);

    /// <summary>
    /// The row's plates for items and for weapons, the icon on its slot at the left and the kind's plate under it; the
    /// labels and the stamp are made beside it by the row itself.
    /// </summary>
    protected static Node RowLayout(string name) =>
        new Node(
            name,
            Kit.Sprites.Frame("ItemBgSp", RowWidth, RowHeight, Skin.Row),
            Kit.Sprites.Frame("WeaponBgSp", RowWidth, RowHeight, Skin.Row),
            Kit.Sprites.Frame("PartsSp", 260, 60, Skin.Inset).At(130, -20),
            Kit.Sprites.Frame("IconFrameSp", 88, 88, Skin.Slot).At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconBgSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Frame("TypeBgSp", 80, 24, Skin.PlateDark).At(TypeAt.X, TypeAt.Y)
        )
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .Sorted(SortingLayer.MapInfo);

    protected void Init(EventListner listner, int index)
    {
        itemBgSp = Node.Child<SpriteView>("ItemBgSp");
        weaponBgSp = Node.Child<SpriteView>("WeaponBgSp");
        iconSp = Node.Child<SpriteView>("IconSp");
        iconBgSp = Node.Child<SpriteView>("IconBgSp");
        iconFrameSp = Node.Child<SpriteView>("IconFrameSp");
        partsSp = Node.Child<SpriteView>("PartsSp");
        typeBgSp = Node.Child<SpriteView>("TypeBgSp");
        Init(listner, index, [.. SharedSlots, .. ValueSlots]);
        stamp = CreateStamp(textLabelRoot, HomePosition with { Z = 0 });
    }

    /// <summary>Shows the entry with its choice, or hides the row when there is none.</summary>
    public void SetData(ItemData? itemData, bool selectFlg)
    {
        this.itemData = itemData;
        InitPos();
        if (itemData == null || itemData.type == DefineData.ITEM_TYPE_NON)
        {
            this.itemData = null;
            stamp.Close();
            ShowEntry(false);
            return;
        }
        ShowEntry(true);
        notSellFlag = false;
        Fill(itemData);
        SetSelect(selectFlg);
    }

    /// <summary>Grey under the stamp when chosen, grey alone when it cannot be given, white otherwise.</summary>
    public void SetSelect(bool selectFlg)
    {
        var grey = selectFlg || notSellFlag;
        var tint = grey ? Grey : Color.White;
        foreach (
            var sprite in (SpriteView[])
                [IsWeapon(itemData) ? weaponBgSp : itemBgSp, iconSp, iconBgSp, iconFrameSp, partsSp, typeBgSp]
        )
            sprite.Color = tint;
        foreach (var label in dicText)
            label.setFontColor(grey ? NGUILabel.COLOR_GRAY : NGUILabel.COLOR_WHITE);
        if (selectFlg)
            stamp.Open();
        else
            stamp.Close();
        if (notSellFlag)
            dicText[TextIndex.SELL_VALUE].setFontColor(NGUILabel.COLOR_RED);
    }

    /// <summary>Items and materials of rarity 4 or more ask for a second thought; weapons never do.</summary>
    public static bool IsRare(ItemData item) =>
        item.type switch
        {
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(item.id).rare > 3,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(item.id).rare > 3,
            _ => false,
        };

    protected override void Destroyed()
    {
        base.Destroyed();
        stamp.IfAlive()?.Node.Destroy();
    }
}
