/*
 * Draws the test screen's pages, where a button call both draws the button and tells whether it
 * was pressed. The state field picks the page. Open sets it and starts a fetch coroutine, which
 * keeps initialized false until the networks are there. The banner page drives the manager in
 * adCurrent, while the interstitial and movie pages use the default manager. Results of longer
 * work come back through message fields that a later drawing shows.
 */
namespace Tovanel.Ad;

public sealed partial class TovanelAdSample
{
    const float Gap = 10;
    const float WideButton = 320;
    const float RowButton = 100;

    static AdManager Default => AdManager.instance;

    void OnGui(Gui gui)
    {
        gui.TextColor = Color.Black;
        gui.Space(100);
        gui.Label("lib version " + AdConfig.LIBRARY_VERSION);
        gui.Label("status bar height " + statusBarHeight);
        gui.Label($"banner size ({bannerSize.Width},{bannerSize.Height})");
        switch (state)
        {
            case State.Top:
                TopPage(gui);
                break;
            // Until the fetch has set initialized, the guarded cases fail and the waiting label is
            // drawn. That label has no button beside it, so the back key in Step is the way out.
            case State.Banner when initialized:
                BannerPage(gui);
                break;
            case State.Interstitial when initialized:
                InterstitialPage(gui);
                break;
            case State.Movie when initialized:
                MoviePage(gui);
                break;
            default:
                gui.Label("広告会社取得中");
                break;
        }
    }

    void TopPage(Gui gui)
    {
        // The grid works with indexes, so envStrings must list its names in the order of the Env
        // values. The choice is stored only when it changes, not at each drawing.
        var env = gui.SelectionGrid((int)AdConfig.env, envStrings, 3);
        if (env != (int)AdConfig.env)
        {
            AdConfig.env = (AdConfig.Env)env;
            Prefs.SetInt(KEY_ENV, env);
            Prefs.Save();
        }
        gui.Space(Gap);
        var appCode = gui.TextField(AdConfig.appCode ?? "");
        // Init runs once per changed text rather than at every drawing. A null code is compared as
        // empty text, so an unset code does not count as an edit.
        if (appCode != (AdConfig.appCode ?? ""))
            AdConfig.Init(appCode, Device.AppVersion);
        gui.Space(Gap);
        Default.isMute = gui.Toggle(Default.isMute, "ミュート");
        if (Button(gui, "上部の広告"))
            Open(State.Banner, Default, AdPlugin.Position.Top, GetAdNetwork());
        // The bottom banner has a manager of its own, so it also needs the fetch that fills and
        // watches that manager.
        if (Button(gui, "下部の広告"))
            Open(State.Banner, AdManager.GetInstance(AD_TYPE_BOTTOM), AdPlugin.Position.Bottom, GetAdNetworkBottom());
        // adCurrent and position are handed back unchanged, because the interstitial page reads
        // neither.
        if (Button(gui, "インタースティシャル広告"))
            Open(State.Interstitial, adCurrent, position, GetAdNetwork());
        if (Button(gui, "動画広告"))
            Open(State.Movie, adCurrent, position, GetAdNetworkMovie());
        if (Button(gui, "キャッシュクリア"))
        {
            ClearCache();
            Log.Info("CleanCache!!");
        }
        gui.Space(Gap);
    }

    void BannerPage(Gui gui)
    {
        // TopPage passes a manager each time it opens the banner page, which is what the
        // null-forgiving mark relies on.
        var manager = adCurrent!;
        var names = manager.adNetworks.Select(network => network.id.ToString()).ToList();
        // The index is -1 when no network is chosen or the chosen one has left the list. The check
        // for picked >= 0 below keeps that value from being used as an index.
        var current = manager.adNetworkCurrent is { } chosen ? manager.adNetworks.IndexOf(chosen) : -1;
        var picked = gui.SelectionGrid(current, names, 2);
        if (picked != current && picked >= 0)
            manager.SetAdNetworkCurrent(manager.adNetworks[picked]);
        if (Button(gui, "バナー作成"))
            manager.CreateBanner(position);
        if (Button(gui, "バナー破棄"))
            manager.DestroyBanner();
        if (Button(gui, "バナー表示"))
            manager.SetVisible(true);
        if (Button(gui, "バナー非表示"))
            manager.SetVisible(false);
        if (Button(gui, "リロード"))
            manager.Reload();
        if (Button(gui, "戻る"))
            state = State.Top;
        gui.Space(Gap);
    }

