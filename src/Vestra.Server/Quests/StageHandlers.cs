using System.Globalization;

namespace Vestra.Server;

/// <summary>The start of a stage, its turns and its end.</summary>
static class StageHandlers
{
    /// <summary>The "action" of a payment whose value is the stage's total so far.</summary>
    const int RunningTotal = 11;

    enum Result
    {
        Cleared = 1,
        Lost = 2,

        /// <summary>On to the stage's next map or, with a save set, home from between two maps.</summary>
        Left = 3,
    }

    [Handler("/exec_quest/begin")]
    internal static void Begin(Call call)
    {
        var request = call.Read<ExecQuestBegin>();
        var (type, id) = (
            request.quest_type.Within(nameof(request.quest_type), 1, QuestKind.All.Length),
            request.quest_id
        );
        var kind = QuestKind.All[type - 1];
        var stage = kind.Stage(call, id) ?? throw new Refusal($"there is no stage {id} of type {type}");
        if (
            !new UnlockRules(call).OfStage(kind, stage).IsOpen
            || !kind.Chapters(call).Contains(kind.ChapterOf(call, stage))
        )
            throw new Refusal($"stage {id} of type {type} is locked") { Text = "このステージは開放されていません。" };

        var progress = call.Player.Get<QuestProgress>();
        if (progress.Run is not { } run || !IsCopyOf(call, run))
        {
            var limits = new StageLimits(call, stage);
            var company = call.Player.Get<SaveSet>();
            Ledger.Begin(call, limits.Finds(company), limits.Repairs(company));
            progress.Run = new()
            {
                QuestType = type,
                StageId = id,
                Begun = call.Now,
                BestTurnsBefore = progress.Begin(kind, id).BestTurns,
                BeginSource = call.Fingerprint,
            };
        }
        call.Reply.Put(new QuestInfoSection(progress.Run!.Token, used_stamina: QuestLists.Cost(call, stage)));
    }

    /// <summary>
    /// The request has the bytes of the begin that started the attempt: its retry, or a copy that a slow network delivers
    /// after the attempt's payments. Either is answered with the attempt's own token. The device counts each save set that
    /// it builds, so its next begin always differs from the last; only one too old to count can send the same bytes
    /// for a new attempt, and that only once the last has ended.
    /// </summary>
    static bool IsCopyOf(Call call, StageRun run) =>
        run.BeginSource == call.Fingerprint && (!run.HasEnded || call.SentSave?.save_order != null);

    /// <summary>Also taken after the stage's end, when a payment that was owed comes last.</summary>
    [Handler("/exec_stamina")]
    internal static void PayTurns(Call call)
    {
        // A test stage, which no request has begun, sends another action and plays for nothing.
        var request = call.Read<ExecStamina>();
        if (request.action != RunningTotal)
            return;
        var run = StageRun.Of(call, request.token_id);

        // After the clear the device has taken its rewards, so a later payment's reply, and its retry's, brings the rank
        // that the first of them may have earned. On the battle map the device keeps its own silver against the game
        // section, and its name and tickets have not changed.
        call.SendsGame |= run.HasCleared;
        var increase = request.value.Within(nameof(request.value), 0) - run.ActionPointsPaid;
        if (increase <= 0)
            return;
        if (!call.Player.Get<Purse>().PlaysFree)
            new ActionPoints(call).Pay(increase);
        run.ActionPointsPaid += increase;
        ReleaseHeldExperience(call, run);
    }

    /// <summary>Grants, once, the rank experience that a clear held for the attempt's first payment.</summary>
    static void ReleaseHeldExperience(Call call, StageRun run)
    {
        if (run.HeldExperience == 0)
            return;
        Rank.Earn(call, run.HeldExperience);
        run.HeldExperience = 0;
    }

    [Handler("/exec_quest/finish")]
    internal static void Finish(Call call)
    {
        var request = call.Read<ExecQuestFinish>();
        var run = StageRun.Of(call, request.token_id);
        var result = (Result)
            request
                .quest_result.AsNumber(nameof(request.quest_result))
                .Within(nameof(request.quest_result), (int)Result.Cleared, (int)Result.Left);
        run.HasEnded = result != Result.Left || call.SentSave != null;
        if (run.HasEnded)
            Ledger.EndAttempt(call);
        if (call.SaveBefore != null)
            AllowBeastsWeapons(call);
        if (result == Result.Cleared)
            TakeClear(call, run, request);

        // The device takes the rewards from this section, so a reply without it would hand the last ones out again.
        var rank = call.Player.Get<Rank>().Level;
        var outcome = result == Result.Cleared ? run.Unclaimed : null;
        call.Reply.Put((outcome ?? new(rank, rank)).Section());
    }

