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
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT || News() != null, "the hub to open");
        // The arrival shows the day's text notices; each goes with its back button.
        while (News() is { } news)
        {
            host.Tap(news.buttonBack);
            host.WaitUntil(() => !news.IsAlive(), "the notice to go");
        }
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");
        host.WaitUntil(() => !hub.touchArea.Active, "the blocker to go");
        return hub;
    }

    static NewsTextWindow? News() =>
        Scenes.FindAll<NewsTextWindow>().Find(news => news.state == NewsTextWindow.State.WAIT);
}
