/*
 * Builds the node tree behind the button's template; the light must keep the name
 * EffectButtonMenuLight, because Init finds it by that name and decision() replays whatever node
 * was found.
 */
namespace Vestra.Game;

public sealed partial class SceneBackButton
{
    const float Size = 80;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(SceneBackButton),
            Kit.Sprites.Image("Frame", "Sprites/Hub/menu_frame", Size, Size),
            Kit.Sprites.Icon("Icon", "Ui/sign_back", 72).At(0, 4),
            Kit.Sprites.Plate("Caption", Captions.Back, 76, 24, Skin.PlateDark).At(0, -36),
            Kit.Sprites.Flash("EffectButtonMenuLight", Size, Size)
        )
            .Touchable(Size, Size)
            .Sorted(SortingLayer.Other)
            .With<SceneBackButton>();
}
