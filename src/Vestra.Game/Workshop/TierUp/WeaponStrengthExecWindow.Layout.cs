/*
 * Defines where everything in the tier-up confirmation window stands: the node tree, the label
 * table and the few functions that place repeated items. Layout attaches the window component to
 * the tree; Init then finds the children by name and hands the label table to dicText, and only
 * after that can SetData fill them. SkillSlots and CostLines drive the loops here as well as those
 * in the window's logic, so frames, icons and labels stay equal in number.
 */
namespace Vestra.Game;

public sealed partial class WeaponStrengthExecWindow
{
    const float Width = 620;
    /// <summary>
    /// Top and Bottom are the window's edges, from which the frame is derived: 446 − (−470) gives a
    /// height of 916, centred at y −12.
    /// </summary>
    const float Top = 446;
    const float Bottom = -470;
    /// <summary>
    /// Serves as both the drawn size and the tap box of a cost icon. Lines are 60 apart, so
    /// neighbouring boxes keep a gap of 8.
    /// </summary>
    const float MatIconSize = 52;
    const float MatIconX = -200;
    /// <summary>
    /// Slot centres are 280 apart, so a width of 268 leaves 12 between the two columns. The skill
    /// name gets 28 less, 240, to stay inside its frame.
    /// </summary>
    const float SkillWidth = 268;
    const float SkillHeight = 52;
    const int Depth = 110;
    /// <summary>
    /// Only the skill names use this depth, 20 above the window's other labels.
    /// </summary>
    const int SkillDepth = 130;

    /// <summary>
    /// The order matters: labels of a group are reached by adding a zero-based slot or line to its
    /// first member, as MAT_1_HAS + 4 gives MAT_5_HAS. The SKILL_NAME, MAT_NAME, MAT_HAS and
    /// MAT_NEED runs must each stay unbroken and in order, or texts land in the wrong labels.
    /// </summary>
    public enum TextIndex
    {
        WEAPON_NAME,
        WEAPON_TYPE,
        RARE,
        RARE_VALUE,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        EFFECT_ID,
        NEED_ITEM_NAME,
        HAS,
        NEED,
        MAT_1_NAME,
        MAT_2_NAME,
        MAT_3_NAME,
        MAT_4_NAME,
        MAT_5_NAME,
        MAT_1_HAS,
        MAT_2_HAS,
        MAT_3_HAS,
        MAT_4_HAS,
        MAT_5_HAS,
        MAT_1_NEED,
        MAT_2_NEED,
        MAT_3_NEED,
        MAT_4_NEED,
        MAT_5_NEED,
        SUCCESS_RATE,
        SUCCESS_RATE_VALUE,
        SUCCESS_RATE_MESSAGE,
        PRICE,
        PRICE_VALUE,
    }

    static float CostY(int line) => 58 - 60 * line;

    /// <summary>
    /// Fills a two-by-two grid row by row: slots 0 and 1 at y 238, slots 2 and 3 at y 168, with
    /// even slots on the left. It holds four places; a slot 4 would fall on slot 2.
    /// </summary>
    static Vector2 SkillPlace(int slot) => new(slot % 2 == 0 ? -140 : 140, slot < 2 ? 238 : 168);

    /// <summary>
    /// Puts the width ahead of the text, because most labels here start empty and are written by
    /// SetData. A label that needs more than these arguments, such as a colour, is adjusted
    /// afterwards using a with expression.
    /// </summary>
    static LabelSlot Slot(
        TextIndex index,
        float x,
        float y,
        int size,
        Anchor anchor,
        float width,
        float height = 26,
        string text = "",
        int depth = Depth
    ) => new(index, x, y, size, anchor, text, width, height, Depth: depth);

