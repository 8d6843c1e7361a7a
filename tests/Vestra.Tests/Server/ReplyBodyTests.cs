using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using MessagePack;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

/// <summary>
/// The server answers with the bytes that it always did: a device that reads today's replies reads them still. Each
/// case names the digest of a whole reply, from a fresh server on a fixed clock, whose accounts are numbered in order.
/// What the content decides is left out, so that a change of the tables, the stages or the bundles leaves the digests
/// as they are: the tables that a reply carries, its lists of chapters and stages, and the versions, each written over
/// with as many zeros.
/// </summary>
public sealed class ReplyBodyTests
{
    [Fact]
    public void EveryCommonReplyGoesOutWithTheBytesItAlwaysHad()
    {
        using var data = new TempFolder();
        using var api = new ApiClient(data.Path);
        var digests = new List<string>();
        var replies = new Dictionary<string, MasterRecord>();
        void Post(string name, string path, byte[] body)
        {
            var reply = api.PostBytes(path, body);
            replies[name] = new("reply", (Map)new BoxingPacker().Unpack(reply)!);
            digests.Add(
                $"{name} {Convert.ToHexStringLower(SHA256.HashData(WithoutContent(reply, replies[name])))[..16]}"
            );
        }
        void PostMap(string name, string path, Map body) => Post(name, path, new BoxingPacker().Pack(body));

        PostMap("new device", "/get_status_self", ApiClient.Request("d1", "0"));
        var user = api.NewAccount("d2", "テスト");
        PostMap("status", "/get_status_self", ApiClient.Request("d2", user));
        PostMap(
            "status with the parameters",
            "/get_status_self",
            new(ApiClient.Request("d2", user)) { ["get_general_param_flg"] = 1 }
        );
        PostMap(
            "name",
            "/exec_check_word",
            ApiClient.With(ApiClient.Request("d2", user), new ExecCheckWord(1, "リオ"))
        );
        PostMap(
            "name too long",
            "/exec_check_word",
            ApiClient.With(ApiClient.Request("d2", user), new ExecCheckWord(1, new string('あ', 40)))
        );
        PostMap(
            "stage unknown",
            "/exec_quest/finish",
            ApiClient.With(ApiClient.Request("d2", user), new ExecQuestFinish("no-such-token", "2", null, 0, 0, 0))
        );
        var old = ApiClient.Request("d2", user);
        ((Map)old["user"]!)["ver_app"] = "0.0.1";
        PostMap("old app", "/get_status_self", old);
        Post("malformed", "/get_status_self", [0xc1, 0x00]);
        PostMap("unknown path", "/no_such_path", ApiClient.Request("d2", user));
        PostMap("foreign device", "/get_status_self", ApiClient.Request("d3", user));

        // The cases reach the sections that they are meant to.
        Assert.Equal("1", replies["old app"].Child("system").Text("vup_app"));
        Assert.Equal("2", replies["name too long"].Child("result").Text("status"));
        Assert.True(replies["stage unknown"].Has("app_ctrl"));
        Assert.True(replies["status with the parameters"].Has("general_param"));
        Assert.True(replies["status"].Has("game") && replies["status"].Has("stamina"));
        Assert.Equal("2", replies["malformed"].Child("error").Text("status"));
        Assert.Equal("6", replies["foreign device"].Child("error").Text("status"));
        Assert.Equal(
            [
                "new device c0d0761eb0223a57",
                "status 8af1b8e7ade9c2e2",
                "status with the parameters babcc997f5f65e81",
                "name d72669691546bd98",
                "name too long 4a56f715ac1538b8",
                "stage unknown 4cd06c0e8a42b3fe",
                "old app 3d05fe95b7686362",
                "malformed 51496b73a7a76bc0",
                "unknown path 51496b73a7a76bc0",
                "foreign device 5a4052226ef4acb0",
            ],
            digests
        );
    }

