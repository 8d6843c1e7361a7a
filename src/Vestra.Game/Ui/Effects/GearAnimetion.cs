/*
 * Repeats a pause and an eased turn about the Z axis in a single task. Activation starts the task
 * and deactivation stops it, with stopFlg guarding against a second one. The settings are read
 * again for each step, so a change shows from the next one.
 */
namespace Vestra.Game;

/// <summary>Turns its node in steps, like clockwork, while it is active.</summary>
public sealed class GearAnimetion : Component
{
    /// <summary>Degrees a step.</summary>
    public float rotValue;

    /// <summary>The pause before each step, in seconds.</summary>
    public float moveSpan;

    /// <summary>The length of each step, in seconds.</summary>
    public float moveSpeed;
    public EasingType easingType;

    bool stopFlg = true;

    public enum EasingType
    {
        BACK_IN,
        EXPO_OUT,
        EXPO_IN,
    }

    MyTween.Easing easing =>
        easingType switch
        {
            EasingType.EXPO_OUT => MyTween.EaseExpoOut,
            EasingType.EXPO_IN => MyTween.EaseExpoIn,
            _ => MyTween.EaseBackIn,
        };

    public void StartAnime()
    {
        if (stopFlg)
            StartTask(RotAnimetion());
        stopFlg = false;
    }

    public void StopAnime()
    {
        stopFlg = true;
        StopAllTasks();
    }

    protected override void Created() => Node.Rotation = default;

    protected override void Activated() => StartAnime();

    protected override void Deactivated() => StopAnime();

    IEnumerator RotAnimetion()
    {
        while (rotValue != 0)
        {
            if (moveSpan > 0)
                yield return Wait.Seconds(moveSpan);
            // The tween of the step before must not write the angle again once it is wrapped
            // below.
            Node.Get<MyTween>()?.Clear();
            // Keeps the angle from growing without end: a step of 30 from 350 ends at 380, and the
            // next one starts from 20.
            Node.Rotation.Z %= 360;
            MyTween.Add(Node, moveSpeed).Rotate(Node.Rotation + Vector3.UnitZ * rotValue, easing);
            yield return Wait.Seconds(moveSpeed);
        }
    }
}
