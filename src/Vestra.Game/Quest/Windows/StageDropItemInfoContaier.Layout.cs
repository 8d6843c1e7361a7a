namespace Vestra.Game;

public sealed partial class StageDropItemInfoContaier
{
    // A row of three lines beside the icon: name, level and kind on a dark band; skills or rarity and uses; the figures
    // of a weapon or the description of anything else, which share the last line. Each caption and its value sit on a
    // sunken chip of their own. The card stays inside the window's frame, which is 600 wide.
    const float CardWidth = 556;
    const float IconX = -228;
    const float TextX = -166;
    const float RightX = 258;
    const float Top = 32;
    const float Middle = 1;
    const float Bottom = -31;

    // The chips' left and right edges, from the text's left edge to the card's right trim.
    const float ChipLeft = -174;
    const float ChipRight = 266;
    const float ChipGap = 6;
    const float ChipHeight = 27;
    const float SplitX = 66;
    static readonly float[] FigureEdges = [ChipLeft, -68, 42, 152, ChipRight];

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, TextX, Top, 24, Anchor.LeftMid, Width: 240),
        new(TextIndex.PRICE, 96, Top, 18, Anchor.LeftMid, Width: 96),
        new(TextIndex.PRICE_VALUE, 188, Top, 18, Anchor.LeftMid, Width: 1),
        new(TextIndex.TYPE, RightX, Top, 18, Anchor.RightMid, Width: 70),
        new(TextIndex.RARE, TextX, Middle, 17, Anchor.LeftMid, Width: 84),
        new(TextIndex.RARE_VALUE, -76, Middle, 19, Anchor.LeftMid, Width: 136),
        new(TextIndex.USE_NUM, SplitX + ChipGap + 8, Middle, 17, Anchor.LeftMid, Width: 78),
        new(TextIndex.USE_NUM_VALUE, RightX, Middle, 19, Anchor.RightMid, Width: 100),
        new(TextIndex.DETAIL, TextX, Bottom + 14, 18, Anchor.Left, Width: 432, Height: 40),
        .. Figure(0, TextIndex.ATK, TextIndex.ATK_VALUE, ""),
        .. Figure(1, TextIndex.HIT, TextIndex.HIT_VALUE, Captions.Hit),
        .. Figure(2, TextIndex.CRT, TextIndex.CRT_VALUE, Captions.Critical),
        .. Figure(3, TextIndex.RANGE, TextIndex.RANGE_VALUE, Captions.Range),
        new(TextIndex.ICON_HIDE, IconX, 0, 40, Anchor.CenterMid, Width: 60),
    ];

    /// <summary>A weapon's figure: its caption at the left of its chip and its value at the right.</summary>
    static LabelSlot[] Figure(int chip, TextIndex caption, TextIndex value, string text)
    {
        var (left, right) = (FigureEdges[chip] + (chip > 0 ? ChipGap : 0), FigureEdges[chip + 1]);
        return
        [
            new(caption, left + 8, Bottom, 17, Anchor.LeftMid, text, Width: 38),
            new(value, right - 8, Bottom, 19, Anchor.RightMid, Width: right - left - 56),
        ];
    }

    static Node Chip(string name, float left, float right, float y) =>
        Kit.Frame(name, right - left, ChipHeight, Skin.Inset).At((left + right) / 2, y);

    /// <summary>The dark band under the name, the level and the kind.</summary>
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

    static Node[] ItemChips() => [NameBand(), Chip("RarityChip", ChipLeft, SplitX, Middle)];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(StageDropItemInfoContaier),
            new Node(
                "View",
                Kit.Frame("ItemWindowSp", CardWidth, 112, Skin.Row).Containing(ItemChips()),
                Kit.Frame("WeaponWindowSp", CardWidth, 112, "Ui/row_blue").Containing(WeaponChips()),
                Kit.Frame("IconSlot", 92, 92, Skin.Slot).At(IconX, 0),
                Kit.Icon("IconBgSp", null, ICON_BG_SIZE).At(IconX, 0),
                Kit.Icon("IconSp", null, ICON_SIZE).At(IconX, 0),
                new Node("Labels", Slots.Select(Label))
            ),
            new Node("Collider").With(new WidgetBox(COLLIDER_SIZE.X, COLLIDER_SIZE.Y) { Depth = 10 })
        )
            .Hidden()
            .With<StageDropItemInfoContaier>();

    static Node Label(LabelSlot slot)
    {
        var name = LabelNames[Convert.ToInt32(slot.Index)];
        var label = NGUILabel.Layout(name).At(slot.X, slot.Y).Pivoted(PivotOf(slot.Anchor));
        label.Set<Label>(text =>
        {
            (text.Text, text.FontSize, text.Width, text.Color) = (slot.Text, slot.Size, slot.Width, Palette.Text);
            (text.Height, text.Wrap, text.Outline) = (
                slot.Height > 0 ? slot.Height : slot.Size + 6,
                slot.Height > 0,
                Palette.Ink
            );
            text.OutlineWidth = slot.Size < 20 ? 1.5f : 2;
        });
        return label;
    }

    static Pivot PivotOf(Anchor anchor) =>
        anchor switch
        {
            Anchor.Left => Pivot.TopLeft,
            Anchor.LeftMid => Pivot.Left,
            Anchor.RightMid => Pivot.Right,
            _ => Pivot.Center,
        };
}
