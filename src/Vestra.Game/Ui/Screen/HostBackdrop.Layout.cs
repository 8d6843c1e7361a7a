namespace Vestra.Game;

public abstract partial class HostBackdrop
{
    const int DimmingDepth = 500;

    /// <summary>
    /// Sprites behind every window of the scene, and the dimming in front of all its widgets, opaque until the first
    /// main menu lifts it. The main menu's variant holds the frame of the host's speech and name; the sub-screens'
    /// darkens the room under their panels.
    /// </summary>
    /// <param name="speechY">The middle of the speech frame; the name plate sits on its upper edge.</param>
    protected static Node Layout(string name, Vector3 hostOut, float speechY = -98) =>
        new Node(
            name,
            Kit.Sprites.Image("sceneBg"),
            new Node(
                "wait2",
                Kit.Sprites.Fill("Shade", Kit.Everywhere, Kit.Everywhere, Palette.Ink.WithAlpha(0.55f))
            ).Hidden(),
            Kit.Sprites.Image("CharSp").At(hostOut.X, hostOut.Y),
            new Node(
                "wait",
                Kit.Sprites.Frame("SpeechSp", 620, 118, Skin.Window).At(0, speechY),
                Kit.Sprites.Frame("NamePlateSp", 176, 40, Skin.PlateDark).At(160, speechY + 73)
            ).Hidden(),
            Kit.Sprites.Fill("fade", Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(0),
            Kit.Fill("nguiFade", Kit.Everywhere, Kit.Everywhere, Color.Black)
                .Set<Picture>(dimming => dimming.Depth = DimmingDepth)
        ).Sorted(SortingLayer.Default);
}
