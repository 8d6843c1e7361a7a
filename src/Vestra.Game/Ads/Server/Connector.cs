using System.Globalization;
using System.Text;
using Vestra.Game;

namespace Tovanel.Ad;

/// <summary>
/// One request to the ad server: a MessagePack map posted to a path under the ad server's address, and a map back.
/// A caller attaches a connector to its own node, runs <c>Connect</c> to its end, reads the outcome and removes it.
/// </summary>
public abstract class Connector : Component
{
    /// <summary>A request that has had no answer by then fails.</summary>
    public const float TIME_OUT = 30;

    /// <summary>The codec of the early format: texts as raw, integers in their signed forms only.</summary>
    protected readonly BoxingPacker codec = new();

    /// <summary>False from the start of a request until its reply has been decoded and applied.</summary>
    public bool success { get; private set; }

    /// <summary>Neither a phone nor a phone's editor.</summary>
    public static int OS_CODE => AdConfig.OS_CODE_OTHER;

    /// <summary>The map that every request starts from: app, library, system and engine.</summary>
    public Dictionary<string, object?> CreatePostData() =>
        new()
        {
            ["app_code"] = AdConfig.appCode,
            ["ver_lib"] = AdConfig.LIBRARY_VERSION,
            ["os_code"] = OS_CODE,
            ["ver_app"] = AdConfig.appVersion,
            ["ver_unity"] = Device.EngineVersion,
        };

    /// <summary>The shared request task. Nothing it meets is raised to the caller, except again in debug builds.</summary>
    protected IEnumerator _Connect(
        string url,
        Action<Dictionary<string, object?>> onCreatePostData,
        Action<Dictionary<string, object?>>? onParseResponse
    )
    {
        success = false;
        var post = CreatePostData();
        onCreatePostData(post);
        if (Device.IsDebugBuild)
            Log.Info(url + "\n" + ToStringMsgPackData(post, ""));
        using var transfer = Transfer.Post(url, codec.Pack(post), "application/x-msgpack");
        var deadline = Clock.Time + TIME_OUT;
        while (!transfer.IsDone && Clock.Time < deadline)
            yield return null;
        if (!transfer.IsDone)
            Log.Warning($"The ad server did not answer {url} within {TIME_OUT} s.");
        else if (transfer.Error != null)
            Log.Warning(transfer.Error);
        else
            ParseResponse(transfer, onParseResponse);
    }

    /// <summary>Decodes the reply, applies the keys that every reply may carry, and hands the map on.</summary>
    public void ParseResponse(Transfer transfer, Action<Dictionary<string, object?>>? onParseResponse)
    {
        try
        {
            var reply =
                ConvertMsgPackData(codec.Unpack(transfer.Bytes)) as Dictionary<string, object?>
                ?? throw new FormatException("The ad server's reply is not a map.");
            if (Device.IsDebugBuild)
                Log.Info(ToStringMsgPackData(reply, ""));
            ApplyCommonKeys(reply);
            onParseResponse?.Invoke(reply);
            success = true;
        }
        catch (Exception error)
        {
            Log.Warning($"The ad server's reply to {transfer.Url} is broken: {error}");
            // Logged as the engine logs what a task throws, but not thrown: that would end the caller's task too, and
            // a fetch that never ends keeps the loading scene waiting.
            if (Device.IsDebugBuild)
                Log.Exception(error);
        }
    }

    /// <summary>Texts stay texts, lists and maps are converted inside, nil becomes "null"; any other kind is refused.</summary>
    public static object ConvertMsgPackData(object? value) =>
        value switch
        {
            null => "null",
            string text => text,
            Dictionary<string, object?> map => map.ToDictionary(
                entry => entry.Key,
                entry => (object?)ConvertMsgPackData(entry.Value)
            ),
            List<object?> list => list.Select(element => (object?)ConvertMsgPackData(element)).ToList(),
            _ => throw new FormatException(
                "not support responce object=" + Convert.ToString(value, CultureInfo.InvariantCulture)
            ),
        };

    /// <summary>A readable dump for the debug log.</summary>
    public static string ToStringMsgPackData(object? value, string indent)
    {
        var text = new StringBuilder();
        switch (value)
        {
            case null:
                return "null";
            case IDictionary map:
                text.Append("dic[").Append(map.Count).Append("]{\n");
                foreach (DictionaryEntry entry in map)
                    text.Append(indent)
                        .Append(' ')
                        .Append(entry.Key)
                        .Append('=')
                        .Append(ToStringMsgPackData(entry.Value, indent + " "))
                        .Append(",\n");
                return text.Append(indent).Append('}').ToString();
            case IList list:
                text.Append("list[").Append(list.Count).Append("]{\n");
                foreach (var element in list)
                    text.Append(indent).Append(' ').Append(ToStringMsgPackData(element, indent + " ")).Append(",\n");
                return text.Append(indent).Append('}').ToString();
            default:
                return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }
    }

    /// <summary>A decimal text as a 32-bit signed integer; blanks and a sign are allowed.</summary>
    public static int ParseInt(object? value) =>
        int.Parse(
            value as string ?? throw new FormatException($"{value} is not a number."),
            NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
            CultureInfo.InvariantCulture
        );

    /// <summary>The value of a key that must be there.</summary>
    protected static object Required(Dictionary<string, object?> map, string key) =>
        map.TryGetValue(key, out var value) && value != null
            ? value
            : throw new KeyNotFoundException($"The ad server's reply lacks \"{key}\".");

    protected static Dictionary<string, object?> AsMap(object? value) =>
        value as Dictionary<string, object?> ?? throw new FormatException($"{value} is not a map.");

    protected static List<object?> AsList(object? value) =>
        value as List<object?> ?? throw new FormatException($"{value} is not a list.");

    // The send mode first, then the analytics switch; they hold even when a later part of the reply fails.
    static void ApplyCommonKeys(Dictionary<string, object?> reply)
    {
        if (reply.TryGetValue("result_send_mode", out var mode))
            AdResult.instance.resultSendMode = (AdConfig.ResultSendMode)ParseInt(mode);
        if (reply.TryGetValue("enable_unity_analytics", out var analytics))
            AdResult.instance.enableAnalytics = analytics as string == "1";
    }
}
