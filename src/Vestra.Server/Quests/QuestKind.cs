namespace Vestra.Server;

/// <summary>The main story, the sub-stories or the events: their tables, and how unlock rules name them.</summary>
/// <param name="Name">The stem of its reply sections, and its key in an account's progress.</param>
sealed record QuestKind(string Name, string TableStem, int ChapterRuleType, int StageRuleType)
{
    public static readonly QuestKind Main = new("quest_main", "mst_quest_main", 1, 2);
    public static readonly QuestKind Sub = new("quest_sub", "quest_sub", 3, 4);
    public static readonly QuestKind Event = new("quest_event", "quest_event", 10, 11);

    /// <summary>In the order of a request's "quest_type", which counts from 1.</summary>
    public static readonly QuestKind[] All = [Main, Sub, Event];

    /// <summary>An event is listed only between its dates.</summary>
    public IEnumerable<QuestChapter> Chapters(Call call) =>
        ChapterTable(call.Content).Values.Where(chapter => this != Event || IsOn(chapter, call.Now.DateTime));

    public IEnumerable<QuestStage> Stages(ServedContent content) =>
        content.Table<QuestStage>(TableStem + "_section").Values;

    public IEnumerable<QuestStage> Stages(Call call) => Stages(call.Content);

    public List<QuestStage> StagesOf(Call call, int chapterId) =>
        [.. Stages(call).Where(stage => stage.chapter_id == chapterId)];

    public QuestStage? Stage(Call call, int id) =>
        call.Content.Table<QuestStage>(TableStem + "_section").GetValueOrDefault($"{id}");

    /// <exception cref="FormatException">The table has no chapter of the stage's.</exception>
    public QuestChapter ChapterOf(Call call, QuestStage stage) =>
        ChapterTable(call.Content).GetValueOrDefault($"{stage.chapter_id}")
        ?? throw new FormatException($"{TableStem}_chapter has no row {stage.chapter_id}.");

    IReadOnlyDictionary<string, QuestChapter> ChapterTable(ServedContent content) =>
        content.Table<QuestChapter>(TableStem + "_chapter");

    /// <exception cref="FormatException">An event's chapter lacks its dates.</exception>
    static bool IsOn(QuestChapter chapter, DateTime now) =>
        DateTime.Parse(chapter.open_date ?? throw new FormatException($"Event {chapter.id} has no first day.")) <= now
        && now
            <= DateTime.Parse(chapter.close_date ?? throw new FormatException($"Event {chapter.id} has no last day."));
}
