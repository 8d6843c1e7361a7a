/*
 * Checks how map text becomes cells, and how chips, objects, terrain and skills set what a cell
 * costs and gives. Some tests lay a shipped map through FieldPreviews, others change single cells
 * of a small arena. The snow tests first read a chip set and install a global controller, since
 * treading on snow writes its records there. In the results a cost of -1 or 0 means that the cell
 * cannot be entered.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

public sealed class FieldTests : IDisposable
{
    const int Rubble = 1;

    /// <summary>
    /// Cell (1, 0) costs 3 and the others 1, so a test can tell a waived cost from a normal one.
    /// </summary>
    readonly Arena arena = new("13", "11");
    readonly Node field = new Node("chips").Spawn();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ALayoutIsReadTopLayerFirstAndATableUpToItsFirstGap()
    {
        var map = MapData.Get();
        // Numbers in the text are one higher than chip ids, so 0 becomes -1, an empty place, and 7
        // becomes 6. The block written last comes out as layer 0. The 9 lies beyond the width of 2
        // and is dropped, and both kinds of line ending are accepted.
        map.Parse("x\r\nwidth=2\r\nheight= 1\r\n\n\n\n\n\n\n" + "a\nb\nc\n1,2,\n\n" + "a\nb\nc\n0, 7,9");

        Assert.Equal(
            [
                [
                    [-1, 6],
                ],
                [
                    [0, 1],
                ],
            ],
            map.chipPos
        );
        Assert.Equal(6, map.getMapChipPos(0, 0, 1));
        // Sizes 2 and 1 ask for two values, so the 9 is ignored, and the empty line ends the table
        // before b.
        Assert.Equal([4, -1], Assert.Single(MapChipData.ParseTable("a,2,1,4,-1,9\n\nb,1,1,0")).Value);
    }

    [Theory]
    [InlineData(4, 5, 1, 0, TERRIAN_EFFECT_FLAT, true)] // road
    [InlineData(6, 2, 2, 20, TERRIAN_EFFECT_GRASS, true)] // forest
    [InlineData(7, 1, -1, 0, TERRIAN_EFFECT_FLAT, true)] // firs, under the crown of a tree
    [InlineData(10, 1, -1, 0, TERRIAN_EFFECT_FLAT, false)] // water
    [InlineData(11, 5, 1, 0, TERRIAN_EFFECT_FLAT, false)] // bridge
    [InlineData(10, 7, 2, 0, TERRIAN_EFFECT_SWAMP, false)] // ford
    [InlineData(15, 1, 0, 0, TERRIAN_EFFECT_FLAT, true)] // house
    [InlineData(8, 13, 1, 0, TERRIAN_EFFECT_ICE, true)]
    public void ABuiltMapGivesEachCellItsTerrain(int x, int y, int cost, int avoid, int effect, bool hidesWater)
    {
        var cell = FieldPreviews.Lay(field, "sampler", "map_5")[x][y];

        Assert.Equal(
            (cost, avoid, effect, hidesWater),
            (cell.moveCost, cell.getTerrainAvoid(false), cell.terrainEffect, cell.drawFlag)
        );
        Assert.All(cell.mapChipSprite, chip => Assert.NotNull(chip.spriteRenderer.Sprite));
    }

    [Fact]
    public void AnAddedChipDecidesTheGroundUntilItIsRemoved()
    {
        var cell = FieldPreviews.Lay(field, "map_001-1", "map_1")[6][10];

        cell.setMapChipSprite_2(MapChipSprite.CreateObject(field, 0, 0, 1, Rubble));
        // The added chip raises the cost to 2 and gives 10 defence on foot, but none to a flier.
        Assert.Equal((2, 10, 0), (cell.moveCost, cell.getTerrainDefence(false), cell.getTerrainDefence(flyFlag: true)));

        // Removal takes the chip added last and hands it back, and the cell's values then come
        // from the ground below again.
        Assert.Equal(Rubble, cell.deleteMapChipSprite()!.mapChipId);
        Assert.Equal((1, 0), (cell.moveCost, cell.getTerrainDefence(false)));
    }

    [Theory]
    [InlineData(3, MOVE_TYPE_NORMAL, -1, 3)]
    [InlineData(3, MOVE_TYPE_LIGHT, -1, 1)]
    [InlineData(-1, MOVE_TYPE_FLOAT, -1, -1)]
    [InlineData(-1, MOVE_TYPE_FLIGHT, -1, 1)]
    [InlineData(0, MOVE_TYPE_FLIGHT, -1, 0)]
    [InlineData(1, MOVE_TYPE_FLIGHT, MapObject.TYPE_ID_ROCK, 0)]
    [InlineData(1, MOVE_TYPE_NORMAL, MapObject.TYPE_ID_SNOW, 2)]
    [InlineData(1, MOVE_TYPE_WEIGHT, MapObject.TYPE_ID_SNOW, 1)]
    public void TheMoveCostFollowsGroundMoveTypeAndObject(int ground, int moveType, int objectType, int expected)
    {
        var (unit, cell) = (arena.Place(0, 0, UnitObject.ATTRIBUTE_ALLY), arena.Map[1][0]);
        (unit.addMoveType, cell.moveCost) = (moveType, ground);
        // -1 in the data stands for no object on the cell.
        if (objectType >= 0)
            cell.setMapObject(MapObject.CreateObject(field, objectType, 0, 0, null));

        Assert.Equal(expected, cell.getMoveCost(unit));
        // The two methods must agree: a cell can be entered just when its cost is above zero.
        Assert.Equal(expected > 0, cell.checkMoveCost(moveType));
    }

    [Fact]
    public void AFreeMoveSkillWaivesOnlyItsOwnTerrain()
    {
        var unit = arena.Place(
            0,
            0,
            UnitObject.ATTRIBUTE_ALLY,
            Arena.Skill(SkillTypeDefine.SKILL_TYPE_FREE_MOVE_2, TERRIAN_EFFECT_SAND)
        );
        var cell = arena.Map[1][0];
        unit.addMoveType = MOVE_TYPE_NORMAL;
        Assert.Equal(3, cell.getMoveCost(unit));

        cell.terrainEffect = TERRIAN_EFFECT_SAND;
        // The stored cost is still 3; the skill lowers it to 1 only for the unit that asks, now
        // that the terrain matches.
        Assert.Equal(1, cell.getMoveCost(unit));
    }

    [Theory]
    [InlineData("map_9", 25, new[] { 155 }, new[] { -1 })]
    [InlineData("map_11", 369, new[] { 305 }, new[] { -1 })]
    [InlineData("map_10", 250, new[] { -1, 203 }, new[] { -1, 250 })]
    [InlineData("map_10", 17, new[] { -1 }, new[] { 17 })]
    public void TroddenSnowIsRecordedUndoneAndRestored(string set, int snowy, int[] trodden, int[] restored)
    {
        MapChipData.Instance.readData(set, 0);
        // Ten entries that all point to one node are enough for chips to be hung on a layer.
        var controller = GlobalData.Get().gameManager = new() { mapLayerPanel = [.. Enumerable.Repeat(field, 10)] };
        // The query is lazy and reads the live list, so each assertion below sees the records of
        // that moment.
        var history = controller.mapChipAddHistoryDataList.Select(record => record.mapChipId);
        var cell = arena.Map[0][0];
        cell.setMapChipSprite(MapChipSprite.CreateObject(field, 0, 0, 0, snowy));

        // A record of -1 means that the top chip was taken off. On map_9 chip 155 is laid over 25,
        // while on map_10 chip 250 is first removed and then replaced by 203.
        cell.OnSnowMapChip();
        Assert.Equal(trodden, history);
        Assert.Equal(trodden[^1], cell.getMapChipLastId());

        // Cancelling erases the records together with the tracks.
        cell.CancleSnowMapChip(effectFlag: false);
        Assert.Empty(history);
        Assert.Equal(snowy, Assert.Single(cell.mapChipSprite).mapChipId);

        cell.OnSnowMapChip();
        // Restoring brings back the same ground but keeps the records and adds its own: for 250
        // the list ends as -1, 203, -1, 250.
        cell.RebornSnowMapChip(effectFlag: false);
        Assert.Equal([.. trodden, .. restored], history);
        Assert.Equal(snowy, Assert.Single(cell.mapChipSprite).mapChipId);
    }

    [Fact]
    public void TakingBackOneCellsTracksKeepsTheRecordsOfTracksLaidSince()
    {
        MapChipData.Instance.readData("map_9", 0);
        var controller = GlobalData.Get().gameManager = new() { mapLayerPanel = [.. Enumerable.Repeat(field, 10)] };
        var (first, second) = (arena.Map[0][0], arena.Map[1][0]);
        first.setMapChipSprite(MapChipSprite.CreateObject(field, 0, 0, 0, 25));
        second.setMapChipSprite(MapChipSprite.CreateObject(field, 0, 0, 0, 2));

        first.OnSnowMapChip();
        second.OnSnowMapChip();
        // The older record is the one withdrawn, so records must be found by their cell and not
        // taken from the end of the list.
        first.CancleSnowMapChip(effectFlag: false);

        var record = Assert.Single(controller.mapChipAddHistoryDataList);
        Assert.Equal((1, 0, 40), (record.x, record.y, record.mapChipId));
    }

    [Fact]
    public void EveryChipThatTheRulesNameIsDrawnInItsSet()
    {
        var chips = MapChipData.Instance;
        for (var number = 1; number <= 11; number++)
        {
            chips.readData($"map_{number}", 0);
            // Unused ids share the empty place in the sheet's corner.
            var blank = chips.mapChipSprite.MinBy(sprite => sprite!.Rect.X + sprite.Rect.Y)!.Rect;
            // Each named id brings along the ids it turns into. The query runs inside the same
            // round, while the set it asks about is still loaded.
            var named = Enumerable
                .Range(0, 400)
                .Where(id =>
                    chips.checkSnowId(id)
                    || chips.checkKokeBigId(id)
                    || chips.checkKokeSmallId(id)
                    || id == chips.getWaterSplashId_1("")
                )
                .SelectMany(id => (int[])[id, chips.onSnowAfterChipId(id), chips.onSnowAfterChipId_2(id)]);

            Assert.Equal(chips.mapChipType.Count, chips.mapChipSprite.Length);
            // Negative ids mean that no chip follows, so they have no picture to check.
            Assert.All(named.Where(id => id >= 0), id => Assert.NotEqual(blank, chips.getMapChipSprite(id)!.Rect));
        }
    }
}
