using WorkshopState = Vestra.Game.SceneWeaponClaftManager.State;

namespace Vestra.Dev;

// Now and then, once the workshop is open, a visit to it: one of the smith's entries looked into, and back to the hub.
public sealed partial class MonkeyPurpose
{
    /// <summary>How often an arrival at the hub goes to the workshop first, once it is open.</summary>
    const double VisitWorkshop = 0.15;

    /// <summary>The hub whose arrival has decided on the workshop, and whether it goes there.</summary>
    (QuestSelectManager? Hub, bool Goes) workshopVisit;

    /// <summary>The workshop of this visit, and whether an entry has been looked into.</summary>
    (SceneWeaponClaftManager? Workshop, bool Entered) forgeVisit;

    AutoplayMove? ToWorkshop()
    {
        if (HubPlaces.StandingHub() is not { } hub)
            return null;
        if (workshopVisit.Hub != hub)
            workshopVisit = (hub, random.NextDouble() < VisitWorkshop);
        if (!workshopVisit.Goes || hub.OpenButton(HubPlace.Workshop) is not { } workshop)
            return null;
        workshopVisit.Goes = false;
        return TapOn(workshop, "visits the workshop");
    }

    /// <summary>The visit's next step; while the workshop is busy, nothing; in a service, its questions and the way back.</summary>
    AutoplayMove? Workshop()
    {
        if (Scenes.FindAll<SceneWeaponClaftManager>().Find(each => each.IsRunning) is not { } workshop)
            return null;
        if (forgeVisit.Workshop != workshop)
            forgeVisit = (workshop, false);
        return workshop.state switch
        {
            WorkshopState.MAIN_MENU => WorkshopMenu(workshop),
            WorkshopState.NON
            or WorkshopState.START_WAIT
            or WorkshopState.START
            or WorkshopState.CONNECT_FIRST_COME
            or WorkshopState.HOME_BACK_SELECT => null,
            _ => AutoplayPolicy.Dialog() ?? Story() ?? TapOn("戻る", "leaves the service"),
        };
    }

    AutoplayMove? WorkshopMenu(SceneWeaponClaftManager workshop)
    {
        if (workshop.buttonList.Count == 0 || workshop.buttonList.Any(button => !button.isWait()))
            return null;
        var open = workshop.buttonList.FindAll(button => button.buttonSp.Node.Require<TouchBox>().Enabled);
        if (forgeVisit.Entered || open.Count == 0)
            return workshop.backButton.IsAlive() ? TapOn(workshop.backButton!.Node, "leaves the workshop") : null;
        forgeVisit.Entered = true;
        return TapOn(open[random.Next(open.Count)].buttonSp.Node, "asks the smith for a service");
    }
}
