namespace Vestra.Server;

/// <summary>
/// What a set holds that the set stored before it does not account for. A unit is carried over by its roster number and
/// unit id in the class that it had, and with the history of class changes that it had, unless a grant changes them; a
/// weapon or an item is carried over by an entry of its kind that had at least as many uses, or that a repair has
/// refilled, and the same added skills. Whatever is not carried over has arrived, and only a grant can bring it, though
/// the set holds no more of its kind than before: a unit in the class that the grant gives it, a weapon with the added
/// skills that the grant gives it.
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
                Arrive(unit, grants, anyClass);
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

    /// <summary>
    /// A unit that has arrived comes as its grant makes it: in the class that it joins in, with no history of class
    /// changes but one that a notice writes. A conversion of the older edition folds its classes afresh.
    /// </summary>
    void Arrive(SavedUnit unit, List<Dictionary<string, long>> grants, bool anyClass)
    {
        if (anyClass)
        {
            Fresh.Add(Goods.Unit, unit._unitId, 1);
            return;
        }
        var key = Holdings.UnitKey(unit._unitId, unit._classId);
        Fresh.Units[key] = Fresh.Units.GetValueOrDefault(key) + 1;
        if (ClassHistory.Of(unit).Count > 0 && !TakeClass(grants, unit, Holdings.AnyHistory))
            throw Refused($"unit {unit._dataId} of {unit._unitId} has arrived with a history of class changes");
    }

    static Refusal Refused(string reason) => new(reason) { Text = Ledger.RefusedText, SendsSave = true };

    /// <summary>A skill that the workshop added to an entry of a kind, with the uses that it fills the entry to, if any.</summary>
    internal sealed record SkillAddition(string Kind, string Skill, int? FullUses);

    /// <summary>
    /// Sorts the weapons and items out by their uses and added skills: an entry that had as many uses or more, and the
    /// same added skills, carries one over, the largest number of them that can, and each of the rest has arrived. An
    /// entry without added skills is carried over by any of its kind, since a break-down drops them all; so it takes what
    /// the skilled entries leave.
    /// </summary>
    /// <param name="refills">Entries of the set before that a repair may have filled up, by kind, as (uses, full).</param>
    /// <param name="handsRefilled">A battle's repair may have filled up every entry that the units' hands hold.</param>
    /// <param name="asBegun">
    /// The uses of each kind as the last stage began, which a set may be back at: the kind's entries stand, from the
    /// fullest down, for the fuller of the two sets' entries in that place.
    /// </param>
    /// <param name="addition">A skill that the request added to one entry of a kind, which may then be full.</param>
    public Arrivals Things(
        ILookup<string, (int Had, int Full)> refills,
        bool handsRefilled,
        IReadOnlyDictionary<string, List<int>> asBegun,
        SkillAddition? addition
    )
    {
        var had = Entries(before, withFull: true).ToLookup(entry => entry.Plain);
        foreach (var kind in Entries(after, withFull: false).GroupBy(entry => entry.Plain))
        {
            var now = kind.ToList();
            var was = had[kind.Key].ToList();
            var ways = addition is { } added && added.Kind == kind.Key ? Added(was, added).Append(was) : [was];
            var arrived = ways.Select(way => Arrived(now, way, refills, handsRefilled, asBegun))
                .MinBy(marks => marks.Values.Sum())!;
            foreach (var (mark, count) in arrived.Where(pair => pair.Value > 0))
                Fresh.Things[AddedSkillMarks.Kind(kind.Key, mark)] = count;
        }
        return this;
    }

    /// <summary>The entries before, with the addition made to each in turn.</summary>
    static IEnumerable<List<Entry>> Added(List<Entry> was, SkillAddition addition) =>
        was.Select(
            (entry, i) =>
                was.Select(
                        (other, j) =>
                            j != i
                                ? other
                                : other with
                                {
                                    Mark = AddedSkillMarks.Adding(other.Mark, addition.Skill),
                                    Uses = Math.Max(other.Uses, addition.FullUses ?? other.Uses),
                                    Full = addition.FullUses ?? other.Full,
                                }
                    )
                    .ToList()
        );

    /// <summary>How many of the entries now of each added-skill mark the entries before do not carry over.</summary>
    Dictionary<string, int> Arrived(
        List<Entry> now,
        List<Entry> was,
        ILookup<string, (int Had, int Full)> refills,
        bool handsRefilled,
        IReadOnlyDictionary<string, List<int>> asBegun
    )
    {
        var plain = now[0].Plain;
        var pools = was.GroupBy(entry => entry.Mark)
            .ToDictionary(
                marked => marked.Key,
                marked => Refilled([.. marked], refills[AddedSkillMarks.Kind(plain, marked.Key)], handsRefilled)
            );
        foreach (var (kind, uses) in asBegun)
        {
            var mark = MarkOf(kind, plain);
            if (mark != null)
                pools[mark] = Fuller(pools.GetValueOrDefault(mark) ?? [], uses);
        }

        var arrived = new Dictionary<string, int>();
        var left = new List<int>();
        foreach (var (mark, pool) in pools.Where(pair => pair.Key != AddedSkillMarks.None))
        {
            var uses = now.Where(entry => entry.Mark == mark).Select(entry => entry.Uses).ToList();
            arrived[mark] = uses.Count - Carry(uses, pool, left);
        }
        foreach (var marked in now.Where(entry => !pools.ContainsKey(entry.Mark)).GroupBy(entry => entry.Mark))
            arrived[marked.Key] = marked.Count();
        var plainUses = now.Where(entry => entry.Mark == AddedSkillMarks.None).Select(entry => entry.Uses).ToList();
        var plainPool = (pools.GetValueOrDefault(AddedSkillMarks.None) ?? []).Concat(left).ToList();
        arrived[AddedSkillMarks.None] = plainUses.Count - Carry(plainUses, plainPool, []);
        return arrived;
    }

    /// <summary>The mark of a kind of the books that is of the plain kind, or null.</summary>
    static string? MarkOf(string kind, string plain) =>
        kind == plain ? AddedSkillMarks.None
        : kind.StartsWith(plain + "+", StringComparison.Ordinal) ? kind[(plain.Length + 1)..]
        : null;

    /// <summary>An entry of weapons or items, with its kind as the books count it and as its added skills mark it.</summary>
    internal sealed record Entry(string Plain, string Mark, int Uses, int Full, bool InHand);

    /// <param name="withFull">With the uses that each has when full, which only the entries before need.</param>
    IEnumerable<Entry> Entries(SaveSet save, bool withFull) =>
        save
            .Storage.Select(item => (item, InHand: false))
            .Concat(save.Equipment.Select(item => (item, InHand: true)))
            .Where(pair => HasUses(pair.item))
            .Select(pair => new Entry(
                Holdings.Key((Goods)pair.item._type, pair.item._id),
                AddedSkillMarks.Of(pair.item),
                pair.item._number,
                withFull ? Full(pair.item) : 0,
                pair.InHand
            ));

    /// <summary>The uses of each weapon and item of the set, by kind.</summary>
    public static Dictionary<string, List<int>> UsesOf(SaveSet save) =>
        save
            .Storage.Concat(save.Equipment)
            .Where(HasUses)
            .GroupBy(Kind)
            .ToDictionary(group => group.Key, group => group.Select(item => item._number).ToList());

    /// <summary>The kind of the books that an entry counts as, its added skills marking it apart.</summary>
    public static string Kind(SavedItem item) =>
        AddedSkillMarks.Kind(Holdings.Key((Goods)item._type, item._id), AddedSkillMarks.Of(item));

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
    static List<int> Refilled(List<Entry> had, IEnumerable<(int Had, int Full)> refills, bool handsRefilled)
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
    /// first, each with the emptiest entry before that covers it, which leaves the fullest for others.
    /// </summary>
    /// <param name="left">Takes the entries before that carry none over.</param>
    static int Carry(List<int> uses, List<int> pool, List<int> left)
    {
        var (now, then) = (uses.Order().ToList(), pool.Order().ToList());
        var (carried, j) = (0, 0);
        foreach (var count in now)
        {
            while (j < then.Count && then[j] < count)
                left.Add(then[j++]);
            if (j == then.Count)
                break;
            carried++;
            j++;
        }
        left.AddRange(then.Skip(j));
        return carried;
    }

    /// <summary>The uses that the entry has when full: its table's, with the bonus of its added skills for a weapon.</summary>
    int Full(SavedItem item) =>
        (Goods)item._type switch
        {
            Goods.Weapon when call.Content.OptionalRow<MasterWeapon>(item._id) is { } weapon => WeaponRepairs.FullUses(
                call,
                weapon,
                item._addskill ?? "0"
            ),
            Goods.Item when call.Content.OptionalRow<MasterItem>(item._id) is { } record => record._maxUseCount,
            _ => item._number,
        };

    static bool HasUses(SavedItem item) => (Goods)item._type is Goods.Weapon or Goods.Item;
}
