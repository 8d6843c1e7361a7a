/*
 * Sets out the weapon card: where its captions, values, chips and skill buttons stand, and the
 * template node that holds them. Layout builds the chips and buttons through CardLayout, while the
 * labels are made from Slots during Init. One slot number, 0 to 3, indexes SkillButtonNames and
 * SkillNames and is passed to SkillSlotPlace, which gives a button and its skill name the same
 * centre.
 */
namespace Vestra.Game;

// The top line holds the kind, the name, the element and the level; below it the skill marks and durability at the
// left and the four figures at the right; then the skill slots two by two, and the description at the foot.
public sealed partial class MonsterHuntWeaponNguiContainer
{
    const float MarksY = 17;
    const float UsesY = -15;
    /// <summary>
    /// With centres at X -140 and 140 the two columns span -276 to -4 and 4 to 276, inside the 600
    /// wide body. The rows at Y -72 and -130 are 58 apart, which leaves 6 between slots 52 high.
    /// </summary>
    const float SlotWidth = 272;
    const float SlotHeight = 52;
    const float DetailY = -270;
    const float DetailHeight = 100;

    /// <summary>
    /// Init looks the buttons up by these names and in this order, so a name's place here is its
    /// slot number.
    /// </summary>
    static readonly string[] SkillButtonNames = ["SkillBg1Sp", "SkillBg2Sp", "SkillBg3Sp", "SkillBg4Sp"];

    /// <summary>
    /// Must stay above Slots. Static fields are initialised in the order they are written, and
    /// Slots reads this array while it is being built; placed below, the array would still be null
    /// and Select would throw.
    /// </summary>
    static readonly LabelEnum[] SkillNames =
    [
        LabelEnum.SKILL_NAME_1,
        LabelEnum.SKILL_NAME_2,
        LabelEnum.SKILL_NAME_3,
        LabelEnum.SKILL_NAME_4,
    ];

    /// <summary>Slots 1 and 2 above, 3 and 4 below.</summary>
    static Vector2 SkillSlotPlace(int slot) => new(slot % 2 == 0 ? -140 : 140, slot < 2 ? -72 : -130);

    /// <summary>
    /// A label that SetData writes needs a row here, since it is fetched by its LabelEnum and a
    /// missing key throws. The RARE pair shows skill marks on this card: its caption is
    /// Captions.Skill and its value comes from getSkillString. Figures end 8 inside their chip, as
    /// ATK_VALUE does at 132 where AtkChip ends at 140.
    /// </summary>
    static readonly (LabelSlot Slot, string Child)[] Slots =
    [
        (new(LabelEnum.TYPE, -232, TopLineY, 18, Anchor.CenterMid, Width: 86), "LabelType"),
        (new(LabelEnum.NAME, -176, TopLineY, 24, Anchor.LeftMid, Width: 220), "LabelName"),
        (new(LabelEnum.EFFECT_ID, 146, TopLineY, 20, Anchor.RightMid, Width: 100), "LabelEffect"),
        (new(LabelEnum.LV_LIMIT, 156, TopLineY, 20, Anchor.LeftMid, Width: 1), "LabelLvLimit"),
        (new(LabelEnum.LV_LIMIT_VALUE, 276, TopLineY, 20, Anchor.RightMid, Width: 124), "LabelLvLimitValue"),
        (new(LabelEnum.RARE, TextLeft, MarksY, 18, Anchor.LeftMid, Captions.Skill, 80), "LabelRare"),
        (new(LabelEnum.RARE_VALUE, -110, MarksY, 18, Anchor.CenterMid, Width: 130), "LabelRareValue"),
        (new(LabelEnum.USE_CNT, TextLeft, UsesY, 18, Anchor.LeftMid, "耐久度", 80), "LabelUseCnt"),
        (new(LabelEnum.USE_CNT_VALUE, -110, UsesY, 18, Anchor.CenterMid, Width: 130), "LabelUseCntValue"),
        (new(LabelEnum.ATK, 12, MarksY, 18, Anchor.LeftMid, Captions.Attack, 56), "LabelAtk"),
        (new(LabelEnum.ATK_VALUE, 132, MarksY, 18, Anchor.RightMid, Width: 60), "LabelAtkValue"),
        (new(LabelEnum.HIT, 12, UsesY, 18, Anchor.LeftMid, Captions.Hit, 56), "LabelHit"),
        (new(LabelEnum.HIT_VALUE, 132, UsesY, 18, Anchor.RightMid, Width: 60), "LabelHitValue"),
        (new(LabelEnum.CRITICAL, 156, MarksY, 18, Anchor.LeftMid, "会心", 56), "LabelCritical"),
        (new(LabelEnum.CRITICAL_VALUE, 276, MarksY, 18, Anchor.RightMid, Width: 60), "LabelCriticalValue"),
        (new(LabelEnum.RANGE, 156, UsesY, 18, Anchor.LeftMid, "範囲", 56), "LabelRange"),
        (new(LabelEnum.RANGE_VALUE, 276, UsesY, 18, Anchor.RightMid, Width: 70), "LabelRangeValue"),
        .. SkillNames.Select(
            (label, slot) =>
                (
                    new LabelSlot(
                        label,
                        SkillSlotPlace(slot).X,
                        SkillSlotPlace(slot).Y,
                        SkillFontSize,
                        Anchor.CenterMid,
                        Width: SlotWidth - 24
                    ),
                    $"LabelSkill{slot + 1}Name"
                )
        ),
        (
            new(LabelEnum.DETAIL, TextLeft, DetailY + DetailHeight / 2 - 8, 20, Anchor.Left, Width: 540, Height: 100),
            "LabelDetail"
        ),
    ];

    /// <summary>
    /// Each skill button must keep its click box, its picture and its flash child, because Init and
    /// SetSkillSlots look them up on the button.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        CardLayout(
                nameof(MonsterHuntWeaponNguiContainer),
                "Ui/window_blue",
                [
                    Chip("MarksChip", -150, MarksY, 260),
                    Chip("UsesChip", -150, UsesY, 260),
                    Chip("AtkChip", 72, MarksY, 136),
                    Chip("HitChip", 72, UsesY, 136),
                    Chip("CriticalChip", 216, MarksY, 136),
                    Chip("RangeChip", 216, UsesY, 136),
                    .. SkillButtonNames.Select(
                        (name, slot) =>
                            Kit.Frame(name, SlotWidth, SlotHeight, Skin.Plate)
                                .At(SkillSlotPlace(slot).X, SkillSlotPlace(slot).Y)
                                .Clickable(SlotWidth, SlotHeight)
                                .Containing(Kit.Flash(Kit.ButtonEffect, SlotWidth, SlotHeight))
                    ),
                    Chip("DetailChip", 0, DetailY, 560, DetailHeight),
                ]
            )
            .With<MonsterHuntWeaponNguiContainer>();
}
