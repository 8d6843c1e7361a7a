/*
 * Appends the fire spell to a film: the base class runs ExecPrepare, then one of miss, critical or
 * plain hit, then ExecPost. Pillar, Rumble and React hold the steps that the hits have in common.
 */
using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.SoundManager;
using Unit = Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

/// <summary>Pillars of fire that walk up to the target.</summary>
public sealed class BT_FireMagic : BT_EffectBase
{
    const float Life = 1.2f;
    const float BackRow = -93.333336f;
    const float FrontRow = -166.66667f;
    const float Tremor = 13.333333f;

    protected override void ExecPrepare(Film f) =>
        f.FadeOut(0.3f).Hide().Meet().CameraAt(0.85f, 200, 30).FadeIn(0.3f).Plates().Wait(0.2f);

    protected override void ExecAttack(Film f)
    {
        f.Wait(0.05f).Camera(1, 0, 0, 2);
        Pillar(f, 24, 100, BackRow, behind: true).Shake(Tremor / 2, 0.8f, 10).Sound(SE_MAGIC04).Wait(0.05f);
        Rumble(Pillar(f, 25, 13.333333f, FrontRow), Tremor);
        React(f, 133.33333f, 0.3f).Damage(1);
    }

    protected override void ExecMiss(Film f)
    {
        f.Wait(0.05f).Camera(1, 0, 0, 2);
        Pillar(f, 20, 167, -93, behind: true).Shake(7, 0.8f, 10).Sound(SE_MAGIC04).Wait(0.05f);
        // This is the film's own React, not the helper below, so a missed target guards without
        // being blown away.
        Rumble(Pillar(f, 20, -147, -167), 13).MissText().React(Unit.STATE_GUARD);
    }

    protected override void ExecCritical(Film f)
    {
        f.Camera(1, 0, 0, 2).Wait(0.05f);
        Rumble(Pillar(f, 20, 53.333332f, BackRow, behind: true), Tremor);
        Rumble(Pillar(f, 21, 13.333333f, FrontRow), Tremor);
        React(f, 66.666664f, 0.2f).Damage(0.3f).Wait(0.2f).Vibrate();
        f.Effect(EFF_MAGIC_FIRE_1, 22, -133.33333f, BackRow, Life, behind: true);
        f.Wait(0.05f).Sound(SE_MAGIC04).Wait(0.05f).Effect(EFF_MAGIC_FIRE_2, 23, -60, -125, Life);
        // The second part of the damage: 0.3 above and 0.7 here make up the 1 that a plain hit
        // passes in one go.
        Rumble(f, 40).CriticalText().Damage(0.7f).Wait(0.2f);
        React(f, 160, 0.3f);
    }

    protected override void ExecPost(Film f)
    {
        f.Wait(0.4f);
        // A guarded target gets 0.8 more, 1.2 in all with the wait above, before it returns to its
        // waiting state.
        if (f.Dead)
            f.drawDead();
        else
            (f.Guarded ? f.Wait(0.8f) : f).React(Unit.STATE_WAIT);
        f.Wait(0.8f).Undim().Wait(0.8f).Clear();
    }

    static Film Pillar(Film f, int handle, float x, float y, bool behind = false) =>
        f.Effect(EFF_MAGIC_FIRE_1, handle, x, y, Life, behind).Wait(0.2f);

    static Film Rumble(Film f, float height) => f.Shake(height, 1, 20).Sound(SE_MAGIC04);

    static Film React(Film f, float height, float seconds)
    {
        if (!f.Guarded)
            return f.Blow(height, seconds, 1, 50);
        // A guarding target moves by fixed values, whatever height and seconds say. Returning f,
        // not the target's chain, lets callers go on with Damage on the attacker's film.
        f.Target.Play(Unit.STATE_GUARD).MoveTo(-40, 0.2f);
        return f;
    }
}
