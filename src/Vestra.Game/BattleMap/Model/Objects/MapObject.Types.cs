/*
 * Describes each type of map object in one table: template, drawing order, access, footprint,
 * scale and effect. CreateObject finds the template through prefabName, and Init then reads the
 * rest of the entry into the new object. checkOnUnit and Footprint answer from a type id alone;
 * for an unknown id the first returns false and the second throws.
 */
namespace Vestra.Game;

// The kinds of map object.
public sealed partial class MapObject
{
    /// <summary>
    /// The ids must run from 0 without a gap, each with an entry in Kinds. prefabName lists the
    /// templates in order of id and is then indexed by id, so a missing entry would shift every
    /// later name.
    /// </summary>
    public const int TYPE_ID_MAGICCIRCLE = 0;
    public const int TYPE_ID_FIRE = 1;
    public const int TYPE_ID_BONE = 2;
    /// <summary>
    /// The chest ids are 3, 4 and 20, so checkChest names them one by one, and a further chest must
    /// be added there too.
    /// </summary>
    public const int TYPE_ID_TREASUREBOX = 3;
    public const int TYPE_ID_TREASUREBOX_2 = 4;
    public const int TYPE_ID_DORPITEM = 5;
    public const int TYPE_ID_SWITCH = 6;
    /// <summary>
    /// Steps stand outside the row order: Init takes their 1000 outright and ignores even the
    /// layerNumber passed to it.
    /// </summary>
    public const int TYPE_ID_STEP_DOWN = 7;
    public const int TYPE_ID_STEP_UP = 8;
    /// <summary>
    /// The entry halves the template, so its glow of 3.2 comes out at 1.6, still larger than the
    /// 1.1 of the small one. Both cover a single cell.
    /// </summary>
    public const int TYPE_ID_KOKE_BIG = 9;
    public const int TYPE_ID_KOKE_SMALL = 10;
    /// <summary>
    /// The size in such a name is only a label; the footprint and scale come from the entry in
    /// Kinds. The 2x2 and 4x4 circles are drawn at scale 2 and 4, the 3x3 ones at 2.8.
    /// </summary>
    public const int TYPE_ID_POP_MONSTER_BIG_3x3 = 11;
    public const int TYPE_ID_DOOR_1 = 12;
    public const int TYPE_ID_DOOR_2 = 13;
    public const int TYPE_ID_DOOR_3 = 14;
    /// <summary>
    /// Covers 3 by 3 cells, so setXY places the node one cell right and one down from the anchor.
    /// </summary>
    public const int TYPE_ID_HOUSE_1 = 15;
    public const int TYPE_ID_HOUSE_1_night = 16;
    /// <summary>
    /// House 2 is the broken house. The night variants are types of their own, with the same
    /// footprint and access as by day.
    /// </summary>
    public const int TYPE_ID_HOUSE_2 = 17;
    public const int TYPE_ID_HOUSE_2_night = 18;
    public const int TYPE_ID_MAGICCIRCLE_GUARD = 19;
    public const int TYPE_ID_TREASUREBOX_3 = 20;
    public const int TYPE_ID_ROCK = 21;
    public const int TYPE_ID_BARREL = 22;
    public const int TYPE_ID_MACHINE = 23;
    public const int TYPE_ID_GOAL = 24;
    /// <summary>
    /// Differs from the night splash in more than colour: this one is Flat and lets units pass, the
    /// other is Level and Solid.
    /// </summary>
    public const int TYPE_ID_WATER_SPLASH = 25;
    public const int TYPE_ID_WATER_SPLASH_NIGHT = 26;
    public const int TYPE_ID_NEXT = 27;
    public const int TYPE_ID_GRAVE = 28;
    public const int TYPE_ID_ENEMY_GOAL = 29;
    public const int TYPE_ID_POP_MONSTER = 30;
    public const int TYPE_ID_MAGICCIRCLE_REPAIR = 31;
    public const int TYPE_ID_THRONE = 32;
    public const int TYPE_ID_POP_MONSTER_BIG_2x2 = 33;
    public const int TYPE_ID_POP_MONSTER_BIG_4x4 = 34;
    public const int TYPE_ID_MAGICCIRCLE_BIG_2x2 = 35;
    public const int TYPE_ID_MAGICCIRCLE_BIG_3x3 = 36;
    public const int TYPE_ID_MAGICCIRCLE_GUARD_BIG_2x2 = 37;
    public const int TYPE_ID_MAGICCIRCLE_GUARD_BIG_3x3 = 38;
    public const int TYPE_ID_MAGICCIRCLE_REPAIR_BIG_2x2 = 39;
    public const int TYPE_ID_MAGICCIRCLE_REPAIR_BIG_3x3 = 40;
    public const int TYPE_ID_MAGICCIRCLE_WARP = 41;
    /// <summary>
    /// setMapChipObject clears only this type from a cell; a snow lump is left alone.
    /// </summary>
    public const int TYPE_ID_SNOW = 42;
    /// <summary>
    /// Its fixed order of 30000 lifts it far above the steps' 1000.
    /// </summary>
    public const int TYPE_ID_SHINE_BALL = 43;
    public const int TYPE_ID_SNOW_CATHEDRAL = 44;
    public const int TYPE_ID_SNOW_LUMP = 45;
    public const int TYPE_ID_LIGHT_BIG = 46;
    /// <summary>
    /// Uses the template of TYPE_ID_KOKE_SMALL, but sorts as Upright instead of Flat, and a trigger
    /// may not place it under a unit.
    /// </summary>
    public const int TYPE_ID_LIGHT_SMALL = 47;
    public const int TYPE_ID_MAGICCIRCLE_TENSOU = 48;
    public const int TYPE_ID_MAGICCIRCLE_TENSOU_2x2 = 49;
    public const int TYPE_ID_MAGICCIRCLE_TENSOU_3x3 = 50;
    public const int TYPE_ID_MAGICCIRCLE_COMMON = 51;
    public const int TYPE_ID_MAGICCIRCLE_COMMON_2x2 = 52;
    public const int TYPE_ID_MAGICCIRCLE_COMMON_3x3 = 53;
    public const int TYPE_ID_MAGICCIRCLE_COMMON_4x4 = 54;
    /// <summary>
    /// Has the same entry as TYPE_ID_GOAL, so only the id tells the two apart.
    /// </summary>
    public const int TYPE_ID_GOAL_2 = 55;

