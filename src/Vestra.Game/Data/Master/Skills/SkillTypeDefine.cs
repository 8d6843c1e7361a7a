/*
 * Gives each kind of skill effect a fixed number and pairs it with a table of how many parameters
 * that kind uses. SkillMasterData copies a row's _skillType into Data.type unchanged, so these
 * numbers are a contract with the master data: renumbering a constant would give existing skills
 * another effect. The constants run from 0 to 186 without a gap, and paramNumber is indexed
 * directly by them, so the two must grow together and stay in the same order. There is no state
 * that changes and no order of calls. Because the numbers are compile-time constants, code in
 * another assembly keeps the old value until it is rebuilt.
 */
namespace Vestra.Game;

/// <summary>The kinds of effect that a skill can have.</summary>
public static class SkillTypeDefine
{
    /// <summary>
    /// Also the type of a SkillMasterData.Data that nothing has filled in, since an int field
    /// starts at 0. It uses no parameters, so paramNumber[0] is 0.
    /// </summary>
    public const int SKILL_TYPE_NON = 0;
    public const int SKILL_TYPE_OPEN_KEY = 1;
    /// <summary>
    /// Uses two parameters, unlike the rest of the first table row, where types 0 and 1 use none
    /// and 3 to 9 use one. RANDOM_SP, at 160, uses three.
    /// </summary>
    public const int SKILL_TYPE_SP = 2;
    /// <summary>
    /// From here to 10 each type uses one parameter. Type 10 is already the first entry of the
    /// second table row.
    /// </summary>
    public const int SKILL_TYPE_SELF_UP_HP = 3;
    public const int SKILL_TYPE_SELF_UP_POWER = 4;
    public const int SKILL_TYPE_SELF_UP_MAGIC = 5;
    public const int SKILL_TYPE_SELF_UP_TECHNIQUE = 6;
    public const int SKILL_TYPE_SELF_UP_SPEED = 7;
    public const int SKILL_TYPE_SELF_UP_LUCK = 8;
    public const int SKILL_TYPE_SELF_UP_DEFENSE = 9;
    public const int SKILL_TYPE_SELF_UP_MAGIC_DEFENSE = 10;
    /// <summary>
    /// This type and the next use two parameters, but 13 uses only one, so the three EQUIP_SELF
    /// types can't be handled with one shared count.
    /// </summary>
    public const int SKILL_TYPE_EQUIP_SELF_UP_POWER = 11;
    public const int SKILL_TYPE_EQUIP_SELF_UP_MAGIC = 12;
    public const int SKILL_TYPE_EQUIP_SELF_UP_ALL = 13;
    /// <summary>
    /// Starts the longest run with an equal count: every type from 14 to 49 uses two parameters.
    /// </summary>
    public const int SKILL_TYPE_AREA_ALLY_UP_POWER = 14;
    public const int SKILL_TYPE_AREA_ALLY_UP_MAGIC = 15;
    public const int SKILL_TYPE_AREA_ALLY_UP_TECHNIQUE = 16;
    public const int SKILL_TYPE_AREA_ALLY_UP_SPEED = 17;
    public const int SKILL_TYPE_AREA_ALLY_UP_LUCK = 18;
    public const int SKILL_TYPE_AREA_ALLY_UP_DEFENSE = 19;
    public const int SKILL_TYPE_AREA_ALLY_UP_MAGIC_DEFENSE = 20;
    public const int SKILL_TYPE_AREA_ALLY_UP_ALL = 21;
    public const int SKILL_TYPE_NON_ALLY_UP_ALL = 22;
    public const int SKILL_TYPE_AREA_ALLY_MAN_UP_POWER = 23;
    public const int SKILL_TYPE_AREA_ALLY_WOMAN_UP_POWER = 24;
    public const int SKILL_TYPE_AREA_ALLY_MAN_UP_MAGIC = 25;
    public const int SKILL_TYPE_AREA_ALLY_WOMAN_UP_MAGIC = 26;
    /// <summary>
    /// The six HP_OVER types, 27 to 32, line up with the six HP_UNDER types, 33 to 38: adding 6
    /// gives the counterpart, as 27 + 6 = 33 for POWER. Later HP types don't follow this offset.
    /// </summary>
    public const int SKILL_TYPE_HP_OVER_SELF_UP_POWER = 27;
    public const int SKILL_TYPE_HP_OVER_SELF_UP_MAGIC = 28;
    public const int SKILL_TYPE_HP_OVER_SELF_UP_POWER_MAGIC = 29;
    public const int SKILL_TYPE_HP_OVER_SELF_UP_DEFENSE = 30;
    public const int SKILL_TYPE_HP_OVER_SELF_UP_MAGIC_DEFENSE = 31;
    /// <summary>
    /// Spelled DEFENCE here but DEFENSE in its counterpart, 38, so a text search for one spelling
    /// misses the other.
    /// </summary>
    public const int SKILL_TYPE_HP_OVER_SELF_UP_DEFENCE_2 = 32;
    /// <summary>
    /// The HP_UNDER names up to 38, and the two critical types 74 and 178, say SELE where others
    /// say SELF. Search for both spellings when looking for the HP types.
    /// </summary>
    public const int SKILL_TYPE_HP_UNDER_SELE_UP_POWER = 33;
    public const int SKILL_TYPE_HP_UNDER_SELE_UP_MAGIC = 34;
    public const int SKILL_TYPE_HP_UNDER_SELE_UP_POWER_MAGIC = 35;
    public const int SKILL_TYPE_HP_UNDER_SELE_UP_DEFENSE = 36;
    public const int SKILL_TYPE_HP_UNDER_SELE_UP_MAGIC_DEFENSE = 37;
    public const int SKILL_TYPE_HP_UNDER_SELE_UP_DEFENSE_2 = 38;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_POWER = 39;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_MAGIC = 40;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_TECHNIQUE = 41;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_SPEED = 42;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_LCUK = 43;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_DEFENSE = 44;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_MAGIC_DEFENSE = 45;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_ATTACK = 46;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_HIT = 47;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_AVOID = 48;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_ALL = 49;
    public const int SKILL_TYPE_SELF_UP_HIT = 50;
    public const int SKILL_TYPE_SELF_UP_AVOID = 51;
    public const int SKILL_TYPE_SELF_UP_CRITICAL = 52;
    public const int SKILL_TYPE_SELF_UP_CRITICAL_AVOID = 53;
    /// <summary>
    /// The only type from 50 to 60 that uses two parameters; its neighbours use one each.
    /// </summary>
    public const int SKILL_TYPE_SELF_DOWN_HIT_UP_CRITICAL = 54;
    public const int SKILL_TYPE_SELF_UP_HIT_AVOID = 55;
    public const int SKILL_TYPE_INDOOR_SELF_UP_HIT_AVOID = 56;
    public const int SKILL_TYPE_HP_UNDER_SELF_FIRST_ATTACK = 57;
    public const int SKILL_TYPE_RANDOM_LUCK_NON_COST_ATTACK = 58;
    public const int SKILL_TYPE_COUNTER_SELF_UP_HIT_AVOID = 59;
    public const int SKILL_TYPE_ATTACK_SELF_UP_HIT_AVOID = 60;
    /// <summary>
    /// Counts alternate from here: 61 uses two parameters, 62 one, 63 to 66 two, and 67 and 68 one.
    /// Look the count up for each type instead of assuming that of the type before.
    /// </summary>
    public const int SKILL_TYPE_AREA_NON_ALLY_SELF_UP_CRITICAL = 61;
    public const int SKILL_TYPE_SELF_UP_HEAL = 62;
    public const int SKILL_TYPE_AREA_ALLY_MAN_UP_AVOID_2 = 63;
    public const int SKILL_TYPE_AREA_ALLY_WOMAN_UP_AVOID_2 = 64;
    public const int SKILL_TYPE_AREA_ALLY_UP_AVOID_2 = 65;
    public const int SKILL_TYPE_AREA_NON_ALLY_SELF_UP_HIT_AVOID = 66;
    public const int SKILL_TYPE_TURN_ODD_SELF_UP_HIT_AVOID = 67;
    public const int SKILL_TYPE_TURN_EVEN_SELF_UP_HIT_AVOID = 68;
    /// <summary>
    /// From here to 76 each type uses two parameters, whether or not its name says RANDOM; 77 then
    /// drops to one.
    /// </summary>
    public const int SKILL_TYPE_RANDOM_TECHNIQUE_UP_DAMAGE = 69;
    public const int SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE_POWER = 70;
    public const int SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DEFENSE = 71;
    public const int SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE_MAGIC = 72;
    public const int SKILL_TYPE_RANDOM_TECHNIQUE_CUT_DAMAGE = 73;
    public const int SKILL_TYPE_HP_UNDER_SELE_UP_CRITICAL = 74;
    public const int SKILL_TYPE_RANDOM_TECHNIQUE_DAMAGE_HEAL = 75;
    public const int SKILL_TYPE_EQUIP_ENEMY_SELF_UP_HIT_AVOID = 76;
    public const int SKILL_TYPE_RANDOM_TECHNIQUE_PERFECT_KILL = 77;
    public const int SKILL_TYPE_RANDOM_TECHNIQUE_HP_DECREASE_ADD_DAMAGE = 78;
    public const int SKILL_TYPE_EVERY_TURN_SELF_UP_HIT_AVOID = 79;
    public const int SKILL_TYPE_ATTACK_ENEMY_DEAD_HEAL = 80;
    public const int SKILL_TYPE_ATTACK_ENEMY_DEAL_REACTION = 81;
    public const int SKILL_TYPE_BATTLE_START_SELF_UP_HIT_AVOID = 82;
    /// <summary>
    /// This type and the next use no parameters, so a count of 0 is valid in the middle of the list
    /// and doesn't mark an unused number.
    /// </summary>
    public const int SKILL_TYPE_COUNTER_FIRST_ATTACK = 83;
    public const int SKILL_TYPE_ATTACK_CERTAINLY_HIT = 84;
    public const int SKILL_TYPE_ATTACK_SELF_UP_ATTACK = 85;
    public const int SKILL_TYPE_TURN_SELF_UP_HIT_AVOID = 86;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_AVOID_2 = 87;
    public const int SKILL_TYPE_AREA_ENEMY_MAN_DOWN_AVOID = 88;
    public const int SKILL_TYPE_AREA_ENEMY_WOMAN_DOWN_AVOID = 89;
    public const int SKILL_TYPE_SELF_UP_MOVE = 90;
    public const int SKILL_TYPE_AREA_ALLY_UP_MOVE = 91;
    public const int SKILL_TYPE_AREA_ENEMY_DOWN_MOVE = 92;
    /// <summary>
    /// Uses no parameters, while FREE_MOVE_2, at 172, uses two. The two can't be swapped without
    /// changing the skill's parameters as well.
    /// </summary>
    public const int SKILL_TYPE_FREE_MOVE_1 = 93;
    /// <summary>
    /// The lowest type that uses three parameters; those before it use two at most.
    /// </summary>
    public const int SKILL_TYPE_ATTACK_GET_ITME = 94;
    public const int SKILL_TYPE_ATTACK_UP_ITEM_DROP = 95;
    public const int SKILL_TYPE_UP_EXP = 96;
    public const int SKILL_TYPE_AREA_ALLY_UP_EXP = 97;
    public const int SKILL_TYPE_AREA_NON_ALLY_SELF_HEAL = 98;
    public const int SKILL_TYPE_SELF_HEAL = 99;
    public const int SKILL_TYPE_AREA_ALLY_HEAL = 100;
    /// <summary>
    /// Uses one parameter, and the _2 variant after it uses two, so the suffix marks a different
    /// parameter list, not an alias.
    /// </summary>
    public const int SKILL_TYPE_SELF_NOT_SP = 101;
    public const int SKILL_TYPE_SELF_NOT_SP_2 = 102;
    public const int SKILL_TYPE_AREA_ALLY_NOT_SP = 103;
    public const int SKILL_TYPE_DOWN_MOVE_UP_DEFENSE = 104;
    public const int SKILL_TYPE_DOWN_MOVE_UP_MAGIC_DEFENSE = 105;
    public const int SKILL_TYPE_DOWN_MOVE_UP_POWER = 106;
    public const int SKILL_TYPE_DOWN_MOVE_UP_MAGIC = 107;
    public const int SKILL_TYPE_DOWN_MOVE = 108;
    public const int SKILL_TYPE_USE_HEAL = 109;
    public const int SKILL_TYPE_TURN_DAMAGE = 110;
    public const int SKILL_TYPE_ATTACK_TARGET_SELF = 111;
    /// <summary>
    /// Types 112 to 115 use no parameters. RANDOM_DOUBLE_ATTACK, at 159, uses one where
    /// DOUBLE_ATTACK uses none.
    /// </summary>
    public const int SKILL_TYPE_PREVENT_DOUBLE_ATTACK = 112;
    public const int SKILL_TYPE_DOUBLE_ATTACK = 113;
    public const int SKILL_TYPE_PROTECT_RANDOM = 114;
    public const int SKILL_TYPE_PROTECT_KILL = 115;
    public const int SKILL_TYPE_PROTECT_ABNORMAL = 116;
    public const int SKILL_TYPE_AREA_PERFECT_AVOID = 117;
    public const int SKILL_TYPE_AREA_CUT_DAMAGE_POWER = 118;
    public const int SKILL_TYPE_AREA_CUT_DAMAGE_MAGIC = 119;
    public const int SKILL_TYPE_AREA_CUT_DAMAGE = 120;
    /// <summary>
    /// This type and 122 use three parameters, but 123 uses four. To check that in the table, take
    /// the row marked 120 and its fourth entry: 120 + 3 = 123, which holds 4.
    /// </summary>
    public const int SKILL_TYPE_ABNORMAL_POISON = 121;
    public const int SKILL_TYPE_ABNORMAL_STAN = 122;
    public const int SKILL_TYPE_ABNORMAL_DARK = 123;
    public const int SKILL_TYPE_SELF_DAMAGE_POWER = 124;
    public const int SKILL_TYPE_SELF_DAMAGE_MAGIC = 125;
    public const int SKILL_TYPE_SELF_DAMAGE = 126;
    public const int SKILL_TYPE_PERFECT_AVOID_ATTACK = 127;
    public const int SKILL_TYPE_PERFECT_AVOID_MAGIC = 128;
    /// <summary>
    /// Uses one parameter; the RANDOM variant after it uses two.
    /// </summary>
    public const int SKILL_TYPE_ATTACK_UP = 129;
    public const int SKILL_TYPE_RANDOM_ATTACK_UP = 130;
    public const int SKILL_TYPE_CHANGE_TYPE_PHYSICS = 131;
    public const int SKILL_TYPE_CHANGE_TYPE_MAGIC = 132;
    public const int SKILL_TYPE_AREA_ALLY_MAN_DOWN_HIT = 133;
    public const int SKILL_TYPE_AREA_ALLY_WOMAN_DOWN_HIT = 134;
    public const int SKILL_TYPE_AREA_ALLY_MAN_DOWN_ATTACK = 135;
    public const int SKILL_TYPE_AREA_ALLY_WOMAN_DOWN_ATTACK = 136;
    public const int SKILL_TYPE_ALLY_MAN_UP_HEAL = 137;
    public const int SKILL_TYPE_ALLY_WOMAN_UP_HEAL = 138;
    public const int SKILL_TYPE_TERRAIN_SELF_UP = 139;
    /// <summary>
    /// The five types from here to 144 use one parameter each, and the RANDOM types from 145 to 149
    /// repeat them in the same order with two each. Adding 5 gives the counterpart, as 140 + 5 =
    /// 145.
    /// </summary>
    public const int SKILL_TYPE_REFLECTION_DAMAGE_ATTACK = 140;
    public const int SKILL_TYPE_REFLECTION_DAMAGE_MAGIC = 141;
    public const int SKILL_TYPE_REFLECTION_DAMAGE_SHORT_RANGE = 142;
    public const int SKILL_TYPE_REFLECTION_DAMAGE_LONG_RANGE = 143;
    public const int SKILL_TYPE_REFLECTION_DAMAGE = 144;
    public const int SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_ATTACK = 145;
    public const int SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_MAGIC = 146;
    public const int SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_SHORT_RANGE = 147;
    public const int SKILL_TYPE_RANDOM_REFLECTION_DAMAGE_LONG_RANGE = 148;
    public const int SKILL_TYPE_RANDOM_REFLECTION_DAMAGE = 149;
    public const int SKILL_TYPE_GET_MONEY_UP = 150;
    /// <summary>
    /// Uses three parameters, as does its RANDOM variant, so RANDOM in a name doesn't by itself
    /// mean one parameter more.
    /// </summary>
    public const int SKILL_TYPE_AT_ATTRIBUTE_SELF_PARAM_UP = 151;
    public const int SKILL_TYPE_RANDOM_AT_ATTRIBUTE_SELF_PARAM_UP = 152;
    /// <summary>
    /// Types 153 to 155 use two parameters each, and their RANDOM counterparts, three numbers
    /// higher, use three: 153 + 3 = 156.
    /// </summary>
    public const int SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE_POWER = 153;
    public const int SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE_MAGIC = 154;
    public const int SKILL_TYPE_DF_ATTRIBUTE_SELF_DAMAGE = 155;
    public const int SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE_POWER = 156;
    public const int SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE_MAGIC = 157;
    public const int SKILL_TYPE_RANDOM_DF_ATTRIBUTE_SELF_DAMAGE = 158;
    public const int SKILL_TYPE_RANDOM_DOUBLE_ATTACK = 159;
    public const int SKILL_TYPE_RANDOM_SP = 160;
    public const int SKILL_TYPE_RANDOM_ALLY_UP_HEAL = 161;
    /// <summary>
    /// Uses four parameters, which is as many as conbertSkillInfo has placeholders for.
    /// </summary>
    public const int SKILL_TYPE_BATTLE_RANGE_PARAM_UP = 162;
    /// <summary>
    /// The five AREA_CLASS types, to 167, use three parameters each, one more than 118 to 120, the
    /// AREA_CUT_DAMAGE types without CLASS.
    /// </summary>
    public const int SKILL_TYPE_AREA_CLASS_UP_AVOID = 163;
    public const int SKILL_TYPE_AREA_CLASS_UP_ATTACK = 164;
    public const int SKILL_TYPE_AREA_CLASS_CUT_DAMAGE_POWER = 165;
    public const int SKILL_TYPE_AREA_CLASS_CUT_DAMAGE_MAGIC = 166;
    public const int SKILL_TYPE_AREA_CLASS_CUT_DAMAGE = 167;
    public const int SKILL_TYPE_ABNORMAL_REGISTANCE = 168;
    public const int SKILL_TYPE_TERRAIN_CUT_DAMAGE = 169;
    /// <summary>
    /// The only type that uses five parameters. conbertSkillInfo pairs parameters with the four
    /// placeholders ① to ④ and stops there, so a fifth value can't appear in the description.
    /// </summary>
    public const int SKILL_TYPE_EXTENSION_SKILL = 170;
    public const int SKILL_TYPE_AREA_ENEMY_UNAVAILABLE = 171;
    public const int SKILL_TYPE_FREE_MOVE_2 = 172;
    public const int SKILL_TYPE_CHANGE_MOVE_TYPE = 173;
    public const int SKILL_TYPE_ADD_DURABILITY_MAX = 174;
    public const int SKILL_TYPE_TARGET_UP_HEAL = 175;
    public const int SKILL_TYPE_EQUIP_ALLY_SELF_UP_ATTACK_HIT = 176;
    public const int SKILL_TYPE_TURN_RESURRECTION = 177;
    public const int SKILL_TYPE_HP_OVER_SELE_UP_CRITICAL = 178;
    /// <summary>
    /// Uses four parameters, twice as many as RANDOM_ATTACK_UP at 130.
    /// </summary>
    public const int SKILL_TYPE_RANDOM_ATTACK_UP_AND_STAN = 179;
    public const int SKILL_TYPE_RANDOM_PARAM_DIFFERENCE_ADD_DAMAGE = 180;
    public const int SKILL_TYPE_NOT_MOVE_PARAM_UP = 181;
    /// <summary>
    /// This type and the next use four parameters each, while the types on either side, 181 and
    /// 184, use two.
    /// </summary>
    public const int SKILL_TYPE_THERE_UNIT_SELF_PARAM_UP = 182;
    public const int SKILL_TYPE_THERE_UNIT_ALLY_PARAM_UP = 183;
    public const int SKILL_TYPE_TARGET_TYPE_PARAM_HIT_UP = 184;
    public const int SKILL_TYPE_HP_OVER_SELF_UP_PARAM = 185;
    /// <summary>
    /// The highest type, and the last index of paramNumber, which holds 187 entries: eighteen rows
    /// of ten, then seven. A new type would be 187 and needs its count appended to the last row;
    /// without it, paramNumber[187] throws an IndexOutOfRangeException. Inserting a count anywhere
    /// else would shift those of the types after it.
    /// </summary>
    public const int SKILL_TYPE_HP_UNDER_SELF_UP_PARAM = 186;

