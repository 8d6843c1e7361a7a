namespace Vestra.Game;

public sealed partial class NewsTextWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new NewsTextWindow(),
            Kit.Window("WindowSp", 620, 880).At(0, 10),
            Kit.Frame("Page", 588, 640, Skin.Inset).At(0, 70),
            Kit.Gear("Gear", 64, 12).At(-250, -340),
            Kit.Gear("Gear2", 40, -18, Skin.GearSmall).At(-208, -366),
            Kit.BackButton("ButtonBack").At(0, -340)
        );
}
