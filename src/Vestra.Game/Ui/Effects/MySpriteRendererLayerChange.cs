namespace Vestra.Game;

/// <summary>Moves the sprites below its node to a sorting layer when it starts.</summary>
public sealed class MySpriteRendererLayerChange : Component
{
    public string laynerName = SortingLayer.MapInfo;
    public int addLayerNumber;

    public List<SpriteView> spriteRendererList { get; } = [];

    public void setLayer(Node t) => spriteRendererList.AddRange(t.SortBelow<SpriteView>(laynerName, addLayerNumber));

    protected override void FirstFrame() => setLayer(Node);
}
