/*
 * Dims a scene by moving a sprite's alpha between alpha_out and alpha_in. fadeIn and fadeOut go
 * through Begin, which activates the overlay, sets the state and starts the timer; Step then
 * follows the timer until Complete sets the final alpha and returns the state to STATE_NON. A
 * finished fade in leaves the node active, a finished fade out deactivates it. fadeStop enters a
 * stop state, in which Step does nothing until the state changes again.
 */
namespace Vestra.Game;

/// <summary>A full-screen sprite that dims or colours a scene. "In" is the dimmed screen, "out" the clear one.</summary>
public sealed class FadeObject : Component
{
    public const int STATE_NON = 0;
    public const int STATE_FADE_IN = 1;
    public const int STATE_FADE_OUT = 2;
    public const int STATE_FADE_IN_STOP = 3;
    public const int STATE_FADE_OUT_STOP = 4;

    public const int FADE_STATE_INIT = 0;
    public const int FADE_STATE_IN = 1;
    public const int FADE_STATE_OUT = 2;

    public const int COLOR_BLACK = 0;
    public const int COLOR_RED = 1;
    public const int COLOR_GREEN = 2;
    public const int COLOR_BLUE = 3;
    public const int COLOR_WHITE = 4;
    public const int COLOR_FIRE = 5;
    public const int COLOR_ICE = 6;

    /// <summary>
    /// Indexed by the COLOR_ constants, so both must keep the same order.
    /// </summary>
    static readonly Color[] Colors =
    [
        Color.Black,
        Color.Red,
        new(0, 1, 0),
        new(0, 0, 1),
        Color.White,
        new(0.75f, 0.25f, 0),
        new(0.125f, 0.125f, 0.75f),
    ];

    public int state;

    /// <summary>Seconds at game speed 1; 0 makes every fade instant.</summary>
    public float time;
    public float alpha_in = 0.5f;
    public float alpha_out;
    public Action? onFadeIn;
    public Action? onFadeOut;
    public Action? onFadeInStop;
    public Action? onFadeOutStop;

    readonly WaitTimeObject waitTime = new();
    Vector3 baseScale;
    float initAlphaIn;
    float initAlphaOut;
    float initTime;
    bool initFlag;
    /// <summary>
    /// The direction of the last completed fade, whereas state tells what is going on now.
    /// </summary>
    int fadeState;

    public SpriteView fade => Node.Child<SpriteView>("fade");

    public TouchBox collider => Node.Child<TouchBox>("fade");

    /// <summary>An overlay for a scene's layout: hidden, and letting touches through until <see cref="setCollider"/>.</summary>
    public static Node Layout(string name, float time, float alphaIn, string sortingLayer, int sortingOrder) =>
        new Node(
            name,
            new Node("fade").With(
                new SpriteView("Ui/white")
                {
                    Size = Vector2.One,
                    Color = Color.Black,
                    SortingLayer = sortingLayer,
                    SortingOrder = sortingOrder,
                },
                new TouchBox(1, 1) { Enabled = false }
            )
        ).With(new FadeObject { time = time, alpha_in = alphaIn }).Hidden();

    public void Init()
    {
        // setActive and GetAlpha can get here before Created does. A second run would reset the
        // alpha and record changed settings as the initial ones.
        if (initFlag)
            return;
        initFlag = true;
        setAlpha(alpha_out);
        var global = GlobalData.Get();
        // The sprite of the layout measures one by one, so the node's scale is the size it covers.
        // setScale multiplies this base, not the current scale.
        baseScale = new(
            global.screenWidth,
            global.screenHeight + (global.iPhoneX ? DefineData.IPHONE_X_SCREEN_OUT_HEIGHT : 0),
            1
        );
        Node.Scale = baseScale;
        (initAlphaIn, initAlphaOut, initTime) = (alpha_in, alpha_out, time);
    }

