/*
 * Checks a compiled stage and returns a fault for each harmful pattern it finds. Faults cuts the
 * main script at script_end and gives the checks that flow, the full token list or both; they read
 * tokens by command name and parameter and change nothing in the stage. The checks rely on the
 * order that EventScriptWriter leaves: main flow, script_end, then routines. The world-map scripts
 * go through the routine check too.
 */
namespace Vestra.Content;

/// <summary>Finds the scripts that would compile but hang, misfire or hand the player a free win.</summary>
static class StageLint
{
    public static IEnumerable<ContentException> Faults(CompiledStage stage)
    {
        // Routines stand behind script_end, so the cut leaves what is reached from the top; with
        // no script_end, the flow is the whole script. The collection expression below runs the
        // checks at once, so the caller gets a finished list and not a lazy query.
        var flow = stage.Script.TakeWhile(token => token.Name != "script_end").ToList();
        return
        [
            .. MissingField(stage),
            .. MissingSortie(flow),
            .. RetoldOpening(stage.WorldBefore, flow),
            .. MissingOutcome(stage.Script, flow),
            .. Triggers(stage.Script, flow),
            .. UnpairedPersuasions(stage.Script),
            .. Routines(stage.Script),
            .. Routines(stage.WorldBefore),
            .. Routines(stage.WorldAfter),
        ];
    }

    static IEnumerable<ContentException> MissingField(CompiledStage stage)
    {
        // map and chips hold indexes into the scope's Texts, so the texts must be looked up before
        // they are compared. A stage without a header, or with an empty script, passes.
        if (
            stage is { Header: { } header, Script.Count: > 0 }
            && (stage.Scope.Texts[header["map"]] == "" || stage.Scope.Texts[header["chips"]] == "")
        )
            yield return header.Line.Fault("A stage with a script needs a field", "give it map= and chips=");
    }

    // Skipping the opening story fast-forwards to the sortie; without one it runs on through every wait to the win.
    static IEnumerable<ContentException> MissingSortie(List<ScriptToken> flow) =>
        flow.TakeWhile(token => token.Name != "phase_unit_select_start")
            .Where(token => token.Name is "stage_start" or "wait_win_condtion_end" or "wait_enemy_destroy")
            .Select(token =>
                token.Line.Fault(
                    $"{token.Name} comes before the sortie, so skipping the opening would win the stage",
                    "put phase_unit_select_start before it"
                )
            );

    // The world map's script tells its story as the player sets out, just before the battle's opening.
    static IEnumerable<ContentException> RetoldOpening(List<ScriptToken> worldBefore, List<ScriptToken> flow)
    {
        // Stories are compared by their resolved numbers, not by the words in the source.
        var told = worldBefore
            .Where(token => token.Name == "adv_event_start")
            .Select(token => token["story"])
            .ToHashSet();
        // Only what stands before phase_unit_select_start counts as the opening, so a story may
        // start again later in the battle. Without that command the whole flow is searched.
        return flow.TakeWhile(token => token.Name != "phase_unit_select_start")
            .Where(token => token.Name == "adv_event_start" && told.Contains(token["story"]))
            .Select(token =>
                token.Line.Fault(
                    "The story is told on the world map as the stage begins, and would be told again as the battle opens",
                    "start it in only one of the two scripts"
                )
            );
    }

    // The stairs set the outcome themselves, through the next-map window.
    static IEnumerable<ContentException> MissingOutcome(List<ScriptToken> script, List<ScriptToken> flow)
    {
        // The flow stops just before script_end, so script[flow.Count] is that token and the fault
        // points at its line. The index is valid only if a script with tokens has a script_end,
        // which EventScriptWriter adds when the source has none.
        if (
            script.Count > 0
            && !flow.Any(token => token.Name is "result_start" or "end_con_win_steps" or "end_con_win_steps_2")
        )
            yield return script[flow.Count]
                .Line.Fault(
                    "The script ends without an outcome, so the stage would never close",
                    "add result_start before its end"
                );
    }

    static IEnumerable<ContentException> Triggers(List<ScriptToken> script, List<ScriptToken> flow)
    {
        // Maps a trigger id to the position of the first token that takes it, counted over the
        // whole script with its routines.
        var parkedAt = new Dictionary<int, int>();
        foreach (var (position, token) in script.Index().Where(entry => entry.Item.Command.Takes("id")))
        {
            // TryAdd keeps the first position, so each later use of an id is reported against the
            // line that had it first.
            if (!parkedAt.TryAdd(token["id"], position))
                yield return token.Line.Fault(
                    $"The trigger id is already used on line {script[parkedAt[token["id"]]].Line.Number}",
                    "rename one"
                );
        }
        foreach (var (position, token) in flow.Index().Where(entry => entry.Item.Name == "trigger_call"))
        {
            // A chain behind script_end is left alone, since its position does not tell when a
            // routine runs. With a flow of 10 tokens and a call at 3, a chain at 7 is a fault; one
            // at 12, or an id that no token takes, is not.
            if (parkedAt.TryGetValue(token["trigger"], out var parked) && parked > position && parked < flow.Count)
                yield return token.Line.Fault(
                    "The chain is called before the script has reached it",
                    "move the chain up"
                );
        }
    }

    static IEnumerable<ContentException> UnpairedPersuasions(List<ScriptToken> script)
    {
        const string first = "adv_event_persuasion_3_vol1";
        const string second = "adv_event_persuasion_3_vol2";
        var halves = script.Where(token => token.Name is first or second).ToList();
        // Only the order among the halves matters, so other commands may stand between them.
        // ElementAtOrDefault gives null past either end, which makes a lone half a fault. For
        // first, first, second only the opening one is reported.
        return halves
            .Where(
                (half, i) =>
                    half.Name == first
                        ? halves.ElementAtOrDefault(i + 1)?.Name != second
                        : halves.ElementAtOrDefault(i - 1)?.Name != first
            )
            .Select(half => half.Line.Fault($"{half.Name} lacks its other half", $"write {first}, then {second}"));
    }

    static IEnumerable<ContentException> Routines(List<ScriptToken> script)
    {
        // FindIndex gives -1 when there is no script_end; no position is below that, so only the
        // name and the closing are then checked.
        var end = script.FindIndex(token => token.Name == "script_end");
        var seen = new HashSet<int>();
        foreach (var (position, start) in script.Index().Where(entry => entry.Item.Name == "sub_routine_start"))
        {
            // The search begins at the start token, so an end that stands before it does not close
            // the routine.
            var closes = script
                .Skip(position)
                .Any(token => token.Name == "sub_routine_end" && token["routine"] == start["routine"]);
            // A repeated name is reported as that alone, even if the routine is also misplaced.
            // With script_end at 5, a start at 3 is in the way, while one at 6 passes if it is
            // closed.
            if (!seen.Add(start["routine"]))
                yield return start.Line.Fault("There is already a routine of this name", "rename one");
            else if (position < end || !closes)
                yield return start.Line.Fault(
                    "The routine is in the script's way or never ends",
                    "write it as a routine block"
                );
        }
    }
}
