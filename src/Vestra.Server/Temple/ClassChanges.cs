namespace Vestra.Server;

/// <summary>
/// A class change at the temple. The device has made it and paid for it in the save set that comes with the request,
/// which is stored by now; the change is kept only when the table allows it and the set stored before held what it
/// took: the unit in its old class at the level, the silver and the item.
/// </summary>
static class ClassChanges
{
    /// <summary>The level at which a unit starts its new class.</summary>
    public const int LevelAfter = 10;

    public const string RefusedText = "クラスチェンジを受け付けられませんでした。";

    [Handler("/exec_change_class")]
    internal static void Change(Call call)
    {
        if (UnitChange.SetBefore(call, RefusedText) is not { } before)
            return;

        var request = call.Read<ExecChangeClass>();
        var change = new UnitChange(call, before, RefusedText);
        var row = TableRow(call, request);
        var (dataId, unitId) = (request.data_id, request.unit_id);
        var (from, to) = (row._class_id, row._high_class_id);
        var was = change.UnitBefore(dataId, unitId);
        if (was._classId != from || was._level < row._need_level)
            throw Refused($"unit {dataId} was not a level {row._need_level} {from}");
        var now = change.UnitAfter(dataId, unitId);
        if (now._classId != to || now._level != LevelAfter || now._exp != 0)
            throw Refused($"unit {dataId} did not become a level {LevelAfter} {to}");
        change.CheckPaid(row._price, row._item_type, row._item_id);
        Ledger.AllowClass(call, unitId, to);
    }

    /// <summary>The table's row for the change, which must agree with every figure that the device names.</summary>
    static MasterClassChange TableRow(Call call, ExecChangeClass request)
    {
        var (from, to) = (request.before_class_id, request.after_class_id);
        var row =
            call.Content.Table<MasterClassChange>()
                .Values.FirstOrDefault(row => row._class_id == from && row._high_class_id == to)
            ?? throw Refused($"no class change leads from {from} to {to}");
        UnitChange.CheckFigures(
            [
                (nameof(request.used_item_type), request.used_item_type, row._item_type),
                (nameof(request.used_item_id), request.used_item_id, row._item_id),
                (nameof(request.price), request.price, row._price),
                (nameof(request.need_level), request.need_level, row._need_level),
            ],
            RefusedText
        );
        return row;
    }

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);
}
