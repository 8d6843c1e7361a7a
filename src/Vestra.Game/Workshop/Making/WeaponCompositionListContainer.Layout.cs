namespace Vestra.Game;

public sealed partial class WeaponCompositionListContainer
{
    const float IconX = -255;
    const float IconY = 14;
    const float MarkX = 276;
    const float MarkY = -12;

    static readonly (SpriteIndex Index, string Name)[] SpriteNames =
    [
        (SpriteIndex.WINDOW, "WindowSp"),
        (SpriteIndex.WEAPON, "WeaponSp"),
        (SpriteIndex.ICON_OK, "IconOkSp"),
        (SpriteIndex.ICON_NG, "IconNgSp"),
    ];

    /// <summary>The weapon's icon in a slot on the left; a stamp on the right says whether the recipe can be made.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        RowLayout(
                nameof(WeaponCompositionListContainer),
                Kit.Sprites.Frame("IconFrame", 76, 76, Skin.Slot).At(IconX, IconY),
                Kit.Sprites.Image("WeaponSp").At(IconX, IconY),
                Kit.Sprites.Icon("IconOkSp", Skin.Check, 40).Tinted(Palette.Good).At(MarkX, MarkY),
                Kit.Sprites.Icon("IconNgSp", Skin.Barred, 40).At(MarkX, MarkY)
            )
            .With<WeaponCompositionListContainer>();
}
