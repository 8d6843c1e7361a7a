namespace Vestra.Game;

/// <summary>The plate that says where a story takes place.</summary>
public sealed class PlacePlateObject : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const float FadeTime = 0.2f;
    const float PlateWidth = 360;

    public int state;
    public string placeNameText = "";

    readonly WaitTimeObject waitTime = new();
    Node? windowObject;
    NGUILabel? textPlace;

    public static Node Layout(string name) =>
        new Node(name, Kit.Sprites.Frame("window", PlateWidth, 54, Skin.Title).Faded(0))
            .With<PlacePlateObject>()
            .Hidden();

    /// <summary>An open plate just changes its text.</summary>
    public void open(string name)
    {
        Node.Active = true;
        placeNameText = name;
        if (state == STATE_WAIT)
            textPlace.IfAlive()?.setText(name);
        else
            setState(STATE_OPEN);
    }

    public void close()
    {
        if (state == STATE_WAIT)
            setState(STATE_CLOSE);
    }

    public void setWindowObject(Node window) => windowObject = window;

    public void setState(int state)
    {
        this.state = state;
        textPlace.IfAlive()?.Node.Destroy();
        switch (state)
        {
            case STATE_OPEN or STATE_CLOSE:
                windowObject ??= Node.Child("window");
                MyTween.Add(windowObject, FadeTime).Fade(state == STATE_OPEN ? 1 : 0);
                waitTime.setTime(FadeTime);
                break;
            case STATE_WAIT:
                textPlace = StoryLabel.Create(placeNameText, Node.X, Node.Y + 10, NGUILabel.ANCHOR_CENTER).Outlined(22);
                textPlace.Node.Sized(PlateWidth - 90, 24);
                break;
            case STATE_NON:
                Node.Active = false;
                break;
        }
    }

    protected override void Step()
    {
        if (state is STATE_OPEN or STATE_CLOSE && waitTime.checkWaitTime())
            setState(state == STATE_OPEN ? STATE_WAIT : STATE_NON);
    }
}
