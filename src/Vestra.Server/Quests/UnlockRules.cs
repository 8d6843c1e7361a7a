namespace Vestra.Server;

/// <summary>Which chapters and stages are open to the caller.</summary>
sealed class UnlockRules(Call call)
{
    enum Need
    {
        MainClear = 1,
        SubClear,
        Rank,
        Unit,
        EventClear,
        Delivery,
        Weapons,
        Characters,
        Monsters,
        Materials,
        BoneCrystals,

        /// <summary>A main-story clear after which the quest is listed, locked while its other conditions wait.</summary>
        ListedAfter,
    }

    readonly ILookup<(int Type, int Id), MasterQuestUnlock> rules = call
        .Content.Table<MasterQuestUnlock>()
        .Values.ToLookup(rule => (rule.quest_type, rule.quest_id));

    /// <param name="IsShown">
    /// The story has come as far as the quest asks, or as far as it is to be listed after. One that is locked by
    /// something else is listed with its conditions.
    /// </param>
    public readonly record struct Gate(bool IsOpen, bool IsShown);

    /// <summary>A chapter whose stages are still to come stays closed whatever its conditions: it is at most listed.</summary>
    public Gate OfChapter(QuestKind kind, int chapterId)
    {
        var gate = Judge(rules[(kind.ChapterRuleType, chapterId)]);
        return kind.StagesOf(call, chapterId).Count == 0 ? gate with { IsOpen = false } : gate;
    }

    /// <summary>A quest of another kind, such as a delivery order, by the kind's number in the rules.</summary>
    public Gate Of(int ruleType, int id) => Judge(rules[(ruleType, id)]);

    /// <summary>
    /// A stage is open when its chapter's conditions and its own hold. A chapter's listing rule lists the chapter,
    /// locked, before it opens; its stages are listed by their own conditions, so that a stage whose story has not come
    /// so far stays out of the list rather than being offered with its story condition unshown.
    /// </summary>
    public Gate OfStage(QuestKind kind, QuestStage stage)
    {
        var chapter = rules[(kind.ChapterRuleType, stage.chapter_id)];
        var own = rules[(kind.StageRuleType, stage.id)];
        var listing = chapter.Where(rule => (Need)rule.unlock_type != Need.ListedAfter);
        return Judge(chapter.Concat(own)) with { IsShown = Judge(listing.Concat(own)).IsShown };
    }

    Gate Judge(IEnumerable<MasterQuestUnlock> conditions)
    {
        var all = conditions.Select(rule => (Need: (Need)rule.unlock_type, Value: rule.unlock_conditional)).ToList();
        var unmet = all.FindAll(rule => !Holds(rule.Need, rule.Value));
        var listedBy = all.Exists(rule => rule.Need == Need.ListedAfter) ? Need.ListedAfter : Need.MainClear;
        return new(IsOpen: unmet.Count == 0, IsShown: !unmet.Exists(rule => rule.Need == listedBy));
    }

    bool Holds(Need need, int value)
    {
        var player = call.Player;
        return need switch
        {
            Need.MainClear or Need.ListedAfter => player.Get<QuestProgress>().HasCleared(QuestKind.Main, value),
            Need.SubClear => player.Get<QuestProgress>().HasCleared(QuestKind.Sub, value),
            Need.EventClear => player.Get<QuestProgress>().HasCleared(QuestKind.Event, value),
            Need.Rank => player.Get<Rank>().Level >= value,
            Need.Unit => player.Get<SaveSet>().HasUnit(value),
            Need.Weapons => player.Get<Collections>().Weapons.Count >= value,
            Need.Characters => player.Get<Collections>().Units.Count(id => !IsMonster(id)) >= value,
            Need.Monsters => player.Get<Collections>().Units.Count(IsMonster) >= value,
            Need.Materials => player.Get<Collections>().Materials.Count >= value,
            Need.BoneCrystals => player.Get<GeneralParams>()[GeneralParams.BoneCrystals] >= value,
            Need.Delivery => player.Get<Deliveries>().CountOf(value) > 0,
            _ => true,
        };
    }

    bool IsMonster(int unitId) =>
        call.Content.OptionalRow<MasterUnit>(unitId) is { } unit && Deliveries.IsMonster(unit);
}
