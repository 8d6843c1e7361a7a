/*
 * Builds the node tree of a break-down row, adding the weapon's and the holder's pictures to the
 * shared list row, and names the child that stands behind each sprite index. The row's Init later
 * fetches the children by those names.
 */
namespace Vestra.Game;

public sealed partial class WeaponBreakContainer
{
    const float IconX = -271;
    const float IconY = 12;
    const float CharX = 276;
    const float CharSize = 56;

    /// <summary>
    /// Init looks each child up by these strings, so a picture renamed in the layout has to be
    /// renamed here too.
    /// </summary>
    static readonly (SpriteIndex Index, string Name)[] SpriteNames =
    [
        (SpriteIndex.WINDOW, "WindowSp"),
        (SpriteIndex.WEAPON, "WeaponSp"),
        (SpriteIndex.WEAPON_BG, "IconBgSp"),
        (SpriteIndex.CHAR, "CharSp"),
        (SpriteIndex.CHAR_BG, "CharBgSp"),
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        WorkshopListContainer
            .RowLayout(
                nameof(WeaponBreakContainer),
                Kit.Sprites.Image("IconBgSp").At(IconX, IconY),
                Kit.Sprites.Image("WeaponSp").At(IconX, IconY),
                Kit.Sprites.Icon("CharBgSp", Skin.Circle, CharSize + 6).Tinted(Palette.Brass).At(CharX, 0),
                Kit.Sprites.Icon("CharSp", null, CharSize).At(CharX, 0)
            )
            .With<WeaponBreakContainer>();
}
