/*
 * Names the class ids, whose numbers themselves carry the family and the rank within it. TierOf
 * takes the remainder of an id by 10 for humans and by 20 for monsters, and accepts 1 or 2 as a
 * higher class if the base lies within its range of families. BaseOf, checkHighClass and
 * getHighClassIconValue build on that, so renumbering a class can move it to another family.
 */
namespace Vestra.Game;

public sealed partial class ClassMasterData
{
    // Human families: a base class and its two higher classes.
    public const int CLASS_ID_COMMANDER = 1000;
    /// <summary>
    /// 1001 % 10 is 1, so BaseOf gives 1000. checkHighClass accepts 1000 with 1001, but not 1001
    /// with 1002.
    /// </summary>
    public const int CLASS_ID_COMMANDER_L = 1001;
    public const int CLASS_ID_COMMANDER_D = 1002;
    public const int CLASS_ID_FENCER = 1010;
    public const int CLASS_ID_TEMPLE_NIGHT = 1011;
    public const int CLASS_ID_SAMURAI = 1012;
    public const int CLASS_ID_WORRIOR = 1020;
    public const int CLASS_ID_RAMPAGE = 1021;
    public const int CLASS_ID_PUNISHER = 1022;
    public const int CLASS_ID_GUNNER = 1030;
    public const int CLASS_ID_SHARPSHOOTER = 1031;
    public const int CLASS_ID_GUNSLINGER = 1032;
    public const int CLASS_ID_WIZARD = 1040;
    public const int CLASS_ID_ARCHMAGE = 1041;
    public const int CLASS_ID_DRUID = 1042;
    public const int CLASS_ID_HEALER = 1050;
    public const int CLASS_ID_RIZAREKUTAR = 1051;
    public const int CLASS_ID_WITCHMEDIC = 1052;
    public const int CLASS_ID_ROGUE = 1060;
    public const int CLASS_ID_PHANTOM_THIEF = 1061;
    public const int CLASS_ID_NIGHT_STALKER = 1062;
    public const int CLASS_ID_STRIKER = 1070;
    public const int CLASS_ID_KAMPFER = 1071;
    public const int CLASS_ID_WITCH_MONK = 1072;
    /// <summary>
    /// The last human base that TierOf accepts; a later family with higher classes needs that bound
    /// moved.
    /// </summary>
    public const int CLASS_ID_HEAVY_ARMOR = 1080;
    public const int CLASS_ID_SENTINEL = 1081;
    public const int CLASS_ID_DESTROYER = 1082;

    // Kinds without higher classes, each its own family.
    public const int CLASS_ID_DOCKER = 1090;
    public const int CLASS_ID_THIEF = 1100;
    public const int CLASS_ID_CANNONEER = 1140;
    public const int CLASS_ID_BOMBER = 1110;
    public const int CLASS_ID_CAPTAIN = 1120;
    public const int CLASS_ID_FORTRESS = 1130;
    public const int CLASS_ID_SAND_RANGER = 1160;
    public const int CLASS_ID_DIGGER = 1170;
    public const int CLASS_ID_MOUNTAINEER = 1180;
    public const int CLASS_ID_SKY_TROOPER = 1190;
    public const int CLASS_ID_SHADE_GUARD = 1200;
    public const int CLASS_ID_BELL_KEEPER = 1210;

    // Monster families are twenty apart.
    public const int CLASS_ID_ORC = 2000;
    public const int CLASS_ID_HARPY = 2020;
    public const int CLASS_ID_WOLF = 2040;
    public const int CLASS_ID_REISS = 2060;
    public const int CLASS_ID_CARBUNCLE = 2080;
    public const int CLASS_ID_TROLL = 2100;
    public const int CLASS_ID_ZILANT = 2120;
    /// <summary>
    /// The last monster base for BaseOf, so 2141 and 2142 lead back to 2140.
    /// </summary>
    public const int CLASS_ID_ARMORED_SOLDIER = 2140;
    public const int CLASS_ID_ARMORED_SOLDIER_2 = 2141;
    public const int CLASS_ID_ARMORED_SOLDIER_3 = 2142;
    public const int CLASS_ID_DORAGON = 2160;
    /// <summary>
    /// Past BaseOf's bound, so this class is its own base. The icon's bound reaches 2160, which
    /// gives tier 1 and mark 3.
    /// </summary>
    public const int CLASS_ID_FROST_DRAGON = 2161;
    public const int CLASS_ID_ABYSS_DRAGON = 2162;
    /// <summary>
    /// 2170 % 20 is 10, above the two higher ranks, so this id gets no mark.
    /// </summary>
    public const int CLASS_ID_DORAGON_2 = 2170;
    public const int CLASS_ID_CRYSTAL_BEETLE = 2180;
    public const int CLASS_ID_SNOW_APE = 2200;
    public const int CLASS_ID_SKY_RAY = 2220;
    public const int CLASS_ID_ARMOR_CRAB = 2240;
    public const int CLASS_ID_BONE_SENTINEL = 2260;

    // Map objects.
    public const int CLASS_ID_OBJECT = 3000;
    /// <summary>
    /// Equal to CLASS_ID_OBJECT, so the two cannot be told apart by value or both be cases of one
    /// switch.
    /// </summary>
    public const int CLASS_ID_OBJECT_HOUSE = 3000;
    public const int CLASS_ID_OBJECT_TREASURE_CHEST = 3004;
    public const int CLASS_ID_OBJECT_BIG_ROCK = 3005;
    public const int CLASS_ID_OBJECT_HOUSE_BIG = 3006;
}
