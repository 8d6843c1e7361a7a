namespace Vestra.Server;

/// <summary>
/// A beast given back to the forest for the gift of its level. The device has let it go and put the gift and its hand
/// items into the storage in the save set that comes with the request, which is stored by now; it is kept only when the
/// table gives that gift to that beast at that level, the set stored before held the beast at that level, and the
/// storage gained exactly the one gift beside what the beast held.
/// </summary>
static class ChangeItems
{
    public const string RefusedText = "ベスティアを森へ帰せませんでした。";

    [Handler("/exec_change_item")]
    internal static void Exchange(Call call)
    {
        if (UnitChange.SetBefore(call, RefusedText) is not { } before)
            return;

        var request = call.Read<ExecChangeItem>();
        var (dataId, unitId, level) = (request.data_id, request.unit_id, request.level);
        var was = new UnitChange(call, before, RefusedText).UnitBefore(dataId, unitId);
        if (was._level != level)
            throw Refused($"unit {dataId} was at level {was._level}, not {level}");
        if (call.Content.OptionalRow<MasterUnit>(unitId)?._canChangeItem != 1)
            throw Refused($"unit {unitId} does not go back to the forest");
        var row =
            call.Content.Table<MasterChangeItem>().Values.FirstOrDefault(row => row.unit_id == unitId)
            ?? throw Refused($"the table has no gift for unit {unitId}");
        if (request.change_id != row.id)
            throw Refused($"change {request.change_id} is not the table's {row.id}");
        var gift = Gift(row, level) ?? throw Refused($"unit {unitId} at level {level} has earned no gift");
        if (gift != (request.get_item_type, request.get_item_id))
            throw Refused($"the gift {gift} is not the one asked for");

        var after = call.Player.Get<SaveSet>();
        if (after.Units.Exists(unit => unit._dataId == dataId))
            throw Refused($"the set still holds unit {dataId}");
        // The beast's own hand items come back with it, and may be of the gift's kind.
        var held = Count(before.Equipment.Where(item => item._dataId == dataId).ToList(), gift);
        var (had, has) = (Count(before.Storage, gift) + held, Count(after.Storage, gift));
        if (has != had + 1)
            throw Refused($"the storage went from {had} to {has} of {gift}, for one gift");
        Ledger.Allow(call, (Goods)gift.Kind, gift.Id, 1);
    }

    /// <summary>
    /// The highest tier whose level the beast has reached: a level at a threshold belongs to it, and the third tier is
    /// tried before the second, as the game tries them. None below the first.
    /// </summary>
    public static (int Kind, int Id)? Gift(MasterChangeItem row, int level)
    {
        if (level < row.need_level_1)
            return null;
        if (level >= row.need_level_3)
            return (row.item_type_3, row.item_id_3);
        return level < row.need_level_2 ? (row.item_type_1, row.item_id_1) : (row.item_type_2, row.item_id_2);
    }

    static int Count(List<SavedItem> storage, (int Kind, int Id) gift) =>
        storage.Count(item => item._type == gift.Kind && item._id == gift.Id);

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);
}
