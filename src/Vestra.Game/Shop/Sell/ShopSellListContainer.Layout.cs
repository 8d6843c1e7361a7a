namespace Vestra.Game;

// The row's plates for items and for weapons, the icon on its slot at the left and the kind's plate under it; the
// labels and the stamp are made beside it by the row itself.
public sealed partial class ShopSellListContainer
{
    const float RowWidth = 624;
    const float RowHeight = 104;
    static readonly Vector2 IconPos = new(-260, 12);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(ShopSellListContainer),
            Kit.Sprites.Frame("ItemBgSp", RowWidth, RowHeight, Skin.Row),
            Kit.Sprites.Frame("WeaponBgSp", RowWidth, RowHeight, Skin.Row),
            Kit.Sprites.Frame("PartsSp", 260, 60, Skin.Inset).At(130, -20),
            Kit.Sprites.Frame("IconFrameSp", 88, 88, Skin.Slot).At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconBgSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Frame("TypeBgSp", 80, 24, Skin.PlateDark).At(-260, -42)
        )
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .Sorted(SortingLayer.MapInfo)
            .With<ShopSellListContainer>();
}
