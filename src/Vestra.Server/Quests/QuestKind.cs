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
    public IEnumerable<Fields> Chapters(Call call) =>
        call.Content[TableStem + "_chapter"].Rows.Where(chapter => this != Event || IsOn(chapter, call.Now.DateTime));

    public IEnumerable<Fields> Stages(Call call) => call.Content[TableStem + "_section"].Rows;

    public List<Fields> StagesOf(Call call, int chapterId) =>
        [.. Stages(call).Where(stage => stage.Int("chapter_id") == chapterId)];

    public Fields? Stage(Call call, int id) => call.Content[TableStem + "_section"].OptionalMap($"{id}");

    public Fields ChapterOf(Call call, Fields stage) =>
        call.Content[TableStem + "_chapter"].Map(stage.Text("chapter_id"));

    static bool IsOn(Fields chapter, DateTime now) =>
        DateTime.Parse(chapter.Text("open_date")) <= now && now <= DateTime.Parse(chapter.Text("close_date"));
}
