/*
 * Hands the command line to one of the tool's subcommands and returns its result as the exit code.
 * All but lint are built by their own classes.
 */
using System.CommandLine;
using Vestra.Content;
using Vestra.Dev;
using Vestra.Engine;

NativeHeap.Configure();

var lint = new Command("lint", "Checks content/");
lint.SetAction(_ =>
{
    var content = ContentTool.Lint(Console.Out);
    using var host = GameHost.Blank();
    ShippedTables.Load();
    var fights = FightLint.Check(ContentTool.FindRoot(), Path.Combine(BuiltContent.Folder, "resources", "Data"));
    foreach (var problem in fights)
        Console.WriteLine(problem);
    Console.WriteLine($"fights: {fights.Count} problems");
    // Fight problems force the code 1; without them the content check's own result decides, so
    // either check can fail the run.
    return fights.Count == 0 ? content : 1;
});

var root = new RootCommand("Vestra's development tool: the game off screen, on a simulated clock")
{
    RunCommand.Create(),
    RoadCommand.Create(),
    ShowCommand.Create(),
    FilmCommand.Create(),
    MapCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    ServeCommand.Create(),
    AdSampleCommand.Create(),
    TestObjectsCommand.Create(),
    lint,
};
return root.Parse(args).Invoke();
