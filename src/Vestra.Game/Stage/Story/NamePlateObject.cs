namespace Vestra.Game;

/// <summary>The speaker's name, on the left, on the right or in the middle of the message window's upper edge.</summary>
public sealed class NamePlateObject : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 3;
    public const int STATE_CLOSE = 4;

    const float PlateWidth = 232;

    /// <summary>By slot: left, right, centre.</summary>
    static readonly float[] baseX = [-184, 184, 0];

    public int state;
    public string name = "";
    public int posX;

    NGUILabel? guiText;
    float baseY = -181;

    Node windowObject => Node.Child("window");

    public static Node Layout(string name) =>
        new Node(name, Kit.Sprites.Frame("window", PlateWidth, 42, "Ui/plate_teal")).With<NamePlateObject>().Hidden();

    public void Init()
    {
        if (!guiText.IsAlive())
        {
            guiText = StoryLabel.Create("", 0, 0, NGUILabel.ANCHOR_CENTER).Outlined(22);
            // A long name shrinks to stay on its plate.
            guiText.Node.Sized(PlateWidth - 20, 24);
            state = STATE_NON;
        }
        guiText.Node.Active = false;
    }

    /// <param name="posX">The slot; an unknown one is the centre.</param>
    public void setName(int posX, string name)
    {
        (this.posX, this.name) = (posX, name);
        Init();
        var x = baseX.ElementAtOrDefault(posX);
        guiText!.setText(name);
        guiText.setXY(x, baseY - 3);
        windowObject.At(x, baseY - 14).Active = true;
    }

    /// <summary>Whether a name stands on the plate.</summary>
    public bool checkShown() => Node.Active && windowObject.Active;

    public void open()
    {
        Node.Active = true;
        guiText.IfAlive()?.Node.Active = true;
        state = STATE_OPEN;
    }

    public void deleteName()
    {
        guiText.IfAlive()?.Node.Active = false;
        windowObject.Active = false;
    }

    public void close()
    {
        guiText.IfAlive()?.Node.Destroy();
        Node.Active = false;
    }

    public void setState(int state)
    {
        this.state = state;
        if (state == STATE_CLOSE)
            guiText.IfAlive()?.Node.Destroy();
    }

    public void setBaseY(float y) => baseY = y;
}
