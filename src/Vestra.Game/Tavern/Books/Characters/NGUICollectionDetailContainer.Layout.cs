/*
 * Builds the node tree of the character detail panel and names the labels by which its texts are
 * reached. Template puts the tree together from small helpers, and ValueX, ValueY and SkillPlace
 * give a frame and the label over it their common position, so moving one of these moves both. The
 * label names are written twice, in the nodes and as keys of LabelNames, and the two have to
 * agree. The texts that change with the unit start empty.
 */
namespace Vestra.Game;

// The panel over the screen above the back button: the portrait on the left and the battle pose on the right above the name, the class
// and the level, the description on parchment, the four figures and the four skills.
public sealed partial class NGUICollectionDetailContainer
{
    const float Width = 620;
    const float Height = 800;
    const float SkillWidth = 276;
    const float SkillHeight = 54;
    const float ValueY = -168;

    /// <summary>
    /// Each key is the name of a node made in Heading, ValueLabels or SkillNames, so a label
    /// renamed there must be renamed here. The enum names do not always tell what is shown: RARE is
    /// captioned as the class, and RANGE as the avoid.
    /// </summary>
    static readonly Dictionary<string, LabelEnum> LabelNames = new()
    {
        ["LabelType"] = LabelEnum.TYPE,
        ["LabelName"] = LabelEnum.NAME,
        ["LabelDetail"] = LabelEnum.DETAIL,
        ["LabelRare"] = LabelEnum.RARE,
        ["LabelRareValue"] = LabelEnum.RARE_VALUE,
        ["LabelLvLimit"] = LabelEnum.LV_LIMIT,
        ["LabelLvLimitValue"] = LabelEnum.LV_LIMIT_VALUE,
        ["LabelUseCnt"] = LabelEnum.USE_CNT,
        ["LabelUseCntValue"] = LabelEnum.USE_CNT_VALUE,
        ["LabelAtk"] = LabelEnum.ATK,
        ["LabelAtkValue"] = LabelEnum.ATK_VALUE,
        ["LabelHit"] = LabelEnum.HIT,
        ["LabelHitValue"] = LabelEnum.HIT_VALUE,
        ["LabelCritical"] = LabelEnum.CRITICAL,
        ["LabelCriticalValue"] = LabelEnum.CRITICAL_VALUE,
        ["LabelRange"] = LabelEnum.RANGE,
        ["LabelRangeValue"] = LabelEnum.RANGE_VALUE,
        ["LabelSkill1Name"] = LabelEnum.SKILL_NAME_1,
        ["LabelSkill2Name"] = LabelEnum.SKILL_NAME_2,
        ["LabelSkill3Name"] = LabelEnum.SKILL_NAME_3,
        ["LabelSkill4Name"] = LabelEnum.SKILL_NAME_4,
        ["LabelEffect"] = LabelEnum.EFFECT_ID,
    };

    // The fourth figure is the unit's avoid, which this panel shows where a weapon's sheet shows its range.
    static readonly (string Label, string Caption)[] Values =
    [
        ("LabelAtk", Captions.Attack),
        ("LabelHit", Captions.Hit),
        ("LabelCritical", Captions.Critical),
        ("LabelRange", Captions.Avoid),
    ];

    /// <summary>
    /// Columns 0 to 3 fall at -213, -71, 71 and 213, even about the centre; with frames 132 wide,
    /// the step of 142 leaves a gap of 10.
    /// </summary>
    static float ValueX(int column) => -213 + column * 142;

    /// <summary>
    /// Two columns, filled row by row: slots 0 and 1 lie at y -272, slots 2 and 3 at -336. The
    /// integer division gives the row, so slot 3 is 3 / 2 = 1 row down.
    /// </summary>
    static Vector2 SkillPlace(int slot) => new(slot % 2 == 0 ? -142 : 142, -272 - slot / 2 * 64);

