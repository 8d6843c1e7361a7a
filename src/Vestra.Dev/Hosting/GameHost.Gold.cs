using Microsoft.Data.Sqlite;

namespace Vestra.Dev;

public sealed partial class GameHost
{
    /// <summary>
    /// Gives the account exactly that many gold bars, all of them free, in the server's store, and shows them on the
    /// device after a status request. No request may be under way.
    /// </summary>
    public void SetGold(int gold)
    {
        Runtime.MakeCurrent();
        var path = Path.Combine(Server.Options.DataFolder, "server.db");
        using (
            var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString
            )
        )
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = """
                INSERT INTO records (owner, kind, json)
                VALUES ($owner, 'Purse', json_object('FreeGold', $gold, 'BoughtGold', 0))
                ON CONFLICT (owner, kind) DO UPDATE SET json = json_set(json, '$.FreeGold', $gold, '$.BoughtGold', 0)
                """;
            command.Parameters.AddWithValue("$owner", long.Parse(UserVestraData.Get().userId!));
            command.Parameters.AddWithValue("$gold", gold);
            command.ExecuteNonQuery();
        }
        Complete(ConnectObject.CONNECT_ID_STATUS_GET);
        Scenes.FindAll<UserStatusWindow2>().ForEach(header => header.UpdateText());
    }
}
