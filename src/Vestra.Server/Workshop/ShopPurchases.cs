namespace Vestra.Server;

/// <summary>
/// Purchases from the shops, which the device has made and paid for in the save set of a save request, and tells of in
/// its item log. Each piece must be on sale in a shop's table, a weapon only to an account with a unit that the weapon
/// shop offers it to; the set stored before must have held the silver, and the set now must have paid it. Pieces
/// priced in gold take it here. A batch of the log that comes again counts only its pieces not yet seen.
/// </summary>
sealed class ShopPurchases
{
    public const string RefusedText = "購入を受け付けられませんでした。";

    /// <summary>The log's reason for a piece bought in a shop.</summary>
    const int Bought = 3;

    const int SilverPrice = 1;

    /// <summary>A family of classes is a base class and the two that follow it, which take the same weapons.</summary>
    const int FamilySize = 3;

    /// <summary>The weapon types that the weapon shop offers to each family, by its base class.</summary>
    static readonly Dictionary<int, int[]> FamilyWeapons = new()
    {
        [1000] = [1],
        [1010] = [12, 1],
        [1020] = [10, 3],
        [1030] = [11, 4],
        [1040] = [15, 6],
        [1050] = [7],
        [1060] = [12, 2],
        [1070] = [9, 5],
        [1080] = [13, 14],
        [2140] = [13, 14],
    };

    /// <summary>The last batch of the item log taken, and how many purchases of it.</summary>
    public int Batch { get; set; } = -1;

    public int Taken { get; set; }

    /// <summary>Checks the purchases that the request's log names and that no earlier request has brought.</summary>
    public static void Take(Call call)
    {
        if (call.SentLogs?.get_item is not { } log)
            return;
        var pieces = log
            .list.Values.Where(entry => entry.get_type == Bought)
            .Select(entry => (Type: entry.item_type, Id: entry.item_id))
            .ToList();
        var seen = call.Player.Get<ShopPurchases>();
        var batch = log.index;
        var already =
            batch == seen.Batch ? seen.Taken
            : batch < seen.Batch ? pieces.Count
            : 0;
        // A retry's set was checked with its first attempt.
        if (pieces.Count <= already || call.SaveBefore is not { } before)
            return;
        Check(call, before, pieces.Skip(already));
        (seen.Batch, seen.Taken) = (batch, pieces.Count);
    }

    /// <summary>
    /// Counts the purchases of the request's log as taken, for a request that has checked them by a list of its own, so
    /// that a later save bringing the same batch does not charge them again.
    /// </summary>
    public static void CountAsTaken(Call call)
    {
        if (call.SentLogs?.get_item is not { } log)
            return;
        var seen = call.Player.Get<ShopPurchases>();
        var batch = log.index;
        if (batch < seen.Batch)
            return;
        var pieces = log.list.Values.Count(entry => entry.get_type == Bought);
        (seen.Batch, seen.Taken) = (batch, Math.Max(pieces, batch == seen.Batch ? seen.Taken : 0));
    }

    static void Check(Call call, SaveSet before, IEnumerable<(int Type, int Id)> pieces)
    {
        var change = new WorkshopChange(call, before, RefusedText);
        var (silver, gold) = (0, 0);
        foreach (var (type, id) in pieces)
        {
            var (priceType, price) = OnSale(call, before, type, id);
            if (price <= 0)
                throw Refused($"item {type}:{id} has no price");
            if (priceType == SilverPrice)
                silver += price;
            else
                gold += price;
            change.Adds(type, id);
        }
        change.Check();
        change.CheckPaid(silver);
        change.ChargeGold(gold);
    }

    /// <summary>The price of the weapon shop's row for a weapon that some unit is offered, or of the item shop's row.</summary>
    static (int Type, int Price) OnSale(Call call, SaveSet before, int type, int id)
    {
        var weapons = call.Content.Table<WeaponShopStock>().Values;
        if (weapons.FirstOrDefault(row => row.item_type == type && row.item_id == id) is { } row)
        {
            var weaponType = call.Content.Row<MasterWeapon>(id)._type;
            if (!before.Units.Any(unit => IsOffered(unit, weaponType, row.app_level)))
                throw Refused($"no unit is offered weapon {id} at level {row.app_level}");
            return (row.price_type, row.price);
        }
        var stock =
            ItemShopStock.Open(call).FirstOrDefault(stock => stock.item_type == type && stock.item_id == id)
            ?? throw Refused($"no shop sells item {type}:{id}");
        return (stock.price_type, stock.price);
    }

    /// <summary>The unit has reached the level in some class of its career whose family takes the weapon type.</summary>
    static bool IsOffered(SavedUnit unit, int weaponType, int level) =>
        Career(unit).Any(step => step.Level >= level && Takes(step.ClassId, weaponType));

    static bool Takes(int classId, int weaponType) =>
        FamilyWeapons.Any(family => classId - family.Key is >= 0 and < FamilySize && family.Value.Contains(weaponType));

    /// <summary>The classes that the unit had before, with the level of each change, and the class it has now.</summary>
    static IEnumerable<(int ClassId, int Level)> Career(SavedUnit unit) =>
        ClassHistory.Of(unit).Prepend((unit._classId, unit._level));

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);
}
