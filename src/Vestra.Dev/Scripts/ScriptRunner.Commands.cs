/*
 * Holds the script commands: each takes the text after its name, parses it and drives the game
 * host, the test server or another sample. Words that cannot be read raise FormatException, while
 * a game or server that does not do what the script expects raises HostFailure. Larger commands
 * are made of smaller ones, as sortie is of tap-until and tap. Only the request counts are kept
 * here between commands.
 */
using System.Globalization;

namespace Vestra.Dev;

public sealed partial class ScriptRunner
{
    /// <summary>How many requests of each path the script has counted so far.</summary>
    readonly Dictionary<string, int> countedRequests = [];

    [Command("tap NAME | X Y", "taps a node, text or sprite once it can be reached, or a point (centre 0 0, y up)")]
    internal void Tap(string target) => host.Tap(Point(target));

    [Command(
        "tap-cell X Y",
        "taps the battle map's cell in column X and row Y, wherever the view stands, once a press can reach it"
    )]
    internal void TapCell(string argument)
    {
        // Numbers gives floats, so the casts drop any fraction of a column or row.
        var cell = Numbers(argument, 2);
        host.Tap(host.LocateCell((int)cell[0], (int)cell[1]));
    }

    [Command("tap-until X Y TEXT", "taps a point every half second until a text, a scene or a thing to tap is there")]
    internal void TapUntil(string argument)
    {
        const int MostTaps = 600;
        // The limit of three pieces leaves spaces in the last one, so the text to wait for may
        // have several words.
        if (argument.Split(' ', 3) is not [var x, var y, var goal])
            throw new FormatException("Expected X Y TEXT.");
        // The goal is looked for before each tap, so one that is already there costs no tap. It
        // may be a visible text, the current scene's name or something that can be tapped.
        for (var taps = 0; !host.Shows(goal) && Scenes.Current != goal && !host.CanTap(goal); taps++)
        {
            // 600 taps half a second apart give up after about 300 seconds of game time, and the
            // dump shows where the game stood.
            if (taps == MostTaps)
                throw new HostFailure($"\"{goal}\" never came.\n{host.Dump()}");
            host.Tap(float.Parse(x), float.Parse(y));
            host.Wait(0.5f);
        }
    }

    [Command(
        "sortie X Y TITLE",
        "taps a stage's plate until its title shows and sets out, enlarging the storage for a gold bar by taps whenever the sortie asks for room"
    )]
    internal void Sortie(string argument)
    {
        const string Full = "倉庫がいっぱいです";
        const string Enlarge = "倉庫を拡張しますか";
        const int MostRooms = 6;
        // Goes round once for each enlargement and leaves when the sortie no longer asks for room.
        // After six enlargements, a seventh demand for room fails.
        for (var rooms = 0; ; rooms++)
        {
            TapUntil(argument);
            Tap("出発");
            // The sortie either asks for room at once or leaves the list for the walk or the battle.
            for (var waited = 0; waited < 10 && !host.Shows(Full); waited++)
                host.Wait(0.1f);
            // The wait above ends either because the message came or because about a second passed
            // without it; only the latter means that the sortie went ahead.
            if (!host.Shows(Full))
                return;
            if (rooms == MostRooms)
                throw new HostFailure($"The storage was still full after {MostRooms} enlargements.\n{host.Dump()}");
            // Tapping the centre moves on from the message that the storage is full; the question
            // about enlarging it comes next and is answered with yes.
            host.Tap(0, 0);
            host.WaitText(Enlarge);
            Tap("ButtonYes");
            // The question must be gone and the screen settled before the next round taps the
            // plate, or the tap could land on the closing window.
            host.WaitUntil(() => !host.Shows(Enlarge), $"\"{Enlarge}\" to go");
            host.Wait(2);
        }
    }

    [Command("press NAME | X Y", "puts the pointer down")]
    internal void Press(string target) => host.Press(Point(target));

    [Command("move X Y", "moves the pointer")]
    internal void Move(string target) => host.Move(Point(target));

