namespace Vestra.Dev;

// Texts that must not show while a stretch of the script plays, such as an ad where none is due.
public sealed partial class ScriptRunner
{
    /// <summary>How often, in frames, the screen is read for a forbidden text: a video or a window stays far longer.</summary>
    const int ForbiddenGlance = 10;

    readonly List<string> forbidden = [];
    int framesSinceGlance;

    [Command("forbid TEXT", "from now on fails as soon as a visible text contains this, until it is allowed again")]
    internal void Forbid(string text)
    {
        if (forbidden.Count == 0)
            host.Stepped += WatchForbidden;
        forbidden.Add(text);
    }

    [Command("allow TEXT", "ends a forbid")]
    internal void Allow(string text)
    {
        if (!forbidden.Remove(text))
            throw new FormatException($"\"{text}\" was not forbidden.");
        if (forbidden.Count == 0)
            host.Stepped -= WatchForbidden;
    }

    void WatchForbidden()
    {
        if (++framesSinceGlance < ForbiddenGlance)
            return;
        framesSinceGlance = 0;
        var texts = ScreenReader.Texts();
        if (forbidden.Find(text => texts.Exists(shown => shown.Text.Contains(text))) is { } seen)
            throw new HostFailure($"\"{seen}\" showed, which was forbidden here.\n{ScreenReader.Describe()}");
    }
}
