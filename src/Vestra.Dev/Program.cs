using System.CommandLine;
using Vestra.Content;
using Vestra.Dev;

var lint = new Command("lint", "Checks content/");
lint.SetAction(_ => ContentTool.Lint(Console.Out));

var root = new RootCommand("Vestra's development tool: the game off screen, on a simulated clock")
{
    RunCommand.Create(),
    ShowCommand.Create(),
    FilmCommand.Create(),
    MapCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    ServeCommand.Create(),
    AdSampleCommand.Create(),
    lint,
};
return root.Parse(args).Invoke();
