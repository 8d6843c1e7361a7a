/*
 * Builds the node tree of the message box in code. The names of the looks, "tap" and "dicision"
 * are those by which AdvMessageWindow finds its children, so a node renamed here must be renamed
 * there too. The root and the looks start hidden, and the window's states later show one look at a
 * time.
 */
namespace Vestra.Game;

public sealed partial class AdvMessageWindow
{
    const float FrameWidth = 628;
    const float FrameHeight = 128;
    /// <summary>
    /// Shorter than TurnTime (0.4 s), for which the window stays in its opening or closing state,
    /// so the unfolding can finish before the state moves on.
    /// </summary>
    const float UnfoldTime = 0.18f;

    static readonly Vector2 MarkerPlace = new(282, -58);

    /// <summary>The box has four looks, each with its own frame: opening, typing, waiting and closing.</summary>
    public static Node Layout(string name) =>
        new Node(
            name,
            Look("start").With(Unfolding(from: 0, to: 1)),
            Look("wait0", Kit.Sprites.Gear("marker", 30, 180, Skin.GearSmall).At(MarkerPlace.X, MarkerPlace.Y)),
            Look(
                "wait1",
                Kit.Sprites.Image("marker", "Ui/arrow_next").At(MarkerPlace.X, MarkerPlace.Y).Swaying(Channel.Y, -6)
            ),
            Look("end").With(Unfolding(from: 1, to: 0)),
            TapObject.Layout("tap", sprites: true).At(226, -98),
            Glint("dicision").At(MarkerPlace.X, MarkerPlace.Y)
        )
            .With(new TouchBox(), new AdvMessageWindow())
            .At(baseX, DefaultY)
            .Hidden();

    static Node Look(string name, Node? marker = null) =>
        new Node(name, Kit.Sprites.Frame("frame", FrameWidth, FrameHeight, Skin.Panel).At(0, -2), marker).Hidden();

    static Animator Unfolding(float from, float to) =>
        new(new Clip("unfold", UnfoldTime).Animate("frame", Channel.ScaleY, (0, from), (UnfoldTime, to, Ease.Out)));

    /// <summary>
    /// The clip ends at alpha 0, so after 0.3 s the glint is invisible without being hidden, and
    /// the next use has to replay it.
    /// </summary>
    static Node Glint(string name)
    {
        var spread = new Clip("glint", 0.3f)
            .Animate("", Channel.Scale, (0, 0.3f), (0.3f, 1, Ease.Out))
            .Animate("", Channel.Alpha, (0, 1), (0.3f, 0));
        return Kit
            .Sprites.Image(name, Skin.Ripple, 90, 90)
            .Tinted(Palette.Teal)
            .Glowing()
            .With(new Animator(spread))
            .Hidden();
    }
}
