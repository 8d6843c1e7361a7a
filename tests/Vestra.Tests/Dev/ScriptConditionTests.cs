/*
 * Plays short scripts through one runner on one launched game, so each run starts where the last
 * one left off, and tells whether the line under an "if" played by whether its picture file
 * exists.
 */
namespace Vestra.Tests;

public sealed class ScriptConditionTests
{
    [Fact]
    public void ALineUnderAConditionPlaysOnlyWhileItHoldsAndAnUnknownConditionFailsTheScript()
    {
        using var host = new GameHost();
        using var pictures = new TempFolder();
        host.Launch();
        var runner = new ScriptRunner(host, pictures.Path, TextWriter.Null);
        bool Shot(string name) => File.Exists(Path.Combine(pictures.Path, name + ".png"));

        runner.Run(["sign-in", "scene SceneQuestSelect", "if battle shot on-the-hub"]);
        Assert.False(Shot("on-the-hub"), "A line under \"if battle\" played on the hub.");

        runner.Run(["stage 101", "autoplay until STATE_INPUT_UNIT", "if battle shot in-the-battle"]);
        Assert.True(Shot("in-the-battle"), "A line under \"if battle\" did not play in the battle.");

        // An unknown condition must not pass for one that is false: the runner throws, naming the
        // conditions it knows.
        var failure = Assert.Throws<HostFailure>(() => runner.Run(["if raining shot never"]));
        Assert.Contains("battle, forest-unvisited", failure.Message);
        Assert.False(Shot("never"));
    }
}
