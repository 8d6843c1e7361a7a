namespace Vestra.Game;

/// <summary>
/// In a development build, the collected errors over the screen, with a button that mails them and one that drops them.
/// It shows only while there is something to report.
/// </summary>
public sealed class BugReporterView : Component
{
    const float ScrollHeight = 120;

    BugReporter? bugReporter;
    Vector2 scroll;

    protected override void Created()
    {
        if (!Device.IsDebugBuild)
            Enabled = false;
    }

    protected override void FirstFrame()
    {
        bugReporter = Node.Get<BugReporter>();
        Node.Child<ImmediateGui>(VestraBugReporter.GuiPath).OnGui = OnGui;
    }

    void OnGui(Gui gui)
    {
        if (!IsRunning || bugReporter is not { logBuffer.Length: > 0 } reporter)
            return;
        gui.BeginHorizontal();
        if (gui.Button("送信"))
        {
            reporter.SendBugReport();
            reporter.ClearBugReport();
        }
        if (gui.Button(Captions.Cancel))
            reporter.ClearBugReport();
        gui.EndHorizontal();
        scroll = gui.BeginScrollView(scroll, ScrollHeight);
        gui.Label(reporter.logBuffer);
        gui.EndScrollView();
    }
}
