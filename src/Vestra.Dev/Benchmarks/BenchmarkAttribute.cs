namespace Vestra.Dev;

/// <summary>Marks a static method that measures something and returns <c>IEnumerable&lt;(string Name, double Value)&gt;</c>.</summary>
/// <param name="groups">
/// The names by which <c>./dev bench</c> selects it. A method under several names runs once however many of them are
/// chosen, so that figures taken from one long play share it.
/// </param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute(params string[] groups) : Attribute
{
    public IReadOnlyList<string> Groups { get; } = groups;

    /// <summary>
    /// False for a quick form of figures that a longer group of the whole run also gives, so that the whole run takes
    /// them once; it runs when named.
    /// </summary>
    public bool InWhole { get; init; } = true;
}
