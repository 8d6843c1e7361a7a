/*
 * Records banner, movie and interstitial outcomes in one component that lives across scenes. The
 * On methods turn an event into a result type and pass it to Add, which saves the log and,
 * depending on the send mode, starts sending. Created registers the component and loads the file,
 * so pending results and the mode are back before anything is added. In InBoot mode, sending also
 * starts at the first frame and after each pause.
 */
namespace Tovanel.Ad;

/// <summary>
/// The log of ad outcomes: kept in memory and in a small file, so that results survive a restart until the ad server
/// has taken them, and sent in batches at moments that the ad server chooses.
/// </summary>
public sealed partial class AdResult : Component
{
    public const string GAME_OBJECT_NAME = "AdResult";

    /// <summary>In <see cref="AdConfig.ResultSendMode.InBoot"/>, a list this long is sent at once.</summary>
    const int SendAtCount = 100;

    public List<Result> results = [];
    public List<ResultMovie> resultsMovie = [];
    public List<ResultInterstitial> resultsInterstitial = [];
    /// <summary>
    /// Load restores it from the file, or sets EveryTime when there is none.
    /// </summary>
    public AdConfig.ResultSendMode resultSendMode;
    public bool enableAnalytics;

    /// <summary>Set from the start of a send cycle to its end.</summary>
    public bool connecting;

    /// <summary>The run's one log, made at first use.</summary>
    public static AdResult instance
    {
        get
        {
            // A destroyed component does not count as live, so the next use makes a new one, which
            // reads the file again.
            if (Live.instance.IfAlive() is { } live)
                return live;
            new Node(GAME_OBJECT_NAME).With<AdResult>().Spawn();
            // This relies on Spawn running Created before it returns, because Created is what
            // fills the holder.
            return Live.instance!;
        }
    }

    public static string path => Files.PersistentFolder + "/Zc604vCYd5";

    static Holder Live => PerRun.Get<Holder>();

    public void OnFinishReloadBanner(AdNetwork.Id id, bool result) =>
        AddResult(result ? AdConfig.ResultType.Success : AdConfig.ResultType.Failed, id);

    public void OnClickBanner(AdNetwork.Id id) => AddResult(AdConfig.ResultType.Click, id);

    public void OnShowMovie(AdNetworkMovie.Id id) => AddResult(AdConfig.ResultTypeMovie.Show, id);

    public void OnFinishMovie(AdNetworkMovie.Id id, bool success) =>
        AddResult(success ? AdConfig.ResultTypeMovie.Success : AdConfig.ResultTypeMovie.Failed, id);

    public void OnClickInterstitial(AdNetworkInterstitial.Id id) =>
        AddResultInterstitial(AdConfig.ResultType.Click, id);

    public void OnFinishShowInterstitial(AdNetworkInterstitial.Id id, bool result) =>
        AddResultInterstitial(result ? AdConfig.ResultType.Success : AdConfig.ResultType.Failed, id);

    void AddResult(AdConfig.ResultType type, AdNetwork.Id id) =>
        Add(
            results,
            new Result { resultType = type, adNetworkId = id },
            "banner_",
            type.ToString(),
            "ad_network",
            id.ToString()
        );

    void AddResult(AdConfig.ResultTypeMovie type, AdNetworkMovie.Id id) =>
        Add(
            resultsMovie,
            new ResultMovie { resultType = type, movieId = id },
            "movie_",
            type.ToString(),
            "movie_network",
            id.ToString()
        );

    void AddResultInterstitial(AdConfig.ResultType type, AdNetworkInterstitial.Id id) =>
        Add(
            resultsInterstitial,
            new ResultInterstitial { resultType = type, adNetworkId = id },
            "interstitial_",
            type.ToString(),
            "ad_network",
            id.ToString()
        );

    /// <summary>
    /// The list must be one of the three log fields, since Save writes those. A banner click
    /// becomes the event "banner_click", with the lower-case network name under "ad_network".
    /// </summary>
    void Add<T>(List<T> list, T record, string prefix, string type, string key, string network)
    {
        // Stop drops the new record before analytics and the file; records that are already
        // pending stay.
        if (resultSendMode == AdConfig.ResultSendMode.Stop)
            return;
        if (enableAnalytics)
            AnalyticsCustomEvent(
                prefix + type.ToLowerInvariant(),
                new Dictionary<string, object> { [key] = network.ToLowerInvariant() }
            );
        // The record is saved before any sending, so it is still in the file if the app ends while
        // the batch is on its way.
        list.Add(record);
        Save();
        // In InBoot mode the 100th record of one list starts a send. Lists are counted apart, so
        // 60 banners and 60 movies still wait. In the other modes each record asks for a send, and
        // SendResult ignores the request while a cycle is running.
        if (resultSendMode != AdConfig.ResultSendMode.InBoot || list.Count >= SendAtCount)
            SendResult();
    }

    /// <summary>Sends one event to the analytics service, which on this platform is the log.</summary>
    public static void AnalyticsCustomEvent(string name, Dictionary<string, object> parameters)
    {
        // Each pair ends in a comma, so a name "x" with a = 1 is logged as "x,{a=1,}".
        var fields = string.Concat(parameters.Select(parameter => parameter.Key + "=" + parameter.Value + ","));
        if (Device.IsDebugBuild)
            Log.Info(name + ",{" + fields + "}");
        AdAnalytics.CustomEvent(name, parameters);
    }

    protected override void Created()
    {
        // A second component gives way to the live one and takes its node with it. Returning
        // before Load keeps it from registering itself or touching the file.
        if (Live.instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        Live.instance = this;
        Load();
        Node.KeepAcrossScenes();
    }

    protected override void FirstFrame()
    {
        // Created has loaded the file by now, so this sends what an earlier run left behind.
        if (resultSendMode == AdConfig.ResultSendMode.InBoot)
            SendResult();
    }

    protected override void Paused(bool paused)
    {
        // A false argument means that the app has come back. This picks up records still below the
        // count that starts a send.
        if (!paused && resultSendMode == AdConfig.ResultSendMode.InBoot)
            SendResult();
    }

    sealed class Holder
    {
        public AdResult? instance;
    }
}
