namespace Vestra.Server;

/// <summary>
/// A change of one unit that the device has made and paid for, seen in the save set stored before the request and in
/// the request's own, which is stored by now. Whatever does not hold refuses the request, which stores nothing then.
/// </summary>
/// <param name="refusedText">What the game shows when the change is refused.</param>
sealed class UnitChange(Call call, SaveSet before, string refusedText)
{
    readonly SaveSet after = call.Player.Get<SaveSet>();

    public SavedUnit UnitBefore(int dataId, int unitId) => Unit(before, dataId, unitId, "did not own");

    public SavedUnit UnitAfter(int dataId, int unitId) => Unit(after, dataId, unitId, "no longer owns");

    /// <summary>The silver was there and has left the set, and so has one of the item, which the storage held.</summary>
    public void CheckPaid(int price, int itemType, int itemId)
    {
        if (before.Silver < price)
            throw Refused($"{before.Silver} silver does not pay {price}");
        if (after.Silver > before.Silver - price)
            throw Refused($"the set keeps {after.Silver} of {before.Silver} silver after paying {price}");
        if (itemType == (int)Goods.None)
            return;
        if (!before.Storage.Exists(item => Is(item, itemType, itemId)))
            throw Refused($"the storage held no item {itemType}:{itemId}");
        var (had, has) = (Count(before, itemType, itemId), Count(after, itemType, itemId));
        if (has > had - 1)
            throw Refused($"item {itemType}:{itemId} went from {had} to {has}");
    }

    /// <summary>
    /// The set stored before a unit change, or none when the request repeats a first attempt whose reply was lost: that
    /// attempt's set is stored and was checked then.
    /// </summary>
    public static SaveSet? SetBefore(Call call, string refusedText)
    {
        if (call.Options.RefusesUnitChanges)
            throw Refused("the server refuses unit changes", refusedText);
        if (call.SentSave == null)
            throw new FormatException("The request has no save set.");
        return call.SaveBefore;
    }

    /// <summary>Every figure that the device names agrees with the table's row.</summary>
    /// <param name="figures">Each figure with the key of its field, and the value that the row holds for it.</param>
    public static void CheckFigures(IEnumerable<(string Field, int Value, int Table)> figures, string refusedText)
    {
        foreach (var (field, value, table) in figures)
        {
            if (value != table)
                throw Refused($"{field} {value} is not the table's {table}", refusedText);
        }
    }

    public static Refusal Refused(string reason, string text) => new(reason) { Text = text };

    Refusal Refused(string reason) => Refused(reason, refusedText);

    SavedUnit Unit(SaveSet save, int dataId, int unitId, string what) =>
        save.Units.Find(unit => unit._dataId == dataId && unit._unitId == unitId)
        ?? throw Refused($"the account {what} unit {dataId} of {unitId}");

    static bool Is(SavedItem item, int itemType, int itemId) => item._type == itemType && item._id == itemId;

    /// <summary>
    /// Held anywhere, so that moving one into a hand pays nothing. A stack counts its number, and once when it never
    /// runs out.
    /// </summary>
    static int Count(SaveSet save, int itemType, int itemId) =>
        save
            .Storage.Concat(save.Equipment)
            .Where(item => Is(item, itemType, itemId))
            .Sum(item => Math.Max(1, item._number));
}