    /// <summary>Does nothing when the overlay shows and no fade runs: the screen is dimmed already.</summary>
    public void fadeIn(int color = COLOR_BLACK)
    {
        if (Node.Active && state == STATE_NON)
            return;
        Begin(STATE_FADE_IN, color);
        // Tells that the fade has begun, not that it has ended; with a time of 0, however, it is
        // already complete here.
        onFadeIn?.Invoke();
    }

    public void fadeOut(int color = COLOR_BLACK)
    {
        Begin(STATE_FADE_OUT, color);
        onFadeOut?.Invoke();
    }

    /// <summary>
    /// Only a running fade in leads to the first stop state; any other state, STATE_NON included,
    /// leads to the second.
    /// </summary>
    public void fadeStop() => setState(state == STATE_FADE_IN ? STATE_FADE_IN_STOP : STATE_FADE_OUT_STOP);

    public void setState(int state)
    {
        this.state = state;
        if (state == STATE_FADE_IN_STOP)
        {
            onFadeInStop?.Invoke();
            // A stopped fade goes back to the alpha it started from, and so does the other case
            // below. The callback runs first, so an alpha that it sets is overwritten.
            setAlpha(alpha_out);
        }
        else if (state == STATE_FADE_OUT_STOP)
        {
            onFadeOutStop?.Invoke();
            setAlpha(alpha_in);
        }
    }

    /// <summary>
    /// A stopped fade does not count as finished.
    /// </summary>
    public bool checkFinish() => state == STATE_NON;

    public bool checkFadeIn() => state != STATE_FADE_OUT_STOP;

    /// <summary>Whether the last fade that completed brought the overlay in.</summary>
    public bool checkFadeOut() => fadeState == FADE_STATE_IN;

    /// <summary>Ignored while a fade runs or is stopped.</summary>
    public void setParam(float time, float alphaIn, float alphaOut)
    {
        if (state == STATE_NON)
            (this.time, alpha_in, alpha_out) = (time, alphaIn, alphaOut);
    }

    /// <summary>
    /// Brings back the values recorded by Init, even while a fade runs, unlike setParam.
    /// </summary>
    public void resetAlhpa() => (time, alpha_in, alpha_out) = (initTime, initAlphaIn, initAlphaOut);

    /// <summary>
    /// An index outside the table, such as -1 or 7, gives black.
    /// </summary>
    public void setColor(int color) => fade.Color = Colors[color > 0 && color < Colors.Length ? color : COLOR_BLACK];

    public void setAlpha(float a) => fade.Alpha = a;

    public float GetAlpha()
    {
        Init();
        return fade.Alpha;
    }

    public void setActive(bool active)
    {
        Init();
        Node.Active = active;
    }

    public void setScale(float scale) => Node.Scale = baseScale * scale;

    public void setCollider(bool active) => collider.Enabled = active;

    protected override void Created() => Init();

    protected override void Step()
    {
        if (state is not (STATE_FADE_IN or STATE_FADE_OUT))
            return;
        if (waitTime.checkWaitTime())
            Complete();
        else
            Show(waitTime.timer / waitTime.waitingTime);
    }

    void Begin(int direction, int color)
    {
        // Also runs Init if needed, so the size and the initial settings are in place before the
        // fade starts.
        setActive(true);
        setColor(color);
        state = direction;
        // A time of 1 at game speed 2 waits 0.5.
        waitTime.setTime(time / GlobalData.Get().gameSpeed);
        Show(0);
        // Finishes within the call, so Step never divides by a waiting time of 0.
        if (time == 0)
            Complete();
    }

    /// <summary>
    /// Fading out runs the same range backwards. From 0 to 0.5, a quarter of the way gives 0.125
    /// when fading in and 0.375 when fading out.
    /// </summary>
    void Show(float progress) =>
        setAlpha(float.Lerp(alpha_out, alpha_in, state == STATE_FADE_IN ? progress : 1 - progress));

    void Complete()
    {
        // The lines up to the last one read state to learn the direction, so it must be cleared
        // last.
        Show(1);
        fadeState = state == STATE_FADE_IN ? FADE_STATE_IN : FADE_STATE_OUT;
        Node.Active = state == STATE_FADE_IN;
        state = STATE_NON;
    }
}
