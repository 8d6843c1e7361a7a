namespace Vestra.Game;

/// <summary>Shows its text effect again every four seconds, which starts whatever the effect plays afresh.</summary>
public sealed class TestObject : Component
{
    const float Interval = 4;

    public Node font = null!;
    public WaitTimeObject waitTime = new();

    protected override void Created()
    {
        font = Node.Child("font_start_s3");
        font.Active = true;
        waitTime = WaitTimeObject.startTime(Interval);
    }

    protected override void Step()
    {
        if (!waitTime.checkWaitTime())
            return;
        font.Active = false;
        font.Active = true;
        waitTime.reset();
    }
}
