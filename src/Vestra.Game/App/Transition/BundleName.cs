/*
 * Turns ids and short names from the game's data into the path-like keys that the preloaders pass
 * to the bundle loader. Music and Effect look up a file name by id and let Sound build the key;
 * the empty key that comes out for a missing file is dropped later by SceneTransition's Listed.
 */
namespace Vestra.Game;

/// <summary>The keys of the bundles that get preloaded. What has no file gets the empty key.</summary>
public static class BundleName
{
    /// <summary>The suffixes of a human's sprites in the allies' and in the enemy's colours.</summary>
    public const string Blue = "_b",
        Red = "_r";

    public static string Sound(string? fileName) => string.IsNullOrEmpty(fileName) ? "" : $"Sounds/{fileName}.wav";

    /// <summary>
    /// An id outside the table, a negative one included, ends as the empty key and not as an
    /// exception.
    /// </summary>
    public static string Music(int id) => Sound(SoundManager.BGM_FILE_NAMES.ElementAtOrDefault(id));

    public static string Effect(int id) => Sound(SoundManager.SE_FILE_NAMES.ElementAtOrDefault(id)?.fileName);

    public static string SceneBackground(string name) => $"Sprites/SceneBg/{name}.png";

    public static IEnumerable<string> Backgrounds(StageData stage) =>
        from i in Enumerable.Range(0, stage.getAdvBgIdCount())
        let name = stage.getAdvBgId(i)
        select stage.getAdvBgLoadUrl(i) != 0 ? SceneBackground(name) : $"Sprites/BattleBg/{name}.png";

    public static string Portrait(string name) => $"Sprites/advChara/advChara_{name}.png";

    public static string Portrait(int charaId, int classId) =>
        Portrait(CharaData.getCharaSpriteString(charaId, classId));

    public static string UnitIcon(int charaId, int classId = -1) =>
        UnitMasterData.GetCharaIconAssetBundleFileName(charaId, classId);

    /// <summary>
    /// Both ids are padded to four digits: class 12 and character 3 with Blue give
    /// mapUnitSprite_0012_0003_b.png.
    /// </summary>
    public static string MapUnit(int classId, int charaId, string suffix) =>
        $"Sprites/MapUnit/mapUnitSprite_{classId:D4}_{charaId:D4}{suffix}.png";

    public static string BattleUnit(int classId, int charaId, string suffix) =>
        $"Sprites/BattleUnit/battleUnitSprite_{classId:D4}_{charaId:D4}{suffix}.png";

    public static string MapUnitTemplate(string name) => $"Prefabs/MapUnit/mapUnit_{name}.prefab";
}
