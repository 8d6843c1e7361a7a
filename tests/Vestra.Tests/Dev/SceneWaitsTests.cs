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

    // The bench counts the camera's move at the steps a tween takes: it adds the frame time in single precision, so
    // 1.5 s of thirtieths falls just short after 45 steps and ends in the 46th.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void TheBenchCountsTheStepInWhichATweenEnds(float seconds)
    {
        using var host = GameHost.Blank();
        var node = new Node("subject").Spawn();
        host.Step();
        var tween = MyTween.Add(node, seconds).Move(new(100, 0, 0));
        var steps = 0;
        while (tween.Enabled && steps < 100)
        {
            host.Step();
            steps++;
        }
        Assert.Equal(steps, SceneWaits.TweenFrames(seconds));
    }
}
