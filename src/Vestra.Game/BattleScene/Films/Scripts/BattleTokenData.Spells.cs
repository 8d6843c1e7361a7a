/*
 * Scripts the battle films of six spells as chains of calls on one Film, along with the chainable
 * steps they share. Each attack opens with SpellBegins, plays its effects, settles a miss, a guard
 * or a hit, and closes with SpellEnds. SpellLands settles ordinary casts and CriticalSpellLands
 * critical ones, though poison and thunder settle some outcomes themselves. Thunder and ice leave
 * the undimming to SpellEnds while the other four undim at the start, so a new spell has to pick
 * one end. Ward, DodgeSpell, Conjure and Radiance also serve the Horologia films, which change
 * with them.
 */
using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.BattleToken;
using static Vestra.Game.SoundManager;
using Unit = Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// The six spells, which play on the target's ground without the caster.
public static partial class BattleTokenData
{
    /// <summary>A miasma, and a bubble of venom that bursts.</summary>
    static void attackPoisonMagic(Film f)
    {
        f.Undim().SpellBegins();
        // A critical that misses takes the ordinary branch, because only that branch has a dodge
        // to play.
        if (f.Critical && !f.Missed)
        {
            f.Effect3D(POISON_EFF_BGFILTER_2, 20, 0, 20, -650, 4).Sound(SE_POISON_WORSEN).Wait(1);
            f.Conjure(POISON_EFF_MAGIC_2, 30, 0, -50, -750, 2).Sound(SE_POISON_CRITICAL).Wait(0.5f);
            f.Conjure(POISON_EFF_MAGIC_1B, 31, 0, -30, -850, 2).Wait(0.1f).Shake(30, 0.8f, 12).Wait(0.6f);
            // CriticalSpellLands would show the critical text before the blow; here it follows 0.2
            // seconds after it. Guard and hit then share the single Damage(1) below.
            if (f.Guarded)
                f.Ward(push: 40, 0.3f);
            else
                f.Blow(140, 0.5f, 1, 110, f.Dead).Wait(0.2f).CriticalText();
            f.Vibrate().Damage(1);
        }
        else
        {
            f.Effect3D(POISON_EFF_BGFILTER_1, 20, 0, 0, -750, 4).Sound(SE_POISON_WORSEN).Wait(1);
            f.Conjure(POISON_EFF_MAGIC_1, 30, 0, -50, -700, 2).Sound(SE_POISON_ECO);
            if (f.Missed)
                f.Wait(0.4f).DodgeSpell();
            else
                f.Shake(6, 0.8f, 10).SpellLands();
        }
        f.SpellEnds(f.Critical ? -120 : -90);
    }

    /// <summary>A charge gathers, and bolts close in on the target.</summary>
    static void attackThunderMagic(Film f)
    {
        f.SpellBegins(pause: 0.3f);
        if (f.Critical && !f.Missed)
        {
            Thunderstorm(f);
        }
        else
        {
            f.Sound(SE_LIGHT_GATHERING_POWER).Effect3D(THUNDER_EFF_MAGIC_BEAM_1, 20, 0, -22, 0, 0.8f).Wait(0.75f);
            f.Bolt(30, 97, -192, -475, life: 1).Wait(0.15f).Bolt(31, -195, -170, -366, life: 1).Wait(0.15f);
            f.Effect(THUNDER_EFF_MAGIC_1_HIT, 32, -8, -100, 1);
            if (f.Missed)
                f.Effect(THUNDER_EFF_MAGIC_1, 32, -8 * f.Sign, -100, 2).DodgeSpell().Wait(0.5f);
            else if (f.Guarded)
                f.Shake(6, 0.8f, 10).Ward(push: 40, 0.2f).Damage(1);
            else
                f.Shake(6, 0.8f, 10).Blow(133, 0.3f, 1, 50, f.Dead).Damage(1);
        }
        f.SpellEnds(f.Critical ? -165 : -60, undim: true);
    }