    /// <summary>
    /// The sections that a stage's begin, its end and a payment on the map carry, and the collection, go out as they did.
    /// The stage's token is random, so it is written over with zeros.
    /// </summary>
    [Fact]
    public void TheStageAndCollectionSectionsGoOutWithTheBytesTheyAlwaysHad()
    {
        using var data = new TempFolder();
        using var api = new ApiClient(data.Path);
        var user = api.NewAccount("d1", "テスト");
        var digests = new List<string>();
        string? token = null;
        MasterRecord Post(string name, string section, Map body, string path)
        {
            var reply = api.PostBytes(path, new BoxingPacker().Pack(body));
            var decoded = new MasterRecord("reply", (Map)new BoxingPacker().Unpack(reply)!);
            var bytes =
                SectionBytes(reply, section)
                ?? throw new InvalidOperationException(
                    $"The reply to {name} has no section \"{section}\": {decoded.Child("result").OptionalText("text")}"
                );
            var own = ApiReply.In<QuestInfoSection>(decoded.Fields)?.token_id;
            token ??= own;
            foreach (var part in $"{token}.{own}".Split('.', StringSplitOptions.RemoveEmptyEntries))
                Zero(bytes, Encoding.UTF8.GetBytes(part));
            digests.Add($"{name} {Convert.ToHexStringLower(SHA256.HashData(bytes))[..16]}");
            return decoded;
        }
        Map Request(ApiRequest request) => ApiClient.With(ApiClient.Request("d1", user), request);

        var begin = Post("begin", "quest_info", Request(new ExecQuestBegin(1, 101, "1")), "/exec_quest/begin");
        var clear = Post(
            "clear",
            "quest_info",
            Request(new ExecQuestFinish(token, "1", 4, 0, 4, 0)),
            "/exec_quest/finish"
        );
        // The clear's gold pays for a refill, whose reply hands on a new token.
        Post("payment", "quest_info", Request(new ExecItemUse(1, 1, token, 1, -1)), "/exec_item_use");
        token = null;
        Post("second begin", "quest_info", Request(new ExecQuestBegin(1, 101, "1")), "/exec_quest/begin");
        var lost = Post(
            "loss",
            "quest_info",
            Request(new ExecQuestFinish(token, "2", null, 0, 0, 0)),
            "/exec_quest/finish"
        );
        var all = Post("collection", "collection", Request(new GetCollection(null)), "/get_collection");
        Post("weapons", "collection", Request(new GetCollection(1)), "/get_collection");

        // The cases reach the sections that they are meant to.
        Assert.True(begin.Child("quest_info").Has("used_stamina"));
        Assert.Equal("1", clear.Child("quest_info").Text("section_clear_flag"));
        Assert.NotEmpty(clear.Child("quest_info").Child("reward").Child("section").Entries);
        Assert.Equal("0", lost.Child("quest_info").Text("levelup_flag"));
        Assert.True(all.Child("collection").Has("material"));
        Assert.Equal(
            [
                "begin ffda25efa88973b4",
                "clear ad88394543e66ef7",
                "payment 88f328165c701990",
                "second begin ffda25efa88973b4",
                "loss 656bc046d8cdfc5c",
                "collection 4ffa3e5713d192ec",
                "weapons e8eb2f2f4546ad2e",
            ],
            digests
        );
    }

    /// <summary>
    /// The chapter and stage lists of a status reply go out as they did, for a new account and after its first stage is
    /// begun and cleared, which flags that stage and its chapter, opens the next and gives the best turns.
    /// </summary>
    [Fact]
    public void TheQuestListsGoOutWithTheBytesTheyAlwaysHad()
    {
        using var data = new TempFolder();
        using var api = new ApiClient(data.Path);
        var user = api.NewAccount("d1", "テスト");
        var digests = new List<string>();
        string[] lists = ["quest_main", "quest_sub", "quest_event"];
        Map Request(ApiRequest request) => ApiClient.With(ApiClient.Request("d1", user), request);
        MasterRecord Status(string name)
        {
            var reply = api.PostBytes("/get_status_self", new BoxingPacker().Pack(ApiClient.Request("d1", user)));
            foreach (var list in lists)
            foreach (var part in new[] { "_chapter", "_section" })
            {
                var bytes =
                    SectionBytes(reply, list + part)
                    ?? throw new InvalidOperationException($"The status has no {list + part}.");
                digests.Add($"{name} {list + part} {Convert.ToHexStringLower(SHA256.HashData(bytes))[..16]}");
            }
            return new("reply", (Map)new BoxingPacker().Unpack(reply)!);
        }

        Status("new");
        var begin = new MasterRecord(
            "reply",
            (Map)
                new BoxingPacker().Unpack(
                    api.PostBytes(
                        "/exec_quest/begin",
                        new BoxingPacker().Pack(Request(new ExecQuestBegin(1, 101, "1")))
                    )
                )!
        );
        var token = ApiReply.In<QuestInfoSection>(begin.Fields)?.token_id;
        api.PostBytes(
            "/exec_quest/finish",
            new BoxingPacker().Pack(Request(new ExecQuestFinish(token, "1", 4, 0, 4, 0)))
        );
        var cleared = Status("cleared");

        // The clear reaches the lists: the stage is begun and cleared.
        Assert.Contains(
            ApiSections.In<MainQuestSections>(cleared.Fields)!.quest_main_section.Values,
            stage => stage is { id: 101, BEGIN: 1, CLEAR: 1 }
        );
        Assert.Equal(
            [
                "new quest_main_chapter beb2fe3b8ac1b1d5",
                "new quest_main_section 89d8dd66450e1249",
                "new quest_sub_chapter 22055edabcfe00f1",
                "new quest_sub_section 4d386b4bcbd38548",
                "new quest_event_chapter e4172b574889d60d",
                "new quest_event_section 83d6196b353d6752",
                "cleared quest_main_chapter ac58d15555d51a63",
                "cleared quest_main_section 5af1280a09eb1643",
                "cleared quest_sub_chapter 22055edabcfe00f1",
                "cleared quest_sub_section 4d386b4bcbd38548",
                "cleared quest_event_chapter e4172b574889d60d",
                "cleared quest_event_section 83d6196b353d6752",
            ],
            digests
        );
    }

