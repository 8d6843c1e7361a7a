/*
 * Creates animated water from one of three templates, chosen by type. `CreateObject` instantiates
 * the template, records the type and calls `Init`, which sets the scale and sorting and collects
 * the sprite views.
 */
namespace Vestra.Game;

/// <summary>Animated water under a block of two by two cells. It shows wherever the chips above are not opaque.</summary>
public sealed partial class MapChipWaterObject : Component
{
    public const int TYPE_DAYTIME = 0;
    public const int TYPE_NIGHT = 1;
    public const int TYPE_SEA_DAYTIME = 2;
    public const int TYPE_SEA_NIGHT = 3;
    public const string layerName = SortingLayer.Map;

    const string DayPath = "Prefabs/MapChip/MapChipWaterObject";
    const string NightPath = "Prefabs/MapChip/MapChipWaterNightObject";
    const string SeaPath = "Prefabs/MapChip/MapChipWaterSeaObject";

    public int type;
    public List<SpriteView> spriteRendererList = [];
    public int layerNumber;

    public static MapChipWaterObject CreateObject(Node? parent, int type, float x, float y, int layerNumber)
    {
        // Both sea types share one template: TYPE_SEA_NIGHT (3) falls to the default arm, as would
        // any unknown value, while `type` still keeps the number passed in.
        var path = type switch
        {
            TYPE_DAYTIME => DayPath,
            TYPE_NIGHT => NightPath,
            _ => SeaPath,
        };
        var water = Templates.Create<MapChipWaterObject>(path, parent, new(x, y, 0));
        water.type = type;
        water.Init(layerNumber);
        return water;
    }

    public void Init(int layerNumber)
    {
        this.layerNumber = layerNumber;
        // Scaled by 1.02 like the chips, so that neighbouring blocks overlap too.
        spriteRendererList = Node.Scaled(MapChipSprite.Overlap).Sorted(layerName, layerNumber).GetAll<SpriteView>();
    }

    public void delete() => Node.Destroy();
}
