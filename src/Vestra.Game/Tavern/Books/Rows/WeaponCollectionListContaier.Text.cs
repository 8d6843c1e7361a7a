/*
 * Places a row's labels and writes the entry into them. SetData stores kind, id and hidden flag
 * before it calls Fill, which picks the method for the kind; that method writes the texts and
 * returns the icon and its ground for Fill to draw. SetData then calls ShowLabels, which uses
 * WeaponOnly to choose the labels that stay visible. Rows are reused from page to page, so texts
 * and pictures are overwritten in place.
 */
namespace Vestra.Game;

// The row's labels, placed from the row's resting place, and what each kind writes in them, shown or hidden.
public sealed partial class WeaponCollectionListContaier
{
    public enum TextIndex
    {
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
        PRICE,
        PRICE_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        DETAIL,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
        ICON_HIDE,
        EFFECT_ID,
    }

    /// <summary>
    /// Each entry gives key, x, y, font size and anchor, then an optional caption and the box. The
    /// captions for hit, critical and range come only from here, while those for rarity and attack
    /// are rewritten by the fill methods. TYPE sits at the same point as the TypeBgSp plate in
    /// Layout, so the two move together.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -210, 25, 20, Anchor.LeftMid, Width: 200, Height: 26),
        new(TextIndex.TYPE, -260, -42, 18, Anchor.CenterMid, Width: 80, Height: 26),
        new(TextIndex.RARE, -200, -10, 16, Anchor.LeftMid, "レアリティ", 100, 26),
        new(TextIndex.RARE_VALUE, -80, -10, 16, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.PRICE, 146, 25, 20, Anchor.LeftMid, Width: 120, Height: 26),
        new(TextIndex.PRICE_VALUE, 220, 25, 20, Anchor.LeftMid, Width: 50, Height: 25),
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
        new(TextIndex.ICON_HIDE, -240, 6, 40, Anchor.RightMid, Width: 64, Height: 42),
        new(TextIndex.EFFECT_ID, 140, 25, 20, Anchor.RightMid, Width: 80, Height: 26),
    ];

    /// <summary>
    /// These figures occupy the same area as DETAIL, which starts at x 4 and is 250 wide, so
    /// ShowLabels shows one group or the other.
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
    /// An uncollected entry named "A" gives "？？？", or the substitute passed in; a collected one
    /// gives "A".
    /// </summary>
    string Shown(string text, string hidden = HIDDEN_TEXT) => hideFlag ? hidden : text;

    /// <summary>
    /// Expects a real entry: kind 0 is turned away in SetData, and without that it would land in
    /// the default arm and be looked up as a material.
    /// </summary>
    void Fill()
    {
        var isWeapon = itemType == DefineData.ITEM_TYPE_WEAPON;
        (Sprite? icon, Sprite? background) = itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON => FillWeapon(),
            DefineData.ITEM_TYPE_ITEM => FillItem(),
            _ => FillMaterial(),
        };
        // The fill methods return the icon even for an uncollected entry; it is dropped here,
        // while the ground below is drawn either way.
        iconSp.Sprite = hideFlag ? null : icon;
        // The scale is worked out from the sprite's own size to suit ICON_SIZE, so it has to be
        // redone for each new picture and skipped when there is none.
        if (iconSp.Sprite != null)
            iconSp.Node.Scaled(Util.getTargetSizeSpriteScale(iconSp.Sprite, ICON_SIZE));
        iconBgSp.Sprite = background;
        if (background != null)
            iconBgSp.Node.Scaled(Util.getTargetSizeSpriteScale(background, ICON_BG_SIZE));
        // The two plates lie on the same spot, so exactly one is active.
        itemWindowSp.Node.Active = !isWeapon;
        weaponWindowSp.Node.Active = isWeapon;
    }

    (Sprite?, Sprite?) FillWeapon()
    {
        var w = WeaponMasterData.Get(itemId);
        dicText.Set(TextIndex.NAME, Shown(w.name));
        dicText.Set(TextIndex.TYPE, DefineData.WEAPN_TYPE_NAMES[w.weaponType]);
        // A weapon has no rarity line; the pair of labels is reused for its skill.
        dicText.Set(TextIndex.RARE, "スキル");
        dicText.Set(TextIndex.RARE_VALUE, Shown(ItemMasterData.getSkillString(w, null)));
        WeaponMasterData.setWeaponEffectTypeText(dicText[TextIndex.EFFECT_ID], w.effectId);
        dicText.Set(TextIndex.PRICE, Shown(WeaponMasterData.getWeaponLevel(w.equipLv, w.rare), "武器Lv？"));
        dicText.Set(TextIndex.USE_NUM, "耐久度");
        // A counter of -1 stands for unlimited use and shows "∞". Otherwise the book shows the
        // weapon unused: 30 gives "30/30".
        dicText.Set(
            TextIndex.USE_NUM_VALUE,
            Shown(w.maxUseCounter == -1 ? "∞" : $"{w.maxUseCounter}/{w.maxUseCounter}", "？/？")
        );
        // Healing weapons show the same attack number under another caption.
        dicText.Set(
            TextIndex.ATK,
            w.weaponEffectType == DefineData.WEAPON_EFFECT_TYPE_HEAL ? Captions.HealPower : Captions.Attack
        );
        dicText.Set(TextIndex.ATK_VALUE, Shown($"{w.attack}", "？"));
        dicText.Set(TextIndex.HIT_VALUE, Shown($"{w.hitAttack}", "？"));
        dicText.Set(TextIndex.CRT_VALUE, Shown($"{w.spHit}", "？"));
        // Equal bounds collapse to one number: 1 and 1 give "1", 1 and 2 give "1 ～ 2".
        dicText.Set(
            TextIndex.RANGE_VALUE,
            Shown(w.rangeMin == w.rangeMax ? $"{w.rangeMin}" : $"{w.rangeMin} ～ {w.rangeMax}", "？")
        );
        // Works the other way round from the other labels: the mark fills the empty icon place of
        // a hidden entry, and the empty text removes it once the row shows a collected one.
        dicText.Set(TextIndex.ICON_HIDE, Shown("", "？"));
        return (WeaponMasterData.GetIconSprite(w.weaponType, w.imageId), WeaponMasterData.GetIconBgSprite(w, false));
    }

    (Sprite?, Sprite?) FillItem()
    {
        var it = ItemMasterData.Get(itemId);
        dicText.Set(TextIndex.NAME, Shown(it.name));
        dicText.Set(TextIndex.TYPE, DefineData.ITEM_TYPE_NAMES[it.resultType]);
        dicText.Set(TextIndex.RARE, "レアリティ");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(it.rare));
        // A hidden description is left blank instead of taking the usual question marks.
        dicText.Set(TextIndex.DETAIL, Shown(it.info, ""));
        dicText.Set(TextIndex.USE_NUM, "使用回数");
        // Here -1 reads as a single use, "1/1", unlike the "∞" of a weapon; 3 gives "3/3".
        dicText.Set(
            TextIndex.USE_NUM_VALUE,
            Shown(it.maxUseCounter == -1 ? "1/1" : $"{it.maxUseCounter}/{it.maxUseCounter}", "？/？")
        );
        return (ItemMasterData.GetIconSprite(it.imageId), ItemMasterData.GetIconBgSprite(it));
    }

    (Sprite?, Sprite?) FillMaterial()
    {
        var m = WeaponStrengthMaterialMasterData.Get(itemId);
        dicText.Set(TextIndex.NAME, Shown(m.name));
        dicText.Set(TextIndex.TYPE, Captions.Material);
        dicText.Set(TextIndex.RARE, "レアリティ");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(m.rare));
        // Unlike an item's, a hidden material's description falls back to "？？？".
        dicText.Set(TextIndex.DETAIL, Shown(m.info));
        // A material has no use count, so the caption is blanked.
        dicText.Set(TextIndex.USE_NUM, "");
        dicText.Set(TextIndex.ICON_HIDE, Shown("", "？"));
        return (
            WeaponStrengthMaterialMasterData.GetIconSprite(m.imageId),
            WeaponStrengthMaterialMasterData.GetIconBgSprite(m)
        );
    }
}
