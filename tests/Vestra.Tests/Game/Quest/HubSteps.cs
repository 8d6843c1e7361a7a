using static Vestra.Game.QuestSelectManager;

namespace Vestra.Tests;

/// <summary>The way into the hub for its tests.</summary>
static class HubSteps
{
    /// <summary>Goes to the hub and waits until the player can browse it.</summary>
    public static QuestSelectManager Open(GameHost host)
    {
        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        var hub = host.WaitFor<QuestSelectManager>();
        // The arrival shows the day's text notices, each gone with its back button, and tells of the places that have
        // opened, each gone with a tap.
        while (true)
        {
            host.WaitUntil(
                () => hub.state == STATE_QUEST_STAGE_SELECT || News() != null || Announcement() != null,
                "the hub to open"
            );
            if (News() is { } news)
            {
                host.Tap(news.buttonBack);
                host.WaitUntil(() => !news.IsAlive(), "the notice to go");
            }
            else if (Announcement() is { } told)
            {
                host.Tap(0, 0);
                host.WaitUntil(
                    () => told.state is not (UnlockViewWindow.State.WAIT or UnlockViewWindow.State.WAIT_2),
                    "the announcement to go"
                );
            }
            else
                break;
        }
        host.WaitUntil(() => !hub.touchArea.Active, "the blocker to go");
        return hub;
    }

    static UnlockViewWindow? Announcement() =>
        Scenes
            .FindAll<UnlockViewWindow>()
            .Find(told => told.IsAlive() && told.state is UnlockViewWindow.State.WAIT or UnlockViewWindow.State.WAIT_2);

    static NewsTextWindow? News() =>
        Scenes.FindAll<NewsTextWindow>().Find(news => news.state == NewsTextWindow.State.WAIT);
}
