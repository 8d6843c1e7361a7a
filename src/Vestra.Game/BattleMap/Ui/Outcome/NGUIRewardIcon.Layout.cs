/*
 * Lays out a reward in its resting form, a row with icon and name, together with the parts of the
 * large icon's burst. The lights are hidden and the animator is disabled, so a row stays still
 * until Animate in this class turns them on. The clip finds its targets by node name, so renaming
 * a node means renaming its tracks.
 */
namespace Vestra.Game;

public sealed partial class NGUIRewardIcon
{
    const string RevealClip = "reveal";
    const float IconSize = 44;

    /// <summary>
    /// A large icon stands at twice this size, and its rays settle at <see cref="RaysAtRest"/>: together they keep clear
    /// of the name under the large icon above, which stands only 130 higher with its name 60 to 80 under it.
    /// </summary>
    const float BurstIconSize = 34;

    const float RaysAtRest = 0.5f;
    const float IconX = -186;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(NGUIRewardIcon),
            new Node(
                "row",
                Kit.Frame("plate", 450, 60, Skin.Inset),
                Kit.Frame("slot", 52, 52, Skin.Slot).At(IconX, 0),
                Kit.Icon("iconFrameSp", size: 52).At(IconX, 0)
            ),
            new Node(
                "lights",
                Kit.Icon("CircleLight", Skin.Rays, 200).Tinted(Palette.Heading).Glowing().Spinning(25),
                Kit.Icon("iconSpLight", size: IconSize).Glowing()
            ).Hidden(),
            Kit.Icon("iconSp", size: IconSize).At(IconX, 0),
            Kit.Icon("iconSpAdd", size: IconSize).Scaled(2).Glowing(),
            Kit.Text("NGUILabel_name", "", 24, 356, Pivot.Left).With<NGUILabel>().At(IconX + 42, 0)
        ).With(new Animator(Reveal()) { Enabled = false }, new NGUIRewardIcon());

    /// <summary>
    /// The pairs are time and value. The icon overshoots to 2.4 at 0.45 and settles at 2 by 0.7,
    /// just as the bright copy over it is at its strongest. The rays swell to 1.5 at 0.5 and shrink
    /// to rest by 1.4, and the name fades in from 0.6 to 0.9, once the icon is nearly settled.
    /// </summary>
    static Clip Reveal() =>
        new Clip(RevealClip, 2)
            .Animate("CircleLight", Channel.Scale, (0, 0.1f), (0.5f, 1.5f, Ease.Out), (1.4f, RaysAtRest))
            .Animate("CircleLight", Channel.Alpha, (0, 0), (0.3f, 1), (1.4f, 0.55f))
            .Animate("iconSp", Channel.Alpha, (0.15f, 0), (0.3f, 1))
            .Animate("iconSp", Channel.Scale, (0.15f, 0.5f), (0.45f, 2.4f, Ease.Out), (0.7f, 2))
            .Animate("iconSpAdd", Channel.Alpha, (0.5f, 0), (0.7f, 1), (1.5f, 0))
            .Animate("iconSpLight", Channel.Scale, (0.6f, 2.2f), (1.4f, 4, Ease.Out))
            .Animate("iconSpLight", Channel.Alpha, (0.55f, 0), (0.65f, 0.8f), (1.4f, 0))
            .Animate("NGUILabel_name", Channel.Alpha, (0.6f, 0), (0.9f, 1));
}
