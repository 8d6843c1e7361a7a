/*
 * Lays out the sprites of the action point panel and the slots for its three texts, which Init
 * turns into labels in a layer of their own.
 */
namespace Vestra.Game;

public sealed partial class UiActWindow
{
    const float GaugeX = -190;
    const float GaugeWidth = 172;
    const float RowY = -4;

    /// <summary>
    /// Value ends at -195, where Max is placed, so a figure such as 30/120 joins there however many
    /// digits the value has.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.Value, -195, 7, 20, Anchor.Right),
        new(TextIndex.Max, -195, 7, 20),
        new(TextIndex.RecoveryTime, -68, 7, 20),
    ];

    enum TextIndex
    {
        Value,
        Max,
        RecoveryTime,
    }

    public static Node Layout() =>
        new Node(
            nameof(UiActWindow),
            Kit.Sprites.Frame("plate", 324, 44, Skin.PlateDark).Touchable(324, 44).At(-156, RowY),
            Kit.Sprites.Icon("bolt", "Ui/bolt", 32).At(-294, RowY),
            Kit.Sprites.Gauge("apGauge", GaugeWidth, 28, Enamel.Teal, "gauge").At(GaugeX, RowY).With<LevelupExpGauge>(),
            Kit.Sprites.Icon("clock", "Ui/clock", 26).At(-85, RowY),
            Kit.Sprites.Flash("apEffect", GaugeWidth, 28).At(GaugeX, RowY)
        )
            .Sorted(SortingLayer.MapInfo)
            .With<UiActWindow>()
            .At(0, MapHud.Top + startY);
}
