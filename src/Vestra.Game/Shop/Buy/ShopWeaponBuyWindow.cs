/*
 * Fills the shared buy window with a weapon's card and passes the purchase or the way back to a
 * listener. CardSlots says where the card's labels stand, and SetCard writes their texts from the
 * weapon's master record. SetSkillSlots decides which of the four slots can be tapped and keeps
 * that in buttonSkillFlg, which OnTouchSkill checks before opening a skill. Init has to run first,
 * as it stores the listener and sets the window up.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// The buy window of a weapon on sale: its card with level, element, figures, four skill slots and description. A slot
/// with a skill opens the skill's popup.
/// </summary>
public sealed partial class ShopWeaponBuyWindow : ShopBuyWindow<ShopWeaponBuyWindow.TextIndex>
{
    public static readonly Vector3 ITEM_ICON_POS = new(-238, 285, -1);

    const string EmptySlot = "＜空きスロット＞";
    const float DimmedSlot = 0.3f;

    /// <summary>Every key but LV_LIMIT has a label.</summary>
    public enum TextIndex
    {
        /// <summary>
        /// The keys from here to MULTIPLY have no row in CardSlots; that list covers the weapon's
        /// own card from NAME on.
        /// </summary>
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
        EFFECT_ID,
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        DETAIL,
    }

    /// <summary>What the window's owner hears.</summary>
    public interface EventListner
    {
        void OnEventBuyExec(ShopData.Data shopData, int num);

        void OnEventBuyWindowClose();
    }

    public EventListner? listner;

    /// <summary>
    /// A null listener is accepted and makes HasListener false.
    /// </summary>
    public void Init(EventListner? listner)
    {
        this.listner = listner;
        SetUp();
    }

    /// <summary>
    /// ReportBuy and ReportBack use the listener without a null check, so this must be true before
    /// either is called.
    /// </summary>
    protected override bool HasListener => listner != null;

    protected override void ReportBuy(ShopData.Data entry, int num) => listner!.OnEventBuyExec(entry, num);

    protected override void ReportBack() => listner!.OnEventBuyWindowClose();

    /// <summary>
    /// These heights go with Layout: Price repeats its priceRow of -155, and the rule drawn at -190
    /// falls between the price and the total at -225. Change them together.
    /// </summary>
    protected override (float Price, float Total, float Refusal) MoneyRows => (-155, -225, -265);

    /// <summary>
    /// The position is the slot number, so slot 0 is SKILL_NAME_1. CardSlots and SetSkillSlots both
    /// count on this order.
    /// </summary>
    static readonly TextIndex[] SkillNames =
    [
        TextIndex.SKILL_NAME_1,
        TextIndex.SKILL_NAME_2,
        TextIndex.SKILL_NAME_3,
        TextIndex.SKILL_NAME_4,
    ];

    /// <summary>
    /// EFFECT_ID ends at x 174 and LV_LIMIT_VALUE begins at 176 on the same line, so the two texts
    /// grow away from each other and do not overlap.
    /// </summary>
    protected override IEnumerable<LabelSlot> CardSlots =>
        [
            new(TextIndex.NAME, -190, 300, 20, Anchor.LeftMid, Width: 200),
            new(TextIndex.TYPE, -236, 235, 18, Anchor.CenterMid, Width: 80),
            new(TextIndex.RARE, -180, 265, 16, Anchor.LeftMid, Captions.Skill, Width: 100),
            new(TextIndex.RARE_VALUE, -60, 265, 16, Anchor.CenterMid, Width: 120),
            new(TextIndex.USE_NUM, -180, 245, 18, Anchor.LeftMid, Width: 100),
            new(TextIndex.USE_NUM_VALUE, -60, 245, 18, Anchor.CenterMid, Width: 100),
            new(TextIndex.LV_LIMIT_VALUE, 176, 300, 20, Anchor.LeftMid, Width: 110),
            new(TextIndex.EFFECT_ID, 174, 300, 20, Anchor.RightMid, Width: 100),
            new(TextIndex.ATK, 20, 269, 16, Anchor.LeftMid, Captions.Attack, Width: 64),
            new(TextIndex.ATK_VALUE, 135, 269, 16, Anchor.RightMid, Width: 64),
            new(TextIndex.HIT, 20, 242, 16, Anchor.LeftMid, Captions.Hit, Width: 64),
            new(TextIndex.HIT_VALUE, 135, 242, 16, Anchor.RightMid, Width: 64),
            new(TextIndex.CRT, 155, 267, 16, Anchor.LeftMid, "会心", Width: 64),
            new(TextIndex.CRT_VALUE, 265, 267, 16, Anchor.RightMid, Width: 64),
            new(TextIndex.RANGE, 155, 241, 16, Anchor.LeftMid, "範囲", Width: 64),
            new(TextIndex.RANGE_VALUE, 265, 241, 16, Anchor.RightMid, Width: 64),
            .. SkillNames.Select(
                (key, slot) =>
                    new LabelSlot(key, SkillSlotPlace(slot).X, SkillSlotPlace(slot).Y, 20, Anchor.CenterMid, Width: 240)
            ),
            new(TextIndex.DETAIL, -270, 28, 22, Anchor.Left, Width: 540, Height: 110),
        ];

    /// <summary>The slots stand two by two, slots 1 and 2 above.</summary>
    internal static Vector2 SkillSlotPlace(int slot) => new(slot % 2 == 0 ? -140 : 140, slot < 2 ? 137 : 77);

    /// <summary>
    /// The entry must be a weapon, because its itemId is looked up in the weapon table without a
    /// check of its type.
    /// </summary>
    protected override void SetCard(ShopData.Data entry)
    {
        var weapon = WeaponMasterData.Get(entry.itemId);
        var background = WeaponMasterData.GetIconBgSprite(weapon, false);
        iconSp.Sprite = WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);
        (iconBgSp.Sprite, zoom.scaleUpBgSp.Sprite) = (background, background);
        Set(TextIndex.NAME, weapon.name);
        Set(TextIndex.TYPE, WEAPN_TYPE_NAMES[weapon.weaponType]);
        Set(TextIndex.RARE, Captions.Skill);
        Set(TextIndex.RARE_VALUE, ItemMasterData.getSkillString(weapon, null));
        Set(TextIndex.USE_NUM, "耐久度");
        // A maxUseCounter of -1 shows as unlimited; otherwise the same number stands on both
        // sides, so 30 reads "30/30".
        Set(
            TextIndex.USE_NUM_VALUE,
            weapon.maxUseCounter == -1 ? "∞" : $"{weapon.maxUseCounter}/{weapon.maxUseCounter}"
        );
        Set(TextIndex.LV_LIMIT_VALUE, WeaponMasterData.getWeaponLevel(weapon.equipLv, weapon.rare));
        WeaponMasterData.setWeaponEffectTypeText(Text(TextIndex.EFFECT_ID), weapon.effectId);
        // Written for both cases, so the healing caption does not remain when an attack weapon is
        // shown next.
        Set(TextIndex.ATK, weapon.weaponEffectType == WEAPON_EFFECT_TYPE_HEAL ? Captions.HealPower : Captions.Attack);
        Set(TextIndex.ATK_VALUE, $"{weapon.attack}");
        Set(TextIndex.HIT_VALUE, $"{weapon.hitAttack}");
        Set(TextIndex.CRT_VALUE, $"{weapon.spHit}");
        Set(TextIndex.RANGE_VALUE, ShopBuyListContainer2.RangeText(weapon));
        SetSkillSlots(weapon);
        Set(TextIndex.DETAIL, weapon.info);
    }

    /// <summary>Fixed skills by name, then the added-skill slots as empty slots in the first free places; the rest dimmed.</summary>
    void SetSkillSlots(WeaponMasterData.Data weapon)
    {
        // Counts down as added-skill slots are given out. With skill ids 12, 0, 0, 0 and
        // addSkillSlot 2, slot 0 shows its skill's name, slots 1 and 2 the empty-slot text, and
        // slot 3 is dimmed with no text.
        var free = weapon.addSkillSlot;
        int[] skills = [weapon.skillId_1, weapon.skillId_2, weapon.skillId_3, weapon.skillId_4];
        foreach (var (slot, button) in buttonSkillList.Index())
        {
            buttonSkillFlg[slot] = skills[slot] > 0;
            // A card set in any state but WAIT leaves the box off; the flag still records that the
            // slot holds a skill.
            button.Require<WidgetBox>().Enabled = buttonSkillFlg[slot] && state == State.WAIT;
            var label = Text(SkillNames[slot]);
            var picture = button.Require<Picture>();
            if (skills[slot] >= 1)
            {
                picture.Alpha = 1;
                label.setText(SkillMasterData.Get(skills[slot]).name);
                // Size and alpha are set again on each call because the same labels and pictures
                // serve one weapon after another.
                label.uiLabel.FontSize = 24;
            }
            else if (free >= 1)
            {
                picture.Alpha = 1;
                label.setText(EmptySlot);
                label.uiLabel.FontSize = 20;
                free--;
            }
            else
            {
                picture.Alpha = DimmedSlot;
                // Clears the text a previously shown weapon may have left in this slot.
                label.setText("");
            }
        }
    }

    protected override void OnTouchSkill(int slot)
    {
        // A null shopData also returns here, since a null item type differs from the weapon type.
        if (shopData?.itemType != ITEM_TYPE_WEAPON || !buttonSkillFlg[slot])
            return;
        buttonSkillList[slot].Get<NGUIButtonHoverEffect>()?.CancelHoverEffect();
        var weapon = WeaponMasterData.Get(shopData.itemId);
        // The order must match the array in SetSkillSlots, because the flag tested above was set
        // by the same slot number.
        int[] skills = [weapon.skillId_1, weapon.skillId_2, weapon.skillId_3, weapon.skillId_4];
        SkillDetailWindow.OpenInPlaceOf(this, skills[slot]);
    }
}