    /// <summary>
    /// The caller has already ruled out a miss, so only guard and hit are told apart. An unguarded
    /// target takes 0.25 from each of the two jolts and 0.5 from the last blow, 1 in all, so a jolt
    /// added or removed means sharing the damage out again.
    /// </summary>
    static void Thunderstorm(Film f)
    {
        f.Sound(SE_THUNDER_BEAM_2).Effect3D(THUNDER_EFF_MAGIC_BEAM_2, 20, 0, 0, 10, 0.8f).Wait(0.75f);
        f.Thunderclap(30, 6, -114).Wait(0.15f).Bolt(31, 116, -143, -586).Jolt(0).Wait(0.2f);
        f.Bolt(32, -257, -197, -431).Wait(0.17f).Thunderclap(33, -38, -112).Wait(0.13f);
        f.Bolt(34, -460, -150, -12).Wait(0.13f).Jolt(1).Wait(0.05f);
        f.Bolt(35, 263, -210, -304).Wait(0.13f).Thunderclap(36, -88, -102).Wait(0.15f).Shake(12, 0.8f, 10);
        if (f.Guarded)
            f.Ward(push: 144, 0.2f, number: 2);
        else
            f.CriticalText().Blow(133, 0.3f, 1, 50, f.Dead).Damage(0.5f);
        f.Vibrate();
    }

    /// <summary>An explosion on the target, after two beside it on a critical hit.</summary>
    static void attackFireMagic(Film f)
    {
        f.SpellBegins(undim: true).Effect(FIRE_EFF_MAGIC_SCREEN, 20, 0, 0, 2, behind: true);
        if (f.Critical && !f.Missed)
        {
            // The waits inside FireBurst count too: the bursts start at 0, 0.4 and 1.2 seconds,
            // and the blow lands at 2.0, which is 0.8 after the burst on the target itself.
            f.FireBurst(20, 204, -114, -332, pan: 1).FireBurst(21, -282, -43, -291, pan: -0.8f).Wait(0.4f);
            f.FireBurst(22, 0, -20, -500).Wait(0.4f).CriticalSpellLands(push: 60, 0.2f).Wait(0.2f);
        }
        else
        {
            f.FireBurst(20, 0, 0, 0).Wait(0.4f).SpellLands();
        }
        f.SpellEnds(f.Critical ? -120 : -90);
    }

    /// <summary>A blizzard, and ice that shoots from the ground.</summary>
    static void attackIceMagic(Film f)
    {
        f.SpellBegins();
        // The miss is tested first, so the critical branch below needs no test of its own before
        // it calls CriticalSpellLands.
        if (f.Missed)
        {
            f.Blizzard(-20, 1.3f).Effect3D(ICE_EFF_MAGIC_1, 30, 0, -60, -700, 1.2f).Sound(SE_ICE).DodgeSpell();
        }
        else if (f.Critical)
        {
            f.Blizzard(-20, 1.3f).Effect(ICE_EFF_MAGIC_2, 30, 0, -80, 2).Sound(SE_ICE).Wait(0.2f);
            f.Sound(SE_ICE_FINISH).Wait(0.3f).Shake(12, 0.8f, 10).CriticalSpellLands(push: 40, 0.3f);
        }
        else
        {
            f.Blizzard(-40, 1.2f).Effect(ICE_EFF_MAGIC_1, 30, 0, -70, 2).Sound(SE_ICE).Shake(6, 0.8f, 10).SpellLands();
        }
        f.SpellEnds(f.Critical ? -120 : -90, undim: true);
    }

