/*
 * Checks the fixed rules that the ad code rests on: the mapping between network codes and ids, the
 * choice of ad server, the shape and banner size worked out from a screen, and the classes that
 * NativeBridge answers for. The first three need just a TestRun, while the bridge is tried inside
 * a blank GameHost. Expected values are written out as literals, so a renumbered id or a changed
 * ratio fails here.
 */
using Tovanel.Ad;

namespace Vestra.Tests;

public class AdConfigTests
{
    [Fact]
    public void OneCodeNamesADifferentIdForEachKindOfAdAndCaseCounts()
    {
        using var run = new TestRun();
        Assert.Equal(
            (AdNetwork.Id.Nend, AdNetworkMovie.Id.Nend, AdNetworkInterstitial.Id.Nend),
            (AdConfig.Code2Id("nend"), AdConfig.Code2IdMovie("nend"), AdConfig.Code2IdInterstitial("nend"))
        );
        // The numbers are pinned as well as the names, because one code stands for a different
        // number in each enum: nend is 2 as a banner, 5 as a video and 1 as an interstitial.
        Assert.Equal(
            (2, 5, 1),
            (
                (int)AdConfig.Code2Id("nend"),
                (int)AdConfig.Code2IdMovie("nend"),
                (int)AdConfig.Code2IdInterstitial("nend")
            )
        );
        // A code in the wrong case, or null, gives None instead of an exception.
        Assert.Equal(AdNetwork.Id.None, AdConfig.Code2Id("NEND"));
        Assert.Equal(AdNetworkMovie.Id.None, AdConfig.Code2IdMovie(null));
        Assert.Equal(
            ("iAd", "None", "nend_full"),
            (
                AdConfig.Id2Code(AdNetwork.Id.iAd),
                AdConfig.Id2Code(AdNetwork.Id.None),
                AdConfig.Id2Code(AdNetworkInterstitial.Id.NendFullBoard)
            )
        );
        Assert.Equal("AdColony", AdConfig.Id2Code(AdNetworkMovie.Id.AdColony));
    }

    [Fact]
    public void TheEnvironmentPicksTheAdServerAndTestDevicesAreKeptOnce()
    {
        using var run = new TestRun();
        Assert.Equal(AdConfig.Env.Production, AdConfig.env);
        Assert.Equal(Device.ServerUrl + "ad", AdConfig.AD_SERVER_URL);
        AdConfig.AddAdMobTestDevice("device-a");
        AdConfig.AddAdMobTestDevice("device-a");
        Assert.Single(AdConfig.adMobTestDevices);

        // This comes last because, with env at 3, reading the address throws, and the message
        // carries the number.
        AdConfig.env = (AdConfig.Env)3;
        Assert.Equal("env=3", Assert.Throws<InvalidOperationException>(() => AdConfig.AD_SERVER_URL).Message);
    }

    /// <summary>
    /// Both orders of 1080 and 1920 give one result, so the shorter side counts as the width. The
    /// height is width * 100 / 640, as in 750 * 100 / 640 = 117.1875, except on the iPad shape,
    /// where 1536 * 75 / 640 = 180. An Unknown shape still gets the common ratio.
    /// </summary>
    public static TheoryData<int, int, AdPluginNative.AspectType, float, float> Screens =>
        new()
        {
            { 1080, 1920, AdPluginNative.AspectType.iPhone6p, 1080, 168.75f },
            { 1920, 1080, AdPluginNative.AspectType.iPhone6p, 1080, 168.75f },
            { 1536, 2048, AdPluginNative.AspectType.iPad, 1536, 180 },
            { 640, 960, AdPluginNative.AspectType.iPhone4, 640, 100 },
            { 500, 500, AdPluginNative.AspectType.iPhone4, 500, 78.125f },
            { 640, 1136, AdPluginNative.AspectType.iPhone5, 640, 100 },
            { 750, 1334, AdPluginNative.AspectType.iPhone6, 750, 117.1875f },
            { 1080, 2340, AdPluginNative.AspectType.Unknown, 1080, 168.75f },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheScreenShapeSetsTheBannerSize(
        int width,
        int height,
        AdPluginNative.AspectType type,
        float bannerWidth,
        float bannerHeight
    )
    {
        using var run = new TestRun();
        Assert.Equal(type, AdPluginNative.GetAspectType(width, height));
        Assert.Equal((bannerWidth, bannerHeight), AdPluginNative.GetBannerSize(width, height));
    }

    [Fact]
    public void TheHouseAdClassAnswersThatNoAppIsInstalledAndUnknownClassesFail()
    {
        using var host = GameHost.Blank();
        Assert.Equal(
            false,
            NativeBridge.CallStatic(NativeBridge.PACKAGE + ".AdPluginTovanel", "isInstalledApp", "vestra://")
        );
        Assert.Throws<MissingMemberException>(() =>
            NativeBridge.NewObject(NativeBridge.PACKAGE + ".Nothing", "x", false)
        );
    }
}
