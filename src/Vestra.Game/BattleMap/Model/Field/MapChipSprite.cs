namespace Vestra.Game;

/// <summary>One chip of a cell's stack.</summary>
public sealed partial class MapChipSprite : Component
{
    /// <summary>Neighbouring chips overlap a little, so that no seam opens at any zoom. The sheets allow for it.</summary>
    public const float Overlap = 1.02f;

    const string TemplatePath = "Prefabs/MapChip/MapChipSprite";

    public int mapChipId;
    public SpriteView spriteRenderer = null!;

    public static MapChipSprite CreateObject(Node? parent, float x, float y, int layerId, int clipId)
    {
        var sprite = Templates.Create<MapChipSprite>(TemplatePath, parent, new(x, y, 0));
        sprite.Node.Scaled(Overlap);
        sprite.setMapSprite(layerId, clipId);
        return sprite;
    }

    /// <param name="layerId">The sorting order.</param>
    public void setMapSprite(int layerId, int clipId)
    {
        mapChipId = clipId;
        spriteRenderer.Sprite = MapChipData.Instance.getMapChipSprite(clipId);
        spriteRenderer.SortingOrder = layerId;
    }

    public int getMapChipId() => mapChipId;

    public int getSortingOrder() => spriteRenderer.SortingOrder;

    /// <summary>Adds to the sorting order.</summary>
    public void setSortingOrder(int n) => spriteRenderer.SortingOrder += n;

    public void setLayer(string layerName) => spriteRenderer.SortingLayer = layerName;

    public MyTween fadeIn(float time) => MyTween.Add(Node, time).Fade(0, 1);

    /// <summary>Fades the chip out, then destroys it.</summary>
    public MyTween fadeOut(float time) => MyTween.Add(Node, time).Fade(1, 0).Then(Node.Destroy);

    public void setHide() => Node.Active = false;

    public void setColorDown() => spriteRenderer.Color = Color.Gray;

    /// <summary>A chip looks the same to every move type.</summary>
    public void setMoveType(int type) { }

    protected override void Created() => spriteRenderer = Node.Require<SpriteView>();
}
