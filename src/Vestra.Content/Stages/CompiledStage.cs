/*
 * Compiles a parsed source in its constructor: the top-level sections are gathered first, then
 * bound to rows. Sections that may occur once wait in a dictionary, while named ones go to the
 * scope, from which ForEach fetches them again by head. Sections and many single rows run in a
 * Scope.Try of their own, and a step that throws adds nothing to its list.
 */
namespace Vestra.Content;

/// <summary>A stage or story source as tokens and rows that still know their lines.</summary>
public sealed class CompiledStage
{
    static readonly string[] SingleSections = ["stage", "script", "world_before", "world_after"];

    readonly Dictionary<string, ScriptLine> singles = [];

    public CompiledStage(SourceFile source, StageScope scope)
    {
        Name = Path.GetFileNameWithoutExtension(source.RelativePath);
        Scope = scope;
        var isStage = source.Path.EndsWith(".stage");
        var root = ScriptLine.Parse(source);
        foreach (var section in root.Children)
            scope.Try(() => AddSection(section, isStage));

        if (singles.TryGetValue("stage", out var header))
            scope.Try(() => Header = scope.Bind("sections", header));
        else if (isStage)
            scope.Report(root.Fault("The file has no stage line", "start it with \"stage map=... chips=...\""));
        Script = new EventScriptWriter(scope, "map").Write(singles.GetValueOrDefault("script"));
        WorldBefore = new EventScriptWriter(scope, "world").Write(singles.GetValueOrDefault("world_before"));
        WorldAfter = new EventScriptWriter(scope, "world").Write(singles.GetValueOrDefault("world_after"));

        // Units come first: they may bring in shared AI and treasure.
        ForEach("unit", AddUnit);
        ForEach("ai", AddAi);
        ForEach("treasure", AddTreasure);
        ForEach("story", story => Stories.Add(new StoryWriter(scope).Write(story)));
        ForEach("tutorial", tutorial => Tutorials.Add(TutorialWriter.Write(scope, tutorial)));
        scope.ReportUndeclaredNames();
    }

    public string Name { get; }
    public StageScope Scope { get; }

    /// <summary>The stage line; null in a story file.</summary>
    public ScriptToken? Header { get; private set; }
    public List<ScriptToken> Script { get; }
    public List<ScriptToken> WorldBefore { get; }
    public List<ScriptToken> WorldAfter { get; }
    /// <summary>
    /// JoiningCheck reads a script token's "row" as an index into this list, so the order of units
    /// matters.
    /// </summary>
    public List<ScriptToken> Units { get; } = [];
    public List<ScriptToken> AiRows { get; } = [];
    public List<int[]> Treasures { get; } = [];
    public List<List<ScriptToken>> Stories { get; } = [];
    public List<string> Tutorials { get; } = [];

    void AddSection(ScriptLine section, bool isStage)
    {
        if (!isStage && section.Head is not ("story" or "cast"))
            throw section.Fault(
                $"A story file has no \"{section.Head}\" section",
                "write story or cast, or indent the line"
            );
        // Named sections go to the scope with no test for repeats here; for the others, TryAdd
        // keeps the first and a second of the same head is a fault.
        if (StageScope.IsNamedSection(section))
            Scope.AddSection(section);
        else if (!SingleSections.Contains(section.Head))
            throw section.Fault($"There is no section \"{section.Head}\"", "indent the line, or see docs/stages.md");
        else if (!singles.TryAdd(section.Head, section))
            throw section.Fault($"There is already a {section.Head} section", "join the two");
    }

    void ForEach(string head, Action<ScriptLine> compile)
    {
        // The copy lets a section add others to the scope while the loop runs; those added under
        // the same head are not visited.
        foreach (var section in Scope.Sections(head).ToList())
            Scope.Try(() => compile(section));
    }

    void AddUnit(ScriptLine unit)
    {
        var given = Scope.SectionValues("unit", unit.Name, unit);
        // A roster id is enough by itself; without one both class and hp are needed, so a class
        // alone is refused.
        if (!given.ContainsKey("roster") && !(given.ContainsKey("class") && given.ContainsKey("hp")))
            throw unit.Fault("The unit is not described", "give it a class and hp, or a roster id");
        Units.Add(Scope.Bind(Scope.Vocabulary.Find("sections", "unit", unit), unit, given));
    }

    void AddAi(ScriptLine chain)
    {
        foreach (var step in chain.Children)
            Scope.Try(() => AiRows.Add(Scope.Bind("ai", step)));
        // The closing row marks where this chain ends in the flat list, and a chain without steps
        // still gets one.
        AiRows.Add(Scope.Implied("ai", "ai_end", chain));
    }

    void AddTreasure(ScriptLine treasure)
    {
        // Counts the sections ahead, so the third treasure gets 2 + 1 = 3, however many rows the
        // earlier ones hold.
        var id = Scope.Sections("treasure").TakeWhile(other => other != treasure).Count() + 1;
        foreach (var row in treasure.Children)
            Scope.Try(() => Treasures.Add([id, .. Scope.Bind("treasure", row).Encoded]));
    }
}
