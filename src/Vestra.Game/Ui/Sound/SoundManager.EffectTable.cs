/*
 * Maps sound effect ids to file names and sorts those names into preload lists. An id is a
 * position in SE_FILE_NAMES, so the order of the rows is part of the data: a retired effect keeps
 * its place as an empty row, because removing a row or inserting one in the middle would shift the
 * id of every row after it. Slot packs a name with its flags, and PreloadLists later inverts the
 * table, from flag to names. Loading code asks GetSeUsedFlgFileNameList for one flag at a time and
 * has to cope with empty names in the answer.
 */
using static Vestra.Game.SoundManager.SE_USED_FLG;

namespace Vestra.Game;

// The file behind each effect id, and the lists from which the loading screens preload them.
public partial class SoundManager
{
    /// <summary>The preload lists that an effect can stand in.</summary>
    [Flags]
    public enum SE_USED_FLG
    {
        /// <summary>
        /// A bit of its own and not zero, so a test for no flags at all does not find the slots
        /// marked with it. PreloadLists leaves it out, so asking for its list gives a new empty
        /// one.
        /// </summary>
        SE_USED_NONE = 1,
        SE_USED_APP_IN = 2,
        SE_USED_GLOBAL = 4,
        /// <summary>
        /// Each value is a separate power of two, so one effect can stand in several lists:
        /// se_meter combines 8 and 16 into 24 and is found under both flags.
        /// </summary>
        SE_USED_BATTLE_FIELD = 8,
        SE_USED_FIELD = 16,
        SE_USED_OTHER = 32,
        /// <summary>
        /// The highest bit in use, so a further flag would take 128. It would get its list without
        /// other changes, since PreloadLists goes through the enum's values.
        /// </summary>
        SE_USED_BATTLE_USE = 64,
    }

    /// <summary>One effect slot. An empty slot has an empty file name.</summary>
    public sealed record SeUsedData(string fileName, int usedFlg);

