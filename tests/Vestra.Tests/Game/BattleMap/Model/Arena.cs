/*
 * Builds a small map for tests of single rules and puts units on it. The constructor loads the
 * tables, fills Map and only then gives the cells their route and range objects; Place afterwards
 * returns a unit whose skills are already counted in. Map is indexed by x first and then y,
 * although the text rows run the other way.
 */
namespace Vestra.Tests;

/// <summary>A bare grid from rows of move costs ('~' is ice), with plain units of chosen skills on it.</summary>
sealed class Arena : IDisposable
{
    const int Fencer = 3;

    readonly TestRun run = new();
    readonly Node field = new Node("field").Spawn();

    public Arena(params string[] rows)
    {
        ShippedTables.Load();
        var global = GlobalData.Get();
        (global.mapMovePossible_w, global.mapMovePossible_h) = (rows[0].Length, rows.Length);
        for (var x = 0; x < rows[0].Length; x++)
            Map.Add([.. rows.Select((row, y) => Cell(x, y, row[x]))]);
        // This waits until the loop is over because each cell is handed the whole Map, which must
        // be complete by then.
        Cells.ForEach(cell => cell.createRouteObject(Map));
        Cells.ForEach(cell => (cell.attackRangeObject = new()).setMapChipObject(Map, cell.posX, cell.posY));
    }

    public List<List<MapChipObject>> Map { get; } = [];

    List<MapChipObject> Cells => [.. Map.SelectMany(column => column)];

    /// <summary>A skill whose id is its type.</summary>
    public static SkillMasterData.Data Skill(int type, params int[] param) =>
        new()
        {
            id = type,
            type = type,
            param = [.. param],
        };

    public UnitObject Place(int x, int y, int side, params SkillMasterData.Data[] skills)
    {
        var data = new UnitData();
        data.createUnitData(Fencer);
        var unit = UnitObject.CreateObject(field, data, side, Map[x][y], Map, UnitObject.DATA_TYPE_MASTER);
        (unit.handSkillList, unit.extensionSkillList) = ([], [.. skills]);
        // The sums are reset before the skills are applied, so the skills add to a fresh start.
        unit.addParamInit();
        unit.setSkillParam(true);
        return unit;
    }

    /// <summary>The grid as rows of one character for each cell.</summary>
    public string[] Draw(Func<MapChipObject, char> mark) =>
        [.. Map[0].Select((_, y) => string.Concat(Map.Select(column => mark(column[y]))))];

    public void Dispose() => run.Dispose();

    MapChipObject Cell(int x, int y, char ground)
    {
        // Cells lie 80 apart, with y growing downwards. A digit is its own cost, so '3' gives 3.
        var cell = MapChipObject.CreateObject(field, x * 80, y * -80, x, y);
        (cell.moveCost, cell.terrainEffect) = ground == '~' ? (1, DefineData.TERRIAN_EFFECT_ICE) : (ground - '0', 0);
        return cell;
    }
}