    /// <summary>
    /// The account's and the hub's own sections go out as they did: a customer code and a transfer, the inbox, the
    /// friends lists and the search, the review's question and a video's token. The codes and the token are random, so
    /// they are written over with zeros; the random list of strangers is left out, since its order is drawn anew each
    /// time. The weapon shop's stock goes out as the built table holds it.
    /// </summary>
    [Fact]
    public void TheAccountsAndTheHubsSectionsGoOutWithTheBytesTheyAlwaysHad()
    {
        using var data = new TempFolder();
        using var api = new ApiClient(data.Path, options => options with { AsksForReview = true });
        var user = api.NewAccount("d1", "テスト");
        var digests = new List<string>();
        var replies = new Dictionary<string, MasterRecord>();
        var random = new List<string>();
        void Post(string name, string path, Map body)
        {
            var reply = api.PostBytes(path, new BoxingPacker().Pack(body));
            var decoded = replies[name] = new("reply", (Map)new BoxingPacker().Unpack(reply)!);
            foreach (var section in new[] { "inherit_info", "admovie" })
            foreach (var key in new[] { "inherit_code", "token_id" })
                if (decoded.OptionalChild(section)?.OptionalText(key) is { } drawn)
                    random.Add(drawn);
            var bytes = WithoutContent(reply, decoded);
            foreach (var drawn in random)
                Zero(bytes, Encoding.UTF8.GetBytes(drawn));
            digests.Add($"{name} {Convert.ToHexStringLower(SHA256.HashData(bytes))[..16]}");
        }
        Map Request(ApiRequest request) => ApiClient.With(ApiClient.Request("d1", user), request);

        Post("status with the review", "/get_status_self", ApiClient.Request("d1", user));
        Post("code", "/get_inherit", Request(new GetInherit(0)));
        Post("wrong code", "/exec_inherit", ApiClient.Transfer("d2", "テスト", "WRONGCODE"));
        Post("inbox", "/get_message", Request(new GetMessage("0")));
        Post("friends", "/get_friend", Request(new GetFriend(0)));
        Post("asking", "/get_friend", Request(new GetFriend(2)));
        Post("search", "/get_status_target", Request(new GetStatusTarget(Friend(replies["asking"]), 1)));
        Post("video", "/exec_admovie/start", Request(new ExecAdmovieStart(1)));
        Post("transfer", "/exec_inherit", ApiClient.Transfer("d2", "テスト", random[0]));
        var weapons = api.PostBytes("/get_master02", new BoxingPacker().Pack(ApiClient.Request("d2", user)));

        // The cases reach the sections that they are meant to.
        Assert.True(replies["status with the review"].Has("review"));
        Assert.Equal("2", replies["wrong code"].Child("inherit_info").Text("status"));
        Assert.Equal("1", replies["transfer"].Child("inherit_info").Text("ver_user"));
        Assert.NotEmpty(replies["inbox"].Child("message").Entries);
        Assert.NotEmpty(replies["asking"].Child("user_list").Entries);
        Assert.True(replies["search"].Child("target").Has("unit"));
        Assert.Equal(
            [
                "status with the review a45441a4e31cfcea",
                "code 2e9c425d915cc13b",
                "wrong code 1515a38db3ac3ff4",
                "inbox 4180e10735911629",
                "friends 752fb17546738801",
                "asking 7ea31957005edf9a",
                "search 96d6c30710e2b8c0",
                "video a8007fef091cecef",
                "transfer 21a8a33a526dbdf9",
            ],
            digests
        );
        Assert.Equal(
            Rows(ShippedTables.Section("mst_shop_weapon")),
            Rows((Map)((Map)new BoxingPacker().Unpack(weapons)!)["mst_shop_weapon"]!)
        );

        static string Friend(MasterRecord reply) => reply.Child("user_list").Entries.First().Text("target_friend_id");

        static List<string> Rows(Map table) =>
            [.. table.Select(row => $"{row.Key}: {string.Join(" ", (Map)row.Value!)}")];
    }

