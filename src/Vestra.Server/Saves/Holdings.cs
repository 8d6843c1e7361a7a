using System.Globalization;

namespace Vestra.Server;

/// <summary>
/// How much of each kind an account holds or may hold: silver, hunt tickets, each weapon, item and material (an entry of
/// the storage or of a hand counting once, whatever its uses) and each unit. Beside the counts, a grant names what may
/// arrive: a unit in its class (by "unit@class"), a weapon with its added skills (by its kind and their mark).
/// </summary>
sealed class Holdings
{
    /// <summary>The item that hunt tickets once were, which the game turns into a count of tickets.</summary>
    public const int TicketItem = 13;

    /// <summary>The class of a grant that lets a unit's history of class changes be written afresh.</summary>
    public const int AnyHistory = -1;

    public long Silver { get; set; }

    public long Tickets { get; set; }

    /// <summary>By "type:id".</summary>
    public Dictionary<string, long> Things { get; set; } = [];

    /// <summary>By unit id, and by "unit@class" for a unit that may arrive in that class.</summary>
    public Dictionary<string, long> Units { get; set; } = [];

    /// <summary>Changes of class that a unit may take, by "unit:class": grants only, never held.</summary>
    public Dictionary<string, long> Classes { get; set; } = [];

    public static Holdings Of(SaveSet save)
    {
        var held = new Holdings { Silver = save.Silver, Tickets = save.Tickets };
        foreach (var item in save.Storage.Concat(save.Equipment))
            held.Add((Goods)item._type, item._id, 1);
        foreach (var unit in save.Units)
            held.Add(Goods.Unit, unit._unitId, 1);
        return held;
    }

    /// <summary>Adds to the kind that a reward, a gift or a row of the tables names; the server's own kinds count nothing here.</summary>
    public void Add(Goods kind, int id, long count)
    {
        if (count <= 0)
            return;
        switch (kind)
        {
            case Goods.Silver:
                Silver += count;
                break;
            case Goods.Ticket:
                Tickets += count;
                break;
            case Goods.Unit:
                Units[Key(id)] = Units.GetValueOrDefault(Key(id)) + count;
                break;
            case Goods.Weapon or Goods.Item or Goods.Material:
                Things[Key(kind, id)] = Things.GetValueOrDefault(Key(kind, id)) + count;
                break;
        }
    }

    /// <summary>A unit, which may arrive in the class that it joins in.</summary>
    public void AddUnit(int unitId, int classId, long count)
    {
        Add(Goods.Unit, unitId, count);
        if (count > 0)
            Units[UnitKey(unitId, classId)] = Units.GetValueOrDefault(UnitKey(unitId, classId)) + count;
    }

    /// <summary>The first kind of which this holds more than the others allow together, or null.</summary>
    public string? Beyond(params Holdings[] allowed)
    {
        // Silver beyond the purse's cap is lost, never held.
        var silver = Math.Min(allowed.Sum(each => each.Silver), Limits.MostSilver);
        if (Silver > silver)
            return $"{Silver} silver, of {silver} given";
        // A ticket item held or given may have turned into a ticket, and is then held no more.
        var ticketItem = Key(Goods.Item, TicketItem);
        var turnedIn =
            allowed.Sum(each => each.Things.GetValueOrDefault(ticketItem)) - Things.GetValueOrDefault(ticketItem);
        var tickets = allowed.Sum(each => each.Tickets) + Math.Max(0, turnedIn);
        if (Tickets > tickets)
            return $"{Tickets} tickets, of {tickets} given";
        foreach (var (key, count) in Things)
            if (allowed.Sum(each => each.Things.GetValueOrDefault(key)) is var things && count > things)
                return $"{count} of thing {key}, of {things} given";
        foreach (var (key, count) in Units)
            if (allowed.Sum(each => each.Units.GetValueOrDefault(key)) is var units && count > units)
                return $"{count} of unit {key}, of {units} given";
        return null;
    }

    /// <summary>What these holdings have of each kind beyond the old ones and what the request allowed by itself.</summary>
    public Holdings Gain(Holdings before, Holdings now)
    {
        var gain = new Holdings
        {
            Silver = Silver - before.Silver - now.Silver,
            Tickets = Tickets - before.Tickets - now.Tickets,
        };
        foreach (var (key, count) in Things)
            gain.Things[key] = count - before.Things.GetValueOrDefault(key) - now.Things.GetValueOrDefault(key);
        foreach (var (key, count) in Units)
            gain.Units[key] = count - before.Units.GetValueOrDefault(key) - now.Units.GetValueOrDefault(key);
        return gain;
    }

    /// <summary>
    /// Raises this gain to what has arrived beyond what the request allowed by itself, where that is more: an entry that
    /// takes the place of a worn one of its kind is a grant taken up, though the count stays.
    /// </summary>
    public void Cover(Holdings fresh, Holdings now)
    {
        foreach (var (key, count) in fresh.Things)
            Things[key] = Math.Max(Things.GetValueOrDefault(key), count - now.Things.GetValueOrDefault(key));
        foreach (var (key, count) in fresh.Units)
            Units[key] = Math.Max(Units.GetValueOrDefault(key), count - now.Units.GetValueOrDefault(key));
    }

    /// <summary>Lowers these grants by what a gain took up of them, and takes that much off the gain.</summary>
    public void TakeUp(Holdings gain)
    {
        (Silver, gain.Silver) = Less(Silver, gain.Silver);
        (Tickets, gain.Tickets) = Less(Tickets, gain.Tickets);
        TakeUp(Things, gain.Things);
        TakeUp(Units, gain.Units);

        static void TakeUp(Dictionary<string, long> open, Dictionary<string, long> gained)
        {
            foreach (var key in open.Keys.ToList())
            {
                (open[key], var left) = Less(open[key], gained.GetValueOrDefault(key));
                if (gained.ContainsKey(key))
                    gained[key] = left;
                if (open[key] == 0)
                    open.Remove(key);
            }
        }

        // The grant left, and the gain that it did not cover.
        static (long, long) Less(long open, long gained) =>
            gained <= 0 ? (open, gained) : (Math.Max(0, open - gained), Math.Max(0, gained - open));
    }

    static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    public static string Key(Goods kind, int id) => $"{(int)kind}:{id}";

    public static string ClassKey(int unitId, int classId) => $"{unitId}:{classId}";

    public static string UnitKey(int unitId, int classId) => $"{unitId}@{classId}";

    public void AddClass(int unitId, int classId) =>
        Classes[ClassKey(unitId, classId)] = Classes.GetValueOrDefault(ClassKey(unitId, classId)) + 1;
}
