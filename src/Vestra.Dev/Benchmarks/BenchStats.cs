namespace Vestra.Dev;

/// <summary>Figures over samples, and the process's resident memory as Linux counts it.</summary>
static class BenchStats
{
    const double Megabyte = 1 << 20;

    public static double Median(IReadOnlyList<double> samples) => Percentile(samples, 50);

    /// <summary>The smallest sample that at least that percentage of the samples do not exceed.</summary>
    public static double Percentile(IReadOnlyList<double> samples, double percent)
    {
        if (samples.Count == 0)
            throw new HostFailure("There is nothing to take a figure of.");
        var sorted = samples.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>The machine's load averaged over the last minute, as uptime prints it.</summary>
    public static double LoadAverage() =>
        double.Parse(
            File.ReadAllText("/proc/loadavg").Split(' ')[0],
            System.Globalization.CultureInfo.InvariantCulture
        );

    /// <summary>Resident memory now, in megabytes.</summary>
    public static double ResidentMb() => StatusKilobytes("VmRSS") * 1024 / Megabyte;

    /// <summary>The most resident memory since the last <see cref="ResetPeak"/>, in megabytes.</summary>
    public static double PeakMb() => StatusKilobytes("VmHWM") * 1024 / Megabyte;

    /// <summary>Starts the peak again from what is resident now.</summary>
    public static void ResetPeak() => File.WriteAllText("/proc/self/clear_refs", "5");

    /// <summary>Resident memory once the collector has done all it can, in megabytes.</summary>
    public static double SettledMb()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System
            .Runtime
            .GCLargeObjectHeapCompactionMode
            .CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return ResidentMb();
    }

    /// <summary>
    /// Resident memory by kind (anonymous pages, mapped files, and shared memory, where the runtime keeps compiled code),
    /// with the C allocator's share, the managed heap and what the collector holds committed for it, the threads (each
    /// with its stack), the text library's glyph cache and the methods compiled.
    /// </summary>
    public static string Breakdown()
    {
        var (inUse, free) = MallocMb();
        var mb = (string field) => StatusKilobytes(field) * 1024 / Megabyte;
        return string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"resident {ResidentMb():0.0} (anonymous {mb("RssAnon"):0.0}, files {mb("RssFile"):0.0}, shared {mb("RssShmem"):0.0}); "
                + $"malloc in use {inUse:0.0}, free {free:0.0}; managed {GC.GetTotalMemory(false) / Megabyte:0.0}, "
                + $"committed {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0.0}; {StatusKilobytes("Threads")} threads; "
                + $"glyphs {SkiaSharp.SKGraphics.GetFontCacheUsed() / Megabyte:0.0} in {SkiaSharp.SKGraphics.GetFontCacheCountUsed()} sizes; "
                + $"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled"
        );
    }

    /// <summary>
    /// What the C allocator has handed out and not had back, and what it holds free, in megabytes. Growth in the first
    /// is memory that native code keeps; growth in the second alone is the allocator keeping what was freed.
    /// </summary>
    public static (double InUse, double HeldFree) MallocMb()
    {
        if (!OperatingSystem.IsLinux())
            throw new HostFailure("The C allocator is read through glibc, which only Linux has here.");
        var info = mallinfo2();
        return ((double)(info.uordblks + info.hblkhd) / Megabyte, (double)info.fordblks / Megabyte);
    }

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint arena,
            ordblks,
            smblks,
            hblks,
            hblkhd,
            usmblks,
            fsmblks,
            uordblks,
            fordblks,
            keepcost;
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern MallocInfo mallinfo2();

    static long StatusKilobytes(string field)
    {
        if (!OperatingSystem.IsLinux())
            throw new HostFailure("Memory is measured from /proc, which only Linux has.");
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(field + ":"));
        return long.Parse(
            line[(field.Length + 1)..].Trim().Split(' ')[0],
            System.Globalization.CultureInfo.InvariantCulture
        );
    }
}
