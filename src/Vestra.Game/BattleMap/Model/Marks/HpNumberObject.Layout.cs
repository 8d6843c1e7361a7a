/*
 * Builds the digit images from which `Init` picks one by its "number_" name.
 */
namespace Vestra.Game;

public sealed partial class HpNumberObject
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Digits
            .Place("HpNumberObject", Digits.Map, "number_", scale: 0.9f)
            .Sorted(SortingLayer.MapInfo, 1000)
            .With<HpNumberObject>();
}