    [Command("release X Y", "lifts the pointer")]
    internal void Release(string target) => host.Release(Point(target));

    [Command("drag X1 Y1 X2 Y2", "drags over ten frames")]
    internal void Drag(string argument)
    {
        // Two points in order: the first pair of numbers is where the drag starts, the second
        // where it ends.
        var ends = Numbers(argument, 4);
        host.Drag(new(ends[0], ends[1]), new(ends[2], ends[3]));
    }

    [Command("type TEXT", "types into the focused field")]
    internal void Type(string text) => host.Type(text);

    /// <summary>
    /// The name is matched against EditKey whatever its case, so "enter" and "Enter" are the same
    /// key.
    /// </summary>
    [Command("key NAME", "Backspace, Delete, Left, Right, Home, End or Enter")]
    internal void Key(string name) =>
        host.Edit(
            Enum.TryParse<EditKey>(name, ignoreCase: true, out var key)
                ? key
                : throw new FormatException($"There is no key \"{name}\".")
        );

    [Command("back", "presses the back key")]
    internal void Back(string _) => host.Back();

    [Command("wait SECONDS", "lets game time pass")]
    internal void Wait(string seconds) => host.Wait(float.Parse(seconds));

    [Command("wait-scene NAME", "waits for a scene")]
    internal void WaitScene(string name) => host.WaitScene(name);

    [Command("wait-text TEXT", "waits until a visible text contains this")]
    internal void WaitText(string text) => host.WaitText(text);

    /// <summary>
    /// Passes at once if the text is not showing, so a script that expects it to come first should
    /// use wait-text before this.
    /// </summary>
    [Command("wait-gone TEXT", "waits until no visible text contains this")]
    internal void WaitGone(string text) => host.WaitUntil(() => !host.Shows(text), $"\"{text}\" to go");

    [Command("shot NAME", "writes NAME.png into the output folder")]
    internal void Shot(string name) => host.Shot(Path.Combine(outFolder, name + ".png"));

    [Command("dump", "prints the scene, the visible texts and what can be tapped")]
    internal void Dump(string _) => output.Write(host.Dump());

    [Command("log", "prints what the game and the server have logged since the last time")]
    internal void PrintLog(string _)
    {
        // Printing empties both logs, which is what makes the next call show only new entries. The
        // server's lines are taken from a queue one by one, so lines that arrive meanwhile are
        // printed too.
        host.Logged.ForEach(entry => output.WriteLine($"{entry.Kind}: {entry.Text}"));
        host.Logged.Clear();
        while (host.Server.Logged.TryDequeue(out var line))
            output.WriteLine($"Server: {line}");
    }

