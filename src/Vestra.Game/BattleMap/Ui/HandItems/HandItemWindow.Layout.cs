/*
 * Lays out one side of the hand-item window, with tables indexed by posId giving each side its own
 * positions. Layout builds the portrait and the value frame at their resting places, which Init
 * later reads as the end points of the slide. The value labels are not in this node tree: Slots
 * describes them, and the window creates them once it has settled.
 */
namespace Vestra.Game;

public sealed partial class HandItemWindow
{
    const float PortraitScale = 0.8f;

    /// <summary>From the origin of a side's icons to their middle.</summary>
    const float IconOffsetX = 164;

    // By posId.
    static readonly float[] textX = [0, -334];
    static readonly float[] itemIconX = [-2, -328];
    static readonly float[] CharaX = [178, -180];

    /// <summary>
    /// Hp is right-anchored at 200, where HpMax is placed too, so a longer number grows leftwards
    /// and the slash stays put.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.Name, 36, 69, 26, Width: 192),
        new(TextIndex.Level, 236, 68, 24, Width: 64),
        new(TextIndex.Hp, 200, 34, 32, Anchor.Right),
        new(TextIndex.HpMax, 200, 26, 24),
        new(TextIndex.Attack, 95, -10, 24, Anchor.Center, Width: 60),
        new(TextIndex.Hit, 232, -10, 24, Anchor.Center, Width: 60),
        new(TextIndex.Critical, 95, -42, 24, Anchor.Center, Width: 60),
        new(TextIndex.Avoid, 232, -42, 24, Anchor.Center, Width: 60),
    ];

    enum TextIndex
    {
        Name,
        Level,
        Hp,
        HpMax,
        Attack,
        Hit,
        Critical,
        Avoid,
    }

    float SlotX => SlotXOf(posId);

    /// <summary>
    /// The value frame and the item slots share this x: -2 + 164 = 162 for posId 0, -328 + 164 =
    /// -164 for posId 1.
    /// </summary>
    static float SlotXOf(int posId) => itemIconX[posId] + IconOffsetX;

    /// <param name="name">What the owner finds the panel by.</param>
    /// <param name="posId">Its side; the portrait looks towards the middle.</param>
    public static Node Layout(string name, int posId)
    {
        // Placed as the labels are, whose origin is not the frame's middle.
        var captions = new Node(
            "captions",
            Caption(Captions.Hp, 26, 15),
            Kit.Sprites.Gauge("hp", 226, 18, Enamel.Green, "hpGauge").At(187, 15),
            Caption(Captions.Attack, 26, -23),
            Caption(Captions.Hit, 156, -23),
            Caption(Captions.Critical, 26, -55),
            Caption(Captions.Avoid, 156, -55)
        ).At(textX[posId] - SlotXOf(posId), 0);
        // Inside hpWindow the captions' offset cancels the frame's, which leaves them at the
        // labels' textX: 162 - 162 = 0 and -164 - 170 = -334.
        return new Node(
            name,
            Kit.Sprites.Image("chara")
                .Scaled(posId == SideLeft ? -PortraitScale : PortraitScale, PortraitScale)
                .At(CharaX[posId], 180),
            new Node(
                "hpWindow",
                Kit.Sprites.Frame("frame", 304, 154, Skin.PanelBlue).At(0, 5),
                Kit.Sprites.Rule("rule", 276).At(0, 37),
                captions
            ).At(SlotXOf(posId), 0)
        )
            .Sorted(SortingLayer.MapInfo)
            .With(new HandItemWindow { posId = posId })
            .Hidden();

        static Node Caption(string text, float x, float y) =>
            Kit.Sprites.Text("caption", text, 18, 44, Pivot.Left).Tinted(Palette.Heading).At(x, y);
    }
}
