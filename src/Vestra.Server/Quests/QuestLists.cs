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
    public static int Cost(Call call, Fields stage) =>
        call.Player.Get<Purse>().PlaysFree ? 0 : stage.Int("used_stamina");

    static Fields WithFlags(Fields quest, bool isBegun, bool isCleared, UnlockRules.Gate gate) =>
        new(quest)
        {
            ["BEGIN"] = isBegun,
            ["CLEAR"] = isCleared,
            ["LOCK"] = !gate.IsOpen,
            ["DISP"] = gate.IsShown,
        };

    void Send()
    {
        var chapters = kind.Chapters(call).ToList();
        var listed = chapters.Select(chapter => chapter.Int("id")).ToHashSet();
        call.Reply[kind.Name + "_chapter"] = chapters.ConvertAll(Chapter);
        call.Reply[kind.Name + "_section"] = kind.Stages(call)
            .Where(stage => listed.Contains(stage.Int("chapter_id")))
            .Select(Stage)
            .ToList();
    }

    Fields Chapter(Fields chapter)
    {
        var stages = kind.StagesOf(call, chapter.Int("id"));
        var isBegun = stages.Exists(stage => progress.Find(kind, stage.Int("id")) != null);
        return WithFlags(chapter, isBegun, progress.HasCleared(kind, stages), rules.OfChapter(kind, chapter.Int("id")));
    }

    Fields Stage(Fields stage)
    {
        var id = stage.Int("id");
        var record = progress.Find(kind, id);

        // An event shows its locked stages, so that their opening is announced.
        var gate = rules.OfStage(kind, stage);
        gate = gate with { IsShown = gate.IsShown || kind == QuestKind.Event };
        var entry = WithFlags(stage, record != null, record?.IsCleared ?? false, gate);
        entry["used_stamina"] = Cost(call, stage);
        entry["TURN_MYBEST"] = record?.BestTurns ?? 0;
        entry["TURN_WORLDBEST"] = bests.Of(kind, id) ?? 0;
        return entry;
    }
}
