using System.Diagnostics;
using System.Globalization;

namespace Vestra.Desktop;

/// <summary>
/// The measured mode behind the development option --bench-start. It notes, from process start, when the window is
/// open, when the run has stepped its first frame beside it, and when the logo's first frame is shown; then it writes
/// the times to the file and ends the game.
/// </summary>
sealed class StartBench(string resultFile)
{
    readonly DateTime processStart = Process.GetCurrentProcess().StartTime;
    double? windowMs;
    double? runMs;

    public bool IsDone { get; private set; }

    double SinceProcessStart => (DateTime.Now - processStart).TotalMilliseconds;

    public void WindowOpened() => windowMs = SinceProcessStart;

    /// <summary>Comes on the thread that starts the run.</summary>
    public void RunStepped() => runMs = SinceProcessStart;

    /// <summary>Comes after a frame has been shown.</summary>
    public void EndFrame()
    {
        if (IsDone || Scenes.Current != VestraApp.FirstScene)
            return;
        string[] lines =
        [
            Line("start_ms", SinceProcessStart),
            Line("window_ms", windowMs ?? 0),
            Line("run_ms", runMs ?? 0),
        ];
        File.WriteAllLines(resultFile, lines);
        IsDone = true;
    }

    static string Line(string name, double value) => string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.#}");
}
