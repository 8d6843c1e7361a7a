using TempleState = Vestra.Game.SceneClassChangeManager.State;
using WindowState = Vestra.Game.ClassChangeWindow2.State;

namespace Vestra.Dev;

// Now and then, once the temple is open, a visit to it: a unit picked for a class change, one of its candidates looked
// at, the change made or declined, and back to the hub.
public sealed partial class MonkeyPurpose
{
    /// <summary>How often an arrival at the hub goes to the temple first, once it is open.</summary>
    const double VisitTemple = 0.15;

    /// <summary>How often a class change that the unit can make is made.</summary>
    const double ChangeClass = 0.5;

    /// <summary>The hub whose arrival has decided on the temple, and whether it goes there.</summary>
    (QuestSelectManager? Hub, bool Goes) templeVisit;

    /// <summary>The temple of this visit, whether a unit has been picked and whether a candidate has been looked at.</summary>
    (SceneClassChangeManager? Temple, bool Picked, bool Looked) pilgrimage;

    /// <summary>The question of the change already answered, so that asking again does not change the answer.</summary>
    (SelectWindow? Window, bool Agrees) change;

    /// <summary>On the hub, a visit to the temple when this arrival has decided on one and the temple is open.</summary>
    AutoplayMove? ToTemple()
    {
        if (HubPlaces.StandingHub() is not { } hub)
            return null;
        if (templeVisit.Hub != hub)
            templeVisit = (hub, random.NextDouble() < VisitTemple);
        if (!templeVisit.Goes || hub.OpenButton(HubPlace.Temple) is not { } temple)
            return null;
        templeVisit.Goes = false;
        return TapOn(temple, "visits the temple");
    }

    /// <summary>The visit's next step; while the temple is busy with it, nothing; in its other rooms, the way back.</summary>
    AutoplayMove? Temple()
    {
        if (Scenes.FindAll<SceneClassChangeManager>().Find(each => each.IsRunning) is not { } temple)
            return null;
        if (pilgrimage.Temple != temple)
            pilgrimage = (temple, false, false);
        return temple.state switch
        {
            TempleState.MAIN_MENU => TempleMenu(temple),
            TempleState.CLASS_CHANGE_SELECT => ChooseUnit(temple),
            TempleState.CLASS_CHANGE_CLASS_SELECT => ClassChange(temple.classChangeWindow) ?? AutoplayPolicy.Dialog(),
            TempleState.NON
            or TempleState.START_WAIT
            or TempleState.START
            or TempleState.CLASS_CHANGE_LOAD
            or TempleState.HOME_BACK_SELECT => null,
            _ => AutoplayPolicy.Dialog() ?? Story() ?? TapOn("戻る", "goes back"),
        };
    }

    AutoplayMove? TempleMenu(SceneClassChangeManager temple)
    {
        if (temple.buttonList.Count == 0 || temple.buttonList.Any(button => !button.isWait()))
            return null;
        var open = MenuUnlockMasterData.Get.CheckUnlock(MenuUnlockMasterData.MenuType.CLASS_CHANGE_HIGHT_CLASS);
        if (pilgrimage.Picked || !open)
            return temple.backButton.IsAlive() ? TapOn(temple.backButton!.Node, "leaves the temple") : null;
        var classChange = temple.buttonList[SceneClassChangeManager.BUTTON_CLASS_CHANGE];
        return TapOn(classChange.buttonSp.Node, "asks for a class change");
    }

    AutoplayMove? ChooseUnit(SceneClassChangeManager temple)
    {
        if (temple.unitSelectManager?.checkPause() != true)
            return null;
        if (pilgrimage.Picked)
            return temple.buttonList.Count > 0 ? TapOn(temple.buttonList[0].buttonSp.Node, "leaves the picker") : null;
        pilgrimage.Picked = true;
        return PickTile("picks a unit to change class");
    }

    /// <summary>One candidate looked at: the change made or declined when the unit can make it, and then the way out.</summary>
    AutoplayMove? ClassChange(ClassChangeWindow2 window)
    {
        switch (window.state)
        {
            case WindowState.WAIT when pilgrimage.Looked:
                return window.buttonList.Count > 0
                    ? TapOn(window.buttonList[0].buttonSp.Node, "leaves the class change")
                    : null;
            case WindowState.WAIT:
                var candidates = new[] { window.nextJob1Window, window.nextJob2Window }
                    .Where(panel => panel.getUnitData() != null)
                    .ToList();
                pilgrimage.Looked = true;
                if (candidates.Count == 0)
                    return null;
                var chosen =
                    candidates.Find(panel => window.availables[panel == window.nextJob1Window ? 0 : 1])
                    ?? candidates[random.Next(candidates.Count)];
                return TapOn(chosen.GetButtonObj()!, "looks at a candidate class");
            case WindowState.CLASS_CHANGE_CONFIRM
                when window.selectWindow is { state: ModalDialog.STATE_WAIT } question:
                if (change.Window != question)
                    change = (question, random.NextDouble() < ChangeClass);
                return change.Agrees
                    ? TapOn(question.buttonYesObject, "changes the unit's class")
                    : TapOn(question.buttonNoObject, "keeps the unit's class");
            case WindowState.CLASS_CHANGE_DETAIL_INFO:
                return window.buttonList.Count > 0
                    ? TapOn(window.buttonList[0].buttonSp.Node, "has read what the class needs")
                    : null;
            case WindowState.CLASS_CHANGE_ANIMETION
                when window.animeWindow.state == ClassChangeAnimeWindow.State.ANIMETION_WAIT:
                return AutoplayMove.Tap("has seen the new class", Vector2.Zero);
            default:
                return null;
        }
    }
}
