/*
 * Adds to the shared weapon layout a placeholder icon and the "未入手" caption, raised above the
 * icon's front depth so that the picture does not cover it.
 */
namespace Vestra.Game;

public sealed partial class WeaponNonGotWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        WeaponLayout(
                nameof(WeaponNonGotWindow),
                "Ui/sign_help",
                Kit.Text("LabelIconNon", "未入手", 16, 80)
                    .Tinted(Palette.Warning)
                    .At(IconX, IconY - 38)
                    .Raised(IconZoom.FrontDepth + 2)
            )
            .With<WeaponNonGotWindow>();
}
