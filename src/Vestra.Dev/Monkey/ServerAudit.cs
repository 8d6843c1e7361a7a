using Vestra.Server;

namespace Vestra.Dev;

/// <summary>
/// Whether what the server holds for an account can be reached from a new account by the requests that the server
/// accepted, within the tables' limits. The device owns its units, items and silver and the server only keeps them, so
/// they are bounded by what the stages begun could have given, as the content build counts it for the server's own books
/// (the silver, goods and units of tables/stage_bounds.json), the rewards of each first clear and, for silver, what the
/// shop's sales fetched. Gold and tickets are the server's own, bounded by the rewards of first clears and the purchases
/// granted.
/// The tables are read as the server reads them, and what a unit brings in its hands, a weapon's full uses, a stage's finds
/// and a gold-bar pack's bars are the server's own rules (<see cref="ContentRules"/>). What the server checks of each
/// request, the audit counts again from the requests themselves: it reads neither the server's books nor its rules for a
/// hunt's find or a sale's price, so a fault there shows as a holding beyond reach.
/// </summary>
/// <param name="finds">What a stage begun, by its file's name, can give over all its maps; the served stage bounds when
/// none is given.</param>
public sealed class ServerAudit(HostedServer server, Func<string, MasterStageBounds?>? finds = null)
{
    readonly ContentRules rules = new(server.Options.ContentFolder);

    MasterStageBounds? Finds(string name) =>
        finds != null ? finds(name) : rules.Table<MasterStageBounds>().GetValueOrDefault(name);

    /// <summary>The stories whose clears reward, by a begin's "quest_type", with the stem of their tables and records.</summary>
    static readonly (string Type, string Stem, string Kind)[] QuestTables =
    [
        ("1", "mst_quest_main", "quest_main"),
        ("2", "quest_sub", "quest_sub"),
    ];

    static string KindOf(string stem) => QuestTables.First(quest => quest.Stem == stem).Kind;

    // The kinds of goods, as rewards, treasures and item rows name them.
    const int Weapon = 1;
    const int Item = 2;
    const int Silver = 3;
    const int Gold = 4;
    const int Material = 8;
    const int Unit = 6;
    const int Ticket = 9;

    /// <summary>The uses left of a thing that never wears out.</summary>
    const int Unworn = -1;

    /// <summary>The first unit, whom every new account has.</summary>
    const int FirstUnit = 0;

    /// <summary>A new account's, as the server's "define" section tells the game.</summary>
    const int FirstSilver = 1000;
    const int FirstGold = 5;
    const int MostSilver = 999_999;

    /// <summary>An audit of the host's server, which reads what the stages give from the server's own table.</summary>
    public static ServerAudit Of(GameHost host) => new(host.Server);

    /// <summary>What the last check found held, beside what play could have reached.</summary>
    public string Bounds { get; private set; } = "";

