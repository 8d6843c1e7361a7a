using System.Collections.Concurrent;

namespace Tovanel.Ad;

/// <summary>
/// Decides, for one ad type, which networks serve banners, interstitials and videos, following the ad server's list.
/// One manager per ad type, each on a node of its own that outlives scene changes; the default one has the empty type.
/// </summary>
public sealed partial class AdManager : Component
{
    public const string KEY_LAST_MEDIATION = "SHIPg69dNCo0";

    public const string GAME_OBJECT_NAME = "TovanelAdManager";

    /// <summary>A fetch is due on resume once this long has passed since the last one.</summary>
    static readonly TimeSpan RefetchAfter = TimeSpan.FromHours(3);

    readonly ConcurrentQueue<Action> eventOnSubThraed = new();

    public string adType = "";

    /// <summary>Banner networks, in the order of the last reply.</summary>
    public List<AdNetwork> adNetworks = [];

    public AdNetwork? adNetworkCurrent;

    /// <summary>False until the first fetch has ended, well or badly; then true for good.</summary>
    public bool isInitialized;

    /// <summary>Seconds between automatic banner reloads; below 1 means none.</summary>
    public int reloadTime;

#pragma warning disable RS0030 // Seeded from the run's Rng, so a run still repeats.
    public Random random = new(Rng.Range(0, int.MaxValue));
#pragma warning restore RS0030

    /// <summary>A wish that some video networks pass on; the manager itself does not read it.</summary>
    public bool isMute;

    /// <summary>Whether the banner is wanted on screen.</summary>
    public bool visible;

    public bool showingMovie;

    public DateTime lastTimeGetAdNetwork;

    /// <summary>A fetch is running.</summary>
    public bool connecting { get; private set; }

    /// <summary>Video networks, highest priority first.</summary>
    public List<AdNetworkMovie> movies = [];

    /// <summary>Interstitial networks, in reply order.</summary>
    public List<AdNetworkInterstitial> interstitials = [];

    /// <summary>Every manager made in this run, in order of creation.</summary>
    public static List<AdManager> instanceList => PerRun.Get<Managers>().list;

    /// <summary>The default manager, which serves the top banner and the videos.</summary>
    public static AdManager instance => GetInstance("");

    /// <summary>The last AdMob mediation id that a reply named.</summary>
    public string lastAdmobMediationId
    {
        get => Prefs.GetString(KEY_LAST_MEDIATION);
        set
        {
            if (Prefs.GetString(KEY_LAST_MEDIATION) == value)
                return;
            Prefs.SetString(KEY_LAST_MEDIATION, value);
            Prefs.Save();
        }
    }

    public static string NodeName(string adType) => adType == "" ? GAME_OBJECT_NAME : GAME_OBJECT_NAME + "_" + adType;

    public static AdManager GetInstance(string adType)
    {
        var name = NodeName(adType);
        var live = instanceList.FirstOrDefault(manager => manager.IsAlive() && manager.Node.Name == name);
        if (live != null)
            return live;
        var node = new Node(name).With<AdManager>().Spawn();
        node.KeepAcrossScenes();
        var created = node.Require<AdManager>();
        created.adType = adType;
        return created;
    }

    /// <summary>Whether a resume should fetch the list again.</summary>
    public bool EnableGetAdNetworkOnResume() =>
        isInitialized && !showingMovie && Clock.Now >= lastTimeGetAdNetwork + RefetchAfter;

    /// <summary>Hands an action over from another thread; it runs on the main thread in the next frame.</summary>
    public void EnqueueEvent(Action action) => eventOnSubThraed.Enqueue(action);

    public static int GetStatusBarHeight() => 0;

    public static (float Width, float Height) GetBannerSize() => AdPluginNative.GetBannerSize();

    protected override void Created() => instanceList.Add(this);

    protected override void Step()
    {
        // Actions queued while the queue drains run in this same frame.
        while (eventOnSubThraed.TryDequeue(out var action))
            action();
    }

    protected override void Paused(bool paused)
    {
        if (!paused && EnableGetAdNetworkOnResume())
            GetAdNetwork();
    }

    static void Trace(string text)
    {
        if (Device.IsDebugBuild)
            Log.Info(text);
    }

    sealed class Managers
    {
        public readonly List<AdManager> list = [];
    }
}
