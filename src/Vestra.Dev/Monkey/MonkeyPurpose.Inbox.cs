/*
 * Each call yields at most one tap, or null, so a visit advances over repeated calls. ToInbox
 * leads from the hub to the notices, and Inbox works through them and leaves. Progress is kept in
 * two tuples keyed by scene instance, so a new hub brings a new draw and a new inbox a new count.
 */
namespace Vestra.Dev;

// Now and then the player reads the inbox from the other menu: a few unreceived notices, each opened and closed, and
// back to the hub.
public sealed partial class MonkeyPurpose
{
    const double VisitInbox = 0.2;
    const int NoticesAVisit = 3;

    (QuestSelectManager? Hub, bool Goes) inboxVisit;
    (SceneInformationManager? Inbox, int Read) inboxReading;

    AutoplayMove? ToInbox()
    {
        var hub = Scenes.FindAll<QuestSelectManager>().Find(each => each.IsRunning);
        if (hub == null)
            return null;
        // Tested before the hub's state, so this tap does not need stage selection; Goes stays set
        // until here, because opening the menu is only the first step.
        if (hub.otherWindow.IfAlive() is { state: OtherWindow.State.WAIT } && inboxVisit.Goes)
        {
            inboxVisit.Goes = false;
            return TapOn("ButtonNotification", "reads the notices");
        }
        if (hub.state != QuestSelectManager.STATE_QUEST_STAGE_SELECT)
            return null;
        // Drawn once per hub; a draw on every call would soon make a visit near certain.
        if (inboxVisit.Hub != hub)
            inboxVisit = (hub, random.NextDouble() < VisitInbox);
        return inboxVisit.Goes ? TapOn("その他", "opens the other menu for the notices") : null;
    }

    AutoplayMove? Inbox()
    {
        if (Scenes.FindAll<SceneInformationManager>().Find(each => each.IsRunning) is not { } inbox)
            return null;
        if (inboxReading.Inbox != inbox)
            inboxReading = (inbox, 0);
        if (inbox.infoMessageWindow.state == InfomationMessageWindow.State.WAIT)
            return TapOn("ButtonBackSp", "closes the notice");
        if (inbox.state != SceneInformationManager.State.WAIT)
            return AutoplayPolicy.Dialog() ?? TapOn("ButtonBack", "closes the relearning window");
        // A row without data fails the pattern and is passed over.
        var unread = inbox.containers.Find(row => row.Node.Active && row.data is { receipt: 0 });
        if (unread != null && inboxReading.Read < NoticesAVisit)
        {
            // Reads 0, 1 and 2 each open a notice; at 3 the visit ends, even with unreceived rows
            // left.
            inboxReading.Read++;
            return TapOn(unread.Node, "opens a notice");
        }
        return TapOn("SceneInformationManager/CommonButton/ButtonNegativeSp", "leaves the inbox");
    }
}
