namespace Vestra.Game;

/// <summary>The shade over ground outside the playable area. At scale 1 it covers one cell.</summary>
public sealed partial class MapChipAreaOutSprite : Component
{
    const string TemplatePath = "Prefabs/MapChip/MapChipAreaOutSprite";

    public SpriteView spriteRenderer = null!;

    public static MapChipAreaOutSprite CreateObject(Node? parent, float x, float y) =>
        Templates.Create<MapChipAreaOutSprite>(TemplatePath, parent, new(x, y, 0));

    protected override void Created() => spriteRenderer = Node.Require<SpriteView>();
}
