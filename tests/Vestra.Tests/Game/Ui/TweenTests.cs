/*
 * Checks the timing, loop modes, handlers and member access of `MyTween`. Apart from the named
 * member test, which animates this object's own `Zoom`, the tests tween the one sprite node
 * spawned for each case.
 */
namespace Vestra.Tests;

public sealed class TweenTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly Node node = new Node("subject").With(new SpriteView()).Spawn();

    /// <summary>
    /// This is reached by name through `Tween`, so it has to stay a settable member of this class.
    /// </summary>
    public float Zoom { get; set; }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AMoveWaitsOutItsDelayAndStopsJustShort()
    {
        var finished = false;
        MyTween.Add(node, 0.3f, 0.15f).Move(new(1024, 0, 0)).Then(() => finished = true);
        host.Step(5);
        Assert.Equal(0, node.X);

        host.WaitUntil(() => finished, timeout: 0.4f);
        // A finished move to 1024 rests at 1023, one short of its end. Code that compares
        // positions exactly has to allow for this.
        Assert.Equal(1023, node.X);
    }

    /// <summary>
    /// A fade out ends at 0 when played once and back at 1 after a ping-pong. The endless modes
    /// have no final alpha, so null skips that check.
    /// </summary>
    [Theory]
    [InlineData(MyTween.Loop.ONCE, true, 0)]
    [InlineData(MyTween.Loop.PING_PONG_ONCE, true, 1)]
    [InlineData(MyTween.Loop.LOOP, false, null)]
    [InlineData(MyTween.Loop.PING_PONG_LOOP, false, null)]
    public void LoopModesEndWhereTheyShould(MyTween.Loop loop, bool ends, int? alpha)
    {
        var tween = MyTween.Add(node, 0.2f, 0, loop).FadeOut();
        host.Wait(1);

        Assert.Equal(ends, !tween.Enabled);
        if (alpha != null)
            Assert.Equal((float)alpha, node.Require<SpriteView>().Alpha);
    }

    [Fact]
    public void AddKeepsHandlersStopRunsThemOnceAndClearDropsThem()
    {
        var runs = 0;
        MyTween.Add(node, 1).FadeOut().Then(() => runs++);
        // Adding to a node that already has a tween keeps the earlier handler, so stopping this
        // one runs it. The second `Stop` must not run it again.
        var tween = MyTween.Add(node, 1).FadeIn();
        tween.Stop();
        tween.Stop();
        MyTween.Add(node, 0.1f).FadeOut().Then(() => runs++).Clear();
        host.Wait(1);

        Assert.Equal(1, runs);
    }

    [Fact]
    public void ANamedMemberIsAnimatedWithItsEndConverted()
    {
        // The end is given as the integer 2 and has to be converted to the property's float.
        MyTween.Add(node, 0.1f).Tween(this, nameof(Zoom), 2);
        host.Wait(0.2f);

        Assert.Equal(2, Zoom);
        Assert.Throws<ArgumentException>(() => MyTween.Add(node, 1).Tween(this, "Nothing", 1));
        // A name that doesn't exist and a member that can't take a number are both refused when
        // the tween is set up.
        Assert.Throws<ArgumentException>(() => MyTween.Add(node, 1).Tween(node, nameof(node.Name), 1));
    }
}
