namespace Vestra.Dev;

/// <summary>
/// The main story's road as a new player walks it with one errand, the tell stone to the unit that should learn from
/// every fight: from a new account, every main stage in turn, won by the autoplayer, in one run. The profile is copied
/// as a kill there would leave it at each chapter's end, and after any other stage that someone asks for before the run
/// has passed it, once per process, seed and build, so that every script that begins further on starts from it instead
/// of walking the road again, and the run goes on only as far as someone has asked.
/// </summary>
public static partial class Road
{
    /// <summary>A lost stage is played again, as a player would, this many times in all before the road fails.</summary>
    public const int MostTries = 3;

    static readonly Dictionary<(int Seed, bool Debug), Walk> Walks = [];

    static readonly List<TempFolder> Folders = [];

    static Road() => AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveFolders();

    /// <summary>
    /// The save at the end of that chapter, made by play the first time it is asked for. Every stage's outcome is in it;
    /// a road that fails, fails for every caller with the same reason.
    /// </summary>
    public static RoadSave Through(int chapter, int seed = 1, bool debug = false) =>
        WalkOf(seed, debug).Ask(Stop.EndOf(chapter)).GetAwaiter().GetResult();

    /// <summary>
    /// The save just after that main stage was won, made by play the first time it is asked for; at a chapter's last
    /// stage, the chapter's save. A stage that the run has passed unasked has no save, and a stage that the story does
    /// not have fails, each for every caller with its reason.
    /// </summary>
    public static RoadSave After(int stage, int seed = 1, bool debug = false) =>
        WalkOf(seed, debug).Ask(Stop.After(stage)).GetAwaiter().GetResult();

    /// <summary>
    /// Sets the road out towards the end of that chapter without waiting for it, so that its save is ready, or nearer,
    /// when it is asked for.
    /// </summary>
    public static void Begin(int chapter, int seed = 1, bool debug = false) =>
        WalkOf(seed, debug).Ask(Stop.EndOf(chapter));

    /// <summary>
    /// Sets the road out towards that stage without waiting for it, and has it keep a save there; a script that takes it
    /// up must ask before the run reaches it.
    /// </summary>
    public static void BeginTo(int stage, int seed = 1, bool debug = false) =>
        WalkOf(seed, debug).Ask(Stop.After(stage));

    static Walk WalkOf(int seed, bool debug)
    {
        lock (Walks)
        {
            if (!Walks.TryGetValue((seed, debug), out var walk))
                Walks[(seed, debug)] = walk = new(seed, debug);
            return walk;
        }
    }

    /// <summary>
    /// Ends every run along the road, after the stage that it is playing, so that its server stops, and removes the
    /// profiles it kept: tens of thousands of files, which the process's exit would otherwise still be deleting while
    /// a test runner waits for it to end.
    /// </summary>
    public static void Close()
    {
        lock (Walks)
        {
            foreach (var walk in Walks.Values)
                walk.Close();
            Walks.Clear();
        }
        RemoveFolders();
    }

    /// <summary>The chapters that the stage table lists stages for, in the order of play, read from content.</summary>
    public static IReadOnlyList<int> ChaptersListed() => [.. Listed("chapter").Distinct().Order()];

    /// <summary>The main stages that the stage table lists, in the order of play, read from content.</summary>
    public static IReadOnlyList<int> StagesListed() => [.. Listed("id").Order()];

