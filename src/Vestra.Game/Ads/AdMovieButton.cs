namespace Vestra.Game;

/// <summary>A scene's button for a video, which puts its own caption "動画CM" over itself at its first frame.</summary>
public sealed class AdMovieButton : Component
{
    public const int STATE_INIT = 0;
    public const int STATE_WAIT = 1;

    public int state;
    public NGUILabel? textLabel;

    public Node decisonObject => Node.Child("Decision");

    public void setState(int _state) => state = _state;

    /// <summary>Plays the press effect again.</summary>
    public void Decision()
    {
        decisonObject.Active = false;
        decisonObject.Active = true;
    }

    /// <summary>Shows or hides the button with its caption.</summary>
    public void setActive(bool _active)
    {
        Node.Active = _active;
        textLabel.IfAlive()?.Node.Active = _active;
    }

    protected override void Step()
    {
        if (state != STATE_INIT)
            return;
        if (!textLabel.IsAlive())
        {
            textLabel = NGUILabel.CreateObject(
                GlobalData.Get().uiPanel!.Node,
                "動画CM",
                Node.X,
                Node.Y - 4,
                NGUILabel.ANCHOR_CENTER_MID
            );
            textLabel.setFontColor(NGUILabel.COLOR_WHITE);
            textLabel.setEffectOutline(0, 0, 0, 1);
            textLabel.setFontSize(24);
        }
        setState(STATE_WAIT);
    }

    protected override void Destroyed() => textLabel.IfAlive()?.Node.Destroy();
}
