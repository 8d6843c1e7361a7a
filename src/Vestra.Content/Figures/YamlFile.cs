using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Vestra.Content.Figures;

/// <summary>Makes the error for a fault in one entry of a file.</summary>
delegate ContentException Fault(string message, string mend);

/// <summary>A YAML file of the figures' folder that maps keys to entries.</summary>
sealed class YamlFile<TKey, TEntry>
    where TKey : notnull
{
    public YamlFile(BuildContext build, string name)
        : this(
            build.Source($"{FigureCompiler.Folder}/{name}.yaml")
                ?? throw new ContentException($"content/{FigureCompiler.Folder}", 1, $"No {name}.yaml", "restore it")
        ) { }

    public YamlFile(SourceFile file)
    {
        File = file;
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
        try
        {
            Entries = reader.Deserialize<Dictionary<TKey, TEntry>>(
                new MergingParser(new Parser(new StringReader(file.Text)))
            );
        }
        catch (YamlException fault)
        {
            var message = fault.InnerException?.Message ?? fault.Message;
            throw new ContentException(file.Path, (int)fault.Start.Line, message, "see docs/figures.md");
        }
    }

    public SourceFile File { get; }

    public Dictionary<TKey, TEntry> Entries { get; }

    public TEntry this[TKey key] =>
        Entries.TryGetValue(key, out var entry) ? entry : throw FaultAt(key)($"There is no entry {key}", "add one");

    public Fault FaultAt(TKey key) => (message, mend) => new(File.Path, LineOf(key), message, mend);

    /// <summary>The line of the entry, counted from one; 0 when it is not found.</summary>
    public int LineOf(TKey key) =>
        Array.FindIndex(File.Lines, line => line.Replace("\"", "").StartsWith($"{key}:")) + 1;
}
