/*
 * Asks the ad server which networks suit this device and ad type, and turns the reply into typed
 * records. Connect empties the result members and gives the inherited request task two callbacks:
 * AddKeys completes the outgoing map, and the private ParseResponse fills the members from the
 * decoded one. The key tables fix the order of each record's parameters, which plugins read by
 * position. An exception while filling is caught by the inherited ParseResponse and leaves success
 * false, possibly with some records already added.
 */
namespace Tovanel.Ad;

/// <summary>Fetches the banner, video and interstitial networks for one ad type, and the banner reload time.</summary>
public sealed class ConnectorGetAdNetwork : Connector
{
    public const string PATH = "/index.php/get_adnetwork";

    public List<AdInfo> adInfos = [];

    /// <summary>Seconds between automatic banner reloads; 0 means none.</summary>
    public int reloadTime;

    public List<MovieInfo> movieInfos = [];

    public List<InterstitialInfo> interstitialInfos = [];

    // The identifier keys of each network, in the order its plugin takes them.
    static readonly Dictionary<AdNetwork.Id, string[]> BannerKeys = new()
    {
        [AdNetwork.Id.AdMobMediation] = ["mediation_id"],
        [AdNetwork.Id.Nend] = ["api_key", "spot_id"],
        [AdNetwork.Id.Tovanel] = ["tovanel_ads"],
        [AdNetwork.Id.AdMob] = ["banner_ad_unit_id"],
        [AdNetwork.Id.iMobile] = ["publisher_id", "media_id", "sopt_id"],
    };

    /// <summary>
    /// AppLovin's empty row is needed: the lookup by id throws without a row, while an empty one
    /// gives a record with no parameters.
    /// </summary>
    static readonly Dictionary<AdNetworkMovie.Id, string[]> MovieKeys = new()
    {
        [AdNetworkMovie.Id.EngineAds] = ["game_id"],
        [AdNetworkMovie.Id.AppLovin] = [],
        [AdNetworkMovie.Id.Maio] = ["media_id"],
        [AdNetworkMovie.Id.Nend] = ["api_key", "spot_id"],
    };

    static readonly Dictionary<AdNetworkInterstitial.Id, string[]> InterstitialKeys = new()
    {
        [AdNetworkInterstitial.Id.Nend] = ["api_key", "spot_id"],
        [AdNetworkInterstitial.Id.AdMob] = ["ad_unit_id"],
        [AdNetworkInterstitial.Id.AppLovin] = [],
        [AdNetworkInterstitial.Id.NendVideo] = ["api_key", "spot_id"],
        [AdNetworkInterstitial.Id.NendFullBoard] = ["api_key", "spot_id"],
    };

    /// <summary>Ends with <see cref="Connector.success"/> telling whether the four members hold the reply.</summary>
    public IEnumerator Connect(string adType)
    {
        (adInfos, reloadTime, movieInfos, interstitialInfos) = ([], 0, [], []);
        // The members are reset as soon as Connect is called, but the request starts only when the
        // returned enumerator is first stepped; until then success keeps its earlier value. The
        // reset makes new lists, so a list taken from an earlier fetch stays as it was.
        return _Connect(AdConfig.AD_SERVER_URL + PATH, post => AddKeys(post, adType), ParseResponse);
    }

    static void AddKeys(Dictionary<string, object?> post, string adType)
    {
        post["os_detail"] = Device.OperatingSystem;
        post["device_model"] = Device.Model;
        post["ad_type"] = adType;
        post["screen_width"] = Device.ScreenWidth;
        post["screen_height"] = Device.ScreenHeight;
    }

    void ParseResponse(Dictionary<string, object?> reply)
    {
        // An absent list gives no records, but one malformed entry of a known network throws and
        // stops all that follows. A bad movie entry, for example, leaves the banners and reload
        // time filled, the interstitials empty and success false.
        foreach (var element in List(reply, "adnetwork"))
            if (GetAdInfo(AsMap(element)) is { } info)
                adInfos.Add(info);
        // A bad reload time is tolerated, unlike a bad entry: "abc" leaves 0 and the videos are
        // still read.
        if (reply.TryGetValue("reload_time", out var reload) && TryParseInt(reload, out var seconds))
            reloadTime = seconds;
        foreach (var element in List(reply, "movie"))
            if (GetMovieInfo(AsMap(element)) is { } info)
                movieInfos.Add(info);
        foreach (var element in List(reply, "interstitial"))
            if (GetInterstitialInfo(AsMap(element)) is { } info)
                interstitialInfos.Add(info);
    }

