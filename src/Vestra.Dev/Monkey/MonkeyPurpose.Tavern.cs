using TavernState = Vestra.Game.SceneBarManager.State;

namespace Vestra.Dev;

// Now and then, once the tavern is open, a visit to it: one of the hostess's four books opened and closed again, and
// back to the hub.
public sealed partial class MonkeyPurpose
{
    /// <summary>How often an arrival at the hub goes to the tavern first, once it is open.</summary>
    const double VisitTavern = 0.15;

    /// <summary>How often, until a book has been read, so that a run soon meets the tavern once it opens.</summary>
    const double FirstVisitTavern = 0.5;

    /// <summary>The tavern's place in the hub's side menu.</summary>
    const int TavernButton = 1;

    /// <summary>The hub whose arrival has decided on the tavern, and whether it goes there.</summary>
    (QuestSelectManager? Hub, bool Goes) tavernVisit;

    /// <summary>The tavern of this visit, and whether a book has been opened in it.</summary>
    (SceneBarManager? Tavern, bool Read) tavernTrip;

    /// <summary>How often each book has been opened, by its place on the hostess's menu.</summary>
    readonly Dictionary<int, int> booksRead = [];

    AutoplayMove? ToTavern()
    {
        var hub = Scenes.FindAll<QuestSelectManager>().Find(each => each.IsRunning);
        if (hub == null || hub.state != QuestSelectManager.STATE_QUEST_STAGE_SELECT)
            return null;
        if (tavernVisit.Hub != hub)
            tavernVisit = (hub, random.NextDouble() < (booksRead.Count == 0 ? FirstVisitTavern : VisitTavern));
        var tavern = hub.leftSideMenu2.buttons.ElementAtOrDefault(TavernButton);
        if (!tavernVisit.Goes || tavern == null || !hub.leftSideMenu2.unlockFlgs[TavernButton])
            return null;
        tavernVisit.Goes = false;
        return TapOn(tavern.Node, "visits the tavern");
    }

    /// <summary>The visit's next step; while the tavern is busy, nothing; in a book, the way back.</summary>
    AutoplayMove? Tavern()
    {
        if (Scenes.FindAll<SceneBarManager>().Find(each => each.IsRunning) is not { } tavern)
            return null;
        if (tavernTrip.Tavern != tavern)
            tavernTrip = (tavern, false);
        return tavern.state switch
        {
            TavernState.MAIN_MENU => AutoplayPolicy.Dialog() ?? TavernMenu(tavern),
            TavernState.NON
            or TavernState.START_WAIT
            or TavernState.START
            or TavernState.HOME_BACK_SELECT
            or TavernState.CONNECT_GET_COLLECTION
            or TavernState.WAIT_NEXT_STATE => null,
            _ => AutoplayPolicy.Dialog() ?? TapOn("戻る", "closes the book"),
        };
    }

    /// <summary>The book opened least so far, once a visit; then the way out.</summary>
    AutoplayMove? TavernMenu(SceneBarManager tavern)
    {
        if (tavern.buttonList.Count == 0 || tavern.buttonList.Any(button => !button.isWait()))
            return null;
        if (tavernTrip.Read)
            return tavern.backButton.IsAlive() ? TapOn(tavern.backButton!.Node, "leaves the tavern") : null;
        tavernTrip.Read = true;
        var book = Enumerable
            .Range(0, tavern.buttonList.Count)
            .OrderBy(index => booksRead.GetValueOrDefault(index))
            .ThenBy(_ => random.Next())
            .First();
        booksRead[book] = booksRead.GetValueOrDefault(book) + 1;
        return TapOn(tavern.buttonList[book].buttonSp.Node, $"opens book {book} of the tavern");
    }
}
