/*
 * Builds the panel's node tree and the table of places for its changing texts. Layout makes the
 * frames and fixed captions, which are children of the panel and slide with it, and attaches the
 * component. Slots joins the heads with two labels per stat row, and Init hands them to dicText,
 * which places them apart from the panel. Captions and labels both take their heights from Stats,
 * so a stat's name and its numbers stay on one line.
 */
using static Vestra.Game.ClassChangeJobDetailWindow.TextIndex;
using static Vestra.Game.ClassMasterData;

namespace Vestra.Game;

public sealed partial class ClassChangeJobDetailWindow
{
    public const string TemplatePath = "Prefabs/SceneClassChange/ClassChangeJobDetailWindow";

    const float LeftCaptionX = -232;
    const float RightCaptionX = 30;

    /// <summary>
    /// MOVE_VALUE stands here and not in Stats because move has no growth rank; its height of -101
    /// fills the gap between the left rows at -64 and -138.
    /// </summary>
    static readonly LabelSlot[] Heads =
    [
        new(NAME, 0, 230, 36, Anchor.CenterMid, Width: 380, Height: 30),
        new(NEED_LEVEL, 30, 156, 28, Anchor.LeftMid, "必要Lv", Width: 100, Height: 30),
        new(NEED_LEVEL_VALUE, 146, 156, 28, Anchor.RightMid, Width: 80, Height: 30),
        new(NEED_ITEM_VALUE, 96, 102, 28, Anchor.CenterMid, Width: 300, Height: 30),
        new(MOVE_VALUE, -91, -101, 28, Anchor.RightMid, Width: 100, Height: 30),
        new(CLASS_INFO, -240, 64, 20, Anchor.Left, Width: 480, Height: 120),
    ];

    /// <summary>Each stat but move, with its growth rank; the charm row stands three pixels below the technique row.</summary>
    static readonly StatRow[] Stats =
    [
        new(HP_VALUE, HP_CANGE_RANK, DEFINE_GROW_PARAM_HP, Captions.Hp, Left: true, -64),
        new(ATK_VALUE, ATK_CANGE_RANK, DEFINE_GROW_PARAM_POWER, Captions.Power, true, -138),
        new(MAG_VALUE, MAG_CANGE_RANK, DEFINE_GROW_PARAM_MAGIC, Captions.Magic, true, -175),
        new(TEC_VALUE, TEC_CANGE_RANK, DEFINE_GROW_PARAM_TECHNIQUE, Captions.Technique, true, -212),
        new(SPD_VALUE, SPD_CANGE_RANK, DEFINE_GROW_PARAM_SPEED, Captions.Speed, false, -64),
        new(LUCK_VALUE, LUCK_CANGE_RANK, DEFINE_GROW_PARAM_LUCK, Captions.Luck, false, -101),
        new(DEF_VALUE, DEF_CANGE_RANK, DEFINE_GROW_PARAM_DEFNSE, Captions.Defense, false, -138),
        new(MIND_VALUE, MIND_CANGE_RANK, DEFINE_GROW_PARAM_MAGIC_DEFENSE, Captions.MagicDefense, false, -175),
        new(CHARM_VALUE, CHARM_CANGE_RANK, DEFINE_GROW_PARAM_CHARM, Captions.Charm, false, -215),
    ];

    /// <summary>
    /// Yields 24 labels: six heads and two for each of the nine rows. MOVE_CANGE_RANK has no slot,
    /// so Init makes no label for it.
    /// </summary>
    static IEnumerable<LabelSlot> Slots => Heads.Concat(Stats.SelectMany(stat => stat.Labels()));

    /// <summary>The panel, parked off its side until it opens.</summary>
    public static Node Layout(string name, MoveVec moveVec) =>
        new Node(
            name,
            Kit.Sprites.Frame("WindowSp", 540, 520, Skin.Panel).At(5, 5),
            Kit.Sprites.Frame("NamePlate", 420, 48, Skin.PlateDark).At(0, 230),
            Kit.Sprites.Frame("NeedsSp", 280, 110, Skin.Inset).At(92, 130),
            Kit.Sprites.Image("StandSp", Skin.Glow, 130, 40).Tinted(Palette.Teal.WithAlpha(0.35f)).At(-150, 82),
            Kit.Sprites.Frame("InfoSp", 510, 128, Skin.Inset).At(5, 4),
            Kit.Sprites.Frame("StatsSp", 510, 190, Skin.Inset).At(5, -139),
            Kit.Sprites.Text("MoveCaption", Captions.Move, 24, 90, Pivot.Left)
                .Tinted(Palette.Heading)
                .At(LeftCaptionX, -101),
            new Node("Captions", Stats.Select(stat => stat.Caption()))
        )
            .Sorted(SortingLayer.MapInfo)
            .With(new ClassChangeJobDetailWindow { moveVec = moveVec })
            .Hidden();

    [Template(TemplatePath)]
    internal static Node Template() => Layout(nameof(ClassChangeJobDetailWindow), MoveVec.LEFT_IN);

    /// <summary>
    /// A row's position in Stats matters as much as its fields: ShowStats pairs row i with own[i]
    /// and added[i], so moving a row without moving both array entries would put one stat's number
    /// beside another's caption.
    /// </summary>
    readonly record struct StatRow(TextIndex Value, TextIndex Rank, int Grow, string Name, bool Left, float Y)
    {
        /// <summary>
        /// A left row at -64 gets its value at (-91, -64) and its rank at (-36, -64); a right row
        /// uses 182 and 230 instead.
        /// </summary>
        public IEnumerable<LabelSlot> Labels() =>
            [
                new(Value, Left ? -91 : 182, Y, 28, Anchor.RightMid, Width: 100, Height: 30),
                new(Rank, Left ? -36 : 230, Y, 32, Anchor.CenterMid, Width: 100, Height: 34),
            ];

        /// <summary>
        /// The node name is built from Value, as in HP_VALUECaption, so it differs from row to row.
        /// </summary>
        public Node Caption() =>
            Kit
                .Sprites.Text($"{Value}Caption", Name, 24, 90, Pivot.Left)
                .Tinted(Palette.Heading)
                .At(Left ? LeftCaptionX : RightCaptionX, Y);
    }
}