    /// <summary>A network not in the table gives no record, and its other keys are not read.</summary>
    static AdInfo? GetAdInfo(Dictionary<string, object?> map)
    {
        // A missing key throws here, whereas a nil code has already become the text "null" and is
        // looked up as such.
        var id = AdConfig.Code2Id(Required(map, "ad_code") as string);
        if (id == AdNetwork.Id.None)
            return null;
        var info = new AdInfo { id = id, priority = ParseInt(Required(map, "priority")) };
        // Each id that Code2Id can return, None aside, needs a row in BannerKeys; without it this
        // lookup throws and the whole reply counts as broken.
        foreach (var key in BannerKeys[id])
            info.parameter.Add(BannerValue(id, key, Required(map, key)));
        return info;
    }

    /// <summary>
    /// Only nend's banner spot becomes an integer, "123" giving 123; the video and interstitial
    /// records keep theirs as received. Tovanel's value is a list of the ads themselves, and ToList
    /// converts it at once, so a bad ad fails here and not when a plugin reads it.
    /// </summary>
    static object BannerValue(AdNetwork.Id id, string key, object value) =>
        (id, key) switch
        {
            (AdNetwork.Id.Nend, "spot_id") => ParseInt(value),
            (AdNetwork.Id.Tovanel, _) => AsList(value).Select(ad => GetTovanelAdInfo(AsMap(ad))).ToList(),
            _ => value,
        };

    static AdPluginTovanel.AdInfo GetTovanelAdInfo(Dictionary<string, object?> map) =>
        new()
        {
            bannerUrl = (string)Required(map, "image_url"),
            clickUrl = (string)Required(map, "click_url"),
            urlScheme = (string)Required(map, "url_scheme"),
            priority = ParseInt(Required(map, "priority")),
        };

    static MovieInfo? GetMovieInfo(Dictionary<string, object?> map)
    {
        var id = AdConfig.Code2IdMovie(Required(map, "movie_code") as string);
        if (id == AdNetworkMovie.Id.None)
            return null;
        var info = new MovieInfo { id = id, priority = ParseInt(Required(map, "priority")) };
        // AddRange runs the lazy Select on the spot, so a missing key throws before the record is
        // returned and no half-filled record gets into the list.
        info.parameter.AddRange(MovieKeys[id].Select(key => Required(map, key)));
        return info;
    }

    static InterstitialInfo? GetInterstitialInfo(Dictionary<string, object?> map)
    {
        var id = AdConfig.Code2IdInterstitial(Required(map, "ad_code") as string);
        if (id == AdNetworkInterstitial.Id.None)
            return null;
        var info = new InterstitialInfo { id = id, priority = ParseInt(Required(map, "priority")) };
        info.parameter.AddRange(InterstitialKeys[id].Select(key => Required(map, key)));
        return info;
    }

    /// <summary>
    /// Only an absent key means an empty list. A key sent as nil arrives as the text "null" and
    /// fails in AsList.
    /// </summary>
    static List<object?> List(Dictionary<string, object?> reply, string key) =>
        reply.TryGetValue(key, out var value) ? AsList(value) : [];

    /// <summary>
    /// Catches just the two failures ParseInt has for bad input: a value that is not a decimal
    /// text, and one out of range such as "2147483648".
    /// </summary>
    static bool TryParseInt(object? value, out int number)
    {
        try
        {
            number = ParseInt(value);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            number = 0;
            return false;
        }
    }

    public sealed class AdInfo
    {
        public AdNetwork.Id id;
        /// <summary>
        /// Values stand in BannerKeys order: for iMobile, 0 is publisher_id, 1 is media_id and 2 is
        /// sopt_id.
        /// </summary>
        public readonly List<object> parameter = [];
        public int priority;
    }

    public sealed class MovieInfo
    {
        public AdNetworkMovie.Id id;
        public readonly List<object> parameter = [];
        public int priority;
    }

    public sealed class InterstitialInfo
    {
        public AdNetworkInterstitial.Id id;
        public readonly List<object> parameter = [];
        public int priority;
    }
}
