using System.Globalization;

namespace Vestra.Server;

/// <summary>
/// The server's books of what an account may hold. The device owns its silver, tickets, units and things and keeps
/// them, but it only ever has what the requests that the server accepted gave it: a save set may move, equip, wear,
/// spend and lose what the last accepted set held, and holds more of a kind only as far as the server has granted it
/// since. A grant that the device takes up later (a clear's rewards, a notice's gift, the server's own additions) stays
/// open until a set holds it; what the last stage begun can give stays open until the next begins; what a request lets
/// the device add there and then (a purchase, a hunt's find, a unit's hands as it joins) counts for that request's set
/// alone. A unit keeps its class, and a weapon or an item its uses, unless a grant changes them (see <see cref="Arrivals"/>):
/// the temple's class change, a notice's command, the workshop's repair, a battle that can repair. The books are one
/// record of the account, read and written in the transaction of its request.
/// </summary>
sealed class Ledger
{
    public const string RefusedText = "サーバーの記録と合わないため、\nサーバーのデータに戻しました。";

    /// <summary>False until the first set is settled: the books then open on what the account holds.</summary>
    public bool IsOpen { get; set; }

    /// <summary>What the last accepted set held.</summary>
    public Holdings Held { get; set; } = new();

    /// <summary>What the server has granted and no set has held yet.</summary>
    public Holdings Open { get; set; } = new();

    /// <summary>
    /// What the last stage begun can still give: a unit that joins before the sortie is stored then, and stays though the
    /// stage is lost or given up. The next stage begun replaces it.
    /// </summary>
    public Holdings Attempt { get; set; } = new();

    /// <summary>The last stage begun can repair what the units hold: a circle on its map, or a repair item at hand.</summary>
    public bool AttemptRepairs { get; set; }

    /// <summary>
    /// The uses of each kind that the set held as the last stage began, by kind. A battle taken up again after the game
    /// ended starts from the record of its turn, so a set after one sent within the battle may be back at these.
    /// </summary>
    public Dictionary<string, List<int>> AttemptUses { get; set; } = [];

    /// <summary>The most bone crystals that an accepted set has held at once, which the count of them never passes.</summary>
    public int MostCrystals { get; set; }

    /// <summary>
    /// Each unit grant names the class that the unit arrives in. Books kept before they did grant units by id alone, and
    /// take the class that the unit table gives each, in which every such unit joins.
    /// </summary>
    public bool GrantsClasses { get; set; }

    /// <summary>What the request under way lets its own set add, and no later one.</summary>
    readonly Holdings now = new();

    /// <summary>Weapons that the request under way has repaired, by kind: the uses that each had and has when full.</summary>
    readonly List<(string Kind, int Had, int Full)> refills = [];

    /// <summary>The skill that the request under way has added to a weapon.</summary>
    Arrivals.SkillAddition? addition;

    bool? nextAttemptRepairs;

    /// <summary>The request ends the battle of the last stage begun, which can no longer be taken up again.</summary>
    bool endsAttempt;

    /// <summary>What the stage begun by the request under way can give, which replaces <see cref="Attempt"/>.</summary>
    Holdings? nextAttempt;

    /// <summary>A grant that a later set may take up.</summary>
    public static void Grant(Call call, Goods kind, int id, int count) =>
        Add(call, call.Player.Get<Ledger>().Open, kind, id, count);

    /// <summary>A weapon that a later set may take up with the added skills that its text gives it.</summary>
    public static void GrantWithSkills(Call call, int weaponId, string addedSkills)
    {
        var open = call.Player.Get<Ledger>().Open;
        open.Add(Goods.Weapon, weaponId, 1);
        var mark = AddedSkillMarks.Of(new SavedItem(0, 0, (int)Goods.Weapon, weaponId, 0, addedSkills));
        if (mark != AddedSkillMarks.None)
        {
            var kind = AddedSkillMarks.Kind(Holdings.Key(Goods.Weapon, weaponId), mark);
            open.Things[kind] = open.Things.GetValueOrDefault(kind) + 1;
        }
    }

