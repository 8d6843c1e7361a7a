/*
 * Builds a temporary project folder for content tests. The constructor fills its content folder
 * from the repository, tests add or replace sources through Write, and Build compiles everything
 * into the folder's "built" directory. Text, Bytes and Table read the files a build left there, so
 * a Build or Compile has to come first.
 */
using Vestra.Content;

namespace Vestra.Tests;

/// <summary>A throw-away checkout with the real command tables, shared sections and master tables.</summary>
public sealed class StageProject : IDisposable
{
    readonly TempFolder root = new();

    public StageProject()
    {
        var content = Path.Combine(Repository, "content");
        (string Folder, string Pattern)[] copied =
        [
            ("stages", "*.txt"),
            ("stages", "*.shared"),
            ("stories", "*.shared"),
            ("tables", "*.csv"),
        ];
        foreach (var (folder, pattern) in copied)
        {
            // The path relative to the content folder keeps the subfolders, so a test that writes
            // to the same relative path replaces the copied file instead of adding a second one.
            foreach (
                var file in Directory.GetFiles(Path.Combine(content, folder), pattern, SearchOption.AllDirectories)
            )
                Write(Path.GetRelativePath(content, file), File.ReadAllText(file));
        }
    }

    public static string Repository => Path.GetFullPath(Path.Combine(BuiltContent.Folder, "..", ".."));

    /// <summary>The stage that the documentation shows.</summary>
    public static string Example => File.ReadAllText(Path.Combine(Repository, "docs", "stages.md")).Split("```\n")[1];

    public string Root => root.Path;

    public string ResourceFolder => Path.Combine(root.Path, "built", "resources");

    public void Write(string path, string text)
    {
        var file = Path.Combine(root.Path, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Returns warnings along with errors. With no compiler passed, StageCompiler alone runs.
    /// </summary>
    public IReadOnlyList<Problem> Build(params IContentCompiler[] compilers) =>
        ContentBuild
            .Run(root.Path, Path.Combine(root.Path, "built"), compilers.Length > 0 ? compilers : [new StageCompiler()])
            .Problems;

    /// <summary>Compiles one source, which must have no errors.</summary>
    public void Compile(string path, string text)
    {
        Write(path, text);
        // The whole folder is built, so an error in a copied source fails this too, not only one
        // in the text just written.
        Assert.DoesNotContain(Build(), problem => !problem.IsWarning);
    }

    public string Text(string name) => File.ReadAllText(Path.Combine(ResourceFolder, "Data", name + ".txt"));

    public byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(ResourceFolder, "Data", name + ".bytes"));

    /// <summary>A table that the build wrote for the server.</summary>
    public string Table(string name) => File.ReadAllText(Path.Combine(root.Path, "built", "tables", name + ".json"));

    public void Dispose() => root.Dispose();
}
