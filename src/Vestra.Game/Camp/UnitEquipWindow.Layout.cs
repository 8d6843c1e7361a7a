/*
 * Builds the exchange window's node tree, hidden until it is opened: the hand-item window and a
 * touch blocker.
 */
namespace Vestra.Game;

public sealed partial class UnitEquipWindow
{
    public static Node Layout() =>
        new Node(
            nameof(UnitEquipWindow),
            UiUnitHandItemWindow.Layout(),
            Kit.Blocker(nameof(touchArea)).AtZ(Kit.WindowBlockerZ).Hidden()
        )
            .Hidden()
            .With<UnitEquipWindow>();
}