    /// <summary>What the server holds that cannot be reached so, a line each; empty when all can.</summary>
    /// <param name="deliveries">The requests that reached the server, in order, with its replies.</param>
    /// <param name="start">What the account held when the run took it up, for a run that began on a save made by play.</param>
    public List<string> Check(string userId, IEnumerable<Delivery> deliveries, AuditStart? start = null)
    {
        var faults = new List<string>();
        if (StoredRecords.Save(server, userId) is not { } save)
            return faults;
        var exchanges = Exchanges(userId, deliveries, start).ToList();
        var (begun, cleared, bought, evolved) = Accepted(exchanges);

        // What the account can have been given: a new account's, and then each stage's and each purchase's.
        var reach = start == null ? new Reach(FirstSilver, FirstGold) : start.Reach();
        if (start == null)
            reach.Add(Unit, FirstUnit, 1);
        foreach (var (name, company) in begun)
            if (Finds(name) is { } found)
                foreach (var (type, id, count) in rules.Finds(found, company))
                    reach.Add(type, id, count);
        foreach (var (stem, section, chapter) in cleared)
        {
            reach.AddRewards(Quests(stem).Stages[section]);
            if (chapter != null)
                reach.AddRewards(Quests(stem).Chapters[chapter]);
        }
        AddTownGifts(reach, userId, deliveries, exchanges, start);
        var hunts = HuntFinds(userId, deliveries).ToList();
        foreach (var (find, beast) in hunts)
        {
            if (find is var (type, id))
                reach.Add(type, id, 1);
            if (beast is { } unitId)
                reach.Add(Unit, unitId, 1);
        }
        // An evolution that the server took turns a unit that play could bring, in a stage, a reward or a hunt, into its
        // evolved form, which may evolve in turn, in the order that they came.
        foreach (var (before, after) in evolved)
            if (reach.Units.GetValueOrDefault(before) > 0)
            {
                reach.Units[before]--;
                reach.Add(Unit, after, 1);
            }
        foreach (var item in bought.Select(purchase => purchase.Item))
            reach.Gold += rules.GoldOf(item);

        // Each unit came with the hand that the tables give it, the first unit's among them.
        foreach (var unit in save.Units)
        foreach (var (type, id) in rules.Hands(unit._unitId))
            reach.Add(type, id, 1);
        CheckUnits(save, reach, faults);
        CheckItems(save, reach, faults);
        var silver = save.Silver;
        if (silver < 0 || silver > reach.Silver)
            faults.Add($"silver: {silver}, where play could reach at most {reach.Silver}");
        var tickets = save.Tickets;
        if (tickets < 0 || tickets > reach.Tickets)
            faults.Add($"tickets: {tickets}, where play could reach at most {reach.Tickets}");
        Bounds =
            $"silver {silver} of at most {reach.Silver}, tickets {tickets} of {reach.Tickets}, "
            + $"{begun.Count} stages begun, {cleared.Count} first clears, {hunts.Count} hunts";
        CheckGold(userId, reach, faults);
        foreach (var stage in StoredRecords.ClearedStages(server, userId).Except(start?.Cleared ?? []))
            if (
                QuestTables.Any(quest => stage.StartsWith(quest.Kind + "/"))
                && !cleared.Exists(clear => $"{KindOf(clear.Stem)}/{clear.Section}" == stage)
            )
                faults.Add($"{stage} is cleared, and the server accepted no clear of it");
        return faults;
    }

    /// <summary>What the town's accepted requests gave: purchases, deliveries, notices, sales, the workshop's makes and farewells.</summary>
    void AddTownGifts(
        Reach reach,
        string userId,
        IEnumerable<Delivery> deliveries,
        List<Exchange> exchanges,
        AuditStart? start
    )
    {
        foreach (var (type, id) in ShopPieces(userId, deliveries))
            reach.Add(type, id, 1);
        foreach (var (type, id, count) in DeliveryRewards(userId, deliveries, rules.Table<DeliveryTarget>()))
            reach.Add(type, id, count);
        foreach (var (type, id, count) in NoticeGifts(exchanges))
            reach.Add(type, id, count);
        foreach (var fetched in SaleSilver(userId, deliveries))
            reach.Add(Silver, 0, fetched);
        foreach (var (type, id) in NoticeCommandGoods(exchanges, start?.Received ?? []))
            reach.Add(type, id, 1);
        foreach (var (type, id) in WorkshopMakes(userId, deliveries))
            reach.Add(type, id, 1);
        foreach (var (type, id) in FarewellGifts(userId, deliveries))
            reach.Add(type, id, 1);
    }

    /// <summary>Holds the account's gold bars, where it has a purse, to what play could reach, and adds them to the bounds.</summary>
    void CheckGold(string userId, Reach reach, List<string> faults)
    {
        using var purse = StoredRecords.Read(server, userId, "Purse");
        if (purse != null)
        {
            var gold =
                purse.RootElement.GetProperty("FreeGold").GetInt32()
                + purse.RootElement.GetProperty("BoughtGold").GetInt32();
            if (gold < 0 || gold > reach.Gold)
                faults.Add($"gold: {gold}, where play could reach at most {reach.Gold}");
            Bounds += $", gold {gold} of {reach.Gold}";
        }
    }

