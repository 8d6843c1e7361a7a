/*
 * Shows one weapon on the card and opens a skill's popup when its slot is tapped. Init finds the
 * buttons and makes the labels; SetData then keeps the weapon in mstData, writes the texts and has
 * SetSkillSlots decide how each slot looks and whether it can be tapped. That decision is held in
 * buttonSkillFlg, which SetColliderEnable reads and OnTouchSkill checks again before it calls
 * OpenSkill.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// The card of a weapon entry: level, element, skill marks, durability, battle figures and the four skill slots, each
/// slot with a fixed skill opening the skill's popup.
/// </summary>
public sealed partial class MonsterHuntWeaponNguiContainer : MonsterHuntNguiContainer
{
    public const string TemplatePath = "Prefabs/SceneMonster/MonsterHuntWeaponNguiContainer";

    const float DimmedSlot = 0.3f;
    const int SkillFontSize = 24;
    const int EmptySlotFontSize = 20;

    public enum LabelEnum
    {
        TYPE,
        NAME,
        DETAIL,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        RARE,
        RARE_VALUE,
        USE_CNT,
        USE_CNT_VALUE,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRITICAL,
        CRITICAL_VALUE,
        RANGE,
        RANGE_VALUE,
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        EFFECT_ID,
    }

    public Dictionary<LabelEnum, NGUILabel> labels = [];
    public WeaponMasterData.Data? mstData;

    public static MonsterHuntWeaponNguiContainer CreateObject(Node parent, EventListner listner, Node touchArea) =>
        Create<MonsterHuntWeaponNguiContainer>(TemplatePath, parent, listner, touchArea);

    public override void Init(EventListner listner, Node touchArea)
    {
        // Comes first because it finds upObject, under which the buttons are looked up.
        base.Init(listner, touchArea);
        buttonSkillList = [.. SkillButtonNames.Select(upObject.Child)];
        buttonSkillEffectList = [.. buttonSkillList.Select(button => button.Child(Kit.ButtonEffect))];
        // One flag for each button, as SetColliderEnable uses the same index for both lists. They
        // start false, so no slot opens a popup before SetData has run.
        buttonSkillFlg = [.. buttonSkillList.Select(_ => false)];
        foreach (var (slot, button) in buttonSkillList.Index())
            button.OnTap(_ => OnTouchSkill(slot));
    }

    protected override void MakeLabels() => labels = MakeLabels<LabelEnum>(labelsObj, Slots);

    public override void SetData(ItemHuntMasterData.HuntData huntData)
    {
        if (huntData.itemType == ITEM_TYPE_WEAPON)
            SetData(WeaponMasterData.Get(huntData.itemId));
    }

    public void SetData(int weaponId) => SetData(WeaponMasterData.Get(weaponId));

    public void SetData(WeaponMasterData.Data weapon)
    {
        mstData = weapon;
        iconSp.Sprite = WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);
        scaleUpBgSp.Sprite = WeaponMasterData.GetIconBgSprite(weapon, false);
        Set(LabelEnum.TYPE, WEAPN_TYPE_NAMES[weapon.weaponType]);
        Set(LabelEnum.NAME, weapon.name);
        Set(LabelEnum.DETAIL, weapon.info);
        Set(LabelEnum.LV_LIMIT_VALUE, WeaponMasterData.getWeaponLevel(weapon.equipLv, weapon.rare));
        Set(LabelEnum.RARE_VALUE, ItemMasterData.getSkillString(weapon, null));
        Set(LabelEnum.USE_CNT_VALUE, WeaponStatLabels.FullUseText(weapon));
        // This caption depends on the weapon and is written on each fill; those of HIT, CRITICAL
        // and RANGE keep their text from Slots.
        Set(LabelEnum.ATK, WeaponMasterData.getAttackCaption(weapon));
        Set(LabelEnum.ATK_VALUE, weapon.attack);
        Set(LabelEnum.HIT_VALUE, weapon.hitAttack);
        Set(LabelEnum.CRITICAL_VALUE, weapon.spHit);
        Set(LabelEnum.RANGE_VALUE, WeaponMasterData.getRangeText(weapon));
        WeaponMasterData.setWeaponEffectTypeText(labels[LabelEnum.EFFECT_ID], weapon.effectId);
        SetSkillSlots(weapon);
    }

    /// <summary>Fixed skills by name; the added-skill slots fill the first places without one; the rest are dimmed.</summary>
    void SetSkillSlots(WeaponMasterData.Data weapon)
    {
        // Counts the added-skill slots still to be placed. With skill ids 12, 0, 5, 0 and one
        // added slot, slot 0 shows skill 12, slot 1 takes the empty-slot text and brings the count
        // to 0, slot 2 shows skill 5, and slot 3 is blank and dimmed.
        var free = weapon.addSkillSlot;
        foreach (var (slot, skillId) in SkillIds(weapon).Index())
        {
            var button = buttonSkillList[slot];
            // Kept as well as applied, so that a later SetColliderEnable(true) leaves a slot
            // without a fixed skill switched off.
            buttonSkillFlg[slot] = skillId > 0;
            button.Require<WidgetBox>().Enabled = buttonSkillFlg[slot];
            var picture = button.Require<Picture>();
            // Undoes the dimming that an earlier fill may have left on this slot.
            picture.Alpha = 1;
            var label = labels[SkillNames[slot]];
            if (skillId >= 1)
            {
                label.setText(SkillMasterData.Get(skillId).name);
                label.setFontSize(SkillFontSize);
            }
            else if (free < 1)
            {
                picture.Alpha = DimmedSlot;
                label.setText("");
            }
            else
            {
                label.setText(WeaponMasterData.EMPTY_SKILL_SLOT_TEXT);
                label.setFontSize(EmptySlotFontSize);
                free--;
            }
        }
    }

    void OnTouchSkill(int slot)
    {
        // mstData is null until the first fill, and a slot that is blank or only open for an added
        // skill has no id to show.
        if (mstData is { } weapon && buttonSkillFlg[slot])
            OpenSkill(SkillIds(weapon)[slot]);
    }

    /// <summary>
    /// The order is the slot order. The index also reaches into the buttons, their flags and
    /// SkillNames, which hold four each, so a fifth id would run past their end.
    /// </summary>
    static int[] SkillIds(WeaponMasterData.Data weapon) =>
        [weapon.skillId_1, weapon.skillId_2, weapon.skillId_3, weapon.skillId_4];

    /// <summary>
    /// Takes numbers as well as strings; a null value would throw at ToString.
    /// </summary>
    void Set(LabelEnum label, object text) => labels[label].setText(text.ToString());
}
