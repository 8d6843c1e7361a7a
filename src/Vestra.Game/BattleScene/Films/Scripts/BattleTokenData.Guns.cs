/*
 * Plays the attacks of the gunner, the gunslinger and the gun-armed armour. The shooter takes aim
 * on a dimmed scene and fires an effect known by its handle; after the wipe a shot flies at the
 * target, either the same effect put back at the edge or a fresh set of bullets. UntilEffect holds
 * the film until a shot reaches a given x, and then the mark, the sound, the damage and the
 * knock-back follow. CeaseFire ends all three films, and is told whether the dimming still has to
 * be lifted.
 */
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The gunner, the gunslinger and the armour with a gun arm. None of them leaves its own ground: the shot does.
public static partial class BattleTokenData
{
    /// <summary>
    /// First handle for shots on the shooter's ground. A plain volley takes 20 to 23, and the
    /// critical one 24 to 31.
    /// </summary>
    const int ShotHandle = 20;
    /// <summary>
    /// Bullets on the target's ground take 40 to 47 and their marks 50 to 57, so eight of each fit
    /// without meeting.
    /// </summary>
    const int FirstBullet = 40;
    const int FirstBulletMark = 50;
    /// <summary>
    /// Measured from the shooter; negative x points towards the target.
    /// </summary>
    const float MuzzleX = -133;
    const float RifleY = -67;

    /// <summary>One shot of the rifle, charged on a critical hit.</summary>
    static void attackGunner(Film f)
    {
        // One past ShotHandle, because the critical flash takes handle 20.
        const int Bullet = ShotHandle + 1;
        var muzzle = f.Poisoned() ? 0 : MuzzleX;
        f.TakeAim();
        if (f.Critical)
        {
            f.Play(STATE_ATTACK_2).Cue().Freeze().Flash(-57, -64, 0.6f, handle: 20).Thaw();
            f.Sound(SE_ATTACK_RIFLE_CHARGE_2, 0).Cue().gunBeam_2(Bullet, muzzle, RifleY, 10);
        }
        else
        {
            f.Play(STATE_ATTACK_1).Cue().Sound(SE_ATTACK_RIFLE_CHARGE, 0).Cue().gunBeam_1(Bullet, muzzle, RifleY, 10);
        }
        f.Fire(Bullet, f.Poisoned() ? -1500 : -2000).Recoil(f.Critical ? 80 : 40).Cue().Freeze();

        // The bullet is hidden and stopped at 467 while the scene opens on the target, then shown
        // and sent off again. Without the stop it would fly on during the half second that
        // Downrange waits.
        f.WipeOut().ShowEffect(Bullet, false).PutEffectAt(Bullet, 467).Fly(Bullet, 0).Downrange();
        f.ShowEffect(Bullet, true).Fly(Bullet, f.Poisoned() ? -1500 : -2500);
        if (f.Missed)
        {
            f.Wait(0.15f).Miss();
        }
        else
        {
            // The mark must wait for the bullet to arrive, and the bullet is removed just after,
            // so that it does not fly on through the target.
            f.UntilEffect(Bullet, 0).ShotMark(40 - f.Far.X).Impact(f.Critical ? SE_IMPACT_CRITICAL : SE_IMPACT_NORMAL);
            // The blow is not told of a death, since Fall plays it below.
            f.Wait(0.01f).DestroyEffect(Bullet).TakeShot(dead: false);
        }

        f.Wait(0.1f);
        if (f.Dead)
            f.Fall();
        else
            f.Wait(0.1f).HoldGuard(0.5f).Abnormal(f.Critical ? -90 : -95, wait: 0.2f);
        // For poison, Downrange has already lifted the dimming.
        f.CeaseFire(undim: !f.Poisoned());
    }

    /// <summary>Four shots from two pistols, or eight on a critical hit.</summary>
    static void attackGunslinger(Film f)
    {
        // The pose is held frozen for 0.3; both branches must Thaw it before the first shot.
        f.TakeAim().Play(f.Critical ? STATE_ATTACK_2 : STATE_ATTACK_1).Cue().Freeze().Wait(0.3f);
        if (f.Critical)
            EmptyBothPistols(f);
        else
            f.Thaw().Volley(ShotHandle, y: -40, drop: 8, recoil: 20, step: 20);
        f.Cue().Freeze().WipeOut().Downrange();

        if (f.Critical)
            EightBullets(f);
        else
            FourBullets(f);

        f.Wait(0.4f);
        if (f.Dead)
            f.Fall();
        else
            f.Wait(0.2f).React(STATE_WAIT).Abnormal(f.Critical ? -155 : -125, wait: 0.2f);
        f.CeaseFire(undim: !f.Poisoned());
    }

