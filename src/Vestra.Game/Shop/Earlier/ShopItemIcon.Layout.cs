/*
 * Lays out the row in two parts: Slots gives the label places, which Init adds to dicText when a
 * row is made, and Layout builds the template's pictures and touch box, whose sprites setData
 * supplies later.
 */
namespace Vestra.Game;

// The name and the price on the top line; under the name the rarity or the skills, the uses and a weapon's figures, in
// orange captions beside white values; the description at the right. The rarity frame holds the icon at the left.
public sealed partial class ShopItemIcon
{
    const float WindowWidth = 610;
    const float WindowHeight = 108;
    /// <summary>
    /// An 80-wide icon centred here ends at -262 + 40 = -222, just short of the labels, which begin
    /// at -220.
    /// </summary>
    const float IconX = -262;
    const int Small = 16;
    const int Orange = NGUILabel.COLOR_ORANGE;

    /// <summary>
    /// The lower two lines hold two pairs each, hence the narrow widths: -220 to -182, -180 to
    /// -126, -120 to -64 and -60 to -6, which stays left of the price and description at 0.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -220, 40, 26, Anchor.LeftMid, Width: 210),
        new(TextIndex.CAPTION_1, -220, 16, Small, Anchor.LeftMid, Width: 112, Color: Orange),
        new(TextIndex.VALUE_1, -100, 16, Small, Anchor.LeftMid, Width: 96),
        new(TextIndex.CAPTION_2, -220, -2, Small, Anchor.LeftMid, Width: 112, Color: Orange),
        new(TextIndex.VALUE_2, -100, -2, Small, Anchor.LeftMid, Width: 96),
        new(TextIndex.CAPTION_3, -220, -20, Small, Anchor.LeftMid, Width: 38, Color: Orange),
        new(TextIndex.VALUE_3, -180, -20, Small, Anchor.LeftMid, Width: 54),
        new(TextIndex.CAPTION_4, -220, -37, Small, Anchor.LeftMid, Width: 38, Color: Orange),
        new(TextIndex.VALUE_4, -180, -37, Small, Anchor.LeftMid, Width: 54),
        new(TextIndex.CAPTION_5, -120, -20, Small, Anchor.LeftMid, Width: 56, Color: Orange),
        new(TextIndex.VALUE_5, -60, -20, Small, Anchor.LeftMid, Width: 54),
        new(TextIndex.CAPTION_6, -120, -37, Small, Anchor.LeftMid, Width: 56, Color: Orange),
        new(TextIndex.VALUE_6, -60, -37, Small, Anchor.LeftMid, Width: 54),
        new(TextIndex.PRICE, 0, 40, Small, Anchor.LeftMid, Width: 56, Color: Orange),
        new(TextIndex.PRICE_VALUE, 60, 40, 26, Anchor.LeftMid, Width: 228),
        new(TextIndex.DETAIL, 0, 22, 20, Anchor.Left, Width: 288, Height: 62),
    ];

    /// <summary>
    /// Init finds the window, icon, frame and collider by these node names, so they must change
    /// together.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(ShopItemIcon),
            Kit.Frame("window", WindowWidth, WindowHeight, Skin.Row).At(0, 2),
            Kit.Frame("IconSlot", ICON_SIZE + 4, ICON_SIZE + 4, Skin.Slot).At(IconX, 0),
            Kit.Icon("IconSp", null, ICON_SIZE).At(IconX, 0),
            Kit.Icon("IconFrameSp", null, ICON_SIZE).At(IconX, 0),
            new Node("Collider").With(new WidgetBox(WindowWidth, WindowHeight) { Depth = 10 })
        ).With<ShopItemIcon>();
}
