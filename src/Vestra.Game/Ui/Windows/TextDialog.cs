namespace Vestra.Game;

/// <summary>A dialog that tells one text, or a list of them, and is closed by a tap.</summary>
/// <param name="closeState">The window's own state that begins its close.</param>
public abstract class TextDialog(int closeState) : ModalDialog
{
    public IReadOnlyList<string>? textList;

    public void Init(string? text, int height, bool fadeFlag)
    {
        this.text = text;
        Init(height, fadeFlag);
    }

    public void Init(IReadOnlyList<string> textList, int height, bool fadeFlag)
    {
        this.textList = textList;
        Init(height, fadeFlag);
    }

    /// <summary>Sets the window up for the text given before, and opens it.</summary>
    public abstract void Init(int height, bool fadeFlag);

    public abstract void setState(int state);

    public void close()
    {
        if (state == STATE_WAIT)
            setState(closeState);
    }

    /// <summary>Lets presses through; from then on only <see cref="close"/> closes the window.</summary>
    public void DisableOnTap() => SetBlocking(false);

    public int GetWindowHeight() => (int)windowObject.Height;

    /// <summary>Lifts the window above other popups.</summary>
    public void AddDepth(int addDepth) => Node.Require<Panel>().Depth += addDepth;
}
