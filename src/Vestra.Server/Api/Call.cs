using System.Security.Cryptography;

namespace Vestra.Server;

/// <summary>One request, and all that its handler may need.</summary>
sealed class Call(
    Incoming incoming,
    ServerOptions options,
    ServedContent content,
    Database database,
    Throttles throttles
)
{
    readonly string path = incoming.Path;

    SaveSetFields? sentSave;
    ItemLogFields? sentLogs;
    bool sentSaveRead;

    public ServerOptions Options => options;

    /// <summary>The request's path, as the router matched it.</summary>
    public string Path => path;

    public ServedContent Content => content;

    public Database Database => database;

    /// <summary>What each address and account may still do this hour.</summary>
    public Throttles Throttles => throttles;

    public Fields Request => incoming.Request;

    /// <summary>The request's own fields, as its type reads them.</summary>
    /// <exception cref="FormatException">A field is missing or of another kind.</exception>
    public T Read<T>()
        where T : ApiRequest => ApiRequest.Read<T>(Request);

    /// <summary>The save set that the request carries, read whole; null when it carries none.</summary>
    /// <exception cref="FormatException">A part of the set is missing or of another kind.</exception>
    public SaveSetFields? SentSave
    {
        get
        {
            if (!sentSaveRead)
                (sentSave, sentSaveRead) = (SaveSetFields.In(Request), true);
            return sentSave;
        }
    }

    /// <summary>
    /// The item logs that follow the save set, read whole, also on a path that passes the set over. A video's end has
    /// none: its field of that key is the rewards it asks for.
    /// </summary>
    /// <exception cref="FormatException">A log is missing a field or holds one of another kind.</exception>
    public ItemLogFields? SentLogs =>
        path.EndsWith(ApiRequest.PathOf<ExecAdmovieEnd>(), StringComparison.Ordinal)
            ? null
            : sentLogs ??= ApiEntry.Read<ItemLogFields>(Request);

    /// <summary>The handler's own sections. The common ones are added after it has returned.</summary>
    public Fields Reply { get; } = [];

    public DateTimeOffset Now { get; } = options.Clock.GetLocalNow();

    /// <summary>A digest of the request's bytes.</summary>
    public string Fingerprint => incoming.Fingerprint;

    /// <summary>Where the request came from, as limits count it: <see cref="Incoming.Address"/>.</summary>
    public string Address => incoming.Address;

    public string DeviceId =>
        Request.Map("user").Text("term_id") is { Length: > 0 and <= 128 } id
            ? id
            : throw new FormatException("The device id is empty or too long.");

    /// <summary>The caller's account, if it has one.</summary>
    public Records? Account { get; set; }

    /// <summary>The caller's account, on a path that needs one.</summary>
    public Records Player => Account ?? throw new InvalidOperationException($"{path} was called without an account.");

    /// <summary>
    /// The stored save set as it stood before the request's own replaced it: what a change carried in the set is
    /// checked against. Null when the request brought no set, or brought the one already stored.
    /// </summary>
    public SaveSet? SaveBefore { get; set; }

    /// <summary>The stored general parameters as they stood before the request's own replaced them.</summary>
    public IReadOnlyDictionary<string, int> ParamsBefore { get; set; } = new Dictionary<string, int>();

    /// <summary>Adds the "game" section, which overwrites the name, silver and tickets on the device.</summary>
    public bool SendsGame { get; set; }

    /// <summary>
    /// The last accepted request to this path had the same bytes. The reply was lost then: answer again, but charge and
    /// grant nothing. A status request starts the count afresh.
    /// </summary>
    public bool IsRetry => Account?.Get<LastRequests>().GetValueOrDefault(path) == Fingerprint;

    /// <summary>A random text that cannot be guessed.</summary>
    public static string NewToken() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
