namespace Tovanel.Ad;

/// <summary>
/// The maker's own banners, about its other apps. One entry at a time is chosen by weight, never the same one twice in a
/// row, and an app that is already installed keeps only a small weight. <see cref="AdView"/> draws it.
/// </summary>
public sealed partial class AdPluginTovanel : AdPlugin
{
    public const string CODE = "tovanel";

    public List<AdInfo> adInfos = [];
    public AdInfo? adInfoCurrent;
    public AdView? adView;

    /// <summary>Asks the native house-ad class whether an app answers the address.</summary>
    public static bool IsInstalledApp(string packegeId) =>
        NativeBridge.CallStatic(NativeBridge.PACKAGE + "." + nameof(AdPluginTovanel), "isInstalledApp", packegeId)
            is true;

    public override void SetParameter(List<object> parameter)
    {
        // The list may also come as one value of the entry's "tovanel_ads".
        adInfos =
        [
            .. parameter.SelectMany(value =>
                value is IEnumerable<AdInfo> list ? list : new[] { value }.OfType<AdInfo>()
            ),
        ];
        var lowest = adInfos.Count == 0 ? int.MaxValue : adInfos.Min(info => info.priority);
        var half = lowest / 2;
        if (half == 0)
        {
            half = 1;
            adInfos.ForEach(info => info.priority *= 2);
        }
        foreach (var info in adInfos)
            if (IsInstalledApp(info.urlScheme + "://"))
                info.priority = half;
    }

    public override void CreateBanner(Position position)
    {
        AdPluginSupport.Trace("CreateBanner({0})", position);
        if (!adView.IsAlive())
            adView = AdView.Create(adManager);
        adView.SetPosition(position, 0);
        adManager.OnFinishCreateBanner(CODE);
    }

    public override void DestroyBanner()
    {
        AdPluginSupport.Trace("DestroyBanner()");
        adView.IfAlive()?.Node.Destroy();
        adView = null;
    }

    public override void SetVisible(bool visible)
    {
        AdPluginSupport.Trace("SetVisible({0})", visible ? "True" : "False");
        adView.IfAlive()?.SetVisible(visible);
    }

    /// <summary>A reload that loads nothing, as for the banner already shown, reports nothing.</summary>
    public override void Reload()
    {
        AdPluginSupport.Trace("Reload()");
        SetAdInfoCurrent();
        if (adView.IsAlive() && adInfoCurrent != null)
        {
            var manager = adManager;
            adView.LoadAd(
                adInfoCurrent.bannerUrl,
                adInfoCurrent.clickUrl,
                loaded => manager.OnFinishReloadBanner(loaded ? "True" : "False")
            );
        }
    }

    /// <summary>Leaves the current entry out of the draw, unless it is the only one.</summary>
    public void SetAdInfoCurrent()
    {
        var choices = adInfos.ToList();
        if (adInfoCurrent != null && choices.Count > 1)
            choices.Remove(adInfoCurrent);
        adInfoCurrent = ChoiceRandom(choices);
    }

    public AdInfo? ChoiceRandom(List<AdInfo> list)
    {
        if (list.Count == 0)
            return null;
        if (list.Count == 1)
            return list[0];
        var index = AdManager.instance.ChoiceRandomIndex([.. list.Select(info => info.priority)]);
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    protected override void Destroyed() => DestroyBanner();
}