    void InterstitialPage(Gui gui)
    {
        gui.Label(mesasgeInterstitial);
        if (Default.IsReadyInterstitial())
        {
            if (gui.Button("準備のできた広告を表示"))
                Default.ShowInterstitial(() =>
                {
                    Log.Info("Finish show interstitials");
                    mesasgeInterstitial = "表示終了";
                });
        }
        else if (gui.Button("抽選してDL"))
            Default.ReadyInterstitial(ready =>
            {
                Log.Info("Finish ready interstitials");
                mesasgeInterstitial = ready ? "DL成功" : "DL失敗";
            });
        gui.Space(Gap);
        var discarded = new List<AdNetworkInterstitial>();
        // The copy fixes the rows for this drawing, so a button whose work changes the list cannot
        // break the loop.
        foreach (var network in Default.interstitials.ToList())
        {
            gui.BeginHorizontal();
            gui.Label(network.priority + ":" + network.id);
            if (network.IsReady())
            {
                if (gui.Button("表示", RowButton))
                    StartTask(ShowInterstitial(network));
            }
            else if (gui.Button("DL", RowButton))
                network.Ready(() =>
                {
                    Log.Info($"Finish ready {network.id}");
                    // The callback carries no result, so success is read from the network itself.
                    mesasgeInterstitial = network.IsReady() ? "DL成功" : "DL失敗";
                });
            gui.Space(Gap);
            if (gui.Button("破棄"))
                discarded.Add(network);
            gui.EndHorizontal();
            gui.Space(Gap);
        }
        // Discarding waits until the rows are drawn. Each network leaves the manager's list before
        // it is removed, so the manager no longer holds it by then.
        foreach (var network in discarded)
        {
            Default.interstitials.Remove(network);
            network.Remove();
        }
        if (Button(gui, "戻る"))
            state = State.Top;
        gui.Space(Gap);
    }

    void MoviePage(Gui gui)
    {
        gui.Label(movieResult);
        if (Default.IsReadyMovie())
        {
            // ReadyMovie is given no callback, so readiness is noticed by asking at each drawing.
            // Until then the flag replaces the button with a label, which prevents a second
            // request.
            waitReadyMovie = false;
            if (gui.Button("優先順位で再生"))
                Default.ShowMovie(watched =>
                {
                    Log.Info("Finish show movies");
                    movieResult = watched ? "再生成功" : "再生失敗";
                });
        }
        else if (waitReadyMovie)
            gui.Label("準備中");
        else if (gui.Button("動画準備"))
        {
            Default.ReadyMovie();
            waitReadyMovie = true;
        }
        gui.Space(Gap);
        foreach (var network in Default.movies.ToList())
        {
            gui.BeginHorizontal();
            gui.Label(network.priority + ":" + network.id);
            if (network.IsReady())
            {
                if (gui.Button("再生", RowButton))
                    StartTask(ShowMovie(network));
            }
            else if (gui.Button("準備", RowButton))
                network.Ready(() =>
                {
                    Log.Info($"Finish ready {network.id}");
                    movieResult = network.IsReady() ? "DL成功" : "DL失敗";
                });
            gui.EndHorizontal();
            gui.Space(Gap);
        }
        if (Button(gui, "戻る"))
            state = State.Top;
        gui.Space(Gap);
    }

    static bool Button(Gui gui, string text)
    {
        gui.Space(Gap);
        // Buttons are at least 320 wide and grow with the GUI: a width of 280 gives 320, and 400
        // gives 400.
        return gui.Button(text, Math.Max(WideButton, gui.Width));
    }

    /// <summary>
    /// The page, manager and position change together, so a page is not drawn with another page's
    /// manager. The fetch clears initialized as its first act and sets it when it is done.
    /// </summary>
    void Open(State page, AdManager? manager, AdPlugin.Position at, IEnumerator fetch)
    {
        (state, adCurrent, position) = (page, manager, at);
        StartTask(fetch);
    }

    /// <summary>Forgets the house-ad pictures kept from earlier downloads.</summary>
    static void ClearCache()
    {
        // The whole folder goes, with everything in it. The existence check is needed because
        // Directory.Delete throws on a missing folder.
        var folder = Path.Combine(Files.PersistentFolder, "houseads");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
