/*
 * Builds the node tree of a class panel and holds the tables that place its texts. Layout makes
 * the plates, the hidden vacant socket and, when a caption is given, the button, and attaches the
 * component that later finds these nodes by name. Slots and Stats position labels relative to the
 * panel's centre; Layout draws just the fixed captions from Stats, and the component turns both
 * tables into live labels when it initialises. Each Stats row also carries the function that reads
 * its value, so filling the panel is a walk over the same table.
 */
using static Vestra.Game.ClassChangeJobWindow.TextIndex;
using static Vestra.Game.ClassMasterData;

namespace Vestra.Game;

public sealed partial class ClassChangeJobWindow
{
    public const float Width = 300;
    /// <summary>
    /// ClassChangeWindow2.Layout reads this too: it passes 185 - 290 / 2 = 40, the lower edge of
    /// the upper panels, to ClassChangeInfo.Layout, so another height moves more than the panel.
    /// </summary>
    public const float Height = 290;
    /// <summary>
    /// Counted from the panel's centre. The lower edge lies at -145, so a plate 34 high centred
    /// here spans -149 to -183 and clears the edge by 4.
    /// </summary>
    const float ButtonY = -166;
    /// <summary>
    /// Keep this even: ButtonDrop halves it in integer arithmetic. 34 / 2 is 17, which gives a drop
    /// of 166 + 17 - 145 = 38 and a touch box 328 high reaching from 145 down to -183; 35 / 2 would
    /// also give 17 and leave the box half a unit short.
    /// </summary>
    const float ButtonPlateHeight = 34;

    /// <summary>How far the caption's plate hangs below the panel: the panel's box reaches down over it.</summary>
    const float ButtonDrop = -ButtonY + ButtonPlateHeight / 2 - Height / 2;
    /// <summary>
    /// The right column repeats the left one 150 further along: captions at -126 and 24, values at
    /// -48 and 102, ranks at -20 and 130. Moving one of these alone breaks the alignment.
    /// </summary>
    const float LeftCaptionX = -126;
    const float RightCaptionX = 24;

    /// <summary>What an empty candidate's slot shows in place of a class's plates: a vacant socket, as the camp shows.</summary>
    const string VacantName = "VacantSp";

    /// <summary>The plates that frame a class's name, needs, picture and stats, which an empty slot does without.</summary>
    static readonly string[] ClassPlates = ["NamePlate", "NeedsSp", "StandSp", "StatsSp", "Captions"];

    /// <summary>The needs stand right of the picture; the level's text carries its own caption.</summary>
    static readonly LabelSlot[] Slots =
    [
        new(NAME, 0, 126, 20, Anchor.CenterMid, Width: 200, Height: 23),
        new(NEED_LEVEL, -15, 88, 16, Anchor.LeftMid, Width: 60, Height: 20),
        new(NEED_LEVEL_VALUE, 120, 88, 16, Anchor.RightMid, Width: 150, Height: 20),
        new(NEED_ITEM_VALUE, 50, 56, 16, Anchor.CenterMid, Width: 150, Height: 20),
        new(NEED_MONEY, -15, 30, 16, Anchor.LeftMid, NeedMoneyCaption, Width: 150, Height: 20),
        new(NEED_MONEY_VALUE, 120, 30, 16, Anchor.RightMid, Width: 150, Height: 20),
    ];

