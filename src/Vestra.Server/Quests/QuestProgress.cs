/*
 * Keeps a record for each begun stage: its presence means begun, its flag cleared. Find returns
 * null for a stage without one, while Begin adds it or hands back the existing record unchanged.
 */
namespace Vestra.Server;

/// <summary>The stages that the player has begun, and the one played last.</summary>
sealed class QuestProgress
{
    public Dictionary<string, StageRecord> Stages { get; set; } = [];

    public StageRun? Run { get; set; }

    public StageRecord? Find(QuestKind kind, int stageId) => Stages.GetValueOrDefault(Key(kind, stageId));

    public bool HasCleared(QuestKind kind, int stageId) => Find(kind, stageId)?.IsCleared ?? false;

    /// <summary>
    /// An empty list counts as not cleared, though TrueForAll alone would return true.
    /// </summary>
    public bool HasCleared(QuestKind kind, List<QuestStage> stages) =>
        stages.Count > 0 && stages.TrueForAll(stage => HasCleared(kind, stage.id));

    public StageRecord Begin(QuestKind kind, int stageId) =>
        Find(kind, stageId) ?? (Stages[Key(kind, stageId)] = new());

    public void Forget(QuestKind kind, int stageId) => Stages.Remove(Key(kind, stageId));

    /// <summary>
    /// The kind's name keeps equal ids apart, as in "quest_main/3" and "quest_sub/3".
    /// </summary>
    public static string Key(QuestKind kind, int stageId) => $"{kind.Name}/{stageId}";

    public sealed class StageRecord
    {
        public bool IsCleared { get; set; }

        public int? BestTurns { get; set; }
    }
}
