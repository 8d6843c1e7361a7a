/*
 * Builds the node tree behind an item row, whose child names are the ones ItemIcon looks up, so a
 * name changed here must change there too.
 */
namespace Vestra.Game;

public sealed partial class ItemIcon
{
    const float Width = 316;
    const float Height = 54;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(ItemIcon),
            Kit.Sprites.Frame("row", Width, Height, Skin.Row),
            Kit.Sprites.Frame("ItemIconBg", 44, 44, Skin.Slot).At(-130, 0),
            Kit.Sprites.Text("counterCaption", Captions.Remaining, 13, 36).Tinted(Palette.Muted).At(135, 13),
            Mark("itemIconEquip", Skin.Equipped),
            Mark("itemIconNoEquip", Skin.Barred),
            Mark("itemIconNoChange", Skin.Lock)
        )
            .Touchable(Width, Height)
            .With<ItemIcon>();

    /// <summary>
    /// Marks share one spot and start hidden; the order of 5 + 1 = 6 draws them over a picture that
    /// has not been raised.
    /// </summary>
    static Node Mark(string name, string path) =>
        Kit.Sprites.Icon(name, path, 24).Sorted(SortingLayer.MapInfo, ItemIconObject.Order + 1).At(-112, -13).Hidden();
}
