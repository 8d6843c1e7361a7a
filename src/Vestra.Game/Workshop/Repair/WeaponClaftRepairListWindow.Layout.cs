namespace Vestra.Game;

// The list's rows in front of a background that takes drags, the page bar below them, and over both the blocker and
// the dark overlay behind which the confirmation waits.
public sealed partial class WeaponClaftRepairListWindow
{
    const float PageY = -400;
    const float ListHeight = 660;
    const float ListCentreY = -60;
    const int OverlayDepth = 100;

    public static Node Layout() =>
        new Node(
            nameof(WeaponClaftRepairListWindow),
            new Node(
                "List",
                new Node("BgCollider").Touchable(COLLIDER_SIZE.X, ListHeight).At(0, ListCentreY).With<MyEventListener>()
            ),
            PageSwitch.Layout("Page").At(0, PageY, -3).Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep),
            Kit.Blocker("touchArea").AtZ(Kit.WindowBlockerZ).Hidden(),
            Kit.Fill("nguiFade", Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(0).Raised(OverlayDepth),
            WeaponRepairExecWindow.Layout()
        ).With<WeaponClaftRepairListWindow>();
}
