/*
 * Numbers the sides, states and animations of a figure and maps each state to the animation that
 * shows it. setState passes its state through AnimationOf and hands the result to setAnimation,
 * which uses it as an index into the body's children. Init looks those children up in the order of
 * animeName, so the ANIME_ID values from 0 up and the names must stay in step. States and
 * animations are numbered separately, and a state without an animation leaves the current one
 * showing.
 */
namespace Vestra.Game;

public sealed partial class BattleUnitObject
{
    /// <summary>
    /// The side picks the sheet's colour for people, and under SIDE_AUTO the way a blow throws the
    /// figure: ATTRIBUTE_ALLY to the right, any other value to the left.
    /// </summary>
    public const int ATTRIBUTE_ALLY = 0;
    public const int ATTRIBUTE_ENEMY = 1;

    // The unit that is healed, by the side of its healer.
    public const int ATTRIBUTE_ALLY_HEAL = 100;
    /// <summary>
    /// Takes the enemy's sheet colour like ATTRIBUTE_ENEMY, but Init turns one-sided trails round
    /// for ATTRIBUTE_ENEMY alone.
    /// </summary>
    public const int ATTRIBUTE_ENEMY_HEAL = 101;

    /// <summary>
    /// Values of sideFlag, which starts at 0 and so leaves the direction of a blow to the
    /// attribute.
    /// </summary>
    public const int SIDE_AUTO = 0;
    public const int SIDE_RIGHT = 1;
    public const int SIDE_LEFT = 2;

    /// <summary>
    /// Maps to ANIME_ID_NON, which hides the animation that is showing; Init leaves a new figure in
    /// this state.
    /// </summary>
    public const int STATE_NON = -1;
    public const int STATE_WAIT = 0;
    /// <summary>
    /// The attack states must stay one unbroken run from here to STATE_ATTACK_4, because setState
    /// tests that range to decide whether a clip may be silenced.
    /// </summary>
    public const int STATE_ATTACK_1 = 1;
    public const int STATE_ATTACK_1_2 = 2;
    public const int STATE_ATTACK_2 = 3;
    public const int STATE_ATTACK_2_2 = 4;
    public const int STATE_ATTACK_3 = 5;
    public const int STATE_ATTACK_3_2 = 6;
    public const int STATE_ATTACK_4 = 7;
    public const int STATE_DAMAGE = 8;
    /// <summary>
    /// Shares the animation of STATE_DAMAGE, so from here the two numberings part: STATE_TURN is 10
    /// but ANIME_ID_TURN is 9.
    /// </summary>
    public const int STATE_DAMAGE_POISON = 9;
    public const int STATE_TURN = 10;
    public const int STATE_SQUET = 11;
    public const int STATE_BACKDASH = 12;
    public const int STATE_RUN = 13;
    public const int STATE_RUN_0 = 14;
    public const int STATE_RUN_CRITICAL_0 = 15;
    public const int STATE_RUN_CRITICAL_1 = 16;
    public const int STATE_WAIT_RUN = 17;
    public const int STATE_WAIT_RUN_2 = 18;
    public const int STATE_JUMP = 19;
    public const int STATE_JUMP_0 = 20;
    /// <summary>
    /// Has no animation of its own, so the figure darkens and fades in the pose it had.
    /// </summary>
    public const int STATE_DEAD = 21;
    /// <summary>
    /// Set by setMove. It only marks the state, since StepWalk applies moveSpeed each frame
    /// whatever the state is.
    /// </summary>
    public const int STATE_MOVE = 22;
    public const int STATE_PERSORMANCE = 23;
    public const int STATE_GUARD = 24;
    public const int STATE_HEAL = 25;
    /// <summary>
    /// The effect states come in pairs: the first tints from white and passes to the second, which
    /// tints back and then goes to STATE_WAIT. The pose stays as it was until then.
    /// </summary>
    public const int STATE_ABNORMAL_POISON_EFFECT_1 = 26;
    public const int STATE_ABNORMAL_POISON_EFFECT_2 = 27;
    public const int STATE_ABNORMAL_STAN_EFFECT_1 = 28;
    public const int STATE_ABNORMAL_STAN_EFFECT_2 = 29;
    public const int STATE_ABNORMAL_DARK_EFFECT_1 = 30;
    public const int STATE_ABNORMAL_DARK_EFFECT_2 = 31;
    public const int STATE_KAJIYA_ACTION = 32;

