namespace Vestra.Server;

/// <summary>
/// The delivery orders: how often the account has handed each in, which are open to it, and the hand-in itself. The
/// device takes the goods and adds a reward of things or silver in the save set that comes with the request, which is
/// stored by now; the request is kept only when the order is open and below its count, the set stored before held the
/// goods and the silver, and the set now holds no more than the order leaves. Gold is paid and granted here, and so is
/// a unit.
/// </summary>
sealed class Deliveries
{
    public const string RefusedText = "納品を受け付けられませんでした。";
    public const string RosterFullText = "ユニットがいっぱいです。\nユニットを減らしてから納品してください。";

    /// <summary>The kind of quest that an unlock rule of an order names.</summary>
    const int RuleType = 20;

    const int Unlimited = -1;
    const int HandSlots = 5;
    const int EquipNotChosen = -2;

    /// <summary>The hand-ins of each order, by its id.</summary>
    public Dictionary<int, int> Counts { get; set; } = [];

    public int CountOf(int orderId) => Counts.GetValueOrDefault(orderId);

    /// <summary>
    /// The orders open to the caller with its counts. The story opens an order, and one that has reached its count is
    /// no longer listed.
    /// </summary>
    public static DeliverySections Listed(Call call)
    {
        var counts = call.Player.Get<Deliveries>();
        return new([
            .. call
                .Content.Table<DeliveryTarget>()
                .Values.Where(order => IsOpen(call, order))
                .Select(order => order with { user_delivery_count = counts.CountOf(order.id) }),
        ]);
    }

    public static bool IsOpen(Call call, DeliveryTarget order, UnlockRules? rules = null) =>
        (
            order.max_delivery_count == Unlimited
            || call.Player.Get<Deliveries>().CountOf(order.id) < order.max_delivery_count
        ) && (rules ?? new UnlockRules(call)).Of(RuleType, order.id).IsOpen;

    [Handler("/exec_delivery")]
    internal static void Deliver(Call call)
    {
        if (call.SentSave == null)
            throw new FormatException("The request has no save set.");
        var id = call.Read<ExecDelivery>().delivery_id;
        var order = call.Content.Table<DeliveryTarget>().GetValueOrDefault($"{id}");

        // A retry's set was checked, and its order counted, with its first attempt.
        if (call.SaveBefore is { } before)
        {
            if (call.Options.RefusesUnitChanges)
                throw Refused("the server refuses deliveries");
            if (order == null || !IsOpen(call, order))
                throw Refused($"order {id} is not open to the account");
            CheckHandIn(call, before, order);
            Grant(call, order);
            var counts = call.Player.Get<Deliveries>();
            counts.Counts[id] = counts.CountOf(id) + 1;
        }
        call.SendsGame = true;
        call.Reply.Put(Listed(call));
        if (order != null && (Goods)order.reward_item_type == Goods.Unit)
            SaveHandlers.SendRoster(call);
    }

    /// <summary>What the order takes was held before, and left; what it gives came, and nothing more.</summary>
    static void CheckHandIn(Call call, SaveSet before, DeliveryTarget order)
    {
        var after = call.Player.Get<SaveSet>();
        var (reward, wanted) = (Reward(order), Wanted(order));
        var silver = wanted.Where(slot => slot.Kind == Goods.Silver).Sum(slot => slot.Count);
        var gained = reward.Kind == Goods.Silver ? reward.Count : 0;
        if (before.Silver < silver)
            throw Refused($"{before.Silver} silver does not pay {silver}");
        if (after.Silver > Math.Min((long)before.Silver - silver + gained, Limits.MostSilver))
            throw Refused($"the silver went from {before.Silver} to {after.Silver}, paying {silver} for {gained}");

        var things = wanted
            .Where(slot => IsThing(slot.Kind))
            .GroupBy(slot => (slot.Kind, slot.Id))
            .ToDictionary(group => group.Key, group => group.Sum(slot => slot.Count));
        if (IsThing(reward.Kind))
            things.TryAdd((reward.Kind, reward.Id), 0);
        foreach (var ((kind, thing), taken) in things)
        {
            var added = (kind, thing) == (reward.Kind, reward.Id) ? reward.Count : 0;
            var (had, has) = (Count(before, kind, thing), Count(after, kind, thing));
            if (had < taken)
                throw Refused($"the storage held {had} of {kind} {thing}, not {taken}");
            if (has > had - taken + added)
                throw Refused($"{kind} {thing} went from {had} to {has}, taking {taken} and adding {added}");
        }
    }

