/*
 * Flattens a tutorial's lines into text, with keywords and values each on a row of their own.
 * Write's local functions share the list and the isOpen flag, and Format spells the numbers.
 * Opening and closing commands are supplied where the tutorial leaves them out.
 */
namespace Vestra.Content;

/// <summary>Turns a tutorial into the keyword lines that the tutorial window runs.</summary>
static class TutorialWriter
{
    const string Table = "tutorial";

    public static string Write(StageScope scope, ScriptLine tutorial)
    {
        var lines = new List<string>();
        var isOpen = false;
        foreach (var line in tutorial.Children)
            scope.Try(() => WriteLine(line));
        if (lines.LastOrDefault() != "@CLOSE")
            lines.Add("@CLOSE");
        return string.Concat(lines.Select(line => line + "\n"));

        void WriteLine(ScriptLine line)
        {
            if (line.Speech is not var (speaker, text))
            {
                Add(scope.Bind(Table, line));
                return;
            }
            if (speaker != "" || text.Contains("\n@"))
                throw line.Fault("A tutorial has no speakers, and its lines cannot start with @", "write \": text\"");
            if (!isOpen)
                Add(scope.Implied(Table, "open", line));
            lines.AddRange("@MES", text);
        }

        void Add(ScriptToken token)
        {
            // Set by a written "open" as well as an implied one, so later text adds no second.
            isOpen |= token.Name == "open";
            lines.Add("@" + token.Name.ToUpperInvariant());
            lines.AddRange(token.Values.Select(value => Format(token.Name, value)));
        }
    }

    /// <summary>
    /// A wait_time of 15 comes out as 1.5, divided as a decimal to keep the tenth.
    /// </summary>
    static string Format(string command, int value) =>
        (command, value) switch
        {
            ("wait_time", _) => $"{value / 10m}",
            ("mes_anc", 0) => "C",
            ("mes_anc", 1) => "L",
            ("mes_anc", _) => "R",
            _ => $"{value}",
        };
}
