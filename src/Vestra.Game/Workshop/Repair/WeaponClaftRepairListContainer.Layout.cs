/*
 * Defines what one repair row looks like: its node template and the table of its text labels.
 * Layout builds the plate and the icon nodes, which Init finds by name. Init also makes the labels
 * from Slots, and Fill goes through the same table again to restore the fixed captions before it
 * writes the weapon's values.
 */
namespace Vestra.Game;

// Four lines beside the icon: the name with the cost and the verdict; skill marks, uses and two figures; the first two
// skills and two figures; the last two skills. Captions orange, values white.
public sealed partial class WeaponClaftRepairListContainer
{
    const float Top = 32;
    const float Second = 9;
    const float Third = -15;
    const float Fourth = -38;
    const int Orange = NGUILabel.COLOR_ORANGE;
    static readonly Vector2 IconPos = new(-252, 0);

    /// <summary>
    /// Keys of the labels in dicText. From SKILL_1 on, caption and value must keep alternating in
    /// slot order, because Skill and Fill reach them by adding twice the slot number.
    /// </summary>
    public enum TextIndex
    {
        NAME,
        /// <summary>
        /// RARE and RARE_VALUE carry the skill marks, not a rarity.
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
        SKILL_1,
        SKILL_1_VALUE,
        SKILL_2,
        SKILL_2_VALUE,
        SKILL_3,
        SKILL_3_VALUE,
        SKILL_4,
        SKILL_4_VALUE,
        REPAIR_MSG,
    }

    /// <summary>
    /// On the top line the name may run from -200 to 40, the cost caption starts at 50, its value
    /// takes 100 to 200 and the message 206 to 282, so widening one means moving its neighbour.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -200, Top, 20, Anchor.LeftMid, Width: 240),
        new(TextIndex.RARE, -200, Second, 16, Anchor.LeftMid, Captions.Skill, Color: Orange),
        new(TextIndex.RARE_VALUE, -140, Second, 16, Anchor.LeftMid, Width: 90),
        new(TextIndex.USE, -40, Second, 16, Anchor.LeftMid, "耐久度", Color: Orange),
        new(TextIndex.USE_VALUE, 18, Second, 16, Anchor.LeftMid, Width: 64),
        new(TextIndex.ATK, 95, Second, 16, Anchor.LeftMid, Captions.Attack, Color: Orange),
        new(TextIndex.ATK_VALUE, 178, Second, 16, Anchor.RightMid),
        new(TextIndex.CTR, 192, Second, 16, Anchor.LeftMid, "会心", Color: Orange),
        new(TextIndex.CTR_VALUE, 282, Second, 16, Anchor.RightMid),
        new(TextIndex.HIT, 95, Third, 16, Anchor.LeftMid, Captions.Hit, Color: Orange),
        new(TextIndex.HIT_VALUE, 178, Third, 16, Anchor.RightMid),
        new(TextIndex.RNG, 192, Third, 16, Anchor.LeftMid, "範囲", Color: Orange),
        new(TextIndex.RNG_VALUE, 282, Third, 16, Anchor.RightMid),
        new(TextIndex.PAY, 50, Top, 20, Anchor.LeftMid, "費用", Color: Orange),
        new(TextIndex.PAY_VALUE, 100, Top, 20, Anchor.LeftMid, Width: 100),
        .. Enumerable.Range(0, 4).SelectMany(Skill),
        new(TextIndex.REPAIR_MSG, 282, Top, 26, Anchor.RightMid, Width: 76),
    ];

    /// <summary>Two skills to a line, each its caption and the skill's name.</summary>
    static LabelSlot[] Skill(int slot)
    {
        // Slots count from 0: even ones go left, odd ones right. Slot 2 gives x -200 on the fourth
        // line, the keys SKILL_3 and SKILL_3_VALUE, and the caption "スキル3".
        var (x, y) = (slot % 2 == 0 ? -200 : -40, slot < 2 ? Third : Fourth);
        return
        [
            new(TextIndex.SKILL_1 + 2 * slot, x, y, 16, Anchor.LeftMid, $"スキル{slot + 1}", Color: Orange),
            new(TextIndex.SKILL_1_VALUE + 2 * slot, x + 64, y, 16, Anchor.LeftMid, Width: 92),
        ];
    }

    /// <summary>
    /// The touch area is as tall as the row spacing, 110 against the plate's 104, so neighbouring
    /// rows meet without a dead strip.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(WeaponClaftRepairListContainer),
            Kit.Sprites.Frame("window", 600, 104, Skin.Row)
                .Touchable(WorkshopListContainer.COLLIDER_SIZE.X, OFFSET_POS_Y)
                .With<MyEventListener>(),
            Kit.Sprites.Frame("IconSlot", 88, 88, Skin.Slot).At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconFrameSp").At(IconPos.X, IconPos.Y)
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<WeaponClaftRepairListContainer>();
}
