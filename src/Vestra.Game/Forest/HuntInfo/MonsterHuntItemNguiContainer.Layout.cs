/*
 * Fixes where the item card's captions, values and chips stand, and builds the template node the
 * card is made from. Layout hands three chips to CardLayout, which puts them under "UpObj" ahead
 * of an empty "Labels" node. The labels come later, when Init has MakeLabels turn the rows of
 * Slots into children of that node. Chips and labels share the Y constants, so changing one moves
 * both.
 */
namespace Vestra.Game;

// The top line holds the kind and the name; below it the rarity and the uses, and the description fills the rest.
public sealed partial class MonsterHuntItemNguiContainer
{
    const float RareY = 17;
    const float UsesY = -15;
    const float DetailY = -182;
    /// <summary>
    /// The chip spans Y -316 to -48, inside the body's -330 to 80 and below the uses chip, whose
    /// lower edge is -29.
    /// </summary>
    const float DetailHeight = 268;

    static readonly (LabelSlot Slot, string Child)[] Slots =
    [
        (new(LabelEnum.TYPE, -232, TopLineY, 18, Anchor.CenterMid, Width: 86), "LabelType"),
        (new(LabelEnum.NAME, -176, TopLineY, 24, Anchor.LeftMid, Width: 330), "LabelName"),
        (new(LabelEnum.RARE, TextLeft, RareY, 18, Anchor.LeftMid, "レアリティ", 100), "LabelRare"),
        (new(LabelEnum.RARE_VALUE, -110, RareY, 18, Anchor.CenterMid, Width: 130), "LabelRareValue"),
        (new(LabelEnum.USE_CNT, TextLeft, UsesY, 18, Anchor.LeftMid, Captions.Uses, 100), "LabelUseCnt"),
        (new(LabelEnum.USE_CNT_VALUE, -110, UsesY, 18, Anchor.CenterMid, Width: 130), "LabelUseCntValue"),
        (
            new(
                LabelEnum.DETAIL,
                TextLeft,
                DetailY + DetailHeight / 2 - 10,
                22,
                Anchor.Left,
                Width: 540,
                Height: DetailHeight - 24
            ),
            "LabelDetail"
        ),
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        CardLayout(
                nameof(MonsterHuntItemNguiContainer),
                Skin.Window,
                [
                    Chip("RareChip", -150, RareY, 260),
                    Chip("UsesChip", -150, UsesY, 260),
                    Chip("DetailChip", 0, DetailY, 560, DetailHeight),
                ]
            )
            .With<MonsterHuntItemNguiContainer>();
}
