namespace Vestra.Game;

public sealed partial class WeaponCollectionListContaier
{
    static readonly Vector2 IconPos = new(-260, 12);

    // The plates for weapons and for the rest, the icon on its ground at the left with the kind's plate under it, and
    // the NEW badge on the upper right corner; the labels are made beside the row.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(WeaponCollectionListContaier),
            Kit.Sprites.Frame("ItemWindowSp", WINDOW_WIDTH, WINDOW_HEIGHT, Skin.Row),
            Kit.Sprites.Frame("WeaponWindowSp", WINDOW_WIDTH, WINDOW_HEIGHT, Skin.Row),
            Kit.Sprites.Frame("IconFrameSp", 88, 88, Skin.Slot).At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconBgSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Frame("TypeBgSp", 80, 24, Skin.PlateDark).At(-260, -42),
            Kit.Sprites.Image("new", Skin.New).At(268, 40).Hidden()
        )
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .Sorted(SortingLayer.MapInfo)
            .With<WeaponCollectionListContaier>();
}
