namespace Vestra.Game;

// The rows and the page bar of the workshop's lists, and the confirmation, which waits off screen until a weapon is
// chosen. The scene puts the dimming between the two.
public sealed partial class WeaponClaftRepairListWindow
{
    public static Node Layout() =>
        new Node(
            nameof(WeaponClaftRepairListWindow),
            [.. WorkshopPagedList.Layout(), WeaponRepairExecWindow.Layout()]
        ).With<WeaponClaftRepairListWindow>();
}
