namespace Vestra.Game;

public sealed partial class NGUILabel
{
    /// <summary>A dormant label for a layout: top-left pivot, room to spare, shrinking when its box is set too small.</summary>
    public static Node Layout(string name) =>
        new Node(name).With(
            new Label
            {
                Width = DefineData.SCREEN_WIDTH,
                Height = 480,
                LineSpacing = 4,
                Pivot = Pivot.TopLeft,
                Depth = DefaultDepth,
            },
            new NGUILabel()
        );

    [Template(TemplatePath)]
    internal static Node Layout() => Layout(nameof(NGUILabel));
}
