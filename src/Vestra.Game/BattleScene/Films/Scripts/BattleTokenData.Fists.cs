/*
 * Plays the striker's punches and the heavy armour's, each with a second, harder punch on a
 * critical hit. Both run in, wipe, and strike from close by; the first punch then takes the whole
 * damage, or half of it when a finish is to follow. Death is settled inside the punch methods,
 * after the last damage, so the closing steps of the attacks only wait, withdraw and clear.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The striker and the armour that punches.
public static partial class BattleTokenData
{
    /// <summary>A flurry of punches; a critical hit adds one that carries the striker through the target.</summary>
    static void attackStrikerPhysics(Film f)
    {
        f.StepUp(1).Play(STATE_PERSORMANCE).Wait(0.2f).Sound(SE_ATTACK_RIFLE_CHARGE, 1).Cue();
        f.Play(STATE_RUN).Sound(SE_FAST_RUN, 1, -0.6f, 0.8f).Scroll(5).MoveTo(-500, 0.5f).Wait(0.8f);
        f.WipeOut().Halt().PutAt(400, f.Own.Y).CloseUp();

        // Bare fists are heard through the clip; an element brings its own sounds.
        var thudding = !f.Missed && f.Element == DefineData.WEAPON_EFFECT_TYPE_NON;
        // The slow Walk carries the striker forward through the whole flurry, until the Halt after
        // it.
        f.MoveTo(100, 0.2f).Play(STATE_ATTACK_1, thudding).Cue().Walk(-80);
        if (f.Missed)
            f.Miss();
        else
            StrikerFlurry(f);
        f.Cue().Halt().Cue();
        if (f.Critical && !f.Missed)
            StrikerFinish(f);

        f.LeapAway(600, 0.8f, 260, 0.2f);
        // No fall is needed here: DieIfDead has already run in StrikerFlurry, or in StrikerFinish
        // on a critical hit.
        if (f.Dead)
            f.Wait(1);
        else
            f.Wait(0.3f).Relax().Abnormal(f.Critical ? -150 : -50);
        f.Wait(0.8f).Height(0).Clear();
    }

    static void StrikerFlurry(Film f)
    {
        f.Shake(20, 0.3f, 4);
        if (f.Guarded)
        {
            f.Guard(0, push: 40, text: !f.Critical);
            // Four clangs 0.1 apart stand for the punches caught on the guard.
            for (var i = 0; i < 4; i++)
                f.Wait(0.1f).Clang();
        }
        else
        {
            f.Target.Hop(40, 0.9f, 5, 60).Play(STATE_DAMAGE);
            f.strikerHitEffect_1(30, -60, f.Own.Y + 50, 2);
        }
        // On a critical hit half the damage is held back and the death is not checked yet;
        // otherwise the target could go down before StrikerFinish reaches it.
        if (f.Critical)
            f.Damage(0.5f);
        else
            f.Damage(1).DieIfDead();
    }

    /// <summary>
    /// Draws back to 200, then shoots to -400 in 0.3, which takes the striker through the target's
    /// place. It takes the second half of the damage before checking for death, and lifts the
    /// dimming it began.
    /// </summary>
    static void StrikerFinish(Film f)
    {
        f.Play(STATE_ATTACK_2).Cue().Dim().MoveTo(200, 0.5f).Cue().Glint(240, f.Own.Y + 30, 2).Cue();
        f.MoveTo(-400, 0.3f).Sound(SE_ATTACK_PUNCH_S, 0.7f, -1, 0.6f).zangeki(-90).Vibrate().Cut();
        f.strikerHitEffect_2(36, -60, f.Own.Y + 50, 2).effectSe().Shake(27, 0.4f, 5);
        if (f.Guarded)
            f.Guard(1, push: 80, x: -40);
        else
            f.CriticalText().Blow(120, 0.3f, 1, 100, f.Dead);
        f.Vibrate().Damage(0.5f).DieIfDead().Cue().Freeze().Undim();
    }

    /// <summary>Skates in for one punch; a critical hit adds a harder one.</summary>
    static void attackHeavyArmorPunch(Film f)
    {
        f.StepUp(1).Play(STATE_WAIT_RUN).Cue();
        f.Sound(SE_HEAVYARMOR_BATTLEWALK, 1, -0.6f, 0.6f).Play(STATE_RUN).Scroll(4).Wait(0.6f).Walk(-1200).Wait(0.8f);
        f.WipeOut().Halt().CloseUp();
        // The shadow stays off for the whole punch and comes back on after Clear.
        f.Shadow(false).PutAt(120, f.Own.Y).Play(STATE_ATTACK_1).RocketPunch();

        if (f.Missed)
            f.Miss().Wait(0.4f).React(STATE_WAIT).Cue();
        else
            ArmourPunch(f);

        // The closing clip must match the punch before it: ATTACK_2_2 follows the ATTACK_2 of
        // ArmourFinish, which runs on a critical hit that was not missed. Every other outcome
        // closes the first punch.
        f.Play(f.Critical && !f.Missed ? STATE_ATTACK_2_2 : STATE_ATTACK_1_2).Cue().Wait(0.8f);
        if (f.Critical)
            f.Undim();
        f.Wait(0.6f).Clear().PutAt(600, f.Own.Y).Shadow(true);
    }

    static void ArmourPunch(Film f)
    {
        f.Shake(20, 0.3f, 4).roguHitEffect_1(30, 0, f.Own.Y + 20, 2);
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical).Wait(0.5f).React(STATE_WAIT);
        else
            f.Sound(SE_HEAVYARMOR_PUNCH, -0.8f).Blow(40, 0.25f, 1, 80).Wait(0.1f).effectSe();
        // The finish must come before the death is drawn below, since neither punch passes f.Dead
        // to its blow.
        f.Damage(f.Critical ? 0.5f : 1);
        if (f.Critical)
            ArmourFinish(f);

        if (f.Dead)
            f.drawDead().Wait(0.2f);
        else
            f.Abnormal(f.Critical ? -220 : -80, wait: 0.2f);
        // The pan runs from -1 to 0.6, the opposite way to the sound of the approach.
        f.Cue().Sound(SE_HEAVYARMOR_BATTLEWALK, -1, 0.6f, 0.6f);
    }

    static void ArmourFinish(Film f)
    {
        f.Cue().Play(STATE_ATTACK_2).Dim().RocketPunch().Shake(40, 0.3f, 4).roguHitEffect_1(31, 0, f.Own.Y + 30, 2);
        // A guarded second punch returns here, before the critical text and the knock-back. Its
        // mark is number 1, as the first guard used 0.
        if (f.Guarded)
        {
            f.Guard(1, push: 80, x: -40).Wait(0.4f).React(STATE_WAIT);
            return;
        }
        f.CriticalText().Sound(SE_HEAVYARMOR_PUNCH_CRITICAL, 0.7f, -1, 0.6f).Blow(90, 0.32f, 3, 140);
        f.Damage(0.5f).Vibrate().Wait(0.1f).effectSe();
    }

    /// <summary>Winds up, lunges, and settles before the target.</summary>
    static Film RocketPunch(this Film f) => f.Cue().Walk(-1000).Cue().Halt().MoveTo(60, 0.6f);
}
