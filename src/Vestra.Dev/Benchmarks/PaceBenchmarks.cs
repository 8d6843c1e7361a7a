namespace Vestra.Dev;

/// <summary>
/// The campaign's pace as a new player meets it: every shipped main stage won in turn from a new account, as the road
/// plays them, without grinding or buying, and what each one took and left behind; and, from the same play, the memory
/// and the speed of the game off screen, and then the memory kept over rounds of the town and a battle on the account
/// that the campaign has opened every place of.
/// </summary>
static class PaceBenchmarks
{
    /// <summary>A blow offered below this chance, in percent, is one that a player weighs before making.</summary>
    const int Unsure = 80;

    /// <summary>The seed of the play, so that the pace can be read on more than one draw of the dice.</summary>
    public static int Seed { get; set; } = 1;

    /// <summary>
    /// For each stage: its turns, the units that fell, the company's levels, the lowest level sent out and the hero's
    /// beside the foes' mean and top, how many of the units that took the first turn could do something in it, the
    /// storage, the hit chances and their spread, and the action points that it cost and left. Over the campaign: the
    /// points spent and those recovered by time and by rank-ups, the peak of memory with the art in use decoded as on a
    /// screen, and the off-screen speed, that of the game's frames alone and that with the autoplayer's reading of the
    /// screen and the pictures; after it, the growth of memory over <see cref="PlayBenchmarks.Growth"/>'s rounds.
    /// The two names share one play of the campaign, which is the longest part of the whole bench.
    /// </summary>
    [Benchmark("chapters", "pace")]
    internal static IEnumerable<(string, double)> Campaign()
    {
        BenchStats.ResetPeak();
        using var host = new GameHost(new() { Seed = Seed });
        using var pictures = new PlayBenchmarks.Pictures(host);
        var wall = System.Diagnostics.Stopwatch.StartNew();
        host.SignIn();
        var (spentInAll, pointsAtStart) = (0, host.Read(() => UserVestraData.Get().getActionPowerNow()));
        var pointsBefore = pointsAtStart;
        foreach (var stage in BusiestStage.All)
        {
            Road.PassTheTellStone(host, stage);
            var storedBefore = host.Read(Stored);
            host.StartStage(stage);
            var player = new Autoplayer(host);
            if (player.Play() != StageOutcome.Won)
                throw new HostFailure($"The autoplayer lost stage {stage}; {player.FallenReport}.");
            var (company, stored, storage, perTurn, points) = host.Read(() =>
            {
                var user = UserVestraData.Get();
                var company = user.unitList.Where(unit => !unit.CheckChangeItemUnit()).ToList();
                return (
                    company
                        .Select(unit =>
                            (
                                Name: unit.shortName,
                                Level: unit.getLevel(),
                                Class: unit.classId,
                                // The sortie just counted clears the waits of those who went out.
                                Sent: unit.getLogSortieWaitCount() == 0
                            )
                        )
                        .ToList(),
                    user.getStorageItemNumber(),
                    user.getStorageItemMax(),
                    user.oneActionAct,
                    user.getActionPowerNow()
                );
            });
            var levels = company.Select(unit => unit.Level).ToList();
            var sent = company.Where(unit => unit.Sent).Select(unit => unit.Level).ToList();
            var spent = perTurn * player.Turns;
            spentInAll += spent;
            var hits = player.Policy.HitChances;
            var gained = host.Read(Stored);
            foreach (var item in storedBefore)
                gained.Remove(item);
            Console.Error.WriteLine($"{stage} stored: {string.Join(" ", gained)}");
            Console.Error.WriteLine(
                $"{stage} company: {string.Join(" ", company.Select(unit => $"{unit.Name}:{unit.Class}:{unit.Level}"))}"
            );
            Console.Error.WriteLine(
                $"{stage} sent: {string.Join(" ", company.Where(unit => unit.Sent).Select(unit => $"{unit.Name}:{unit.Level}"))}"
            );
            Console.Error.WriteLine($"{stage} hits: {string.Join(" ", hits)}");
            yield return ($"{stage}_turns", player.Turns);
            yield return ($"{stage}_fallen", player.Fallen.Count);
            yield return ($"{stage}_level_mean", levels.Count == 0 ? 0 : levels.Average());
            yield return ($"{stage}_level_top", levels.DefaultIfEmpty().Max());
            yield return ($"{stage}_level_low", levels.DefaultIfEmpty().Min());
            yield return ($"{stage}_sent_level_mean", sent.Count == 0 ? 0 : sent.Average());
            yield return ($"{stage}_sent_level_top", sent.DefaultIfEmpty().Max());
            yield return ($"{stage}_sent_level_low", sent.DefaultIfEmpty().Min());
            if (player.Levels() is { } step)
            {
                Console.Error.WriteLine($"{stage} levels: {step}{(step.Gap() is { } gap ? $"; {gap}" : "")}");
                yield return ($"{stage}_lowest_sent_level", step.LowestSent);
                yield return ($"{stage}_hero_level", step.HeroLevel);
                yield return ($"{stage}_foe_level_mean", step.FoeMean);
                yield return ($"{stage}_foe_level_top", step.FoeTop);
            }
            var firstTurn = player.Policy.FirstTurn;
            yield return ($"{stage}_turn1_acted", firstTurn.Count);
            yield return ($"{stage}_turn1_useful", firstTurn.Values.Count(useful => useful));
            yield return ($"{stage}_storage", stored);
            yield return ($"{stage}_storage_room", storage);
            foreach (var figure in HitFigures(stage, hits))
                yield return figure;
            yield return ($"{stage}_ap_spent", spent);
            yield return ($"{stage}_ap_left", points);
            Console.Error.WriteLine($"{stage} action points: {pointsBefore} - {spent} -> {points}");
            pointsBefore = points;
        }
        yield return ("ap_spent", spentInAll);
        yield return ("ap_recovered", pointsBefore - pointsAtStart + spentInAll);
        var gameSeconds = pictures.Frames / Clock.FramesPerSecond;
        yield return ("peak_mb", BenchStats.PeakMb());
        yield return ("chapters_game_seconds", gameSeconds);
        yield return ("offscreen_ms_per_game_second", host.SteppingTime.TotalMilliseconds / gameSeconds);
        yield return ("chapters_wall_ms_per_game_second", wall.Elapsed.TotalMilliseconds / gameSeconds);
        foreach (var figure in PlayBenchmarks.Growth(host))
            yield return figure;
    }

    /// <summary>The blows offered in a stage: how many, their mean, the shares that could not miss and that were unsure, the lowest and the spread.</summary>
    static IEnumerable<(string, double)> HitFigures(int stage, List<int> hits)
    {
        yield return ($"{stage}_attacks", hits.Count);
        yield return ($"{stage}_hit_mean", hits.Count == 0 ? 0 : hits.Average());
        yield return ($"{stage}_hit_certain_percent", Share(hit => hit >= 100));
        yield return ($"{stage}_hit_below_{Unsure}_percent", Share(hit => hit < Unsure));
        yield return ($"{stage}_hit_lowest", hits.DefaultIfEmpty().Min());
        yield return ($"{stage}_hit_deviation", Deviation(hits));

        double Share(Func<int, bool> counted) => hits.Count == 0 ? 0 : 100.0 * hits.Count(counted) / hits.Count;
    }

    static double Deviation(List<int> values)
    {
        if (values.Count == 0)
            return 0;
        var mean = values.Average();
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));
    }

    /// <summary>The storage's entries as "type:id", in storage order.</summary>
    static List<string> Stored() => [.. UserVestraData.Get().storageItemList.Select(item => $"{item.type}:{item.id}")];
}
