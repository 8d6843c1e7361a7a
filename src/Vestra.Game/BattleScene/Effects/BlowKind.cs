using static Vestra.Game.ClassMasterData;
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// What a slash looks like when it lands: the films name one slash for every blade, hammer and claw, and the attacker
/// tells them apart.
/// </summary>
public enum BlowKind
{
    /// <summary>The slash's own look.</summary>
    Usual,
    Cut,
    Thrust,
    Blunt,
    Claw,
    Bite,
}

public static class BlowKinds
{
    /// <summary>The children of a slash's "anime", one for each kind but <see cref="BlowKind.Usual"/>.</summary>
    public static string NodeOf(BlowKind kind) => kind.ToString().ToLowerInvariant();

    public static BlowKind Of(int classId, int weaponType) =>
        weaponType == WEAPON_TYPE_HAMMER
            ? BlowKind.Blunt
            : ClassChangeMasterData.Instance.GetClassPrefab(classId) switch
            {
                CLASS_ID_FENCER or CLASS_ID_BONE_SENTINEL => BlowKind.Thrust,
                CLASS_ID_TROLL or CLASS_ID_SNOW_APE or CLASS_ID_CRYSTAL_BEETLE or CLASS_ID_FORTRESS => BlowKind.Blunt,
                CLASS_ID_STRIKER
                or CLASS_ID_HEAVY_ARMOR
                or >= CLASS_ID_ARMORED_SOLDIER
                and <= CLASS_ID_ARMORED_SOLDIER_3 => BlowKind.Blunt,
                CLASS_ID_WOLF or CLASS_ID_HARPY or CLASS_ID_SKY_RAY or CLASS_ID_ARMOR_CRAB => BlowKind.Claw,
                CLASS_ID_ZILANT or CLASS_ID_DORAGON or CLASS_ID_DORAGON_2 or CLASS_ID_CARBUNCLE => BlowKind.Bite,
                _ => BlowKind.Cut,
            };
}
