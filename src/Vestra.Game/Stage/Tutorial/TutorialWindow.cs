/*
 * Plays a tutorial script through a state machine. STATE_START loads the lines, then
 * STATE_ANALYSIS runs a command each Step, taking its arguments from the lines that follow it; the
 * wait states hold the script until a timer or a tap returns it to STATE_ANALYSIS. The message box
 * is a separate component under the UI panel and reports taps through onUp. Closing dismisses the
 * box first, and this node is destroyed once the box has reached its own STATE_NON.
 */
namespace Vestra.Game;

/// <summary>Runs a tutorial's script, one command a frame, in a <see cref="TutorialWindowNGUI"/>.</summary>
public sealed partial class TutorialWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/TutorialWindow";

    public const int STATE_NON = 0;
    public const int STATE_START = 1;
    public const int STATE_ANALYSIS = 2;
    public const int STATE_WAIT_OPEN = 3;
    public const int STATE_WAIT_MESSAGE = 4;
    public const int STATE_WAIT_TIME = 5;
    public const int STATE_WAIT_CLOSE = 6;

    const string Folder = "Data";
    const string FilePrefix = "TutorialText_";
    const float OpenTime = 0.3f;

    public int state;
    public string tutorialId = "";
    public TutorialWindowNGUI tutorialWindowNGUI = null!;

    /// <summary>The script's lines.</summary>
    public List<string>? tutorialData;

    readonly WaitTimeObject waitTime = new();
    int tutorialDataIndex;

    /// <summary>
    /// Peeks without advancing; null past the last line or before a script is loaded.
    /// </summary>
    string? NextLine => tutorialData?.ElementAtOrDefault(tutorialDataIndex);

    public static TutorialWindow CreateObject(Node? parent, string tutorialId)
    {
        var window = Templates.Create<TutorialWindow>(TemplatePath, parent, new(0, 0, -1));
        window.Init(tutorialId);
        return window;
    }

    /// <summary>
    /// Looks in the same two places as loadTutorialData, so the two have to change together.
    /// </summary>
    public static bool checkTutorialData(string tutorialId) =>
        FromBundle(tutorialId) != null || FileManager.checkTextFile($"{Folder}/{FilePrefix}{tutorialId}");

    public void Init(string tutorialId)
    {
        (this.tutorialId, tutorialDataIndex) = (tutorialId, 0);
        // The box hangs under the UI panel, not under this node, so destroying this window alone
        // would leave it blocking the screen.
        tutorialWindowNGUI = TutorialWindowNGUI.CreateObject(GlobalData.Get().uiPanel?.Node);
        tutorialWindowNGUI.onUp = onUp;
        setState(STATE_START);
    }

    public void loadTutorialData(string tutorialId)
    {
        var script = FromBundle(tutorialId) ?? FileManager.readTextFile($"{Folder}/{FilePrefix}{tutorialId}");
        // On a new window tutorialData stays null, which StepStart takes as the sign to close.
        if (script == null)
            return;
        using var reader = new StringReader(script.Text);
        tutorialData = [];
        while (reader.ReadLine() is { } line)
            tutorialData.Add(line);
    }

    public bool checkFinish() => state == STATE_NON;

    public bool checkClose() => state is STATE_NON or STATE_WAIT_CLOSE;

    /// <summary>Ends the tutorial wherever it stands; it finishes once the box has gone.</summary>
    public void close()
    {
        if (!this.IsAlive())
            return;
        // A box that never opened is destroyed at once, but its state field still reads STATE_NON,
        // so StepWaitClose finishes on the next Step.
        tutorialWindowNGUI.IfAlive()?.dismiss();
        state = STATE_WAIT_CLOSE;
    }

    public void onUp()
    {
        // Taps during a timed wait are dropped, so they can't cut it short.
        if (state == STATE_WAIT_MESSAGE)
            state = STATE_ANALYSIS;
    }

    /// <summary>
    /// Runs the new state's Enter action, which a plain assignment to state skips; states without
    /// one are assigned directly.
    /// </summary>
    public void setState(int state) => States.Change(this, ref this.state, state);

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<TutorialWindow, int> States = new(Rows());

    static StateActions<TutorialWindow, int>[] Rows() =>
        [
            new(STATE_START, Enter: w => w.loadTutorialData(w.tutorialId), Step: w => w.StepStart()),
            new(STATE_WAIT_OPEN, Enter: w => w.waitTime.setTime(OpenTime), Step: w => w.AfterWait()),
            new(STATE_WAIT_TIME, Step: w => w.AfterWait()),
            new(STATE_ANALYSIS, Step: w => w.RunCommand()),
            new(STATE_WAIT_CLOSE, Step: w => w.StepWaitClose()),
            new(STATE_NON, Enter: w => w.EnterNon()),
        ];

    void StepStart()
    {
        if (tutorialData == null)
            close();
        else
            state = STATE_ANALYSIS;
    }

    void AfterWait()
    {
        if (waitTime.checkWaitTime())
            state = STATE_ANALYSIS;
    }

    void StepWaitClose()
    {
        if (tutorialWindowNGUI.checkFinish())
            setState(STATE_NON);
    }

    void EnterNon()
    {
        tutorialData = null;
        Node.Destroy();
    }

    static TextAsset? FromBundle(string tutorialId) =>
        AssetBundleManager.instance.LoadResource<TextAsset>(Folder, FilePrefix + tutorialId, ".txt");

    void RunCommand()
    {
        var box = tutorialWindowNGUI;
        switch (TakeLine())
        {
            case "@OPEN":
                box.setY(TakeNumber());
                box.open();
                setState(STATE_WAIT_OPEN);
                break;
            case "@MES":
                ShowMessage();
                break;
            case "@MES_ANC":
                box.setTextAnchor(AnchorOf(TakeLine()));
                box.setMessage("");
                break;
            case "@POS_Y":
                box.setY(TakeNumber());
                break;
            case "@WAIT_TIME":
                waitTime.setTime(TakeNumber());
                state = STATE_WAIT_TIME;
                break;
            // The number is only peeked at, so the next Step takes it as a command, matches
            // nothing and moves on.
            case "@PLAY_SE" when int.TryParse(NextLine, out var effect):
                Sfx.Play(effect);
                break;
            case "@PLAY_JINGLE" when int.TryParse(NextLine, out var jingle):
                GlobalData.Get().soundManager.IfAlive()?.playJingle(jingle, true);
                break;
            case "@CLOSE" or null:
                close();
                break;
        }
    }

    void ShowMessage()
    {
        // The first line is taken even if it begins with @; further lines, blank ones included,
        // join it until a command or the end of the script.
        List<string?> lines = [TakeLine()];
        while (NextLine?.StartsWith('@') == false)
            lines.Add(TakeLine());
        // A closed box takes no taps, so the message could never be dismissed.
        if (tutorialWindowNGUI.state == TutorialWindowNGUI.STATE_NON)
            tutorialWindowNGUI.open();
        tutorialWindowNGUI.setMessage(string.Join('\n', lines));
        state = STATE_WAIT_MESSAGE;
    }

    static int AnchorOf(string? letter) =>
        letter switch
        {
            "C" => NGUILabel.ANCHOR_CENTER_MID,
            "L" => NGUILabel.ANCHOR_LEFT_MID,
            _ => NGUILabel.ANCHOR_RIGHT_MID,
        };

    /// <summary>Null at the end of the script.</summary>
    string? TakeLine() => tutorialData?.ElementAtOrDefault(tutorialDataIndex++);

    /// <summary>
    /// Takes the line even when it isn't a finite number, and then gives 0.
    /// </summary>
    float TakeNumber() => float.TryParse(TakeLine(), out var number) && float.IsFinite(number) ? number : 0;
}
