/*
 * Types a message into a label one character at a time, and at a page break stops until
 * nextMessage is called. Init must come first, because it creates the label that the other methods
 * use; setMessage then starts the first page. Step polls waitTime and calls TypeLetter when a
 * pause ends, while setState and Pause set the next wait. Nothing moves on from STATE_MESSAGE_END
 * by itself, so the owner must then call Destroy or set STATE_CLOSE to remove the speech.
 */
namespace Vestra.Game;

/// <summary>A line of speech typed out letter by letter, three lines to a page. Its owner draws the balloon behind it.</summary>
public sealed partial class MessageObject : Component
{
    public const string TemplatePath = "Prefabs/Common/MessageObject";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_MESSAGE_SCROLL = 2;
    public const int STATE_MESSAGE_SCROLL_WAIT = 3;
    public const int STATE_WAIT = 4;
    public const int STATE_MESSAGE_END = 5;
    public const int STATE_CLOSE = 6;

    public const float WAIT_TIME_MESSAGE_START = 0.1f;
    public const float WAIT_TIME_MESSAGE_SCROLL = 0.02f;
    public const float WAIT_TIME_MESSAGE_NEW_LINE = 0.2f;

    const float OpenCloseTime = 0.4f;
    const int LinesToAPage = 3;

    public int state;

    /// <summary>Hangs under the UI panel, not under this object.</summary>
    public NGUILabel guiTextMessage = null!;

    readonly WaitTimeObject waitTime = new();
    string message = "";
    int messageIndex;
    int messageStart;
    int drawCounter;

    public static MessageObject CreateObject(Node? parent, string message, float x, float y)
    {
        var speech = Templates.Create<MessageObject>(TemplatePath, position: new(0, 0, -1));
        speech.Init();
        speech.setXY(x, y);
        speech.setMessage(message);
        return speech;
    }

    public void Init()
    {
        guiTextMessage = NGUILabel.CreateObject(GlobalData.Get().uiPanel?.Node, "", 0, 0).Outlined(26);
        guiTextMessage.setWidth(580);
        guiTextMessage.Node.Active = false;
        (drawCounter, state) = (0, STATE_NON);
    }

    public void setXY(float x, float y) => guiTextMessage.setXY(x - 260, y + 48);

    public void setMessage(string mes)
    {
        message = mes;
        StartPage(0);
    }

    public void nextMessage()
    {
        if (state == STATE_WAIT)
        {
            setState(STATE_MESSAGE_END);
        }
        else if (state == STATE_MESSAGE_SCROLL_WAIT)
        {
            // Clears the old page, which would otherwise stay up during the pause before the first
            // letter.
            guiTextMessage.setText("");
            // The extra one skips the newline that ended the page. For "a\nb\nc\nd" the first page
            // stops with messageIndex at 5, so the second starts at 6, the "d".
            StartPage(messageStart + messageIndex + 1);
        }
    }

    public void OnUp(Node go)
    {
        if (state == STATE_WAIT)
        {
            setState(STATE_MESSAGE_END);
        }
        else if (state == STATE_MESSAGE_SCROLL)
        {
            // Puts up the whole message, not only the current page, so no page is left to turn.
            guiTextMessage.setText(message);
            setState(STATE_WAIT);
        }
    }

    /// <summary>
    /// Also false at a page break, which is STATE_MESSAGE_SCROLL_WAIT.
    /// </summary>
    public bool checkMessageScrollEnd() => state == STATE_WAIT;

    public void setFontSize(int fontSize) => guiTextMessage.setFontSize(fontSize);

    public void setWidth(float w) => guiTextMessage.setWidth(w);

    /// <summary>False destroys the speech; true does nothing.</summary>
    public void setActive(bool active)
    {
        if (!active)
            Destroy();
    }

    public void Destroy()
    {
        guiTextMessage.Node.Destroy();
        Node.Destroy();
    }

    public void setState(int state)
    {
        this.state = state;
        if (state == STATE_MESSAGE_SCROLL)
            guiTextMessage.Node.Active = true;
        else if (state == STATE_CLOSE)
            guiTextMessage.Node.Destroy();
        // Set on each change of state, but Step polls it only while typing, opening or closing.
        Pause(state == STATE_MESSAGE_SCROLL ? WAIT_TIME_MESSAGE_START : OpenCloseTime);
    }

    protected override void Step()
    {
        if (state is not (STATE_MESSAGE_SCROLL or STATE_OPEN or STATE_CLOSE) || !waitTime.checkWaitTime())
            return;
        if (state == STATE_MESSAGE_SCROLL)
        {
            TypeLetter();
            return;
        }
        if (state == STATE_CLOSE)
            Node.Destroy();
        setState(STATE_MESSAGE_END);
    }

    void StartPage(int start)
    {
        (messageStart, messageIndex, drawCounter) = (start, 0, 0);
        setState(STATE_MESSAGE_SCROLL);
    }

    void TypeLetter()
    {
        var next = messageStart + ++messageIndex;
        // True one call after the last letter, or on the first call for an empty message.
        if (next > message.Length)
        {
            setState(STATE_WAIT);
            return;
        }

        guiTextMessage.setText(message[messageStart..next]);
        // After the last letter there is no next character to read, so this case must come before
        // the newline test.
        if (next == message.Length)
            waitTime.setTime(WAIT_TIME_MESSAGE_SCROLL);
        else if (message[next] != '\n')
            Pause(WAIT_TIME_MESSAGE_SCROLL);
        else if (++drawCounter == LinesToAPage)
            setState(STATE_MESSAGE_SCROLL_WAIT);
        else
            Pause(WAIT_TIME_MESSAGE_NEW_LINE);
    }

    /// <summary>
    /// At game speed 2 a letter's 0.02 becomes 0.01. Step types at most one letter a frame, however
    /// short the pause.
    /// </summary>
    void Pause(float seconds) => waitTime.setTime(seconds / GlobalData.Get().gameSpeed);
}
