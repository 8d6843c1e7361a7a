using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The capital's own kinds, under the sunset that does not move.
public static partial class BattleTokenData
{
    /// <summary>Where a shade guard rises out of the target's shadow, close before it.</summary>
    const float ShadeRise = 110;

    /// <summary>
    /// Steps back into his own long shadow and is gone, and rises out of the target's shadow close before it with a cut;
    /// a critical hit pins the target in the dark, sinks again and rises behind it to cut once more.
    /// </summary>
    static void attackShadeGuard(Film f)
    {
        const int Shade = 64;
        f.StepUp(0.8f).Play(STATE_ATTACK_1).Sound(SE_DARKSIDE, 0.8f).Cue();
        f.Effect(DARK_HITMARK, Shade, f.Own.X, f.Own.Y + 20, 1.2f, scale: 1.4f).Wait(0.15f).Hide().Wait(0.6f);
        f.WipeOut().Halt().PutAt(ShadeRise, f.Own.Y).CloseUp().Wait(0.3f);

        f.Effect(DARK_HITMARK, Shade + 1, ShadeRise, f.Own.Y + 20, 1.2f, scale: 1.6f).Sound(SE_DARK_ATK, 0.3f);
        f.Show().Play(STATE_ATTACK_2).Cue();
        if (f.Missed)
            f.Miss().Cue().Wait(0.2f);
        else
            ShadeCut(f);

        f.LeapAway(600, 0.8f, 200, 0.2f).Wait(0.4f);
        if (!f.Dead)
            f.Relax().Abnormal(f.Critical ? -120 : -40);
        f.Wait(0.6f).Height(0).Clear();
    }

    static void ShadeCut(Film f)
    {
        f.Swing(SE_COMMANDER_ATTACK, 0.6f).zangeki(140).Cut().Bite(30, 0);
        if (f.Guarded)
            f.Guard(0, push: 30, text: !f.Critical);
        else
            f.Blow(f.Critical ? 50 : 90, 0.3f, 1, 30, f.Dead && !f.Critical);
        if (!f.Critical)
        {
            f.Damage(1).DieIfDead().Cue();
            return;
        }

        // The target stands pinned in the dark while he sinks once more and rises behind it.
        const int Shade = 66;
        var behind = -f.Far.X2 - 140;
        f.Damage(0.5f).Cue().Dim().Effect(DARK_HITMARK, Shade, ShadeRise, f.Own.Y + 20, 1.2f, scale: 1.3f);
        f.Sound(SE_DARKSIDE, 0.2f).Wait(0.1f).Hide().Wait(0.5f).Recover();
        f.TurnAbout().PutAt(behind, f.Own.Y).Effect(DARK_HITMARK, Shade + 1, behind, f.Own.Y + 20, 1.2f, scale: 1.6f);
        f.Sound(SE_DARK_ATK, -0.3f).Show().Play(STATE_ATTACK_3).Cue();
        f.Freeze().Flash(behind, f.Own.Y + 160, 0.6f).Thaw().Cue();
        f.Swing(SE_COMMANDER_CRITICAL, 0.6f).zangeki(-80).Vibrate().Cut().Bite(32, -20, deep: 27);
        if (f.Guarded)
            f.Guard(1, push: 40, x: -40);
        else
            f.CriticalText().Blow(130, 0.3f, 1, 0, f.Dead);
        f.Damage(0.5f).DieIfDead().Cue().Undim().TurnAbout();
    }
}
