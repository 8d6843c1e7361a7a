using System.Security.Cryptography;
using System.Text;

namespace Tovanel.Ad;

/// <summary>
/// Draws one house-ad banner above the game: the picture comes in a bundle from the ad server's address and spans the
/// screen's width; a tap records a click and opens the entry's address through the system's opener.
/// </summary>
public sealed partial class AdView : Component
{
    public const string TemplatePath = "AdView";

    const float OpenDelay = 0.1f;

    public Picture? bannerImage;
    public string bannerUrlLast = "";
    public string clickUrl = "";
    public bool visible;
    public float offsetY;
    public bool loadingAd;

    /// <summary>The manager whose banner this is; a click is recorded for it.</summary>
    public AdManager? adManager;

    AdPlugin.Position position;

    /// <summary>The banner area: its place and pivot put the banner on the screen.</summary>
    public Node bannerRectT => Node.Child("bannerArea");

    public WidgetBox bannerButton => Node.Child<WidgetBox>("bannerArea/bannerButton");

    static string CacheFolder => Path.Combine(Files.PersistentFolder, "houseads");

    /// <summary>A new view over every scene, for the manager on the calling plugin's node.</summary>
    public static AdView Create(AdManager? manager = null)
    {
        var view = Templates.Create<AdView>(TemplatePath, AdSimulatorScreen.Get().Overlay);
        view.adManager = manager;
        view.bannerButton.Click = _ => view.OnClickBanner();
        return view;
    }

    public void SetPosition(AdPlugin.Position position, float statusBarHeight)
    {
        var (width, height) = (Vestra.Game.GlobalData.Get().screenWidth, Vestra.Game.GlobalData.Get().screenHeight);
        var (x, y) = position switch
        {
            AdPlugin.Position.Top => (0.5f, 1f),
            AdPlugin.Position.Bottom => (0.5f, 0f),
            AdPlugin.Position.TopLeft => (0f, 1f),
            AdPlugin.Position.TopRight => (1f, 1f),
            AdPlugin.Position.BottomLeft => (0f, 0f),
            AdPlugin.Position.BottomRight => (1f, 0f),
            _ => throw new ArgumentOutOfRangeException(nameof(position), "unsupported position=" + (int)position),
        };
        this.position = position;
        bannerRectT.Position = new((x - 0.5f) * width, (y - 0.5f) * height, 0);
        offsetY = y == 1 ? -statusBarHeight : 0;
        SetBannerSize();
    }

    public void SetVisible(bool visible)
    {
        this.visible = visible;
        UpdateVisible();
    }

    /// <summary>The button takes taps only while a banner is up.</summary>
    public void UpdateVisible()
    {
        bannerImage.IfAlive()?.Node.Active = visible;
        bannerButton.Enabled = visible && bannerImage.IsAlive();
    }

    /// <summary>Loads and shows a banner, unless one is loading or this one is up already; neither reports back.</summary>
    public void LoadAd(string bannerUrl, string clickUrl, Action<bool> onFinish)
    {
        if (loadingAd)
            return;
        this.clickUrl = clickUrl;
        if (!bannerImage.IsAlive() || bannerUrlLast != bannerUrl)
            StartTask(Load(bannerUrl, onFinish));
    }

    public void OnClickBanner()
    {
        adManager.IfAlive()?.OnClickBanner("");
        After(OpenDelay, OpenURL);
    }

    /// <summary>The opener takes web and mail addresses only; it starts no program and opens no file.</summary>
    public void OpenURL()
    {
        AdPluginSupport.Trace("OpenURL({0})", clickUrl);
        if (clickUrl != "")
            Vestra.Game.Util.OpenUrl(clickUrl);
    }

    /// <summary>Shows the banner of one bundle, fetched afresh, without an entry, a click address or a report.</summary>
    public IEnumerator TestAd(string assetBundlePath)
    {
        ClearBanner();
        using var download = Transfer.Get(assetBundlePath);
        yield return download;
        if (download.Error != null)
        {
            Log.Warning(download.Error);
            yield break;
        }
        MakeBanner(Keep(assetBundlePath + "#test", download.Bytes));
        yield return null;
        if (!bannerImage.IsAlive())
            yield break;
        SetBannerSize();
        visible = true;
        UpdateVisible();
    }

