namespace Vestra.Game;

public sealed partial class StageDropItemInfoContaier
{
    // A row of three lines beside the icon: name, level and kind; skills or rarity and uses; the figures of a weapon or
    // the description of anything else, which share the last line.
    const float TextX = -180;
    const float Top = 32;
    const float Middle = 2;
    const float Bottom = -30;

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.NAME, TextX, Top, 26, Anchor.LeftMid, Width: 260),
        new(TextIndex.PRICE, 96, Top, 20, Anchor.LeftMid, Width: 104),
        new(TextIndex.PRICE_VALUE, 204, Top, 20, Anchor.LeftMid, Width: 1),
        new(TextIndex.TYPE, 288, Top, 18, Anchor.RightMid, Width: 84),
        new(TextIndex.RARE, TextX, Middle, 18, Anchor.LeftMid, Width: 90),
        new(TextIndex.RARE_VALUE, -86, Middle, 20, Anchor.LeftMid, Width: 150),
        new(TextIndex.USE_NUM, 80, Middle, 18, Anchor.LeftMid, Width: 84),
        new(TextIndex.USE_NUM_VALUE, 288, Middle, 20, Anchor.RightMid, Width: 110),
        new(TextIndex.DETAIL, TextX, Bottom + 16, 18, Anchor.Left, Width: 468, Height: 40),
        new(TextIndex.ATK, TextX, Bottom, 18, Anchor.LeftMid, Width: 40),
        new(TextIndex.ATK_VALUE, -136, Bottom, 20, Anchor.LeftMid, Width: 52),
        new(TextIndex.HIT, -66, Bottom, 18, Anchor.LeftMid, "命中", Width: 40),
        new(TextIndex.HIT_VALUE, -22, Bottom, 20, Anchor.LeftMid, Width: 52),
        new(TextIndex.CRT, 48, Bottom, 18, Anchor.LeftMid, "必殺", Width: 40),
        new(TextIndex.CRT_VALUE, 92, Bottom, 20, Anchor.LeftMid, Width: 52),
        new(TextIndex.RANGE, 162, Bottom, 18, Anchor.LeftMid, "射程", Width: 40),
        new(TextIndex.RANGE_VALUE, 206, Bottom, 20, Anchor.LeftMid, Width: 82),
        new(TextIndex.ICON_HIDE, -246, 0, 40, Anchor.CenterMid, Width: 60),
    ];

    [Template(TemplatePath)]
    static Node Layout() =>
        new Node(
            nameof(StageDropItemInfoContaier),
            new Node(
                "View",
                Kit.Frame("ItemWindowSp", 600, 112, Skin.Row),
                Kit.Frame("WeaponWindowSp", 600, 112, "Ui/row_blue"),
                Kit.Frame("IconSlot", 92, 92, Skin.Slot).At(-246, 0),
                Kit.Icon("IconBgSp", null, ICON_BG_SIZE).At(-246, 0),
                Kit.Icon("IconSp", null, ICON_SIZE).At(-246, 0),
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
