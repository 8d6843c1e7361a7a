using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The beasts of the mines, the snow and the sea.
public static partial class BattleTokenData
{
    /// <summary>Lumbers in, beats its chest and brings both fists down; a critical hit leaps and splits the ground.</summary>
    static void attackSnowApe(Film f)
    {
        f.MoveTo(0, 2).Wait(0.5f).HeavySteps(from: 1).Play(STATE_RUN).Walk(-200).Wait(0.7f).Halt();
        f.WipeOut().PutAt(440, f.Own.Y).CloseUp();
        f.HeavySteps(from: 0).Play(STATE_RUN).MoveTo(150, 1.2f).Wait(0.9f);
        f.Play(STATE_ATTACK_1).Sound(SE_WEREWOLF_CRY, 0.4f).Cue().Cue();

        if (f.Missed)
            f.Miss().Shake(10, 0.3f, 3).Sound(SE_IMPACT_NORMAL, -0.4f);
        else
            ApeSlam(f);
        if (f.Critical && !f.Missed)
            ApeQuake(f);

        f.Wait(0.3f);
        if (f.Dead)
            f.Fall();
        else
            f.Recover().Abnormal(f.Critical ? -135 : -50);
        f.Wait(0.2f).Relax().TurnAbout().HeavySteps(from: -1).Play(STATE_RUN).MoveTo(800, 1.2f).Wait(0.7f);
        f.TurnAbout().Height(0).Clear();
    }

    static void ApeSlam(Film f)
    {
        f.Sound(SE_IMPACT_NORMAL, -0.4f).Effect(EFF_HIT_HAMMER_0, 30, -30, StandingY, 1.2f).Shake(20, 0.35f, 4);
        f.zangekiEffect_1(31, -10, f.Own.Y + 40, 1.5f).effectSe();
        GuardOrBlow(f, 70, 60);
    }

    static void ApeQuake(Film f)
    {
        f.Wait(0.2f).React(STATE_WAIT).Play(STATE_ATTACK_2).MoveTo(170, 0.4f).Cue();
        f.Freeze().Dim().Flash(150, f.Own.Y + 120, 0.6f).Thaw().MoveTo(90, 0.25f).Cue();
        f.Sound(SE_IMPACT_CRITICAL, -0.4f).Effect(EFF_HIT_HAMMER_1, 32, -40, StandingY, 1.4f).Vibrate();
        f.Effect(ICE_EFF_MAGIC_1, 33, -30, StandingY, 1.4f).Sound(SE_ICE_FINISH, -0.6f).Shake(30, 0.5f, 6);
        GuardOrCriticalBlow(f, 130, 90);
        f.Damage(0.5f).Wait(0.3f).Undim();
    }

    /// <summary>
    /// Stalks in under its dragon-skull helm, levels the glaive and thrusts; a critical hit whirls the glaive round in a
    /// sweep that cuts, and thrusts again through a burst of frost.
    /// </summary>
    static void attackBoneSentinel(Film f)
    {
        f.Wait(0.5f).RunUp(scroll: 3).Walk(-1000).Wait(0.7f);
        f.WipeOut().Halt().PutAt(420, f.Own.Y).CloseUp();
        f.Walk(-800).Wait(0.2f).Play(STATE_ATTACK_1).Walk(-200).Cue().Halt();

        if (f.Missed)
            f.Miss().Cue().Wait(0.2f);
        else
            SentinelThrust(f);

        f.Wait(0.4f).LeapAway(533, 0.7f, 200, 0.7f).Relax().Wait(0.8f).Height(0).Clear();
    }

