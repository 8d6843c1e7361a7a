namespace Vestra.Content;

/// <summary>What one source names while it is compiled: its sections, its made-up names and its texts.</summary>
public sealed partial class StageScope
{
    /// <summary>An id of the game at large, to be checked once everything is built.</summary>
    public sealed record Reference(string Kind, string Value, ScriptLine Line);

    sealed class Symbol(int id, ScriptLine firstUse)
    {
        public int Id { get; } = id;
        public ScriptLine FirstUse { get; } = firstUse;
        public bool IsDeclared { get; set; }
    }

    /// <summary>Made-up names are numbered from here, clear of the plain numbers that a source may use.</summary>
    const int FirstSymbolId = 100;

    static readonly string[] NamedSections = ["unit", "ai", "treasure", "story", "tutorial", "cast"];

    readonly BuildContext build;
    readonly IReadOnlyList<ScriptLine> shared;
    readonly Dictionary<string, List<ScriptLine>> sections = NamedSections.ToDictionary(
        head => head,
        _ => new List<ScriptLine>()
    );
    readonly Dictionary<(string Kind, string Name), Symbol> symbols = [];

    public StageScope(BuildContext build, Vocabulary vocabulary, IReadOnlyList<ScriptLine> shared)
    {
        this.build = build;
        this.shared = shared;
        Vocabulary = vocabulary;
    }

    public Vocabulary Vocabulary { get; }
    public List<string> Texts { get; } = [];
    public List<Reference> References { get; } = [];

    /// <summary>The spoken pages of the stories, with the character whose portrait each lights.</summary>
    public List<(ScriptLine Line, int Chara)> Speakers { get; } = [];
    public bool HasErrors { get; private set; }

    public static bool IsNamedSection(ScriptLine line) => NamedSections.Contains(line.Head);

    public void AddSection(ScriptLine section)
    {
        var name = section.Name;
        if (sections[section.Head].Any(other => other.Name == name))
            throw section.Fault($"There is already a {section.Head} \"{name}\"", "rename one");
        sections[section.Head].Add(section);
    }

    /// <summary>The source's own sections, then the shared ones that it has named so far. The list grows with use.</summary>
    public IReadOnlyList<ScriptLine> Sections(string head) => sections[head];

    /// <summary>Runs a step, reporting its fault so that the following lines are still checked.</summary>
    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            Report(fault);
        }
    }

    public void Report(ContentException fault)
    {
        HasErrors = true;
        build.Error(fault.Problem.File, fault.Problem.Line, fault.Problem.Message, fault.Problem.Mend);
    }

    public void Warn(ScriptLine line, string message, string mend) =>
        build.Warning(line.File, line.Number, message, mend);

    public int? FindSymbol(string kind, string name) => symbols.GetValueOrDefault((kind, name))?.Id;

    public void ReportUndeclaredNames()
    {
        // A line that failed may have been the one to declare a name.
        if (HasErrors)
            return;
        foreach (var ((kind, name), symbol) in symbols.Where(entry => !entry.Value.IsDeclared))
            Report(
                symbol.FirstUse.Fault(
                    $"Nothing declares the {kind} \"{name}\"",
                    $"correct the name, or give it to a {kind}"
                )
            );
    }

    /// <summary>The values of a unit or cast section, over those of the section that it is "like".</summary>
    public Dictionary<string, string> SectionValues(string head, string name, ScriptLine user)
    {
        var values = new Dictionary<string, string>();
        var seen = new HashSet<ScriptLine>();
        for (string? next = name; next != null; )
        {
            var section = FindSection(head, next, user);
            if (!seen.Add(section))
                throw section.Fault($"\"{next}\" is like itself", "break the circle");
            var words = section.Arguments.Skip(1).ToLookup(word => word.Key == "like");
            foreach (var (key, value) in Vocabulary.Find("sections", head, section).Match(section, words[false]))
                values.TryAdd(key, value);
            (next, user) = (words[true].FirstOrDefault()?.Value, section);
        }
        return values;
    }

    ScriptLine FindSection(string head, string name, ScriptLine user) =>
        sections[head].Concat(shared).FirstOrDefault(section => section.Head == head && section.Name == name)
        ?? throw user.Fault($"There is no {head} \"{name}\"", $"correct the name, or add a section \"{head} {name}\"");

    /// <summary>The section's position in the built file. Naming a shared section brings it in.</summary>
    int SectionIndex(string head, string name, ScriptLine user)
    {
        var section = FindSection(head, name, user);
        if (!sections[head].Contains(section))
            sections[head].Add(section);
        return sections[head].IndexOf(section);
    }

    int SymbolId(ScriptCommand.Parameter parameter, string name, ScriptLine line)
    {
        if (int.TryParse(name, out var number))
            return number < FirstSymbolId
                ? number
                : throw line.Fault(
                    $"Ids from {FirstSymbolId} on are kept for names",
                    $"give the {parameter.Kind} a name"
                );
        if (!symbols.TryGetValue((parameter.Kind, name), out var symbol))
        {
            var id = FirstSymbolId + symbols.Keys.Count(key => key.Kind == parameter.Kind);
            symbols[(parameter.Kind, name)] = symbol = new(id, line);
        }
        symbol.IsDeclared |= parameter.Declares;
        return symbol.Id;
    }

    int TextIndex(string text, ScriptLine line)
    {
        if (text.StartsWith('\n') || text.Split('\n').Contains("@"))
            throw line.Fault("A text cannot start with an empty line or hold a line of a lone @", "reword it");
        if (!Texts.Contains(text))
            Texts.Add(text);
        return Texts.IndexOf(text);
    }
}
