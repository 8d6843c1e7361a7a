/*
 * Checks objects placed on the battle grid: their footprints, door, chest and switch clips, traps
 * and weighted treasure draws. Tests share a BareBattle whose controller owns the grid, indexed as
 * Map[x][y], and Place puts an object on it the way the tests need: create, attach to a cell, then
 * mark the footprint. Clips and waiting doors progress as the host is stepped, so state is read
 * after Step, Wait or WaitUntil.
 */
using static Vestra.Game.MapObject;

namespace Vestra.Tests;

public sealed class MapObjectTests : IDisposable
{
    readonly BareBattle battle = new();

    List<List<MapChipObject>> Map => battle.Controller.map;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void EveryTypeHasItsArtAndMarksExactlyItsFootprint()
    {
        for (var type = 0; type < prefabName.Count; type++)
        {
            var placed = Place(type, 4, 2);
            var (width, height) = Footprint(type);
            battle.Host.Step();

            Assert.Equal(width * height, Marked());
            // The far corner is the origin plus the size minus one: from (4, 2) that is column 4 +
            // width - 1 and row 2 + height - 1, so a 1 by 1 object is looked up at (4, 2) itself.
            Assert.Same(placed, Map[3 + width][1 + height].mapObject);
            placed.delete();
            Assert.Equal(0, Marked());
        }

        // Placed in the last column and second-last row, the house has just two cells inside the
        // grid; the rest of its footprint must be dropped rather than indexed.
        Place(TYPE_ID_HOUSE_1, BareBattle.Size - 1, BareBattle.Size - 2);
        Assert.Equal(2, Marked());

        int Marked() => Map.Sum(column => column.Count(cell => cell.mapObject != null));
    }

    [Fact]
    public void ADoorWaitsForItsCellToEmptyBeforeItCloses()
    {
        var door = Place(TYPE_ID_DOOR_1, 1, 1);
        door.openDoor(animeFlag: false);
        battle.Ally(1, 1);

        // The close request is held in moveFlag while the ally stands on the cell, so the door
        // still shows "open" a second later.
        door.closeDoor(animeFlag: true);
        battle.Host.Wait(1);
        Assert.Equal((true, "open"), (door.moveFlag, Shown(door)));

        Map[1][1].setUnitObject(null);
        battle.Host.Step();
        Assert.Equal((false, "open_close", true), (door.moveFlag, Shown(door), door.checkAnimation()));
        battle.Host.WaitUntil(() => !door.checkAnimation(), timeout: 2);
    }

    [Fact]
    public void AChestOrSwitchNeverStaysWaitingForItsClip()
    {
        var (chest, lever) = (Place(TYPE_ID_TREASUREBOX_2, 1, 1), Place(TYPE_ID_SWITCH, 2, 1));
        chest.chestType = MapObject.ChestLocked;
        // The second round repeats the same calls on a chest and lever that are already open and
        // on, which must still start a clip and finish it.
        for (var round = 0; round < 2; round++)
        {
            chest.openChest(animeFlag: true);
            lever.setSwitch(true, animeFlag: true);
            Assert.True(chest.checkAnimation() && lever.checkAnimation());
            battle.Host.WaitUntil(() => !chest.checkAnimation() && !lever.checkAnimation(), timeout: 2);
        }
        Assert.Equal(3, Map[1][1].getChestType());

        lever.setSwitch(false, animeFlag: true);
        // Setting the lever without animation has to cancel the clip begun just above; no step
        // runs in between.
        lever.setSwitch(true, animeFlag: false);
        Assert.Equal((false, "on"), (lever.checkAnimation(), Shown(lever)));
    }

    [Fact]
    public void ATrapSurvivesItsRecordAndFiresOnItsOwnSide()
    {
        var laid = new TrapObject { onType = TrapObject.ON_TYPE_ENEMY, poisonTurn = 3 };
        Map[5][6].setTrapObject(laid);
        var resumed = new TrapObject();
        // The record passes through its text form, so the values must survive writing and parsing.
        // The position came from the cell that setTrapObject was called on.
        resumed.setInterruptData(JsonRecord.Parse(laid.getInterruptData().ToString()));
        Assert.Equal((5, 6, 3), (resumed.mapPosX, resumed.mapPosY, resumed.poisonTurn));

        Map[1][1].setTrapObject(resumed);
        Assert.False(Map[1][1].checkTrap());
        battle.Ally(1, 1);
        battle.Enemy(5, 6);
        Assert.Equal((false, true), (Map[1][1].checkTrap(), Map[5][6].checkTrap()));
    }

    [Fact]
    public void TreasureIsDrawnByWeightFromWhatIsStillOnOffer()
    {
        const int Money = DefineData.ITEM_TYPE_MONEY;
        var treasure = new TreasureManager();
        // The first value is the group passed to lotItem and the fourth is the weight. With 1 in
        // the third place the number comes from the sixth, hence 50, while 500 and 7 stand as
        // given.
        treasure.setData([
            [1, Money, 500, 10, 0, 50],
            [1, Money, 1, 90, 0, 50],
            [1, Money, 7, 0, 0],
            [2, 2, 1, 5, 1, 1],
        ]);

        // ToList fixes the thousand random draws so both assertions see the same ones. Weights 10
        // and 90 make row 0 come up about 100 times, and the row of weight 0 must not appear.
        var draws = Enumerable.Range(0, 1000).Select(_ => treasure.lotItem(1)).ToList();
        Assert.Equal([500, 50, 7, 1], treasure.dataList.Select(row => row.getNumber));
        Assert.InRange(draws.Count(row => row == 0), 60, 140);
        Assert.Equal([0, 1], draws.Distinct().Order());

        // The result is an index into the whole dataList, not into the group.
        Assert.Equal(3, treasure.lotItem(2));
        treasure.stageClearFlag = true;
        Assert.Equal(-1, treasure.lotItem(2));
    }

    /// <summary>
    /// Single throws unless exactly one child is active, so this also checks that two poses are not
    /// shown together.
    /// </summary>
    static string Shown(MapObject placed) => placed.Node.Children.Single(child => child.Active).Name;

    MapObject Place(int type, int x, int y)
    {
        var placed = CreateObject(
            battle.Controller.mapLayerPanel[BattleMapController.MAP_LAYER_UNIT],
            type,
            x * 80,
            y * -80,
            Map
        );
        placed.setMapChipObject(Map[x][y]);
        placed.setMapObject();
        return placed;
    }
}
