namespace Vestra.Game;

public sealed partial class UnitEditWindow
{
    /// <summary>The height of the title bar over the picker, between the header and the picker's first row.</summary>
    public const float TitleY = 313;

    public static Node Layout() =>
        new Node(
            nameof(UnitEditWindow),
            TitleMenuWindow.Layout(nameof(titleWindow)).At(0, TitleY),
            FadeObject.Layout(nameof(fade), 0.3f, 0.6f, SortingLayer.MapInfo, SortingLayer.WindowStep),
            UiUnitDetailInfoWindow.Layout(),
            Kit.Blocker(nameof(touchArea)).AtZ(Kit.WindowBlockerZ).Hidden()
        )
            .Hidden()
            .With<UnitEditWindow>();
}
