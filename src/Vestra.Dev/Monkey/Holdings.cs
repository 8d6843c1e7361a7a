using System.Text.Json;

namespace Vestra.Dev;

/// <summary>
/// What a player owns, as the device holds it or as the server has stored it: the units by data id, the items in storage
/// and in the units' hands by kind, silver and premium currency.
/// </summary>
public sealed record Holdings(
    SortedDictionary<int, int> Units,
    SortedDictionary<string, int> Items,
    int Silver,
    int Premium,
    int DoubledUnits
)
{
    /// <summary>What the device holds in memory now.</summary>
    public static Holdings OfDevice()
    {
        var user = UserVestraData.Get();
        var units = new SortedDictionary<int, int>();
        var doubled = 0;
        foreach (var unit in user.unitList)
            doubled += units.TryAdd(unit.dataId, unit.unitId) ? 0 : 1;
        var items = new SortedDictionary<string, int>();
        foreach (var item in user.storageItemList.Concat(user.unitList.SelectMany(unit => unit.equipItem)))
            Add(items, item.type, item.id, item.number);
        return new(units, items, user.getMoneyHand(), user.getChargeMoneyHand(), doubled);
    }

    /// <summary>What the server has stored for the account, or null when it has no such account.</summary>
    public static Holdings? OfServer(HostedServer server, string userId)
    {
        if (StoredRecords.Save(server, userId) is not { } save)
            return null;
        using var purse = StoredRecords.Read(server, userId, "Purse");
        var units = new SortedDictionary<int, int>();
        var doubled = 0;
        foreach (var unit in save.Units)
            doubled += units.TryAdd(unit._dataId, unit._unitId) ? 0 : 1;
        var items = new SortedDictionary<string, int>();
        foreach (var item in save.Items)
            Add(items, item._type, item._id, item._number);
        var gold = purse == null ? -1 : Gold(purse.RootElement);
        return new(units, items, save.Silver, gold, doubled);
    }

    /// <summary>The notices' gifts that the server owes the account now: until a save set confirms them.</summary>
    public static List<(int Index, int Type, int Id, int Count)> GiftsOwed(HostedServer server, string userId)
    {
        using var inbox = StoredRecords.Read(server, userId, "Inbox");
        if (inbox == null || !inbox.RootElement.TryGetProperty("Owed", out var owed))
            return [];
        return
        [
            .. owed.EnumerateArray()
                .Select(gift =>
                    (
                        gift.GetProperty("Index").GetInt32(),
                        gift.GetProperty("Kind").GetInt32(),
                        gift.GetProperty("Id").GetInt32(),
                        gift.GetProperty("Count").GetInt32()
                    )
                ),
        ];
    }

    /// <summary>
    /// These holdings with those of the gifts that the device's gift box has received: the device holds a gift from its
    /// receipt, and the server's save only from the next save set, which confirms it.
    /// </summary>
    public Holdings WithGifts(IEnumerable<(int Index, int Type, int Id, int Count)> owed)
    {
        var received = (UserVestraData.Get().boxGiftDataList ?? [])
            .Where(gift => gift.flag != UserVestraData.BoxGiftData.Pending)
            .Select(gift => gift.index)
            .ToHashSet();
        var (items, units, silver) = (
            new SortedDictionary<string, int>(Items),
            new SortedDictionary<int, int>(Units),
            Silver
        );
        foreach (var (_, type, id, count) in owed.Where(gift => received.Contains(gift.Index)))
        {
            if (type == DefineData.ITEM_TYPE_MONEY)
                silver += count;
            else if (type == DefineData.ITEM_TYPE_UNIT)
                // A unit given joins under a data id of the device's own, which the device names.
                foreach (
                    var unit in UserVestraData
                        .Get()
                        .unitList.Where(unit => unit.unitId == id && !units.ContainsKey(unit.dataId))
                        .Take(count)
                )
                    units[unit.dataId] = unit.unitId;
            else if (type is DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL)
                for (var i = 0; i < count; i++)
                    Add(items, type, id, ItemData.CreateUnused(type, id).number);
        }
        return this with { Units = units, Items = items, Silver = Math.Min(silver, UserVestraData.MAX_MONEY_HAND) };
    }

    /// <summary>How the other differs from this one, a line for each difference; empty when they agree.</summary>
    public List<string> Against(Holdings other, string mine, string theirs)
    {
        var lines = new List<string>();
        foreach (var (dataId, unitId) in Units)
            if (!other.Units.TryGetValue(dataId, out var theirUnit) || theirUnit != unitId)
                lines.Add($"unit {dataId} ({unitId}) is on the {mine} and not on the {theirs}");
        foreach (var (dataId, unitId) in other.Units)
            if (!Units.ContainsKey(dataId))
                lines.Add($"unit {dataId} ({unitId}) is on the {theirs} and not on the {mine}");
        foreach (var kind in Items.Keys.Union(other.Items.Keys).Order())
            if (Items.GetValueOrDefault(kind) != other.Items.GetValueOrDefault(kind))
                lines.Add(
                    $"item {kind}: {Items.GetValueOrDefault(kind)} on the {mine}, {other.Items.GetValueOrDefault(kind)} on the {theirs}"
                );
        if (Silver != other.Silver)
            lines.Add($"silver: {Silver} on the {mine}, {other.Silver} on the {theirs}");
        if (Premium != other.Premium && Premium >= 0 && other.Premium >= 0)
            lines.Add($"premium currency: {Premium} on the {mine}, {other.Premium} on the {theirs}");
        if (DoubledUnits > 0)
            lines.Add($"the {mine} has {DoubledUnits} units under a data id that another has");
        if (other.DoubledUnits > 0)
            lines.Add($"the {theirs} has {other.DoubledUnits} units under a data id that another has");
        return lines;
    }

    /// <summary>Every unit and kind of item, for telling two apart.</summary>
    public string Describe() =>
        $"units {string.Join(' ', Units.Select(unit => $"{unit.Key}:{unit.Value}"))}; "
        + $"items {string.Join(' ', Items.Select(item => $"{item.Key}x{item.Value}"))}; {Silver} silver, {Premium} premium";

    public override string ToString() =>
        $"{Units.Count} units, {Items.Values.Sum()} items, {Silver} silver, {Premium} premium";

    static void Add(SortedDictionary<string, int> items, int type, int id, int number)
    {
        var kind = $"{type}:{id}";
        items[kind] = items.GetValueOrDefault(kind) + number;
    }

    static int Gold(JsonElement purse) =>
        (purse.TryGetProperty("FreeGold", out var free) ? free.GetInt32() : 0)
        + (purse.TryGetProperty("BoughtGold", out var bought) ? bought.GetInt32() : 0);
}
