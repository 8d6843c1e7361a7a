/*
 * Gives names to the numbers that a unit keeps in plain int fields, such as move_dir,
 * moveAfterTettai and animeId, and sets a few defaults. The compiler cannot tell one family from
 * another: 1 is at once STATE_SET_EFFECT, ATTRIBUTE_ENEMY and MOVE_DIR_UP, so a value means
 * something only together with its field. An int field holds 0 until it is assigned, which makes
 * the member numbered 0 the starting choice unless the field has an initializer, as animeId does.
 */
namespace Vestra.Game;

public partial class UnitObject
{
    /// <summary>
    /// The states run from 0 to 40 without a gap or a repeat, so 41 is the next free number.
    /// Reusing one would make two states indistinguishable.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_SET_EFFECT = 1;
    public const int STATE_SET_EFFECT_2 = 2;
    public const int STATE_WAIT = 3;
    public const int STATE_WAIT_ACTIVE = 4;
    public const int STATE_WALK = 5;
    public const int STATE_WALK_FREE = 6;
    public const int STATE_WALK_FREE_2 = 7;
    public const int STATE_MOVE_WARP_START = 8;
    public const int STATE_MOVE_WARP_WAIT = 9;
    public const int STATE_MOVE_WARP_END = 10;
    public const int STATE_DEAD = 11;
    public const int STATE_DEAD_2 = 12;
    public const int STATE_DEAD_3 = 13;
    public const int STATE_DEAD_HOUSE = 14;
    public const int STATE_DEAD_END = 15;
    public const int STATE_RESURRECTION = 16;
    public const int STATE_RESURRECTION_END = 17;
    public const int STATE_RETREAT = 18;
    public const int STATE_RETREAT_2 = 19;
    public const int STATE_RETREAT_END = 20;
    public const int STATE_RETREAT_END_2 = 21;
    public const int STATE_HEAL_EFFECT = 22;
    public const int STATE_DAMAGE_TEXT_EFFECT = 23;
    public const int STATE_HEAL_TEXT_EFFECT = 24;
    public const int STATE_POISON_EFFECT = 25;
    public const int STATE_POISON_EFFECT_2 = 26;
    /// <summary>
    /// setStan and setDark can set their flag without hanging a mark; showing it is then left to a
    /// later effect state.
    /// </summary>
    public const int STATE_STAN_EFFECT = 27;
    public const int STATE_DARK_EFFECT = 28;
    public const int STATE_EXPLOSION_EFFECT = 29;
    public const int STATE_MISS_EFFECT = 30;
    public const int STATE_GAUDE_EFFECT = 31;
    public const int STATE_CRITICAL_EFFECT = 32;
    public const int STATE_GET_UP_EFFECT = 33;
    public const int STATE_WARP_START_EFFECT = 34;
    public const int STATE_WARP_END_EFFECT = 35;
    public const int STATE_AROUSAL_EFFECT = 36;
    public const int STATE_SHORT_EFFECT = 37;
    public const int STATE_WAIT_RESURRECTION = 38;
    public const int STATE_RESURRECTION_EFFECT = 39;
    public const int STATE_WAIT_TIME = 40;

    public const int ATTRIBUTE_ALLY = 0;
    public const int ATTRIBUTE_ENEMY = 1;
    public const int ATTRIBUTE_FRIEND = 2;
    public const int ATTRIBUTE_OTHER = 3;

    // Values of dataType: the player's roster, the unit table, or a unit that the stage defines.
    public const int DATA_TYPE_ROSTER = 0;
    public const int DATA_TYPE_MASTER = 1;
    public const int DATA_TYPE_STAGE = 2;

    /// <summary>
    /// A new unit's move_dir is 0, so it starts out facing down.
    /// </summary>
    public const int MOVE_DIR_DOWN = 0;
    public const int MOVE_DIR_UP = 1;
    public const int MOVE_DIR_LEFT = 2;
    public const int MOVE_DIR_RIGHT = 3;

    // Values of moveAfterTettai.
    public const int MOVE_AFTER_WAIT = 0;
    public const int MOVE_AFTER_RETREAT = 1;
    public const int MOVE_AFTER_WARP_OUT = 2;

    public const int AI_STATE_STOP = 0;
    public const int AI_STATE_ALWAYS = 1;
    public const int AI_STATE_WAIT_AREA = 2;
    public const int AI_STATE_WAIT_TURN = 3;
    public const int AI_STATE_STOP_ABSOLUTELY = 4;
    public const int AI_STATE_STOP_2 = 5;

    public const int AI_MOVE_STATE_WAIT = 0;
    public const int AI_MOVE_STATE_MOVE = 1;
    public const int AI_MOVE_STATE_STOP = 2;
    public const int AI_MOVE_STATE_WAIT_2 = 3;

    /// <summary>
    /// Zero means on here and in the counter-attack family below, the reverse of a boolean, so
    /// neither field can be tested as a flag.
    /// </summary>
    public const int AI_NEAR_ATTACK_ON = 0;
    public const int AI_NEAR_ATTACK_BOSS = 1;
    public const int AI_NEAR_ATTACK_OFF = 2;

    public const int AI_COUNTER_ATTACK_ON = 0;
    public const int AI_COUNTER_ATTACK_OFF = 1;

    public const int AI_ATTACK_PRIORITY_NORMAL = 0;
    public const int AI_ATTACK_PRIORITY_HP_LOW = 1;
    public const int AI_ATTACK_PRIORITY_HP_HI = 2;
    public const int AI_ATTACK_PRIORITY_TARGET_ONLY = 3;
    public const int AI_ATTACK_PRIORITY_HEALER = 4;
    public const int AI_ATTACK_PRIORITY_USE_HEAL = 5;
    public const int AI_ATTACK_PRIORITY_RANDOM = 6;
    public const int AI_ATTACK_PRIORITY_FIRST = 7;
    public const int AI_ATTACK_PRIORITY_MORE_ATTACK = 8;
    /// <summary>
    /// Continues the attack priorities' numbering instead of restarting at 0, so it equals none of
    /// them.
    /// </summary>
    public const int AI_HEAL_PRIORITY_TARGET_ONLY = 9;

    /// <summary>
    /// Lies outside animeName and animeObject, so it must be ruled out before animeId is used as an
    /// index.
    /// </summary>
    public const int ANIME_ID_NON = -1;
    /// <summary>
    /// From here to ANIME_SHADOW each value is a position in animeName: 2 picks "back_walk".
    /// Reordering either side alone would pair an animation with the wrong child.
    /// </summary>
    public const int ANIME_WAIT = 0;
    public const int ANIME_WALK = 1;
    public const int ANIME_WALK_BACK = 2;
    public const int ANIME_DEAD = 3;
    public const int ANIME_SHADOW = 4;

    // The ranges of the three managed lotteries.
    public const int ATTAC_HIT_AMOUNT_MAX = 100;
    public const int ATTAC_CRITICAL_AMOUNT_MAX = 100;
    public const int SKILL_TRIGGER_AMOUNT_MAX = 100;

    /// <summary>In cells a second.</summary>
    public const float DEFAULT_MOVE_SPEED = 6;

    /// <summary>
    /// An opacity on the scale from 0, invisible, to 1, solid.
    /// </summary>
    public const float shadowAlphaDefault = 0.6f;

    /// <summary>The children of a unit template, indexed by ANIME_*.</summary>
    public static readonly IReadOnlyList<string> animeName = ["wait", "walk", "back_walk", "dead", "shadow"];
}
