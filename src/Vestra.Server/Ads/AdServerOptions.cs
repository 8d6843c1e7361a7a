namespace Vestra.Server;

/// <summary>What the ad server hands out: the networks of each kind with their weights and ids, and the house ads.</summary>
public sealed record AdServerOptions
{
    /// <summary>When the game sends its results: 0 after each one, 1 at start and on resume, 2 never.</summary>
    public int ResultSendMode { get; init; }

    /// <summary>Whether the game also reports each result to its analytics, which on the desktop is its log.</summary>
    public bool EnablesAnalytics { get; init; } = true;

    /// <summary>Seconds between banner reloads; 0 for none.</summary>
    public int ReloadTime { get; init; } = 30;

    /// <summary>The banner networks of the default ad type. The ids are those of the local simulator's accounts.</summary>
    public IReadOnlyList<AdNetworkSetting> Banners { get; init; } =
    [
        new("admob", 40, ("banner_ad_unit_id", "sim-admob-banner-01")),
        new("nend", 30, ("api_key", "sim-nend-banner-key"), ("spot_id", "31001")),
        new(
            "imobile",
            20,
            ("publisher_id", "sim-imobile-pub"),
            ("media_id", "sim-imobile-media"),
            ("sopt_id", "sim-imobile-spot")
        ),
        new("admob_mediation", 10, ("mediation_id", "sim-admob-mediation-01")),
    ];

    public IReadOnlyList<AdNetworkSetting> Movies { get; init; } =
    [
        new("unity_ads", 40, ("game_id", "sim-engine-ads-game")),
        new("applovin", 30),
        new("maio", 20, ("media_id", "sim-maio-media")),
        new("nend", 10, ("api_key", "sim-nend-video-key"), ("spot_id", "32001")),
    ];

    public IReadOnlyList<AdNetworkSetting> Interstitials { get; init; } =
    [
        new("nend", 30, ("api_key", "sim-nend-interstitial-key"), ("spot_id", "33001")),
        new("admob", 30, ("ad_unit_id", "sim-admob-interstitial-01")),
        new("applovin", 20),
        new("nend_video", 10, ("api_key", "sim-nend-video-interstitial-key"), ("spot_id", "33002")),
        new("nend_full", 10, ("api_key", "sim-nend-fullboard-key"), ("spot_id", "33003")),
    ];

    /// <summary>The house ads, about the game itself. The pictures are bundles of the resource server.</summary>
    public IReadOnlyList<HouseAd> HouseAds { get; init; } =
    [
        new("HouseAds/house_ad_1.png.vbundle", "WebView/Title/index.html", "vestra-zunei", 50),
        new("HouseAds/house_ad_2.png.vbundle", "WebView/Help/index.html", "vestra-zunei-help", 30),
        new("HouseAds/house_ad_3.png.vbundle", "WebView/Maker/index.html", "vestra-maker", 20),
    ];
}

/// <summary>A network by its code, with its weight and its identifier keys in the order the game takes them.</summary>
public sealed record AdNetworkSetting(string Code, int Priority, params (string Key, string Value)[] Ids);

/// <summary>A house ad: its picture's bundle and the page it opens, both under the server's own address.</summary>
public sealed record HouseAd(string Picture, string Page, string UrlScheme, int Priority);
