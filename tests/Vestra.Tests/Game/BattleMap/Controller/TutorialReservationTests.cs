/*
 * Reserves tutorials with setTutorial and then enters a state, to see which one opens and which
 * stay in tutorialList. The second argument is the kind, which settles the state to wait for and
 * whether an enemy must be in reach. The constructor places the acting unit and its attack range
 * first, so that adding an enemy on the next cell is all that changes between two entries.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>Tutorials that the script keeps for a state, opened when the controller enters it.</summary>
public sealed class TutorialReservationTests : IDisposable
{
    readonly BareBattle battle = new();

    public TutorialReservationTests()
    {
        // The bare stage has no tutorial texts: the window finds nothing to show.
        battle.Host.ToleratesFaults = true;
        Controller.stageData = new() { dataVersion = StageData.LatestDataVersion };
        Controller.actionUnit = battle.Ally(5, 5);
        // Worked out from cell 5 5, so that an enemy on 5 6 counts as a target later.
        Controller.actionUnit.updateAttackRange();
    }

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void AMenuTutorialThatWantsATargetHoldsBackTheOthersUntilThereIsOne()
    {
        Controller.setTutorial(1, 2);
        Controller.setTutorial(2, 3);

        // Tutorial 2 is of the kind that wants a target; without one it keeps 1 back as well, and
        // both stay reserved.
        Controller.setState(STATE_COMMAND_ATTACK);
        Assert.Null(Controller.tutorialWindow);
        Assert.Equal([1, 2], Controller.tutorialList.Select(reserved => reserved.tutorialId));

        battle.Enemy(5, 6);
        Controller.setState(STATE_COMMAND_ATTACK);
        Assert.NotNull(Controller.tutorialWindow);
        // One window opens for one entry of the state: 2 goes first and 1 is left for another
        // time.
        Assert.Equal([1], Controller.tutorialList.Select(reserved => reserved.tutorialId));
    }

    [Fact]
    public void AWeaponLessonThatWantsATargetAlsoHoldsBackTheMenuTutorialWhileThereIsNone()
    {
        Controller.setTutorial(1, 2);
        Controller.setTutorial(2, 8);

        Controller.setState(STATE_COMMAND_ATTACK);
        Assert.Null(Controller.tutorialWindow);

        battle.Enemy(5, 6);
        Controller.setState(STATE_COMMAND_ATTACK);
        Assert.NotNull(Controller.tutorialWindow);
        // Here the menu tutorial, 1, goes first once there is a target, and the weapon lesson
        // stays reserved.
        Assert.Equal([2], Controller.tutorialList.Select(reserved => reserved.tutorialId));
    }

    [Fact]
    public void AReservationWaitsForItsOwnStateAndAClearedStageDropsFirstPlayLessons()
    {
        Controller.stageClearFlag = true;
        // Kind 101 is refused on a cleared stage and leaves nothing in the list, as the single
        // entry below shows.
        Assert.False(Controller.setTutorial(3, 101));
        Controller.setTutorial(4, 6);

        Controller.setState(STATE_COMMAND_ATTACK);
        Assert.Null(Controller.tutorialWindow);

        var turnEnd = Assert.Single(Controller.tutorialList);
        Assert.Equal((4, STATE_TURN_END, 0), (turnEnd.tutorialId, turnEnd.tutorialState, turnEnd.other));
    }
}
