namespace Vestra.Tests;

static class ServerScenarios
{
    /// <summary>
    /// Does the title's work without its screens: the tables, a named account, and its save or else the first unit. A
    /// scene must be open, such as the blank one.
    /// </summary>
    public static void OpenAccount(this GameHost host, string name = "テスト")
    {
        host.Runtime.MakeCurrent();
        ShippedTables.Load();
        var user = UserVestraData.Get();
        Require(ConnectObject.CONNECT_ID_STATUS_GET);
        Require(ConnectObject.CONNECT_ID_UNIT_INFO_GET);
        user.LoadUnitData(true);
        if (!string.IsNullOrEmpty(user.userName))
            return;
        ConnectObject.exec_check_word_name = name;
        Require(ConnectObject.CONNECT_ID_CHECK_NAME);
        user.initializeState = 1;
        user.firstUnit();
        user.Save(false);
        Require(ConnectObject.CONNECT_ID_UNIT_INFO_SAVE);

        void Require(int connectId) => Assert.True(host.Request(connectId).Succeeded);
    }

    /// <summary>The server carries the request out, the reply is lost, and the player retries after the time-out.</summary>
    public static ConnectObject RequestLosingTheFirstReply(this GameHost host, int connectId, ApiRequest? fields = null)
    {
        host.Runtime.MakeCurrent();
        host.Server.LosesReplies = true;
        var request = ConnectObject.createObject(null, connectId, null, null, false);
        request.dicSendParam = fields;
        host.WaitText("通信の応答がありません");
        host.Server.LosesReplies = false;
        host.Tap("はい");
        host.WaitUntil(request.checkFinish, "the retry");
        return request;
    }

    /// <summary>Waits for a message window with that text and taps it away.</summary>
    public static void Dismiss(this GameHost host, string text)
    {
        host.WaitText(text);
        host.Wait(1);
        host.Tap(0, 0);
        host.WaitUntil(() => !host.Shows(text), "the message to close");
    }
}
