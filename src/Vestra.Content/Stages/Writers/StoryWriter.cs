namespace Vestra.Content;

/// <summary>Turns a story into commands, adding the staging that every spoken line needs.</summary>
sealed class StoryWriter(StageScope scope)
{
    const string Table = "story";

    // What the message window holds: a label 580 wide in 24-point letters.
    const int MaxColumns = 24;
    const int MaxLines = 3;

    /// <summary>Commands that may run before the band opens.</summary>
    static readonly string[] SetUp = ["bg_set", "sound_start", "sound_set_field", "sound_stop", "sound_stop_field"];

    static readonly string[] NeedWindow = ["talk_set_pos_name", "talk_set_letter", "talk_set_letter_ex"];

    /// <summary>The name plate's slots and where the story player puts them, in the order an unseen voice takes them.</summary>
    static readonly (string Name, int X)[] PlateSlots = [("centre", 0), ("left", -184), ("right", 184)];

    readonly List<ScriptToken> tokens = [];
    readonly Dictionary<int, int> portraitX = [];
    bool windowIsOpen;

    public List<ScriptToken> Write(ScriptLine story)
    {
        foreach (var line in story.Children)
            scope.Try(() => WriteLine(line));
        if (!tokens.Any(token => token.Name == "start"))
            tokens.Insert(
                tokens.TakeWhile(token => SetUp.Contains(token.Name)).Count(),
                scope.Implied(Table, "start", story)
            );
        if (tokens[^1].Name != "end")
            Add("end", story);
        return tokens;
    }

    void WriteLine(ScriptLine line)
    {
        if (line.Speech is var (speaker, text))
            Say(line, speaker, text);
        else if (line.Head == "enter")
            Enter(line);
        else if (line.Head == "exit")
            Add("chara_delete", line, [.. line.Arguments.Select(word => word.Value)]);
        else
            Add(scope.Bind(Table, line));
    }

    void Enter(ScriptLine line)
    {
        var command = scope.Vocabulary.Find(Table, "chara_set", line);
        var given = command.Match(line, [new("chara", line.Name), .. line.Arguments]);
        // Portraits are drawn looking left, so one that stands on the left is turned to face the others.
        if (given.TryGetValue("x", out var x) && scope.Number("position", x, line) < 0)
            given.TryAdd("mirror", "yes");
        var token = scope.Bind(command, line, given);
        // The story player places a second picture of a portrait that enters again, and an exit takes away only the
        // first; two portraits on one place are drawn over each other, and neither can be told from the other.
        if (portraitX.ContainsKey(token["portrait"]))
            scope.Warn(
                line,
                $"{line.Name} enters while already standing, and is drawn twice",
                "let it exit first, or move it where it should stand"
            );
        else if (portraitX.ContainsValue(token["x"]))
            scope.Warn(
                line,
                $"{line.Name} enters where another portrait already stands",
                "let that one exit first, or bring this one in on a free side"
            );
        Add(token);
    }

    void Say(ScriptLine line, string speaker, string text)
    {
        var lines = text.Split('\n');
        if (lines.Length > MaxLines || lines.Any(row => row.Sum(letter => char.IsAscii(letter) ? 0.5 : 1) > MaxColumns))
            scope.Warn(
                line,
                "The text overflows the message window",
                $"keep to {MaxLines} lines of {MaxColumns} letters"
            );

        var portrait = scope.FindSymbol("portrait", speaker);
        int? x = portrait is { } id && portraitX.TryGetValue(id, out var place) ? place : null;
        if (x != null)
            Add("chara_active", line, speaker);
        else if (portraitX.Count > 0)
            Add("chara_hide_all", line);

        // An unseen voice is a cast member without a chara; whoever else speaks is looked for among the portraits.
        if (
            speaker != ""
            && scope.SectionValues("cast", speaker, line).GetValueOrDefault("chara") is { } chara and not "none"
        )
            scope.Speakers.Add(new(line, scope.Number("chara", chara, line)));
        if (speaker == "")
            Add("talk_clear_name", line);
        else
            Add(
                "talk_set_pos_name",
                line,
                x switch
                {
                    > 0 => "right",
                    0 => "centre",
                    < 0 => "left",
                    null => OffStagePlate(),
                },
                NameOf(speaker, line)
            );
        Add("talk_set_letter", line, text);
    }

    /// <summary>
    /// Where the name plate of a speaker without a portrait on stage goes: under nobody, so that no one who stands
    /// there seems to say the line. That is the centre unless a portrait stands nearer it than either side, and the
    /// left when the stage is empty, as for any line without portraits.
    /// </summary>
    string OffStagePlate()
    {
        if (portraitX.Count == 0)
            return "left";
        var under = portraitX.Values.Select(x => PlateSlots.MinBy(slot => Math.Abs(slot.X - x)).Name).ToHashSet();
        return PlateSlots.FirstOrDefault(slot => !under.Contains(slot.Name), PlateSlots[0]).Name;
    }

    string NameOf(string speaker, ScriptLine line) =>
        scope.SectionValues("cast", speaker, line).GetValueOrDefault("name")
        ?? throw line.Fault($"\"{speaker}\" has no name to show", "give the cast section a name");

    void Add(string command, ScriptLine line, params string[] values) =>
        Add(scope.Implied(Table, command, line, values));

    void Add(ScriptToken token)
    {
        if (!windowIsOpen && NeedWindow.Contains(token.Name))
            Add("message_window_open", token.Line);
        if (windowIsOpen && token.Name == "end")
            Add("message_window_close", token.Line);
        tokens.Add(token);
        Track(token);
    }

    void Track(ScriptToken token)
    {
        switch (token.Name)
        {
            case "message_window_open" or "message_window_close":
                windowIsOpen = token.Name == "message_window_open";
                break;
            case "chara_set" or "chara_set_2" or "chara_set_pos" or "chara_set_move" or "chara_set_move_2":
                portraitX[token["portrait"]] = token["x"];
                break;
            case "chara_delete":
                portraitX.Remove(token["portrait"]);
                break;
            case "chara_delete_all":
                portraitX.Clear();
                break;
        }
    }
}
