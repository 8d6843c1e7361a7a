/*
 * Passes each call by name to Device.CallPlugin and turns its untyped answer into a bool, an int
 * or a text, with a default for an answer of another type. The component is reached through
 * instance, and a screenshot's outcome comes back separately through CallBackFinishSaveScreenShot.
 */
namespace Vestra.Game;

/// <summary>
/// The calls of the phone's native utility plugin. A desktop has no such plugin: there each question gets false, 0 or an
/// empty text.
/// </summary>
public sealed class PluginUtility : Component
{
    public const string ERROR_BUNDLE_VERSOIN = "999.1.0.0";

    Action<string>? screenShotEndAction;

    public static PluginUtility instance => PerRun.Get(Create);

    public void SaveScreenShot(string tmpPath, Action<string>? endAction)
    {
        // Stored before the call, so that an answer given during it finds the action. A second
        // call replaces the first one's action.
        screenShotEndAction = endAction;
        Device.CallPlugin("saveScreenShot", tmpPath);
    }

    /// <summary>The plugin's answer to <see cref="SaveScreenShot"/>.</summary>
    public void CallBackFinishSaveScreenShot(string code) => screenShotEndAction?.Invoke(code);

    public void PluginVibration(int ms) => Device.CallPlugin("PluginVibration", ms);

    public string GetBundleVersionAndroid() => Text("getVersionName");

    public bool CheckInstalledAppAndroid(string checkString) =>
        Device.CallPlugin("checkInstalled", checkString) is true;

    public void LaunchAppAndroid(string checkString) => Device.CallPlugin("launchApp", checkString);

    public bool IsBatteryChargedAndroid() => Device.CallPlugin("getCurrentBatteryCharged") is true;

    /// <summary>
    /// Only a boxed int counts: an 80 that arrives as a long gives 0.
    /// </summary>
    public int getCurrentBatteryAndroid() => Device.CallPlugin("getCurrentBattery") as int? ?? 0;

    public string GetMacAdrresAndroid(string key) => Text("getMacAddress", key);

    public string GetIMEIAndroid() => Text("getIMEI");

    public string GetIMSIAndroid() => Text("getIMSI");

    static string Text(string method, params object[] arguments) =>
        Device.CallPlugin(method, arguments) as string ?? "";

    static PluginUtility Create()
    {
        var node = new Node(nameof(PluginUtility)).With<PluginUtility>().Spawn();
        // Keeps the node, and with it a pending screenshot action, through a change of scene.
        node.KeepAcrossScenes();
        return node.Require<PluginUtility>();
    }
}
