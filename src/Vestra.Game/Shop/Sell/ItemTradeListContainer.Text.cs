/*
 * Writes one owned thing into a row's labels, icons and plates. Init builds the labels from
 * SharedSlots and the list's own ValueSlots; SetData then calls Fill for an entry, and Fill picks
 * the writer for its kind. Rows are reused, so a writer must overwrite whatever another kind may
 * have left visible. Fill also settles notSellFlag, which SetSelect reads afterwards to colour the
 * row, so the two must run in that order.
 */
namespace Vestra.Game;

// The row's labels, placed from the row's resting place, and what each kind writes in them.
public abstract partial class ItemTradeListContainer
{
    /// <summary>
    /// Keys of the labels in dicText. A new member needs a slot in SharedSlots or ValueSlots,
    /// because FillNothing walks the whole enum; if its words come from the slot alone, it belongs
    /// in Captioned too.
    /// </summary>
    public enum TextIndex
    {
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        SELL,
        SELL_VALUE,
        DETAIL,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
    }

    /// <summary>Every label but the value's caption and the value, which each list places itself.</summary>
    static readonly LabelSlot[] SharedSlots =
    [
        new(TextIndex.NAME, -210, 25, 20, Anchor.LeftMid, Width: 280, Height: 26),
        new(TextIndex.TYPE, TypeAt.X, TypeAt.Y, 18, Anchor.CenterMid, Width: 80, Height: 26),
        new(TextIndex.RARE, -200, -10, 16, Anchor.LeftMid, "レアリティ", 100, 26),
        new(TextIndex.RARE_VALUE, -80, -10, 16, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.USE_NUM, -200, -30, 16, Anchor.LeftMid, Width: 100, Height: 26),
        new(TextIndex.USE_NUM_VALUE, -80, -30, 16, Anchor.CenterMid, Width: 100, Height: 26),
        new(TextIndex.DETAIL, 4, -3, 18, Anchor.Left, Width: 250, Height: 40),
        new(TextIndex.ATK, 0, -8, 16, Anchor.LeftMid, Captions.Attack, 64, 20),
        new(TextIndex.ATK_VALUE, 115, -8, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.HIT, 0, -34, 16, Anchor.LeftMid, Captions.Hit, 64, 20),
        new(TextIndex.HIT_VALUE, 115, -34, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.CRT, 135, -8, 16, Anchor.LeftMid, "会心", 64, 20),
        new(TextIndex.CRT_VALUE, 240, -8, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.RANGE, 135, -34, 16, Anchor.LeftMid, "範囲", 64, 20),
        new(TextIndex.RANGE_VALUE, 240, -34, 16, Anchor.RightMid, Width: 64, Height: 20),
    ];

    /// <summary>
    /// These share the right half of the row with DETAIL: the description is placed at x 4, the
    /// figures from x 0 to 240. Fill therefore shows either this set or the description, never
    /// both.
    /// </summary>
    static readonly TextIndex[] WeaponOnly =
    [
        TextIndex.ATK,
        TextIndex.ATK_VALUE,
        TextIndex.HIT,
        TextIndex.HIT_VALUE,
        TextIndex.CRT,
        TextIndex.CRT_VALUE,
        TextIndex.RANGE,
        TextIndex.RANGE_VALUE,
    ];

    /// <summary>
    /// FillNothing leaves these alone. HIT, CRT and RANGE get their words from the slots and no
    /// writer sets them again, so blanking them once would leave later weapons without captions.
    /// RARE and USE_NUM are not listed because the item, material and weapon writers each set them
    /// anew.
    /// </summary>
    static readonly TextIndex[] Captioned =
    [
        TextIndex.SELL,
        TextIndex.ATK,
        TextIndex.HIT,
        TextIndex.CRT,
        TextIndex.RANGE,
    ];

    /// <summary>Whether the row shows a weapon's figures rather than a description.</summary>
    static bool IsWeapon(ItemData? item) =>
        item?.type is not (DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL);

