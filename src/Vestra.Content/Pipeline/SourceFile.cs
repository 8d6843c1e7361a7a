using System.Text;

namespace Vestra.Content;

/// <summary>A file under content/, read once.</summary>
public sealed class SourceFile
{
    readonly Lazy<byte[]> bytes;

    internal SourceFile(string contentFolder, string fullPath, string folder)
    {
        Path = "content/" + Relative(contentFolder, fullPath);
        RelativePath = Relative(folder, fullPath);
        bytes = new(() => File.ReadAllBytes(fullPath));
    }

    /// <summary>The path to show in messages: "content/art/Ui/white.svg".</summary>
    public string Path { get; }

    /// <summary>The path below the folder that was listed: "Ui/white.svg".</summary>
    public string RelativePath { get; }

    /// <summary><see cref="RelativePath"/> without its extension: "Ui/white".</summary>
    public string Name => System.IO.Path.ChangeExtension(RelativePath, null);

    public byte[] Bytes => bytes.Value;

    public string Text => field ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF').ReplaceLineEndings("\n");

    public string[] Lines => field ??= Text.Split('\n');

    public override string ToString() => Path;

    internal static string Relative(string folder, string path) =>
        System.IO.Path.GetRelativePath(folder, path).Replace('\\', '/');
}
