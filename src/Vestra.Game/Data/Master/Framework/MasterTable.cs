namespace Vestra.Game;

/// <summary>
/// A game table with one instance for the run. Tables kept in memory only, or spread over several files, derive from
/// this; those with one cache file from <see cref="StoredTable{TSelf}"/>.
/// </summary>
public abstract class MasterTable<TSelf>
    where TSelf : MasterTable<TSelf>, new()
{
    public static TSelf Instance => PerRun.Find<TSelf>() ?? Create();

    /// <summary>Runs once, at first use: the place to read built-in texts and saved state.</summary>
    public virtual void Load() { }

    /// <summary>Writes a reply's section to its cache file. The records in memory stay as they are.</summary>
    protected static void Store(string fileName, Dictionary<string, object?> section) =>
        MasterDataFileName.saveMasterDataFile(fileName, ConvertDictionary.GetLine(section));

    /// <summary>
    /// Writes a reply's records to their cache file under the keys that the reply gave them: the same text as the
    /// section as it came, so that a file of either form reads back through the record.
    /// </summary>
    protected static void Store<TRow>(string fileName, IReadOnlyDictionary<string, TRow> rows)
        where TRow : ApiEntry =>
        Store(fileName, rows.ToDictionary(row => row.Key, object? (row) => row.Value.Fields().ToDictionary()));

    /// <summary>
    /// Reads a cache file: calls <paramref name="clear"/>, then <paramref name="add"/> for each record in order.
    /// A failed check gives false silently and changes nothing; any error is logged and keeps what was added. A file
    /// without records fails too: every table the server sends has some, and one taken in empty would fail its first
    /// look-up.
    /// </summary>
    protected static bool Restore(string fileName, Action clear, Action<MasterRecord> add) =>
        Restore(clear, (fileName, add));

    /// <summary>The same for a table of several files, none of which is taken in unless all pass their check.</summary>
    protected static bool Restore(Action clear, params (string Name, Action<MasterRecord> Add)[] files)
    {
        try
        {
            var sections = new List<Dictionary<string, object?>>();
            foreach (var file in files)
            {
                if (MasterDataFileName.loadMasterDataFile(file.Name) is not { } text)
                    return false;
                var section = ConvertDictionary.GetDict(text);
                if (section.Count == 0)
                    throw new InvalidDataException($"The cached table {file.Name} holds no records.");
                sections.Add(section);
            }
            clear();
            foreach (var (file, section) in files.Zip(sections))
            {
                foreach (var record in MasterRecord.All(section))
                    file.Add(record);
            }
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Error:{typeof(TSelf).FullName}:{error.Message}");
            return false;
        }
    }

    protected static string? BuiltInText(string name) => Assets.Load<TextAsset>("Data/" + name)?.Text;

    /// <summary>The comma-separated rows of the built-in text "Data/" + name, up to its first empty line.</summary>
    protected static IEnumerable<string[]> BuiltInRows(string name)
    {
        using var reader = new StringReader(BuiltInText(name) ?? "");
        while (reader.ReadLine() is { Length: > 0 } line)
            yield return line.Split(',');
    }

    static TSelf Create()
    {
        var table = PerRun.Set(new TSelf());
        table.Load();
        return table;
    }
}
