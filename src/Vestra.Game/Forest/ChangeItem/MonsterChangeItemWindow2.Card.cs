/*
 * Builds the gift card's labels once, works out which gift a beast's level earns, and draws that
 * gift as an item, a material or a weapon. Init runs CreateText; on each pick EnterLoad checks
 * HasGift and calls SetTargetItem, and EnterSelect then calls ShowCard. The two halves meet in
 * targetItemType and targetItemId, which the confirmation, the request and the farewell read as
 * well. ShowCard turns the shared parts on, then one method per kind fills the labels and, through
 * ShowFrame and ShowIcon, hides what that kind does not use. LeaveSelect hides the card again.
 */
namespace Vestra.Game;

// The card of the gift that the picked beast would leave. Its labels hang under the widget root at offsets from the
// card, and keep their last texts between picks.
public sealed partial class MonsterChangeItemWindow2
{
    public enum TextIndex
    {
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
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
    }

    /// <summary>
    /// Positions count from the card's own position, which is the table's origin: with the card at
    /// (20, -222), NAME at (-210, 25) lands at (-190, -197). A slot with a caption starts with that
    /// text; the others stay blank until a gift is shown.
    /// </summary>
    static readonly LabelSlot[] TextSlots =
    [
        new(TextIndex.NAME, -210, 25, 20, Anchor.LeftMid, Width: 280, Height: 26),
        new(TextIndex.TYPE, -260, -42, 18, Anchor.CenterMid, Width: 80, Height: 26),
        new(TextIndex.RARE, -200, -10, 16, Anchor.LeftMid, "レアリティ", Width: 100, Height: 26),
        new(TextIndex.RARE_VALUE, -80, -10, 16, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.USE_NUM, -200, -30, 16, Anchor.LeftMid, Width: 100, Height: 26),
        new(TextIndex.USE_NUM_VALUE, -80, -30, 16, Anchor.CenterMid, Width: 100, Height: 26),
        new(TextIndex.DETAIL, 4, -3, 18, Anchor.Left, Width: 250, Height: 40),
        new(TextIndex.ATK, 0, -8, 16, Anchor.LeftMid, Captions.Attack, Width: 64, Height: 20),
        new(TextIndex.ATK_VALUE, 115, -8, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.HIT, 0, -34, 16, Anchor.LeftMid, Captions.Hit, Width: 64, Height: 20),
        new(TextIndex.HIT_VALUE, 115, -34, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.CRT, 135, -8, 16, Anchor.LeftMid, "会心", Width: 64, Height: 20),
        new(TextIndex.CRT_VALUE, 240, -8, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.RANGE, 135, -34, 16, Anchor.LeftMid, "範囲", Width: 64, Height: 20),
        new(TextIndex.RANGE_VALUE, 240, -34, 16, Anchor.RightMid, Width: 64, Height: 20),
    ];

    /// <summary>
    /// These labels share the lower part of the card with DETAIL, so ShowFrame turns them on and
    /// DETAIL off, or the reverse. A new weapon figure has to be listed here too, or it would stay
    /// visible over an item's description.
    /// </summary>
    static readonly TextIndex[] WeaponFigures =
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
    /// Needs itemObj, because the card's position is read here, once; Init finds the card first.
    /// </summary>
    void CreateText()
    {
        dicText.Clear();
        dicText.Origin = new(itemObj.X, itemObj.Y);
        dicText.AddRange(TextSlots);
    }

    /// <summary>
    /// The labels are not children of the card, so hiding itemObj leaves them on screen; ShowCard
    /// and LeaveSelect switch both.
    /// </summary>
    public void SetTextActive(bool active) => dicText.SetActive(active);

    /// <summary>Whether the picked beast has a row and the level for its first gift.</summary>
    bool HasGift =>
        changeItemMstData != null && selectUnitData != null && selectUnitData.level >= changeItemMstData.needLevel1;

    /// <summary>Chooses the gift by the beast's level; a beast below the first keeps the earlier target.</summary>
    public void SetTargetItem()
    {
        // Both records must be present, which HasGift has checked in EnterLoad. With thresholds
        // 10, 20 and 30, level 25 is neither below 10, nor at 30, nor below 20, so it earns the
        // second gift; level 9 gives null and assigns nothing.
        if (GiftOf(changeItemMstData!, selectUnitData!.level) is { } gift)
            (targetItemType, targetItemId) = gift;
    }

    /// <summary>
    /// The gift of the highest tier that the level has reached; each threshold belongs to its own tier, and the third is
    /// tested before the second. None below the first.
    /// </summary>
    public static (int Type, int Id)? GiftOf(ChangeItemListMasterData.Data row, int level) =>
        level < row.needLevel1 ? null
        : level >= row.needLevel3 ? (row.itemType3, row.itemId3)
        : level < row.needLevel2 ? (row.itemType1, row.itemId1)
        : (row.itemType2, row.itemId2);

