using Microsoft.Data.Sqlite;

namespace Vestra.Tests;

/// <summary>Changes one value of an account's stored record behind the server's back, as a forger with the file would.</summary>
static class StoredRecordForgery
{
    /// <summary>Sets the JSON value at a path of the account's record of a kind, with the server stopped meanwhile.</summary>
    public static void Forge(GameHost host, string user, string kind, string path, string value)
    {
        host.Server.Stop();
        using (
            var connection = new SqliteConnection(
                $"Data Source={Path.Combine(host.Server.Options.DataFolder, "server.db")};Pooling=False"
            )
        )
        {
            connection.Open();
            using var forge = connection.CreateCommand();
            forge.CommandText =
                $"UPDATE records SET json = json_set(json, '{path}', {value}) WHERE owner = {user} AND kind = '{kind}'";
            Assert.Equal(1, forge.ExecuteNonQuery());
        }
        host.Server.Start();
    }
}
