namespace Vestra.Dev;

/// <summary>
/// The campaign's pace as a new player meets it: every shipped main stage won in turn from a new account, without
/// grinding or buying, and what each one took and left behind.
/// </summary>
static class PaceBenchmarks
{
    /// <summary>For each stage: its turns, the units that fell, the company's levels, the storage and the hit chances.</summary>
    [Benchmark("pace")]
    internal static IEnumerable<(string, double)> Campaign()
    {
        using var host = new GameHost();
        host.SignIn();
        foreach (var stage in BusiestStage.All)
        {
            var storedBefore = host.Read(Stored);
            host.StartStage(stage);
            var player = new Autoplayer(host);
            if (player.Play() != StageOutcome.Won)
                throw new HostFailure(
                    $"The autoplayer lost stage {stage}, with {string.Join(", ", player.Fallen)} fallen."
                );
            var (levels, stored, storage) = host.Read(() =>
            {
                var user = UserVestraData.Get();
                var company = user.unitList.Where(unit => !unit.CheckChangeItemUnit()).ToList();
                return (
                    company.Select(unit => unit.getLevel()).ToList(),
                    user.getStorageItemNumber(),
                    user.getStorageItemMax()
                );
            });
            var hits = player.Policy.HitChances;
            var gained = host.Read(Stored);
            foreach (var item in storedBefore)
                gained.Remove(item);
            Console.Error.WriteLine($"{stage} stored: {string.Join(" ", gained)}");
            yield return ($"{stage}_turns", player.Turns);
            yield return ($"{stage}_fallen", player.Fallen.Count);
            yield return ($"{stage}_level_mean", levels.Count == 0 ? 0 : levels.Average());
            yield return ($"{stage}_level_top", levels.DefaultIfEmpty().Max());
            yield return ($"{stage}_storage", stored);
            yield return ($"{stage}_storage_room", storage);
            yield return ($"{stage}_attacks", hits.Count);
            yield return ($"{stage}_hit_mean", hits.Count == 0 ? 0 : hits.Average());
            // How many of the blows could not miss.
            yield return (
                $"{stage}_hit_certain_percent",
                hits.Count == 0 ? 0 : 100.0 * hits.Count(hit => hit >= 100) / hits.Count
            );
        }
    }

    /// <summary>The storage's entries as "type:id", in storage order.</summary>
    static List<string> Stored() => [.. UserVestraData.Get().storageItemList.Select(item => $"{item.type}:{item.id}")];
}
