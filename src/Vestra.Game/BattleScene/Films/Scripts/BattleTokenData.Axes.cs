/*
 * Scripts two axe attacks, each as one chain from the approach to the exit. Film's verbs append
 * tokens, so the order of the calls is the order in which the scene plays. An attack comes in,
 * changes the background with WipeOut, strikes at close range and leaves, ending with Clear. The
 * film's Missed, Guarded, Critical and Dead choose the branches; a hit goes to a blow method,
 * which calls the finishing method itself on a critical hit.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The warrior and the punisher.
public static partial class BattleTokenData
{
    /// <summary>From this game speed on, the heavy footsteps would outlast the walk.</summary>
    const float FastGame = 1.5f;

    /// <summary>One blow of the axe; a critical hit adds a second from a leap.</summary>
    static void attackWorrior(Film f)
    {
        f.Wait(1).RunUp(scroll: 2).MoveTo(-533, 5).Wait(0.5f);
        f.WipeOut().PutAt(800, f.Own.Y).CloseUp();
        f.MoveTo(60, 1).Wait(0.1f).Play(STATE_ATTACK_1).Cue();

        if (f.Missed)
            f.MissText().Sound(SE_BATTLE_MISS, -1).Cue().React(STATE_GUARD).Cue();
        else
            WarriorBlow(f);
        if (!f.Dead)
            f.Abnormal(f.Critical && !f.Missed ? -120 : -40);

        f.Wait(0.2f).LeapAway(533, 0.7f, 200, 0.7f).Wait(0.2f).Relax();
        f.Wait(f.Dead ? 1.2f : 0.6f).Height(0).Clear();
    }

    static void WarriorBlow(Film f)
    {
        f.AxeSwing().Cue().zangeki(-10).Cut().Bite(30, 0);
        // On a critical hit this is not the last blow, so the guard text is held back and Blow is
        // not told of a death; WarriorFinish passes that on with the second blow.
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.Blow(67, 0.3f, 1, 50, f.Dead && !f.Critical);
        // The damage shares add up to 1: the whole here, or two halves dealt by WarriorFinish.
        if (f.Critical)
            WarriorFinish(f);
        else
            f.Damage(1).DieIfDead().Cue();
    }

    static void WarriorFinish(Film f)
    {
        f.Damage(0.5f).Wait(0.2f).Play(STATE_ATTACK_2).Walk(-50).Cue().Halt();
        if (!f.Guarded)
            f.CriticalAxeSwing().Vibrate();
        // The clip is held while the cut lands, so that its next end event is still to come for
        // the Cue that closes the method.
        f.Cue().Freeze().zangeki(-30).Cut().Thaw().Bite(31, 0).Damage(0.5f);
        if (f.Guarded)
            f.Guard(1, push: 80, x: -40);
        else
            f.CriticalText().Blow(90, 0.3f, 1, 80, f.Dead);
        f.DieIfDead().Vibrate().Cue();
    }

    /// <summary>Trudges in for one blow, and out again; a critical hit adds a second that cracks the ground.</summary>
    static void attackPunisher(Film f)
    {
        f.MoveTo(0, 2).Wait(1).HeavySteps(from: 1).Walk(-150).Play(STATE_WAIT_RUN).Cue().Trudge();
        f.WipeOut().PutAt(340, f.Own.Y).CloseUp();
        // Trudge leaves the walk running, so it has to be halted before the blow.
        f.Trudge().Halt().Play(STATE_ATTACK_1).Cue().MoveTo(180, 1).Cue().MoveTo(50, 1).Wait(0.05f);

        if (f.Missed)
            f.Miss();
        else
            PunisherBlow(f);

        f.Wait(0.2f);
        // Neither of the punisher's Blow calls passes on a death, so it is played here, once the
        // blows are over.
        if (f.Dead)
            f.drawDead();
        else
            f.Abnormal(f.Critical ? -126 : -64);
        f.Wait(0.5f);
        if (f.Critical)
            f.Undim();

        // TurnAbout flips the unit, so the two calls here go in a pair: one to face the way out,
        // one to restore it.
        f.TurnAbout().HeavySteps(from: -1).Walk(150).Play(STATE_WAIT_RUN).Cue();
        f.Play(STATE_RUN).Relax().Wait(2).Halt().TurnAbout().Height(0).Clear();
    }

    static void PunisherBlow(Film f)
    {
        f.AxeSwing().zangeki(-10).Cut().Shake(20, 0.3f, 4).zangekiEffect_1(30, 0, StandingY, 1.2f).effectSe();
        if (f.Guarded)
            f.MoveTo(200, 0.5f).Guard(0, push: 40, text: !f.Critical);
        else
            f.Blow(67, 0.27f, 1, 50);
        f.Damage(f.Critical ? 0.5f : 1);
        if (f.Critical)
            PunisherFinish(f);
    }

    static void PunisherFinish(Film f)
    {
        f.Wait(0.2f).Dim().Play(STATE_ATTACK_2).MoveTo(180, 1).Cue().Walk(-300).Cue().MoveTo(50, 1).Halt().Cue();
        f.CriticalAxeSwing().Freeze().zangeki(-30).Vibrate().Cut().Thaw().Bite(31, 0);
        f.Effect(BattleEffectObject.EFF_HIT_HAMMER_1, 30, -60, StandingY, 1.2f).Damage(0.5f);
        if (f.Guarded)
            f.Guard(1, push: 67, x: -40);
        else
            f.CriticalText().Blow(90, 0.35f, 1, 80);
        f.Vibrate();
    }

    /// <summary>Three steps, each as long as a loop of the run. The walk goes on afterwards.</summary>
    static Film Trudge(this Film f)
    {
        f.Play(STATE_RUN);
        f.Walk(-150).Cue().Halt().Wait(0.01f);
        f.Walk(-150).Cue().Halt().Wait(0.01f);
        return f.Walk(-150).Cue();
    }

    /// <summary>
    /// The sound crosses from one side to the other: 1 pans from 1 to -1 for an ally and from -1 to
    /// 1 for an enemy, while 0 stays in the middle. The speed is read when the script is written;
    /// at 1.5 or more the film comes back unchanged and the chain goes on without the sound.
    /// </summary>
    static Film HeavySteps(this Film f, float from) =>
        GlobalData.Get().gameSpeed < FastGame ? f.Sound(SE_BATTLE_WALK_HEAVYWEIGHT, from, -from, 0.4f) : f;

    static Film AxeSwing(this Film f) =>
        f.Swing(f.WeaponType == DefineData.WEAPON_TYPE_HAMMER ? SE_ATTACK_HATCHET : SE_COMMANDER_ATTACK, 0.7f);

    static Film CriticalAxeSwing(this Film f) =>
        f.WeaponType == DefineData.WEAPON_TYPE_HAMMER
            ? f.Swing(SE_ATTACK_HATCHET_CRITICAL, 0.6f, from: 0)
            : f.Swing(SE_COMMANDER_CRITICAL, 0.6f);
}
