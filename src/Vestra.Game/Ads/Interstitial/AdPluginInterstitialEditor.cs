namespace Tovanel.Ad;

/// <summary>
/// The interstitial of every network inside the engine's editor: it is ready a second after asking, and shows as a
/// screen-wide button over a "Close" button.
/// </summary>
public sealed class AdPluginInterstitialEditor : AdPluginInterstitial
{
    const float CloseHeight = 100;

    public AdNetworkInterstitial.Id id;
    public bool loaded;

    ImmediateGui? gui;

    public override void SetParameter(List<object> parameter) =>
        Log.Info("SetParameter(" + AdPluginSupport.Joined(parameter) + ")");

    public override void Ready()
    {
        loaded = false;
        After(
            1,
            () =>
            {
                loaded = true;
                OnFinishReady();
            }
        );
    }

    public override bool IsReady() => loaded;

    public override void StartInterstitial()
    {
        if (!loaded)
            (isShowing, isError) = (false, true);
    }

    protected override void Created() =>
        gui = AdSimulatorScreen.Get().OpenGui(nameof(AdPluginInterstitialEditor), OnGui);

    protected override void Destroyed() => gui.IfAlive()?.Node.Destroy();

    void OnGui(Gui gui)
    {
        if (!isShowing)
            return;
        if (gui.Button(new Rect(0, 0, gui.Width, gui.Height - CloseHeight), id.ToString()))
            isClick = true;
        if (gui.Button(new Rect(0, gui.Height - CloseHeight, gui.Width, CloseHeight), "Close"))
            (loaded, isShowing) = (false, false);
    }
}
