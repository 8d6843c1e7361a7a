/*
 * Numbers the weapon types, effect categories, equip limits and elements, and holds the names,
 * icon backgrounds and colours shown for them. Position alone links a code to its display data: a
 * weapon type indexes WEAPN_TYPE_NAMES, and an element indexes three arrays of eight entries. A
 * new code therefore needs its entry at the same index, and an entry inserted in the middle
 * relabels those after it. The arrays are shared, and readonly protects the reference, not the
 * elements.
 */
namespace Vestra.Game;

public static partial class DefineData
{
    /// <summary>
    /// The value is the index of the type's name: WEAPON_TYPE_KATANA, 12, reads "刀".
    /// </summary>
    public const int WEAPON_TYPE_NON = 0;
    public const int WEAPON_TYPE_SWORD = 1;
    public const int WEAPON_TYPE_DAGGER = 2;
    public const int WEAPON_TYPE_AXE = 3;
    public const int WEAPON_TYPE_GUN = 4;
    public const int WEAPON_TYPE_KNUCKLE = 5;
    public const int WEAPON_TYPE_MAGIC = 6;
    public const int WEAPON_TYPE_RING = 7;
    public const int WEAPON_TYPE_TECHNIQUE = 8;
    public const int WEAPON_TYPE_GUNTLET = 9;
    public const int WEAPON_TYPE_HAMMER = 10;
    public const int WEAPON_TYPE_PISTOL = 11;
    public const int WEAPON_TYPE_KATANA = 12;
    public const int WEAPON_TYPE_ARM = 13;
    public const int WEAPON_TYPE_GUN_ARM = 14;
    public const int WEAPON_TYPE_NECRO_STAFF = 15;

    /// <summary>The name of each weapon type. The last two have no constant.</summary>
    public static readonly string[] WEAPN_TYPE_NAMES =
    [
        "なし",
        "剣",
        "短剣",
        "斧",
        "ライフル",
        "ナックル",
        "ロッド",
        "クレスト",
        "技",
        "魔手甲",
        "ハンマー",
        "拳銃",
        "刀",
        "アーム",
        "ガンアーム",
        "呪杖",
        "ロッド(光)",
        "クレスト(光)",
    ];

    // A weapon's effect category.
    public const int WEAPON_EFFECT_TYPE_POWER = 0;
    public const int WEAPON_EFFECT_TYPE_MAGIC = 1;
    public const int WEAPON_EFFECT_TYPE_HEAL = 2;
    public const int WEAPON_EFFECT_TYPE_DEFENSE = 3;
    public const int WEAPON_EFFECT_TYPE_MAGIC_DEFENSE = 4;

    public const int WEAPON_EQUIP_LIMIT_TYPE_NON = 0;
    public const int WEAPON_EQUIP_LIMIT_TYPE_CHARA = 1;
    public const int WEAPON_EQUIP_LIMIT_TYPE_CLASS = 2;
    public const int WEAPON_EQUIP_LIMIT_TYPE_ATTRIBUTE = 3;

    // A weapon's element, which indexes the three arrays below.
    public const int WEAPON_EFFECT_TYPE_NON = 0;
    /// <summary>
    /// Elements share their prefix and the int type with the categories above, so the compiler
    /// accepts one for the other: 1 is both WEAPON_EFFECT_TYPE_MAGIC and WEAPON_EFFECT_TYPE_POISON.
    /// </summary>
    public const int WEAPON_EFFECT_TYPE_POISON = 1;
    public const int WEAPON_EFFECT_TYPE_THUNDER = 2;
    public const int WEAPON_EFFECT_TYPE_FIRE = 3;
    public const int WEAPON_EFFECT_TYPE_ICE = 4;
    public const int WEAPON_EFFECT_TYPE_LIGHT = 5;
    public const int WEAPON_EFFECT_TYPE_DARK = 6;
    public const int WEAPON_EFFECT_TYPE_LONG_RANGE = 7;

    public static readonly string[] WEAPON_EFFECT_TYPE_BG_NAME_LIST =
    [
        "IconBgNormal",
        "IconBgPoison",
        "IconBgThunder",
        "IconBgFire",
        "IconBgIce",
        "IconBgLight",
        "IconBgDark",
        "IconBgMeteo",
    ];

    public static readonly string[] WEAPON_EFFECT_TYPE_NAMES = ["", "毒", "雷", "炎", "氷", "光", "闇", ""];

    /// <summary>
    /// Components run from 0 to 1. WEAPON_EFFECT_TYPE_ICE, 4, gives (0.5, 1, 1), and the codes 0
    /// and 7 both give white.
    /// </summary>
    public static readonly Color[] WEAPON_EFFECT_TYPE_COLOR =
    [
        new(1, 1, 1),
        new(0.7f, 0.3f, 1),
        new(1, 1, 0.4f),
        new(1, 0.5f, 0.5f),
        new(0.5f, 1, 1),
        new(1, 1, 0.7f),
        new(0.8f, 0.8f, 0.8f),
        new(1, 1, 1),
    ];

    public const string WEAPON_SKILL_HOLDER_BG_NAME = "IconBgSkill";
    /// <summary>
    /// Repeats entry 0 of WEAPON_EFFECT_TYPE_BG_NAME_LIST, so renaming that image means changing
    /// both.
    /// </summary>
    public const string WEAPON_EFFECT_TYPE_BG_NAME_SKILL = "IconBgNormal";
}
