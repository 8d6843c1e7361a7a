namespace Vestra.Server;

/// <summary>
/// A map of a request, a reply or a table. Reading a field that is missing or of the wrong kind throws
/// <see cref="FormatException"/>, which ends a request with an error reply.
/// </summary>
sealed class Fields : Dictionary<string, object?>
{
    public Fields() { }

    public Fields(IEnumerable<KeyValuePair<string, object?>> entries)
        : base(entries) { }

    /// <summary>A map of a request, which the server has decoded as fields.</summary>
    public static Fields Of(IReadOnlyDictionary<string, object?> map) => map as Fields ?? new(map);

    /// <summary>A reply's section under its key, its fields in their order.</summary>
    public void Put(ApiReply section) => this[section.Key] = new Fields(section.Fields());

    /// <summary>Sections that go together, each under its own key, in their order.</summary>
    public void Put(ApiSections sections)
    {
        foreach (var (key, value) in sections.Fields())
            this[key] = value;
    }

    /// <summary>A table's records under the table's name, each under its key with its fields in their order.</summary>
    public void PutRows<T>(IReadOnlyDictionary<string, T> rows)
        where T : ApiEntry => PutRows(ApiEntry.TableOf<T>(), rows);

    /// <summary>A table's records under the name of one of the tables of their kind.</summary>
    public void PutRows<T>(string name, IReadOnlyDictionary<string, T> rows)
        where T : ApiEntry =>
        this[name] = new Fields(
            rows.Select(row => KeyValuePair.Create(row.Key, (object?)new Fields(row.Value.Fields())))
        );

    /// <summary>The values of a list or a table, each of them a map.</summary>
    public IEnumerable<Fields> Rows => Keys.Select(Map);

    public bool Has(string name) => this.GetValueOrDefault(name) != null;

    public string Text(string name) => this.GetValueOrDefault(name) as string ?? throw Wrong(name, "a text");

    public string? OptionalText(string name) => Has(name) ? Text(name) : null;

    /// <summary>A 32-bit integer, sent as a number or as decimal text.</summary>
    public int Int(string name) =>
        this.GetValueOrDefault(name) switch
        {
            long number and >= int.MinValue and <= int.MaxValue => (int)number,
            string text when int.TryParse(text, out var number) => number,
            _ => throw Wrong(name, "an integer"),
        };

    public int Int(string name, int least, int most = int.MaxValue) =>
        Int(name) is var number && number >= least && number <= most
            ? number
            : throw Wrong(name, $"between {least} and {most}");

    public Fields Map(string name) => this.GetValueOrDefault(name) as Fields ?? throw Wrong(name, "a map");

    public Fields? OptionalMap(string name) => Has(name) ? Map(name) : null;

    static FormatException Wrong(string name, string kind) => new($"The field \"{name}\" is not {kind}.");
}
