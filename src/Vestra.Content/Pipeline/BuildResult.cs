namespace Vestra.Content;

/// <summary>What a build found and did; the numbers count files.</summary>
public sealed record BuildResult(IReadOnlyList<Problem> Problems, int Total, int Produced, int Removed)
{
    public bool Succeeded => Problems.All(problem => problem.IsWarning);
}
