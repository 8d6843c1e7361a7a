namespace Vestra.Game;

// The ground beyond the map's edge. The player's own scrolling may take the edge rows out from under the bars and the
// unit card, so the view can pass the last cell; there the map's edge carries on, shaded as ground outside play.
public abstract partial class BattleMapController
{
    /// <summary>Names the layout of the ground beyond a map's edges, which the content build lays beside the map's own.</summary>
    const string ApronLayoutSuffix = "_apron";

    MapApron? apron;

    /// <summary>
    /// Lays the ground that the content build drew past each edge, with the water under it, and shades the band. It
    /// carries on the edge's ground, and what runs on as woods, walls and bridges do; never the edge's own lamps,
    /// pillars or crates, nor a face that only the edge cell shows.
    /// </summary>
    void LayApron(int waterKind)
    {
        var (columns, rows) = (Global.mapChipNumber_w, Global.mapChipNumber_h);
        var beyond = new MapData();
        beyond.Parse(MapData.LoadText(stageData.mapDataId + ApronLayoutSuffix));
        var margin = (beyond.mapChipNumber_w - columns) / 2;
        if (margin <= 0 || beyond.mapChipNumber_h != rows + 2 * margin)
            throw new FormatException(
                $"The ground beyond map \"{stageData.mapDataId}\" is {beyond.mapChipNumber_w} by {beyond.mapChipNumber_h} cells, which does not fit a map of {columns} by {rows}."
            );
        apron = MapApron.Create(Node, panelMap, columns, rows);
        var covered = new bool[columns + 2 * margin, rows + 2 * margin];
        for (var x = -margin; x < columns + margin; x++)
        for (var y = -margin; y < rows + margin; y++)
            if (x < 0 || y < 0 || x >= columns || y >= rows)
                covered[x + margin, y + margin] = LayApronCell(beyond, x, y, margin);
        if (waterKind != 0)
            LayApronWater(waterKind, columns, rows, margin, covered);
        ShadeApron(columns, rows, margin);
    }

    /// <summary>Lays a cell's chips from the top layer down, as the map's own cells are; says whether one covers it.</summary>
    bool LayApronCell(MapData beyond, int x, int y, int margin)
    {
        var chips = MapChipData.Instance;
        for (var layer = 0; layer < beyond.layerNumber && layer < mapLayerPanel.Length; layer++)
        {
            var chipId = beyond.getMapChipPos(layer, y + margin, x + margin);
            if (chipId < 0 || !chips.checkDrawMapChip(chipId))
                continue;
            var sprite = MapChipSprite.CreateObject(
                mapLayerPanel[layer],
                x * DefineData.MAP_CHIP_SIZE,
                -y * DefineData.MAP_CHIP_SIZE,
                -layer,
                chipId
            );
            apron!.Add(SideOf(x, y), sprite.Node);
            if (chips.getMapChipDrawFlag(chipId, checkFlag: true) == MapChipData.DRAW_STATE_COVER)
                return true;
        }
        return false;
    }

    // In the map's own blocks of two cells, so that the pattern runs on across the edge. A block in a corner shows only
    // when the view is past both edges, so it may go with either side.
    void LayApronWater(int waterKind, int columns, int rows, int margin, bool[,] covered)
    {
        const float ToCentre = DefineData.MAP_CHIP_IMAGE_SIZE / 2;
        var type = waterKind switch
        {
            WaterKindDay => MapChipWaterObject.TYPE_DAYTIME,
            WaterKindNight => MapChipWaterObject.TYPE_NIGHT,
            _ => MapChipWaterObject.TYPE_SEA_DAYTIME,
        };
        var first = -margin - margin % WaterBlockCells;
        for (var x = first; x < columns + margin; x += WaterBlockCells)
        for (var y = first; y < rows + margin; y += WaterBlockCells)
        {
            // The map lays its own blocks from every origin inside it, some of which reach past its edge.
            var inside = x >= 0 && y >= 0 && x < columns && y < rows;
            if (inside || !BlockShowsWater(x, y, columns, rows, margin, covered))
                continue;
            var water = MapChipWaterObject.CreateObject(
                mapLayerPanel[MAP_LAYER_WATER],
                type,
                x * DefineData.MAP_CHIP_SIZE + ToCentre,
                -y * DefineData.MAP_CHIP_SIZE - ToCentre,
                FirstWaterOrder
            );
            apron!.Add(SideOf(x, y), water.Node);
        }
    }

    /// <summary>Whether a cell of the block lies beyond the map and is not covered, so that water shows through it.</summary>
    static bool BlockShowsWater(int x, int y, int columns, int rows, int margin, bool[,] covered)
    {
        for (var dx = 0; dx < WaterBlockCells; dx++)
        for (var dy = 0; dy < WaterBlockCells; dy++)
        {
            var (cx, cy) = (x + dx, y + dy);
            var off = cx < 0 || cy < 0 || cx >= columns || cy >= rows;
            var laid = cx >= -margin && cy >= -margin && cx < columns + margin && cy < rows + margin;
            if (off && laid && !covered[cx + margin, cy + margin])
                return true;
        }
        return false;
    }

    /// <summary>Four bands, the left and right ones as tall as the map with its apron, the others as wide as the map.</summary>
    void ShadeApron(int columns, int rows, int margin)
    {
        const float Size = DefineData.MAP_CHIP_SIZE;
        var (middleX, middleY) = ((columns - 1) * Size / 2, -(rows - 1) * Size / 2);
        var (sideX, sideY) = ((columns + margin) * Size / 2, (rows + margin) * Size / 2);
        Band(MapApron.Side.Left, margin, rows + 2 * margin, middleX - sideX, middleY);
        Band(MapApron.Side.Right, margin, rows + 2 * margin, middleX + sideX, middleY);
        Band(MapApron.Side.Top, columns, margin, middleX, middleY + sideY);
        Band(MapApron.Side.Bottom, columns, margin, middleX, middleY - sideY);

        void Band(MapApron.Side side, int width, int height, float x, float y)
        {
            var band = MapChipAreaOutSprite.CreateObject(mapLayerPanel[MAP_LAYER_EFFECT], x, y);
            band.Node.Scaled(width, height);
            apron!.Add(side, band.Node);
        }
    }

    /// <summary>The corners go with the left and right sides, which run the apron's whole height.</summary>
    static MapApron.Side SideOf(int x, int y) =>
        x < 0 ? MapApron.Side.Left
        : x >= Global.mapChipNumber_w ? MapApron.Side.Right
        : y < 0 ? MapApron.Side.Top
        : y >= Global.mapChipNumber_h ? MapApron.Side.Bottom
        : MapApron.Side.Right;

    void RemoveApron()
    {
        apron.IfAlive()?.delete();
        apron = null;
    }
}
