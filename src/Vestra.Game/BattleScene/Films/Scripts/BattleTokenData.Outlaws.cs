using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.BattleUnitObject;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The thieves, brawlers and bombers of the docks and the mines.
public static partial class BattleTokenData
{
    /// <summary>Darts in low and cuts twice in passing; a critical hit vaults over the target and cuts down.</summary>
    static void attackThief(Film f)
    {
        f.StepUp(0.5f).Play(STATE_RUN).Sound(SE_FAST_RUN, 1, -0.6f, 0.8f).Scroll(6).MoveTo(-500, 0.35f).Wait(0.5f);
        f.WipeOut().Halt().PutAt(520, f.Own.Y).CloseUp();
        f.Play(STATE_RUN).Walk(-1800).Until(130).Halt().Play(STATE_ATTACK_1).Cue();

        if (f.Missed)
            f.Miss().Cue().Wait(0.2f);
        else
            ThiefCuts(f);

        // A thief never stays to be struck back: it runs for its own edge of the screen.
        f.TurnAbout().Play(STATE_RUN).Sound(SE_FAST_RUN, -0.2f, 1, 0.6f).Walk(1600).Wait(0.5f).Halt().TurnAbout();
        if (!f.Dead)
            f.Relax().Abnormal(f.Critical ? -110 : -40);
        f.Wait(0.3f).Height(0).Clear();
    }

    static void ThiefCuts(Film f)
    {
        var share = f.Critical ? 0.25f : 0.5f;
        f.Swing(SE_COMMANDER_ATTACK, 0.6f).zangeki(200).Cut().Bite(30, 0);
        if (f.Guarded)
            f.Guard(0, push: 30);
        else
            f.React(STATE_DAMAGE).Push(20, 0.15f);
        f.Damage(share).Cue();

        f.Swing(SE_COMMANDER_ATTACK, 0.6f).zangeki(-20).Cut().Bite(31, -20);
        if (f.Guarded)
            f.Guard(1, push: 60, text: false);
        else
            f.Blow(60, 0.25f, 1, 40, f.Dead && !f.Critical);
        f.Damage(share);
        if (f.Critical)
            ThiefVault(f);
        else
            f.DieIfDead().Wait(0.3f);
    }

    static void ThiefVault(Film f)
    {
        f.Wait(0.2f).Relax().Recover().Play(STATE_ATTACK_2).MoveTo(-60, 0.45f).Cue();
        f.Freeze().Dim().Flash(-40, f.Own.Y + 120, 0.6f).Thaw().Cue();
        f.Swing(SE_COMMANDER_CRITICAL, 0.6f).zangeki(-80).Vibrate().Cut().Bite(32, -20, deep: 27);
        if (f.Guarded)
            f.Guard(2, push: 80, x: -40);
        else
            f.CriticalText().Blow(110, 0.3f, 1, 90, f.Dead);
        f.Damage(0.5f).DieIfDead().Wait(0.2f).Undim();
    }

    /// <summary>Where one who sinks where he stands comes up again, before the target.</summary>
    const float RisePlace = 120;

    /// <summary>How one who sinks where he stands and comes up at the target looks and sounds doing it.</summary>
    /// <param name="Cloud">The effect that marks where he goes under and comes up.</param>
    /// <param name="Rises">Whether the ground shakes as he comes up.</param>
    readonly record struct Sinking(int Cloud, float CloudY, int SinkSound, int RiseSound, bool Rises);

    static readonly Sinking IntoSand = new(EFF_DASHSMOKE, 30, SE_SYUWA_2, SE_IMPACT, Rises: true);

    /// <summary>
    /// Sinks into the sand where he stands and comes up under the target's feet with a rising cut; a critical hit sinks
    /// again and bursts up behind the target to cut down on it.
    /// </summary>
    static void attackRanger(Film f) => SinkAndRise(f, IntoSand);

    static void SinkAndRise(Film f, Sinking how)
    {
        const int Cloud = 60;
        f.StepUp(0.8f).Play(STATE_ATTACK_1).Sound(how.SinkSound, 0.8f).Cue();
        f.Effect(how.Cloud, Cloud, f.Own.X, f.Own.Y + how.CloudY, 1.2f, scale: 1.2f).Wait(0.15f).Hide().Wait(0.7f);
        f.WipeOut().Halt().PutAt(RisePlace, f.Own.Y).CloseUp().Wait(0.4f);

        f.Effect(how.Cloud, Cloud + 1, RisePlace, f.Own.Y + how.CloudY, 1.2f, scale: 1.5f).Sound(how.RiseSound, 0.3f);
        if (how.Rises)
            f.Shake(10, 0.3f, 3);
        f.Show().Play(STATE_ATTACK_2).Cue();
        if (f.Missed)
            f.Miss().Cue().Wait(0.2f);
        else
            RisingCut(f, how);

        f.LeapAway(600, 0.8f, 240, 0.2f).Wait(0.4f);
        if (!f.Dead)
            f.Relax().Abnormal(f.Critical ? -120 : -40);
        f.Wait(0.6f).Height(0).Clear();
    }

