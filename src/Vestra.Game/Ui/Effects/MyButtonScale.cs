/*
 * Tweens the node between two multiples of the scale it had at its first frame; hover calls before
 * that frame are ignored, because the base scale is not known yet.
 */
namespace Vestra.Game;

/// <summary>Shrinks its node a little while it is held.</summary>
public sealed class MyButtonScale : Component
{
    const float ScaleTime = 0.4f;

    public float scaleOn = 0.9f;
    public float scaleOff = 1;

    Vector3 scaleBase;
    MyTween? tween;
    bool initFlag;

    public void CallOnHover(bool isOver)
    {
        if (!initFlag)
            return;
        tween?.Stop();
        tween = MyTween.Add(Node, ScaleTime).Scale(scaleBase * (isOver ? scaleOn : scaleOff));
    }

    protected override void FirstFrame() => (scaleBase, initFlag) = (Node.Scale, true);

    protected override void Activated()
    {
        tween?.Stop();
        // A tween stopped part-way leaves an in-between scale, so the released size is set at
        // once.
        if (initFlag)
            Node.Scaled(scaleBase.X * scaleOff, scaleBase.Y * scaleOff);
    }

    protected override void Deactivated() => tween?.Stop();
}
