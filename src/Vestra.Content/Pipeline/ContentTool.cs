namespace Vestra.Content;

/// <summary>The content commands. Each prints what it found and returns an exit code.</summary>
public static class ContentTool
{
    /// <summary>Brings artifacts/content up to date; fails on errors, and only counts warnings.</summary>
    public static int Build(TextWriter log, string? root = null) =>
        Run(log, root, listWarnings: false).Succeeded ? 0 : 1;

    /// <summary>As <see cref="Build"/>, but warnings fail too.</summary>
    public static int Lint(TextWriter log, string? root = null) =>
        Run(log, root, listWarnings: true).Problems.Count == 0 ? 0 : 1;

    /// <summary>The checkout that this program was built in.</summary>
    public static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Vestra.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException($"No Vestra.slnx at or above {AppContext.BaseDirectory}.");
    }

    static BuildResult Run(TextWriter log, string? root, bool listWarnings)
    {
        root ??= FindRoot();
        var result = ContentBuild.Run(root, Path.Combine(root, "artifacts", "content"));
        foreach (var problem in result.Problems.Where(problem => listWarnings || !problem.IsWarning))
            log.WriteLine(problem);
        log.WriteLine(
            $"content: {result.Total} files, {result.Produced} built, {result.Removed} removed, {result.Problems.Count} problems"
        );
        return result;
    }
}
