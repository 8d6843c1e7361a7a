/*
 * Scripts two boss attacks that land several hits each, with the damage split so that the shares
 * of a hit attack add up to 1. Both come in, change the background with WipeOut, strike and leave,
 * ending with Clear. The captain's first method goes on to its finish itself, while the fortress's
 * main script calls the mortar after the bash and punch. The mortar borrows ShellFalls from the
 * bomber's scripts, which shows the shell's landing and deals its share.
 */
using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The captain of the docks and the commander of the snow fortress.
public static partial class BattleTokenData
{
    /// <summary>Cuts, then fires the gun in the sabre's hilt point-blank; a critical hit spins through two cuts and a shot.</summary>
    static void attackCaptain(Film f)
    {
        f.Wait(0.5f).RunUp(scroll: 3).Walk(-1000).Wait(0.6f);
        // The run goes on behind the closing shutter, so Halt comes before the captain is placed
        // for the close-up.
        f.WipeOut().Halt().PutAt(420, f.Own.Y).CloseUp();
        f.Play(STATE_RUN).MoveTo(120, 0.45f).Wait(0.2f).Play(STATE_ATTACK_1).Cue();

        if (f.Missed)
            f.Miss().Cue().Sound(SE_ATTACK_RIFLE, 0.4f).Wait(0.3f);
        else
            CaptainCutAndShot(f);

        f.Wait(0.1f).LeapAway(533, 0.7f, 200, 0.6f).Wait(0.1f);
        if (!f.Dead)
            f.Relax().Abnormal(f.Critical ? -110 : -40);
        f.Wait(0.3f).Height(0).Clear();
    }

    static void CaptainCutAndShot(Film f)
    {
        // Two hits of 0.5 make 1; on a critical hit two of 0.2 here and three of 0.2 in
        // CaptainFinish do.
        var share = f.Critical ? 0.2f : 0.5f;
        f.Swing(SE_COMMANDER_ATTACK, 0.7f).zangeki(-30).Cut().Bite(30, 0);
        // The cut only pushes the target 30 back, guarded or not, which keeps it near for the
        // shot; the throw comes with the second hit.
        if (f.Guarded)
            f.Guard(0, push: 30, text: !f.Critical);
        else
            f.React(STATE_DAMAGE).Push(30, 0.15f);
        f.Damage(share).Cue().PointBlank(21, hard: false);
        if (f.Guarded)
            f.Guard(1, push: 60, text: false);
        else
            f.Blow(80, 0.3f, 1, 70, f.Dead && !f.Critical);
        f.Damage(share);
        if (f.Critical)
            CaptainFinish(f);
        else
            f.DieIfDead().Wait(0.2f);
    }

    static void CaptainFinish(Film f)
    {
        f.Wait(0.2f).Recover().Play(STATE_ATTACK_2).MoveTo(100, 0.3f).Dim().Cue();
        f.Swing(SE_COMMANDER_ATTACK, 0.6f).zangeki(200).Cut().Bite(31, -20).Damage(0.2f).Cue();
        f.Swing(SE_COMMANDER_CRITICAL, 0.6f).zangeki(-110).Cut().Bite(32, -30, deep: 20).Damage(0.2f);
        // The clip stands still for the flash and goes on with the shot, the last of the five hits
        // and the one told of a death.
        f.Cue().Freeze().Flash(-60, f.Own.Y + 60, 0.5f).Thaw().PointBlank(33, hard: true).Vibrate();
        if (f.Guarded)
            f.Guard(2, push: 90, x: -40);
        else
            f.CriticalText().Blow(120, 0.35f, 1, 100, f.Dead);
        f.Damage(0.2f).DieIfDead().Wait(0.3f).Undim();
    }

