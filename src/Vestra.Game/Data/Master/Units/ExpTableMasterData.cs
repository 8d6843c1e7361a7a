namespace Vestra.Game;

/// <summary>Experience by level. A record's position gives its level; its key is not read.</summary>
public sealed class ExpTableMasterData() : StoredTable<ExpTableMasterData>(MasterDataFileName.MASTER_EXP_TABLE)
{
    readonly List<int> expTableVeryFast = [];
    readonly List<int> expTableFast = [];
    readonly List<int> expTableNormal = [];
    readonly List<int> expTableSlow = [];
    readonly List<int> expTableVerySlow = [];
    readonly List<int> healExpTable = [];

    List<int>[] expTable => field ??= [expTableVeryFast, expTableFast, expTableNormal, expTableSlow, expTableVerySlow];

    /// <summary>The experience that a unit of growth type 0 to 4 needs to leave a level.</summary>
    public int getExpTable(int type, int level) => AtLevel(expTable[type], level);

    /// <summary>The experience that a healer of a level gains for one heal.</summary>
    public int getHealExpTable(int level) => AtLevel(healExpTable, level);

    protected override void Clear()
    {
        foreach (var list in expTable)
            list.Clear();
        healExpTable.Clear();
    }

    protected override void Add(MasterRecord record)
    {
        var needed = record.Ints("_grow_tbl_", expTable.Length);
        healExpTable.Add(record.Int("_grow_tbl_heal"));
        foreach (var (list, value) in expTable.Zip(needed))
            list.Add(value);
    }

    // A level outside the table takes the nearest row.
    static int AtLevel(List<int> list, int level) => list[Math.Clamp(level, 1, list.Count) - 1];
}
