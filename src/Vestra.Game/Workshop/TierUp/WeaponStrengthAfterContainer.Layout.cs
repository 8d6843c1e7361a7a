/*
 * Builds the node tree of a tier-up result row and pairs each sprite key with a child name. Init
 * looks the views up by those names, so a child renamed in the tree must be renamed in the table
 * too.
 */
namespace Vestra.Game;

public sealed partial class WeaponStrengthAfterContainer
{
    const float IconX = -255;
    const float IconY = 14;
    /// <summary>
    /// Both marks stand at this one place, because SetData turns on one and turns off the other.
    /// </summary>
    const float MarkX = 276;
    const float MarkY = -8;

    static readonly (SpriteIndex Index, string Name)[] SpriteNames =
    [
        (SpriteIndex.WINDOW, "WindowSp"),
        (SpriteIndex.WEAPON, "WeaponSp"),
        (SpriteIndex.WEAPON_BG, "IconBgSp"),
        (SpriteIndex.ICON_OK, "IconOkSp"),
        (SpriteIndex.ICON_NG, "IconNgSp"),
    ];

    /// <summary>The weapon obtained on the left and, on the right, whether the storage holds the materials.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        RowLayout(
                nameof(WeaponStrengthAfterContainer),
                Kit.Sprites.Image("IconBgSp").At(IconX, IconY),
                Kit.Sprites.Image("WeaponSp").At(IconX, IconY),
                Kit.Sprites.Icon("IconOkSp", Skin.Check, 40).Tinted(Palette.Good).At(MarkX, MarkY),
                Kit.Sprites.Icon("IconNgSp", Skin.Barred, 40).At(MarkX, MarkY)
            )
            .With<WeaponStrengthAfterContainer>();
}
