using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The bomber, whose shells go up on its own ground and come down on the target's.
public static partial class BattleTokenData
{
    const int FirstShell = 20;
    const int FirstFallingShell = 30;
    const int FirstBlast = 40;
    const float MortarX = -70;
    const float MortarY = -10;

    /// <summary>The swivel gun's muzzle, as the kneeling gunner levels it.</summary>
    const float CannonX = -140;
    const float CannonY = -60;

    /// <summary>Where the shells of a critical hit burst, and the share of each.</summary>
    static readonly (float X, float Share)[] Barrage = [(70, 0.25f), (-60, 0.25f), (0, 0.5f)];

    /// <summary>Lobs one shell from the grenade gun, or three on a critical hit, which burst on the target.</summary>
    static void attackBomber(Film f)
    {
        var shells = f.Critical ? Barrage : [(0f, 1f)];
        f.StepUp(0.6f).Play(f.Critical ? STATE_ATTACK_2 : STATE_ATTACK_1).Cue();
        if (f.Critical)
            f.Freeze().Dim().Flash(MortarX, MortarY, 0.6f).Thaw();
        for (var i = 0; i < shells.Length; i++)
            f.Cue().Lob(FirstShell + i);
        f.Cue().Wait(0.25f);

        f.WipeOut().Hide().CloseUp().Wait(0.15f);
        for (var i = 0; i < shells.Length; i++)
            f.ShellFalls(i, shells[i].X - f.Far.X2, shells[i].Share, last: i == shells.Length - 1);

        f.Wait(0.3f);
        if (f.Dead)
            f.Fall();
        else
            f.HoldGuard(0.3f).Abnormal(f.Critical ? -90 : -60, wait: 0.2f);
        (f.Critical ? f.Undim() : f).Wait(0.5f).Clear();
    }

    /// <summary>The gun kicks, and the shell climbs out of the top of the screen.</summary>
    static Film Lob(this Film f, int handle) =>
        f.Sound(SE_ATTACK_RIFLE, 0.6f)
            .Effect(EFF_BRIGHT, handle + 3, MortarX, MortarY, 0.3f, scale: 0.4f)
            .Effect(EFF_DASHSMOKE, handle + 6, MortarX - 10, MortarY + 30, 0.8f, scale: 0.35f)
            .Effect(EFF_FIRE_BOLL, handle, MortarX, MortarY, 3, scale: 0.7f)
            .MoveEffectTo(handle, MortarX - 420, 560, 0.5f)
            .Recoil(14, 0.3f);

    static void ShellFalls(this Film f, int number, float x, float share, bool last)
    {
        var shell = FirstFallingShell + number;
        var landing = f.Missed ? x - 150 : x;
        f.Sound(SE_SYUWA_2, -0.6f).Effect(EFF_FIRE_BOLL, shell, landing + 160, 420, 2, scale: 0.7f);
        f.MoveEffectTo(shell, landing, StandingY + 20, 0.4f).Wait(0.4f).DestroyEffect(shell);
        f.Effect(EFF_MAGIC_FIRE_2, FirstBlast + number, landing, StandingY + 50, 1.2f, scale: last ? 0.9f : 0.6f);
        if (last)
            f.Effect(EFF_HIT_HAMMER_0, FirstBlast + 4, landing, StandingY, 1.2f);
        f.Sound(last && f.Critical ? SE_IMPACT_CRITICAL : SE_IMPACT_NORMAL, -0.6f).Shake(last ? 24 : 14, 0.4f, 5);
        if (f.Missed)
        {
            if (number == 0)
                f.Miss();
        }
        else if (f.Guarded)
        {
            f.Guard(number, push: 30 * (number + 1), text: number == 0);
        }
        else
        {
            f.zangekiEffect_1(FirstBlast + 5 + number, landing, StandingY + 60, 1.5f).effectSe();
            if (last && f.Critical)
                f.CriticalText().Vibrate();
            f.Blow(last ? 120 : 60, 0.3f, 1, last ? 80 : 30, f.Dead && last);
        }
        f.Damage(share).Wait(last ? 0.1f : 0.25f);
    }

    /// <summary>
    /// Kneels, lights the swivel gun's touch-hole and fires a ball that comes in flat and bursts on the target, with a
    /// recoil that drives the gunner back; a critical hit takes a slow aim first and throws the target further.
    /// </summary>
    static void attackCannoneer(Film f)
    {
        const int Ball = FirstShell;
        f.StepUp(0.6f).Play(f.Critical ? STATE_ATTACK_2 : STATE_ATTACK_1).Cue();
        if (f.Critical)
            f.Freeze().Dim().Flash(-90, -60, 0.6f).Thaw();
        f.Sound(SE_SYUWA_2, 0.6f).Cue();
        f.Sound(SE_ATTACK_RIFLE, 0.9f)
            .Sound(SE_IMPACT_NORMAL, 0.5f)
            .Effect(EFF_BRIGHT, Ball + 3, CannonX, CannonY, 0.4f, scale: 0.8f)
            .Effect(EFF_DASHSMOKE, Ball + 6, CannonX + 30, CannonY - 20, 1.2f, scale: 0.8f)
            .Effect(EFF_FIRE_BOLL, Ball, CannonX, CannonY, 3, scale: 0.45f)
            .MoveEffectTo(Ball, CannonX - 700, CannonY, 0.25f)
            .Shake(14, 0.3f, 4)
            .Recoil(f.Critical ? 110 : 70, 0.4f)
            .Cue()
            .Wait(0.2f)
            .DestroyEffect(Ball);

        f.WipeOut().Hide().CloseUp().Wait(0.15f);
        var landing = f.Missed ? -150 - f.Far.X2 : -f.Far.X2;
        f.Effect(EFF_FIRE_BOLL, FirstFallingShell, landing + 640, CannonY + 20, 2, scale: 0.45f);
        f.MoveEffectTo(FirstFallingShell, landing, StandingY + 70, 0.22f).Wait(0.22f).DestroyEffect(FirstFallingShell);
        f.Effect(EFF_MAGIC_FIRE_2, FirstBlast, landing, StandingY + 50, 1.2f, scale: 0.8f);
        f.Effect(EFF_HIT_HAMMER_0, FirstBlast + 1, landing, StandingY, 1.2f);
        f.Sound(f.Critical ? SE_IMPACT_CRITICAL : SE_IMPACT_NORMAL, -0.6f).Shake(f.Critical ? 27 : 20, 0.4f, 5);
        if (f.Missed)
            f.Miss();
        else if (f.Guarded)
            f.Guard(0, push: 60);
        else
        {
            f.zangekiEffect_1(FirstBlast + 5, landing, StandingY + 60, 1.5f).effectSe();
            if (f.Critical)
                f.CriticalText().Vibrate();
            f.Blow(f.Critical ? 140 : 100, 0.35f, 1, f.Critical ? 120 : 80, f.Dead);
        }
        f.Damage(1).Wait(0.3f);
        if (f.Dead)
            f.Fall();
        else
            f.HoldGuard(0.3f).Abnormal(f.Critical ? -90 : -60, wait: 0.2f);
        (f.Critical ? f.Undim() : f).Wait(0.5f).Clear();
    }
}
