/*
 * Defines the template that CreateObject builds: one node carrying the manager.
 */
namespace Vestra.Game;

public sealed partial class BattleUnitPrefabDataManager
{
    [Template(TemplatePath)]
    internal static Node Layout() => new Node(nameof(BattleUnitPrefabDataManager)).With<BattleUnitPrefabDataManager>();
}
