using System.CommandLine;
using System.Reflection;

namespace Vestra.Dev;

static class BenchCommand
{
    public static Command Create()
    {
        var benchmarks = typeof(BenchCommand)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(BenchmarkAttribute)))
            .ToLookup(method => method.GetCustomAttribute<BenchmarkAttribute>()!.Group);
        var names = benchmarks.Select(group => group.Key).Order().ToArray();

        var groups = new Argument<string[]>("group") { Description = "What to measure (default: everything)" };
        groups.AcceptOnlyFromAmong(names);
        var seed = new Option<int>("--seed")
        {
            Description = "The random seed of the campaign's play in pace",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "bench",
            "Measures speed, memory and the campaign's pace, and prints \"name value\" lines"
        )
        {
            groups,
            seed,
        };
        command.SetAction(given =>
        {
            PaceBenchmarks.Seed = given.GetValue(seed);
            var chosen = given.GetValue(groups) is { Length: > 0 } some ? some : names;
            foreach (var method in chosen.SelectMany(group => benchmarks[group]))
            foreach (var (name, value) in method.CreateDelegate<Func<IEnumerable<(string, double)>>>()())
                Console.WriteLine($"{name} {value:0.##}");
        });
        return command;
    }
}