    /// <summary>How many parameters each type uses, ten types to a row.</summary>
    // csharpier-ignore
    public static readonly int[] paramNumber =
    [
        0, 0, 2, 1, 1, 1, 1, 1, 1, 1, // 0
        1, 2, 2, 1, 2, 2, 2, 2, 2, 2, // 10
        2, 2, 2, 2, 2, 2, 2, 2, 2, 2, // 20
        2, 2, 2, 2, 2, 2, 2, 2, 2, 2, // 30
        2, 2, 2, 2, 2, 2, 2, 2, 2, 2, // 40
        1, 1, 1, 1, 2, 1, 1, 1, 1, 1, // 50
        1, 2, 1, 2, 2, 2, 2, 1, 1, 2, // 60
        2, 2, 2, 2, 2, 2, 2, 1, 2, 2, // 70
        1, 1, 2, 0, 0, 1, 2, 2, 2, 2, // 80
        1, 2, 2, 0, 3, 2, 1, 2, 2, 1, // 90
        2, 1, 2, 1, 2, 2, 2, 2, 1, 1, // 100
        1, 1, 0, 0, 0, 0, 1, 1, 2, 2, // 110
        2, 3, 3, 4, 1, 1, 1, 0, 0, 1, // 120
        2, 0, 0, 2, 2, 2, 2, 1, 1, 3, // 130
        1, 1, 1, 1, 1, 2, 2, 2, 2, 2, // 140
        1, 3, 3, 2, 2, 2, 3, 3, 3, 1, // 150
        3, 2, 4, 3, 3, 3, 3, 3, 2, 2, // 160
        5, 1, 2, 1, 1, 1, 3, 2, 2, 4, // 170
        3, 2, 4, 4, 2, 3, 3, // 180
    ];
}
