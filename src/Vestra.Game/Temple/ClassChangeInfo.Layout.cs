namespace Vestra.Game;

public sealed partial class ClassChangeInfo
{
    const float BarY = 30;
    const float HeadY = 4;
    const float MarkOffset = 92;
    const float IconOffset = 80;
    const float IconSize = 40;
    const float Thickness = 6;

    /// <summary>A fork from the present form, standing above <paramref name="fromX"/>, to candidates at ±<paramref name="x"/>.</summary>
    public static Node Layout(float x, float fromX, float top) =>
        new Node(
            nameof(ClassChangeInfo),
            new Node(
                "ArrowSp",
                Bar("Bar", 2 * x + Thickness, Thickness).At(0, BarY),
                Bar("Stem", Thickness, top - BarY).At(fromX, (top + BarY) / 2),
                Bar("Drop1", Thickness, BarY - HeadY).At(-x, (BarY + HeadY) / 2),
                Bar("Drop2", Thickness, BarY - HeadY).At(x, (BarY + HeadY) / 2),
                Kit.Sprites.Icon("Head1", Skin.ArrowDown, 34).At(-x, HeadY),
                Kit.Sprites.Icon("Head2", Skin.ArrowDown, 34).At(x, HeadY),
                Kit.Sprites.Frame("Slot1", IconSize + 10, IconSize + 10, Skin.Slot).At(-x + IconOffset, HeadY),
                Kit.Sprites.Frame("Slot2", IconSize + 10, IconSize + 10, Skin.Slot).At(x + IconOffset, HeadY)
            ).With(new SpriteView()),
            Mark("CanChange1", true).At(-x - MarkOffset, HeadY),
            Mark("CantChange1", false).At(-x - MarkOffset, HeadY),
            Mark("CanChange2", true).At(x - MarkOffset, HeadY),
            Mark("CantChange2", false).At(x - MarkOffset, HeadY),
            Kit.Sprites.Icon("ItemIcon1", size: IconSize).At(-x + IconOffset, HeadY),
            Kit.Sprites.Icon("ItemIcon2", size: IconSize).At(x + IconOffset, HeadY)
        )
            .Sorted(SortingLayer.MapInfo, 2)
            .With<ClassChangeInfo>();

    static Node Bar(string name, float width, float height) => Kit.Sprites.Fill(name, width, height, Palette.Brass);

    static Node Mark(string name, bool can) =>
        Kit.Sprites.Plate(name, can ? "チェンジ可" : "条件不足", 112, 30, can ? "Ui/plate_teal" : "Ui/plate_grey");
}
