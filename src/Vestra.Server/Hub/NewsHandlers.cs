namespace Vestra.Server;

/// <summary>What the world map asks for on arrival. This server has no operator, so only the news has anything in it.</summary>
static class NewsHandlers
{
    const int ListMessages = 0;

    [Handler("/get_news")]
    internal static void News(Call call) => DownloadHandlers.SendTables(call, "news", "mst_news_big");

    [Handler("/get_message")]
    internal static void Inbox(Call call) =>
        call.Reply["message"] =
            call.Request.Int("message_type") == ListMessages ? new Fields() : throw new Refusal("the inbox is empty");

    /// <summary>No status reply lists a story, so there is no mark to keep.</summary>
    [Handler("/exec_event/read")]
    internal static void MarkStoriesRead(Call call) => _ = call.Request.Map("event_info_arr");
}
