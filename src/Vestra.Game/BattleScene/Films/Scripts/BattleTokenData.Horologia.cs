using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.SoundManager;
using Unit = Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// The dragon under the Clock, which does not breathe: it tolls the hour, and the moment it strikes stands still.
public static partial class BattleTokenData
{
    const int Toll = 20;
    const int SecondToll = 21;
    const int DialGlow = 22;

    /// <summary>
    /// Rears with the hands of its wings spread, and the dial on its flank gathers light; the ground goes still and blue,
    /// and the hour falls on the target as a pillar of light. On a critical hit the hour strikes twice.
    /// </summary>
    static void attackHorologia(Film f)
    {
        f.StepUp(1).Dim(FadeObject.COLOR_BLUE);
        // Reared, the dragon holds still while the light gathers on its dial (its clip waits, so the next end is kept).
        f.Play(Unit.STATE_ATTACK_1).Camera(0.85f, 30, 45, 5).Roar().Cue().Freeze();
        f.Effect(EFF_CONVERGENT, DialGlow, -70, -10, 0.9f).Sound(SE_LIGHT_GATHERING_POWER, 0).Wait(0.6f);
        f.Flash(-70, -10, 0.5f).Thaw().Camera(1, 0, 0, 8.5f).Cue();
        f.Sound(SE_DRAGON_SWING_CONNECT, 0.9f).Shake(8, 1, 30).Wait(0.5f);

        f.WipeOut().CameraAt(1, 0, 0).Hide().CloseUp();
        f.Effect(LIGHT_EFF_MAGIC_SCREEN, Toll, 0, 0, 3, behind: true).Wait(0.3f);
        f.Target.Freeze();
        f.Conjure(LIGHT_EFF_MAGIC_1A, SecondToll, 0, 60, 0, 3).Sound(SE_LIGHT_SHOWER).Wait(1);
        f.Target.Thaw();
        if (f.Missed)
            f.DodgeSpell();
        else if (f.Guarded)
            f.Ward(push: 40, 0.3f).Damage(f.Critical ? 0.5f : 1);
        else
            f.Radiance(DialGlow, 0, 0, 0)
                .Sound(SE_IMPACT_CRITICAL)
                .Shake(13, 1, 20)
                .Blow(90, 0.4f, 1, 50, f.Dead && !f.Critical)
                .Damage(f.Critical ? 0.5f : 1);
        if (f.Critical)
        {
            f.Wait(0.4f).Flash(0, StandingY + 80, 0.6f);
            f.Radiance(Toll + 3, 0, 0, 0).Sound(SE_IMPACT_CRITICAL).Shake(26, 1, 30);
            (
                f.Guarded
                    ? f.Ward(push: 80, 0.3f, number: 1, text: false)
                    : f.CriticalText().Blow(130, 0.4f, 2, 90, f.Dead)
            ).Damage(0.5f);
        }
        f.Vibrate().SmokeClears(f.Critical ? -125 : -40).Wait(0.8f).Clear();
    }

    /// <summary>Far off, it lets the hours fall: three pillars of light come down about the target.</summary>
    static void attackHorologiaLongRange(Film f)
    {
        f.StepUp(1).Dim(FadeObject.COLOR_BLUE).Play(Unit.STATE_ATTACK_3).Wait(0.1f);
        f.Camera(1.25f, 30, -60, 12).Roar().Cue().Camera(1, -150, 180, 4).Cue();
        f.Effect(EFF_CONVERGENT, DialGlow, -70, -10, 0.9f).Sound(SE_LIGHT_GATHERING_POWER, 0).Wait(0.7f);

        f.WipeOut().CameraAt(1, 0, 0).Hide().CloseUp().Wait(0.3f);
        f.Radiance(24, 244, -26, -141).Wait(0.25f);
        f.Radiance(25, -179, -25, -144).Wait(0.25f);
        f.Radiance(26, 0, 0, 0).Shake(13.333333f, 1, 20).Wait(0.3f);

        if (f.Missed)
            f.DodgeSpell();
        else if (f.Guarded)
            f.Ward(push: 40, 0.3f);
        else
            f.Blow(133.33333f, 0.35f, 1, 60, f.Dead);
        f.Damage(1).SmokeClears(-60).Wait(1.5f).Clear();
    }
}