    static void RisingCut(Film f, Sinking how)
    {
        f.Swing(SE_COMMANDER_ATTACK, 0.6f).zangeki(160).Cut().Bite(30, 0);
        if (f.Guarded)
            f.Guard(0, push: 30, text: !f.Critical);
        else
            f.Blow(f.Critical ? 60 : 90, 0.3f, 1, 30, f.Dead && !f.Critical);
        if (!f.Critical)
        {
            f.Damage(1).DieIfDead().Cue();
            return;
        }

        // Under again, and up on the far side of the target, facing back at it.
        const int Cloud = 62;
        var behind = -f.Far.X2 - 150;
        f.Damage(0.5f).Cue().Effect(how.Cloud, Cloud, RisePlace, f.Own.Y + how.CloudY, 1.2f, scale: 1.2f);
        f.Sound(how.SinkSound, 0.2f).Wait(0.1f).Hide().Wait(0.5f).Recover();
        f.TurnAbout()
            .PutAt(behind, f.Own.Y)
            .Effect(how.Cloud, Cloud + 1, behind, f.Own.Y + how.CloudY, 1.2f, scale: 1.5f);
        f.Sound(how.RiseSound, -0.3f).Show().Play(STATE_ATTACK_3).Cue();
        f.Freeze().Dim().Flash(behind, f.Own.Y + 160, 0.6f).Thaw().Cue();
        f.Swing(SE_COMMANDER_CRITICAL, 0.6f).zangeki(-80).Vibrate().Cut().Bite(32, -20, deep: 27);
        if (f.Guarded)
            f.Guard(1, push: 40, x: -40);
        else
            f.CriticalText().Blow(130, 0.3f, 1, 0, f.Dead);
        f.Damage(0.5f).DieIfDead().Cue().Undim().TurnAbout();
    }

    /// <summary>
    /// Heaves the pick high and drives its spike down into the target; a critical hit sinks it into the ice, levers a slab
    /// up under the target's feet and brings the pick down on it again from a leap.
    /// </summary>
    static void attackDigger(Film f) => HeaveAndDrive(f, IceSlab);

    /// <summary>
    /// Heaves the ice axe high and drives it down into the target; on a critical hit he wrenches it out of the ice in a
    /// burst of shards that hides the target, and comes down on it again from a leap.
    /// </summary>
    static void attackMountaineer(Film f) => HeaveAndDrive(f, SnowBurst);

    /// <summary>
    /// Heaves the bell hammer high and brings it down on the target; on a critical hit its head rings on the floor like
    /// the Clock's bell, and the peal holds the target while the hammer comes round and down again.
    /// </summary>
    static void attackBellKeeper(Film f) => HeaveAndDrive(f, Peal);

    /// <summary>Walks in under a heavy tool, brings it down, and on a critical hit plays what lies between its two blows.</summary>
    static void HeaveAndDrive(Film f, Action<Film> between)
    {
        f.Wait(0.5f).RunUp(scroll: 2).MoveTo(-533, 4).Wait(0.4f);
        f.WipeOut().PutAt(800, f.Own.Y).CloseUp();
        f.HeavySteps(from: 0).MoveTo(110, 0.9f).Wait(0.1f).Play(STATE_ATTACK_1).Sound(SE_FORGING_THROW, 0.4f).Cue();

        if (f.Missed)
            f.Miss().Cue().Sound(SE_IMPACT_NORMAL, -0.4f).Effect(EFF_HIT_HAMMER_0, 30, 60, StandingY, 1).Wait(0.2f);
        else
            DriveDown(f, between);
        if (!f.Dead)
            f.Abnormal(f.Critical && !f.Missed ? -120 : -40);

        f.Wait(0.1f).LeapAway(533, 0.7f, 200, 0.7f).Wait(0.2f).Relax();
        f.Wait(f.Dead ? 0.8f : 0.3f).Height(0).Clear();
    }

