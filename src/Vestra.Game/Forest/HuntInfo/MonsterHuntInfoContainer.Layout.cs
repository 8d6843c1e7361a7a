/*
 * Builds the node tree of one hunt list row and the table of its labels. Init finds the sprites by
 * the names given here and hands the table to the list base, so a renamed node must be renamed
 * there too. SetData then shows one of the two plates, writes the labels by their TextIndex and
 * scales both icon sprites.
 */
namespace Vestra.Game;

// The row's plates for items and for weapons, the icon on its slot at the left with the kind's plate under it, and the
// chip behind the figures; the labels are made beside it at offsets from the row's resting place.
public sealed partial class MonsterHuntInfoContainer
{
    /// <summary>
    /// Shared by the slot, the icon's background and the icon, which keeps them concentric. The
    /// kind's plate and its label repeat the x of -260 as literals and must be moved with it.
    /// </summary>
    static readonly Vector2 IconPos = new(-260, 12);

    public enum TextIndex
    {
        NAME,
        TYPE,
        RARE,
        RARE_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        DETAIL,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        EFFECT_ID,
    }

    /// <summary>
    /// DETAIL lies over the battle figures: items write the one and weapons the others, and both
    /// fills blank every label first, so a reused row never shows both. The figures stay on the
    /// chip, which is 260 wide around x 120 and so runs from -10 to 250, while they run from 0 to
    /// 240.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, -210, 25, 20, Anchor.LeftMid, Width: 280, Height: 26),
        new(TextIndex.TYPE, -260, -42, 18, Anchor.CenterMid, Width: 80, Height: 26),
        new(TextIndex.RARE, -200, -10, 16, Anchor.LeftMid, "レアリティ", 100, 26),
        new(TextIndex.RARE_VALUE, -80, -10, 16, Anchor.CenterMid, Width: 120, Height: 26),
        new(TextIndex.USE_NUM, -200, -30, 16, Anchor.LeftMid, Width: 100, Height: 26),
        new(TextIndex.USE_NUM_VALUE, -80, -30, 16, Anchor.CenterMid, Width: 100, Height: 26),
        new(TextIndex.DETAIL, -6, -2, 18, Anchor.Left, Width: 250, Height: 40),
        new(TextIndex.ATK, 0, -8, 16, Anchor.LeftMid, Width: 64, Height: 20),
        new(TextIndex.ATK_VALUE, 115, -8, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.HIT, 0, -34, 16, Anchor.LeftMid, Width: 64, Height: 20),
        new(TextIndex.HIT_VALUE, 115, -34, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.CRT, 135, -8, 16, Anchor.LeftMid, Width: 64, Height: 20),
        new(TextIndex.CRT_VALUE, 240, -8, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.RANGE, 135, -34, 16, Anchor.LeftMid, Width: 64, Height: 20),
        new(TextIndex.RANGE_VALUE, 240, -34, 16, Anchor.RightMid, Width: 64, Height: 20),
        new(TextIndex.LV_LIMIT, 90, 25, 20, Anchor.LeftMid, Width: 80, Height: 24),
        new(TextIndex.LV_LIMIT_VALUE, 200, 25, 20, Anchor.CenterMid, Width: 100, Height: 24),
        new(TextIndex.EFFECT_ID, 146, 25, 20, Anchor.RightMid, Width: 80, Height: 24),
    ];

    /// <summary>
    /// The icon sprites get no size here because SetData scales them to 64 and 84, inside the slot
    /// of 88.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(MonsterHuntInfoContainer),
            Kit.Sprites.Frame("ItemBgSp", WINDOW_WIDTH, WINDOW_HEIGHT, Skin.Row),
            Kit.Sprites.Frame("WeaponBgSp", WINDOW_WIDTH, WINDOW_HEIGHT, "Ui/row_blue"),
            Kit.Sprites.Frame("PartsSp", 260, 60, Skin.Inset).At(120, -20),
            Kit.Sprites.Frame("IconFrameSp", 88, 88, Skin.Slot).At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconBgSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Image("IconSp").At(IconPos.X, IconPos.Y),
            Kit.Sprites.Frame("TypeBgSp", 80, 24, Skin.PlateDark).At(-260, -42)
        )
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .Sorted(SortingLayer.MapInfo)
            .With<MonsterHuntInfoContainer>();
}
