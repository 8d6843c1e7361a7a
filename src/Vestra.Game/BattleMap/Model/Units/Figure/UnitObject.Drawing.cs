namespace Vestra.Game;

// Facing and drawing order.
public partial class UnitObject
{
    const int OrdersPerLayer = 3;

    /// <summary>A layer number above every unit.</summary>
    const int TopLayer = 30000;

    /// <summary>From this height a unit sorts by its lowest row and wears larger icons.</summary>
    const int LargeSize = 3;

    bool IsLarge => sizeHeight >= LargeSize;

    float SortingY => IsLarge ? y - DefineData.MAP_CHIP_SIZE * (sizeHeight - 1) : y;

    int HalfColumns => (int)(x / (DefineData.MAP_CHIP_SIZE / 2));

    int LayerFacingLeft => (int)(DefineData.MAP_CHIP_SIZE - SortingY) - HalfColumns;

    // The sorting orders of what is drawn over the unit.
    int EffectOrder => layerNumberNow * OrdersPerLayer + 10;

    int StunOrder => layerNumberNow * OrdersPerLayer + 20;

    int MarkOrder => layerNumberNow * OrdersPerLayer + 31;

    IEnumerable<SpriteView> AllSprites => LitSprites.Concat(shadowSpriteRendererList);

    /// <summary>The overlays and the figure, without its shadow.</summary>
    IEnumerable<SpriteView> LitSprites => spriteRendererList.Concat(charaSpriteRendererList);

    /// <summary>The player's side faces left and the others right.</summary>
    public void setDirectionDefault()
    {
        if (attribute is ATTRIBUTE_ENEMY or ATTRIBUTE_OTHER)
            setDirectionRight();
        else
            setDirectionLeft();
    }

    /// <summary>Objects are never mirrored.</summary>
    public void setDirectionRight()
    {
        if (!VestraUtil.checkClassObject(classMasterData.id))
            Face(right: true);
    }

    public void setDirectionLeft() => Face(right: false);

    /// <summary>Lower rows draw over higher ones, and within a row the facing decides which neighbour is on top.</summary>
    public void setSortingOrder() => setSortingOrder(rightFlag ? (int)-SortingY + HalfColumns : LayerFacingLeft);

    public void setSortingOrder(int layerNumber)
    {
        if (!spriteCreateFlag || layerNumber == layerNumberNow)
            return;
        RaiseSprites((layerNumber - layerNumberNow) * OrdersPerLayer);
        layerNumberNow = layerNumber;
        resetStateEffectLayer();
    }

    public void resetStateEffectLayer()
    {
        sunObject.IfAlive()?.resetLayerNumber(EffectOrder);
        stanObject.IfAlive()?.resetLayerNumber(StunOrder);
        poisonMark.IfAlive()?.setOrder(EffectOrder);
    }

    public void layerUp() => RaiseSprites(100);

    public void setSortingLayer(string name)
    {
        foreach (var sprite in AllSprites)
            sprite.SortingLayer = name;
    }

    /// <summary>Moves everything below the unit's node to a render layer.</summary>
    public void setLayer_2(int layerId) => Util.changeLayer(Node, layerId);

    public void setShadowDraw(bool active)
    {
        foreach (var shadow in Node.Descendants().Where(node => node.Name == animeName[ANIME_SHADOW]))
            shadow.Active = active;
    }

    void Face(bool right)
    {
        rightFlag = right;
        setSortingOrder();
        ShowFacing(right);
        setParamIconPosition();
        setMarkIconPosition();
    }

    /// <summary>Mirrors the figure, and mirrors back what must stay readable.</summary>
    void ShowFacing(bool right)
    {
        Util.set_scale(Node, right ? -defaultScale : defaultScale, defaultScale);
        hpGauge.IfAlive()?.setRevers(right);
        sunObject.IfAlive()?.setReversal(right);
    }

    void RaiseSprites(int orders)
    {
        foreach (var sprite in AllSprites)
            sprite.SortingOrder += orders;
    }
}
