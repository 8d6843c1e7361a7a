namespace Vestra.Server;

/// <summary>
/// A beast evolves at the temple. The device has evolved it and paid for it in the save set that comes with the
/// request, which is stored by now; the evolution is kept only when the table allows it and the set stored before held
/// what it took: the unit in its old form at the level, the silver and the item. The evolved unit keeps its level.
/// </summary>
static class Evolutions
{
    public const string RefusedText = "進化を受け付けられませんでした。";

    [Handler("/exec_evolution")]
    internal static void Evolve(Call call)
    {
        if (UnitChange.SetBefore(call, RefusedText) is not { } before)
            return;

        var request = call.Read<ExecEvolution>();
        var change = new UnitChange(call, before, RefusedText);
        var row = TableRow(call, request);
        var (from, to) = (row.unit_id, row.evolution_unit_id);
        var dataId = request.data_id;
        var was = change.UnitBefore(dataId, from);
        if (was._level < row.need_level)
            throw Refused($"unit {dataId} was below level {row.need_level}");
        var now = change.UnitAfter(dataId, to);
        var classAfter = call.Content.Row<MasterUnit>(to)._class;
        if (now._classId != classAfter || now._level != was._level)
            throw Refused($"unit {dataId} did not become a level {was._level} {to} of class {classAfter}");
        change.CheckPaid(row.price, row.item_type, row.item_id);
        Ledger.Allow(call, Goods.Unit, to, 1);
        Ledger.AllowHands(call, to);
    }

    /// <summary>The table's row for the evolution, which must agree with every figure that the device names.</summary>
    static MasterEvolution TableRow(Call call, ExecEvolution request)
    {
        var (from, to) = (request.before_unit_id, request.after_unit_id);
        var row =
            call.Content.Table<MasterEvolution>()
                .Values.FirstOrDefault(row => row.unit_id == from && row.evolution_unit_id == to)
            ?? throw Refused($"no evolution leads from {from} to {to}");
        UnitChange.CheckFigures(
            [
                (nameof(request.used_item_type), request.used_item_type, row.item_type),
                (nameof(request.used_item_id), request.used_item_id, row.item_id),
                (nameof(request.price), request.price, row.price),
                (nameof(request.need_level), request.need_level, row.need_level),
            ],
            RefusedText
        );
        return row;
    }

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);
}
