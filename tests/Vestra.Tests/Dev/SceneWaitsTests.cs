namespace Vestra.Tests;

public sealed class SceneWaitsTests
{
    // The scene bench counts a state's timer as part of a change's fixed time; it must count the polls the game's own
    // timer takes, which runs out only once its sum is past the wait.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    [InlineData(1.5f)]
    public void TheBenchCountsTheFramesInWhichATimerRunsOut(float seconds)
    {
        var timer = WaitTimeObject.startTime(seconds);
        var polls = 1;
        while (!timer.checkWaitTime())
            polls++;
        Assert.Equal(polls, SceneWaits.TimerFrames(seconds));
    }
}