    /// <summary>
    /// Four single shots with handles 24 to 27, then a volley with 28 to 31, make the eight.
    /// Between the first two and the rest the shooter walks back for one cue.
    /// </summary>
    static void EmptyBothPistols(Film f)
    {
        f.Flash(-35, -10, 0.6f).Thaw();
        f.Cue().Pistol(24, MuzzleX, -40).Recoil(20, 0.7f);
        f.Cue().Pistol(25, -138, -48).Recoil(20, 0.7f);
        f.Cue().Walk(500).Cue().Halt().Recoil(170, 0.7f);
        f.Pistol(26, -138, -48).Cue().Pistol(27, -138, -48);
        f.Volley(28, y: -66, drop: 4, recoil: 180, step: 10);
    }

    static void FourBullets(Film f)
    {
        // Bullets start 300 apart and fly at one speed, so they arrive one after another in order
        // of number.
        foreach (var (i, y) in new float[] { -60, -30, -65, -25 }.Index())
            f.gunBeam_1(FirstBullet + i, 950 + 300 * i - f.Far.X2, y, 1);
        for (var i = 0; i < 4; i++)
            f.Fly(FirstBullet + i, -3000);

        if (f.Missed)
        {
            f.Wait(0.01f).Miss();
        }
        else if (f.Guarded)
        {
            // Each later bullet is awaited 30 further back, at -30, -60 and -90, as the pushes of
            // 15, 30, 45 and 60 drive the target away.
            f.UntilEffect(FirstBullet, 0).hitEffect_1(44, -f.Far.X2, -60, 2).Wait(0.01f).React(STATE_GUARD);
            f.DestroyEffect(FirstBullet).Push(15).Clang();
            for (var i = 1; i < 4; i++)
                f.UntilEffect(FirstBullet + i, -30 * i).DestroyEffect(FirstBullet + i).Push(15 * (i + 1)).Clang();
            f.GuardText().GuardMark(0);
        }
        else
        {
            // Four shares of 0.25 make the whole damage, and the death is passed to bullet 3, the
            // last.
            foreach (var (i, y) in new float[] { -60, -30, -70, -30 }.Index())
                f.BulletLands(i, 35 * i, y, life: 2, share: 0.25f).Target.Hop(30, 0.2f, 1, 30, f.Dead && i == 3);
        }
    }

    static void EightBullets(Film f)
    {
        const int Last = 7;
        // Starts are 260 apart to keep the arrivals in order; the random part puts each height
        // roughly between -31 and -60.
        for (var i = 0; i <= Last; i++)
            f.gunBeam_1(FirstBullet + i, 1000 - f.Far.X2 + 260 * i, -30 - FlourishRng.Range(1f, 30f), 3)
                .Fly(FirstBullet + i, -3000);

        if (f.Guarded)
        {
            for (var i = 0; i <= Last; i++)
            {
                // The meeting point moves back 20 per bullet: bullet 3 is awaited at 60 beyond
                // Far.X2, and pushes by 40 + 60 = 100.
                f.UntilEffect(FirstBullet + i, -(f.Far.X2 + 20 * i));
                if (i == 0)
                    f.hitEffect_1(FirstBulletMark, -f.Far.X2, -60, 2).React(STATE_GUARD);
                f.Clang().DestroyEffect(FirstBullet + i).GuardMark(i, -20 * i).Push(40 + 20 * i);
            }
            f.GuardText();
            return;
        }
        // Seven shares of 0.1 and a last one of 0.3 make 1. The last bullet alone carries the
        // death, so the target stays up until it lands.
        for (var i = 0; i < Last; i++)
            f.BulletLands(i, 30 * i, i % 2 == 0 ? -60 : -30, life: 1, share: 0.1f).Target.Hop(30, 0.2f, 1, 30);
        f.BulletLands(Last, 30 * Last, -30, life: 1, share: 0.3f).Target.Hop(30, 0.2f, 1, 50, f.Dead);
        f.Wait(0.2f).CriticalText();
    }

