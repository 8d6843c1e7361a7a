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
        host.WaitUntil(
            () => hub.state is STATE_QUEST_STAGE_SELECT or STATE_MENU_UNLOCK_CHECK || News() != null,
            "the hub to open"
        );
        // The arrival shows the day's text notices; each goes with its back button.
        while (News() is { } news)
        {
            host.Tap(news.buttonBack);
            host.WaitUntil(() => !news.IsAlive(), "the notice to go");
        }
        // TODO: the notices of the arrival lead on to browsing once they are written; until then the hub waits there.
        if (hub.state == STATE_MENU_UNLOCK_CHECK)
        {
            host.Wait(0.5f);
            if (hub.state == STATE_MENU_UNLOCK_CHECK)
            {
                hub.touchArea.Active = false;
                NewsMasterData.Instance.ViewEnd();
                hub.setState(STATE_QUEST_STAGE_SELECT);
            }
        }
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, $"browsing, not state {hub.state}");
        return hub;
    }

    static NewsTextWindow? News() =>
        Scenes.FindAll<NewsTextWindow>().Find(news => news.state == NewsTextWindow.State.WAIT);
}
