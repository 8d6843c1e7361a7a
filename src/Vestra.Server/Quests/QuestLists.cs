/*
 * Fills a status reply with the chapter and stage sections of each quest kind. The static Send
 * builds one instance per kind, which fetches the unlock rules, the account's progress and the
 * world's bests. The instance's own Send then picks the chapters and their stages, and Chapter and
 * Stage turn the table's rows into copies that carry the caller's flags.
 */
namespace Vestra.Server;

/// <summary>The chapters and stages with the caller's progress, as a status reply lists them.</summary>
sealed class QuestLists(Call call, QuestKind kind)
{
    readonly UnlockRules rules = new(call);
    readonly QuestProgress progress = call.Player.Get<QuestProgress>();
    readonly WorldBests bests = call.Database.World.Get<WorldBests>();

    public static void Send(Call call)
    {
        foreach (var kind in QuestKind.All)
            new QuestLists(call, kind).Send();
    }

    /// <summary>The action points that one turn of the stage costs the caller.</summary>
    public static int Cost(Call call, QuestStage stage) => call.Player.Get<Purse>().PlaysFree ? 0 : stage.used_stamina;

    static int Flag(bool isSet) => isSet ? 1 : 0;

    void Send()
    {
        var chapters = kind.Chapters(call).ToList();
        var listed = chapters.Select(chapter => chapter.id).ToHashSet();
        // Stages follow their chapters: an event outside its dates is missing from the chapters,
        // and its stages must drop out with it.
        var stages = kind.Stages(call).Where(stage => listed.Contains(stage.chapter_id)).Select(Stage).ToList();
        call.Reply.Put(Sections(chapters.ConvertAll(Chapter), stages));
    }

    ApiSections Sections(List<QuestChapter> chapters, List<QuestStage> stages) =>
        kind == QuestKind.Main ? new MainQuestSections(ApiEntry.Keyed(chapters), ApiEntry.Keyed(stages))
        : kind == QuestKind.Sub ? new SubQuestSections(ApiEntry.Keyed(chapters), ApiEntry.Keyed(stages))
        : new EventQuestSections(ApiEntry.Keyed(chapters), ApiEntry.Keyed(stages));

    QuestChapter Chapter(QuestChapter chapter)
    {
        var stages = kind.StagesOf(call, chapter.id);
        // One record is enough, cleared or not: with one of three stages begun, BEGIN is 1 while
        // CLEAR stays 0.
        var isBegun = stages.Exists(stage => progress.Find(kind, stage.id) != null);
        var gate = rules.OfChapter(kind, chapter.id);
        return chapter with
        {
            BEGIN = Flag(isBegun),
            CLEAR = Flag(progress.HasCleared(kind, stages)),
            LOCK = Flag(!gate.IsOpen),
            DISP = Flag(gate.IsShown),
        };
    }

    QuestStage Stage(QuestStage stage)
    {
        var id = stage.id;
        var record = progress.Find(kind, id);

        // An event shows its locked stages, so that their opening is announced.
        var gate = rules.OfStage(kind, stage);
        // The row is copied, so one caller's marks stay out of the table. Without a record BEGIN,
        // CLEAR and TURN_MYBEST are 0; a 0 in either best stands for none.
        return stage with
        {
            used_stamina = Cost(call, stage),
            BEGIN = Flag(record != null),
            CLEAR = Flag(record?.IsCleared ?? false),
            LOCK = Flag(!gate.IsOpen),
            DISP = Flag(gate.IsShown || kind == QuestKind.Event),
            TURN_MYBEST = record?.BestTurns ?? 0,
            TURN_WORLDBEST = bests.Of(kind, id) ?? 0,
        };
    }
}
