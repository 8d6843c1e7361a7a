using System.Text;

namespace Vestra.Content;

/// <summary>What one compiler sees of the build. Safe to use from several threads.</summary>
public sealed class BuildContext
{
    readonly ContentBuild build;
    readonly Fingerprint code;

    internal BuildContext(ContentBuild build, Type compiler)
    {
        this.build = build;
        code = build.CodeOf(compiler);
    }

    /// <summary>The full path of content/.</summary>
    public string ContentFolder => build.ContentFolder;

    /// <summary>The files in and under a folder of content/, in name order; none when it is absent.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string pattern = "*")
    {
        var root = Path.Combine(ContentFolder, folder);
        if (!Directory.Exists(root))
            return [];
        return Directory
            .EnumerateFiles(root, pattern, SearchOption.AllDirectories)
            .Select(path => new SourceFile(ContentFolder, path, root))
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>One file by its path under content/, or null.</summary>
    public SourceFile? Source(string path)
    {
        var full = Path.Combine(ContentFolder, path);
        return File.Exists(full) ? new SourceFile(ContentFolder, full, Path.GetDirectoryName(full)!) : null;
    }

    public void Error(string file, int line, string message, string mend) =>
        build.Report(new(file, line, message, mend));

    public void Error(SourceFile file, int line, string message, string mend) => Error(file.Path, line, message, mend);

    /// <summary>Reports a fault that leaves the game playable: the build passes and the lint fails.</summary>
    public void Warning(string file, int line, string message, string mend) =>
        build.Report(new(file, line, message, mend, IsWarning: true));

    public void Warning(SourceFile file, int line, string message, string mend) =>
        Warning(file.Path, line, message, mend);

    /// <summary>
    /// Declares a file by its path under the output folder ("resources/Sound/x.wav"). The producer runs later, in
    /// parallel with others, and only when the inputs or the compiler's code have changed.
    /// </summary>
    public void Emit(string path, Fingerprint inputs, Func<byte[]> produce) =>
        build.Add(new(path, Fingerprint.Of(code, inputs), produce));

    /// <summary>Declares a file that is cheap to make; it is written only when it differs.</summary>
    public void Emit(string path, byte[] bytes) => build.Add(new(path, Fingerprint.Of([bytes]), () => bytes));

    /// <summary>Runs a step after the checks, once everything declared by then exists; it may emit more.</summary>
    public void Afterwards(Action<BuiltFiles> step) => build.FollowUp(step);

    public void Emit(string path, string text) => Emit(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Declares the picture and sheet at a resource path ("Ui/white") from SVG text, drawn again only when the text
    /// changes. <paramref name="source"/> is the file that errors name.
    /// </summary>
    public void Sprite(string resourcePath, string svg, string? source = null)
    {
        var inputs = Fingerprint.Of(build.CodeOf(typeof(SvgSprite)), svg);
        var sprite = new Lazy<SvgSprite>(() => new(Path.GetFileName(resourcePath), svg, source ?? resourcePath));
        build.Add(new($"resources/{resourcePath}.png", inputs, () => sprite.Value.ToPng()));
        build.Add(new($"resources/{resourcePath}.sheet", inputs, () => sprite.Value.ToSheet()));
    }
}
