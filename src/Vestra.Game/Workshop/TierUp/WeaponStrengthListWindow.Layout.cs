namespace Vestra.Game;

public sealed partial class WeaponStrengthListWindow
{
    /// <summary>
    /// The rows' list and page bar, and the confirmation in front, parked off to the right. The scene puts the list's
    /// dimming, the rows' label root and the smith's scene beside it.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(WeaponStrengthListWindow),
            [.. WorkshopPagedList.Layout(), WeaponStrengthExecWindow.Layout()]
        ).With<WeaponStrengthListWindow>();
}
