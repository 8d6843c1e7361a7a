/*
 * Lays out the grid's fixed nodes: the backing band, the plate for the sortie count, the empty
 * parents for tiles and labels, and the page switch. The tiles themselves are added by createIcon.
 */
namespace Vestra.Game;

public sealed partial class UiSortieUnitSelect
{
    /// <summary>
    /// createIcon centres the tiles with column - 1, which suits three columns; another count needs
    /// a new offset.
    /// </summary>
    const int Columns = 3;
    const float HeadY = 368;
    /// <summary>
    /// Measured from baseY, which the window's Init sets.
    /// </summary>
    const float FirstRowY = 278;

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.Sortie, 80, 376, 22, Text: "出撃枠"),
        new(TextIndex.SortieNumber, 210, 376, 22, Anchor.Center, Width: 70),
    ];

    /// <summary>
    /// In the order of Slots.
    /// </summary>
    enum TextIndex
    {
        Sortie,
        SortieNumber,
    }

    public static Node Layout() =>
        new Node(
            nameof(UiSortieUnitSelect),
            new Node(
                "window",
                Kit.Sprites.Frame("band", MapHud.StripWidth, 450, Skin.Bar)
                    .Touchable(MapHud.StripWidth, 450)
                    .At(0, -185, 5),
                Kit.Sprites.Frame("count", 190, 42, Skin.PlateDark).At(158, -4)
            ).Sorted(SortingLayer.MapInfo, -1),
            new Node(nameof(unitIconParent)),
            new Node(nameof(nguiLabelParent)).With(new Panel { Depth = PanelDepth.Screen }),
            PageSwitch.Layout("PageObject").At(-150, 0, -3)
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<UiSortieUnitSelect>()
            .Hidden();
}
