using static Vestra.Game.BattleToken;
using static Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

/// <summary>
/// The vocabulary in which one attack is scripted; each verb appends tokens and returns the film. A script is written
/// for an ally, who comes from the right: every x, horizontal speed, angle and pan is mirrored here for an enemy.
/// The verbs of a unit act on the attacker, or on the target after <see cref="Target"/>.
/// </summary>
/// <param name="Side">The attacker's.</param>
/// <param name="Own">The attacker's places.</param>
/// <param name="Far">The target's places, which are not mirrored to its end of the screen.</param>
/// <param name="Element">The weapon's effect type.</param>
public sealed partial record Film(
    List<BattleToken> Tokens,
    int Side,
    Place Own,
    Place Far,
    StrikeResult Result = default,
    int WeaponType = 0,
    int Element = 0
)
{
    /// <summary>The target's side.</summary>
    public int Other { get; init; } = 1 - Side;

    /// <summary>The same film, with the target as the subject of the chain that follows.</summary>
    public Film Target => this with { Subject = Other };

    public int Sign => Side == ATTRIBUTE_ENEMY ? -1 : 1;

    public bool Dead => Result.Dead;

    public bool Missed => Result.Missed;

    public bool Critical => Result.Critical;

    public bool Guarded => Result.Guarded;

    int Subject { get; init; } = Side;

    /// <summary>How something that flies from the attacker's end crosses a line.</summary>
    int Onward => Sign > 0 ? StopLine.Below : StopLine.Above;

    public Film Add(params ReadOnlySpan<BattleToken> tokens)
    {
        Tokens.AddRange(tokens);
        return this;
    }

    public Film Wait(float seconds) => Add(waitTime(seconds));

    /// <param name="state">A state of <see cref="BattleUnitObject"/>.</param>
    public Film Play(int state, bool sounding = true) => Add(animePlay(state, Subject, sounding));

    /// <summary>Waits for the next end event of the clip.</summary>
    public Film Cue() => Add(waitAnime(Subject));

    public Film Freeze() => Add(animePause(Subject));

    public Film Thaw() => Add(animeResume(Subject));

    public Film Show() => Add(unitActive(Subject, true));

    public Film Hide() => Add(unitActive(Subject, false));

    public Film Shadow(bool shown) => Add(setActiveShadow(Subject, shown));

    public Film TurnAbout() => Add(unitScaleReverse(Subject));

    public Film PutAt(float x) => Add(unitPositionX(Subject, Sign * x));

    public Film PutAt(float x, float y) => Add(unitPositionXY(Subject, Sign * x, y));

    public Film Height(float height) => Add(unitPositionH(Subject, height));

    /// <summary>Starts fast and slows down. The film does not wait for it.</summary>
    public Film MoveTo(float x, float seconds) => Add(unitMove_1(Subject, Sign * x, seconds));

    /// <summary>Units a second; negative is towards the target.</summary>
    public Film Walk(float speed) => Add(unitMove_2(Subject, Sign * speed));

    public Film Halt() => Walk(0);

    /// <summary>Waits until the walk has reached x, where it stops.</summary>
    public Film Until(float x) => Add(waitUnitMove(Subject, Onward, Sign * x));

    public Film Jump(float height, float seconds) => Add(unitJump(Subject, height, seconds));

    public Film Land(float seconds) => Add(unitLanding(Subject, seconds));

    public Film Glide(float seconds, float speedX, float speedY, float lift) =>
        Add(unitGlide(Subject, seconds, Sign * speedX, speedY, lift));

    /// <summary>Hops backwards, and then waits again unless it is dead.</summary>
    public Film Hop(float height, float seconds, int hops, float distance, bool dead = false) =>
        Add(unitBlow(Subject, height, seconds, hops, distance, dead));
}
