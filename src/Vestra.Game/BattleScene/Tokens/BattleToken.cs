/*
 * Carries one instruction of a fight as plain data: a type number and a shared set of fields that
 * each type reads in its own way. The factories fill just the fields their type needs and leave
 * the rest at their defaults, and For also records the side the token acts on. Properties can be
 * set only at creation, so a variant is made by copying with "with", as the effectCreate overloads
 * do.
 */
namespace Vestra.Game;

/// <summary>
/// One step of a fight's film. Make one with the factory of its type, which says what the fields mean for it.
/// <see cref="BattleManager.battleTokenAnalysis"/> runs it.
/// </summary>
public sealed partial record BattleToken(int type)
{
    /// <summary>
    /// The numbers run from 0 to 63 without a repeat; a new type needs an unused one, since the
    /// type alone tells how to read the fields.
    /// </summary>
    public const int TYPE_BATTLE_READY = 0;
    public const int TYPE_UNIT_CREATE = 1;
    public const int TYPE_UNIT_ACTIVE = 2;
    public const int TYPE_UNIT_WEAPON = 3;
    public const int TYPE_UNIT_POSITION_X = 4;
    public const int TYPE_UNIT_POSITION_Y = 5;
    public const int TYPE_UNIT_POSITION_XY = 6;
    public const int TYPE_UNIT_POSITION_H = 7;
    public const int TYPE_UNIT_SCALE_REVERSE = 8;
    public const int TYPE_WAIT_TIME = 9;
    public const int TYPE_BATTLE_END = 10;
    public const int TYPE_ANIME_PLAY = 11;
    public const int TYPE_ANIME_PAUSE = 12;
    public const int TYPE_ANIME_RESUME = 13;
    public const int TYPE_WAIT_ANIME = 14;
    public const int TYPE_BACKGROUND_SPEED = 15;
    public const int TYPE_UNIT_MOVE_1 = 16;
    public const int TYPE_UNIT_MOVE_2 = 17;
    public const int TYPE_UNIT_JUMP = 18;
    public const int TYPE_UNIT_LANDING = 19;
    public const int TYPE_UNIT_SCALE = 20;
    public const int TYPE_UNIT_SHAKE = 21;
    public const int TYPE_UNIT_BLOW = 22;
    public const int TYPE_UNIT_DEAD = 23;
    public const int TYPE_UNIT_ABNORMAL = 24;
    public const int TYPE_UNIT_GLIDE = 25;
    public const int TYPE_SCREEN_SHAKE = 26;
    public const int TYPE_CAMERA_MOVE = 27;
    public const int TYPE_CAMERA_POSITION = 28;
    public const int TYPE_SCENE_CHANGE_IN = 29;
    public const int TYPE_SCENE_CHANGE_OUT = 30;
    public const int TYPE_SCENE_CHANGE_FADE_IN = 31;
    public const int TYPE_SCENE_CHANGE_FADE_OUT = 32;
    public const int TYPE_WAIT_EFFECT = 33;
    public const int TYPE_SCREEN_FADE_ON = 34;
    public const int TYPE_EFFECT_ZANGEKI = 35;
    public const int TYPE_EFFECT_ZANGEKI_FADE_OUT = 36;
    /// <summary>
    /// Shared by effectCreate and effectCreate3D; the former passes -1 for z.
    /// </summary>
    public const int TYPE_EFFECT_CREATE = 37;
    public const int TYPE_EFFECT_ACTIVE = 38;
    public const int TYPE_EFFECT_POSITION_X = 39;
    public const int TYPE_EFFECT_MOVE_1 = 40;
    public const int TYPE_EFFECT_MOVE_2 = 41;
    public const int TYPE_EFFECT_DESTROY = 42;
    public const int TYPE_EFFECT_DESTROY_ALL = 43;
    public const int TYPE_HP_GAUGE = 44;
    public const int TYPE_DRAW_DAMAGE = 45;
    public const int TYPE_DRAW_MISS = 46;
    public const int TYPE_DRAW_CRITICAL = 47;
    public const int TYPE_DRAW_GUARD = 48;
    public const int TYPE_DRAW_POISON = 49;
    public const int TYPE_DRAW_STUN = 50;
    public const int TYPE_TURN_SET = 51;
    public const int TYPE_CHANGE_BG = 52;
    public const int TYPE_SOUND_SE = 53;
    public const int TYPE_VIBRATION = 54;
    public const int TYPE_DRAW_SKILL_TRIGGER = 55;
    public const int TYPE_DRAW_SKILL_TRIGGER_DT_LIST = 56;
    public const int TYPE_SHADOW_ACTIVE = 57;
    public const int TYPE_SOUND_SE_PAN = 58;
    public const int TYPE_SOUND_SE_STOP = 59;
    public const int TYPE_LENSFLARE = 60;
    public const int TYPE_LOAD_BATTLE_EFFECT = 61;
    public const int TYPE_WAIT_EFFECT_MOVE = 62;
    public const int TYPE_WAIT_UNIT_MOVE = 63;

    public const int MIRROR_NONE = 0;
    public const int MIRROR_EXEC = 1;

    /// <summary>Mirrored unless the token's side is the ally's.</summary>
    public const int MIRROR_ATTRIBUTE = 2;

    public bool flag { get; init; }
    public float x { get; init; }
    public float y { get; init; }
    public float z { get; init; }
    public float scale { get; init; }
    public float dis { get; init; }
    /// <summary>
    /// A duration for waitTime, a delay for playSe and a rate for cameraMove, so check the factory
    /// before reading it.
    /// </summary>
    public float time { get; init; }
    /// <summary>
    /// The side for tokens made through For, but the play type for a panned sound; otherwise it
    /// stays 0 and names no side.
    /// </summary>
    public int attribute { get; init; }
    /// <summary>
    /// For effectCreate this is the effect and id_2 its handle, while the later effect tokens carry
    /// that handle here.
    /// </summary>
    public int id { get; init; }
    public int id_2 { get; init; }
    /// <summary>
    /// Seconds for unitMove_1 and effectMove_1, but units a second for unitMove_2 and effectMove_2.
    /// </summary>
    public float speed { get; init; }
    public int counter { get; init; }
    public float angle { get; init; }
    public string text { get; init; } = "";
    /// <summary>
    /// The wait-for-move tokens keep a StopLine mode here, so IsMirrored means nothing for them.
    /// </summary>
    public int mirror { get; init; }
    /// <summary>
    /// Tells a colour given by the caller from the white that effectCreate fills in by itself.
    /// </summary>
    public bool flag_color { get; init; }
    public Color color { get; init; }

    /// <summary>
    /// MIRROR_NONE gives false and MIRROR_EXEC true for either side; any other value, not just
    /// MIRROR_ATTRIBUTE, goes by the side.
    /// </summary>
    public bool IsMirrored =>
        mirror != MIRROR_NONE && (mirror == MIRROR_EXEC || attribute != BattleUnitObject.ATTRIBUTE_ALLY);
}
