namespace Vestra.Game;

/// <summary>The columns of a stage's unit row by name, whatever the file's data version.</summary>
public readonly struct StageUnitRow(List<int> columns, int dataVersion)
{
    /// <summary>The version that put the third and fourth skill before the level, moving the rest two columns on.</summary>
    public const int FourSkillsSince = 25;

    const int SlotCount = 5;

    /// <summary>0 ally, 1 enemy, 2 friend, anything else other.</summary>
    public int Side => columns[0];
    public int NameIndex => columns[1];
    public int ShortNameIndex => columns[2];
    public int CharaId => columns[3];
    public int ClassId => columns[4];

    /// <summary>The stage skills: four, or two in older files.</summary>
    public IReadOnlyList<int> SkillIds => columns[5..LevelColumn];
    public int Level => AfterSkills(0);
    public int HpMax => AfterSkills(1);
    public int Power => AfterSkills(2);
    public int Magic => AfterSkills(3);
    public int Technique => AfterSkills(4);
    public int Speed => AfterSkills(5);
    public int Luck => AfterSkills(6);
    public int Charm => AfterSkills(7);
    public int Defense => AfterSkills(8);
    public int MagicDefense => AfterSkills(9);
    public int PayExp => AfterSkills(10);
    public int GroupId => AfterSkills(11);
    public int GroupWeight => AfterSkills(12);

    /// <summary>The five hand slots.</summary>
    public IEnumerable<(int Type, int Id)> Equipment =>
        columns.Skip(LevelColumn + 13).Chunk(2).Take(SlotCount).Select(pair => (pair[0], pair[1]));
    public int AiRow => AfterSkills(23);
    public int DropPercent => AfterSkills(24);
    public int DropTreasureId => AfterSkills(25);
    public int BattleBgm => AfterSkills(26);

    /// <summary>0, for no link, in files that are too old to have the column.</summary>
    public int AiLinkId => AfterSkills(27, absent: 0);

    /// <summary>The roster unit that the row stands for; negative when the row describes the unit itself.</summary>
    public int UnitId => AfterSkills(28, absent: -1);

    int LevelColumn => dataVersion >= FourSkillsSince ? 9 : 7;

    public static int Width(int dataVersion) =>
        dataVersion switch
        {
            >= FourSkillsSince => 38,
            >= 16 => 36,
            >= 12 => 35,
            _ => 34,
        };

    int AfterSkills(int offset) => columns[LevelColumn + offset];

    int AfterSkills(int offset, int absent) => LevelColumn + offset < columns.Count ? AfterSkills(offset) : absent;
}
