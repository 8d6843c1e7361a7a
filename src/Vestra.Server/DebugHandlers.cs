/*
 * Runs one developer tool per request on the player's stored state, chosen by the number in the
 * request's action. Run checks that the tools are allowed and that the request is no retry, then
 * Use picks the tool; the stage tools all end in SetStage, which marks one stage cleared or
 * forgets it.
 */
namespace Vestra.Server;

/// <summary>The developers' shortcuts, which the release environment refuses.</summary>
static class DebugHandlers
{
    enum Tool
    {
        ClearAllStages = 2,
        ForgetAllStages = 3,
        WipeAccount = 9,
        RankUp = 11,
        AddSilver = 21,
        GoToMainStage = 31,
        DeleteUnit = 41,
        SetSubStories = 51,
    }

    [Handler("/exec_debug_tool")]
    internal static void Run(Call call)
    {
        if (!call.Options.AllowsDebugTools)
            throw new Refusal("the debug tools are off");
        call.SendsGame = true;
        var request = call.Read<ExecDebugTool>();
        // A retry runs no tool, since a second run would add silver or experience again, yet
        // SendsGame is already set for its reply.
        if (!call.IsRetry)
            Use((Tool)request.action, request, call);
    }

    static void Use(Tool tool, ExecDebugTool request, Call call)
    {
        var rank = call.Player.Get<Rank>();
        switch (tool)
        {
            case Tool.ClearAllStages or Tool.ForgetAllStages:
                foreach (var kind in QuestKind.All)
                    SetStages(call, kind, _ => tool == Tool.ClearAllStages);
                break;
            case Tool.WipeAccount:
                call.Account = call.Database.Wipe(call.Player);
                break;
            case Tool.RankUp:
                // Earns just what is missing: with 100 needed and 30 held, 70.
                Rank.Earn(call, rank.ExperienceNeeded - rank.Experience);
                break;
            case Tool.AddSilver:
                call.Player.Get<SaveSet>().AddSilver(request.value.Required(nameof(request.value)));
                break;
            case Tool.GoToMainStage:
                var story = request.value.Required(nameof(request.value));
                // A value of 5 clears the main stages with ids below 5 and forgets 5 and those
                // above.
                SetStages(call, QuestKind.Main, id => id < story);
                break;
            // Needs its own empty case, as the default would refuse the request.
            case Tool.DeleteUnit:
                // The request's save set is without the unit.
                break;
            case Tool.SetSubStories:
                // Stages that the request does not list keep their state; a flg other than 1
                // forgets the stage.
                foreach (var wish in Fields.Of(request.values.Required(nameof(request.values))).Rows)
                    SetStage(call, QuestKind.Sub, wish.Int("s_id"), wish.Int("flg") == 1);
                break;
            default:
                throw new Refusal($"there is no debug tool {tool}");
        }
    }

    static void SetStages(Call call, QuestKind kind, Func<int, bool> isCleared)
    {
        foreach (var id in kind.Stages(call).Select(stage => stage.id))
            SetStage(call, kind, id, isCleared(id));
    }

    static void SetStage(Call call, QuestKind kind, int id, bool isCleared)
    {
        var progress = call.Player.Get<QuestProgress>();
        if (isCleared)
            progress.Begin(kind, id).IsCleared = true;
        else
            progress.Forget(kind, id);
    }
}
