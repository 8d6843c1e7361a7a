using Tovanel.Ad;

namespace Vestra.Game;

/// <summary>
/// The game's one way to the banner, and only while the server's banner switch is 1. The banner is made at the first
/// request to show it, once the network list has come. It lives on a node that the title makes and that outlasts
/// scenes.
/// </summary>
public sealed class MyAdManager : Component
{
    public const string AD_TYPE_BOTTOM = "tovanel";

    /// <summary>The game's code at the ad server.</summary>
    public const string APP_CODE = "vestra2";

    public AdManager? adManager;
    public AdManager? adManager_2;

    /// <summary>False from a first request to show until the default manager has its network list.</summary>
    public bool loadEndFlag = true;

    GameTask? getBanner;

    /// <summary>The last show or hide request, which the banner follows once the list has come.</summary>
    bool wantsVisible;

    static bool IsOn => DefineData.FLAG_USE_AD_BANNER == 1;

    /// <summary>Gives the ad library the game's code; the same for the video flow, which may come first.</summary>
    public static void InitLibrary() => AdConfig.Init(APP_CODE, Device.AppVersion);

    /// <summary>Readies the library; it fetches and shows nothing, and runs whatever the banner switch says.</summary>
    public void InitStart() => StartTask(InitSteps());

    public void SetVisible(bool _active)
    {
        if (!IsOn)
            return;
        wantsVisible = _active;
        if (adManager.IsAlive())
            adManager.SetVisible(_active);
        else if (_active)
        {
            loadEndFlag = false;
            getBanner = StartTask(GetBanner());
        }
    }

    /// <summary>The house-ad manager; its first request only fetches its list.</summary>
    public void SetVisible_2(bool _active)
    {
        if (!IsOn)
            return;
        if (adManager_2.IsAlive())
            adManager_2.SetVisible(_active);
        else
            StartTask(GetBanner_2());
    }

    public void ReLoad() => adManager.IfAlive()?.Reload();

    /// <summary>
    /// Takes the banners down. The managers keep their lists and plugins; a wait for the list ends here, so that the
    /// loading scene, which waits for <see cref="loadEndFlag"/>, goes on.
    /// </summary>
    public void destroy()
    {
        getBanner?.Stop();
        getBanner = null;
        loadEndFlag = true;
        if (adManager.IsAlive())
        {
            adManager.SetVisible(false);
            adManager.DestroyBanner();
        }
        adManager = null;
        if (adManager_2.IsAlive())
        {
            adManager_2.SetVisible(false);
            adManager_2.DestroyBanner();
        }
        adManager_2 = null;
    }

    static IEnumerator InitSteps()
    {
        InitLibrary();
        yield return null;
    }

    /// <summary>
    /// Ends by following the last request: a hide that came while the list was on its way (the menu closed, the strip
    /// switched off) keeps the banner hidden.
    /// </summary>
    IEnumerator GetBanner()
    {
        var manager = adManager = AdManager.instance;
        manager.GetAdNetwork();
        while (!manager.isInitialized)
            yield return null;
        yield return null;
        loadEndFlag = true;
        getBanner = null;
        SetVisible(wantsVisible);
    }

    IEnumerator GetBanner_2()
    {
        var manager = adManager_2 = AdManager.GetInstance(AD_TYPE_BOTTOM);
        manager.GetAdNetwork();
        while (!manager.isInitialized)
            yield return null;
    }
}
