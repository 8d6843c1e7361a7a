/*
 * Plays the harpy's kicks and the zilant's slashes. The shadow is switched off while a clip itself
 * carries the figure; Aloft then takes over in mid-air with a position, a height and a shadow, and
 * the attack resets these after the wipe. The harpy picks one of four methods by outcome, while
 * the zilant makes one pass and, on a critical hit that lands, a second from behind. Each attack
 * must leave shadow, height and facing as it found them before the film ends.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The harpy and the zilant. Their clips do the swooping, so they fight without a shadow.
public static partial class BattleTokenData
{
    /// <summary>
    /// Where Aloft places a figure when movement passes from the clip to Glide.
    /// </summary>
    const float FlightHeight = 140;

    /// <summary>Three kicks; a critical hit ends them with a slash.</summary>
    static void attackHarpy(Film f)
    {
        f.Scroll(0).Camera(1, 0, 0, 7).MoveTo(0, 1).Wait(1).Play(STATE_ATTACK_2).Shadow(false).Cue();
        f.Sound(SE_HARPY_FLY, 1, -1, 0.7f)
            .Play(STATE_RUN)
            .Aloft(220)
            .Glide(0.4f, -2000, -1400, 9000)
            .Scroll(4)
            .Wait(0.5f);
        f.WipeOut().PutAt(400).Play(BattleUnitObject.STATE_NON).CloseUp().Wait(0.5f);
        // Undoes what Aloft set for the flight, because the kicking clips start from the ground
        // position and without a shadow.
        f.Height(0).PutAt(20).Shadow(false);

        // The order matters: a miss comes before everything, and a critical hit before a guard,
        // because HarpyOnslaught deals with guarded kicks itself.
        if (f.Missed)
            HarpyDodged(f);
        else if (f.Critical)
            HarpyOnslaught(f);
        else if (f.Guarded)
            HarpyWardedOff(f);
        else
            HarpyKicks(f);

        // Aloft needs the place where the last clip left the harpy. Missed is tested first, so a
        // missed critical hit also leaves from 200.
        var leavesFrom = f.Missed ? 200 : (f.Critical ? 30 : 60);
        f.TurnAbout().Play(STATE_RUN).Aloft(leavesFrom).Glide(0.6f, 1000, -400, 5000).Walk(400).Wait(0.8f).Halt();
        // The scene was dimmed in HarpyOnslaught, which runs under this same condition.
        if (f.Critical && !f.Missed)
            f.Undim();
        f.Wait(0.4f).Shadow(true).Height(0).TurnAbout().Clear();
    }

    static void HarpyDodged(Film f)
    {
        f.Play(STATE_ATTACK_1_2).MoveTo(40, 0.2f);
        // Two dodges pass without text; the third, after the loop, shows it once for all three.
        for (var kick = 0; kick < 2; kick++)
            f.React(STATE_GUARD).Cue().Sound(SE_BATTLE_MISS, -1).Wait(0.25f).React(STATE_WAIT).Wait(0.1f);
        f.React(STATE_GUARD).Cue().Sound(SE_BATTLE_MISS, -1).MissText().Wait(0.3f).React(STATE_WAIT);
    }

    static void HarpyWardedOff(Film f)
    {
        f.Play(STATE_ATTACK_1_2).MoveTo(0, 0.2f);
        // Each parry pushes the target further, by 20, 40 and 60, and the guard text waits for the
        // last.
        f.Cue().React(STATE_GUARD).Parry(0).Cue().Parry(1).Cue().Parry(2);
        f.GuardText().Wait(0.4f).React(STATE_WAIT).Abnormal(-60);
    }

    /// <summary>
    /// The shares 0.3, 0.3 and 0.4 make up the whole damage. The first two blows are light and
    /// PressOn follows the target to -20 and -40; the third throws it furthest, and only then is a
    /// death drawn.
    /// </summary>
    static void HarpyKicks(Film f)
    {
        f.Play(STATE_ATTACK_1_2).MoveTo(0, 0.2f);
        f.Cue().Kick(0).Blow(30, 0.25f, 1, 40).Damage(0.3f).PressOn(-20).React(STATE_WAIT);
        f.Cue().Kick(1).Blow(30, 0.25f, 1, 40).Damage(0.3f).PressOn(-40).React(STATE_WAIT);
        f.Cue().Kick(2).Blow(80, 0.3f, 1, 50).Damage(0.4f).Shake(20, 0.3f, 4).Wait(0.1f).effectSe();
        if (f.Dead)
            f.drawDead().Wait(0.2f);
        else
            f.Wait(0.4f).React(STATE_WAIT).Abnormal(-125);
    }

    /// <summary>
    /// Landed kicks take 0.2 each and the slash 0.4, which makes 1. After each kick, landed or
    /// parried, the harpy closes in to -20, -40 and -60 in turn.
    /// </summary>
    static void HarpyOnslaught(Film f)
    {
        f.Play(STATE_ATTACK_2_2).MoveTo(0, 0.2f);
        for (var kick = 0; kick < 3; kick++)
        {
            if (f.Guarded)
                f.Cue().React(STATE_GUARD).Parry(kick).PressOn(-20 * (kick + 1));
            else
                f.Cue().Kick(kick).Blow(20, 0.25f, 1, 30).Damage(0.2f).PressOn(-20 * (kick + 1)).React(STATE_WAIT);
        }

        // After a landed kick the target stands up first; after a parried one the flash comes at once.
        (f.Guarded ? f : f.Cue())
            .Dim()
            .Freeze()
            .Flash(-5, 100, 0.8f)
            .Thaw()
            .Cue();
        f.Sound(SE_COMMANDER_CRITICAL, 0.7f, -1, 0.6f);
        f.zangeki(-15).Vibrate().Freeze().AwaitEffect().Wait(0.05f).EndSlash().Thaw();
        // Guard mark 3 and effect 35 follow on from the kicks, which used marks 0 to 2 or effects
        // 30 to 32.
        if (f.Guarded)
            f.Guard(3, push: 80);
        else
            f.harpyHitEffect(35, -180, f.Own.Y + 50, 2).Blow(100, 0.33f, 1, 70).Damage(0.4f).CriticalText();
        f.Shake(30, 0.3f, 4).Vibrate().Wait(0.1f).effectSe();

        if (f.Dead)
            f.drawDead().Wait(0.2f);
        else
            f.Wait(0.35f).React(STATE_WAIT).Abnormal(f.Guarded ? -90 : -160);
    }

    /// <summary>One slash in passing; a critical hit comes back for a second from behind.</summary>
    static void attackZilant(Film f)
    {
        f.Scroll(0).Camera(1, 0, 0, 7).MoveTo(0, 1).Wait(1.8f).Shadow(false);
        // The critical flight has its own clips and dims the scene at once, hit or miss, so the
        // Undim near the end depends on Critical alone.
        if (f.Critical)
            f.Play(STATE_RUN_CRITICAL_0).Cue().Dim();
        else
            f.Play(STATE_RUN_0);
        f.Cue().Sound(SE_ZILANT_FLY, 1, -1, 0.7f).Play(f.Critical ? STATE_RUN_CRITICAL_1 : STATE_RUN);
        f.Aloft(220).Glide(0.8f, -1400, -800, 2200).Scroll(4).Wait(0.8f);
        f.WipeOut().Height(0).Halt().CloseUp();
        f.Shadow(false).PutAt(20).Height(0).Play(f.Critical ? STATE_ATTACK_2_2 : STATE_ATTACK_1_2).Cue();

        if (f.Missed)
            f.Miss().Wait(0.3f).React(STATE_WAIT);
        else
            ZilantPass(f);
        // After a plain pass the zilant turns, reappears high up at -500 and flies back across
        // until the Halt below. After a critical one that landed, ZilantReturn strikes from behind
        // instead.
        if (!f.Critical)
            f.Wait(0.3f).Play(STATE_RUN).Shadow(true).TurnAbout().Height(f.Own.Y + 300).PutAt(-500).Walk(1000);
        else if (!f.Missed)
            ZilantReturn(f);

        if (f.Dead)
            f.Fall();
        else
            f.Abnormal(f.Critical ? -100 : -40);
        f.Relax().Wait(1);
        // The plain flight has already switched the shadow on again; the critical one gets its
        // shadow and its place back here.
        if (f.Critical)
            f.Undim().Shadow(true).PutAt(600);
        // Halt ends the Walk of the plain flight. That flight also turned the zilant about, so it
        // alone needs turning back before Clear.
        f.Wait(1).Height(0).Halt();
        (f.Critical ? f : f.TurnAbout()).Clear();
    }

    static void ZilantPass(Film f)
    {
        f.Swing(SE_ZILANT_ATK, 0.6f, from: 0.9f).zangeki(-80).Cut().Gash(30, 0, rise: 30);
        // With a second slash to come, the guard text, half the damage and the death are all left
        // for ZilantReturn.
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical).Wait(0.3f).React(STATE_WAIT);
        else
            f.Blow(50, 0.28f, 1, 50, f.Dead && !f.Critical).Damage(f.Critical ? 0.5f : 1).Shake(15, 0.3f, 4).Wait(0.3f);
    }

    static void ZilantReturn(Film f)
    {
        f.Wait(0.4f).PutAt(-20).Play(STATE_ATTACK_2).Cue();
        if (!f.Guarded)
            f.Sound(SE_ZILANT_ATK, -1, 0.9f, 0.6f);
        f.zangeki(85).Vibrate().Cut().Gash(31, -60, rise: 30);
        // The slash comes from behind, so a guarding target is turned to meet it and turned back
        // afterwards.
        if (f.Guarded)
            f.Target.TurnAbout().Guard(1, push: 80, x: -40).Wait(0.3f).Play(STATE_WAIT).TurnAbout();
        else
            f.Blow(80, 0.3f, 1, 50, f.Dead).Damage(0.5f).Shake(15, 0.3f, 4).CriticalText().Wait(0.4f);
    }

    /// <summary>Takes over, in flight, from a clip that has carried the figure to x.</summary>
    static Film Aloft(this Film f, float x) => f.PutAt(x).Height(FlightHeight).Shadow(true);

    /// <summary>
    /// Kicks 0, 1 and 2 use handles 30, 31 and 32 and mark the target at 0, -50 and -100, further
    /// back each time.
    /// </summary>
    static Film Kick(this Film f, int number) =>
        f.Sound(SE_HARPY_KICK_CRITICAL, -0.5f, -1, 0.7f).harpyHitEffect(30 + number, -50 * number, f.Own.Y + 50, 2);

    /// <summary>
    /// The push grows with the number: kick 2 gives 20 * 3 = 60.
    /// </summary>
    static Film Parry(this Film f, int number) => f.Clang().GuardMark(number).Push(20 * (number + 1));

    /// <summary>The pause between two kicks, after which the harpy closes in.</summary>
    static Film PressOn(this Film f, float x) => f.Shake(15, 0.3f, 4).Wait(0.1f).effectSe().Wait(0.15f).MoveTo(x, 0.2f);
}
