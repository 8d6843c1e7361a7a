/*
 * Lays out the labels of the break confirmation and writes one weapon into them. Fill is the
 * entry: it takes the record and the held item from the window's fields, refreshes the skill list,
 * writes the pictures, texts and stats, and then draws the skill slots twice, as they are now and
 * as the break leaves them. Both passes work by slot index, counted from 0, and read the same
 * skill list, so that list has to be ready before either runs.
 */
namespace Vestra.Game;

// The labels of the confirmation, and how a weapon fills them: red for what the break takes, and the freed slots empty.
public sealed partial class WeaponBreakExecWindow
{
    const int LabelDepth = 110;
    const int DetailDepth = 120;
    const int SkillNameDepth = 130;
    const int SkillNameSize = 24;
    const int EmptySlotSize = 20;

    /// <summary>The whole sheet stands lower than its rows were drawn, to keep clear of the status header.</summary>
    public const float SHEET_Y = -40;

    /// <summary>
    /// Node names count from 1 while slots count from 0, so slot 0 belongs to SkillBg1Sp.
    /// </summary>
    static readonly string[] SlotNames = [.. Enumerable.Range(1, SkillSlots).Select(slot => $"SkillBg{slot}Sp")];

    /// <summary>
    /// Skill labels are reached by adding the slot to SKILL_NAME_1 or AFTER_SKILL_NAME_1, so each
    /// group of four must stay consecutive and in slot order; slot 2 gives SKILL_NAME_3.
    /// </summary>
    public enum TextIndex
    {
        WEAPON_NAME,
        WEAPON_TYPE,
        WEAPON_RARE,
        WEAPON_RARE_VALUE,
        WEAPON_LV_LIMIT,
        WEAPON_LV_LIMIT_VALUE,
        WEAPON_USE_NUM,
        WEAPON_USE_NUM_VALUE,
        WEAPON_ATK,
        WEAPON_ATK_VALUE,
        WEAPON_HIT,
        WEAPON_HIT_VALUE,
        WEAPON_CRT,
        WEAPON_CRT_VALUE,
        WEAPON_RANGE,
        WEAPON_RANGE_VALUE,
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        WEAPON_DETAIL,
        EFFECT_ID,
        AFTER_SKILL_NAME_1,
        AFTER_SKILL_NAME_2,
        AFTER_SKILL_NAME_3,
        AFTER_SKILL_NAME_4,
        BREAK_MESSAGE,
    }

    static readonly WeaponStatLabels StatLabels = new(
        TextIndex.WEAPON_NAME,
        TextIndex.WEAPON_TYPE,
        TextIndex.WEAPON_RARE_VALUE,
        TextIndex.WEAPON_LV_LIMIT_VALUE,
        TextIndex.WEAPON_USE_NUM_VALUE,
        TextIndex.WEAPON_ATK,
        TextIndex.WEAPON_ATK_VALUE,
        TextIndex.WEAPON_HIT_VALUE,
        TextIndex.WEAPON_CRT_VALUE,
        TextIndex.WEAPON_RANGE_VALUE
    );

