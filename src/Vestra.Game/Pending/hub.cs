namespace Vestra.Game;

// The hub's neighbours that are still being written. Each stand-in only lets the hub hold and lay out its object.

public partial class WorldMapFadeObject : Component
{
    public static Node Layout() => new Node(nameof(WorldMapFadeObject)).With<WorldMapFadeObject>();
}
