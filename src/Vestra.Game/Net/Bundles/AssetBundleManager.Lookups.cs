namespace Vestra.Game;

// Resources by name. Every lookup returns at once; what cannot be found is null or an empty list.
public partial class AssetBundleManager
{
    /// <summary>An asset of the bundle keyed <paramref name="dirName"/>. The extension takes no part in the lookup.</summary>
    public T? LoadResource<T>(string dirName, string fileName, string extension, bool localOnly = false)
        where T : Asset =>
        (localOnly ? null : Held(dirName)?.Load<T>(fileName[(fileName.LastIndexOf('/') + 1)..]))
        ?? LoadLocal<T>($"{dirName}/{fileName}");

    /// <summary>An asset that has a bundle to itself. <paramref name="dirName"/> ends in a slash.</summary>
    public T? LoadResourceFromFileName<T>(string dirName, string fileName, string extension)
        where T : Asset => Held(dirName + fileName + extension)?.Load<T>(fileName) ?? LoadLocal<T>(dirName + fileName);

    /// <summary>The sprites cut from one texture of a bundle. Where bundles are in use, that bundle must be loaded.</summary>
    public List<Sprite> LoadSliceSprites(string dirName, string fileName, string extension, bool localOnly = false)
    {
        if (!localOnly && Held(dirName) is { } bundle)
            return Slices(bundle, fileName);
        return localOnly || loadPathType == LoadPathType.LOCAL_RES_FILE
            ? LoadAllLocal<Sprite>($"{dirName}/{fileName}")
            : [];
    }

    /// <summary>The sprites cut from a texture that has a bundle to itself.</summary>
    public List<Sprite> LoadSliceSpritesFromFileName(string dirName, string fileName, string extension) =>
        Held($"{dirName}/{fileName}{extension}") is { } bundle
            ? Slices(bundle, fileName)
            : LoadAllLocal<Sprite>($"{dirName}/{fileName}");

    /// <summary>Every such asset of a bundle, or null when it is not loaded.</summary>
    public List<T>? LoadResourceAll<T>(string dirName, string extension)
        where T : Asset => Held(dirName)?.LoadAll<T>();

    public T? LoadLocal<T>(string name)
        where T : Asset => Assets.Load<T>(name);

    public List<T> LoadAllLocal<T>(string name)
        where T : Asset => Assets.LoadAll<T>(name);

    public AudioClip? LoadSoundResource(string fileName) => LoadSound(fileName, ".wav");

    public AudioClip? LoadSoundResourceMp3(string fileName) => LoadSound(fileName, ".mp3");

    public Sprite? LoadAdvCharaResource(string chararId) =>
        LoadResourceFromFileName<Sprite>("Sprites/advChara/", "advChara_" + chararId, ".png");

    public List<Sprite> LoadSpriteBattleUnitResource(string name) =>
        LoadSliceSpritesFromFileName("Sprites/BattleUnit", name, ".png");

    public List<Sprite> LoadSpriteMapUnitResource(string name) =>
        LoadSliceSpritesFromFileName("Sprites/MapUnit", name, ".png");

    /// <summary>Always null: master tables come in the server's replies, never in a bundle.</summary>
    public TextAsset? LoadMstDataResource(string name) => null;

    /// <summary>The key of the bundle with an item's icon; empty for the kinds that have none.</summary>
    public static string GetAssetBundleFileNameFromItemType(int itemType, int itemId)
    {
        const int TicketIcon = 20;
        return itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponIconKey(WeaponMasterData.Get(itemId)),
            DefineData.ITEM_TYPE_ITEM => ItemIconKey(ItemMasterData.Get(itemId).imageId),
            DefineData.ITEM_TYPE_MATERIAL => ItemIconKey(WeaponStrengthMaterialMasterData.Get(itemId).imageId),
            DefineData.ITEM_TYPE_TICKET => ItemIconKey(TicketIcon),
            _ => "",
        };
    }

    public static string GetAssetBundleFileNameWorldMap(int id) => id < 2 ? "world_map_bg" : $"world_map_bg_{id}";

    static string ItemIconKey(int imageId) => $"Sprites/ItemIcon/{imageId:D4}.png";

    static string WeaponIconKey(WeaponMasterData.Data weapon)
    {
        var icon = weapon switch
        {
            { weaponType: DefineData.WEAPON_TYPE_TECHNIQUE } => "08_0000",
            { imageId: null or "" } => null,
            _ when weapon.imageId.Contains('_') => weapon.imageId,
            _ => $"{weapon.weaponType:D2}_{int.Parse(weapon.imageId):D4}",
        };
        return icon == null ? "" : $"Sprites/WeaponIcon/weaponIconSprite_{icon}.png";
    }

    static List<Sprite> Slices(Bundle bundle, string texture) =>
        bundle.LoadAll<Sprite>().FindAll(sprite => sprite.Texture.Name == texture);

    AudioClip? LoadSound(string fileName, string extension)
    {
        if (LoadResourceFromFileName<AudioClip>("Sounds/", fileName, extension) is { } clip)
            return clip;
        if (Device.IsDebugBuild)
            Log.Info("AssetbundleManager LoadSoundResource none SoundResource fileName:" + fileName);
        // The tables' empty slots are silent on purpose.
        if (fileName.Length > 0)
            Log.Missing($"sound \"{fileName}\"");
        return null;
    }
}
