/*
 * Carries out one class change in the temple through the game's own screens.
 * ErrandChoices.BestClassChange picks the unit and candidate before the hub is left; the steps
 * then follow the screens in order: menu, picker, candidates, question, scene, picker, menu. Each
 * tap that opens a screen is followed by a wait for the state it leads to, so the next tap finds
 * its button. A finished change adds a line to Done.
 */
using TempleState = Vestra.Game.SceneClassChangeManager.State;
using WindowState = Vestra.Game.ClassChangeWindow2.State;

namespace Vestra.Dev;

// The temple: the unit picked for its class change, its candidate's button, the question answered yes, and the scene of
// the change watched to its end.
public sealed partial class Errands
{
    void Temple() => Temple(again: false);

    /// <summary>
    /// The class change that gains most at the temple, whether or not the company has changed a class before; fails
    /// when no unit meets one now.
    /// </summary>
    public void ChangeAClass()
    {
        // Temple returns quietly when there is no choice, so the check comes first to turn that
        // case into a failure.
        if (host.Read(() => ErrandChoices.BestClassChange(User, again: true)) == null)
            throw new HostFailure($"No unit of the company meets a class change now.\n{host.Dump()}");
        Temple(again: true);
    }

    /// <summary>
    /// Without again, one unit with a class change in its history is enough to end the errand here;
    /// with it, the history is ignored and the best gain may be zero or negative.
    /// </summary>
    void Temple(bool again)
    {
        if (
            host.Read(() => ErrandChoices.BestClassChange(User, again)) is not { } choice
            || !Visit(
                HubPlace.Temple,
                DefineData.SCENE_CLASS_CHANGE,
                "temple",
                MenuUnlockMasterData.MenuType.CLASS_CHANGE_HIGHT_CLASS
            )
        )
            return;
        var temple = host.WaitFor<SceneClassChangeManager>();
        var menu = TempleMenu(temple);
        OpenFromMenu(menu, SceneClassChangeManager.BUTTON_CLASS_CHANGE, "the temple's class change");
        Until(() => temple.state == TempleState.CLASS_CHANGE_SELECT, "the class change's picker");
        PickUnit(() => temple.unitSelectManager, choice.Unit);
        var window = temple.classChangeWindow;
        Until(
            () => temple.state == TempleState.CLASS_CHANGE_CLASS_SELECT && window.state == WindowState.WAIT,
            "the unit's candidates"
        );
        Picture("temple");
        // Candidate counts from 0 among the at most two classes that BestClassChange looks at, so
        // 0 is the first window and 1 the second.
        var candidate = choice.Candidate == 0 ? window.nextJob1Window : window.nextJob2Window;
        TapOn(() => candidate.GetButtonObj(), "the candidate's button");
        Until(
            () =>
                window.state == WindowState.CLASS_CHANGE_CONFIRM
                && window.selectWindow?.state == ModalDialog.STATE_WAIT,
            "the question of the change"
        );
        TapOn(() => window.selectWindow?.buttonYesObject, "yes to the change");
        WatchTheChange(window);
        // Both names come from the chosen change, not from the unit, whose class may be the new
        // one by now.
        var before = ClassMasterData.Get(choice.Change.classId).name;
        var after = ClassMasterData.Get(choice.Change.highClassId).name;
        Done.Add(
            $"temple: {choice.Unit.name} changes from {before} to {after}, {choice.Gain} points of stats the stronger"
        );
        Until(
            () => temple.state == TempleState.CLASS_CHANGE_SELECT && temple.unitSelectManager?.checkPause() == true,
            "the class change's picker again"
        );
        TapOn(() => temple.buttonList.ElementAtOrDefault(0)?.buttonSp.Node, "the way back from the picker");
        LeaveMenu(menu);
    }

    static KeeperMenu TempleMenu(SceneClassChangeManager temple) =>
        new(
            () => temple.state == TempleState.MAIN_MENU,
            () => temple.buttonList,
            () => temple.backButton?.Node,
            "the temple's menu"
        );

    /// <summary>Taps through the scene of the change once it has played, until the window has closed.</summary>
    void WatchTheChange(ClassChangeWindow2 window)
    {
        // The count bounds the loop: a window still open after MostMoves + 1 taps fails the run.
        for (var taps = 0; !host.Read(window.isFinish); taps++)
        {
            if (taps > MostMoves)
                throw new HostFailure($"The scene of the class change does not end.\n{host.Dump()}");
            Until(
                () =>
                    window.isFinish()
                    || (
                        window.state == WindowState.CLASS_CHANGE_ANIMETION
                        && window.animeWindow.state == ClassChangeAnimeWindow.State.ANIMETION_WAIT
                    ),
                "the scene of the change to play"
            );
            // The wait also ends when the window has closed, and a tap then would land on the
            // screen behind it.
            if (host.Read(window.isFinish))
                break;
            Picture("changed");
            host.Tap(Vector2.Zero);
            host.Wait(0.5f);
        }
    }
}