    /// <summary>A shower of light, and a flash; three on a critical hit.</summary>
    static void attackLightMagic(Film f)
    {
        f.SpellBegins(undim: true).Effect(LIGHT_EFF_MAGIC_SCREEN, 20, 0, 0, 4, behind: true);
        f.Conjure(LIGHT_EFF_MAGIC_1A, 20, 0, 60, 0, 4).Sound(SE_LIGHT_SHOWER).Wait(1.3f);
        if (f.Critical && !f.Missed)
        {
            f.Radiance(20, 213, -26, -141).Wait(0.2f).Radiance(21, -179, -25, -144).Wait(0.2f);
            f.Radiance(22, 0, 0, 0).Wait(0.3f).CriticalSpellLands(push: 60, 0.2f).Wait(0.2f);
        }
        else
        {
            // A miss holds 0.1 seconds longer after the flash before the target dodges.
            f.Radiance(20, 0, 0, 0).Wait(f.Missed ? 0.4f : 0.3f).SpellLands();
        }
        f.SpellEnds(f.Critical ? -120 : -100);
    }

    /// <summary>Darkness gathers, and rises from the ground.</summary>
    static void attackDarkMagic(Film f)
    {
        f.SpellBegins(undim: true).Effect(DARK_EFF_MAGIC_SCREEN, 20, 0, 0, 4, behind: true);
        f.Conjure(DARK_EFF_MAGIC_1A, 20, 0, 0, 0, 4).Sound(SE_DARKSIDE, -1);
        if (f.Critical && !f.Missed)
        {
            f.Wait(2).Sound(SE_DARK_SKELETON, -1).Wait(0.3f).Effect3D(DARK_EFF_MAGIC_2W, 20, 0, 0, 0, 1);
            f.Effect3D(DARK_EFF_MAGIC_1B, 20, 236, -103, 100, 1.5f).Wait(0.12f);
            f.Effect3D(DARK_EFF_MAGIC_1B, 21, -203, -165, -226, 1.5f).Wait(0.33f);
            f.Effect3D(DARK_EFF_MAGIC_2B, 20, 0, 0, -500, 1.5f)
                .Wait(0.4f)
                .CriticalSpellLands(push: 40, 0.2f)
                .Wait(0.2f);
        }
        else
        {
            // The striking sound is left out on a miss, but the wait is the same either way: 2.4 +
            // 0.25 = 2.65 seconds from the gathering to the outcome.
            f.Wait(2.4f).Effect3D(DARK_EFF_MAGIC_1B, 20, 0, -100, -242, 2);
            (f.Missed ? f : f.Sound(SE_DARK_ATK, -1)).Wait(0.25f).SpellLands(pushTime: 0.2f);
        }
        f.SpellEnds(f.Critical ? -120 : -90);
    }

    /// <summary>Fades over to the target.</summary>
    /// <param name="undim">The spell brings a sky of its own.</param>
    static Film SpellBegins(this Film f, float pause = 0.05f, bool undim = false)
    {
        // The order matters: the caster is hidden after the fade-out, and any undimming comes
        // before the fade-in, so the spell opens on its own light. The two waits add up to 0.25
        // seconds by default and 0.5 for thunder, which passes 0.3.
        f.FadeOut(0.3f).Hide().Meet();
        return (undim ? f.Undim() : f).FadeIn(0.3f).Plates().Wait(0.2f).Wait(pause);
    }

    /// <summary>
    /// Settles an ordinary cast whole, miss included, with the damage in one share of 1. Only the
    /// guard uses pushTime; a hit is always thrown over 0.5 seconds.
    /// </summary>
    static void SpellLands(this Film f, float pushTime = 0.3f)
    {
        if (f.Missed)
            f.DodgeSpell();
        else if (f.Guarded)
            f.Ward(push: 40, pushTime).Damage(1);
        else
            f.Blow(133, 0.5f, 1, 90, f.Dead).Damage(1);
    }

    /// <summary>
    /// Has no branch for a miss, so callers must rule one out first. Guard and hit both end in the
    /// full Damage(1), so nothing may be dealt before it.
    /// </summary>
    static Film CriticalSpellLands(this Film f, float push, float pushTime) =>
        (f.Guarded ? f.Ward(push, pushTime) : f.CriticalText().Blow(140, 0.5f, 1, 110, f.Dead)).Damage(1).Vibrate();

