/*
 * Shows one line of text in a framed window and removes itself after closing. CreateObject builds
 * the node from its template and sets the text, open puts the window straight into its waiting
 * state, and close folds it and starts a wait that Step watches. When the wait is over, Step
 * resets the state and destroys the node.
 */
namespace Vestra.Game;

/// <summary>A title of widgets, made for one showing over other windows. It destroys itself when it has closed.</summary>
public sealed partial class NGUITitleWindow : Component
{
    public const string TemplatePath = "Prefabs/MapUI/NGUITitleWindow";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const int DefaultFontSize = 26;

    public int state;
    public string text = "";
    public int fontSize = DefaultFontSize;

    readonly WaitTimeObject waitTime = new();

    public Node windowObject => Node.Child("window");

    public Label textTitle => Node.Child<Label>("Label");

    public static NGUITitleWindow CreateObject(Node? parent, string text)
    {
        var title = Templates.Create<NGUITitleWindow>(
            TemplatePath,
            parent,
            new(0, MapHud.Top - UiTitleWindow.Drop, -1)
        );
        title.Init(text);
        return title;
    }

    public void Init(string text)
    {
        setTextTitle(text);
        setFontSize(fontSize);
    }

    public void open()
    {
        state = STATE_WAIT;
        (textTitle.Text, textTitle.FontSize) = (text, fontSize);
    }

    public void close()
    {
        // A title that was never opened, or is already closing, ignores the call, so a second
        // close cannot restart the wait.
        if (state is not (STATE_OPEN or STATE_WAIT))
            return;
        state = STATE_CLOSE;
        Node.Fold();
        waitTime.setTime(WindowMotion.Time);
    }

    /// <summary>
    /// Also true before open, since the state starts at STATE_NON.
    /// </summary>
    public bool checkFinish() => state == STATE_NON;

    public void setTextTitle(string text) => textTitle.Text = this.text = text;

    public void setFontSize(int size) => textTitle.FontSize = fontSize = size;

    public void setActive(bool active) => Node.Active = active;

    protected override void Step()
    {
        if (state != STATE_CLOSE || !waitTime.checkWaitTime())
            return;
        state = STATE_NON;
        Node.Destroy();
    }
}
