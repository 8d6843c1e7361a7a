/*
 * Builds the node tree of one shop-list row: a frame for items and one for weapons, the icon, the
 * labels and the touch box. Layout makes the hidden template that CreateObject instantiates, while
 * View draws the card for both this row and the earlier one. Label turns each slot into a node
 * named after its TextIndex. Init looks up pictures, labels and collider by node name, so renaming
 * one here means changing it there too. Positions count from the card's centre, with y upwards.
 */
namespace Vestra.Game;

public sealed partial class ShopBuyListContainer2
{
    // Three lines beside the icon: the name with a weapon's level and element and the price on a dark band; the skills
    // or rarity and the uses; a weapon's figures or anything else's description. The kind reads under the icon.
    const float CardWidth = 600;
    const float CardHeight = 116;
    const float IconX = -250;
    const float TextX = -186;
    const float RightX = 284;
    /// <summary>
    /// Centres of the three lines. With chips 27 high the middle line covers -12.5 to 14.5 and the
    /// bottom one -44.5 to -17.5, so they stay clear of each other and of the name band, which ends
    /// at 15.
    /// </summary>
    const float Top = 32;
    const float Middle = 1;
    const float Bottom = -31;

    /// <summary>
    /// The chips start right of the icon slot, which ends at -250 + 44 = -206, and stop 8 short of
    /// the card's edge at 300.
    /// </summary>
    const float ChipLeft = -194;
    const float ChipRight = 292;
    const float ChipGap = 6;
    const float ChipHeight = 27;
    const float SplitX = 56;
    /// <summary>
    /// Four chips need five edges. This must stay above Slots: static initialisers run in textual
    /// order, and Figure reads the edges while Slots is being built.
    /// </summary>
    static readonly float[] FigureEdges = [ChipLeft, -74, 46, 168, ChipRight];

