namespace Vestra.Server;

/// <summary>
/// Who joins a company, as the game adds units to the player's. A unit of the company stands for its own id and, for a
/// beast, for the ids that it evolved from. A battle fields a character whom the company has as the company's own, and
/// a notice's command or a gift brings such a character no second time; a wild unit won over on a stage, and a beast
/// that a command or a gift brings, join whoever is there. A company is its units' ids with their classes.
/// </summary>
static class Joiners
{
    /// <summary>
    /// How many of a unit that a stage places can join the company in one attempt: a wild unit, which the forest takes
    /// back for things, as often as it is placed; one whom the company has, none; anyone else once, since one who joins
    /// is the company's from then on.
    /// </summary>
    public static int OfStage(ServedContent content, int unitId, int placed, IEnumerable<(int Unit, int Class)> company)
    {
        if (content.OptionalRow<MasterUnit>(unitId) is not { } record || record._canChangeItem == 1)
            return placed;
        return Has(content, company, unitId) ? 0 : Math.Min(placed, 1);
    }

    /// <summary>
    /// A unit that a notice's command or a gift brings joins: a beast always, anyone else only when the company has none
    /// who stands for them. A unit that the tables lack is taken as given.
    /// </summary>
    public static bool Joins(ServedContent content, int unitId, IEnumerable<(int Unit, int Class)> company) =>
        content.OptionalRow<MasterUnit>(unitId) is not { } record
        || IsMonsterClass(record._class)
        || !Has(content, company, unitId);

    /// <summary>The class that a unit joins in by any of these ways, the unit table's; null for a unit that it lacks.</summary>
    public static int? ClassOf(ServedContent content, int unitId) => content.OptionalRow<MasterUnit>(unitId)?._class;

    /// <summary>Someone of the company has the id, or is a beast evolved from a unit of the id.</summary>
    public static bool Has(ServedContent content, IEnumerable<(int Unit, int Class)> company, int unitId) =>
        company.Any(unit =>
            unit.Unit == unitId
            || (
                IsMonsterClass(unit.Class)
                && content
                    .Table<MasterEvolution>()
                    .Values.Any(row => row.unit_id == unitId && row.evolution_unit_id == unit.Unit)
            )
        );

    /// <summary>The units of a save set as a company.</summary>
    public static IEnumerable<(int Unit, int Class)> Of(IEnumerable<SavedUnit> units) =>
        units.Select(unit => (unit._unitId, unit._classId));

    /// <summary>A beast's class, as the unit table and the game tell a beast.</summary>
    public static bool IsMonsterClass(int classId) => classId is >= 2000 and < 3000;
}
