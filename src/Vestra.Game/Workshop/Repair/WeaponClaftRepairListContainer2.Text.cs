/*
 * Holds the label table of a repair row and writes a weapon into it. SetData calls Fill only with
 * an entry, after stopping the old blink and resetting the plate to white, and Init must have made
 * the labels from Slots by then. Fill restores the captions, writes the figures, and ends in one
 * of two states: a cost with a blinking repair text, or a dimmed plate with a steady notice and no
 * cost.
 */
namespace Vestra.Game;

// The row's labels, placed from the row's own position, and what a weapon writes in them.
public sealed partial class WeaponClaftRepairListContainer2
{
    /// <summary>
    /// The earlier row form shows this text as well.
    /// </summary>
    public const string REPAIR_TEXT = "修理";

    static readonly Color Yellow = new(1, 1, 0);

    public enum TextIndex
    {
        NAME,
        TYPE,
        /// <summary>
        /// RARE and RARE_VALUE carry the skill line, not a rarity.
        /// </summary>
        RARE,
        RARE_VALUE,
        USE,
        USE_VALUE,
        ATK,
        ATK_VALUE,
        CTR,
        CTR_VALUE,
        HIT,
        HIT_VALUE,
        RNG,
        RNG_VALUE,
        PAY,
        PAY_VALUE,
        REPAIR_MSG,
    }

    /// <summary>
    /// An entry with text is a caption that Fill restores; one without is left for Fill to write
    /// from the weapon.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -210, 25, 20, Anchor.LeftMid, Width: 200, Height: 26),
        new(TextIndex.TYPE, -260, -42, 18, Anchor.CenterMid, Width: 80, Height: 26),
        new(TextIndex.RARE, -200, -10, 16, Anchor.LeftMid, "スキル"),
        new(TextIndex.RARE_VALUE, -80, -10, 16, Anchor.CenterMid),
        new(TextIndex.USE, -200, -30, 16, Anchor.LeftMid, "耐久度"),
        new(TextIndex.USE_VALUE, -80, -30, 16, Anchor.CenterMid),
        new(TextIndex.ATK, 0, -8, 16, Anchor.LeftMid, Captions.Attack),
        new(TextIndex.ATK_VALUE, 115, -8, 16, Anchor.RightMid),
        new(TextIndex.CTR, 135, -8, 16, Anchor.LeftMid, "会心"),
        new(TextIndex.CTR_VALUE, 240, -8, 16, Anchor.RightMid),
        new(TextIndex.HIT, 0, -34, 16, Anchor.LeftMid, Captions.Hit),
        new(TextIndex.HIT_VALUE, 115, -34, 16, Anchor.RightMid),
        new(TextIndex.RNG, 135, -34, 16, Anchor.LeftMid, "範囲"),
        new(TextIndex.RNG_VALUE, 240, -34, 16, Anchor.RightMid),
        new(TextIndex.PAY, 0, 25, 18, Anchor.LeftMid, "費用"),
        new(TextIndex.PAY_VALUE, 50, 25, 20, Anchor.LeftMid, Width: 150, Height: 25),
        new(TextIndex.REPAIR_MSG, 250, 25, 22, Anchor.RightMid, Width: 250, Height: 30),
    ];

    void Fill(WeaponClaftRepairData.Data entry)
    {
        var record = WeaponMasterData.Get(entry.weaponId);
        weaponSp.Sprite = WeaponMasterData.GetIconSprite(record.weaponType, record.imageId);
        // Depends on the sprite set just above, as the scale is computed from it.
        weaponSp.Node.Scaled(Util.getTargetSizeSpriteScale(weaponSp.Sprite, ICON_SIZE));
        iconBgSp.Sprite = WeaponMasterData.GetIconBgSprite(record, false);
        iconBgSp.Node.Scaled(Util.getTargetSizeSpriteScale(iconBgSp.Sprite, ICON_BG_SIZE));

        // A row without an entry was emptied, its captions too.
        foreach (var slot in Slots.Where(slot => slot.Text != ""))
            dicText.Set(slot.Index!, slot.Text);
        // Taken from the item when the entry has one, so it can differ from the record's own
        // maximum.
        var max = MaxUses(entry);
        dicText.Set(TextIndex.NAME, record.name);
        dicText.Set(TextIndex.TYPE, DefineData.WEAPN_TYPE_NAMES[record.weaponType]);
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getSkillString(record, entry.itemData));
        // usedNum counts the uses left, so 0 of 20 is broken and 5 of 20 is only worn. A maximum
        // of -1 is excluded, so 0 does not turn such a weapon red.
        var broken = max != -1 && entry.usedNum == 0;
        // White is written as well as red, since the row may have shown a broken weapon before.
        foreach (var use in (TextIndex[])[TextIndex.USE, TextIndex.USE_VALUE])
            dicText[use].setFontColor(broken ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
        dicText.Set(TextIndex.USE_VALUE, WeaponMasterData.getUseCountText(entry.usedNum, max));
        // Replaces the general attack caption with this weapon's own, so it has to follow the
        // caption loop.
        dicText.Set(TextIndex.ATK, WeaponMasterData.getAttackCaption(record));
        dicText.Set(TextIndex.ATK_VALUE, record.attack);
        dicText.Set(TextIndex.CTR_VALUE, record.spHit);
        dicText.Set(TextIndex.HIT_VALUE, record.hitAttack);
        dicText.Set(TextIndex.RNG_VALUE, WeaponMasterData.getRangeText(record));

        var message = dicText[TextIndex.REPAIR_MSG];
        if (NeedsRepair(entry))
        {
            dicText.Set(TextIndex.PAY, "費用");
            // Silver per missing use: at 5 each, 25 left of 40 costs 5 * 15 = 75.
            dicText.Set(TextIndex.PAY_VALUE, $"銀貨 {record.repair * (max - entry.usedNum)}枚");
            message.setText(REPAIR_TEXT);
            // Kept so that the next SetData can stop the endless loop.
            blink = StartTask(Blink(message));
            return;
        }
        windowObject.Color = NoRepairTint;
        // The loop above has just written this caption. It is blanked because the notice, 250 wide
        // and ending at x 250, can reach back to x 0, where the cost begins.
        dicText.Set(TextIndex.PAY, "");
        dicText.Set(TextIndex.PAY_VALUE, "");
        message.setText(WeaponRepairExecWindow.NO_NEED_MESSAGE);
    }
}
