using System.Globalization;

namespace Tovanel.Ad;

/// <summary>
/// nend's banner. It loads and shows by itself and tells the manager nothing: no result, click or failure is recorded
/// for it, and the manager never turns away from it.
/// </summary>
public sealed class AdPluginNend : AdPlugin
{
    public NendAdBanner? banner;
    public string apiKey = "";
    public int spotID;
    public Position position;

    public override void SetParameter(List<object> parameter)
    {
        apiKey = AdPluginSupport.Text(parameter, 0);
        spotID = int.Parse(
            AdPluginSupport.Text(parameter, 1),
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture
        );
    }

    /// <summary>A banner that exists already only takes the position, for its next reload.</summary>
    public override void CreateBanner(Position position)
    {
        this.position = position;
        if (!banner.IsAlive() && apiKey != "")
            Create();
    }

    public override void SetVisible(bool visible)
    {
        if (!banner.IsAlive())
            return;
        if (visible)
        {
            banner.Resume();
            banner.Show();
        }
        else
        {
            banner.Pause();
            banner.Hide();
        }
    }

    /// <summary>A new native banner asks for a new ad.</summary>
    public override void Reload()
    {
        if (!banner.IsAlive())
            return;
        banner.Node.Destroy();
        Create();
    }

    public override void DestroyBanner()
    {
        if (!banner.IsAlive())
            return;
        banner.Node.Destroy();
        banner = null;
    }

    /// <summary>The time in the name keeps successive banners apart.</summary>
    void Create()
    {
        var node = new Node("NendAdBanner" + Clock.Time.ToString(CultureInfo.InvariantCulture));
        node.Add(
            new NendAdBannerParams
            {
                apiKey = apiKey,
                spotID = spotID,
                position = position,
            }
        );
        node.Spawn(Node);
        banner = node.Add(new NendAdBanner());
    }
}
