/*
 * Builds the node tree of an owned weapon's row and the table that ties its sprite keys to child
 * names. Init finds the sprites through that table and the badge by its own name, "NumbersIcons",
 * so names must agree on both sides.
 */
namespace Vestra.Game;

public sealed partial class WeaponStrengthContainer
{
    const float IconX = -271;
    const float IconY = 12;
    const float CharX = 274;
    const float CharY = 2;
    /// <summary>
    /// The brass circle behind the face is 6 wider, 62 against 56, which leaves a rim of 3 all
    /// round.
    /// </summary>
    const float CharSize = 56;

    static readonly (SpriteIndex Index, string Name)[] SpriteNames =
    [
        (SpriteIndex.WINDOW, "WindowSp"),
        (SpriteIndex.WEAPON, "WeaponSp"),
        (SpriteIndex.WEAPON_BG, "IconBgSp"),
        (SpriteIndex.CHAR, "CharSp"),
        (SpriteIndex.CHAR_BG, "CharBgSp"),
    ];

    /// <summary>The weapon on the left, its holder's face on the right, and the badge of what can be paid over the icon.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        RowLayout(
                nameof(WeaponStrengthContainer),
                Kit.Sprites.Image("IconBgSp").At(IconX, IconY),
                Kit.Sprites.Image("WeaponSp").At(IconX, IconY),
                Kit.Sprites.Icon("CharBgSp", Skin.Circle, CharSize + 6).Tinted(Palette.Brass).At(CharX, CharY),
                Kit.Sprites.Icon("CharSp", null, CharSize).At(CharX, CharY),
                NumbersIconsObject.Layout("NumbersIcons").At(IconX + 34, IconY + 34)
            )
            .With<WeaponStrengthContainer>();
}
