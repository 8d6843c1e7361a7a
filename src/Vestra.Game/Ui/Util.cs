using System.Text;

namespace Vestra.Game;

/// <summary>The shared toolbox. This file has the text functions, the strict JSON readers and outgoing links.</summary>
public static partial class Util
{
    static readonly string[] numberString = ["０", "１", "２", "３", "４", "５", "６", "７", "８", "９"];

    /// <exception cref="FormatException">The value is not an integer; <see cref="JsonRecord.GetInt"/> forgives that.</exception>
    public static int getIntJsonData(JsonRecord json, string key, int defValue) =>
        !json.Has(key) ? defValue : json.GetValue(key) as int? ?? throw WrongKind(key, "an integer");

    /// <exception cref="FormatException">The value is not a number.</exception>
    public static float getFloatJsonData(JsonRecord json, string key, float defValue) =>
        !json.Has(key) || json.GetValue(key) is int or float
            ? json.GetFloat(key, defValue)
            : throw WrongKind(key, "a number");

    /// <exception cref="FormatException">The value is not true or false.</exception>
    public static bool getBoolJsonData(JsonRecord json, string key, bool defValue) =>
        !json.Has(key) ? defValue : json.GetValue(key) as bool? ?? throw WrongKind(key, "true or false");

    /// <summary>The default for a missing key, but null for a value that is not a string.</summary>
    public static string? getStringJsonData(JsonRecord json, string key, string? defValue) =>
        json.Has(key) ? json.GetString(key, null) : defValue;

    public static string ToBase64(string s) => Convert.ToBase64String(Encoding.UTF8.GetBytes(s));

    public static string FromBase64(string s) => Encoding.UTF8.GetString(Convert.FromBase64String(s));

    /// <summary>The text inside a title's last 【】, or null when it has none.</summary>
    public static string? bracketsDecomp(string? title)
    {
        if (title == null)
            return null;
        int open = title.LastIndexOf('【'),
            close = title.LastIndexOf('】');
        return open >= 0 && close > open ? title[(open + 1)..close] : null;
    }

    /// <summary>A non-negative number in full-width digits.</summary>
    public static string strConvNarrow(int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        return string.Concat(value.ToString().Select(digit => numberString[digit - '0']));
    }

    /// <summary>The line shown when the machine has no program for a mail.</summary>
    public const string NO_MAIL_PROGRAM = "メールを開くアプリがありません";

    /// <summary>The line shown when the machine has no program for a web page.</summary>
    public const string NO_BROWSER = "ページを開くブラウザがありません";

    /// <summary>
    /// Opens an address outside the game. Where the machine has no program for it, a tap would seem to do nothing, so
    /// the player is told in one line; an address of a kind that is never opened, such as a file, is only logged.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (Device.OpenUrl(url) || !Device.IsOpenable(url))
            return;
        var line = url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? NO_MAIL_PROGRAM : NO_BROWSER;
        MessageWindow.CreateObject(GlobalData.Get().uiPanel?.Node, line, MessageWindow.getHeight(1), false);
    }

    public static void MailTo(string address, string subject, string body) =>
        OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public static void TsubuyakiTwitter(string text) =>
        OpenUrl("https://twitter.com/intent/tweet?text=" + Uri.EscapeDataString(text));

    public static void TsubuyakiLine(string text) =>
        OpenUrl("https://line.me/R/msg/text/?" + Uri.EscapeDataString(text));

    static FormatException WrongKind(string key, string kind) => new($"\"{key}\" is not {kind}.");
}
