namespace Tovanel.Ad;

/// <summary>Placeholder while the house ads are written.</summary>
public sealed partial class AdPluginTovanel : AdPlugin
{
    public override void SetParameter(List<object> parameter) { }

    public override void CreateBanner(Position position) { }

    public override void DestroyBanner() { }

    public override void SetVisible(bool visible) { }

    public override void Reload() { }
}