    /// <summary>The effect slots by id.</summary>
    public static readonly IReadOnlyList<SeUsedData> SE_FILE_NAMES =
    [
        Slot("se_24", SE_USED_APP_IN), // SE_DECISION
        Slot("se_decide2", SE_USED_APP_IN), // SE_DECISION_SHORT
        Slot("se_25", SE_USED_APP_IN), // SE_CANCEL
        Slot("se_26", SE_USED_FIELD), // SE_SELECT
        Slot("se_27", SE_USED_FIELD), // SE_NG
        Slot("se_28", SE_USED_FIELD), // SE_LEVELUP_ON
        Slot("", SE_USED_NONE), // SE_MONEY
        Slot("se_35", SE_USED_GLOBAL), // SE_TAP
        Slot("", SE_USED_NONE), // SE_TAP_2
        Slot("se_37", SE_USED_BATTLE_FIELD), // SE_BATTLE_MISS
        Slot("se_38_type2", SE_USED_BATTLE_USE), // SE_COMMANDER_ATTACK
        Slot("se_39_type2", SE_USED_BATTLE_USE), // SE_COMMANDER_CRITICAL
        Slot("se_meter", SE_USED_BATTLE_FIELD | SE_USED_FIELD),
        Slot("se_walk", SE_USED_FIELD | SE_USED_OTHER),
        Slot("", SE_USED_NONE), // SE_STEP
        Slot("se_disappear", SE_USED_FIELD),
        Slot("se_guard", SE_USED_BATTLE_FIELD | SE_USED_OTHER),
        Slot("se_heal01", SE_USED_BATTLE_FIELD | SE_USED_OTHER),
        Slot("", SE_USED_NONE), // SE_HEAL02_01
        Slot("", SE_USED_NONE), // SE_HEAL02_02
        Slot("se_heal02_03", SE_USED_BATTLE_FIELD | SE_USED_FIELD | SE_USED_OTHER),
        Slot("se_magic00", SE_USED_BATTLE_USE),
        Slot("se_magic01", SE_USED_BATTLE_USE),
        Slot("", SE_USED_NONE), // SE_SYUWA
        Slot("se_syuwa02", SE_USED_OTHER | SE_USED_BATTLE_USE), // SE_SYUWA_2
        Slot("se_magic04", SE_USED_BATTLE_USE),
        Slot("se_pikan", SE_USED_BATTLE_USE),
        Slot("se_werewolf_cry", SE_USED_BATTLE_USE),
        Slot("se_treasure", SE_USED_FIELD | SE_USED_OTHER), // SE_TREASURE_CHEST_OPEN
        Slot("se_attack_hatchet", SE_USED_BATTLE_USE),
        Slot("se_attack_hatchet_critical", SE_USED_BATTLE_USE),
        Slot("", SE_USED_NONE), // SE_ATTACK_GUN
        Slot("se_attack_rifle_charge", SE_USED_BATTLE_USE),
        Slot("se_attack_rifle_charge_2", SE_USED_BATTLE_USE),
        Slot("se_attack_rifle", SE_USED_BATTLE_USE),
        Slot("se_grass", SE_USED_FIELD),
        Slot("se_forging", SE_USED_OTHER), // SE_FORGING_HAMMER
        Slot("se_forging2", SE_USED_OTHER), // SE_FORGING_HAMMER_2
        Slot("se_throw", SE_USED_OTHER), // SE_FORGING_THROW
        Slot("se_punch", SE_USED_FIELD), // SE_ATTACK_PUNCH
        Slot("se_attack_punch_s", SE_USED_BATTLE_USE),
        Slot("se_wing", SE_USED_FIELD), // SE_FLY_WING
        Slot("se_harpy_fly", SE_USED_BATTLE_USE),
        Slot("", SE_USED_NONE), // SE_HARPY_KICK
        Slot("se_harpy_kick_critical", SE_USED_BATTLE_USE),
        Slot("", SE_USED_NONE), // SE_HARPY_WING
        Slot("", SE_USED_NONE), // SE_HEAVYARMOR_FIELDWALK
        Slot("se_HeavyAmor_fieldwalk2", SE_USED_FIELD | SE_USED_OTHER), // SE_HEAVYARMOR_FIELDWALK_2
        Slot("", SE_USED_APP_IN), // SE_HEAVYARMOR_FIELDWALK_3
        Slot("se_heavyarmor_battlewalk", SE_USED_BATTLE_USE),
        Slot("se_heavyarmor_punch", SE_USED_BATTLE_USE),
        Slot("se_heavyarmor_punch_critical", SE_USED_BATTLE_USE),
        Slot("se_zilant_fly", SE_USED_BATTLE_USE),
        Slot("se_dragonfire", SE_USED_BATTLE_USE),
        Slot("se_decide3", SE_USED_FIELD), // SE_DECISION_3
        Slot("se_fast_run", SE_USED_BATTLE_USE),
        Slot("se_HeavyAmor_light", SE_USED_BATTLE_FIELD), // SE_HEAVYARMOR_LIGHT
        Slot("se_screenchange_mono", SE_USED_BATTLE_FIELD), // SE_SCENECHANGE
        Slot("se_commander_battlewalk", SE_USED_BATTLE_USE),
        Slot("se_impact", SE_USED_BATTLE_USE),
        Slot("se_zilant_atk", SE_USED_BATTLE_USE),
        Slot("se_open_door", SE_USED_FIELD),
        Slot("se_close_door", SE_USED_FIELD),
        Slot("se_lever", SE_USED_FIELD),
        Slot("se_board", SE_USED_OTHER),
        Slot("se_register", SE_USED_FIELD | SE_USED_OTHER),
        Slot("se_light_gathering_power", SE_USED_BATTLE_USE),
        Slot("se_fieldwing", SE_USED_FIELD | SE_USED_OTHER),
        Slot("se_thunder", SE_USED_BATTLE_USE),
        Slot("", SE_USED_NONE), // SE_THUNDER_BEAM
        Slot("se_thunder_beam_2", SE_USED_BATTLE_USE),
        Slot("se_thunder_bribri_mix", SE_USED_BATTLE_USE),
        Slot("se_battle_walk_heavyweight", SE_USED_BATTLE_USE),
        Slot("se_scroll", SE_USED_OTHER),
        Slot("se_equip", SE_USED_GLOBAL),
        Slot("", SE_USED_NONE), // SE_EQUIP_2
        Slot("se_battle_window", SE_USED_FIELD),
        Slot("se_swamp", SE_USED_FIELD),
        Slot("se_dragon_attack", SE_USED_BATTLE_USE),
        Slot("", SE_USED_NONE), // SE_WALK_WATER
        Slot("se_walkthewater2", SE_USED_FIELD), // SE_WALK_WATER_2
        Slot("se_wing4", SE_USED_FIELD | SE_USED_OTHER), // SE_WING_4
        Slot("se_blizzard", SE_USED_BATTLE_USE),
        Slot("se_ice_finish", SE_USED_BATTLE_USE),
        Slot("se_ice", SE_USED_BATTLE_USE),
        Slot("se_pachipachi", SE_USED_APP_IN), // SE_FIRE_PACHI_0
        Slot("", SE_USED_NONE), // SE_FIRE_PACHI_1
        Slot("", SE_USED_NONE), // SE_FIRE_PACHI_2
        Slot("", SE_USED_NONE), // SE_FIRE_PACHI_3
        Slot("", SE_USED_NONE), // SE_FIRE_PACHI_4
        Slot("se_darkside", SE_USED_BATTLE_USE),
        Slot("se_light_flash", SE_USED_BATTLE_USE),
        Slot("se_light_shower", SE_USED_BATTLE_USE),
        Slot("se_poison_critical", SE_USED_BATTLE_USE),
        Slot("se_poison_eco", SE_USED_BATTLE_FIELD | SE_USED_FIELD | SE_USED_OTHER),
        Slot("se_dark_skeleton", SE_USED_BATTLE_USE),
        Slot("se_poison_worsen", SE_USED_BATTLE_USE),
        Slot("se_dark_atk", SE_USED_BATTLE_USE),
        Slot("", SE_USED_NONE), // SE_DRAGON_SWING
        Slot("se_dragon_cry4", SE_USED_BATTLE_USE),
        Slot("se_dragonram", SE_USED_BATTLE_USE),
        Slot("se_impact_normal", SE_USED_BATTLE_USE),
        Slot("se_impact_critical", SE_USED_BATTLE_USE),
        Slot("se_dragon_swing_connect", SE_USED_BATTLE_USE),
        Slot("se_exclamationmark2", SE_USED_FIELD | SE_USED_OTHER), // SE_EXCLAMATION_MARK
        Slot("se_dragon_voice", SE_USED_BATTLE_USE),
        Slot("se_camera02", SE_USED_APP_IN), // SE_SCREENSHOT
    ];

