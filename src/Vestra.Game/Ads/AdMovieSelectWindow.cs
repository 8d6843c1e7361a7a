/*
 * Shows a text with a button to watch a video and one to go back. CreateObject builds the window
 * from its template and calls Init, which registers it as the run's active window, wires both
 * buttons and opens it. A tap on the video button goes through Offer with SELECT_MOVIE, and
 * Finished withdraws the registration.
 */
namespace Vestra.Game;

/// <summary>Offers a reward video: <see cref="OfferDialog.getSelectButton"/> is 1 to watch, 0 to go back.</summary>
public sealed partial class AdMovieSelectWindow : OfferDialog
{
    public const string TemplatePath = "Prefabs/MapUI/AdMovieSelectWindow";

    public const int SELECT_MOVIE = 1;

    public static AdMovieSelectWindow? activeWindow
    {
        get => PerRun.Find<Active>()?.window;
        private set => PerRun.Get<Active>().window = value;
    }

    public Node buttonMovieObject => Node.Child("ButtonMovie");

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
            // Y grows upwards, so a growth of 20 moves the button 14 lower, and a growth under 6
            // raises it slightly.
            buttonBackObject.Y += -growth + 6;
            buttonBackObject.Scaled(0.9f);
        }
        setState(STATE_OPEN);
    }

    public void OnButtonMovie(Node go) => Offer(buttonMovieObject.Child(Kit.ButtonEffect), SELECT_MOVIE);

    // The window stays a moment after it has gone, so that its owner can read the answer.
    protected override void Finished()
    {
        Linger();
        // A newer window may have registered itself meanwhile, and its entry must stay.
        if (activeWindow == this)
            activeWindow = null;
    }

    sealed class Active
    {
        public AdMovieSelectWindow? window;
    }
}
