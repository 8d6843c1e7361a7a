namespace Vestra.Game;

/// <summary>How windows come and go. Each returns its tween, for <see cref="MyTween.Then"/>.</summary>
public static class WindowMotion
{
    public const float Time = 0.3f;

    /// <summary>Where a full-screen window waits, off the right edge.</summary>
    public const float OutX = 700;

    /// <summary>Puts the node off screen and brings it to its place.</summary>
    public static MyTween SlideIn(this Node node, float delay = 0, float fromX = OutX, float toX = 0, float time = Time)
    {
        node.X = fromX;
        return node.SlideToX(toX, time, delay);
    }

    /// <summary>Draws back a little, then leaves.</summary>
    public static MyTween SlideOut(this Node node, float delay = 0, float toX = OutX, float time = Time) =>
        MyTween.Add(node, time, delay).Move(node.Position with { X = toX }, MyTween.EaseBackIn);

    public static MyTween SlideToX(this Node node, float x, float time = Time, float delay = 0) =>
        MyTween.Add(node, time, delay).Move(node.Position with { X = x });

    /// <summary>Grows the node from nothing.</summary>
    public static MyTween ScaleIn(this Node node, float time = Time, float delay = 0) =>
        MyTween.Add(node.Scaled(0), time, delay).Scale(Vector3.One);

    public static MyTween ScaleOut(this Node node, float time = Time, float delay = 0) =>
        MyTween.Add(node, time, delay).Scale(Vector3.Zero);
}
