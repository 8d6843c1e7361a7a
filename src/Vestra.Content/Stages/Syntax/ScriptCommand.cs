namespace Vestra.Content;

/// <summary>A line of a command table: a code, its name and what follows it in the built file.</summary>
public sealed record ScriptCommand(int Code, string Name, IReadOnlyList<ScriptCommand.Parameter> Parameters)
{
    /// <summary>Written "name", "name:kind" or "name:+kind", each with an optional "=default".</summary>
    public sealed record Parameter(string Name, string Kind, bool Declares, string? Default)
    {
        /// <summary>A filler, or a value fixed by its default: "_" or "name:_", which authors never write.</summary>
        public bool IsHidden => Kind == "_";

        public static Parameter Parse(ScriptLine.Word word)
        {
            var parts = (word.Key ?? word.Value).Split(':');
            var fallback =
                word.Key != null ? word.Value
                : parts[^1] == "_" ? "0"
                : null;
            return new(parts[0], parts[^1].TrimStart('+'), parts[^1].StartsWith('+'), fallback);
        }
    }

    IEnumerable<Parameter> Visible => Parameters.Where(parameter => !parameter.IsHidden);

    public string Usage =>
        string.Join(' ', Visible.Select(p => p.Default == null ? p.Name : $"[{p.Name}]").Prepend(Name));

    public bool Takes(string parameter) => Visible.Any(candidate => candidate.Name == parameter);

    /// <summary>
    /// The written values by parameter name. Bare values go first to the parameters that have no default, then to the
    /// others, each in order.
    /// </summary>
    public Dictionary<string, string> Match(ScriptLine line, IEnumerable<ScriptLine.Word> words)
    {
        var given = new Dictionary<string, string>();
        foreach (var word in words.OrderBy(word => word.Key == null))
        {
            var name =
                word.Key
                ?? Visible.OrderBy(p => p.Default != null).FirstOrDefault(p => !given.ContainsKey(p.Name))?.Name;
            if (name == null)
                throw line.Fault($"{Name} has no place for \"{word.Value}\"", $"write {Usage}");
            if (!Takes(name))
                throw line.Fault($"{Name} has no parameter \"{name}\"", $"write {Usage}");
            if (!given.TryAdd(name, word.Value))
                throw line.Fault($"\"{name}\" is given twice", "remove one");
        }
        return given;
    }
}