    [Command(
        "requests PATH COUNT | *",
        "fails unless the server has had so many requests of a path, such as get_collection, since the last count of it; * only counts"
    )]
    internal void Requests(string argument)
    {
        if (argument.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var path, var count])
            throw new FormatException("Expected PATH COUNT.");
        // The slash before the path makes the whole last segment match: get_collection does not
        // count a request that ends in /forget_collection.
        var total = host.Server.Requests.Count(request => request.EndsWith("/" + path, StringComparison.Ordinal));
        // The server's requests are counted from the start and the last total is taken off: 5 now
        // and 3 at the last count make 2. A path not counted before starts from 0.
        var since = total - countedRequests.GetValueOrDefault(path);
        // Stored before the check, so that "*" also moves the mark and the next count starts from
        // here.
        countedRequests[path] = total;
        if (count != "*" && since != int.Parse(count, CultureInfo.InvariantCulture))
            throw new HostFailure($"The server had {since} requests of {path}, not {count}.");
    }

    [Command(
        "server stop | start | refuse-changes | accept-changes | stop-sales | start-sales | clear-videos | no-clear-videos",
        "takes the server down or brings it back, has it refuse changes of a unit's class or form, or take them again, stops or resumes the sale of gold bars, or offers a video after a cleared stage or not"
    )]
    internal void Server(string verb)
    {
        switch (verb)
        {
            case "stop":
                host.Server.Stop();
                break;
            case "start":
                host.Server.Start();
                break;
            case "refuse-changes" or "accept-changes":
                // Copies the options with one of them changed, so that the others keep what
                // earlier commands set. The verb itself gives the value: true for refuse-changes,
                // false for accept-changes.
                host.Server.Options = host.Server.Options with { RefusesUnitChanges = verb == "refuse-changes" };
                break;
            case "stop-sales" or "start-sales":
                host.Server.Options = host.Server.Options with { SellsGold = verb == "start-sales" };
                break;
            case "clear-videos" or "no-clear-videos":
                host.Server.Options = host.Server.Options with { PlaysVideoAfterClear = verb == "clear-videos" };
                break;
            default:
                throw new FormatException(
                    "Expected stop, start, refuse-changes, accept-changes, stop-sales, start-sales, clear-videos or no-clear-videos."
                );
        }
    }

    [Command(
        "restart [SECONDS | now] [damage KIND]",
        "kills the game and starts it again, that much later or at the machine's own time, with a file of the profile damaged meanwhile; after now, the window taken up on the profile finds the action points and the day as the script left them"
    )]
    internal void Restart(string argument)
    {
        var words = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Damage is read only from exactly three words, with the time first, as in "60 damage
        // KIND"; otherwise it stays null and no file is damaged.
        var damage = words is [_, "damage", var kind] ? ProfileDamage.Named(kind) : null;
        // No words restart with no time passed, "now" takes the span up to the machine's time, and
        // anything else is read as seconds.
        var later = words switch
        {
            [] => TimeSpan.Zero,
            ["now", ..] => host.UntilMachineTime(),
            [var seconds, ..] => TimeSpan.FromSeconds(float.Parse(seconds)),
        };
        // The kind was looked up before this call, so the callback ignores its argument and hands
        // over the same damage.
        ProfileDamage.Restart(host, later, _ => damage);
    }

    [Command("sign-in [NAME]", "passes registration and download quickly, and stops on a blank screen")]
    internal void SignIn(string name) => host.SignIn(name == "" ? GameHost.DefaultPlayerName : name);

    [Command("scene NAME", "goes to a scene through the loading scene, after sign-in")]
    internal void GoTo(string name) => host.GoTo(name);

    [Command(
        "stage ID | sub ID | NAME",
        "begins a stage of the main story, such as 101, a sub-story's stage, such as sub 101, or a trial stage, such as test_3"
    )]
    internal void StartStage(string id)
    {
        // The prefix is tried first, since "sub 101" is no number; cutting four characters leaves
        // 101. Then a plain number is a main stage, and whatever is left is taken as a trial
        // stage's name.
        if (id.StartsWith("sub ", StringComparison.Ordinal))
            host.StartSubStage(int.Parse(id[4..], System.Globalization.CultureInfo.InvariantCulture));
        else if (int.TryParse(id, out var stageId))
            host.StartStage(stageId);
        else
            host.StartTrialStage(id);
    }

    [Command(
        "road STAGE",
        "takes up, on the title, a new account that has won the main stages in turn up to that one, such as 303 or 1202, by the autoplayer with no errand but the tell stone, passed before each stage to the unit that should learn from every fight, at six the next evening; the road is walked once a run for each seed"
    )]
    internal void WalkRoad(string stage)
    {
        // The host's own seed and build kind go into the road, so that the account comes from the
        // same kind of game that takes it up.
        var save = Road.After(
            int.Parse(stage, CultureInfo.InvariantCulture),
            host.Seed,
            host.Runtime.Options.IsDebugBuild
        );
        // The profile is taken up with its new time before the launch, so the game starts on it. A
        // road left at 23:10 is taken up 18 hours and 50 minutes later, at 18:00 the next day.
        host.TakeUp(save.Folder, NextEvening(save.Time));
        host.Launch();
    }

    /// <summary>
    /// Six in the evening of the day after, when a player comes back to the story: whatever time the road's play took,
    /// what follows has the evening before the day turns and the hub's news comes again.
    /// </summary>
    static DateTimeOffset NextEvening(DateTimeOffset left) =>
        new DateTimeOffset(left.Date, left.Offset).AddDays(1).AddHours(18);

    [Command(
        "recruit UNIT [COUNT | full]",
        "adds units of the table, such as 1010, to the roster, or with full as many as fill its room, after sign-in"
    )]
    internal void Recruit(string argument)
    {
        var words = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The count has three cases: left out it is 1, "full" passes null, which asks for as many
        // as the roster has room for, and otherwise it is the number given.
        host.Recruit(
            int.Parse(words[0]),
            words.Length == 1 ? 1
                : words[1] == "full" ? null
                : int.Parse(words[1])
        );
    }

    [Command("dismiss UNIT", "sends every unit of that id in the table away from the roster, after sign-in")]
    internal void Dismiss(string unit) => host.Dismiss(int.Parse(unit));

    [Command("give weapon|item|material ID [COUNT]", "puts unused goods of the table into the storage, after sign-in")]
    internal void Give(string argument)
    {
        var words = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Checked before the words are used, since the kind and the id have no default; only the
        // count does, and it is 1.
        if (words.Length is < 2 or > 3)
            throw new FormatException("Expected a kind, an id and perhaps a count.");
        host.Give(KindOf(words[0]), int.Parse(words[1]), words.Length > 2 ? int.Parse(words[2]) : 1);
    }

    [Command("silver AMOUNT", "sets the silver held and stores it, after sign-in")]
    internal void Silver(string amount) => host.SetSilver(int.Parse(amount));

    [Command("gold AMOUNT", "sets the gold bars held, all free, on the server and shows them, after sign-in")]
    internal void Gold(string amount) => host.SetGold(int.Parse(amount));

    [Command("train UNIT LEVEL [SKILL ...]", "sets an owned unit's level, one point short of the next, and its skills")]
    internal void Train(string argument)
    {
        // Every word must be a whole number. The first two are the unit and its level; the rest
        // are skills, and that list is empty when none are named.
        var numbers = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        if (numbers.Count < 2)
            throw new FormatException("Expected UNIT LEVEL and the skills.");
        host.Train(numbers[0], numbers[1], numbers[2..]);
    }

    [Command(
        "wear UNIT WEAPON LEFT | none",
        "sets the uses left of a weapon in an owned unit's hands, such as wear 0 4 79, or refills every weapon held, after sign-in"
    )]
    internal void Wear(string argument)
    {
        // Null stands for every weapon held and refills them all, so "none" must be caught before
        // the argument is read as three numbers.
        if (argument == "none")
        {
            host.Wear(null);
            return;
        }
        var numbers = Numbers(argument, 3);
        host.Wear((int)numbers[0], (int)numbers[1], (int)numbers[2]);
    }

    /// <summary>
    /// An empty argument becomes null, which spends all the points rather than none.
    /// </summary>
    [Command(
        "spend-ap [POINTS]",
        "spends the action points, or all, on a given-up run of the first stage, after sign-in; ends on a blank screen"
    )]
    internal void SpendActionPoints(string points) => host.SpendActionPoints(points == "" ? null : int.Parse(points));

    [Command(
        "friends list | search",
        "opens the friends list or the search for friends in the tavern, where no place leads to them yet"
    )]
    internal void OpenFriends(string which)
    {
        switch (which)
        {
            case "list":
                FriendsSample.OpenList(host);
                break;
            case "search":
                FriendsSample.OpenSearch(host);
                break;
            default:
                throw new FormatException("Expected list or search.");
        }
    }

    [Command("preview PATH", "starts afresh on a template with its sample data")]
    internal void Preview(string path)
    {
        // The running game is ended first, so that the preview does not start on what earlier
        // commands left in it.
        host.Kill();
        Previews.Show(host, path);
    }

    /// <summary>
    /// The name is joined to the script folder, so an included file is found wherever the tool was
    /// started from.
    /// </summary>
    [Command("include FILE", "plays another script")]
    internal void Include(string file) => RunFile(Path.Combine(folder, file));
}