    /// <summary>
    /// The stages begun with the company that began each, the first clears, the products bought and the evolutions made,
    /// as the server's replies accepted them.
    /// </summary>
    (
        List<(string Name, IReadOnlyList<SavedUnit> Company)> Begun,
        List<(string Stem, string Section, string? Chapter)> Cleared,
        HashSet<(int Item, string Transaction)> Bought,
        List<(int Before, int After)> Evolved
    ) Accepted(IEnumerable<Exchange> exchanges)
    {
        var (begun, cleared, bought, evolved) = (
            new List<(string, IReadOnlyList<SavedUnit>)>(),
            new List<(string, string, string?)>(),
            new HashSet<(int, string)>(),
            new List<(int, int)>()
        );
        var tokens = new Dictionary<string, (string Stem, string Id)>();
        var evolutions = new HashSet<string>();
        foreach (var (delivery, request, reply, taken, company) in exchanges)
        {
            if (!taken)
                continue;
            switch (delivery.Path.Split("/index.php")[^1])
            {
                case "/exec_quest/begin"
                    when Read<ExecQuestBegin>(request) is { } begin
                        && QuestTables.FirstOrDefault(quest => quest.Type == $"{begin.quest_type}").Stem is { } stem:
                    var id = $"{begin.quest_id}";
                    if (Quests(stem).Stages.TryGetValue(id, out var section))
                        begun.Add((section.res_name, company));
                    if (Section<QuestInfoSection>(reply)?.token_id is { } token)
                        tokens[token] = (stem, id);
                    break;
                case "/exec_quest/finish"
                    when Read<ExecQuestFinish>(request) is { quest_result: "1" } finish
                        && finish.token_id?.Split('.')[0] is { } run
                        && tokens.TryGetValue(run, out var stage)
                        && Section<QuestInfoSection>(reply)?.section_clear_flag == 1:
                    var chapter =
                        Section<QuestInfoSection>(reply)?.chapter_clear_flag == 1
                            ? $"{Quests(stage.Stem).Stages[stage.Id].chapter_id}"
                            : null;
                    if (!cleared.Exists(each => (each.Item1, each.Item2) == stage))
                        cleared.Add((stage.Stem, stage.Id, chapter));
                    break;
                case "/exec_purchase_v2" when Read<ExecPurchaseV2>(request) is { } purchase:
                    bought.Add((purchase.item, purchase.transaction_id ?? ""));
                    break;
                // A retry carries the same body, and the server evolves the unit once.
                case "/exec_evolution"
                    when Read<ExecEvolution>(request) is { } evolution
                        && evolutions.Add(Convert.ToBase64String(delivery.Request)):
                    evolved.Add((evolution.before_unit_id, evolution.after_unit_id));
                    break;
            }
        }
        return (begun, cleared, bought, evolved);
    }

    /// <summary>
    /// An exchange of the account's that the server could read, and the company that the server held as it answered.
    /// </summary>
    /// <param name="Taken">The server accepted the request.</param>
    sealed record Exchange(
        Delivery Delivery,
        Dictionary<string, object?> Request,
        Dictionary<string, object?> Reply,
        bool Taken,
        IReadOnlyList<SavedUnit> Company
    );

    /// <summary>
    /// The account's exchanges, in order, each with the company that its handler met: the set that the request brought,
    /// once the server took it, else the last one taken, or the roster that a reply sent since, which holds what the
    /// server added itself. A new account has no units until its first set.
    /// </summary>
    static IEnumerable<Exchange> Exchanges(string userId, IEnumerable<Delivery> deliveries, AuditStart? start)
    {
        IReadOnlyList<SavedUnit> company = start?.Company ?? [];
        foreach (var delivery in deliveries)
        {
            if (Decode(delivery.Request) is not { } request || Decode(delivery.Reply) is not { } reply)
                continue;
            if (Text(request, "user", "user_id") != userId && Section<UserSection>(reply)?.user_id != userId)
                continue;
            var taken = Section<ErrorSection>(reply)?.status == 1 && Section<ResultSection>(reply)?.status == 1;
            if (
                taken
                && ContentRules.KeepsSaveSet(delivery.Path)
                && Readable(() => SaveSetFields.In(request)) is { } set
            )
                company = [.. set.unit.Values.Select(unit => unit.Saved())];
            yield return new(delivery, request, reply, taken, company);
            if (Sections<RosterSections>(reply) is { } roster)
                company = roster.unit;
        }
    }

