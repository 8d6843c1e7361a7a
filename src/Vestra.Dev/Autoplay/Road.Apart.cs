using System.Diagnostics;
using System.Text.Json;

namespace Vestra.Dev;

public static partial class Road
{
    /// <summary>Begins every line that a walk apart writes to the process that asked for it.</summary>
    const string Said = "road ";

    /// <summary>
    /// Whether each walk runs in a process of its own, "./dev road", which this process asks for the stops and which
    /// keeps the saves: there the walk's collections and its cores are its own, so that the many runs beside it in a
    /// test run do not hold up the saves that they wait for. The saves, the play and the failures are the same.
    /// </summary>
    public static bool WalksApart { get; set; }

    /// <summary>
    /// Walks the road for another process, "./dev road": each line read is a stop asked for ("after 1203", "end 3"), and
    /// each save is written once kept, as "road kept STOP" and its record, or "road failed STOP" and the reason. The end
    /// of the input closes the walk and removes its saves.
    /// </summary>
    public static void WalkFor(TextReader asked, TextWriter told, int seed, bool debug)
    {
        var walk = WalkOf(seed, debug);
        while (asked.ReadLine() is { } line)
        {
            if (line.Trim() == "")
                continue;
            var stop = Stop.Parse(line.Trim());
            walk.Ask(stop)
                .ContinueWith(
                    kept =>
                    {
                        lock (told)
                        {
                            told.WriteLine(
                                kept.IsCompletedSuccessfully
                                    ? $"{Said}kept {stop} {JsonSerializer.Serialize(kept.Result)}"
                                    : $"{Said}failed {stop} {JsonSerializer.Serialize(Reason(kept.Exception))}"
                            );
                            told.Flush();
                        }
                    },
                    TaskScheduler.Default
                );
        }
        Close();
    }

    /// <summary>
    /// Writes a save of the road to a file, for a run in another process that takes it up with <see cref="Given"/>.
    /// </summary>
    public static void Write(RoadSave save, string file) => File.WriteAllText(file, JsonSerializer.Serialize(save));

    /// <summary>
    /// Has the walk of this process with that seed and build give the save that another process kept and
    /// <see cref="Write"/> wrote, for the stage that it ends with, without walking the road to it.
    /// </summary>
    public static void Given(string file, int seed, bool debug)
    {
        var save =
            JsonSerializer.Deserialize<RoadSave>(File.ReadAllText(file))
            ?? throw new HostFailure($"{file} holds no save of the road.");
        WalkOf(seed, debug).Give(Stop.After(save.Stages[^1].Stage), save);
    }

    static string Reason(AggregateException? failed) =>
        failed?.InnerException is HostFailure failure ? failure.Message : failed?.ToString() ?? "no reason given";

    sealed partial class Walk
    {
        /// <summary>Has the walk give that save at that stop, as if it had kept it there.</summary>
        public void Give(Stop stop, RoadSave save)
        {
            lock (gate)
                SaveOf(stop).TrySetResult(save);
        }

        /// <summary>Plays the walk in "./dev road", passing on each stop asked for and each save kept there.</summary>
        void RunApart()
        {
            var errors = new System.Text.StringBuilder();
            using var child = new Process { StartInfo = ChildStart(), EnableRaisingEvents = true };
            child.OutputDataReceived += (_, line) =>
            {
                if (line.Data == null)
                    End(new HostFailure($"The road with seed {seed} ended in its own process:\n{errors}".TrimEnd()));
                else if (line.Data.StartsWith(Said, StringComparison.Ordinal))
                    Told(line.Data[Said.Length..]);
            };
            child.ErrorDataReceived += (_, line) =>
            {
                lock (errors)
                    errors.AppendLine(line.Data);
            };
            child.Start();
            child.BeginOutputReadLine();
            child.BeginErrorReadLine();
            for (var sent = 0; ; sent++)
            {
                Stop next;
                lock (gate)
                {
                    while (sent == wanted.Count && !isClosing && !isOver)
                        Monitor.Wait(gate);
                    if (isClosing || isOver)
                        break;
                    next = wanted[sent];
                }
                child.StandardInput.WriteLine(next.ToString());
                child.StandardInput.Flush();
            }
            // The walk ends after the stage it is playing and removes its saves; nothing waits for them any more.
            child.StandardInput.Close();
            if (!child.WaitForExit(TimeSpan.FromMinutes(1)))
                child.Kill(entireProcessTree: true);
        }

        ProcessStartInfo ChildStart()
        {
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.ArgumentList.Add(typeof(Road).Assembly.Location);
            start.ArgumentList.Add("road");
            start.ArgumentList.Add("--seed");
            start.ArgumentList.Add(seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (debug)
                start.ArgumentList.Add("--debug");
            return start;
        }

        /// <summary>A save kept or failed in the walk apart: "kept after 1203 {record}" or "failed end 3 "reason"".</summary>
        void Told(string line)
        {
            var words = line.Split(' ', 4);
            var stop = Stop.Parse($"{words[1]} {words[2]}");
            lock (gate)
            {
                var save = SaveOf(stop);
                if (words[0] == "kept")
                    save.TrySetResult(JsonSerializer.Deserialize<RoadSave>(words[3])!);
                else
                    save.TrySetException(new HostFailure(JsonSerializer.Deserialize<string>(words[3])!));
            }
        }
    }
}