    /// <summary>
    /// The order 40 puts the panel above the back button, which the book raises by 35 in the same
    /// layer. The right-hand frame stays empty here, because the battle figure is made under "View"
    /// only after its bundles have loaded.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Template() =>
        new Node(
            nameof(NGUICollectionDetailContainer),
            new Node(
                "View",
                Kit.Sprites.Window("WindowSp", Width, Height)
                    .Touchable(Width, Height)
                    .With<MyEventListener>()
                    .At(0, -30),
                Kit.Sprites.Frame("PortraitBack", 290, 330, Skin.Inset).At(-148, 200),
                Kit.Sprites.Frame("StageBack", 290, 330, Skin.Inset).At(148, 200),
                Kit.Sprites.Image("chara").Scaled(0.5f, 0.5f).At(-148, 196),
                Kit.Sprites.Image("IconSp").Hidden(),
                Kit.Sprites.Image("ScaleUpBgSp").Hidden(),
                new Node(
                    "UpObj",
                    [
                        Kit.Sprites.Frame("NamePlate", 580, 52, Skin.PlateDark).At(0, 2),
                        Kit.Sprites.Frame("Sheet", 580, 108, Skin.Parchment).At(0, -86),
                        .. Values.Select(
                            (_, i) => Kit.Sprites.Frame("ValueFrame", 132, 72, Skin.Inset).At(ValueX(i), ValueY - 6)
                        ),
                        .. Enumerable.Range(0, 4).Select(SkillButton),
                        new Node(
                            "Labels",
                            [.. Heading(), .. Values.SelectMany(ValueLabels), FiguresNote(), .. SkillNames()]
                        ),
                    ]
                )
            ).At(0, 60)
        )
            .Sorted(SortingLayer.MapInfo, 40)
            .With<NGUICollectionDetailContainer>();

    /// <summary>
    /// The hidden, empty labels have no place in this panel, but LabelNames lists them, so their
    /// nodes are kept.
    /// </summary>
    static Node[] Heading() =>
        [
            Kit.Text("LabelName", "", 28, 300, Pivot.Left).Tinted(Palette.Heading).At(-276, 2),
            Kit.Text("LabelType", "", 18, 10).Hidden(),
            Kit.Text("LabelRare", "クラス", 16, 60, Pivot.Left).Tinted(Palette.Muted).At(40, 14),
            Kit.Text("LabelRareValue", "", 20, 160, Pivot.Left).Tinted(Palette.Teal).At(40, -10),
            Kit.Text("LabelLvLimit", "Lv", 16, 40, Pivot.Left).Tinted(Palette.Muted).At(176, 14),
            Kit.Text("LabelLvLimitValue", "", 20, 110, Pivot.Left).At(176, -10),
            Kit.Paragraph("LabelDetail", "", 540, 90, 22, Pivot.Left).Inked().At(-270, -86),
            Kit.Text("LabelUseCnt", "", 16, 10).Hidden(),
            Kit.Text("LabelUseCntValue", "", 16, 10).Hidden(),
            Kit.Text("LabelEffect", "", 16, 10).Hidden(),
        ];

    /// <summary>
    /// The figure's node takes the caption's name with "Value" added, so "LabelAtk" gives
    /// "LabelAtkValue", as LabelNames has it. Caption and figure lie at y -154 and -184, inside the
    /// frame centred at -174.
    /// </summary>
    static Node[] ValueLabels((string Label, string Caption) value, int column) =>
        [
            Kit.Text(value.Label, value.Caption, 18, 110).Tinted(Palette.Muted).At(ValueX(column), ValueY + 14),
            Kit.Text(value.Label + "Value", "", 28, 114).At(ValueX(column), ValueY - 16),
        ];

    /// <summary>
    /// The figures are the unit's own with its weapon, before any skill: the battle map's card and the sortie count the
    /// skills' effects too, so the same unit reads higher there.
    /// </summary>
    public const string FiguresNoteText = "装備した武器での値（スキルの効果は含みません）";

    /// <summary>
    /// At y -226 the line fits between the value frames, which end at -210, and the first skill
    /// row, which begins at -245. Its text is fixed, so it has no entry in LabelNames.
    /// </summary>
    static Node FiguresNote() =>
        Kit.Text("LabelFiguresNote", FiguresNoteText, 16, 560).Tinted(Palette.Muted).At(0, ValueY - 58);

    /// <summary>
    /// Slots count from 0 but node names from 1: slot 0 is "SkillBg1Sp", and its text is
    /// "LabelSkill1Name".
    /// </summary>
    static Node SkillButton(int slot) =>
        Kit
            .Sprites.Frame($"SkillBg{slot + 1}Sp", SkillWidth, SkillHeight, Skin.Row)
            .Touchable(SkillWidth, SkillHeight)
            .Containing(Kit.Sprites.Flash(Kit.ButtonEffect, SkillWidth, SkillHeight).Hidden())
            .At(SkillPlace(slot).X, SkillPlace(slot).Y);

    /// <summary>
    /// Each name is centred on its button and 28 narrower, which leaves 14 free on either side.
    /// </summary>
    static IEnumerable<Node> SkillNames() =>
        Enumerable
            .Range(0, 4)
            .Select(slot =>
                Kit.Text($"LabelSkill{slot + 1}Name", "", 24, SkillWidth - 28)
                    .At(SkillPlace(slot).X, SkillPlace(slot).Y)
            );
}
