/*
 * Plays the goblin's, the troll's and the werewolf's attacks as chains of calls on one Film, which
 * also carries the outcome in Critical, Missed, Guarded and Dead. Each attack approaches, wipes,
 * is set down near the target, strikes, and lets the target fall or recover before the attacker
 * withdraws and Clear ends the film. A critical hit adds a second blow, so the damage is then
 * taken in two halves instead of one whole share. The goblin and the troll share BruteBlow for
 * their first swing.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The goblin, the troll and the werewolf.
public static partial class BattleTokenData
{
    /// <summary>One swing; a critical hit adds a second.</summary>
    static void attackGobrin(Film f)
    {
        f.Wait(1).RunUp(scroll: 2).MoveTo(-533, 5).Wait(0.5f);
        // The goblin is set down at 800 between the wipe and the close-up, so the change of ground
        // falls inside the cut.
        f.WipeOut().PutAt(800, f.Own.Y).CloseUp();
        f.MoveTo(107, 1).Wait(0.3f).Play(STATE_ATTACK_1).Cue();

        if (f.Missed)
            f.Miss();
        else
            f.AxeSwing().zangeki(-10).Cut().BruteBlow(dead: false);
        // A miss rules out the second swing even when Critical is set.
        if (f.Critical && !f.Missed)
            GoblinFinish(f);

        f.Wait(0.2f);
        // Neither goblin swing passes a death on to its blow, so the fall is played here, once the
        // last swing is over.
        if (f.Dead)
            f.Fall();
        else
            f.Wait(0.2f).Recover().Abnormal(f.Critical ? -145 : -50);
        f.Wait(0.5f).LeapAway(533, 0.7f, 200, 0.7f).Relax().Wait(0.8f).Height(0).Clear();
    }

    /// <summary>
    /// Expects BruteBlow to have taken half the damage, and takes the other 0.5. React first
    /// returns the target to its waiting stance, and mark 31 keeps clear of the first swing's
    /// handle 30.
    /// </summary>
    static void GoblinFinish(Film f)
    {
        f.Wait(0.2f).React(STATE_WAIT).Play(STATE_ATTACK_2).Walk(-100).Cue().Halt();
        f.CriticalAxeSwing().zangeki(-30).Vibrate().Cut().Bite(31, 0).Damage(0.5f);
        if (f.Guarded)
            f.Guard(1, push: 80, x: -80);
        else
            f.CriticalText().Blow(80, 0.38f, 2, 100).Vibrate();
    }

    /// <summary>Stamps in for one swing, and out again; a critical hit adds a second.</summary>
    static void attackTroll(Film f)
    {
        f.MoveTo(0, 2).Wait(1).HeavySteps(from: 1).Play(STATE_RUN).Stamp().Wait(0.1f).Stamp().Wait(0.08f).Stamp();
        f.WipeOut().PutAt(340, f.Own.Y).CloseUp();
        f.Play(STATE_RUN).Stamp().Wait(0.1f).Stamp().Wait(0.1f).Stamp().Wait(0.1f).Stamp().Wait(0.2f).Halt();
        f.Play(STATE_ATTACK_1).Cue().Play(STATE_ATTACK_1_2).Cue();

        // The death goes with the last swing: a plain kill passes true here, while a critical one
        // passes false and leaves TrollFinish to give f.Dead to its own blow.
        if (f.Missed)
            f.Miss();
        else
            f.AxeSwing().Freeze().zangeki(-10).Cut().Thaw().BruteBlow(f.Dead && !f.Critical);
        if (f.Critical && !f.Missed)
            TrollFinish(f);

        f.Wait(0.3f);
        if (f.Dead)
            f.Fall();
        else
            f.Recover().Abnormal(f.Critical ? -135 : -50);
        // Having turned about, the troll walks off at positive speeds. The second TurnAbout below
        // restores its facing before Clear.
        f.Wait(0.5f).Relax().TurnAbout().HeavySteps(from: -1).Play(STATE_RUN);
        f.Stamp(200).Wait(0.1f).Stamp(200).Wait(0.1f).Stamp(200).Wait(0.1f).Walk(200).Wait(0.6f).Halt();
        f.TurnAbout().Height(0).Clear();
    }

    static void TrollFinish(Film f)
    {
        // Walk keeps the troll sliding through both clips, until the Halt in the next chain.
        f.Wait(0.2f).React(STATE_WAIT).Play(STATE_ATTACK_2).Wait(0.2f).Walk(-100).Cue().Play(STATE_ATTACK_2_2).Cue();
        f.CriticalAxeSwing().Halt().Freeze().zangeki(-30).Vibrate().Cut().Thaw().Bite(31, 0).Damage(0.5f);
        if (f.Guarded)
            f.Guard(1, push: 80, x: -40);
        else
            f.CriticalText().Blow(90, 0.35f, 1, 80, f.Dead);
        f.Vibrate();
    }

    /// <summary>Drops from above and claws; a critical hit howls, claws, and dashes through the target.</summary>
    static void attackWerewolf(Film f)
    {
        f.Scroll(0).StepUp(1).Camera(1, 0, 0, 7).Wait(0.8f).Play(STATE_JUMP_0).Wait(0.2f);
        f.Sound(SE_FAST_RUN, 1, -0.6f, 0.8f).Cue().MoveTo(-700, 1).Jump(300, 0.7f).Scroll(6).Wait(0.3f);
        // Set down 400 up, so that Land has a height to bring it down from.
        f.WipeOut().PutAt(800).Height(400).CloseUp();
        f.Land(0.3f).Wait(0.1f).MoveTo(120, 0.5f).Wait(0.2f).Shake(10, 0.3f, 3).Sound(SE_MAGIC00, -0.9f);

        if (f.Critical)
            WolfFrenzy(f);
        else
            WolfClaw(f);

        f.Wait(0.3f);
        if (f.Dead)
            f.Fall();
        else
            f.Recover().Abnormal(f.Critical ? -90 : -40);
        f.Wait(0.1f).LeapAway(500, 0.7f, 200, 0.7f);
        // Dim is called in WolfFrenzy and not in WolfClaw, so a plain attack has nothing to undo.
        if (f.Critical)
            f.Undim();
        f.Relax().Wait(0.8f).Height(0).Clear();
    }

    static void WolfClaw(Film f)
    {
        f.Play(STATE_ATTACK_1).Wait(0.4f).Wait(0.1f).Cue();
        if (f.Missed)
        {
            // A dodged claw stops at 160 and returns before the gash and the damage; one that
            // connects carries on to 220.
            f.Miss().MoveTo(160, 0.5f);
            return;
        }
        f.Swing(SE_COMMANDER_ATTACK, 0.7f).zangekiClaw_1(-95).Cut().Shake(20, 0.3f, 4).Gash(30, 0, rise: 50);
        if (f.Guarded)
            f.Guard(0, push: 40);
        else
            f.Blow(67, 0.3f, 1, 50, f.Dead);
        f.Damage(1).MoveTo(220, 0.5f);
    }

    /// <summary>
    /// Two claws take half the damage each. The first guard shows no text and the first blow is not
    /// told of a death, because both are left to the second claw.
    /// </summary>
    static void WolfFrenzy(Film f)
    {
        f.Play(STATE_ATTACK_2).Wait(0.5f).Dim().Sound(SE_WEREWOLF_CRY, -0.7f).Cue();
        f.Swing(SE_COMMANDER_ATTACK, 0.7f).zangekiClaw_1(-95).Cut().Gash(30, 0, rise: 50);
        if (f.Guarded)
            f.Guard(0, push: 40, text: false);
        else
            f.Blow(67, 0.3f, 1, 50);
        f.Damage(0.5f).MoveTo(220, 0.5f).Wait(0.2f).React(STATE_WAIT).Cue();

        // The dash runs from 220 to -1100, right across the target's place, while the slash is
        // drawn.
        f.MoveTo(-1100, 2).Swing(SE_COMMANDER_CRITICAL, 0.6f).zangekiClaw_1(-85).AwaitEffect().Wait(0.05f).EndSlash();
        f.Shake(27, 0.4f, 5).Gash(31, 0, rise: 50);
        if (f.Guarded)
            f.Guard(1, push: 80, x: -40);
        else
            f.Blow(67, 0.3f, 1, 50, f.Dead).CriticalText();
        f.Vibrate().Damage(0.5f);
    }

    /// <summary>Slides for one loop of the run, and stops.</summary>
    static Film Stamp(this Film f, float speed = -200) => f.Walk(speed).Cue().Halt();

    /// <summary>The first swing of a goblin or a troll goes home.</summary>
    static void BruteBlow(this Film f, bool dead)
    {
        // A plain swing announces its guard and takes the whole share of 1. On a critical hit the
        // text waits for the finish, and the damage here is 0.5 so that the finish can take the
        // rest.
        f.Bite(30, 0);
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.Blow(67, 0.27f, 1, 50, dead);
        f.Damage(f.Critical ? 0.5f : 1);
    }

    /// <summary>A claw goes home: the element's mark, and its sound a moment later.</summary>
    static Film Gash(this Film f, int handle, float x, float rise) =>
        f.zangekiEffect_1(handle, x, f.Own.Y + rise, 2).Wait(0.05f).effectSe();
}
