/*
 * Builds one template for both kinds of place tile, with a storage frame and a discard frame that
 * start hidden; Init later shows the one that fits the tile's iconType.
 */
namespace Vestra.Game;

public sealed partial class StorageSelectIcon
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(StorageSelectIcon),
                [
                    Frame("window", Skin.PanelBlue, "Ui/Places/storage"),
                    Frame("window_2", Skin.PanelRed, "Ui/Places/bin")
                        .Containing(Kit.Sprites.Text("hint", "持ち物を捨てる", 16, 116, Pivot.Left).At(-20, -10)),
                ]
            )
            .With<StorageSelectIcon>();

    /// <summary>
    /// The names passed in must match those that windowObject looks up.
    /// </summary>
    static Node Frame(string name, string skin, string picture) =>
        Kit
            .Sprites.Frame(name, FrameWidth, FrameHeight, skin)
            .Containing(Medallion(66, -61, 0))
            .Containing(Kit.Sprites.Icon("picture", picture, 66).At(-61, 0))
            .Hidden();
}