    /// <summary>
    /// Expects a real entry: SetData has already turned away null and ITEM_TYPE_NON.
    /// </summary>
    void Fill(ItemData item)
    {
        // Anything that is neither item nor material counts as a weapon, so a type that ends in
        // FillNothing gets the weapon plate.
        var isWeapon = IsWeapon(item);
        (Sprite? icon, Sprite? background) = item.type switch
        {
            DefineData.ITEM_TYPE_ITEM => FillItem(item),
            DefineData.ITEM_TYPE_MATERIAL => FillMaterial(item),
            DefineData.ITEM_TYPE_WEAPON => FillWeapon(item),
            _ => FillNothing(),
        };
        iconSp.Sprite = icon;
        // The scale is worked out from the sprite, so without one the node keeps its old scale and
        // shows nothing.
        if (icon != null)
            iconSp.Node.Scaled(Util.getTargetSizeSpriteScale(icon, ICON_SIZE));
        iconBgSp.Sprite = background;
        if (background != null)
            iconBgSp.Node.Scaled(Util.getTargetSizeSpriteScale(background, ICON_BG_SIZE));
        notSellFlag = !IsGivable(item);
        // Has to follow the switch, since FillNothing blanks this label too, and the line above,
        // which decides between the two texts.
        dicText.Set(TextIndex.SELL_VALUE, notSellFlag ? NotGivableText : ValueText(item));
        itemBgSp.Node.Active = !isWeapon;
        weaponBgSp.Node.Active = isWeapon;
        dicText[TextIndex.DETAIL].Node.Active = !isWeapon;
        foreach (var key in WeaponOnly)
            dicText[key].Node.Active = isWeapon;
    }

    // A kind that the lists do not show keeps no words of the entry shown before it.
    (Sprite?, Sprite?) FillNothing()
    {
        // Blanks 12 of the 17 labels, the value of the worth among them, which Fill then writes
        // again.
        foreach (var key in (TextIndex[])[.. Enum.GetValues<TextIndex>().Except(Captioned)])
            dicText.Set(key, "");
        return (null, null);
    }

    (Sprite?, Sprite?) FillItem(ItemData item)
    {
        var record = ItemMasterData.Get(item.id);
        dicText.Set(TextIndex.NAME, record.name);
        // The kind's name goes by the record's resultType, since item.type is the same for
        // everything that gets here.
        dicText.Set(TextIndex.TYPE, DefineData.ITEM_TYPE_NAMES[record.resultType]);
        dicText.Set(TextIndex.RARE, "レアリティ");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(record.rare));
        dicText.Set(TextIndex.USE_NUM, "使用回数");
        // A thing that is never used up counts its uses as endless, as an unbreakable weapon does.
        dicText.Set(TextIndex.USE_NUM_VALUE, WeaponMasterData.getUseCountText(item.number, record.maxUseCounter));
        dicText.Set(TextIndex.DETAIL, record.info);
        return (ItemMasterData.GetIconSprite(record.imageId), ItemMasterData.GetIconBgSprite(record));
    }

    (Sprite?, Sprite?) FillMaterial(ItemData item)
    {
        var record = WeaponStrengthMaterialMasterData.Get(item.id);
        dicText.Set(TextIndex.NAME, record.name);
        dicText.Set(TextIndex.TYPE, Captions.Material);
        dicText.Set(TextIndex.RARE, "レアリティ");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(record.rare));
        // Blanked rather than skipped: a row that last showed an item would otherwise still read
        // 使用回数 with that item's count.
        dicText.Set(TextIndex.USE_NUM, "");
        dicText.Set(TextIndex.USE_NUM_VALUE, "");
        dicText.Set(TextIndex.DETAIL, record.info);
        return (
            WeaponStrengthMaterialMasterData.GetIconSprite(record.imageId),
            WeaponStrengthMaterialMasterData.GetIconBgSprite(record)
        );
    }

    (Sprite?, Sprite?) FillWeapon(ItemData item)
    {
        // DETAIL is not written, since Fill hides it for weapons; old words in it stay out of
        // sight until an item or material replaces them.
        var record = WeaponMasterData.Get(item.id);
        dicText.Set(TextIndex.NAME, record.name);
        dicText.Set(TextIndex.TYPE, DefineData.WEAPN_TYPE_NAMES[record.weaponType]);
        // A weapon shows its skills where the others show rarity, which is why the other writers
        // must set this caption back.
        dicText.Set(TextIndex.RARE, "スキル");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getSkillString(record, item));
        dicText.Set(TextIndex.USE_NUM, "耐久度");
        // The maximum is asked for the owned entry, not read from the record as it is for items.
        dicText.Set(
            TextIndex.USE_NUM_VALUE,
            WeaponMasterData.getUseCountText(item.number, ItemData.getItemNumberMax(item))
        );
        // This caption depends on the weapon, unlike the fixed ones for hit, critical and range.
        dicText.Set(TextIndex.ATK, WeaponMasterData.getAttackCaption(record));
        dicText.Set(TextIndex.ATK_VALUE, record.attack);
        dicText.Set(TextIndex.HIT_VALUE, record.hitAttack);
        dicText.Set(TextIndex.CRT_VALUE, record.spHit);
        dicText.Set(TextIndex.RANGE_VALUE, RangeText(record));
        return (
            WeaponMasterData.GetIconSprite(record.weaponType, record.imageId),
            WeaponMasterData.GetIconBgSprite(record, false)
        );
    }
}
