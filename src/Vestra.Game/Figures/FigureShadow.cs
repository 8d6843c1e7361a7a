namespace Vestra.Game;

/// <summary>The patch on the ground under a figure.</summary>
static class FigureShadow
{
    const float SpriteWidth = 100;

    public static Node Layout(float y, float width, string sortingLayer) =>
        new(
            "shadow",
            new Node("patch")
                .At(0, y)
                .Scaled(width / SpriteWidth)
                .With(new SpriteView("Sprites/Figure/shadow") { SortingLayer = sortingLayer })
        );
}
