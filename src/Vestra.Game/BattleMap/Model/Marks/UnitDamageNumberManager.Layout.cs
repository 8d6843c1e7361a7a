namespace Vestra.Game;

public sealed partial class UnitDamageNumberManager
{
    // The digits stand close together, so the whole number is enlarged to read at arm's length.
    [Template(TemplatePath)]
    internal static Node Layout() => new Node("UnitDamageNumberManager").Scaled(1.8f).With<UnitDamageNumberManager>();
}
