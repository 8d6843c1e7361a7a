namespace Vestra.Game;

public sealed partial class UnitSortSelectWindow
{
    // One step above the dimming, which its owners create after it.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(UnitSortSelectWindow),
            Kit.ScreenBlocker("collider"),
            Kit.Window("frame", 400, 640),
            Kit.Title("title", Captions.Sort, 320).At(0, 258),
            new Node(
                "Buttons",
                Choices.Select(each =>
                    Kit.Button(each.Name, each.Text, 300).At(0, 184 - RowPitch * (each.Id - 1)).Hidden()
                )
            ),
            Kit.BackButton("ButtonBack", height: 56).At(0, -262)
        ).With(new Panel { Depth = PanelDepth.Window + 1 }, new UnitSortSelectWindow());
}