    /// <summary>What the request's own set may add, beside what it held before.</summary>
    public static void Allow(Call call, Goods kind, int id, int count) =>
        Add(call, call.Player.Get<Ledger>().now, kind, id, count);

    /// <summary>A unit is granted in the class of the unit table, in which every way of making one makes it.</summary>
    static void Add(Call call, Holdings to, Goods kind, int id, long count)
    {
        if (kind == Goods.Unit && TableClass(call, id) is { } classId)
            to.AddUnit(id, classId, count);
        else
            to.Add(kind, id, count);
    }

    static int? TableClass(Call call, int unitId) => call.Content.OptionalRow<MasterUnit>(unitId)?._class;

    /// <summary>A class that a unit of the request's own set may have taken.</summary>
    public static void AllowClass(Call call, int unitId, int classId) =>
        call.Player.Get<Ledger>().now.AddClass(unitId, classId);

    /// <summary>A class that a later set's unit may take up, as a notice's command changes it.</summary>
    public static void GrantClass(Call call, int unitId, int classId) =>
        call.Player.Get<Ledger>().Open.AddClass(unitId, classId);

    /// <summary>A weapon of the request's own set has been repaired from the uses that it had to its full.</summary>
    public static void Refill(Call call, SavedItem was, int full) =>
        call.Player.Get<Ledger>().refills.Add((Arrivals.Kind(was), was._number, full));

    /// <summary>
    /// The request's own set has added a skill to one of the weapons of the kind, which it may fill up to the uses given.
    /// </summary>
    public static void AddSkill(Call call, int weaponId, (string Skill, int? FullUses) added) =>
        call.Player.Get<Ledger>().addition = new(Holdings.Key(Goods.Weapon, weaponId), added.Skill, added.FullUses);

    /// <summary>
    /// Checks the set that the request stored against the books, once its handler has added what the server grants
    /// itself, and takes it as what the account holds. A set that holds more than was given is refused whole.
    /// </summary>
    public static void Settle(Call call)
    {
        var ledger = call.Player.Get<Ledger>();
        if (call.SaveBefore is { } before)
            ledger.Check(call, before);
        if (ledger.endsAttempt)
            ledger.AttemptUses = [];
        if (ledger.nextAttempt is { } next)
        {
            (ledger.Attempt, ledger.AttemptRepairs) = (next, ledger.nextAttemptRepairs == true);
            ledger.AttemptUses = Arrivals.UsesOf(call.Player.Get<SaveSet>());
        }
    }

    /// <summary>Once the request's set is settled, no set goes back to the uses that the last stage began with.</summary>
    public static void EndAttempt(Call call) => call.Player.Get<Ledger>().endsAttempt = true;

    /// <summary>
    /// A stage is begun: once the set that comes with the start is settled, what it can give, and whether it can repair,
    /// replace the last one's.
    /// </summary>
    public static void Begin(Call call, Holdings finds, bool repairs)
    {
        var ledger = call.Player.Get<Ledger>();
        (ledger.nextAttempt, ledger.nextAttemptRepairs) = (finds, repairs);
    }

    void Check(Call call, SaveSet before)
    {
        if (!IsOpen)
            Start(call, before);
        if (!GrantsClasses)
            NameClasses(call);
        var after = call.Player.Get<SaveSet>();
        AllowHandsOfNewUnits(call, before, after);
        var converts =
            GeneralParams.Before(call, GeneralParams.NeedsConversion) == 1
            && call.Player.Get<GeneralParams>()[GeneralParams.NeedsConversion] != 1;
        if (converts)
            AllowConversion(call, before, after);
        var held = Holdings.Of(after);
        var gained = held.Gain(Held, now);
        if (!call.Options.AllowsDebugTools && call.Options.TrustsSaves?.Invoke() != true)
        {
            var beyond = held.Beyond(Held, Open, Attempt, now);
            var fresh = new Arrivals(call, before, after)
                .Units([now.Classes, Open.Classes], anyClass: converts)
                .Things(
                    refills.ToLookup(refill => refill.Kind, refill => (refill.Had, refill.Full)),
                    AttemptRepairs,
                    AttemptUses,
                    addition
                )
                .Fresh;
            if (beyond == null && fresh.Beyond(Open, Attempt, now) is { } arrived)
                beyond = $"{arrived} beyond what the set before carries over";
            if (beyond != null)
                throw new Refusal($"the save set holds {beyond}, more than play has given")
                {
                    Text = RefusedText,
                    SendsSave = true,
                };
            gained.Cover(fresh, now);
        }
        Open.TakeUp(gained);
        Attempt.TakeUp(gained);
        Held = held;
        MostCrystals = Math.Max(MostCrystals, Math.Max(Crystals(before), Crystals(after)));
    }

