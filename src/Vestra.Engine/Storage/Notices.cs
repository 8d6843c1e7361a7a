namespace Vestra.Engine;

/// <summary>
/// One-line messages to the player about their own files: a damaged file set aside, a copy restored, a save moved
/// away. Whatever meets such a fault says so here, once; the title shows the lines waiting and the log carries each.
/// </summary>
public static class Notices
{
    /// <summary>The prefix of the log line that each notice also writes, for tools that watch the log.</summary>
    public const string LogPrefix = "Notice: ";

    public static void Say(string line)
    {
        PerRun.Get<Waiting>().Lines.Add(line);
        Log.Warning(LogPrefix + line);
    }

    /// <summary>Takes back a line not yet shown that is no longer true, such as a fault that has since gone.</summary>
    public static void Withdraw(string line)
    {
        if (PerRun.Get<Waiting>().Lines.Remove(line))
            Log.Info($"The notice \"{line}\" no longer holds and was taken back before it was shown.");
    }

    /// <summary>The lines not yet shown, oldest first.</summary>
    public static IReadOnlyList<string> Pending => PerRun.Get<Waiting>().Lines;

    /// <summary>Answers the lines not yet shown and forgets them.</summary>
    public static List<string> Take()
    {
        var lines = PerRun.Get<Waiting>().Lines;
        var taken = lines.ToList();
        lines.Clear();
        return taken;
    }

    sealed class Waiting
    {
        public List<string> Lines { get; } = [];
    }
}