    /// <summary>A beast's own weapon may have given way to the next of its line as it rose in level in the stage.</summary>
    static void AllowBeastsWeapons(Call call)
    {
        foreach (var unit in call.Player.Get<SaveSet>().Units)
            if (Deliveries.IsMonster(call.Content.Row<MasterUnit>(unit._unitId)))
                Ledger.AllowHands(call, unit._unitId);
    }

    /// <summary>One clear of each begun attempt counts; its retries are answered alike.</summary>
    static void TakeClear(Call call, StageRun run, ExecQuestFinish request)
    {
        if (run.HasCleared)
            return;
        run.HasCleared = true;
        var kind = QuestKind.All[run.QuestType - 1];
        var stage = kind.Stage(call, run.StageId) ?? throw new Refusal("the stage is gone");
        var limits = new StageLimits(call, stage);

        // A forced win reports no turns, and a count that the stage cannot be won in is no record either.
        var turns = request.record_2;
        var isRecord = limits.CanBeWonIn(turns);

        // Turns that cost nothing, on a free stage or for an account that plays free, leave no payment to show for play
        // (an account that plays free is charged nothing for what it sends): such an attempt has to have lasted, by the
        // server's clock, as long as the stage can be won in.
        var isCharged = run.ActionPointsPaid > 0 && !call.Player.Get<Purse>().PlaysFree;
        var costsNothing = QuestLists.Cost(call, stage) == 0 && !isCharged;
        var hasLasted = call.Now - run.Begun >= limits.QuickestWin;
        run.Unclaimed = Earn(call, kind, stage, run, earnsRank: isRecord && (!costsNothing || hasLasted), costsNothing);
        if (isRecord)
        {
            call.Player.Get<QuestProgress>().Begin(kind, run.StageId).BestTurns = Math.Min(
                turns,
                run.BestTurnsBefore ?? turns
            );
            WorldBests.Take(call, kind, run.StageId, turns);
        }

        var found = Math.Clamp(request.record_3, 0, limits.MostActionPointsFound);
        new ActionPoints(call).Add(found);
        run.ActionPointsFound = found;
    }

    /// <param name="earnsRank">
    /// A first clear always earns rank experience; a replay only in turns that the stage can be won in, and only once the
    /// attempt has cost points: until its first payment comes in, the experience is held for it.
    /// </param>
    /// <param name="costsNothing">The attempt has no payment to wait for, and earns at its clear.</param>
    static StageOutcome Earn(
        Call call,
        QuestKind kind,
        QuestStage stage,
        StageRun run,
        bool earnsRank,
        bool costsNothing
    )
    {
        var (progress, rank) = (call.Player.Get<QuestProgress>(), call.Player.Get<Rank>());
        var record = progress.Begin(kind, stage.id);
        var (isFirst, rankBefore) = (!record.IsCleared, rank.Level);
        record.IsCleared = true;
        var completesChapter = isFirst && progress.HasCleared(kind, kind.StagesOf(call, stage.chapter_id));
        var stageRewards = isFirst ? Reward.Of(stage) : [];
        var chapterRewards = completesChapter ? Reward.Of(kind.ChapterOf(call, stage)) : [];

        var experience = Rank.ExperienceForClear(
            int.TryParse(stage.recommend_lv, CultureInfo.InvariantCulture, out var level)
                ? level
                : throw new FormatException($"Stage {stage.id} recommends level \"{stage.recommend_lv}\".")
        );
        if (isFirst || (earnsRank && (costsNothing || run.ActionPointsPaid > 0)))
            Rank.Earn(call, experience);
        else if (earnsRank)
            run.HeldExperience = experience;
        foreach (var reward in stageRewards.Concat(chapterRewards))
            reward.Grant(call);
        return new(rankBefore, rank.Level)
        {
            IsFirstClear = isFirst,
            CompletesChapter = completesChapter,
            StageRewards = stageRewards,
            ChapterRewards = chapterRewards,
        };
    }
}
