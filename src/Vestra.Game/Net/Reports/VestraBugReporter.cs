namespace Vestra.Game;

/// <summary>
/// Posts the first exception of a run to the game server. It lives from the first scene on, in the object of
/// <see cref="TemplatePath"/>; a second copy destroys itself.
/// </summary>
public sealed partial class VestraBugReporter : Component
{
    public const string TemplatePath = "Prefabs/Common/VestraBugReporter";

    /// <summary>A report has been posted in this run, or is about to be.</summary>
    public bool postFlag;

    public ErrorWindow? errorWindow;

    (string Text, string Note)? pending;

    public static VestraBugReporter? _instance
    {
        get => PerRun.Get<Shared>().instance;
        private set => PerRun.Get<Shared>().instance = value;
    }

    public void closeErrorWindow() => errorWindow = null;

    public void HandleLog(string message, string stack, LogKind type)
    {
        if (type != LogKind.Exception || postFlag)
            return;
        postFlag = true;
        // The scene is the one in which the exception happened, whichever the request ends in. The request itself is made
        // in the next step: a log handler must not throw, and creating one here could.
        pending = (message + "\n" + stack, Scenes.Current);
    }

    /// <summary>Sends an error report through the game's client, with its loading mark and its retry dialog.</summary>
    public ConnectObject postErrorMessage(string text, string note) => Post(text, note);

    /// <summary>What <see cref="postErrorMessage"/> and the error window send.</summary>
    internal static ConnectObject Post(string text, string note)
    {
        var request = ConnectObject.createObject(null, ConnectObject.CONNECT_ID_EXEC_ERROR_REPORT, null, null, false);
        request.dicSendParam = ConnectObject.ErrorReport(text, note);
        return request;
    }

    protected override void Created()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            Node.Destroy();
            return;
        }
        _instance = this;
        Node.KeepAcrossScenes();
        Log.Written += entry => HandleLog(entry.Text, entry.Stack, entry.Kind);
    }

    protected override void Step()
    {
        if (pending is not var (text, note))
            return;
        pending = null;
        postErrorMessage(text, note);
    }

    sealed class Shared
    {
        public VestraBugReporter? instance;
    }
}