    /// <summary>A beam from the arm, charged on a critical hit.</summary>
    /// <param name="baseClassId">The armoured soldiers hold the gun higher than the heavy armour does.</param>
    static void attackHeavyArmorGun(Film f, int baseClassId)
    {
        // Gives -67 for the heavy armour and -50 for the others, each raised by 1 on a critical
        // hit, to -66 and -49.
        var y = (baseClassId == ClassMasterData.CLASS_ID_HEAVY_ARMOR ? RifleY : -50) + (f.Critical ? 1 : 0);
        f.TakeAim();
        if (f.Critical)
        {
            f.Play(STATE_WAIT_RUN_2).Cue().Play(STATE_ATTACK_4).Cue();
            f.Sound(SE_ATTACK_RIFLE_CHARGE_2, 0).Cue().gunBeam_2(ShotHandle, MuzzleX, y, 10);
        }
        else
        {
            f.Play(STATE_WAIT_RUN).Cue().Play(STATE_ATTACK_3).Cue();
            f.Sound(SE_ATTACK_RIFLE_CHARGE, 0).Cue().gunBeam_1(ShotHandle, MuzzleX, y, 10);
        }
        f.Fire(ShotHandle).Recoil(f.Critical ? 80 : 40).Cue().Freeze();

        // The beam waits at 467 for half a second while the scene opens on the target, and then
        // flies in.
        f.WipeOut().Hide().PutEffectAt(ShotHandle, 467).Fly(ShotHandle, 0).CloseUp().Wait(0.5f).Fly(ShotHandle, -2500);
        if (f.Missed)
            f.Wait(0.15f).Miss().Wait(0.4f);
        else
            f.UntilEffect(ShotHandle, 0)
                .ShotMark(-f.Far.X)
                .DestroyEffect(ShotHandle)
                .Impact(SE_IMPACT)
                .TakeShot(f.Dead);

        f.Wait(0.4f);
        if (f.Dead)
            f.Fall();
        else
            f.HoldGuard(0.8f).Abnormal(-95);
        // This film does not go through Downrange, so the scene is still dimmed even for poison.
        f.CeaseFire(undim: true);
    }

    static bool Poisoned(this Film f) => f.Element == DefineData.WEAPON_EFFECT_TYPE_POISON;

    static Film TakeAim(this Film f) => f.StepUp(2).Dim();

    /// <summary>
    /// The effect must already exist under this handle, so the beam is made before Fire is called.
    /// </summary>
    static Film Fire(this Film f, int handle, float speed = -2000) =>
        f.Fly(handle, speed).Sound(SE_ATTACK_RIFLE, 1, -1, 0.25f);

    /// <summary>
    /// The goal is counted from where the shooter stands at the call, so repeated recoils carry it
    /// steadily back.
    /// </summary>
    static Film Recoil(this Film f, float distance, float seconds = 0.5f) => f.MoveTo(f.Own.X + distance, seconds);

    static Film Pistol(this Film f, int handle, float x, float y) => f.gunBeam_1(handle, x, y, 0.5f).Fire(handle);

    /// <summary>Four shots from alternate hands, each of which drives the shooter a step further back.</summary>
    static Film Volley(this Film f, int handle, float y, float drop, float recoil, float step)
    {
        // i % 2 switches hands: with y -40 and drop 8 the shots leave at -40, -48, -40, -48. With
        // recoil 20 and step 20 the kicks are 20, 40, 60 and 80.
        for (var i = 0; i < 4; i++)
            f.Cue().Pistol(handle + i, MuzzleX - 5 * i, y - drop * (i % 2)).Recoil(recoil + step * i);
        return f;
    }

    /// <summary>Opens the shutter on the target alone. Poison shows best by daylight.</summary>
    static Film Downrange(this Film f) => (f.Poisoned() ? f.Undim() : f).Hide().CloseUp().Wait(0.5f);

    static Film ShotMark(this Film f, float x) =>
        f.Critical ? f.hitEffect_2(30, x, RifleY, 10) : f.hitEffect_1(30, x, RifleY, 10);

    static Film Impact(this Film f, int plainSound) => f.effectSe(plainSound, -0.8f, -1, 0.7f);

    static void TakeShot(this Film f, bool dead)
    {
        // The whole damage is taken first, guarded or not; a guard then returns before the
        // knock-back, the critical text and the shake.
        f.Damage(1);
        if (f.Guarded)
        {
            f.Guard(0, push: 40);
            return;
        }
        f.Blow(100, 0.33f, 1, 90, dead);
        if (f.Critical)
            f.CriticalText().Vibrate();
        f.Shake(13.33333f, 1, 20);
    }

    /// <param name="behind">How far the target has been driven back by now.</param>
    static Film BulletLands(this Film f, int number, float behind, float y, float life, float share)
    {
        // Far.X2 and the distance already driven back are added and negated, so the bullet is
        // awaited where the target now stands.
        var x = -(f.Far.X2 + behind);
        f.UntilEffect(FirstBullet + number, x).hitEffect_1(FirstBulletMark + number, x, y, life);
        f.DestroyEffect(FirstBullet + number).Impact(SE_IMPACT).Damage(share);
        // Even-numbered bullets restart the target's damage clip; odd ones let it run on.
        return number % 2 == 0 ? f.React(STATE_DAMAGE) : f;
    }

    /// <summary>
    /// Must be the last call of a film, as it ends with Clear. Pass undim as false if the dimming
    /// is already lifted.
    /// </summary>
    static void CeaseFire(this Film f, bool undim)
    {
        f.Wait(0.8f);
        (undim ? f.Undim() : f).Wait(0.8f).Clear();
    }
}
