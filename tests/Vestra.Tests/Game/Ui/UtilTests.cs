/*
 * Checks the helpers in `Util`: draws, text and links, delayed tasks and layer changes. It uses a
 * bare `TestRun`, and only the delay test needs time, which the local `Step` moves on frame by
 * frame.
 */
namespace Vestra.Tests;

public sealed class UtilTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(25, 4, 1)]
    [InlineData(30, 10, 3)]
    [InlineData(70, 10, 7)]
    [InlineData(0, 10, 0)]
    [InlineData(100, 3, 3)]
    public void ManagedLotteryWinsExactlyItsShare(int percent, int attempts, int wins)
    {
        // Both variables carry the lottery's state from one attempt to the next and must outlive
        // the rounds. With 30 percent, every block of 10 attempts then holds exactly 3 wins, 200
        // times running.
        int point = -1,
            left = 0;
        for (var round = 0; round < 200; round++)
            Assert.Equal(
                wins,
                Enumerable.Range(0, attempts).Count(_ => Util.RandamManagementLots(percent, 100, ref point, ref left))
            );
    }

    [Fact]
    public void CertainOutcomesDrawNothing()
    {
        var word = GlobalData.Get().randomD;
        Assert.Equal((false, true), (Util.successCheck(0), Util.successCheck(100)));
        // An unchanged `randomD` shows that chances of 0 and 100 use up no random number, so they
        // don't shift later draws.
        Assert.Equal(word, GlobalData.Get().randomD);

        Util.successCheck(50);
        Assert.NotEqual(word, GlobalData.Get().randomD);
    }

    [Fact]
    public void FormatsTextsAndLinks()
    {
        Assert.Equal(("３０５", "０"), (Util.strConvNarrow(305), Util.strConvNarrow(0)));
        // With several bracketed parts the last one is returned. A closing bracket without an
        // opening one before it gives null.
        Assert.Equal(
            ("春", null, null),
            (Util.bracketsDecomp("【旧】【春】祭"), Util.bracketsDecomp("祭】"), Util.bracketsDecomp("】【"))
        );

        Util.MailTo("a@b.example", "x&y", "1\n2 3");
        Assert.Equal(
            ["mailto:a@b.example?subject=x%26y&body=1%0A2%203"],
            ((OffscreenPlatform)run.Runtime.Options.Platform).OpenedUrls
        );
    }

    [Fact]
    public void DelaysWaitAndSpareDestroyedNodes()
    {
        // The tasks run on a separate owner, so they go on after `gone` has been destroyed and its
        // scaling comes due on a dead node.
        var owner = new Node("owner").Spawn().Add<TaskOwner>();
        Node kept = new Node("kept").Spawn(),
            gone = new Node("gone").Spawn();
        owner.StartTask(Util.DelaySetScale(kept, 2, 0.5f));
        owner.StartTask(Util.DelaySetScale(gone, 2, 0.5f));
        owner.StartTask(Util.DelayDestroy(gone, 0.2f));

        Step(10);
        Assert.Equal((Vector3.One, false), (kept.Scale, gone.IsAlive()));
        Step(10);
        // Only x and y are scaled; z stays 1. The destroyed node keeps its old scale, and its task
        // must not throw.
        Assert.Equal((new Vector3(2, 2, 1), Vector3.One), (kept.Scale, gone.Scale));
    }

    [Fact]
    public void OnlyTheNamedLayerChangeIncludesTheNodeItself()
    {
        // The leaf has a layer of its own and sits two levels down, so the change has to overwrite
        // it there and can't rely on inheritance.
        var leaf = new Node("leaf") { Layer = RenderLayer.Default };
        var root = new Node("root", new Node("middle", leaf));

        Util.changeLayer(root, RenderLayer.UiLayer);
        // The enum overload leaves the root alone and changes what is below it, while the overload
        // with a name changes the root too.
        Assert.Equal((RenderLayer.Default, RenderLayer.UiLayer), (root.EffectiveLayer, leaf.EffectiveLayer));
        Util.changeLayer(root, "NGUIFrontLayer");
        Assert.Equal(
            (RenderLayer.NGUIFrontLayer, RenderLayer.NGUIFrontLayer),
            (root.EffectiveLayer, leaf.EffectiveLayer)
        );
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            run.Runtime.Step();
    }

    sealed class TaskOwner : Component;
}
