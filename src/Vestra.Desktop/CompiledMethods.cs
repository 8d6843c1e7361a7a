using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Vestra.Desktop;

/// <summary>
/// Names the methods that the runtime compiles on one thread, with when it began each, so that a slow frame's compiling
/// can be told apart method by method. The runtime reports them a little late, on a thread of its own.
/// </summary>
sealed partial class CompiledMethods : EventListener
{
    const EventKeywords Jit = (EventKeywords)0x10;
    const int MethodJittingStarted = 145;

    readonly ConcurrentQueue<(DateTime When, string Name)> compiled = new();
    ulong thread;

    /// <summary>From now on, the methods compiled on the calling thread.</summary>
    public void Watch() => thread = (ulong)GetTid();

    /// <summary>Those reported so far, oldest first, which it forgets.</summary>
    public List<(DateTime When, string Name)> Take()
    {
        var taken = new List<(DateTime, string)>();
        while (compiled.TryDequeue(out var method))
            taken.Add(method);
        return taken;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != MethodJittingStarted || thread == 0 || written.OSThreadId != (long)thread)
            return;
        var payload = written.Payload;
        var names = written.PayloadNames;
        if (payload == null || names == null)
            return;
        string Field(string name) => names.IndexOf(name) is >= 0 and var at ? payload[at]?.ToString() ?? "" : "";
        compiled.Enqueue((written.TimeStamp, $"{Field("MethodNamespace")}::{Field("MethodName")}"));
    }

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();
}
