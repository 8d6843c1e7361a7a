namespace Vestra.Game;

/// <summary>
/// Animates values of its node. Start with <see cref="Add"/>, chain one builder for each value, then add handlers.
/// It knows nothing of the game speed: callers that follow it divide their durations.
/// </summary>
public sealed partial class MyTween : Component
{
    public Action? OnStart;
    public Action? OnUpdate;
    public Action? OnFinish;

    readonly List<TweenInfo> infos = [];
    float duration;
    float time;
    float delay;
    float loopDelay;
    Loop loop;
    bool inverse;

    public enum Loop
    {
        ONCE,
        LOOP,
        PING_PONG_ONCE,
        PING_PONG_LOOP,
    }

    public float Duration
    {
        get => duration;
        set => duration = value;
    }

    public float Delay
    {
        get => delay;
        set => delay = value;
    }

    public float LoopDelay
    {
        set => loopDelay = value;
    }

    /// <summary>Replaces the node's tween. The handlers of an interrupted tween stay; <see cref="Clear"/> drops them.</summary>
    public static MyTween Add(Node go, float duration, float delay = 0, Loop loop = Loop.ONCE)
    {
        var tween = go.Get<MyTween>() ?? go.Add(new MyTween { Enabled = false });
        (tween.duration, tween.time, tween.delay, tween.loop, tween.inverse) = (duration, 0, delay, loop, false);
        tween.infos.Clear();
        return tween;
    }

    public static MyTween Move(Node go, Vector3 pos, float duration, float delay) => Add(go, duration, delay).Move(pos);

    public static MyTween Rotate(Node go, Vector3 rot, float duration, float delay) =>
        Add(go, duration, delay).Rotate(rot);

    public static MyTween Rotate(Node go, float angle, float time) => Rotate(go, new Vector3(0, 0, angle), time, 0);

    public MyTween Move(Vector3 pos, Easing? easing = null) =>
        Tween(new TweenInfoMove(Node, pos, easing ?? EaseExpoOut));

    public MyTween Rotate(Vector3 rot, Easing? easing = null) =>
        Tween(new TweenInfoRotate(Node, rot, easing ?? EaseExpoOut));

    public MyTween Rotate(float angle) => Rotate(new Vector3(0, 0, angle));

    public MyTween Scale(Vector3 scale, Easing? easing = null) =>
        Tween(new TweenInfoScale(Node, scale, easing ?? EaseExpoOut));

    /// <summary>Red, green and blue only; the fades change alpha.</summary>
    public MyTween Color(Color start, Color end, Easing? easing = null) =>
        Tween(new TweenInfoColor(Node.Require<Renderer>(), start, end, easing ?? EaseLiner));

    public MyTween Fade(float end, Easing? easing = null) => Fade(Node.Require<Renderer>().Alpha, end, easing);

    public MyTween Fade(float start, float end, Easing? easing = null) =>
        Tween(new TweenInfoAlpha(Node.Require<Renderer>(), start, end, easing ?? EaseLiner));

    public MyTween FadeOut(Easing? easing = null) => Fade(0, easing);

    public MyTween FadeIn(Easing? easing = null) => Fade(1, easing);

    public MyTween ColorUIWidget(Color start, Color end, Easing? easing = null) =>
        Tween(new TweenInfoColorUIWidget(Node.Require<Widget>(), start, end, easing ?? EaseLiner));

    public MyTween FadeUIWidget(float end, Easing? easing = null) =>
        FadeUIWidget(Node.Require<Widget>().Alpha, end, easing);

    public MyTween FadeUIWidget(float start, float end, Easing? easing = null) =>
        Tween(new TweenInfoAlphaUIWidget(Node.Require<Widget>(), start, end, easing ?? EaseLiner));

    public MyTween FadeOutUIWidget(Easing? easing = null) => FadeUIWidget(0, easing);

    public MyTween FadeInUIWidget(Easing? easing = null) => FadeUIWidget(1, easing);

    /// <summary>Fades a sprite or a widget alike, from its present alpha.</summary>
    public MyTween FadeTo(Drawable target, float end) =>
        Tween(new TweenInfoAlpha(target, target.Alpha, end, EaseLiner));

    /// <summary>Animates a field or property of any object, by name.</summary>
    public MyTween Tween(object owner, string paramName, object end, Easing? easing = null) =>
        Tween(new TweenInfoCommon(owner, paramName, end, easing ?? EaseLiner));

    public MyTween Tween(TweenInfo info)
    {
        infos.Add(info);
        Enabled = true;
        return this;
    }

    /// <summary>Adds a handler to <see cref="OnFinish"/>, in a chain.</summary>
    public MyTween Then(Action handler)
    {
        OnFinish += handler;
        return this;
    }

    public void Finish()
    {
        Enabled = false;
        (delay, loopDelay) = (0, 0);
        Callback.RunOnce(ref OnFinish);
    }

    /// <summary>Leaves the values where they are and runs the finish handlers.</summary>
    public void Stop()
    {
        infos.Clear();
        Finish();
    }

    /// <summary>Drops the tween and its handlers without running any.</summary>
    public void Clear()
    {
        Enabled = false;
        (OnStart, OnUpdate, OnFinish) = (null, null, null);
        infos.Clear();
    }

    protected override void LateStep()
    {
        if (delay > 0)
        {
            delay -= Clock.Delta;
            if (delay < 0)
                (time, delay) = (-delay, 0);
            return;
        }

        Callback.RunOnce(ref OnStart);
        time = inverse ? Math.Max(time - Clock.Delta, 0) : Math.Min(time + Clock.Delta, duration);
        foreach (var info in infos)
            info.Update(duration > 0 ? time / duration : 1);
        OnUpdate?.Invoke();
        if (time == (inverse ? 0 : duration))
            EndRun();
    }

    void EndRun()
    {
        if (loop == Loop.LOOP)
        {
            (time, delay) = (0, loopDelay);
            return;
        }
        if (loop is Loop.PING_PONG_ONCE or Loop.PING_PONG_LOOP)
            inverse = !inverse;
        if (!inverse && loop != Loop.PING_PONG_LOOP)
            Finish();
    }
}
