/*
 * Builds the hidden notice window from fixed parts; Init looks up the button as ButtonBackSp, so
 * both must keep that name.
 */
namespace Vestra.Game;

public sealed partial class InfomationMessageWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
                new InfomationMessageWindow(),
                Kit.Window("WindowSp", 600, 860).At(0, 20),
                Kit.Frame("Page", 560, 640, Skin.Parchment).At(0, 10),
                Kit.BackButton("ButtonBackSp", "閉じる").At(0, -350)
            )
            .Hidden();
}