    /// <summary>
    /// Short names for the Effect values in the table, which Init copies to onSpecialEffectType.
    /// </summary>
    const int Heal = ON_SPECIAL_EFFECT_TYPE_HEAL;
    const int Guard = ON_SPECIAL_EFFECT_TYPE_GUARD;
    const int Repair = ON_SPECIAL_EFFECT_TYPE_REPAIR;

    // Offsets to the sorting order of the row that an object stands in.
    const int Circle = -1001;
    /// <summary>
    /// With a layerNumber of 0, an object at x = 80, y = -120 has a base of 3 * (2 + 120) = 366.
    /// Flat then gives -634, Circle -635 and Upright 416, so a circle lies just beneath other flat
    /// things on the same spot.
    /// </summary>
    const int Flat = -1000;
    const int Level = 0;
    /// <summary>
    /// Settles the order only between near neighbours: each unit of y counts 3, so 9 units (27)
    /// already outweigh this offset.
    /// </summary>
    const int Chest = 25;
    const int Upright = 50;

    /// <summary>
    /// Must stay above prefabName in this same part of the class: static initialisers run in
    /// textual order, and that one reads this table. Values left out of an entry default to one
    /// cell, scale 1 and no effect. Scale changes only the picture, while Width and Height decide
    /// which cells are marked.
    /// </summary>
    static readonly Dictionary<int, Kind> Kinds = new()
    {
        [TYPE_ID_MAGICCIRCLE] = new("map_obj_magiccircle", Circle, Access.Shared, Effect: Heal),
        [TYPE_ID_FIRE] = new("map_obj_fire", Upright, Access.Solid),
        [TYPE_ID_BONE] = new("map_obj_crystalSkull", Flat, Access.Solid),
        [TYPE_ID_TREASUREBOX] = new("map_obj_treasurebox", Chest, Access.Solid),
        [TYPE_ID_TREASUREBOX_2] = new("map_obj_treasurebox_2", Chest, Access.Solid),
        [TYPE_ID_DORPITEM] = new("map_obj_dorpitem", Upright, Access.Shared),
        [TYPE_ID_SWITCH] = new("map_obj_switch", Level, Access.Solid),
        [TYPE_ID_STEP_DOWN] = new("map_obj_stepDown", 1000, Access.Shared, FixedOrder: true),
        [TYPE_ID_STEP_UP] = new("map_obj_stepUp", 1000, Access.Shared, FixedOrder: true),
        [TYPE_ID_KOKE_BIG] = new("map_kokebright_0", Flat, Access.Shared, Scale: 0.5f),
        [TYPE_ID_KOKE_SMALL] = new("map_kokebright_1", Flat, Access.Shared),
        [TYPE_ID_POP_MONSTER_BIG_3x3] = new("map_obj_magiccicle_monster_2", Flat, Access.Shared, 3, 3, Scale: 2.8f),
        [TYPE_ID_DOOR_1] = new("map_obj_door_1", Upright, Access.Solid),
        [TYPE_ID_DOOR_2] = new("map_obj_door_2", Upright, Access.Solid),
        [TYPE_ID_DOOR_3] = new("map_obj_door_3", Upright, Access.Solid),
        [TYPE_ID_HOUSE_1] = new("map_obj_house_1", Level, Access.Solid, 3, 3),
        [TYPE_ID_HOUSE_1_night] = new("map_obj_house_1_night", Level, Access.Solid, 3, 3),
        [TYPE_ID_HOUSE_2] = new("map_obj_house_broken", Level, Access.Solid, 3, 3),
        [TYPE_ID_HOUSE_2_night] = new("map_obj_house_broken_night", Level, Access.Solid, 3, 3),
        [TYPE_ID_MAGICCIRCLE_GUARD] = new("map_obj_magiccircle_guard", Circle, Access.Shared, Effect: Guard),
        [TYPE_ID_TREASUREBOX_3] = new("map_obj_treasurebox_3", Chest, Access.Solid),
        [TYPE_ID_ROCK] = new("map_obj_rock", Upright, Access.Solid),
        [TYPE_ID_BARREL] = new("map_obj_barrel", Upright, Access.Solid),
        [TYPE_ID_MACHINE] = new("map_obj_machine", Upright, Access.Solid),
        [TYPE_ID_GOAL] = new("map_obj_magiccircle_goal", Circle, Access.Shared),
        [TYPE_ID_WATER_SPLASH] = new("map_obj_splash", Flat, Access.Shared),
        [TYPE_ID_WATER_SPLASH_NIGHT] = new("map_obj_splash_night", Level, Access.Solid),
        [TYPE_ID_NEXT] = new("map_obj_magiccircle_next", Circle, Access.Shared),
        [TYPE_ID_GRAVE] = new("map_obj_grave", Upright, Access.Solid),
        [TYPE_ID_ENEMY_GOAL] = new("map_obj_magiccicle_enemygoal", Circle, Access.Shared),
        [TYPE_ID_POP_MONSTER] = new("map_obj_magiccicle_monster_2", Circle, Access.Shared),
        [TYPE_ID_MAGICCIRCLE_REPAIR] = new("map_obj_magiccicle_repair", Circle, Access.Shared, Effect: Repair),
        [TYPE_ID_THRONE] = new("map_obj_throne", Flat, Access.Solid),
        [TYPE_ID_POP_MONSTER_BIG_2x2] = new("map_obj_magiccicle_monster_2", Flat, Access.Shared, 2, 2, Scale: 2),
        [TYPE_ID_POP_MONSTER_BIG_4x4] = new("map_obj_magiccicle_monster_2", Flat, Access.Shared, 4, 4, Scale: 4),
        [TYPE_ID_MAGICCIRCLE_BIG_2x2] = new("map_obj_magiccircle", Flat, Access.Shared, 2, 2, Scale: 2, Effect: Heal),
        [TYPE_ID_MAGICCIRCLE_BIG_3x3] = new(
            "map_obj_magiccircle",
            Flat,
            Access.Shared,
            3,
            3,
            Scale: 2.8f,
            Effect: Heal
        ),
        [TYPE_ID_MAGICCIRCLE_GUARD_BIG_2x2] = new(
            "map_obj_magiccircle_guard",
            Circle,
            Access.Shared,
            2,
            2,
            Scale: 2,
            Effect: Guard
        ),
        [TYPE_ID_MAGICCIRCLE_GUARD_BIG_3x3] = new(
            "map_obj_magiccircle_guard",
            Circle,
            Access.Shared,
            3,
            3,
            Scale: 2.8f,
            Effect: Guard
        ),
        [TYPE_ID_MAGICCIRCLE_REPAIR_BIG_2x2] = new(
            "map_obj_magiccicle_repair",
            Circle,
            Access.Shared,
            2,
            2,
            Scale: 2,
            Effect: Repair
        ),
        [TYPE_ID_MAGICCIRCLE_REPAIR_BIG_3x3] = new(
            "map_obj_magiccicle_repair",
            Circle,
            Access.Shared,
            3,
            3,
            Scale: 2.8f,
            Effect: Repair
        ),
        [TYPE_ID_MAGICCIRCLE_WARP] = new("map_obj_warp_2", Circle, Access.Shared),
        [TYPE_ID_SNOW] = new("map_obj_snow", Upright, Access.Shared),
        [TYPE_ID_SHINE_BALL] = new("map_obj_shine_ball", 30000, Access.Shared, FixedOrder: true),
        [TYPE_ID_SNOW_CATHEDRAL] = new("map_obj_cathedral", Level, Access.Solid, 7, 6),
        [TYPE_ID_SNOW_LUMP] = new("map_obj_snowlump", Level, Access.Solid),
        [TYPE_ID_LIGHT_BIG] = new("map_light_rock_0", Upright, Access.Passable),
        [TYPE_ID_LIGHT_SMALL] = new("map_kokebright_1", Upright, Access.Passable),
        [TYPE_ID_MAGICCIRCLE_TENSOU] = new("map_obj_warp_3", Circle, Access.Passable),
        [TYPE_ID_MAGICCIRCLE_TENSOU_2x2] = new("map_obj_warp_3", Circle, Access.Passable, 2, 2, Scale: 2),
        [TYPE_ID_MAGICCIRCLE_TENSOU_3x3] = new("map_obj_warp_3", Circle, Access.Passable, 3, 3, Scale: 2.8f),
        [TYPE_ID_MAGICCIRCLE_COMMON] = new("map_obj_magiccicle_monster", Circle, Access.Passable),
        [TYPE_ID_MAGICCIRCLE_COMMON_2x2] = new("map_obj_magiccicle_monster", Circle, Access.Passable, 2, 2, Scale: 2),
        [TYPE_ID_MAGICCIRCLE_COMMON_3x3] = new(
            "map_obj_magiccicle_monster",
            Circle,
            Access.Passable,
            3,
            3,
            Scale: 2.8f
        ),
        [TYPE_ID_MAGICCIRCLE_COMMON_4x4] = new("map_obj_magiccicle_monster", Circle, Access.Passable, 4, 4, Scale: 4),
        [TYPE_ID_GOAL_2] = new("map_obj_magiccircle_goal", Circle, Access.Shared),
    };

