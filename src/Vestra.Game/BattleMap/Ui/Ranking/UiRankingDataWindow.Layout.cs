namespace Vestra.Game;

public sealed partial class UiRankingDataWindow
{
    [Template(TemplatePath)]
    internal static Node Layout()
    {
        var popup = Layout(
            nameof(UiRankingDataWindow),
            -1,
            Height,
            // Each frame holds a heading and its four lines, with room above and below.
            Kit.Frame("current", 520, 192, Skin.PanelBlue).At(0, 126),
            Kit.Frame("best", 520, 190, Skin.Inset).At(0, -75)
        );
        popup.Child("windowObject").Y = 25;
        return popup.With<UiRankingDataWindow>();
    }
}
