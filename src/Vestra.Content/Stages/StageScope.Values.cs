/*
 * Turns the words of a source line into the numbers of a ScriptToken. Bind finds the command,
 * matches the words to its parameters and resolves each parameter by its kind, falling back on its
 * default. Resolving also writes to the scope: texts, sections, made-up names and references are
 * added as they are met, so the order in which lines are bound decides the indexes they get. Bad
 * input throws a fault that carries the line, which a caller can report through Try.
 */
namespace Vestra.Content;

// From the values that an author writes to the numbers of the built file.
public sealed partial class StageScope
{
    /// <summary>
    /// Stands for "none" and "any", except in the kinds that ResolveOne and Resolve handle earlier:
    /// a story uses 0 and a hand item two zeros.
    /// </summary>
    const int None = -1;

    public ScriptToken Bind(string table, ScriptLine line)
    {
        var command = Vocabulary.Find(table, line.Head, line);
        return Bind(command, line, command.Match(line, line.Arguments));
    }

    /// <summary>A command that the compiler adds on behalf of a line, with its bare values.</summary>
    public ScriptToken Implied(string table, string name, ScriptLine line, params string[] values)
    {
        var command = Vocabulary.Find(table, name, line);
        return Bind(command, line, command.Match(line, values.Select(value => new ScriptLine.Word(null, value))));
    }

    /// <summary>
    /// Takes values already matched by name, so a caller such as EventScriptWriter can fill in some
    /// of its own first.
    /// </summary>
    public ScriptToken Bind(ScriptCommand command, ScriptLine line, Dictionary<string, string> given)
    {
        // The numbers follow the order of the parameters, not that of the words. They are
        // flattened because a hand parameter gives two numbers.
        return new(command, [.. command.Parameters.SelectMany(Values)], line);

        // A written value wins over the default. A default such as "$x" takes the value of
        // parameter x, written or default, and resolves it by x's kind; x must belong to the same
        // command. With neither value nor default the line is at fault.
        int[] Values(ScriptCommand.Parameter parameter) =>
            (given.GetValueOrDefault(parameter.Name), parameter.Default) switch
            {
                ({ } value, _) => Resolve(parameter, value, line),
                (_, ['$', .. var other]) => Values(command.Parameters.First(candidate => candidate.Name == other)),
                (_, { } value) => Resolve(parameter, value, line),
                _ => throw line.Fault($"{command.Name} needs \"{parameter.Name}\"", $"write {command.Usage}"),
            };
    }

    /// <summary>A number, or a name from names.txt with an optional "+n".</summary>
    public int Number(string kind, string value, ScriptLine line)
    {
        if (int.TryParse(value, out var number))
            return number;
        var names = Vocabulary.NamesOf(kind);
        if (names.TryGetValue(value, out number))
            return number;
        // A whole name is tried first, so this is reached only if the value as it stands is
        // unknown. With boss=40, "boss+2" gives 42; a second plus is a fault.
        if (
            value.Split('+') is [var name, var plus]
            && names.TryGetValue(name, out number)
            && int.TryParse(plus, out var offset)
        )
            return number + offset;
        throw line.Fault(
            $"\"{value}\" is no value for {kind}",
            names.Count == 0 ? "write a whole number" : $"pick a {kind} from content/stages/commands/names.txt"
        );
    }

    int[] Resolve(ScriptCommand.Parameter parameter, string value, ScriptLine line) =>
        parameter.Kind == "hand" ? HandItem(value, line) : [ResolveOne(parameter, value, line)];

    /// <summary>
    /// The order of the arms matters. A text "none" stays a text because that arm comes before the
    /// general "none". Stories, tutorials and treasures count from 1, rows from 0. For ai, chains
    /// of 2 and 3 steps standing before give 3 + 4 = 7. A value equal to the default is not
    /// recorded as a reference.
    /// </summary>
    int ResolveOne(ScriptCommand.Parameter parameter, string value, ScriptLine line) =>
        (parameter.Kind, value) switch
        {
            ("text", _) => TextIndex(value, line),
            ("stage", _) => TextIndex(Refer("stage", value, line), line),
            ("time", _) => Ticks(value, perSecond: 10, line),
            ("fine_time", _) => Ticks(value, perSecond: 100, line),
            ("story", "none") => 0,
            (_, "none" or "any") => None,
            ("story" or "tutorial" or "treasure", _) => SectionIndex(parameter.Kind, value, line) + 1,
            ("row", _) => SectionIndex("unit", value, line),
            // Each chain before it takes one row for every step and one to end it.
            ("ai", _) => sections["ai"].Take(SectionIndex("ai", value, line)).Sum(chain => chain.Children.Count + 1),
            ("chara", _) when !int.TryParse(value, out _) => CastChara(parameter, value, line),
            var (kind, _) when Vocabulary.IsDeclaredInSource(kind) => SymbolId(parameter, value, line),
            var (kind, _) when value == parameter.Default => Number(kind, value, line),
            var (kind, _) => Refer(kind, Number(kind, value, line), line),
        };

    /// <summary>
    /// The chara may come from a section that this one is "like", since SectionValues merges them.
    /// </summary>
    int CastChara(ScriptCommand.Parameter parameter, string name, ScriptLine line) =>
        SectionValues("cast", name, line).TryGetValue("chara", out var chara)
            ? Refer(parameter.Kind, Number(parameter.Kind, chara, line), line)
            : throw line.Fault($"\"{name}\" has no picture", "give the cast section a chara");

    /// <summary>
    /// Gives two numbers, the code of the type in the treasure table and the id, so "none" must
    /// fill both places.
    /// </summary>
    int[] HandItem(string value, ScriptLine line)
    {
        if (value == "none")
            return [0, 0];
        if (value.Split(':') is not [("weapon" or "item" or "material") and var kind, var id])
            throw line.Fault($"\"{value}\" is no hand item", "write weapon:ID, item:ID or material:ID");
        return [Vocabulary.Find("treasure", kind, line).Code, Refer(kind, Number(kind, id, line), line)];
    }

    /// <summary>
    /// Records the use and hands the value back unchanged, so that it can wrap an expression.
    /// Nothing is checked here.
    /// </summary>
    T Refer<T>(string kind, T value, ScriptLine line)
    {
        References.Add(new(kind, $"{value}", line));
        return value;
    }

    /// <summary>
    /// Decimal keeps tenths and hundredths exact, so the whole-number test can be trusted to refuse
    /// only steps that are too fine. "1.25" gives 125 at 100 per second, but is a fault at 10,
    /// where it would be 12.5.
    /// </summary>
    static int Ticks(string seconds, int perSecond, ScriptLine line) =>
        decimal.TryParse(seconds, out var value) && value is >= 0 and < 3600 && decimal.IsInteger(value * perSecond)
            ? (int)(value * perSecond)
            : throw line.Fault($"\"{seconds}\" is not a time", $"write seconds, in steps of {1m / perSecond}");
}
