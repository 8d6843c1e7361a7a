/*
 * Gives names to the numbers in a script token, so that the code running an opcode need not index
 * the list itself. Each struct holds a reference to the token and reads it on access; nothing is
 * copied or checked up front, so a token that is too short throws only when the missing operand is
 * read. Position 0 is the opcode, and operands start at 1. One token may be read through several
 * structs, as a trap's is through OfArea, TrapSet and the struct of its kind. The attribute lists
 * the opcodes that share a layout, and any change of index must suit them all.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The operands of the opcodes and triggers that change the field, its objects and its snow, by their names in the map
// command table.
public abstract partial class BattleMapController
{
    /// <summary>The rectangle of cells that the opcodes of an area begin with.</summary>
    [Operands(
        typeof(MapEventDefine),
        UNIT_INIT_SET,
        END_CON_WIN_ARRIVE_SET,
        END_CON_LOSE_ARRIVE_SET,
        ADV_EVENT_CALL_PC,
        ADV_EVENT_DESTINATION_PC,
        MAP_CHEST_SET,
        MAP_TREASURE_SET,
        TRAP_SET_EXPLOSION,
        TRAP_SET_POISON,
        TRAP_SET_DARK,
        TRAP_SET_STAN,
        MAP_OBJECT_MAP_SNOW_ON,
        MAP_OBJECT_MAP_SNOW_OFF,
        TRIGGER_CALL_ARRIVAL_POSITION_PC,
        TRIGGER_CALL_ARRIVAL_POSITION_NPC,
        TRIGGER_CALL_EVENT_EXAMINE_MAPCHIP,
        TRIGGER_CALL_EVENT_CALL_MAPCHIP,
        TRIGGER_SET_MAP_OBJECT_SET,
        TRIGGER_SET_MAP_CHEST_SET,
        TRIGGER_SET_MAP_TREASURE_SET
    )]
    readonly struct OfArea(List<int> p)
    {
        /// <summary>
        /// The rectangle fills positions 1 to 4, which is why the structs that go with it start at
        /// p[5].
        /// </summary>
        public int X => p[1];
        public int Y => p[2];
        public int W => p[3];
        public int H => p[4];
    }

    /// <summary>The margins of the playable area, and those of the camera's.</summary>
    [Operands(
        typeof(MapEventDefine),
        UNIT_MOVE_AREA_SET,
        CAMERA_MOVE_AREA_SET,
        TRIGGER_SET_UNIT_MOVE_AREA_SET,
        TRIGGER_SET_CAMERA_MOVE_AREA_SET
    )]
    readonly struct Margins(List<int> p)
    {
        /// <summary>
        /// All four are widths counted inwards from their own edge, so Right is no column number.
        /// SetPlayableArea subtracts Right and Bottom from the map's size, while SetCameraMargins
        /// stores them unchanged.
        /// </summary>
        public int Left => p[1];
        public int Top => p[2];
        public int Right => p[3];
        public int Bottom => p[4];
    }

    /// <summary>
    /// RunFieldOpcode acts on a single value of Ambience and lets the others pass without effect.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_CONDITION_INDOOR_SET)]
    readonly struct MapConditionIndoorSet(List<int> p)
    {
        public int Ambience => p[1];
    }

    /// <summary>
    /// Same order as the parameters of SetClouds, all of them plain ints, so a swap would still
    /// compile.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_CLOUD_SET)]
    readonly struct MapCloudSet(List<int> p)
    {
        public int Speed => p[1];
        public int Angle => p[2];
        public int Count => p[3];
        public int Size => p[4];
    }

    /// <summary>
    /// Handed as it is to the map filter's Init.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_SET_LIGHT_ID)]
    readonly struct MapSetLightId(List<int> p)
    {
        public int Light => p[1];
    }

    /// <summary>
    /// Having one chip id instead of two, this puts Kind and Damage one place earlier than
    /// MapChipSetDamageArea does. Both end in the same SetChipDamage loop.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_CHIP_SET_DAMAGE, TRIGGER_SET_MAP_CHIP_SET_DAMAGE)]
    readonly struct MapChipSetDamage(List<int> p)
    {
        public int Chip => p[1];
        public int Kind => p[2];
        public int Damage => p[3];
    }

    /// <summary>
    /// LastChip is itself included: 5 and 7 cover chips 5, 6 and 7.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_CHIP_SET_DAMAGE_AREA, TRIGGER_SET_MAP_CHIP_SET_DAMAGE_AREA)]
    readonly struct MapChipSetDamageArea(List<int> p)
    {
        public int FirstChip => p[1];
        public int LastChip => p[2];
        public int Kind => p[3];
        public int Damage => p[4];
    }

    /// <summary>
    /// Time is in tenths of a second, but ChipFadeOf decides how far it counts: older stage data
    /// only has zero told apart from the rest.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_CHIP_ADD)]
    readonly struct MapChipAdd(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Chip => p[3];
        public int Time => p[4];
    }

    /// <summary>
    /// There is no chip id, since the cell's top picture is the one lifted, so Time sits at p[3]
    /// and not at p[4] as in MapChipAdd.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_CHIP_DELETE)]
    readonly struct MapChipDelete(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Time => p[3];
    }

    /// <summary>
    /// As is the id the warp is stored under, and the one OfWarp must name to remove it. Ax, Ay and
    /// Bx, By are its two ends, and Way becomes its warpType.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_WARP_SET, TRIGGER_SET_MAP_WARP_SET)]
    readonly struct MapWarpSet(List<int> p)
    {
        public int As => p[1];
        public int Ax => p[2];
        public int Ay => p[3];
        public int Bx => p[4];
        public int By => p[5];
        public int Way => p[6];
    }

    /// <summary>
    /// Names a warp by the id given as As in MapWarpSet, not by its place in the list.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_WARP_DELETE, TRIGGER_SET_MAP_WARP_DELETE)]
    readonly struct OfWarp(List<int> p)
    {
        public int Warp => p[1];
    }

    /// <summary>What the traps share: after their rectangle, the trap's own id and whom it strikes.</summary>
    [Operands(typeof(MapEventDefine), TRAP_SET_EXPLOSION, TRAP_SET_POISON, TRAP_SET_DARK, TRAP_SET_STAN)]
    readonly struct TrapSet(List<int> p)
    {
        /// <summary>
        /// PlaceTrap copies these into the trap's mapId and onType. The numbers peculiar to each
        /// kind follow from p[7].
        /// </summary>
        public int As => p[5];
        public int On => p[6];
    }

    /// <summary>
    /// Becomes the trap's explosionDamage; this kind has no number of turns.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRAP_SET_EXPLOSION)]
    readonly struct TrapSetExplosion(List<int> p)
    {
        public int Percent => p[7];
    }

    /// <summary>
    /// Damage comes before Turns, and both are copied unchanged into the trap.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRAP_SET_POISON)]
    readonly struct TrapSetPoison(List<int> p)
    {
        public int Damage => p[7];
        public int Turns => p[8];
    }

    /// <summary>
    /// Laid out like the poison trap, but p[7] goes into darkDownHit.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRAP_SET_DARK)]
    readonly struct TrapSetDark(List<int> p)
    {
        public int HitLoss => p[7];
        public int Turns => p[8];
    }

    /// <summary>
    /// With no strength to state, Turns moves up to p[7], where the other kinds keep their damage
    /// or hit loss.
    /// </summary>
    [Operands(typeof(MapEventDefine), TRAP_SET_STAN)]
    readonly struct TrapSetStan(List<int> p)
    {
        public int Turns => p[7];
    }

    /// <summary>After its rectangle, what a chest holds and how it looks.</summary>
    [Operands(typeof(MapEventDefine), MAP_CHEST_SET, TRIGGER_SET_MAP_CHEST_SET)]
    readonly struct MapChestSet(List<int> p)
    {
        /// <summary>
        /// Chance and Treasure stand where MapTreasureSet has them, but Look comes before the id
        /// and pushes As to p[8].
        /// </summary>
        public int Chance => p[5];
        public int Treasure => p[6];
        public int Look => p[7];
        public int As => p[8];
    }

    /// <summary>After its rectangle, what an item on the ground is drawn from.</summary>
    [Operands(typeof(MapEventDefine), MAP_TREASURE_SET, TRIGGER_SET_MAP_TREASURE_SET)]
    readonly struct MapTreasureSet(List<int> p)
    {
        /// <summary>
        /// Without a Look, As is at p[7], one place earlier than for a chest.
        /// </summary>
        public int Chance => p[5];
        public int Treasure => p[6];
        public int As => p[7];
    }

    /// <summary>
    /// Names one cell and not a rectangle, so Kind follows directly at p[3].
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_STEPS_SET)]
    readonly struct MapStepsSet(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int Kind => p[3];
    }

    /// <summary>
    /// Placed by the script itself, an object has one exact cell; placed by a trigger it has a
    /// rectangle, which moves As and Type to p[5] and p[6] in TriggerSetMapObjectSet.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_OBJECT_SET)]
    readonly struct MapObjectSet(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int As => p[3];
        public int Type => p[4];
    }

    /// <summary>After its rectangle, the id and kind of an object that a trigger places.</summary>
    [Operands(typeof(MapEventDefine), TRIGGER_SET_MAP_OBJECT_SET)]
    readonly struct TriggerSetMapObjectSet(List<int> p)
    {
        /// <summary>
        /// Read the cell through OfArea on the same token.
        /// </summary>
        public int As => p[5];
        public int Type => p[6];
    }

    /// <summary>The opcodes that name an object on the map and nothing else.</summary>
    [Operands(typeof(MapEventDefine), MAP_OBJECT_DELETE, TRIGGER_SET_MAP_OBJECT_DELETE)]
    readonly struct OfObject(List<int> p)
    {
        public int Object => p[1];
    }

    /// <summary>
    /// Object comes first, as in OfObject, and the value to apply follows it.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_OBJECT_SET_ALPHA)]
    readonly struct MapObjectSetAlpha(List<int> p)
    {
        public int Object => p[1];
        public int Percent => p[2];
    }

    /// <summary>
    /// The three colour parts follow the object in the order red, green, blue.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_OBJECT_SET_COLOR)]
    readonly struct MapObjectSetColor(List<int> p)
    {
        public int Object => p[1];
        public int Red => p[2];
        public int Green => p[3];
        public int Blue => p[4];
    }

    /// <summary>
    /// The cell comes before the id here, as in MapObjectSet, with Scale and Time after it.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_EFFECT_SET_SHINE_BOLL)]
    readonly struct MapEffectSetShineBoll(List<int> p)
    {
        public int X => p[1];
        public int Y => p[2];
        public int As => p[3];
        public int Scale => p[4];
        public int Time => p[5];
    }

    /// <summary>
    /// Needs no cell, so Time is at p[2] and not at p[5] as in MapEffectSetShineBoll.
    /// </summary>
    [Operands(typeof(MapEventDefine), MAP_EFFECT_DELETE_SHINE_BOLL)]
    readonly struct MapEffectDeleteShineBoll(List<int> p)
    {
        public int Object => p[1];
        public int Time => p[2];
    }

    [Operands(typeof(MapEventDefine), MAP_EFFECT_SET_SNOW)]
    readonly struct MapEffectSetSnow(List<int> p)
    {
        public int Snow => p[1];
    }
}
