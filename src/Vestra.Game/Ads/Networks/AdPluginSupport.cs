using System.Globalization;

namespace Tovanel.Ad;

/// <summary>What the network plugins share: their debug log, their parameters and the platform they run on.</summary>
public static class AdPluginSupport
{
    /// <summary>The desktop is never the engine's editor, so the plugins always talk to their network.</summary>
    public static bool IsEditor => false;

    /// <summary>Writes a line in debug builds only, with numbers in the invariant form.</summary>
    public static void Trace(string format, params object?[] values)
    {
        if (Device.IsDebugBuild)
            Log.Info(string.Format(CultureInfo.InvariantCulture, format, values));
    }

    /// <summary>A value of the server's list as text; a list too short for it is an error.</summary>
    public static string Text(List<object> parameter, int index) =>
        index < parameter.Count
            ? Convert.ToString(parameter[index], CultureInfo.InvariantCulture) ?? ""
            : throw new ArgumentException($"The network's parameters hold {parameter.Count} values, not {index + 1}.");

    /// <summary>Every value as text, joined by commas, for the log.</summary>
    public static string Joined(List<object> parameter) =>
        string.Join(",", parameter.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
}

/// <summary>The API key and the spot id that every nend plugin takes, in that order.</summary>
public readonly record struct NendIds(string apiKey, string spotId)
{
    public static NendIds Read(List<object> parameter) =>
        new(AdPluginSupport.Text(parameter, 0), AdPluginSupport.Text(parameter, 1));

    public bool IsComplete => apiKey != "" && spotId != "";
}
