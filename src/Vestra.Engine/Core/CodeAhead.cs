using System.Runtime;

namespace Vestra.Engine;

/// <summary>
/// Compiles ahead, on the runtime's own worker, the code that a stretch of play compiled the last time the game ran on
/// this profile: what the build cannot compile ahead, mostly the runtime's generic code over the game's value types.
/// Each stretch keeps a list of what it compiled in its first visit of a run, in the order it did, and the next run
/// compiles from that list as the stretch begins, so that its first frames find the code ready. Only code that the
/// stretch ran before is compiled, once for the process, so it costs in memory little more than the stretch would
/// compile by itself: what an earlier run called and this one does not.
/// </summary>
public static class CodeAhead
{
    static readonly HashSet<string> Begun = [];
    static bool kept;

    /// <summary>
    /// Keeps the lists in the folder, for this process. A host without one, or with a folder it cannot make, compiles
    /// the code as it is called, as it would the first time.
    /// </summary>
    public static void Keep(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        kept = true;
    }

    /// <summary>
    /// Begins a stretch of play, which ends the one before and keeps its list. A stretch already run in this process
    /// has its code compiled already; it keeps no list, so that a later run still finds the first one's.
    /// </summary>
    public static void Begin(string stretch)
    {
        if (!kept)
            return;
        lock (Begun)
            ProfileOptimization.StartProfile(Begun.Add(stretch) ? stretch + ".code" : null);
    }
}
