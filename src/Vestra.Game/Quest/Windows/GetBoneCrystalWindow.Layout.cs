namespace Vestra.Game;

public sealed partial class GetBoneCrystalWindow
{
    // It has no look of its own: the item-get window shows the crystal.
    [Template(TemplatePath)]
    internal static Node Layout() => new Node(nameof(GetBoneCrystalWindow)).With<GetBoneCrystalWindow>();
}
