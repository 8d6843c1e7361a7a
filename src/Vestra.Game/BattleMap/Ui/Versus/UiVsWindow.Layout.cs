/*
 * Builds the score panel: a frame, the VS mark and one gauge for each player, the first above the
 * second. The gauges are named after the component's properties, which look them up by those
 * names. The panel starts hidden, and open shows it.
 */
namespace Vestra.Game;

public sealed partial class UiVsWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiVsWindow";

    // Leaves room for a three-digit score over a three-digit goal.
    const float BarWidth = 120;

    [Template(TemplatePath)]
    public static Node Layout() =>
        new Node(
            nameof(UiVsWindow),
            Kit.Sprites.Frame("frame", 372, 68, Skin.Panel).Touchable(372, 68).At(-130, 40),
            Kit.Sprites.Text("versus", "VS", 24, 40).Tinted(Palette.Heading).At(-287, 41),
            Gauge(nameof(winPointGauge1P), Enamel.Blue).At(-106, 50),
            Gauge(nameof(winPointGauge2P), Enamel.Red).At(-106, 30)
        )
            .Sorted(SortingLayer.MapInfo)
            .With<UiVsWindow>()
            .Hidden();

    /// <summary>
    /// Both bars lie in the same place and only one is meant to show, so the amber one starts
    /// hidden. UiVsWindow finds them by the paths gauge/normal and gauge/max.
    /// </summary>
    static Node Gauge(string name, Enamel enamel) =>
        Kit
            .Sprites.Frame(name, BarWidth + 6, 16, Skin.GaugeBack)
            .Containing(
                new Node("gauge", Bar("normal", enamel), Bar("max", Enamel.Amber).Hidden()).At(-BarWidth / 2, 0)
            )
            .With<LevelupExpGauge>();

    static Node Bar(string name, Enamel enamel) => Kit.Sprites.Image(name, Skin.Gauge(enamel), BarWidth, 10);
}
