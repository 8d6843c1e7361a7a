namespace Vestra.Game;

/// <summary>A weapon that pops up in a story.</summary>
public sealed partial class AdvImageObject : Component
{
    public const string TemplatePath = "Prefabs/MapUI/AdvImageObject";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const float ScaleTime = 0.3f;

    public int state;

    readonly WaitTimeObject waitTime = new();
    MyTween? myTween;

    public ItemIconObject itemIconObject => Node.Child<ItemIconObject>("ItemIconObject");

    /// <param name="id">The weapon.</param>
    public static AdvImageObject CreateObject(Node? parent, int id, float x, float y)
    {
        var image = Templates.Create<AdvImageObject>(TemplatePath, parent, new(x, y, -1));
        image.itemIconObject.Init(DefineData.ITEM_TYPE_WEAPON, id);
        image.Node.Scaled(0);
        return image;
    }

    public void open() => setState(STATE_OPEN);

    /// <summary>Shrinks the picture and then destroys it.</summary>
    public void close() => setState(STATE_CLOSE);

    public void setState(int state)
    {
        this.state = state;
        switch (state)
        {
            case STATE_OPEN:
                myTween = MyTween.Add(Node, ScaleTime).Scale(Vector3.One);
                break;
            case STATE_CLOSE:
                myTween?.Stop();
                myTween = MyTween.Add(Node, ScaleTime).Scale(Vector3.UnitZ);
                waitTime.setTime(ScaleTime);
                break;
            case STATE_NON:
                Node.Destroy();
                break;
        }
    }

    protected override void Step()
    {
        if (state == STATE_CLOSE && waitTime.checkWaitTime())
            setState(STATE_NON);
    }
}
