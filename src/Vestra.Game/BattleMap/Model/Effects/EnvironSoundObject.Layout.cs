/*
 * Supplies the template for TemplatePath: a bare node carrying only the component.
 */
namespace Vestra.Game;

public sealed partial class EnvironSoundObject
{
    [Template(TemplatePath)]
    internal static Node Layout() => new Node("EnvironSoundObject").With<EnvironSoundObject>();
}
