using System.Security.Cryptography;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

/// <summary>
/// The server answers with the bytes that it always did: a device that reads today's replies reads them still. Each
/// case names the digest of a whole reply, from a fresh server on a fixed clock, whose accounts are numbered in order.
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
            digests.Add($"{name} {Convert.ToHexStringLower(SHA256.HashData(reply))[..16]}");
            replies[name] = new("reply", (Map)new BoxingPacker().Unpack(reply)!);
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
                "new device 79a0b4bd676ebca3",
                "status 55980ed797b56056",
                "status with the parameters 35e1cbc70fdda106",
                "name 0beec5ccbe130f06",
                "name too long 680a55844f4cd027",
                "stage unknown bdbb6cbbf4a38e89",
                "old app fabad18975e56ad8",
                "malformed 68aebd7790291bcf",
                "unknown path 68aebd7790291bcf",
                "foreign device 4b0b3f7ba6b795c4",
            ],
            digests
        );
    }
}