    /// <summary>The bone crystals that a set holds, in the storage and in hands.</summary>
    public static int Crystals(SaveSet save) =>
        save
            .Storage.Concat(save.Equipment)
            .Count(item => (Goods)item._type == Goods.Item && Limits.IsBoneCrystal(item._id));

    /// <summary>
    /// An account begins with a new game's first unit, and one that was played before the books were kept, with what its
    /// stored set holds.
    /// </summary>
    void Start(Call call, SaveSet before)
    {
        IsOpen = true;
        Held = Holdings.Of(before);
        if (before.Source == "")
            Add(call, Open, Goods.Unit, Limits.FirstUnit, 1);
    }

    /// <summary>Gives the unit grants of books kept before grants named classes the class of the unit table.</summary>
    void NameClasses(Call call)
    {
        GrantsClasses = true;
        foreach (var grants in new[] { Open, Attempt })
        foreach (var (key, count) in grants.Units.Where(pair => !pair.Key.Contains('@')).ToList())
            if (
                int.TryParse(key, CultureInfo.InvariantCulture, out var unitId)
                && TableClass(call, unitId) is { } classId
            )
                grants.Units[Holdings.UnitKey(unitId, classId)] = count;
    }

    /// <summary>
    /// An account of the older edition, converted once: each unit may take the first of its folded ids and the hands that
    /// the tables give it, and each person among them brings two tickets.
    /// </summary>
    static void AllowConversion(Call call, SaveSet before, SaveSet after)
    {
        const int TicketsForEachPerson = 2;
        var people = before.Units.Count(unit =>
            call.Content.OptionalRow<MasterUnit>(unit._unitId) is not { } record || !Deliveries.IsMonster(record)
        );
        Allow(call, Goods.Ticket, 0, TicketsForEachPerson * people);
        foreach (var unit in after.Units)
        {
            var unitId = unit._unitId;
            if (!before.HasUnit(unitId))
                Allow(call, Goods.Unit, unitId, 1);
            AllowHands(call, unitId);
        }
    }

    /// <summary>A unit joins with the things that the tables put in its hands.</summary>
    void AllowHandsOfNewUnits(Call call, SaveSet before, SaveSet after)
    {
        var known = before.Units.Select(unit => unit._dataId).ToHashSet();
        foreach (var unit in after.Units.Where(unit => !known.Contains(unit._dataId)))
            AllowHands(call, unit._unitId);
    }

    /// <summary>The request's own set may add the things of the unit's hands.</summary>
    public static void AllowHands(Call call, int unitId)
    {
        foreach (var (kind, id) in Hands(call.Content, unitId))
            Allow(call, kind, id, 1);
    }

    /// <summary>
    /// The things of a unit's hands by the tables. A beast's own weapon gives way to the next of its line as it rises in
    /// level: weapons of the ids that follow it, whose levels rise.
    /// </summary>
    internal static IEnumerable<(Goods Kind, int Id)> Hands(ServedContent content, int unitId)
    {
        if (content.OptionalRow<MasterUnit>(unitId) is not { } record)
            yield break;
        foreach (var (type, handId) in record.ItemTypes.Zip(record.ItemIds).Where(hand => hand.First > 0))
        {
            var id = handId;
            yield return ((Goods)type, id);
            if ((Goods)type != Goods.Weapon || content.OptionalRow<MasterWeapon>(id) is not { } weapon)
                continue;
            for (var level = weapon._equip_lv; content.OptionalRow<MasterWeapon>(++id) is { } next; )
            {
                if (next._equip_lv <= level)
                    break;
                level = next._equip_lv;
                yield return (Goods.Weapon, id);
            }
        }
    }
}
