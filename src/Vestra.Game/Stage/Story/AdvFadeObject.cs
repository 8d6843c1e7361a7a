/*
 * Fades a coloured overlay in or out over a set time. A caller sets the time and then calls fadeIn
 * or fadeOut; Begin copies the time into the timer, so a later change does not affect a running
 * fade. Step redraws the alpha until the timer runs out, and Show then returns the state to
 * STATE_NON, which checkFinish reports.
 */
namespace Vestra.Game;

/// <summary>The colour that covers the story's band. "In" is the covered picture, "out" the clear one.</summary>
public sealed class AdvFadeObject : Component
{
    public const int STATE_NON = 0;
    public const int STATE_FADE_IN = 1;
    public const int STATE_FADE_OUT = 2;

    public const int COLOR_BLACK = 0;
    public const int COLOR_RED = 1;
    public const int COLOR_GREEN = 2;
    public const int COLOR_BLUE = 3;
    public const int COLOR_WHITE = 4;

    /// <summary>The overlay is taller than the band, so that a shaking camera does not see past it.</summary>
    const float Overhang = 1.5f;

    static readonly Color[] Colors = [Color.Black, new(0.1f, 0, 0), new(0, 0.1f, 0), new(0, 0, 0.1f), Color.White];

    public int state;
    public float time;
    public float alpha_in = 0.5f;
    public float alpha_out;

    readonly WaitTimeObject waitTime = new();
    Vector3 baseScale;
    bool initFlag;

    public SpriteView fade => Node.Child<SpriteView>("fade");

    public static Node Layout(string name) =>
        new Node(name, Kit.Sprites.Fill("fade", 1, Overhang, Color.Black).Sorted(SortingLayer.Other))
            .With(new AdvFadeObject { alpha_in = 1 })
            .Hidden();

    public void Init()
    {
        // Both Created and fadeIn call this, in either order; the flag keeps the second call from
        // resetting alpha and scale.
        if (initFlag)
            return;
        initFlag = true;
        setAlpha(fade, alpha_out);
        Node.Scale = baseScale = new(GlobalData.Get().screenWidth, AdvManager.BandHeight, 1);
    }

    /// <param name="color">An unknown one keeps the last colour.</param>
    public void fadeIn(int color = COLOR_BLACK)
    {
        setActive(true);
        Init();
        if (color >= 0 && color < Colors.Length)
            fade.Color = Colors[color];
        Begin(STATE_FADE_IN);
    }

    /// <summary>
    /// Does not activate the node, so the caller has to do that first, as BeginScreenFade does.
    /// </summary>
    public void fadeOut() => Begin(STATE_FADE_OUT);

    public void setFadeTime(float time) => this.time = time;

    public bool checkFinish() => state == STATE_NON;

    public void setActive(bool active) => Node.Active = active;

    /// <summary>
    /// Relative to the size that Init sets; before Init, baseScale is zero.
    /// </summary>
    public void setScale(float scale) => Node.Scale = baseScale * scale;

    public static void setAlpha(SpriteView sprite, float alpha) => sprite.Alpha = alpha;

    public void setState(int state) => this.state = state;

    protected override void Created() => Init();

    protected override void Step()
    {
        if (state != STATE_NON)
            Show(waitTime.checkWaitTime() ? 1 : waitTime.timer / waitTime.waitingTime);
    }

    void Begin(int direction)
    {
        state = direction;
        waitTime.setTime(time);
        // A time of 0 finishes within this call, so Step never divides by a zero waiting time.
        Show(time == 0 ? 1 : 0);
    }

    void Show(float progress)
    {
        // A fade-out runs the same range backwards: with alphas 0 and 1, a quarter of the way
        // gives 0.75.
        setAlpha(fade, float.Lerp(alpha_out, alpha_in, state == STATE_FADE_IN ? progress : 1 - progress));
        if (progress < 1)
            return;
        // Has to look at the state before it is reset: a covered picture stays active, a clear one
        // is switched off.
        Node.Active = state == STATE_FADE_IN;
        state = STATE_NON;
    }
}
