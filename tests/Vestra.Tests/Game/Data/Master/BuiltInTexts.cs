namespace Vestra.Tests;

/// <summary>A run whose only built-in resources are the given texts of the "Data" folder.</summary>
sealed class BuiltInTexts : IDisposable
{
    readonly TempFolder resources = new();

    public BuiltInTexts() => Run = new(options => options with { ResourceFolder = resources.Path });

    public TestRun Run { get; }

    /// <summary>Must come before the first use of the table that reads the text.</summary>
    public void Add(string name, string text) =>
        Files.WriteText(Path.Combine(resources.Path, "Data", name + ".txt"), text);

    public void Dispose()
    {
        Run.Dispose();
        resources.Dispose();
    }
}
