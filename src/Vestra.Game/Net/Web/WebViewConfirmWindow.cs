/*
 * Asks a yes or no question on a web page and keeps the answer for its owner to poll. A tap
 * records the answer and closes the window, and GetSelectState gives it out only once the state is
 * back at NONE. Until then it reads as SELECT_NONE, the same as no answer.
 */
namespace Vestra.Game;

/// <summary>A page of the server that the player answers with yes or no.</summary>
public sealed partial class WebViewConfirmWindow : WebWindow
{
    public const string TemplatePath = "Prefabs/Common/WebViewConfirmWindow";

    public const int SELECT_NONE = 0;
    public const int SELECT_YES = 1;
    public const int SELECT_NO = 2;

    int selectState;

    /// <summary>
    /// The margins stay raw screen pixels: at two pixels per layout unit the side margin is 15
    /// pixels, not 30.
    /// </summary>
    protected override bool ScalesMargins => false;

    /// <summary>
    /// Only prepares the window: Init leaves it at OUT_POS, and the page loads when the WAIT state
    /// is entered.
    /// </summary>
    public static WebViewConfirmWindow CreateObject(string url, int webviewHeight, int webviewWidth, bool selfDestroy)
    {
        var window = Templates.Create<WebViewConfirmWindow>(TemplatePath, UiRoot);
        window.Init(url, webviewHeight, webviewWidth, selfDestroy);
        return window;
    }

    /// <summary>The answer, once the window has closed.</summary>
    public int GetSelectState() => state == State.NONE ? selectState : SELECT_NONE;

    /// <summary>
    /// Runs on each entry to OPEN, so a window that is opened again doesn't report its previous
    /// answer.
    /// </summary>
    protected override void Opening() => selectState = SELECT_NONE;

    /// <summary>
    /// Replaces the base binding without calling it, because this layout has no ButtonBack to look
    /// up.
    /// </summary>
    protected override void BindButtons()
    {
        Button("ButtonYes").OnTap(_ => Answer(SELECT_YES, SoundManager.SE_DECISION));
        Button("ButtonNo").OnTap(_ => Answer(SELECT_NO, SoundManager.SE_CANCEL));
    }

    void Answer(int answer, int sound)
    {
        Sfx.Play(sound);
        // Set before Close, so the answer is already in place when the state reaches NONE.
        selectState = answer;
        Close();
    }
}
