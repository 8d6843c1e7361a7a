namespace Vestra.Server;

/// <summary>The player's own level, which stage clears raise.</summary>
sealed class Rank
{
    public const int Highest = 30;

    public int Level { get; set; } = 1;

    /// <summary>Earned since the last rank-up.</summary>
    public int Experience { get; set; }

    // Paced so that most first clears of the main story bring a rank-up, and with it a refill.
    public int ExperienceNeeded => 10 + 20 * Level;

    public int MostActionPoints => 98 + 2 * Level;

    public static int ExperienceForClear(int stageLevel) => 20 + 10 * stageLevel;

    /// <summary>A rank-up refills the action points.</summary>
    public static void Earn(Call call, int experience)
    {
        var rank = call.Player.Get<Rank>();
        var before = rank.Level;
        for (
            rank.Experience += experience;
            rank.Level < Highest && rank.Experience >= rank.ExperienceNeeded;
            rank.Level++
        )
            rank.Experience -= rank.ExperienceNeeded;
        if (rank.Level == Highest)
            rank.Experience = 0;
        if (rank.Level > before)
            new ActionPoints(call).Refill();
    }
}
