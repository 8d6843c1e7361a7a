/*
 * Shows map units on a plain field, wearing their lasting marks or playing their short effects.
 * Both previews call Field for the ground node and then Place, which turns a slot number into a
 * position on a grid. LastingMarks runs through the Marks table once, while ShortEffects starts
 * its effects again and again through a local function that reschedules itself.
 */
using static Vestra.Game.UnitObject;

namespace Vestra.Dev;

static class MapUnitPreviews
{
    const int Fencer = 3;
    const int Dragon = 206;
    const int Columns = 6;

    /// <summary>
    /// The index is also the unit's slot, so order matters: entry 0 is given to the ally alone.
    /// LastingMarks puts its large unit in slot 26, which the enemies reach once there are 14
    /// entries (slots 14 to 27).
    /// </summary>
    static readonly Action<UnitObject>[] Marks =
    [
        unit => unit.setState(STATE_WAIT_ACTIVE),
        unit => unit.setSleep(true),
        unit => unit.setStan(true, true),
        unit => unit.setDark(true, true),
        unit => unit.setSun(true),
        unit => unit.setPoison(true),
        unit => unit.setMarkIcon(1),
        unit => unit.setMarkIcon(2),
        unit => unit.setMarkIcon(3),
        unit => unit.setMarkIcon(4),
        ShowArrows,
        unit => unit.setEffectWaitResurrection(),
    ];

    /// <summary>
    /// Every lasting mark, on allies, on enemies and on a large unit. The turn's cursor floats a row high, so only the
    /// top row shows it.
    /// </summary>
    [Preview("MapUnits#marks")]
    internal static void LastingMarks(GameHost _)
    {
        var field = Field();
        foreach (var (i, mark) in Marks.Index())
        {
            mark(Place(field, i, Fencer, ATTRIBUTE_ALLY));
            // Enemies follow the allies: with 12 marks they fill slots 12 to 23. The first enemy
            // is still placed, though unmarked, so each enemy stands two rows below its ally.
            var enemy = Place(field, i + Marks.Length, Fencer, ATTRIBUTE_ENEMY);
            if (i > 0)
                mark(enemy);
        }
        var dragon = Place(field, 4 * Columns + 2, Dragon, ATTRIBUTE_OTHER);
        dragon.setUnitHp(60);
        ShowArrows(dragon);
    }

    /// <summary>The short effects and those of the ground, played over and over.</summary>
    [Preview("MapUnits#effects", Settle = 0.4f)]
    internal static void ShortEffects(GameHost _)
    {
        int[] ground =
        [
            MapEffectObject.MAP_EFFECT_ID_GLASS,
            MapEffectObject.MAP_EFFECT_ID_DESERT,
            MapEffectObject.MAP_EFFECT_ID_ON_SNOW,
            MapEffectObject.MAP_EFFECT_ID_SPLASH,
        ];
        // Counts both ends, and relies on the states from heal to get-up having consecutive
        // values.
        const int States = STATE_GET_UP_EFFECT - STATE_HEAL_EFFECT + 1;
        // ToList matters here: Place creates a unit, so a lazy query would create new ones on
        // every pass of Play.
        var field = Field();
        // Wider apart than the marks, for the words that some effects spell out.
        var units = Enumerable
            .Range(0, States + ground.Length)
            .Select(i => Place(field, i, Fencer, i % 3, columns: 4))
            .ToList();
        Play();

        void Play()
        {
            foreach (var (i, unit) in units.Take(States).Index())
            {
                // Both numbers are set before the state, so they are in place whichever effect
                // starts.
                unit.shortEffectDamage = unit.shortEffectHeal = 128;
                unit.setState(STATE_HEAL_EFFECT + i);
            }
            // The units left over after the states are paired with the ground effects, one each.
            foreach (var (id, unit) in ground.Zip(units.Skip(States)))
            {
                var lift = id == MapEffectObject.MAP_EFFECT_ID_SPLASH ? 20 : 0;
                MapEffectObject.CreateObject(field, id, unit.x, unit.y + lift, 30000, 2);
            }
            // Hands Play back to the first unit's timer, which keeps the loop going.
            units[0].After(2, Play);
        }
    }

    static void ShowArrows(UnitObject unit)
    {
        unit.setParamIcon(true);
        unit.setParamIcon(false);
    }

    static Node Field()
    {
        ShippedTables.Load();
        return new Node("field", Kit.Sprites.Fill("grass", 640, 960, Color.Hex(0x6a9a52))).Spawn();
    }

    static UnitObject Place(Node field, int slot, int unitId, int side, int columns = Columns)
    {
        const float Width = 624;
        var unit = CreateObject(field, SampleData.Unit(unitId), side, DATA_TYPE_MASTER);
        var step = Width / columns;
        // Centres the columns on x = 0. Six columns are 104 apart and run from -260 to 260, four
        // are 156 apart and run from -234 to 234. Slot 26 of six columns is column 2, row 4: x =
        // -52, y = -300.
        unit.setXY(slot % columns * step - (Width - step) / 2, 300 - slot / columns * 150);
        return unit;
    }
}
