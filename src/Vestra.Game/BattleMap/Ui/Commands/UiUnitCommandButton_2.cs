/*
 * Runs a button through timed states. CreateObject places it at startX, opening slides it to
 * baseX, and a decision or a cancel slides it back to startX before its node is destroyed. Step
 * runs a state's row only when the wait set by the step before has run out.
 */
namespace Vestra.Game;

/// <summary>A button without a caption that slides in from the left edge of the screen, and out again.</summary>
public sealed partial class UiUnitCommandButton_2 : CommandButtonBase
{
    public const string TemplatePath = "Prefabs/MapUI/UiUnitCommandButton_2";

    public const int STATE_CLOSE_WAIT = 4;
    public const int STATE_CLOSE = 5;

    public const float startX = -450;
    public const float startY = -380;
    public const float baseX = -320;

    const float LingerTime = 1;

    public static UiUnitCommandButton_2 CreateObject(Node? _parent)
    {
        var button = Create<UiUnitCommandButton_2>(TemplatePath, _parent, startX, startY, -3);
        button.setLayer(button.Node);
        return button;
    }

    public void decision()
    {
        Sfx.Decision();
        layerUp();
        boxCollider.Enabled = false;
        // Goes straight to STATE_CLOSE: the slide starts now, and the node is destroyed once
        // LingerTime has run out.
        Slide(STATE_CLOSE, startX, LingerTime);
    }

    public override void cancel(float _waitTime, bool _seFlag) => BeginCancel(STATE_CLOSE_WAIT, _waitTime, _seFlag);

    /// <summary>
    /// Step ignores STATE_NON, so a pending slide or destruction no longer happens.
    /// </summary>
    public void allNonActive() => state = STATE_NON;

    protected override void Step()
    {
        if (state is STATE_NON or STATE_WAIT || !waitTime.checkWaitTime())
            return;
        States.Step(this, state);
    }

    static readonly StateTable<UiUnitCommandButton_2, int> States = new(Rows());

    // A row's step runs once its state's wait has run out.
    static StateActions<UiUnitCommandButton_2, int>[] Rows() =>
        [
            new(STATE_OPEN_WAIT, Step: b => b.Slide(STATE_OPEN, baseX, FaceTime)),
            new(STATE_OPEN, Step: b => b.state = STATE_WAIT),
            new(STATE_CLOSE_WAIT, Step: b => b.Slide(STATE_CLOSE, startX, LingerTime)),
            new(STATE_CLOSE, Step: b => b.Node.Destroy()),
        ];

    /// <summary>
    /// The motion takes FaceTime whatever seconds is; seconds only sets how long the next state
    /// waits before its own row runs.
    /// </summary>
    void Slide(int next, float x, float seconds)
    {
        Node.SlideToX(x, FaceTime);
        Begin(next, seconds);
    }
}
