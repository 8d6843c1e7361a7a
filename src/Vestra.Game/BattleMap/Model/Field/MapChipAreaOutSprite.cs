namespace Vestra.Game;

/// <summary>The shade over ground outside the playable area. At scale 1 it covers one cell.</summary>
public sealed class MapChipAreaOutSprite : Component
{
    const string TemplatePath = "Prefabs/MapChip/MapChipAreaOutSprite";

    public SpriteView spriteRenderer = null!;

    public static MapChipAreaOutSprite CreateObject(Node? parent, float x, float y) =>
        Templates.Create<MapChipAreaOutSprite>(TemplatePath, parent, new(x, y, 0));

    protected override void Created() => spriteRenderer = Node.Require<SpriteView>();

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Kit
            .Sprites.Fill(
                "MapChipAreaOutSprite",
                DefineData.MAP_CHIP_SIZE,
                DefineData.MAP_CHIP_SIZE,
                Palette.Ink.WithAlpha(0.5f)
            )
            .Sorted(SortingLayer.MapHighlight, 1)
            .With<MapChipAreaOutSprite>();
}
