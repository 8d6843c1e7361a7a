/*
 * Builds the node tree of the captionless button: a navy face and a sign icon, both centred half a
 * width (60) right of the origin.
 */
namespace Vestra.Game;

public sealed partial class UiUnitCommandButton_2
{
    const float Width = 120;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(UiUnitCommandButton_2),
                Width,
                Kit.Sprites.Frame("face", Width, Height, Skin.Button(Enamel.Navy)).At(Width / 2, 0),
                Kit.Sprites.Icon("sign", "Ui/sign_back", 72).At(Width / 2, 0)
            )
            .With<UiUnitCommandButton_2>();
}
