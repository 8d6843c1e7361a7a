/*
 * Checks how a fight's effect manager prepares, starts, moves and removes effects. Effects are
 * created ahead under an id and a handle, wait hidden, and are started later by both; after that,
 * calls for visibility, place and movement name the handle alone. Slashes have their own create
 * and start calls, and the running one is held in `zangekiObject`. One test plays whole fights and
 * samples that slash on each poll, while the others call the manager directly and let host time
 * pass.
 */
using static Vestra.Game.BattleEffectObject;

namespace Vestra.Tests;

public sealed class BattleEffectManagerTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly BattleEffectManager effects = FightStage.Create().Manager.effectManager;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EffectsAreStartedByIdAndHandleAndThenReachedByHandleAlone()
    {
        // Two effects share an id and two share handle 21, so neither value alone picks out the
        // second one. The array keeps them in the order of creation.
        effects.createEffect(FIRE_HITMARK, 20, 0, 0, 0, 0, false, false, 1);
        effects.createEffect(FIRE_HITMARK, 21, 0, 0, 0, 0, false, false, 1);
        effects.createEffect(EFF_GUARD, 21, 0, 0, -1, 0, false, true, 1);
        var (first, second, guard) = (
            effects.battleEffectObject![0],
            effects.battleEffectObject[1],
            effects.battleEffectObject[2]
        );
        Assert.True(first.flag3D);
        Assert.False(first.Node.Active);
        // A flat effect is drawn once, far off, before it hides.
        Assert.Equal((true, -1000f, 1000f), (guard.Node.Active, guard.Node.X, guard.Node.Y));
        host.Wait(0.15f);
        Assert.False(guard.Node.Active);

        effects.startEffect(FIRE_HITMARK, 21, 30, -40, 0, 0, true, false, 1);
        Assert.Equal((false, true), (first.Node.Active, second.Node.Active));
        // The mirror flag passed to the start call turns the X scale to -1.
        Assert.Equal((30f, -40f, -1f), (second.Node.X, second.Node.Y, second.Node.Scale.X));
        Assert.Equal(SortingLayer.Battle, guard.Node.GetAll<Renderer>()[0].SortingLayer);

        // Both `second` and `guard` carry handle 21, yet these calls by handle act on `guard`.
        // `second` stays alive and active, even after `guard` has been destroyed.
        effects.effectSetActive(21, true);
        Assert.True(guard.Node.Active);
        effects.effectDestroy(21);
        host.Step();
        Assert.False(guard.IsAlive());
        Assert.True(second.IsAlive());
        effects.effectSetActive(21, false);
        Assert.True(second.Node.Active);
    }

    [Theory]
    [InlineData(2100, 1010, false, "blunt thrust")]
    [InlineData(2100, 1010, true, "blunt-from-left thrust")]
    [InlineData(2040, 1000, false, "claw cut")]
    [InlineData(2120, 1022, false, "bite blunt-from-left")]
    public void EachSlashShowsTheBlowOfTheSideThatStrikesIt(int attacker, int defender, bool enemyAttacks, string blows)
    {
        var stage = effects.Node.GetAbove<FightStage>()!;
        var shown = new List<string>();
        stage.Play(new Fight(attacker, defender) { Counter = true, EnemyAttacks = enemyAttacks });
        host.WaitUntil(
            () =>
            {
                // `IfAlive` covers both the time before the first slash and the time after one is
                // destroyed. A hidden slash is passed over too.
                if (effects.zangekiObject.IfAlive()?.Node is { Active: true } slash)
                {
                    // The active children of `anime` tell the kind of blow; the spark goes with
                    // any of them and is left out. A negative X scale marks a mirrored blow, and
                    // several at once are joined with a plus.
                    var kinds = slash.Child("anime").Children.Where(child => child.Active && child.Name != "spark");
                    var kind = string.Join(
                        "+",
                        kinds.Select(child => child.Scale.X < 0 ? child.Name + "-from-left" : child.Name)
                    );
                    // A blow stays up for many frames, so it is noted only when it differs from
                    // the last one. Two equal blows in a row would be noted once, which is why the
                    // rows pair fighters with different blows.
                    if (shown.LastOrDefault() != kind)
                        shown.Add(kind);
                }
                return !stage.IsPlaying;
            },
            "the end of the fight"
        );

        Assert.Equal(blows, string.Join(' ', shown));
    }

    [Fact]
    public void AnEffectWithoutALifetimeStaysAndOneWithALifetimeGoes()
    {
        effects.createEffect(EFF_HEAL, 20, 0, 0, -1, 0, false, false, 1);
        effects.createEffect(EFF_HEAL, 21, 0, 0, -1, 0, false, false, 1);
        host.Wait(0.2f);
        effects.startEffect(EFF_HEAL, 20, 0, 0, -1, 0, false, false, 1);
        // The sixth argument is the lifetime in seconds: with 1 the effect is gone after 1.2 s,
        // with 0 it has no end.
        effects.startEffect(EFF_HEAL, 21, 0, 0, -1, 1, false, false, 1);
        host.Wait(1.2f);

        Assert.True(effects.getEffectObject(20).IsAlive());
        Assert.False(effects.getEffectObject(21).IsAlive());
    }

    [Fact]
    public void PlacingMovingOrDestroyingStopsTheTweenOfAnEarlierMoveButShowingDoesNot()
    {
        effects.createEffect(EFF_BEAM_3, 20, 0, 0, -1, 0, false, false, 1);
        host.Wait(0.2f);
        effects.startEffect(EFF_BEAM_3, 20, 0, 0, -1, 0, false, false, 1);
        var beam = effects.getEffectObject(20)!;

        effects.effectSetMove_1(20, 300, 50, 1);
        host.Wait(0.1f);
        // Showing the effect 0.1 s into its move must leave the tween running, so it still reaches
        // 300, 50.
        effects.effectSetActive(20, true);
        host.Wait(1);
        Assert.Equal(300, beam.Node.X, tolerance: 1f);
        Assert.Equal(50, beam.Node.Y, tolerance: 1f);

        effects.effectSetMove_1(20, -300, 0, 1);
        host.Wait(0.1f);
        // Placing the effect must end the move towards -300. A tween left running would carry it
        // off 100 during the next second, hence the exact comparison.
        effects.effectSetPositionX(20, 100);
        host.Wait(1);
        Assert.Equal(100, beam.Node.X);

        // A flying effect stops on the line that the film waits at.
        effects.effectSetMove_2(20, -600);
        (beam.destroyPosDis, beam.destroyPosX) = (StopLine.Below, -200);
        // The flight starts at 100, so the line at -200 is 300 units to the left. Reaching it
        // clears `destroyPosDis`; the extra 0.2 s shows that the effect stays on the line with its
        // speed at zero.
        host.WaitUntil(() => beam.destroyPosDis == StopLine.None, "the line", timeout: 1);
        host.Wait(0.2f);
        Assert.Equal((-200f, 0f), (beam.Node.X, beam.moveSpeed));
    }

    [Fact]
    public void ASlashLetsTheFilmGoOnWhenItHasCutAndHidesWhenItHasGone()
    {
        effects.createEffectZangeki(-10, FIRE_EFF_SLASH_1);
        effects.createEffectZangeki(-30, ICE_EFF_SLASH_1);
        effects.startEffectZangeki(-10, FIRE_EFF_SLASH_1);
        var slash = effects.zangekiObject!;
        // The first slash created has target id 0, and the value -10 given to the start call ends
        // up as a rotation of 80.
        Assert.Equal((0, 80f), (slash.targetId, slash.Node.Rotation.Z));
        Assert.False(effects.checkEffectEndFlag());

        // The end flag rises within 0.3 s while the slash is still visible, so the film need not
        // wait for it to fade. It hides by itself within a further 0.6 s.
        host.WaitUntil(effects.checkEffectEndFlag, "the cut", timeout: 0.3f);
        Assert.True(slash.Node.Active);
        host.WaitUntil(() => !slash.Node.Active, "the slash to go", timeout: 0.6f);
        effects.endEffectZangekiFadeOut();

        // Destroying everything also restarts the numbering: the next slash gets target id 0 and
        // the first array place again, and starting it must find this new object and not the
        // destroyed one.
        effects.effectDestroyAll();
        effects.createEffectZangeki(0, NORMAL_EFF_SLASH_1);
        Assert.Equal(0, effects.battleEffectObject![0].targetId);
        effects.startEffectZangeki(0, NORMAL_EFF_SLASH_1);
        Assert.Equal(effects.battleEffectObject[0], effects.zangekiObject);
    }
}