    static void SpellEnds(this Film f, float abnormalX, bool undim = false)
    {
        f.Wait(0.4f);
        // The fall waits until here, after the blow has played out. A survivor holds its guard and
        // then shows its condition at abnormalX.
        if (f.Dead)
            f.Fall();
        else
            f.HoldGuard(0.8f).Abnormal(abnormalX, wait: 0.3f);
        f.CeaseFire(undim);
    }

    // A spell comes from no direction, so its misses and guards are heard in the middle.
    static Film DodgeSpell(this Film f) => f.MissText().Sound(SE_BATTLE_MISS).React(Unit.STATE_GUARD);

    /// <summary>
    /// The number picks the guard mark, so a film with several guarded blows passes a new one each
    /// time. Passing text as false keeps the caption from being repeated.
    /// </summary>
    static Film Ward(this Film f, float push, float seconds, int number = 0, bool text = true) =>
        (text ? f.GuardText() : f).React(Unit.STATE_GUARD).Sound(SE_GUARD).GuardMark(number).Push(push, seconds);

    /// <summary>An effect that looks the same whichever side casts it.</summary>
    static Film Conjure(this Film f, int effectId, int handle, float x, float y, float z, float life) =>
        f.Effect3D(effectId, handle, x, y, z, life, MIRROR_NONE);

    /// <summary>
    /// The default life of 0.5 suits the quick bolts of the storm; the ordinary spell passes 1 to
    /// keep its two bolts up longer.
    /// </summary>
    static Film Bolt(this Film f, int handle, float x, float y, float z, float life = 0.5f) =>
        f.Effect3D(THUNDER_EFF_MAGIC_1, handle, x, y, z, life).Sound(SE_THUNDER_BRIBRI_MIX);

    static Film Thunderclap(this Film f, int handle, float x, float y) =>
        f.Effect(THUNDER_EFF_MAGIC_1_HIT, handle, x, y, 0.5f);

    /// <summary>One of the lesser strikes of a thunderstorm.</summary>
    static Film Jolt(this Film f, int number)
    {
        // Guard pushes grow by 50: number 0 gives 44 and number 1 gives 94, and the storm's last
        // guard goes on to 144. Neither jolt shows the guard caption, nor tells Blow of a death,
        // which is left to the last blow.
        if (f.Guarded)
            f.Ward(push: 44 + 50 * number, 0.2f, number, text: false);
        else
            f.Blow(33, 0.3f, 1, 50).Damage(0.25f);
        return f.Shake(5, 0.2f, 4);
    }

    /// <summary>
    /// The sound comes 0.4 seconds after the burst appears, and that wait holds up the whole film,
    /// so callers must count it in their timing.
    /// </summary>
    static Film FireBurst(this Film f, int handle, float x, float y, float z, float pan = 0) =>
        f.Conjure(FIRE_EFF_MAGIC_1, handle, x, y, z, 2).Wait(0.4f).Sound(SE_MAGIC04, pan);

    /// <summary>
    /// The handle is fixed at 20, so the ice that follows takes 30. The seconds are how long the
    /// film waits, not how long the effect lives, which is 1.45.
    /// </summary>
    static Film Blizzard(this Film f, float y, float seconds) =>
        f.Effect3D(ICE_EFF_MAGIC_BEAM, 20, 0, y, -100, 1.45f).Sound(SE_BLIZZARD).Wait(seconds);

    /// <summary>
    /// Does not wait, so callers set the pace between flashes themselves.
    /// </summary>
    static Film Radiance(this Film f, int handle, float x, float y, float z) =>
        f.Conjure(LIGHT_EFF_MAGIC_1B, handle, x, y, z, 4).Sound(SE_LIGHT_FLASH);
}
