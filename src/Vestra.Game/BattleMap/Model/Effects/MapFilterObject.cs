/*
 * Tints the map with one translucent plate, which is shown only for the desert type. Init gathers
 * the renderers, finds the "Plane" child, sizes it from the map dimensions in GlobalData and then
 * sets its colour and visibility. Those dimensions must therefore be set before Init runs.
 */
namespace Vestra.Game;

/// <summary>A wash of colour over the whole map. A scene embeds <see cref="Layout"/>.</summary>
public sealed class MapFilterObject : Component
{
    public const int TYPE_NON = 0;
    public const int TYPE_DESERT = 1;

    const float PlateSize = 10;
    const int PlateOrder = 100;
    const float DesertShadowAlpha = 0.8f;

    static readonly Color DesertColor = new(0.7f, 0.78f, 0.31f, 0.08f);

    public int type;
    public Node plateObject = null!;
    public MeshView plateMesh = null!;
    public List<SpriteView> spriteRendererList = [];
    public List<MeshView> meshRendererList = [];
    public List<ParticleEmitter> particlySystemRendererList = [];

    public void Init(int type)
    {
        this.type = type;
        Node.Sorted(SortingLayer.MapInfo);
        spriteRendererList = Node.GetAll<SpriteView>();
        meshRendererList = Node.GetAll<MeshView>();
        particlySystemRendererList = Node.GetAll<ParticleEmitter>();
        // Comes after Sorted, so that the plate ends with this order within the MapInfo layer.
        meshRendererList.ForEach(mesh => mesh.SortingOrder = PlateOrder);
        plateObject = Node.Child("Plane");
        plateMesh = plateObject.Require<MeshView>();
        setMapSize();

        var desert = type == TYPE_DESERT;
        if (desert)
            plateMesh.Color = DesertColor;
        // This value is static and outlives the map, so the other types must write the default
        // back after a desert.
        UnitObject.shadowAlpha = desert ? DesertShadowAlpha : UnitObject.shadowAlphaDefault;
        Node.Active = desert;
    }

    /// <summary>Stretches the plate over the map and a little beyond.</summary>
    public void setMapSize()
    {
        const float margin = 20;
        const float toCorner = DefineData.MAP_CHIP_SIZE / 2 + 2;
        // The margin is uneven: the plate starts 2 units outside the first cell's left and top
        // edges, which leaves 18 of the 20 beyond the right and bottom ones.
        var width = GlobalData.Get().mapChipNumber_w * DefineData.MAP_CHIP_SIZE + margin;
        var height = GlobalData.Get().mapChipNumber_h * DefineData.MAP_CHIP_SIZE + margin;
        plateObject.Scaled(width / PlateSize, height / PlateSize).At(width / 2 - toCorner, toCorner - height / 2);
    }

    public int getType() => type;

    public static Node Layout() =>
        new Node("MapFilterObject", new Node("Plane").With(new MeshView(Mesh.Quad(PlateSize, PlateSize))))
            .With<MapFilterObject>()
            .Hidden();
}
