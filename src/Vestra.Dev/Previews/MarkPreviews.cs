/*
 * Puts small map pieces on a sample field: chips, digits, damage and heal numbers, badges, stat
 * icons, ground effects and splashes. Each preview takes a field from FieldPreviews and passes it
 * as the parent to the piece's own CreateObject. Positions are counted in cells, with rows running
 * down as negative y, so column 4 of row 6 is at 4 * Cell, -6 * Cell. Effect and Splashes serve
 * two previews each, which differ in the ids they pass and may differ in Settle.
 */
namespace Vestra.Dev;

/// <summary>The field's small pieces that show nothing until they are given a number, a kind or a cue.</summary>
static class MarkPreviews
{
    const float Cell = DefineData.MAP_CHIP_SIZE;

    /// <summary>Every chip of the first map's set, in the order of their ids.</summary>
    [Preview("Prefabs/MapChip/MapChipSprite")]
    internal static void Chips(GameHost _)
    {
        const int Columns = 8;
        var set = MapChipData.Instance;
        // Has to come before the query below, which takes the length of the sprite array as soon
        // as it is built.
        set.readData("map_1", 0);
        var field = FieldPreviews.Corner();
        // Ids without a sprite are dropped before the chips are numbered, so the grid has no
        // holes.
        var chips = Enumerable.Range(0, set.mapChipSprite.Length).Where(id => set.getMapChipSprite(id) != null);
        // Stops after 96 chips, 8 columns by 12 rows. Index 10 lands in column 2 of row 1, at 2 *
        // Cell, -Cell.
        foreach (var (index, chip) in chips.Take(Columns * 12).Index())
            MapChipSprite.CreateObject(field, index % Columns * Cell, -(index / Columns) * Cell, 0, chip);
    }

    [Preview("Prefabs/MapUI/HpNumberObject")]
    internal static void HpDigits(GameHost _)
    {
        var field = FieldPreviews.Meadow();
        // Two rows of five, in columns 3 to 7 of rows 7 and 8; digit 7 stands in column 5 of row
        // 8.
        for (var digit = 0; digit < 10; digit++)
            HpNumberObject.CreateObject(field, digit, (3 + digit % 5) * Cell, -(7 + digit / 5) * Cell);
    }

    /// <summary>
    /// Two paths lead to this one method, since the manager is what creates the numbers for both
    /// views. Each path has its own Settle, so change them together to keep the pictures alike.
    /// </summary>
    [Preview(MapEffectObject.TemplateFolder + "UnitDamageNumberObject", Settle = 0.8f)]
    [Preview(MapEffectObject.TemplateFolder + "UnitDamageNumberManager", Settle = 0.8f)]
    internal static void DamageNumbers(GameHost _)
    {
        var field = FieldPreviews.Meadow();
        int[] numbers = [7, 42, 128, 999];
        // One row for each number, from row 6 to row 9, with damage in column 4 and healing in
        // column 7. The samples cover one, two and three digits.
        foreach (var (row, number) in numbers.Index())
        {
            UnitDamageNumberManager.CreateObject(
                field,
                number,
                UnitDamageNumberObject.TYPE_DAMAGE,
                4 * Cell,
                -(6 + row) * Cell,
                0
            );
            UnitDamageNumberManager.CreateObject(
                field,
                number,
                UnitDamageNumberObject.TYPE_HEAL,
                7 * Cell,
                -(6 + row) * Cell,
                0
            );
        }
    }

    /// <summary>The leader's badges and the target marks, by type id from 1.</summary>
    [Preview("Prefabs/MapUI/LeaderMark")]
    internal static void LeaderMarks(GameHost _)
    {
        var field = FieldPreviews.Meadow();
        // Type ids start at 1, which puts the marks at 3.5 to 6.5 cells.
        for (var type = 1; type <= 4; type++)
            LeaderMark.CreateObject(field, (2.5f + type) * Cell, -8 * Cell, type);
    }

    /// <summary>A stat that a stage raises, and one that it lowers.</summary>
    [Preview("Prefabs/MapUI/ParamIcon")]
    internal static void ParamIcons(GameHost _)
    {
        var field = FieldPreviews.Meadow();
        ParamIcon.CreateObject(field, 4.5f * Cell, -8 * Cell, upFlag: true);
        ParamIcon.CreateObject(field, 6.5f * Cell, -8 * Cell, upFlag: false);
    }

    [Preview(MapEffectObject.TemplateFolder + "map_eff_glass", Settle = 0.2f)]
    internal static void Grass(GameHost _) => Effect(MapEffectObject.MAP_EFFECT_ID_GLASS);

    [Preview(MapEffectObject.TemplateFolder + "map_eff_poison", Settle = 0.6f)]
    internal static void Poison(GameHost _) => Effect(MapEffectObject.MAP_EFFECT_ID_POISON);

    static void Effect(int id) =>
        MapEffectObject.CreateObject(FieldPreviews.Meadow(), id, 7 * Cell, -8.4f * Cell, 30000, 0);

    [Preview(MapObject.TemplateFolder + "map_obj_splash", Settle = 0.25f)]
    internal static void Splash(GameHost _) =>
        Splashes(MapChipWaterObject.TYPE_DAYTIME, MapObject.TYPE_ID_WATER_SPLASH);

    [Preview(MapObject.TemplateFolder + "map_obj_splash_night", Settle = 0.25f)]
    internal static void NightSplash(GameHost _) =>
        Splashes(MapChipWaterObject.TYPE_NIGHT, MapObject.TYPE_ID_WATER_SPLASH_NIGHT);

    /// <summary>A pool with its splashes caught mid-leap, rather than after the wait of up to half a minute.</summary>
    static void Splashes(int water, int splash)
    {
        var field = FieldPreviews.Corner();
        // Water goes on every second cell, 4 by 6 pieces, moved half a cell in from the cell's
        // corner.
        for (var x = 0; x < 8; x += 2)
        for (var y = 0; y < 12; y += 2)
            MapChipWaterObject.CreateObject(field, water, x * Cell + Cell / 2, -y * Cell - Cell / 2, -100);
        // Twelve splashes, at columns 1, 3, 5, 7 and rows 4, 6, 8. Activating the animated object
        // directly skips the wait; a splash without one would throw here.
        for (var x = 1; x < 8; x += 2)
        for (var y = 4; y < 9; y += 2)
            MapObject.CreateObject(field, splash, x * Cell, -y * Cell, null).targetAnimeObject!.Active = true;
    }
}
