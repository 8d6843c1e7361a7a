namespace Vestra.Game;

/// <summary>The story player's skip button, which slides in from the right.</summary>
public sealed class SkipButton : Component
{
    const float SlideDistance = 300;
    const float SlideTime = 0.4f;

    bool initFlag;

    // Where the button rests once it has slid in.
    float baseX;
    float baseY;
    float baseZ;

    /// <summary>The child that the owner binds.</summary>
    public Node buttonObject => Node.Child("button");

    public void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        (baseX, baseY, baseZ) = (Node.X, Node.Y, Node.Position.Z);
    }

    public void setActive(bool active)
    {
        Init();
        Node.Active = active;
        Node.X = baseX + SlideDistance;
        if (active)
            MyTween.Move(Node, new(baseX, baseY, baseZ), SlideTime, 0);
    }

    public void closeFinish() => Node.Active = false;
}
