/*
 * Places the digit pictures under the figure_ prefix by which Init looks one up.
 */
namespace Vestra.Game;

public sealed partial class UnitDamageNumberObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Digits
            .Place("UnitDamageNumberObject", Digits.Map, "figure_", scale: 0.55f)
            .Sorted(SortingLayer.MapUnit)
            .With<UnitDamageNumberObject>();
}
