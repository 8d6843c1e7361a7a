/*
 * Runs the logo scene as a timed state machine. Created enters START, Step lets the state table
 * run the current state's step, and AfterTimer moves on once the wait is over. START fades the
 * logos in, WAIT holds them, and END fades them out under a black cover; leaving END loads the
 * title. The holds add up to 1 + 1 + 0.6 = 2.6 seconds.
 */
namespace Vestra.Game;

/// <summary>The first scene: shows the maker's logo on a timer and goes on to the title.</summary>
public sealed partial class SceneLogoManager : Component
{
    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    const float FadeInTime = 1;
    const float FadeOutTime = 0.5f;

    /// <summary>
    /// START lasts exactly as long as its fade, so WAIT begins with the logos fully shown. END
    /// lasts 0.6 against a fade of 0.5, which leaves about 0.1 seconds of full black before the
    /// title loads.
    /// </summary>
    static readonly Dictionary<State, (float Seconds, State Next)> Schedule = new()
    {
        [State.NONE] = (0.1f, State.START),
        [State.START] = (FadeInTime, State.WAIT),
        [State.WAIT] = (1, State.END),
        [State.END] = (0.6f, State.NONE),
    };

    public State state;

    readonly WaitTimeObject waitObject = new();

    List<SpriteView> logoSpList => Node.Child("Logos").GetAll<SpriteView>();

    Node fade => Node.Child("Fade");

    // Every state holds for its time in the schedule and then gives way to the next.
    static readonly StateTable<SceneLogoManager, State> States = new(LogoStates());

    static StateActions<SceneLogoManager, State>[] LogoStates() =>
        [
            new(State.NONE, Enter: m => m.StartTimer(), Step: m => m.AfterTimer()),
            new(State.START, Enter: m => m.EnterStart(), Step: m => m.AfterTimer()),
            new(State.WAIT, Enter: m => m.StartTimer(), Step: m => m.AfterTimer()),
            new(
                State.END,
                Enter: m => m.EnterEnd(),
                Step: m => m.AfterTimer(),
                Leave: (_, _) => SceneTransition.LoadLevel(DefineData.SCENE_TITLE)
            ),
        ];

    public void SetState(State nextState) => States.Change(this, ref state, nextState);

    protected override void Created() => SetState(State.START);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Looks up the current state, so the new state must already be stored when an Enter action
    /// runs.
    /// </summary>
    void StartTimer() => waitObject.setTime(Schedule[state].Seconds);

    void AfterTimer()
    {
        if (waitObject.checkWaitTime())
            SetState(Schedule[state].Next);
    }

    void EnterStart()
    {
        StartTimer();
        logoSpList.ForEach(logo => MyTween.Add(logo.Node, FadeInTime).FadeIn());
    }

    void EnterEnd()
    {
        StartTimer();
        logoSpList.ForEach(logo => MyTween.Add(logo.Node, FadeOutTime).FadeOut());
        MyTween.Add(fade, FadeOutTime).Fade(0, 1);
    }
}
