using System.Text.RegularExpressions;

namespace Vestra.Dev;

/// <summary>
/// Tells a screen that leads nowhere: a visit to one scene that lasts too long, a screen with nothing to tap that stays
/// the same, and a screen that stays the same whatever is tapped. Clocks and counters tick on a stuck screen, so its
/// digits do not count as a change; work that goes on behind a screen that looks the same, such as the files of a
/// download, tells itself by its progress.
/// </summary>
public sealed class ScreenWatch
{
    /// <summary>How long the screen may show nothing to tap.</summary>
    public const float MostSecondsUntappable = 90;

    /// <summary>How long the screen may stay the same, taps or not.</summary>
    public const float MostSecondsUnchanged = 300;

    /// <summary>How long one visit to a scene may last.</summary>
    public const float MostSecondsInScene = 25 * 60;

    (string Signature, int Since) unchanged = ("", 0);
    (string Texts, int Since) untappable = ("", 0);
    (string Scene, int Since) visit = ("", 0);

    /// <summary>Starts afresh at that frame, as after a restart.</summary>
    public void Restart(int frame) => (unchanged, untappable, visit) = (("", frame), ("", frame), ("", frame));

    /// <summary>Why the screen leads nowhere, or null while it does not.</summary>
    /// <param name="progress">A count of work done behind the screen; any change of it is a change of the screen.</param>
    public string? Look(int frame, string scene, string texts, bool canTap, long progress)
    {
        const int PerSecond = Clock.FramesPerSecond;
        if (scene != visit.Scene)
            visit = (scene, frame);
        else if (frame - visit.Since > MostSecondsInScene * PerSecond)
            return $"The visit to {scene} has lasted {MostSecondsInScene / 60:0} minutes.";

        if (canTap || texts != untappable.Texts)
            untappable = (texts, frame);
        else if (frame - untappable.Since > MostSecondsUntappable * PerSecond)
            return $"Nothing has changed and nothing could be tapped for {MostSecondsUntappable:0} s.";

        var signature = $"{scene}\n{progress}\n{Regex.Replace(texts, "[0-9]", "")}";
        if (signature != unchanged.Signature)
            unchanged = (signature, frame);
        else if (frame - unchanged.Since > MostSecondsUnchanged * PerSecond)
            return $"The screen has not changed for {MostSecondsUnchanged:0} s, whatever was tapped.";
        return null;
    }
}
