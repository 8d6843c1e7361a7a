namespace Vestra.Game;

/// <summary>
/// A development build's log collector: it gathers the errors of the run, keeps them in a file in case the app dies,
/// and hands them to the mail app for the developers.
/// </summary>
public sealed class BugReporter : Component
{
    public const string FileName = "bugReport.txt";

    /// <summary>Past this the buffer takes no more; the message that crosses it is still added whole.</summary>
    public const int BufferLimit = 2048;

    public string sendAddress = "developers@vestra.example";
    public string sendSubject = "[ヴェストラ]バグレポ";

    public string logBuffer = "";

    public static BugReporter? _instance
    {
        get => PerRun.Get<Shared>().instance;
        private set => PerRun.Get<Shared>().instance = value;
    }

    static string FilePath => Path.Combine(Files.PersistentFolder, FileName);

    /// <summary>Replaces each line break with what the mail programs of phones expect, and escapes the rest.</summary>
    public static void MailTo(string address, string subject, string body) =>
        Util.OpenUrl(
            $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body="
                + string.Join("%0A%0D", body.Split('\n').Select(Uri.EscapeDataString))
        );

    public static string Load() => File.Exists(FilePath) ? File.ReadAllText(FilePath) : "";

    public static void Save(string text) => Files.WriteText(FilePath, text);

    public void HandleLog(string message, string stack, LogKind type)
    {
        if (type is not (LogKind.Error or LogKind.Exception) || logBuffer.Length > BufferLimit)
            return;
        logBuffer += $"{type}:{message}\n{stack}\n\n";
        Save(logBuffer);
    }

    public void ClearBugReport()
    {
        logBuffer = "";
        Save("");
    }

    public void SendBugReport()
    {
        if (logBuffer.Length == 0)
            return;
        var body = string.Join(
            '\n',
            "\n可能であれば、ここに詳細を書いてください。\n可能であれば、スクリーンショットを添付してください。\n===========================",
            "ユーザーID",
            $"{BundleVersion.getBundleVersion} {Device.OperatingSystem}",
            $"{Device.Model} {Device.GraphicsDevice}",
            logBuffer
        );
        MailTo(sendAddress, sendSubject, body);
    }

    protected override void Created()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        _instance = this;
        Node.KeepAcrossScenes();
        // What an earlier run left is not this run's to report.
        logBuffer = "";
        if (Load().Length > 0)
            ClearBugReport();
        // Only development builds collect.
        Enabled = Device.IsDebugBuild;
    }

    protected override void Activated() => Log.Written += Collect;

    protected override void Deactivated() => Log.Written -= Collect;

    void Collect(LogEntry entry) => HandleLog(entry.Text, entry.Stack, entry.Kind);

    sealed class Shared
    {
        public BugReporter? instance;
    }
}