    /// <summary>
    /// Every position includes SHEET_Y exactly once: Header and the two place functions add it
    /// themselves, while the detail and the message add it in their own entries. The weapon's name,
    /// drawn at 347, thus stands at 307.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        Header(TextIndex.WEAPON_NAME, -190, 347, 20, Anchor.LeftMid, "", 200),
        Header(TextIndex.WEAPON_TYPE, -236, 278, 18, Anchor.CenterMid, "", 80),
        Header(TextIndex.WEAPON_RARE, -180, 314, 16, Anchor.LeftMid, "スキル", 100),
        Header(TextIndex.WEAPON_RARE_VALUE, -60, 314, 16, Anchor.CenterMid, "", 120),
        Header(TextIndex.WEAPON_LV_LIMIT, 120, 347, 20, Anchor.LeftMid, "", 80),
        Header(TextIndex.WEAPON_LV_LIMIT_VALUE, 226, 347, 20, Anchor.CenterMid, "", 110, 24),
        Header(TextIndex.EFFECT_ID, 166, 347, 20, Anchor.RightMid, "", 110, 24),
        Header(TextIndex.WEAPON_USE_NUM, -180, 288, 18, Anchor.LeftMid, "耐久度", 100),
        Header(TextIndex.WEAPON_USE_NUM_VALUE, -60, 288, 18, Anchor.CenterMid, "", 100),
        Header(TextIndex.WEAPON_ATK, 20, 314, 16, Anchor.LeftMid, Captions.Attack, 64),
        Header(TextIndex.WEAPON_ATK_VALUE, 135, 314, 16, Anchor.RightMid, "", 64),
        Header(TextIndex.WEAPON_HIT, 20, 288, 16, Anchor.LeftMid, Captions.Hit, 64),
        Header(TextIndex.WEAPON_HIT_VALUE, 135, 288, 16, Anchor.RightMid, "", 64, 20),
        Header(TextIndex.WEAPON_CRT, 155, 314, 16, Anchor.LeftMid, "会心", 64),
        Header(TextIndex.WEAPON_CRT_VALUE, 265, 314, 16, Anchor.RightMid, "", 64),
        Header(TextIndex.WEAPON_RANGE, 155, 288, 16, Anchor.LeftMid, "範囲", 64),
        Header(TextIndex.WEAPON_RANGE_VALUE, 265, 288, 16, Anchor.RightMid, "", 64),
        .. Enumerable.Range(0, SkillSlots).Select(slot => SkillName(TextIndex.SKILL_NAME_1 + slot, SkillPlace(slot))),
        new(TextIndex.WEAPON_DETAIL, -270, 62 + SHEET_Y, 24, Anchor.Left, "", 540, 130, Depth: DetailDepth),
        .. Enumerable
            .Range(0, SkillSlots)
            .Select(slot => SkillName(TextIndex.AFTER_SKILL_NAME_1 + slot, AfterSkillPlace(slot))),
        new(TextIndex.BREAK_MESSAGE, 0, -290 + SHEET_Y, 22, Anchor.CenterMid, "", 500, 120, Depth: SkillNameDepth),
    ];

    static LabelSlot Header(
        TextIndex index,
        float x,
        float y,
        int size,
        Anchor anchor,
        string text,
        float width,
        float height = 26
    ) => new(index, x, y + SHEET_Y, size, anchor, text, width, height, Depth: LabelDepth);

    /// <summary>
    /// Takes the place as final, since the sheet's offset is already in it.
    /// </summary>
    static LabelSlot SkillName(TextIndex index, Vector2 place) =>
        new(index, place.X, place.Y, SkillNameSize, Anchor.CenterMid, "", 300, 30, Depth: SkillNameDepth);

    /// <summary>
    /// Two columns by parity and two rows by halves: slots 0 and 1 stand at (-140, 143) and (140,
    /// 143), slots 2 and 3 at (-140, 80) and (140, 80).
    /// </summary>
    static Vector2 SkillPlace(int slot) => new(slot % 2 == 0 ? -140 : 140, (slot < 2 ? 183 : 120) + SHEET_Y);

    /// <summary>
    /// The same grid lower on the sheet, with its rows at -182 and -247 once the offset is added.
    /// </summary>
    static Vector2 AfterSkillPlace(int slot) => new(slot % 2 == 0 ? -140 : 140, (slot < 2 ? -142 : -207) + SHEET_Y);

    public NGUILabel Text(TextIndex index) => dicText[index];

    /// <summary>
    /// A useCnt of -1 stands for full durability: with a maximum of 30 it is shown as 30 of 30,
    /// while 12 is shown as 12 of 30. The record must be set beforehand; the held item may be null.
    /// </summary>
    void Fill(int useCnt)
    {
        var record = mstWeaponData;
        // Has to precede the two slot passes below, which index into skillIdList.
        getSkillIdList();
        weaponIconSp.Sprite = WeaponMasterData.GetIconSprite(record.weaponType, record.imageId);
        weaponIconBgSp.Sprite = zoom.scaleUpBgSp.Sprite = WeaponMasterData.GetIconBgSprite(record, false);
        dicText.Set(TextIndex.BREAK_MESSAGE, $"{BREAK_WARNING}\n{record.name}{BREAK_QUESTION}");
        dicText.Set(TextIndex.WEAPON_DETAIL, record.info);
        WeaponMasterData.setWeaponEffectTypeText(Text(TextIndex.EFFECT_ID), record.effectId);

        // A held item gives its own maximum; without one the record's general maximum is used.
        var max = handWeaponData is { } item ? ItemData.getItemNumberMax(item) : record.maxUseCounter;
        StatLabels.Fill(
            dicText,
            record,
            handWeaponData,
            WeaponMasterData.getUseCountText(useCnt == -1 ? max : useCnt, max)
        );
        ShowBeforeSlots();
        ShowAfterSlots();
    }

    /// <summary>
    /// The skill that the weapon's record itself has in a slot. Callers take 1 or more as a skill
    /// and anything lower as none; every slot past 2 reads the fourth field.
    /// </summary>
    int FixedSkillId(int slot) =>
        slot switch
        {
            0 => mstWeaponData.skillId_1,
            1 => mstWeaponData.skillId_2,
            2 => mstWeaponData.skillId_3,
            _ => mstWeaponData.skillId_4,
        };

    // An added skill, which the break takes, is written in red.
    void ShowBeforeSlots()
    {
        // Each slot is filled, open or missing. With maxSkillNo 3 and two skills in the list,
        // slots 0 and 1 show names, slot 2 shows the empty-slot text, and slot 3 is blank and
        // drawn with NoSlotAlpha.
        foreach (var (slot, button) in buttonSkillList.Index())
        {
            var name = Text(TextIndex.SKILL_NAME_1 + slot);
            var exists = slot < maxSkillNo;
            // The result is also kept in buttonSkillFlg, so the flag and the button's touch boxes
            // agree on which slots hold a skill.
            var filled = buttonSkillFlg[slot] = exists && slot < skillIdList.Count;
            button.Alpha = exists ? 1 : NoSlotAlpha;
            button.Node.EnableBoxes(filled);
            if (filled)
            {
                name.setText(SkillMasterData.Get(skillIdList[slot].id).name);
                // A listed skill counts as added when the record has none in the same slot: with
                // skillId_1 at 5 and skillId_2 at 0, slot 0 is white and slot 1 red.
                name.setFontColor(FixedSkillId(slot) >= 1 ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED);
            }
            else
            {
                name.setText(exists ? WeaponMasterData.EMPTY_SKILL_SLOT_TEXT : "");
                // Sets white again, as the label may still be red from a weapon shown earlier.
                name.setFontColor(NGUILabel.COLOR_WHITE);
            }
            name.setFontSize(filled ? SkillNameSize : EmptySlotSize);
        }
    }

    void ShowAfterSlots()
    {
        // Only the record's own skills keep their names here; a slot that held an added one shows
        // the empty-slot text, or nothing if it lies beyond maxSkillNo.
        foreach (var (slot, button) in buttonSkillList_2.Index())
        {
            var name = Text(TextIndex.AFTER_SKILL_NAME_1 + slot);
            var fixedSkill = FixedSkillId(slot) >= 1;
            // A slot with a skill of the record is drawn solid even when its index is not below
            // maxSkillNo.
            button.Alpha = fixedSkill || slot < maxSkillNo ? 1 : NoSlotAlpha;
            // The name comes from skillIdList, not from the record, so the list must have an entry
            // at the index of every slot the record fills.
            name.setText(
                fixedSkill ? SkillMasterData.Get(skillIdList[slot].id).name
                : slot < maxSkillNo ? WeaponMasterData.EMPTY_SKILL_SLOT_TEXT
                : ""
            );
            name.setFontSize(fixedSkill ? SkillNameSize : EmptySlotSize);
        }
    }
}
