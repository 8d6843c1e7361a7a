/*
 * Builds the prize window with its chest and the clip that opens it. The clip finds its nodes by
 * name, so "lid", "light" and "rays" must be the same in both methods. The root starts hidden, and
 * the clip ends by calling onFinishOpenChest.
 */
namespace Vestra.Game;

public sealed partial class RankingItemGetWindow
{
    const float ChestY = -30;
    /// <summary>
    /// Tied to the chest, so that the two move together: -30 + 68 = 38.
    /// </summary>
    const float LidY = ChestY + 68;
    const float IconY = 190;

    /// <summary>
    /// The icon's frame, background and picture start at scale 0, and the opening clip does not
    /// touch them; they stay unseen until something else scales them up.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(RankingItemGetWindow),
            new Node(
                "prize",
                Kit.Icon("rays", Skin.Rays, 440).Tinted(Palette.Heading).Glowing().Spinning(20).At(0, IconY),
                Kit.Image("lid", "Map/Outcome/chestLid").At(0, LidY),
                Kit.Image("light", Skin.Glow, 220, 110).Tinted(Palette.Heading).Glowing().At(0, ChestY + 44),
                Kit.Image("chest", "Map/Outcome/chest").At(0, ChestY),
                new Node(
                    "Icon",
                    Kit.Frame("IconBgFrameSp", 140, 140, Skin.Slot).Scaled(0),
                    Kit.Icon("IconBgSp", size: 128).Scaled(0),
                    Kit.Icon("IconSp", size: 128).Scaled(0)
                ).At(0, IconY)
            ).With<Widget>(),
            Kit.Frame("pointWindow", 290, 56, Skin.Panel).At(0, -122)
        )
            .With(new Panel { Depth = PanelDepth.Window }, new Animator(ChestOpening()), new RankingItemGetWindow())
            .Hidden();

    /// <summary>
    /// The lid lifts from 38 to 64 and settles at 56, tilting to 14 and back to 11, while the light
    /// and then the rays fade in. The event sits at the clip's full length, 0.6, so a change of
    /// length must move it too.
    /// </summary>
    static Clip ChestOpening() =>
        new Clip("open", 0.6f)
            .Animate("lid", Channel.Y, (0.25f, LidY), (0.45f, LidY + 26, Ease.Out), (0.6f, LidY + 18))
            .Animate("lid", Channel.Rotation, (0.25f, 0), (0.45f, 14, Ease.Out), (0.6f, 11))
            .Animate("light", Channel.Alpha, (0.25f, 0), (0.5f, 1))
            .Animate("rays", Channel.Alpha, (0.35f, 0), (0.6f, 0.6f))
            .Event(0.6f, nameof(onFinishOpenChest));
}
