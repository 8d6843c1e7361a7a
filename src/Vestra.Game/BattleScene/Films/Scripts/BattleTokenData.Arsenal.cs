using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The sky arsenal's own kinds, who ride the wind between its decks.
public static partial class BattleTokenData
{
    /// <summary>
    /// Rides the wind in on the glider at his back, sweeps down on the target with his sabre and climbs away; a critical
    /// hit wheels him round and brings him down on it once more from above.
    /// </summary>
    static void attackSkyTrooper(Film f)
    {
        f.Scroll(0).MoveTo(0, 1).Wait(0.5f).Shadow(false).Play(STATE_ATTACK_1).Cue();
        f.Sound(SE_FIELDWING, 1, -1, 0.7f).Aloft(240).Glide(0.6f, -1500, -700, 2200).Scroll(5).Wait(0.5f);
        f.WipeOut().Height(0).Halt().CloseUp();
        f.Shadow(false).PutAt(60).Height(0).Sound(SE_FLY_WING, 1, -1, 0.5f).Cue();

        if (f.Missed)
        {
            f.Miss().Wait(0.4f).React(STATE_WAIT);
        }
        else
        {
            f.Swing(SE_COMMANDER_ATTACK, 0.6f).zangeki(-120).Cut().Gash(30, 0, rise: 30);
            if (f.Guarded)
                f.Guard(0, push: 40, text: !f.Critical).Wait(0.3f).React(STATE_WAIT);
            else
                f.Blow(60, 0.28f, 1, 40, f.Dead && !f.Critical).Damage(f.Critical ? 0.5f : 1).Wait(0.35f);
        }
        if (f.Critical && !f.Missed)
            TrooperDives(f);

        if (f.Dead)
            f.Fall();
        else
            f.Recover().Abnormal(f.Critical ? -100 : -40);
        f.Relax().Wait(0.3f).Shadow(true).Height(0).Halt().Clear();
    }

    /// <summary>He climbs on the wind, wheels over the target and drops on it with a second cut.</summary>
    static void TrooperDives(Film f)
    {
        f.React(STATE_WAIT).Dim().Play(STATE_ATTACK_2).Sound(SE_FIELDWING, 0.1f).Cue();
        f.Glint(-60, f.Own.Y + 160, 0.5f).Cue();
        f.Swing(SE_COMMANDER_CRITICAL, 0.6f).zangeki(-60).Vibrate().Cut().Gash(32, 0, rise: 60);
        GuardOrCriticalBlow(f, 100, 90);
        f.Damage(0.5f).Wait(0.6f).Undim();
    }
}
