namespace Tovanel.Ad;

/// <summary>
/// A banner network driven by one native object. The native object answers by messages to this plugin's object,
/// which is its ad manager's: OnFinishCreateBanner, OnFinishReloadBanner and OnClickBanner.
/// </summary>
public abstract partial class AdPluginNative : AdPlugin
{
    protected NativeObject? adInstance;

    /// <summary>The full name of the native class; each subclass names its own.</summary>
    protected virtual string pluginClassName => "";

    /// <summary>A subclass passes the network's ids to its native object.</summary>
    public override void SetParameter(List<object> parameter) { }

    public override void CreateBanner(Position position) => adInstance?.Call("createBanner", (int)position);

    public override void DestroyBanner() => adInstance?.Call("destroyBanner");

    public override void SetVisible(bool visible) => adInstance?.Call("setVisibleBanner", visible);

    public override void Reload() => adInstance?.Call("reloadBanner");

    // A failing native call is not caught here: it ends the operation that made it.
    protected override void Created() =>
        adInstance = NativeBridge.NewObject(pluginClassName, Node.Name, Device.IsDebugBuild);

    protected override void Destroyed()
    {
        if (adInstance == null)
            return;
        adInstance.Call("onDestroy");
        adInstance.Dispose();
        adInstance = null;
    }

    protected override void Paused(bool paused) => adInstance?.Call("onPause", paused);
}
