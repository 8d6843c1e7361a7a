using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Vestra.Server;

/// <summary>What the device owns and the server only keeps for it. Rows hold the fields of the wire, checked.</summary>
sealed class SaveSet
{
    const int EquipmentSlots = 5;

    /// <summary>Beside the save set: the device's count of the save sets that it has sent.</summary>
    public const string OrderField = "save_order";

    static readonly string[] UnitNumbers =
    [
        "_dataId",
        "_state",
        "_recoveryTime",
        "_unitId",
        "_classId",
        "_level",
        "_exp",
        "_equipItemIndex",
        .. Enumerable.Range(1, 6).Select(slot => $"_skill_learning_id_{slot}"),
        "_log_1",
        "_log_2",
    ];

    static readonly string[] ItemNumbers = ["_dataId", "_slot", "_type", "_id", "_number"];

    public int Silver { get; set; } = Limits.FirstSilver;

    public int Tickets { get; set; }

    public int LastUnitId { get; set; }

    public List<Row> Units { get; set; } = [];

    public List<Row> Equipment { get; set; } = [];

    public List<Row> Storage { get; set; } = [];

    /// <summary>The fingerprint of the request that the set came with.</summary>
    public string Source { get; set; } = "";

    /// <summary>The set's place in the order of its device's requests; 0 for a set that came without one.</summary>
    public int Order { get; set; }

    /// <summary>The account's transfers when the order was stored. A new device counts from the start again.</summary>
    public int OrderSince { get; set; }

    /// <summary>Stores the request's save set, if it has one.</summary>
    public static void Take(Call call)
    {
        if (call.Request.OptionalMap("game") is not { } game)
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
        save.Silver = game.Int("gold", 0, Limits.MostSilver);
        save.Tickets = game.Int("ticket_hunt", 0);
        save.LastUnitId = game.Int("unit_index_counter");
        save.Units = ReadRows(call.Request.Map("unit"), UnitNumbers, "_general_parameter");
        save.Equipment = ReadRows(call.Request.Map("unit_item"), ItemNumbers, "_addskill");
        save.Storage = ReadRows(call.Request.Map("box_item"), ItemNumbers, "_addskill");
        if (call.Request.Map("unit_item").Rows.Any(item => item.Int("_slot") is < 0 or >= EquipmentSlots))
            throw new FormatException("A unit holds an item in a slot that it does not have.");
        new SaveLimits(call).Check(save);
        Inbox.Confirm(call);
        if (game.OptionalText("nickname") is { } name && Identity.IsFitName(name))
            call.Player.Get<Identity>().Name = name;
    }

    /// <summary>
    /// A late copy of a request that the device has since followed with a newer set would roll the save back, so it is
    /// turned away whole: the device has moved on and no longer waits for its reply. A device too old to count its
    /// requests sends no order and is taken as it comes.
    /// </summary>
    static void TakeOrder(Call call, SaveSet save)
    {
        if (!call.Request.Has(OrderField))
            return;
        var order = call.Request.Int(OrderField, least: 1);
        var transfers = call.Player.Get<Identity>().Transfers;
        if (order <= save.Order && transfers == save.OrderSince)
            throw new Refusal($"save set {order} is older than the stored {save.Order}");
        (save.Order, save.OrderSince) = (order, transfers);
    }

    public bool HasUnit(int unitId) => Units.Exists(unit => unit["_unitId"] == $"{unitId}");

    public void AddSilver(int amount) => Silver = (int)Math.Clamp((long)Silver + amount, 0, Limits.MostSilver);

    /// <summary>A unit without skills or equipment.</summary>
    public void AddUnit(int unitId, int classId, int level) =>
        Units.Add(
            new(UnitNumbers.ToDictionary(field => field, _ => "0"))
            {
                ["_dataId"] = $"{++LastUnitId}",
                ["_unitId"] = $"{unitId}",
                ["_classId"] = $"{classId}",
                ["_level"] = $"{level}",
            }
        );

    public void AddToStorage(Goods kind, int id) =>
        Storage.Add(
            new()
            {
                ["_dataId"] = "1",
                ["_slot"] = $"{Storage.Count}",
                ["_type"] = $"{(int)kind}",
                ["_id"] = $"{id}",
                ["_number"] = "1",
            }
        );

    static List<Row> ReadRows(Fields list, string[] numbers, string optionalText)
    {
        return [.. list.Rows.Select(Read)];

        Row Read(Fields fields)
        {
            var row = numbers.ToDictionary(name => name, name => $"{fields.Int(name)}");
            if (fields.OptionalText(optionalText) is { } text)
                row[optionalText] = text;
            return row;
        }
    }
}
