using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Vestra.Server;

/// <summary>
/// The accounts, the device that each belongs to, and their <see cref="Records"/>. For one thread at a time. A device is
/// known by a salted digest of its id, which is the account's secret, so that the file never holds the id itself.
/// </summary>
sealed class Database : IDisposable
{
    /// <summary>The owner of the records that belong to no account.</summary>
    const long WorldId = 0;

    /// <summary>The first shape of the file. <see cref="Upgrade"/> brings it, and any older file, up to date.</summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (id INTEGER PRIMARY KEY AUTOINCREMENT, device TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS records (
            owner INTEGER NOT NULL, kind TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (owner, kind));
        CREATE TABLE IF NOT EXISTS store_orders (id TEXT PRIMARY KEY, owner INTEGER NOT NULL);
        """;

    /// <summary>
    /// Adds the table of finding keys, filled from the records stored before it. An older server still opens and writes
    /// the file, though it keeps the table not up to date. A file may have been through this already, since files count
    /// their versions only from this step on; a damaged record is passed over.
    /// </summary>
    static readonly string AddFindingKeys = $"""
        CREATE TABLE IF NOT EXISTS finding_keys (
            kind TEXT NOT NULL, owner INTEGER NOT NULL, key TEXT NOT NULL, PRIMARY KEY (kind, owner));
        CREATE INDEX IF NOT EXISTS finding_keys_by_key ON finding_keys (kind, key);
        INSERT OR REPLACE INTO finding_keys
            SELECT kind, owner, json_extract(json, '$.Code') FROM records
            WHERE kind = '{nameof(Identity)}' AND json_valid(json) AND json_extract(json, '$.Name') <> ''
                AND json_extract(json, '$.Code') IS NOT NULL;
        """;

    /// <summary>
    /// Takes the world bests anew from every account's progress, each no fewer than the turns its stage can be won in
    /// ($0, keyed as the progress keys the stages): a count that a device reported before the server bounded it is no
    /// record. An older server keeps them not up to date.
    /// </summary>
    static readonly string TakeWorldBests = $"""
        INSERT OR REPLACE INTO records (owner, kind, json)
            SELECT {WorldId}, '{nameof(WorldBests)}', json_object('Turns', json_group_object(stage, turns))
            FROM (
                SELECT stage.key AS stage, MIN(json_extract(stage.value, '$.BestTurns')) AS turns
                FROM (
                    SELECT json FROM records
                    WHERE kind = '{nameof(QuestProgress)}' AND owner <> {WorldId} AND json_valid(json)) AS progress,
                    json_each(progress.json, '$.Stages') AS stage
                    LEFT JOIN json_each($0) AS bound ON bound.key = stage.key
                WHERE stage.type = 'object' AND json_type(stage.value, '$.BestTurns') = 'integer'
                    AND json_extract(stage.value, '$.BestTurns') >= MAX(COALESCE(bound.value, 1), 1)
                GROUP BY stage.key);
        """;

    /// <summary>
    /// Marks a device column that holds a digest. A file of an earlier version, or one that an older server has written
    /// to since, holds ids as they came, and <see cref="HideDevices"/> turns them into digests at the start.
    /// </summary>
    const string DigestMark = "h1:";

    const string SaltName = "device_salt";

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly SqliteConnection connection;
    readonly Dictionary<long, Records> open = [];
    readonly byte[] salt;

    /// <param name="fewestTurns">The turns in which each stage can be won, keyed as the progress keys the stages.</param>
    /// <param name="log">Told when a damaged file is set aside.</param>
    public Database(
        string folder,
        bool syncWrites,
        IReadOnlyDictionary<string, int> fewestTurns,
        Action<string>? log = null
    )
    {
        Directory.CreateDirectory(folder);
        KeepToItself(folder);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = false,
        };
        connection = new(settings.ConnectionString);
        try
        {
            Prepare(syncWrites, fewestTurns);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NotADatabase or Corrupt)
        {
            // The accounts in it cannot be read, and no request could be answered: it is kept whole for whoever can
            // mend it, and the server starts again on an empty file.
            connection.Dispose();
            var aside = SetAside(settings.DataSource);
            log?.Invoke(
                $"The database could not be read ({error.Message}); it was moved to {aside} and a new one begun."
            );
            connection = new(settings.ConnectionString);
            Prepare(syncWrites, fewestTurns);
        }
        salt = Salt();
        HideDevices();
    }

    const string FileName = "server.db";

    // SQLite's codes for a file that is not one of its own, and for one that it finds damaged.
    const int NotADatabase = 26;
    const int Corrupt = 11;

    void Prepare(bool syncWrites, IReadOnlyDictionary<string, int> fewestTurns)
    {
        connection.Open();
        Run(syncWrites ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
        Run(Schema);
        Upgrade(fewestTurns);
    }

    /// <summary>Moves the file and its journals beside it under a name of the hour; returns the file's new name.</summary>
    static string SetAside(string file)
    {
        var aside = $"{file}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        foreach (var suffix in new[] { "", "-wal", "-shm", "-journal" })
        {
            if (File.Exists(file + suffix))
                File.Move(file + suffix, aside + suffix);
        }
        return Path.GetFileName(aside);
    }

    public Records World => Open(WorldId);

    /// <summary>The accounts whose record of that kind has the key, without reading any other account.</summary>
    public IEnumerable<Records> Find<T>(string key)
        where T : IFindable =>
        Column<long>("SELECT owner FROM finding_keys WHERE kind = $0 AND key = $1", typeof(T).Name, key).Select(Open);

    /// <summary>Stores all that the work has changed or, if it throws, none of it.</summary>
    public T Transact<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        try
        {
            var result = work();
            foreach (var records in open.Values)
            {
                foreach (var (kind, json, key) in records.Changes())
                {
                    Run("INSERT OR REPLACE INTO records VALUES ($0, $1, $2)", records.Id, kind, json);
                    if (key != null)
                        Run("INSERT OR REPLACE INTO finding_keys VALUES ($0, $1, $2)", kind, records.Id, key);
                    else
                        Run("DELETE FROM finding_keys WHERE kind = $0 AND owner = $1", kind, records.Id);
                }
            }
            transaction.Commit();
            return result;
        }
        finally
        {
            open.Clear();
        }
    }

    /// <summary>Reads, and forgets whatever the work has changed.</summary>
    public T Look<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        finally
        {
            open.Clear();
        }
    }

    public bool HasAccount(long id) => Column<long>("SELECT id FROM accounts WHERE id = $0", id).Count > 0;

    public Records? AccountOfDevice(string device) =>
        Column<long>("SELECT id FROM accounts WHERE device = $0", Digest(device)) is [var id] ? Open(id) : null;

    public Records CreateAccount(string device)
    {
        Release(device);
        return Open(Column<long>("INSERT INTO accounts (device) VALUES ($0) RETURNING id", Digest(device))[0]);
    }

    /// <summary>Gives the store's order to the account, unless any account has had it already.</summary>
    public bool ClaimOrder(string orderId, long owner) =>
        Column<long>("INSERT OR IGNORE INTO store_orders VALUES ($0, $1) RETURNING owner", orderId, owner).Count > 0;

    /// <summary>The account leaves its old device, and the new device its old account.</summary>
    public void Move(Records account, string device)
    {
        Release(device);
        Run("UPDATE accounts SET device = $0 WHERE id = $1", Digest(device), account.Id);
    }

    /// <summary>Removes the account's records. It goes on as a new one under the same id.</summary>
    public Records Wipe(Records account)
    {
        Run("DELETE FROM records WHERE owner = $0", account.Id);
        Run("DELETE FROM finding_keys WHERE owner = $0", account.Id);
        open.Remove(account.Id);
        return Open(account.Id);
    }

    public void Dispose() => connection.Dispose();

    /// <summary>Files of the game's earlier versions open too. The file's user version counts the steps taken.</summary>
    void Upgrade(IReadOnlyDictionary<string, int> fewestTurns)
    {
        var version = Column<long>("PRAGMA user_version")[0];
        if (version >= 2)
            return;
        using var transaction = connection.BeginTransaction();
        if (version < 1)
            Run(AddFindingKeys);

        // The first step took the world bests without the stages' bounds, so a file that has been through it takes them again.
        Run(TakeWorldBests, JsonSerializer.Serialize(fewestTurns));
        Run("PRAGMA user_version = 2");
        transaction.Commit();
    }

    /// <summary>
    /// The file holds the players' transfer codes and the salt of the devices' digests: the folder is the server's alone.
    /// </summary>
    static void KeepToItself(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            File.SetUnixFileMode(folder, OwnerOnly);
        }
        catch (UnauthorizedAccessException)
        {
            // A folder that the server was given but does not own keeps the mode that its owner chose.
        }
    }

    void Release(string device) => Run("UPDATE accounts SET device = NULL WHERE device = $0", Digest(device));

    string Digest(string device) =>
        DigestMark + Convert.ToHexStringLower(HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(device)));

    /// <summary>The file's own random salt, made with its first start.</summary>
    byte[] Salt()
    {
        Run("CREATE TABLE IF NOT EXISTS secrets (name TEXT PRIMARY KEY, value BLOB NOT NULL)");
        Run("INSERT OR IGNORE INTO secrets VALUES ($0, $1)", SaltName, RandomNumberGenerator.GetBytes(32));
        return Column<byte[]>("SELECT value FROM secrets WHERE name = $0", SaltName)[0];
    }

    /// <summary>
    /// Replaces each device id stored as it came with its digest, and wipes the space that the ids took, in the file
    /// and in its journal, so that no copy of them is left behind.
    /// </summary>
    void HideDevices()
    {
        var plain = $"device NOT GLOB '{DigestMark}*'";
        if (Column<long>($"SELECT EXISTS (SELECT 1 FROM accounts WHERE {plain})")[0] == 0)
            return;
        connection.CreateFunction("device_digest", (string device) => Digest(device), isDeterministic: true);
        Run("PRAGMA secure_delete = ON");
        using (var transaction = connection.BeginTransaction())
        {
            // An older server that found no digest gave the device a new account, which is its own from then on.
            Run(
                "UPDATE accounts SET device = NULL "
                    + $"WHERE device IN (SELECT device_digest(device) FROM accounts WHERE {plain})"
            );
            Run($"UPDATE accounts SET device = device_digest(device) WHERE {plain}");
            transaction.Commit();
        }
        Run("PRAGMA wal_checkpoint(TRUNCATE)");
        Run("PRAGMA secure_delete = OFF");
    }

    Records Open(long id)
    {
        if (!open.TryGetValue(id, out var records))
            open[id] = records = new(id, Read);
        return records;

        string? Read(string kind) =>
            Column<string>("SELECT json FROM records WHERE owner = $0 AND kind = $1", id, kind).SingleOrDefault();
    }

    void Run(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    List<T> Column<T>(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var rows = command.ExecuteReader();
        var column = new List<T>();
        while (rows.Read())
            column.Add(rows.GetFieldValue<T>(0));
        return column;
    }

    SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (i, value) in values.Index())
            command.Parameters.AddWithValue($"${i}", value);
        return command;
    }
}
