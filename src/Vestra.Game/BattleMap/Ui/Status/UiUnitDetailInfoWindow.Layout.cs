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

    /// <summary>With more slots than this, the frames are squeezed into three rows.</summary>
    const int RoomySkillSlots = 4;
    const float SkillsY = -244;
    const float SkillWidth = 312;
    const float SkillHeight = 54;

    static readonly LabelSlot[] textPosition =
    [
        new(TextIndex.Name, 50, 454, 26, Width: 254),
        new(TextIndex.Class, 30, 422, 20, Width: 150, Height: 24),
        new(null, 210, 422, 20, Anchor.Right, "Lv "),
        new(TextIndex.Level, 210, 422, 20, Width: 96),
        new(TextIndex.Hp, 192, 141, 32, Anchor.Right),
        new(TextIndex.HpMax, 192, 133, 24),
        new(TextIndex.Exp, 192, 102, 30, Anchor.Right),
        new(TextIndex.ExpNext, 192, 96, 24),
    ];

    static readonly Line[] Parameters =
    [
        new("status/addIcon_1", "力", 354, unit => unit.getParamBasePower(), unit => unit.getParamAddPower()),
        new("status/addIcon_2", "魔力", 317, unit => unit.getParamBaseMagic(), unit => unit.getParamAddMagic()),
        new("status/addIcon_3", "技", 280, unit => unit.getParamBaseTechnique(), unit => unit.getParamAddTechnique()),
        new("status/addIcon_4", "速さ", 243, unit => unit.getParamBaseSpeed(), unit => unit.getParamAddSpeed()),
        new("status/addIcon_5", "運", 206, unit => unit.getParamBaseLuck(), unit => unit.getParamAddLuck()),
        new("status/addIcon_6", "守備", 169, unit => unit.getParamBaseDefense(), unit => unit.getParamAddDefense()),
        new(
            "status/addIcon_7",
            "魔防",
            132,
            unit => unit.getParamBaseMagicDefense(),
            unit => unit.getParamAddMagicDefense()
        ),
        new("status/addIcon_8", "魅力", 95, unit => unit.getParamBaseCharm(), unit => unit.getParamAddCharm()),
        new("status/addIcon_9", "移動", 52, unit => unit.getParamBaseMove(), unit => unit.getParamAddMove()),
    ];

    static readonly Line[] BattleValues =
    [
        new(
            "battleStatus/addIcon_1",
            "攻撃",
            -50,
            unit => unit.getParamStringAttackPowerBaseBoth(),
            unit => unit.getParamAddAttackPowerBoth()
        ),
        new(
            "battleStatus/addIcon_2",
            "命中",
            -87,
            unit => unit.getParamStringHitPowerBase(),
            unit => unit.getParamAddHitPower()
        ),
        new(
            "battleStatus/addIcon_3",
            "必殺",
            -124,
            unit => unit.getParamStringCriticalHitBase(),
            unit => unit.getParamAddCritical()
        ),
        new(
            "battleStatus/addIcon_4",
            "回避",
            -161,
            unit => unit.getParamStringAvoidPowerBase(),
            unit => unit.getParamAddAvoidPower()
        ),
    ];

    enum TextIndex
    {
        Name,
        Class,
        Level,
        Hp,
        HpMax,
        Exp,
        ExpNext,
    }

    static IEnumerable<Line> Lines => Parameters.Concat(BattleValues);

    /// <summary>The window stands at the origin of its owner's layout, and shows nothing until it is opened.</summary>
    public static Node Layout() => new Node(
            nameof(UiUnitDetailInfoWindow),
            Kit.Blocker("blocker").With(new Panel { Depth = PanelDepth.Window }),
            Kit.Sprites.Image("chara").Scaled(0.6f).At(PortraitX, 222),
            new Node(
                nameof(leftObject),
                Table("status", "能力", Parameters, top: 416),
                Table("battleStatus", "戦闘力", BattleValues, top: 12),
                Record().At(LeftX, 443),
                Heading("スキル").At(LeftX, -246),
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
                        new Node($"skill_{slot + 1}").Touchable(SkillWidth, SkillHeight).At(SkillX(slot), 0)
                    )
            ).At(0, SkillsY, TouchZ)
        ).Sorted(SortingLayer.MapInfo, Order).With<UiUnitDetailInfoWindow>().AtZ(WindowZ);

    static float ItemY(int slot) => 2 - 58 * slot;

    static float SkillX(int slot) => slot % 2 == 0 ? LeftX : ItemX;

    static Node Caption(string text, float x, float y, int size = 22) =>
        Kit.Sprites.Text("caption", text, size, 90, Pivot.Left).Tinted(Palette.Heading).At(x, y);

    static Node Heading(string text, float width = PanelWidth) =>
        Kit.Sprites.Plate("heading", text, width, 30, "Ui/plate_teal");

    static Node Table(string name, string heading, Line[] lines, float top)
    {
        var bottom = lines[^1].Y - 28;
        return new Node(
            name,
            Kit.Sprites.Frame("frame", PanelWidth, top - bottom, Skin.Panel).At(LeftX, (top + bottom) / 2),
            Heading(heading, PanelWidth - 20).At(LeftX, top - 25)
        ).Containing(lines.SelectMany(Row));

        static Node[] Row(Line line) =>
            [
                Kit.Sprites.Frame("well", PanelWidth - 24, 33, Skin.Inset).At(LeftX, line.Y),
                Caption(line.Caption, -288, line.Y),
                new Node(line.Badge.Split('/')[^1], Badge("plus", "Ui/arrow_rise"), Badge("minus", "Ui/arrow_fall"))
                    .At(-56, line.Y)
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
            Caption("勝", 8, -1, 20),
            Digits.Row("lose", "numberLose_", 4, 24).Scaled(0.68f).At(106, 0),
            Caption("敗", 120, -1, 20)
        );

    static Node UnitInfo() =>
        new(
            "unitInfo",
            Kit.Sprites.Frame("namePlate", PanelWidth, 78, Skin.Panel).At(ItemX, 427),
            HighClassMark.Layout().At(30, 440),
            new Node(
                "info",
                Kit.Sprites.Frame("frame", PanelWidth, 88, Skin.Panel).At(ItemX, 106),
                Caption("HP", 20, 123, 20),
                Kit.Sprites.Gauge("hp", 232, 18, Enamel.Green, "hpGauge").At(186, 122),
                Caption("EXP", 20, 85, 20),
                Kit.Sprites.Gauge("exp", 232, 18, Enamel.Amber, "expGauge").At(186, 84)
            )
        );

    static Node HandItems() =>
        new Node("handItem", Heading("持ち物").At(ItemX, 46)).Containing(
            Enumerable
                .Range(0, DefineData.ITEM_MAX_HAVE)
                .SelectMany(slot =>
                    (Node[])
                        [
                            Kit.Sprites.Frame("empty", PanelWidth, 52, Skin.RowDisabled).At(ItemX, ItemY(slot)),
                            SelectMark($"itemSelect_{slot + 1}").At(ItemX, ItemY(slot)),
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
    sealed record Line(
        string Badge,
        string Caption,
        float Y,
        Func<UnitObject, object> Base,
        Func<UnitObject, int> Bonus
    );
}
