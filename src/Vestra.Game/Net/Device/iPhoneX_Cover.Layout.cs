namespace Vestra.Game;

public sealed partial class iPhoneX_Cover
{
    // The ripples' camera draws last and outlives the scenes, as the strips must.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(iPhoneX_Cover), new Node("Layer", Strip("up"), Strip("under")))
            .OnLayer(RenderLayer.Touch)
            .With<iPhoneX_Cover>();

    static Node Strip(string name) => Kit.Sprites.Frame(name, DefineData.SCREEN_WIDTH + 80, StripHeight);
}
