/*
 * Walks a script's lines and collects their tokens. Plain lines are bound as they come, chains
 * become one linked trigger for each step, and routines wait in a queue until script_end is in
 * place. Each line, step and routine runs in its own Try, so a fault drops that piece and the rest
 * is still checked. The token list lives as long as the writer, so each script needs a writer of
 * its own.
 */
namespace Vestra.Content;

/// <summary>Turns a map or world-map script into tokens, spelling out its chains and routines.</summary>
sealed class EventScriptWriter(StageScope scope, string table)
{
    /// <summary>
    /// Tried in this order before a step's head, and the first command found wins. Both spellings
    /// must stay as they are to match table names that begin so.
    /// </summary>
    static readonly string[] StepPrefixes = ["trigger_set_", "tirgger_set_"];
    /// <summary>
    /// The parameters by which a step leads on to another; WriteStep fills those that the author
    /// left out.
    /// </summary>
    static readonly string[] Exits = ["next", "yes", "no"];

    readonly List<ScriptToken> tokens = [];
    readonly Queue<ScriptLine> routines = [];

    public List<ScriptToken> Write(ScriptLine? script)
    {
        if (script == null)
            return tokens;
        // The main lines must be written before the test for script_end, so that one inside a
        // routine does not count. An added script_end borrows the last line of the source, where
        // its faults will then point.
        WriteLines(script);
        if (!tokens.Any(token => token.Name == "script_end"))
            tokens.Add(scope.Implied(table, "script_end", script.Children.LastOrDefault() ?? script));

        // Routines go behind the end, where the script cannot run into them.
        while (routines.TryDequeue(out var routine))
            scope.Try(() => WriteRoutine(routine));
        return tokens;
    }

    void WriteLines(ScriptLine block)
    {
        foreach (var line in block.Children)
            scope.Try(() => WriteLine(line));
    }

    /// <summary>
    /// A routine found inside another routine joins the same queue, and the loop in Write still
    /// reaches it.
    /// </summary>
    void WriteLine(ScriptLine line)
    {
        if (line.Head == "routine")
            routines.Enqueue(line);
        else if (line.Head == "chain")
            WriteChain(line);
        else
            tokens.Add(scope.Bind(table, line));
    }

    /// <summary>
    /// Start and end get the same name and so resolve to the same number, by which StageLint pairs
    /// them.
    /// </summary>
    void WriteRoutine(ScriptLine routine)
    {
        tokens.Add(scope.Implied(table, "sub_routine_start", routine, routine.Name));
        WriteLines(routine);
        tokens.Add(scope.Implied(table, "sub_routine_end", routine, routine.Name));
    }

    void WriteChain(ScriptLine chain)
    {
        var name = chain.Name;
        if (chain.Children.Count == 0)
            throw chain.Fault("The chain has no steps", "indent them under it");
        foreach (var (index, step) in chain.Children.Index())
            scope.Try(() => WriteStep(step, StepId(index), StepId(index + 1)));

        // The first step bears the chain's own name, so calling the chain enters there. Three
        // steps under "door" become door, door.2 and door.3, and the last leads to "none".
        string StepId(int index) =>
            index == 0 ? name
            : index < chain.Children.Count ? $"{name}.{index + 1}"
            : "none";
    }

    void WriteStep(ScriptLine step, string id, string following)
    {
        var command =
            StepPrefixes
                .Select(prefix => scope.Vocabulary.Table(table).GetValueOrDefault(prefix + step.Head))
                .FirstOrDefault(found => found != null)
            ?? throw step.Fault(
                $"\"{step.Head}\" cannot stand in a chain",
                "use a trigger_set_ command, without that prefix"
            );
        // The id goes in as a keyed word, so a step that writes its own id= is refused as given
        // twice.
        var given = command.Match(step, [.. step.Arguments, new("id", id)]);
        // TryAdd leaves a written exit alone: with yes=win, only the other exits that the command
        // takes lead to the following step.
        foreach (var exit in Exits.Where(command.Takes))
            given.TryAdd(exit, following);
        tokens.Add(scope.Bind(command, step, given));
    }
}
