namespace Tovanel.Ad;

/// <summary>
/// A banner network behind the ad manager. It answers only through the manager's
/// <see cref="AdManager.OnFinishCreateBanner"/>, <see cref="AdManager.OnFinishReloadBanner"/> and
/// <see cref="AdManager.OnClickBanner"/>, on the main thread; the manager reads nothing back from these calls.
/// </summary>
public abstract class AdPlugin : Component
{
    public enum Position
    {
        Top = 0,
        Bottom = 1,
        TopLeft = 2,
        TopRight = 3,
        BottomLeft = 4,
        BottomRight = 5,
    }

    /// <summary>The manager on the plugin's own node.</summary>
    protected AdManager adManager => Node.Require<AdManager>();

    /// <summary>The network's ids from the ad server's reply, in the order the protocol gives them.</summary>
    /// <remarks>Called right after creation, and again whenever a later reply gives new values.</remarks>
    public abstract void SetParameter(List<object> parameter);

    /// <summary>Creates the view; a plugin that can tell when it exists then calls <see cref="AdManager.OnFinishCreateBanner"/>.</summary>
    public abstract void CreateBanner(Position position);

    /// <summary>Does nothing when there is no view.</summary>
    public abstract void DestroyBanner();

    /// <summary>Does nothing when there is no view.</summary>
    public abstract void SetVisible(bool visible);

    /// <summary>Loads an ad and reports "true" or "false" to <see cref="AdManager.OnFinishReloadBanner"/>.</summary>
    public abstract void Reload();
}
