using System.Reflection;
using Xunit.Sdk;
using Xunit.v3;

[assembly: TestCollectionOrderer(typeof(Vestra.Tests.LongestFirst))]

namespace Vestra.Tests;

/// <summary>
/// Starts the test classes that take longest first, so that none of them begins when the rest are nearly done and holds
/// the run up alone: the classes marked <see cref="RunsLongAttribute"/>, by the time they give, and the journeys, by the
/// battles and commands of their scripts, before the rest. The road that the journeys to be run take up sets out at
/// once, on threads of its own, so that a journey that starts later finds its save made or nearer.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    /// <summary>What a battle that the autoplayer plays costs a journey, in commands of the script.</summary>
    const int CommandsPerBattle = 80;

    /// <summary>How many commands of a script, battles counted as above, a journey plays in a second at a low load.</summary>
    const double CommandsPerSecond = 38;

    const string Prefix = "Test collection for ";

    static readonly Assembly Tests = typeof(LongestFirst).Assembly;

    public IReadOnlyCollection<TTestCollection> OrderTestCollections<TTestCollection>(
        IReadOnlyCollection<TTestCollection> testCollections
    )
        where TTestCollection : ITestCollection
    {
        var classes = testCollections
            .Select(collection => (Collection: collection, Class: ClassOf(collection)))
            .ToList();
        foreach (var (_, type) in classes)
            if (type != null)
                JourneyTests.BeginsRoad(type);
        return
        [
            .. classes
                .OrderByDescending(each => Weight(each.Class))
                .ThenBy(
                    each => each.Class?.FullName ?? each.Collection.TestCollectionDisplayName,
                    StringComparer.Ordinal
                )
                .Select(each => each.Collection),
        ];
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

    /// <summary>
    /// About how long the class takes, in seconds at a low load, without the time that it waits for the road; a class
    /// that walks the road along with it comes before everything.
    /// </summary>
    static double Weight(Type? type)
    {
        if (type?.GetCustomAttribute<RunsLongAttribute>() is { } marked)
            return marked.TakesUpTheRoad ? double.MaxValue : marked.Seconds;
        if (type == null || JourneyTests.ScriptOf(type) is not { } script)
            return 0;
        var (commands, battles) = Count(script);
        return (commands + CommandsPerBattle * battles) / CommandsPerSecond;
    }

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
/// that follows the road chapter by chapter as it is walked, which goes before everything.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute(double seconds = 0) : Attribute
{
    public double Seconds { get; } = seconds;

    public bool TakesUpTheRoad { get; init; }
}