    /// <summary>
    /// The download carries every table as the content build wrote it, byte for byte: its rows in their order under
    /// their ids, each with its fields in theirs and every value the built text, whether the server sends the table as
    /// it was built or from its records.
    /// </summary>
    [Fact]
    public void TheDownloadCarriesEveryTableAsTheContentBuildWroteIt()
    {
        using var data = new TempFolder();
        using var api = new ApiClient(data.Path);
        var user = api.NewAccount("d1", "テスト");
        var reply = api.PostBytes("/get_master", new BoxingPacker().Pack(ApiClient.Request("d1", user)));
        var tables = ((Map)new BoxingPacker().Unpack(reply)!).Keys.Where(key =>
            key.StartsWith("mst_", StringComparison.Ordinal)
        );

        Assert.Equal(28, tables.Count());
        foreach (var table in tables)
            Assert.True(Built(ShippedTables.Section(table)).SequenceEqual(SectionBytes(reply, table)!), table);

        static byte[] Built(Map table)
        {
            var buffer = new ArrayBufferWriter<byte>();
            var writer = new MessagePackWriter(buffer) { OldSpec = true };
            writer.WriteMapHeader(table.Count);
            foreach (var (id, row) in table)
            {
                writer.Write(id);
                writer.WriteMapHeader(((Map)row!).Count);
                foreach (var (key, value) in (Map)row!)
                {
                    writer.Write(key);
                    writer.Write((string)value!);
                }
            }
            writer.Flush();
            return buffer.WrittenSpan.ToArray();
        }
    }

    /// <summary>The bytes of one section's value, as the reply holds them.</summary>
    static byte[]? SectionBytes(byte[] reply, string section)
    {
        var reader = new MessagePackReader(reply);
        for (var count = reader.ReadMapHeader(); count > 0; count--)
        {
            var key = reader.ReadString()!;
            var value = reader.ReadRaw().ToArray();
            if (key == section)
                return value;
        }
        return null;
    }

    /// <summary>
    /// The reply's sections but the tables and the lists of stages, each after its key, with the versions of the content
    /// zeroed.
    /// </summary>
    static byte[] WithoutContent(byte[] reply, MasterRecord decoded)
    {
        var kept = new List<byte>();
        var reader = new MessagePackReader(reply);
        for (var count = reader.ReadMapHeader(); count > 0; count--)
        {
            var key = reader.ReadString()!;
            var value = reader.ReadRaw().ToArray();
            if (
                key.StartsWith("mst_", StringComparison.Ordinal)
                || key.StartsWith("quest_", StringComparison.Ordinal)
                || key == "delivery_target"
            )
                continue;
            kept.AddRange(Encoding.UTF8.GetBytes(key));
            kept.AddRange(value);
        }
        var bytes = kept.ToArray();
        var system = decoded.OptionalChild("system");
        foreach (var version in new[] { system?.OptionalText("ver_mst"), system?.OptionalText("ver_res") })
            if (version is { Length: > 0 })
                Zero(bytes, Encoding.UTF8.GetBytes(version));
        return bytes;
    }

    static void Zero(byte[] bytes, byte[] text)
    {
        for (var at = bytes.AsSpan().IndexOf(text); at >= 0; )
        {
            bytes.AsSpan(at, text.Length).Fill((byte)'0');
            var next = bytes.AsSpan(at + text.Length).IndexOf(text);
            at = next < 0 ? -1 : at + text.Length + next;
        }
    }
}
