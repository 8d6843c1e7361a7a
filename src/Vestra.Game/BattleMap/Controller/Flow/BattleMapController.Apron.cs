namespace Vestra.Game;

// The ground beyond the map's edge. The player's own scrolling may take the edge rows out from under the bars and the
// unit card, so the view can pass the last cell; there the map's edge carries on, shaded as ground outside play.
public abstract partial class BattleMapController
{
    /// <summary>Cells of apron on every side: as far as the scrolling's extra room, an HP bar and a shake reach.</summary>
    const int ApronCells = 3;

    MapApron? apron;

    /// <summary>Repeats each edge cell's chips outwards, with the water under them, and shades the band.</summary>
    void LayApron(int waterKind)
    {
        var (columns, rows) = (map.Count, map[0].Count);
        apron = MapApron.Create(Node, panelMap, columns, rows);
        for (var x = -ApronCells; x < columns + ApronCells; x++)
        for (var y = -ApronCells; y < rows + ApronCells; y++)
            if (x < 0 || y < 0 || x >= columns || y >= rows)
                CopyEdge(map[Math.Clamp(x, 0, columns - 1)][Math.Clamp(y, 0, rows - 1)], x, y);
        if (waterKind != 0)
            LayApronWater(waterKind, columns, rows);
        ShadeApron(columns, rows);
    }

    void CopyEdge(MapChipObject edge, int x, int y)
    {
        foreach (var chip in edge.mapChipSprite)
        {
            var copy = MapChipSprite.CreateObject(
                chip.Node.Parent,
                x * DefineData.MAP_CHIP_SIZE,
                -y * DefineData.MAP_CHIP_SIZE,
                chip.getSortingOrder(),
                chip.mapChipId
            );
            if (!chip.Node.Active)
                copy.Node.Destroy();
            else
                apron!.Add(SideOf(x, y), copy.Node);
        }
    }

    // In the map's own blocks of two cells, so that the pattern runs on across the edge. A block in a corner shows only
    // when the view is past both edges, so it may go with either side.
    void LayApronWater(int waterKind, int columns, int rows)
    {
        const float ToCentre = DefineData.MAP_CHIP_IMAGE_SIZE / 2;
        var type = waterKind switch
        {
            WaterKindDay => MapChipWaterObject.TYPE_DAYTIME,
            WaterKindNight => MapChipWaterObject.TYPE_NIGHT,
            _ => MapChipWaterObject.TYPE_SEA_DAYTIME,
        };
        var first = -ApronCells - ApronCells % WaterBlockCells;
        for (var x = first; x < columns + ApronCells; x += WaterBlockCells)
        for (var y = first; y < rows + ApronCells; y += WaterBlockCells)
        {
            // The map lays its own blocks from every origin inside it, some of which reach past its edge.
            var inside = x >= 0 && y >= 0 && x < columns && y < rows;
            if (inside || !BlockShowsWater(x, y, columns, rows))
                continue;
            var water = MapChipWaterObject.CreateObject(
                mapLayerPanel[MAP_LAYER_WATER],
                type,
                x * DefineData.MAP_CHIP_SIZE + ToCentre,
                -y * DefineData.MAP_CHIP_SIZE - ToCentre,
                FirstWaterOrder
            );
            apron!.Add(SideOf(x, y, rows), water.Node);
        }
    }

    /// <summary>Whether a cell of the block lies off the map and repeats an edge cell that water shows through.</summary>
    bool BlockShowsWater(int x, int y, int columns, int rows)
    {
        for (var dx = 0; dx < WaterBlockCells; dx++)
        for (var dy = 0; dy < WaterBlockCells; dy++)
        {
            var (cx, cy) = (x + dx, y + dy);
            var off = cx < 0 || cy < 0 || cx >= columns || cy >= rows;
            if (off && !map[Math.Clamp(cx, 0, columns - 1)][Math.Clamp(cy, 0, rows - 1)].drawFlag)
                return true;
        }
        return false;
    }

    /// <summary>Four bands, the left and right ones as tall as the map with its apron, the others as wide as the map.</summary>
    void ShadeApron(int columns, int rows)
    {
        const float Size = DefineData.MAP_CHIP_SIZE;
        var (middleX, middleY) = ((columns - 1) * Size / 2, -(rows - 1) * Size / 2);
        var (sideX, sideY) = ((columns + ApronCells) * Size / 2, (rows + ApronCells) * Size / 2);
        Band(MapApron.Side.Left, ApronCells, rows + 2 * ApronCells, middleX - sideX, middleY);
        Band(MapApron.Side.Right, ApronCells, rows + 2 * ApronCells, middleX + sideX, middleY);
        Band(MapApron.Side.Top, columns, ApronCells, middleX, middleY + sideY);
        Band(MapApron.Side.Bottom, columns, ApronCells, middleX, middleY - sideY);

        void Band(MapApron.Side side, int width, int height, float x, float y)
        {
            var band = MapChipAreaOutSprite.CreateObject(mapLayerPanel[MAP_LAYER_EFFECT], x, y);
            band.Node.Scaled(width, height);
            apron!.Add(side, band.Node);
        }
    }

    /// <summary>The corners go with the left and right sides, which run the apron's whole height.</summary>
    MapApron.Side SideOf(int x, int y, int? rows = null) =>
        x < 0 ? MapApron.Side.Left
        : x >= map.Count ? MapApron.Side.Right
        : y < 0 ? MapApron.Side.Top
        : y >= (rows ?? map[0].Count) ? MapApron.Side.Bottom
        : MapApron.Side.Right;

    void RemoveApron()
    {
        apron.IfAlive()?.delete();
        apron = null;
    }
}
