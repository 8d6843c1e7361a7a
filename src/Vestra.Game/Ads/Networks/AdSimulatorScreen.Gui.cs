namespace Tovanel.Ad;

public sealed partial class AdSimulatorScreen
{
    /// <summary>An immediate interface over the whole screen, in screen pixels, for the plugins that draw their own.</summary>
    public ImmediateGui OpenGui(string name, Action<Gui> onGui)
    {
        var (width, height) = (Device.ScreenWidth, Device.ScreenHeight);
        var node = new Node(name)
            .With(new ImmediateGui(onGui) { Width = width, Height = height })
            .Scaled(Vestra.Game.DefineData.SCREEN_WIDTH / (float)width);
        return node.Spawn(Root).Require<ImmediateGui>();
    }
}