    static void SentinelThrust(Film f)
    {
        f.Swing(SE_COMMANDER_ATTACK, 0.7f).Cue().zangeki(-10).Cut().Bite(30, 0);
        GuardOrBlow(f, 40, 30);
        f.Wait(0.2f);
        if (f.Critical)
        {
            // The clip holds still while each cut lands, so that its later ends are not raised unseen.
            f.React(STATE_WAIT).Play(STATE_ATTACK_2).Swing(SE_COMMANDER_ATTACK, 0.5f).Cue().Freeze();
            f.zangeki(-60).Cut().Bite(31, -20).Damage(0.25f);
            f.Dim().Flash(120, f.Own.Y + 60, 1.2f).Thaw().Cue();
            f.Effect(ICE_EFF_MAGIC_1, 32, -20, StandingY, 1.2f).Sound(SE_ICE_FINISH, -0.4f);
            f.Swing(SE_COMMANDER_CRITICAL, 0.6f).Cue().Freeze().zangeki(-100).Vibrate().Cut().Thaw();
            f.Bite(33, -40, deep: 27);
            GuardOrCriticalBlow(f, 110, 90);
            f.Damage(0.25f).Wait(0.2f).Undim();
        }

        if (f.Dead)
            f.Fall();
        else
            f.Wait(0.3f).Abnormal(f.Critical ? -123 : -33);
    }

    /// <summary>Scuttles in, rears with its crystals aglow and rams with its horn; a critical hit curls up and rolls in again.</summary>
    static void attackCrystalBeetle(Film f)
    {
        ScuttleAttack(
            f,
            closeTo: 140,
            windUp: w =>
                w.Effect(EFF_BRIGHT, 20, 150, w.Own.Y + 60, 0.5f, scale: 0.5f)
                    .Sound(SE_LIGHT_GATHERING_POWER, 0.4f)
                    .Cue(),
            hit: BeetleRam,
            critical: BeetleRoll
        );
    }

    static void BeetleRam(Film f)
    {
        f.Sound(SE_DRAGONRAM, -0.4f).roguHitEffect_1(30, -10, f.Own.Y + 40, 1.2f).Shake(16, 0.3f, 4);
        GuardOrBlow(f, 90, 60);
    }

    static void BeetleRoll(Film f)
    {
        f.Wait(0.2f).React(STATE_WAIT).Play(STATE_ATTACK_2).Cue();
        f.Freeze().Dim().Flash(150, f.Own.Y + 70, 0.6f).Thaw().MoveTo(60, 0.3f).Cue();
        ArmouredCrush(f);
    }

    /// <summary>Skims in low and lashes with its stinging tail in passing; a critical hit turns and drives the sting home with a bolt.</summary>
    static void attackSkyRay(Film f)
    {
        f.Scroll(0).MoveTo(0, 1).Wait(0.5f).Shadow(false).Play(STATE_RUN_0).Cue();
        f.Sound(SE_FIELDWING, 1, -1, 0.7f)
            .Play(STATE_RUN)
            .Aloft(220)
            .Glide(0.6f, -1500, -700, 2200)
            .Scroll(5)
            .Wait(0.5f);
        f.WipeOut().Height(0).Halt().CloseUp();
        f.Shadow(false).PutAt(20).Height(0).Play(STATE_ATTACK_1_2).Sound(SE_FLY_WING, 1, -1, 0.5f).Cue();

        if (f.Missed)
        {
            f.Miss().Wait(0.4f).React(STATE_WAIT);
        }
        else
        {
            f.Swing(SE_THUNDER_BRIBRI_MIX, 0.6f, from: 0.8f).zangeki(-150).Cut().Gash(30, 0, rise: 40);
            if (f.Guarded)
                f.Guard(0, push: 40, text: !f.Critical).Wait(0.3f).React(STATE_WAIT);
            else
                f.Blow(50, 0.28f, 1, 50, f.Dead && !f.Critical).Damage(f.Critical ? 0.5f : 1).Wait(0.35f);
        }
        if (f.Critical && !f.Missed)
            RayReturns(f);

        if (f.Dead)
            f.Fall();
        else
            f.Recover().Abnormal(f.Critical ? -100 : -40);
        f.Relax().Wait(0.3f).Shadow(true).Height(0).Halt().Clear();
    }

    static void RayReturns(Film f)
    {
        f.React(STATE_WAIT).Dim().Play(STATE_ATTACK_2_2).Wait(0.25f).Glint(-100, f.Own.Y + 80, 0.5f).Cue();
        f.Swing(SE_COMMANDER_CRITICAL, 0.6f)
            .Effect(THUNDER_EFF_MAGIC_1, 31, -10, f.Own.Y + 40, 1.2f)
            .Sound(SE_THUNDER, -0.6f);
        f.Vibrate().Shake(27, 0.4f, 5).Gash(32, 0, rise: 50);
        GuardOrCriticalBlow(f, 100, 90);
        f.Damage(0.5f).Wait(0.6f).Undim();
    }

