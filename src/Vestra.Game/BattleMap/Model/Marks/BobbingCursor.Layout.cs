/*
 * Builds the cursor image without a component, because `Create` adds the concrete subclass.
 */
namespace Vestra.Game;

public abstract partial class BobbingCursor
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node("ActiveCursor", Kit.Sprites.Image("cursor", "Map/Marks/cursor")).Sorted(SortingLayer.MapUnit, 20000);
}
