namespace Vestra.Server;

/// <summary>
/// The ad server: which ad networks the game is to use, and the results it reports. Its replies hold texts, lists and
/// maps only, numbers written as decimal text.
/// </summary>
sealed class AdServer(ServerOptions options)
{
    public const string Prefix = "/ad/index.php/";

    /// <summary>The ad type of the manager that shows house ads only.</summary>
    const string HouseAdType = "tovanel";

    static readonly Dictionary<string, string> ResultKinds = new()
    {
        ["exec_ad_result"] = "banner",
        ["exec_ad_result_movie"] = "movie",
        ["exec_ad_result_interstitial"] = "interstitial",
    };

    AdServerOptions Settings => options.Ads;

    /// <summary>Never throws: a broken request gets an empty map, which changes nothing at the game.</summary>
    /// <param name="home">The server's address as the game knows it, ending in a slash.</param>
    /// <exception cref="Crowded">The requests in flight hold as many decoded values as the server takes.</exception>
    public byte[] Answer(string path, byte[] body, string home, DecodedValues.Hold? held = null)
    {
        try
        {
            var request = Wire.Decode(body, held);
            var name = path[Prefix.Length..];
            if (name == "get_adnetwork")
                return AdWire.Encode(Networks(request, home));
            if (ResultKinds.TryGetValue(name, out var kind))
            {
                Take(kind, request);
                return AdWire.Encode(Common());
            }
            throw new FormatException("There is no such path.");
        }
        catch (FormatException error)
        {
            options.Log?.Invoke($"{path} failed: {error.Message}");
            return AdWire.Encode([]);
        }
    }

    Dictionary<string, object> Common() =>
        new()
        {
            ["result_send_mode"] = Settings.ResultSendMode,
            ["enable_unity_analytics"] = Settings.EnablesAnalytics ? "1" : "0",
        };

    Dictionary<string, object> Networks(Fields request, string home)
    {
        var reply = Common();
        if (request.Text("ad_type") == HouseAdType)
            reply["adnetwork"] = new List<object> { HouseAds(home) };
        else
        {
            reply["adnetwork"] = Settings.Banners.Select(network => Entry("ad_code", network)).ToList();
            reply["movie"] = Settings.Movies.Select(network => Entry("movie_code", network)).ToList();
            reply["interstitial"] = Settings.Interstitials.Select(network => Entry("ad_code", network)).ToList();
        }
        reply["reload_time"] = Settings.ReloadTime;
        return reply;
    }

    static Dictionary<string, object> Entry(string codeKey, AdNetworkSetting network)
    {
        var entry = new Dictionary<string, object> { [codeKey] = network.Code, ["priority"] = network.Priority };
        foreach (var (key, value) in network.Ids)
            entry[key] = value;
        return entry;
    }

    Dictionary<string, object> HouseAds(string home) =>
        new()
        {
            ["ad_code"] = "tovanel",
            ["priority"] = 1,
            ["tovanel_ads"] = Settings
                .HouseAds.Select(ad => new Dictionary<string, object>
                {
                    ["image_url"] = home + "AssetBundles2/Android/" + ad.Picture,
                    ["click_url"] = home + ad.Page,
                    ["url_scheme"] = ad.UrlScheme,
                    ["priority"] = ad.Priority,
                })
                .ToList(),
        };

    void Take(string kind, Fields request)
    {
        foreach (var result in request.Map("result").Rows)
            options.OnAdResult?.Invoke($"{kind} {result.Int("result_type")} {result.Text("ad_code")}");
    }
}
