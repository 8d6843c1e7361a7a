namespace Vestra.Server;

/// <summary>The fewest turns in which any player has cleared each stage, kept as the clears come in.</summary>
sealed class WorldBests
{
    /// <summary>Keyed as <see cref="QuestProgress.Key"/> keys the stages.</summary>
    public Dictionary<string, int> Turns { get; set; } = [];

    /// <summary>Takes the turns of a clear that the server has accepted.</summary>
    public static void Take(Call call, QuestKind kind, int stageId, int turns)
    {
        var bests = call.Database.World.Get<WorldBests>();
        var key = QuestProgress.Key(kind, stageId);
        if (!bests.Turns.TryGetValue(key, out var best) || turns < best)
            bests.Turns[key] = turns;
    }

    public int? Of(QuestKind kind, int stageId) =>
        Turns.TryGetValue(QuestProgress.Key(kind, stageId), out var turns) ? turns : null;
}
