/*
 * Builds a cell's template, a node with a touch box and no chips yet.
 */
namespace Vestra.Game;

public sealed partial class MapChipObject
{
    [Template(TemplatePath)]
    internal static Node Layout() => new Node("MapChipObject").With(new TouchBox(), new MapChipObject());
}
