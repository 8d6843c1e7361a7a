namespace Vestra.Game;

public sealed partial class SearchStart
{
    /// <summary>A ribbon with its text. The window is stretched twice as wide as it is laid out; its text is not.</summary>
    public static Node Layout(float width, float height)
    {
        var text = Kit.Sprites.Text("text", "探索開始", 30, width).Tinted(Palette.Heading).At(0, 3);
        text.Scale = new(1 / Width, 1, 1);
        return new Node(
            nameof(SearchStart),
            new Node(nameof(window), Kit.Sprites.Frame("ribbon", width / Width, height, Skin.Ribbon), text)
        )
            .Sorted(SortingLayer.MapInfo)
            .With<SearchStart>()
            .Hidden();
    }
}
