/*
 * Builds the one-component node that Templates.Create produces for the instance getter when no
 * manager is alive.
 */
namespace Vestra.Game;

public partial class AssetBundleManager
{
    [Template(TemplatePath)]
    internal static Node Layout() => new Node("AssetBundleManager").With<AssetBundleManager>();
}
