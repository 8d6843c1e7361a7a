/*
 * Builds the fork from bars, arrowheads, item slots, marks and icons, all placed from the five
 * numbers passed in. The child names must match those ClassChangeInfo looks up in Init. The slots
 * belong to the arrow node and fade with it, while marks and icons are switched separately.
 */
namespace Vestra.Game;

public sealed partial class ClassChangeInfo
{
    /// <summary>
    /// Marks stand left of their arrowhead and icons right of it: with x = 150, the right branch
    /// has its mark at 58 and its icon at 230.
    /// </summary>
    const float MarkOffset = 92;
    const float IconOffset = 80;
    const float IconSize = 40;
    /// <summary>
    /// Added to the crossbar's length so that it ends flush with the drops: x = 150 gives 306, from
    /// -153 to 153.
    /// </summary>
    const float Thickness = 6;

    /// <summary>
    /// A fork from the present form, whose foot is at (<paramref name="fromX"/>, <paramref name="top"/>), along a bar at
    /// <paramref name="barY"/> to arrowheads at ±<paramref name="x"/>, beside which stand the marks and items.
    /// </summary>
    public static Node Layout(float x, float fromX, float top, float barY, float headY) =>
        new Node(
            nameof(ClassChangeInfo),
            new Node(
                "ArrowSp",
                Bar("Bar", 2 * x + Thickness, Thickness).At(0, barY),
                Bar("Stem", Thickness, top - barY).At(fromX, (top + barY) / 2),
                Bar("Drop1", Thickness, barY - headY).At(-x, (barY + headY) / 2),
                Bar("Drop2", Thickness, barY - headY).At(x, (barY + headY) / 2),
                Kit.Sprites.Icon("Head1", Skin.ArrowDown, 34).At(-x, headY),
                Kit.Sprites.Icon("Head2", Skin.ArrowDown, 34).At(x, headY),
                Kit.Sprites.Frame("Slot1", IconSize + 10, IconSize + 10, Skin.Slot).At(-x + IconOffset, headY),
                Kit.Sprites.Frame("Slot2", IconSize + 10, IconSize + 10, Skin.Slot).At(x + IconOffset, headY)
            ).With(new SpriteView()),
            Mark("CanChange1", true).At(-x - MarkOffset, headY),
            Mark("CantChange1", false).At(-x - MarkOffset, headY),
            Mark("CanChange2", true).At(x - MarkOffset, headY),
            Mark("CantChange2", false).At(x - MarkOffset, headY),
            Kit.Sprites.Icon("ItemIcon1", size: IconSize).At(-x + IconOffset, headY),
            Kit.Sprites.Icon("ItemIcon2", size: IconSize).At(x + IconOffset, headY)
        )
            .Sorted(SortingLayer.MapInfo, 2)
            .With<ClassChangeInfo>();

    static Node Bar(string name, float width, float height) => Kit.Sprites.Fill(name, width, height, Palette.Brass);

    /// <summary>
    /// Both marks of a branch share one place, so only one may be shown.
    /// </summary>
    static Node Mark(string name, bool can) =>
        Kit.Sprites.Plate(name, can ? "チェンジ可" : "条件不足", 112, 30, can ? "Ui/plate_teal" : "Ui/plate_grey");
}
