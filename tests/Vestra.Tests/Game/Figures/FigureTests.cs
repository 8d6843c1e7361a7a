/*
 * Checks the drawn figures against the code that uses them: the ends that each battle motion
 * raises, the sheets and portraits of each unit, the relative breadth of builds, and the frames of
 * a walking map figure. The motion tests build a template and step the runtime by hand, counting
 * what happens in each frame. The picture tests go through the shipped tables and compare the part
 * names that a template asks for with those in its sheet. The run's log must also stay empty in
 * the tests that read it.
 */
namespace Vestra.Tests;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Each entry is a motion's node name and the number of ends it must raise, so "attack_1:3"
    /// means three ends from the node attack_1. These strings are shared by templates with the same
    /// counts.
    /// </summary>
    const string Armour =
        "wait_run:1 wait_run_2:1 run:0 attack_1:3 attack_1_2:1 attack_2:3 attack_2_2:1 attack_3:3 attack_4:3";
    const string Caster = "performance:1 attack_1:1 attack_2:2 heal:1";
    const string Dragon = "attack_1:2 attack_2:4 attack_3:2";

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    // A film that waits for one end more than a clip has never finishes; one more than it waits for cuts a move short.
    [Theory]
    [InlineData(1000, "run:0 squet:0 jump:0 attack_1:1 attack_2:1 attack_2_2:0 attack_3:1")]
    [InlineData(1010, "run:0 jump:0 attack_1:1 attack_2:2")]
    [InlineData(1020, "run:0 jump:0 attack_1:3 attack_2:3")]
    [InlineData(1022, "wait_run:1 run:1 attack_1:2 attack_2:3")]
    [InlineData(1030, "attack_1:3 attack_2:3")]
    [InlineData(1032, "attack_1:6 attack_2:11")]
    [InlineData(1040, Caster)]
    [InlineData(1050, Caster)]
    [InlineData(1060, "run:0 jump:0 attack_1:2 attack_2:4")]
    [InlineData(1070, "run:0 jump:0 performance:1 attack_1:3 attack_2:4 attack_3:1 attack_4:3")]
    [InlineData(1080, Armour)]
    [InlineData(1090, "run:0 jump:0 attack_1:2 attack_2:2")]
    [InlineData(1100, "run:0 jump:0 attack_1:2 attack_2:2")]
    [InlineData(1110, "attack_1:3 attack_2:5")]
    [InlineData(1140, "attack_1:3 attack_2:3")]
    [InlineData(1160, "run:0 jump:0 attack_1:1 attack_2:2 attack_3:3")]
    [InlineData(1170, "run:0 jump:0 attack_1:2 attack_2:3")]
    [InlineData(1180, "run:0 jump:0 attack_1:2 attack_2:3")]
    [InlineData(1190, "run:0 jump:0 attack_1:2 attack_2:2")]
    [InlineData(1210, "run:0 jump:0 attack_1:2 attack_2:3")]
    [InlineData(1200, "run:0 jump:0 attack_1:1 attack_2:2 attack_3:3")]
    [InlineData(1150, "run:0 jump:0 attack_1:3 attack_2:0 kajiya_action:0")]
    [InlineData(1120, "run:0 attack_1:2 attack_2:3")]
    [InlineData(1130, "run:0 attack_1:3 attack_2:1")]
    [InlineData(2000, "run:0 jump:0 attack_1:1 attack_2:1")]
    [InlineData(2020, "run:0 attack_2:1 attack_1_2:3 attack_2_2:5")]
    [InlineData(2040, "jump:0 jump_0:1 attack_1:1 attack_2:2")]
    [InlineData(2060, "performance:2 attack_1:1 attack_2:2")]
    [InlineData(2080, "attack_1:1 attack_2:2 heal:1")]
    [InlineData(2100, "run:1 attack_1:1 attack_1_2:1 attack_2:1 attack_2_2:1")]
    [InlineData(2120, "run:0 run_0:1 run_critical_0:2 run_critical_1:0 attack_1_2:1 attack_2:1 attack_2_2:1")]
    [InlineData(2140, Armour)]
    [InlineData(2141, Armour)]
    [InlineData(2142, Armour)]
    [InlineData(2160, Dragon)]
    [InlineData(2161, Dragon)]
    [InlineData(2170, Dragon)]
    [InlineData(2180, "run:0 attack_1:2 attack_2:2")]
    [InlineData(2200, "run:1 attack_1:2 attack_2:2")]
    [InlineData(2220, "run_0:1 attack_1_2:1 attack_2_2:1")]
    [InlineData(2240, "run:0 attack_1:2 attack_2:2")]
    [InlineData(2260, "run:0 jump:0 attack_1:2 attack_2:3")]
    [InlineData(3000, "")]
    [InlineData(3005, "")]
    [InlineData(3006, "")]
    public void EachMotionRaisesTheEndsThatItsFilmWaitsFor(int template, string motions)
    {
        var body = Templates.Create(FighterTemplates.PathOf(template)).Child("body");
        // The three motions put in front must raise no end in any template. With an empty list, as
        // for 3000, the trim removes the trailing space, which would otherwise split off an empty
        // name, and just these three are played.
        foreach (var motion in $"wait:0 damage:0 guard:0 {motions}".Trim().Split(' '))
        {
            var name = motion.Split(':')[0];
            var frames = EndFramesAtDoubleSpeed(body.Child(name));
            // The whole "name:count" text is compared, so a failure names the motion as well as
            // the wrong count.
            Assert.Equal(motion, $"{name}:{frames.Count}");
            // Resuming a paused figure drops the ends that are pending, so two must never share a frame.
            Assert.Equal(frames.Distinct(), frames);
        }
        Assert.Empty(run.Logged);
    }

    [Fact]
    public void EveryUnitHasItsPicturesInEveryClassItCanReach()
    {
        ShippedTables.Load();
        var changes = ClassChangeMasterData.Instance;
        foreach (var unit in UnitMasterData.GetDataList())
        {
            Assert.NotNull(Assets.Load<Sprite>($"Sprites/activeIcon/activeIcon_{unit.charaId:D4}"));
            var higher = changes.GetHighClassList(unit.classId).Select(change => change.highClassId);
            // The unit's own class is appended because the list of higher classes holds just the
            // changes open to it.
            foreach (var classId in higher.Append(unit.classId))
            {
                var portrait = CharaData.getCharaSpriteString(unit.charaId, classId);
                Assert.NotNull(Assets.Load<Sprite>($"Sprites/advChara/advChara_{portrait}"));
                var template = changes.GetClassPrefab(classId);
                // A class below 2000 needs two sheets, one for each side, and any other needs one
                // without a suffix. Class 1011 for character 2 thus asks for 1011_0002_b and
                // 1011_0002_r.
                foreach (var side in (string[])(classId < 2000 ? ["_b", "_r"] : [""]))
                {
                    var sheet = $"{classId:D4}_{unit.charaId:D4}{side}";
                    AssertDresses($"Sprites/MapUnit/mapUnitSprite_{sheet}", MapFigureTemplates.PathOf(template));
                    AssertDresses($"Sprites/BattleUnit/battleUnitSprite_{sheet}", FighterTemplates.PathOf(template));
                }
            }
        }
        Assert.Empty(run.Logged);
    }

    // Each pair of people wears the same pieces at the same scale, so that only their builds set them apart. The dragons
    // wear the same limbs too, the hulking abyss dragon's drawn broader than the common dragon's though its kind is drawn
    // smaller, and the lithe frost dragon's narrower.
    [Theory]
    [InlineData(1011, 1001, "torso", 1.1f)]
    [InlineData(1011, 1001, "thigh", 1.08f)]
    [InlineData(1000, 1031, "torso", 1.12f)]
    [InlineData(1000, 1031, "shin", 1.12f)]
    [InlineData(2162, 2160, "arm", 1.2f)]
    [InlineData(2160, 2161, "thigh", 1.2f)]
    public void AClassOfAHeavierBuildIsDrawnBroader(int heavier, int lighter, string part, float atLeast)
    {
        // Takes the width of one named piece from the sheet in which class and character have the
        // same number. Single makes a missing or doubled piece fail here instead of giving a
        // misleading ratio.
        float Breadth(int classId) =>
            Assets
                .LoadAll<Sprite>(
                    $"Sprites/BattleUnit/battleUnitSprite_{classId:D4}_{classId:D4}" + (classId < 2000 ? "_b" : "")
                )
                .Single(sprite => sprite.Name == part)
                .Width;

        var ratio = Breadth(heavier) / Breadth(lighter);
        Assert.True(ratio >= atLeast, $"{heavier}'s {part} is {ratio:0.00} times as broad as {lighter}'s");
    }

    [Fact]
    public void AWalkingMapFigureShowsOneFrameAtATimeAndAllOfThem()
    {
        var walk = Templates.Create(MapFigureTemplates.PathOf(1000)).Child("walk");
        walk.Active = true;
        var seen = new HashSet<Node>();
        // One second of stepping must be enough for the walk to show each of its frames.
        // Assert.Single fails when no child is active as well as when two are, so a blank frame is
        // caught too.
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            run.Runtime.Step();
            seen.Add(Assert.Single(walk.Children, child => child.Active));
        }
        Assert.True(seen.Count > 1);
        Assert.Equal(walk.Children.Count, seen.Count);
    }

    /// <summary>A part that the sheet lacks would keep the template's sprite, and so be someone else's.</summary>
    static void AssertDresses(string sheet, string template)
    {
        // Collects the sprite names that the template's views carry. The shadow and the views
        // directly under the gathering node are left out, so the sheet need not supply them, and
        // views without a sprite drop out through OfType.
        var parts = Templates
            .Build(template)
            .Children.Where(child => child.Name != "shadow")
            .SelectMany(child => child.GetAll<SpriteView>())
            .Where(view => view.Node.Parent?.Name != FighterTemplates.GatheringNode)
            .Select(view => view.Sprite?.Name)
            .OfType<string>()
            .ToList();
        // Without this, a template that yielded no parts would pass the check below for any sheet.
        Assert.NotEmpty(parts);
        var missing = parts.Except(Assets.LoadAll<Sprite>(sheet).Select(sprite => sprite.Name));
        Assert.Empty(missing.Select(part => $"{sheet}/{part}"));
    }

    List<int> EndFramesAtDoubleSpeed(Node motion)
    {
        // The listener is set before the motion is activated, so that an end raised at the very
        // start is counted. Each entry is the runtime frame of one end, and two ends in the same
        // frame give the same number twice.
        var frames = new List<int>();
        motion.Require<AnimationEventListener>().animeEnd = () => frames.Add(run.Runtime.Frame);
        motion.Active = true;
        var animator = motion.Require<Animator>();
        animator.Speed = 2;
        // At speed 2 each step moves the clip on by two frames' time, so the loop counts clip
        // time, not real time: a clip of one second takes about half a second's worth of steps.
        // The extra 0.01 lets the last step pass the clip's end despite rounding, so an end placed
        // there is still raised.
        for (var played = 0f; played < animator.Current!.Length + 0.01f; played += 2f / Clock.FramesPerSecond)
            run.Runtime.Step();
        // The motion is switched off again so that the next one is played alone on the same body.
        motion.Active = false;
        return frames;
    }
}
