/*
 * Shows the client's shared overlays: the loading indicator, the error window, the bug panel and
 * the states of a server request. The request previews first put the local server into a
 * condition, such as losing replies, being stopped or under maintenance, and only then call
 * AskForStatus, so that the request meets it.
 */
namespace Vestra.Dev;

static class ClientPreviews
{
    [Preview("Prefabs/Common/Loading")]
    internal static void Indicator(GameHost _) => Loading.CreateObject(SampleData.Root);

    /// <summary>A request that has not been answered yet.</summary>
    [Preview("Prefabs/Common/ConnectObject", Settle = 1)]
    internal static void Waiting(GameHost host)
    {
        host.Server.LosesReplies = true;
        AskForStatus();
    }

    /// <summary>The development build's panel of collected errors, which shows once there is one.</summary>
    [Preview(VestraBugReporter.TemplatePath, Debug = true)]
    internal static void Reports(GameHost _)
    {
        Templates.Create(VestraBugReporter.TemplatePath);
        // The panel is created first because this relies on the reporter's instance being set.
        BugReporter._instance!.HandleLog(
            "The chest at (4, 7) was opened twice.",
            "at Vestra.Game.MapObject.openChest()\nat Vestra.Game.BattleMapController.EnterChest()",
            LogKind.Error
        );
    }

    /// <summary>
    /// The height is asked for two lines, to match the two lines of the message.
    /// </summary>
    [Preview(ErrorWindow.TemplatePath)]
    internal static void Error(GameHost _) =>
        ErrorWindow.CreateObject(
            SampleData.Root,
            "データの読み込みに失敗しました。\nアプリを終了します。",
            ErrorWindow.getHeight(2),
            false
        );

    [Preview("Prefabs/Common/ConnectObject#retry")]
    internal static void Retry(GameHost host)
    {
        host.Server.Stop();
        AskForStatus();
    }

    /// <summary>
    /// Settling one second past the client's own limit takes the picture after the wait has run
    /// out, even if timeOut changes.
    /// </summary>
    [Preview("Prefabs/Common/ConnectObject#time-out", Settle = ConnectObject.timeOut + 1)]
    internal static void TimeOut(GameHost host)
    {
        host.Server.LosesReplies = true;
        AskForStatus();
    }

    [Preview("Prefabs/Common/ConnectObject#maintenance")]
    internal static void Maintenance(GameHost host)
    {
        host.Server.Options = host.Server.Options with
        {
            // A notice as long as the window is tall.
            Maintenance =
                "ただいまメンテナンス中です。\n\n【期間】\n10月26日 15:00 ～ 17:00\n\n【内容】\n・新しい章の追加\n・不具合の修正\n\n"
                + "ご迷惑をおかけしますが、\nしばらくお待ちください。",
        };
        AskForStatus();
    }

    [Preview("Prefabs/Common/ConnectObject#update")]
    internal static void ForcedUpdate(GameHost host)
    {
        // Version 99.0 as the oldest accepted makes the running client count as outdated; the
        // other options are kept.
        host.Server.Options = host.Server.Options with { OldestApp = new(99, 0) };
        AskForStatus();
    }

    static void AskForStatus() =>
        ConnectObject.createObject(null, ConnectObject.CONNECT_ID_STATUS_GET, null, null, false);
}
