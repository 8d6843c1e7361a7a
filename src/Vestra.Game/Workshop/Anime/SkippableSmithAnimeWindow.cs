using System.Collections;

namespace Vestra.Game;

/// <summary>
/// The smith's scenes that load the smith first and that a tap skips: the add-skill and the break-down members. The
/// owner learns by <see cref="checkSkip"/> whether the player saw the result, and tells it in a message when not.
/// </summary>
public abstract class SkippableSmithAnimeWindow : SmithAnimeWindow
{
    const string SkipHint = "画面タップで SKIP";
    const float StartTime = 0.3f;
    const float EndTime = 0.01f;
    const float HintPause = 1.4f;
    const float BandSpeed = 16;

    /// <summary>Below the band's lower rail, between the gears, where it reads against the screen behind.</summary>
    const float HintBelowRail = 36;

    static readonly StateTable<SkippableSmithAnimeWindow, State> States = new(SceneStates());

    public State state;
    public NGUILabel? skipText;
    public bool skipFlag;
    public bool skipTextFadeFlag;
    public WaitTimeObject? skipTextFadeTime;

    /// <summary>Whether the run ended well, as its owner told it.</summary>
    public bool successFlg;

    GameTask? animetion;

    public enum State
    {
        NON,
        ASSETBUNDLE_LOADING,
        START,
        ANIMETION,
        ANIMETION_WAIT,
        ANIMETION_CLOSE,
        END,
    }

    static StateActions<SkippableSmithAnimeWindow, State>[] SceneStates() =>
        [
            new(State.ASSETBUNDLE_LOADING, Enter: w => w.EnterLoading(), Step: w => w.AfterLoading(State.START)),
            new(State.START, Step: w => w.AfterTimer(State.ANIMETION)),
            new(State.ANIMETION, Enter: w => w.animetion = w.StartTask(w.Animetion())),
            new(State.ANIMETION_CLOSE, Enter: w => w.StartTask(w.CloseAnimetion())),
            new(
                State.END,
                Enter: w => w.waitTime.setTime(EndTime),
                Step: w => w.AfterTimer(State.NON),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    public bool isFinish() => state == State.NON;

    /// <summary>Meaningful once the run has ended: the player tapped during the forging.</summary>
    public bool checkSkip() => skipFlag;

    protected override bool Stopped => skipFlag;

    protected override bool HidesShadow => true;

    public override void OnTouchEvent(Node go)
    {
        if (state == State.ANIMETION)
        {
            SetSkip();
            SetState(State.ANIMETION_CLOSE);
        }
        else if (state == State.ANIMETION_WAIT)
            SetState(State.ANIMETION_CLOSE);
    }

    public void SetSkip()
    {
        skipFlag = true;
        lightEffectSp.Node.Active = false;
    }

    /// <summary>Shows the window and, unless a run is on, starts one with what the member has filled in.</summary>
    protected bool Begin()
    {
        Node.Active = true;
        return state == State.NON;
    }

    protected void Run() => SetState(State.ASSETBUNDLE_LOADING);

    protected void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step()
    {
        States.Step(this, state);
        StepSkipHint();
    }

    protected override void Shown()
    {
        lightEffectSp.Node.Active = false;
        ShowResultLabel();
        SetState(State.ANIMETION_WAIT);
    }

    void EnterLoading()
    {
        StartLoading();
        waitTime.setTime(StartTime);
    }

    void AfterLoading(State next)
    {
        if (Loaded)
            SetState(next);
    }

    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    protected override void Reset()
    {
        skipFlag = false;
        skipText.IfAlive()?.Node.Destroy();
        var y = -OpenHeight / 2 - HintBelowRail;
        skipText = NGUILabel
            .CreateObject(compositonAnimeResultLabel.Node.Parent, SkipHint, 0, y, NGUILabel.ANCHOR_CENTER_MID)
            .Outlined(20);
        skipText.Node.Scale = new(1, 1.5f, 1);
        skipText.setAlpha(0);
        skipTextFadeFlag = false;
        MyTween.Add(skipText.Node, 1, 1.2f).FadeUIWidget(0, 1).Then(PauseSkipHint);
    }

    /// <summary>The band widens each frame by a share of what is left, and settles once it is within a unit.</summary>
    protected override IEnumerator OpenBand()
    {
        ShowBand();
        var height = 0f;
        while (height < OpenHeight - 1)
        {
            PlaceBand(height);
            yield return null;
            height += (OpenHeight - height) * Math.Min(1, BandSpeed * Clock.Delta);
        }
        PlaceBand(OpenHeight);
    }

    IEnumerator CloseAnimetion()
    {
        // A skip in the middle of the opening would otherwise go on widening the band.
        animetion?.Stop();
        HideResult();
        skipText.IfAlive()?.Node.Destroy();
        skipText = null;
        var closed = false;
        CloseBars(() => closed = true);
        while (true)
        {
            cameraAnime.SetClipHeight(2 * lineUpObject.Y);
            if (closed)
                break;
            yield return null;
        }
        HideBand();
        DestroySmith();
        SetState(State.END);
    }

    void StepSkipHint()
    {
        if (!skipText.IsAlive() || !skipTextFadeFlag || !skipTextFadeTime!.checkWaitTime())
            return;
        skipTextFadeFlag = false;
        MyTween.Add(skipText.Node, 1, 0, MyTween.Loop.PING_PONG_ONCE).FadeUIWidget(1, 0).Then(PauseSkipHint);
    }

    void PauseSkipHint()
    {
        skipTextFadeFlag = true;
        skipTextFadeTime = WaitTimeObject.startTime(HintPause);
    }
}