    /// <summary>
    /// The weapon's heading and values, its four skill slots, the cost lines of the base weapon and the materials with
    /// the numbers held and needed, the rate with its note, and the price. Every label but the level caption.
    /// </summary>
    static readonly LabelSlot[] Labels =
    [
        Slot(TextIndex.WEAPON_NAME, -190, 397, 20, Anchor.LeftMid, 200),
        Slot(TextIndex.WEAPON_TYPE, -236, 328, 18, Anchor.CenterMid, 80),
        Slot(TextIndex.RARE, -180, 364, 16, Anchor.LeftMid, 100, text: Captions.Skill),
        Slot(TextIndex.RARE_VALUE, -60, 364, 16, Anchor.CenterMid, 120),
        Slot(TextIndex.LV_LIMIT_VALUE, 180, 397, 20, Anchor.LeftMid, 100, 24),
        Slot(TextIndex.USE_NUM, -180, 338, 18, Anchor.LeftMid, 100, text: "耐久度"),
        Slot(TextIndex.USE_NUM_VALUE, -60, 338, 18, Anchor.CenterMid, 100),
        Slot(TextIndex.ATK, 20, 364, 16, Anchor.LeftMid, 64, text: Captions.Attack),
        Slot(TextIndex.ATK_VALUE, 135, 364, 16, Anchor.RightMid, 64),
        Slot(TextIndex.HIT, 20, 338, 16, Anchor.LeftMid, 64, text: Captions.Hit),
        Slot(TextIndex.HIT_VALUE, 135, 338, 16, Anchor.RightMid, 64, 20),
        Slot(TextIndex.CRT, 155, 364, 16, Anchor.LeftMid, 64, text: "会心"),
        Slot(TextIndex.CRT_VALUE, 265, 364, 16, Anchor.RightMid, 64),
        Slot(TextIndex.RANGE, 155, 338, 16, Anchor.LeftMid, 64, text: "範囲"),
        Slot(TextIndex.RANGE_VALUE, 265, 338, 16, Anchor.RightMid, 64),
        .. Enumerable
            .Range(0, SkillSlots)
            .Select(slot =>
                Slot(
                    TextIndex.SKILL_NAME_1 + slot,
                    SkillPlace(slot).X,
                    SkillPlace(slot).Y,
                    24,
                    Anchor.CenterMid,
                    SkillWidth - 28,
                    30,
                    depth: SkillDepth
                )
            ),
        Slot(TextIndex.EFFECT_ID, 178, 397, 20, Anchor.RightMid, 200),
        Slot(TextIndex.NEED_ITEM_NAME, -220, 100, 26, Anchor.LeftMid, 100, 30, "必要素材"),
        Slot(TextIndex.HAS, 160, 100, 26, Anchor.RightMid, 100, 30, "所持数"),
        Slot(TextIndex.NEED, 162, 100, 26, Anchor.LeftMid, 100, 30, "/必要数"),
        .. Enumerable
            .Range(0, CostLines)
            .Select(line => Slot(TextIndex.MAT_1_NAME + line, -160, CostY(line), 20, Anchor.LeftMid, 260, 30)),
        .. Enumerable
            .Range(0, CostLines)
            .Select(line => Slot(TextIndex.MAT_1_HAS + line, 160, CostY(line), 22, Anchor.RightMid, 60, 30)),
        .. Enumerable
            .Range(0, CostLines)
            .Select(line => Slot(TextIndex.MAT_1_NEED + line, 162, CostY(line) - 2, 18, Anchor.LeftMid, 180)),
        Slot(TextIndex.SUCCESS_RATE, -220, -250, 26, Anchor.LeftMid, 100, 30, "成功確率"),
        Slot(TextIndex.SUCCESS_RATE_VALUE, 20, -250, 26, Anchor.RightMid, 100, 30),
        // The gold bar makes the success certain; the silver is paid all the same.
        Slot(
            TextIndex.SUCCESS_RATE_MESSAGE,
            0,
            -290,
            16,
            Anchor.CenterMid,
            500,
            20,
            WeaponCompositionExecWindow.SUCCESS_RATE_MESSAGE_TEXT
        ) with
        {
            Color = NGUILabel.COLOR_ORANGE,
        },
        Slot(TextIndex.PRICE, -220, -330, 26, Anchor.LeftMid, 120, 30, "強化費"),
        Slot(TextIndex.PRICE_VALUE, 220, -330, 26, Anchor.RightMid, 320, 30),
    ];

    /// <summary>The weapon's heading over its skill slots, the cost lines, the rate with the toggle, and the buttons.</summary>
    public static Node Layout() =>
        Modal(
                new WeaponStrengthExecWindow(),
                [
                    Kit.Window("Frame", Width, Top - Bottom).At(0, (Top + Bottom) / 2),
                    Kit.Frame("HeadSheet", 580, 104, Skin.Inset).At(0, 364),
                    .. Enumerable.Range(0, SkillSlots).Select(SkillFrame),
                    Kit.Frame("MatSheet", 580, 340, Skin.Inset).At(0, -40),
                    Kit.Rule("RateRule", 540).At(0, -216),
                    new Node(
                        "Icons",
                        [
                            Kit.Frame("WeaponIconFrame", 80, 80, Skin.Slot).At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y),
                            Kit.Icon("IconBgSp", size: 72).At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y),
                            IconZoom.Icon(64, 110, "WeaponIconSp").At(WEAPON_ICON_POS.X, WEAPON_ICON_POS.Y),
                            .. Enumerable
                                .Range(0, CostLines)
                                .Select(line =>
                                    Kit.Icon($"MatIconSp{line + 1}", size: MatIconSize)
                                        .Clickable(MatIconSize, MatIconSize)
                                        .At(MatIconX, CostY(line))
                                ),
                        ]
                    ),
                    PremiumToggle.Layout().At(170, -250),
                    Kit.BackButton("ButtonBack", width: 240).At(-150, -410),
                    Kit.Button("ButtonExec", "強化する", 240).At(150, -410),
                    .. IconZoom.Grounds(),
                ]
            )
            // Over the list's dimming.
            .Set<Panel>(panel => panel.Depth = PanelDepth.Window + 5);

    /// <summary>
    /// Names count from 1, so slot 0 becomes "SkillBg1Sp", the name Init looks up. The hidden child
    /// is the highlight that a touch replays; being 10 larger, it shows as a rim of 5 around the
    /// frame. Every slot is made clickable here, and EnableOthers later switches the boxes on only
    /// for slots that have a skill.
    /// </summary>
    static Node SkillFrame(int slot) =>
        Kit.Frame($"SkillBg{slot + 1}Sp", SkillWidth, SkillHeight, Skin.Row)
            .Containing(Kit.Frame(Kit.ButtonEffect, SkillWidth + 10, SkillHeight + 10, Skin.Highlight).Hidden())
            .Clickable()
            .At(SkillPlace(slot).X, SkillPlace(slot).Y);
}
