namespace Vestra.Tests;

public sealed class FlourishRngTests
{
    /// <summary>
    /// A cave's drips come at random waits, drawn anew after each drip, so a run that lingers draws more of them; the
    /// crafting and hunting draws after it come out the same however long it lingered.
    /// </summary>
    [Fact]
    public void TheDrawsThatDecidePlayDoNotFollowHowLongACaveDrippedBeforeThem()
    {
        List<string?> DrawsAfter(float seconds)
        {
            using var host = GameHost.Blank();
            host.Read(() => EnvironSoundObject.CreateObject(null, EnvironSoundObject.TYPE_CAVE));
            host.Wait(seconds);
            List<string> finds = [.. Enumerable.Range(0, 50).Select(find => $"find {find}")];
            return host.Read(() => Enumerable.Range(0, 8).Select(_ => finds.Draw(_ => 1)).ToList());
        }

        var atOnce = DrawsAfter(0);
        Assert.Equal(atOnce, DrawsAfter(95));
        Assert.Equal(atOnce, DrawsAfter(200));
        Assert.True(atOnce.Distinct().Count() > 1, string.Join(", ", atOnce));
    }
}