    /// <summary>
    /// Lies outside the list of animations, so a lookup with ElementAtOrDefault finds nothing to
    /// show or hide.
    /// </summary>
    public const int ANIME_ID_NON = -1;
    public const int ANIME_ID_WAIT = 0;
    public const int ANIME_ID_ATTACK_1 = 1;
    public const int ANIME_ID_ATTACK_1_2 = 2;
    public const int ANIME_ID_ATTACK_2 = 3;
    public const int ANIME_ID_ATTACK_2_2 = 4;
    public const int ANIME_ID_ATTACK_3 = 5;
    public const int ANIME_ID_ATTACK_3_2 = 6;
    public const int ANIME_ID_ATTACK_4 = 7;
    public const int ANIME_ID_DAMAGE = 8;
    public const int ANIME_ID_TURN = 9;
    public const int ANIME_ID_SQUET = 10;
    public const int ANIME_ID_BACKDASH = 11;
    public const int ANIME_ID_RUN = 12;
    public const int ANIME_ID_RUN_0 = 13;
    public const int ANIME_ID_RUN_CRITICAL_0 = 14;
    public const int ANIME_ID_RUN_CRITICAL_1 = 15;
    public const int ANIME_ID_WAIT_RUN = 16;
    public const int ANIME_ID_WAIT_RUN_2 = 17;
    public const int ANIME_ID_JUMP = 18;
    public const int ANIME_ID_JUMP_0 = 19;
    /// <summary>
    /// Three below its state's number, 23, because the poisoned hit, death and the walk have no
    /// animation id of their own.
    /// </summary>
    public const int ANIME_ID_PERSORMANCE = 20;
    public const int ANIME_ID_GUARD = 21;
    public const int ANIME_ID_HEAL = 22;
    public const int ANIME_ID_KAJIYA_ACTION = 23;

    /// <summary>The body's children, by animation id.</summary>
    public static readonly IReadOnlyList<string> animeName =
    [
        "wait",
        "attack_1",
        "attack_1_2",
        "attack_2",
        "attack_2_2",
        "attack_3",
        "attack_3_2",
        "attack_4",
        "damage",
        "turn",
        "squet",
        "backdash",
        "run",
        "run_0",
        "run_critical_0",
        "run_critical_1",
        "wait_run",
        "wait_run_2",
        "jump",
        "jump_0",
        "performance",
        "guard",
        "heal",
        "kajiya_action",
    ];

    /// <summary>Null for the states that keep the animation they find.</summary>
    static int? AnimationOf(int state) =>
        state switch
        {
            STATE_NON => ANIME_ID_NON,
            STATE_WAIT => ANIME_ID_WAIT,
            STATE_ATTACK_1 => ANIME_ID_ATTACK_1,
            STATE_ATTACK_1_2 => ANIME_ID_ATTACK_1_2,
            STATE_ATTACK_2 => ANIME_ID_ATTACK_2,
            STATE_ATTACK_2_2 => ANIME_ID_ATTACK_2_2,
            STATE_ATTACK_3 => ANIME_ID_ATTACK_3,
            STATE_ATTACK_3_2 => ANIME_ID_ATTACK_3_2,
            STATE_ATTACK_4 => ANIME_ID_ATTACK_4,
            STATE_DAMAGE => ANIME_ID_DAMAGE,
            STATE_DAMAGE_POISON => ANIME_ID_DAMAGE,
            STATE_TURN => ANIME_ID_TURN,
            STATE_SQUET => ANIME_ID_SQUET,
            STATE_BACKDASH => ANIME_ID_BACKDASH,
            STATE_RUN => ANIME_ID_RUN,
            STATE_RUN_0 => ANIME_ID_RUN_0,
            STATE_RUN_CRITICAL_0 => ANIME_ID_RUN_CRITICAL_0,
            STATE_RUN_CRITICAL_1 => ANIME_ID_RUN_CRITICAL_1,
            STATE_WAIT_RUN => ANIME_ID_WAIT_RUN,
            STATE_WAIT_RUN_2 => ANIME_ID_WAIT_RUN_2,
            STATE_JUMP => ANIME_ID_JUMP,
            STATE_JUMP_0 => ANIME_ID_JUMP_0,
            STATE_PERSORMANCE => ANIME_ID_PERSORMANCE,
            STATE_GUARD => ANIME_ID_GUARD,
            STATE_HEAL => ANIME_ID_HEAL,
            STATE_KAJIYA_ACTION => ANIME_ID_KAJIYA_ACTION,
            _ => null,
        };
}
