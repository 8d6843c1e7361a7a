/*
 * Scripts the battle films of three sword fighters, each a chain of calls on one Film. An attack
 * runs up, wipes to a close-up, plays a miss or its strokes, then leaps away and clears the film.
 * The stroke methods are called only when the blow did not miss, and hand over to a Finish method
 * on a critical hit. The damage shares of the strokes must add up to 1 on either path. RunUp, Bite
 * and DieIfDead at the end are shared with the Outlaws films.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The knight, the fencer and the rogue.
public static partial class BattleTokenData
{
    /// <summary>Leaps in with two strokes; a critical hit adds a third.</summary>
    static void attackKnight(Film f)
    {
        f.Scroll(0).Wait(1).Camera(1, 0, 0, 7).RunUp(scroll: 3);
        f.MoveTo(-80, 0.5f).Scroll(4).Play(STATE_SQUET).Wait(0.2f);
        f.Play(STATE_JUMP).MoveTo(-400, 0.5f).Jump(160, 0.3f).Hush().Wait(0.1f);
        // The wipe cuts the leap in two, so he is put back in the air here; without the height,
        // Land on the next line would have nothing to come down from.
        f.WipeOut().PutAt(800).Play(BattleUnitObject.STATE_NON).Height(133.3333f).CloseUp();
        f.Play(STATE_ATTACK_1).MoveTo(0, 0.5f).Land(0.3f).Cue();

        if (f.Missed)
            f.Miss().Wait(0.6f);
        else
            KnightStrokes(f);

        // He turns to leave and turns back at the end, so the two TurnAbout calls must stay
        // paired.
        f.TurnAbout().Play(STATE_SQUET).Wait(0.1f).LeapAway(533.3333f, 0.5f, 266.6667f, 0.5f);
        f.Wait(0.4f).Relax().Wait(0.4f).TurnAbout().Height(0).Clear();
    }

    static void KnightStrokes(Film f)
    {
        // Two strokes of 0.5, or on a critical hit two of 0.25 with the last 0.5 left to
        // KnightFinish.
        var share = f.Critical ? 0.25f : 0.5f;
        f.Swing(SE_COMMANDER_ATTACK, 0.7f).zangeki(340).PutAt(80, f.Own.Y).Cut().Bite(30, -20).Damage(share);
        if (f.Guarded)
            f.Guard(0, push: 40, text: false).Wait(f.Critical ? 0.2f : 0.3f);
        else
            f.React(STATE_DAMAGE).unitBlow(0).Wait(f.Critical ? 0.2f : 0.3f).React(STATE_WAIT);

        // The second stroke is held frozen until AwaitEffect lets it go, and then carries on in
        // STATE_ATTACK_2_2.
        f.Play(STATE_ATTACK_2).Cue().Swing(SE_COMMANDER_ATTACK, 0.7f).zangeki(260).Freeze().AwaitEffect();
        f.Play(STATE_ATTACK_2_2).MoveTo(50, f.Critical ? 0.2f : 0.5f).EndSlash().Bite(31, -40).Damage(share);
        if (f.Guarded)
            f.Guard(1, push: 80, x: f.Critical ? 0 : -40, text: !f.Critical);
        else
            f.React(STATE_DAMAGE).unitBlow(0);

        // The finish plays its own fall or condition, so the other two branches are for an
        // ordinary hit only.
        if (f.Critical)
            KnightFinish(f);
        else if (f.Dead)
            f.Fall().Wait(0.2f);
        else
            f.Wait(0.4f).Abnormal(-70).React(STATE_WAIT).Wait(0.2f);
    }

    static void KnightFinish(Film f)
    {
        f.Wait(0.2f);
        // The second stroke left an unguarded target in STATE_DAMAGE; it is stood up again before
        // the finish. A guarding target keeps its pose.
        if (!f.Guarded)
            f.React(STATE_WAIT);
        f.Play(STATE_ATTACK_3).MoveTo(80, 0.6f).Cue().Freeze().Dim().Flash(53, f.Own.Y - 4, 0.6f);
        // 20 / 0.75 is about 26.67, against the plain jolt of 20.
        f.Swing(SE_COMMANDER_CRITICAL, 0.7f).zangeki(270).Cut().Bite(32, -60, deep: 20 / 0.75f);
        if (f.Guarded)
            f.Guard(2, push: 120);
        else
            f.CriticalText().Blow(110, 0.35f, 1, 60);
        // Each argument is read when its call is reached, so MoveTo reads f.Own.X after PutAt has
        // run; keep the order of the chain.
        f.Play(STATE_ATTACK_2_2).PutAt(f.Own.X - 106.6667f, f.Own.Y).MoveTo(f.Own.X - 200, 1).Vibrate();

        if (f.Dead)
            f.Fall();
        else
            f.Wait(0.35f).Abnormal(-120);
        f.Damage(0.5f).Wait(0.4f).Relax().Undim();
    }

    /// <summary>One thrust; a critical hit adds a cut.</summary>
    static void attackFencer(Film f)
    {
        f.Wait(1).RunUp(scroll: 3).Walk(-1000).Wait(0.7f);
        f.WipeOut().Halt().PutAt(400, f.Own.Y).CloseUp();
        // The walk slows to 250 for the thrust and is still going when the outcome is chosen, so
        // the miss and the hit must each call Halt.
        f.Walk(-1000).Wait(0.2f).Play(STATE_ATTACK_1).Walk(-250).Cue();

        if (f.Missed)
            f.Miss().Halt().Wait(0.2f);
        else
            FencerThrust(f);

        f.Wait(0.4f).LeapAway(533.3333f, 0.7f, 200, 0.7f).Relax().Wait(0.8f).Height(0).Clear();
    }

    static void FencerThrust(Film f)
    {
        f.Swing(SE_COMMANDER_ATTACK, 0.7f).zangeki(-10).Halt().Cut().Bite(30, 0);
        // On a fatal critical hit this blow is told of no death, so the target is still up for the
        // cut that follows.
        if (f.Guarded)
            f.Guard(0, push: 40);
        else
            f.Blow(40, 0.2f, 1, 30, f.Dead && !f.Critical);
        f.Damage(f.Critical ? 0.5f : 1).Wait(0.2f);
        if (f.Critical)
            FencerFinish(f);

        if (f.Dead)
            f.Fall();
        else
            f.Wait(0.3f).Abnormal(f.Critical ? -123 : -33);
        // FencerFinish dims the scene and leaves it so; the light comes back only here, after the
        // fall or the condition has played.
        if (f.Critical)
            f.Undim();
    }

    static void FencerFinish(Film f)
    {
        f.React(STATE_WAIT).Play(STATE_ATTACK_2).MoveTo(200, 0.5f).Cue();
        // He has backed off to 200, and after the flash closes in to 60 for the cut.
        f.Freeze().Dim().Flash(180, f.Own.Y - 6, 2).Thaw().MoveTo(60, 0.5f).Cue();
        f.Swing(SE_COMMANDER_CRITICAL, 0.6f).zangeki(-100).Vibrate().Cut().Bite(31, -40, deep: 27);
        if (f.Guarded)
            f.Guard(1, push: 40, x: -40);
        else
            f.CriticalText().Blow(120, 0.35f, 1, 100, f.Dead);
        f.Vibrate().Damage(0.5f).Wait(0.2f);
    }

    /// <summary>A dash at the target; a critical hit backs off and dashes through it.</summary>
    static void attackRogue(Film f)
    {
        f.StepUp(1.4f).Play(STATE_JUMP).Hop(100, 0.2f, 1, 0).MoveTo(60, 0.6f).Wait(0.3f);
        f.Play(STATE_RUN).Sound(SE_FAST_RUN, 1, -0.6f, 0.8f).Scroll(5).MoveTo(-500, 0.5f).Wait(0.8f);
        f.WipeOut().Halt().PutAt(400, f.Own.Y).CloseUp();
        f.Walk(-1600).Play(STATE_ATTACK_1).Until(100).Halt();

        if (f.Missed)
            f.Miss().Cue().Halt().Cue();
        else
            RogueStab(f);

        f.LeapAway(600, 0.8f, 260, 0.2f).Wait(0.4f);
        if (!f.Dead)
            f.Relax().Abnormal(f.Critical ? -120 : -40);
        f.Wait(0.8f).Height(0).Clear();
    }

    static void RogueStab(Film f)
    {
        // Puts him at 100, the mark that Until(100) waited for in the run.
        f.Swing(SE_COMMANDER_ATTACK, 0.7f).zangeki(185).PutAt(100, f.Own.Y).Cut().Bite(30, 0);
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.Blow(100, 0.3f, 1, 30, f.Dead);
        if (f.Critical)
            RogueFinish(f);
        else
            f.Damage(1).DieIfDead().Cue().Wait(0.1f);
    }

    static void RogueFinish(Film f)
    {
        // Backs away at 400 until the clip's cue, which makes room for the dash.
        f.Damage(0.5f).Cue().Play(STATE_ATTACK_2).Dim().Walk(400).Cue().Halt().Cue();
        f.Freeze().Flash(140, f.Own.Y + 8, 0.8f).Thaw().Cue();
        // The dash ends at -260, on the far side of the target, and the cut is struck on the way.
        // The shake below matches Bite with a deep of 27, but the mark is a different one.
        f.MoveTo(-260, 0.6f).Swing(SE_COMMANDER_CRITICAL, 0.6f).zangeki(-95).Vibrate().Cut();
        f.roguHitEffect_1(31, -60, f.Own.Y + 50, 2).effectSe().Shake(27, 0.4f, 5);
        if (f.Guarded)
            f.Guard(1, push: 80, x: -40);
        else
            f.CriticalText().Blow(120, 0.3f, 1, 100, f.Dead);
        f.Vibrate().Damage(0.5f).DieIfDead().Cue().Freeze().Undim();
    }

    /// <summary>Runs on the spot while the ground rushes past.</summary>
    static Film RunUp(this Film f, float scroll) =>
        f.Play(STATE_RUN).Sound(SE_COMMANDER_BATTLEWALK, 1, -1, 0.6f).MoveTo(0, 2).Scroll(scroll).Wait(0.8f);

    /// <summary>A blade goes home: the element's mark and sound, and a jolt of the screen.</summary>
    /// <param name="deep">The height of the longer jolt of a finishing blow.</param>
    static Film Bite(this Film f, int handle, float x, float? deep = null)
    {
        // The mark sits 50 above the attacker's own height, not the target's.
        f.zangekiEffect_1(handle, x, f.Own.Y + 50, 2).effectSe();
        return deep is { } height ? f.Shake(height, 0.4f, 5) : f.Shake(20, 0.3f, 4);
    }

    /// <summary>
    /// Returns the film either way, so a chain can run on whether the target lives or not.
    /// </summary>
    static Film DieIfDead(this Film f) => f.Dead ? f.drawDead() : f;
}
