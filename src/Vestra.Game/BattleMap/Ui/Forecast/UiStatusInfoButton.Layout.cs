/*
 * Builds the button's node from three stacked faces, hidden at first, which Init looks up by name
 * and of which setState shows at most one.
 */
namespace Vestra.Game;

public sealed partial class UiStatusInfoButton
{
    const float Size = 72;

    [Template(TemplatePath)]
    internal static Node Layout()
    {
        // Full size is reached at 0.3 s, half of OpenTime; the face then holds until the wait face
        // replaces it.
        var grow = new Clip("grow", OpenTime).Animate("", Channel.Scale, (0, 0), (0.3f, 1, Ease.Out));
        var flash = Kit.Sprites.Flash("flash", Size, Size);
        flash.Active = true;
        return new Node(
            nameof(UiStatusInfoButton),
            Face("start").With(new Animator(grow)),
            Face("wait"),
            Face("decision").Containing(flash)
        )
            .Touchable(Size, Size)
            .Sorted(SortingLayer.MapInfo)
            .With<UiStatusInfoButton>();

        static Node Face(string name) => Kit.Sprites.Icon(name, Skin.Round(Sign.Info), Size).Hidden();
    }
}
