namespace Vestra.Dev;

/// <summary>Marks a static method that measures something and returns <c>IEnumerable&lt;(string Name, double Value)&gt;</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute(string group) : Attribute
{
    /// <summary>The name by which <c>./dev bench</c> selects it.</summary>
    public string Group { get; } = group;
}