    /// <summary>
    /// How an object shares its cell with units. Init sets moveFlag for all but Solid, while
    /// checkOnUnit accepts only Shared, so the two questions can have different answers.
    /// </summary>
    enum Access
    {
        /// <summary>
        /// Blocks units, as moveFlag starts false; for a door, openDoor sets it and closeDoor
        /// clears it once the cell is empty.
        /// </summary>
        Solid,

        /// <summary>Units pass, but a trigger does not place it under one.</summary>
        Passable,
        /// <summary>
        /// Units pass, and a trigger may also place it on a cell where one already stands.
        /// </summary>
        Shared,
    }

    /// <summary>The template names, by type id.</summary>
    public static IReadOnlyList<string> prefabName { get; } =
    [.. Kinds.OrderBy(kind => kind.Key).Select(kind => kind.Value.Template)];

    /// <summary>Whether a trigger may put an object of this type on a cell where a unit stands.</summary>
    public static bool checkOnUnit(int typeId) => Kinds.GetValueOrDefault(typeId)?.Access == Access.Shared;

    /// <summary>The cells that an object of this type covers, right and down from its anchor.</summary>
    public static (int Width, int Height) Footprint(int typeId) => (Kinds[typeId].Width, Kinds[typeId].Height);

    /// <param name="FixedOrder">The order is absolute, whatever row the object stands in.</param>
    sealed record Kind(
        string Template,
        int Order,
        Access Access,
        int Width = 1,
        int Height = 1,
        float Scale = 1,
        int Effect = ON_SPECIAL_EFFECT_TYPE_NON,
        bool FixedOrder = false
    );
}
