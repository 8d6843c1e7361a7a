using System.Reflection;
using Xunit.Sdk;
using Xunit.v3;

[assembly: TestCollectionOrderer(typeof(Vestra.Tests.LongestFirst))]

namespace Vestra.Tests;

/// <summary>
/// Orders the test classes as a run on the runner's threads would best take them: whenever a thread is free, the longest
/// class that can start at once, and a class that takes up the road only once the road should have made its save, so
/// that no long class begins when the rest are nearly done and no class holds a thread while it waits for the road when
/// others could use it. The classes marked <see cref="RunsLongAttribute"/> last the time they give, the journeys as
/// the battles and commands of their scripts make them last, and the rest a while for each test. The road that the
/// journeys to be run take up sets out at once, in processes of its own.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    /// <summary>What a battle that the autoplayer plays costs a journey, in commands of the script.</summary>
    const int CommandsPerBattle = 80;

    /// <summary>How many commands of a script, battles counted as above, a journey plays in a second at a low load.</summary>
    const double CommandsPerSecond = 38;

    /// <summary>About how long the road takes for a stage at a low load, with the tell stone passed before it.</summary>
    const double RoadSecondsPerStage = 3.5;

    /// <summary>About how long a test of a class that gives no time takes.</summary>
    const double SecondsPerTest = 0.5;

    const string Prefix = "Test collection for ";

    static readonly Assembly Tests = typeof(LongestFirst).Assembly;

    public IReadOnlyCollection<TTestCollection> OrderTestCollections<TTestCollection>(
        IReadOnlyCollection<TTestCollection> testCollections
    )
        where TTestCollection : ITestCollection
    {
        var stages = Road.StagesListed();
        var classes = testCollections
            .Select(collection => (Collection: collection, Class: ClassOf(collection)))
            .OrderBy(each => each.Class?.FullName ?? each.Collection.TestCollectionDisplayName, StringComparer.Ordinal)
            .Select(each => new Planned<TTestCollection>(
                each.Collection,
                Seconds(each.Class),
                Ready(each.Class, stages)
            ))
            .ToList();
        // The road's saves hold the longest journeys up: walked in this process, the road stopped with every other run
        // at each of their collections and shared the cores with all of them.
        Road.WalksApart = true;
        foreach (var type in classes.Select(each => ClassOf(each.Collection)).OfType<Type>())
            JourneyTests.BeginsRoad(type);
        return [.. InTurn(classes, Environment.ProcessorCount).Select(each => each.Collection)];
    }

    /// <summary>
    /// The classes in the order in which threads that take the next class as each comes free would start them: the
    /// longest of those that can start, or else the one that can start soonest.
    /// </summary>
    static IEnumerable<Planned<T>> InTurn<T>(List<Planned<T>> classes, int threads)
    {
        var free = new PriorityQueue<int, double>();
        for (var thread = 0; thread < threads; thread++)
            free.Enqueue(thread, 0);
        while (classes.Count > 0)
        {
            free.TryDequeue(out var thread, out var now);
            var ready = classes.Where(each => each.Ready <= now).ToList();
            var next = ready.Count > 0 ? ready.MaxBy(each => each.Seconds)! : classes.MinBy(each => each.Ready)!;
            classes.Remove(next);
            free.Enqueue(thread, Math.Max(now, next.Ready) + next.Seconds);
            yield return next;
        }
    }

    /// <summary>The class of a collection that holds one class, as each does unless it names a collection.</summary>
    static Type? ClassOf(ITestCollection collection)
    {
        var name = collection.TestCollectionDisplayName;
        if (!name.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var end = name.IndexOf(" (", StringComparison.Ordinal);
        return Tests.GetType(end < 0 ? name[Prefix.Length..] : name[Prefix.Length..end]);
    }

    /// <summary>About how long the class takes, in seconds at a low load, without the time that it waits for the road.</summary>
    static double Seconds(Type? type)
    {
        if (type?.GetCustomAttribute<RunsLongAttribute>() is { } marked)
            return marked.Seconds;
        if (type != null && JourneyTests.ScriptOf(type) is { } script)
        {
            var (commands, battles) = Count(script);
            return (commands + CommandsPerBattle * battles) / CommandsPerSecond;
        }
        var tests = type?.GetMethods().Count(method => method.IsDefined(typeof(FactAttribute), inherit: true)) ?? 1;
        return SecondsPerTest * tests;
    }

    /// <summary>
    /// About when the save that the class takes up is made, in seconds from the start at a low load: a journey's stage of
    /// the road, or the road's end for a class that follows it chapter by chapter; at once for the rest.
    /// </summary>
    static double Ready(Type? type, IReadOnlyList<int> stages)
    {
        if (type?.GetCustomAttribute<RunsLongAttribute>() is { TakesUpTheRoad: true })
            return RoadSecondsPerStage * stages.Count;
        if (
            type == null
            || JourneyTests.ScriptOf(type) is not { } script
            || JourneyTests.RoadStage(script) is not { } stage
        )
            return 0;
        return RoadSecondsPerStage * stages.Count(each => each <= stage);
    }

    sealed record Planned<T>(T Collection, double Seconds, double Ready);

    /// <summary>The commands of a script and the pieces it includes, and how many of them play a battle to its end.</summary>
    static (int Commands, int Battles) Count(string script)
    {
        var (commands, battles) = (0, 0);
        foreach (var line in File.ReadLines(script).Select(line => line.Trim()))
        {
            if (line == "" || line[0] == '#')
                continue;
            if (line.StartsWith("include ", StringComparison.Ordinal))
            {
                var (more, fought) = Count(Path.Combine(Path.GetDirectoryName(script)!, line[8..]));
                (commands, battles) = (commands + more, battles + fought);
                continue;
            }
            commands++;
            if (
                line.StartsWith("autoplay", StringComparison.Ordinal)
                && !line.Contains(" until ", StringComparison.Ordinal)
            )
                battles++;
        }
        return (commands, battles);
    }
}

/// <summary>
/// A test class that takes long, so that the run starts it among the first: about so many seconds at a low load, or one
/// that follows the road chapter by chapter as it is walked, which starts once the road should be near its end.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute(double seconds = 0) : Attribute
{
    public double Seconds { get; } = seconds;

    public bool TakesUpTheRoad { get; init; }
}