    /// <summary>The sabre's gun goes off at the target: a flash at the muzzle, and the shot's mark.</summary>
    static Film PointBlank(this Film f, int handle, bool hard)
    {
        // Two handles are taken, the given one for the flash and ten more for the mark: 33 also
        // uses 43.
        f.Sound(SE_ATTACK_RIFLE, 0.4f).Effect(EFF_BRIGHT, handle, -40, f.Own.Y + 62, 0.3f, scale: 0.45f);
        f = hard
            ? f.hitEffect_2(handle + 10, -10, f.Own.Y + 50, 1.2f)
            : f.hitEffect_1(handle + 10, -10, f.Own.Y + 50, 1.2f);
        return f.Impact(hard ? SE_IMPACT_CRITICAL : SE_IMPACT_NORMAL).Shake(hard ? 24 : 14, 0.3f, 4);
    }

    /// <summary>Advances behind the tower shield, bashes and punches; a critical hit fires the mortar on its back, whose shell falls on the target.</summary>
    static void attackFortress(Film f)
    {
        f.MoveTo(0, 2).Wait(0.5f).HeavySteps(from: 1).Play(STATE_RUN).Walk(-150).Wait(0.7f).Halt();
        f.WipeOut().PutAt(380, f.Own.Y).CloseUp();
        // Two Cues wait for two end events of the attack clip before the bash lands.
        f.HeavySteps(from: 0).Play(STATE_RUN).MoveTo(150, 1.1f).Wait(0.9f).Play(STATE_ATTACK_1).Cue().Cue();

        if (f.Missed)
            f.Miss().Cue().Wait(0.2f);
        else
            FortressBashAndPunch(f);
        if (f.Critical && !f.Missed)
            FortressMortar(f);

        f.Wait(0.2f);
        if (f.Dead)
            f.Fall();
        else
            f.Recover().Abnormal(f.Critical ? -110 : -50);
        // The unit turns to leave and is turned back below. The film waits only 0.7 of the move's
        // 1.4 seconds before it ends.
        f.Relax().TurnAbout().HeavySteps(from: -1).Play(STATE_RUN).MoveTo(800, 1.4f).Wait(0.7f);
        f.TurnAbout().Height(0).Clear();
    }

    static void FortressBashAndPunch(Film f)
    {
        // Bash and punch deal 0.5 each, or 0.25 each on a critical hit, which leaves 0.5 for the
        // mortar shell.
        var share = f.Critical ? 0.25f : 0.5f;
        f.Sound(SE_HEAVYARMOR_PUNCH, -0.4f).roguHitEffect_1(30, -10, f.Own.Y + 50, 1.2f).Shake(18, 0.3f, 4);
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.React(STATE_DAMAGE).Push(40, 0.2f);
        f.Damage(share).Cue();
        f.Sound(SE_HEAVYARMOR_PUNCH_CRITICAL, -0.4f).Effect(EFF_HEAVYARMOR_HIT, 31, -30, f.Own.Y + 60, 1.2f);
        f.zangekiEffect_1(32, -30, f.Own.Y + 60, 1.5f).Shake(22, 0.35f, 4);
        if (f.Guarded)
            f.Guard(1, push: 80, text: false);
        else
            f.Blow(90, 0.3f, 1, 80, f.Dead && !f.Critical);
        f.Damage(share);
    }

    static void FortressMortar(Film f)
    {
        const int Shell = FirstShell;
        f.Wait(0.2f).Recover().Play(STATE_ATTACK_2).Dim().Cue();
        f.Sound(SE_ATTACK_RIFLE, 0.4f).Effect(EFF_BRIGHT, Shell + 3, 90, f.Own.Y + 200, 0.3f, scale: 0.6f);
        // The film does not wait for the move by itself: 0.6 seconds cover its 0.5, so the shell
        // is at the top before it is destroyed.
        f.Effect(EFF_FIRE_BOLL, Shell, 90, f.Own.Y + 200, 3).MoveEffectTo(Shell, 200, 600, 0.5f).Vibrate().Wait(0.6f);
        // Far is not mirrored to the target's end, hence the minus. With X2 at 100 the shell lands
        // at -180, having started 160 to the right of that. As the last shell it gets the large
        // blast and passes on a death.
        f.DestroyEffect(Shell).CriticalText().ShellFalls(1, -f.Far.X2 - 80, 0.5f, last: true);
        f.Undim();
    }
}