    /// <summary>Gold is paid before anything is granted, so that a short purse refuses the whole hand-in.</summary>
    static void Grant(Call call, DeliveryTarget order)
    {
        var purse = call.Player.Get<Purse>();
        var gold = Wanted(order).Where(slot => slot.Kind == Goods.Gold).Sum(slot => slot.Count);
        if (gold > 0)
            purse.Pay(gold);
        var reward = Reward(order);
        Ledger.Allow(call, reward.Kind, reward.Id, reward.Count);
        if (reward.Kind == Goods.Gold)
            purse.FreeGold = Math.Min(purse.FreeGold + reward.Count, Limits.GoldWorthANotice - purse.BoughtGold);
        else if (reward.Kind == Goods.Unit)
            for (var i = 0; i < reward.Count; i++)
                AddUnit(call, reward.Id);
    }

    /// <summary>A new unit as the table makes it: its class, level, first skills and the things in its hands.</summary>
    static void AddUnit(Call call, int unitId)
    {
        var save = call.Player.Get<SaveSet>();
        if (save.Units.Count >= call.Player.Get<Purse>().RosterPlaces)
            throw UnitChange.Refused("the roster is full", RosterFullText);
        var record = call.Content.Row<MasterUnit>(unitId);
        if (!IsMonster(record) && save.HasUnit(unitId))
            throw Refused($"unit {unitId} is in the company already");

        // The device's counter can lag behind the roster; a new unit takes a number that none has.
        save.LastUnitId = save.Units.Select(unit => unit._dataId).Append(save.LastUnitId).Max();
        save.Units = [.. save.Units];
        var skills = record.Skills.Where(skill => skill > 0).Distinct().Concat(Enumerable.Repeat(0, 6)).ToArray();
        var unit = save.AddUnit(unitId, record._class, record._level) with
        {
            _equipItemIndex = EquipNotChosen,
            _skill_learning_id_1 = skills[0],
            _skill_learning_id_2 = skills[1],
            _skill_learning_id_3 = skills[2],
            _skill_learning_id_4 = skills[3],
        };
        save.Units[^1] = unit;

        var equipment = new List<SavedItem>(save.Equipment);
        for (var slot = 0; slot < HandSlots; slot++)
        {
            var (kind, id) = ((Goods)record.ItemTypes[slot], record.ItemIds[slot]);
            if (kind != Goods.None)
                equipment.Add(new(unit._dataId, slot, (int)kind, id, FullUses(call, kind, id)));
        }
        save.Equipment = equipment;
    }

    static int FullUses(Call call, Goods kind, int id) =>
        kind switch
        {
            Goods.Weapon => call.Content.Row<MasterWeapon>(id)._maxUseCount,
            Goods.Item => call.Content.Row<MasterItem>(id)._maxUseCount,
            _ => 1,
        };

    public static bool IsMonster(MasterUnit unit) => Joiners.IsMonsterClass(unit._class);

    static bool IsThing(Goods kind) => kind is Goods.Weapon or Goods.Item or Goods.Material;

    static (Goods Kind, int Id, int Count) Reward(DeliveryTarget order) =>
        ((Goods)order.reward_item_type, order.reward_item_id, order.reward_item_num);

    static List<(Goods Kind, int Id, int Count)> Wanted(DeliveryTarget order) =>
        [.. order.Wanted.Select(slot => ((Goods)slot.Type, slot.Id, slot.Num)).Where(slot => slot.Item1 != Goods.None)];

    /// <summary>The goods of an order come from the storage alone; each entry counts once, whatever its uses.</summary>
    static int Count(SaveSet save, Goods kind, int id) =>
        save.Storage.Count(item => item._type == (int)kind && item._id == id);

    static Refusal Refused(string reason) => UnitChange.Refused(reason, RefusedText);
}
