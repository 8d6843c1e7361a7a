/*
 * Builds the row's template from RowLayout and attaches this row's component.
 */
namespace Vestra.Game;

public sealed partial class HandOffItemListContainer
{
    [Template(TemplatePath)]
    internal static Node Layout() => RowLayout(nameof(HandOffItemListContainer)).With<HandOffItemListContainer>();
}
