/*
 * Builds the node tree of the map object popup, with a framed picture on the left and name, rule
 * and detail on the right.
 */
namespace Vestra.Game;

public sealed partial class MapObjectDetailWindow
{
    /// <summary>
    /// Shared by the mount, the unknown sign and IconSp, so that whichever picture is shown sits in
    /// the frame.
    /// </summary>
    const float PictureX = -210;
    const float TextX = -128;

    /// <summary>
    /// Init and ShowPicture look these nodes up by name. The unknown sign starts hidden and is
    /// shown only for a dropped item.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Layout(
                nameof(MapObjectDetailWindow),
                Kit.Window("windowObject", Width, 220),
                Kit.Frame("mount", 124, 124, Skin.Slot).At(PictureX, 0),
                Kit.Icon("unknown", "Ui/sign_help", 110).At(PictureX, 0).Hidden(),
                new Node("IconSp").At(PictureX, 0),
                Kit.Rule("rule", 404).At(70, 22),
                new Node(
                    "Labels",
                    Kit.Text("LabelName", "", 28, 400, Pivot.Left).Tinted(Palette.Heading).At(TextX, 48),
                    Kit.Paragraph("LabelDetail", "", 404, 76, 23).At(TextX, 4)
                )
            )
            .With<MapObjectDetailWindow>();
}
