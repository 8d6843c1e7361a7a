namespace Vestra.Tests;

static class ServerScenarios
{
    /// <summary>The server carries the request out, the reply is lost, and the player retries after the time-out.</summary>
    public static ConnectObject RequestLosingTheFirstReply(
        this GameHost host,
        int connectId,
        Dictionary<string, object?>? fields = null
    )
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
