/*
 * Provides the controller tests with a battlefield that needs no stage file. The constructor loads
 * the tables, swaps the current scene for the controller's layout and fills a square map of open
 * cells. Tests then add units through Ally and Enemy, which both go through Place, and change the
 * controller's fields directly. Disposing it disposes the host.
 */
namespace Vestra.Tests;

/// <summary>The battle map's scene on a flat grid, with a controller that has read no stage and waits in no state.</summary>
public sealed class BareBattle : IDisposable
{
    public const int Size = 20;
    public const int Fencer = 3;

    public BareBattle()
    {
        ShippedTables.Load();
        // The Host property is initialised before this body runs, so there is already a current
        // scene to remove.
        Scenes.Find(Scenes.Current)!.Destroy();
        BattleMapController.Layout(Controller).Spawn();
        var panel = Controller.mapLayerPanel[BattleMapController.MAP_LAYER_TOUCH];
        // The map is indexed by column and then row, as map[x][y], with cells 80 apart and rows
        // going towards negative y.
        for (var x = 0; x < Size; x++)
            Controller.map.Add([
                .. Enumerable.Range(0, Size).Select(y => MapChipObject.CreateObject(panel, x * 80, y * -80, x, y)),
            ]);
        // Done only after the grid is complete, since the calls below are handed the whole map.
        foreach (var cell in Controller.map.SelectMany(column => column))
        {
            cell.moveCost = 1;
            cell.createRouteObject(Controller.map);
            (cell.attackRangeObject = new()).setMapChipObject(Controller.map, cell.posX, cell.posY);
        }
        var global = GlobalData.Get();
        global.mapChipNumber_w = global.mapChipNumber_h = global.mapMovePossible_w = global.mapMovePossible_h = Size;
    }

    public GameHost Host { get; } = GameHost.Blank();

    public BattleMapController Controller { get; } = new IdleController();

    public static UnitData Record(int level = 1)
    {
        var data = new UnitData();
        data.createUnitData(Fencer);
        data.level = level;
        return data;
    }

    public UnitObject Ally(int x, int y, int level = 1)
    {
        var unit = Place(UnitObject.ATTRIBUTE_ALLY, x, y, level);
        unit.growFlag = unit.fellowFlag = true;
        return unit;
    }

    public UnitObject Enemy(int x, int y, int level = 1) => Place(UnitObject.ATTRIBUTE_ENEMY, x, y, level);

    public void Dispose() => Host.Dispose();

    UnitObject Place(int attribute, int x, int y, int level)
    {
        var panel = Controller.mapLayerPanel[BattleMapController.MAP_LAYER_UNIT];
        var unit = UnitObject.CreateObject(
            panel,
            Record(level),
            attribute,
            Controller.map[x][y],
            Controller.map,
            UnitObject.DATA_TYPE_MASTER
        );
        // The list keeps the order of placing, on which tests of ties and of turn order rely.
        Controller.unitList.Add(unit);
        return unit;
    }

    sealed class IdleController : BattleMapController
    {
        protected override bool LinksRespawns => true;

        protected override Node BackOutParent => layerUi;

        protected override float CancelButtonX => BackButtonX;

        protected override void Register() { }

        /// <summary>
        /// Binds the scene through the parent node, so the controller must already sit in its
        /// layout. The state set last is the one in which it rests until a test changes it.
        /// </summary>
        protected override void Created()
        {
            BindScene(Node.Parent!);
            cameraBattle.setClipHeight_2(0);
            state = STATE_WAIT_LOAD_CONTINUE;
        }
    }
}