    static void DriveDown(Film f, Action<Film> between)
    {
        f.AxeSwing().Cue().zangeki(-30).Cut().Bite(30, 0);
        f.Sound(SE_IMPACT_NORMAL, -0.4f).Effect(EFF_HIT_HAMMER_0, 31, -30, StandingY, 1.2f).Shake(16, 0.3f, 4);
        if (f.Guarded)
            f.Guard(0, push: 40, text: !f.Critical);
        else
            f.Blow(60, 0.3f, 1, 40, f.Dead && !f.Critical);
        if (!f.Critical)
        {
            f.Damage(1).DieIfDead().Wait(0.2f);
            return;
        }

        f.Damage(0.5f).Wait(0.2f).Recover().Play(STATE_ATTACK_2).Cue();
        between(f);
        f.CriticalAxeSwing().Cue().zangeki(-20).Vibrate().Cut().Bite(32, 0, deep: 27);
        f.Effect(EFF_HIT_HAMMER_1, 33, -40, StandingY, 1.3f);
        if (f.Guarded)
            f.Guard(1, push: 80, x: -40);
        else
            f.CriticalText().Blow(130, 0.35f, 1, 80, f.Dead);
        f.Damage(0.5f).DieIfDead().Wait(0.2f).Undim();
    }

    // The spike stays in the ice: he leans on the haft, and a slab heaves up under the target.
    static void IceSlab(Film f)
    {
        f.Effect(ICE_EFF_MAGIC_1, 32, -30, StandingY, 1.3f).Sound(SE_ICE_FINISH, -0.6f).Shake(24, 0.4f, 5);
        f.Freeze().Dim().Flash(60, f.Own.Y + 170, 0.6f).Thaw().Cue();
    }

    // The axe comes out of the ice in a burst of shards that hides the target while he gathers for the leap.
    static void SnowBurst(Film f)
    {
        f.Effect(ICE_EFF_MAGIC_2, 32, 20, StandingY + 40, 1.4f).Sound(SE_ICE_FINISH, -0.4f).Shake(12, 0.3f, 4);
        f.Freeze().Dim().Flash(40, f.Own.Y + 140, 0.5f).Thaw().Cue();
    }

    // The hammer's head rings on the floor, and the peal spreads in a ring of light that holds the target where it stands.
    static void Peal(Film f)
    {
        f.Effect(LIGHT_EFF_MAGIC_1A, 32, -30, StandingY, 1.1f)
            .Sound(SE_LIGHT_GATHERING_POWER, -0.6f)
            .Shake(20, 0.6f, 8);
        f.Freeze().Dim().Flash(60, f.Own.Y + 120, 0.5f).Thaw().Cue();
    }

    /// <summary>Whirls the hook in, hauls the target close and butts it; a critical hit brings the hook down from a leap.</summary>
    static void attackDocker(Film f)
    {
        f.Wait(0.5f).RunUp(scroll: 2).MoveTo(-533, 4).Wait(0.4f);
        f.WipeOut().PutAt(800, f.Own.Y).CloseUp();
        f.HeavySteps(from: 0).MoveTo(130, 0.9f).Wait(0.1f).Play(STATE_ATTACK_1).Sound(SE_FORGING_THROW, 0.4f).Cue();

        if (f.Missed)
            f.Miss().Cue().Wait(0.2f);
        else
            DockerHaul(f);
        if (!f.Dead)
            f.Abnormal(f.Critical && !f.Missed ? -120 : -40);

        f.Wait(0.1f).LeapAway(533, 0.7f, 200, 0.7f).Wait(0.2f).Relax();
        f.Wait(f.Dead ? 0.8f : 0.3f).Height(0).Clear();
    }

    static void DockerHaul(Film f)
    {
        var share = f.Critical ? 0.25f : 0.5f;
        f.AxeSwing().zangeki(-55).Cut().Bite(30, 10);
        if (f.Guarded)
            f.Guard(0, push: 30);
        else
            f.React(STATE_DAMAGE).Push(-60, 0.35f);
        f.Damage(share).Cue();

        f.Sound(SE_IMPACT_NORMAL, -0.6f).roguHitEffect_1(31, -20, f.Own.Y + 70, 1.2f).Shake(18, 0.3f, 4);
        if (f.Guarded)
            f.Guard(1, push: 60, text: false);
        else
            f.Blow(80, 0.3f, 1, 70, f.Dead && !f.Critical);
        f.Damage(share);
        if (f.Critical)
            DockerSlam(f);
        else
            f.DieIfDead().Wait(0.2f);
    }

    static void DockerSlam(Film f)
    {
        f.Wait(0.2f).Recover().Play(STATE_ATTACK_2).MoveTo(100, 0.5f).Cue();
        f.Freeze().Dim().Flash(60, f.Own.Y + 150, 0.6f).Thaw().Cue();
        f.CriticalAxeSwing().zangeki(-20).Vibrate().Cut().Bite(32, 0, deep: 27);
        f.Effect(BattleEffectObject.EFF_HIT_HAMMER_1, 33, -40, StandingY, 1.2f);
        if (f.Guarded)
            f.Guard(2, push: 80, x: -40);
        else
            f.CriticalText().Blow(120, 0.35f, 1, 90, f.Dead);
        f.Damage(0.5f).DieIfDead().Wait(0.3f).Undim();
    }
}
