/*
 * Runs the node engine frame by frame through a blank GameHost and checks the order of component
 * hooks, what lookups see while the scene changes, and how tasks, clips and scene changes behave.
 * Many tests spawn nodes with Probe components that append to the shared calls list, step the
 * host, and compare the list as a whole, so a missing, extra or misplaced hook fails. xUnit makes
 * a new instance for each test, so every test starts with its own host and an empty list, and
 * Dispose ends that host.
 */
using System.Collections;

namespace Vestra.Tests;

public sealed class FrameLoopTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnObjectMadeDuringAFrameIsCreatedAtOnceAndStepsFromTheNext()
    {
        Node? made = null;
        // The maker's own probe writes to a throwaway list, so calls holds the hooks of the made
        // node alone. The ??= makes the spawn happen in the first step and in no later one.
        new Node("maker")
            .With(new Probe([]) { OnStep = () => made ??= new Node("made").With(new Probe(calls)).Spawn() })
            .Spawn();

        host.Step();
        // Created has run inside Spawn, in the middle of the maker's step, while the first, step
        // and late hooks of the new node wait for the next frame.
        Assert.Equal(["created"], calls);
        host.Step();
        Assert.Equal(["created", "first", "step", "late"], calls);
    }

    [Fact]
    public void AnObjectThatWaitsInactiveHasOneFirstFrameOnceItRunsInTheOrderTheObjectsWereMade()
    {
        var first = new Node("first") { Active = false }
            .With(new Probe(calls, "first "))
            .Spawn();
        new Node("second").With(new Probe(calls, "second ")).Spawn();
        var third = new Node("third") { Active = false }
            .With(new Probe(calls, "third "))
            .Spawn();
        host.Step(2);
        // Drops what creation and the first two frames logged, so the list compared below starts
        // at the reactivation.
        calls.Clear();

        // Third is woken before first, yet the expected order is that of making. Switching first
        // off and on again before a frame runs must not earn it a second first frame.
        third.Active = true;
        first.Active = true;
        first.Active = false;
        first.Active = true;
        host.Step(2);
        // Both first-frame hooks come before any step of that frame, and second has none because
        // it had its own earlier. Each of the two frames then gives three steps followed by three
        // lates, so the list has 2 + 2 × 6 = 14 entries.
        Assert.Equal(
            [
                "first first",
                "third first",
                .. Enumerable
                    .Repeat<string[]>(["first step", "second step", "third step"], 2)
                    .SelectMany(steps => steps.Concat(steps.Select(step => step.Replace("step", "late")))),
            ],
            calls
        );
    }

    /// <summary>
    /// The new node appears during the caller's step in frame one and steps from frame two, ahead
    /// of the older caller. If putting it in front shifted the caller's place during the walk,
    /// "caller step" would show up twice in one frame.
    /// </summary>
    [Fact]
    public void AComponentThatStepsFirstStepsBeforeItsEldersAndOneMadeMidStepCallsNoOneTwice()
    {
        Node? made = null;
        new Node("caller")
            .With(
                new Probe(calls, "caller ")
                {
                    OnStep = () => made ??= new Node("first").With(new FirstStepper(calls)).Spawn(),
                }
            )
            .Spawn();

        host.Step(2);
        Assert.Equal(
            [
                "caller created",
                "caller first",
                "caller step",
                "caller late",
                "first step",
                "caller step",
                "caller late",
            ],
            calls
        );
    }

    /// <summary>
    /// Logs its step only, so its creation and first frame leave no entries in the expected list.
    /// </summary>
    sealed class FirstStepper(List<string> calls) : Component
    {
        protected override bool StepsFirst => true;

        protected override void Step() => calls.Add("first step");
    }

    [Fact]
    public void ADestroyedObjectIsAbsentAtOnceAndStaysReadable()
    {
        var probe = new Probe(calls);
        var parent = new Node("parent", new Node("child").With(probe).At(3, 4)).Spawn();

        // Destroyed before any frame has run, so the log goes from created straight to destroyed
        // with no first-frame hook between. Liveness and lookup are checked before the next step,
        // the parent's child list after it.
        probe.Node.Destroy();
        Assert.False(probe.IsAlive());
        Assert.Null(parent.Find("child"));
        host.Step();

        Assert.Equal(["created", "destroyed"], calls);
        Assert.Empty(parent.Children);
        Assert.Equal(3, probe.Node.X);
    }

    [Fact]
    public void LookupsFindInactiveComponentsParentsFirstAndNotTheDestroyedOrRemoved()
    {
        // Each node from b to d loses something different: b is only inactive and must still be
        // found, c is destroyed, and d stays in the tree without its probe. The expected order
        // goes down into a1 before moving on to b.
        var root = new Node(
            "root",
            new Node("a", new Node("a1").With(new Probe([], "a1"))).With(new Probe([], "a")),
            new Node("b").With(new Probe([], "b")),
            new Node("c").With(new Probe([], "c")),
            new Node("d").With(new Probe([], "d"))
        )
            .With(new Probe([], "root"))
            .Spawn();
        root.Find("b")!.Active = false;
        root.Find("c")!.Destroy();
        root.Find("d")!.Get<Probe>()!.Remove();

        string[] expected = ["root", "a", "a1", "b"];
        Assert.Equal(expected, root.GetAll<Probe>().Select(Named));
        Assert.Equal(expected, Scenes.FindAll<Probe>().Select(Named));

        static string Named(Probe probe) => probe.Node.Name;
    }

    [Fact]
    public void ALookupOfAKindFindsWhatAWalkOfTheSceneFindsInItsOrderWhateverWasMadeMovedOrDestroyed()
    {
        // A fixed seed repeats the same changes on each run, so a failure can be reproduced.
        var random = new Random(7);
        // Destroyed nodes stay in this list until the next default case sweeps them out, so some
        // changes also land on nodes that are already gone.
        var live = new List<Node> { new Node("top").Spawn() };
        // Never spawned, so a node moved under it gets a parent that was not brought into the
        // scene.
        var aside = new Node("aside");
        for (var change = 0; change < 4000; change++)
        {
            var node = live[random.Next(live.Count)];
            // Values run from 0 to 8. A 4 whose guard fails, a 5 on a node without components and
            // an 8 all fall to the default case and step the host, so about 1 change in 27
            // destroys a node.
            switch (random.Next(9))
            {
                case 0 or 1:
                    live.Add(new Node($"n{change}").Spawn(random.Next(4) == 0 ? null : node));
                    break;
                case 2:
                    // One time in three each a Tag, a Rare or a RareToo. The type argument is
                    // Component, so the lookups must go by the type of the object and not by the
                    // type it was added as.
                    node.Add<Component>(
                        random.Next(3) == 0 ? new Tag()
                        : random.Next(2) == 0 ? new Rare()
                        : new RareToo()
                    );
                    break;
                case 3:
                    node.Add(new Tag());
                    break;
                case 4 when random.Next(3) == 0:
                    node.Destroy();
                    break;
                case 5 when node.Components.Count > 0:
                    node.Components[random.Next(node.Components.Count)].Remove();
                    break;
                case 6:
                    node.Active = !node.Active;
                    break;
                case 7:
                    var parent = random.Next(8) == 0 ? aside : live[random.Next(live.Count)];
                    // Skips a parent that is the node itself or lies below it, since that move
                    // would close the tree into a loop.
                    if (!IsUnder(parent, node))
                        node.SetParent(random.Next(6) == 0 ? null : parent);
                    break;
                default:
                    host.Step();
                    live.RemoveAll(each => each.IsDestroyed);
                    // An empty list would make the index at the top of the loop throw, so a new
                    // top node is put in.
                    if (live.Count == 0)
                        live.Add(new Node("top").Spawn());
                    break;
            }
            // Compared after every change and in order, so the failure comes at the change that
            // caused it. The lookup of Rare must return RareToo components as well.
            Assert.Equal(Walked<Tag>(), Scenes.FindAll<Tag>());
            Assert.Equal(Walked<Rare>(), Scenes.FindAll<Rare>());
            Assert.Equal(Walked<RareToo>(), Scenes.FindAll<RareToo>());
        }
        // Guards against a run that proves too little: small results alone would not exercise the
        // ordering of a larger one.
        Assert.True(Scenes.FindAll<Tag>().Count > 32, "The run never had more tags than the index puts in order.");

        static bool IsUnder(Node node, Node above)
        {
            for (var at = node; at != null; at = at.Parent)
                if (at == above)
                    return true;
            return false;
        }

        // Builds the expected list without Scenes.FindAll: the live roots in their order, each
        // searched through GetAll.
        static List<T> Walked<T>()
            where T : class => [.. Scenes.Roots.Where(root => root.IsAlive()).SelectMany(root => root.GetAll<T>())];
    }

    /// <summary>
    /// Looker comes before Tag on its node and a second Looker sits on the child, yet the first
    /// one's creation hook already counts 1 tag and 2 lookers. The whole spawned tree must
    /// therefore be findable before the first Created runs.
    /// </summary>
    [Fact]
    public void ACreationHookFindsWhatWasSpawnedWithItAndIsNotYetCreated()
    {
        var looker = new Looker();
        new Node("pair", new Node("below").With(new Looker())).With(looker, new Tag()).Spawn();
        Assert.Equal(1, looker.TagsSeen);
        Assert.Equal(2, looker.LookersSeen);
    }

    /// <summary>
    /// Keeps the counts taken inside Created, because a lookup made later by the test would not
    /// show what the hook saw.
    /// </summary>
    sealed class Looker : Component
    {
        public int TagsSeen { get; private set; }

        public int LookersSeen { get; private set; }

        protected override void Created() =>
            (TagsSeen, LookersSeen) = (Scenes.FindAll<Tag>().Count, Scenes.FindAll<Looker>().Count);
    }

    sealed class Tag : Component;

    class Rare : Component;

    sealed class RareToo : Rare;

    [Fact]
    public void TasksStartAtOnceWaitForEachOtherAndEndWhenTheirNodeGoesInactive()
    {
        var owner = new Node("owner").Spawn().Add(new Probe([]));
        owner.StartTask(Outer());
        Assert.Equal(["begun"], calls);
        // The inner wait of 0.1 seconds is not over after these two frames and is over after two
        // more.
        host.Step(2);
        Assert.Single(calls);
        host.Step(2);
        Assert.Equal(["begun", "waited"], calls);

        // Going inactive ends the task for good: being active again within the same frame does not
        // resume it. The 2 seconds that follow outlast its 1 second wait, so a surviving task
        // would have logged "too late".
        owner.Node.Active = false;
        owner.Node.Active = true;
        host.Wait(2);
        Assert.Equal(["begun", "waited"], calls);

        IEnumerator Outer()
        {
            calls.Add("begun");
            yield return owner.After(0.1f, () => { });
            calls.Add("waited");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
    }

    [Fact]
    public void AnExceptionIsLoggedTheFrameGoesOnAndAnOffScreenRunFails()
    {
        new Node("broken")
            .With(new Probe([]) { OnStep = () => throw new InvalidOperationException("boom") }, new Probe(calls))
            .Spawn();

        // The failure is thrown only once the frame has run to its end, which the "late" entry of
        // the second probe on the same node shows.
        Assert.Contains("boom", Assert.Throws<HostFailure>(() => host.Step()).Message);
        Assert.Contains("late", calls);
    }

    [Fact]
    public void ASceneChangeStopsTheOldSceneAndSparesWhatIsKept()
    {
        // The first probe reloads the current scene from its step. The second, next on the same
        // node, is destroyed before its own step, so neither "step" nor "late" is logged.
        new Node("leaver").With(new Probe([]) { OnStep = () => Scenes.Load(Scenes.Current) }, new Probe(calls)).Spawn();
        var kept = new Node("kept").Spawn();
        kept.KeepAcrossScenes();

        host.Step();

        Assert.Equal(["created", "first", "destroyed"], calls);
        Assert.True(kept.IsAlive());
    }

    // A loading scene builds the next scene's layout in an idle frame: the change must bring that very layout to life,
    // and only once, so that no later change brings up a layout built before it.
    [Fact]
    public void ALayoutBuiltAheadIsTheOneTheNextChangeBringsToLife()
    {
        const string Blank = "Blank";
        var ahead = Scenes.Prepare(Blank);
        Assert.NotNull(ahead);
        Assert.DoesNotContain(ahead, Scenes.Roots);

        host.LoadScene(Blank);
        Assert.Contains(ahead, Scenes.Roots);

        // The layout built ahead was used up by the first change, so this one must bring up
        // another, and exactly one root may carry the name.
        host.LoadScene(Blank);
        Assert.DoesNotContain(ahead, Scenes.Roots);
        Assert.Single(Scenes.Roots, root => root.Name == Blank);
    }

    [Fact]
    public void NoClipEventIsLostAtAnySpeedAndReactivationRestartsTheClip()
    {
        // One frame at speed 15 must log a, b, a, b, a. That places the time covered from 0.45 up
        // to but not including 0.6 seconds: two whole loops of 0.2 with both events each, then the
        // "a" of a third.
        var clip = new Clip("swing", 0.2f, loop: true)
            .Animate("", Channel.X, (0, 0), (0.2f, 100))
            .Event(0.05f, "a")
            .Event(0.2f, "b");
        var animator = new Animator(clip) { Speed = 15 };
        var node = new Node("figure").With(animator, new Probe(calls)).Spawn();

        host.Step();
        // One-letter entries are the clip events; the filter drops hook names such as "step".
        Assert.Equal(["a", "b", "a", "b", "a"], calls.Where(call => call.Length == 1));
        Assert.NotEqual(0, node.X);

        node.Active = false;
        node.Active = true;
        // Time and pose are both back at the start without a frame having run.
        Assert.Equal((0f, 0f), (animator.Time, node.X));
    }

    [Fact]
    public void AHalfTurnAboutYAndANegativeScaleCancel()
    {
        // The half turn takes x from 10 to -10 and a scale of -1 takes it back to 10. A scale of
        // zero cannot be inverted, so ToLocal gives null.
        var node = new Node("figure") { Rotation = new(0, 180, 0) }.Spawn();
        Assert.Equal(-10, node.ToWorld(new(10, 0)).X);
        Assert.Equal(10, node.Scaled(-1, 1).ToWorld(new(10, 0)).X);
        Assert.Null(node.Scaled(0).ToLocal(default));
    }

    [Fact]
    public void TheGameKeepsNoStateInStaticFields()
    {
        // Constants and readonly fields pass, and types with '<' in their name, such as those
        // behind lambdas, are skipped. What is left is static fields that can be reassigned,
        // listed by type and name when the test fails.
        var mutable = VestraApp
            .Layouts.GetTypes()
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => System.Reflection.RuntimeReflectionExtensions.GetRuntimeFields(type))
            .Where(field => field is { IsStatic: true, IsInitOnly: false, IsLiteral: false });

        Assert.Empty(mutable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