    /// <summary>The rewards of the delivery orders that the server took, as the table gives them.</summary>
    static IEnumerable<(int Type, int Id, int Count)> DeliveryRewards(
        string userId,
        IEnumerable<Delivery> deliveries,
        IReadOnlyDictionary<string, DeliveryTarget> orders
    )
    {
        foreach (var delivery in Taken<ExecDelivery>(userId, deliveries))
            if (orders.GetValueOrDefault($"{delivery.delivery_id}") is { } order)
                yield return (order.reward_item_type, order.reward_item_id, order.reward_item_num);
    }

    /// <summary>
    /// The silver that the sales to the shop that the server took fetched, a piece at a time: never more than the whole
    /// price that the tables give the piece, which the server prorates by its uses left. A retry of a sale carries the
    /// same body and is paid once.
    /// </summary>
    IEnumerable<int> SaleSilver(string userId, IEnumerable<Delivery> deliveries)
    {
        var path = ApiRequest.PathOf<ExecShopSell>();
        var paid = new HashSet<string>();
        foreach (var delivery in deliveries)
        {
            if (!delivery.Path.EndsWith(path) || !paid.Add(Convert.ToBase64String(delivery.Request)))
                continue;
            foreach (var sale in Taken<ExecShopSell>(userId, [delivery]))
            foreach (var piece in sale.sell_item_list.Values)
            {
                var key = $"{piece.item_id}";
                IMasterGoods? goods = piece.item_type switch
                {
                    Weapon => rules.Table<MasterWeapon>().GetValueOrDefault(key),
                    Item => rules.Table<MasterItem>().GetValueOrDefault(key),
                    Material => rules.Table<MasterMaterial>().GetValueOrDefault(key),
                    _ => null,
                };
                if (goods != null)
                    yield return Math.Clamp(piece.price, 0, Math.Max(0, goods._price));
            }
        }
    }

    /// <summary>
    /// The gifts that the server sent with the notices it let the account receive. A gift goes out again, under the same
    /// index, with receipts and saves fetched until the device confirms it, and counts once. A gift of a unit brings one,
    /// and only one who joins the company that the server held as it first sent the gift, as the device takes it.
    /// </summary>
    IEnumerable<(int Type, int Id, int Count)> NoticeGifts(IEnumerable<Exchange> exchanges)
    {
        var counted = new HashSet<int>();
        foreach (var (delivery, _, reply, _, company) in exchanges)
        {
            if (!delivery.Path.EndsWith("/get_message") && !delivery.Path.EndsWith("/get_save"))
                continue;
            if (Section<ResultSection>(reply)?.status != 1)
                continue;
            foreach (var gift in Sections<GiftSections>(reply)?.box_gift ?? [])
                if (counted.Add(gift.index))
                    yield return gift.type != Unit
                        ? (gift.type, gift.id, gift.count)
                        : (gift.type, gift.id, rules.Joins(gift.id, company) ? 1 : 0);
        }
    }

    /// <summary>
    /// What the command blocks of the notices that the server let the account receive add to the save when the device
    /// runs them, once each, against the company that the server held at the receipt: a unit that joins, a weapon, an
    /// item. The texts are the server's own, so a device cannot widen them. A notice received before the run began gave
    /// what the run began with.
    /// </summary>
    IEnumerable<(int Type, int Id)> NoticeCommandGoods(IEnumerable<Exchange> exchanges, IReadOnlySet<string> before)
    {
        const string Receipt = "1";
        var received = new HashSet<string>(before);
        foreach (var (delivery, request, _, taken, company) in exchanges)
        {
            if (!taken || !delivery.Path.EndsWith(ApiRequest.PathOf<GetMessage>()))
                continue;
            if (Read<GetMessage>(request) is not { message_type: Receipt, message_id: { } id } || !received.Add(id))
                continue;
            if (Vestra.Server.PostedNotices.Body(id) is { } body)
                foreach (var goods in rules.NoticeGoods(body, company))
                    yield return goods;
        }
    }

