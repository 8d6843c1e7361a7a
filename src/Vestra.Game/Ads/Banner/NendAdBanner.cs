namespace Tovanel.Ad;

/// <summary>The nend banner of its node, made from the <see cref="NendAdBannerParams"/> beside it. It loads by itself.</summary>
public sealed class NendAdBanner : Component
{
    INendNativeBanner? banner;

    public void Resume() => banner?.Resume();

    public void Pause() => banner?.Pause();

    public void Show() => banner?.Show();

    public void Hide() => banner?.Hide();

    protected override void Created() =>
        banner = AdSdks.Current.Nend.CreateBanner(Node.Require<NendAdBannerParams>().MakeParams());

    protected override void Destroyed()
    {
        banner?.Destroy();
        banner = null;
    }
}
