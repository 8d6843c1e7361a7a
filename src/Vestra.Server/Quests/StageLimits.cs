using System.Globalization;

namespace Vestra.Server;

/// <summary>
/// What a stage can really give and how soon it can be won, from the served stage files: a clear that reports more, or
/// sooner, did not come from play.
/// </summary>
sealed class StageLimits(Call call, QuestStage stage)
{
    /// <summary>The stage can hand action points out without end, so only this much is believed of one clear.</summary>
    const int MostPointsOfAnEndlessStage = 999;

    /// <summary>
    /// No turn is played sooner, even with fights at the higher speed: the quickest wins take a minute or more a turn
    /// from the stage's start.
    /// </summary>
    static readonly TimeSpan ShortestTurn = TimeSpan.FromSeconds(10);

    readonly MasterStageBounds? bounds = call.Content.Table<MasterStageBounds>().GetValueOrDefault(stage.res_name);

    /// <summary>The action points that the stage's treasures can give in one attempt.</summary>
    public int MostActionPointsFound =>
        bounds?.action_points is { } points and >= 0 ? points : MostPointsOfAnEndlessStage;

    public int FewestTurns => bounds?.fewest_turns ?? 1;

    /// <summary>
    /// What one attempt at the stage can find, over all its maps, and who can join in it and in which class, for the
    /// company that begins it.
    /// </summary>
    public Holdings Finds(SaveSet company)
    {
        var finds = new Holdings();
        if (bounds == null)
            return finds;
        var classes = JoiningClasses(bounds.unit_classes ?? "");
        foreach (var (kind, id, count) in Given(call.Content, bounds, Joiners.Of(company.Units)))
            if (kind == Goods.Unit && classes.TryGetValue(id, out var classId))
                finds.AddUnit(id, classId, count);
            else
                finds.Add(kind, id, count);
        return finds;
    }

    /// <summary>
    /// What the bounds let one attempt give the company that begins it, silver, things and units, without the classes
    /// that units join in.
    /// </summary>
    internal static IEnumerable<(Goods Kind, int Id, int Count)> Given(
        ServedContent content,
        MasterStageBounds bounds,
        IEnumerable<(int Unit, int Class)> company
    )
    {
        var members = company.ToList();
        return Counts(bounds.goods)
            .Concat(
                Counts(bounds.units)
                    .Select(unit => unit with { Count = Joiners.OfStage(content, unit.Id, unit.Count, members) })
            )
            .Prepend((Goods.Silver, 0, bounds.silver));
    }

    /// <summary>"unit:class", with spaces between them: the class in which each unit that can join joins.</summary>
    static Dictionary<int, int> JoiningClasses(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(':'))
            .ToDictionary(
                pair => int.Parse(pair[0], CultureInfo.InvariantCulture),
                pair => int.Parse(pair[1], CultureInfo.InvariantCulture)
            );

    /// <summary>"type:id=count" or "id=count", with spaces between them, as the content build writes them.</summary>
    static IEnumerable<(Goods Kind, int Id, int Count)> Counts(string text)
    {
        foreach (var entry in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (what, count) = (entry.Split('=')[0], int.Parse(entry.Split('=')[1], CultureInfo.InvariantCulture));
            var parts = what.Split(':');
            yield return parts.Length == 2
                ? (
                    (Goods)int.Parse(parts[0], CultureInfo.InvariantCulture),
                    int.Parse(parts[1], CultureInfo.InvariantCulture),
                    count
                )
                : (Goods.Unit, int.Parse(parts[0], CultureInfo.InvariantCulture), count);
        }
    }

    /// <summary>
    /// An attempt can fill up the uses of what the units hold: a map of the stage has a repair circle, or a repair item is
    /// at hand as it begins or among what the stage can give.
    /// </summary>
    public bool Repairs(SaveSet save)
    {
        if (bounds?.repairs == 1)
            return true;
        var items = call.Content.Table<MasterItem>();
        var finds = Finds(save).Things.Keys.Select(key => key.Split(':'));
        return finds.Any(kind => kind[0] == $"{(int)Goods.Item}" && IsRepair(kind[1]))
            || save.Equipment.Exists(item => (Goods)item._type == Goods.Item && IsRepair($"{item._id}"));

        bool IsRepair(string id) => items.GetValueOrDefault(id)?._resultType == RepairResult;
    }

    /// <summary>The effect of an item that fills up the uses of what its unit holds.</summary>
    const int RepairResult = 6;

    public bool CanBeWonIn(int turns) => turns >= FewestTurns;

    /// <summary>The fewest turns of every stage that has them, keyed as <see cref="QuestProgress.Key"/> keys the stages.</summary>
    public static Dictionary<string, int> FewestTurnsOfEvery(ServedContent content)
    {
        var fewest = new Dictionary<string, int>();
        foreach (var kind in QuestKind.All)
        foreach (var stage in kind.Stages(content))
            if (content.Table<MasterStageBounds>().GetValueOrDefault(stage.res_name)?.fewest_turns is { } turns)
                fewest[QuestProgress.Key(kind, stage.id)] = turns;
        return fewest;
    }

    /// <summary>The least time that winning the stage takes, however quickly it is played.</summary>
    public TimeSpan QuickestWin => ShortestTurn * FewestTurns;
}
