/*
 * Repeats a short move-and-scale tween for as long as the component is active. Activation starts
 * the `Bob` task, and deactivation stops it and rearms `stopFlg` for the next activation.
 */
namespace Vestra.Game;

/// <summary>Makes the arrow of a change indicator dip, over and over, while it is enabled.</summary>
public sealed class ChangeArrowAnimetion : Component
{
    public float animeTime = 0.6f;
    public float maxWaitTime = 0.25f;
    public Vector3 initPos = new(0, 95, 0);
    public Vector3 targetPos = new(0, 90, 0);
    public Vector3 initScale = new(0.8f, 0.8f, 1);
    public Vector3 targetScale = new(0.9f, 0.8f, 1);
    public bool stopFlg = true;
    public SP_TYPE spType;

    public enum SP_TYPE
    {
        NONE,
        SP_RENDERER,
        UI2D,
    }

    protected override void Created() =>
        spType =
            Node.Get<SpriteView>().IsAlive() ? SP_TYPE.SP_RENDERER
            : Node.Get<Picture>().IsAlive() ? SP_TYPE.UI2D
            : SP_TYPE.NONE;

    protected override void Activated()
    {
        // `stopFlg` is true while no task runs, so a repeated activation cannot start a second
        // loop.
        if (!stopFlg)
            return;
        stopFlg = false;
        StartTask(Bob());
    }

    protected override void Deactivated()
    {
        stopFlg = true;
        StopAllTasks();
    }

    IEnumerator Bob()
    {
        while (true)
        {
            // The previous round's tween loops without end, so it is cleared before the pose is
            // reset.
            Node.Get<MyTween>()?.Clear();
            (Node.Position, Node.Scale) = (initPos, initScale);
            MyTween
                .Add(Node, animeTime, 0, MyTween.Loop.PING_PONG_LOOP)
                .Move(targetPos, MyTween.EaseExpoIn)
                .Scale(targetScale, MyTween.EaseExpoIn);
            // With the default times a round lasts 0.6 + 0.25 = 0.85 seconds, then restarts from
            // the initial pose.
            yield return Wait.Seconds(animeTime + maxWaitTime);
        }
    }
}
