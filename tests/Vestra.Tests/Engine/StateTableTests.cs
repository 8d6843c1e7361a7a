/*
 * Checks StateTable, which ties a state to optional enter, step and leave actions, through a small
 * Walker whose actions write to Calls. Walker changes state either by setState, which calls Leave
 * and Enter itself, or by SetState, which hands its field to the table's Change. Both must keep
 * one order: leave while the old state is still set, store the next, then enter it. Actions may
 * change the state again from inside, which that order has to allow.
 */
namespace Vestra.Tests;

public sealed class StateTableTests
{
    const int Idle = 0;
    const int Walk = 1;
    const int Fall = 2;
    const int Unknown = 9;

    /// <summary>A machine of the older form: the state changes through setState, and each row names its methods.</summary>
    sealed class Walker
    {
        public readonly List<string> Calls = [];
        public int state;

        static StateActions<Walker, int>[] Moves() =>
            [
                new(Idle, Leave: (w, next) => w.Calls.Add($"leave idle for {next}")),
                new(
                    Walk,
                    Enter: w => w.EnterWalk(),
                    Step: w => w.StepWalk(),
                    Leave: (w, _) =>
                    {
                        // Records which state was set during the leave action, for the test of the
                        // table's own change.
                        w.leftIn = w.state;
                        w.Calls.Add("leave walk");
                    }
                ),
            ];

        static StateActions<Walker, int>[] Falls() => [new(Fall, Enter: w => w.Calls.Add("enter fall"))];

        /// <summary>
        /// One table serves all walkers: the actions take the walker as an argument and hold
        /// nothing of their own.
        /// </summary>
        static readonly StateTable<Walker, int> States = new(Moves(), Falls());

        public bool stepIntoFall;
        public bool enterIntoFall;
        /// <summary>
        /// Starts at a value no leave action stores in these tests, so a leave that never ran
        /// cannot pass for Walk.
        /// </summary>
        public int leftIn = Unknown;

        public void setState(int next)
        {
            States.Leave(this, state, next);
            // Stored before Enter, because EnterWalk may call setState itself. Stored afterwards,
            // the outer Walk would overwrite the inner Fall.
            state = next;
            States.Enter(this, next);
        }

        /// <summary>The newer form's SetState, through the table's own change.</summary>
        public void SetState(int next) => States.Change(this, ref state, next);

        public void Step() => States.Step(this, state);

        void EnterWalk()
        {
            Calls.Add("enter walk");
            if (enterIntoFall)
                setState(Fall);
        }

        void StepWalk()
        {
            Calls.Add("step walk");
            if (stepIntoFall)
                setState(Fall);
        }
    }

    [Fact]
    public void AChangeLeavesTheOldStateWithTheNextOneAndThenEntersIt()
    {
        var walker = new Walker();
        walker.setState(Walk);
        walker.Step();
        // Setting the state it is already in still leaves and enters it again.
        walker.setState(Walk);

        Assert.Equal(["leave idle for 1", "enter walk", "step walk", "leave walk", "enter walk"], walker.Calls);
        Assert.Equal(Walk, walker.state);
    }

    [Fact]
    public void AStateSetFromInsideAnEntryOrAStepTakesOverAtOnce()
    {
        var entering = new Walker { enterIntoFall = true };
        entering.setState(Walk);
        Assert.Equal(["leave idle for 1", "enter walk", "leave walk", "enter fall"], entering.Calls);
        Assert.Equal(Fall, entering.state);

        var stepping = new Walker { state = Walk, stepIntoFall = true };
        stepping.Step();
        // The walker is now in Fall, whose row has no step action, so this step adds nothing.
        stepping.Step();
        Assert.Equal(["step walk", "leave walk", "enter fall"], stepping.Calls);
        Assert.Equal(Fall, stepping.state);
    }

    [Fact]
    public void TheTablesChangeLeavesWhileTheOldStateIsSetThenStoresAndEntersTheNext()
    {
        var walker = new Walker { enterIntoFall = true };
        walker.SetState(Walk);

        Assert.Equal(["leave idle for 1", "enter walk", "leave walk", "enter fall"], walker.Calls);
        // The entry into Walk sets Fall at once, so Walk is left while the field already holds 1;
        // had Change stored late, this would read 0.
        Assert.Equal(Walk, walker.leftIn);
        Assert.Equal(Fall, walker.state);
    }

    [Fact]
    public void AStateWithoutARowDoesNothingAndTwoRowsForOneStateAreRefused()
    {
        var walker = new Walker { state = Unknown };
        walker.Step();
        // Unknown has no row, so leaving and entering it do nothing, and Fall has only an enter
        // action. One entry is left of the three calls.
        walker.setState(Fall);
        walker.setState(Unknown);
        Assert.Equal(["enter fall"], walker.Calls);

        // Walk has a row in each of the two arrays, so duplicates must be found across them, and
        // the message names the state by its value, 1.
        var error = Assert.Throws<ArgumentException>(() =>
            new StateTable<Walker, int>([new(Walk)], [new(Idle), new(Walk, Enter: _ => { })])
        );
        Assert.Contains("state 1", error.Message);
    }
}
