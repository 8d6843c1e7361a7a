using System.Diagnostics;

namespace Vestra.Dev;

static class TableBenchmarks
{
    /// <summary>Every cached table from its file, as at a start; run it alone to include compiling the loaders.</summary>
    [Benchmark("tables")]
    internal static IEnumerable<(string, double)> Load()
    {
        using var host = new GameHost();
        ShippedTables.Store();
        host.Step();
        host.Kill();

        var clock = Stopwatch.StartNew();
        if (!ShippedTables.Restore())
            throw new HostFailure("A shipped table does not load.");
        yield return ("tables_load_ms", clock.Elapsed.TotalMilliseconds);
    }
}
