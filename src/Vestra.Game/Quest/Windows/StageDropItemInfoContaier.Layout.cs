namespace Vestra.Game;

public sealed partial class StageDropItemInfoContaier
{
    // A row of three lines beside the icon: name, level and kind; skills or rarity and uses; the figures of a weapon or
    // the description of anything else, which share the last line.
    // The card stays inside the window's frame, which is 600 wide.
    const float CardWidth = 556;
    const float IconX = -228;
    const float TextX = -167;
    const float RightX = 267;
    const float Top = 32;
    const float Middle = 2;
    const float Bottom = -30;

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, TextX, Top, 26, Anchor.LeftMid, Width: 240),
        new(TextIndex.PRICE, 88, Top, 20, Anchor.LeftMid, Width: 96),
        new(TextIndex.PRICE_VALUE, 188, Top, 20, Anchor.LeftMid, Width: 1),
        new(TextIndex.TYPE, RightX, Top, 18, Anchor.RightMid, Width: 78),
        new(TextIndex.RARE, TextX, Middle, 18, Anchor.LeftMid, Width: 84),
        new(TextIndex.RARE_VALUE, -80, Middle, 20, Anchor.LeftMid, Width: 140),
        new(TextIndex.USE_NUM, 74, Middle, 18, Anchor.LeftMid, Width: 78),
        new(TextIndex.USE_NUM_VALUE, RightX, Middle, 20, Anchor.RightMid, Width: 102),
        new(TextIndex.DETAIL, TextX, Bottom + 16, 18, Anchor.Left, Width: 432, Height: 40),
        new(TextIndex.ATK, TextX, Bottom, 18, Anchor.LeftMid, Width: 38),
        new(TextIndex.ATK_VALUE, -126, Bottom, 20, Anchor.LeftMid, Width: 48),
        new(TextIndex.HIT, -61, Bottom, 18, Anchor.LeftMid, Captions.Hit, Width: 38),
        new(TextIndex.HIT_VALUE, -20, Bottom, 20, Anchor.LeftMid, Width: 48),
        new(TextIndex.CRT, 44, Bottom, 18, Anchor.LeftMid, Captions.Critical, Width: 38),
        new(TextIndex.CRT_VALUE, 85, Bottom, 20, Anchor.LeftMid, Width: 48),
        new(TextIndex.RANGE, 150, Bottom, 18, Anchor.LeftMid, Captions.Range, Width: 38),
        new(TextIndex.RANGE_VALUE, 190, Bottom, 20, Anchor.LeftMid, Width: 76),
        new(TextIndex.ICON_HIDE, IconX, 0, 40, Anchor.CenterMid, Width: 60),
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(StageDropItemInfoContaier),
            new Node(
                "View",
                Kit.Frame("ItemWindowSp", CardWidth, 112, Skin.Row),
                Kit.Frame("WeaponWindowSp", CardWidth, 112, "Ui/row_blue"),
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
