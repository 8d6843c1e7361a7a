/*
 * The tests start a local server on an SQLite file in a temporary folder and speak to it over HTTP
 * through ApiClient. Upgrade tests first write an old schema with raw SQL and close that
 * connection; the server then opens the same file when ApiClient is built, so the order matters.
 * Results are read back through the server's replies, mostly with Bests and TransferStatus, and in
 * one test from the raw bytes of the files. The transfer status is 1 when an account moves and 2
 * when the claim is refused.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using static Vestra.Tests.ApiClient;

namespace Vestra.Tests;

/// <summary>A player's requests read their own account and the world's records, never every account.</summary>
public sealed class AccountLookupTests : IDisposable
{
    /// <summary>
    /// The id under which the status reply lists the stage; the stored progress names the same
    /// stage as quest_main/101, and Clear plays it as the number 101.
    /// </summary>
    const string Stage = "101";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// database.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ADatabaseOfTheFirstVersionOpensWithItsCodesAndWorldBests()
    {
        // The second account has a code but an empty name, which the first claim below tries to
        // use.
        WriteFirstVersion(
            """{"Name":"アンナ","Code":"ABCDEFGHJKLM","Transfers":0,"ArrivedBy":""}""",
            """{"Name":"","Code":"NOTREGISTRD","Transfers":0,"ArrivedBy":""}"""
        );
        using var api = new ApiClient(data.Path);
        // Account 1 holds 12 turns and account 2 holds 7, so the player's own best is 12 and the
        // world's is the lower of the two, 7.
        Assert.Equal((12, 7), Bests(api, "old-1", "1"));

        // Both the empty name and the code equal what is stored, yet the claim is refused: an
        // account without a name cannot be taken over.
        Assert.Equal(2, TransferStatus(api, "thief", "", "NOTREGISTRD"));
        // The code is right and the name is not, so the code alone does not move an account.
        Assert.Equal(2, TransferStatus(api, "thief", "ベル", "ABCDEFGHJKLM"));
        // Spaces around the code and lower case letters do not matter; it still matches the stored
        // ABCDEFGHJKLM.
        Assert.Equal(1, TransferStatus(api, "new-1", "アンナ", " abcdefghjklm "));
        // The account keeps its id 1 and its records; only the device that reaches it is another.
        Assert.Equal((12, 7), Bests(api, "new-1", "1"));

        // The code has changed with the move.
        Assert.Equal(2, TransferStatus(api, "new-2", "アンナ", "ABCDEFGHJKLM"));
        // The new code is known only to the device that now holds the account, so it is asked for
        // from there.
        var code = ApiReply
            .In<InheritInfoSection>(api.Post("/get_inherit", Request("new-1", "1")).Fields)!
            .inherit_code!;
        Assert.Equal(1, TransferStatus(api, "new-2", "アンナ", code));
    }

    /// <summary>
    /// A device id is the account's secret: the server's files keep none as it came, neither one that an earlier version
    /// stored nor one of an account made, moved or looked up since, and each device still finds its own account.
    /// </summary>
    [Fact]
    public void TheServerKeepsNoDeviceIdAsItCame()
    {
        // The order counts, as the steps below pick by index: two devices from the old file, one
        // that opens a new account, and one that receives account 1 by transfer.
        string[] devices = ["old-1", "old-2", "fresh-7f3a9c", "moved-b41d07"];
        WriteFirstVersion(
            """{"Name":"アンナ","Code":"ABCDEFGHJKLM","Transfers":0,"ArrivedBy":""}""",
            """{"Name":"","Code":"NOTREGISTRD","Transfers":0,"ArrivedBy":""}"""
        );
        string fresh;
        // The block ends the server before the files are read, so the search sees what it leaves
        // on disk and not a state in the middle of its work.
        using (var api = new ApiClient(data.Path))
        {
            fresh = api.NewAccount(devices[2], "ベル");
            Assert.Equal(1, TransferStatus(api, devices[3], "アンナ", "ABCDEFGHJKLM"));
            Assert.Equal((7, 7), Bests(api, "old-2", "2"));
        }

        // The whole folder is searched, not just server.db, so a side file that SQLite or the
        // server leaves behind counts too.
        foreach (var file in Directory.GetFiles(data.Path))
        {
            var bytes = File.ReadAllBytes(file);
            foreach (var device in devices)
                Assert.True(
                    bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(device)) < 0,
                    $"{Path.GetFileName(file)} holds the device id {device}"
                );
        }

        // An older server, which finds no digest, gives the device a new account, which stays its own.
        using (var connection = Open())
            Run(connection, $"INSERT INTO accounts VALUES (9, '{devices[2]}')");
        // Opening the file again has to cope with both kinds of row: devices already stored as
        // digests, and the plain id just inserted for account 9.
        using var again = new ApiClient(data.Path);
        Assert.Equal((12, 7), Bests(again, devices[3], "1"));
        Assert.Equal((7, 7), Bests(again, "old-2", "2"));
        // The device now has two candidates, the account made above and account 9; the one that
        // the older server gave it wins.
        Assert.Equal("9", again.Post("/get_save", Request(devices[2], "9")).Child("user").Text("user_id"));
        // Status 6 answers a device that names an account it does not hold: this one has gone over
        // to account 9, and old-1 below lost account 1 to the transfer.
        Assert.Equal(6, again.Post("/get_save", Request(devices[2], fresh)).Child("error").Int("status"));
        Assert.Equal(6, again.Post("/get_save", Request("old-1", "1")).Child("error").Int("status"));
    }

    /// <summary>
    /// A count below the turns a stage can be won in, which a device reported before the server bounded it, is no world
    /// best once the file is upgraded: neither from the first version nor from a file whose bests were taken without bounds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnUpgradedDatabaseKeepsNoWorldBestBelowTheStagesFewestTurns(int version)
    {
        const string Bounded = "202";
        var bounds = JsonNode.Parse(
            File.ReadAllText(Path.Combine(BuiltContent.Folder, "tables", "stage_bounds.json"))
        )!;
        // The bound is read from the built table, so the counts below follow it when the content
        // changes. For a bound of 4 the honest player has 7 turns and the forger 3.
        var fewest = int.Parse((string)bounds["002-2"]!["fewest_turns"]!);
        // With a bound of 1 the forged count would be 0, which the replies also give for a stage
        // without any clear, so the test would prove nothing.
        Assert.True(fewest > 1, "the stage must take more than one turn to show a forged count");
        using (var connection = Open())
        {
            Run(
                connection,
                $$$"""
                CREATE TABLE accounts (id INTEGER PRIMARY KEY AUTOINCREMENT, device TEXT UNIQUE);
                CREATE TABLE records (owner INTEGER NOT NULL, kind TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (owner, kind));
                INSERT INTO accounts VALUES (1, 'honest'), (2, 'forger');
                INSERT INTO records VALUES
                    (1, 'QuestProgress', '{{{Progress(fewest + 3)}}}'),
                    (2, 'QuestProgress', '{{{Progress(fewest - 1)}}}');
                """
            );
            // At version 1 the file also holds a ready list of world bests under owner 0, already
            // spoiled by the forged count, so the upgrade cannot simply carry that list over.
            if (version == 1)
                Run(
                    connection,
                    $$$"""
                    CREATE TABLE finding_keys (kind TEXT NOT NULL, owner INTEGER NOT NULL, key TEXT NOT NULL, PRIMARY KEY (kind, owner));
                    INSERT INTO records VALUES (0, 'WorldBests', '{"Turns":{"quest_main/{{{Bounded}}}": {{{fewest
                        - 1}}} }}');
                    PRAGMA user_version = 1;
                    """
                );
        }
        using var api = new ApiClient(data.Path);
        var stage = api.Post("/get_status_self", Request("honest", "1"))
            .Child("quest_main_section")
            .Entries.Single(entry => entry.Text("id") == Bounded);
        // A plain minimum would give the forger's fewest - 1; the honest fewest + 3 shows that the
        // count was left out, not raised to the bound.
        Assert.Equal(fewest + 3, stage.Int("TURN_WORLDBEST"));

        static string Progress(int turns) =>
            $$$"""{"Stages":{"quest_main/{{{Bounded}}}":{"IsCleared":true,"BestTurns":{{{turns}}}}},"Run":null}""";
    }

    [Fact]
    public void AnotherAccountsDamagedRecordsDoNotReachThisPlayersRequests()
    {
        // The identity of account 2 is no valid JSON, and neither is its progress after the update
        // below, so a request that parsed every account's records would fail on it.
        WriteFirstVersion("""{"Name":"アンナ","Code":"ABCDEFGHJKLM","Transfers":0,"ArrivedBy":""}""", "{broken");
        using (var connection = Open())
        {
            Run(connection, "UPDATE records SET json = '[1, 2' WHERE owner = 2 AND kind = 'QuestProgress'");
        }
        using var api = new ApiClient(data.Path);
        Assert.Equal(1, api.Post("/get_status_self", Request("old-1", "1")).Child("error").Int("status"));
        Assert.Equal(1, TransferStatus(api, "new-1", "アンナ", "ABCDEFGHJKLM"));
    }

    [Fact]
    public void TheWorldBestIsTheFewestTurnsOfAnyClear()
    {
        using var api = new ApiClient(data.Path, options => options with { AllowsDebugTools = true });
        var (anna, bell) = (api.NewAccount("anna", "アンナ"), api.NewAccount("bell", "ベル"));
        // Zero stands for no clear yet, both for the player and for the world.
        Assert.Equal((0, 0), Bests(api, "anna", anna));

        Clear(api, "anna", anna, turns: 12);
        Clear(api, "bell", bell, turns: 9);
        Assert.Equal((12, 9), Bests(api, "anna", anna));
        // Anna's 5 lowers both her own best and the world's, while Bell's 15 changes neither her 9
        // nor the 5; hence (9, 5) and (5, 5).
        Clear(api, "anna", anna, turns: 5);
        Clear(api, "bell", bell, turns: 15);
        Assert.Equal((9, 5), Bests(api, "bell", bell));
        Assert.Equal((5, 5), Bests(api, "anna", anna));
    }

    /// <summary>
    /// Plays the stage once through the server's own requests: the token from the begin reply goes
    /// into the finish, which reports the turns.
    /// </summary>
    static void Clear(ApiClient api, string device, string user, int turns)
    {
        var begun = api.Post("/exec_quest/begin", With(Request(device, user), new ExecQuestBegin(1, 101, "1")));
        var token = ApiReply.In<QuestInfoSection>(begun.Fields)?.token_id;
        var finish = With(Request(device, user), new ExecQuestFinish(token, "1", null, 0, turns, 0));
        Assert.Equal(1, api.Post("/exec_quest/finish", finish).Child("result").Int("status"));
    }

    /// <summary>The player's own and the world's best turns on the first stage, as the status reply lists them.</summary>
    static (int Mine, int World) Bests(ApiClient api, string device, string user)
    {
        // Single fails the test when the stage is missing from the reply or listed twice.
        var stage = api.Post("/get_status_self", Request(device, user))
            .Child("quest_main_section")
            .Entries.Single(entry => entry.Text("id") == Stage);
        return (stage.Int("TURN_MYBEST"), stage.Int("TURN_WORLDBEST"));
    }

    static int TransferStatus(ApiClient api, string device, string name, string code) =>
        ApiReply.In<InheritInfoSection>(api.Post("/exec_inherit", Transfer(device, name, code)).Fields)!.status;

    /// <summary>Two accounts as the first version of the server stored them, with their identities and bests.</summary>
    void WriteFirstVersion(string firstIdentity, string secondIdentity)
    {
        // The identities are put between SQL quotes without escaping, so they must hold no
        // apostrophe. They need not be valid JSON, which the test of damaged records relies on.
        using var connection = Open();
        Run(
            connection,
            $"""
            CREATE TABLE accounts (id INTEGER PRIMARY KEY AUTOINCREMENT, device TEXT UNIQUE);
            CREATE TABLE records (owner INTEGER NOT NULL, kind TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (owner, kind));
            INSERT INTO accounts VALUES (1, 'old-1'), (2, 'old-2');
            INSERT INTO records VALUES
                (1, 'Identity', '{firstIdentity}'),
                (1, 'QuestProgress', '{Progress(12)}'),
                (2, 'Identity', '{secondIdentity}'),
                (2, 'QuestProgress', '{Progress(7)}');
            """
        );

        static string Progress(int turns) =>
            $$$"""{"Stages":{"quest_main/{{{Stage}}}":{"IsCleared":true,"BestTurns":{{{turns}}}}},"Run":null}""";
    }

    SqliteConnection Open()
    {
        // Opening creates the file when it is not there yet. Without pooling, disposing the
        // connection really closes the file, so that the server can take it over and the folder
        // can be deleted. The caller disposes the connection.
        var connection = new SqliteConnection($"Data Source={Path.Combine(data.Path, "server.db")};Pooling=False");
        connection.Open();
        return connection;
    }

    static void Run(SqliteConnection connection, string sql)
    {
        // One command may hold several statements; ExecuteNonQuery runs them all in turn.
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
