namespace Tovanel.Ad;

/// <summary>
/// The app's own keys at the networks, which the ad server does not send. They are the practice values of the
/// simulated networks; a release build would set its own.
/// </summary>
public sealed class AdNetworkSettings
{
    public static AdNetworkSettings Current => PerRun.Get<AdNetworkSettings>();

    /// <summary>The app's AppLovin account: 86 letters, digits, "-" and "_".</summary>
    public string AppLovinSdkKey { get; set; } = "vestra-practice-" + new string('0', 70);

    /// <summary>The AdMob test devices that the sample screen adds, 32 hexadecimal digits each.</summary>
    public string SampleTestDeviceAndroid { get; set; } = "0123456789abcdef0123456789abcdef";

    /// <summary>The banner unit that the test object shows, in the network's form: its prefix, 16 digits, "/", 10 digits.</summary>
    public string TestBannerUnitId { get; set; } = "ca-app-pub-0000000000000000/0000000000";

    public string SampleTestDeviceIos { get; set; } = "fedcba9876543210fedcba9876543210";
}
