namespace Vestra.Server;

/// <summary>
/// What a set holds that the set stored before it does not account for. A unit is carried over by its roster number and
/// unit id in the class that it had, and with the history of class changes that it had, unless a grant changes them; a weapon or an item is carried over by an entry of
/// its kind that had at least as many uses, or that a repair has refilled. Whatever is not carried over has arrived, and
/// only a grant can bring it, though the set holds no more of its kind than before.
/// </summary>
sealed class Arrivals(Call call, SaveSet before, SaveSet after)
{
    /// <summary>What has arrived, by kind, as the books count it.</summary>
    public Holdings Fresh { get; } = new();

    /// <summary>
    /// Sorts the units out, each new one or of another id arriving; a unit of the same number and id in another class
    /// takes a class grant, or refuses the set.
    /// </summary>
    /// <param name="classes">Grants of a class, by "unit:class", which a change takes up.</param>
    /// <param name="anyClass">The set converts an account of the older edition, whose classes are folded afresh.</param>
    public Arrivals Units(IEnumerable<Dictionary<string, long>> classes, bool anyClass)
    {
        var grants = classes.ToList();
        var kept = before
            .Units.GroupBy(unit => (unit._dataId, unit._unitId))
            .ToDictionary(group => group.Key, group => group.ToList());
        foreach (var unit in after.Units)
        {
            if (!kept.TryGetValue((unit._dataId, unit._unitId), out var same) || same.Count == 0)
            {
                Fresh.Add(Goods.Unit, unit._unitId, 1);
                continue;
            }
            var was = same.Find(old => old._classId == unit._classId) ?? same[0];
            same.Remove(was);
            if (anyClass)
                continue;
            if (was._classId != unit._classId && !TakeClass(grants, unit, unit._classId))
                throw Refused(
                    $"unit {unit._dataId} of {unit._unitId} is of class {unit._classId}, where it was of "
                        + $"{was._classId} and no class change was made"
                );
            if (!ClassHistory.Follows(was, unit) && !TakeClass(grants, unit, Holdings.AnyHistory))
                throw Refused(
                    $"unit {unit._dataId} of {unit._unitId} has a class history that its changes did not make"
                );
        }
        return this;
    }

    static Refusal Refused(string reason) => new(reason) { Text = Ledger.RefusedText, SendsSave = true };

    /// <summary>
    /// Sorts the weapons and items out by their uses: an entry that had as many uses or more carries one over, the
    /// largest number of them that can, and each of the rest has arrived.
    /// </summary>
    /// <param name="refills">Entries of the set before that a repair may have filled up, by kind, as (uses, full).</param>
    /// <param name="handsRefilled">A battle's repair may have filled up every entry that the units' hands hold.</param>
    /// <param name="asBegun">
    /// The uses of each kind as the last stage began, which a set may be back at: the kind's entries stand, from the
    /// fullest down, for the fuller of the two sets' entries in that place.
    /// </param>
    public Arrivals Things(
        ILookup<string, (int Had, int Full)> refills,
        bool handsRefilled,
        IReadOnlyDictionary<string, List<int>> asBegun
    )
    {
        foreach (var (kind, uses) in UsesOf(after))
        {
            var had = before
                .Storage.Where(item => Kind(item) == kind)
                .Select(item => (Uses: item._number, Full: Full(item), InHand: false))
                .Concat(
                    before
                        .Equipment.Where(item => Kind(item) == kind)
                        .Select(item => (Uses: item._number, Full: Full(item), InHand: true))
                )
                .ToList();
            var pool = Fuller(Refilled(had, refills[kind], handsRefilled), asBegun.GetValueOrDefault(kind) ?? []);
            var arrived = uses.Count - MostCarried(uses, pool);
            if (arrived > 0)
                Fresh.Things[kind] = arrived;
        }
        return this;
    }

    /// <summary>The uses of each weapon and item of the set, by kind.</summary>
    public static Dictionary<string, List<int>> UsesOf(SaveSet save) =>
        save
            .Storage.Concat(save.Equipment)
            .Where(HasUses)
            .GroupBy(Kind)
            .ToDictionary(group => group.Key, group => group.Select(item => item._number).ToList());

    /// <summary>Place by place from the fullest down, the fuller of two lists of uses.</summary>
    static List<int> Fuller(List<int> some, List<int> others)
    {
        var (first, second) = (some.OrderDescending().ToList(), others.OrderDescending().ToList());
        return
        [
            .. Enumerable
                .Range(0, Math.Max(first.Count, second.Count))
                .Select(i => Math.Max(At(first, i), At(second, i))),
        ];
    }

    static int At(List<int> uses, int place) => place < uses.Count ? uses[place] : int.MinValue;

    /// <summary>A class grant for the unit's id and new class, or for a history written afresh, taken up.</summary>
    static bool TakeClass(List<Dictionary<string, long>> grants, SavedUnit unit, int classId)
    {
        var key = Holdings.ClassKey(unit._unitId, classId);
        var grant = grants.Find(each => each.GetValueOrDefault(key) > 0);
        if (grant == null)
            return false;
        if (--grant[key] == 0)
            grant.Remove(key);
        return true;
    }

    /// <summary>The uses of the entries before, each refill raising the emptiest entry that it can to its full.</summary>
    static List<int> Refilled(
        List<(int Uses, int Full, bool InHand)> had,
        IEnumerable<(int Had, int Full)> refills,
        bool handsRefilled
    )
    {
        var pool = had.Select(entry => handsRefilled && entry.InHand ? Math.Max(entry.Uses, entry.Full) : entry.Uses)
            .ToList();
        foreach (var (uses, full) in refills)
        {
            var at = pool.IndexOf(uses);
            if (at >= 0)
                pool[at] = Math.Max(uses, full);
        }
        return pool;
    }

    /// <summary>
    /// How many of the entries now can each stand for a distinct entry before with no fewer uses: the smallest of them
    /// first, each with the emptiest entry before that covers it.
    /// </summary>
    static int MostCarried(List<int> uses, List<int> pool)
    {
        var (now, then) = (uses.Order().ToList(), pool.Order().ToList());
        var (carried, j) = (0, 0);
        foreach (var count in now)
        {
            while (j < then.Count && then[j] < count)
                j++;
            if (j == then.Count)
                break;
            carried++;
            j++;
        }
        return carried;
    }

    /// <summary>The uses that the entry has when full: its table's, with the bonus of its added skills for a weapon.</summary>
    int Full(SavedItem item) =>
        (Goods)item._type switch
        {
            Goods.Weapon when call.Content["mst_weapon"].OptionalMap($"{item._id}") is { } weapon =>
                WeaponRepairs.FullUses(call, weapon, item._addskill ?? "0"),
            Goods.Item when call.Content["mst_item"].OptionalMap($"{item._id}") is { } record => record.Int(
                "_maxUseCount"
            ),
            _ => item._number,
        };

    static bool HasUses(SavedItem item) => (Goods)item._type is Goods.Weapon or Goods.Item;

    static string Kind(SavedItem item) => Holdings.Key((Goods)item._type, item._id);
}
