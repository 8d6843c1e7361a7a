/*
 * Plays a cut-scene as a small state machine. CreateObject builds the node from the template and
 * Init places it; the caller then uses Open, polls CheckFinish, and later does the same with
 * Close. SetState runs the Enter action of a state, which starts tweens and sets the shared timer,
 * and Step then runs AfterWait until that timer lets the next state in. Opening goes FADE_IN,
 * START, WAIT and rests there; closing goes END, FADE_OUT, NONE.
 */
namespace Vestra.Game;

/// <summary>The mural as a cut-scene: the screen darkens, a fire is lit, and the picture slowly comes out of the dark.</summary>
public sealed partial class DemoMural : Component
{
    public const string TemplatePath = "Prefabs/MapDemo/DemoMural";

    const float PictureScale = 0.8f;

    static readonly Color Unlit = new(0.1f, 0.1f, 0.1f);
    static readonly Color Firelit = new(0.4f, 0.4f, 0.4f);

    public State state;

    /// <summary>The opening, or the closing, is over.</summary>
    public bool finishFlag;

    /// <summary>
    /// Shared by all states, so each Enter action has to set it; otherwise AfterWait would test the
    /// wait of the state before.
    /// </summary>
    readonly WaitTimeObject waitTime = new();

    public enum State
    {
        /// <summary>
        /// The value before Open and after a finished closing. It has no row in the state table.
        /// </summary>
        NONE,
        FADE_IN,
        START,
        WAIT,
        END,
        FADE_OUT,
    }

    Node fade => Node.Child("fadeObject/fade");
    Node titleBg => Node.Child("titleBg");
    Node particlesObject => Node.Child("Particles");
    Node titleKindling => particlesObject.Child("kindling");
    Node titleFireBoot => particlesObject.Child("fireboot");
    Node titleShadeBoot => particlesObject.Child("shadeboot");
    Node titleShade => particlesObject.Child("shade");

    static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

    public static DemoMural CreateObject(Node? parent)
    {
        var mural = Templates.Create<DemoMural>(TemplatePath, parent, new(0, 0, -1));
        mural.Init();
        return mural;
    }

    public void Init()
    {
        // The background carries the inverse scale, 1 / 0.8 = 1.25, so the two cancel out and it
        // fills the screen.
        Node.Scaled(PictureScale);
        titleShade.At(0, -1000);
    }

    public void Open()
    {
        finishFlag = false;
        SetState(State.FADE_IN);
    }

    public void Close()
    {
        finishFlag = false;
        SetState(State.END);
    }

    public bool CheckFinish() => finishFlag;

    // Each state holds for its seconds; the opening is over once the fire burns, and the closing once it has faded.
    static readonly StateTable<DemoMural, State> States = new(MuralStates());

    /// <summary>
    /// The waits add up to 1 + 3 + 5 = 9 seconds for the opening and 2 + 1 = 3 for the closing.
    /// </summary>
    static StateActions<DemoMural, State>[] MuralStates() =>
        [
            new(State.FADE_IN, Enter: m => m.EnterFadeIn(), Step: m => m.AfterWait(false, State.START)),
            new(State.START, Enter: m => m.EnterStart(), Step: m => m.AfterWait(false, State.WAIT)),
            new(State.WAIT, Enter: m => m.EnterWait(), Step: m => m.AfterWait(true)),
            new(State.END, Enter: m => m.EnterEnd(), Step: m => m.AfterWait(false, State.FADE_OUT)),
            new(State.FADE_OUT, Enter: m => m.EnterFadeOut(), Step: m => m.AfterWait(true, State.NONE)),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterFadeIn()
    {
        MyTween.Add(fade, 1).FadeIn();
        waitTime.setTime(1);
        // The mural is shown once the screen has gone dark; it decodes meanwhile, rather than in the frame it appears.
        titleBg.Get<SpriteView>()?.Sprite?.Texture.DecodeAhead();
    }

    void EnterStart()
    {
        Sound?.PlaySparkSe();
        titleKindling.GetAll<ParticleEmitter>().ForEach(spark => spark.Play());
        waitTime.setTime(3);
    }

    void EnterWait()
    {
        Kindle();
        waitTime.setTime(5);
    }

    void EnterEnd()
    {
        // A delay of 1 plus a fade of 1 fills the 2 seconds waited below, so the picture is gone
        // before FADE_OUT begins.
        MyTween.Add(titleBg, 1, delay: 1).FadeOut();
        waitTime.setTime(2);
    }

    void EnterFadeOut()
    {
        Sound?.StopSparkSe();
        particlesObject.Active = false;
        MyTween.Add(fade, 1).FadeOut();
        waitTime.setTime(1);
    }

    void AfterWait(bool finished, State? next = null)
    {
        if (!waitTime.checkWaitTime())
            return;
        // Without a next state the machine stays where it is, which is how WAIT holds the picture
        // until Close.
        finishFlag = finished;
        if (next is { } then)
            SetState(then);
    }

    void Kindle()
    {
        titleFireBoot.GetAll<ParticleEmitter>().ForEach(fire => fire.Play());
        titleBg.Active = true;
        MyTween.Add(titleBg, 1.2f, delay: 1.5f).Color(Unlit, Firelit);
        Drift(titleShadeBoot, toY: 0, time: 1, delay: 2);
        // Ends 10 seconds after WAIT is entered, so this smoke is still moving when the opening
        // reports its finish after 5.
        Drift(titleShade, toY: -300, time: 6, delay: 4);
    }

    /// <summary>
    /// The emitter is looked up at once, but Play hangs on the start of the move, so smoke is not
    /// started by this call itself.
    /// </summary>
    static void Drift(Node smoke, float toY, float time, float delay) =>
        MyTween.Add(smoke, time, delay).Move(new(0, toY, 0)).OnStart += smoke.Require<ParticleEmitter>().Play;
}
