namespace Tovanel.Ad;

/// <summary>Starts AppLovin once per run for its interstitial and video plugins, and passes on the mute wish.</summary>
public static class AppLovinManager
{
    public static bool initialized
    {
        get => PerRun.Get<State>().initialized;
        private set => PerRun.Get<State>().initialized = value;
    }

    static IAppLovinSdk Sdk => AdSdks.Current.AppLovin;

    /// <summary>After the first time it only makes the node the listener again.</summary>
    public static void Initialize(string gameObjectName)
    {
        if (AdPluginSupport.IsEditor)
            return;
        if (initialized)
        {
            Sdk.SetUnityAdListener(gameObjectName);
            return;
        }
        Sdk.SetSdkKey(AdNetworkSettings.Current.AppLovinSdkKey);
        Sdk.SetVerboseLogging(Device.IsDebugBuild ? "true" : "false");
        Sdk.SetUnityAdListener(gameObjectName);
        Sdk.InitializeSdk();
        initialized = true;
    }

    /// <summary>Only the sample screen sets the wish; in the game AppLovin plays with sound.</summary>
    public static void SetMute() => Sdk.SetMute(AdManager.instance.isMute ? "true" : "false");

    sealed class State
    {
        public bool initialized;
    }
}
