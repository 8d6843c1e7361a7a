/*
 * Builds the node tree from which CreateObject makes each icon. Every ring, face and halo starts
 * hidden, and setBgIcon, setSelect and decision find and show the ones they need, so the child
 * names must match theirs.
 */
namespace Vestra.Game;

public sealed partial class UiActiveBattleIcon
{
    public const string TemplatePath = "Prefabs/MapUI/UiActiveBattleIcon";

    const float RingSize = 92;
    const float FaceSize = 70;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(UiActiveBattleIcon),
            Ring("blue"),
            Ring("red"),
            Ring("gray"),
            Ring("blank"),
            Kit.Sprites.Icon("chara", size: FaceSize).Hidden(),
            Kit.Sprites.Icon("AT_turnEnd", "Ui/Turn/end", FaceSize).Hidden(),
            Halo("AT_blue_select", Palette.Ally).Pulsing(),
            Halo("AT_red_select", Palette.Enemy).Pulsing(),
            Halo("AT_blue_decision", Palette.Ally).With(new Animator(Burst())),
            Halo("AT_red_decision", Palette.Enemy).With(new Animator(Burst()))
        )
            .Touchable(RingSize, RingSize)
            .Sorted(SortingLayer.MapInfo, UiActiveBattleWindow.IconOrder)
            .With<UiActiveBattleIcon>();

    /// <summary>
    /// The colour names both node and sprite: "blue" gives AT_blue, which setBgIcon looks up for an
    /// ally.
    /// </summary>
    static Node Ring(string colour) => Kit.Sprites.Icon($"AT_{colour}", $"Ui/Turn/ring_{colour}", RingSize).Hidden();

    static Node Halo(string name, Color color) =>
        Kit.Sprites.Icon(name, Skin.Ripple, RingSize + 16).Tinted(color).Glowing().Hidden();

    /// <summary>
    /// Fades out over 0.6 seconds while growing from 0.8 to 1.5 times its size, so it has ended
    /// before decision's one-second wait hides the halo.
    /// </summary>
    static Clip Burst() =>
        new Clip("burst", 0.6f)
            .Animate("", Channel.Alpha, (0, 1), (0.6f, 0))
            .Animate("", Channel.ScaleX, (0, 0.8f), (0.6f, 1.5f, Ease.Out))
            .Animate("", Channel.ScaleY, (0, 0.8f), (0.6f, 1.5f, Ease.Out));
}