    /// <summary>
    /// Every TextIndex but PRICE needs a slot, because Init asks for a label of each. Widths are
    /// tight: on the top line the name ends at 10, where the element begins, the level runs from 70
    /// to 162 and the price from 166 to 284. The attack caption is empty since Fill writes it,
    /// whereas the other three figure captions come only from here.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, TextX, Top, 22, Anchor.LeftMid, Width: 196),
        new(TextIndex.EFFECT_ID, 64, Top, 16, Anchor.RightMid, Width: 54),
        new(TextIndex.LV_LIMIT_VALUE, 70, Top, 18, Anchor.LeftMid, Width: 92),
        new(TextIndex.PRICE_VALUE, RightX, Top, 20, Anchor.RightMid, Width: 118),
        new(TextIndex.TYPE, IconX, -50, 15, Anchor.CenterMid, Width: 80),
        new(TextIndex.RARE, TextX, Middle, 16, Anchor.LeftMid, Width: 84),
        new(TextIndex.RARE_VALUE, -96, Middle, 18, Anchor.LeftMid, Width: 146),
        new(TextIndex.USE_NUM, SplitX + ChipGap + 8, Middle, 16, Anchor.LeftMid, Width: 78),
        new(TextIndex.USE_NUM_VALUE, RightX, Middle, 18, Anchor.RightMid, Width: 100),
        new(TextIndex.DETAIL, TextX, Bottom + 14, 16, Anchor.Left, Width: 470, Height: 38),
        .. Figure(0, TextIndex.ATK, TextIndex.ATK_VALUE, ""),
        .. Figure(1, TextIndex.HIT, TextIndex.HIT_VALUE, Captions.Hit),
        .. Figure(2, TextIndex.CRT, TextIndex.CRT_VALUE, "会心"),
        .. Figure(3, TextIndex.RANGE, TextIndex.RANGE_VALUE, "範囲"),
    ];

    /// <summary>A weapon's figure: its caption at the left of its chip and its value at the right.</summary>
    static LabelSlot[] Figure(int chip, TextIndex caption, TextIndex value, string text)
    {
        // Chips after the first give up the gap on their left, as in WeaponChips: chip 1 runs from
        // -68 to 46.
        var (left, right) = (FigureEdges[chip] + (chip > 0 ? ChipGap : 0), FigureEdges[chip + 1]);
        // The 56 taken off the value's width covers both 8-wide margins, the caption's 38 and 2
        // between them, so chip 1 leaves its value 58.
        return
        [
            new(caption, left + 8, Bottom, 16, Anchor.LeftMid, text, Width: 38),
            new(value, right - 8, Bottom, 18, Anchor.RightMid, Width: right - left - 56),
        ];
    }

    static Node Chip(string name, float left, float right, float y) =>
        Kit.Frame(name, right - left, ChipHeight, Skin.Inset).At((left + right) / 2, y);

    static Node NameBand() =>
        Kit.Frame("NameBand", ChipRight - ChipLeft, 34, Skin.PlateDark).At((ChipLeft + ChipRight) / 2, Top);

    static Node[] WeaponChips() =>
        [
            NameBand(),
            Chip("SkillChip", ChipLeft, SplitX, Middle),
            Chip("UsesChip", SplitX + ChipGap, ChipRight, Middle),
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    Chip($"FigureChip{i}", FigureEdges[i] + (i > 0 ? ChipGap : 0), FigureEdges[i + 1], Bottom)
                ),
        ];

    /// <summary>
    /// No chips on the bottom line, where the description runs across the card instead.
    /// </summary>
    static Node[] ItemChips() =>
        [
            NameBand(),
            Chip("RarityChip", ChipLeft, SplitX, Middle),
            Chip("UsesChip", SplitX + ChipGap, ChipRight, Middle),
        ];

    /// <summary>The earlier row names its price, where this one shows a weapon's level and element.</summary>
    static readonly LabelSlot EarlierPriceCaption = new(
        TextIndex.PRICE,
        96,
        Top,
        16,
        Anchor.LeftMid,
        "価格",
        Width: 50
    );

    /// <summary>
    /// Stays hidden until SetData gives the row an entry; Open ignores a row that is still hidden.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(ShopBuyListContainer2), View(earlier: false), Collider())
            .Hidden()
            .With<ShopBuyListContainer2>();

    /// <summary>
    /// The card, shared with the earlier row, which frames its icon by rarity in place of the background and has no NEW
    /// marker, level or element.
    /// </summary>
    internal static Node View(bool earlier) =>
        new Node(
            "View",
            Kit.Frame("ItemWindowSp", CardWidth, CardHeight, Skin.Row).Containing(ItemChips()),
            Kit.Frame("WeaponWindowSp", CardWidth, CardHeight, "Ui/row_blue").Containing(WeaponChips()),
            Kit.Frame("IconSlot", 88, 88, Skin.Slot).At(IconX, 6),
            earlier ? null : Kit.Icon("IconBgSp", null, ICON_BG_SIZE).At(IconX, 6),
            Kit.Icon("IconSp", null, earlier ? ShopItemIcon.ICON_SIZE : ICON_SIZE).At(IconX, 6),
            earlier ? Kit.Icon("IconFrameSp", null, ShopItemIcon.ICON_SIZE).At(IconX, 6) : null,
            earlier ? null : Kit.Image("new", Skin.New).Sized(52, 26).At(IconX - 22, 44).Hidden(),
            new Node(
                "Labels",
                earlier
                    ? Slots
                        .Where(slot => slot.Index is not (TextIndex.LV_LIMIT_VALUE or TextIndex.EFFECT_ID))
                        .Append(EarlierPriceCaption)
                        .Select(Label)
                    : Slots.Select(Label)
            )
        );

    /// <summary>
    /// Larger than the 600 by 116 card, so touches just beside it count too. Init hangs the touch
    /// handlers on this box.
    /// </summary>
    internal static Node Collider() =>
        new Node("Collider").With(new WidgetBox(COLLIDER_SIZE.X, COLLIDER_SIZE.Y) { Depth = 10 });

    static Node Label(LabelSlot slot)
    {
        // The node name is the enum member's name, the key by which Init fills dicText.
        var label = NGUILabel.Layout(slot.Index!.ToString()!).At(slot.X, slot.Y).Pivoted(PivotOf(slot.Anchor));
        label.Set<Label>(text =>
        {
            (text.Text, text.FontSize, text.Width, text.Color) = (slot.Text, slot.Size, slot.Width, Palette.Text);
            (text.Height, text.Wrap, text.Outline) = (
                slot.Height > 0 ? slot.Height : slot.Size + 6,
                slot.Height > 0,
                Palette.Ink
            );
            // Only the name and the price, at 22 and 20, reach the thicker outline.
            text.OutlineWidth = slot.Size < 20 ? 1.5f : 2;
        });
        return label;
    }

    /// <summary>
    /// Left pins the top edge, so the wrapped description fills downwards from -17 to -55, inside
    /// the card's lower edge at -58.
    /// </summary>
    static Pivot PivotOf(Anchor anchor) =>
        anchor switch
        {
            Anchor.Left => Pivot.TopLeft,
            Anchor.LeftMid => Pivot.Left,
            Anchor.RightMid => Pivot.Right,
            _ => Pivot.Center,
        };
}
