namespace Vestra.Game;

public sealed partial class WeaponBreakListWindow
{
    /// <summary>The rows, the page bar and the confirmation; the scene supplies the dimming and the smith's scene.</summary>
    public static Node Layout() =>
        new Node(
            nameof(WeaponBreakListWindow),
            [.. WorkshopPagedList.Layout(), WeaponBreakExecWindow.Layout()]
        ).With<WeaponBreakListWindow>();
}
