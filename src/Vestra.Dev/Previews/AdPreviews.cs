using Tovanel.Ad;

namespace Vestra.Dev;

static class AdPreviews
{
    /// <summary>A house ad from the local ad server, in the banner view at the foot of the screen.</summary>
    [Preview(AdView.TemplatePath, Settle = 0.5f)]
    internal static void HouseAd(GameHost host)
    {
        DefineData.FLAG_USE_AD_BANNER = 1;
        MyAdManager.InitLibrary();
        var banner = new Node(nameof(MyAdManager)).With<MyAdManager>().Spawn().Require<MyAdManager>();
        banner.SetVisible_2(true);
        var house = AdManager.GetInstance(MyAdManager.AD_TYPE_BOTTOM);
        host.WaitUntil(() => house.isInitialized, "the house ads");
        house.CreateBanner(AdPlugin.Position.Bottom);
        var plugin = house.Node.Require<AdPluginTovanel>();
        host.WaitUntil(() => plugin.adView is { loadingAd: false, bannerUrlLast.Length: > 0 }, "a house ad");
    }
}
