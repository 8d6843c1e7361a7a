/*
 * Plays a native banner class that is driven by method names. Create binds a banner to the object
 * named in its first argument, and Call runs one command on it. createBanner has to come before
 * reloadBanner and setVisibleBanner have any effect, and outcomes go back as text messages through
 * NativeBridge.
 */
namespace Tovanel.Ad;

/// <summary>The native i-mobile banner class, played by the simulator. It answers by messages to the named object.</summary>
sealed class SimulatedIMobileClass : NativeClass
{
    public override NativeObject Create(object[] arguments) => new Banner((string)arguments[0]);

    sealed class Banner(string target) : NativeObject
    {
        SimulatedBanner? banner;

        public (string Publisher, string Media, string Spot) Ids { get; private set; }

        public override object? Call(string method, params object[] arguments)
        {
            switch (method)
            {
                case "setParameter":
                    Ids = ((string)arguments[0], (string)arguments[1], (string)arguments[2]);
                    break;
                case "createBanner":
                    // The field holds one banner, so a second createBanner destroys the earlier
                    // one, which could not be reached afterwards.
                    banner?.Destroy();
                    banner = AdSimulator.Get().Banner(AdConfig.AD_CODE_IMOBILE, (AdPlugin.Position)(int)arguments[0]);
                    banner.Clicked += () => Send("OnClickBanner", AdConfig.AD_CODE_IMOBILE);
                    Send("OnFinishCreateBanner", AdConfig.AD_CODE_IMOBILE);
                    break;
                case "reloadBanner":
                    // With no banner, before createBanner or after destroyBanner, the command does
                    // nothing and sends no OnFinishReloadBanner.
                    banner?.Load(loaded => Send("OnFinishReloadBanner", loaded ? "true" : "false"));
                    break;
                case "setVisibleBanner":
                    banner?.SetVisible((bool)arguments[0]);
                    break;
                case "destroyBanner" or "onDestroy":
                    banner?.Destroy();
                    banner = null;
                    break;
                case "onPause":
                    break;
                default:
                    // A misspelt command fails loudly here instead of passing as a call that did
                    // nothing.
                    throw new MissingMemberException($"AdPluginImobile has no method {method}.");
            }
            return null;
        }

        void Send(string method, string text) => NativeBridge.SendMessage(target, method, text);
    }
}
