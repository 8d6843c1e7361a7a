/*
 * Declares the load of a sliced image's sprites, which throws NotImplementedException when called.
 */
namespace Vestra.Game;

public partial class AssetBundleManager
{
    public List<Sprite> LoadSliceSpritesFromFileName(string dirName, string fileName, string extension) =>
        throw new NotImplementedException();
}
