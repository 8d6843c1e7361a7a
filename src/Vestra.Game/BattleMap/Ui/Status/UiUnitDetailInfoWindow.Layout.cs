namespace Vestra.Game;

public sealed partial class UiUnitDetailInfoWindow
{
    /// <summary>Above the windows that open this one, which are raised over the screen fade themselves.</summary>
    const int Order = 2 * SortingLayer.WindowStep;

    /// <summary>In front of the command buttons, and behind a dialog that has the same parent.</summary>
    const float WindowZ = -65;
    const float TouchZ = -1;

    const float PanelWidth = 312;
    const float LeftX = -160;
    const float ItemX = 160;
    const float PortraitX = 168;

    const int SkillSlots = 6;

    /// <summary>Under the battle values, the skills whose effects they leave out, off the battle map.</summary>
    const string FieldSkillNoteName = "fieldSkillNote";

    /// <summary>With more slots than this, the frames are squeezed into three rows.</summary>
    const int RoomySkillSlots = 4;
    const float SkillsY = -240;

    /// <summary>How far below the top of a value's label its well's middle lies.</summary>
    const float ValueWellBelow = 14;

    const int ClassNameRow = 14;
    const int SkillNameRow = 34;
    const float SkillWidth = 312;
    const float SkillHeight = 54;

    // The tops of the labels of the values of the nine parameters, then of the four battle values: the added values,
    // each on its badge, and the base values.
    static readonly float[] AddValueY = [370, 333, 296, 259, 222, 185, 148, 111, 64, -38, -76, -114, -152];

    internal static readonly float[] BaseValueY = [368, 331, 294, 257, 220, 183, 146, 109, 66, -36, -73, -110, -147];

    /// <summary>
    /// Every label's place, in the order of their making: the added values, which come first with the gauges, then the
    /// rest at the end of the opening. The skill names' rows are those of four slots; <see cref="SlotAt"/> moves them.
    /// </summary>
    static readonly LabelSlot[] textPosition =
    [
        .. AddValueY.Select(y => new LabelSlot(null, -36, y, 22, Anchor.Center, Width: 38)),
        new(null, 50, 454, 26, Width: 254), // textUnitName
        new(null, 30, 422, 20, Width: 160, Height: 24), // textClassName
        new(null, 210, 422, 20, Anchor.Right, "Lv "), // textLevel
        new(null, 210, 422, 20, Width: 96), // textLevelValue
        new(null, 192, 141, 32, Anchor.Right), // textUnitHp
        new(null, 192, 133, 24), // textUnitHpMax
        new(null, 192, 102, 30, Anchor.Right), // textExp
        new(null, 192, 96, 24), // textExpNext
        .. BaseValueY.Select(y => new LabelSlot(null, -139, y, 26, Anchor.Center, Width: 70)),
        new(null, -160, -279, 24, Anchor.Center, Width: SkillWidth - 30), // textUnitSkillName_1
        new(null, 162, -279, 24, Anchor.Center, Width: SkillWidth - 30),
        new(null, -160, -334, 24, Anchor.Center, Width: SkillWidth - 30),
        new(null, 162, -334, 24, Anchor.Center, Width: SkillWidth - 30),
        new(null, -162, -334, 24, Anchor.Center, Width: SkillWidth - 30),
        new(null, 162, -334, 24, Anchor.Center, Width: SkillWidth - 30), // textUnitSkillName_6
        new(null, 162, -386, 22, Anchor.Center, "レベル上下（デバック用）"), // textDebugLevelInfo
        new(null, 144, -436, 20, Anchor.Center, "↑アップ↑", Width: 96),
        new(null, 24, -436, 20, Anchor.Center, "↓ダウン↓", Width: 96),
        new(null, 260, -436, 20, Anchor.Center, "スキル習得", Width: 96),
    ];

    /// <summary>Where each hand slot's icon stands.</summary>
    static readonly float[,] itemPosition =
    {
        { 160, 2 },
        { 160, -56 },
        { 160, -114 },
        { 160, -172 },
        { 160, -230 },
    };

    /// <summary>How long each sliding part takes, and after what delay: the portrait, the left panel, the right one.</summary>
    static readonly float[,] myTweenTime =
    {
        { 0.3f, 0 },
        { 0.3f, 0 },
        { 0.3f, 0 },
    };

    /// <summary>The side each sliding part comes from: 1 the right, 0 the left.</summary>
    static readonly int[] myTweenDis = [1, 0, 1];

