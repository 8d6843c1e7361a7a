namespace Vestra.Game;

/// <summary>Shows the ground under the acting unit, and what it gives to one who stands there on foot.</summary>
public sealed class UiTerrainWindow : Component
{
    const int ChipOrder = -1000;

    // Over the chips, the lens that gives them depth and then the spring; like the texts, below the screen fade, so that
    // the panel dims as one.
    const int SpringOrder = ChipOrder + 100;
    const int LensOrder = ChipOrder + 50;
    const int TextOrder = ChipOrder + 200;

    /// <summary>One picture of the map's water spans two cells a side.</summary>
    const float WaterBlock = 2 * DefineData.MAP_CHIP_SIZE;
    const float ValueX = -232;
    const int SpringHealPercent = 30;

    /// <summary>How far the panel has moved to keep its place at the top-left corner, below any banner.</summary>
    public float baseX;
    public float baseY;

    readonly List<MapChipSprite> mapChipSpriteList = [];
    readonly LabelTable textList = new();
    MapObject? mapObject;
    MapChipWaterObject? water;
    Node? textLayer;
    bool placed;

    Node window => Node.Child("window");

    /// <summary>The node stands where the cell's picture is.</summary>
    public static Node Layout() =>
        new Node(
            nameof(UiTerrainWindow),
            new Node(
                "window",
                Kit.Sprites.Frame("frame", 128, 198, Skin.Panel).At(0, -43),
                Kit.Sprites.Frame("mount", 92, 92, Skin.Slot),
                Kit.Sprites.Image("lens", "Map/Marks/terrain_lens")
                    .Sorted(SortingLayer.MapInfo, LensOrder - ChipOrder + 1),
                Caption("防御", -74),
                Caption(Captions.Avoid, -98),
                Caption("回復", -122)
            )
                .Sorted(SortingLayer.MapInfo, ChipOrder - 1)
                .Hidden()
        )
            .With<UiTerrainWindow>()
            .At(-254, 262);

    public void createMapChipSpriteList(int layerNumber)
    {
        while (mapChipSpriteList.Count < layerNumber)
        {
            var chip = MapChipSprite.CreateObject(Node, 0, 0, mapChipSpriteList.Count, 0);
            chip.setLayer(SortingLayer.MapInfo);
            chip.Node.OnLayer(RenderLayer.UiLayer).Hidden();
            mapChipSpriteList.Add(chip);
        }
    }

    public void open(MapChipObject map)
    {
        Place();
        close();

        // A script can lay more chips on a cell than the map has layers.
        var chips = map.mapChipSprite;
        createMapChipSpriteList(chips.Count);
        for (var i = 0; i < chips.Count; i++)
        {
            mapChipSpriteList[i].setMapSprite(ChipOrder + chips.Count - i, chips[i].mapChipId);
            mapChipSpriteList[i].Node.Active = true;
        }
        ShowWater(map);
        ShowValues(map);
        if (map.checkHealing() || map.checkGuard())
        {
            var type = map.checkHealing() ? MapObject.TYPE_ID_MAGICCIRCLE : MapObject.TYPE_ID_MAGICCIRCLE_GUARD;
            mapObject = MapObject.CreateObject(
                Node,
                type,
                0,
                0,
                SortingLayer.MapInfo,
                RenderLayer.UiLayer,
                SpringOrder,
                null
            );
            // A spring lies flat on the map, so its kind sorts it far below the order it is given.
            mapObject.setSortingOrder(SpringOrder - mapObject.layerNumber);
        }
        window.Active = true;
    }

    public void close()
    {
        mapChipSpriteList.ForEach(chip => chip.setHide());
        mapObject?.delete();
        mapObject = null;
        water.IfAlive()?.Node.Active = false;
        textList.Clear();
        window.Active = false;
    }

    // At the first opening, since the scene says whether it draws the banner only after its windows have been made.
    void Place()
    {
        if (placed)
            return;
        placed = true;
        (baseX, baseY) = (MapHud.LeftShift, MapHud.Top - 490 - MapHud.BannerDrop);
        textList.Origin = new(baseX, baseY);
        Node.Position += new Vector3(baseX, baseY, 0);
        textList.Parent = textLayer = MapHud.LabelLayer("terrainTexts", TextOrder);
    }

    protected override void Destroyed()
    {
        textList.Clear();
        textLayer.IfAlive()?.Destroy();
    }

    // The map draws its water apart from the chips, under every cell that no chip covers whole; so must the picture.
    void ShowWater(MapChipObject cell)
    {
        if (cell.checkDrawMapChip() || MapHud.Controller?.mapWater is not [var pool, ..])
            return;
        if (water.IfAlive() is not { } shown || shown.type != pool.type)
        {
            water.IfAlive()?.delete();
            water = shown = MapChipWaterObject.CreateObject(Node, pool.type, 0, 0, ChipOrder);
            shown
                .Node.OnLayer(RenderLayer.UiLayer)
                .Scaled(MapChipSprite.Overlap * DefineData.MAP_CHIP_SIZE / WaterBlock);
            shown.spriteRendererList.ForEach(sprite => sprite.SortingLayer = SortingLayer.MapInfo);
        }
        shown.Node.Active = true;
    }

    static Node Caption(string text, float y) =>
        Kit.Sprites.Text("caption", text, 17, 40, Pivot.Left).Tinted(Palette.Heading).At(-51, y);

    static LabelSlot Value(float y, int percent) => new(null, ValueX, y, 22, Anchor.Center, $"{percent}％", Width: 66);

    void ShowValues(MapChipObject map)
    {
        var avoid = map.getTerrainAvoid(false);
        textList.Add(Value(200, map.getTerrainDefence(false)));
        textList.Add(
            avoid >= 0 ? Value(176, avoid) : Value(175, avoid) with { Size = 20, Color = NGUILabel.COLOR_RED }
        );
        textList.Add(Value(152, map.checkHealing() ? SpringHealPercent : 0));
    }
}
