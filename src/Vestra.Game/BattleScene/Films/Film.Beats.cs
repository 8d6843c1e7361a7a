using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.BattleToken;
using static Vestra.Game.SoundManager;
using Unit = Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// The passages that many scripts share. What happens to the target needs no Target before it.
public sealed partial record Film
{
    // Effect handles. A script's own are from 20 to 60.
    public const int FlashHandle = 50;
    public const int AbnormalHandle = 100;
    public const int GuardHandle = 1000;

    /// <summary>The attacker goes to its place, and stands there for the rest of that time.</summary>
    public Film StepUp(float seconds) => MoveTo(Own.X, 1).Wait(seconds);

    /// <summary>The target stands on its own ground, waiting.</summary>
    public Film Meet() =>
        Add(
            unitPositionXY(Other, Sign * -Far.X2, Far.Y2),
            animePlay(Unit.STATE_WAIT, Other, true),
            unitActive(Other, true)
        );

    /// <summary>The plates of the target's defence skills.</summary>
    public Film Plates() => Add(drawSkillTriggerList(Other));

    /// <summary>Opens the shutter on the target: after <see cref="WipeOut"/>, and the attacker's placing.</summary>
    public Film CloseUp() => Meet().WipeIn().Plates();

    /// <summary>The sound of a weapon on its way, which a guarded blow does not make.</summary>
    public Film Swing(int sound, float time, float from = 0.7f) => Guarded ? this : Sound(sound, from, -1, time);

    /// <summary>Waits for the slash that has just been started to cut, and lifts its darkness.</summary>
    public Film Cut() => AwaitEffect().EndSlash();

    public Film AwaitEffect() => Add(waitEffect());

    public Film EndSlash() => Add(effectZangekiFadeOut());

    /// <summary>The glint before a critical blow, without the pause.</summary>
    public Film Glint(float x, float y, float life, int handle = FlashHandle) =>
        Effect(EFF_BRIGHT, handle, x, y, life).Sound(SE_PIKAN, 0.8f);

    public Film Flash(float x, float y, float life, int handle = FlashHandle) => Glint(x, y, life, handle).Wait(0.6f);

    /// <summary>Lands that share of the attack's damage. The shares of one script add up to 1.</summary>
    public Film Damage(float share) => Add(hpGauge(Other, share));

    public Film MissText() => Add(drawMiss(Other));

    public Film GuardText() => Add(drawGuard(Other));

    public Film CriticalText() => Add(drawCritical(Other));

    /// <summary>Gives the target a state.</summary>
    public Film React(int state) => Add(animePlay(state, Other, true));

    public Film Miss() => MissText().Sound(SE_BATTLE_MISS, -1).React(Unit.STATE_GUARD);

    /// <summary>The target reels and is thrown back.</summary>
    public Film Blow(float height, float seconds, int hops, float distance, bool dead = false) =>
        React(Unit.STATE_DAMAGE).Add(unitBlow(Other, height, seconds, hops, distance, dead));

    /// <summary>Slides the target that far back from its place.</summary>
    public Film Push(float distance, float seconds = 0.2f) =>
        Add(unitMove_1(Other, Sign * (-distance - Far.X2), seconds));

    /// <param name="number">Counts the guarded blows of the script, from 0.</param>
    public Film GuardMark(int number, float x = 0) =>
        Add(effectCreate(Other, EFF_GUARD, GuardHandle + number, Sign * x, -50, 1, false, 1, MIRROR_ATTRIBUTE));

    /// <param name="number">Counts the guarded blows of the script, from 0.</param>
    /// <param name="x">Where the mark shows.</param>
    public Film Guard(int number, float push, float x = 0, bool text = true)
    {
        React(Unit.STATE_GUARD).Clang();
        return (text ? GuardText() : this).GuardMark(number, x).Push(push);
    }

    /// <summary>The sound of a guarded blow.</summary>
    public Film Clang() => Sound(SE_GUARD, -1);

    /// <summary>The target is defeated, and has time to fade.</summary>
    public Film Fall() => this.drawDead().Wait(0.6f);

    /// <summary>A target that was hit stands up again.</summary>
    public Film Recover() => Missed || Guarded ? this : React(Unit.STATE_WAIT);

    /// <summary>The target stands up again, that much later if it has guarded.</summary>
    public Film HoldGuard(float seconds) => (Guarded ? Wait(seconds) : this).React(Unit.STATE_WAIT);

    /// <summary>A target that has dodged or guarded drops its guard.</summary>
    public Film Relax() => Missed || Guarded ? React(Unit.STATE_WAIT) : this;

    /// <summary>Shows the state that the attack inflicts, if any.</summary>
    /// <param name="wait">Comes first, but only if there is something to show.</param>
    public Film Abnormal(float x, float wait = 0)
    {
        Func<Film, float, Film>? draw = Result.AbnormalStateId switch
        {
            DefineData.ABNORMAL_STATE_POISON => BattleTokenData.drawPoison,
            DefineData.ABNORMAL_STATE_STAN => BattleTokenData.drawStan,
            DefineData.ABNORMAL_STATE_DARK => BattleTokenData.drawDark,
            _ => null,
        };
        return draw?.Invoke(wait > 0 ? Wait(wait) : this, x) ?? this;
    }

    /// <summary>The attacker leaps off its own end of the screen.</summary>
    public Film LeapAway(float x, float seconds, float height, float riseSeconds) =>
        Play(Unit.STATE_JUMP).MoveTo(x, seconds).Jump(height, riseSeconds);
}
