/*
 * Stands in for a banner network by drawing a button and reporting to the ad manager at once.
 * Created opens the GUI that calls OnGui, CreateBanner and SetVisible set the flags that OnGui
 * checks, and a press on the button is reported as a click.
 */
using static Tovanel.Ad.AdPluginSupport;

namespace Tovanel.Ad;

/// <summary>
/// The banner of every network but house ads inside the engine's editor, where no network exists: a button of the
/// banner's size that counts its reloads. It never fails.
/// </summary>
public sealed class AdPluginEditor : AdPlugin
{
    public AdNetwork.Id id;
    public bool createdBanner;
    public Position position;
    public bool visible;
    /// <summary>
    /// Runs on over the plugin's whole life; creating or destroying a banner does not reset it.
    /// </summary>
    public int reloadCnt;
    public float statusBarHeight;
    public (float Width, float Height) bannerSize;

    ImmediateGui? gui;

    public override void SetParameter(List<object> parameter) => Log.Info("SetParameter(" + Joined(parameter) + ")");

    public override void CreateBanner(Position position)
    {
        (this.position, createdBanner, visible) = (position, true, true);
        adManager.OnFinishCreateBanner("editor");
    }

    public override void DestroyBanner() => (createdBanner, visible) = (false, false);

    public override void SetVisible(bool visible) => this.visible = visible;

    public override void Reload()
    {
        reloadCnt++;
        adManager.OnFinishReloadBanner("true");
    }

    protected override void Created()
    {
        statusBarHeight = 0;
        // Measured once, so a later change of screen size does not alter the button.
        bannerSize = AdPluginNative.GetBannerSize();
        gui = AdSimulatorScreen.Get().OpenGui("AdPluginEditor", OnGui);
    }

    /// <summary>
    /// The GUI has a node of its own, which must be removed along with the plugin.
    /// </summary>
    protected override void Destroyed() => gui.IfAlive()?.Node.Destroy();

    void OnGui(Gui gui)
    {
        if (!createdBanner || !visible)
            return;
        var (width, height) = bannerSize;
        var bottom = position is Position.Bottom or Position.BottomLeft or Position.BottomRight;
        // Y counts from the top here, so a bottom banner starts its own height above the lower
        // edge.
        var y = bottom ? gui.Height - height : statusBarHeight;
        // With a GUI 1000 wide and a banner 640 wide, slack is 360: centred positions start at
        // 180, right ones at 360, left ones at 0. A banner wider than the GUI gives 0 and starts
        // at the left edge.
        var slack = Math.Max(0, gui.Width - width);
        var x = position switch
        {
            Position.Top or Position.Bottom => slack / 2,
            Position.TopRight or Position.BottomRight => slack,
            _ => 0,
        };
        if (gui.Button(new Rect(x, y, width, height), $"{id}\n reload count={reloadCnt}"))
            adManager.OnClickBanner("editor");
    }
}
