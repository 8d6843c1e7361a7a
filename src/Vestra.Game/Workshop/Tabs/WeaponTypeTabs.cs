using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>What the weapon-type tabs of every list share: their keys, their filing and their layout.</summary>
public static partial class WeaponTypeTabs
{
    public const int FirstTab = WEAPON_TYPE_SWORD;

    /// <summary>From one tab to the next, in the units of the "TypeIcon" object, which is drawn larger.</summary>
    public const float Pitch = 37;

    internal const float FlashTime = 0.5f;

    internal static readonly Color Empty = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The tab keys, which are weapon types, with their child names, in tab order.</summary>
    public static readonly (int Key, string Name)[] Tabs =
    [
        (WEAPON_TYPE_SWORD, "01_SWORD"),
        (WEAPON_TYPE_DAGGER, "02_DAGGER"),
        (WEAPON_TYPE_AXE, "03_AXE"),
        (WEAPON_TYPE_GUN, "04_GUN"),
        (WEAPON_TYPE_KNUCKLE, "05_KNUCKLE"),
        (WEAPON_TYPE_MAGIC, "06_MAGIC"),
        (WEAPON_TYPE_RING, "07_RING"),
        (WEAPON_TYPE_ARM, "13_ARM"),
    ];

    /// <summary>Weapon types that share the tab of a kindred type.</summary>
    static readonly Dictionary<int, int> Kindred = new()
    {
        [WEAPON_TYPE_GUNTLET] = WEAPON_TYPE_KNUCKLE,
        [WEAPON_TYPE_HAMMER] = WEAPON_TYPE_AXE,
        [WEAPON_TYPE_PISTOL] = WEAPON_TYPE_GUN,
        [WEAPON_TYPE_KATANA] = WEAPON_TYPE_SWORD,
        [WEAPON_TYPE_GUN_ARM] = WEAPON_TYPE_ARM,
        [WEAPON_TYPE_NECRO_STAFF] = WEAPON_TYPE_MAGIC,
    };

    /// <summary>The tab of a weapon type, or <see cref="WEAPON_TYPE_NON"/> for a type that no tab lists.</summary>
    public static int getWeaponType(int weaponType)
    {
        var tab = Kindred.GetValueOrDefault(weaponType, weaponType);
        return Tabs.Any(entry => entry.Key == tab) ? tab : WEAPON_TYPE_NON;
    }
}