    /// <summary>
    /// Runs again on each return to the selection, as after the status window or a declined
    /// confirmation, because leaving that state hides the card.
    /// </summary>
    void ShowCard()
    {
        itemObj.Active = true;
        foreach (var part in (SpriteIndex[])[SpriteIndex.ICON_FRAME_SP, SpriteIndex.TYPE_BG_SP, SpriteIndex.PARTS_SP])
            dicSprite[part].Node.Active = true;
        dicSprite[SpriteIndex.ARROW_SP].Node.Active = true;
        // Has to come before the switch: it turns on both the description and the weapon figures,
        // and ShowFrame then hides one of the two groups.
        SetTextActive(true);
        // The type decides which master table the id belongs to, so the two are only meaningful
        // together.
        switch (targetItemType)
        {
            case DefineData.ITEM_TYPE_ITEM:
                ShowItem(ItemMasterData.Get(targetItemId));
                break;
            case DefineData.ITEM_TYPE_MATERIAL:
                ShowMaterial(WeaponStrengthMaterialMasterData.Get(targetItemId));
                break;
            case DefineData.ITEM_TYPE_WEAPON:
                ShowWeapon(WeaponMasterData.Get(targetItemId));
                break;
            default:
                ShowIcon(null, null);
                break;
        }
        // A material has no kind word, and an empty plate under its icon would look like a missing one.
        dicSprite[SpriteIndex.TYPE_BG_SP].Node.Active = dicText[TextIndex.TYPE].uiLabel.Text != "";
    }

    void ShowItem(ItemMasterData.Data item)
    {
        ShowFrame(weapon: false);
        dicText.Set(TextIndex.NAME, item.name);
        dicText.Set(TextIndex.TYPE, DefineData.ITEM_TYPE_NAMES[item.resultType]);
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(item.rare));
        dicText.Set(TextIndex.USE_NUM, "使用回数");
        // The gift is read from its master row and has not been used yet, so the maximum stands on
        // both sides: 3 uses read "3/3".
        dicText.Set(TextIndex.USE_NUM_VALUE, $"{item.maxUseCounter}/{item.maxUseCounter}");
        dicText.Set(TextIndex.DETAIL, item.info);
        ShowIcon(ItemMasterData.GetIconSprite(item.imageId), ItemMasterData.GetIconBgSprite(item));
    }

    void ShowMaterial(WeaponStrengthMaterialMasterData.Data material)
    {
        ShowFrame(weapon: false);
        dicText.Set(TextIndex.NAME, material.name);
        // Written as empty rather than skipped, since ShowCard reads this label afterwards to
        // decide whether the plate behind it shows.
        dicText.Set(TextIndex.TYPE, "");
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(material.rare));
        dicText.Set(TextIndex.USE_NUM, "");
        dicText.Set(TextIndex.USE_NUM_VALUE, "1");
        dicText.Set(TextIndex.DETAIL, material.info);
        ShowIcon(
            WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId),
            WeaponStrengthMaterialMasterData.GetIconBgSprite(material)
        );
    }

    void ShowWeapon(WeaponMasterData.Data weapon)
    {
        ShowFrame(weapon: true);
        dicText.Set(TextIndex.NAME, weapon.name);
        dicText.Set(TextIndex.TYPE, DefineData.WEAPN_TYPE_NAMES[weapon.weaponType]);
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getReaeString(weapon.rare));
        dicText.Set(TextIndex.USE_NUM, "耐久度");
        // A negative maximum means no wear and shows "∞"; a maximum of 40 shows "40/40".
        dicText.Set(
            TextIndex.USE_NUM_VALUE,
            weapon.maxUseCounter < 0 ? "∞" : $"{weapon.maxUseCounter}/{weapon.maxUseCounter}"
        );
        // Replaces the slot's starting caption, as this one depends on the weapon; the other
        // figure captions stay as the slots set them.
        dicText.Set(TextIndex.ATK, WeaponMasterData.getAttackCaption(weapon));
        dicText.Set(TextIndex.ATK_VALUE, weapon.attack);
        dicText.Set(TextIndex.HIT_VALUE, weapon.hitAttack);
        dicText.Set(TextIndex.CRT_VALUE, weapon.spHit);
        // A single distance is written once: 1 to 1 reads "1", while 1 to 2 reads "1/2".
        dicText.Set(
            TextIndex.RANGE_VALUE,
            weapon.rangeMin == weapon.rangeMax ? $"{weapon.rangeMax}" : $"{weapon.rangeMin}/{weapon.rangeMax}"
        );
        ShowIcon(
            WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId),
            WeaponMasterData.GetIconBgSprite(weapon, false)
        );
    }

    /// <summary>A weapon shows its figures where anything else shows its description.</summary>
    void ShowFrame(bool weapon)
    {
        // Both frames lie at the same place on the card, so exactly one may be active.
        dicSprite[SpriteIndex.WEAPON_WINDOW_SP].Node.Active = weapon;
        dicSprite[SpriteIndex.ITEM_WINDOW_SP].Node.Active = !weapon;
        dicText[TextIndex.DETAIL].Node.Active = !weapon;
        foreach (var figure in WeaponFigures)
            dicText[figure].Node.Active = weapon;
    }

    /// <summary>A missing picture hides its place rather than draw nothing in a frame.</summary>
    void ShowIcon(Sprite? icon, Sprite? background)
    {
        Fit(dicSprite[SpriteIndex.ICON_SP], icon, ICON_SIZE);
        Fit(dicSprite[SpriteIndex.ICON_BG_SP], background, ICON_BG_SIZE);
    }

    /// <summary>
    /// Leaves before the size is worked out when there is no sprite, as there are no dimensions to
    /// read.
    /// </summary>
    static void Fit(Picture picture, Sprite? sprite, float size)
    {
        picture.Sprite = sprite;
        picture.Node.Active = sprite != null;
        if (sprite == null)
            return;
        // One factor for both sides keeps the picture's proportions: at 0.5, a 128 by 96 sprite is
        // drawn 64 by 48. It is worked out for each gift because the same Picture serves them all.
        var scale = Util.getTargetSizeSpriteScale(sprite, size);
        (picture.Width, picture.Height) = (sprite.Width * scale, sprite.Height * scale);
    }
}
