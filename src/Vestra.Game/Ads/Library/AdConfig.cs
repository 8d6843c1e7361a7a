namespace Tovanel.Ad;

/// <summary>The ad library's process-wide settings: environment, server address, network codes and ids.</summary>
public static partial class AdConfig
{
    public const string LIBRARY_VERSION = "1.7.3";

    public const int OS_CODE_OTHER = 0;
    public const int OS_CODE_ANDROID = 1;
    public const int OS_CODE_IOS = 2;

    // The values of "ad_code" and "movie_code" that the ad server sends and receives.
    public const string AD_CODE_ADMOB_MEDIATION = "admob_mediation";
    public const string AD_CODE_NEND = "nend";
    public const string AD_CODE_TOVANEL = "tovanel";
    public const string AD_CODE_ADMOB = "admob";
    public const string AD_CODE_IMOBILE = "imobile";
    public const string AD_CODE_ENGINE_ADS = "unity_ads";
    public const string AD_CODE_APPLOVIN = "applovin";
    public const string AD_CODE_MAIO = "maio";
    public const string AD_CODE_NEND_VIDEO = "nend_video";
    public const string AD_CODE_NEND_FULLBOARD = "nend_full";

    public enum Env
    {
        Development = 0,
        Staging = 1,
        Production = 2,
    }

    /// <summary>Banner and interstitial results.</summary>
    public enum ResultType
    {
        Success = 1,
        Failed = 2,
        Click = 3,
    }

    /// <summary>Video results.</summary>
    public enum ResultTypeMovie
    {
        Success = 1,
        Failed = 2,
        Show = 3,
    }

    /// <summary>When the result log sends what it holds.</summary>
    public enum ResultSendMode
    {
        EveryTime = 0,
        InBoot = 1,
        Stop = 2,
    }

    static readonly (string Code, AdNetwork.Id Id)[] BannerCodes =
    [
        (AD_CODE_ADMOB_MEDIATION, AdNetwork.Id.AdMobMediation),
        (AD_CODE_NEND, AdNetwork.Id.Nend),
        (AD_CODE_TOVANEL, AdNetwork.Id.Tovanel),
        (AD_CODE_ADMOB, AdNetwork.Id.AdMob),
        (AD_CODE_IMOBILE, AdNetwork.Id.iMobile),
    ];

    static readonly (string Code, AdNetworkMovie.Id Id)[] MovieCodes =
    [
        (AD_CODE_ENGINE_ADS, AdNetworkMovie.Id.EngineAds),
        (AD_CODE_APPLOVIN, AdNetworkMovie.Id.AppLovin),
        (AD_CODE_MAIO, AdNetworkMovie.Id.Maio),
        (AD_CODE_NEND, AdNetworkMovie.Id.Nend),
    ];

    static readonly (string Code, AdNetworkInterstitial.Id Id)[] InterstitialCodes =
    [
        (AD_CODE_NEND, AdNetworkInterstitial.Id.Nend),
        (AD_CODE_ADMOB, AdNetworkInterstitial.Id.AdMob),
        (AD_CODE_APPLOVIN, AdNetworkInterstitial.Id.AppLovin),
        (AD_CODE_NEND_VIDEO, AdNetworkInterstitial.Id.NendVideo),
        (AD_CODE_NEND_FULLBOARD, AdNetworkInterstitial.Id.NendFullBoard),
    ];

    /// <summary>Staging in debug builds and production otherwise, until something changes it.</summary>
    public static Env env
    {
        get => State.env;
        set => State.env = value;
    }

    /// <summary>The app's code at the ad server; null until <see cref="Init"/>.</summary>
    public static string? appCode => State.appCode;

    /// <summary>The app's version; null until <see cref="Init"/>.</summary>
    public static string? appVersion => State.appVersion;

    public static List<string> adMobTestDevices => State.adMobTestDevices;

    /// <summary>The ad server's base address for <see cref="env"/>, without a trailing slash.</summary>
    public static string AD_SERVER_URL =>
        env switch
        {
            Env.Development => AdServerSettings.DevelopmentUrl,
            Env.Staging => AdServerSettings.StagingUrl,
            Env.Production => AdServerSettings.ProductionUrl,
            _ => throw new InvalidOperationException("env=" + (int)env),
        };

    static Settings State => PerRun.Get<Settings>();

    public static void Init(string appCode, string appVersion) =>
        (State.appCode, State.appVersion) = (appCode, appVersion);

    public static void AddAdMobTestDevice(string deviceId)
    {
        if (!adMobTestDevices.Contains(deviceId))
            adMobTestDevices.Add(deviceId);
    }

    // The codes are compared exactly: "NEND" is no network.
    public static AdNetwork.Id Code2Id(string? adCode) => Lookup(BannerCodes, adCode);

    public static AdNetworkMovie.Id Code2IdMovie(string? movieCode) => Lookup(MovieCodes, movieCode);

    public static AdNetworkInterstitial.Id Code2IdInterstitial(string? adCode) => Lookup(InterstitialCodes, adCode);

    /// <summary>An id without a code gives its own name, such as "iAd" or "None".</summary>
    public static string Id2Code(AdNetwork.Id id) => Reverse(BannerCodes, id);

    public static string Id2Code(AdNetworkMovie.Id id) => Reverse(MovieCodes, id);

    public static string Id2Code(AdNetworkInterstitial.Id id) => Reverse(InterstitialCodes, id);

    static TId Lookup<TId>((string Code, TId Id)[] table, string? code)
        where TId : struct, Enum
    {
        foreach (var entry in table)
            if (string.Equals(entry.Code, code, StringComparison.Ordinal))
                return entry.Id;
        return default;
    }

    static string Reverse<TId>((string Code, TId Id)[] table, TId id)
        where TId : struct, Enum
    {
        foreach (var entry in table)
            if (EqualityComparer<TId>.Default.Equals(entry.Id, id))
                return entry.Code;
        return id.ToString();
    }

    sealed class Settings
    {
        public Env env = Device.IsDebugBuild ? Env.Staging : Env.Production;
        public string? appCode;
        public string? appVersion;
        public readonly List<string> adMobTestDevices = [];
    }
}
