/*
 * Builds the recipe window's node tree and the table of label slots that go over it. The two
 * halves meet in Init, which looks up the buttons and icons by the names given here and adds
 * Labels to dicText under the same node, so sheets, icons and labels share one coordinate space.
 * SetData then fills the slots that start without text, and the toggle rewrites the rate and the
 * price. Renaming a node here means changing its lookup in Init too.
 */
namespace Vestra.Game;

public sealed partial class WeaponCompositionExecWindow
{
    /// <summary>
    /// The sheets are 580 wide, which leaves a rim of 20 on either side.
    /// </summary>
    const float Width = 620;
    /// <summary>
    /// Top and Bottom are edges, from which Layout derives the frame: height 446 + 470 = 916,
    /// centre (446 - 470) / 2 = -12.
    /// </summary>
    const float Top = 446;
    const float Bottom = -470;
    /// <summary>
    /// The slot frame behind adds 16, so it is 80 wide and ends at x -198, just left of the
    /// weapon's name at -190.
    /// </summary>
    const float IconSize = 64;
    /// <summary>
    /// Also the side of the square that takes the tap; the frame over it is 8 larger, 60 in all.
    /// </summary>
    const float MatIconSize = 52;
    const float MatIconX = -200;
    const int Depth = 110;

    /// <summary>
    /// The order matters: slots are reached by arithmetic from the first of a run, here and in
    /// SetData and SetMatData. Inserting or moving a member inside a run sends texts to the wrong
    /// label.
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
        /// <summary>
        /// Names and details alternate, so skill n (from 0) has its name at SKILL_NAME_1 + 2 * n
        /// and its detail one later: n = 2 gives SKILL_NAME_3 and SKILL_DETAIL_3.
        /// </summary>
        SKILL_NAME_1,
        SKILL_DETAIL_1,
        SKILL_NAME_2,
        SKILL_DETAIL_2,
        SKILL_NAME_3,
        SKILL_DETAIL_3,
        SKILL_NAME_4,
        SKILL_DETAIL_4,
        NEED_ITEM_NAME,
        HAS,
        NEED,
        /// <summary>
        /// Three runs of five follow, names, then held, then needed, each indexed by slot:
        /// MAT_1_HAS + 3 is MAT_4_HAS.
        /// </summary>
        MAT_1_NAME,
        MAT_2_NAME,
        MAT_3_NAME,
        MAT_4_NAME,
        MAT_5_NAME,
        /// <summary>
        /// Right-aligned at x 160, while the needed number starts at 162, so the pair reads as one
        /// fraction under its headings.
        /// </summary>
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
        /// <summary>
        /// Rewritten by SetRateText for each recipe and each press of the toggle.
        /// </summary>
        SUCCESS_RATE_VALUE,
        SUCCESS_RATE_MESSAGE,
        PRICE,
        /// <summary>
        /// White when affordable and red when not, with the toggle's gold bar counted in.
        /// </summary>
        PRICE_VALUE,
    }

    /// <summary>
    /// The one bar named here matches the 1 that SetPriceText adds while the toggle is on; change
    /// them together.
    /// </summary>
    public const string SUCCESS_RATE_MESSAGE_TEXT = "※金塊を1個使用する事で成功確率を100％にできます";

    /// <summary>
    /// Must stay above Labels, since static fields initialise in textual order and Labels reads
    /// this one. Its length must equal MaterialSlots, because Init looks up one icon and frame per
    /// slot; a sixth entry would also run MAT_1_NAME + 5 into MAT_1_HAS.
    /// </summary>
    static readonly float[] MaterialY = [62, -2, -62, -122, -182];

    /// <summary>The four skills stand evenly down their sheet, whose middle is at <see cref="SkillSheetY"/>.</summary>
    static float SkillY(int n) => SkillSheetY + 57 - 38 * n;

    /// <summary>The skills' sheet sits just under the weapon's heading, which ends at 312, so it no longer covers its foot.</summary>
    const float SkillSheetY = 226;
    /// <summary>
    /// Spans y 142 to 310 around its middle, between the heading's foot at 312 and the material
    /// sheet's top at 130. The skill lines fall at 283, 245, 207 and 169.
    /// </summary>
    const float SkillSheetHeight = 168;

    /// <summary>
    /// Gives each label the shared Depth. Captions pass their text here; values keep the empty
    /// default until a recipe is set.
    /// </summary>
    static LabelSlot Slot(
        TextIndex index,
        float x,
        float y,
        int size,
        Anchor anchor,
        float width,
        float height = 26,
        string text = ""
    ) => new(index, x, y, size, anchor, text, width, height, Depth: Depth);

    /// <summary>
    /// The weapon's heading and values at the top, its four skills with their descriptions beside them, the materials
    /// with the numbers held and needed, the rate with its note, and the price.
    /// </summary>
    static readonly LabelSlot[] Labels =
    [
        Slot(TextIndex.WEAPON_NAME, -190, 397, 20, Anchor.LeftMid, 200),
        Slot(TextIndex.WEAPON_TYPE, -236, 330, 18, Anchor.CenterMid, 80),
        Slot(TextIndex.RARE, -180, 364, 16, Anchor.LeftMid, 100, text: Captions.Skill),
        Slot(TextIndex.RARE_VALUE, -60, 364, 16, Anchor.CenterMid, 120),
        Slot(TextIndex.LV_LIMIT, 120, 397, 20, Anchor.LeftMid, 80),
        Slot(TextIndex.LV_LIMIT_VALUE, 230, 397, 20, Anchor.CenterMid, 100, 24),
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
        // Each skill's description stands beside its name, so that four skills fit without overlapping.
        .. Enumerable
            .Range(0, 4)
            .SelectMany(n =>
                new[]
                {
                    Slot(TextIndex.SKILL_NAME_1 + 2 * n, -270, SkillY(n), 20, Anchor.LeftMid, 170, 30),
                    Slot(TextIndex.SKILL_DETAIL_1 + 2 * n, -90, SkillY(n), 16, Anchor.LeftMid, 360, 40),
                }
            ),
        Slot(TextIndex.NEED_ITEM_NAME, -220, 100, 26, Anchor.LeftMid, 100, 30, "必要素材"),
        Slot(TextIndex.HAS, 160, 100, 26, Anchor.RightMid, 100, 30, "所持数"),
        Slot(TextIndex.NEED, 162, 100, 26, Anchor.LeftMid, 100, 30, "/必要数"),
        .. MaterialY.Select((y, k) => Slot(TextIndex.MAT_1_NAME + k, -160, y, 20, Anchor.LeftMid, 260, 30)),
        .. MaterialY.Select((y, k) => Slot(TextIndex.MAT_1_HAS + k, 160, y, 22, Anchor.RightMid, 60, 30)),
        .. MaterialY.Select((y, k) => Slot(TextIndex.MAT_1_NEED + k, 162, y - 2, 18, Anchor.LeftMid, 180)),
        Slot(TextIndex.SUCCESS_RATE, -220, -250, 26, Anchor.LeftMid, 100, 30, "成功確率"),
        Slot(TextIndex.SUCCESS_RATE_VALUE, 20, -250, 26, Anchor.RightMid, 100, 30),
        Slot(TextIndex.SUCCESS_RATE_MESSAGE, 0, -290, 16, Anchor.CenterMid, 500, 20, SUCCESS_RATE_MESSAGE_TEXT) with
        {
            Color = NGUILabel.COLOR_ORANGE,
        },
        Slot(TextIndex.PRICE, -220, -330, 26, Anchor.LeftMid, 120, 30, "制作費"),
        Slot(TextIndex.PRICE_VALUE, 220, -330, 26, Anchor.RightMid, 320, 30),
    ];

    /// <summary>Inset sheets in a window frame, for the white labels, with the icons, the toggle and the two buttons beneath.</summary>
    public static Node Layout() =>
        Modal(
                new WeaponCompositionExecWindow(),
                Kit.Window("Frame", Width, Top - Bottom).At(0, (Top + Bottom) / 2),
                Kit.Frame("HeadSheet", 580, 104, Skin.Inset).At(0, 364),
                Kit.Frame("SkillSheet", 580, SkillSheetHeight, Skin.Inset).At(0, SkillSheetY),
                Kit.Frame("MatSheet", 580, 320, Skin.Inset).At(0, -30),
                Kit.Rule("RateRule", 540).At(0, -216),
                new Node(
                    "Icons",
                    [
                        Kit.Frame("WeaponIconFrame", IconSize + 16, IconSize + 16, Skin.Slot).At(-238, 380),
                        Kit.Icon("WeaponIconSp", size: IconSize).At(-238, 380),
                        .. MaterialY.SelectMany(
                            (y, k) =>
                                new[]
                                {
                                    Kit.Icon($"MatIconSp{k + 1}", size: MatIconSize)
                                        .Clickable(MatIconSize, MatIconSize)
                                        .At(MatIconX, y),
                                    Kit.Icon($"MatIconFrameSp{k + 1}", size: MatIconSize + 8).At(MatIconX, y),
                                }
                        ),
                    ]
                ),
                PremiumToggle.MixLayout().At(170, -250),
                Kit.BackButton("ButtonBack", width: 240).At(-150, -410),
                Kit.Button("ButtonExec", "制作する", 240).At(150, -410)
            )
            // Over the list's dimming.
            .Set<Panel>(panel => panel.Depth = PanelDepth.Window + 5);
}