    /// <summary>
    /// Scuttles in, raises its great claw and snaps it shut on the target; a critical hit rears up and brings both claws
    /// down to crush.
    /// </summary>
    static void attackArmorCrab(Film f)
    {
        // Its shell is broad and its claw long: it stops where the claw reaches, so that its body never hides the target
        // as the blow lands.
        ScuttleAttack(
            f,
            closeTo: 230,
            windUp: w => w.Sound(SE_FORGING_THROW, 0.5f).Cue(),
            hit: CrabPinch,
            critical: CrabCrush
        );
    }

    static void CrabPinch(Film f)
    {
        f.zangeki(-30).Cut().Sound(SE_IMPACT_NORMAL, -0.4f).Shake(14, 0.25f, 4);
        GuardOrBlow(f, 60, 50);
    }

    static void CrabCrush(Film f)
    {
        f.Wait(0.2f).React(STATE_WAIT).Play(STATE_ATTACK_2).Cue();
        f.Freeze().Dim().Flash(140, f.Own.Y + 90, 0.6f).Thaw().MoveTo(70, 0.3f).Cue();
        ArmouredCrush(f);
    }

    /// <summary>
    /// The crawlers' run: scuttle off to the left, come in again from the right up to <paramref name="closeTo"/>, strike,
    /// and scuttle back.
    /// </summary>
    static void ScuttleAttack(Film f, float closeTo, Action<Film> windUp, Action<Film> hit, Action<Film> critical)
    {
        f.StepUp(0.4f).Play(STATE_RUN).Sound(SE_FAST_RUN, 1, -0.6f, 0.8f).Scroll(4).MoveTo(-500, 0.6f).Wait(0.35f);
        f.WipeOut().Halt().PutAt(480, f.Own.Y).CloseUp();
        f.Play(STATE_RUN).MoveTo(closeTo, 0.7f).Wait(0.6f).Play(STATE_ATTACK_1).Cue();
        windUp(f);

        if (f.Missed)
            f.Miss().Wait(0.2f);
        else
            hit(f);
        if (f.Critical && !f.Missed)
            critical(f);

        f.Wait(0.2f);
        if (f.Dead)
            f.Fall();
        else
            f.Recover().Abnormal(f.Critical ? -120 : -45);
        f.Wait(0.1f).TurnAbout().Play(STATE_RUN).MoveTo(720, 0.8f).Wait(0.5f).Relax();
        f.TurnAbout().Height(0).Clear();
    }

    /// <summary>The crawlers' critical blow: a heavy hit on the shell, a slash across it, and the target thrown far.</summary>
    static void ArmouredCrush(Film f)
    {
        f.Sound(SE_IMPACT_CRITICAL, -0.4f).Effect(EFF_HEAVYARMOR_HIT, 31, -20, f.Own.Y + 40, 1.2f).Vibrate();
        f.zangekiEffect_1(32, -10, f.Own.Y + 50, 1.5f).effectSe().Shake(27, 0.4f, 5);
        GuardOrCriticalBlow(f, 120, 100);
        f.Damage(0.5f).Wait(0.2f).Undim();
    }

    /// <summary>The first hit lands: guarded, or the target knocked back; a critical hit deals half now, half later.</summary>
    static void GuardOrBlow(Film f, float height, float distance)
    {
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.Blow(height, 0.3f, 1, distance, f.Dead && !f.Critical);
        f.Damage(f.Critical ? 0.5f : 1);
    }

    /// <summary>The critical follow-up lands: guarded and pushed back, or the target thrown with the critical text.</summary>
    static void GuardOrCriticalBlow(Film f, float height, float distance)
    {
        if (f.Guarded)
            f.Guard(1, push: 80, x: -40);
        else
            f.CriticalText().Blow(height, 0.35f, 1, distance, f.Dead);
    }
}
