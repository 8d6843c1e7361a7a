namespace Vestra.Server;

/// <summary>What the world map asks for on arrival; the inbox it also asks for is <see cref="Inbox"/>.</summary>
static class NewsHandlers
{
    [Handler("/get_news")]
    internal static void News(Call call) => DownloadHandlers.SendTables(call, "news", "mst_news_big");

    /// <summary>No status reply lists a story, so there is no mark to keep.</summary>
    [Handler("/exec_event/read")]
    internal static void MarkStoriesRead(Call call) => _ = call.Read<ExecEventRead>();
}
