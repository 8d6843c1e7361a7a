namespace Tovanel.Ad;

public sealed partial class AdManager
{
    /// <summary>A network drawn by weight; a single one is chosen whatever its weight.</summary>
    public AdNetwork? ChoiceRandom(List<AdNetwork>? list) => Choice(list, network => network.priority);

    public AdNetworkInterstitial? ChoiceRandom(List<AdNetworkInterstitial>? list) =>
        Choice(list, network => network.priority);

    /// <summary>
    /// An index drawn by weight: a weight of 0 is never drawn while the total is above 0, and all-zero weights draw
    /// uniformly. -1 for no weights.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The manager's own generator is seeded from the run's Rng, so a run still repeats."
    )]
    public int ChoiceRandomIndex(IReadOnlyList<int>? priorities)
    {
        if (priorities == null || priorities.Count == 0)
            return -1;
        if (priorities.Count == 1)
            return 0;
        var total = priorities.Sum(priority => (long)priority);
        if (total <= 0)
            return random.Next(priorities.Count);
        var draw = random.NextInt64(total);
        long sum = 0;
        for (var index = 0; index < priorities.Count; index++)
        {
            sum += priorities[index];
            if (sum > draw)
                return index;
        }
        return priorities.Count;
    }

    T? Choice<T>(List<T>? list, Func<T, int> priority)
        where T : class
    {
        if (list == null || list.Count == 0)
            return null;
        if (list.Count == 1)
            return list[0];
        var index = ChoiceRandomIndex(list.Select(priority).ToList());
        return index >= 0 && index < list.Count ? list[index] : null;
    }
}
