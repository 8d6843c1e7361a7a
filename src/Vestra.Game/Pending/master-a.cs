/*
 * Declares two asset loads whose results may be null by signature; both throw
 * NotImplementedException when called.
 */
namespace Vestra.Game;

public partial class AssetBundleManager
{
    public T? LoadResourceFromFileName<T>(string dirName, string fileName, string extension)
        where T : Asset => throw new NotImplementedException();

    public Sprite? LoadAdvCharaResource(string chararId) => throw new NotImplementedException();
}
