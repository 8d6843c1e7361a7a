using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Vestra.Server;

/// <summary>
/// A hand-off of things to the forest's keeper, which the device has made and counted in the save set and the general
/// parameters that come with a save. The keeper's points may rise by no more than the table's points of the things that
/// have left the set stored before, counting only those he takes; a save never changes his level, which only a hunt
/// raises.
/// </summary>
static class HandOffs
{
    public const string RefusedText = "アイテムを渡せませんでした。";

    public static void Check(Call call)
    {
        // A retry's parameters were checked with its first attempt, and are stored by now.
        if (call.SaveBefore is not { } before)
            return;
        var stored = call.Player.Get<GeneralParams>();
        var (levelBefore, level) = (
            GeneralParams.Before(call, GeneralParams.KeeperLevel),
            stored[GeneralParams.KeeperLevel]
        );
        if (level != levelBefore)
            throw Refused($"a save raised the keeper's level from {levelBefore} to {level}");
        var pointsBefore = Math.Max(0, GeneralParams.Before(call, GeneralParams.KeeperPoints));
        var points = stored[GeneralParams.KeeperPoints];
        if (points <= pointsBefore)
            return;
        var handed = Handed(call, before, call.Player.Get<SaveSet>());
        if (points - pointsBefore > handed)
            throw Refused($"the keeper's points rose from {pointsBefore} to {points} for things worth {handed}");
    }

    /// <summary>The points of the entries held before and held no more, each once, whatever its uses.</summary>
    static long Handed(Call call, SaveSet before, SaveSet after)
    {
        var left = Holdings(after).CountBy(Key).ToDictionary();
        long points = 0;
        foreach (var item in Holdings(before))
        {
            var key = Key(item);
            if (left.GetValueOrDefault(key) > 0)
                left[key]--;
            else
                points += Worth(call, key.Type, key.Id);
        }
        return points;
    }

    /// <summary>A weapon or material the shop never buys, or an item of negative points, the keeper refuses.</summary>
    static int Worth(Call call, int type, int id)
    {
        var (table, refused) = (Goods)type switch
        {
            Goods.Weapon => ("mst_weapon", "_price"),
            Goods.Item => ("mst_item", "_huntPoint"),
            Goods.Material => ("mst_weapon_strength_material", "_price"),
            _ => ((string?)null, ""),
        };
        if (table == null || call.Content[table].OptionalMap($"{id}") is not { } record || record.Int(refused) < 0)
            return 0;
        return Math.Max(0, record.Int("_huntPoint"));
    }

    static IEnumerable<Row> Holdings(SaveSet save) => save.Storage.Concat(save.Equipment);

    static (int Type, int Id) Key(Row item) => (int.Parse(item["_type"]), int.Parse(item["_id"]));

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);
}
