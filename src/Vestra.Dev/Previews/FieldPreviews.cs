/*
 * Builds the battle map from its parts, so that previews here and elsewhere can set objects,
 * effects or windows on it. Corner makes a node at the screen's top left cell, Lay reads a map and
 * its chips and creates the cells under a node, and Meadow joins the two for the first map. Places
 * on the field are counted in cells, with rows running downwards: column x and row y lie at (x *
 * Cell, -y * Cell). Previews that add to the field use the node that Meadow returns as the parent.
 */
namespace Vestra.Dev;

/// <summary>The battle map's field without its controller: ground, objects, effects and weather.</summary>
public static class FieldPreviews
{
    const float Cell = DefineData.MAP_CHIP_SIZE;

    /// <summary>Lays a built map under a parent, with cell (0, 0) at its origin, and returns the cells by column.</summary>
    public static List<List<MapChipObject>> Lay(Node parent, string map, string chips)
    {
        // Both objects are shared, so laying another map replaces what they hold. The layout must
        // be read before the ranges below, which take its width and height.
        var (layout, set) = (MapData.Get(), MapChipData.Instance);
        layout.readData(map);
        set.readData(chips, 0);
        var (columns, rows) = (
            Enumerable.Range(0, layout.mapChipNumber_w),
            Enumerable.Range(0, layout.mapChipNumber_h)
        );
        // The result is indexed by column and then row, as cells[x][y]. The collection expression
        // and ToList run the lazy queries here, so each cell is created exactly once.
        return [.. columns.Select(x => rows.Select(y => LayCell(x, y)).ToList())];

        MapChipObject LayCell(int x, int y)
        {
            var cell = MapChipObject.CreateObject(parent, x * Cell, -y * Cell, x, y);
            // The lookup takes the row before the column, and a negative result means that the
            // layer has no chip there. Each layer is placed at minus its number, so layer 2 goes
            // to -2.
            for (var layer = 0; layer < layout.layerNumber; layer++)
                if (layout.getMapChipPos(layer, y, x) is >= 0 and var chip)
                    cell.setMapChipSprite(MapChipSprite.CreateObject(parent, cell.x, cell.y, -layer, chip));
            // One water object serves a block of two by two cells, so only cells with even x and y
            // create one, moved half a cell right and down to the block's centre. Water ids count
            // from 1, with 0 for none, hence the subtraction.
            if (x % 2 == 0 && y % 2 == 0 && set.getWaterObjectId(chips) is > 0 and var water)
                MapChipWaterObject.CreateObject(parent, water - 1, cell.x + Cell / 2, cell.y - Cell / 2, -100);
            return cell;
        }
    }

    /// <summary>A node on the blank screen whose origin is the middle of the screen's top left cell.</summary>
    public static Node Corner(float scale = 1) =>
        new Node("field")
            .At((Cell * scale - Device.ScreenWidth) / 2, (Device.ScreenHeight - Cell * scale) / 2)
            .Scaled(scale)
            .Spawn(Scenes.Find("Panel"));

    [Preview("Prefabs/MapChip/MapChipFlashSprite")]
    internal static void Highlights(GameHost _)
    {
        var field = Meadow();
        // One row for each highlight type, starting at row 5, across columns 3 to 8. The second
        // argument grows with the column, from 0.15 to 0.4, so neighbours differ in a row.
        for (var type = 0; type <= MapChipFlashSprite.FLASH_TYPE_ADD_MOVE_2; type++)
        for (var x = 3; x < 9; x++)
            MapChipFlashSprite.CreateObject(field, x * Cell, -(type + 5) * Cell).setActive(type, x * 0.05f);
    }

