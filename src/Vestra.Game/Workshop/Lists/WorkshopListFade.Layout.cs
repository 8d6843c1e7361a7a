namespace Vestra.Game;

public sealed partial class WorkshopListFade
{
    /// <summary>For the widget root, after the rows' text root and before the windows that open over the lists.</summary>
    public static Node Layout() =>
        new Node(
            "ListFade",
            Kit.Fill("nguiFade", Kit.Everywhere, Kit.Everywhere, Palette.Ink).Faded(0),
            Kit.Blocker("touchArea").AtZ(Kit.WindowBlockerZ).Hidden()
        ).With(new Panel { Depth = PanelDepth.Window - 1 }, new WorkshopListFade());
}
