namespace Tovanel.Ad;

/// <summary>i-mobile's banner, driven by the maker's native class, which answers through the manager's named callbacks.</summary>
public sealed class AdPluginIMobile : AdPluginNative
{
    public const string NativeClassName = "AdPluginImobile";

    protected override string pluginClassName => NativeBridge.PACKAGE + "." + NativeClassName;

    public override void SetParameter(List<object> parameter)
    {
        var (publisherId, mediaId, soptId) = (
            AdPluginSupport.Text(parameter, 0),
            AdPluginSupport.Text(parameter, 1),
            AdPluginSupport.Text(parameter, 2)
        );
        AdPluginSupport.Trace("SetParameter(publisherId={0},mediaId={1},soptId={2})", publisherId, mediaId, soptId);
        adInstance?.Call("setParameter", publisherId, mediaId, soptId);
    }
}
