using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.SoundManager;
using Unit = Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// The dragons, whose breath crosses to the target's ground.
public static partial class BattleTokenData
{
    const int FirstBreath = 20;
    const int SecondBreath = 21;

    /// <summary>Rears and breathes its element; on a critical hit, twice.</summary>
    static void attackDoragon(Film f)
    {
        f.StepUp(1).Dim(BreathTintOf(f.Element));
        if (f.Critical)
        {
            f.Play(Unit.STATE_ATTACK_2).Camera(1.25f, -90, 220, 5).Roar().Wait(0.3f).Cue();
            f.Camera(1, -210, 0, 8.5f).Cue().Freeze();
            f.Effect(EFF_CONVERGENT, 50, -265, -50, 0.8f).Sound(SE_ATTACK_RIFLE_CHARGE, 0).Wait(0.7f);
            f.Sound(SE_DRAGON_SWING_CONNECT, 0.9f).Thaw().Cue();
            f.Breathe(FirstBreath, f.Poisoned() ? -200 : -350, -15, recoil: 40).Cue();
            f.Breathe(SecondBreath, f.Poisoned() ? -130 : -280, -15, recoil: 120);
        }
        else
        {
            f.Play(Unit.STATE_ATTACK_1).Camera(1.25f, -90, 220, 5).Roar().Cue().Camera(1, -170, 0, 8.5f).Cue();
            f.Breathe(FirstBreath, f.Poisoned() ? -150 : -285, -40, recoil: 120);
        }
        f.Scroll(2).Recoil(667, 2).Wait(1);

        f.WipeOut().CameraAt(1, 0, 0).Hide().PutEffectAt(FirstBreath, 460).Fly(FirstBreath, 0);
        if (f.Critical)
            f.PutEffectAt(SecondBreath, 460).Fly(SecondBreath, 0);
        f.CloseUp().Wait(0.5f).Fly(FirstBreath, -2500);

        if (f.Missed)
            f.Wait(0.15f).DodgeSpell();
        else
            BreathsLand(f);
        f.SmokeClears(f.Critical ? -125 : -40).Wait(0.8f).Clear();
    }

    static void BreathsLand(Film f)
    {
        f.BreathLands(FirstBreath, mark: 50, x: 0);
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.Scorch().Blow(90, 0.4f, 1, 50, f.Dead);

        if (f.Critical)
        {
            f.Wait(0.15f).Fly(SecondBreath, -2500).BreathLands(SecondBreath, mark: 51, x: 50);
            if (f.Guarded)
                f.Guard(1, push: 80);
            else
                f.CriticalText().Scorch().Blow(120, 0.4f, 2, 80, f.Dead);
        }
        f.Vibrate();
    }

    /// <summary>
    /// Rears on its long neck and breathes a stream of frost that lands about the target and bursts up under it in
    /// spikes of ice; on a critical hit the ice closes round the target in a second, greater crop and shatters.
    /// </summary>
    static void attackFrostDragon(Film f)
    {
        // Reared up, the frost dragon stands taller than the band, so the camera draws back to keep it whole from its
        // claws to its crest, and then stands square again without cutting off its tail.
        f.StepUp(1).Dim(FadeObject.COLOR_ICE);
        f.Play(Unit.STATE_ATTACK_1).Camera(0.85f, 30, 45, 5).Roar().Cue().Camera(1, 0, 0, 8.5f).Cue();
        f.Breathe(FirstBreath, -285, -40, recoil: 120);
        f.Scroll(2).Recoil(667, 2).Wait(1);

        f.WipeOut().CameraAt(1, 0, 0).Hide().PutEffectAt(FirstBreath, 460).Fly(FirstBreath, 0);
        f.CloseUp().Wait(0.5f).Fly(FirstBreath, -2500);

        if (f.Missed)
            f.Wait(0.15f).DodgeSpell();
        else
            FrostLands(f);
        f.SmokeClears(f.Critical ? -125 : -40).Wait(0.8f).Clear();
    }

    static void FrostLands(Film f)
    {
        f.BreathLands(FirstBreath, mark: 50, x: 0);
        f.Effect(ICE_EFF_MAGIC_1, 52, 0, StandingY, 1.3f).Sound(SE_ICE_FINISH, -0.6f).Shake(13, 1, 20);
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.Blow(90, 0.4f, 1, 50, f.Dead && !f.Critical);

        if (f.Critical)
        {
            f.Wait(0.4f).Flash(0, StandingY + 80, 0.6f).Wait(0.2f);
            f.Effect(ICE_EFF_MAGIC_2, 53, 0, StandingY, 1.6f).Sound(SE_ICE_FINISH, 0).Shake(26, 1, 30);
            if (f.Guarded)
                f.Guard(1, push: 80);
            else
                f.CriticalText().Blow(130, 0.4f, 2, 90, f.Dead);
            f.Damage(0.5f);
        }
        f.Vibrate();
    }

