/*
 * Builds a node carrying just a ConnectObject, registered under TemplatePath.
 */
using System.Collections;

namespace Vestra.Game;

public sealed partial class ConnectObject
{
    [Template(TemplatePath)]
    internal static Node Layout() => new Node("ConnectObject").With<ConnectObject>();
}
