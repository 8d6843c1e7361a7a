/*
 * Builds the node tree of the payment choice from fixed sizes, with positions measured from the
 * frame's centre. The frame and the Buttons node are siblings without offsets, so they share an
 * origin; HeldY mixes coordinates of both and holds only while neither is moved.
 */
namespace Vestra.Game;

// A framed choice with gears behind its edges: the pay button (gold bars, or its ticket twin), the hand-off, and back.
public sealed partial class SelectHandOffItemTypeWindow
{
    const float FrameWidth = 520;
    const float FrameHeight = 440;
    const float ButtonWidth = 360;
    const float ButtonHeight = 72;
    /// <summary>
    /// Leaves 20 between buttons 72 high. Their centres fall at 36, -56 and -148, so the last ends
    /// at -184, 36 above the frame's lower edge.
    /// </summary>
    const float ButtonPitch = 92;
    const float TopButtonY = 36;

    /// <summary>Between the title and the pay button: what is held over doz's points.</summary>
    const float HeldY = (FrameHeight / 2 - 35 - 27 + TopButtonY + ButtonHeight / 2) / 2 + HeldPitch / 2;

    /// <summary>
    /// The title plate ends at 158 and the pay button begins at 72, so the middle is 115; half a
    /// pitch either way puts Held at 128 and Points at 102.
    /// </summary>
    const float HeldPitch = 26;

    /// <summary>
    /// ButtonGold and ButtonPoot lie on the same spot and the second starts hidden, so showing one
    /// means hiding the other.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(SelectHandOffItemTypeWindow),
            Kit.ScreenBlocker("collider").AtZ(-10),
            AdvGear.Layout("gear", SortingLayer.Other, width: FrameWidth - 40),
            Kit.Frame("window", FrameWidth, FrameHeight)
                .Containing(
                    Kit.Frame("TitleWindow", 360, 54, Skin.Title).At(0, FrameHeight / 2 - 35),
                    Kit.Text("Title", "探索のお代", 27, 300).Tinted(Palette.Heading).At(0, FrameHeight / 2 - 35),
                    Kit.Text("Held", "", 18, FrameWidth - 80).Tinted(Palette.Muted).At(0, HeldY),
                    Kit.Text("Points", "", 18, FrameWidth - 80).Tinted(Palette.Muted).At(0, HeldY - HeldPitch)
                ),
            new Node(
                "Buttons",
                Kit.Button("ButtonGold", "金塊を渡す", ButtonWidth, ButtonHeight).At(0, TopButtonY),
                Kit.Button("ButtonPoot", "探索チケットを渡す", ButtonWidth, ButtonHeight).At(0, TopButtonY).Hidden(),
                Kit.Button("ButtonItem", "アイテムを渡す", ButtonWidth, ButtonHeight, Enamel.Blue)
                    .At(0, TopButtonY - ButtonPitch),
                Kit.BackButton("ButtonBack", Captions.Back, ButtonWidth, ButtonHeight)
                    .At(0, TopButtonY - ButtonPitch * 2)
            )
        ).With(new Panel { Depth = PanelDepth.Dialog }, new SelectHandOffItemTypeWindow());
}
