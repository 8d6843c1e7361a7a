using ListState = Vestra.Game.QuestInfoListWindow.State;

namespace Vestra.Dev;

// Now and then, once the sub-stories are open, a visit to their list: a quest whose conditions hold is started and its
// stage played like any other, or a look at a quest's detail, or a change of the filter; then back to the hub.
public sealed partial class MonkeyPurpose
{
    /// <summary>How often an arrival at the hub goes to the sub-stories first, once they are open.</summary>
    const double VisitSubStories = 0.15;

    /// <summary>Of the visits, how many start a quest that can be started, rather than only look.</summary>
    const double PlaySubStory = 0.6;

    /// <summary>The tab of the sub-stories in the hub's story switch.</summary>
    const int SubStoryTab = 1;

    (QuestSelectManager? Hub, bool Goes) subStoryVisit;

    /// <summary>The list of this visit, and whether its one errand has been run.</summary>
    (QuestInfoListWindow? List, bool Done) subStoryTrip;

    AutoplayMove? ToSubStories()
    {
        var hub = Scenes.FindAll<QuestSelectManager>().Find(each => each.IsRunning);
        if (hub == null || hub.state != QuestSelectManager.STATE_QUEST_STAGE_SELECT)
            return null;
        if (subStoryVisit.Hub != hub)
            subStoryVisit = (hub, random.NextDouble() < VisitSubStories);
        var tabs = hub.questChangeButton2;
        if (!subStoryVisit.Goes || !tabs.IsAlive() || !tabs.activeFlgs[SubStoryTab])
            return null;
        subStoryVisit.Goes = false;
        return TapOn(tabs.buttons[SubStoryTab].Node, "visits the sub-stories");
    }

    /// <summary>The visit's next step; while the list is busy, nothing.</summary>
    AutoplayMove? SubStories()
    {
        if (AutoplayPolicy.Dialog() is { } dialog)
            return dialog;
        if (Scenes.FindAll<QuestFilterWindow>().Find(each => each.IsRunning) is { } filters)
            return filters.state == QuestFilterWindow.State.WAIT
                ? TapOn(filters.buttonTypeList[random.Next(filters.buttonTypeList.Count)], "filters the sub-stories")
                : null;
        if (Scenes.FindAll<QuestInfoListWindow>().Find(each => each.IsRunning) is not { state: ListState.WAIT } list)
            return null;
        if (subStoryTrip.List != list)
            subStoryTrip = (list, false);
        if (list.detailExecWindow.state == QuestDetailExecWindow2.State.WAIT)
            return list.detailExecWindow.execFlg && random.NextDouble() < PlaySubStory
                ? TapOn(list.detailExecWindow.buttonExec, "starts the sub-story")
                : TapOn(list.detailExecWindow.buttonBack, "leaves the sub-story's detail");
        if (
            list.touchArea.Active
            || list.containers.Any(row => row.state != WorkshopListContainer.State.WAIT && row.IsShown)
        )
            return null;
        if (subStoryTrip.Done)
            return TapOn("戻る", "leaves the sub-stories");
        subStoryTrip.Done = true;
        var rows = list.containers.Where(row => row.IsShown && row.chapterData != null).ToList();
        if (rows.Count == 0 || random.NextDouble() < 0.2)
            return TapOn(list.filterButton, "looks at the filters");
        return TapOn(rows[random.Next(rows.Count)].Node, "opens a sub-story");
    }
}