    /// <summary>The requests of a kind that the server took for the account, as the server read them.</summary>
    static IEnumerable<T> Taken<T>(string userId, IEnumerable<Delivery> deliveries)
        where T : ApiRequest
    {
        var path = ApiRequest.PathOf<T>();
        foreach (var delivery in deliveries)
        {
            if (!delivery.Path.EndsWith(path) || Decode(delivery.Request) is not { } request)
                continue;
            if (Decode(delivery.Reply) is not { } reply || Section<ResultSection>(reply)?.status != 1)
                continue;
            if (Text(request, "user", "user_id") != userId && Section<UserSection>(reply)?.user_id != userId)
                continue;
            if (Read<T>(request) is { } taken)
                yield return taken;
        }
    }

    /// <summary>A request's own fields, or null for a body that the server could not have read as one.</summary>
    static T? Read<T>(Dictionary<string, object?> request)
        where T : ApiRequest
    {
        try
        {
            return ApiRequest.Read<T>(request);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// What the hunts that the server took brought: the find, when it is one of the forest's, and the beast, when it is
    /// one that a hunt can bring.
    /// </summary>
    IEnumerable<((int Type, int Id)? Find, int? Beast)> HuntFinds(string userId, IEnumerable<Delivery> deliveries)
    {
        var finds = rules.Table<MasterItemHunt>().Values.Select(row => (row.item_type, row.item_id)).ToHashSet();
        var beasts = rules.Table<MasterHunt>().Values.Select(row => row.get_unit_id).ToHashSet();
        foreach (var hunt in Taken<ExecHunt>(userId, deliveries))
        {
            var found = (hunt.get_item_type, hunt.get_item_id);
            (int, int)? find = finds.Contains(found) ? found : null;
            int? beast = beasts.Contains(hunt.get_unit_id) ? hunt.get_unit_id : null;
            yield return (find, beast);
        }
    }

    /// <summary>
    /// The weapons that the workshop's makings and tier-ups that the server took brought. The device draws the outcome
    /// and stores the weapon in the set it sends; a draw that failed names none.
    /// </summary>
    static IEnumerable<(int Type, int Id)> WorkshopMakes(string userId, IEnumerable<Delivery> deliveries)
    {
        const int Failed = -1;
        foreach (var making in Taken<ExecMix>(userId, deliveries))
            if (making.get_weapon_id != Failed)
                yield return (Weapon, making.get_weapon_id);
        foreach (var tierUp in Taken<ExecWeaponStrength>(userId, deliveries))
            if (tierUp.strength_id != null && tierUp.weapon_id != Failed)
                yield return (Weapon, tierUp.weapon_id);
    }

    /// <summary>
    /// What the beasts given back to the forest, by returns that the server took, left in the storage: the gift of
    /// their level and the hand that the tables gave them, which goes to the storage with them gone.
    /// </summary>
    IEnumerable<(int Type, int Id)> FarewellGifts(string userId, IEnumerable<Delivery> deliveries)
    {
        foreach (var exchange in Taken<ExecChangeItem>(userId, deliveries))
        {
            yield return (exchange.get_item_type, exchange.get_item_id);
            foreach (var hand in rules.Hands(exchange.unit_id))
                yield return hand;
        }
    }

    /// <summary>The pieces that the item logs of the save requests that the server took name as bought in a shop.</summary>
    static IEnumerable<(int Type, int Id)> ShopPieces(string userId, IEnumerable<Delivery> deliveries)
    {
        const int ShopBuy = 3;
        foreach (var delivery in deliveries)
        {
            if (!delivery.Path.EndsWith("/exec_save") || Decode(delivery.Request) is not { } request)
                continue;
            if (Decode(delivery.Reply) is not { } reply || Section<ResultSection>(reply)?.status != 1)
                continue;
            if (Text(request, "user", "user_id") != userId && Section<UserSection>(reply)?.user_id != userId)
                continue;
            if (Readable(() => ApiEntry.Read<ItemLogFields>(request))?.get_item is not { } log)
                continue;
            foreach (var entry in log.list.Values)
                if (entry.get_type == ShopBuy)
                    yield return (entry.item_type, entry.item_id);
        }
    }

    void CheckUnits(StoredSave save, Reach reach, List<string> faults)
    {
        var dataIds = new HashSet<int>();
        foreach (var unit in save.Units)
        {
            var (dataId, unitId, level) = (unit._dataId, unit._unitId, unit._level);
            if (!dataIds.Add(dataId))
                faults.Add($"unit {dataId} is stored twice");
            if (rules.Table<MasterUnit>().GetValueOrDefault($"{unitId}") is not { } record)
            {
                faults.Add($"unit {dataId} is of unit {unitId}, which the tables do not have");
                continue;
            }
            if (level < 1 || level > record._max_lv)
                faults.Add($"unit {dataId} ({unitId}) is at level {level}, beyond 1 to {record._max_lv}");
            if (reach.Units.GetValueOrDefault(unitId) == 0)
                faults.Add($"unit {dataId} ({unitId}) joined, and no stage begun or reward could bring it");
        }
        foreach (var group in save.Units.GroupBy(unit => unit._unitId))
            if (reach.Units.GetValueOrDefault(group.Key) is var most and > 0 && group.Count() > most)
                faults.Add($"{group.Count()} of unit {group.Key} are held, where play could give at most {most}");
    }

    void CheckItems(StoredSave save, Reach reach, List<string> faults)
    {
        var counts = new Dictionary<(int, int), int>();
        foreach (var item in save.Items)
        {
            var (type, id, number) = (item._type, item._id, item._number);
            // An empty slot of a unit's hand.
            if (type == 0)
                continue;
            counts[(type, id)] = counts.GetValueOrDefault((type, id)) + 1;
            var (table, most) = type switch
            {
                Weapon when rules.Table<MasterWeapon>().GetValueOrDefault($"{id}") is { } weapon => (
                    ApiEntry.TableOf<MasterWeapon>(),
                    rules.FullUses(weapon, item)
                ),
                Item when rules.Table<MasterItem>().GetValueOrDefault($"{id}") is { } record => (
                    ApiEntry.TableOf<MasterItem>(),
                    record._maxUseCount
                ),
                _ => (null, 0),
            };
            if (table == null)
                continue;
            // A thing that never wears out counts no uses. A weapon worn down to none is kept, broken, for repair; an
            // item is gone with its last use.
            var least = type == Weapon ? 0 : 1;
            if (most > 0 ? number < least || number > most : number != Unworn)
                faults.Add(
                    $"{table} {id} has {number} uses left, beyond {(most > 0 ? $"{least} to {most}" : $"{Unworn}")}"
                );
        }
        foreach (var ((type, id), count) in counts)
            if (count > reach.Items.GetValueOrDefault((type, id)))
                faults.Add(
                    $"{count} of goods {type}:{id} are held, where play could give at most {reach.Items.GetValueOrDefault((type, id))}"
                );
    }

    /// <summary>What an account held when a run took it up: play had given it all of that by then.</summary>
    public sealed class AuditStart
    {
        readonly Reach held;

        AuditStart(Reach held, List<string> cleared, List<SavedUnit> company, HashSet<string> received) =>
            (this.held, Cleared, Company, Received) = (held, cleared, company, received);

        public List<string> Cleared { get; }

        /// <summary>The units of the set that the server held.</summary>
        internal List<SavedUnit> Company { get; }

        /// <summary>The notices that the account had received.</summary>
        internal HashSet<string> Received { get; }

        public static AuditStart? Of(HostedServer server, string userId)
        {
            if (StoredRecords.Save(server, userId) is not { } save)
                return null;
            using var purse = StoredRecords.Read(server, userId, "Purse");
            var gold =
                purse == null
                    ? FirstGold
                    : purse.RootElement.GetProperty("FreeGold").GetInt32()
                        + purse.RootElement.GetProperty("BoughtGold").GetInt32();
            var held = new Reach(save.Silver, gold) { Tickets = save.Tickets };
            foreach (var unit in save.Units)
                held.Add(Unit, unit._unitId, 1);
            foreach (var item in save.Items.Where(item => item._type > 0))
                held.Add(item._type, item._id, 1);
            return new(held, StoredRecords.ClearedStages(server, userId), save.Units, ReceivedNotices(server, userId));
        }

        static HashSet<string> ReceivedNotices(HostedServer server, string userId)
        {
            using var inbox = StoredRecords.Read(server, userId, "Inbox");
            return inbox != null && inbox.RootElement.TryGetProperty("Received", out var received)
                ? [.. received.EnumerateArray().Select(id => id.GetString() ?? "")]
                : [];
        }

        /// <summary>A reach of its own to add to, that begins with what was held.</summary>
        internal Reach Reach()
        {
            var reach = new Reach(held.Silver, held.Gold) { Tickets = held.Tickets };
            foreach (var (unit, count) in held.Units)
                reach.Units[unit] = count;
            foreach (var (kind, count) in held.Items)
                reach.Items[kind] = count;
            return reach;
        }
    }

    /// <summary>What play can have given, added up.</summary>
    internal sealed class Reach(int silver, int gold)
    {
        public int Silver = silver;
        public int Gold = gold;
        public int Tickets;

        /// <summary>How many of each unit, by its id.</summary>
        public Dictionary<int, int> Units = [];
        public Dictionary<(int, int), int> Items = [];

        public void Add(int type, int id, int count)
        {
            switch (type)
            {
                case ServerAudit.Silver:
                    Silver = (int)Math.Min((long)Silver + count, MostSilver);
                    break;
                case ServerAudit.Gold:
                    Gold += count;
                    break;
                case Ticket:
                    Tickets += count;
                    break;
                case Unit:
                    Units[id] = Units.GetValueOrDefault(id) + count;
                    break;
                default:
                    Items[(type, id)] = Items.GetValueOrDefault((type, id)) + count;
                    break;
            }
        }

        public void AddRewards(IQuestPlace quest)
        {
            Add(quest.reward_type_1, quest.reward_id_1, quest.reward_num_1);
            Add(quest.reward_type_2, quest.reward_id_2, quest.reward_num_2);
        }
    }

    readonly Dictionary<string, QuestTable> quests = [];

    /// <summary>A story's chapters and stages as the server is given them, by the stem of their tables.</summary>
    QuestTable Quests(string stem)
    {
        if (!quests.TryGetValue(stem, out var table))
            quests[stem] = table = new(
                rules.Table<QuestChapter>(stem + "_chapter"),
                rules.Table<QuestStage>(stem + "_section")
            );
        return table;
    }

    sealed record QuestTable(
        IReadOnlyDictionary<string, QuestChapter> Chapters,
        IReadOnlyDictionary<string, QuestStage> Stages
    );

    static Dictionary<string, object?>? Decode(byte[] bytes)
    {
        try
        {
            return new BoxingPacker().Unpack(bytes) as Dictionary<string, object?>;
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The reply's section of this kind, or null where it has none or holds another shape.</summary>
    static T? Section<T>(Dictionary<string, object?> reply)
        where T : ApiReply => Readable(() => ApiReply.In<T>(reply));

    /// <summary>The sections of that kind in a reply, or null where it has them not or they do not read.</summary>
    static T? Sections<T>(Dictionary<string, object?> reply)
        where T : ApiSections => Readable(() => ApiSections.In<T>(reply));

    static T? Readable<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The value at the path through nested maps, as text, or null.</summary>
    static string? Text(Dictionary<string, object?> map, params string[] path)
    {
        object? value = map;
        foreach (var key in path)
            value = value is Dictionary<string, object?> inner ? inner.GetValueOrDefault(key) : null;
        return value switch
        {
            null or Dictionary<string, object?> => null,
            bool flag => flag ? "1" : "0",
            _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture),
        };
    }
}
