/*
 * Lays out a fixed scene of sprites and text, which FrameBench loads by name after the battle to
 * time its frames.
 */
namespace Vestra.Desktop;

/// <summary>What the frames of the game are weighed against: 400 sprites and 20 outlined lines of text, and no game.</summary>
static class BareScene
{
    public const string Name = "BenchBare";

    const int Columns = 20;
    const int Rows = 20;
    const int Lines = 20;
    const float SpriteSize = 56;

    [Scene(Name)]
    internal static Node Layout() =>
        new(
            Name,
            new Node("Backdrop").With(
                new Camera
                {
                    Order = -100,
                    LayerMask = 0,
                    Background = Palette.Ink,
                }
            ),
            ScreenRig.Layout([.. Sprites(), .. Texts()])
        );

    static IEnumerable<Node> Sprites()
    {
        // Dividing by one less than the count puts the outer sprites exactly on the edges, x from
        // -300 to 300 and y from -450 to 450.
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            yield return Kit
                .Sprites.Icon($"sprite{row}_{column}", Skin.Gear, SpriteSize)
                .At(-300 + column * 600f / (Columns - 1), -450 + row * 900f / (Rows - 1));
    }

    static IEnumerable<Node> Texts()
    {
        // The lines run downwards, from 440 to 440 - 19 * 46 = -434.
        for (var line = 0; line < Lines; line++)
            yield return Kit.Text($"line{line}", "歯車と火薬の国の物語、第一章", 26).At(0, 440 - line * 46);
    }
}