    /// <summary>The rows of the skill layouts: the touch boxes' y, and the frames' y within their panel's column.</summary>
    static readonly float[] FourSlotBoxY = [-288, -344];
    static readonly float[] SixSlotBoxY = [-288, -334, -380];
    static readonly float[] FourSlotNameY = [-279, -279, -334, -334];
    static readonly float[] SixSlotNameY = [-279, -279, -325, -325, -371, -371];

    internal static readonly Line[] Parameters =
    [
        new("status/addIcon_1", Captions.Power, unit => unit.getParamBasePower(), unit => unit.getParamAddPower()),
        new("status/addIcon_2", Captions.Magic, unit => unit.getParamBaseMagic(), unit => unit.getParamAddMagic()),
        new(
            "status/addIcon_3",
            Captions.Technique,
            unit => unit.getParamBaseTechnique(),
            unit => unit.getParamAddTechnique()
        ),
        new("status/addIcon_4", Captions.Speed, unit => unit.getParamBaseSpeed(), unit => unit.getParamAddSpeed()),
        new("status/addIcon_5", Captions.Luck, unit => unit.getParamBaseLuck(), unit => unit.getParamAddLuck()),
        new(
            "status/addIcon_6",
            Captions.Defense,
            unit => unit.getParamBaseDefense(),
            unit => unit.getParamAddDefense()
        ),
        new(
            "status/addIcon_7",
            Captions.MagicDefense,
            unit => unit.getParamBaseMagicDefense(),
            unit => unit.getParamAddMagicDefense()
        ),
        new("status/addIcon_8", Captions.Charm, unit => unit.getParamBaseCharm(), unit => unit.getParamAddCharm()),
        new("status/addIcon_9", Captions.Move, unit => unit.getParamBaseMove(), unit => unit.getParamAddMove()),
    ];

    internal static readonly Line[] BattleValues =
    [
        new(
            "battleStatus/addIcon_1",
            Captions.Attack,
            unit => unit.getParamStringAttackPowerBaseBoth(),
            unit => unit.getParamAddAttackPowerBoth()
        ),
        new(
            "battleStatus/addIcon_2",
            Captions.Hit,
            unit => unit.getParamStringHitPowerBase(),
            unit => unit.getParamAddHitPower()
        ),
        new(
            "battleStatus/addIcon_3",
            Captions.Critical,
            unit => unit.getParamStringCriticalHitBase(),
            unit => unit.getParamAddCritical()
        ),
        new(
            "battleStatus/addIcon_4",
            Captions.Avoid,
            unit => unit.getParamStringAvoidPowerBase(),
            unit => unit.getParamAddAvoidPower()
        ),
    ];

    /// <summary>The nine parameters, then the four battle values, in the order of their labels' rows.</summary>
    static readonly Line[] Lines = [.. Parameters, .. BattleValues];

    /// <summary>The window stands at the origin of its owner's layout, and shows nothing until it is opened.</summary>
    public static Node Layout() => new Node(
            nameof(UiUnitDetailInfoWindow),
            Kit.Blocker("blocker").With(new Panel { Depth = PanelDepth.Window }),
            Kit.Sprites.Image("chara").Scaled(0.6f).At(PortraitX, 222),
            new Node(
                nameof(leftObject),
                Table("status", "能力", Parameters, BaseValueY[..Parameters.Length], top: 416),
                Table("battleStatus", "戦闘力", BattleValues, BaseValueY[Parameters.Length..], top: 12),
                Kit.Text(FieldSkillNoteName, "", 16, PanelWidth - 16).Tinted(Palette.Muted).At(LeftX, -209).Hidden(),
                Record().At(LeftX, 443),
                Heading(Captions.Skill).At(LeftX, -243),
                SkillColumn(SkillX(0))
            ),
            new Node(
                nameof(rightObject),
                // Hides the foot of the portrait.
                Kit.Sprites.Fill("backing", PanelWidth - 8, 330, Palette.Ink).At(ItemX, -85),
                UnitInfo(),
                AbnormalStateIconManager.Layout("abnormalStateIcon").Scaled(0.8f).At(290, 174, TouchZ),
                HandItems(),
                SkillColumn(SkillX(1)),
                DebugButtonsLayout()
            ),
            new Node(
                "skillCollider",
                Enumerable
                    .Range(0, SkillSlots)
                    .Select(slot =>
                        new Node($"skill_{slot + 1}").Touchable(SkillWidth, SkillHeight).At(SkillX(slot), SkillsY)
                    )
            ).AtZ(TouchZ)
        ).Sorted(SortingLayer.MapInfo, Order).With<UiUnitDetailInfoWindow>().AtZ(WindowZ);

