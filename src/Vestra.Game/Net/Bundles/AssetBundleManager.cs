namespace Vestra.Game;

/// <summary>
/// The source of the game's sprites, sounds and data files. It downloads bundles, keeps the loaded ones in slots, and
/// falls back to the built-in resources for whatever no slot holds.
/// </summary>
public partial class AssetBundleManager : Component
{
    public enum LoadPathType
    {
        /// <summary>Bundles come from the resource server.</summary>
        SERVER_ASSET_FILE,

        /// <summary>Bundles come from a folder beside the program's.</summary>
        LOCAL_ASSET_FILE,

        /// <summary>There are no bundles, only the built-in resources.</summary>
        LOCAL_RES_FILE,
    }

    const string TemplatePath = "Prefabs/Common/AssetBundleManager";
    const string FileScheme = "file://";

    public bool initEndFlg;

    /// <summary>False from the start of a download until its last fetch has ended.</summary>
    public bool downloadEndFlg = true;

    /// <summary>False until a download has compared the server's list with the device.</summary>
    public bool downloadCheckEndFlg = true;

    /// <summary>True while the player is asked whether to fetch a large download, and after a refusal until the game quits.</summary>
    public bool downloadQuestionFlg;

    /// <summary>False while a load task runs. All tasks share it, so run one at a time.</summary>
    public bool loadEndFlg = true;

    public static AssetBundleManager instance =>
        State.instance.IfAlive() ?? Templates.Create<AssetBundleManager>(TemplatePath);

    /// <summary>The base address of the fetches, set by <see cref="Init"/>.</summary>
    public static string ASSET_BUNDLE_URL => State.url;

    public static LoadPathType loadPathType
    {
        get => State.loadPathType;
        set => State.loadPathType = value;
    }

    /// <summary>Makes a debug build log every bundle that is fetched or loaded.</summary>
    public static bool logFlg
    {
        get => State.logFlg;
        set => State.logFlg = value;
    }

    static Shared State => PerRun.Get<Shared>();

    public void Init()
    {
        if (initEndFlg)
            return;
        initEndFlg = true;
        InitFlag();
        State.url = loadPathType switch
        {
            LoadPathType.SERVER_ASSET_FILE => DefineData.GetPostUrlResources() + "AssetBundles2/Android/",
            LoadPathType.LOCAL_ASSET_FILE => $"{FileScheme}{AppContext.BaseDirectory}../AssetBundles/Android/",
            _ => "",
        };
    }

    public void InitFlag() => downloadEndFlg = downloadCheckEndFlg = loadEndFlg = true;

    /// <summary>The folder of the downloaded bundles, with a trailing slash; it is created if need be.</summary>
    public static string GetAssetResourceSavePath()
    {
        var folder = Files.PersistentFolder + "/vzq/assets/";
        Directory.CreateDirectory(folder);
        return folder;
    }

    protected override void Created()
    {
        if (State.instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        State.instance = this;
        Node.KeepAcrossScenes();
    }

    static string BundlePath(string key) => GetAssetResourceSavePath() + key + Bundle.Extension;

    static void Trace(string text)
    {
        if (logFlg && Device.IsDebugBuild)
            Log.Info(text);
    }

    sealed class Shared
    {
        public AssetBundleManager? instance;
        public string url = "";
        public LoadPathType loadPathType;
        public bool logFlg;
    }
}