    IEnumerator Load(string bannerUrl, Action<bool> onFinish)
    {
        loadingAd = true;
        bannerUrlLast = "";
        ClearBanner();
        var bundle = Cached(bannerUrl);
        if (bundle == null)
        {
            using var download = Transfer.Get(bannerUrl);
            yield return download;
            if (download.Error != null)
                Log.Warning($"The house ad {bannerUrl} did not come: {download.Error}");
            else
                bundle = Keep(bannerUrl, download.Bytes);
        }
        if (bundle != null)
        {
            MakeBanner(bundle);
            yield return null;
        }
        var loaded = bannerImage.IsAlive();
        if (loaded)
        {
            SetBannerSize();
            UpdateVisible();
            bannerUrlLast = bannerUrl;
        }
        onFinish(loaded);
        loadingAd = false;
    }

    /// <summary>The bundle's first picture becomes the banner; a bundle without one gives none.</summary>
    void MakeBanner(Bundle? bundle)
    {
        try
        {
            if (bundle?.LoadAll<Sprite>().FirstOrDefault() is not { } sprite)
                return;
            bannerImage = new Node("bannerImage").With(new Picture(sprite)).Spawn(bannerRectT).Require<Picture>();
            bannerImage.Node.Active = visible;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"A house-ad bundle is damaged: {error.Message}");
        }
    }

    void ClearBanner()
    {
        bannerImage.IfAlive()?.Node.Destroy();
        bannerImage = null;
        UpdateVisible();
    }

    /// <summary>Spans the screen's width in the picture's proportions, hanging from the area's edge.</summary>
    void SetBannerSize()
    {
        if (!bannerImage.IsAlive() || bannerImage.Sprite == null)
            return;
        bannerImage.FitSprite();
        if (bannerImage.Width < 0.001f || bannerImage.Height < 0.001f)
            return;
        var width = Vestra.Game.GlobalData.Get().screenWidth;
        var scale = width / bannerImage.Width;
        if (Math.Abs(scale - 1) > 0.0001f)
            (bannerImage.Width, bannerImage.Height) = (width, bannerImage.Height * scale);
        bannerImage.Pivot = PivotOf(position);
        bannerImage.Node.Position = new(0, offsetY, 0);
        bannerButton.Size = new(bannerImage.Width, bannerImage.Height);
        bannerButton.Offset = Rect.Pivoted(PivotFraction(position), bannerButton.Size).Center;
    }

    static Pivot PivotOf(AdPlugin.Position position) =>
        position switch
        {
            AdPlugin.Position.Top => Pivot.Top,
            AdPlugin.Position.Bottom => Pivot.Bottom,
            AdPlugin.Position.TopLeft => Pivot.TopLeft,
            AdPlugin.Position.TopRight => Pivot.TopRight,
            AdPlugin.Position.BottomLeft => Pivot.BottomLeft,
            _ => Pivot.BottomRight,
        };

    static Vector2 PivotFraction(AdPlugin.Position position) =>
        position switch
        {
            AdPlugin.Position.Top => new(0.5f, 1),
            AdPlugin.Position.Bottom => new(0.5f, 0),
            AdPlugin.Position.TopLeft => new(0, 1),
            AdPlugin.Position.TopRight => new(1, 1),
            AdPlugin.Position.BottomLeft => new(0, 0),
            _ => new(1, 0),
        };

    /// <summary>A bundle fetched before for that address, which is not fetched again.</summary>
    static Bundle? Cached(string url) => File.Exists(CachePath(url)) ? Bundle.Open(CachePath(url), out _) : null;

    static Bundle? Keep(string url, byte[] bytes)
    {
        Files.WriteBytes(CachePath(url), bytes);
        var bundle = Bundle.Open(CachePath(url), out var error);
        if (bundle == null)
            Log.Warning($"The house ad {url} is not a bundle: {error}");
        return bundle;
    }

    static string CachePath(string url) =>
        Path.Combine(
            CacheFolder,
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))[..24] + Bundle.Extension
        );
}