    static float SkillX(int slot) => slot % 2 == 0 ? LeftX : ItemX;

    static Node Caption(string text, float x, float y, int size = 22) =>
        Kit.Sprites.Text("caption", text, size, 90, Pivot.Left).Tinted(Palette.Heading).At(x, y);

    internal static Node Heading(string text, float width = PanelWidth) =>
        Kit.Sprites.Plate("heading", text, width, 30, "Ui/plate_teal");

    /// <summary>A frame of values, one well to a line, around the labels of the lines' values.</summary>
    /// <param name="labelYs">The tops of the labels of the base values.</param>
    internal static Node Table(string name, string heading, Line[] lines, float[] labelYs, float top)
    {
        var ys = labelYs.Select(y => y - ValueWellBelow).ToArray();
        var bottom = ys[^1] - 28;
        return new Node(
            name,
            Kit.Sprites.Frame("frame", PanelWidth, top - bottom, Skin.Panel).At(LeftX, (top + bottom) / 2),
            Heading(heading, PanelWidth - 20).At(LeftX, top - 25)
        ).Containing(lines.Zip(ys).SelectMany(line => Row(line.First, line.Second)));

        static Node[] Row(Line line, float y) =>
            [
                Kit.Sprites.Frame("well", PanelWidth - 24, 33, Skin.Inset).At(LeftX, y),
                Caption(line.Caption, -288, y),
                new Node(line.Badge.Split('/')[^1], Badge("plus", "Ui/arrow_rise"), Badge("minus", "Ui/arrow_fall"))
                    .At(-56, y)
                    .Hidden(),
            ];

        static Node Badge(string name, string arrow) =>
            Kit.Sprites.Frame(name, 76, 29, Skin.PlateDark).Containing(Kit.Sprites.Icon("arrow", arrow, 22).At(-22, 0));
    }

    static Node Record() =>
        new(
            "logWinLose",
            Kit.Sprites.Frame("frame", PanelWidth, 46, Skin.Panel),
            Caption("戦績", -140, 0, 20),
            Digits.Row("win", "numberWin_", 4, 24, Digits.Gold).Scaled(0.68f).At(-6, 0),
            Caption(Captions.Wins, 8, -1, 20),
            Digits.Row("lose", "numberLose_", 4, 24).Scaled(0.68f).At(106, 0),
            Caption(Captions.Losses, 120, -1, 20)
        );

    internal static Node UnitInfo() =>
        new(
            "unitInfo",
            Kit.Sprites.Frame("namePlate", PanelWidth, 78, Skin.Panel).At(ItemX, 427),
            HighClassMark.Layout().At(30, 440),
            new Node(
                "info",
                Kit.Sprites.Frame("frame", PanelWidth, 88, Skin.Panel).At(ItemX, 106),
                Caption(Captions.Hp, 20, 123, 20),
                Kit.Sprites.Gauge("hp", 232, 18, Enamel.Green, "hpGauge").At(186, 122),
                Caption("EXP", 20, 85, 20),
                Kit.Sprites.Gauge("exp", 232, 18, Enamel.Amber, "expGauge").At(186, 84)
            )
        );

    static Node HandItems() =>
        new Node("handItem", Heading(Captions.HeldItems).At(ItemX, 46)).Containing(
            Enumerable
                .Range(0, DefineData.ITEM_MAX_HAVE)
                .SelectMany(slot =>
                    (Node[])
                        [
                            Kit
                                .Sprites.Frame("empty", PanelWidth, 52, Skin.RowDisabled)
                                .At(itemPosition[slot, 0], itemPosition[slot, 1]),
                            SelectMark($"itemSelect_{slot + 1}").At(itemPosition[slot, 0], itemPosition[slot, 1]),
                        ]
                )
        );

    static Node SkillColumn(float x) =>
        new Node(
            "skill",
            Enumerable
                .Range(1, SkillSlots / 2)
                .SelectMany(row =>
                    (Node[])
                        [
                            Kit.Sprites.Frame($"skillWindow_{row}", SkillWidth, SkillHeight, Skin.Row),
                            SelectMark($"skillSelect_{row}"),
                        ]
                )
        ).At(x, SkillsY);

    static Node SelectMark(string name) =>
        Kit.Sprites.Flash(name, PanelWidth, SkillHeight).Sorted(SortingLayer.MapInfo, 2 * ItemIconObject.Order);

    /// <summary>One value of the left panel, with the path of the badge that shows its bonus.</summary>
    internal sealed record Line(
        string Badge,
        string Caption,
        Func<UnitObject, object> Base,
        Func<UnitObject, int> Bonus
    );
}
