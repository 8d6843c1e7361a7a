namespace Vestra.Game;

/// <summary>A popup that follows a won stage. A tap anywhere closes it, once an arrow has appeared at its foot.</summary>
public abstract class ClearPopup(int waiting, int closing) : GearedWindow
{
    protected const float ScaleTime = 0.3f;

    const float ArrowRise = 16;

    public Node collider => Node.Child("collider");

    public void onTouch(Node go)
    {
        if (state != waiting)
            return;
        Sfx.Decision();
        setState(closing);
    }

    public virtual void setState(int state)
    {
        this.state = state;
        var arrow = Node.Child("onward");
        (arrow.Active, arrow.Y) = (state == waiting, ArrowRise - windowHeight / 2);
        waitTime.setTime(Paced(ScaleTime));
        if (state == STATE_OPEN)
            Node.ScaleIn(Paced(ScaleTime));
        else if (state == closing)
            Node.ScaleOut(Paced(ScaleTime));
        else if (state == STATE_NON)
            Node.Destroy();
    }

    protected static T Create<T>(string path, Node? parent)
        where T : ClearPopup
    {
        var popup = Templates.Create<T>(path, parent, new(0, 0, -10));
        popup.collider.OnTap(popup.onTouch);
        return popup;
    }

    protected static Node Popup(ClearPopup popup, string title, params IEnumerable<Node?> content) =>
        Framed(popup, title, content)
            .Containing(new Node("onward", Kit.Image("arrow", "Ui/arrow_next").Swaying(Channel.Y)).Hidden());

    /// <summary>The state that follows the opening, or a later pause before taps are taken.</summary>
    protected virtual int AfterPause() => waiting;

    protected override void Step()
    {
        if (state != STATE_NON && state != waiting && waitTime.checkWaitTime())
            setState(state == closing ? STATE_NON : AfterPause());
    }
}
