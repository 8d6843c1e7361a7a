namespace Vestra.Game;

/// <summary>Puts the sprites below its node on the layer of the map's windows.</summary>
public sealed class UiObject : Component
{
    public List<SpriteView> spriteRendererList = [];

    protected override void Created() => spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo);
}
