namespace Vestra.Game;

/// <summary>The story player's skip button, which slides in from the right.</summary>
public sealed class SkipButton : Component
{
    const float SlideDistance = 300;
    const float SlideTime = 0.4f;

    Vector3? restPosition;

    /// <summary>The child that the owner binds.</summary>
    public Node buttonObject => Node.Child("button");

    public void Init() => restPosition ??= Node.Position;

    public void setActive(bool active)
    {
        Init();
        Node.Active = active;
        Node.X = restPosition!.Value.X + SlideDistance;
        if (active)
            MyTween.Move(Node, restPosition.Value, SlideTime, 0);
    }

    public void closeFinish() => Node.Active = false;
}