    [Preview(MapObject.TemplateFolder + "map_obj_rock#small", Settle = 0.45f)]
    internal static void SmallObjects(GameHost _)
    {
        var field = Meadow();
        // Keeps the types that cover a single cell. The changing types are put in front of this
        // list, so those among them of that size appear twice: once changed and once as first
        // placed.
        var small = Enumerable.Range(0, MapObject.prefabName.Count).Where(type => MapObject.Footprint(type) == (1, 1));
        int[] changing =
        [
            MapObject.TYPE_ID_TREASUREBOX,
            MapObject.TYPE_ID_TREASUREBOX_2,
            MapObject.TYPE_ID_DOOR_1,
            MapObject.TYPE_ID_DOOR_3,
            MapObject.TYPE_ID_SWITCH,
        ];
        // Six to a row: index 7 falls in column 1 of row 1, at 3.2 + 1.15 = 4.35 cells across and
        // 4.8 + 1.4 = 6.2 down.
        foreach (var (index, type) in changing.Concat(small).Index())
        {
            var placed = MapObject.CreateObject(
                field,
                type,
                (3.2f + index % 6 * 1.15f) * Cell,
                -(4.8f + index / 6 * 1.4f) * Cell,
                null
            );
            if (index >= changing.Length)
                continue;
            // All three calls go to each changing object, whatever its type. Only the first chest
            // and the third door type animate, and the short settling time catches them on the
            // way; the rest change at once.
            placed.openChest(animeFlag: index == 0);
            placed.openDoor(animeFlag: type == MapObject.TYPE_ID_DOOR_3);
            placed.setSwitch(true, animeFlag: false);
        }
    }

    /// <summary>The large buildings, drawn smaller than on a map so that each stands clear of the others.</summary>
    [Preview(MapObject.TemplateFolder + "map_obj_house_1#buildings")]
    internal static void Buildings(GameHost _)
    {
        var field = Meadow(scale: 0.7f, left: 1.5f, above: 3);
        MapObject.CreateObject(field, MapObject.TYPE_ID_SNOW_CATHEDRAL, 4.2f * Cell, -4.2f * Cell, null);
        MapObject.CreateObject(field, MapObject.TYPE_ID_HOUSE_1, 2.8f * Cell, -10 * Cell, null);
        MapObject.CreateObject(field, MapObject.TYPE_ID_HOUSE_2, 7.8f * Cell, -10 * Cell, null);
        MapObject.CreateObject(field, MapObject.TYPE_ID_HOUSE_1_night, 2.8f * Cell, -14.2f * Cell, null);
        MapObject.CreateObject(field, MapObject.TYPE_ID_MAGICCIRCLE_BIG_3x3, 7.8f * Cell, -14.2f * Cell, null);
    }

    [Preview("Prefabs/MapUI/HpNumberObject#states")]
    internal static void States(GameHost _)
    {
        var field = Meadow();
        HpNumberObject.CreateObject(field, 7, 5 * Cell, -14 * Cell);
        // The icons are built from their layout and not by a CreateObject call, so Init has to be
        // called by hand before setIcon.
        var states = AbnormalStateIconManager
            .Layout()
            .At(9 * Cell, -14 * Cell)
            .Sorted(SortingLayer.MapInfo)
            .Spawn(field)
            .Require<AbnormalStateIconManager>();
        states.Init();
        states.setIcon(sleep: true, poison: true, dark: true, stun: true, revers: false);
    }

    [Preview(MapEffectObject.TemplateFolder + "map_eff_falling_snow", Settle = 5)]
    internal static void Snowfall(GameHost _) => MapEffectFallingSnow.CreateObject(Meadow(), 24, 24, 0, 0).Open();

    [Preview(MapEffectObject.TemplateFolder + "map_eff_snowstorm", Settle = 3)]
    internal static void Snowstorm(GameHost _)
    {
        // The storm hangs from the screen's panel and not from the field, so the map's shift does
        // not move it; the returned node is therefore not needed.
        Meadow();
        MapEffectSnowstorm.CreateObject(Scenes.Find("Panel"), 0, 0).Open();
    }

    [Preview(MapObject.TemplateFolder + "map_obj_cloud")]
    internal static void Cloud(GameHost _) =>
        MapCloudObject.CreateObject(Meadow(), MapCloudObject.TYPE_ID_SMALL, 5 * Cell, -8 * Cell, 20, 0, 3);

    /// <summary>The middle of the first map, or some other part of it: its cells left of and above the screen.</summary>
    internal static Node Meadow(float scale = 1, float left = 2.5f, float above = 4)
    {
        var field = Corner(scale);
        // The shift is multiplied by the scale because the node's own scale does not shrink its
        // position. By default, cell (0, 0) ends up 2.5 cells left of the screen's corner cell and
        // 4 above it.
        Util.move(field, -left * Cell * scale, above * Cell * scale);
        Lay(field, "map_001-1", "map_1");
        return field;
    }
}