    /// <summary>The nine stats and move, a column of five on each side, each with its value and growth rank.</summary>
    static readonly StatRow[] Stats =
    [
        new(HP_VALUE, HP_CANGE_RANK, DEFINE_GROW_PARAM_HP, Captions.Hp, Left: true, -36, (u, _) => u.getParamHpMax()),
        new(MOVE_VALUE, MOVE_CANGE_RANK, DEFINE_GROW_PARAM_MOVE, Captions.Move, true, -56, (_, c) => c.movePower),
        new(ATK_VALUE, ATK_CANGE_RANK, DEFINE_GROW_PARAM_POWER, Captions.Power, true, -77, (u, _) => u.getParamPower()),
        new(MAG_VALUE, MAG_CANGE_RANK, DEFINE_GROW_PARAM_MAGIC, Captions.Magic, true, -98, (u, _) => u.getParamMagic()),
        new(
            TEC_VALUE,
            TEC_CANGE_RANK,
            DEFINE_GROW_PARAM_TECHNIQUE,
            Captions.Technique,
            true,
            -119,
            (u, _) => u.getParamTechnique()
        ),
        new(
            SPD_VALUE,
            SPD_CANGE_RANK,
            DEFINE_GROW_PARAM_SPEED,
            Captions.Speed,
            false,
            -35,
            (u, _) => u.getParamSpeed()
        ),
        new(LUCK_VALUE, LUCK_CANGE_RANK, DEFINE_GROW_PARAM_LUCK, Captions.Luck, false, -56, (u, _) => u.getParamLuck()),
        new(
            DEF_VALUE,
            DEF_CANGE_RANK,
            DEFINE_GROW_PARAM_DEFNSE,
            Captions.Defense,
            false,
            -77,
            (u, _) => u.getParamDefense()
        ),
        new(
            MIND_VALUE,
            MIND_CANGE_RANK,
            DEFINE_GROW_PARAM_MAGIC_DEFENSE,
            Captions.MagicDefense,
            false,
            -98,
            (u, _) => u.getParamMagicDefense()
        ),
        new(
            CHARM_VALUE,
            CHARM_CANGE_RANK,
            DEFINE_GROW_PARAM_CHARM,
            Captions.Charm,
            false,
            -119,
            (u, _) => u.getParamCharm()
        ),
    ];

    /// <param name="button">The caption of the button that chooses the panel's candidate; none for a panel without one.</param>
    public static Node Layout(string name, MoveVec moveVec, string? button = null) =>
        new Node(
            name,
            Kit.Sprites.Frame("WindowSp", Width, Height, Skin.Panel),
            Kit.Sprites.Frame("NamePlate", 230, 32, Skin.PlateDark).At(0, 126),
            Kit.Sprites.Frame("NeedsSp", 176, 92, Skin.Inset).At(48, 58),
            Kit.Sprites.Image("StandSp", Skin.Glow, 96, 30).Tinted(Palette.Teal.WithAlpha(0.35f)).At(-80, -6),
            Kit.Sprites.Frame("StatsSp", 282, 114, Skin.Inset).At(0, -77),
            new Node("Captions", Stats.Select(stat => stat.Caption())),
            Kit.Sprites.Frame(VacantName, Width - 20, Height - 20, Skin.Vacant)
                .Containing(Kit.Sprites.Icon("VacantRing", Skin.VacantRing, 120))
                .Hidden(),
            button == null
                ? null
                : Kit
                    .Sprites.Frame("ButtonSp", Width, Height, Skin.Highlight)
                    .With(new TouchBox(Width, Height + ButtonDrop) { Offset = new(0, -ButtonDrop / 2) }),
            button == null
                ? null
                : Kit.Sprites.Plate("ButtonLabelSp", button, 150, ButtonPlateHeight, "Ui/plate_teal").At(0, ButtonY)
        )
            .Sorted(SortingLayer.MapInfo)
            .With(new ClassChangeJobWindow { moveVec = moveVec });

    /// <summary>
    /// One line of the stats table. GrowType selects the growth rank in the class master data. Read
    /// receives both the unit and the class record because move comes from the class while the
    /// other values come from the unit.
    /// </summary>
    readonly record struct StatRow(
        TextIndex Value,
        TextIndex Rank,
        int GrowType,
        string Name,
        bool Left,
        float Y,
        Func<UnitData, ClassMasterData.Data, int> Read
    )
    {
        /// <summary>
        /// Gives the value's label, then the rank's. For HP, on the left at Y -36, the value ends
        /// at x -48 and the rank is centred on x -20.
        /// </summary>
        public IEnumerable<LabelSlot> Labels() =>
            [
                new(Value, Left ? -48 : 102, Y, 14, Anchor.RightMid, Width: 38, Height: 20),
                new(Rank, Left ? -20 : 130, Y, 18, Anchor.CenterMid, Width: 38, Height: Value == MOVE_VALUE ? 20 : 22),
            ];

        /// <summary>
        /// Captions are nodes of the panel itself, so they slide with it and disappear with the
        /// Captions plate in an empty slot, which the labels do not. The node's name is derived
        /// from Value, so rows need distinct values.
        /// </summary>
        public Node Caption() =>
            Kit
                .Sprites.Text($"{Value}Caption", Name, 14, 48, Pivot.Left)
                .Tinted(Palette.Heading)
                .At(Left ? LeftCaptionX : RightCaptionX, Y);
    }
}