    static IEnumerable<int> Listed(string column)
    {
        var rows = File.ReadLines(
                Path.Combine(Vestra.Content.ContentTool.FindRoot(), "content", "tables", "main_stages.csv")
            )
            .Select(row => row.Split(','))
            .ToList();
        var at = Array.IndexOf(rows[0], column);
        return rows.Skip(1).Select(row => int.Parse(row[at], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The chapters of the main story, in the order of play, with their stages.</summary>
    public static IReadOnlyList<(int Chapter, IReadOnlyList<int> Stages)> Chapters(GameHost host) =>
        host.Read(() =>
            QuestMainMasterData
                .Instance.GetChapterListAll()
                .OrderBy(chapter => chapter.id)
                .Select(chapter => (chapter.id, (IReadOnlyList<int>)[.. chapter.dicSection.Keys.Order()]))
                .Where(chapter => chapter.Item2.Count > 0)
                .ToList()
        );

    /// <summary>Copies a profile whole, keeping its links to the built bundles as links.</summary>
    public static void CopyProfile(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(to, entry.Name);
            if (entry.LinkTarget is { } link)
                File.CreateSymbolicLink(target, link);
            else if (entry is DirectoryInfo)
                CopyProfile(entry.FullName, target);
            else
                CopyUnlessGone(entry.FullName, target);
        }
    }

    /// <summary>
    /// Copies a file unless it has gone meanwhile: the store writes its file on a worker, beside a new copy that it then
    /// moves over the old, so a copy of the profile taken during a write finds either, as a kill there would leave it.
    /// </summary>
    static void CopyUnlessGone(string from, string to)
    {
        try
        {
            File.Copy(from, to, overwrite: true);
        }
        catch (FileNotFoundException) { }
    }

    /// <summary>
    /// The one errand of the road: once the first chapter's clear has brought the tell stone, the camp passes it before
    /// each stage to the unit that should learn from every fight of the company (<see cref="ErrandChoices.TellStoneHolder"/>).
    /// </summary>
    public static void PassTheTellStone(GameHost host, int stage)
    {
        var level = host.Read(() =>
            int.Parse(
                QuestMainMasterData
                    .Instance.GetChapterListAll()
                    .Select(chapter => chapter.dicSection.GetValueOrDefault(stage))
                    .First(section => section != null)!
                    .recommendLv,
                System.Globalization.CultureInfo.InvariantCulture
            )
        );
        if (host.Read(() => ErrandChoices.TellStoneMove(UserVestraData.Get(), level)) == null)
            return;
        host.SettleHub();
        const string News = "NewsTextWindow/ButtonBack";
        if (host.CanTap(News))
            host.Tap(News);
        new Errands(host).PassTheTellStone(level);
    }

    static TempFolder NewFolder()
    {
        var folder = new TempFolder();
        lock (Folders)
            Folders.Add(folder);
        return folder;
    }

    static void RemoveFolders()
    {
        lock (Folders)
        {
            Folders.ForEach(folder => folder.Dispose());
            Folders.Clear();
        }
    }

    /// <summary>Where a save is kept: after a stage, or at the end of a chapter, whichever its last stage is.</summary>
    readonly record struct Stop(int Chapter, int? Stage)
    {
        public static Stop EndOf(int chapter) => new(chapter, null);

        /// <summary>"after 1203" or "end 3", as the walk apart is asked for it; see <see cref="Parse"/>.</summary>
        public override string ToString() => Stage is { } stage ? $"after {stage}" : $"end {Chapter}";

        public static Stop Parse(string text) =>
            text.Split(' ') is [var kind, var number]
            && int.TryParse(number, System.Globalization.CultureInfo.InvariantCulture, out var value)
            && kind is "after" or "end"
                ? kind == "after"
                    ? After(value)
                    : EndOf(value)
                : throw new FormatException($"\"{text}\" is not a stop of the road.");

        public static Stop After(int stage) => new(stage / 100, stage);

        /// <summary>Whether the run must play that stage to reach this stop; a stage's number begins with its chapter's.</summary>
        public bool Needs(int stage) => Stage is { } last ? stage <= last : stage / 100 <= Chapter;
    }

    /// <summary>
    /// One run along the road, on a thread of its own or in a process of its own (<see cref="WalksApart"/>), that plays
    /// each stage once someone asks for it.
    /// </summary>
    sealed partial class Walk(int seed, bool debug)
    {
        readonly object gate = new();
        readonly int seed = seed;
        readonly bool debug = debug;
        readonly Dictionary<Stop, TaskCompletionSource<RoadSave>> saves = [];
        readonly List<Stop> wanted = [];
        int passed;
        bool isOver;
        bool isClosing;
        Exception? failure;
        Thread? thread;

        /// <summary>Has the run go on at least to that stop, and gives its save once it is there.</summary>
        public Task<RoadSave> Ask(Stop stop)
        {
            lock (gate)
            {
                var isNew = !saves.ContainsKey(stop);
                var save = SaveOf(stop);
                if (isNew && !save.Task.IsCompleted && stop.Stage is { } stage && stage <= passed)
                    save.SetException(
                        new HostFailure(
                            $"The road with seed {seed} had passed stage {stage} before its save was asked for; a "
                                + "script that takes it up asks for it before the road sets out."
                        )
                    );
                if (!save.Task.IsCompleted && thread == null)
                {
                    thread = new Thread(WalksApart ? RunApart : Run) { IsBackground = true, Name = $"road {seed}" };
                    thread.Start();
                }
                wanted.Add(stop);
                Monitor.PulseAll(gate);
                return save.Task;
            }
        }

        public void Close()
        {
            lock (gate)
            {
                isClosing = true;
                Monitor.PulseAll(gate);
            }
            thread?.Join();
        }

        TaskCompletionSource<RoadSave> SaveOf(Stop stop)
        {
            if (!saves.TryGetValue(stop, out var save))
            {
                saves[stop] = save = new(TaskCreationOptions.RunContinuationsAsynchronously);
                if (isOver)
                    save.SetException(failure ?? Missing(stop));
            }
            return save;
        }

        static HostFailure Missing(Stop stop) =>
            new(
                stop.Stage is { } stage
                    ? $"The main story has no stage {stage}."
                    : $"The main story has no chapter {stop.Chapter} with stages."
            );

        void Run()
        {
            try
            {
                var profile = NewFolder().Path;
                using var host = new GameHost(
                    new()
                    {
                        Profile = profile,
                        Seed = seed,
                        Debug = debug,
                        Environment = debug ? ServerEnvironment.Development : ServerEnvironment.Release,
                    }
                );
                host.SignIn();
                var room = host.Read(() => UserVestraData.Get().getStorageItemMax());
                var played = new List<StagePlayed>();
                foreach (var (chapter, stages) in Chapters(host))
                {
                    foreach (var stage in stages)
                    {
                        lock (gate)
                            while (!wanted.Exists(stop => stop.Needs(stage)) && !isClosing)
                                Monitor.Wait(gate);
                        if (isClosing)
                            throw new HostFailure("The road was closed before it was asked for.");
                        PassTheTellStone(host, stage);
                        played.Add(PlayStage(host, stage));
                        KeepAsked(host, room, played, chapter, stage == stages[^1]);
                    }
                }
                End(null);
            }
            catch (Exception error)
            {
                End(error);
            }
        }

        /// <summary>Keeps the save of the stage just won if someone has asked for it, and always at a chapter's end.</summary>
        void KeepAsked(GameHost host, int room, List<StagePlayed> played, int chapter, bool endsChapter)
        {
            var stage = played[^1].Stage;
            lock (gate)
            {
                passed = stage;
                if (!endsChapter && !saves.ContainsKey(Stop.After(stage)))
                    return;
            }
            var save = Keep(host, room, played);
            lock (gate)
            {
                SaveOf(Stop.After(stage)).TrySetResult(save);
                if (endsChapter)
                    SaveOf(Stop.EndOf(chapter)).TrySetResult(save);
            }
        }

        void End(Exception? error)
        {
            lock (gate)
            {
                (isOver, failure) = (true, error);
                foreach (var (stop, save) in saves)
                    save.TrySetException(error ?? Missing(stop));
                Monitor.PulseAll(gate);
            }
        }

        /// <summary>
        /// What a kill between two frames would leave of the profile once the disk has caught up, with nothing on the
        /// way to the server: the same whatever the load of the machine (<see cref="GameHost.KeepProfile"/>).
        /// </summary>
        static RoadSave Keep(GameHost host, int room, List<StagePlayed> played)
        {
            var folder = NewFolder().Path;
            host.KeepProfile(folder);
            return new(folder, host.Read(() => Clock.UtcNow), room, [.. played]);
        }

        StagePlayed PlayStage(GameHost host, int stage)
        {
            var lost = new List<string>();
            for (var tries = 1; ; tries++)
            {
                host.StartStage(stage);
                var player = new Autoplayer(host);
                if (player.Play() == StageOutcome.Won)
                {
                    var stored = host.Read(() => UserVestraData.Get().getStorageItemNumber());
                    return new(
                        stage,
                        tries,
                        player.Turns,
                        player.FallenReport,
                        [.. player.Policy.HitChances],
                        stored,
                        player.Levels()
                    )
                    {
                        Lost = lost,
                        Comebacks = player.Comebacks,
                    };
                }
                lost.Add($"on turn {player.Turns}; {player.FallenReport}");
                if (tries == MostTries)
                    throw new HostFailure(
                        $"Stage {stage} was lost {tries} times on the road with seed {seed}, the last on turn "
                            + $"{player.Turns}; {player.FallenReport}."
                    );
                // The news stays unread, so that a script that takes up the save meets it as a player would.
                host.ComeBackToHub(readsNews: false);
            }
        }
    }
}

/// <summary>
/// A profile at the end of a chapter of the road, or after one of its stages, the game time at which it was left, the storage's room when the
/// account was new, and each stage played on the way.
/// </summary>
public sealed record RoadSave(
    string Folder,
    DateTimeOffset Time,
    int NewAccountRoom,
    IReadOnlyList<StagePlayed> Stages
);

/// <summary>
/// A stage of the road as it was won: on which try, in how many turns, the blows offered, what the storage held after
/// it, and the levels of the company and the foes.
/// </summary>
public sealed record StagePlayed(
    int Stage,
    int Tries,
    int Turns,
    string FallenReport,
    IReadOnlyList<int> HitChances,
    int Stored,
    StageLevels? Levels
)
{
    /// <summary>How each try before the won one was lost: "on turn 2; fallen: …".</summary>
    public IReadOnlyList<string> Lost { get; init; } = [];

    /// <summary>How many times the won try ran out of action points and was taken up again once they were full.</summary>
    public int Comebacks { get; init; }
}
