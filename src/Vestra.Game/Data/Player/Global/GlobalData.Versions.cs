namespace Vestra.Game;

// The versions of the data on the device, which the title compares with the server's to decide what to download.
public sealed partial class GlobalData
{
    public const string MASTER_VERSION_FILE_NAME = "MST_DATA_VERSION";
    public const string RESOURCE_VERSION_FILE_NAME = "RES_DATA_VERSION_2";
    public const string ASSETBUNDLE_LIST_FILE_NAME = "ASSETBUNDLE_LIST_DATA";
    const string NoVersion = "0";

    // What the server announced in its last reply.
    public string mst_data_version = NoVersion;
    public string res_data_version = NoVersion;

    /// <summary>The list of bundles, from a reply or from the store, until their download has finished.</summary>
    public Dictionary<string, object?>? dicAssetbundle;

    public bool checkMasterDataVersion() => Prefs.GetString(MASTER_VERSION_FILE_NAME, NoVersion) == mst_data_version;

    public void saveMasterDataVersion() => Prefs.SetString(MASTER_VERSION_FILE_NAME, mst_data_version);

    public void deleteMasterDataVersion() => Prefs.DeleteKey(MASTER_VERSION_FILE_NAME);

    /// <summary>When the stored version is current, this also loads the stored list of bundles.</summary>
    public bool checkResourceDataVersion() =>
        Prefs.GetString(RESOURCE_VERSION_FILE_NAME, NoVersion) == res_data_version && loadAssetBundleList();

    public void saveResourceDataVersion() => Prefs.SetString(RESOURCE_VERSION_FILE_NAME, res_data_version);

    public void deleteResourceDataVersion() => Prefs.DeleteKey(RESOURCE_VERSION_FILE_NAME);

    /// <param name="text">The list in the master tables' text form.</param>
    public void saveAssetBundleList(string text) => Prefs.SetString(ASSETBUNDLE_LIST_FILE_NAME, text);

    /// <summary>
    /// Takes the stored list of bundles. A list that cannot be read, or that has no bundles or one that cannot be
    /// fetched, is set aside (<see cref="SetDamagedAssetBundleListAside"/>), so that the list is fetched again.
    /// </summary>
    public bool loadAssetBundleList()
    {
        if (!Prefs.HasKey(ASSETBUNDLE_LIST_FILE_NAME))
            return false;
        if (ReadAssetBundleList(Prefs.GetString(ASSETBUNDLE_LIST_FILE_NAME)) is { } list)
        {
            dicAssetbundle = list;
            return true;
        }
        SetDamagedAssetBundleListAside();
        return false;
    }

    /// <summary>Whether this run found the stored list of bundles damaged, so that it must be fetched before any loads.</summary>
    public bool assetBundleListDamaged;

    /// <summary>
    /// Looks at the stored list of bundles as the title opens, before any question there can keep the player from the
    /// download that reads it: a damaged one is kept with the whole store in a dated file beside it, forgotten with its
    /// version, and the player is told in one line; the next download fetches the list again.
    /// </summary>
    public void SetDamagedAssetBundleListAside()
    {
        if (
            !Prefs.HasKey(ASSETBUNDLE_LIST_FILE_NAME)
            || ReadAssetBundleList(Prefs.GetString(ASSETBUNDLE_LIST_FILE_NAME)) != null
        )
            return;
        var aside = Prefs.TryCopyAside("damaged", "The damaged list of bundles");
        Log.Warning(
            $"The stored list of bundles was damaged; it is fetched again{(aside == null ? "" : $", and the store is kept as {aside}")}."
        );
        Notices.Say(DamagedBundleListNotice(aside));
        Prefs.DeleteKey(ASSETBUNDLE_LIST_FILE_NAME);
        deleteResourceDataVersion();
        assetBundleListDamaged = true;
    }

    /// <summary>
    /// The title's line for a damaged list of bundles: it is fetched again, and the store was kept under that name, or
    /// could not be; it fits one plate with the longest name of a day.
    /// </summary>
    public static string DamagedBundleListNotice(string? aside) =>
        aside == null ? "DL一覧が壊れていたため取り直します" : $"DL一覧を取り直し、元は{aside}";

    static Dictionary<string, object?>? ReadAssetBundleList(string text)
    {
        try
        {
            var list = ConvertDictionary.GetDict(text, false);
            return list.Count > 0 && list.Values.All(entry => BundleListEntry.Read(entry).Fault == null) ? list : null;
        }
        catch (Exception error) when (error is ArgumentException or FormatException)
        {
            return null;
        }
    }
}
