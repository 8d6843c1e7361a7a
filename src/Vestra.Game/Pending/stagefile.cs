/*
 * Declares the shared asset manager and its general load. Reading instance throws, so a call made
 * through it never reaches its method.
 */
namespace Vestra.Game;

public partial class AssetBundleManager
{
    public static AssetBundleManager instance => throw new NotImplementedException();

    public T? LoadResource<T>(string dirName, string fileName, string extension, bool localOnly)
        where T : Asset => throw new NotImplementedException();
}
