namespace Vestra.Server;

/// <summary>What the device owns and the server only keeps for it: the rows of the save set, checked.</summary>
sealed class SaveSet
{
    const int EquipmentSlots = 5;

    /// <summary>Beside the save set: the device's count of the save sets that it has sent.</summary>
    public const string OrderField = "save_order";

    /// <summary>The owner that the save set names for a piece in the storage.</summary>
    public const int StorageOwner = 1;

    public int Silver { get; set; } = Limits.FirstSilver;

    public int Tickets { get; set; }

    public int LastUnitId { get; set; }

    public List<SavedUnit> Units { get; set; } = [];

    public List<SavedItem> Equipment { get; set; } = [];

    public List<SavedItem> Storage { get; set; } = [];

    /// <summary>The fingerprint of the request that the set came with.</summary>
    public string Source { get; set; } = "";

    /// <summary>The set's place in the order of its device's requests; 0 for a set that came without one.</summary>
    public int Order { get; set; }

    /// <summary>
    /// A device counts its sets no further than this: a count beyond it is damaged, and the device counts on from the
    /// server's. So no order beyond it is taken.
    /// </summary>
    public const int MostOrder = 1 << 30;

    /// <summary>
    /// The order that later sets must pass. One beyond <see cref="MostOrder"/>, which an earlier version stored as it came,
    /// stands at half of it: a device cannot count on from the stored one, but learns this one and has as much room again.
    /// </summary>
    public int OrderToPass => Order > MostOrder ? MostOrder / 2 : Order;

    /// <summary>The account's transfers when the order was stored. A new device counts from the start again.</summary>
    public int OrderSince { get; set; }

    /// <summary>Stores the request's save set, if it has one.</summary>
    public static void Take(Call call)
    {
        if (call.SentSave is not { } sent)
            return;
        call.SendsGame = true;

        // Storing a retry's set would take back what the first attempt has granted on top of it.
        var save = call.Player.Get<SaveSet>();
        if (save.Source == call.Fingerprint)
            return;
        // The lists are replaced below, never changed in place, so a shallow copy keeps them as they were.
        call.SaveBefore = (SaveSet)save.MemberwiseClone();
        TakeOrder(call, save);
        save.Source = call.Fingerprint;
        var game = sent.game;
        save.Silver = game.gold.Within(nameof(game.gold), 0, Limits.MostSilver);
        save.Tickets = game.ticket_hunt.Within(nameof(game.ticket_hunt), 0);
        save.LastUnitId = game.unit_index_counter;
        save.Units = [.. sent.unit.Values.Select(unit => unit.Saved())];
        save.Equipment = [.. sent.unit_item.Values];
        save.Storage = [.. sent.box_item.Values];
        if (save.Equipment.Any(item => item._slot is < 0 or >= EquipmentSlots))
            throw new FormatException("A unit holds an item in a slot that it does not have.");
        new SaveLimits(call).Check(save);
        Inbox.Confirm(call, sent);
        if (game.nickname is { } name && Identity.IsFitName(name))
            call.Player.Get<Identity>().Name = name;
    }

    /// <summary>
    /// A late copy of a request that the device has since followed with a newer set would roll the save back, so it is
    /// turned away whole: the device has moved on and no longer waits for its reply. A device too old to count its
    /// requests sends no order and is taken as it comes.
    /// </summary>
    static void TakeOrder(Call call, SaveSet save)
    {
        if (call.SentSave?.save_order is not { } order)
            return;
        order.Within(OrderField, 1);
        if (order > MostOrder)
            throw new Refusal($"save set {order} is beyond any count that a device keeps");
        var transfers = call.Player.Get<Identity>().Transfers;
        if (order <= save.OrderToPass && transfers == save.OrderSince)
            throw new Refusal($"save set {order} is older than the stored {save.Order}");
        (save.Order, save.OrderSince) = (order, transfers);
    }

    public bool HasUnit(int unitId) => Units.Exists(unit => unit._unitId == unitId);

    public void AddSilver(int amount) => Silver = (int)Math.Clamp((long)Silver + amount, 0, Limits.MostSilver);

    /// <summary>A unit without skills or equipment.</summary>
    public SavedUnit AddUnit(int unitId, int classId, int level)
    {
        var unit = new SavedUnit(++LastUnitId, 0, 0, unitId, classId, level, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        Units.Add(unit);
        return unit;
    }

    public void AddToStorage(Goods kind, int id) =>
        Storage.Add(new(StorageOwner, Storage.Count, (int)kind, id, _number: 1));
}
