/*
 * Lays out the turn window as three records: this clear, the personal best and the world best. The
 * value labels take their names from ValueNames, the same array through which open fills them, so
 * the order of the two must agree.
 */
namespace Vestra.Game;

public sealed partial class UiStageClearTurnWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Popup(
            new UiStageClearTurnWindow { windowHeight = 370 },
            "クリアターン",
            Record(ValueNames[0], Captions.ThisRecord, "Ui/clock", size: 34, y: 66),
            Record(ValueNames[1], "自己ベスト", "Ui/crown_silver", size: 26, y: -22, mark: "myBestNew"),
            Record(ValueNames[2], "全国ベスト", "Ui/crown_gold", size: 26, y: -98, mark: "worldBestNew")
        );

    /// <summary>
    /// The mark decides the look as well: without one the record is the tall blue panel, with one
    /// it is a lower inset that carries the new-record stamp.
    /// </summary>
    static Node Record(string valueName, string caption, string emblem, int size, float y, string? mark = null) =>
        Kit.Frame("record", 490, mark == null ? 84 : 66, mark == null ? Skin.PanelBlue : Skin.Inset)
            .Containing(
                Kit.Icon("emblem", emblem, 40).At(-208, 0),
                Kit.Text("caption", caption, 24, 130, Pivot.Left).Tinted(Palette.Heading).At(-178, 0),
                Kit.Text(valueName, "", size, 164, Pivot.Right).With<NGUILabel>().At(225, 0),
                mark == null ? null : Kit.Image(mark, "Map/Outcome/newRecord").Turned(8).At(10, 0)
            )
            .At(0, y);
}
