using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Vestra.Dev;

/// <summary>Reads what the local server has stored for an account, straight from its database.</summary>
public static class StoredRecords
{
    // The rows of a save set stored by an older server hold their numbers as texts.
    static readonly JsonSerializerOptions StoredJson = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The save set that the server keeps for the account, or null when it keeps none.</summary>
    public static StoredSave? Save(HostedServer server, string userId)
    {
        using var save = Read(server, userId, "SaveSet");
        return save?.Deserialize<StoredSave>(StoredJson);
    }

    /// <summary>The record of that kind, or null when the account or the record does not exist.</summary>
    public static JsonDocument? Read(HostedServer server, string userId, string kind)
    {
        if (!long.TryParse(userId, out var owner) || owner <= 0)
            return null;
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(server.Options.DataFolder, "server.db"),
        };
        if (!File.Exists(settings.DataSource))
            return null;
        using var connection = Open(settings.DataSource);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT json FROM records WHERE owner = $owner AND kind = $kind";
        command.Parameters.AddWithValue("$owner", owner);
        command.Parameters.AddWithValue("$kind", kind);
        return command.ExecuteScalar() is string json ? JsonDocument.Parse(json) : null;
    }

    /// <summary>The holdings of every account that has a save, a line each, for telling whether any has changed.</summary>
    public static string AllHoldings(HostedServer server)
    {
        var path = Path.Combine(server.Options.DataFolder, "server.db");
        if (!File.Exists(path))
            return "";
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT owner FROM records WHERE kind = 'SaveSet' ORDER BY owner";
        var owners = new List<long>();
        using (var reader = command.ExecuteReader())
            while (reader.Read())
                owners.Add(reader.GetInt64(0));
        return string.Join(
            "\n",
            owners.Select(owner => $"  account {owner}: {Holdings.OfServer(server, $"{owner}")?.Describe()}")
        );
    }

    /// <summary>The stages that the account has cleared, such as "quest_main/101".</summary>
    public static List<string> ClearedStages(HostedServer server, string userId)
    {
        using var progress = Read(server, userId, "QuestProgress");
        if (progress == null || !progress.RootElement.TryGetProperty("Stages", out var stages))
            return [];
        return
        [
            .. stages
                .EnumerateObject()
                .Where(stage => stage.Value.TryGetProperty("IsCleared", out var cleared) && cleared.GetBoolean())
                .Select(stage => stage.Name)
                .Order(StringComparer.Ordinal),
        ];
    }

    static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ConnectionString
        );
        connection.Open();
        return connection;
    }
}
