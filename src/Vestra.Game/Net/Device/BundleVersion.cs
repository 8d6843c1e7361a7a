namespace Vestra.Game;

/// <summary>The app's version, as requests and reports carry it.</summary>
public static class BundleVersion
{
    /// <summary>Stands in when the platform gives no version.</summary>
    public const string ERROR_BUNDLE_VERSOIN = "999.1.6.0";

    public static string getBundleVersion =>
        string.IsNullOrEmpty(Device.AppVersion) ? ERROR_BUNDLE_VERSOIN : Device.AppVersion;

    public static string GetBundleVersionAndroid() => PluginUtility.instance.GetBundleVersionAndroid();
}
