namespace Vestra.Game;

/// <summary>An own unit's level with whichever limit it meets first, such as "25 (CAP30)"; red once it is there.</summary>
public readonly record struct LevelText(string Text, int Color)
{
    public static LevelText Of(UnitData unit)
    {
        var (level, max, cap) = (unit.level, unit.GetLevleMax(), UserVestraData.Get().getUnitLevelCap());
        if (level >= max || level >= cap)
            return new($"{level} ({(level >= max ? "MAX" : "CAP")}{level})", NGUILabel.COLOR_RED);
        return new(max > cap ? $"{level} (CAP{cap})" : $"{level} (MAX{max})", NGUILabel.COLOR_WHITE);
    }
}