    /// <summary>
    /// Rears and pours out a torrent of its darkness, which sinks into the ground at the target's feet and wells up
    /// under it in a column of shadow while the sky goes black; on a critical hit the dark closes over the target again
    /// and breaks over it in a pale wave.
    /// </summary>
    static void attackAbyssDragon(Film f)
    {
        // Its neck is as long as the frost dragon's, so the camera draws back as far to keep its head in the band.
        f.StepUp(1).Dim(FadeObject.COLOR_BLACK);
        f.Play(Unit.STATE_ATTACK_1).Camera(0.85f, 30, 45, 5).Roar().Cue().Camera(1, 0, 0, 8.5f).Cue();
        f.Breathe(FirstBreath, -285, -40, recoil: 120);
        f.Scroll(2).Recoil(667, 2).Wait(1);

        f.WipeOut().CameraAt(1, 0, 0).Hide().PutEffectAt(FirstBreath, 460).Fly(FirstBreath, 0);
        f.CloseUp().Effect(DARK_EFF_MAGIC_SCREEN, 54, 0, 0, 3.5f, behind: true).Wait(0.5f).Fly(FirstBreath, -2500);

        if (f.Missed)
            f.Wait(0.15f).DodgeSpell();
        else
            AbyssLands(f);
        f.SmokeClears(f.Critical ? -125 : -40).Wait(0.8f).Clear();
    }

    static void AbyssLands(Film f)
    {
        f.BreathLands(FirstBreath, mark: 50, x: 0);
        f.Effect3D(DARK_EFF_MAGIC_1B, 52, 0, StandingY, -100, 1.4f).Sound(SE_DARK_ATK, -0.6f).Shake(13, 1, 20);
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.Blow(90, 0.4f, 1, 50, f.Dead && !f.Critical);

        if (f.Critical)
        {
            f.Wait(0.4f).Sound(SE_DARK_SKELETON, -0.6f).Effect3D(DARK_EFF_MAGIC_2W, 53, 0, 0, 0, 1).Wait(0.3f);
            f.Effect3D(DARK_EFF_MAGIC_2B, 55, 0, StandingY + 40, -300, 1.5f).Shake(26, 1, 30);
            if (f.Guarded)
                f.Guard(1, push: 80);
            else
                f.CriticalText().Blow(130, 0.4f, 2, 90, f.Dead);
            f.Damage(0.5f);
        }
        f.Vibrate();
    }

    /// <summary>Spits fire into the sky, and it comes down in three places.</summary>
    static void attackDoragonLongRange(Film f)
    {
        f.StepUp(1).Dim(FadeObject.COLOR_FIRE).Play(Unit.STATE_ATTACK_3).Wait(0.1f);
        f.Camera(1.25f, 30, -60, 12).Roar().Cue().Camera(1, -150, 180, 4).Cue();
        f.Recoil(150, 2).Exhale().Effect(FIRE_EFF_DRAGONBEAM_RANGE, FirstBreath, -178, 165, 1);
        f.MoveEffectTo(FirstBreath, -1518, 725, 3).Shake(30, 0.7f, 12).Wait(0.7f);

        f.WipeOut().CameraAt(1, 0, 0).Hide().CloseUp().Wait(0.3f);
        f.Bombard(24, 244, -90, behind: true).Shake(6.6666665f, 0.8f, 10).Wait(0.02f);
        f.Bombard(25, 149, -173).Shake(6.6666665f, 0.8f, 10).Wait(0.1f);
        f.Bombard(26, 10, -143).Shake(13.333333f, 1, 20).Wait(0.1f);

        if (f.Missed)
            f.DodgeSpell();
        else if (f.Guarded)
            f.Ward(push: 40, 0.3f);
        else
            f.Blow(133.33333f, 0.35f, 1, 60, f.Dead);
        f.Damage(1).SmokeClears(-60).Wait(1.5f).Clear();
    }

    static int BreathTintOf(int element) =>
        element switch
        {
            DefineData.WEAPON_EFFECT_TYPE_NON or DefineData.WEAPON_EFFECT_TYPE_FIRE => FadeObject.COLOR_FIRE,
            DefineData.WEAPON_EFFECT_TYPE_ICE => FadeObject.COLOR_ICE,
            _ => FadeObject.COLOR_BLACK,
        };

    static Film Roar(this Film f) => f.Sound(SE_DRAGON_VOICE, 0.9f);

    static Film Exhale(this Film f) => f.Sound(SE_DRAGONFIRE, 0.9f, -0.6f, 0.5f, delay: 0.2f);

    static Film Breathe(this Film f, int handle, float x, float y, float recoil) =>
        f.dragonBreath(handle, x, y, 10, behind: true).Exhale().Fly(handle, -1000).Recoil(recoil, 2).Shake(4, 1.6f, 75);

    static Film BreathLands(this Film f, int handle, int mark, float x) =>
        f.UntilEffect(handle, x)
            .dragonBreathHitEffect(mark, x, -50, 1)
            .DestroyEffect(handle)
            .Damage(f.Critical ? 0.5f : 1);

    static Film Scorch(this Film f) => f.Sound(SE_DRAGON_ATTACK, -0.4f, -1, 0.6f).Shake(13, 1, 20).effectSe();

    static Film Bombard(this Film f, int handle, float x, float y, bool behind = false) =>
        f.Effect(EFF_MAGIC_FIRE_1, handle, x, y, 1.2f, behind).Wait(0.2f).Sound(SE_MAGIC04, -0.4f, -1, 0.6f);

    static Film SmokeClears(this Film f, float abnormalX)
    {
        f.Wait(0.4f);
        if (f.Dead)
            f.Fall();
        else
            (f.Missed || f.Guarded ? f.Wait(0.8f) : f).React(Unit.STATE_WAIT).Abnormal(abnormalX);
        return f.Undim();
    }
}