    /// <summary>
    /// Asks PerRun at each read and keeps no dictionary in a static field here. The lists inside
    /// are handed to callers as they are, not copied, so a caller that adds or removes names
    /// changes the list held in that PreloadLists object; copy it before editing.
    /// </summary>
    static Dictionary<SE_USED_FLG, List<string>> dicSeUsedFlgList => PerRun.Get<PreloadLists>().ByFlag;

    /// <summary>
    /// The file names in one preload list, empty names included. A combination of flags names no list.
    /// </summary>
    public static List<string> GetSeUsedFlgFileNameList(SE_USED_FLG usedFlg) =>
        dicSeUsedFlgList.GetValueOrDefault(usedFlg) ?? [];

    /// <summary>
    /// Lets the rows combine flags by name while the record stores a plain int, which is why
    /// PreloadLists casts each flag back to int before it compares bits.
    /// </summary>
    static SeUsedData Slot(string fileName, SE_USED_FLG lists) => new(fileName, (int)lists);

    /// <summary>
    /// Built from the finished table, so the rows stay the one place to edit: changing a row's
    /// flags moves its name between lists when the next instance is made.
    /// </summary>
    sealed class PreloadLists
    {
        /// <summary>
        /// For each flag but SE_USED_NONE, scans the whole table and keeps the names whose bits
        /// include it, in id order and without removing repeats. SE_USED_APP_IN, for example, gets
        /// six entries, the fourth of them empty, because the slot of SE_HEAVYARMOR_FIELDWALK_3 has
        /// that flag but no file. The keys are the enum's declared values, so 24 is not a key
        /// although se_meter carries it. Two enum names with the same value would make ToDictionary
        /// throw on the duplicate key.
        /// </summary>
        public readonly Dictionary<SE_USED_FLG, List<string>> ByFlag = Enum.GetValues<SE_USED_FLG>()
            .Where(flag => flag != SE_USED_NONE)
            .ToDictionary(
                flag => flag,
                flag => SE_FILE_NAMES.Where(se => (se.usedFlg & (int)flag) != 0).Select(se => se.fileName).ToList()
            );
    }
}
