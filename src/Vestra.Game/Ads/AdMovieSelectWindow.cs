namespace Vestra.Game;

/// <summary>
/// Offers a reward video. Its owner polls <see cref="checkFinish"/> and reads <see cref="getSelectButton"/>: 1 to watch,
/// 0 to go back. Going back plays the decision sound and watching the cancel sound, as the game has always had it.
/// </summary>
public sealed partial class AdMovieSelectWindow : ModalDialog
{
    public const string TemplatePath = "Prefabs/MapUI/AdMovieSelectWindow";

    public const int STATE_CLOSE = 3;
    public const int DEFAULT_WINDOW_HEIGHT = 250;

    public const int SELECT_BACK = 0;
    public const int SELECT_MOVIE = 1;

    /// <summary>-1 until a button is pressed.</summary>
    public int select = -1;

    float delayTime;

    public static AdMovieSelectWindow? activeWindow
    {
        get => PerRun.Find<Active>()?.window;
        private set => PerRun.Get<Active>().window = value;
    }

    public Node buttonBackObject => Node.Child("ButtonBack");

    public Node buttonMovieObject => Node.Child("ButtonMovie");

    public static int getHeight(int _lineNumber) => DEFAULT_WINDOW_HEIGHT + fontHeight * _lineNumber;

    public static AdMovieSelectWindow CreateObject(Node? _parent, string _text, int _windowHeight, bool _fadeFlag)
    {
        var window = Templates.Create<AdMovieSelectWindow>(TemplatePath, _parent);
        window.Node.Position = new(0, 0, -10);
        window.Init(_text, _windowHeight, _fadeFlag);
        return window;
    }

    public void Init(string _text, int _windowHeight, bool _fadeFlag)
    {
        activeWindow = this;
        Prepare(540, _windowHeight - 130, _fadeFlag);
        text = _text;
        buttonBackObject.OnTap(OnButtonBack);
        buttonMovieObject.OnTap(OnButtonMovie);
        var growth = Stretch(_windowHeight, DEFAULT_WINDOW_HEIGHT);
        if (growth > 0)
        {
            buttonBackObject.Y += -growth + 6;
            buttonBackObject.Scaled(0.9f);
        }
        setState(STATE_OPEN);
    }

    public bool checkFinish() => state == STATE_NON;

    public bool checkClose() => state == STATE_CLOSE;

    public int getSelectButton() => select;

    public void setFontColor(int colorId) => textObject.setFontColor(colorId);

    public void setFontColor(Color color) => textObject.setFontColor(color);

    public void OnButtonBack(Node go) => Answer(buttonBackObject, SELECT_BACK, SoundManager.SE_DECISION, 0.3f);

    public void OnButtonMovie(Node go) => Answer(buttonMovieObject, SELECT_MOVIE, SoundManager.SE_CANCEL, 0.2f);

    public void setState(int _state)
    {
        state = _state;
        switch (_state)
        {
            case STATE_OPEN:
                delayTime = 0;
                ScaleTo(Vector3.One, 0, () => setState(STATE_WAIT));
                break;
            case STATE_WAIT:
                textObject.setText(text ?? "");
                break;
            case STATE_CLOSE:
                Node.Child("Buttons").EnableBoxes(false);
                textObject.setText("");
                ScaleTo(Vector3.Zero, delayTime, () => setState(STATE_NON));
                break;
            case STATE_NON:
                Linger();
                if (activeWindow == this)
                    activeWindow = null;
                break;
        }
    }

    void Answer(Node button, int answer, int sound, float delay)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(sound);
        button.Child(Kit.ButtonEffect).Replay();
        (delayTime, select) = (delay, answer);
        setState(STATE_CLOSE);
    }

    sealed class Active
    {
        public AdMovieSelectWindow? window;
    }
}
