using System.Globalization;

namespace Vestra.Dev;

/// <summary>
/// The start in the real window, many times over: the desktop program's measured mode of the start, on a virtual display
/// drawn by software OpenGL, ends at the logo's first frame. All the starts share one profile, as a player's do.
/// </summary>
static class StartBenchmarks
{
    const int Starts = 15;

    [Benchmark("start")]
    internal static IEnumerable<(string, double)> Starting()
    {
        using var profile = new TempFolder();
        var result = Path.Combine(profile.Path, "start.txt");
        var load = BenchStats.LoadAverage();
        var figures = new Dictionary<string, List<double>>();
        for (var start = 0; start < Starts; start++)
        {
            File.Delete(result);
            FrameBenchmarks.PlayInWindow(profile.Path, result, "--bench-start");
            foreach (var words in File.ReadLines(result).Select(line => line.Split(' ')))
            {
                figures.TryAdd(words[0], []);
                figures[words[0]].Add(double.Parse(words[1], CultureInfo.InvariantCulture));
            }
        }
        var starts = figures["start_ms"];
        yield return ("start_median_ms", BenchStats.Median(starts));
        yield return ("start_min_ms", starts.Min());
        yield return ("start_max_ms", starts.Max());
        // When the window was open and when the run had stepped beside it: the later of the two holds the frame back.
        yield return ("start_window_median_ms", BenchStats.Median(figures["window_ms"]));
        yield return ("start_run_median_ms", BenchStats.Median(figures["run_ms"]));
        yield return ("start_load_before", load);
        yield return ("start_load_after", BenchStats.LoadAverage());
    }
}
