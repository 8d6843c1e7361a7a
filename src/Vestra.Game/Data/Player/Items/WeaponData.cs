namespace Vestra.Game;

/// <summary>Where the weapons' battle sprites are. The sprite id alone decides, whatever the weapon type.</summary>
public static class WeaponData
{
    const string Folder = "Sprites/BattleWeapon";
    const string Extension = ".png";

    public static string getLoadAssetBundleFileName(int weaponType, string spriteId) =>
        $"{Folder}/{FileName(spriteId)}{Extension}";

    public static IReadOnlyList<Sprite> getCharaSprite(int weaponType, string spriteId) =>
        AssetBundleManager.instance.LoadSliceSpritesFromFileName(Folder, FileName(spriteId), Extension);

    static string FileName(string spriteId) => "weaponSprite_" + spriteId;
}
