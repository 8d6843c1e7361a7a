using System.Text.RegularExpressions;

namespace Vestra.Content;

/// <summary>A line of an indented source, with the lines that are indented under it.</summary>
public sealed partial class ScriptLine(string file, int number, string text)
{
    /// <summary>A bare or quoted value, with the key that stood before its "=".</summary>
    public sealed record Word(string? Key, string Value);

    public string File { get; } = file;
    public int Number { get; } = number;
    public List<ScriptLine> Children { get; } = [];

    public IReadOnlyList<Word> Words => field ??= [.. Split()];

    public string Head =>
        Words is [{ Key: null } first, ..] ? first.Value : throw Fault("The line has no command", "start it with one");

    /// <summary>The word after the head, which names a section or block.</summary>
    public string Name =>
        Words is [_, { Key: null } name, ..]
            ? name.Value
            : throw Fault($"This {Head} has no name", $"write \"{Head} NAME\"");

    /// <summary>The words after the head, carried on over the lines under it.</summary>
    public IEnumerable<Word> Arguments => Words.Skip(1).Concat(Descendants.SelectMany(line => line.Words));

    /// <summary>For "who: text", the speaker (empty for none) and the text with the lines under it.</summary>
    public (string Speaker, string Text)? Speech =>
        SpeechPattern().Match(Text) is { Success: true } match
            ? (
                match.Groups[1].Value,
                string.Join('\n', Descendants.Select(line => line.Text).Prepend(match.Groups[2].Value)).TrimStart('\n')
            )
            : null;

    string Text { get; } = text;

    IEnumerable<ScriptLine> Descendants => Children.SelectMany(child => child.Descendants.Prepend(child));

    /// <summary>The whole file as the children of one line.</summary>
    public static ScriptLine Parse(SourceFile source)
    {
        var root = new ScriptLine(source.Path, 1, "");
        var open = new Stack<(int Indent, ScriptLine Line)>([(-1, root)]);
        foreach (var (index, raw) in source.Lines.Index())
        {
            var text = raw.Trim(' ', '\t');
            if (text == "" || text.StartsWith('#'))
                continue;
            var line = new ScriptLine(source.Path, index + 1, text);
            var indent = raw.TakeWhile(letter => letter is ' ' or '\t').Count();
            while (open.Peek().Indent >= indent)
                open.Pop();
            open.Peek().Line.Children.Add(line);
            open.Push((indent, line));
        }
        return root;
    }

    public ContentException Fault(string message, string mend) => new(File, Number, message, mend);

    IEnumerable<Word> Split()
    {
        var end = 0;
        foreach (Match match in WordPattern().Matches(Text))
        {
            end = match.Index + match.Length;
            var value = match.Groups["bare"].Success
                ? match.Groups["bare"].Value
                : Unescape(match.Groups["quoted"].Value);
            yield return new(match.Groups["key"].Success ? match.Groups["key"].Value : null, value);
        }
        var rest = Text[end..].TrimStart();
        if (rest != "" && !rest.StartsWith('#'))
            throw Fault($"Cannot read {rest}", "close the quotes, and put no space around \"=\"");
    }

    static string Unescape(string text) =>
        EscapePattern().Replace(text, match => match.Value == "\\n" ? "\n" : match.Value[1..]);

    [GeneratedRegex("""\G[\s,]*(?:(?<key>[\w:+]+)=)?(?:"(?<quoted>(?:\\.|[^"\\])*)"|(?<bare>[^\s,"#=]+))""")]
    private static partial Regex WordPattern();

    [GeneratedRegex(@"^(\w*):(?: +|$)(.*)")]
    private static partial Regex SpeechPattern();

    [GeneratedRegex(@"\\.")]
    private static partial Regex EscapePattern();
}
