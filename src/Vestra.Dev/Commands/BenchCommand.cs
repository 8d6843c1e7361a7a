/*
 * Finds the benchmark methods of this assembly by their attribute and runs those of the groups
 * asked for. Names gives the groups that the argument accepts, Plan turns the given groups into
 * methods, and the command's action calls these one after another. Figures go to standard output
 * and times and loads to standard error, so that another program can read the figures alone.
 */
using System.CommandLine;
using System.Reflection;

namespace Vestra.Dev;

public static class BenchCommand
{
    /// <summary>
    /// The binding flags find static methods that are not public; a public method with the
    /// attribute would be left out without a word.
    /// </summary>
    static readonly List<(MethodInfo Method, BenchmarkAttribute Marked)> Benchmarks = typeof(BenchCommand)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(BenchmarkAttribute)))
        .Select(method => (method, method.GetCustomAttribute<BenchmarkAttribute>()!))
        .ToList();

    /// <summary>
    /// A method may belong to several groups and a group may hold several methods, hence Distinct.
    /// The sorting also sets the order in which a bench without groups runs.
    /// </summary>
    static string[] Names => [.. Benchmarks.SelectMany(each => each.Marked.Groups).Distinct().Order()];

    /// <summary>
    /// The methods that the groups run, each once, in the order of the groups; with no group, those of the whole bench.
    /// </summary>
    public static List<MethodInfo> Plan(IReadOnlyCollection<string> groups) =>
        [
            .. (groups.Count > 0 ? groups : Names)
                .SelectMany(group =>
                    Benchmarks.Where(each =>
                        each.Marked.Groups.Contains(group) && (groups.Count > 0 || each.Marked.InWhole)
                    )
                )
                .Select(each => each.Method)
                .Distinct(),
        ];

    public static Command Create()
    {
        var groups = new Argument<string[]>("group")
        {
            Description =
                "What to measure (default: every group but trips, whose rounds chapters makes after the campaign)",
        };
        groups.AcceptOnlyFromAmong(Names);
        var seed = new Option<int>("--seed")
        {
            Description = "The random seed of the campaign's play in chapters and pace",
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
            // Benchmark methods take no arguments, so the seed reaches them through a static,
            // which must be set before the first one runs.
            PaceBenchmarks.Seed = given.GetValue(seed);
            var plan = Plan(given.GetValue(groups) ?? []);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            foreach (var method in plan)
            {
                var (load, started) = (BenchStats.LoadAverage(), clock.Elapsed);
                // A benchmark written as an iterator does its work while this loop pulls values,
                // so each figure is printed once it is yielded. CreateDelegate throws if a marked
                // method has other parameters or another return type.
                foreach (var (name, value) in method.CreateDelegate<Func<IEnumerable<(string, double)>>>()())
                    Console.WriteLine($"{name} {value:0.##}");
                // Figures in milliseconds depend on the machine's load, which is taken as each measurement begins and ends.
                Console.Error.WriteLine(
                    $"{method.DeclaringType!.Name}.{method.Name}: {(clock.Elapsed - started).TotalMinutes:0.0} min, load {load:0.#} to {BenchStats.LoadAverage():0.#}"
                );
            }
            if (plan.Count > 1)
                Console.Error.WriteLine($"The bench took {clock.Elapsed.TotalMinutes:0.0} min.");
        });
        return command;
    }
}
